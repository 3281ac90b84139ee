/*
 * Draws the pump gadgets in code and hands them out as shared sprites. A public method or property
 * asks Get for a picture by name and look; Get returns the cached sprite or runs the matching Bake
 * method. A Bake method paints shapes onto a UnitCanvas from back to front, so the order of its
 * calls decides what covers what. The point given to ToSprite has to agree with where the
 * templates place the part, or the drawing shifts against the rest of the pump.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Paints the moving parts of the other pump kinds, in the pump's frame (units from the ground under the
/// body's middle) and in the kind's paint: the press station of the tap pump, the hold pump's pad, the
/// automatic pump's motor and flywheel, the shake pump's springs and the two-lever pump's plain cap and forks.
/// Each picture is baked once per look.
/// </summary>
public static class PumpGadgetArt
{
    public static readonly Vector2 PressAt = new(1.75f, 2.42f);
    /// <summary>
    /// Used both to paint the console and to place the glow and the finger marker, so these move
    /// together. The console box and its post have fixed heights and would not follow a change of
    /// Y.
    /// </summary>
    public static readonly Vector2 PadAt = new(1.78f, 2.32f);
    public static readonly Vector2 FlywheelAt = new(1.72f, 2.05f);
    public const float FlywheelRadius = 0.62f;

    /// <summary>
    /// The name and look are the whole key, so two pictures that differ in anything else need
    /// different names, as the raised and pressed button caps have.
    /// </summary>
    private static readonly Dictionary<(string, PumpLook), Sprite> Cache = new();
    private static readonly Color Oil = Palette.Hex("#1B140F");
    private static readonly Color Hazard = Palette.Hex("#FFC533");

    private static Sprite Get(string name, PumpLook k, Func<PumpLook, Sprite> bake)
    {
        // The lock is held through the bake, so a second thread asking for the same picture waits
        // and gets the first one's sprite. If a bake throws, nothing is stored and the next call
        // tries again.
        lock (Cache)
        {
            if (!Cache.TryGetValue((name, k), out var s)) Cache[(name, k)] = s = bake(k);
            return s;
        }
    }

    /// <summary>
    /// Outline colour for a painted part: its own colour darkened, then moved 35% of the way to
    /// ink, so outlines keep a tint of what they surround.
    /// </summary>
    private static Color Line(Color c) => Color.Lerp(Palette.Shade(c, -0.62f), Palette.Ink, 0.35f);

    /// <summary>
    /// The post starts at 0.1, inside the foot that ends at 0.12, so no gap shows between them.
    /// Callers pass a top that lies inside the housing they paint afterwards, which hides the
    /// post's end.
    /// </summary>
    private static void Post(UnitCanvas u, PumpLook k, float x, float top)
    {
        var foot = u.Box(x - 0.36f, 0f, x + 0.36f, 0.12f, 0.03f);
        u.Fill(foot, u.Vertical(0.12f, 0f, (0f, Palette.Shade(k.Metal, 0.3f)), (1f, Palette.Shade(k.Metal, -0.35f))));
        u.Outline(foot, 3f, Line(k.Metal));
        var post = u.Box(x - 0.09f, 0.1f, x + 0.09f, top, 0.03f);
        u.Fill(post, u.Cylinder(x - 0.09f, x + 0.09f, k.Metal));
        u.Outline(post, 3f, Line(k.Metal));
    }

    /// <summary>
    /// Runs from x0 rightwards to x1 at height y, with the flange at the x1 end, so x0 must be the
    /// smaller.
    /// </summary>
    private static void Pipe(UnitCanvas u, PumpLook k, float x0, float x1, float y)
    {
        var pipe = u.Box(x0, y - 0.07f, x1, y + 0.07f, 0.03f);
        u.Fill(pipe, u.Vertical(y + 0.07f, y - 0.07f, (0f, Palette.Shade(k.Metal, 0.45f)), (0.4f, k.Metal), (1f, Palette.Shade(k.Metal, -0.4f))));
        u.Outline(pipe, 2.5f, Line(k.Metal));
        var flange = u.Box(x1 - 0.06f, y - 0.11f, x1 + 0.02f, y + 0.11f, 0.02f);
        u.Fill(flange, Palette.Shade(k.Metal, 0.15f));
        u.Outline(flange, 2f, Line(k.Metal));
    }

    // --- two-lever pump: a cap without the lever's fork, and a fork for each lever ---

    public static Sprite PlainCap(PumpLook k) => Get("plain_cap", k, BakePlainCap);

    private static Sprite BakePlainCap(PumpLook k)
    {
        var u = new UnitCanvas(-0.85f, 3.25f, 0.85f, 3.8f);
        // The dome is centred on the skirt's top edge at 3.5 and painted after it, so its lower
        // half hides the straight seam.
        var dome = u.Ellipse(0, 3.5f, 0.8f, 0.26f);
        var skirt = u.Box(-0.8f, 3.3f, 0.8f, 3.5f, 0.05f);
        u.Fill(skirt, u.Cylinder(-0.8f, 0.8f, k.Metal));
        u.Fill(dome, u.Cylinder(-0.8f, 0.8f, Palette.Shade(k.Metal, 0.1f)));
        u.Fill(u.Ellipse(-0.22f, 3.62f, 0.3f, 0.07f), new Color(255, 255, 255, 90));
        u.Outline(skirt, 3.5f, Line(k.Metal));
        u.Stroke(dome, 3.5f, Line(k.Metal));
        // The origin is CapAt, where PumpFrame places the cap, so shapes painted in pump
        // coordinates land at those same coordinates.
        return u.ToSprite("pump_plain_cap", PumpArt.CapAt.X, PumpArt.CapAt.Y);
    }

    /// <summary>A lever's fork and rod collar, drawn for a pivot at <see cref="TwoLeverPivot"/>; flipped for the left lever.</summary>
    public static Sprite Fork(PumpLook k) => Get("fork", k, BakeFork);

    /// <summary>
    /// Given in the pump's frame; TwoLeverPumpTemplate subtracts CapAt because its levers hang
    /// under the cap.
    /// </summary>
    public static readonly Vector2 TwoLeverPivot = new(0.62f, 4.0f);

    private static Sprite BakeFork(PumpLook k)
    {
        float x = TwoLeverPivot.X;
        var u = new UnitCanvas(0f, 3.4f, 0.9f, 4.3f);
        var fork = u.Poly(new(x - 0.15f, 3.55f), new(x + 0.15f, 3.55f), new(x + 0.13f, 4.1f), new(x, 4.2f), new(x - 0.13f, 4.1f));
        u.Fill(fork, u.Cylinder(x - 0.15f, x + 0.15f, k.Metal));
        u.Outline(fork, 3f, Line(k.Metal));
        // Lies at 0.12 to 0.36, right of the middle. With the sprite's origin at x 0, the left
        // side's scale of -1 mirrors it to -0.36 to -0.12.
        var collar = u.Box(0.12f, 3.58f, 0.36f, 3.82f, 0.04f);
        u.Fill(collar, u.Cylinder(0.12f, 0.36f, k.Metal));
        u.Outline(collar, 3f, Line(k.Metal));
        return u.ToSprite("pump_fork", 0f, PumpArt.CapAt.Y);
    }

    // --- tap pump: a press station with a big mushroom button ---

    public static Sprite PressStation(PumpLook k) => Get("press_station", k, BakePressStation);

    private static Sprite BakePressStation(PumpLook k)
    {
        float x = PressAt.X;
        var u = new UnitCanvas(0.55f, 0f, 2.35f, 2.5f);
        Pipe(u, k, 0.6f, x - 0.45f, 1.25f);
        Post(u, k, x, 1.95f);
        var housing = u.Box(x - 0.5f, 1.82f, x + 0.5f, PressAt.Y, 0.08f);
        u.Shadow(housing, 0.02f, -0.04f, 5f, new Color(0, 0, 0, 70));
        u.Fill(housing, u.Vertical(PressAt.Y, 1.82f, (0f, Palette.Shade(k.Body, 0.3f)), (0.5f, k.Body), (1f, Palette.Shade(k.Body, -0.3f))));
        // Warning stripes along the front.
        var band = u.Box(x - 0.5f, 1.9f, x + 0.5f, 2.06f);
        u.Fill(band, Palette.Ink);
        // Each stripe is 0.08 wide and leans 0.08 to the right, and the 0.16 step leaves an equal
        // strip of ink between. With x at 1.75 the starts run from 1.15 to 2.11, seven stripes.
        for (float sx = x - 0.6f; sx < x + 0.5f; sx += 0.16f)
            u.Fill(u.Poly(new(sx, 1.9f), new(sx + 0.08f, 1.9f), new(sx + 0.16f, 2.06f), new(sx + 0.08f, 2.06f)), Hazard);
        u.Outline(housing, 3.5f, Line(k.Body));
        // Straddles the housing's top edge at PressAt.Y, the height at which the template sets the
        // button caps.
        var ring = u.Box(x - 0.44f, PressAt.Y - 0.06f, x + 0.44f, PressAt.Y + 0.04f, 0.04f);
        u.Fill(ring, u.Cylinder(x - 0.44f, x + 0.44f, k.Metal));
        u.Outline(ring, 2.5f, Line(k.Metal));
        return u.ToSprite("pump_press_station", x, 0f);
    }

    /// <summary>The button's mushroom cap, up or pressed down.</summary>
    public static Sprite PressCap(PumpLook k, bool down) => Get(down ? "press_cap_down" : "press_cap_up", k, l => BakePressCap(l, down));

    private static Sprite BakePressCap(PumpLook k, bool down)
    {
        var red = Palette.Hex("#E8412F");
        // Height of the dome above its base at 0.04: the raised cap reaches 0.36 and the pressed
        // one 0.18. Both keep the same stem, width and origin, so swapping the sprites makes the
        // button sink without shifting.
        float h = down ? 0.14f : 0.32f;
        var u = new UnitCanvas(-0.45f, -0.02f, 0.45f, 0.36f, 6);
        var stem = u.Box(-0.2f, 0f, 0.2f, 0.08f, 0.02f);
        u.Fill(stem, u.Cylinder(-0.2f, 0.2f, Palette.Shade(red, -0.3f)));
        // The intersection cuts away the lower half of the ellipse, leaving a flat underside on
        // the stem.
        var dome = u.Ellipse(0, 0.04f, 0.4f, h).Intersect(u.Box(-0.45f, 0.04f, 0.45f, 0.4f));
        u.Fill(dome, u.Radial(-0.12f, 0.04f + h * 0.7f, 0.55f, (0f, Palette.Shade(red, down ? 0.15f : 0.45f)), (1f, Palette.Shade(red, -0.35f))));
        u.Fill(u.Ellipse(-0.12f, 0.04f + h * 0.62f, 0.16f, h * 0.22f), new Color(255, 255, 255, (byte)(down ? 70 : 150)));
        u.Outline(dome, 3f, Line(red));
        return u.ToSprite(down ? "pump_press_cap_down" : "pump_press_cap_up", 0f, 0f);
    }

    // --- hold pump: a console with a round pressure pad that glows while held ---

    public static Sprite HoldConsole(PumpLook k) => Get("hold_console", k, BakeHoldConsole);

    private static Sprite BakeHoldConsole(PumpLook k)
    {
        float x = PadAt.X;
        var u = new UnitCanvas(0.55f, 0f, 2.4f, 2.85f);
        // A cable loops from the console into the body.
        u.Fill(u.Line(0.08f, new Vector2(x - 0.45f, 1.75f), new Vector2(1.05f, 1.35f), new Vector2(0.62f, 1.45f)), Palette.Shade(Palette.Ink, 0.2f));
        Post(u, k, x, 1.75f);
        // Painted after the cable and the post, so it covers the cable's upper end and the post's
        // top, which reaches 1.75.
        var console = u.Box(x - 0.52f, 1.62f, x + 0.52f, 2.12f, 0.1f);
        u.Shadow(console, 0.02f, -0.04f, 5f, new Color(0, 0, 0, 70));
        u.Fill(console, u.Vertical(2.12f, 1.62f, (0f, Palette.Shade(k.Body, 0.3f)), (1f, Palette.Shade(k.Body, -0.35f))));
        u.Outline(console, 3.5f, Line(k.Body));
        // Reaches down to 1.82 and overlaps the console's top at 2.12, so it has to come later. At
        // the lamps' x its edge is at 1.92, which leaves them clear below, as they end at 1.85.
        var housing = u.Circle(x, PadAt.Y, 0.5f);
        u.Shadow(housing, 0.02f, -0.04f, 5f, new Color(0, 0, 0, 80));
        u.Fill(housing, u.Radial(x - 0.15f, PadAt.Y + 0.15f, 0.7f, (0f, Palette.Shade(k.Metal, 0.5f)), (1f, Palette.Shade(k.Metal, -0.35f))));
        u.Outline(housing, 3.5f, Line(k.Metal));
        var pad = u.Circle(x, PadAt.Y, 0.38f);
        u.Fill(pad, u.Radial(x - 0.1f, PadAt.Y + 0.1f, 0.45f, (0f, Palette.Hex("#DFFBF7")), (1f, Palette.Shade(k.Trim, -0.25f))));
        // Fingerprint ridges.
        for (int i = 1; i <= 4; i++)
        {
            // Gives 0.08, 0.14, 0.20 and 0.26; the largest ridge still fits inside the pad's
            // radius of 0.38.
            float r = 0.06f * i + 0.02f;
            u.Stroke(u.Ellipse(x, PadAt.Y - 0.02f, r * 0.8f, r), 2.2f, Palette.Shade(k.Body, -0.3f), 0.55f);
        }
        u.Outline(pad, 3f, Palette.Shade(k.Body, -0.4f));
        // Two small lamps on the console.
        u.Fill(u.Circle(x - 0.3f, 1.8f, 0.05f), Palette.Money);
        u.Fill(u.Circle(x + 0.3f, 1.8f, 0.05f), Palette.Ruby);
        return u.ToSprite("pump_hold_console", x, 0f);
    }

    /// <summary>
    /// The bake ignores the look and uses fixed colours. The FINGER look merely completes the cache
    /// key, so one glow sprite serves every caller.
    /// </summary>
    public static Sprite PadGlow => Get("pad_glow", PumpLook.For(MachineType.FINGER), _ => BakePadGlow());

    private static Sprite BakePadGlow()
    {
        var u = new UnitCanvas(-0.8f, -0.8f, 0.8f, 0.8f, 2);
        // Fades to zero alpha exactly at the circle's edge, so the halo has no visible rim. The
        // brighter disc that follows has a radius of 0.36, just inside the pad's 0.38.
        u.Fill(u.Circle(0, 0, 0.78f), u.Radial(0, 0, 0.78f, (0f, new Color(190, 255, 245, 230)), (0.45f, new Color(90, 240, 220, 150)), (1f, new Color(60, 220, 200, 0))));
        u.Fill(u.Circle(0, 0, 0.36f), new Color(230, 255, 250, 150));
        return u.ToSprite("pump_pad_glow", 0f, 0f);
    }

    // --- automatic pump: a motor on the ground driving a flywheel by a belt ---

    public static Sprite Motor(PumpLook k) => Get("motor", k, BakeMotor);

    /// <summary>
    /// Stand and belt are painted first because the motor covers their lower ends: the stand's legs
    /// start at 1.05, just under the motor's top at 1.08. The belt shows from there up to the
    /// flywheel's centre, and the pulley goes on last, over the motor.
    /// </summary>
    private static Sprite BakeMotor(PumpLook k)
    {
        float x = FlywheelAt.X;
        var u = new UnitCanvas(0.55f, 0f, 2.65f, 2.2f);
        Pipe(u, k, 0.6f, 1.1f, 1.1f);
        // The flywheel's stand.
        u.Fill(u.Line(0.09f, new Vector2(x - 0.45f, 1.05f), new Vector2(x, FlywheelAt.Y)), Palette.Shade(k.Metal, -0.2f));
        u.Fill(u.Line(0.09f, new Vector2(x + 0.45f, 1.05f), new Vector2(x, FlywheelAt.Y)), Palette.Shade(k.Metal, -0.2f));
        // Belt from the motor's pulley up to the flywheel's hub.
        u.Fill(u.Line(0.045f, new Vector2(x - 0.13f, 0.72f), new Vector2(x - 0.15f, FlywheelAt.Y)), Palette.Ink);
        u.Fill(u.Line(0.045f, new Vector2(x + 0.13f, 0.72f), new Vector2(x + 0.15f, FlywheelAt.Y)), Palette.Ink);
        var motor = u.Box(x - 0.62f, 0.05f, x + 0.62f, 1.08f, 0.14f);
        u.Shadow(motor, 0.03f, -0.04f, 6f, new Color(0, 0, 0, 80));
        u.Fill(motor, u.Cylinder(x - 0.62f, x + 0.62f, k.Body));
        // Seven ribs, from x - 0.45 to x + 0.45. The limit is 0.01 beyond the last one, so
        // rounding in the repeated 0.15 steps can't drop it.
        for (float fx = x - 0.45f; fx <= x + 0.46f; fx += 0.15f)
            u.Fill(u.Box(fx - 0.025f, 0.22f, fx + 0.025f, 0.9f, 0.02f), Palette.Shade(k.Body, -0.35f), 0.8f);
        var plate = u.Box(x - 0.3f, 0.4f, x + 0.3f, 0.62f, 0.03f);
        u.Fill(plate, Palette.Shade(k.Trim, 0.2f));
        u.Outline(plate, 2f, Line(k.Body));
        u.Fill(u.Circle(x - 0.18f, 0.51f, 0.035f), Palette.Money);
        u.Outline(motor, 3.5f, Line(k.Body));
        var pulley = u.Circle(x, 0.72f, 0.15f);
        u.Fill(pulley, u.Radial(x - 0.04f, 0.76f, 0.18f, (0f, Palette.Shade(k.Metal, 0.5f)), (1f, Palette.Shade(k.Metal, -0.35f))));
        u.Outline(pulley, 2.5f, Line(k.Metal));
        return u.ToSprite("pump_motor", x, 0f);
    }

    public static Sprite Flywheel(PumpLook k) => Get("flywheel", k, BakeFlywheel);

    /// <summary>
    /// Painted around 0, 0 and given that as its origin, so turning the part's transform spins it
    /// about the hub.
    /// </summary>
    private static Sprite BakeFlywheel(PumpLook k)
    {
        float r = FlywheelRadius;
        var u = new UnitCanvas(-r - 0.05f, -r - 0.05f, r + 0.05f, r + 0.05f, 4);
        var rim = u.Circle(0, 0, r);
        u.Shadow(rim, 0.02f, -0.04f, 5f, new Color(0, 0, 0, 80));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Spokes run from 0.1 to 0.54. Both ends are hidden by later shapes: the hub has a
            // radius of 0.15 and the ring's inner edge is at 0.50.
            u.Fill(u.Line(0.07f, dir * 0.1f, dir * (r - 0.08f)), Palette.Shade(k.Metal, -0.15f));
        }
        // A stroke 0.12 wide centred on radius 0.56 makes a ring from 0.50 to 0.62, its outer edge
        // meeting the rim.
        u.Stroke(u.Circle(0, 0, r - 0.06f), UnitCanvas.U(0.12f), u.Radial(-0.2f, 0.2f, r * 1.4f, (0f, Palette.Shade(k.Metal, 0.45f)), (1f, Palette.Shade(k.Metal, -0.4f))));
        u.Stroke(rim, 3f, Line(k.Metal));
        u.Stroke(u.Circle(0, 0, r - 0.12f), 2.5f, Line(k.Metal));
        // A painted counterweight shows the turning.
        u.Fill(u.Box(-0.12f, r - 0.13f, 0.12f, r - 0.02f, 0.02f), k.Grip);
        var hub = u.Circle(0, 0, 0.15f);
        u.Fill(hub, u.Radial(-0.04f, 0.04f, 0.18f, (0f, Palette.Shade(k.Metal, 0.55f)), (1f, Palette.Shade(k.Metal, -0.35f))));
        u.Outline(hub, 2.5f, Line(k.Metal));
        u.Fill(u.Circle(0, 0, 0.045f), Palette.Ink);
        return u.ToSprite("pump_flywheel", 0f, 0f);
    }

    // --- shake pump: the body rides on two coil springs ---

    public static Sprite Springs(PumpLook k) => Get("springs", k, BakeSprings);

    private static Sprite BakeSprings(PumpLook k)
    {
        var u = new UnitCanvas(-1.2f, 0.3f, 1.2f, 1.5f);
        foreach (float x in new[] { -0.93f, 0.93f })
        {
            var bracket = u.Box(x - 0.2f, 1.22f, x + 0.2f, 1.34f, 0.03f);
            u.Fill(bracket, u.Cylinder(x - 0.2f, x + 0.2f, k.Metal));
            u.Outline(bracket, 2.5f, Line(k.Metal));
            for (int i = 0; i < 6; i++)
            {
                // Six coils, each rising 0.13, climb from 0.46 to 1.24 and so end just inside the
                // bracket, whose underside is at 1.22.
                float y0 = 0.46f + i * 0.13f, y1 = y0 + 0.13f;
                u.Fill(u.Line(0.05f, new Vector2(x - 0.15f, y0), new Vector2(x + 0.15f, y1)), Palette.Shade(k.Trim, -0.1f));
                u.Fill(u.Line(0.03f, new Vector2(x - 0.15f, y0 + 0.01f), new Vector2(x + 0.15f, y1 + 0.01f)), Palette.Shade(k.Trim, 0.45f), 0.7f);
            }
            // Joins the bracket to the body's side: 0.6 to 0.78 on the right, -0.78 to -0.6 on the
            // left. The two conditions swap the ends so that the smaller x comes first on both
            // sides.
            var arm = u.Box(x > 0 ? 0.6f : x + 0.15f, 1.24f, x > 0 ? x - 0.15f : -0.6f, 1.32f);
            u.Fill(arm, Palette.Shade(k.Metal, -0.1f));
        }
        return u.ToSprite("pump_springs", 0f, 0f);
    }
}
