/*
 * Describes shapes as functions that return a signed distance, with a bounding box to limit where
 * they need evaluating. The factories on Shape create the basic forms; Inflate, Offset and
 * Intersect wrap existing shapes instead of changing them, so one shape can serve several layers.
 * A query on a wrapper runs down the chain to the basic shapes, adjusting the point on the way in
 * or the distance on the way out. Bounds and ExactDistance are passed up the same chain, so every
 * wrapper has to keep both in step with its Distance.
 */
using System.Runtime.CompilerServices;
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Art;

/// <summary>
/// A shape given by its signed distance in pixels (negative inside). Edges are anti-aliased from
/// the distance, outlines are bands around it and shadows are blurred versions of it.
/// </summary>
public abstract class Shape
{
    /// <summary>
    /// The sign must be right everywhere, since the wrappers compare and shift these values. A
    /// subclass whose result can change by more than one per pixel has to override ExactDistance.
    /// </summary>
    public abstract float Distance(float x, float y);
    /// <summary>Pixels the shape can touch (before outlines, blur and inflation).</summary>
    public abstract RectF Bounds { get; }
    /// <summary>
    /// True when <see cref="Distance"/> changes by at most one per pixel moved (true distances and
    /// their unions, intersections and offsets), so the canvas may step over pixels whose coverage it already knows.
    /// </summary>
    internal virtual bool ExactDistance => true;

    public static Shape Rect(float x, float y, float w, float h) => new RoundedRectShape(x, y, w, h, 0);
    public static Shape RoundedRect(float x, float y, float w, float h, float radius) => new RoundedRectShape(x, y, w, h, radius);
    public static Shape RoundedRect(RectF r, float radius) => new RoundedRectShape(r.X, r.Y, r.Width, r.Height, radius);
    public static Shape Circle(float cx, float cy, float r) => new EllipseShape(cx, cy, r, r);
    public static Shape Ellipse(float cx, float cy, float rx, float ry) => new EllipseShape(cx, cy, rx, ry);
    public static Shape Polygon(params Vector2[] points) => new PolygonShape(points);
    /// <summary>A thick line through the points with round ends and joints.</summary>
    public static Shape Line(float width, params Vector2[] points) => new PolylineShape(points, width);

    /// <summary>A regular star or polygon (inner = outer radius gives a regular polygon).</summary>
    public static Shape Star(float cx, float cy, int points, float outer, float inner, float rotationDegrees = -90f)
    {
        // Outer and inner corners alternate, so five points give ten corners 36 degrees apart, and
        // equal radii give a polygon with twice as many sides as points. The default rotation puts
        // the first tip at the smallest y. One point makes just two corners, which PolygonShape
        // rejects.
        var pts = new Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float a = (rotationDegrees + i * 180f / points) * MathF.PI / 180f;
            float r = (i & 1) == 0 ? outer : inner;
            pts[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return new PolygonShape(pts);
    }

    /// <summary>This shape grown outwards by <paramref name="amount"/> pixels (negative shrinks; corners round).</summary>
    public Shape Inflate(float amount) => new InflatedShape(this, amount);
    public Shape Offset(float dx, float dy) => new OffsetShape(this, dx, dy);
    /// <summary>The area inside both shapes.</summary>
    public Shape Intersect(Shape other) => new IntersectShape(this, other);
}

internal sealed class RoundedRectShape : Shape
{
    private readonly float _cx, _cy, _hx, _hy, _r;
    public RoundedRectShape(float x, float y, float w, float h, float r)
    {
        _hx = w / 2; _hy = h / 2; _cx = x + _hx; _cy = y + _hy;
        // The radius is held to half the shorter side, so 18 on a 20 by 10 box becomes 5. A
        // negative width or height makes Math.Clamp throw, as its upper limit falls below zero.
        _r = Math.Clamp(r, 0, MathF.Min(_hx, _hy));
        Bounds = new RectF(x, y, w, h);
    }
    public override RectF Bounds { get; }
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        // Symmetry folds the point into one quadrant, measured from the centre of the corner arc.
        // For a 20 by 20 box at the origin with radius 5, point (21, 23) gives q = (6, 8) and a
        // distance of 10 - 5 = 5. At the centre q is (-5, -5), so the Min term supplies the depth:
        // -5 - 5 = -10.
        float qx = MathF.Abs(x - _cx) - _hx + _r, qy = MathF.Abs(y - _cy) - _hy + _r;
        float ox = MathF.Max(qx, 0), oy = MathF.Max(qy, 0);
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0) - _r;
    }
}

internal sealed class EllipseShape : Shape
{
    private readonly float _cx, _cy, _rx, _ry;
    public EllipseShape(float cx, float cy, float rx, float ry)
    {
        // Tiny or negative radii are raised to a small positive value because Distance divides by
        // them.
        _cx = cx; _cy = cy; _rx = MathF.Max(rx, 1e-3f); _ry = MathF.Max(ry, 1e-3f);
        Bounds = new RectF(cx - rx, cy - ry, 2 * rx, 2 * ry);
    }
    public override RectF Bounds { get; }
    // Off the circle case the distance is an estimate that may grow faster than one per pixel.
    internal override bool ExactDistance => _rx == _ry;
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float px = x - _cx, py = y - _cy;
        if (_rx == _ry) return MathF.Sqrt(px * px + py * py) - _rx;
        float k0x = px / _rx, k0y = py / _ry, k1x = px / (_rx * _rx), k1y = py / (_ry * _ry);
        float k0 = MathF.Sqrt(k0x * k0x + k0y * k0y), k1 = MathF.Sqrt(k1x * k1x + k1y * k1y);
        // Near the centre both k0 and k1 approach zero and their quotient is undefined, so the
        // depth there is taken as the shorter radius.
        if (k1 < 1e-6f) return -MathF.Min(_rx, _ry);
        // k0 is 1 on the edge, and dividing by k1 scales the difference back to pixels. With radii
        // 20 and 10, point (30, 0) has k0 = 1.5 and k1 = 0.075, giving 1.5 * 0.5 / 0.075 = 10.
        return k0 * (k0 - 1f) / k1;
    }
}

internal sealed class PolygonShape : Shape
{
    private readonly Vector2[] _p;
    public PolygonShape(Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("A polygon needs at least three points.");
        // Copied because Bounds is computed once here; a later change to the caller's array would
        // leave the two out of step.
        _p = points.ToArray();
        var min = _p.Aggregate(Vector2.Min);
        var max = _p.Aggregate(Vector2.Max);
        Bounds = RectF.FromMinMax(min, max);
    }
    public override RectF Bounds { get; }
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var q = new Vector2(x, y);
        float best = float.MaxValue;
        bool inside = false;
        // j trails i and starts at the last point, which brings in the closing edge without the
        // caller repeating the first point.
        for (int i = 0, j = _p.Length - 1; i < _p.Length; j = i++)
        {
            Vector2 a = _p[j], b = _p[i];
            best = MathF.Min(best, SegmentDistanceSquared(q, a, b));
            // Each edge crossed to the right of the point flips the flag, so areas that a
            // self-crossing outline covers twice count as outside. The uneven comparison counts a
            // shared corner once and skips level edges, which also keeps the divisor from being
            // zero.
            if ((b.Y > y) != (a.Y > y) && x < (a.X - b.X) * (y - b.Y) / (a.Y - b.Y) + b.X) inside = !inside;
        }
        float d = MathF.Sqrt(best);
        return inside ? -d : d;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static float SegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // Clamping holds the nearest point between the ends: for (0, 0) to (10, 0) and point (13,
        // 4), t = 1.3 becomes 1 and the squared distance is 9 + 16 = 25. A segment of no length is
        // treated as its start point.
        float t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t);
    }
}

internal sealed class PolylineShape : Shape
{
    private readonly Vector2[] _p;
    private readonly float _half;
    public PolylineShape(Vector2[] points, float width)
    {
        // Two equal points are accepted and give a round dot as wide as the line.
        if (points.Length < 2) throw new ArgumentException("A line needs at least two points.");
        _p = points.ToArray();
        _half = width / 2;
        var min = _p.Aggregate(Vector2.Min) - new Vector2(_half);
        var max = _p.Aggregate(Vector2.Max) + new Vector2(_half);
        Bounds = RectF.FromMinMax(min, max);
    }
    public override RectF Bounds { get; }
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var q = new Vector2(x, y);
        float best = float.MaxValue;
        // Taking the smallest distance merges the segments into one shape, so overlaps at joints
        // are not counted twice; squares are compared to need just one root.
        for (int i = 1; i < _p.Length; i++) best = MathF.Min(best, PolygonShape.SegmentDistanceSquared(q, _p[i - 1], _p[i]));
        return MathF.Sqrt(best) - _half;
    }
}

internal sealed class InflatedShape : Shape
{
    private readonly Shape _s; private readonly float _k;
    public InflatedShape(Shape s, float k) { _s = s; _k = k; }
    /// <summary>
    /// Shrinking keeps the inner box as it is: larger than needed, but still covering the shape.
    /// </summary>
    public override RectF Bounds => _s.Bounds.Grow(MathF.Max(0, _k));
    internal override bool ExactDistance => _s.ExactDistance;
    /// <summary>
    /// With an amount of -4, a point 3 pixels inside goes from -3 to 1 and is now outside.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y) => _s.Distance(x, y) - _k;
}

internal sealed class OffsetShape : Shape
{
    private readonly Shape _s; private readonly float _dx, _dy;
    public OffsetShape(Shape s, float dx, float dy) { _s = s; _dx = dx; _dy = dy; }
    public override RectF Bounds { get { var b = _s.Bounds; return new RectF(b.X + _dx, b.Y + _dy, b.Width, b.Height); } }
    internal override bool ExactDistance => _s.ExactDistance;
    /// <summary>
    /// The point is moved back rather than the shape forward: a shape offset by 6 is asked about y
    /// - 6.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y) => _s.Distance(x - _dx, y - _dy);
}

internal sealed class IntersectShape : Shape
{
    private readonly Shape _a, _b;
    public IntersectShape(Shape a, Shape b) { _a = a; _b = b; }
    public override RectF Bounds => _a.Bounds.Intersect(_b.Bounds);
    /// <summary>
    /// The maximum can follow either shape, so one estimated distance is enough to make the result
    /// inexact.
    /// </summary>
    internal override bool ExactDistance => _a.ExactDistance && _b.ExactDistance;
    /// <summary>
    /// The larger value is negative only where both are, which is the shared area.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y) => MathF.Max(_a.Distance(x, y), _b.Distance(x, y));
}
