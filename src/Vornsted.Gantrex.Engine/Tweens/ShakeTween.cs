/*
 * The constructor draws a fixed set of random offsets, Begin records the starting value, and Apply
 * adds an interpolated offset to it. The shape is therefore settled at creation, and repeated
 * turns replay it.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine;

public enum ShakeKind { Position, Scale, Rotation }

/// <summary>
/// Shakes local position, scale or rotation around where it started, fading out, and puts it back
/// exactly at the end.
/// </summary>
public sealed class ShakeTween : Tween
{
    private readonly ShakeKind _kind;
    private readonly Vector3 _strength;
    private readonly bool _fadeOut;
    /// <summary>
    /// The first and last points stay zero, so the motion starts and ends at the origin without a
    /// jump.
    /// </summary>
    private readonly Vector3[] _points;
    /// <summary>
    /// For rotation only X is used, holding the angle.
    /// </summary>
    private Vector3 _origin;

    internal ShakeTween(Transform target, ShakeKind kind, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        this.target = target;
        _kind = kind;
        this.duration = Math.Max(0f, duration);
        _strength = strength;
        _fadeOut = fadeOut;
        ease = Ease.Linear;
        // Vibrato counts points per second: 10 over 0.5 s gives 5 intervals. The lower limit of 2
        // leaves at least one displaced point.
        int n = Math.Clamp((int)MathF.Ceiling(Math.Max(1, vibrato) * Math.Max(0.05f, duration)), 2, 256);
        _points = new Vector3[n + 1];
        // Alternate sides, each point turned by up to the randomness angle.
        float angle = GameRandom.Range(0f, 360f);
        for (int i = 1; i < n; i++)
        {
            angle += 180f + GameRandom.Range(-randomness, randomness);
            float a = angle * MathF.PI / 180f;
            // X and Y give a direction for position and scale; Z alternates between -1 and 1 for
            // rotation.
            _points[i] = new Vector3(MathF.Cos(a), MathF.Sin(a), (i & 1) == 0 ? 1f : -1f);
        }
    }

    private Transform T => (Transform)target!;

    protected override void Begin()
    {
        _origin = _kind switch
        {
            ShakeKind.Position => T.LocalPosition,
            ShakeKind.Scale => T.LocalScale,
            _ => new Vector3(T.LocalRotation, 0, 0),
        };
    }

    protected override void Apply(float e, int loopIndex)
    {
        Vector3 offset = Vector3.Zero;
        // At 0, at 1 and beyond, the offset stays zero, which restores the origin exactly.
        if (e > 0f && e < 1f)
        {
            float x = e * (_points.Length - 1);
            int i = (int)x;
            // With 5 intervals, e = 0.5 gives x = 2.5, halfway between points 2 and 3; fading then
            // halves the result.
            var u = Vector3.Lerp(_points[i], _points[Math.Min(i + 1, _points.Length - 1)], x - i);
            float amp = _fadeOut ? 1f - e : 1f;
            // Rotation uses only the X strength; position and scale ignore the Z strength.
            offset = _kind == ShakeKind.Rotation
                ? new Vector3(u.Z * _strength.X * amp, 0, 0)
                : new Vector3(u.X * _strength.X, u.Y * _strength.Y, 0) * amp;
        }
        switch (_kind)
        {
            case ShakeKind.Position: T.LocalPosition = _origin + offset; break;
            case ShakeKind.Scale: T.LocalScale = _origin + offset; break;
            default: T.LocalRotation = _origin.X + offset.X; break;
        }
    }
}
