/*
 * Paints a courier bird in two sprites, body and near wing, so the wing can move on its own over
 * the body. A picture is baked when its property is first read, and later reads return the same
 * Sprite. Both bake methods lay shapes down back to front, so the order of the calls decides what
 * covers what.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Home;

/// <summary>The flying reward's bird: a white courier bird, looking left, with a little red pouch in its claws.</summary>
public static class HomeFlyArt
{
    /// <summary>
    /// Lazy runs the bake once even if threads race for the value; if the bake throws, the same
    /// exception comes back on later reads.
    /// </summary>
    private static readonly Lazy<Sprite> BirdLazy = new(BakeBird);
    private static readonly Lazy<Sprite> WingLazy = new(BakeWing);

    public static Sprite Bird => BirdLazy.Value;
    /// <summary>The near wing, flapping about its root.</summary>
    public static Sprite Wing => WingLazy.Value;

    private static Sprite BakeBird()
    {
        // The canvas reaches further down than up because the pouch hangs to y -0.52.
        var u = new UnitCanvas(-0.6f, -0.55f, 0.6f, 0.35f, 4);
        var white = Palette.Hex("#FAFAF6");
        var grey = Palette.Hex("#C9D2DC");
        // The far wing, the tail, the body and the head.
        u.Fill(u.Poly(new(0.05f, 0.05f), new(0.35f, 0.3f), new(0.5f, 0.28f), new(0.2f, 0.0f)), grey);
        u.Fill(u.Poly(new(0.35f, 0.0f), new(0.58f, 0.08f), new(0.58f, -0.1f), new(0.35f, -0.06f)), grey);
        var body = u.Ellipse(0.05f, -0.02f, 0.33f, 0.13f);
        // The shading runs over the body's own height, centre -0.02 plus and minus 0.13.
        u.Fill(body, u.Vertical(0.11f, -0.15f, (0f, white), (1f, Palette.Shade(white, -0.15f))));
        u.Outline(body, 1.5f, Palette.Shade(grey, -0.4f));
        var head = u.Circle(-0.3f, 0.05f, 0.1f);
        u.Fill(head, white);
        u.Outline(head, 1.5f, Palette.Shade(grey, -0.4f));
        u.Fill(u.Poly(new(-0.38f, 0.06f), new(-0.52f, 0.02f), new(-0.38f, 0.0f)), Palette.Hex("#F2A93B"));
        u.Fill(u.Circle(-0.33f, 0.08f, 0.018f), Palette.Ink);
        // Legs and the pouch hanging from them, with a ruby on it.
        u.Fill(u.Line(0.015f, new Vector2(-0.02f, -0.12f), new Vector2(-0.04f, -0.27f)), Palette.Hex("#E0952E"));
        u.Fill(u.Line(0.015f, new Vector2(0.08f, -0.12f), new Vector2(0.06f, -0.27f)), Palette.Hex("#E0952E"));
        var pouch = u.Poly(new(-0.12f, -0.28f), new(0.14f, -0.28f), new(0.16f, -0.45f), new(0.0f, -0.52f), new(-0.14f, -0.45f));
        u.Fill(pouch, u.Horizontal(-0.14f, 0.16f, (0f, Palette.Hex("#E04A5F")), (1f, Palette.Hex("#A82238"))));
        // The gold band spans y -0.30 to -0.26, hiding the join between the leg ends at -0.27 and
        // the pouch top at -0.28.
        u.Fill(u.Box(-0.13f, -0.3f, 0.15f, -0.26f, 0.01f), Palette.Hex("#F2C230"));
        u.Outline(pouch, 1.5f, Palette.Hex("#6A1020"));
        u.Fill(u.Circle(0.01f, -0.4f, 0.035f), Color.White, 0.8f);
        return u.ToSprite("home_fly_bird", 0, 0);
    }

    private static Sprite BakeWing()
    {
        var u = new UnitCanvas(-0.05f, -0.05f, 0.55f, 0.4f, 3);
        // The first point is the root, kept at (0, 0); the feathers reach up and right from there.
        var wing = u.Poly(new(0, 0), new(0.2f, 0.3f), new(0.5f, 0.36f), new(0.35f, 0.12f), new(0.1f, -0.02f));
        u.Fill(wing, u.Vertical(0.36f, 0, (0f, Palette.Hex("#FFFFFF")), (1f, Palette.Hex("#DDE4EC"))));
        u.Outline(wing, 1.5f, Palette.Hex("#8A96A4"));
        return u.ToSprite("home_fly_wing", 0, 0);
    }
}
