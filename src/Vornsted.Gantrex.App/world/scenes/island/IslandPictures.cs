/*
 * Holds the catalogue of the island's pictures and paints its houses, parking, cars and bushes.
 * Book pairs each name with a painter: either a method, or a lambda that gives a shared painter
 * its sprite name, colour and sizes. A painter opens a UnitCanvas around the point (0, 0), fills
 * shapes from back to front, and returns what ToSprite makes with that point as the origin. The
 * colours are shared between painters, those of the shore included, so changing one can recolour
 * several pictures.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// What the island's luxuries look like: the home plot and the three houses that outgrow one another,
/// the parking and its cars, the golf course and carts, the helipad and helicopters, the beach, the
/// pier and three yachts. Each is painted around the point it stands on.
/// </summary>
public static partial class IslandPictures
{
    private static readonly Color Lawn = Palette.Hex("#8ED46A");
    private static readonly Color Hedge = Palette.Hex("#3E9B45");
    private static readonly Color Stone = Palette.Hex("#E6DCC8");
    private static readonly Color White = Palette.Hex("#F6F7F4");
    private static readonly Color Glass = Palette.Hex("#8FD8FF");
    private static readonly Color Wood = Palette.Hex("#B07A4A");
    private static readonly Color Thatch = Palette.Hex("#D9B061");
    private static readonly Color Terracotta = Palette.Hex("#D9643A");
    private static readonly Color Pool = Palette.Hex("#3CC8F0");
    private static readonly Color Asphalt = Palette.Hex("#5B6068");
    /// <summary>
    /// Translucent colour of the shadows on the ground, painted before the object that stands
    /// there. Inside this class the bare name Shade means this field, while Palette.Shade is the
    /// method that derives a tone from a colour.
    /// </summary>
    private static readonly Color Shade = new(30, 60, 20, 80);

    /// <summary>
    /// Keys of the two pictures in Book that are named by a plain string instead of a
    /// LocationUpgradeType member.
    /// </summary>
    public const string Bushes = "bushes";
    public const string Rotor = "rotor";

    /// <summary>
    /// Painters are passed as delegates, not as finished sprites. Calling one inside this
    /// initialiser could read Navy or Plank before they are set, because C# fixes no order between
    /// field initialisers in separate parts of a partial class. nameof yields the bare member name,
    /// such as "ISLAND_PIER", so renaming an enum member also changes the key under which its
    /// picture is found.
    /// </summary>
    public static readonly PictureBook Book = new(
        (Bushes, BakeBushes),
        (Rotor, BakeRotorBlur),
        (nameof(LocationUpgradeType.ISLAND_HOME_AREA), BakeHomePlot),
        (nameof(LocationUpgradeType.ISLAND_HOME_ONE), BakeBungalow),
        (nameof(LocationUpgradeType.ISLAND_PARKING), BakeParking),
        (nameof(LocationUpgradeType.ISLAND_CAR_ONE), () => BakeCar("island_car_1", Palette.Hex("#E8483A"), 0.62f, 0.26f, false)),
        (nameof(LocationUpgradeType.ISLAND_GOLF_COURSE), BakeGolfCourse),
        (nameof(LocationUpgradeType.ISLAND_GOLF_CAR_ONE), () => BakeGolfCart("island_golf_cart_1", White)),
        (nameof(LocationUpgradeType.ISLAND_PIER), BakePier),
        (nameof(LocationUpgradeType.ISLAND_YACHT_ONE), BakeMotorYacht),
        (nameof(LocationUpgradeType.ISLAND_HELICOPTER_AREA), BakeHelipad),
        (nameof(LocationUpgradeType.ISLAND_HELICOPTER_ONE), () => DecorKit.Helicopter("island_helicopter_1", Palette.Hex("#3C8DDE"))),
        (nameof(LocationUpgradeType.ISLAND_HOME_TWO), BakeVilla),
        (nameof(LocationUpgradeType.ISLAND_CAR_TWO), () => BakeCar("island_car_2", Palette.Hex("#FFC533"), 0.7f, 0.22f, true)),
        (nameof(LocationUpgradeType.ISLAND_GOLF_CAR_TWO), () => BakeGolfCart("island_golf_cart_2", Palette.Hex("#4CB848"))),
        (nameof(LocationUpgradeType.ISLAND_BEACH), BakeBeach),
        (nameof(LocationUpgradeType.ISLAND_YACHT_TWO), BakeSailingYacht),
        (nameof(LocationUpgradeType.ISLAND_HELICOPTER_TWO), () => DecorKit.Helicopter("island_helicopter_2", Palette.Hex("#E8483A"))),
        (nameof(LocationUpgradeType.ISLAND_CAR_THREE), () => BakeCar("island_car_3", Palette.Hex("#2B2F36"), 0.78f, 0.3f, false)),
        (nameof(LocationUpgradeType.ISLAND_HOME_THREE), BakeMansion),
        (nameof(LocationUpgradeType.ISLAND_HELICOPTER_THREE), () => DecorKit.Helicopter("island_helicopter_3", Palette.Hex("#FFC533"))),
        (nameof(LocationUpgradeType.ISLAND_YACHT_THREE), BakeMegaYacht));

    private static Sprite BakeBushes()
    {
        var u = new UnitCanvas(-1.55f, -0.3f, 1.55f, 1.5f, 6);
        var leaf = Hedge;
        var puffs = new[] { (-1.2f, 0.15f, 0.35f), (-0.7f, 0.35f, 0.45f), (-0.1f, 0.2f, 0.5f), (0.55f, 0.4f, 0.45f), (1.15f, 0.2f, 0.38f), (-0.35f, 0.75f, 0.4f), (0.3f, 0.8f, 0.42f), (0.9f, 0.7f, 0.3f), (-1.0f, 0.7f, 0.28f) };
        u.Fill(u.Ellipse(0, -0.05f, 1.5f, 0.22f), Shade);
        // Sorted from the highest centre to the lowest, so that lower puffs, which stand nearer,
        // cover those behind: the one at y = 0.8 is painted first and the one at 0.15 last. The
        // order of the array therefore matters only between equal heights.
        foreach (var (x, y, r) in puffs.OrderByDescending(p => p.Item2))
        {
            var puff = u.Circle(x, y, r);
            u.Fill(puff, u.Radial(x - 0.12f, y + 0.12f, r * 1.4f, (0f, Palette.Shade(leaf, 0.3f)), (1f, Palette.Shade(leaf, -0.35f))));
            u.Outline(puff, 2f, Palette.Shade(leaf, -0.6f));
        }
        // The blossoms follow after the whole loop, as a later puff would otherwise cover some of
        // them.
        foreach (var (x, y) in new[] { (-0.8f, 0.4f), (0.2f, 0.9f), (0.7f, 0.3f), (-0.2f, 0.15f), (1.1f, 0.5f) })
            u.Fill(u.Circle(x, y, 0.05f), Palette.Hex("#FF6FA5"));
        return u.ToSprite("island_bushes", 0, 0);
    }

    private static Sprite BakeHomePlot()
    {
        var u = new UnitCanvas(-1.55f, -1.25f, 1.55f, 0.75f, 6);
        var plot = u.Box(-1.45f, -0.45f, 1.45f, 0.65f, 0.25f);
        u.Fill(plot, u.Vertical(0.65f, -0.45f, (0f, Palette.Shade(Lawn, -0.05f)), (1f, Palette.Shade(Lawn, 0.1f))));
        // Stripes of 0.15 in steps of 0.3 leave equal bands of light and dark. The intersection
        // trims them at the plot's rounded corners.
        for (float x = -1.3f; x < 1.4f; x += 0.3f) u.Fill(u.Box(x, -0.43f, x + 0.15f, 0.63f).Intersect(plot), Palette.Shade(Lawn, 0.12f), 0.5f);
        u.Stroke(plot, 9f, Hedge);
        // Runs along the same edge as the wide green stroke before it, so the hedge keeps green on
        // both sides of a dark core.
        u.Stroke(plot, 3f, Palette.Shade(Hedge, -0.4f));
        // A stone path from the front of the plot down towards the beach.
        var path = u.Poly(new(-0.22f, -0.45f), new(0.22f, -0.45f), new(0.35f, -1.2f), new(-0.35f, -1.2f));
        u.Fill(path, Stone);
        // The path widens from 0.22 to 0.35 on either side, so each joint is drawn to 0.4 and cut
        // to the path's shape instead of having its width worked out.
        for (float y = -0.55f; y > -1.2f; y -= 0.16f) u.Fill(u.Line(0.012f, new Vector2(-0.4f, y), new Vector2(0.4f, y)).Intersect(path), Palette.Shade(Stone, -0.2f));
        u.Outline(path, 2f, Palette.Shade(Stone, -0.4f));
        foreach (var x in new[] { -0.32f, 0.32f })
        {
            u.Fill(u.Line(0.025f, new Vector2(x, -0.45f), new Vector2(x, -0.2f)), Palette.Ink);
            IndustryKit.Glow(u, x, -0.17f, 0.08f, new Color(255, 230, 150, 200));
        }
        return u.ToSprite("island_home_plot", 0, 0);
    }

    private static Sprite BakeBungalow()
    {
        var u = new UnitCanvas(-0.9f, -0.15f, 0.9f, 1.2f, 6);
        u.Fill(u.Ellipse(0.05f, 0f, 0.85f, 0.1f), Shade);
        var deck = u.Box(-0.8f, -0.02f, 0.8f, 0.1f, 0.02f);
        u.Fill(deck, Palette.Shade(Wood, -0.1f));
        var walls = u.Box(-0.6f, 0.08f, 0.6f, 0.62f);
        // The walls reach up to 0.62 but the eaves hang down to 0.55; the roof is painted later
        // and hides the top of the wall.
        u.Fill(walls, u.Horizontal(-0.6f, 0.6f, (0f, Palette.Shade(Wood, 0.25f)), (1f, Palette.Shade(Wood, -0.15f))));
        for (float x = -0.5f; x < 0.6f; x += 0.12f) u.Fill(u.Line(0.008f, new Vector2(x, 0.1f), new Vector2(x, 0.6f)), Palette.Shade(Wood, -0.35f), 0.6f);
        u.Fill(u.Box(-0.12f, 0.08f, 0.12f, 0.45f, 0.02f), Palette.Shade(Wood, -0.45f));
        foreach (var x in new[] { -0.4f, 0.4f }) u.Fill(u.Box(x - 0.12f, 0.28f, x + 0.12f, 0.48f, 0.02f), Glass);
        u.Outline(walls, 2f, Palette.Shade(Wood, -0.6f));
        var roof = u.Poly(new(-0.88f, 0.55f), new(0f, 1.1f), new(0.88f, 0.55f));
        u.Fill(roof, u.Vertical(1.1f, 0.55f, (0f, Palette.Shade(Thatch, 0.2f)), (1f, Palette.Shade(Thatch, -0.2f))));
        for (int i = 1; i < 5; i++)
        {
            // Rows of thatch at fifths of the roof's height. The width shrinks by a fifth per row
            // too, so the ends meet the slopes: i = 1 gives y = 0.66 and w = 0.704, i = 4 gives y
            // = 0.99 and w = 0.176. The figures 0.55, 0.11 and 0.88 repeat the roof's corners and
            // must change with them.
            float y = 0.55f + i * 0.11f, w = 0.88f * (1f - i * 0.2f);
            u.Fill(u.Line(0.012f, new Vector2(-w, y), new Vector2(w, y)), Palette.Shade(Thatch, -0.3f), 0.7f);
        }
        u.Outline(roof, 2f, Palette.Shade(Thatch, -0.55f));
        return u.ToSprite("island_bungalow", 0, 0);
    }

    private static Sprite BakeVilla()
    {
        var u = new UnitCanvas(-1.1f, -0.15f, 1.1f, 1.55f, 6);
        u.Fill(u.Ellipse(0.05f, 0f, 1.05f, 0.12f), Shade);
        // Paints one white storey between two corners, then a grey slab along its top that sticks
        // out 0.04 on each side and rises 0.02 above y1. Callers give the left and lower edge
        // first.
        void Block(float x0, float y0, float x1, float y1)
        {
            var b = u.Box(x0, y0, x1, y1, 0.02f);
            u.Fill(b, u.Horizontal(x0, x1, (0f, Palette.Shade(White, 0.1f)), (1f, Palette.Shade(White, -0.18f))));
            u.Outline(b, 2f, Palette.Hex("#8A8F96"));
            u.Fill(u.Box(x0 - 0.04f, y1 - 0.05f, x1 + 0.04f, y1 + 0.02f, 0.01f), Palette.Hex("#C9CDD2"));
        }
        Block(-1.0f, 0f, 0.3f, 0.7f);
        // The upper storey starts at 0.68, a little below the top of the ground floor at 0.7, so
        // no gap shows between them. The block after it is painted last, which puts its slab in
        // front of this storey's foot.
        Block(-0.55f, 0.68f, 0.95f, 1.35f);
        Block(0.28f, 0f, 0.95f, 0.7f);
        // Tall glass, a wooden panel and a balcony.
        u.Fill(u.Box(-0.85f, 0.08f, 0.15f, 0.6f, 0.01f), u.Vertical(0.6f, 0.08f, (0f, Palette.Shade(Glass, 0.3f)), (1f, Palette.Shade(Glass, -0.2f))));
        for (float x = -0.6f; x < 0.15f; x += 0.25f) u.Fill(u.Box(x, 0.08f, x + 0.02f, 0.6f), Palette.Hex("#8A8F96"));
        u.Fill(u.Box(-0.4f, 0.78f, 0.55f, 1.25f, 0.01f), u.Vertical(1.25f, 0.78f, (0f, Palette.Shade(Glass, 0.3f)), (1f, Palette.Shade(Glass, -0.2f))));
        u.Fill(u.Box(0.4f, 0.05f, 0.85f, 0.62f, 0.01f), Wood);
        for (float y = 0.12f; y < 0.6f; y += 0.07f) u.Fill(u.Line(0.008f, new Vector2(0.42f, y), new Vector2(0.83f, y)), Palette.Shade(Wood, -0.3f));
        // The balcony rail lies at 0.95, across the upper window that spans 0.78 to 1.25, and so
        // has to be painted after the glass. Its posts stand on the ground floor's top at 0.7.
        u.Fill(u.Line(0.02f, new Vector2(-0.6f, 0.95f), new Vector2(0.98f, 0.95f)), Palette.Hex("#8A8F96"));
        foreach (var x in new[] { -0.5f, -0.1f, 0.3f, 0.7f }) u.Fill(u.Line(0.012f, new Vector2(x, 0.7f), new Vector2(x, 0.95f)), Palette.Hex("#8A8F96"));
        return u.ToSprite("island_villa", 0, 0);
    }

    private static Sprite BakeMansion()
    {
        var u = new UnitCanvas(-1.45f, -0.75f, 1.45f, 1.95f, 6);
        // The pool in front.
        var pool = u.Box(-0.9f, -0.68f, 0.9f, -0.2f, 0.12f);
        u.Fill(pool.Inflate(5f), Stone);
        u.Fill(pool, u.Vertical(-0.2f, -0.68f, (0f, Palette.Shade(Pool, -0.15f)), (1f, Palette.Shade(Pool, 0.25f))));
        foreach (var y in new[] { -0.32f, -0.5f }) u.Fill(u.Line(0.015f, new Vector2(-0.6f, y), new Vector2(0.5f, y + 0.03f)), new Color(255, 255, 255, 150));
        u.Fill(u.Ellipse(0.05f, 0f, 1.4f, 0.12f), Shade);
        var body = u.Box(-1.3f, 0f, 1.3f, 1.1f);
        u.Fill(body, u.Horizontal(-1.3f, 1.3f, (0f, Palette.Shade(Palette.Paper, 0.1f)), (1f, Palette.Shade(Palette.Paper, -0.15f))));
        u.Outline(body, 2f, Palette.Hex("#A89A82"));
        foreach (var y in new[] { 0.15f, 0.65f })
            for (float x = -1.15f; x < 1.2f; x += 0.32f)
            {
                // Leaves out the windows that would lie wholly behind the portico. Of the steps
                // from -1.15 to 1.09 these are x = -0.19 and x = 0.13, whose distances from -0.15
                // are 0.04 and 0.28; the next ones out, -0.51 and 0.45, are painted.
                if (MathF.Abs(x + 0.15f) < 0.3f) continue;
                var w = u.Box(x, y, x + 0.2f, y + 0.32f, 0.08f);
                u.Fill(w, u.Vertical(y + 0.32f, y, (0f, Palette.Shade(Glass, 0.3f)), (1f, Palette.Shade(Glass, -0.2f))));
                u.Outline(w, 1.5f, Palette.Hex("#A89A82"));
            }
        // Portico with columns and a pediment, then the hipped roof.
        var portico = u.Box(-0.5f, 0f, 0.5f, 1.2f);
        u.Fill(portico, Palette.Shade(Palette.Paper, 0.15f));
        foreach (var x in new[] { -0.4f, -0.15f, 0.1f, 0.35f })
        {
            var col = u.Box(x - 0.04f, 0f, x + 0.04f, 1.1f);
            // The cylinder tone is given the column's own two edges, so that the shading turns
            // around each column separately and doesn't stretch across the portico.
            u.Fill(col, u.Cylinder(x - 0.04f, x + 0.04f, Palette.Paper));
        }
        u.Fill(u.Box(-0.1f, 0f, 0.1f, 0.4f, 0.02f), Wood);
        // Shaped before the roof but filled after it, so that the gable stands in front of the
        // tiles. Its base at 1.15 overlaps the portico, which ends at 1.2, and the roof's eaves at
        // 1.08 overlap the wall top at 1.1.
        var pediment = u.Poly(new(-0.6f, 1.15f), new(0f, 1.55f), new(0.6f, 1.15f));
        var roof = u.Poly(new(-1.4f, 1.08f), new(-1.05f, 1.5f), new(1.05f, 1.5f), new(1.4f, 1.08f));
        u.Fill(roof, u.Vertical(1.5f, 1.08f, (0f, Palette.Shade(Terracotta, 0.15f)), (1f, Palette.Shade(Terracotta, -0.2f))));
        u.Outline(roof, 2f, Palette.Shade(Terracotta, -0.55f));
        u.Fill(pediment, Palette.Paper);
        u.Outline(pediment, 2f, Palette.Hex("#A89A82"));
        // The chimney starts at 1.45, just below the ridge at 1.5, so that it grows out of the
        // tiles.
        u.Fill(u.Box(0.75f, 1.45f, 0.9f, 1.85f, 0.02f), Terracotta);
        return u.ToSprite("island_mansion", 0, 0);
    }

    private static Sprite BakeParking()
    {
        var u = new UnitCanvas(-1.35f, -0.1f, 1.35f, 0.9f, 4);
        var lot = u.Poly(new(-1.3f, 0f), new(1.3f, 0f), new(1.2f, 0.8f), new(-1.2f, 0.8f));
        u.Fill(lot.Inflate(3f), Stone);
        u.Fill(lot, u.Vertical(0.8f, 0f, (0f, Palette.Shade(Asphalt, 0.1f)), (1f, Palette.Shade(Asphalt, -0.1f))));
        // Roughens the asphalt before the markings are painted, which keeps the lines even in
        // colour.
        u.Canvas.Noise(0.08f, 2f, 91);
        // Four lines, at -1.2, -0.4, 0.4 and 1.2, mark three bays. The limit of 1.25 leaves room
        // for rounding in the repeated addition, so the last line isn't lost. The factor 0.93
        // draws the far ends inwards, 1.2 to 1.116, much as the lot itself narrows from 1.3 to
        // 1.2.
        for (float x = -1.2f; x <= 1.25f; x += 0.8f) u.Fill(u.Line(0.03f, new Vector2(x, 0.08f), new Vector2(x * 0.93f, 0.72f)), White);
        u.Fill(u.Line(0.02f, new Vector2(-1.25f, 0.05f), new Vector2(1.25f, 0.05f)), Palette.Hex("#FFD23F"));
        return u.ToSprite("island_parking", 0, 0);
    }

    /// <summary>A car seen from the side facing right; a sports car sits lower with a longer bonnet.</summary>
    private static Sprite BakeCar(string name, Color paint, float length, float roof, bool sporty)
    {
        // Widths below are fractions of half, so cabin and wheels scale with length, and the
        // canvas grows along with them; its height does not.
        float half = length / 2;
        var u = new UnitCanvas(-half - 0.05f, -0.05f, half + 0.05f, 0.42f, 4);
        u.Fill(u.Ellipse(0, 0.02f, half, 0.04f), new Color(0, 0, 0, 70));
        // Height at which the cabin begins. Only 0.55 of roof is added to it: a plain car with
        // roof 0.26 ends at 0.2 + 0.143 = 0.343, a sports car with 0.22 at 0.16 + 0.121 = 0.281.
        // The canvas stops at 0.42, so a plain car's roof has to stay below 0.4.
        float bodyTop = sporty ? 0.16f : 0.2f;
        // The cabin's foot lies 0.01 below bodyTop and the body is painted later, which covers the
        // seam. For a sports car the front corners move back, from 0.25 to 0.05 and from 0.5 to
        // 0.35 of half, and that is what lengthens the bonnet.
        var cabin = u.Poly(new(-half * 0.65f, bodyTop - 0.01f), new(-half * 0.45f, bodyTop + roof * 0.55f), new(half * (sporty ? 0.05f : 0.25f), bodyTop + roof * 0.55f), new(half * (sporty ? 0.35f : 0.5f), bodyTop - 0.01f));
        u.Fill(cabin, Palette.Shade(paint, -0.05f));
        u.Outline(cabin, 1.5f, IndustryKit.Rim(paint));
        u.Fill(u.Poly(new(-half * 0.55f, bodyTop + 0.01f), new(-half * 0.42f, bodyTop + roof * 0.48f), new(half * (sporty ? 0.02f : 0.2f), bodyTop + roof * 0.48f), new(half * (sporty ? 0.28f : 0.42f), bodyTop + 0.01f)), Glass);
        var body = u.Box(-half, 0.05f, half, bodyTop, 0.05f);
        u.Fill(body, u.Vertical(bodyTop, 0.05f, (0f, Palette.Shade(paint, 0.35f)), (1f, Palette.Shade(paint, -0.25f))));
        u.Outline(body, 1.5f, IndustryKit.Rim(paint));
        // The headlight sits at the right end, so the picture has a fixed direction.
        u.Fill(u.Circle(half - 0.03f, bodyTop - 0.04f, 0.02f), Palette.Hex("#FFF1B8"));
        foreach (var x in new[] { -half * 0.6f, half * 0.6f })
        {
            u.Fill(u.Circle(x, 0.06f, 0.065f), Palette.Hex("#2A2A2A"));
            u.Fill(u.Circle(x, 0.06f, 0.03f), Palette.Hex("#C9CDD2"));
        }
        return u.ToSprite(name, 0, 0);
    }
}
