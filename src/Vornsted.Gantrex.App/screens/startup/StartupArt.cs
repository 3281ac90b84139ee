/*
 * Paints the start-up screen's sprites from shapes and gradients instead of loading image files.
 * Each public method asks BakedSprites for a sprite by key and passes the function that bakes it.
 * The bakers work in canvas pixels with y growing downwards and paint from back to front, so the
 * order of the calls decides what covers what. Derrick, PumpJack, Teardrop and Segment are helpers
 * for parts of these pictures.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The start-up screen's pictures: a dusk oil field, the title emblem and the loading bar's parts, baked once on first use.</summary>
public static class StartupArt
{
    public static readonly Color DuskTop = Color.FromHex("#1B1F4A");
    public static readonly Color DuskMiddle = Color.FromHex("#5A2E6B");
    public static readonly Color DuskLow = Color.FromHex("#F08A3C");
    public static readonly Color Horizon = Color.FromHex("#FFD27A");
    public static readonly Color Silhouette = Color.FromHex("#1A1222");
    public static readonly Color SegmentOn = Color.FromHex("#FFB52E");

    public static Sprite Backdrop() => BakedSprites.Get("startup_backdrop", BakeBackdrop);
    public static Sprite Emblem() => BakedSprites.Get("startup_emblem", BakeEmblem);
    public static Sprite Ribbon() => BakedSprites.Get("startup_ribbon", BakeRibbon);
    public static Sprite BarFrame() => BakedSprites.Get("startup_bar_frame", () => NineSliceArt.Panel("startup_bar_frame",
        new PanelStyle(Color.FromHex("#2A1C33"), Color.FromHex("#140D1C"), Radius: 16, OutlineWidth: 3, Outline: Color.FromHex("#F5C26B"), ShadowBlur: 8, ShadowOffsetY: 4, HighlightAlpha: 0.08f)));
    /// <summary>
    /// The name is given twice, as the key and as the sprite's own name, and the two should stay
    /// equal. Lit and unlit segments share one baker, so they need different keys.
    /// </summary>
    public static Sprite SegmentOnSprite() => BakedSprites.Get("startup_segment_on", () => Segment("startup_segment_on", true));
    public static Sprite SegmentOffSprite() => BakedSprites.Get("startup_segment_off", () => Segment("startup_segment_off", false));

    private static Sprite BakeBackdrop()
    {
        const int w = 270, h = 480;
        // The horizon lies at 336 of 480. The sky's stops are fractions of that height, so the
        // middle colour sits near row 185 and the orange near row 296.
        float horizon = h * 0.70f;
        var c = new ArtCanvas(w, h);
        c.Fill(Paint.Vertical(0, horizon, (0f, DuskTop), (0.55f, DuskMiddle), (0.88f, DuskLow), (1f, Horizon)));
        // The setting sun and its glow.
        c.FillShape(Shape.Circle(w * 0.62f, horizon - 6, 90), Paint.Radial(new Vector2(w * 0.62f, horizon - 6), 90, new Color(255, 214, 140, 150), new Color(255, 160, 80, 0)));
        // The disc spans rows 306 to 358. The ground painted later hides what is below 336, which
        // makes the sun look half set.
        c.FillShape(Shape.Circle(w * 0.62f, horizon - 4, 26), Paint.Radial(new Vector2(w * 0.62f, horizon - 10), 30, Color.FromHex("#FFF3C4"), Color.FromHex("#FFC15A")));
        // A few early stars.
        var noise = new ValueNoise(11);
        // The fixed noise seed gives the same stars on every bake. The index is scaled differently
        // for x, y and brightness so that they do not vary in step.
        for (int i = 0; i < 40; i++)
        {
            // With noise between 0 and 1, y stays within the top 168 rows, the upper half of the
            // sky.
            float x = noise.At(i * 3.1f, 0.5f) * w, y = noise.At(0.5f, i * 2.7f) * horizon * 0.5f;
            // For the same noise range alpha runs from 90 to 240, which fits the byte cast.
            c.FillShape(Shape.Circle(x, y, 0.6f + noise.At(i, i) * 0.8f), new Color(255, 255, 255, (byte)(90 + noise.At(i * 1.7f, 3) * 150)));
        }
        // Far mesas, then the field with derricks and a pump on the skyline.
        c.FillShape(Shape.Polygon(new(0, horizon), new(0, horizon - 22), new(30, horizon - 24), new(42, horizon - 12), new(96, horizon - 14),
            new(104, horizon), new(w, horizon), new(w, horizon - 16), new(236, horizon - 18), new(226, horizon)), Palette.Shade(DuskMiddle, -0.35f));
        // Painted after the sun and the glow to cover their lower parts, and before the derricks,
        // which stand on it.
        c.FillRect(new RectF(0, horizon, w, h - horizon), Paint.Vertical(horizon, h, Silhouette, Color.FromHex("#0C0810")));
        // Feet go one pixel below the horizon so that no gap shows. The falling scales make the
        // other two derricks look farther away.
        Derrick(c, 46, horizon + 1, 1.0f);
        Derrick(c, 208, horizon + 1, 0.7f);
        Derrick(c, 244, horizon + 1, 0.5f);
        PumpJack(c, 132, horizon + 1);
        // A thin warm rim where the sky meets the ground.
        c.FillRect(new RectF(0, horizon - 1, w, 2), new Color(255, 200, 120, 120));
        // Comes last so that it applies to the finished picture, silhouettes included.
        c.Noise(0.04f, 1.2f, 5);
        return c.ToSprite("startup_backdrop");
    }

    private static void Derrick(ArtCanvas c, float x, float ground, float s)
    {
        // Line widths below use the same scale as these sizes: at 0.5 the tower is 39 high and its
        // legs narrow from 7.5 to 1.5 either side of the centre.
        float hgt = 78 * s, half = 15 * s, top = 3 * s;
        var ink = Silhouette;
        c.FillShape(Shape.Line(2.2f * s, new(x - half, ground), new(x - top, ground - hgt)), ink);
        c.FillShape(Shape.Line(2.2f * s, new(x + half, ground), new(x + top, ground - hgt)), ink);
        // Five crossed braces fill the lower five of six equal levels; the top level stays open.
        for (int i = 1; i < 6; i++)
        {
            float t0 = (i - 1) / 6f, t1 = i / 6f;
            // Interpolates the tower's half width at the brace's lower and upper end so that it
            // meets the legs. At scale 1 the first brace goes from 15 at the ground to 13 at
            // height 13.
            float w0 = half + (top - half) * t0, w1 = half + (top - half) * t1;
            c.FillShape(Shape.Line(1.2f * s, new(x - w0, ground - hgt * t0), new(x + w1, ground - hgt * t1)), ink);
            c.FillShape(Shape.Line(1.2f * s, new(x + w0, ground - hgt * t0), new(x - w1, ground - hgt * t1)), ink);
        }
        c.FillRect(new RectF(x - top - 2 * s, ground - hgt - 4 * s, 2 * (top + 2 * s), 4 * s), ink);
    }

    private static void PumpJack(ArtCanvas c, float x, float ground)
    {
        var ink = Silhouette;
        c.FillShape(Shape.Polygon(new(x - 8, ground), new(x, ground - 30), new(x + 8, ground)), ink);
        // The beam tilts from 36 above the ground on the left to 28 on the right. Over the stand
        // it passes at about 31.5, and its thickness of 5 makes it touch the tip at 30.
        c.FillShape(Shape.Line(5, new(x - 34, ground - 36), new(x + 26, ground - 28)), ink);
        c.FillShape(Shape.RoundedRect(x - 44, ground - 44, 12, 22, 5), ink);
        // The rod starts 2 pixels inside the head, whose lower edge is 22 above the ground, so the
        // two join without a gap.
        c.FillShape(Shape.Line(2, new(x - 38, ground - 24), new(x - 38, ground)), ink);
        c.FillShape(Shape.Circle(x + 26, ground - 14, 9), ink);
        c.FillRect(new RectF(x - 46, ground - 3, 84, 3), ink);
    }

    private static Sprite BakeEmblem()
    {
        const int s = 300;
        var c = new ArtCanvas(s, s);
        // Radius 128 on a half size of 150 leaves 22 pixels for the glow and the offset shadow,
        // which go down first to lie behind the ring.
        var ring = Shape.Circle(s / 2f, s / 2f, 128);
        c.Glow(ring, 18, new Color(255, 190, 90, 110));
        c.DropShadow(ring, new Vector2(0, 8), 10, new Color(0, 0, 0, 150));
        c.FillShape(ring, Paint.Linear(new Vector2(60, 30), new Vector2(240, 270), (0f, Color.FromHex("#FFE9A3")), (0.45f, Palette.Gold), (1f, Color.FromHex("#B8731A"))));
        // The smaller radius leaves 20 pixels of the gold ring visible as a rim.
        var inner = Shape.Circle(s / 2f, s / 2f, 108);
        c.FillShape(inner, Paint.Radial(new Vector2(s * 0.5f, s * 0.38f), 130, Color.FromHex("#FFF6DA"), Palette.Sand));
        c.OutlineInside(inner, 4, Color.FromHex("#9A5B14"));
        c.OutlineInside(ring, 4, Color.FromHex("#7A4510"));
        // A rising oil drop with its gloss.
        var drop = Teardrop(s / 2f, 148, 88, 64);
        c.DropShadow(drop, new Vector2(0, 5), 6, new Color(60, 30, 0, 120));
        c.FillShape(drop, Paint.Radial(new Vector2(s * 0.44f, 150), 90, Color.FromHex("#4A3A44"), Palette.Oil));
        c.FillShape(Shape.Ellipse(s / 2f - 22, 158, 11, 24), new Color(255, 255, 255, 120));
        c.FillShape(Shape.Circle(s / 2f - 14, 196, 5), new Color(255, 255, 255, 90));
        // Sparkles around the rim.
        c.FillShape(Shape.Star(58, 74, 4, 16, 4), new Color(255, 255, 255, 230));
        c.FillShape(Shape.Star(246, 96, 4, 11, 3), new Color(255, 255, 255, 200));
        return c.ToSprite("startup_emblem");
    }

    // Tip up: x = sin t * sin(t/2), y = -cos t, scaled.
    private static Shape Teardrop(float cx, float cy, float radius, float halfWidth)
    {
        // The product sin t * sin(t/2) peaks at about 0.77, and 1.3 brings that to 1, so halfWidth
        // is the real half width. It is reached a third of the radius below the centre. For the
        // emblem's drop the tip is at row 60, the widest part near 177 and the bottom at 236.
        var points = new Vector2[48];
        for (int i = 0; i < points.Length; i++)
        {
            // Stops one step short of a full turn, because the last point would repeat the tip.
            float t = MathF.Tau * i / points.Length;
            points[i] = new Vector2(cx + halfWidth * 1.3f * MathF.Sin(t) * MathF.Sin(t / 2), cy - radius * MathF.Cos(t));
        }
        return Shape.Polygon(points);
    }

    private static Sprite BakeRibbon()
    {
        const int w = 480, h = 120;
        var c = new ArtCanvas(w, h);
        // The notch at row 66 is midway between 34 and 98. The inner edge at 92 runs under the
        // band, which starts at 52, so the joint is hidden. The right tail mirrors this by taking
        // x from w.
        var tailL = Shape.Polygon(new(8, 34), new(92, 34), new(92, 98), new(8, 98), new(34, 66));
        var tailR = Shape.Polygon(new(w - 8, 34), new(w - 92, 34), new(w - 92, 98), new(w - 8, 98), new(w - 34, 66));
        var dark = Color.FromHex("#8E1F2B");
        c.FillShape(tailL, dark);
        c.FillShape(tailR, dark);
        var band = Shape.RoundedRect(52, 14, w - 104, 84, 10);
        // Drawn after the tails so that the band's shadow falls on them.
        c.DropShadow(band, new Vector2(0, 6), 8, new Color(0, 0, 0, 140));
        c.FillShape(band, Paint.Vertical(14, 98, Color.FromHex("#F0515E"), Color.FromHex("#B4232F")));
        // The gloss covers rows 20 to 50 and its paint reaches alpha 0 at row 50, so the cut
        // leaves no visible edge.
        c.FillShape(band.Inflate(-6).Intersect(Shape.Rect(0, 0, w, 50)), Paint.Vertical(14, 50, new Color(255, 255, 255, 80), new Color(255, 255, 255, 0)));
        c.OutlineInside(band, 4, Color.FromHex("#FFD27A"));
        return c.ToSprite("startup_ribbon");
    }

    private static Sprite Segment(string name, bool on)
    {
        const int w = 34, h = 40;
        var c = new ArtCanvas(w, h);
        // Both states use the same 30 by 36 body, so lighting a segment does not shift or resize
        // it.
        var body = Shape.RoundedRect(2, 2, w - 4, h - 4, 7);
        if (on)
        {
            c.Glow(body, 2, new Color(255, 190, 60, 120));
            c.FillShape(body, Paint.Vertical(2, h - 2, Color.FromHex("#FFE27A"), Color.FromHex("#F28A1A")));
            // The gloss is limited to the top 45% of the height, rows 5 to 18.
            c.FillShape(body.Inflate(-3).Intersect(Shape.Rect(0, 0, w, h * 0.45f)), new Color(255, 255, 255, 90));
            c.OutlineInside(body, 2, Color.FromHex("#8A4A0A"));
        }
        else
        {
            // Low alpha lets whatever lies behind an unlit segment show through.
            c.FillShape(body, new Color(255, 255, 255, 28));
            c.OutlineInside(body, 2, new Color(255, 255, 255, 50));
        }
        return c.ToSprite(name);
    }
}
