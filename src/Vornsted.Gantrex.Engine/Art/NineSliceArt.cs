/*
 * Paints panels, buttons, soft dots and a white square on an ArtCanvas and turns each into a
 * Sprite. Panel and Button first work out whole-pixel margins and corners from the style, then
 * size the canvas so that 8 stretchable pixels remain between the corners. Layers go on from back
 * to front: shadow, fill, highlight, outline. The border handed to ToSprite is built from the same
 * margin and corner as the canvas, so a change to one must be carried into the other.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Art;

/// <summary>Looks of a rounded panel: fill gradient, outline, inner highlight and drop shadow.</summary>
public sealed record PanelStyle(Color Top, Color Bottom, float Radius = 18f, float OutlineWidth = 3f, Color? Outline = null,
    Color? Shadow = null, float ShadowBlur = 6f, float ShadowOffsetY = 4f, float HighlightAlpha = 0.25f);

/// <summary>Looks of a push button: a face over a darker lip that gives it depth.</summary>
public sealed record ButtonStyle(Color Face, float Radius = 16f, float Depth = 6f, float OutlineWidth = 2.5f)
{
    public static readonly ButtonStyle Green = new(Palette.Hex("#5CC93B"));
    public static readonly ButtonStyle Orange = new(Palette.Hex("#FF9F1C"));
    public static readonly ButtonStyle Blue = new(Palette.Hex("#2F9BEA"));
    public static readonly ButtonStyle Red = new(Palette.Hex("#EE4B4B"));
    public static readonly ButtonStyle Purple = new(Palette.Hex("#9A5CF0"));
    public static readonly ButtonStyle Gray = new(Palette.Hex("#9AA5B1"));
}

/// <summary>
/// Nine-slice sprites for panels and buttons: a small texture whose corners stay sharp while the
/// middle stretches; <see cref="Sprite.Border"/> covers radius, outline and shadow margin.
/// </summary>
public static class NineSliceArt
{
    private const int Core = 8; // stretchable middle in pixels

    public static Sprite Panel(string name, PanelStyle s)
    {
        var outline = s.Outline ?? Palette.Shade(s.Bottom, -0.45f);
        // A null shadow means this default, not none; a colour with zero alpha is what switches
        // the shadow off below.
        var shadow = s.Shadow ?? new Color(0, 0, 0, 90);
        // The defaults give 6 + 4 + 1 = 11 pixels; the absolute value makes room for a shadow
        // shifted up as well as down.
        int margin = (int)MathF.Ceiling(s.ShadowBlur + MathF.Abs(s.ShadowOffsetY)) + 1;
        int corner = (int)MathF.Ceiling(s.Radius + s.OutlineWidth);
        // With the defaults the corner is 18 + 3 = 21, so the canvas is 2 * (11 + 21) + 8 = 72
        // pixels and each border is 32.
        int size = 2 * (margin + corner) + Core;
        var c = new ArtCanvas(size, size);
        var body = Shape.RoundedRect(margin, margin, size - 2 * margin, size - 2 * margin, s.Radius);
        if (shadow.A > 0) c.DropShadow(body, new Vector2(0, s.ShadowOffsetY), s.ShadowBlur, shadow);
        c.FillShape(body, Paint.Vertical(margin, size - margin, s.Top, s.Bottom));
        if (s.HighlightAlpha > 0)
        {
            // Shrinking past the outline keeps the shine off the edge, and the cut at margin +
            // corner keeps it out of the stretched middle, where its fade would be drawn out.
            var shine = body.Inflate(-s.OutlineWidth - 1).Intersect(Shape.Rect(0, 0, size, margin + corner));
            c.FillShape(shine, Paint.Vertical(margin, margin + corner, new Color(255, 255, 255, (byte)(255 * s.HighlightAlpha)), new Color(255, 255, 255, 0)));
        }
        // Drawn after the fill and shine so that neither covers it.
        if (s.OutlineWidth > 0) c.OutlineInside(body, s.OutlineWidth, outline);
        float b = margin + corner;
        return c.ToSprite(name, new Vector4(b, b, b, b));
    }

    public static Sprite Button(string name, ButtonStyle s)
    {
        var top = Palette.Shade(s.Face, 0.25f);
        var bottom = Palette.Shade(s.Face, -0.12f);
        var lip = Palette.Shade(s.Face, -0.45f);
        var outline = Palette.Shade(s.Face, -0.6f);
        const int margin = 5;
        int corner = (int)MathF.Ceiling(s.Radius + s.OutlineWidth);
        int depth = (int)MathF.Ceiling(s.Depth);
        int w = 2 * (margin + corner) + Core;
        // Only the height grows by the lip, so the face keeps its size whatever the depth: by
        // default the canvas is 56 by 62 and the face 46 by 46.
        int h = 2 * (margin + corner) + Core + depth;
        var c = new ArtCanvas(w, h);
        float faceH = h - 2 * margin - depth;
        var face = Shape.RoundedRect(margin, margin, w - 2 * margin, faceH, s.Radius);
        // The lip is the whole face shape moved down; the face painted over it later leaves just
        // the lower strip visible.
        var under = face.Offset(0, depth);
        c.DropShadow(under, new Vector2(0, 2), 4, new Color(0, 0, 0, 80));
        c.FillShape(under, lip);
        c.OutlineInside(under, s.OutlineWidth, outline);
        c.FillShape(face, Paint.Vertical(margin, margin + faceH, top, bottom));
        // Glossy top half.
        var gloss = face.Inflate(-s.OutlineWidth - 2).Intersect(Shape.Rect(0, 0, w, margin + faceH * 0.5f));
        c.FillShape(gloss, Paint.Vertical(margin, margin + faceH * 0.5f, new Color(255, 255, 255, 110), new Color(255, 255, 255, 25)));
        c.OutlineInside(face, s.OutlineWidth, outline);
        float side = margin + corner;
        // The second border value also takes in the lip, 24 + 6 = 30 by default, so the lip is not
        // stretched.
        return c.ToSprite(name, new Vector4(side, side + depth, side, side));
    }

    /// <summary>A soft round spot (glows, shadows under objects, particles).</summary>
    public static Sprite SoftDot(string name, int size, Color color)
    {
        var c = new ArtCanvas(size, size);
        float r = size / 2f;
        // The rim is the same colour at zero alpha because the ramp blends straight colours; a
        // different end colour would tint the fade.
        c.FillShape(Shape.Circle(r, r, r), Paint.Radial(new Vector2(r, r), r, color, color.WithAlpha(0)));
        return c.ToSprite(name);
    }

    /// <summary>A plain white square, tinted by whoever draws it.</summary>
    public static Sprite White(string name = "white")
    {
        var c = new ArtCanvas(4, 4);
        c.Clear(Color.White);
        return c.ToSprite(name);
    }
}
