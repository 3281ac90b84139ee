/*
 * Draws the combo bar's sprites in code, each requested from BakedSprites under its own name with
 * a delegate that draws it. ComboProgressBarTemplate uses the track and the fill, ComboBurst the
 * flash and the spark. The name is given to both the lookup and the drawing call, so change the
 * two together.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The combo bar's pictures: a dark rounded track, the fill in oil amber, and the sparkle of a full bar.</summary>
public static class ComboBarArt
{
    public static readonly Color Amber = Palette.Hex("#FFB21E");

    public static Sprite Track => BakedSprites.Get("combo_track", () => NineSliceArt.Panel("combo_track",
        new PanelStyle(new Color(22, 28, 38, 220), new Color(40, 30, 22, 230), Radius: 16, OutlineWidth: 3f,
            Outline: new Color(255, 238, 200, 200), ShadowBlur: 4, ShadowOffsetY: 3, HighlightAlpha: 0.08f)));

    /// <summary>
    /// The corner radius is below the track's 16 because the template sets the fill 6 units inside
    /// the track on each side.
    /// </summary>
    public static Sprite Fill => BakedSprites.Get("combo_fill", () => NineSliceArt.Panel("combo_fill",
        new PanelStyle(Palette.Shade(Amber, 0.35f), Palette.Hex("#D9770B"), Radius: 11, OutlineWidth: 1.5f,
            Outline: Palette.Hex("#8A4512"), ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0.45f)));

    public static Sprite Spark => BakedSprites.Get("combo_spark", BakeSpark);

    public static Sprite Flash => BakedSprites.Get("combo_flash", () => NineSliceArt.SoftDot("combo_flash", 128, new Color(255, 226, 130, 230)));

    private static Sprite BakeSpark()
    {
        const int s = 48;
        var c = new ArtCanvas(s, s);
        // Painted first, so that the star lies over its glow.
        c.Glow(Shape.Circle(s / 2f, s / 2f, 6), 8, new Color(255, 220, 120, 200));
        c.FillShape(Shape.Star(s / 2f, s / 2f, 4, s / 2f - 3, 5), Paint.Radial(new System.Numerics.Vector2(s / 2f, s / 2f), s / 2f, new Color(255, 255, 235, 255), new Color(255, 196, 60, 255)));
        return c.ToSprite("combo_spark", pixelsPerUnit: 100f);
    }
}
