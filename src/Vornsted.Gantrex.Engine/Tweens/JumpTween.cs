/*
 * Begin records the starting placement and Apply computes each position from it, adding a vertical
 * arc to a straight line, so no error builds up between frames.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>Moves to an end point in a number of hops of a given height (world or local placement).</summary>
public sealed class JumpTween : Tween
{
    private readonly Vector3 _end;
    private readonly float _power;
    private readonly int _jumps;
    private readonly bool _local;
    private Vector3 _start;

    internal JumpTween(Transform target, Vector3 end, float power, int jumps, float duration, bool local)
    {
        this.target = target;
        _end = end;
        _power = power;
        _jumps = Math.Max(1, jumps);
        _local = local;
        this.duration = Math.Max(0f, duration);
        ease = Ease.Linear;
    }

    private Transform T => (Transform)target!;

    protected override void Begin() => _start = _local ? T.LocalPosition : T.Position;

    protected override void Apply(float e, int loopIndex)
    {
        Vector3 s = _start, en = _end;
        // Shifts both ends by the whole trip for each finished loop: for 0 to 10, loop 2 runs from
        // 20 to 30.
        if (loopType == LoopType.Incremental && loopIndex > 0) { var d = (en - s) * loopIndex; s += d; en += d; }
        Vector3 p;
        if (e >= 1f) p = en;
        else if (e <= 0f) p = s;
        else
        {
            p = s + (en - s) * e;
            float hop = e * _jumps;
            float f = hop - MathF.Floor(hop);
            // The parabola is 0 at both ends of a hop and reaches _power halfway. With 2 jumps, e
            // = 0.25 gives f = 0.5, the top of the first hop.
            p.Y += _power * 4f * f * (1f - f);
        }
        if (_local) T.LocalPosition = p; else T.Position = p;
    }
}
