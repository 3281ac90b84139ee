using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// Works the home pump by itself for screenshots, whatever its kind: three quick strokes, one gem and one
/// chest, then the pump held half way through a stroke (the tap pump's button down, the hold pump's pad
/// pressed), so a still picture shows drops in the air and the pump mid-stroke. Once the combo bar counts,
/// it is filled most of the way at 1.6 s and completed at 3.2 s, for its burst.
/// </summary>
public sealed class PumpDemoDriver : Behaviour
{
    public const float HoldFrom = 2.4f;
    public const float FillAt = 1.6f;
    public const float ComboAt = 3.2f;
    public const int FillStrokes = 200;

    public static bool Requested { get; set; }

    private float _time;
    private bool _gem, _chest, _held, _filled, _combo;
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
        if (t < HoldFrom)
        {
            float cycle = (t % 0.8f) / 0.8f;   // 0.2 s down, spring back after
            view.SetProgress(cycle < 0.3f ? Math.Min(1f, cycle / 0.22f) : Math.Max(0f, 1f - (cycle - 0.3f) * 2.2f));
        }
        else
        {
            view.SetProgress(Math.Min(0.6f, view.Progress + GameTime.Delta * 3f));
            if (!_held) Hold(view);
        }
        if (!_gem && t > 0.9f) { _gem = true; controller.DropDiamond(); }
        if (!_chest && t > 1.3f) { _chest = true; controller.DropChest(); }
        // The bar alone is filled (no oil for these strokes): enough for a picture of it.
        if (view.ProgressBar is { } bar && TutorialUtils.TutorialShown(TutorialType.HELP_07))
        {
            if (!_filled && t > FillAt) { _filled = true; Fill(bar, FillStrokes); }
            if (!_combo && t > ComboAt) { _combo = true; Fill(bar, ComboProgressBar.MAX_PROGRESS - bar.CurrentProgress); }
        }
    }

    private void Hold(MachineView view)
    {
        _held = true;
        // Scripts that end the game after the strokes wait for this line rather than for a time.
        Log.Info("[PumpDemo] strokes done, holding the pump mid-stroke");
        switch (view)
        {
            case ClickMachineView tap: tap.OnPointerDown(new PointerEvent()); break;
            case FingerMachineView hold: hold.OnPointerDown(new PointerEvent()); break;
        }
    }

    private static void Fill(ComboProgressBar bar, int strokes)
    {
        for (int i = 0; i < strokes; i++) bar.AddProgress();
    }
}
