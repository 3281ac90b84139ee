/*
 * Paints a round badge for a given colour and registers it under a name containing that colour, so
 * a repeated request reuses the picture.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>Round glossy badges for multipliers in force, one per colour, baked on first use.</summary>
public static class DialogBadgeArt
{
    public static Sprite Disc(Color color) => BakedSprites.Get("dialog_badge_" + color, () =>
    {
        const int s = 96;
        var c = new ArtCanvas(s, s);
        // Radius 42 in a 96-pixel square leaves 6 pixels around the disc for the shadow. Later
        // calls paint over earlier ones, so the rims come last.
        var disc = Shape.Circle(s / 2f, s / 2f, s / 2f - 6);
        c.DropShadow(disc, new Vector2(0, 3), 4, new Color(0, 0, 0, 100));
        c.FillShape(disc, Paint.Radial(new Vector2(s * 0.4f, s * 0.35f), s * 0.6f, Palette.Shade(color, 0.35f), Palette.Shade(color, -0.2f)));
        c.FillShape(Shape.Ellipse(s / 2f, s * 0.33f, s * 0.28f, s * 0.14f), new Color(255, 255, 255, 80));
        c.OutlineInside(disc, 4, Color.White);
        c.OutlineInside(disc.Inflate(1), 1.5f, Palette.Shade(color, -0.55f));
        return c.ToSprite("dialog_badge_" + color);
    });
}
