/*
 * Paints the buildings, vehicles and crew of the Mars base, one sprite per call. The methods do
 * not call one another; they share only the class's colours and one way of working: open a
 * UnitCanvas, fill shapes from back to front, outline them and return the named sprite. The order
 * of the fills matters, since later shapes hide the joints of earlier ones. Nothing is kept
 * between calls, so a caller that wants to reuse a picture has to hold on to it.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

public static partial class MarsPictures
{
    /// <summary>
    /// The tank is centred on x 0 and hw is half its width; the canvas adds 0.25 on either side and
    /// 0.3 on top of h.
    /// </summary>
    private static Sprite BakeTank(string name, float hw, float h, bool oilSign)
    {
        var u = new UnitCanvas(-hw - 0.25f, -0.2f, hw + 0.25f, h + 0.3f, 6);
        IndustryKit.Tank(u, 0, 0f, hw, h, Hull, Accent);
        if (oilSign)
        {
            u.Fill(u.Circle(0, h * 0.45f, 0.12f), Palette.Oil);
            // The point of the drop. Its lower corners lie about 0.112 from the circle's centre,
            // inside the 0.12 radius, so the two shapes join without a step. The drop keeps its
            // size whatever h is; only its height on the tank follows h.
            u.Fill(u.Poly(new(0f, h * 0.45f + 0.26f), new(0.1f, h * 0.45f + 0.05f), new(-0.1f, h * 0.45f + 0.05f)), Palette.Oil);
            u.Fill(u.Circle(-0.04f, h * 0.47f, 0.03f), new Color(255, 255, 255, 140));
        }
        return u.ToSprite(name, 0, 0);
    }

    private static Sprite BakeCapsuleTank()
    {
        var u = new UnitCanvas(-0.95f, -0.15f, 0.95f, 0.9f, 6);
        IndustryKit.GroundPatch(u, 0.05f, 0f, 0.95f, 0.1f, Dust);
        foreach (var x in new[] { -0.5f, 0.5f })
        {
            // The saddles reach up to 0.3 while the body starts at 0.18, so the body, filled
            // later, hides their tops and seems to rest in them.
            var saddle = u.Poly(new(x - 0.18f, 0f), new(x + 0.18f, 0f), new(x + 0.12f, 0.3f), new(x - 0.12f, 0.3f));
            u.Fill(saddle, DarkSteel);
            u.Outline(saddle, 2f, IndustryKit.Rim(DarkSteel));
        }
        // The corner radius of 0.3 is half the body's height of 0.6, which makes both ends full
        // half-circles.
        var body = u.Box(-0.88f, 0.18f, 0.88f, 0.78f, 0.3f);
        u.Fill(body, u.Vertical(0.78f, 0.18f, (0f, Palette.Shade(Hull, 0.2f)), (0.35f, Hull), (1f, Palette.Shade(Hull, -0.35f))));
        // Cut to the body's shape, since the band's square ends would otherwise poke out of the
        // rounded ones.
        u.Fill(u.Box(-0.88f, 0.44f, 0.88f, 0.52f).Intersect(body), Accent);
        u.Outline(body, 2.5f, IndustryKit.Rim(Hull));
        return u.ToSprite("mars_capsule_tank", 0, 0);
    }

    private static Sprite BakeRover()
    {
        var u = new UnitCanvas(-0.85f, -0.12f, 0.85f, 1.2f, 6);
        IndustryKit.GroundPatch(u, 0, 0.02f, 0.85f, 0.1f, Dust);
        // Rocker arms, then the body and its solar deck, mast and camera.
        u.Fill(u.Line(0.04f, new Vector2(-0.6f, 0.12f), new Vector2(-0.1f, 0.38f), new Vector2(0.6f, 0.12f)), DarkSteel);
        var body = u.Box(-0.55f, 0.35f, 0.55f, 0.62f, 0.05f);
        u.Fill(body, u.Horizontal(-0.55f, 0.55f, (0f, Palette.Shade(Foil, 0.3f)), (1f, Palette.Shade(Foil, -0.3f))));
        u.Outline(body, 2f, IndustryKit.Rim(Foil));
        var deck = u.Poly(new(-0.78f, 0.62f), new(0.72f, 0.62f), new(0.65f, 0.72f), new(-0.7f, 0.72f));
        u.Fill(deck, Panel);
        // Seven slanted cell lines, from x -0.6 to 0.48. They run from 0.63 to 0.71, so they stay
        // within the deck, which spans 0.62 to 0.72.
        for (float x = -0.6f; x < 0.6f; x += 0.18f) u.Fill(u.Line(0.008f, new Vector2(x, 0.63f), new Vector2(x + 0.02f, 0.71f)), Palette.Shade(Panel, 0.4f));
        u.Outline(deck, 2f, IndustryKit.Rim(Panel));
        u.Fill(u.Line(0.04f, new Vector2(0.4f, 0.72f), new Vector2(0.4f, 1.02f)), Hull);
        // The camera starts at 0.98, below the mast's end at 1.02, and so covers it. The lens sits
        // right of the middle, so the rover faces right.
        var cam = u.Box(0.3f, 0.98f, 0.58f, 1.12f, 0.03f);
        u.Fill(cam, Hull);
        u.Fill(u.Circle(0.5f, 1.05f, 0.035f), Palette.Ink);
        u.Outline(cam, 2f, IndustryKit.Rim(Hull));
        foreach (var x in new[] { -0.6f, -0.05f, 0.6f })
        {
            u.Fill(u.Circle(x, 0.12f, 0.13f), Palette.Hex("#3A3F46"));
            u.Fill(u.Circle(x, 0.12f, 0.06f), Steel);
        }
        return u.ToSprite("mars_rover", 0, 0);
    }

    private static Sprite BakeSatellite(string name, Color wings, float s)
    {
        var u = new UnitCanvas(-0.85f * s, -0.3f * s, 0.85f * s, 0.35f * s, 6);
        // Scales a measure by s. The outline widths are passed unscaled, so a small satellite has
        // relatively heavier lines.
        float S(float v) => v * s;
        foreach (var side in new[] { -1f, 1f })
        {
            u.Fill(u.Line(S(0.02f), new Vector2(side * S(0.15f), 0), new Vector2(side * S(0.28f), 0)), DarkSteel);
            // The ends are picked by side instead of multiplied by it, so that the smaller x comes
            // first for the left wing too.
            var wing = u.Box(side > 0 ? S(0.28f) : S(-0.82f), S(-0.16f), side > 0 ? S(0.82f) : S(-0.28f), S(0.16f), S(0.02f));
            u.Fill(wing, wings);
            // The loop counts in unscaled units, so each wing gets four ribs, at 0.4, 0.53, 0.66
            // and 0.79, whatever s is.
            for (float x = 0.4f; x < 0.82f; x += 0.13f) u.Fill(u.Line(S(0.008f), new Vector2(side * S(x), S(-0.15f)), new Vector2(side * S(x), S(0.15f))), Palette.Shade(wings, 0.4f));
            u.Outline(wing, 1.5f, IndustryKit.Rim(wings));
        }
        var body = u.Box(S(-0.15f), S(-0.2f), S(0.15f), S(0.2f), S(0.03f));
        u.Fill(body, u.Horizontal(S(-0.15f), S(0.15f), (0f, Palette.Shade(Foil, 0.3f)), (1f, Palette.Shade(Foil, -0.3f))));
        u.Outline(body, 2f, IndustryKit.Rim(Foil));
        u.Fill(u.Ellipse(0, S(0.26f), S(0.12f), S(0.05f)), Hull);
        u.Fill(u.Line(S(0.015f), new Vector2(0, S(0.2f)), new Vector2(0, S(0.26f))), DarkSteel);
        return u.ToSprite(name, 0, 0);
    }

    /// <summary>The greenhouse at one of three stages of its tree: a sapling, a young tree, a tree in fruit under a bigger dome.</summary>
    private static Sprite BakeGreenhouse(string name, int stage)
    {
        // Dome and tree grow together: the stage 3 crown reaches about 1.29 and would not fit
        // under the smaller dome, 1.1 high from 0.05. The stage has to be 1, 2 or 3, because any
        // other value gets the large tree under the small dome.
        float rx = stage == 3 ? 1.1f : 0.92f, ry = stage == 3 ? 1.4f : 1.1f;
        var u = new UnitCanvas(-rx - 0.15f, -0.15f, rx + 0.15f, ry + 0.2f, 6);
        IndustryKit.GroundPatch(u, 0, 0f, rx * 1.1f, 0.12f, Dust);
        var leaf = Palette.Hex("#4CB848");
        u.Fill(u.Ellipse(0, 0.12f, rx * 0.8f, 0.12f), Palette.Hex("#6B3F26"));
        if (stage == 1)
        {
            u.Fill(u.Line(0.03f, new Vector2(0, 0.12f), new Vector2(0, 0.42f)), Palette.Hex("#5E8C2E"));
            foreach (var side in new[] { -1f, 1f })
            {
                var l = u.Ellipse(side * 0.1f, 0.42f, 0.1f, 0.05f);
                u.Fill(l, leaf);
                u.Outline(l, 1.5f, Palette.Shade(leaf, -0.5f));
            }
        }
        else
        {
            float trunk = stage == 2 ? 0.35f : 0.45f, crown = stage == 2 ? 0.3f : 0.4f;
            var t = u.Poly(new(-0.05f, 0.12f), new(0.05f, 0.12f), new(0.03f, 0.12f + trunk), new(-0.03f, 0.12f + trunk));
            u.Fill(t, Palette.Hex("#7A4E2E"));
            // Centre of the crown, set low enough that its leaves cover the top of the trunk: 0.12
            // + 0.35 + 0.21 = 0.68 at stage 2, and 0.85 at stage 3.
            float cy = 0.12f + trunk + crown * 0.7f;
            foreach (var (dx, dy, r) in new[] { (-0.5f, 0f, 0.7f), (0.5f, 0f, 0.7f), (0f, 0.35f, 0.75f), (0f, -0.1f, 0.8f) })
            {
                // Offsets and radii are fractions of crown, so one table serves both sizes: the
                // first puff has radius 0.21 at stage 2 and 0.28 at stage 3.
                var puff = u.Circle(dx * crown, cy + dy * crown, r * crown);
                u.Fill(puff, u.Radial(dx * crown - 0.1f, cy + dy * crown + 0.1f, r * crown * 1.3f, (0f, Palette.Shade(leaf, 0.3f)), (1f, Palette.Shade(leaf, -0.25f))));
                u.Outline(puff, 1.5f, Palette.Shade(leaf, -0.5f));
            }
            if (stage == 3)
                foreach (var (dx, dy) in new[] { (-0.3f, 0.05f), (0.25f, 0.2f), (0.05f, -0.2f), (-0.1f, 0.35f), (0.35f, -0.1f) })
                    u.Fill(u.Circle(dx, cy + dy, 0.05f), Palette.Hex("#FF5A4E"));
        }
        // The glass goes over the plants, and its low alpha of 70 lets them show through. The ring
        // after it hides the foot of the dome.
        IndustryKit.GlassDome(u, 0, 0.05f, rx, ry, Palette.Hex("#DDE6EE"), new Color(190, 240, 255, 70));
        var ring = u.Box(-rx - 0.05f, -0.02f, rx + 0.05f, 0.1f, 0.03f);
        u.Fill(ring, u.Vertical(0.1f, -0.02f, (0f, Steel), (1f, DarkSteel)));
        u.Outline(ring, 2f, IndustryKit.Rim(Steel));
        return u.ToSprite(name, 0, 0);
    }

    private static Sprite BakeLaunchPad()
    {
        var u = new UnitCanvas(-1.0f, -0.15f, 1.0f, 2.0f, 6);
        IndustryKit.GroundPatch(u, 0, 0f, 1.0f, 0.12f, Dust);
        var pad = u.Box(-0.9f, 0f, 0.9f, 0.25f, 0.03f);
        u.Fill(pad, u.Vertical(0.25f, 0f, (0f, Palette.Shade(Steel, 0.2f)), (1f, DarkSteel)));
        u.Fill(u.Box(-0.3f, 0f, 0.3f, 0.16f), Palette.Hex("#2A2E34"));
        u.Outline(pad, 2f, IndustryKit.Rim(Steel));
        // The service tower beside where the shuttle stands.
        IndustryKit.Lattice(u, 0.7f, 0.25f, 0.14f, 0.12f, 1.6f, 0.035f, Accent);
        // Two arms reach from the tower towards the shuttle and stop at x 0.3, clear of a hull
        // that is 0.2 wide on either side when both sprites share x 0.
        foreach (var y in new[] { 0.9f, 1.5f }) u.Fill(u.Line(0.03f, new Vector2(0.58f, y), new Vector2(0.3f, y)), Accent);
        IndustryKit.Glow(u, 0.7f, 1.9f, 0.12f, new Color(255, 90, 80, 170));
        return u.ToSprite("mars_launch_pad", 0, 0);
    }

    private static Sprite BakeShuttle()
    {
        var u = new UnitCanvas(-0.5f, -0.05f, 0.5f, 1.75f, 6);
        foreach (var side in new[] { -1f, 1f })
        {
            // The fins' roots start at 0.16, inside the hull's 0.2, so the hull painted next
            // covers them.
            var fin = u.Poly(new(side * 0.16f, 0.5f), new(side * 0.42f, 0.05f), new(side * 0.42f, 0f), new(side * 0.16f, 0.12f));
            u.Fill(fin, Accent);
            u.Outline(fin, 2f, IndustryKit.Rim(Accent));
        }
        var body = u.Poly(new(-0.2f, 0.05f), new(-0.2f, 1.15f), new(-0.1f, 1.5f), new(0f, 1.7f), new(0.1f, 1.5f), new(0.2f, 1.15f), new(0.2f, 0.05f));
        u.Fill(body, u.Cylinder(-0.2f, 0.2f, Hull));
        // The coloured nose is 0.13 wide on either side at y 1.4, where the hull's own edge is at
        // about 0.129. Changing the hull's shoulder means changing this too.
        u.Fill(u.Poly(new(-0.13f, 1.4f), new(0f, 1.7f), new(0.13f, 1.4f)), Accent);
        IndustryKit.Porthole(u, 0, 1.05f, 0.08f, Steel, Window, lit: false);
        u.Fill(u.Box(-0.2f, 0.35f, 0.2f, 0.42f), Palette.Shade(Hull, -0.3f));
        u.Outline(body, 2.5f, IndustryKit.Rim(Hull));
        // Painted after the hull's outline so that the nozzle overlaps its lower edge; it reaches
        // 0.05 below the sprite's zero line.
        u.Fill(u.Box(-0.13f, -0.05f, 0.13f, 0.06f, 0.02f), DarkSteel);
        return u.ToSprite("mars_shuttle", 0, 0);
    }

    private static Sprite BakeAstronaut()
    {
        var u = new UnitCanvas(-0.35f, -0.08f, 0.35f, 0.95f, 4);
        IndustryKit.GroundPatch(u, 0, 0f, 0.28f, 0.05f, Dust);
        // The pack comes first, so the suit covers all but its left 0.07 and it reads as worn on
        // the back of a figure facing right.
        var pack = u.Box(-0.22f, 0.38f, 0.05f, 0.72f, 0.05f);
        u.Fill(pack, Palette.Shade(Hull, -0.2f));
        u.Outline(pack, 1.5f, IndustryKit.Rim(Hull));
        foreach (var x in new[] { -0.07f, 0.09f })
        {
            // The legs end at 0.4, above the suit's lower edge at 0.33, so no gap opens at the
            // hips.
            u.Fill(u.Box(x - 0.07f, 0.03f, x + 0.07f, 0.4f, 0.04f), Hull);
            u.Fill(u.Box(x - 0.08f, 0f, x + 0.08f, 0.07f, 0.03f), DarkSteel);
        }
        var suit = u.Box(-0.15f, 0.33f, 0.2f, 0.7f, 0.08f);
        u.Fill(suit, u.Horizontal(-0.15f, 0.2f, (0f, Palette.Shade(Hull, 0.2f)), (1f, Palette.Shade(Hull, -0.25f))));
        u.Fill(u.Box(-0.15f, 0.48f, 0.2f, 0.53f).Intersect(suit), Accent);
        u.Outline(suit, 1.5f, IndustryKit.Rim(Hull));
        u.Fill(u.Line(0.07f, new Vector2(0.18f, 0.65f), new Vector2(0.3f, 0.5f)), Hull);
        var helmet = u.Circle(0.03f, 0.8f, 0.14f);
        u.Fill(helmet, Hull);
        u.Outline(helmet, 1.5f, IndustryKit.Rim(Hull));
        // Shifted 0.04 to the right of the helmet's centre to turn the face that way, yet still
        // inside the helmet's edge.
        var visor = u.Ellipse(0.07f, 0.8f, 0.09f, 0.075f);
        u.Fill(visor, u.Radial(0.04f, 0.83f, 0.12f, (0f, Palette.Hex("#FFE7A3")), (1f, Palette.Hex("#C98A1E"))));
        u.Fill(u.Ellipse(0.04f, 0.83f, 0.03f, 0.02f), new Color(255, 255, 255, 180));
        return u.ToSprite("mars_astronaut", 0, 0);
    }
}
