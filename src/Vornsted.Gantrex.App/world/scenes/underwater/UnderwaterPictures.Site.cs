/*
 * Paints the things found or built on the underwater site: wreck, rocks, landing pad, pipes,
 * station, vehicles and a diver. The methods are independent of one another and follow one
 * pattern: open a canvas in world units, paint from back to front, and return a named sprite. They
 * share the class's palette and lean on IndustryKit for pipes, portholes, domes and glows. Since
 * later shapes cover earlier ones, the order of the calls decides what hides what, and many joints
 * depend on a small overlap.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

public static partial class UnderwaterPictures
{
    /// <summary>
    /// The hull is one polygon whose notches at the middle form the break. It is kept as a shape
    /// because the shadow, planks and outline all reuse it.
    /// </summary>
    private static Sprite BakeWreck()
    {
        var u = new UnitCanvas(-1.7f, -0.2f, 1.7f, 1.9f, 6);
        IndustryKit.GroundPatch(u, 0, 0.05f, 1.7f, 0.2f);
        // A wooden hull on its side, broken open amidships, a snapped mast.
        var hull = u.Poly(new(-1.55f, 0.55f), new(-1.2f, 0.05f), new(-0.1f, -0.05f), new(0.05f, 0.35f), new(0.2f, -0.02f), new(1.3f, 0.08f),
            new(1.6f, 0.7f), new(1.05f, 0.9f), new(0.3f, 0.75f), new(0.1f, 1.0f), new(-0.15f, 0.7f), new(-1.0f, 0.85f));
        u.Shadow(hull, 0.05f, -0.04f, 6f, new Color(5, 25, 40, 100));
        u.Fill(hull, u.Vertical(1.0f, 0f, (0f, Palette.Shade(Wood, 0.15f)), (1f, Palette.Shade(Wood, -0.35f))));
        for (int i = 1; i < 5; i++)
        {
            // Gives four plank seams, from y = 0.27 to 0.72, sloping down by 0.05 from left to
            // right to suit the tilted hull. They are drawn wider than needed and clipped to it.
            float y = 0.12f + i * 0.15f;
            u.Fill(u.Line(0.018f, new Vector2(-1.5f, y + 0.05f), new Vector2(1.55f, y)).Intersect(hull), Palette.Shade(Wood, -0.45f), 0.8f);
        }
        // The dark inside of the break goes over the seams, so the planks stop at the hole, and
        // before the outline, so the broken edge stays sharp.
        u.Fill(u.Poly(new(-0.1f, 0.02f), new(0.05f, 0.35f), new(0.2f, 0.02f), new(0.3f, 0.7f), new(0.1f, 0.95f), new(-0.15f, 0.68f)), Palette.Hex("#201A17"));
        u.Outline(hull, 3f, Palette.Shade(Wood, -0.65f));
        // Starts near the hull's upper edge, which is at about y = 0.78 there, and is painted over
        // the outline so that it seems to stand on the deck.
        var mast = u.Line(0.09f, new Vector2(-0.6f, 0.8f), new Vector2(-1.2f, 1.75f));
        u.Fill(mast, Palette.Shade(Wood, -0.1f));
        u.Outline(mast, 2f, Palette.Shade(Wood, -0.65f));
        u.Fill(u.Line(0.05f, new Vector2(-1.0f, 1.42f), new Vector2(-1.45f, 1.25f)), Palette.Shade(Wood, -0.2f));
        foreach (var (x, y) in new[] { (0.9f, 0.45f), (1.2f, 0.5f) }) IndustryKit.Porthole(u, x, y, 0.07f, Palette.Hex("#B98A3C"), WarmLight, lit: false);
        // The growth is last so that it lies over planks and outline alike.
        foreach (var (x, y, r) in new[] { (-1.1f, 0.55f, 0.12f), (0.6f, 0.15f, 0.1f), (1.4f, 0.35f, 0.09f), (-0.5f, 0.2f, 0.08f) })
            u.Fill(u.Ellipse(x, y, r, r * 0.6f), Growth, 0.85f);
        return u.ToSprite("underwater_wreck", 0, 0);
    }

    private static Sprite BakePad()
    {
        var u = new UnitCanvas(-1.55f, -0.35f, 1.55f, 0.75f, 6);
        var slab = u.Ellipse(0, 0, 1.45f, 0.3f);
        u.Shadow(slab, 0.04f, -0.05f, 6f, new Color(5, 25, 40, 110));
        u.Fill(slab, u.Vertical(0.3f, -0.3f, (0f, Palette.Hex("#B7C2C8")), (1f, Palette.Hex("#6F7C84"))));
        // The ring's radii of 1.33 by 0.25 keep it inside the slab's 1.45 by 0.3; resizing the
        // slab means resizing the ring as well.
        u.Stroke(u.Ellipse(0, 0, 1.33f, 0.25f), 5f, Yellow, 0.9f);
        u.Outline(slab, 2.5f, Palette.Hex("#3E484E"));
        u.Fill(u.Ellipse(0, 0.02f, 0.9f, 0.15f), Palette.Hex("#98A4AB"));
        // Feet of the four lamp posts: two at the sides and two nearer the far edge, which is why
        // those have a higher y.
        foreach (var (x, y) in new[] { (-1.2f, 0.05f), (1.2f, 0.05f), (-0.55f, 0.24f), (0.55f, 0.24f) })
        {
            // The post ends at y + 0.35 and the lamp is centred 0.03 higher with a radius of 0.04,
            // so they touch. The glow goes between the two to stay behind the lamp.
            IndustryKit.Pipe(u, 0.05f, DarkSteel, new Vector2(x, y), new Vector2(x, y + 0.35f));
            IndustryKit.Glow(u, x, y + 0.38f, 0.18f, Go.WithAlpha(0.55f));
            u.Fill(u.Circle(x, y + 0.38f, 0.04f), Palette.Shade(Go, 0.4f));
        }
        return u.ToSprite("underwater_pad", 0, 0);
    }

    private static Sprite BakeBoulders()
    {
        var u = new UnitCanvas(-2.2f, -0.35f, 2.1f, 1.2f, 6);
        // Centre, two radii and a brightness shift per rock. The order of the list is the painting
        // order, so later rocks stand in front of earlier ones.
        var rocks = new[] { (-1.5f, 0.0f, 0.65f, 0.5f, 0.05f), (1.3f, -0.05f, 0.7f, 0.45f, 0.1f), (-0.35f, 0.05f, 0.8f, 0.65f, -0.05f), (0.6f, 0.15f, 0.55f, 0.5f, 0.12f), (-0.9f, -0.15f, 0.5f, 0.32f, 0.2f) };
        foreach (var (x, y, rx, ry, light) in rocks)
        {
            var stone = Palette.Shade(Rock, light);
            // One jagged outline is stretched by rx and ry. The first rock, at x = -1.5 with radii
            // 0.65 and 0.5, spans -2.15 to -0.85 and peaks at y = 0.5.
            var s = u.Poly(new(x - rx, y), new(x - rx * 0.8f, y + ry * 0.7f), new(x - rx * 0.2f, y + ry), new(x + rx * 0.45f, y + ry * 0.85f), new(x + rx, y + ry * 0.25f), new(x + rx * 0.9f, y - 0.05f));
            u.Shadow(s, 0.05f, -0.04f, 6f, new Color(5, 25, 40, 110));
            u.Fill(s, u.Horizontal(x - rx, x + rx, (0f, Palette.Shade(stone, 0.3f)), (0.5f, stone), (1f, Palette.Shade(stone, -0.4f))));
            // The light facet reuses two corners of the outline, so its upper edge follows the
            // rock; change the factors in both places together.
            u.Fill(u.Poly(new(x - rx * 0.8f, y + ry * 0.7f), new(x - rx * 0.2f, y + ry), new(x - rx * 0.1f, y + ry * 0.5f)), Palette.Shade(stone, 0.4f), 0.8f);
            u.Outline(s, 3f, Palette.Shade(stone, -0.65f));
        }
        foreach (var (x, y) in new[] { (-0.3f, 0.72f), (0.75f, 0.6f), (-1.55f, 0.45f) })
            u.Fill(u.Ellipse(x, y, 0.16f, 0.06f), Growth, 0.9f);
        // A sea urchin.
        for (int i = 0; i < 14; i++)
        {
            // Dividing by 13 for 14 spines puts the first at 0 and the last at exactly pi, a full
            // upper half circle.
            float a = MathF.PI * i / 13f;
            u.Fill(u.Line(0.012f, new Vector2(1.05f, 0.52f), new Vector2(1.05f + MathF.Cos(a) * 0.16f, 0.52f + MathF.Sin(a) * 0.16f)), Palette.Hex("#3A1F4F"));
        }
        // Covers the point where the spines meet, leaving just their outer parts visible.
        u.Fill(u.Ellipse(1.05f, 0.52f, 0.09f, 0.07f), Palette.Hex("#4E2A6B"));
        return u.ToSprite("underwater_boulders", 0, 0);
    }

    private static Sprite BakeClearedGround()
    {
        // Has the same left, right and bottom edges as the canvas in BakeBoulders and the same
        // point for ToSprite, so the two pictures cover the same ground.
        var u = new UnitCanvas(-2.2f, -0.35f, 2.1f, 1.0f, 6);
        u.Fill(u.Ellipse(-0.1f, 0.05f, 2.0f, 0.32f), new Color(235, 220, 175, 110));
        foreach (var (x, y) in new[] { (-1.7f, 0.1f), (1.6f, 0.05f), (-0.2f, 0.25f) })
        {
            // A survey buoy on a line.
            u.Fill(u.Line(0.012f, new Vector2(x, y), new Vector2(x, y + 0.55f)), Palette.Hex("#33414D"));
            u.Fill(u.Box(x - 0.05f, y - 0.02f, x + 0.05f, y + 0.04f, 0.01f), DarkSteel);
            // The float's lower edge is at y + 0.53 and the line ends at y + 0.55, so the float
            // hides the line's end.
            var buoy = u.Circle(x, y + 0.62f, 0.09f);
            u.Fill(buoy, u.Radial(x - 0.03f, y + 0.66f, 0.12f, (0f, Palette.Shade(Orange, 0.4f)), (1f, Orange)));
            u.Outline(buoy, 2f, IndustryKit.Rim(Orange));
        }
        foreach (var (x, y, r) in new[] { (-1.2f, -0.05f, 0.05f), (0.4f, -0.12f, 0.04f), (1.1f, 0.15f, 0.05f), (-0.6f, 0.2f, 0.035f) })
            u.Fill(u.Ellipse(x, y, r, r * 0.6f), Rock);
        return u.ToSprite("underwater_cleared", 0, 0);
    }

    private static Sprite BakeSecondPipe()
    {
        var u = new UnitCanvas(-0.2f, -0.2f, 1.0f, 3.45f, 4);
        var pts = new[] { new Vector2(0f, 0f), new Vector2(0.3f, 0.6f), new Vector2(0.5f, 2.5f), new Vector2(0.75f, 3.25f) };
        IndustryKit.Pipe(u, 0.13f, Steel, pts);
        // Placed by hand on the long middle stretch, which passes x = 0.39 at y = 1.5. If the
        // path's points move, this has to move with them.
        IndustryKit.Flange(u, new Vector2(0.4f, 1.5f), 0.13f, true, DarkSteel);
        return u.ToSprite("underwater_pump_pipe_2", 0, 0);
    }

    private static Sprite BakeRiserFilter()
    {
        var u = new UnitCanvas(-0.4f, -0.42f, 0.4f, 0.42f, 4);
        var box = u.Box(-0.32f, -0.36f, 0.32f, 0.36f, 0.07f);
        u.Shadow(box, 0.04f, -0.04f, 5f, new Color(5, 25, 40, 90));
        u.Fill(box, u.Horizontal(-0.32f, 0.32f, (0f, Palette.Shade(Teal, 0.2f)), (0.4f, Teal), (1f, Palette.Shade(Teal, -0.4f))));
        // Makes five slots, starting at -0.22, -0.13, -0.04, 0.05 and 0.14. The next would be
        // 0.23, well past the limit, so float rounding cannot add or drop one, and the lamp above
        // stays clear.
        for (float y = -0.22f; y < 0.2f; y += 0.09f)
            u.Fill(u.Box(-0.2f, y, 0.2f, y + 0.035f, 0.015f), Palette.Shade(Teal, -0.45f));
        u.Outline(box, 3f, IndustryKit.Rim(Teal));
        IndustryKit.Glow(u, 0.2f, 0.26f, 0.13f, Go.WithAlpha(0.7f));
        u.Fill(u.Circle(0.2f, 0.26f, 0.035f), Palette.Shade(Go, 0.4f));
        return u.ToSprite("underwater_riser_filter", 0, 0);
    }

    private static Sprite BakeSpheres()
    {
        var u = new UnitCanvas(-1.2f, -0.2f, 1.15f, 1.5f, 6);
        // Painted before the spheres, so its two ends, at their centre lines, disappear behind
        // them.
        IndustryKit.Pipe(u, 0.1f, Steel, new Vector2(-0.5f, 0.3f), new Vector2(0.55f, 0.3f));
        IndustryKit.Sphere(u, 0.55f, 0f, 0.42f, 0.28f, Hull, DarkSteel);
        IndustryKit.Sphere(u, -0.5f, 0f, 0.5f, 0.3f, Yellow, DarkSteel);
        return u.ToSprite("underwater_spheres", 0, 0);
    }

    private static Sprite BakeReef()
    {
        var u = new UnitCanvas(-1.0f, -0.2f, 1.0f, 1.6f, 6);
        IndustryKit.GroundPatch(u, 0, 0.02f, 0.95f, 0.15f, new Color(10, 40, 60, 70));
        var pink = Palette.Hex("#FF6FA5");
        var violet = Palette.Hex("#9B6BFF");
        // Tube corals, an anemone and a green buoy that marks the protected reef.
        foreach (var (x, h, c) in new[] { (-0.7f, 0.5f, violet), (-0.58f, 0.7f, violet), (-0.45f, 0.42f, violet), (0.55f, 0.55f, pink), (0.68f, 0.38f, pink) })
        {
            // The corner radius equals half the width, which rounds the tube's ends completely;
            // the dark ellipse then marks its mouth.
            var tube = u.Box(x - 0.05f, 0f, x + 0.05f, h, 0.05f);
            u.Fill(tube, u.Cylinder(x - 0.05f, x + 0.05f, c));
            u.Fill(u.Ellipse(x, h, 0.05f, 0.02f), Palette.Shade(c, -0.5f));
            u.Outline(tube, 1.5f, IndustryKit.Rim(c));
        }
        for (int i = 0; i < 11; i++)
        {
            // Spreads eleven arms from 0.15 pi to 0.85 pi, or 27 to 153 degrees. The middle one, i
            // = 5, points straight up with its tip at (0.05, 0.52).
            float a = MathF.PI * (0.15f + 0.7f * i / 10f);
            var tip = new Vector2(0.05f + MathF.Cos(a) * 0.3f, 0.2f + MathF.Sin(a) * 0.32f);
            u.Fill(u.Line(0.05f, new Vector2(0.05f, 0.15f), tip), Palette.Hex("#FF9F43"));
            u.Fill(u.Circle(tip.X, tip.Y, 0.035f), Palette.Hex("#FFD08A"));
        }
        // Hides the arms' common root at y = 0.15, so it must follow the loop.
        u.Fill(u.Ellipse(0.05f, 0.1f, 0.15f, 0.1f), Palette.Hex("#E0702A"));
        u.Fill(u.Line(0.015f, new Vector2(-0.15f, 0.05f), new Vector2(-0.15f, 0.95f)), Palette.Hex("#33414D"));
        var buoy = u.Box(-0.3f, 0.95f, 0f, 1.35f, 0.1f);
        u.Fill(buoy, u.Cylinder(-0.3f, 0f, Palette.Hex("#46C46A")));
        u.Outline(buoy, 2f, IndustryKit.Rim(Palette.Hex("#46C46A")));
        var leaf = u.Ellipse(-0.15f, 1.15f, 0.07f, 0.11f);
        u.Fill(leaf, Palette.Paper);
        // A thin line in the buoy's own green splits the pale ellipse like the vein of a leaf.
        u.Fill(u.Line(0.01f, new Vector2(-0.15f, 1.06f), new Vector2(-0.15f, 1.24f)), Palette.Hex("#46C46A"));
        return u.ToSprite("underwater_reef", 0, 0);
    }

    private static Sprite BakeStation()
    {
        var u = new UnitCanvas(-1.6f, -0.15f, 1.6f, 2.15f, 6);
        // The legs lean in by 5 percent and end at y = 0.45, a little above the module's lower
        // edge at 0.35, so the module covers their tops.
        foreach (var x in new[] { -1.0f, -0.35f, 0.35f, 1.0f })
            IndustryKit.Pipe(u, 0.09f, DarkSteel, new Vector2(x, 0f), new Vector2(x * 0.95f, 0.45f));
        var module = u.Box(-1.3f, 0.35f, 1.3f, 1.2f, 0.42f);
        u.Shadow(module, 0.06f, -0.08f, 8f, new Color(5, 25, 40, 110));
        u.Fill(module, u.Vertical(1.2f, 0.35f, (0f, Palette.Shade(Hull, 0.3f)), (0.45f, Hull), (1f, Palette.Shade(Hull, -0.35f))));
        // The module's ends are almost half circles, so the band is clipped or its corners would
        // stick out at the sides.
        u.Fill(u.Box(-1.3f, 0.52f, 1.3f, 0.62f).Intersect(module), Teal);
        foreach (var x in new[] { -0.9f, -0.45f, 0f, 0.45f, 0.9f }) IndustryKit.Porthole(u, x, 0.88f, 0.12f, Palette.Hex("#8796A3"), WarmLight);
        u.Outline(module, 3f, IndustryKit.Rim(Hull));
        // The domes and the mast start slightly below the module's top at 1.2 and come after its
        // outline, which leaves no gap or line at their feet.
        IndustryKit.GlassDome(u, -0.55f, 1.15f, 0.42f, 0.45f, Palette.Hex("#B7C4CF"), new Color(140, 235, 255, 120));
        IndustryKit.GlassDome(u, 0.35f, 1.15f, 0.3f, 0.3f, Palette.Hex("#B7C4CF"), new Color(140, 235, 255, 120));
        IndustryKit.Pipe(u, 0.04f, DarkSteel, new Vector2(1.0f, 1.18f), new Vector2(1.0f, 1.85f));
        IndustryKit.Glow(u, 1.0f, 1.88f, 0.2f, Signal.WithAlpha(0.6f));
        u.Fill(u.Circle(1.0f, 1.88f, 0.05f), Palette.Shade(Signal, 0.3f));
        return u.ToSprite("underwater_station", 0, 0);
    }

    private static Sprite BakeDockTube()
    {
        var u = new UnitCanvas(-0.35f, -0.15f, 0.35f, 1.5f, 4);
        IndustryKit.Pipe(u, 0.2f, Hull, new Vector2(0, 0f), new Vector2(0, 1.35f));
        foreach (var y in new[] { 0.45f, 0.9f }) IndustryKit.Flange(u, new Vector2(0, y), 0.2f, true, Teal);
        // Covers the tube's open end at y = 1.35 with a collar from 1.3 to 1.42, wider than the
        // tube.
        var collar = u.Box(-0.3f, 1.3f, 0.3f, 1.42f, 0.05f);
        u.Fill(collar, u.Cylinder(-0.3f, 0.3f, Teal));
        u.Outline(collar, 2f, IndustryKit.Rim(Teal));
        return u.ToSprite("underwater_dock_tube", 0, 0);
    }

    private static Sprite BakeBathyscaphe()
    {
        var u = new UnitCanvas(-0.95f, -0.6f, 0.95f, 0.7f, 6);
        // Defined early but filled only after the guard, fin and skids, whose inner ends lie
        // within it; filling it sooner would expose those joints.
        var body = u.Ellipse(-0.05f, 0, 0.75f, 0.42f);
        // Propeller guard at the stern, a fin on top, skids below.
        var guard = u.Box(-0.95f, -0.18f, -0.72f, 0.18f, 0.06f);
        u.Fill(guard, DarkSteel);
        u.Outline(guard, 2f, IndustryKit.Rim(DarkSteel));
        var fin = u.Poly(new(-0.45f, 0.3f), new(-0.2f, 0.62f), new(0.15f, 0.62f), new(0.2f, 0.36f));
        u.Fill(fin, Signal);
        u.Outline(fin, 2f, IndustryKit.Rim(Signal));
        foreach (var x in new[] { -0.45f, 0.35f }) u.Fill(u.Line(0.05f, new Vector2(x, -0.3f), new Vector2(x + 0.05f, -0.5f)), DarkSteel);
        u.Fill(u.Line(0.06f, new Vector2(-0.6f, -0.5f), new Vector2(0.55f, -0.5f)), DarkSteel);
        u.Fill(body, u.Vertical(0.42f, -0.42f, (0f, Palette.Shade(Yellow, 0.35f)), (0.5f, Yellow), (1f, Palette.Shade(Yellow, -0.35f))));
        u.Outline(body, 3f, IndustryKit.Rim(Yellow));
        // The window's right edge is at x = 0.68 and the hull's at 0.70, so it just fits the bow.
        // A larger or shifted window would break through the outline.
        var window = u.Circle(0.42f, 0.02f, 0.26f);
        u.Fill(window, u.Radial(0.35f, 0.1f, 0.3f, (0f, Palette.Hex("#CFF7FF")), (1f, Palette.Hex("#3C9CC2"))));
        u.Stroke(window, 4f, DarkSteel);
        u.Fill(u.Ellipse(0.34f, 0.12f, 0.08f, 0.05f), new Color(255, 255, 255, 200));
        IndustryKit.Porthole(u, -0.25f, 0.05f, 0.09f, DarkSteel, WarmLight);
        IndustryKit.Glow(u, 0.75f, -0.22f, 0.22f, WarmLight.WithAlpha(0.7f));
        return u.ToSprite("underwater_bathyscaphe", 0, 0);
    }

    private static Sprite BakeDiver()
    {
        var suit = Palette.Hex("#2C3E63");
        var trim = Orange;
        var u = new UnitCanvas(-0.8f, -0.35f, 0.8f, 0.6f, 6);
        // Swimming to the right: fins behind, tank on the back, mask forward, a trail of bubbles.
        foreach (var (y, a) in new[] { (0.02f, 0.25f), (-0.1f, -0.2f) })
        {
            var fin = u.Poly(new(-0.42f, y), new(-0.75f, y + a * 0.6f + 0.08f), new(-0.75f, y + a * 0.6f - 0.08f));
            u.Fill(fin, Palette.Hex("#F7D23E"));
            u.Outline(fin, 2f, IndustryKit.Rim(Palette.Hex("#F7D23E")));
            // The leg follows its fin to cover the fin's point, and starts at x = -0.05, inside
            // the torso that is painted next.
            u.Fill(u.Line(0.09f, new Vector2(-0.05f, y * 0.5f), new Vector2(-0.42f, y)), suit);
        }
        var torso = u.Box(-0.15f, -0.12f, 0.42f, 0.12f, 0.11f);
        u.Fill(torso, u.Vertical(0.12f, -0.12f, (0f, Palette.Shade(suit, 0.3f)), (1f, suit)));
        u.Fill(u.Box(0.05f, -0.12f, 0.1f, 0.12f).Intersect(torso), trim);
        u.Outline(torso, 2f, IndustryKit.Rim(suit));
        // Overlaps the top of the torso by 0.02 and is painted over it, so the tank seems strapped
        // on.
        var tank = u.Box(-0.1f, 0.1f, 0.32f, 0.24f, 0.07f);
        u.Fill(tank, u.Vertical(0.24f, 0.1f, (0f, Palette.Shade(Yellow, 0.3f)), (1f, Palette.Shade(Yellow, -0.2f))));
        u.Outline(tank, 2f, IndustryKit.Rim(Yellow));
        u.Fill(u.Line(0.06f, new Vector2(0.35f, -0.02f), new Vector2(0.62f, -0.16f)), suit);
        var head = u.Circle(0.55f, 0.08f, 0.12f);
        u.Fill(head, Palette.Shade(suit, 0.1f));
        u.Outline(head, 2f, IndustryKit.Rim(suit));
        // Reaches x = 0.70, past the head's edge at 0.67, so the mask juts forward and shows which
        // way the diver swims.
        var mask = u.Box(0.58f, 0.04f, 0.7f, 0.15f, 0.04f);
        u.Fill(mask, Palette.Hex("#9FE6FF"));
        u.Outline(mask, 2f, DarkSteel);
        // Stroked without a fill, so the water behind shows through the bubbles. The highest ends
        // at y = 0.58, just under the canvas top of 0.6.
        foreach (var (x, y, r) in new[] { (0.62f, 0.32f, 0.035f), (0.55f, 0.44f, 0.045f), (0.64f, 0.55f, 0.03f) })
            u.Stroke(u.Circle(x, y, r), 2f, new Color(230, 250, 255, 200));
        return u.ToSprite("underwater_diver", 0, 0);
    }
}
