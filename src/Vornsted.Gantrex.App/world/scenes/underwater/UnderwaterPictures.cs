/*
 * Maps picture names to the functions that paint them, and holds the painters and the palette they
 * share. UnderwaterScenery hands Book to ScenePictureViews.Add together with
 * UnderwaterSetup.Pictures, whose entries name the keys used here. A painter opens a UnitCanvas in
 * world units, draws from back to front so later shapes cover earlier ones, and turns it into a
 * sprite with its pivot at 0, 0. Several pictures meet on screen only because their coordinates
 * were matched to the pivots in UnderwaterSetup, so a change to a shape or a pivot has to be
 * checked against its neighbours.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// What the sea floor's purchases look like: the riser to the surface, the subsea pumps, tanks,
/// the tower, the station with its bathyscaphe, and the wreck and rocks cleared away. Each is
/// painted around the point it stands on (its pivot).
/// </summary>
public static partial class UnderwaterPictures
{
    /// <summary>
    /// The painters derive gradients and outlines from these base colours through Palette.Shade and
    /// IndustryKit.Rim, so changing one recolours every shape built on it. Yellow, for example,
    /// reaches the riser's manifold, the oil tank and the first pump.
    /// </summary>
    private static readonly Color Yellow = Palette.Hex("#F5B72E");
    private static readonly Color Orange = Palette.Hex("#F0762B");
    private static readonly Color Steel = Palette.Hex("#9AA9B6");
    private static readonly Color DarkSteel = Palette.Hex("#56687A");
    private static readonly Color Hull = Palette.Hex("#E9EFF3");
    private static readonly Color Teal = Palette.Hex("#25B3B0");
    private static readonly Color WarmLight = Palette.Hex("#FFD27A");
    private static readonly Color Signal = Palette.Hex("#FF4D4D");
    private static readonly Color Go = Palette.Hex("#66F28C");
    private static readonly Color Rock = Palette.Hex("#4F7487");
    private static readonly Color Wood = Palette.Hex("#7A5A44");
    private static readonly Color Growth = Palette.Hex("#4F9A6A");

    /// <summary>
    /// Wreck and Boulders stand for what is there before a purchase, so they have no upgrade type
    /// of their own; UnderwaterSetup lists them under NONE, next to the upgrade that clears them.
    /// </summary>
    public const string Wreck = "wreck";
    public const string Boulders = "boulders";

    /// <summary>
    /// Keys must equal the picture names in UnderwaterSetup.Pictures; nameof keeps the upgrade keys
    /// in step with the enum. Static fields initialise in textual order, so the colours above are
    /// set before this book is built. The two pumps share one painter and differ in sprite name,
    /// frame colour and size.
    /// </summary>
    public static readonly PictureBook Book = new(
        (Wreck, BakeWreck),
        (Boulders, BakeBoulders),
        (nameof(LocationUpgradeType.UNDERWATER_PIPE), BakeRiser),
        (nameof(LocationUpgradeType.UNDERWATER_PUMP_PIPE), BakePumpPipe),
        (nameof(LocationUpgradeType.UNDERWATER_PUMP), () => BakePump("underwater_pump", Yellow, 1f)),
        (nameof(LocationUpgradeType.UNDERWATER_BARREL), BakeTank),
        (nameof(LocationUpgradeType.UNDERWATER_PUMP_FILTER), BakePumpFilter),
        (nameof(LocationUpgradeType.UNDERWATER_TOWER), BakeTower),
        (nameof(LocationUpgradeType.UNDERWATER_BROKEN_SHIP), BakePad),
        (nameof(LocationUpgradeType.UNDERWATER_ECOLOGY), BakeReef),
        (nameof(LocationUpgradeType.UNDERWATER_ROCKS), BakeClearedGround),
        (nameof(LocationUpgradeType.UNDERWATER_PROTECTION), BakeProtection),
        (nameof(LocationUpgradeType.UNDERWATER_ADDITIONAL_PUMP_PIPE), BakeSecondPipe),
        (nameof(LocationUpgradeType.UNDERWATER_ADDITIONAL_PUMP), () => BakePump("underwater_pump_2", Orange, 0.85f)),
        (nameof(LocationUpgradeType.UNDERWATER_PIPE_FILTER), BakeRiserFilter),
        (nameof(LocationUpgradeType.UNDERWATER_STORAGE), BakeSpheres),
        (nameof(LocationUpgradeType.UNDERWATER_STATION), BakeStation),
        (nameof(LocationUpgradeType.UNDERWATER_PIPE_BATHYSCAPHE), BakeDockTube),
        (nameof(LocationUpgradeType.UNDERWATER_BATHYSCAPHE), BakeBathyscaphe),
        (nameof(LocationUpgradeType.UNDERWATER_ASSISTANT), BakeDiver));

    private static Sprite BakeRiser()
    {
        // The canvas is tall because the riser has to leave the view: standing at y -1.7, its pipe
        // ends at -1.7 + 10.7 = 9.0, well above the 6.4 half height of the design.
        var u = new UnitCanvas(-0.45f, -0.15f, 0.45f, 10.9f, 4);
        var manifold = u.Box(-0.42f, 0f, 0.42f, 0.42f, 0.05f);
        IndustryKit.GroundPatch(u, 0.05f, 0f, 0.6f, 0.12f);
        u.Fill(manifold, u.Vertical(0.42f, 0f, (0f, Palette.Shade(Yellow, 0.2f)), (1f, Palette.Shade(Yellow, -0.3f))));
        u.Outline(manifold, 3f, IndustryKit.Rim(Yellow));
        foreach (var x in new[] { -0.25f, 0.25f }) u.Fill(u.Circle(x, 0.21f, 0.07f), DarkSteel);
        // The pipe starts at 0.4, just under the manifold's top edge at 0.42, so no gap shows
        // between them.
        IndustryKit.Pipe(u, 0.24f, Palette.Hex("#E3A13A"), new Vector2(0, 0.4f), new Vector2(0, 10.7f));
        // Eight flanges, at 1.2, 2.5 and so on up to 10.3; the next would be 11.6, beyond the end
        // of the pipe.
        for (float y = 1.2f; y < 10.5f; y += 1.3f) IndustryKit.Flange(u, new Vector2(0, y), 0.24f, true, DarkSteel);
        // Sea growth near the floor.
        foreach (var (x, y, r) in new[] { (-0.1f, 0.55f, 0.09f), (0.08f, 0.75f, 0.07f), (-0.06f, 1.0f, 0.05f) })
            u.Fill(u.Ellipse(x, y, r, r * 0.7f), Growth, 0.8f);
        return u.ToSprite("underwater_riser", 0, 0);
    }

    private static Sprite BakePumpPipe()
    {
        var u = new UnitCanvas(0f, -0.75f, 1.7f, 0.35f, 4);
        // This picture shares the riser's pivot (-0.5, -1.7), so the first point lies inside the
        // riser's manifold. The last lands at world (1.0, -2.22), by the left post of the pump's
        // frame, which stands at x 1.55 - 0.62 = 0.93. Moving the riser or the pump breaks the
        // join.
        var pts = new[] { new Vector2(0.3f, 0.14f), new Vector2(0.75f, 0.06f), new Vector2(1.15f, -0.42f), new Vector2(1.5f, -0.52f) };
        // Only the two inner bends get a ground patch; the ends meet the manifold and the pump.
        foreach (var p in pts.Skip(1).Take(2)) IndustryKit.GroundPatch(u, p.X, p.Y - 0.08f, 0.22f, 0.06f);
        IndustryKit.Pipe(u, 0.15f, Steel, pts);
        // The saddles are placed by hand on the pipe's line: at x 1.0 the second segment has
        // fallen from 0.06 to -0.24. If the points above change, these must be worked out again.
        foreach (var p in new[] { new Vector2(0.62f, 0.08f), new Vector2(1.0f, -0.24f) })
        {
            var saddle = u.Box(p.X - 0.06f, p.Y - 0.13f, p.X + 0.06f, p.Y + 0.02f, 0.02f);
            u.Fill(saddle, DarkSteel);
            u.Outline(saddle, 2f, IndustryKit.Rim(DarkSteel));
        }
        return u.ToSprite("underwater_pump_pipe", 0, 0);
    }

    /// <summary>A subsea wellhead in a protective frame: a valve stack with hand wheels and a beacon.</summary>
    private static Sprite BakePump(string name, Color frame, float s)
    {
        // Sizes are written for s = 1 and multiplied by s, so at 0.85 the canvas top drops from
        // 1.65 to about 1.40. The lower margin of -0.12 and the outline widths stay fixed at any
        // size.
        var u = new UnitCanvas(-0.75f * s, -0.12f, 0.75f * s, 1.65f * s, 6);
        float S(float v) => v * s;
        IndustryKit.GroundPatch(u, S(0.05f), 0f, S(0.85f), S(0.14f));
        var mat = u.Box(S(-0.7f), S(-0.04f), S(0.7f), S(0.1f), S(0.03f));
        u.Fill(mat, u.Vertical(S(0.1f), S(-0.04f), (0f, Palette.Hex("#9AA3A8")), (1f, Palette.Hex("#5E676C"))));
        u.Outline(mat, 2f, Palette.Hex("#3A4146"));
        // Valve stack.
        var stack = u.Box(S(-0.16f), S(0.1f), S(0.16f), S(1.15f), S(0.04f));
        u.Fill(stack, u.Cylinder(S(-0.16f), S(0.16f), Steel));
        u.Outline(stack, 2.5f, IndustryKit.Rim(Steel));
        // Two cross pipes run over the stack with a wheel at each end. The wheels at 0.42 stay
        // inside the frame posts at 0.62, which are painted later and so stand in front.
        foreach (var y in new[] { 0.35f, 0.7f })
        {
            IndustryKit.Pipe(u, S(0.1f), Steel, new Vector2(S(-0.42f), S(y)), new Vector2(S(0.42f), S(y)));
            foreach (var x in new[] { -0.42f, 0.42f })
            {
                var wheel = u.Circle(S(x), S(y), S(0.1f));
                u.Stroke(wheel, 4f * s, Signal);
                u.Fill(u.Circle(S(x), S(y), S(0.03f)), IndustryKit.Rim(Signal));
            }
        }
        var cap = u.Box(S(-0.22f), S(1.1f), S(0.22f), S(1.25f), S(0.04f));
        u.Fill(cap, Palette.Shade(Steel, -0.15f));
        u.Outline(cap, 2f, IndustryKit.Rim(Steel));
        // The frame around it.
        foreach (var x in new[] { -0.62f, 0.62f })
            IndustryKit.Pipe(u, S(0.11f), frame, new Vector2(S(x), S(0.08f)), new Vector2(S(x), S(1.35f)));
        IndustryKit.Pipe(u, S(0.11f), frame, new Vector2(S(-0.62f), S(1.35f)), new Vector2(S(0.62f), S(1.35f)));
        IndustryKit.Pipe(u, S(0.07f), frame, new Vector2(S(-0.62f), S(0.12f)), new Vector2(S(0.62f), S(0.12f)));
        IndustryKit.Glow(u, 0, S(1.47f), S(0.2f), Signal.WithAlpha(0.6f));
        u.Fill(u.Circle(0, S(1.45f), S(0.06f)), Palette.Shade(Signal, 0.3f));
        return u.ToSprite(name, 0, 0);
    }

    private static Sprite BakeTank()
    {
        var u = new UnitCanvas(-1.0f, -0.2f, 1.0f, 1.85f, 6);
        var mat = u.Box(-0.9f, -0.06f, 0.9f, 0.1f, 0.04f);
        u.Fill(mat, u.Vertical(0.1f, -0.06f, (0f, Palette.Hex("#9AA3A8")), (1f, Palette.Hex("#5E676C"))));
        IndustryKit.Tank(u, 0, 0.1f, 0.72f, 1.3f, Yellow, DarkSteel);
        // Hazard band and an oil drop: the location's container reads at a glance.
        var band = u.Box(-0.72f, 0.82f, 0.72f, 1.02f);
        u.Fill(band, Palette.Ink);
        // Each stripe is a parallelogram 0.1 wide that leans right, leaving 0.1 of ink before the
        // next. Clipping to the band trims the first, which begins at -0.8 while the band begins
        // at -0.72. It also makes rounding in the loop harmless, as a stripe starting at 0.8 would
        // lie wholly past the right edge.
        for (float x = -0.8f; x < 0.8f; x += 0.2f)
            u.Fill(u.Poly(new(x, 0.82f), new(x + 0.1f, 0.82f), new(x + 0.2f, 1.02f), new(x + 0.1f, 1.02f)).Intersect(band), Yellow);
        u.Fill(u.Circle(0, 0.47f, 0.13f), Palette.Oil);
        // The triangle's base at 0.52 sits inside the circle, which is about 0.12 wide to each
        // side there, so the two shapes merge into one drop.
        u.Fill(u.Poly(new(0f, 0.74f), new(0.11f, 0.52f), new(-0.11f, 0.52f)), Palette.Oil);
        u.Fill(u.Circle(-0.04f, 0.5f, 0.035f), new Color(255, 255, 255, 140));
        return u.ToSprite("underwater_tank", 0, 0);
    }

    private static Sprite BakePumpFilter()
    {
        var u = new UnitCanvas(-0.55f, -0.1f, 0.3f, 1.0f, 4);
        IndustryKit.GroundPatch(u, 0, 0f, 0.35f, 0.08f);
        // The inlet runs 0.07 into the can and is painted first, so the can hides its end. Its
        // left end falls at world x 2.55 - 0.45 = 2.1, against the pump's right post at 2.17.
        IndustryKit.Pipe(u, 0.09f, Steel, new Vector2(-0.45f, 0.35f), new Vector2(-0.15f, 0.35f));
        var can = u.Box(-0.22f, 0f, 0.22f, 0.82f, 0.08f);
        u.Fill(can, u.Cylinder(-0.22f, 0.22f, Teal));
        u.Fill(u.Box(-0.22f, 0.6f, 0.22f, 0.66f), Palette.Shade(Teal, -0.35f));
        u.Fill(u.Box(-0.22f, 0.15f, 0.22f, 0.21f), Palette.Shade(Teal, -0.35f));
        u.Outline(can, 2.5f, IndustryKit.Rim(Teal));
        var gauge = u.Circle(0, 0.4f, 0.09f);
        u.Fill(gauge, Palette.Paper);
        u.Stroke(gauge, 2f, DarkSteel);
        u.Fill(u.Line(0.012f, new Vector2(0, 0.4f), new Vector2(0.05f, 0.45f)), Signal);
        u.Fill(u.Box(-0.08f, 0.82f, 0.08f, 0.92f, 0.02f), DarkSteel);
        return u.ToSprite("underwater_pump_filter", 0, 0);
    }

    private static Sprite BakeProtection()
    {
        var u = new UnitCanvas(-1.45f, -0.15f, 1.45f, 1.95f, 6);
        var frame = Palette.Hex("#C8D3DC");
        // The dome is drawn over the first pump and its filter, since order -40 is above their -45
        // and -44. The glass needs its low alpha of 80 out of 255 to keep them visible.
        IndustryKit.GlassDome(u, 0, 0f, 1.38f, 1.82f, frame, new Color(150, 235, 255, 80));
        var ring = u.Box(-1.42f, -0.1f, 1.42f, 0.08f, 0.04f);
        u.Fill(ring, u.Vertical(0.08f, -0.1f, (0f, Palette.Shade(DarkSteel, 0.3f)), (1f, DarkSteel)));
        u.Outline(ring, 2f, IndustryKit.Rim(DarkSteel));
        foreach (var x in new[] { -1.1f, -0.4f, 0.4f, 1.1f }) u.Fill(u.Circle(x, -0.01f, 0.035f), Go);
        return u.ToSprite("underwater_protection", 0, 0);
    }

    private static Sprite BakeTower()
    {
        var u = new UnitCanvas(-0.85f, -0.1f, 0.85f, 10.9f, 4);
        var steel = Palette.Hex("#D49B2E");
        IndustryKit.GroundPatch(u, 0, 0f, 0.9f, 0.14f);
        IndustryKit.Lattice(u, 0, 0f, 0.62f, 0.34f, 10.7f, 0.07f, steel);
        foreach (var y in new[] { 3.4f, 6.2f })
        {
            // Follows the lattice's taper from 0.62 at the foot to 0.34 at height 10.7, a loss of
            // 0.28, then adds 0.12 so the tank overhangs the legs. This gives about 0.65 at y 3.4
            // and 0.58 at y 6.2. If the lattice's widths or height change, these numbers must
            // change too.
            float hw = 0.62f - 0.28f * y / 10.7f + 0.12f;
            var tank = u.Box(-hw, y, hw, y + 0.6f, 0.18f);
            u.Fill(tank, u.Cylinder(-hw, hw, Orange));
            u.Outline(tank, 2.5f, IndustryKit.Rim(Orange));
        }
        // The piles are painted last to cover the feet of the lattice legs at 0.62 on either side.
        foreach (var x in new[] { -0.62f, 0.62f })
        {
            var pile = u.Box(x - 0.09f, -0.05f, x + 0.09f, 0.18f, 0.03f);
            u.Fill(pile, DarkSteel);
        }
        return u.ToSprite("underwater_tower", 0, 0);
    }
}
