/*
 * Draws the bonus panel's pictures in code instead of loading image files. Each sprite is
 * requested from the baked sprite store by name, together with the function that draws it. The
 * face and socket share one canvas size and radius, so a lit face sits over its socket, while the
 * rays use a larger canvas of their own. Within a baker the order of the calls is the order of the
 * layers, so later shapes cover earlier ones.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The bonus panel's pictures: a glossy round face per colour, the dim socket under it, the glow and its rays, the countdown pill.</summary>
public static class BonusArt
{
    public const int FaceSize = 112;

    /// <summary>A lit round button face in <paramref name="color"/>, with a lip, a gloss and an outline.</summary>
    public static Sprite Face(string name, Color color) => BakedSprites.Get("bonus_face_" + name, () => BakeFace("bonus_face_" + name, color));

    /// <summary>The dark socket every button sits in; all that shows of a button that is not offered.</summary>
    public static Sprite Socket => BakedSprites.Get("bonus_socket", BakeSocket);

    public static Sprite Glow => BakedSprites.Get("bonus_glow", () => NineSliceArt.SoftDot("bonus_glow", 128, new Color(255, 214, 70, 240)));

    public static Sprite Rays => BakedSprites.Get("bonus_rays", BakeRays);

    /// <summary>
    /// Drawn as a nine-slice panel, so it can be stretched to its text while the rounded corners
    /// keep their shape.
    /// </summary>
    public static Sprite Pill => BakedSprites.Get("bonus_pill", () => NineSliceArt.Panel("bonus_pill",
        new PanelStyle(new Color(24, 32, 46), new Color(12, 18, 28), Radius: 14, OutlineWidth: 2f,
            Outline: new Color(255, 255, 255, 90), ShadowBlur: 3, ShadowOffsetY: 2, HighlightAlpha: 0.1f)));

    private static Sprite BakeFace(string name, Color color)
    {
        const int s = FaceSize;
        var c = new ArtCanvas(s, s);
        // For a canvas of 112 the radius is 48; the margin of 8 leaves room for the lip and
        // shadow.
        float r = s / 2f - 8;
        var centre = new Vector2(s / 2f, s / 2f - 2);
        // The lip is the same circle set 4 lower, so only a dark crescent shows beneath the face.
        var lip = Shape.Circle(centre.X, centre.Y + 4, r);
        c.DropShadow(lip, new Vector2(0, 3), 5, new Color(0, 0, 0, 110));
        c.FillShape(lip, Palette.Shade(color, -0.45f));
        var face = Shape.Circle(centre.X, centre.Y, r);
        // The light's centre lies up and to the left, at about (41.6, 37.2) for a face centred at
        // (56, 54), and the colour darkens away from it.
        c.FillShape(face, Paint.Radial(centre - new Vector2(r * 0.3f, r * 0.35f), r * 1.5f, Palette.Shade(color, 0.4f), Palette.Shade(color, -0.2f)));
        var gloss = Shape.Ellipse(centre.X, centre.Y - r * 0.45f, r * 0.7f, r * 0.38f);
        // The white fades to nothing at 51.6, just below the gloss's lower edge at 50.6, so no
        // hard rim shows.
        c.FillShape(gloss, Paint.Vertical(centre.Y - r * 0.85f, centre.Y - r * 0.05f, new Color(255, 255, 255, 140), new Color(255, 255, 255, 0)));
        c.OutlineInside(face, 4, Color.White);
        // Inflating by 1.5 puts this 2 wide ring mostly outside the white one, overlapping it by
        // 0.5.
        c.OutlineInside(face.Inflate(1.5f), 2, Palette.Shade(color, -0.6f));
        return c.ToSprite(name);
    }

    private static Sprite BakeSocket()
    {
        const int s = FaceSize;
        var c = new ArtCanvas(s, s);
        float r = s / 2f - 8;
        var disc = Shape.Circle(s / 2f, s / 2f + 1, r);
        c.DropShadow(disc, new Vector2(0, 3), 5, new Color(0, 0, 0, 90));
        // An alpha of 215 lets a little of the background through.
        c.FillShape(disc, Paint.Radial(new Vector2(s / 2f, s / 2f - r * 0.3f), r * 1.3f, new Color(70, 82, 100, 215), new Color(28, 36, 50, 215)));
        c.OutlineInside(disc, 3, new Color(255, 255, 255, 80));
        return c.ToSprite("bonus_socket");
    }

    private static Sprite BakeRays()
    {
        const int s = 160;
        var c = new ArtCanvas(s, s);
        var centre = new Vector2(s / 2f, s / 2f);
        const int rays = 10;
        for (int i = 0; i < rays; i++)
        {
            // Rays stand 36 degrees apart and w is the half width, 9.9 degrees, so each covers
            // 19.8 and leaves a gap of 16.2.
            float a = i * MathF.Tau / rays, w = MathF.PI / rays * 0.55f;
            var tip1 = centre + new Vector2(MathF.Cos(a - w), MathF.Sin(a - w)) * (s / 2f - 2);
            var tip2 = centre + new Vector2(MathF.Cos(a + w), MathF.Sin(a + w)) * (s / 2f - 2);
            // The colour fades out at 80 from the centre and the tips end at 78, so their straight
            // outer edges are barely visible.
            c.FillShape(Shape.Polygon(centre, tip1, tip2), Paint.Radial(centre, s / 2f, new Color(255, 226, 110, 230), new Color(255, 226, 110, 0)));
        }
        return c.ToSprite("bonus_rays");
    }
}
