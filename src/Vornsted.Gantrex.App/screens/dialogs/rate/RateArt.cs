/*
 * Draws the rate dialog's pictures in code instead of loading them. Each method passes a key and a
 * drawing function to BakedSprites.Get; the function fills an ArtCanvas from back to front and
 * turns it into a sprite under the same key. Lit and dim pictures need separate keys because their
 * size and colours differ. RateTemplate hands both to a RateNumber, which switches between them.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The rate dialog's pictures: stars and number badges, dim and lit (the lit ones a little larger), and the slider's parts.</summary>
public static class RateArt
{
    public const int StarSize = 60;
    /// <summary>
    /// RateNumber sets its image to the picture's native size, so this is also the size on screen:
    /// a star grows from 60 to 72 when lit.
    /// </summary>
    public const int LitStarSize = 72;
    public const int BadgeSize = 40;
    public const int LitBadgeSize = 48;
    /// <summary>
    /// Also sets the slider's press height and handle width in RateTemplate, so changing it affects
    /// more than the drawing.
    /// </summary>
    public const int KnobSize = 46;

    private static readonly Color StarGold = Palette.Gold;
    private static readonly Color StarDim = Palette.Hex("#E2D6C2");
    private static readonly Color Brown = Palette.Hex("#8A5A2B");

    public static Sprite Star(bool lit) => BakedSprites.Get(lit ? "rate_star_lit" : "rate_star_dim", () =>
    {
        int size = lit ? LitStarSize : StarSize;
        var c = new ArtCanvas(size, size);
        // The outer radius leaves a narrow margin inside the canvas: 72 * 0.46 is about 33 of the
        // 36 available.
        float cx = size / 2f, cy = size / 2f + 1, outer = size * 0.46f;
        var star = Shape.Star(cx, cy, 5, outer, outer * 0.48f);
        Color face = lit ? StarGold : StarDim;
        c.DropShadow(star, new Vector2(0, 2), 3, new Color(0, 0, 0, (byte)(lit ? 90 : 50)));
        c.FillShape(star, Paint.Vertical(cy - outer, cy + outer, Palette.Shade(face, 0.35f), Palette.Shade(face, -0.18f)));
        c.OutlineInside(star, 2.5f, Palette.Shade(lit ? Palette.Hex("#E08A12") : Brown, lit ? -0.1f : 0.25f));
        // A small translucent star, shifted off centre and drawn last so it lies over the face as
        // a shine.
        if (lit) c.FillShape(Shape.Star(cx - size * 0.06f, cy - size * 0.08f, 5, outer * 0.34f, outer * 0.16f), Color.White.WithAlpha(0.55f));
        return c.ToSprite(lit ? "rate_star_lit" : "rate_star_dim");
    });

    public static Sprite Badge(bool lit) => BakedSprites.Get(lit ? "rate_badge_lit" : "rate_badge_dim", () =>
    {
        int size = lit ? LitBadgeSize : BadgeSize;
        var c = new ArtCanvas(size, size);
        // Leaves 2 pixels around the disc, giving radius 22 when lit and 18 when dim; the gradient
        // below runs from 2 to size - 2 to span exactly that disc.
        float r = size / 2f - 2;
        var disc = Shape.Circle(size / 2f, size / 2f, r);
        Color face = lit ? StarGold : Palette.Hex("#F4EBDD");
        c.FillShape(disc, Paint.Vertical(2, size - 2, Palette.Shade(face, 0.3f), Palette.Shade(face, -0.1f)));
        c.OutlineInside(disc, 2f, lit ? Palette.Hex("#C8780E") : Palette.Shade(Brown, 0.45f));
        return c.ToSprite(lit ? "rate_badge_lit" : "rate_badge_dim");
    });

    public static Sprite Knob() => BakedSprites.Get("rate_slider_knob", () =>
    {
        var c = new ArtCanvas(KnobSize, KnobSize);
        // The radius is 46 / 2 - 4 = 19, leaving room on the canvas for the blurred, offset
        // shadow.
        float r = KnobSize / 2f - 4, cx = KnobSize / 2f, cy = KnobSize / 2f - 1;
        var disc = Shape.Circle(cx, cy, r);
        c.DropShadow(disc, new Vector2(0, 2), 3, new Color(0, 0, 0, 100));
        c.FillShape(disc, Paint.Vertical(cy - r, cy + r, Color.White, Palette.Hex("#E6DCCB")));
        c.OutlineInside(disc, 3f, Palette.Hex("#E08A12"));
        c.FillShape(Shape.Circle(cx, cy, r * 0.35f), Palette.Gold);
        return c.ToSprite("rate_slider_knob");
    });
}
