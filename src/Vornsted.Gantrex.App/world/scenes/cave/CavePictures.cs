/*
 * Paints the cavern's purchases in code: each bake method opens a UnitCanvas in world units around
 * the origin, lays fills from back to front and turns the result into a named sprite. Book ties a
 * picture name to its bake method, and the picture list in CaveSetup uses the same names, so the
 * scene builder can find a painter for each entry. Pieces that move on their own, such as the cage
 * and the fan, are separate entries, because a part baked into a larger sprite could not be
 * animated. Paint order inside a method matters, since later fills cover earlier ones.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// What the cavern's purchases look like, from the timbered shaft to the round storage: a lift, a lake
/// pump, a tank, rails and a trolley, vents, pipes, a generator with its lights, and the rest. Each is
/// painted around the point it stands on.
/// </summary>
public static partial class CavePictures
{
    /// <summary>
    /// Base paints for the bake methods. Highlights and dark rims are derived from them with
    /// Palette.Shade, a positive amount for the lit side and a negative one for the dark, so
    /// changing a base shifts its tones with it.
    /// </summary>
    private static readonly Color Timber = Palette.Hex("#9A6B3F");
    private static readonly Color Steel = Palette.Hex("#8C97A3");
    private static readonly Color DarkSteel = Palette.Hex("#4E5966");
    private static readonly Color Machine = Palette.Hex("#E9B53A");
    private static readonly Color Hazard = Palette.Hex("#E8483A");
    private static readonly Color Rope = Palette.Hex("#B58E5E");

    /// <summary>
    /// Names for pictures that have no upgrade to be named after: what stands there before a
    /// purchase (ladder, rubble, torches) and the separate parts of a bought picture (cage, fan,
    /// garland, hook). CaveSetup places them by these constants, and CaveScenery finds the cage and
    /// fan by them.
    /// </summary>
    public const string Ladder = "ladder";
    public const string Rubble = "rubble";
    public const string Torches = "torches";
    public const string Cage = "cage";
    public const string Fan = "fan";
    public const string Garland = "garland";
    public const string Hook = "hook";

    /// <summary>
    /// Upgrade pictures are keyed by nameof of the enum member, the same text CaveSetup writes, so
    /// renaming a member carries through both. Methods with parameters are wrapped in lambdas to
    /// fit the parameterless bake signature. The colours above are initialised first because static
    /// fields run in textual order.
    /// </summary>
    public static readonly PictureBook Book = new(
        (Ladder, BakeLadder),
        (Rubble, BakeRubble),
        (Torches, BakeTorches),
        (Cage, BakeCage),
        (Fan, () => DecorKit.Propeller("cave_fan", Palette.Hex("#B9C3CC"))),
        (Garland, BakeGarland),
        (Hook, BakeHook),
        (nameof(LocationUpgradeType.CAVE_BALK), BakeBalk),
        (nameof(LocationUpgradeType.CAVE_CABIN), BakeLiftShaft),
        (nameof(LocationUpgradeType.CAVE_PUMP), () => BakePump("cave_pump", 1f)),
        (nameof(LocationUpgradeType.CAVE_BARREL), BakeTank),
        (nameof(LocationUpgradeType.CAVE_RAILWAY), BakeRails),
        (nameof(LocationUpgradeType.CAVE_VENTS), BakeVents),
        (nameof(LocationUpgradeType.CAVE_HANGING_PIPE), BakeHangingPipe),
        (nameof(LocationUpgradeType.CAVE_GENERATOR), BakeGenerator),
        (nameof(LocationUpgradeType.CAVE_BARRIER), BakeBarrier),
        (nameof(LocationUpgradeType.CAVE_SIGN), BakeSign),
        (nameof(LocationUpgradeType.CAVE_BARRELS), () => BakeDrums()),
        (nameof(LocationUpgradeType.CAVE_GROUND_PIPE), BakeGroundPipe),
        (nameof(LocationUpgradeType.CAVE_CRANE), BakeCrane),
        (nameof(LocationUpgradeType.CAVE_TROLLEY), BakeTrolley),
        (nameof(LocationUpgradeType.CAVE_SMALL_PUMP), () => BakePump("cave_small_pump", 0.7f)),
        (nameof(LocationUpgradeType.CAVE_ROUND_STORAGE), BakeRoundStorage));

    /// <summary>
    /// Paints one plank of width w from a to b. The outline comes last so it stays unbroken over
    /// both the body and the highlight.
    /// </summary>
    private static void Beam(UnitCanvas u, float w, Vector2 a, Vector2 b)
    {
        var s = u.Line(w, a, b);
        u.Fill(s, Timber);
        // The highlight is a quarter of the width and is shifted up and left whatever the beam's
        // direction, which keeps the light on one side. Measured across the beam it reaches at
        // most about 0.41w from the centre line (0.28w of shift on a diagonal plus 0.125w), so it
        // stays inside the 0.5w edge.
        u.Fill(u.Line(w * 0.25f, a + new Vector2(-w * 0.2f, w * 0.2f), b + new Vector2(-w * 0.2f, w * 0.2f)), Palette.Shade(Timber, 0.3f), 0.7f);
        u.Outline(s, 2f, Palette.Shade(Timber, -0.6f));
    }

    /// <summary>
    /// The point given is the middle of the glass; the hanger runs from 0.2 above it down to the
    /// glass's top at 0.08. The glow goes on before the glass, so it lights the surroundings
    /// without washing over the lamp itself.
    /// </summary>
    private static void Lantern(UnitCanvas u, float x, float y)
    {
        u.Fill(u.Line(0.015f, new Vector2(x, y + 0.2f), new Vector2(x, y + 0.08f)), Palette.Ink);
        IndustryKit.Glow(u, x, y, 0.45f, CaveArt.Lamp.WithAlpha(0.45f));
        var glass = u.Box(x - 0.06f, y - 0.09f, x + 0.06f, y + 0.08f, 0.03f);
        u.Fill(glass, u.Radial(x, y, 0.1f, (0f, Palette.Shade(CaveArt.Lamp, 0.6f)), (1f, CaveArt.Lamp)));
        u.Outline(glass, 1.5f, Palette.Ink);
    }

    /// <summary>
    /// Rungs are painted before the ropes, so the ropes cover the rung ends and hide their cut
    /// edges.
    /// </summary>
    private static Sprite BakeLadder()
    {
        var u = new UnitCanvas(-0.35f, -0.1f, 0.35f, 6.2f, 4);
        // Thirteen points half a unit apart give a rope from 0 to 6.0. The sine moves it by at
        // most 0.02, enough to look slack while still meeting the straight rungs. The right rope
        // is the same curve shifted by 0.32, the rung length, so the pair stays parallel.
        var left = Enumerable.Range(0, 13).Select(i => new Vector2(-0.16f + MathF.Sin(i * 0.5f) * 0.02f, i * 0.5f)).ToArray();
        var right = left.Select(p => p + new Vector2(0.32f, 0)).ToArray();
        for (float y = 0.2f; y < 6.0f; y += 0.28f)
            u.Fill(u.Line(0.04f, new Vector2(-0.16f, y), new Vector2(0.16f, y)), Palette.Shade(Timber, -0.1f));
        u.Fill(u.Line(0.035f, left), Rope);
        u.Fill(u.Line(0.035f, right), Rope);
        return u.ToSprite("cave_ladder", 0, 0);
    }

    /// <summary>
    /// The ladder goes down first and the posts last, so the timber frame stands in front of what
    /// is inside it. The canvas reaches further right (1.1) than left (0.75) to hold the lantern at
    /// 0.56 with its 0.45 glow.
    /// </summary>
    private static Sprite BakeBalk()
    {
        var u = new UnitCanvas(-0.75f, -0.1f, 1.1f, 6.4f, 4);
        // Timbered shaft: two posts, cross beams, braces and a wooden ladder inside.
        for (float y = 0.3f; y < 6.0f; y += 0.26f)
            u.Fill(u.Line(0.04f, new Vector2(-0.15f, y), new Vector2(0.15f, y)), Palette.Shade(Timber, -0.15f));
        foreach (var x in new[] { -0.15f, 0.15f }) u.Fill(u.Line(0.05f, new Vector2(x, 0f), new Vector2(x, 6.1f)), Palette.Shade(Timber, -0.05f));
        // Gives cross beams at 0.9, 2.2, 3.5 and 4.8, each with a brace rising to it from the
        // left.
        for (float y = 0.9f; y < 6.0f; y += 1.3f)
        {
            Beam(u, 0.1f, new Vector2(-0.5f, y), new Vector2(0.5f, y));
            // A brace starts 1.2 below its beam, just above the previous one: for the beam at 2.2
            // it runs from 1.0 to 2.15. The lowest beam would start at -0.3, under the floor, so
            // the start is held at 0.1.
            Beam(u, 0.06f, new Vector2(-0.45f, MathF.Max(0.1f, y - 1.2f)), new Vector2(0.45f, y - 0.05f));
        }
        // The posts are 0.13 wide around 0.45, so painted last they cover the beam ends at 0.5 and
        // the brace ends at 0.45.
        foreach (var x in new[] { -0.45f, 0.45f }) Beam(u, 0.13f, new Vector2(x, 0f), new Vector2(x, 6.2f));
        Lantern(u, 0.56f, 2.0f);
        return u.ToSprite("cave_balk", 0, 0);
    }

    /// <summary>
    /// Only the standing part of the lift is here; the cage is its own sprite, placed 0.05 above
    /// the shaft's foot and one order in front. A rise of 3.6 brings the top of the cage's cable
    /// from 1.0 to 4.6 above that foot, still below the head frame at 5.7.
    /// </summary>
    private static Sprite BakeLiftShaft()
    {
        var u = new UnitCanvas(-0.65f, -0.1f, 0.65f, 6.2f, 4);
        IndustryKit.Lattice(u, 0, 0f, 0.5f, 0.5f, 5.7f, 0.05f, Steel);
        foreach (var x in new[] { -0.3f, 0.3f }) u.Fill(u.Line(0.05f, new Vector2(x, 0f), new Vector2(x, 5.75f)), DarkSteel);
        // The head frame with its sheave.
        var head = u.Box(-0.6f, 5.7f, 0.6f, 5.85f, 0.03f);
        u.Fill(head, u.Vertical(5.85f, 5.7f, (0f, Palette.Shade(Steel, 0.3f)), (1f, DarkSteel)));
        u.Outline(head, 2f, IndustryKit.Rim(Steel));
        // With a radius of 0.17 around 6.0 the wheel's lower edge is at 5.83, just inside the
        // frame that ends at 5.85, so it appears to rest on it.
        var wheel = u.Circle(0, 6.0f, 0.17f);
        u.Stroke(wheel, 5f, Hazard);
        u.Fill(u.Circle(0, 6.0f, 0.04f), DarkSteel);
        // The cable hangs at x 0.12, off the middle. BakeCage paints its own stub at the same x,
        // and the two must agree or the cage seems to hang from nothing.
        u.Fill(u.Line(0.015f, new Vector2(0.12f, 5.95f), new Vector2(0.12f, 0.5f)), Palette.Ink, 0.8f);
        return u.ToSprite("cave_lift_shaft", 0, 0);
    }

    private static Sprite BakeCage()
    {
        var u = new UnitCanvas(-0.35f, -0.05f, 0.35f, 0.95f, 4);
        var frame = u.Box(-0.3f, 0f, 0.3f, 0.75f, 0.03f);
        // The fill is partly transparent, so the shaft's lattice shows through the cage as it
        // passes.
        u.Fill(frame, new Color(40, 30, 40, 150));
        // Five bars, from -0.2 to 0.2. The limit of 0.25 leaves half a step of room, so rounding
        // in the repeated addition cannot drop the last one.
        for (float x = -0.2f; x < 0.25f; x += 0.1f) u.Fill(u.Line(0.02f, new Vector2(x, 0.02f), new Vector2(x, 0.73f)), Machine);
        u.Stroke(frame, 4f, Machine);
        u.Fill(u.Box(-0.32f, 0.72f, 0.32f, 0.8f, 0.02f), Palette.Shade(Machine, -0.3f));
        u.Fill(u.Line(0.02f, new Vector2(0.12f, 0.8f), new Vector2(0.12f, 0.95f)), Palette.Ink);
        IndustryKit.Glow(u, 0, 0.55f, 0.2f, CaveArt.Lamp.WithAlpha(0.5f));
        return u.ToSprite("cave_cage", 0, 0);
    }

    /// <summary>
    /// Both torches share one sprite, so a single picture entry covers the pair when the generator
    /// replaces them.
    /// </summary>
    private static Sprite BakeTorches()
    {
        // Two wall torches, one on each side; pivot in the middle of the pair.
        var u = new UnitCanvas(-3.7f, -0.6f, 3.7f, 1.1f, 6);
        foreach (var (x, y) in new[] { (-3.1f, 0f), (3.1f, 0.25f) })
        {
            IndustryKit.Glow(u, x, y + 0.45f, 0.5f, new Color(255, 150, 60, 110));
            u.Fill(u.Line(0.07f, new Vector2(x, y - 0.45f), new Vector2(x, y + 0.25f)), Palette.Shade(Timber, -0.25f));
            // The flame's lowest corner, at 0.22, lies below the handle's top at 0.25, so no gap
            // opens between wood and fire.
            var flame = u.Poly(new(x - 0.1f, y + 0.28f), new(x, y + 0.7f), new(x + 0.1f, y + 0.28f), new(x, y + 0.22f));
            u.Fill(flame, u.Vertical(y + 0.7f, y + 0.22f, (0f, Palette.Hex("#FFE08A")), (1f, Palette.Hex("#FF7A2A"))));
        }
        return u.ToSprite("cave_torches", 0, 0);
    }

    private static Sprite BakeRubble()
    {
        var u = new UnitCanvas(-0.95f, -0.1f, 0.95f, 1.2f, 6);
        var stone = Palette.Hex("#6E5660");
        // Each entry is a stone's middle and radius. List order is paint order: a later stone,
        // with its shadow, falls on the earlier ones, which is why the two big ones at the bottom
        // come first.
        foreach (var (x, y, r) in new[] { (-0.5f, 0.25f, 0.35f), (0.35f, 0.22f, 0.4f), (-0.05f, 0.6f, 0.38f), (0.55f, 0.75f, 0.25f), (-0.6f, 0.75f, 0.22f), (0.1f, 0.95f, 0.2f) })
        {
            // The six corners are fractions of r, so the stones share one irregular shape at
            // different sizes. The top one reaches 0.95 + 0.2 × 0.8 = 1.11, inside the canvas top
            // of 1.2; a larger or higher stone needs a bigger canvas.
            var s = u.Poly(new(x - r, y - r * 0.6f), new(x - r * 0.8f, y + r * 0.5f), new(x - r * 0.1f, y + r * 0.8f), new(x + r * 0.7f, y + r * 0.5f), new(x + r, y - r * 0.4f), new(x + r * 0.3f, y - r * 0.7f));
            u.Shadow(s, 0.03f, -0.03f, 5f, new Color(10, 5, 10, 120));
            u.Fill(s, u.Horizontal(x - r, x + r, (0f, Palette.Shade(stone, 0.25f)), (1f, Palette.Shade(stone, -0.35f))));
            u.Outline(s, 2f, Palette.Shade(stone, -0.6f));
        }
        return u.ToSprite("cave_rubble", 0, 0);
    }

    /// <summary>A pump on a skid: motor, pump casing and a suction pipe going back into the lake.</summary>
    private static Sprite BakePump(string name, float s)
    {
        var u = new UnitCanvas(-0.85f * s, -0.12f, 0.85f * s, 1.5f * s, 6);
        // Scales a length of the full-size pump. Outline widths are passed unscaled, so the 0.7
        // pump keeps the same line weight as the large one; its motor, for example, ends at 0.504
        // instead of 0.72.
        float S(float v) => v * s;
        IndustryKit.GroundPatch(u, 0, 0f, S(0.85f), S(0.12f));
        // The suction pipe is painted before the skid and casing, so it appears to rise behind
        // them.
        IndustryKit.Pipe(u, S(0.12f), Steel, new Vector2(S(-0.5f), S(0.35f)), new Vector2(S(-0.5f), S(1.4f)));
        var skid = u.Box(S(-0.8f), 0f, S(0.8f), S(0.12f), S(0.02f));
        u.Fill(skid, DarkSteel);
        u.Outline(skid, 2f, IndustryKit.Rim(DarkSteel));
        var casing = u.Circle(S(-0.35f), S(0.42f), S(0.3f));
        u.Fill(casing, u.Radial(S(-0.45f), S(0.52f), S(0.4f), (0f, Palette.Shade(Machine, 0.45f)), (1f, Palette.Shade(Machine, -0.3f))));
        u.Outline(casing, 2.5f, IndustryKit.Rim(Machine));
        var motor = u.Box(S(-0.05f), S(0.15f), S(0.72f), S(0.62f), S(0.08f));
        u.Fill(motor, u.Vertical(S(0.62f), S(0.15f), (0f, Palette.Shade(Steel, 0.3f)), (1f, Palette.Shade(Steel, -0.3f))));
        // The loop counts in unscaled units and scales only when painting, so both sizes get the
        // same seven cooling slots. The last spans 0.65 to 0.69, inside the motor's edge at 0.72.
        for (float x = 0.05f; x < 0.7f; x += 0.1f) u.Fill(u.Box(S(x), S(0.2f), S(x + 0.04f), S(0.57f)), DarkSteel, 0.6f);
        u.Outline(motor, 2.5f, IndustryKit.Rim(Steel));
        u.Fill(u.Circle(S(-0.35f), S(0.42f), S(0.08f)), DarkSteel);
        // The outlet starts at 0.72, exactly the casing's top (middle 0.42 plus radius 0.3).
        IndustryKit.Pipe(u, S(0.1f), Steel, new Vector2(S(-0.35f), S(0.72f)), new Vector2(S(-0.35f), S(0.95f)), new Vector2(S(0.1f), S(0.95f)));
        return u.ToSprite(name, 0, 0);
    }

    private static Sprite BakeTank()
    {
        var u = new UnitCanvas(-0.85f, -0.2f, 0.85f, 1.55f, 6);
        IndustryKit.Tank(u, 0, 0f, 0.62f, 1.25f, Machine, DarkSteel);
        // The sign is a drop on a dark triangle. The drop is a circle with a point on top, and the
        // point's base at 0.56 is narrower than the circle there, so the join does not show.
        var sign = u.Poly(new(0f, 0.78f), new(0.2f, 0.45f), new(-0.2f, 0.45f));
        u.Fill(sign, Palette.Ink);
        u.Fill(u.Circle(0f, 0.54f, 0.06f), Palette.Oil);
        u.Fill(u.Poly(new(0f, 0.7f), new(0.05f, 0.56f), new(-0.05f, 0.56f)), Palette.Oil);
        // A smaller triangle at quarter strength tints the middle, drop included, and leaves a
        // dark rim around it.
        u.Fill(u.Poly(new(0f, 0.72f), new(0.15f, 0.48f), new(-0.15f, 0.48f)), Machine, 0.25f);
        return u.ToSprite("cave_tank", 0, 0);
    }

    /// <summary>
    /// The track runs from -4.0 to 3.7. The design is 7.2 wide, so at x 0 both ends lie beyond the
    /// 3.6 half-width even when CaveSetup flips the picture.
    /// </summary>
    private static Sprite BakeRails()
    {
        var u = new UnitCanvas(-4.0f, -0.3f, 3.7f, 0.2f, 4);
        for (float x = -3.9f; x < 3.6f; x += 0.32f)
        {
            var sleeper = u.Box(x - 0.07f, -0.25f, x + 0.07f, 0.1f, 0.02f);
            u.Fill(sleeper, u.Vertical(0.1f, -0.25f, (0f, Palette.Shade(Timber, 0.05f)), (1f, Palette.Shade(Timber, -0.4f))));
            u.Outline(sleeper, 1.5f, Palette.Shade(Timber, -0.65f));
        }
        // Far rail, then near rail. The thin bright line sits 0.012 above the middle of a rail
        // 0.05 wide, so it stays within the steel and reads as a polished top.
        foreach (var y in new[] { 0.04f, -0.18f })
        {
            u.Fill(u.Line(0.05f, new Vector2(-4.0f, y), new Vector2(3.7f, y)), Palette.Shade(Steel, -0.35f));
            u.Fill(u.Line(0.02f, new Vector2(-4.0f, y + 0.012f), new Vector2(3.7f, y + 0.012f)), Palette.Shade(Steel, 0.5f));
        }
        return u.ToSprite("cave_rails", 0, 0);
    }

    private static Sprite BakeTrolley()
    {
        var u = new UnitCanvas(-0.55f, -0.15f, 0.55f, 0.85f, 6);
        var body = u.Poly(new(-0.5f, 0.62f), new(0.5f, 0.62f), new(0.4f, 0.08f), new(-0.4f, 0.08f));
        // A load of oil drums peeking over the rim.
        foreach (var x in new[] { -0.2f, 0.18f }) IndustryKit.Drum(u, x, 0.42f, 0.16f, 0.36f, Hazard);
        // The body is filled after the drums, so its front wall hides their lower parts and they
        // seem to stand inside.
        u.Fill(body, u.Horizontal(-0.5f, 0.5f, (0f, Palette.Shade(Steel, 0.2f)), (0.5f, Steel), (1f, Palette.Shade(Steel, -0.4f))));
        u.Fill(u.Box(-0.5f, 0.55f, 0.5f, 0.62f), Palette.Shade(Steel, -0.3f));
        foreach (var x in new[] { -0.3f, 0f, 0.3f }) u.Fill(u.Circle(x, 0.35f, 0.025f), DarkSteel);
        u.Outline(body, 2.5f, IndustryKit.Rim(Steel));
        // The wheels reach down to -0.07. With the trolley placed at -3.66 that is -3.73, on the
        // far rail of the track placed at -3.75 (rail middle -3.71). Moving either picture in
        // CaveSetup needs the other moved too.
        foreach (var x in new[] { -0.26f, 0.26f })
        {
            u.Fill(u.Circle(x, 0.04f, 0.11f), DarkSteel);
            u.Fill(u.Circle(x, 0.04f, 0.04f), Steel);
        }
        return u.ToSprite("cave_trolley", 0, 0);
    }
}
