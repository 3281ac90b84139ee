using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>Bulbs that chase round a sign: every other one lit, stepping on a few times a second.</summary>
public sealed class MarqueeLights : Behaviour
{
    public const float StepSeconds = 0.28f;

    public List<Image> _bulbs = new();
    public Color _on = new(255, 240, 170, 255);
    public Color _off = new(150, 90, 60, 150);

    private float _clock;
    private int _phase;

    protected override void OnEnable() => Light();

    protected override void OnUpdate()
    {
        _clock += GameTime.Delta;
        if (_clock < StepSeconds) return;
        _clock -= StepSeconds;
        _phase ^= 1;
        Light();
    }

    private void Light()
    {
        for (int i = 0; i < _bulbs.Count; i++) _bulbs[i].Color = (i & 1) == _phase ? _on : _off;
    }
}
