/*
 * Draws the consent dialog's panel, buttons and badge in code and keeps each under a name in
 * BakedSprites, so the drawing runs only when that name is first asked for.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The consent dialog's pictures, baked once on first use.</summary>
public static class ConsentArt
{
    public static Sprite Panel() => BakedSprites.Get("gdpr_panel", () => NineSliceArt.Panel("gdpr_panel",
        new PanelStyle(Palette.Paper, Palette.Shade(Palette.Paper, -0.1f), Radius: 26, OutlineWidth: 4, Outline: Palette.Shade(Palette.Sand, -0.45f), ShadowBlur: 14, ShadowOffsetY: 6)));

    /// <summary>
    /// The name holds only the face colour, so styles meant to look different need different faces.
    /// </summary>
    public static Sprite Button(ButtonStyle style) => BakedSprites.Get("gdpr_button_" + style.Face.ToString(), () => NineSliceArt.Button("gdpr_button_" + style.Face, style));

    /// <summary>A shield with a tick: the dialog's emblem over its top edge.</summary>
    public static Sprite Badge() => BakedSprites.Get("gdpr_badge", () =>
    {
        const int s = 96;
        var c = new ArtCanvas(s, s);
        // The radius of 42 leaves 6 around the disc as room for its shadow. Later shapes cover
        // earlier ones, so the order runs from shadow to tick.
        var disc = Shape.Circle(s / 2f, s / 2f, s / 2f - 6);
        c.DropShadow(disc, new Vector2(0, 3), 5, new Color(0, 0, 0, 100));
        c.FillShape(disc, Paint.Radial(new Vector2(s * 0.4f, s * 0.35f), s * 0.6f, Color.FromHex("#7ED957"), Color.FromHex("#2E8B2E")));
        c.OutlineInside(disc, 5, Color.White);
        // These points are absolute for the 96 canvas, mirrored about x = 48, and do not scale
        // with s.
        var shield = Shape.Polygon(new Vector2(48, 22), new Vector2(70, 30), new Vector2(68, 52), new Vector2(48, 74), new Vector2(28, 52), new Vector2(26, 30));
        c.FillShape(shield, new Color(255, 255, 255, 235));
        c.FillShape(Shape.Line(6, new Vector2(37, 48), new Vector2(46, 57), new Vector2(60, 39)), Color.FromHex("#2E8B2E"));
        return c.ToSprite("gdpr_badge");
    });
}
