/*
 * Repeats four steps without end: sail to Far, mirror, sail to Near, mirror back, 28 seconds a
 * round by default.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>A yacht cruising between two fixed moorings, turning round at each.</summary>
public sealed class yachtAnimScript : DecorationAnim
{
    public static readonly Vector3 Far = new(5, -4.6f, 0);
    public static readonly Vector3 Near = new(1.3f, -4.6f, -2);
    public float duration = 14f;

    protected override void Begin()
    {
        // The callbacks write x scales of exactly -1 and 1, so any other width is lost at the
        // first turn.
        Forever()
            .Append(Transform.TweenMove(Far, duration).SetEase(Ease.Flash))
            .AppendCallback(() => Transform.LocalScale = Transform.LocalScale with { X = -1 })
            .Append(Transform.TweenMove(Near, duration).SetEase(Ease.Flash))
            .AppendCallback(() => Transform.LocalScale = Transform.LocalScale with { X = 1 });
    }
}
