/*
 * Paints the wheel's pictures in code and serves them as sprites by name: the disc, the pointer
 * and the glow behind a prize. SegmentAngle ties picture and dialog together: BakeDisc paints the
 * wedges by it and WheelDialogTemplate places the prize tiles by it. The painting works in pixels
 * with y growing downwards, so sines are subtracted here, while the dialog adds them.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>The wheel of fortune's pictures: the disc of eight segments with its bulb rim, the pointer and the glow behind a prize.</summary>
public static class WheelArt
{
    /// <summary>
    /// Pixels per canvas unit: the disc is baked at 800 x 800 for a 400-unit wheel. The same factor
    /// goes into pixelsPerUnit, so a new value changes the sharpness and not the size.
    /// </summary>
    private const float K = 2f;
    public const float Radius = 200f;
    /// <summary>Canvas units from the centre to where a segment's tile sits.</summary>
    public const float TileRadius = 128f;

    private static readonly Color[] Segments = { Palette.Hex("#6A2BA8"), Palette.Hex("#C2286E"), Palette.Hex("#2A6FD6"), Palette.Hex("#D88A12") };

    public static Sprite Disc => BakedSprites.Get("wheel_disc", BakeDisc);
    public static Sprite Pointer => BakedSprites.Get("wheel_pointer", BakePointer);
    public static Sprite Glow => BakedSprites.Get("wheel_glow", () => NineSliceArt.SoftDot("wheel_glow", 220, new Color(255, 226, 140, 220)));

    /// <summary>The angle (degrees, counter-clockwise from the right) of segment <paramref name="k"/> on the unturned wheel: segment 0 under the pointer at the top, the rest clockwise.</summary>
    public static float SegmentAngle(int k) => 90f - k * CasinoSetup.WheelSegmentDegrees;

    private static Sprite BakeDisc()
    {
        int s = (int)(Radius * 2 * K);
        var c = new ArtCanvas(s, s);
        float m = s / 2f;
        var disc = Shape.Circle(m, m, Radius * K - 2);
        c.DropShadow(disc, new Vector2(0, 6), 10, new Color(0, 0, 0, 150));
        c.FillShape(disc, Paint.Radial(new Vector2(m, m), Radius * K, Palette.Hex("#FFE28A"), CasinoLook.GoldDark));
        // The wedges end 18 units inside the edge (364 px of 400), which leaves the gold ring for
        // the bulbs.
        float inner = (Radius - 18) * K;
        float half = CasinoSetup.WheelSegmentDegrees / 2 * MathF.PI / 180;
        for (int k = 0; k < 8; k++)
        {
            float a = SegmentAngle(k) * MathF.PI / 180;
            // Four colours over eight wedges: wedge 7 takes the fourth and wedge 0 the first, so
            // neighbours differ across the seam too.
            var colour = Segments[k % Segments.Length];
            var points = new List<Vector2> { new(m, m) };
            // Eleven points make ten chords from a - half to a + half; with the centre they close
            // the wedge.
            for (int i = 0; i <= 10; i++)
            {
                float t = a - half + 2 * half * i / 10;
                points.Add(new Vector2(m + MathF.Cos(t) * inner, m - MathF.Sin(t) * inner));
            }
            c.FillShape(Shape.Polygon(points.ToArray()), Paint.Radial(new Vector2(m, m), inner, Palette.Shade(colour, 0.35f), Palette.Shade(colour, -0.15f)));
        }
        // The dividers come after all the wedges, since a wedge painted later would cover half of
        // the line on its border.
        for (int k = 0; k < 8; k++)
        {
            float a = (SegmentAngle(k) + CasinoSetup.WheelSegmentDegrees / 2) * MathF.PI / 180;
            c.FillShape(Shape.Line(3 * K, new Vector2(m, m), new Vector2(m + MathF.Cos(a) * inner, m - MathF.Sin(a) * inner)), Palette.Hex("#FFF1B8"));
        }
        c.StrokeShape(Shape.Circle(m, m, inner), 3 * K, Palette.Hex("#FFF1B8"));
        // The rim's bulbs.
        for (int i = 0; i < 24; i++)
        {
            float a = i * MathF.Tau / 24;
            // Radius - 9 is the middle of the 18-unit ring, and 24 bulbs stand 15 degrees apart.
            var p = new Vector2(m + MathF.Cos(a) * (Radius - 9) * K, m - MathF.Sin(a) * (Radius - 9) * K);
            var bulb = Shape.Circle(p.X, p.Y, 4.2f * K);
            c.Glow(bulb, 3 * K, new Color(255, 240, 180, 120));
            c.FillShape(bulb, Paint.Radial(p - new Vector2(1.5f * K), 5 * K, Color.White, Palette.Hex("#FFD45A")));
        }
        c.OutlineInside(disc, 2 * K, Palette.Hex("#5A3A00"));
        return c.ToSprite("wheel_disc", pixelsPerUnit: 100f * K);
    }

    private static Sprite BakePointer()
    {
        int w = (int)(48 * K), h = (int)(56 * K);
        var c = new ArtCanvas(w, h);
        // The wide edge is at the top and the tip at y = 104 of 112 px, so it points down at the
        // segment at 90 degrees.
        var arrow = Shape.Polygon(new Vector2(4 * K, 4 * K), new Vector2(w - 4 * K, 4 * K), new Vector2(w / 2f, h - 4 * K));
        c.DropShadow(arrow, new Vector2(0, 3 * K), 3 * K, new Color(0, 0, 0, 140));
        c.FillShape(arrow, Paint.Vertical(0, h, Palette.Hex("#FF6A7E"), Palette.Hex("#A0101E")));
        c.OutlineInside(arrow, 2.5f * K, CasinoLook.Gold);
        c.FillShape(Shape.Circle(w / 2f, 14 * K, 5 * K), CasinoLook.Gold);
        return c.ToSprite("wheel_pointer", pixelsPerUnit: 100f * K);
    }
}
