/*
 * Drives one property between two ends held as Vector4, with scalars and single axes in X, vectors
 * in XYZ and colour channels in XYZW, so one interpolation serves them all. Begin gets the current
 * value through Read and settles startValue and endValue; Apply mixes the two and passes the
 * result to Write. Read and Write switch on the same property and must agree on the packing, so a
 * new TweenProperty needs a case in both. Begin has to run before Apply, which uses the ends it
 * stored.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>What a <see cref="Tweener"/> drives.</summary>
public enum TweenProperty
{
    Position, PositionX, PositionY, PositionZ,
    LocalPosition, LocalPositionX, LocalPositionY, LocalPositionZ,
    Rotation, LocalRotation,
    Scale, ScaleX, ScaleY,
    /// <summary>A float through a getter and a setter (alpha, volumes, mixer levels...).</summary>
    Float,
    /// <summary>A float from a fixed start, handed to a callback.</summary>
    Value,
    Vector3,
    Color,
}

/// <summary>
/// A tween from a start value to an end value of one property. The start is read when the delay is
/// over; relative tweens add their end to it; From tweens swap the two.
/// </summary>
public sealed class Tweener : Tween
{
    internal TweenProperty property;
    /// <summary>
    /// The input field keeps the end as it was passed in; startValue and endValue are worked out
    /// from it in Begin, so running Begin again does not add a relative offset to an already
    /// shifted end.
    /// </summary>
    internal Vector4 startValue, endValue, input;
    internal bool relative, isFrom, hasFixedStart;
    /// <summary>
    /// Float needs both getFloat and setFloat, while Value only needs setFloat. The vector and
    /// colour pairs belong to their own properties, and a missing delegate throws when Read or
    /// Write calls it.
    /// </summary>
    internal Func<float>? getFloat;
    internal Action<float>? setFloat;
    internal Func<Vector3>? getVector;
    internal Action<Vector3>? setVector;
    internal Func<Color>? getColor;
    internal Action<Color>? setColor;

    public TweenProperty Property => property;
    public bool IsRelative => relative;
    public Vector4 StartValue => startValue;
    public Vector4 EndValue => endValue;

    /// <summary>
    /// The target may be null for properties that go through delegates. A negative duration becomes
    /// 0.
    /// </summary>
    internal Tweener(TweenProperty property, EngineObject? target, Vector4 end, float duration)
    {
        this.property = property;
        this.target = target;
        input = end;
        this.duration = Math.Max(0f, duration);
    }

    /// <summary>
    /// Only the transform properties may reach this cast: another kind of target throws here, and a
    /// null one fails at the first member access.
    /// </summary>
    private Transform T => (Transform)target!;

    protected override void Begin()
    {
        // Read runs even when the start is fixed, so a Float tween needs its getter in that case
        // too.
        var current = Read();
        if (hasFixedStart) current = startValue;
        // With a current value of 10 and an input of 5, a relative tween runs from 10 to 15, and a
        // relative From tween from 15 to 10.
        var other = relative ? current + input : input;
        if (isFrom)
        {
            startValue = other;
            endValue = current;
        }
        else
        {
            startValue = current;
            endValue = other;
        }
    }

    protected override void Apply(float e, int loopIndex)
    {
        Vector4 s = startValue, en = endValue;
        // Each incremental loop shifts both ends by the full distance: for 0 to 10, loop index 2
        // adds 20 and runs from 20 to 30.
        if (loopType == LoopType.Incremental && loopIndex > 0)
        {
            var step = (en - s) * loopIndex;
            s += step;
            en += step;
        }
        // The exact tests return the ends themselves, free of the rounding in s + (en - s) * e.
        // Values of e outside 0..1 are not clamped, so they carry the result past the ends.
        Vector4 v = e == 1f ? en : e == 0f ? s : s + (en - s) * e;
        Write(v);
    }

    private Vector4 Read()
    {
        switch (property)
        {
            case TweenProperty.Position: return V4(T.Position);
            case TweenProperty.PositionX: return new Vector4(T.Position.X, 0, 0, 0);
            case TweenProperty.PositionY: return new Vector4(T.Position.Y, 0, 0, 0);
            case TweenProperty.PositionZ: return new Vector4(T.Position.Z, 0, 0, 0);
            case TweenProperty.LocalPosition: return V4(T.LocalPosition);
            case TweenProperty.LocalPositionX: return new Vector4(T.LocalPosition.X, 0, 0, 0);
            case TweenProperty.LocalPositionY: return new Vector4(T.LocalPosition.Y, 0, 0, 0);
            case TweenProperty.LocalPositionZ: return new Vector4(T.LocalPosition.Z, 0, 0, 0);
            case TweenProperty.Rotation: return new Vector4(T.Rotation, 0, 0, 0);
            case TweenProperty.LocalRotation: return new Vector4(T.LocalRotation, 0, 0, 0);
            case TweenProperty.Scale: return V4(T.LocalScale);
            case TweenProperty.ScaleX: return new Vector4(T.LocalScale.X, 0, 0, 0);
            case TweenProperty.ScaleY: return new Vector4(T.LocalScale.Y, 0, 0, 0);
            case TweenProperty.Float: return new Vector4(getFloat!(), 0, 0, 0);
            case TweenProperty.Value: return startValue;
            case TweenProperty.Vector3: return V4(getVector!());
            case TweenProperty.Color:
            {
                var c = getColor!();
                return new Vector4(c.R, c.G, c.B, c.A);
            }
            default: return default;
        }
    }

    private void Write(Vector4 v)
    {
        switch (property)
        {
            case TweenProperty.Position: T.Position = V3(v); break;
            // The tweened number sits in v.X whichever axis is written. The vector is read afresh
            // and assigned back whole, so the other two axes keep what anything else, such as a
            // second tween on Y, has set.
            case TweenProperty.PositionX: { var p = T.Position; p.X = v.X; T.Position = p; break; }
            case TweenProperty.PositionY: { var p = T.Position; p.Y = v.X; T.Position = p; break; }
            case TweenProperty.PositionZ: { var p = T.Position; p.Z = v.X; T.Position = p; break; }
            case TweenProperty.LocalPosition: T.LocalPosition = V3(v); break;
            case TweenProperty.LocalPositionX: { var p = T.LocalPosition; p.X = v.X; T.LocalPosition = p; break; }
            case TweenProperty.LocalPositionY: { var p = T.LocalPosition; p.Y = v.X; T.LocalPosition = p; break; }
            case TweenProperty.LocalPositionZ: { var p = T.LocalPosition; p.Z = v.X; T.LocalPosition = p; break; }
            case TweenProperty.Rotation: T.Rotation = v.X; break;
            case TweenProperty.LocalRotation: T.LocalRotation = v.X; break;
            case TweenProperty.Scale: T.LocalScale = V3(v); break;
            case TweenProperty.ScaleX: { var s = T.LocalScale; s.X = v.X; T.LocalScale = s; break; }
            case TweenProperty.ScaleY: { var s = T.LocalScale; s.Y = v.X; T.LocalScale = s; break; }
            case TweenProperty.Float:
            case TweenProperty.Value: setFloat!(v.X); break;
            case TweenProperty.Vector3: setVector!(V3(v)); break;
            case TweenProperty.Color:
                setColor!(new Color(B(v.X), B(v.Y), B(v.Z), B(v.W)));
                break;
        }
    }

    /// <summary>
    /// Rounds and then limits to 0..255, because an overshooting e can push a channel out of range;
    /// 260 becomes 255 where a bare byte cast would wrap to 4.
    /// </summary>
    private static byte B(float x) => (byte)Math.Clamp((int)MathF.Round(x), 0, 255);
    private static Vector4 V4(Vector3 v) => new(v, 0f);
    private static Vector3 V3(Vector4 v) => new(v.X, v.Y, v.Z);
}
