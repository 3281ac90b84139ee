/*
 * Paints the big city's backdrop in layers that meet along the Skyline, Shore and FieldTop heights
 * taken from CitySetup. Each public property reads a Lazy, which runs its painting function on the
 * first read and returns the same sprite afterwards. Within a painting, later fills cover earlier
 * ones, so the order of the calls is the order from back to front. Neighbouring layers overlap a
 * little at the shared heights to leave no gap between them.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using S = Vornsted.Gantrex.App.Locations.CitySetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The big city's land and water: a bright sky over far hills, the city's grey ground with its avenue,
/// the bay with its promenade, the villa's green headland and the farm's meadow. Painted on first use.
/// </summary>
public static class CityArt
{
    public static readonly Color SkyTop = Palette.Hex("#4FA8E8");
    private static readonly Color SkyLow = Palette.Hex("#D8EEFA");
    private static readonly Color Hills = Palette.Hex("#8DBFA8");
    private static readonly Color Pavement = Palette.Hex("#B9BEC4");
    public static readonly Color Water = Palette.Hex("#2E8FD0");
    private static readonly Color Grass = Palette.Hex("#7CC45A");
    private static readonly Color Sand = Palette.Hex("#E9D9A8");

    /// <summary>
    /// Lazy also keeps an exception thrown by its factory, so a painting that fails once fails
    /// again on each later read instead of being retried.
    /// </summary>
    private static readonly Lazy<Sprite> SkyLazy = new(BakeSky);
    private static readonly Lazy<Sprite> HillsLazy = new(BakeHills);
    private static readonly Lazy<Sprite> CityGroundLazy = new(BakeCityGround);
    private static readonly Lazy<Sprite> BayLazy = new(BakeBay);
    private static readonly Lazy<Sprite> GlintsLazy = new(BakeGlints);
    private static readonly Lazy<Sprite> HeadlandLazy = new(BakeHeadland);
    private static readonly Lazy<Sprite> MeadowLazy = new(BakeMeadow);
    private static readonly Lazy<Sprite> GullLazy = new(() => DecorKit.Bird("city_gull", Palette.Hex("#F4F6F8")));

    public static Sprite Sky => SkyLazy.Value;
    public static Sprite FarHills => HillsLazy.Value;
    public static Sprite CityGround => CityGroundLazy.Value;
    public static Sprite Bay => BayLazy.Value;
    /// <summary>Sunlight glinting on the bay, on a repeating texture.</summary>
    public static Sprite Glints => GlintsLazy.Value;
    public static Sprite Headland => HeadlandLazy.Value;
    public static Sprite Meadow => MeadowLazy.Value;
    public static Sprite Gull => GullLazy.Value;

    private static Sprite BakeSky()
    {
        // The sky reaches 0.3 below the skyline, behind the hills and the top of the city ground.
        var u = ScenePaint.Full(16, S.Skyline - 0.3f);
        ScenePaint.Gradient(u, ScenePaint.HalfHeight, S.Skyline - 0.3f, (0f, SkyTop), (0.6f, Palette.Hex("#A9D6F5")), (1f, SkyLow));
        var sun = new Vector2(-2.4f, 3.9f);
        // The glow fades to zero alpha at 2.2, the radius of its own circle, so no rim shows; the
        // solid disc is painted over it.
        u.Fill(u.Circle(sun.X, sun.Y, 2.2f), u.Radial(sun.X, sun.Y, 2.2f, (0f, new Color(255, 250, 225, 160)), (1f, new Color(255, 250, 225, 0))));
        u.Fill(u.Circle(sun.X, sun.Y, 0.4f), new Color(255, 252, 236, 255));
        return u.ToSprite("city_sky", 0, S.Skyline - 0.3f);
    }

    private static Sprite BakeHills()
    {
        var u = new UnitCanvas(-4.4f, S.Skyline - 0.2f, 4.4f, S.Skyline + 1.3f, 0, 30);
        // The taller ridge, up to 0.8 above the skyline, goes first so that the lower one at 0.45
        // stands in front of it.
        u.Fill(ScenePaint.Ridge(u, -4.4f, 4.4f, S.Skyline - 0.2f, S.Skyline + 0.8f, 0.3f, 7, 18, 0.2f), Palette.Shade(Hills, 0.2f));
        u.Fill(ScenePaint.Ridge(u, -4.4f, 4.4f, S.Skyline - 0.2f, S.Skyline + 0.45f, 0.22f, 13, 22, 0.25f), Hills);
        // Haze in the colour of the low sky, clear at the top and 0.55 opaque at the bottom, laid
        // over both ridges so their feet fade into the distance.
        u.Fill(u.Box(-4.4f, S.Skyline - 0.2f, 4.4f, S.Skyline + 1.3f), u.Vertical(S.Skyline + 1.3f, S.Skyline - 0.2f, (0f, SkyLow.WithAlpha(0f)), (1f, SkyLow.WithAlpha(0.55f))));
        return u.ToSprite("city_hills", 0, S.Skyline - 0.2f);
    }

    // The city's paved ground from the skyline down to the promenade, with an avenue along it.
    private static Sprite BakeCityGround()
    {
        var u = new UnitCanvas(-4.4f, S.Shore - 0.15f, 4.4f, S.Skyline, 0, 40);
        u.Fill(u.Box(-4.4f, S.Shore - 0.15f, 4.4f, S.Skyline), u.Vertical(S.Skyline, S.Shore - 0.15f, (0f, Palette.Shade(Pavement, -0.15f)), (1f, Pavement)));
        u.Fill(u.Box(-4.4f, S.Shore - 0.02f, 4.4f, S.Shore + 0.16f), Palette.Hex("#6B7078"));
        // Lane dashes 0.22 long with gaps of 0.28, centred on the avenue: its edges at -0.02 and
        // 0.16 have their middle at 0.07.
        for (float x = -4.2f; x < 4.4f; x += 0.5f) u.Fill(u.Box(x, S.Shore + 0.06f, x + 0.22f, S.Shore + 0.08f), Palette.Hex("#F2F2E8"));
        // The promenade's railing and lamps along the water.
        u.Fill(u.Box(-4.4f, S.Shore - 0.15f, 4.4f, S.Shore - 0.02f), Palette.Hex("#D9D2C0"));
        // Lamps come after the avenue and the promenade because each post rises from -0.02 to 0.3
        // across the road and must cover it.
        for (float x = -3.9f; x < 4.4f; x += 0.9f)
        {
            u.Fill(u.Box(x - 0.012f, S.Shore - 0.02f, x + 0.012f, S.Shore + 0.3f), Palette.Hex("#44484E"));
            IndustryKit.Glow(u, x, S.Shore + 0.32f, 0.06f, new Color(255, 236, 170, 230));
        }
        // Grain goes on last so that it covers the road, dashes and lamps alike.
        u.Canvas.Noise(0.025f, 6f, 3);
        return u.ToSprite("city_ground", 0, S.Shore - 0.15f);
    }

    private static Sprite BakeBay()
    {
        // The water runs 0.05 above the lower edge of the city ground and 0.2 below the top of the
        // meadow, so small changes at either seam open no gap.
        var u = new UnitCanvas(-4.4f, S.FieldTop - 0.2f, 4.4f, S.Shore - 0.1f, 0, 30);
        u.Fill(u.Box(-4.4f, S.FieldTop - 0.2f, 4.4f, S.Shore - 0.1f), u.Vertical(S.Shore - 0.1f, S.FieldTop - 0.2f, (0f, Palette.Shade(Water, -0.2f)), (1f, Palette.Shade(Water, 0.15f))));
        return u.ToSprite("city_bay", 0, S.Shore - 0.1f);
    }

    /// <summary>
    /// Length and alpha hash the same index with different last arguments, so long glints are not
    /// always the bright ones. A hash of 0.5 gives a radius of 5 + 4.5 = 9.5 and an alpha of 100.
    /// </summary>
    private static Sprite BakeGlints() => ScenePaint.Tiled("city_glints", 256, 128, 40, 29,
        (i, at) => Shape.Ellipse(at.X, at.Y, 5 + 9 * ScenePaint.Hash(29, i, 2), 1.2f),
        i => new Color(255, 255, 255, (byte)(60 + 80 * ScenePaint.Hash(29, i, 3))));

    // The villa's headland: a green lawn inside a sandy rim, on the left of the bay.
    private static Sprite BakeHeadland()
    {
        var u = new UnitCanvas(-4.4f, S.FieldTop - 0.2f, -1.9f, S.Shore - 0.05f, 6);
        // The middle corners have fixed heights from -0.6 to -2.0, so Shore must stay above them
        // and FieldTop below them or the outline folds over itself.
        var land = u.Poly(new(-4.4f, S.Shore - 0.05f), new(-2.3f, S.Shore - 0.05f), new(-2.05f, -0.6f), new(-2.15f, -1.4f), new(-1.95f, -2.0f), new(-2.3f, S.FieldTop - 0.2f), new(-4.4f, S.FieldTop - 0.2f));
        u.Fill(land, Sand);
        // Follows the land's right side 0.1 to 0.17 further in, which leaves the sandy rim. It
        // shares the left edge and runs past the canvas bottom, so no sand shows there.
        var lawn = u.Poly(new(-4.4f, S.Shore - 0.15f), new(-2.42f, S.Shore - 0.15f), new(-2.2f, -0.6f), new(-2.3f, -1.4f), new(-2.12f, -1.95f), new(-2.4f, S.FieldTop - 0.3f), new(-4.4f, S.FieldTop - 0.3f));
        u.Fill(lawn, u.Vertical(S.Shore, S.FieldTop, (0f, Palette.Shade(Grass, -0.1f)), (1f, Palette.Shade(Grass, 0.1f))));
        // Traced along the land, not the lawn, so the line marks the water's edge.
        u.Outline(land, 2f, Palette.Shade(Sand, -0.4f));
        return u.ToSprite("city_headland", -4.4f, S.FieldTop - 0.2f);
    }

    private static Sprite BakeMeadow()
    {
        float h = ScenePaint.HalfHeight;
        var u = new UnitCanvas(-4.4f, -h, 4.4f, S.FieldTop, 0, 36);
        u.Fill(u.Box(-4.4f, -h, 4.4f, S.FieldTop), u.Vertical(S.FieldTop, -h, (0f, Palette.Shade(Grass, -0.1f)), (1f, Palette.Shade(Grass, -0.25f))));
        // The shore: sand between the bay and the meadow.
        u.Fill(u.Box(-4.4f, S.FieldTop - 0.18f, 4.4f, S.FieldTop), Sand);
        // This strip straddles the sand's lower edge at -0.18, from -0.22 to -0.16, to soften the
        // seam with the grass.
        u.Fill(u.Box(-4.4f, S.FieldTop - 0.22f, 4.4f, S.FieldTop - 0.16f), Palette.Shade(Grass, -0.3f), 0.6f);
        // Lanes between the plots.
        foreach (var (y, _) in S.PlotRows) u.Fill(u.Box(-4.4f, y - 0.5f, 4.4f, y - 0.42f), Palette.Hex("#C9A66B"), 0.7f);
        // Applied after the lanes so that sand, grass and paths share one grain.
        u.Canvas.Noise(0.04f, 7f, 41);
        return u.ToSprite("city_meadow", 0, S.FieldTop);
    }
}
