/*
 * Holds the moon scene's shared colours and the sprites painted from them. Backdrops and the
 * planet come from the shared kits with moon colours passed in, while the flag, the satellite and
 * the command centre are painted here on a UnitCanvas, back to front, inside a function given to
 * BakedSprites.Get under a sprite name. MoonScenery reads these properties and decides where each
 * sprite goes.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The moon's kit: a starry black sky with the Earth, a pale grey cratered plain, white and silver machines.</summary>
public static class MoonArt
{
    public static readonly Color SkyTop = Palette.Hex("#05071A");
    public static readonly Color Regolith = Palette.Hex("#A9ABB3");
    public static readonly Color Silver = Palette.Hex("#D5DBE1");
    public static readonly Color Blue = Palette.Hex("#2E86C1");

    /// <summary>
    /// The height passed here, Horizon - 0.1 = 0.8, is also where MoonScenery places the sprite and
    /// the top of the ground, so all three have to change together or sky and plain no longer meet.
    /// </summary>
    public static Sprite Sky => BackdropKit.Sky("moon_sky", MoonSetup.Horizon - 0.1f,
        new[] { (0f, SkyTop), (0.8f, Palette.Hex("#111737")), (1f, Palette.Hex("#262C52")) }, stars: 90);

    public static Sprite EarthPlanet => SpaceKit.Planet("moon_earth", Palette.Hex("#3A8DDE"), Palette.Hex("#5DBB63"), 0.6f);

    public static Sprite Hills => BackdropKit.Band("moon_hills", 0.35f, 0.25f, 1.1f, Palette.Shade(Regolith, 0.1f), Palette.Shade(Regolith, -0.25f), 13, Palette.Shade(Regolith, 0.45f));

    public static Sprite Ground => BackdropKit.Ground("moon_ground", 8.0f,
        new[] { (0f, Palette.Shade(Regolith, -0.1f)), (0.3f, Regolith), (1f, Palette.Shade(Regolith, -0.35f)) }, 0.1f, 12, Palette.Shade(Regolith, 0.25f));

    public static Sprite Craters => SpaceKit.Craters("moon_craters", Regolith, 21, 11);

    /// <summary>A planted flag beside a row of footprints: the moon before the station.</summary>
    public static Sprite Flag => BakedSprites.Get("moon_flag", () =>
    {
        var u = new UnitCanvas(-0.9f, -0.15f, 0.7f, 1.2f, 4);
        // Five prints 0.15 apart, from x -0.8 to -0.2. The remainder i % 2 lifts every second one
        // by 0.06, so they alternate like left and right feet.
        for (int i = 0; i < 5; i++)
            u.Fill(u.Ellipse(-0.8f + i * 0.15f, -0.08f + (i % 2) * 0.06f, 0.045f, 0.022f), Palette.Shade(Regolith, -0.35f));
        u.Fill(u.Box(0.0f, 0f, 0.04f, 1.1f), Palette.Hex("#DADDE2"));
        var flag = u.Box(0.04f, 0.72f, 0.62f, 1.08f);
        u.Fill(flag, u.Vertical(1.08f, 0.72f, (0f, Palette.Shade(Blue, 0.3f)), (1f, Blue)));
        // Shape.Star is not a UnitCanvas method, so the position is converted with u.X and u.Y and
        // the two radii with u.Px; plain world units would not fit the canvas.
        u.Fill(Shape.Star(u.X(0.33f), u.Y(0.9f), 5, u.Px(0.1f), u.Px(0.045f)), Palette.Gold);
        u.Outline(flag, 2f, Palette.Shade(Blue, -0.6f));
        return u.ToSprite("moon_flag", 0, 0);
    });

    /// <summary>A satellite with two solar wings; pivot at its middle.</summary>
    public static Sprite Satellite => BakedSprites.Get("moon_satellite", () =>
    {
        var u = new UnitCanvas(-0.5f, -0.15f, 0.5f, 0.15f, 3);
        foreach (float s in new[] { -1f, 1f })
        {
            // The two sides are spelled out instead of multiplied by s, because mirroring 0.1 to
            // 0.48 that way would hand Box its right edge before its left.
            var wing = u.Box(s > 0 ? 0.1f : -0.48f, -0.08f, s > 0 ? 0.48f : -0.1f, 0.08f);
            u.Fill(wing, Palette.Hex("#1B4F72"));
            u.Stroke(wing, 1.5f, Palette.Hex("#85C1E9"));
        }
        u.Fill(u.Box(-0.1f, -0.12f, 0.1f, 0.12f, 0.03f), Palette.Gold);
        return u.ToSprite("moon_satellite", 0, 0);
    });

    /// <summary>A command centre: a tower with a dish and lit windows; pivot at the bottom middle.</summary>
    public static Sprite Command => BakedSprites.Get("moon_command", () =>
    {
        var u = new UnitCanvas(-0.7f, -0.05f, 0.8f, 2.1f, 6);
        // Painted first so that the tower stands on top of its own shadow.
        u.Shadow(u.Ellipse(0, 0, 0.7f, 0.08f), 0, 0, 5f, new Color(0, 0, 0, 90));
        var tower = u.Poly(new(-0.4f, 0), new(-0.25f, 1.5f), new(0.25f, 1.5f), new(0.4f, 0));
        u.Fill(tower, u.Horizontal(-0.4f, 0.4f, (0f, Palette.Shade(Silver, 0.2f)), (0.5f, Silver), (1f, Palette.Shade(Silver, -0.35f))));
        u.Outline(tower, 2f, Palette.Shade(Silver, -0.6f));
        // Four lit rows, at y 0.3, 0.6, 0.9 and 1.2. The highest ends at 1.32, where the tower is
        // still about 0.27 wide to each side, so windows of half width 0.2 fit.
        for (float y = 0.3f; y < 1.4f; y += 0.3f)
            u.Fill(u.Box(-0.2f, y, 0.2f, y + 0.12f, 0.03f), Palette.Hex("#FFE7A3"));
        var top = u.Box(-0.5f, 1.5f, 0.5f, 1.7f, 0.05f);
        u.Fill(top, Palette.Shade(Blue, 0.1f));
        u.Outline(top, 2f, Palette.Shade(Blue, -0.6f));
        var dish = u.Ellipse(0.2f, 1.9f, 0.35f, 0.12f);
        // The arm comes before the dish, which then hides its upper end: the arm reaches y 1.88
        // and the dish starts at 1.78.
        u.Fill(u.Line(0.04f, new Vector2(0.1f, 1.7f), new Vector2(0.2f, 1.88f)), Palette.Shade(Silver, -0.3f));
        u.Fill(dish, Palette.Shade(Silver, 0.2f));
        u.Outline(dish, 2f, Palette.Shade(Silver, -0.5f));
        u.Fill(u.Line(0.02f, new Vector2(-0.35f, 1.7f), new Vector2(-0.35f, 2.05f)), Palette.Ink);
        // The lamp's top is at 2.05 + 0.04 = 2.09, just under the canvas edge at 2.1, so a taller
        // mast needs a taller canvas.
        u.Fill(u.Circle(-0.35f, 2.05f, 0.04f), Palette.Hex("#E74C3C"));
        return u.ToSprite("moon_command", 0, 0);
    });
}
