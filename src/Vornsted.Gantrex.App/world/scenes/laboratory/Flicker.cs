using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>A flame or a glow that breathes: its size swings by an amount, back and forth, forever.</summary>
public sealed class Flicker : DecorationAnim
{
    public float amount = 0.12f;
    public float duration = 0.2f;
    private Vector3? _scale;

    protected override void Begin()
    {
        _scale ??= Transform.LocalScale;
        Transform.LocalScale = _scale.Value;
        Transform.TweenScale(_scale.Value * (1 + amount), duration).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
