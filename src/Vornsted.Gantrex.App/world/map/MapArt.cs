/*
 * Paints the world map and the pictures laid over it in code. The public members ask BakedSprites
 * for a sprite by key and pass the method that paints it, so a new variant needs a key of its own.
 * Each Bake method fills an ArtCanvas from back to front and turns it into a sprite; BakeWorld
 * does so through helpers that share nothing but the canvas and the colours. The road, badges and
 * spotlight take positions or sizes from MapLayoutSetup, while the terrain uses fixed coordinates,
 * so a moved location takes its road along but not its ground.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The world map, painted once on first use: space with its stars above the curve of the planet, a
/// continent of meadows, sand, jungle, snow and mountains, the sea on the right with its island, and
/// the dotted road that joins the places for sale in the order they are bought. Also the marker badges.
/// Sizes are canvas units of the 540 x 960 design (the map is baked at one pixel a unit).
/// </summary>
public static class MapArt
{
    /// <summary>
    /// Coordinates start at the top left and y grows downwards. The terrain is written in plain
    /// numbers for 540 x 960, so changing these constants does not rescale it.
    /// </summary>
    public const int Width = 540;
    public const int Height = 960;
    /// <summary>
    /// 960 / 12.8 = 75 pixels a unit, which makes the map sprite 7.2 units wide and 12.8 high.
    /// </summary>
    public const float PixelsPerUnit = Height / 12.8f;

    /// <summary>
    /// The grounds and the details on them share these colours: dunes are shades of Sand, trees of
    /// Jungle, craters of Scorched and peaks of Rock, so a change here keeps them matched.
    /// </summary>
    private static readonly Color SpaceTop = Palette.Hex("#0B1030");
    private static readonly Color SpaceLow = Palette.Hex("#26306B");
    private static readonly Color SeaDeep = Palette.Hex("#1B5E9E");
    private static readonly Color Sea = Palette.Hex("#2F8FD0");
    private static readonly Color Meadow = Palette.Hex("#7CC35A");
    private static readonly Color MeadowDark = Palette.Hex("#5EA545");
    private static readonly Color Shore = Palette.Hex("#F1DC9C");
    private static readonly Color Sand = Palette.Hex("#EDC277");
    private static readonly Color Jungle = Palette.Hex("#2F8A3C");
    private static readonly Color Snow = Palette.Hex("#F2F7FB");
    private static readonly Color Rock = Palette.Hex("#9A8872");
    private static readonly Color Scorched = Palette.Hex("#8C8456");

    /// <summary>The planet's edge: a circle whose top is the horizon.</summary>
    private static readonly Vector2 PlanetCentre = new(270, 1960);
    /// <summary>
    /// The horizon is at 1960 - 1680 = 280 in the middle and drops to about 302 at the left and
    /// right edges. The 280 in BakeWorld's gradients is this same height and must follow it.
    /// </summary>
    private const float PlanetRadius = 1680;

    public static Sprite World => BakedSprites.Get("map_world", BakeWorld);

    /// <summary>
    /// The type is part of the key; without it all locations would share one entry.
    /// </summary>
    public static Sprite Badge(LocationType type) => BakedSprites.Get("map_badge_" + type, () => BakeBadge(type));

    /// <summary>The big city's badge as it grows: level 2 with a second block of towers, level 3 bigger still and gilded.</summary>
    public static Sprite CityBadge(int level) => BakedSprites.Get("map_city_badge_" + level, () => BakeCityBadge(level));

    public static Sprite Plate => BakedSprites.Get("map_plate", () => NineSliceArt.Panel("map_plate",
        new PanelStyle(Palette.Shade(Palette.Ink, 0.15f).WithAlpha(0.94f), Palette.Ink.WithAlpha(0.94f), Radius: 13, OutlineWidth: 2,
            Outline: Palette.Shade(Palette.Gold, -0.15f), ShadowBlur: 3, ShadowOffsetY: 2, HighlightAlpha: 0.12f)));

    /// <summary>The dimmed map with a soft hole over one marker: the overlay that points at a location.</summary>
    public static Sprite Spotlight(LocationType type) => BakedSprites.Get("map_spot_" + type, () => BakeSpotlight(type));

    /// <summary>
    /// The order of calls is the stacking order. Each ground patch is opaque, so its dunes, trees,
    /// craters, peaks or houses must come after it, and the road after all the ground.
    /// </summary>
    private static Sprite BakeWorld()
    {
        var c = new ArtCanvas(Width, Height);
        Space(c);
        var planet = Shape.Circle(PlanetCentre.X, PlanetCentre.Y, PlanetRadius);
        // The glow goes on first, so that the sea covers whatever falls inside the disc and only
        // the rim of light outside it remains.
        c.Glow(planet, 18, new Color(120, 190, 255, 150));
        c.FillShape(planet, Paint.Vertical(280, Height, (0f, SeaDeep), (1f, Sea)));
        Waves(c, planet);

        // The outline starts at y 270, above the horizon, and the intersection trims it to the
        // planet's curve. On the right the coast turns inwards between y 405 and 838, which leaves
        // the bay for the island.
        var land = Shape.Polygon(new(0, 270), new(540, 270), new(540, 405), new(505, 428), new(440, 430), new(392, 458), new(368, 520),
            new(378, 585), new(356, 640), new(362, 690), new(330, 720), new(300, 760), new(306, 815), new(345, 842), new(420, 846),
            new(540, 838), new(540, 960), new(0, 960)).Intersect(planet);
        // Widest first: the land covers the middle of both bands, leaving 5 units of beach and 4
        // more of pale surf around it.
        c.FillShape(land.Inflate(9), new Color(255, 255, 255, 70));
        c.FillShape(land.Inflate(5), Shore);
        c.FillShape(land, Paint.Vertical(280, Height, MeadowDark, Meadow));
        // The grain starts at y 270 to spare the sky, and comes before the regions, so it marks
        // only the sea and the meadow.
        c.Noise(0.06f, 5f, 21, new RectF(0, 270, Width, Height - 270));

        // The gradient matches the ellipse: 808 - 92 = 716 and 808 + 92 = 900. Move them together.
        Region(c, land, Shape.Ellipse(110, 808, 140, 92), Paint.Vertical(716, 900, Palette.Shade(Sand, 0.15f), Sand));
        Dunes(c);
        Region(c, land, Shape.Ellipse(150, 664, 135, 82), Paint.Radial(new Vector2(150, 664), 140, Jungle, Palette.Shade(Jungle, -0.25f)));
        // The spread is smaller than the jungle's 135 x 82 to leave room for the crowns: 120 + 8 =
        // 128 across and 70 + 8 = 78 down.
        Trees(c, new Vector2(150, 664), 120, 70, 23);
        Region(c, land, Shape.Ellipse(92, 462, 132, 112), Paint.Vertical(350, 575, Snow, Palette.Hex("#C9DDEC")));
        Region(c, land, Shape.Ellipse(270, 474, 105, 62), Paint.Radial(new Vector2(270, 474), 110, Palette.Shade(Scorched, -0.1f), Scorched));
        Craters(c);
        Region(c, land, Shape.Ellipse(355, 350, 215, 82), Paint.Vertical(270, 430, Palette.Shade(Rock, 0.2f), Rock));
        Mountains(c);
        Region(c, land, Shape.Ellipse(290, 604, 70, 52), Palette.Hex("#A7B0B8"));
        CityBlocks(c);
        Fields(c);
        // The forge stands on dark volcanic ground.
        Region(c, land, Shape.Ellipse(186, 535, 52, 38), Paint.Radial(new Vector2(186, 535), 52, Palette.Hex("#6A3A2A"), Palette.Hex("#8F5A3C")));

        Island(c, new Vector2(352, 792));
        var deep = Shape.Circle(462, 536, 62);
        // Fades to zero alpha exactly at the circle's radius of 62, so the deep water shows no
        // edge.
        c.FillShape(deep, Paint.Radial(new Vector2(462, 536), 62, Palette.Hex("#0E3F73"), SeaDeep.WithAlpha(0)));
        Road(c);
        Compass(c, new Vector2(508, 652));
        return c.ToSprite("map_world", pixelsPerUnit: PixelsPerUnit);
    }

    private static void Space(ArtCanvas c)
    {
        // The gradient ends at 320, just below the lowest visible sky at about 302; the planet
        // covers the rest.
        c.Fill(Paint.Vertical(0, 320, SpaceTop, SpaceLow));
        c.FillShape(Shape.Ellipse(380, 170, 220, 90), Paint.Radial(new Vector2(380, 170), 220, new Color(150, 90, 200, 70), new Color(150, 90, 200, 0)));
        c.FillShape(Shape.Ellipse(120, 120, 180, 70), Paint.Radial(new Vector2(120, 120), 180, new Color(60, 140, 220, 60), new Color(60, 140, 220, 0)));
        // The fixed seed gives the same sky on every bake.
        var rng = new ValueNoise(31);
        for (int i = 0; i < 90; i++)
        {
            // The index runs along a different axis for x and y, so the two do not rise and fall
            // together. Stars may land as low as y 300; the planet painted later hides those below
            // the horizon.
            float x = rng.At(i * 0.91f, 0.5f) * Width, y = rng.At(0.2f, i * 0.77f) * 300;
            float r = 0.6f + rng.At(i * 0.3f, i * 0.2f) * 1.6f;
            // Relies on noise within 0 to 1: the alpha then peaks at 120 + 135 = 255, the most a
            // byte holds.
            c.FillShape(Shape.Circle(x, y, r), new Color(255, 255, 255, (byte)(120 + rng.At(i, 3) * 135)));
        }
        // The third spark sits on the horizon, so the planet hides its lower part.
        foreach (var (x, y) in new[] { (40f, 60f), (500f, 120f), (200f, 280f) })
            c.FillShape(Shape.Star(x, y, 4, 6, 1.2f), new Color(255, 255, 230, 230));
    }

    private static void Waves(ArtCanvas c, Shape planet)
    {
        var rng = new ValueNoise(41);
        for (int i = 0; i < 40; i++)
        {
            // Waves are scattered over x 300 to 540 and y 420 to 840 without regard to the coast.
            // They must be drawn before the land, which covers the strays.
            float x = 300 + rng.At(i * 1.3f, 0.4f) * 240, y = 420 + rng.At(0.6f, i * 1.7f) * 420;
            c.FillShape(Shape.Line(2f, new Vector2(x - 8, y), new Vector2(x - 3, y - 3), new Vector2(x + 3, y - 3), new Vector2(x + 8, y)).Intersect(planet),
                new Color(255, 255, 255, 80));
        }
    }

    // A soft patch of another ground, kept within the land.
    private static void Region(ArtCanvas c, Shape land, Shape area, Paint paint)
    {
        // A faint dark rim 6 units wide softens the border. Rim and patch are both clipped to the
        // land, so an ellipse may reach past the coast or the canvas without spilling into the
        // sea.
        c.FillShape(area.Inflate(6).Intersect(land), new Color(0, 0, 0, 22));
        c.FillShape(area.Intersect(land), paint);
    }

    private static void Dunes(ArtCanvas c)
    {
        foreach (var (x, y, w) in new[] { (60f, 770f, 50f), (150f, 830f, 60f), (70f, 860f, 40f), (170f, 760f, 36f) })
        {
            c.FillShape(Shape.Ellipse(x, y, w, 9), Palette.Shade(Sand, 0.25f));
            // The darker, flatter ellipse is shifted right and down, leaving the light one visible
            // as a crest.
            c.FillShape(Shape.Ellipse(x + 6, y + 5, w, 6), Palette.Shade(Sand, -0.15f));
        }
    }

    private static void Trees(ArtCanvas c, Vector2 centre, float rx, float ry, int seed)
    {
        var rng = new ValueNoise(seed);
        for (int i = 0; i < 34; i++)
        {
            // The square root spreads the trees evenly over the area: a value of 0.25 gives half
            // the radius, which encloses a quarter of the ellipse. Without it they would crowd the
            // centre.
            float a = rng.At(i * 0.7f, 1.1f) * MathF.Tau, d = MathF.Sqrt(rng.At(1.3f, i * 0.9f));
            float x = centre.X + MathF.Cos(a) * rx * d, y = centre.Y + MathF.Sin(a) * ry * d;
            c.FillShape(Shape.Circle(x + 2, y + 3, 8), new Color(10, 40, 15, 90));
            c.FillShape(Shape.Circle(x, y, 8), Paint.Radial(new Vector2(x - 3, y - 3), 10, Palette.Shade(Jungle, 0.35f), Palette.Shade(Jungle, -0.15f)));
        }
    }

    private static void Craters(ArtCanvas c)
    {
        foreach (var (x, y, r) in new[] { (222f, 460f, 11f), (318f, 492f, 9f), (250f, 500f, 7f), (330f, 446f, 8f) })
        {
            c.FillShape(Shape.Circle(x, y, r + 3), Palette.Shade(Scorched, 0.2f));
            c.FillShape(Shape.Circle(x, y, r), Palette.Shade(Scorched, -0.45f));
        }
    }

    private static void Mountains(ArtCanvas c)
    {
        foreach (var (x, y, s) in new[] { (195f, 318f, 34f), (248f, 300f, 30f), (340f, 312f, 40f), (450f, 322f, 36f), (505f, 360f, 28f), (360f, 410f, 26f) })
        {
            // Peaks are not clipped to the land, so they can break the skyline: the one at y 300
            // with s 30 has its tip at 300 - 24 = 276, above the horizon at 280.
            var peak = Shape.Polygon(new(x - s, y + s * 0.7f), new(x, y - s * 0.8f), new(x + s, y + s * 0.7f));
            c.DropShadow(peak, new Vector2(3, 4), 3, new Color(40, 30, 20, 80));
            c.FillShape(peak, Paint.Linear(new Vector2(x - s, 0), new Vector2(x + s, 0), Palette.Shade(Rock, 0.3f), Palette.Shade(Rock, -0.35f)));
            // At 0.25 s above y the mountain is about 0.37 s wide to each side, so the cap's 0.35
            // s stays just inside the slopes.
            c.FillShape(Shape.Polygon(new(x - s * 0.35f, y - s * 0.25f), new(x, y - s * 0.8f), new(x + s * 0.35f, y - s * 0.25f), new(x, y - s * 0.1f)), Snow);
        }
    }

    private static void CityBlocks(ArtCanvas c)
    {
        var rng = new ValueNoise(51);
        for (int i = 0; i < 14; i++)
        {
            // Whole-number division makes rows of 5, 5 and 4 houses: i = 7 is column 2 of row 1,
            // at x 282 plus jitter and y 596. Width 12 plus jitter 4 stays under the spacing of
            // 18, and the height reaches 18 at most, so houses do not overlap.
            float x = 246 + (i % 5) * 18 + rng.At(i, 0.5f) * 4, y = 578 + (i / 5) * 18;
            float h = 8 + rng.At(0.3f, i) * 10;
            c.FillShape(Shape.RoundedRect(x, y, 12, h, 2), Palette.Hex("#6B7A8C"));
            c.FillShape(Shape.Rect(x + 2, y + 2, 8, 2), new Color(255, 230, 150, 200));
        }
    }

    private static void Fields(ArtCanvas c)
    {
        // Farm fields around home.
        foreach (var (x, y, w, h, col) in new[] { (190f, 900f, 60f, 40f, "#C9D66A"), (310f, 905f, 58f, 38f, "#9CC95A"), (215f, 845f, 40f, 30f, "#D9C26A") })
        {
            var f = Shape.RoundedRect(x, y, w, h, 4);
            c.FillShape(f, Palette.Hex(col));
            // Furrows start 5 in and repeat every 7, stopping 3 short of the top and bottom edges;
            // a field 60 wide gets eight.
            for (float sx = x + 5; sx < x + w; sx += 7) c.FillShape(Shape.Rect(sx, y + 3, 1.5f, h - 6), new Color(90, 110, 40, 70));
            c.OutlineInside(f, 1.5f, new Color(90, 80, 40, 120));
        }
    }

    private static void Island(ArtCanvas c, Vector2 at)
    {
        // Set 4 lower than the island, the surf shows 10 units below the sand but only 2 above it.
        c.FillShape(Shape.Ellipse(at.X, at.Y + 4, 46, 34), new Color(255, 255, 255, 70));
        c.FillShape(Shape.Ellipse(at.X, at.Y, 40, 28), Paint.Radial(at, 40, Shore, Sand));
        c.FillShape(Shape.Ellipse(at.X - 6, at.Y - 4, 20, 12), Meadow);
    }

    private static void Road(ArtCanvas c)
    {
        var points = MapLayoutSetup.PathOrder.Select(m => m.Centre).ToArray();
        // One place has nothing to join, and with none the reads of the first and last point
        // further down would fail.
        if (points.Length < 2) return;
        // A smooth curve through the places, drawn as dashes with a dark edge.
        var curve = new List<Vector2>();
        for (int i = 0; i < points.Length - 1; i++)
        {
            // A Catmull-Rom spline, which passes through the places themselves. Each stretch runs
            // from p1 to p2 and takes its direction from the neighbours p0 and p3; at either end
            // of the road the end point stands in for the missing one.
            var p0 = points[Math.Max(0, i - 1)];
            var p1 = points[i];
            var p2 = points[i + 1];
            var p3 = points[Math.Min(points.Length - 1, i + 2)];
            // t stops at 23/24 because the next stretch begins with the same point at t 0. The
            // last place has no next stretch, so it is added after the loop.
            for (int s = 0; s < 24; s++)
            {
                float t = s / 24f, t2 = t * t, t3 = t2 * t;
                curve.Add(0.5f * (2 * p1 + (-p0 + p2) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (-p0 + 3 * p1 - 3 * p2 + p3) * t3));
            }
        }
        curve.Add(points[^1]);
        float run = 0;
        bool on = true;
        var dash = new List<Vector2> { curve[0] };
        for (int i = 1; i < curve.Count; i++)
        {
            run += Vector2.Distance(curve[i - 1], curve[i]);
            dash.Add(curve[i]);
            // Length is checked only at curve points, so dashes of 12 and gaps of 7 round up to
            // the next one: with points 5 apart they come out as 15 and 10. A last dash that never
            // reaches 12 is not drawn.
            if (run < (on ? 12f : 7f)) continue;
            if (on && dash.Count > 1)
            {
                // The dark stroke goes under the light one and shows (6.5 - 3.5) / 2 = 1.5 units
                // on each side.
                c.FillShape(Shape.Line(6.5f, dash.ToArray()), new Color(70, 40, 20, 150));
                c.FillShape(Shape.Line(3.5f, dash.ToArray()), new Color(255, 246, 214, 235));
            }
            on = !on;
            run = 0;
            // The next run starts from the point where this one ended, so dashes and gaps meet
            // without a jump.
            dash = new List<Vector2> { curve[i] };
        }
    }

    private static void Compass(ArtCanvas c, Vector2 at)
    {
        c.FillShape(Shape.Circle(at.X, at.Y, 24), new Color(255, 255, 255, 60));
        c.FillShape(Shape.Star(at.X, at.Y, 4, 22, 6), new Color(255, 248, 225, 220));
        // The red needle covers the star's upper arm, and the hub drawn after it hides its base.
        c.FillShape(Shape.Polygon(new(at.X, at.Y - 22), new(at.X + 5, at.Y), new(at.X - 5, at.Y)), Palette.Hex("#D8453B"));
        c.FillShape(Shape.Circle(at.X, at.Y, 3), Palette.Ink);
    }

    private static Sprite BakeBadge(LocationType type)
    {
        var setup = LocationInfoSetups.Get(type);
        // The canvas size is fixed while the disc follows BadgeSize. The disc's centre is 54 below
        // the top, so a BadgeSize above 108 needs a larger canvas.
        const int s = 112;
        var c = new ArtCanvas(s, s);
        float r = MapLayoutSetup.BadgeSize / 2f;
        var disc = Shape.Circle(s / 2f, s / 2f - 2, r);
        c.DropShadow(disc, new Vector2(0, 5), 6, new Color(0, 0, 0, 120));
        c.FillShape(disc, Paint.Radial(new Vector2(s * 0.42f, s * 0.34f), r * 1.3f, Palette.Shade(setup.Skin.Sky, 0.35f), Palette.Shade(setup.Skin.Ground, -0.1f)));
        c.FillShape(disc.Inflate(-8), Paint.Radial(new Vector2(s / 2f, s * 0.42f), r * 0.8f, new Color(255, 255, 255, 80), new Color(255, 255, 255, 0)));
        var icon = Resources.TryLoadTexture("icons/" + setup.IconName);
        // The icon's half side of 0.68 r puts its corners at about 0.96 r, just inside the disc;
        // the ring drawn afterwards covers them. With no texture the badge stays a plain disc.
        if (icon is not null) c.DrawTexture(icon, new RectF(s / 2f - r * 0.68f, s / 2f - 2 - r * 0.68f, r * 1.36f, r * 1.36f));
        c.OutlineInside(disc, 5, Color.White);
        c.OutlineInside(disc.Inflate(1), 1.5f, Palette.Shade(setup.Skin.Ground, -0.5f));
        return c.ToSprite("map_badge_" + type);
    }

    private static Sprite BakeCityBadge(int level)
    {
        var setup = LocationInfoSetups.Get(LocationType.BIG_CITY);
        const int s = 112;
        var c = new ArtCanvas(s, s);
        // The picture changes only from level 3 up: 6 more units of radius, a gold ring and a
        // star. With the same 112 canvas, that allows a BadgeSize of up to 96.
        float r = MapLayoutSetup.BadgeSize / 2f + (level >= 3 ? 6 : 0);
        var disc = Shape.Circle(s / 2f, s / 2f - 2, r);
        var ring = level >= 3 ? Palette.Gold : Color.White;
        c.DropShadow(disc, new Vector2(0, 5), 6, new Color(0, 0, 0, 120));
        c.FillShape(disc, Paint.Radial(new Vector2(s * 0.42f, s * 0.34f), r * 1.3f, Palette.Shade(setup.Skin.Sky, 0.35f), Palette.Shade(setup.Skin.Ground, -0.1f)));
        var icon = Resources.TryLoadTexture("icons/" + setup.IconName);
        if (icon is not null)
        {
            // The same icon is drawn twice: a smaller one in a darker sky colour at the upper
            // left, then the full one over it, so the city seems to have depth.
            c.DrawTexture(icon, new RectF(s * 0.16f, s * 0.22f, r * 0.9f, r * 0.9f), Palette.Shade(setup.Skin.Sky, -0.2f), 0.9f);
            c.DrawTexture(icon, new RectF(s / 2f - r * 0.58f, s / 2f - r * 0.62f, r * 1.3f, r * 1.3f));
        }
        if (level >= 3) c.FillShape(Shape.Star(s * 0.78f, s * 0.24f, 5, 10, 4.5f), Palette.Gold);
        c.OutlineInside(disc, 5, ring);
        c.OutlineInside(disc.Inflate(1), 1.5f, Palette.Shade(setup.Skin.Ground, -0.5f));
        return c.ToSprite("map_city_badge_" + level);
    }

    private static Sprite BakeSpotlight(LocationType type)
    {
        // Quarter resolution: the dimming is smooth, the hole's edge soft.
        const int k = 4;
        // At 135 x 240 pixels, the sprite must be stretched four times to line up with the map.
        // The centre and radius below are divided by k for the same reason.
        var c = new ArtCanvas(Width / k, Height / k);
        var centre = MapLayoutSetup.Of(type).Centre / k;
        float r = (MapLayoutSetup.BadgeSize * 0.75f) / k;
        // The clear part ends at 0.62 x 1.6 = 0.99 r, where r is one and a half badge radii, so
        // the whole badge stays bright. The shade then deepens to its full alpha of 170 at 1.6 r.
        c.Fill(Paint.Radial(centre, new Vector2(r * 1.6f), (0f, new Color(0, 0, 0, 0)), (0.62f, new Color(0, 0, 0, 0)), (1f, new Color(8, 12, 26, 170))));
        return c.ToSprite("map_spot_" + type);
    }
}
