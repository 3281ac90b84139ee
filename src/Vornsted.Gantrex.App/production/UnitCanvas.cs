using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// An art canvas addressed in world units (y up) over a fixed area, so a part is drawn in the same
/// numbers it is placed with. Baked at 100 pixels per unit unless told otherwise (big soft backdrops
/// need far fewer).
/// </summary>
public sealed class UnitCanvas
{
    public const float PixelsPerUnit = 100f;
    private readonly float _minX, _minY, _maxY;
    private readonly int _margin;
    private readonly float _ppu;

    public UnitCanvas(float minX, float minY, float maxX, float maxY, int margin = 8, float pixelsPerUnit = PixelsPerUnit)
    {
        _minX = minX;
        _minY = minY;
        _maxY = maxY;
        _margin = margin;
        _ppu = pixelsPerUnit;
        Canvas = new ArtCanvas((int)MathF.Ceiling((maxX - minX) * _ppu) + 2 * margin,
            (int)MathF.Ceiling((maxY - minY) * _ppu) + 2 * margin);
    }

    public ArtCanvas Canvas { get; }

    /// <summary>Pixels per unit of this canvas.</summary>
    public float Ppu => _ppu;
    /// <summary>A length in units as this canvas's pixels.</summary>
    public float Px(float units) => units * _ppu;

    public float X(float x) => (x - _minX) * _ppu + _margin;
    public float Y(float y) => (_maxY - y) * _ppu + _margin;
    public Vector2 P(float x, float y) => new(X(x), Y(y));
    public static float U(float units) => units * PixelsPerUnit;

    public Shape Box(float x0, float y0, float x1, float y1, float radius = 0)
        => Shape.RoundedRect(X(x0), Y(y1), (x1 - x0) * _ppu, (y1 - y0) * _ppu, radius * _ppu);

    public Shape Circle(float cx, float cy, float r) => Shape.Circle(X(cx), Y(cy), r * _ppu);
    public Shape Ellipse(float cx, float cy, float rx, float ry) => Shape.Ellipse(X(cx), Y(cy), rx * _ppu, ry * _ppu);
    public Shape Poly(params Vector2[] points) => Shape.Polygon(points.Select(p => P(p.X, p.Y)).ToArray());
    public Shape Line(float width, params Vector2[] points) => Shape.Line(width * _ppu, points.Select(p => P(p.X, p.Y)).ToArray());

    /// <summary>Vertical gradient from <paramref name="top"/> to <paramref name="bottom"/> (units).</summary>
    public Paint Vertical(float top, float bottom, params (float t, Color c)[] stops) => Paint.Vertical(Y(top), Y(bottom), stops);
    public Paint Horizontal(float left, float right, params (float t, Color c)[] stops)
        => Paint.Linear(new Vector2(X(left), 0), new Vector2(X(right), 0), stops);
    public Paint Radial(float cx, float cy, float r, params (float t, Color c)[] stops)
        => Paint.Radial(P(cx, cy), new Vector2(r * _ppu), stops);

    /// <summary>Cylinder shading across [left, right]: a bright band a third in, dark towards the far edge.</summary>
    public Paint Cylinder(float left, float right, Color c)
        => Horizontal(left, right, (0f, Palette.Shade(c, -0.25f)), (0.28f, Palette.Shade(c, 0.28f)), (0.45f, c), (1f, Palette.Shade(c, -0.45f)));

    public void Fill(Shape s, Paint p, float opacity = 1f) => Canvas.FillShape(s, p, opacity);
    public void Outline(Shape s, float widthPx, Color c) => Canvas.OutlineInside(s, widthPx, c);
    public void Stroke(Shape s, float widthPx, Paint p, float opacity = 1f) => Canvas.StrokeShape(s, widthPx, p, opacity);
    public void Shadow(Shape s, float dx, float dy, float blurPx, Color c) => Canvas.DropShadow(s, new Vector2(dx * _ppu, -dy * _ppu), blurPx, c);

    /// <summary>The baked sprite with its pivot at the given point (units).</summary>
    public Sprite ToSprite(string name, float pivotX, float pivotY)
    {
        var pivot = new Vector2(X(pivotX) / Canvas.Width, 1f - Y(pivotY) / Canvas.Height);
        return Canvas.ToSprite(name, pivot: pivot, pixelsPerUnit: _ppu);
    }
}
