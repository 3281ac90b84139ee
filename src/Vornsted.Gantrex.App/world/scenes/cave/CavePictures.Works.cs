/*
 * Draws the cave's machinery and fittings, each baker painting one picture on its own canvas and
 * returning a new sprite. The methods don't call one another and keep no state; they share the
 * class's colours, IndustryKit's ready-made pipes, flanges and glows, and the bulb colour from
 * CaveArt. Shapes are painted back to front, so the order of the fills decides what hides what.
 * Canvas coordinates are offsets from the pivot at (0, 0), which doesn't always lie on the picture
 * itself.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

public static partial class CavePictures
{
    private static Sprite BakeVents()
    {
        var u = new UnitCanvas(-0.55f, -0.55f, 1.0f, 0.55f, 6);
        // The duct starts at the housing's centre, and the round housing painted later hides its
        // left end, so the joint needs no fitting.
        var duct = u.Box(0f, -0.2f, 1.0f, 0.2f, 0.03f);
        u.Fill(duct, u.Vertical(0.2f, -0.2f, (0f, Palette.Shade(Steel, 0.35f)), (1f, Palette.Shade(Steel, -0.3f))));
        // Ribs land at 0.25, 0.55 and 0.85, and stand out 0.01 beyond the duct above and below.
        for (float x = 0.25f; x < 1f; x += 0.3f) u.Fill(u.Box(x, -0.21f, x + 0.04f, 0.21f), DarkSteel);
        u.Outline(duct, 2f, IndustryKit.Rim(Steel));
        var housing = u.Circle(0, 0, 0.5f);
        u.Fill(housing, u.Radial(-0.1f, 0.1f, 0.6f, (0f, Palette.Shade(Steel, 0.2f)), (1f, DarkSteel)));
        u.Fill(u.Circle(0, 0, 0.42f), Palette.Hex("#1C1820"));
        u.Outline(housing, 3f, IndustryKit.Rim(Steel));
        // The warning ring at 0.46 lies between the dark opening (0.42) and the housing's edge
        // (0.5).
        u.Stroke(u.Circle(0, 0, 0.46f), 3f, Hazard, 0.8f);
        return u.ToSprite("cave_vents", 0, 0);
    }

    private static Sprite BakeHangingPipe()
    {
        // The pivot lies far below the long pipe, which hangs at y 3.1; the branch at x 0.8 comes
        // down past it to −0.62.
        var u = new UnitCanvas(-2.25f, -0.8f, 4.0f, 4.8f, 4);
        foreach (var x in new[] { -1.6f, -0.4f, 1.9f, 3.1f })
            for (float y = 3.2f; y < 4.7f; y += 0.09f)
                u.Stroke(u.Ellipse(x, y, 0.022f, 0.04f), 1.5f, DarkSteel);
        // Painted after the chains, so the pipe overlaps their lowest links and they seem to hold
        // it. The lowest link is centred at 3.2, only 0.1 above the pipe's middle line.
        IndustryKit.Pipe(u, 0.16f, Palette.Hex("#C96B3C"), new Vector2(-2.1f, 3.1f), new Vector2(3.9f, 3.1f));
        IndustryKit.Pipe(u, 0.12f, Palette.Hex("#C96B3C"), new Vector2(0.8f, 3.1f), new Vector2(0.8f, -0.62f));
        foreach (var at in new[] { new Vector2(-1.0f, 3.1f), new Vector2(2.5f, 3.1f) }) IndustryKit.Flange(u, at, 0.16f, false, DarkSteel);
        IndustryKit.Flange(u, new Vector2(0.8f, 1.2f), 0.12f, true, DarkSteel);
        return u.ToSprite("cave_hanging_pipe", 0, 0);
    }

    private static Sprite BakeGenerator()
    {
        var u = new UnitCanvas(-0.75f, -0.12f, 0.75f, 1.3f, 6);
        IndustryKit.GroundPatch(u, 0.05f, 0f, 0.75f, 0.1f);
        // The exhaust begins at y 0.7, inside the box, whose top is at 0.75. The box is filled
        // afterwards and hides the open lower end.
        IndustryKit.Pipe(u, 0.08f, DarkSteel, new Vector2(0.35f, 0.7f), new Vector2(0.35f, 1.15f), new Vector2(0.5f, 1.2f));
        var box = u.Box(-0.6f, 0.05f, 0.6f, 0.75f, 0.06f);
        u.Fill(box, u.Vertical(0.75f, 0.05f, (0f, Palette.Shade(Machine, 0.3f)), (1f, Palette.Shade(Machine, -0.3f))));
        for (float y = 0.2f; y < 0.6f; y += 0.08f) u.Fill(u.Box(-0.5f, y, -0.1f, y + 0.035f, 0.015f), Palette.Shade(Machine, -0.45f));
        var panel = u.Box(0.02f, 0.2f, 0.48f, 0.6f, 0.03f);
        u.Fill(panel, Palette.Hex("#2B3038"));
        u.Fill(u.Circle(0.15f, 0.48f, 0.04f), Palette.Hex("#66F28C"));
        u.Fill(u.Circle(0.3f, 0.48f, 0.04f), Hazard);
        var gauge = u.Circle(0.25f, 0.3f, 0.07f);
        u.Fill(gauge, Palette.Paper);
        // The needle points up and to the right from the gauge's centre, about 0.057 long, which
        // keeps it inside the dial's radius of 0.07.
        u.Fill(u.Line(0.01f, new Vector2(0.25f, 0.3f), new Vector2(0.29f, 0.34f)), Hazard);
        u.Outline(box, 2.5f, IndustryKit.Rim(Machine));
        // The base plate goes last to cover the box's lower outline.
        u.Fill(u.Box(-0.6f, 0f, 0.6f, 0.07f, 0.02f), DarkSteel);
        return u.ToSprite("cave_generator", 0, 0);
    }

    private static Sprite BakeGarland()
    {
        // The canvas starts at y 1.0, so the whole garland hangs above its pivot.
        var u = new UnitCanvas(-3.4f, 1.0f, 3.4f, 2.1f, 6);
        Vector2 At(float t)
        {
            // Maps t from 0 to 1 onto x −3.3 to 3.3. The absolute sine over three half waves gives
            // three swags, pinned at t = 0, 1/3, 2/3 and 1. At t = 0.5 the sag is the full 0.35,
            // so the point is (0, 1.6).
            float x = -3.3f + 6.6f * t;
            float sag = MathF.Abs(MathF.Sin(t * MathF.PI * 3f)) * 0.35f;
            return new Vector2(x, 1.95f - sag);
        }
        // Sixty steps divide evenly by three, so points 20 and 40 fall on the inner pins and the
        // wire keeps its sharp corners there.
        var wire = Enumerable.Range(0, 61).Select(i => At(i / 60f)).ToArray();
        u.Fill(u.Line(0.018f, wire), Palette.Ink);
        var colours = new[] { CaveArt.Lamp, Palette.Hex("#FF8A5C"), CaveArt.Lamp, Palette.Hex("#FFF1B8") };
        // Bulbs skip both ends of the wire. They use the same At as the wire, so they follow it if
        // its shape changes.
        for (int i = 1; i < 24; i++)
        {
            // For i = 12, p is (0, 1.6), the bulb hangs at y 1.52, and 12 % 4 = 0 picks the first
            // colour.
            var p = At(i / 24f);
            var c = colours[i % colours.Length];
            IndustryKit.Glow(u, p.X, p.Y - 0.08f, 0.22f, c.WithAlpha(0.45f));
            u.Fill(u.Ellipse(p.X, p.Y - 0.08f, 0.04f, 0.06f), Palette.Shade(c, 0.3f));
        }
        return u.ToSprite("cave_garland", 0, 0);
    }

    private static Sprite BakeBarrier()
    {
        var u = new UnitCanvas(-2.2f, -0.05f, 2.0f, 0.55f, 4);
        // Seven posts stand from −2.1 to 1.38; an eighth would fall at 1.96, just past the limit.
        // The rail is painted over their tops.
        for (float x = -2.1f; x <= 1.95f; x += 0.58f)
            u.Fill(u.Box(x - 0.03f, 0f, x + 0.03f, 0.42f, 0.01f), DarkSteel);
        var rail = u.Box(-2.15f, 0.3f, 2.0f, 0.42f, 0.03f);
        u.Fill(rail, Palette.Paper);
        // Slanted stripes 0.15 wide repeat every 0.3. The first begins at −2.2, left of the rail,
        // and Intersect trims it so that the pattern runs cleanly to the end.
        for (float x = -2.2f; x < 2.0f; x += 0.3f)
            u.Fill(u.Poly(new(x, 0.3f), new(x + 0.15f, 0.3f), new(x + 0.25f, 0.42f), new(x + 0.1f, 0.42f)).Intersect(rail), Hazard);
        u.Outline(rail, 2f, Palette.Shade(Hazard, -0.6f));
        return u.ToSprite("cave_barrier", 0, 0);
    }

    private static Sprite BakeSign()
    {
        var u = new UnitCanvas(-0.4f, -0.05f, 0.4f, 1.35f, 6);
        u.Fill(u.Line(0.05f, new Vector2(0, 0f), new Vector2(0, 0.9f)), DarkSteel);
        // An inner radius of half the outer puts the star's inner corners on the middle of the
        // straight edges, so three points make a plain triangle. Shape.Star works in canvas
        // pixels, hence the conversions with u.X, u.Y and U.
        var tri = Shape.Star(u.X(0), u.Y(0.7f), 3, UnitCanvas.U(0.28f), UnitCanvas.U(0.14f));
        // Two inflated copies, 4 in ink and then 2 in the sign's colour, leave an even border 2
        // wide.
        u.Fill(tri.Inflate(4f), Palette.Ink);
        u.Fill(tri.Inflate(2f), Machine);
        u.Fill(u.Box(-0.02f, 0.66f, 0.02f, 0.8f, 0.01f), Palette.Ink);
        u.Fill(u.Circle(0, 0.61f, 0.022f), Palette.Ink);
        IndustryKit.Glow(u, 0, 1.05f, 0.25f, Hazard.WithAlpha(0.6f));
        u.Fill(u.Circle(0, 1.02f, 0.05f), Palette.Shade(Hazard, 0.3f));
        return u.ToSprite("cave_sign", 0, 0);
    }

    private static Sprite BakeDrums() => OilKit.Barrels("cave_barrels", Hazard, 3);

    private static Sprite BakeGroundPipe()
    {
        // The pivot is outside this canvas, so the pipe appears to the right of and below the
        // point where the sprite is placed.
        var u = new UnitCanvas(0.5f, -4.1f, 2.1f, -1.2f, 4);
        var paint = Palette.Hex("#4A8FD6");
        IndustryKit.Pipe(u, 0.1f, paint, new Vector2(1.45f, -1.35f), new Vector2(1.85f, -1.9f), new Vector2(1.85f, -2.55f));
        // A second, separate run, leaving a stretch without pipe between y −2.55 and −2.85.
        IndustryKit.Pipe(u, 0.1f, paint, new Vector2(1.95f, -2.85f), new Vector2(1.4f, -3.4f), new Vector2(0.7f, -3.95f));
        IndustryKit.Flange(u, new Vector2(1.85f, -2.2f), 0.1f, true, DarkSteel);
        return u.ToSprite("cave_ground_pipe", 0, 0);
    }

    private static Sprite BakeCrane()
    {
        var u = new UnitCanvas(-0.55f, -0.15f, 1.55f, 2.25f, 6);
        IndustryKit.GroundPatch(u, 0, 0f, 0.55f, 0.1f);
        // The trailing underscore is needed because base is a C# keyword.
        var base_ = u.Box(-0.4f, 0f, 0.4f, 0.18f, 0.03f);
        u.Fill(base_, DarkSteel);
        u.Outline(base_, 2f, IndustryKit.Rim(DarkSteel));
        IndustryKit.Lattice(u, 0, 0.15f, 0.13f, 0.1f, 1.85f, 0.035f, Machine);
        // The jib, its tie to the mast top and the trolley with its hook line.
        var jib = u.Box(-0.3f, 1.9f, 1.5f, 2.02f, 0.02f);
        u.Fill(jib, u.Vertical(2.02f, 1.9f, (0f, Palette.Shade(Machine, 0.3f)), (1f, Palette.Shade(Machine, -0.3f))));
        u.Outline(jib, 2f, IndustryKit.Rim(Machine));
        // Both ties start at the mast top, (0, 2.2), one to the long arm and one to the short arm.
        u.Fill(u.Line(0.015f, new Vector2(0f, 2.2f), new Vector2(1.45f, 2.0f)), DarkSteel);
        u.Fill(u.Line(0.015f, new Vector2(0f, 2.2f), new Vector2(-0.3f, 2.0f)), DarkSteel);
        u.Fill(u.Box(-0.05f, 2.0f, 0.05f, 2.22f), Machine);
        // The block under the short arm is the counterweight; the next one is the trolley, centred
        // at x 1.2 with its underside at 1.82. The load is a sprite of its own, so moving the
        // trolley means moving that sprite too.
        u.Fill(u.Box(-0.32f, 1.78f, -0.12f, 1.92f, 0.02f), DarkSteel);
        u.Fill(u.Box(1.1f, 1.82f, 1.3f, 1.9f, 0.02f), DarkSteel);
        return u.ToSprite("cave_crane", 0, 0);
    }

    private static Sprite BakeHook()
    {
        // Hook, its line up to the jib's trolley, and a crate of drums hanging from it; pivot at the line's top.
        var u = new UnitCanvas(-0.32f, -1.5f, 0.32f, 0.05f, 4);
        u.Fill(u.Line(0.015f, new Vector2(0, 0f), new Vector2(0, -0.85f)), Palette.Ink);
        // The ring's top is at −0.85, exactly where the line ends, so the two lengths have to
        // change together.
        u.Stroke(u.Circle(0, -0.9f, 0.05f), 3f, DarkSteel);
        // Two slings spread from the ring's centre to ±0.22 on the crate's top edge, within its
        // half width of 0.27.
        foreach (var x in new[] { -0.22f, 0.22f }) u.Fill(u.Line(0.012f, new Vector2(0, -0.9f), new Vector2(x, -1.05f)), Palette.Ink);
        var crate = u.Box(-0.27f, -1.45f, 0.27f, -1.05f, 0.03f);
        u.Fill(crate, u.Vertical(-1.05f, -1.45f, (0f, Palette.Shade(Timber, 0.25f)), (1f, Palette.Shade(Timber, -0.3f))));
        u.Fill(u.Line(0.03f, new Vector2(-0.25f, -1.43f), new Vector2(0.25f, -1.07f)), Palette.Shade(Timber, -0.35f));
        u.Outline(crate, 2f, Palette.Shade(Timber, -0.65f));
        return u.ToSprite("cave_hook", 0, 0);
    }

    private static Sprite BakeRoundStorage()
    {
        var u = new UnitCanvas(-1.1f, -0.25f, 1.1f, 2.05f, 6);
        IndustryKit.Sphere(u, 0, 0f, 0.82f, 0.32f, Palette.Hex("#DDE3E8"), DarkSteel);
        // The sphere of radius 0.82 is raised 0.32 off the ground, which puts its centre at 1.14.
        // These figures repeat the Sphere arguments above and must change with them.
        var cy = 0.32f + 0.82f;
        // Cutting the band with the sphere's own circle makes its ends follow the curve instead of
        // sticking out as corners.
        u.Fill(u.Box(-0.82f, cy - 0.09f, 0.82f, cy + 0.09f).Intersect(u.Circle(0, cy, 0.82f)), Hazard, 0.85f);
        u.Fill(u.Box(-0.12f, cy + 0.82f, 0.12f, cy + 0.9f, 0.02f), DarkSteel);
        return u.ToSprite("cave_round_storage", 0, 0);
    }
}
