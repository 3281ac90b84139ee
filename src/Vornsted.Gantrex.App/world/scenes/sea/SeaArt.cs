/*
 * Paints the sea scene's sprites: sky, water, a scrolling layer of light, rigs, tankers, small
 * craft and a dolphin. The sky and the water come from BackdropKit; the rest are painted here
 * inside functions given to BakedSprites.Get under a sprite name. Those functions work alike: they
 * open a UnitCanvas in world units, fill shapes from back to front, and return a sprite whose
 * pivot is at 0, 0, the waterline for whatever floats. Swell, Platform and Tanker take the name
 * from the caller, so each variant with different arguments needs its own.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The open sea's kit: a bright sky, a deep blue swell, rigs, tankers and a few sea dwellers.</summary>
public static class SeaArt
{
    public static readonly Color SkyTop = Palette.Hex("#2C7BD0");
    private static readonly Color SkyLow = Palette.Hex("#CDEBFA");
    private static readonly Color SeaFar = Palette.Hex("#3E9FD1");
    private static readonly Color SeaNear = Palette.Hex("#0F4F8C");
    public static readonly Color RigYellow = Palette.Hex("#F2B233");
    public static readonly Color Hull = Palette.Hex("#C0392B");
    private static readonly Color Steel = Palette.Hex("#8C97A3");

    public static Sprite Sky => BackdropKit.Sky("sea_sky", SeaSetup.Horizon - 0.1f,
        new[] { (0f, SkyTop), (0.6f, Palette.Hex("#7CC0EE")), (1f, SkyLow) }, new Vector2(2.3f, 5.2f), 0.4f);

    /// <summary>The sea from the horizon down, darker towards the viewer; pivot at its top middle.</summary>
    public static Sprite Sea => BackdropKit.Ground("sea_water", 8.2f, new[] { (0f, SeaFar), (0.25f, Palette.Shade(SeaFar, -0.2f)), (1f, SeaNear) }, 0f, 1, Palette.Shade(SkyLow, -0.05f));

    /// <summary>
    /// Light on the swell: short bright strokes on a clear ground, repeating across its width so the
    /// material can scroll it endlessly; pivot at its top middle.
    /// </summary>
    public static Sprite Swell(string name, float depth, int seed, float alpha) => BakedSprites.Get(name, () =>
    {
        // The canvas is 8.4 units wide, and that width is the repeat distance used for the strokes
        // below; change one and the other must follow.
        var u = new UnitCanvas(-4.2f, -depth, 4.2f, 0, 0, 24f);
        // The strokes are scattered by seeded noise, so a given seed gives the same pattern each
        // time, and two layers need different seeds to differ.
        var rng = new ValueNoise(seed);
        // Five rows per unit of depth, so a depth of 8 gives 40. A depth under 0.2 rounds down to
        // no rows and leaves the sprite clear.
        int rows = (int)(depth * 5);
        for (int r = 0; r < rows; r++)
        {
            // The cast keeps the division from being a whole-number one, which would make t zero
            // in every row. Squaring t crowds rows near the horizon and spreads them towards the
            // viewer: with depth 8, row 0 is at y -0.1 but row 20 of 40 just at about -2.0.
            float t = r / (float)rows, y = -0.1f - t * t * (depth - 0.3f);
            // From 6 strokes in the farthest row to 9 in the nearest, since t stays below 1.
            int n = 6 + (int)(t * 4);
            for (int i = 0; i < n; i++)
            {
                // Whole strokes per tile, wrapped at the edges, so the tile repeats without a seam.
                float x = -4.2f + 8.4f * (i + rng.At(i * 1.7f, r * 2.1f)) / n;
                // Strokes lengthen with nearness, from a half width of 0.12 to almost 0.52. Their
                // opacity grows too, from half of alpha to nearly all of it, so alpha should lie
                // between 0 and 1 to stay within a byte.
                float w = 0.12f + t * 0.4f;
                // Each stroke is painted three times, one tile width apart, so a part cut off at
                // one edge reappears at the other. A stroke at x 4.1 with half width 0.4
                // overshoots the right edge by 0.3, and its copy at -4.3 fills that same 0.3 on
                // the left.
                foreach (float dx in new[] { 0f, -8.4f, 8.4f })
                    u.Fill(u.Ellipse(x + dx, y, w, 0.015f + t * 0.03f), new Color(255, 255, 255, (byte)(255 * alpha * (0.5f + t * 0.5f))));
            }
        }
        var sprite = u.ToSprite(name, 0, 0);
        // The texture has to repeat, or scrolling past its edge would not bring the pattern round
        // again.
        sprite.Texture.Repeat = true;
        return sprite;
    });

    public static Sprite Buoy => BakedSprites.Get("sea_buoy", () =>
    {
        var u = new UnitCanvas(-0.3f, -0.1f, 0.3f, 0.9f, 4);
        var body = u.Poly(new(-0.22f, 0), new(-0.12f, 0.45f), new(0.12f, 0.45f), new(0.22f, 0));
        u.Fill(body, u.Cylinder(-0.22f, 0.22f, Palette.Hex("#E74C3C")));
        // Cut to the body so that the white band follows the taper: at y 0.26 the buoy is only
        // about 0.162 wide to each side, less than the band's 0.17.
        u.Fill(u.Box(-0.17f, 0.15f, 0.17f, 0.26f).Intersect(body), Palette.Hex("#F7F4EE"));
        u.Outline(body, 2f, Palette.Hex("#7B2218"));
        u.Fill(u.Line(0.03f, new Vector2(0, 0.45f), new Vector2(0, 0.75f)), Palette.Ink);
        u.Fill(u.Circle(0, 0.8f, 0.06f), Palette.Hex("#FFE066"));
        // Half-clear white foam, painted last so that it washes over the foot of the buoy at the
        // waterline.
        u.Fill(u.Ellipse(0, 0, 0.3f, 0.05f), new Color(255, 255, 255, 120));
        return u.ToSprite("sea_buoy", 0, 0);
    });

    /// <summary>An oil rig on four legs with a derrick and a crane; with <paramref name="helideck"/> a bigger deck with a landing pad. Pivot at the waterline.</summary>
    public static Sprite Platform(string name, bool helideck) => BakedSprites.Get(name, () =>
    {
        // Half the deck's width. Legs, house and crane are placed relative to it, so the larger
        // rig spreads out instead of being scaled; the derrick keeps its fixed place.
        float hw = helideck ? 1.35f : 1.0f;
        // The right margin is wider than the left because the crane's tip reaches hw + 0.3.
        var u = new UnitCanvas(-hw - 0.3f, -0.1f, hw + 0.4f, 3.1f, 6);
        // Leg centres as shares of the half width: -0.8, -0.3, 0.3 and 0.8 on the small rig. The
        // legs rise to 0.9, past the deck's underside at 0.85, so the deck painted later hides
        // their tops.
        foreach (float x in new[] { -hw * 0.8f, -hw * 0.3f, hw * 0.3f, hw * 0.8f })
        {
            var leg = u.Box(x - 0.07f, 0, x + 0.07f, 0.9f);
            u.Fill(leg, u.Cylinder(x - 0.07f, x + 0.07f, RigYellow));
            u.Outline(leg, 2f, Palette.Shade(RigYellow, -0.6f));
        }
        // Two crossing braces between the outer legs. They come after the legs and so pass in
        // front of the inner pair.
        u.Fill(u.Line(0.04f, new Vector2(-hw * 0.8f, 0.2f), new Vector2(hw * 0.8f, 0.75f)), Palette.Shade(RigYellow, -0.3f));
        u.Fill(u.Line(0.04f, new Vector2(hw * 0.8f, 0.2f), new Vector2(-hw * 0.8f, 0.75f)), Palette.Shade(RigYellow, -0.3f));
        var deck = u.Box(-hw, 0.85f, hw, 1.1f, 0.02f);
        u.Shadow(deck, 0, -0.05f, 5f, new Color(0, 0, 0, 70));
        u.Fill(deck, u.Vertical(1.1f, 0.85f, (0f, Palette.Shade(Steel, 0.2f)), (1f, Palette.Shade(Steel, -0.3f))));
        u.Outline(deck, 2f, Palette.Shade(Steel, -0.6f));
        var house = u.Box(-hw + 0.1f, 1.1f, -hw + 0.8f, 1.6f, 0.03f);
        u.Fill(house, u.Vertical(1.6f, 1.1f, (0f, Palette.Hex("#F5F5F0")), (1f, Palette.Hex("#C9C9C0"))));
        u.Outline(house, 2f, Palette.Hex("#6A6A62"));
        for (float x = -hw + 0.2f; x < -hw + 0.75f; x += 0.17f)
            u.Fill(u.Box(x, 1.35f, x + 0.1f, 1.5f, 0.01f), Palette.Hex("#5DADE2"));
        // The derrick on the deck.
        float dx = 0.25f;
        // Each pair is a foot and a top x, so both legs lean inwards, from 0.3 off the centre line
        // at the deck to 0.06 at y 2.9.
        foreach (var (a, b) in new[] { (dx - 0.3f, dx - 0.06f), (dx + 0.3f, dx + 0.06f) })
            u.Fill(u.Line(0.05f, new Vector2(a, 1.1f), new Vector2(b, 2.9f)), Palette.Shade(RigYellow, -0.1f));
        for (float y = 1.3f; y < 2.8f; y += 0.3f)
        {
            // Half widths of the derrick at the brace's lower and upper end. The legs close in by
            // 0.24 over 1.8 units, about 0.13 per unit from the deck at 1.1. For y 1.3 this gives
            // 0.274 and 0.235, so the brace runs from x -0.024 to 0.485, from one leg to the
            // other.
            float w0 = 0.3f - (y - 1.1f) * 0.13f, w1 = 0.3f - (y + 0.3f - 1.1f) * 0.13f;
            u.Fill(u.Line(0.025f, new Vector2(dx - w0, y), new Vector2(dx + w1, y + 0.3f)), Palette.Shade(RigYellow, -0.2f));
        }
        u.Fill(u.Box(dx - 0.12f, 2.85f, dx + 0.12f, 2.98f), Palette.Hex("#C0392B"));
        // The crane on the far corner.
        u.Fill(u.Line(0.06f, new Vector2(hw - 0.2f, 1.1f), new Vector2(hw - 0.2f, 1.7f)), Steel);
        // The jib starts exactly where the mast ends, and the cable below starts at the jib's tip,
        // so these end points must move together.
        u.Fill(u.Line(0.045f, new Vector2(hw - 0.2f, 1.7f), new Vector2(hw + 0.3f, 2.3f)), Palette.Hex("#E67E22"));
        u.Fill(u.Line(0.015f, new Vector2(hw + 0.3f, 2.3f), new Vector2(hw + 0.3f, 1.6f)), Palette.Ink);
        // The pad follows the crane because it overlaps the mast: on the wide rig it spans x 0.48
        // to 1.32 and the mast stands at 1.15. Its support goes down before it, so that the pad
        // covers the support's top.
        if (helideck)
        {
            var pad = u.Ellipse(hw - 0.45f, 1.45f, 0.42f, 0.12f);
            u.Fill(u.Box(hw - 0.6f, 1.1f, hw - 0.3f, 1.42f), Palette.Shade(Steel, -0.2f));
            u.Fill(pad, Palette.Hex("#2E7D4F"));
            u.Stroke(pad, 2f, Palette.Hex("#F4D03F"));
            u.Fill(u.Line(0.03f, new Vector2(hw - 0.55f, 1.45f), new Vector2(hw - 0.35f, 1.45f)), Color.White);
        }
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>An oil tanker, bow to the left; pivot at the waterline's middle.</summary>
    public static Sprite Tanker(string name, Color hull) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-1.9f, -0.1f, 1.9f, 1.2f, 6);
        // The bow on the left is raked by 0.3 and the stern by just 0.1, which is what shows the
        // ship's direction.
        var body = u.Poly(new(-1.85f, 0.55f), new(-1.55f, 0), new(1.7f, 0), new(1.8f, 0.55f));
        u.Fill(body, u.Vertical(0.55f, 0, (0f, Palette.Shade(hull, 0.15f)), (1f, Palette.Shade(hull, -0.35f))));
        // Intersected with the hull because at y 0.42 the raked bow is already at about x -1.78,
        // while the box starts at -1.8.
        u.Fill(u.Box(-1.8f, 0.42f, 1.8f, 0.55f).Intersect(body), Palette.Hex("#2C3E50"));
        u.Outline(body, 2f, Palette.Shade(hull, -0.6f));
        u.Fill(u.Box(-1.5f, 0.55f, 1.2f, 0.62f), Palette.Hex("#5D6D7E"));
        u.Fill(u.Line(0.025f, new Vector2(-1.4f, 0.66f), new Vector2(1.1f, 0.66f)), Palette.Hex("#E67E22"));
        foreach (float x in new[] { -1.1f, -0.5f, 0.1f })
            u.Fill(u.Box(x, 0.6f, x + 0.08f, 0.76f), Palette.Hex("#E67E22"));
        var bridge = u.Box(1.15f, 0.55f, 1.65f, 1.05f, 0.03f);
        u.Fill(bridge, u.Vertical(1.05f, 0.55f, (0f, Palette.Hex("#FBFBF7")), (1f, Palette.Hex("#CFCFC6"))));
        u.Outline(bridge, 2f, Palette.Hex("#6A6A62"));
        u.Fill(u.Box(1.2f, 0.88f, 1.6f, 0.97f, 0.01f), Palette.Hex("#34495E"));
        // The funnel stands on the bridge roof at 1.05, so it has to move with the bridge's top.
        u.Fill(u.Box(1.45f, 1.05f, 1.55f, 1.18f), Palette.Hex("#C0392B"));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A floating research module with a glowing dome and solar wings; pivot at the waterline.</summary>
    public static Sprite Lab => BakedSprites.Get("sea_lab", () =>
    {
        var u = new UnitCanvas(-0.9f, -0.1f, 0.9f, 1.1f, 6);
        var pontoon = u.Box(-0.6f, 0, 0.6f, 0.22f, 0.1f);
        u.Fill(pontoon, u.Vertical(0.22f, 0, (0f, Palette.Hex("#ECF0F1")), (1f, Palette.Hex("#95A5A6"))));
        u.Outline(pontoon, 2f, Palette.Hex("#5F6A6A"));
        // The box starts at the ellipse's centre height, so just the upper half remains, sitting
        // on the pontoon at 0.22 with its top at 0.72.
        var dome = u.Ellipse(0, 0.22f, 0.42f, 0.5f).Intersect(u.Box(-0.5f, 0.22f, 0.5f, 0.8f));
        // The glow goes down before the dome, whose fill then covers the middle and leaves a halo
        // around it.
        u.Canvas.Glow(dome, 10f, new Color(90, 230, 255, 90));
        u.Fill(dome, u.Radial(-0.12f, 0.5f, 0.5f, (0f, Palette.Hex("#E8FDFF")), (0.5f, Palette.Hex("#6EE2F5")), (1f, Palette.Hex("#1F8FB3"))));
        u.Outline(dome, 2f, Palette.Hex("#16607A"));
        foreach (float s in new[] { -1f, 1f })
        {
            // Edges are given for each side separately so that the left one always comes first;
            // simply negating both would swap them.
            var wing = u.Box(s > 0 ? 0.5f : -0.85f, 0.3f, s > 0 ? 0.85f : -0.5f, 0.5f);
            u.Fill(wing, Palette.Hex("#1B4F72"));
            u.Stroke(wing, 1.5f, Palette.Hex("#85C1E9"));
        }
        // Starts at 0.72, exactly the dome's top, so a different dome height means moving the
        // aerial too.
        u.Fill(u.Line(0.02f, new Vector2(0, 0.72f), new Vector2(0, 1.0f)), Palette.Ink);
        u.Fill(u.Circle(0, 1.02f, 0.04f), Palette.Hex("#2ECC71"));
        return u.ToSprite("sea_lab", 0, 0);
    });

    /// <summary>The water-to-oil barge: a hull carrying a boiling vat, pipes and a tank; pivot at the waterline.</summary>
    public static Sprite Converter => BakedSprites.Get("sea_converter", () =>
    {
        var u = new UnitCanvas(-1.2f, -0.1f, 1.2f, 1.5f, 6);
        var hull = u.Poly(new(-1.15f, 0.35f), new(-0.95f, 0), new(0.95f, 0), new(1.15f, 0.35f));
        u.Fill(hull, u.Vertical(0.35f, 0, (0f, Palette.Hex("#5D6D7E")), (1f, Palette.Hex("#2C3E50"))));
        u.Outline(hull, 2f, Palette.Hex("#1C2833"));
        var vat = u.Box(-0.85f, 0.35f, -0.05f, 1.05f, 0.08f);
        u.Fill(vat, u.Cylinder(-0.85f, -0.05f, Palette.Hex("#27AE60")));
        u.Outline(vat, 2f, Palette.Hex("#145A32"));
        // The outer ellipse is as wide as the vat, 0.4 to each side of x -0.45, and forms the rim;
        // the smaller one inside it is the surface of the oil.
        u.Fill(u.Ellipse(-0.45f, 1.05f, 0.4f, 0.08f), Palette.Hex("#1A5276"));
        u.Fill(u.Ellipse(-0.45f, 1.05f, 0.28f, 0.05f), Palette.Oil);
        // The pipe leaves the vat's right wall and bends down to 0.55, below the tank's top at
        // 0.75. The tank is painted next and hides that end, so the pipe seems to run into it.
        u.Fill(u.Line(0.06f, new Vector2(-0.05f, 0.8f), new Vector2(0.35f, 0.8f), new Vector2(0.35f, 0.55f)), Steel);
        var tank = u.Box(0.25f, 0.35f, 1.0f, 0.75f, 0.15f);
        u.Fill(tank, u.Vertical(0.75f, 0.35f, (0f, Palette.Shade(Palette.Oil, 0.5f)), (1f, Palette.Oil)));
        u.Outline(tank, 2f, Palette.Ink);
        u.Fill(u.Line(0.05f, new Vector2(0.85f, 0.75f), new Vector2(0.85f, 1.4f)), Steel);
        u.Fill(u.Circle(0.85f, 1.42f, 0.06f), Palette.Hex("#F39C12"));
        return u.ToSprite("sea_converter", 0, 0);
    });

    /// <summary>A dolphin leaping, facing right; pivot at its middle.</summary>
    public static Sprite Dolphin => BakedSprites.Get("sea_dolphin", () =>
    {
        var u = new UnitCanvas(-0.55f, -0.3f, 0.55f, 0.35f, 4);
        var grey = Palette.Hex("#6C8FAE");
        // The points go from the tail along the back to the snout at x 0.5 and return along the
        // belly. Their order is the outline itself, so a new point must be inserted between its
        // neighbours.
        var body = u.Poly(new(-0.5f, -0.18f), new(-0.3f, 0.05f), new(0f, 0.18f), new(0.3f, 0.15f), new(0.5f, 0.05f), new(0.32f, 0.02f), new(0f, -0.04f), new(-0.35f, -0.2f));
        // Both ends are lightened, the lower one more, which gives the pale belly.
        u.Fill(body, u.Vertical(0.18f, -0.2f, (0f, Palette.Shade(grey, 0.2f)), (1f, Palette.Shade(grey, 0.5f))));
        u.Fill(u.Poly(new(-0.05f, 0.16f), new(0.02f, 0.32f), new(0.1f, 0.17f)), Palette.Shade(grey, -0.1f));
        u.Fill(u.Poly(new(-0.45f, -0.16f), new(-0.55f, -0.05f), new(-0.52f, -0.28f)), Palette.Shade(grey, -0.1f));
        u.Fill(u.Circle(0.32f, 0.09f, 0.018f), Palette.Ink);
        // Outlined after the fins are filled, so the body's edge line stays unbroken where they
        // join it.
        u.Outline(body, 2f, Palette.Shade(grey, -0.5f));
        return u.ToSprite("sea_dolphin", 0, 0);
    });

    /// <summary>A small motorboat with the assistant at the wheel, facing left; pivot at the waterline.</summary>
    public static Sprite AssistantBoat => BakedSprites.Get("sea_assistant_boat", () =>
    {
        var u = new UnitCanvas(-0.7f, -0.08f, 0.7f, 0.75f, 4);
        var hull = u.Poly(new(-0.68f, 0.25f), new(-0.45f, 0), new(0.6f, 0), new(0.65f, 0.25f));
        u.Fill(hull, u.Vertical(0.25f, 0, (0f, Palette.Hex("#FDFEFE")), (1f, Palette.Hex("#AAB7B8"))));
        // The stripe is wider than the hull at its height, about x -0.52 at the bow against -0.6,
        // so it is cut to the hull's slope.
        u.Fill(u.Box(-0.6f, 0.08f, 0.62f, 0.13f).Intersect(hull), Palette.Hex("#2E86C1"));
        u.Outline(hull, 2f, Palette.Hex("#5F6A6A"));
        // Slightly see-through at 200 of 255, as glass.
        u.Fill(u.Poly(new(-0.25f, 0.25f), new(-0.1f, 0.45f), new(0.15f, 0.45f), new(0.15f, 0.25f)), new Color(170, 220, 245, 200));
        u.Fill(u.Box(0.22f, 0.25f, 0.36f, 0.5f, 0.04f), Palette.Hex("#F39C12"));
        // The head's lowest point is 0.58 - 0.08 = 0.5, the top of the torso, so the figure has to
        // be moved as a whole.
        u.Fill(u.Circle(0.29f, 0.58f, 0.08f), Palette.Hex("#F0C08A"));
        u.Fill(u.Ellipse(0.29f, 0.64f, 0.09f, 0.05f), Palette.Hex("#F1C40F"));
        return u.ToSprite("sea_assistant_boat", 0, 0);
    });

    /// <summary>A white sailing boat, sail up, facing left; pivot at the waterline.</summary>
    public static Sprite Sailboat => BakedSprites.Get("sea_sailboat", () =>
    {
        var u = new UnitCanvas(-0.5f, -0.05f, 0.5f, 1.0f, 4);
        u.Fill(u.Poly(new(-0.45f, 0.12f), new(-0.3f, 0), new(0.35f, 0), new(0.45f, 0.12f)), Palette.Hex("#8E5B3A"));
        u.Fill(u.Line(0.02f, new Vector2(0.02f, 0.12f), new Vector2(0.02f, 0.95f)), Palette.Ink);
        // The sails leave narrow gaps on either side of the mast at x 0.02, so it stays visible
        // between them. The larger one is behind it and the smaller towards the bow on the left.
        u.Fill(u.Poly(new(0.05f, 0.2f), new(0.05f, 0.92f), new(0.42f, 0.2f)), Palette.Hex("#FDFEFE"));
        u.Fill(u.Poly(new(-0.02f, 0.25f), new(-0.02f, 0.8f), new(-0.32f, 0.25f)), Palette.Hex("#F5CBA7"));
        return u.ToSprite("sea_sailboat", 0, 0);
    });
}
