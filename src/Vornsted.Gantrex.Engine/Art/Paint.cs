/*
 * Gives the colour of a fill at any point, as a premultiplied ColorF. The static factories on
 * Paint build a solid colour or a gradient; Vertical and the two-colour overloads all end up in
 * the two gradient classes. A gradient turns the point into a single number t and leaves the
 * colour to its GradientRamp, which does the clamping and blending. Paints keep no state that
 * changes after construction.
 */
using System.Runtime.CompilerServices;
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Art;

/// <summary>What a shape is filled with: a colour or a gradient, evaluated per pixel centre.</summary>
public abstract class Paint
{
    public abstract ColorF At(float x, float y);
    /// <summary>True when the colour depends on y only, so one look-up serves a whole row.</summary>
    internal virtual bool ConstantAlongRows => false;

    public static Paint Solid(Color c) => new SolidPaint(ColorF.From(c));
    /// <summary>
    /// Lets a plain Color stand where a Paint is expected, as the button's lip does; each
    /// conversion creates a new SolidPaint.
    /// </summary>
    public static implicit operator Paint(Color c) => Solid(c);

    /// <summary>A gradient along the line from <paramref name="from"/> to <paramref name="to"/>, clamped beyond its ends.</summary>
    public static Paint Linear(Vector2 from, Vector2 to, params (float t, Color color)[] stops) => new LinearGradient(from, to, new GradientRamp(stops));
    public static Paint Linear(Vector2 from, Vector2 to, Color a, Color b) => Linear(from, to, (0f, a), (1f, b));

    /// <summary>Top-to-bottom gradient between two heights.</summary>
    public static Paint Vertical(float top, float bottom, Color a, Color b) => Linear(new Vector2(0, top), new Vector2(0, bottom), a, b);
    public static Paint Vertical(float top, float bottom, params (float t, Color color)[] stops) => Linear(new Vector2(0, top), new Vector2(0, bottom), stops);

    /// <summary>A gradient from the centre (t = 0) out to the radii (t = 1); elliptical when the radii differ.</summary>
    public static Paint Radial(Vector2 center, Vector2 radius, params (float t, Color color)[] stops) => new RadialGradient(center, radius, new GradientRamp(stops));
    public static Paint Radial(Vector2 center, float radius, Color inner, Color outer) => Radial(center, new Vector2(radius), (0f, inner), (1f, outer));
}

internal sealed class SolidPaint : Paint
{
    private readonly ColorF _c;
    public SolidPaint(ColorF c) => _c = c;
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override ColorF At(float x, float y) => _c;
    internal override bool ConstantAlongRows => true;
}

/// <summary>Colour stops, interpolated in straight alpha between the two around t.</summary>
internal sealed class GradientRamp
{
    private readonly float[] _t;
    private readonly Vector4[] _c; // straight RGBA 0..1

    public GradientRamp((float t, Color color)[] stops)
    {
        if (stops.Length == 0) throw new ArgumentException("A gradient needs at least one stop.");
        // Stops may come in any order. The sort is stable, so two stops at the same t keep their
        // given order and form a hard edge: the first ends the blend below, the second starts the
        // one above.
        var sorted = stops.OrderBy(s => s.t).ToArray();
        _t = sorted.Select(s => s.t).ToArray();
        _c = sorted.Select(s => new Vector4(s.color.R, s.color.G, s.color.B, s.color.A) / 255f).ToArray();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ColorF At(float t)
    {
        Vector4 c;
        // Written as a negated test so that a NaN t also takes the first stop instead of reaching
        // the search.
        if (!(t > _t[0])) c = _c[0];
        else if (t >= _t[^1]) c = _c[^1];
        else
        {
            // The ends are already handled, so the loop stops inside the array at the first k with
            // t in (_t[k - 1], _t[k]]. For stops at 0, 0.5 and 1, t = 0.6 gives k = 2 and a blend
            // of 0.2.
            int k = 1;
            while (_t[k] < t) k++;
            float span = _t[k] - _t[k - 1];
            c = Vector4.Lerp(_c[k - 1], _c[k], span > 0 ? (t - _t[k - 1]) / span : 1f);
        }
        // Alpha is multiplied in after blending, so a fade to transparent keeps its hue: halfway
        // from opaque red to clear red is (1, 0, 0, 0.5), returned as (0.5, 0, 0, 0.5).
        return new ColorF(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
    }
}

internal sealed class LinearGradient : Paint
{
    private readonly Vector2 _from, _dir;
    private readonly GradientRamp _ramp;

    public LinearGradient(Vector2 from, Vector2 to, GradientRamp ramp)
    {
        _from = from;
        var d = to - from;
        float len2 = d.LengthSquared();
        // Dividing by the squared length makes the dot product in At come out as t directly. From
        // y = 10 to y = 30 the direction is 20 / 400 = 0.05, so y = 20 gives 0.5. Ends that
        // coincide give a zero direction, and t is 0 everywhere.
        _dir = len2 > 1e-9f ? d / len2 : Vector2.Zero;
        _ramp = ramp;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override ColorF At(float x, float y) => _ramp.At((x - _from.X) * _dir.X + (y - _from.Y) * _dir.Y);
    internal override bool ConstantAlongRows => _dir.X == 0f;
}

internal sealed class RadialGradient : Paint
{
    private readonly Vector2 _center, _invRadius;
    private readonly GradientRamp _ramp;

    public RadialGradient(Vector2 center, Vector2 radius, GradientRamp ramp)
    {
        _center = center;
        // The lower limit avoids dividing by zero; a zero radius leaves practically every point
        // beyond t = 1, in the last stop's colour.
        _invRadius = new Vector2(1f / MathF.Max(radius.X, 1e-4f), 1f / MathF.Max(radius.Y, 1e-4f));
        _ramp = ramp;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override ColorF At(float x, float y)
    {
        // Scaling each axis by its own radius turns the ellipse into a unit circle. With radii 20
        // and 10, a point 10 across and 5 down gives (0.5, 0.5), so t is about 0.71.
        float dx = (x - _center.X) * _invRadius.X, dy = (y - _center.Y) * _invRadius.Y;
        return _ramp.At(MathF.Sqrt(dx * dx + dy * dy));
    }
}
