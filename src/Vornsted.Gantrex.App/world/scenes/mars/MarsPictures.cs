/*
 * Paints the pictures of the Mars scene in code and lists them in Book, a table from a picture's
 * name to the function that paints it. The scene's setup names pictures by the same keys, and the
 * scenery builder hands Book to the view code, so a key has to match on both sides. Each painter
 * opens a UnitCanvas measured in world units, lays shapes down from back to front and ends with
 * ToSprite at 0, 0, the point the picture stands on. Later shapes cover earlier ones, so the order
 * of the fills is part of each drawing.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// What the red planet's purchases look like: the lander, the habitat and its tunnels, drills and
/// pump jacks, tanks, the antenna, a rover, satellites, a greenhouse whose tree grows, the launch pad
/// and its shuttle, and an astronaut. Each is painted around the point it stands on.
/// </summary>
public static partial class MarsPictures
{
    private static readonly Color Hull = Palette.Hex("#EEF0F2");
    private static readonly Color Accent = Palette.Hex("#F07A2A");
    private static readonly Color Foil = Palette.Hex("#E8B84A");
    private static readonly Color Panel = Palette.Hex("#2F5D9E");
    private static readonly Color Steel = Palette.Hex("#9AA5B1");
    private static readonly Color DarkSteel = Palette.Hex("#4E5966");
    private static readonly Color Window = Palette.Hex("#8FD8FF");
    private static readonly Color Light = Palette.Hex("#FFD27A");
    /// <summary>
    /// The last value is alpha, so at 90 of 255 the ground under a dust patch still shows through.
    /// </summary>
    private static readonly Color Dust = new(90, 35, 20, 90);

    /// <summary>
    /// These two keys belong to no upgrade: the flag stands before the lander is bought, and the
    /// beam is a separate part laid over a pump frame, so it can nod while the frame stays still.
    /// </summary>
    public const string Flag = "flag";
    public const string PumpBeam = "pump_beam";

    /// <summary>
    /// Upgrade entries use nameof, so renaming an enum member carries the key along with it.
    /// Entries are delegates rather than finished sprites. The two additional pumps share one
    /// sprite name and also the same arguments; a frame that should look different needs a name of
    /// its own.
    /// </summary>
    public static readonly PictureBook Book = new(
        (Flag, BakeFlag),
        (PumpBeam, () => OilKit.PumpBeam("mars_pump_beam", Accent)),
        (nameof(LocationUpgradeType.MARS_MODULE), BakeLander),
        (nameof(LocationUpgradeType.MARS_HOUSE), BakeHabitat),
        (nameof(LocationUpgradeType.MARS_TUNNELS), BakeTunnels),
        (nameof(LocationUpgradeType.MARS_PUMP), BakeDrill),
        (nameof(LocationUpgradeType.MARS_ANTENNA), BakeAntenna),
        (nameof(LocationUpgradeType.MARS_BARREL), () => BakeTank("mars_tank", 0.6f, 1.2f, true)),
        (nameof(LocationUpgradeType.MARS_ROVER), BakeRover),
        (nameof(LocationUpgradeType.MARS_SATELLITE1), () => BakeSatellite("mars_satellite", Panel, 1f)),
        (nameof(LocationUpgradeType.MARS_TREE1), () => BakeGreenhouse("mars_greenhouse_1", 1)),
        (nameof(LocationUpgradeType.MARS_ADDITIONAL_PUMP_1), () => OilKit.PumpFrame("mars_pump_frame", Hull)),
        (nameof(LocationUpgradeType.MARS_PLATFORM), BakeLaunchPad),
        (nameof(LocationUpgradeType.MARS_TREE2), () => BakeGreenhouse("mars_greenhouse_2", 2)),
        (nameof(LocationUpgradeType.MARS_ADDITIONAL_BARREL_1), () => BakeTank("mars_tank_2", 0.42f, 0.95f, false)),
        (nameof(LocationUpgradeType.MARS_SHUTTLE), BakeShuttle),
        (nameof(LocationUpgradeType.MARS_SATELLITE2), () => BakeSatellite("mars_satellite_2", Foil, 1.2f)),
        (nameof(LocationUpgradeType.MARS_TREE3), () => BakeGreenhouse("mars_greenhouse_3", 3)),
        (nameof(LocationUpgradeType.MARS_ADDITIONAL_PUMP_2), () => OilKit.PumpFrame("mars_pump_frame", Hull)),
        (nameof(LocationUpgradeType.MARS_ADDITIONAL_BARREL_2), BakeCapsuleTank),
        (nameof(LocationUpgradeType.MARS_ASSISTANT), BakeAstronaut));

    private static Sprite BakeFlag()
    {
        var u = new UnitCanvas(-0.6f, -0.15f, 0.6f, 1.05f, 4);
        // Five flat specks of dust around the foot, painted first so that the mast stands in front
        // of them.
        foreach (var (x, y) in new[] { (-0.45f, -0.05f), (-0.3f, 0.02f), (0.3f, -0.06f), (0.45f, 0.03f), (0.15f, 0.06f) })
            u.Fill(u.Ellipse(x, y, 0.05f, 0.025f), Dust);
        u.Fill(u.Line(0.03f, new Vector2(0, 0f), new Vector2(0, 0.95f)), Steel);
        var flag = u.Poly(new(0.015f, 0.93f), new(0.45f, 0.86f), new(0.42f, 0.68f), new(0.015f, 0.65f));
        // The stops run from 0 to 1 across the x range given first, here 0 to 0.45, which is the
        // width of the cloth.
        u.Fill(flag, u.Horizontal(0f, 0.45f, (0f, Accent), (1f, Palette.Shade(Accent, -0.2f))));
        u.Outline(flag, 1.5f, IndustryKit.Rim(Accent));
        u.Fill(u.Circle(0.2f, 0.79f, 0.05f), Hull);
        IndustryKit.Glow(u, 0, 0.98f, 0.12f, new Color(255, 90, 80, 160));
        return u.ToSprite("mars_flag", 0, 0);
    }

    private static Sprite BakeLander()
    {
        var u = new UnitCanvas(-0.85f, -0.1f, 0.85f, 1.75f, 6);
        IndustryKit.GroundPatch(u, 0.05f, 0f, 0.85f, 0.1f, Dust);
        // Multiplying x by side mirrors one leg into two: the feet land at -0.72 and 0.72. The
        // legs come before the body, which then hides their upper ends at y 0.55.
        foreach (var side in new[] { -1f, 1f })
        {
            u.Fill(u.Line(0.05f, new Vector2(side * 0.35f, 0.55f), new Vector2(side * 0.72f, 0.05f)), DarkSteel);
            u.Fill(u.Ellipse(side * 0.72f, 0.03f, 0.12f, 0.04f), Steel);
        }
        var body = u.Poly(new(-0.5f, 0.45f), new(0.5f, 0.45f), new(0.58f, 0.7f), new(0.5f, 0.95f), new(-0.5f, 0.95f), new(-0.58f, 0.7f));
        u.Fill(body, u.Horizontal(-0.58f, 0.58f, (0f, Palette.Shade(Foil, 0.3f)), (0.4f, Foil), (1f, Palette.Shade(Foil, -0.35f))));
        // Creases in the foil, 0.22 apart and each leaning 0.03 to the right. The first starts at
        // x -0.45 and the fifth at 0.43, which keeps them inside the body's sloping sides.
        for (int i = 0; i < 5; i++) u.Fill(u.Line(0.01f, new Vector2(-0.45f + i * 0.22f, 0.47f), new Vector2(-0.42f + i * 0.22f, 0.93f)), Palette.Shade(Foil, -0.3f), 0.6f);
        u.Outline(body, 2.5f, IndustryKit.Rim(Foil));
        // The cabin starts at 0.92, a little below the body's top at 0.95, so the two overlap and
        // no gap shows between them.
        var cabin = u.Box(-0.35f, 0.92f, 0.35f, 1.38f, 0.12f);
        u.Fill(cabin, u.Horizontal(-0.35f, 0.35f, (0f, Palette.Shade(Hull, 0.2f)), (1f, Palette.Shade(Hull, -0.25f))));
        u.Fill(u.Box(-0.2f, 1.05f, 0.05f, 1.25f, 0.05f), Window);
        u.Outline(cabin, 2.5f, IndustryKit.Rim(Hull));
        u.Fill(u.Line(0.02f, new Vector2(0.2f, 1.38f), new Vector2(0.32f, 1.68f)), DarkSteel);
        u.Fill(u.Circle(0.32f, 1.68f, 0.04f), Accent);
        // The ladder down one leg.
        for (float y = 0.12f; y < 0.45f; y += 0.08f) u.Fill(u.Line(0.012f, new Vector2(-0.22f, y), new Vector2(-0.08f, y)), DarkSteel);
        return u.ToSprite("mars_lander", 0, 0);
    }

    private static Sprite BakeHabitat()
    {
        // The canvas reaches further left than right because the airlock ends at x -1.2 while the
        // dome ends at 0.95.
        var u = new UnitCanvas(-1.25f, -0.12f, 1.1f, 1.15f, 6);
        IndustryKit.GroundPatch(u, 0.05f, 0f, 1.15f, 0.12f, Dust);
        // An airlock on the left.
        var lockTube = u.Box(-1.2f, 0.05f, -0.7f, 0.5f, 0.12f);
        // The tube runs in to x -0.7, inside the dome's edge, and is painted first so that the
        // dome covers the joint.
        u.Fill(lockTube, u.Vertical(0.5f, 0.05f, (0f, Palette.Shade(Hull, 0.15f)), (1f, Palette.Shade(Hull, -0.3f))));
        u.Fill(u.Box(-1.12f, 0.1f, -0.92f, 0.42f, 0.05f), Accent);
        u.Outline(lockTube, 2f, IndustryKit.Rim(Hull));
        // A full ellipse centred on y 0.05, cut by a box that starts at the same height, leaves
        // just the upper half. Its top is at 0.05 + 0.95 = 1.0.
        var dome = u.Ellipse(0, 0.05f, 0.95f, 0.95f).Intersect(u.Box(-1f, 0.05f, 1f, 1.1f));
        u.Fill(dome, u.Radial(-0.3f, 0.7f, 1.3f, (0f, Palette.Shade(Hull, 0.3f)), (0.6f, Hull), (1f, Palette.Shade(Hull, -0.35f))));
        // Narrower ellipses of the same height read as curved ribs: the half widths come to about
        // 0.38 and 0.72. Intersecting with the dome drops their lower halves.
        foreach (var a in new[] { 0.35f, 0.7f })
            u.Stroke(u.Ellipse(0, 0.05f, 0.95f * a + 0.05f, 0.95f).Intersect(dome), 1.5f, Palette.Shade(Hull, -0.3f), 0.7f);
        u.Stroke(u.Ellipse(0, 0.05f, 0.95f, 0.5f).Intersect(dome), 1.5f, Palette.Shade(Hull, -0.3f), 0.7f);
        foreach (var (x, y) in new[] { (-0.45f, 0.3f), (0f, 0.35f), (0.45f, 0.3f), (-0.2f, 0.68f), (0.25f, 0.68f) })
            IndustryKit.Porthole(u, x, y, 0.09f, Steel, Light);
        // The band spans y 0.02 to 0.1 and so covers the dome's flat cut edge at 0.05.
        u.Fill(u.Box(-0.98f, 0.02f, 0.98f, 0.1f, 0.02f), Accent);
        u.Outline(dome, 2.5f, IndustryKit.Rim(Hull));
        u.Fill(u.Line(0.02f, new Vector2(0.3f, 0.98f), new Vector2(0.3f, 1.12f)), DarkSteel);
        IndustryKit.Glow(u, 0.3f, 1.12f, 0.08f, new Color(120, 255, 140, 200));
        return u.ToSprite("mars_habitat", 0, 0);
    }

    private static Sprite BakeTunnels()
    {
        var u = new UnitCanvas(-1.4f, -0.1f, 3.4f, 0.45f, 4);
        IndustryKit.GroundPatch(u, 1.0f, 0.02f, 2.4f, 0.08f, Dust);
        // The gap from 0.1 to 1.7 is left for the habitat, which the setup stands at x 0.8 in
        // front of the tunnels. Moving either one means checking that the dome still covers both
        // open ends.
        foreach (var (x0, x1) in new[] { (-1.3f, 0.1f), (1.7f, 3.4f) })
        {
            var tube = u.Box(x0, 0.03f, x1, 0.33f, 0.15f);
            u.Fill(tube, u.Vertical(0.33f, 0.03f, (0f, Palette.Shade(Hull, 0.25f)), (0.5f, Hull), (1f, Palette.Shade(Hull, -0.35f))));
            // Ribs every 0.3, stopping short of the rounded end. The left tube gets four, at -1.1,
            // -0.8, -0.5 and -0.2; the longer right one gets five.
            for (float x = x0 + 0.2f; x < x1 - 0.1f; x += 0.3f) u.Fill(u.Box(x, 0.03f, x + 0.04f, 0.33f), Palette.Shade(Hull, -0.25f));
            // Comes after the ribs because it lies over one: in the left tube both the window and
            // the second rib start at x -0.8.
            u.Fill(u.Box(x0 + 0.5f, 0.14f, x0 + 0.62f, 0.24f, 0.03f), Window);
            u.Outline(tube, 2f, IndustryKit.Rim(Hull));
        }
        return u.ToSprite("mars_tunnels", 0, 0);
    }

    private static Sprite BakeDrill()
    {
        var u = new UnitCanvas(-0.75f, -0.15f, 0.75f, 2.65f, 6);
        IndustryKit.GroundPatch(u, 0.05f, 0f, 0.8f, 0.12f, Dust);
        var deck = u.Box(-0.65f, 0.05f, 0.65f, 0.3f, 0.04f);
        u.Fill(deck, u.Vertical(0.3f, 0.05f, (0f, Palette.Shade(Steel, 0.3f)), (1f, DarkSteel)));
        u.Outline(deck, 2f, IndustryKit.Rim(Steel));
        IndustryKit.Lattice(u, 0, 0.3f, 0.45f, 0.14f, 1.9f, 0.05f, Hull);
        // The bands shrink with height to follow the tapering mast: the half width is 0.4 - 0.8 *
        // 0.14 = 0.288 at the lower one and 0.197 at the upper one.
        foreach (var y in new[] { 0.8f, 1.45f }) u.Fill(u.Box(-0.4f + y * 0.14f, y - 0.05f, 0.4f - y * 0.14f, y + 0.05f), Accent);
        var head = u.Box(-0.2f, 2.15f, 0.2f, 2.4f, 0.04f);
        u.Fill(head, Accent);
        u.Outline(head, 2f, IndustryKit.Rim(Accent));
        // Runs from the underside of the head down into the deck, and comes after both so that it
        // shows in front of the mast and the deck.
        IndustryKit.Pipe(u, 0.07f, Steel, new Vector2(0, 2.15f), new Vector2(0, 0.1f));
        IndustryKit.Glow(u, 0, 2.45f, 0.12f, new Color(255, 90, 80, 170));
        return u.ToSprite("mars_drill", 0, 0);
    }

    private static Sprite BakeAntenna()
    {
        var u = new UnitCanvas(-0.65f, -0.1f, 0.65f, 2.05f, 6);
        IndustryKit.GroundPatch(u, 0, 0f, 0.5f, 0.08f, Dust);
        IndustryKit.Lattice(u, 0, 0f, 0.25f, 0.08f, 1.25f, 0.035f, Steel);
        var dish = u.Ellipse(-0.05f, 1.55f, 0.52f, 0.3f);
        u.Fill(dish, u.Radial(-0.2f, 1.65f, 0.6f, (0f, Hull), (1f, Palette.Shade(Hull, -0.35f))));
        // A smaller, slightly darker ellipse on the same centre leaves a ring of the first one
        // visible, which makes the dish look hollow.
        u.Fill(u.Ellipse(-0.05f, 1.55f, 0.4f, 0.21f), Palette.Shade(Hull, -0.12f));
        u.Outline(dish, 2.5f, IndustryKit.Rim(Hull));
        u.Fill(u.Line(0.025f, new Vector2(-0.05f, 1.55f), new Vector2(0.25f, 1.85f)), DarkSteel);
        u.Fill(u.Circle(0.25f, 1.86f, 0.04f), Accent);
        // The bracket reaches up to 1.4 while the dish's lowest point is 1.25, so it has to follow
        // the dish to show in front of it.
        u.Fill(u.Box(-0.08f, 1.22f, 0.08f, 1.4f, 0.02f), DarkSteel);
        return u.ToSprite("mars_antenna", 0, 0);
    }
}
