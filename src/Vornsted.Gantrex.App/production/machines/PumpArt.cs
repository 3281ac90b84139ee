/*
 * Paints the nine parts of the lever pump from vector shapes and hands them out as one PumpSprites
 * set per colour scheme. Both For overloads end in a locked cache; on a miss, Bake runs the part
 * painters. The shadow, base, body, cap and nozzle are drawn in pump coordinates with y up from
 * the ground, while the rod, gauge and lever are drawn around their own joint or centre and placed
 * by the constants at the top. Preview takes the same set and layers it into a single catalogue
 * sprite.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Paints the lever pump: a riveted cylinder on a concrete plinth with a steel cap, a gusher nozzle,
/// a pressure gauge and a long lever on a fork bracket. Baked once per look.
/// </summary>
public static class PumpArt
{
    // The pump's frame, in world units from the ground under its middle.
    public static readonly Vector2 LeverPivot = new(0.47f, 4.0f);
    /// <summary>
    /// Sits just above the nozzle's mouth, whose oil surface is painted at y 4.48, so it has to
    /// follow any change to Nozzle.
    /// </summary>
    public static readonly Vector2 DropPosition = new(-0.45f, 4.5f);
    public static readonly Vector2 GaugeCentre = new(-0.08f, 2.55f);
    /// <summary>
    /// BodyAt, CapAt and NozzleAt each serve as the pivot of the part's sprite and as the spot
    /// where Preview puts it. The two cancel out, so changing one moves the point the part scales
    /// about, not the picture itself.
    /// </summary>
    public static readonly Vector2 BodyAt = new(0f, 0.4f);
    public static readonly Vector2 CapAt = new(0f, 3.3f);
    public static readonly Vector2 NozzleAt = new(-0.45f, 3.45f);
    public const float RodJointOffset = -0.37f;   // along the lever, from its pivot
    /// <summary>
    /// In degrees, positive lifting the grip. The rod joint on the other side of the pivot then
    /// sits 0.37 * sin 22 = 0.14 below it, and at -33 degrees 0.20 above it, so pulling the grip
    /// down raises the joint by 0.34.
    /// </summary>
    public const float LeverRestAngle = 22f;
    public const float LeverDownAngle = -33f;
    /// <summary>
    /// Preview's canvas ends at x 3.3, which just holds the level lever: 0.47 for the pivot, 2.75
    /// to here and 0.08 of margin. A longer lever needs a wider preview.
    /// </summary>
    public const float LeverGripEnd = 2.75f;

    private static readonly Dictionary<PumpLook, PumpSprites> Cache = new();

    private static readonly Color Oil = Palette.Hex("#1B140F");
    private static readonly Color Concrete = Palette.Hex("#B9B2A4");

    public static PumpSprites For(MachineType type) => For(PumpLook.For(type));

    public static PumpSprites For(PumpLook look)
    {
        // Baking happens inside the lock, so two threads asking for the same new look can't both
        // paint it; the second waits and gets the first one's set.
        lock (Cache)
        {
            // PumpLook.For builds a new record on every call, and the lookup still hits because
            // records compare by their values. Kinds with equal colours, such as BRONZE and
            // BRONZE_DOUBLE, share one set.
            if (!Cache.TryGetValue(look, out var sprites))
                Cache[look] = sprites = Bake(look);
            return sprites;
        }
    }

    /// <summary>The catalogue picture of a kind: the pump standing with its lever level.</summary>
    public static Sprite Preview(MachineType type)
    {
        var p = For(type);
        var u = new UnitCanvas(-1.5f, -0.15f, 3.3f, 4.7f, 4);
        void Draw(Sprite s, Vector2 at)
        {
            var size = s.WorldSize;
            // Pivot is a fraction of the sprite's size from its lower left, while the rectangle
            // starts at the upper left. A sprite 2 high with pivot Y 0.25, put at y 1, has its top
            // at 1 + 0.75 * 2 = 2.5.
            float x0 = at.X - s.Pivot.X * size.X, y1 = at.Y + (1 - s.Pivot.Y) * size.Y;
            u.Canvas.DrawTexture(s.Texture, new RectF(u.X(x0), u.Y(y1), UnitCanvas.U(size.X), UnitCanvas.U(size.Y)));
        }
        // Back to front: the body and cap cover the lower ends of the rod and nozzle, the base
        // plate covers the body's foot, and the lever lies over the cap's fork.
        Draw(p.Shadow, Vector2.Zero);
        Draw(p.Rod, LeverPivot + new Vector2(RodJointOffset, 0));
        Draw(p.Nozzle, NozzleAt);
        Draw(p.Body, BodyAt);
        Draw(p.Base, Vector2.Zero);
        Draw(p.Cap, CapAt);
        Draw(p.GaugeFace, GaugeCentre);
        Draw(p.Lever, LeverPivot);
        // 0.9 is the middle of the canvas from -1.5 to 3.3, so the picture centres on pump and
        // lever together, not on the cylinder.
        return u.ToSprite($"pump_preview_{type}", 0.9f, 0);
    }

    private static Color Line(Color c) => Color.Lerp(Palette.Shade(c, -0.62f), Palette.Ink, 0.35f);

    /// <summary>
    /// The arguments go by position into nine parameters of the same type, so their order must
    /// match PumpSprites; the compiler can't notice two swapped parts.
    /// </summary>
    private static PumpSprites Bake(PumpLook k) => new(
        Shadow(), Base(k), Body(k), Cap(k), Nozzle(k), Rod(), GaugeFace(k), GaugeNeedle(), Lever(k));

    private static Sprite Shadow()
    {
        var u = new UnitCanvas(-1.9f, -0.4f, 1.9f, 0.4f, 2);
        u.Fill(u.Ellipse(0, 0, 1.8f, 0.3f), u.Radial(0, 0, 1.8f, (0f, new Color(40, 24, 10, 120)), (0.7f, new Color(40, 24, 10, 60)), (1f, new Color(40, 24, 10, 0))));
        return u.ToSprite("pump_shadow", 0, 0);
    }

    private static Sprite Base(PumpLook k)
    {
        var u = new UnitCanvas(-1.45f, -0.1f, 1.45f, 0.5f);
        var plinth = u.Box(-1.35f, -0.05f, 1.35f, 0.26f, 0.05f);
        u.Fill(plinth, u.Vertical(0.26f, -0.05f, (0f, Palette.Shade(Concrete, 0.25f)), (0.25f, Concrete), (1f, Palette.Shade(Concrete, -0.3f))));
        // The grain goes on before the steel plate is painted, which keeps it off the metal.
        u.Canvas.Noise(0.12f, 3f, 11, u.Canvas.Bounds);
        u.Fill(u.Box(-1.35f, 0.2f, 1.35f, 0.26f), Palette.Shade(Concrete, 0.35f), 0.6f);
        u.Outline(plinth, 3.5f, Line(Concrete));
        var plate = u.Box(-0.98f, 0.2f, 0.98f, 0.46f, 0.04f);
        u.Fill(plate, u.Vertical(0.46f, 0.2f, (0f, Palette.Shade(k.Metal, 0.35f)), (0.4f, k.Metal), (1f, Palette.Shade(k.Metal, -0.35f))));
        u.Outline(plate, 3.5f, Line(k.Metal));
        foreach (var x in new[] { -0.8f, -0.45f, 0.45f, 0.8f })
        {
            var bolt = u.Circle(x, 0.33f, 0.055f);
            u.Fill(bolt, u.Radial(x - 0.02f, 0.35f, 0.06f, (0f, Palette.Shade(k.Metal, 0.6f)), (1f, Palette.Shade(k.Metal, -0.3f))));
            u.Outline(bolt, 2f, Line(k.Metal));
        }
        return u.ToSprite("pump_base", 0, 0);
    }

    private static Sprite Body(PumpLook k)
    {
        var u = new UnitCanvas(-0.8f, 0.3f, 0.8f, 3.45f);
        var body = u.Box(-0.65f, 0.4f, 0.65f, 3.38f, 0.1f);
        u.Fill(body, u.Cylinder(-0.65f, 0.65f, k.Body));
        u.Canvas.Noise(0.06f, 6f, 5, u.Canvas.Bounds);
        // Streaks of old oil running down from the top.
        foreach (var (x, len) in new[] { (-0.42f, 0.55f), (-0.3f, 0.28f), (0.22f, 0.4f) })
            u.Fill(u.Line(0.05f, new Vector2(x, 3.3f), new Vector2(x, 3.3f - len)), Oil, 0.35f);
        // Sight glass with the oil level.
        var glass = u.Box(0.24f, 1.05f, 0.46f, 1.9f, 0.1f);
        // The stops at 0.35 and 0.36 nearly coincide, which turns the gradient into a sharp oil
        // level at about y 1.6, since 1.9 - 0.355 * 0.85 = 1.6.
        u.Fill(glass, u.Vertical(1.9f, 1.05f, (0f, Palette.Hex("#DDEFF5")), (0.35f, Palette.Hex("#BFD8E0")), (0.36f, Palette.Hex("#3A2A1E")), (1f, Oil)));
        u.Fill(u.Box(0.28f, 1.1f, 0.32f, 1.85f, 0.02f), new Color(255, 255, 255, 110));
        u.Outline(glass, 3f, Line(k.Metal));
        foreach (var y in new[] { 0.72f, 2.02f, 3.16f })
        {
            var band = u.Box(-0.72f, y - 0.08f, 0.72f, y + 0.08f, 0.04f);
            u.Fill(band, u.Cylinder(-0.72f, 0.72f, k.Metal));
            u.Outline(band, 3f, Line(k.Metal));
            // Gives six rivets, from -0.55 to 0.55. The bound is slightly above 0.55 so that
            // rounding in the repeated addition can't drop the last one.
            for (float x = -0.55f; x <= 0.56f; x += 0.22f)
                u.Fill(u.Circle(x, y, 0.025f), Palette.Shade(k.Metal, 0.55f));
        }
        // A light trim stripe to give the body a painted, cared-for look.
        u.Fill(u.Box(-0.65f, 2.25f, 0.65f, 2.29f), k.Trim, 0.55f);
        u.Fill(u.Box(-0.65f, 0.95f, 0.65f, 0.99f), k.Trim, 0.55f);
        u.Outline(body, 4f, Line(k.Body));
        return u.ToSprite("pump_body", BodyAt.X, BodyAt.Y);
    }

    private static Sprite Cap(PumpLook k)
    {
        var u = new UnitCanvas(-0.85f, 3.25f, 0.85f, 4.3f);
        // Fork bracket behind the lever.
        var fork = u.Poly(new(0.32f, 3.6f), new(0.62f, 3.6f), new(0.6f, 4.1f), new(0.47f, 4.2f), new(0.34f, 4.1f));
        // The fork and the collar are painted before the dome, which then covers their feet and
        // makes them seem to rise out of the cap.
        u.Fill(fork, u.Cylinder(0.32f, 0.62f, k.Metal));
        u.Outline(fork, 3f, Line(k.Metal));
        // Rod guide collar.
        var collar = u.Box(-0.02f, 3.62f, 0.24f, 3.86f, 0.04f);
        u.Fill(collar, u.Cylinder(-0.02f, 0.24f, k.Metal));
        u.Outline(collar, 3f, Line(k.Metal));
        var dome = u.Ellipse(0, 3.5f, 0.8f, 0.26f);
        var skirt = u.Box(-0.8f, 3.3f, 0.8f, 3.5f, 0.05f);
        u.Fill(skirt, u.Cylinder(-0.8f, 0.8f, k.Metal));
        u.Fill(dome, u.Cylinder(-0.8f, 0.8f, Palette.Shade(k.Metal, 0.1f)));
        u.Fill(u.Ellipse(-0.22f, 3.62f, 0.3f, 0.07f), new Color(255, 255, 255, 90));
        u.Outline(skirt, 3.5f, Line(k.Metal));
        u.Stroke(dome, 3.5f, Line(k.Metal));
        return u.ToSprite("pump_cap", CapAt.X, CapAt.Y);
    }

    private static Sprite Nozzle(PumpLook k)
    {
        var u = new UnitCanvas(-0.7f, 3.4f, -0.2f, 4.6f);
        var pipe = u.Box(-0.55f, 3.45f, -0.35f, 4.35f, 0.03f);
        u.Fill(pipe, u.Cylinder(-0.55f, -0.35f, k.Metal));
        u.Outline(pipe, 3f, Line(k.Metal));
        var valve = u.Box(-0.6f, 3.78f, -0.3f, 3.92f, 0.04f);
        u.Fill(valve, Palette.Shade(k.Body, -0.1f));
        u.Outline(valve, 3f, Line(k.Body));
        var mouth = u.Poly(new(-0.56f, 4.3f), new(-0.34f, 4.3f), new(-0.28f, 4.48f), new(-0.62f, 4.48f));
        u.Fill(mouth, u.Cylinder(-0.62f, -0.28f, k.Metal));
        u.Fill(u.Ellipse(-0.45f, 4.48f, 0.17f, 0.045f), Oil);
        u.Outline(mouth, 3f, Line(k.Metal));
        // Oil dribbling over the lip.
        u.Fill(u.Line(0.045f, new Vector2(-0.58f, 4.45f), new Vector2(-0.56f, 4.2f)), Oil, 0.9f);
        u.Fill(u.Circle(-0.56f, 4.19f, 0.035f), Oil, 0.9f);
        u.Fill(u.Line(0.035f, new Vector2(-0.33f, 4.44f), new Vector2(-0.36f, 4.3f)), Oil, 0.85f);
        return u.ToSprite("pump_nozzle", NozzleAt.X, NozzleAt.Y);
    }

    /// <summary>
    /// The origin is the joint at the lever's eye. With the joint at y 4.0 the rod ends at 3.28,
    /// behind the body's top edge at 3.38; a much shorter rod would show its end when the joint
    /// rises.
    /// </summary>
    private static Sprite Rod()
    {
        var steel = Palette.Hex("#D5DCE4");
        var u = new UnitCanvas(-0.07f, -0.75f, 0.07f, 0.07f, 4);
        var rod = u.Box(-0.045f, -0.72f, 0.045f, 0.03f, 0.02f);
        u.Fill(rod, u.Cylinder(-0.045f, 0.045f, steel));
        u.Outline(rod, 2.5f, Line(steel));
        return u.ToSprite("pump_rod", 0, 0);
    }

    private static Sprite GaugeFace(PumpLook k)
    {
        var u = new UnitCanvas(-0.36f, -0.36f, 0.36f, 0.36f, 6);
        var rim = u.Circle(0, 0, 0.32f);
        u.Shadow(rim, 0.02f, -0.03f, 4f, new Color(0, 0, 0, 90));
        u.Fill(rim, u.Radial(-0.08f, 0.1f, 0.4f, (0f, Palette.Shade(k.Metal, 0.55f)), (1f, Palette.Shade(k.Metal, -0.25f))));
        var face = u.Circle(0, 0, 0.25f);
        u.Fill(face, u.Radial(-0.05f, 0.06f, 0.3f, (0f, Palette.Hex("#FFFDF5")), (1f, Palette.Hex("#E8E1CF"))));
        // Red zone at the high end of the dial.
        for (int i = 0; i <= 10; i++)
        {
            // The ticks run clockwise in steps of 27 degrees: i = 0 is at 225 degrees (lower
            // left), i = 5 at 90 (straight up) and i = 10 at -45 (lower right). The needle is
            // drawn pointing up, at the middle tick, so turning it 135 degrees either way reaches
            // the ends of the dial.
            float a = MathF.PI * (1.25f - 1.5f * i / 10f);
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var tick = u.Line(i % 5 == 0 ? 0.03f : 0.018f, dir * 0.2f, dir * 0.245f);
            u.Fill(tick, i >= 8 ? Palette.Ruby : Palette.Ink);
        }
        u.Outline(rim, 3f, Line(k.Metal));
        u.Stroke(face, 2f, Line(k.Metal));
        u.Fill(u.Ellipse(-0.08f, 0.1f, 0.13f, 0.06f), new Color(255, 255, 255, 120));
        return u.ToSprite("pump_gauge", 0, 0);
    }

    private static Sprite GaugeNeedle()
    {
        // Drawn pointing up; the view turns it.
        var u = new UnitCanvas(-0.05f, -0.05f, 0.05f, 0.23f, 4);
        u.Fill(u.Poly(new(-0.02f, 0f), new(0.02f, 0f), new(0.004f, 0.22f), new(-0.004f, 0.22f)), Palette.Ruby);
        u.Fill(u.Circle(0, 0, 0.04f), Palette.Ink);
        return u.ToSprite("pump_needle", 0, 0);
    }

    private static Sprite Lever(PumpLook k)
    {
        var u = new UnitCanvas(-0.6f, -0.22f, LeverGripEnd + 0.08f, 0.22f);
        var bar = u.Poly(new(-0.52f, -0.095f), new(2.0f, -0.07f), new(2.0f, 0.07f), new(-0.52f, 0.095f));
        u.Shadow(bar, 0.02f, -0.05f, 5f, new Color(0, 0, 0, 70));
        u.Fill(bar, u.Vertical(0.095f, -0.095f, (0f, Palette.Shade(k.Metal, 0.5f)), (0.35f, k.Metal), (1f, Palette.Shade(k.Metal, -0.4f))));
        u.Outline(bar, 3f, Line(k.Metal));
        // Eye where the piston rod hangs.
        var eye = u.Circle(RodJointOffset, 0, 0.085f);
        u.Fill(eye, u.Radial(RodJointOffset - 0.02f, 0.02f, 0.1f, (0f, Palette.Shade(k.Metal, 0.5f)), (1f, Palette.Shade(k.Metal, -0.3f))));
        u.Outline(eye, 2.5f, Line(k.Metal));
        u.Fill(u.Circle(RodJointOffset, 0, 0.03f), Palette.Ink);
        // Hub and pin at the pivot.
        var hub = u.Circle(0, 0, 0.17f);
        u.Fill(hub, u.Radial(-0.04f, 0.04f, 0.18f, (0f, Palette.Shade(k.Metal, 0.55f)), (1f, Palette.Shade(k.Metal, -0.35f))));
        u.Outline(hub, 3f, Line(k.Metal));
        u.Fill(u.Circle(0, 0, 0.05f), Palette.Shade(k.Metal, -0.5f));
        // Rubber grip with ridges.
        var grip = u.Box(1.85f, -0.14f, LeverGripEnd, 0.14f, 0.13f);
        // The grip starts at 1.85, short of the bar's end at 2.0, and is painted over it, so the
        // bar seems to run into the rubber.
        u.Fill(grip, u.Vertical(0.14f, -0.14f, (0f, Palette.Shade(k.Grip, 0.45f)), (0.35f, k.Grip), (1f, Palette.Shade(k.Grip, -0.35f))));
        // Five ridges, from 2.05 to 2.61; the bound follows LeverGripEnd and keeps them off the
        // rounded tip.
        for (float x = 2.05f; x < LeverGripEnd - 0.08f; x += 0.14f)
            u.Fill(u.Box(x, -0.125f, x + 0.035f, 0.125f, 0.015f), Palette.Shade(k.Grip, -0.25f), 0.8f);
        u.Fill(u.Box(1.93f, 0.04f, LeverGripEnd - 0.1f, 0.09f, 0.025f), new Color(255, 255, 255, 100));
        u.Outline(grip, 3.5f, Line(k.Grip));
        return u.ToSprite("pump_lever", 0, 0);
    }
}
