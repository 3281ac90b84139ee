/*
 * Paints small pieces of moving scenery as sprites. Each method hands BakedSprites.Get a name and
 * a painter; the painter opens a UnitCanvas, fills shapes from back to front and turns the result
 * into a sprite with its pivot at the origin. Colours are captured by the painter and not passed
 * to Get, so give each colour variant its own name. No motion happens here: callers move, scale or
 * turn the sprites.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Small moving things shared by the locations: clouds, birds, a helicopter, a propeller.</summary>
public static class DecorKit
{
    public static Sprite Cloud(string name, Color light, Color shade) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-1.3f, -0.3f, 1.3f, 0.65f, 4);
        // Each tuple is centre x, centre y and radius in canvas units.
        var puffs = new[] { (-0.8f, 0.05f, 0.33f), (-0.35f, 0.25f, 0.42f), (0.25f, 0.28f, 0.4f), (0.8f, 0.06f, 0.3f), (0f, 0f, 0.36f) };
        foreach (var (x, y, r) in puffs) u.Fill(u.Circle(x, y, r), light);
        u.Fill(u.Box(-1.1f, -0.25f, 1.1f, 0.02f, 0.12f), light);
        // Painted after the light bar and over its lower part, so only the strip from -0.25 to
        // -0.12 turns to shade.
        u.Fill(u.Box(-1.1f, -0.25f, 1.1f, -0.12f, 0.12f), shade);
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A gull seen from the side, wings up; faces right.</summary>
    public static Sprite Bird(string name, Color body) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-0.32f, -0.1f, 0.32f, 0.22f, 3);
        var wing = u.Poly(new(-0.3f, 0.18f), new(-0.12f, 0.06f), new(0f, 0f), new(0.04f, 0.04f), new(-0.1f, 0.12f));
        var wing2 = u.Poly(new(0.3f, 0.2f), new(0.12f, 0.07f), new(0.02f, 0f), new(-0.02f, 0.05f), new(0.1f, 0.13f));
        // The far wing goes down first and darker; body, head and beak cover its root, and the
        // near wing is filled last to lie in front.
        u.Fill(wing, Palette.Shade(body, -0.15f));
        u.Fill(u.Ellipse(0.02f, 0.01f, 0.11f, 0.045f), body);
        u.Fill(u.Circle(0.12f, 0.03f, 0.04f), body);
        u.Fill(u.Poly(new(0.15f, 0.03f), new(0.22f, 0.01f), new(0.15f, 0.0f)), Palette.Hex("#F2A23A"));
        u.Fill(wing2, body);
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A small helicopter facing left; its rotor is a separate sprite.</summary>
    public static Sprite Helicopter(string name, Color paint) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-0.75f, -0.3f, 0.75f, 0.32f, 4);
        var glass = Palette.Hex("#9ED8F5");
        // The boom starts at x 0.2, inside the hull that ends at 0.28, so the hull painted later
        // hides the joint.
        u.Fill(u.Line(0.07f, new Vector2(0.2f, 0.05f), new Vector2(0.7f, 0.12f)), Palette.Shade(paint, -0.2f));
        u.Fill(u.Box(0.62f, 0.06f, 0.72f, 0.26f, 0.03f), Palette.Shade(paint, -0.3f));
        var body = u.Ellipse(-0.1f, 0.02f, 0.38f, 0.2f);
        u.Shadow(body, 0.03f, -0.03f, 4f, new Color(0, 0, 0, 60));
        u.Fill(body, u.Vertical(0.22f, -0.18f, (0f, Palette.Shade(paint, 0.3f)), (1f, Palette.Shade(paint, -0.3f))));
        // The intersection keeps the glass inside the hull even if either ellipse is changed.
        u.Fill(u.Ellipse(-0.28f, 0.06f, 0.16f, 0.11f).Intersect(body), glass);
        u.Outline(body, 2f, Palette.Shade(paint, -0.6f));
        // The mast ends at (0, 0.28), which is the offset for a Rotor sprite's pivot.
        u.Fill(u.Box(-0.04f, 0.2f, 0.04f, 0.28f), Palette.Shade(paint, -0.5f));
        u.Fill(u.Line(0.03f, new Vector2(-0.35f, -0.26f), new Vector2(0.2f, -0.26f)), Palette.Ink);
        u.Fill(u.Line(0.025f, new Vector2(-0.22f, -0.26f), new Vector2(-0.18f, -0.14f)), Palette.Ink);
        u.Fill(u.Line(0.025f, new Vector2(0.08f, -0.26f), new Vector2(0.06f, -0.14f)), Palette.Ink);
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A rotor blade seen edge on, pivot in the middle: scaled in x it reads as spinning.</summary>
    public static Sprite Rotor(string name) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-0.6f, -0.03f, 0.6f, 0.03f, 2);
        u.Fill(u.Box(-0.6f, -0.02f, 0.6f, 0.02f, 0.02f), new Color(40, 45, 55, 200));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A three-bladed propeller seen face on (wind turbines, fans), pivot at the hub.</summary>
    public static Sprite Propeller(string name, Color blade) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-0.6f, -0.6f, 0.6f, 0.6f, 3);
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X);
            // Blade 0 points along x with corners (0, 0.05), (0.56, 0.02), (0.56, -0.03) and (0,
            // -0.06); the others are the same shape turned by 120 and 240 degrees.
            u.Fill(u.Poly(side * 0.05f, dir * 0.56f + side * 0.02f, dir * 0.56f - side * 0.03f, -side * 0.06f), blade);
        }
        // The hub's radius of 0.07 covers the blade roots, which reach at most 0.06 from the
        // centre.
        u.Fill(u.Circle(0, 0, 0.07f), Palette.Shade(blade, -0.4f));
        return u.ToSprite(name, 0, 0);
    });
}
