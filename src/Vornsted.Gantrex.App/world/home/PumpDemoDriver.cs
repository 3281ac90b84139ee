using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// Works the home pump by itself for screenshots: three quick strokes, one gem and one chest, then the
/// lever held half way down, so a still picture shows drops in the air and the lever mid-stroke.
/// </summary>
public sealed class PumpDemoDriver : Behaviour
{
    public static bool Requested { get; set; }

    private float _time;
    private bool _gem, _chest;
    private MachineExtractionController? _controller;

    protected override void OnUpdate()
    {
        // One search, not one a frame: the controller lives as long as the scene.
        if (_controller == null) _controller = EngineObject.FindObjectOfType<MachineExtractionController>();
        var controller = _controller;
        var view = controller?.GetActiveMachine();
        if (controller is null || view is null) return;
        _time += GameTime.Delta;
        float t = _time;
        if (t < 2.4f)
        {
            float cycle = (t % 0.8f) / 0.8f;   // 0.2 s down, spring back after
            view.SetProgress(cycle < 0.3f ? Math.Min(1f, cycle / 0.22f) : Math.Max(0f, 1f - (cycle - 0.3f) * 2.2f));
        }
        else view.SetProgress(Math.Min(0.6f, view.Progress + GameTime.Delta * 3f));
        if (!_gem && t > 0.9f) { _gem = true; controller.DropDiamond(); }
        if (!_chest && t > 1.3f) { _chest = true; controller.DropChest(); }
    }
}
