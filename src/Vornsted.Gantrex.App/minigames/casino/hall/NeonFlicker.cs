using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>A neon glow that breathes, and now and then flickers as old tubes do.</summary>
public sealed class NeonFlicker : Behaviour
{
    public Graphic? _glow;
    public float _period = 2.4f;
    public float _phase;

    private float _clock;

    protected override void OnUpdate()
    {
        if (_glow is null) return;
        _clock += GameTime.Delta;
        float t = (_clock + _phase) % _period / _period;
        float breath = 0.75f + 0.25f * MathF.Sin(t * MathF.Tau);
        // A short stutter once a period.
        if (t > 0.62f && t < 0.66f) breath *= 0.45f;
        _glow.Color = _glow.Color.WithAlpha(breath);
    }
}
