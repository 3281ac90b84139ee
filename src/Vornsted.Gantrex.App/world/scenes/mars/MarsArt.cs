/*
 * Paints the layers and loose pieces of the Mars landscape in code and hands them out as sprites.
 * Reading a property runs its bake method once through a Lazy; the bake fills shapes on a
 * UnitCanvas from back to front and turns the result into a named sprite. The layers are tied
 * together by Horizon: sky, mountains and dunes reach below it and the ground starts at it, so a
 * change there moves them together. The colour fields are shared, which keeps haze, slopes and
 * stones in one range.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The red planet: a dusty butterscotch sky with a small pale sun and two moons, a great shield
/// volcano and mesas far off, rust dunes, a cratered plain with rocks; dust clouds and meteors.
/// Painted on first use.
/// </summary>
public static class MarsArt
{
    /// <summary>
    /// Public, unlike the other colours, so code outside can match the top edge of the sky.
    /// </summary>
    public static readonly Color SkyTop = Palette.Hex("#7A3B33");
    private static readonly Color SkyMid = Palette.Hex("#C9775A");
    private static readonly Color SkyLow = Palette.Hex("#F1C29A");
    private static readonly Color Far = Palette.Hex("#C27B5E");
    private static readonly Color Mid = Palette.Hex("#B05A38");
    private static readonly Color GroundFar = Palette.Hex("#D27A48");
    private static readonly Color GroundNear = Palette.Hex("#A54B2A");
    private static readonly Color Rock = Palette.Hex("#7E3F2B");

    public const float Horizon = 0.6f;

    /// <summary>
    /// Each Lazy keeps its first result for good. With this constructor a bake that throws is not
    /// tried again: later reads throw the same exception.
    /// </summary>
    private static readonly Lazy<Sprite> SkyLazy = new(BakeSky);
    private static readonly Lazy<Sprite> MountainsLazy = new(BakeMountains);
    private static readonly Lazy<Sprite> DunesLazy = new(BakeDunes);
    private static readonly Lazy<Sprite> GroundLazy = new(BakeGround);
    private static readonly Lazy<Sprite> RockLazy = new(BakeRock);
    private static readonly Lazy<Sprite> MeteorLazy = new(BakeMeteor);

    public static Sprite Sky => SkyLazy.Value;
    public static Sprite Mountains => MountainsLazy.Value;
    public static Sprite Dunes => DunesLazy.Value;
    public static Sprite Ground => GroundLazy.Value;
    public static Sprite Boulder => RockLazy.Value;
    public static Sprite Meteor => MeteorLazy.Value;
    /// <summary>
    /// Has no Lazy of its own: each read calls DecorKit.Cloud with the same name and colours.
    /// </summary>
    public static Sprite Dust => DecorKit.Cloud("mars_dust", new Color(240, 190, 150, 120), new Color(210, 140, 100, 100));

    private static Sprite BakeSky()
    {
        // The sky stops at Horizon - 0.6, which is y 0, and the mountains at 0.4, while the ground
        // begins at 0.6. That overlap keeps a gap from showing along the horizon.
        var u = ScenePaint.Full(16, Horizon - 0.6f);
        ScenePaint.Gradient(u, ScenePaint.HalfHeight, Horizon - 0.6f, (0f, SkyTop), (0.5f, SkyMid), (0.92f, SkyLow), (1f, SkyLow));
        ScenePaint.Speckles(u, -4.4f, 4.0f, 4.4f, ScenePaint.HalfHeight, 40, 0.012f, 0.03f, new Color(255, 240, 220, 150), 29);
        var sun = new Vector2(1.6f, 2.6f);
        // The halo fades to alpha 0 exactly at its radius of 1.4, so no rim shows. Both stops
        // share one RGB, so only the opacity changes.
        u.Fill(u.Circle(sun.X, sun.Y, 1.4f), u.Radial(sun.X, sun.Y, 1.4f, (0f, new Color(255, 240, 220, 140)), (1f, new Color(255, 240, 220, 0))));
        u.Fill(u.Circle(sun.X, sun.Y, 0.22f), new Color(255, 248, 236, 255));
        // Phobos, lumpy and grey, and little Deimos.
        var phobos = u.Ellipse(-2.3f, 3.6f, 0.22f, 0.16f);
        // The gradient's centre lies up and to the left of the moon's own centre, which lights
        // that side and darkens the lower right.
        u.Fill(phobos, u.Radial(-2.38f, 3.66f, 0.3f, (0f, Palette.Hex("#C9B8AA")), (1f, Palette.Hex("#7E6A5E"))));
        u.Fill(u.Circle(-2.25f, 3.55f, 0.04f), Palette.Hex("#6E5B50"));
        u.Fill(u.Circle(2.9f, 4.1f, 0.07f), Palette.Hex("#D8C9BC"));
        return u.ToSprite("mars_sky", 0, Horizon - 0.6f);
    }

    private static Sprite BakeMountains()
    {
        var u = new UnitCanvas(-4.4f, Horizon - 0.2f, 4.4f, 2.6f, 0, 40);
        // A broad shield volcano on the left, flat mesas on the right.
        var shield = u.Poly(new(-4.4f, Horizon - 0.2f), new(-3.6f, 1.2f), new(-2.4f, 1.9f), new(-1.6f, 2.05f), new(-1.1f, 2.0f), new(-0.2f, 1.5f), new(0.8f, Horizon - 0.2f));
        u.Fill(shield, u.Horizontal(-4f, 0.8f, (0f, Palette.Shade(Far, 0.1f)), (0.6f, Far), (1f, Palette.Shade(Far, -0.15f))));
        u.Fill(u.Poly(new(-1.75f, 2.04f), new(-1.6f, 1.95f), new(-1.2f, 1.96f), new(-1.1f, 2.0f)), Palette.Shade(Far, -0.25f));
        // Each entry gives the flat top's left end, right end and height; the sides run 0.3
        // further out at the foot. The first mesa's foot spans 0.3 to 2.3 and covers the end of
        // the volcano's slope at 0.8.
        foreach (var (x0, x1, top) in new[] { (0.6f, 2.0f, 1.35f), (2.3f, 4.4f, 1.6f) })
        {
            var mesa = u.Poly(new(x0 - 0.3f, Horizon - 0.2f), new(x0, top), new(x1, top), new(x1 + 0.3f, Horizon - 0.2f));
            u.Fill(mesa, u.Vertical(top, Horizon - 0.2f, (0f, Palette.Shade(Far, -0.05f)), (1f, Palette.Shade(Far, -0.2f))));
            u.Fill(u.Box(x0, top - 0.06f, x1, top), Palette.Shade(Far, 0.2f), 0.8f);
        }
        // Haze, painted last so that it veils volcano and mesas alike: nothing at y 2.6, half
        // opaque at the foot. The box spans the whole canvas, so the haze also fills the open
        // space around the peaks.
        u.Fill(u.Box(-4.4f, Horizon - 0.2f, 4.4f, 2.6f), u.Vertical(2.6f, Horizon - 0.2f, (0f, SkyLow.WithAlpha(0f)), (1f, SkyLow.WithAlpha(0.5f))));
        return u.ToSprite("mars_mountains", 0, Horizon - 0.2f);
    }

    private static Sprite BakeDunes()
    {
        var u = new UnitCanvas(-4.4f, Horizon - 0.6f, 4.4f, Horizon + 0.55f, 0, 40);
        var dunes = ScenePaint.Ridge(u, -4.4f, 4.4f, Horizon - 0.6f, Horizon + 0.2f, 0.22f, 52, 28, 0.2f);
        u.Fill(dunes, u.Vertical(Horizon + 0.5f, Horizon - 0.6f, (0f, Palette.Shade(Mid, 0.15f)), (1f, Mid)));
        u.Canvas.Noise(0.08f, 5f, 53);
        return u.ToSprite("mars_dunes", 0, Horizon - 0.6f);
    }

    private static Sprite BakeGround()
    {
        float h = ScenePaint.HalfHeight;
        var u = new UnitCanvas(-4.4f, -h, 4.4f, Horizon, 0, 40);
        u.Fill(u.Box(-4.4f, -h, 4.4f, Horizon), u.Vertical(Horizon, -h, (0f, Palette.Shade(GroundFar, 0.1f)), (0.2f, GroundFar), (1f, GroundNear)));
        // Craters: a dark bowl, a lit far rim and a shadowed near rim; wider nearer.
        foreach (var (x, y, r) in new[] { (-2.6f, -0.4f, 0.35f), (1.9f, -0.1f, 0.25f), (2.4f, -4.6f, 0.8f), (-2.9f, -2.3f, 0.5f), (0.6f, -6.4f, 1.0f), (-1.2f, -4.2f, 0.45f) })
        {
            // Flattens the circle so the crater looks seen from a low angle: a radius of 0.8 gives
            // a half-height of 0.256.
            float ry = r * 0.32f;
            u.Fill(u.Ellipse(x, y, r * 1.15f, ry * 1.3f), Palette.Shade(GroundFar, 0.12f), 0.8f);
            // The bowl is darkest at its far edge and lightens towards the near one; the stroke
            // after it has one light tint all the way round.
            u.Fill(u.Ellipse(x, y, r, ry), u.Vertical(y + ry, y - ry, (0f, Palette.Shade(GroundNear, -0.35f)), (1f, Palette.Shade(GroundFar, 0.05f))));
            u.Stroke(u.Ellipse(x, y, r, ry), 2f, Palette.Shade(GroundFar, 0.3f), 0.6f);
        }
        // Dust streaks and stones.
        for (int i = 0; i < 14; i++)
        {
            // One value sets both distance and size: t = 0 gives a streak at y 0.3 with half-width
            // 0.5, t = 1 one at y -6.7 with half-width 1.9. The position across takes a second
            // hash, so it is not tied to t.
            float t = ScenePaint.Hash(57, i);
            float y = Horizon - 0.3f - t * 7f, x = -4f + 8f * ScenePaint.Hash(57, i, 1);
            u.Fill(u.Ellipse(x, y, 0.5f + 1.4f * t, 0.02f + 0.05f * t), Palette.Shade(GroundFar, 0.25f), 0.35f);
        }
        for (int i = 0; i < 40; i++)
        {
            float t = ScenePaint.Hash(59, i);
            float y = Horizon - 0.2f - t * 7.2f, x = -4.2f + 8.4f * ScenePaint.Hash(59, i, 1), r = 0.02f + 0.07f * t;
            // The shadow goes down before its stone, shifted right and down in proportion to r, so
            // bigger stones cast longer ones.
            u.Fill(u.Ellipse(x + r * 0.4f, y - r * 0.3f, r * 1.3f, r * 0.5f), new Color(60, 20, 10, 80));
            u.Fill(u.Ellipse(x, y, r, r * 0.65f), Palette.Shade(Rock, 0.1f + 0.3f * ScenePaint.Hash(59, i, 2)));
        }
        // Noise comes after the shapes so that the grain runs over craters, streaks and stones
        // too.
        u.Canvas.Noise(0.12f, 6f, 58);
        u.Canvas.Noise(0.06f, 1.8f, 60);
        return u.ToSprite("mars_ground", 0, Horizon);
    }

    private static Sprite BakeRock()
    {
        var u = new UnitCanvas(-0.5f, -0.1f, 0.5f, 0.5f, 4);
        var rock = u.Poly(new(-0.45f, 0f), new(-0.35f, 0.28f), new(-0.05f, 0.45f), new(0.25f, 0.38f), new(0.45f, 0.1f), new(0.42f, 0f));
        u.Shadow(rock, 0.08f, -0.02f, 5f, new Color(60, 20, 10, 90));
        u.Fill(rock, u.Horizontal(-0.45f, 0.45f, (0f, Palette.Shade(Rock, 0.3f)), (0.5f, Rock), (1f, Palette.Shade(Rock, -0.35f))));
        // The lit facet shares two corners with the rock's silhouette, so moving those corners
        // means moving them here as well.
        u.Fill(u.Poly(new(-0.35f, 0.28f), new(-0.05f, 0.45f), new(0f, 0.25f)), Palette.Shade(Rock, 0.4f));
        u.Outline(rock, 3f, Palette.Shade(Rock, -0.6f));
        return u.ToSprite("mars_rock", 0, 0);
    }

    private static Sprite BakeMeteor()
    {
        // A glowing stone with its trail behind it (to the left); it flies right.
        var u = new UnitCanvas(-1.1f, -0.15f, 0.15f, 0.15f, 6);
        // The trail is a wedge whose tip, at x -1.1, is fully transparent. Glow and core follow,
        // so they cover its blunt end at x 0.
        u.Fill(u.Poly(new(-1.1f, 0f), new(0f, 0.08f), new(0f, -0.08f)), u.Horizontal(-1.1f, 0f, (0f, new Color(255, 220, 160, 0)), (1f, new Color(255, 230, 190, 220))));
        IndustryKit.Glow(u, 0, 0, 0.15f, new Color(255, 200, 120, 180));
        u.Fill(u.Circle(0, 0, 0.055f), Palette.Hex("#FFF3D6"));
        return u.ToSprite("mars_meteor", 0, 0);
    }
}
