/*
 * Paints the desert's backdrop, landmarks and small props in code, for DesertScenery to place. The
 * wide layers come from BackdropKit; the rest are drawn on a UnitCanvas inside a function handed
 * to BakedSprites.Get, with the same name given to Get and to ToSprite. Shapes are laid from back
 * to front, so shadows come first and outlines follow the fills they edge. The shared colours at
 * the top tie layers together, and the public ones are also used by DesertScenery.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The desert's kit: a hot golden sky, rolling dunes, an oasis, a Bedouin camp and a white palace.</summary>
public static class DesertArt
{
    /// <summary>
    /// Also the colour DesertScenery starts the scene with, so the area behind the sky matches the
    /// top of its gradient.
    /// </summary>
    public static readonly Color SkyTop = Palette.Hex("#3E8ED8");
    private static readonly Color SkyMid = Palette.Hex("#8CCBEB");
    private static readonly Color SkyLow = Palette.Hex("#FFD99A");
    private static readonly Color DuneFar = Palette.Hex("#E8B57A");
    private static readonly Color DuneMid = Palette.Hex("#F0BE6C");
    private static readonly Color Sand = Palette.Hex("#F5CB78");
    private static readonly Color SandDeep = Palette.Hex("#D79A4B");
    private static readonly Color Palm = Palette.Hex("#4E9A3A");
    private static readonly Color Trunk = Palette.Hex("#9A6B3F");
    private static readonly Color Water = Palette.Hex("#3FB7D6");
    public static readonly Color PumpPaint = Palette.Hex("#E0A526");
    public static readonly Color Rust = Palette.Hex("#B8572E");
    public static readonly Color Tanks = Palette.Hex("#E9E4DA");

    /// <summary>
    /// The height given here, Horizon - 0.2, is also the y at which DesertScenery places the
    /// sprite; change the two together.
    /// </summary>
    public static Sprite Sky => BackdropKit.Sky("desert_sky", DesertSetup.Horizon - 0.2f,
        new[] { (0f, SkyTop), (0.45f, SkyMid), (0.85f, SkyLow), (1f, Palette.Shade(SkyLow, 0.2f)) },
        new Vector2(-2.2f, 5.6f), 0.45f, new Color(255, 250, 225, 255));

    public static Sprite FarDunes => BackdropKit.Band("desert_dunes_far", 0.45f, 0.25f, 0.9f, Palette.Shade(DuneFar, 0.1f), DuneFar, 3, Palette.Shade(DuneFar, 0.35f));
    // Its foot is the colour of the ground's top, so the dunes roll into the field without a seam.
    public static Sprite MidDunes => BackdropKit.Band("desert_dunes_mid", 0.3f, 0.22f, 1.4f, Palette.Shade(DuneMid, 0.15f), Palette.Shade(Sand, 0.1f), 7, Palette.Shade(DuneMid, 0.4f), fadeFoot: true);

    public static Sprite Ground => BackdropKit.Ground("desert_ground", 8.2f,
        new[] { (0f, Palette.Shade(Sand, 0.1f)), (0.35f, Sand), (1f, SandDeep) }, 0.08f, 5, Palette.Shade(Sand, 0.3f));

    /// <summary>Soft wind ripples across the near sand.</summary>
    public static Sprite Ripples => BakedSprites.Get("desert_ripples", () =>
    {
        var u = new UnitCanvas(-4.2f, -1.2f, 4.2f, 1.2f, 2, 50f);
        // The noise is built from a fixed number, so the ripples come out in the same places on
        // each bake.
        var rng = new ValueNoise(11);
        for (int i = 0; i < 12; i++)
        {
            // Rows climb from -1.0 to 0.98 in steps of 0.18. Position and length read the noise
            // along different axes, so they vary independently; a noise value of 0.5 gives x 0 and
            // a half-length of 1.5.
            float y = -1.0f + i * 0.18f, x = (rng.At(i * 1.9f, 0.4f) - 0.5f) * 6f;
            float w = 0.8f + rng.At(0.2f, i * 1.3f) * 1.4f;
            // A dark streak with a slightly shorter light one up and to the right of it reads as a
            // shaded hollow under a lit crest.
            u.Fill(u.Ellipse(x, y, w, 0.05f), new Color(160, 100, 40, 45));
            u.Fill(u.Ellipse(x + 0.12f, y + 0.04f, w * 0.85f, 0.03f), new Color(255, 240, 200, 60));
        }
        return u.ToSprite("desert_ripples", 0, 0);
    });

    /// <summary>A faint strip of blown sand, tileable sideways; pivot at its left end.</summary>
    public static Sprite Haze => BakedSprites.Get("desert_haze", () =>
    {
        // The canvas starts at x 0 and is 8.4 wide. DesertScenery sets its two copies exactly 8.4
        // apart, so a change of width here must be made there as well.
        var u = new UnitCanvas(0, -0.25f, 8.4f, 0.25f, 0, 40f);
        var rng = new ValueNoise(21);
        for (int i = 0; i < 14; i++)
        {
            // Streaks are 1.0 long and start about 0.6 apart, with up to 0.3 of jitter. The widest
            // spacing is therefore 0.9 and neighbours still overlap sideways.
            float x = i * 0.6f + rng.At(i, 0.3f) * 0.3f;
            u.Fill(u.Ellipse(x, (rng.At(0.1f, i) - 0.5f) * 0.2f, 0.5f, 0.05f), new Color(255, 236, 196, 70));
        }
        return u.ToSprite("desert_haze", 0, 0);
    });

    /// <summary>A survey stake with a flag and a "dig here" cross in the sand: the plot before the first pump.</summary>
    public static Sprite Stake => BakedSprites.Get("desert_stake", () =>
    {
        var u = new UnitCanvas(-0.8f, -0.2f, 0.7f, 1.2f, 4);
        var cross = Palette.Hex("#C0392B");
        // The two strokes swap their end heights and cross at (-0.35, -0.02), left of the stake so
        // that it does not cover the mark.
        u.Fill(u.Line(0.06f, new Vector2(-0.55f, -0.12f), new Vector2(-0.15f, 0.08f)), cross, 0.8f);
        u.Fill(u.Line(0.06f, new Vector2(-0.55f, 0.08f), new Vector2(-0.15f, -0.12f)), cross, 0.8f);
        u.Fill(u.Ellipse(0.15f, 0f, 0.2f, 0.05f), new Color(90, 55, 25, 80));
        u.Fill(u.Box(0.12f, 0f, 0.18f, 1.05f, 0.02f), u.Horizontal(0.12f, 0.18f, (0f, Palette.Shade(Trunk, 0.3f)), (1f, Palette.Shade(Trunk, -0.3f))));
        // The flag's straight side is at 0.18, the stake's right edge, so cloth and wood touch.
        var flag = u.Poly(new(0.18f, 1.05f), new(0.62f, 0.92f), new(0.18f, 0.78f));
        u.Fill(flag, u.Vertical(1.05f, 0.78f, (0f, Palette.Shade(cross, 0.25f)), (1f, cross)));
        u.Outline(flag, 2f, Palette.Shade(cross, -0.5f));
        return u.ToSprite("desert_stake", 0, 0);
    });

    /// <summary>An oasis: a pond under two palms; pivot at the pond's middle.</summary>
    public static Sprite OasisPond => BakedSprites.Get("desert_oasis", () =>
    {
        var u = new UnitCanvas(-1.0f, -0.35f, 1.0f, 0.3f, 4);
        // The sand ellipse is larger than the pond by 0.1 at the sides and 0.07 above and below,
        // which leaves a bank around the water. The palms are not painted here: being separate
        // sprites, one can stand behind the pond and one in front.
        u.Fill(u.Ellipse(0, 0, 0.95f, 0.28f), Palette.Hex("#C9A15E"));
        var pond = u.Ellipse(0, 0.01f, 0.85f, 0.21f);
        u.Fill(pond, u.Vertical(0.22f, -0.2f, (0f, Palette.Shade(Water, 0.35f)), (1f, Palette.Shade(Water, -0.25f))));
        u.Fill(u.Ellipse(-0.25f, 0.07f, 0.35f, 0.04f), new Color(255, 255, 255, 110));
        u.Fill(u.Ellipse(0.35f, -0.06f, 0.22f, 0.025f), new Color(255, 255, 255, 80));
        u.Stroke(pond, 2f, Palette.Shade(Water, -0.4f), 0.7f);
        foreach (var (x, y) in new[] { (-0.85f, 0.05f), (0.8f, -0.08f), (0.1f, -0.24f) })
            Tuft(u, x, y, 0.16f);
        return u.ToSprite("desert_oasis", 0, 0);
    });

    /// <summary>A date palm, leaning slightly right; pivot at the foot of the trunk.</summary>
    public static Sprite PalmTree => BakedSprites.Get("desert_palm", () =>
    {
        var u = new UnitCanvas(-0.85f, -0.05f, 0.95f, 1.95f, 4);
        var trunk = u.Line(0.11f, new Vector2(0, 0), new Vector2(0.08f, 0.7f), new Vector2(0.22f, 1.55f));
        u.Fill(trunk, u.Horizontal(-0.05f, 0.3f, (0f, Palette.Shade(Trunk, 0.3f)), (1f, Palette.Shade(Trunk, -0.35f))));
        // Bark rings. Each is shifted right by 0.15 of its height, close to the trunk's overall
        // lean of 0.22 over 1.55, so the rings follow the trunk instead of drifting off it.
        for (float t = 0.1f; t < 1.5f; t += 0.14f)
            u.Fill(u.Line(0.02f, new Vector2(-0.04f + t * 0.15f, t), new Vector2(0.1f + t * 0.15f, t + 0.04f)), Palette.Shade(Trunk, -0.45f));
        // The crown sits slightly above the trunk's end at 1.55, and the fronds painted from it
        // cover that end.
        var top = new Vector2(0.22f, 1.58f);
        foreach (var (dx, dy) in new[] { (-0.75f, -0.25f), (-0.55f, 0.22f), (-0.1f, 0.35f), (0.4f, 0.28f), (0.7f, -0.2f), (0.15f, -0.45f) })
        {
            // The bend lies 55% of the way out but takes only 40% of the rise, plus 0.12, which
            // arches the frond. For (-0.75, -0.25) it is at (-0.41, 0.02) from the crown: nearly
            // level at first, then dropping to the tip.
            var mid = top + new Vector2(dx * 0.55f, dy * 0.4f + 0.12f);
            var tip = top + new Vector2(dx, dy);
            // A thin four-cornered blade, pointed at crown and tip and 0.12 deep at the bend. The
            // dark rib painted next follows the same three points.
            var frond = u.Poly(top, mid + new Vector2(0, 0.07f), tip, mid - new Vector2(0, 0.05f));
            u.Fill(frond, u.Vertical(top.Y + 0.4f, top.Y - 0.45f, (0f, Palette.Shade(Palm, 0.3f)), (1f, Palette.Shade(Palm, -0.3f))));
            u.Fill(u.Line(0.012f, top, mid, tip), Palette.Shade(Palm, -0.5f), 0.6f);
        }
        // The dates go on after the fronds so they hang in front of the crown.
        u.Fill(u.Circle(0.2f, 1.5f, 0.06f), Palette.Hex("#7A3E1E"));
        u.Fill(u.Circle(0.28f, 1.47f, 0.05f), Palette.Hex("#8A4A22"));
        return u.ToSprite("desert_palm", 0, 0);
    });

    /// <summary>A striped Bedouin tent with a camel resting beside it; pivot at the bottom middle.</summary>
    public static Sprite Camp => BakedSprites.Get("desert_camp", () =>
    {
        var u = new UnitCanvas(-1.2f, -0.1f, 1.25f, 1.0f, 6);
        var cloth = Palette.Hex("#7A3B2E");
        var tent = u.Poly(new(-1.1f, 0), new(-0.85f, 0.6f), new(-0.35f, 0.78f), new(0.1f, 0.6f), new(0.3f, 0));
        u.Shadow(tent, 0.08f, -0.04f, 6f, new Color(90, 50, 20, 90));
        u.Fill(tent, u.Vertical(0.78f, 0, (0f, Palette.Shade(cloth, 0.2f)), (1f, Palette.Shade(cloth, -0.2f))));
        // Five stripes lean towards the tent's peak at x -0.35: those left of it shift right by
        // 0.07 at the top, the others left by 0.07. Intersecting with the tent trims what would
        // stick out past its sloping sides.
        for (float x = -0.9f; x < 0.2f; x += 0.25f)
            u.Fill(u.Line(0.06f, new Vector2(x, 0.02f), new Vector2(x + 0.35f * (x < -0.35f ? 0.2f : -0.2f), 0.62f)).Intersect(tent), Palette.Hex("#E9D2A6"), 0.8f);
        // The doorway covers the stripes behind it, and its point lies straight under the peak.
        u.Fill(u.Poly(new(-0.55f, 0), new(-0.35f, 0.42f), new(-0.15f, 0)), Palette.Hex("#2B1710"));
        u.Outline(tent, 2f, Palette.Shade(cloth, -0.6f));
        // The camel, lying down with its head up.
        var fur = Palette.Hex("#C98E4E");
        var body = u.Ellipse(0.75f, 0.2f, 0.33f, 0.18f);
        u.Shadow(body, 0.05f, -0.03f, 4f, new Color(90, 50, 20, 80));
        u.Fill(body, u.Vertical(0.4f, 0.02f, (0f, Palette.Shade(fur, 0.2f)), (1f, Palette.Shade(fur, -0.25f))));
        // The hump overlaps the body's upper edge, and the neck starts inside the body at (1.0,
        // 0.25), so the pieces join without gaps. The head ends at 1.24, just within the canvas's
        // right edge of 1.25.
        u.Fill(u.Ellipse(0.7f, 0.36f, 0.14f, 0.1f), Palette.Shade(fur, 0.1f));
        u.Fill(u.Line(0.08f, new Vector2(1.0f, 0.25f), new Vector2(1.08f, 0.55f), new Vector2(1.12f, 0.62f)), fur);
        var head = u.Ellipse(1.15f, 0.64f, 0.09f, 0.055f);
        u.Fill(head, Palette.Shade(fur, -0.05f));
        u.Fill(u.Circle(1.16f, 0.67f, 0.012f), Palette.Ink);
        u.Outline(body, 2f, Palette.Shade(fur, -0.55f));
        return u.ToSprite("desert_camp", 0, 0);
    });

    /// <summary>A white palace with a golden dome and two minarets, far on the dunes; pivot at the bottom middle.</summary>
    public static Sprite Palace => BakedSprites.Get("desert_palace", () =>
    {
        var u = new UnitCanvas(-1.0f, -0.05f, 1.0f, 1.65f, 6);
        var wall = Palette.Hex("#F7F1E6");
        var gold = Palette.Gold;
        // One minaret per side from the same numbers, so the palace stays symmetrical. The gold
        // cap's lower edge, at 1.16, dips below the tower's top at 1.2 and closes the joint.
        foreach (float x in new[] { -0.78f, 0.78f })
        {
            var tower = u.Box(x - 0.08f, 0, x + 0.08f, 1.2f, 0.02f);
            u.Fill(tower, u.Cylinder(x - 0.08f, x + 0.08f, wall));
            u.Fill(u.Ellipse(x, 1.25f, 0.1f, 0.09f), gold);
            u.Fill(u.Poly(new(x - 0.02f, 1.3f), new(x, 1.45f), new(x + 0.02f, 1.3f)), gold);
            u.Outline(tower, 2f, Palette.Shade(wall, -0.45f));
        }
        var hall = u.Box(-0.65f, 0, 0.65f, 0.65f, 0.02f);
        u.Fill(hall, u.Vertical(0.65f, 0, (0f, wall), (1f, Palette.Shade(wall, -0.2f))));
        u.Outline(hall, 2f, Palette.Shade(wall, -0.45f));
        // The outline starts and ends at 0.65, the height of the hall's roof, so the dome sits on
        // it directly.
        var dome = u.Poly(new(-0.38f, 0.65f), new(-0.36f, 0.9f), new(-0.2f, 1.12f), new(0, 1.2f), new(0.2f, 1.12f), new(0.36f, 0.9f), new(0.38f, 0.65f));
        u.Fill(dome, u.Horizontal(-0.38f, 0.38f, (0f, Palette.Shade(gold, 0.35f)), (0.4f, gold), (1f, Palette.Shade(gold, -0.35f))));
        u.Outline(dome, 2f, Palette.Shade(gold, -0.55f));
        u.Fill(u.Line(0.02f, new Vector2(0, 1.2f), new Vector2(0, 1.4f)), Palette.Shade(gold, -0.3f));
        // Five corners make a window with a pointed arch. The inner pair begins at 0.13 from the
        // middle, clear of the door, which reaches 0.1.
        foreach (float x in new[] { -0.45f, -0.2f, 0.2f, 0.45f })
            u.Fill(u.Poly(new(x - 0.07f, 0.12f), new(x - 0.07f, 0.4f), new(x, 0.5f), new(x + 0.07f, 0.4f), new(x + 0.07f, 0.12f)), Palette.Hex("#4C7FB8"));
        u.Fill(u.Poly(new(-0.1f, 0), new(-0.1f, 0.38f), new(0, 0.48f), new(0.1f, 0.38f), new(0.1f, 0)), Palette.Hex("#7A4A22"));
        return u.ToSprite("desert_palace", 0, 0);
    });

    /// <summary>The underground store: two sand-coloured domes half sunk in the sand with a hatch and a valve; pivot at the bottom middle.</summary>
    public static Sprite Underground => BakedSprites.Get("desert_underground", () =>
    {
        var u = new UnitCanvas(-1.2f, -0.2f, 1.2f, 0.95f, 6);
        u.Fill(u.Ellipse(0, 0, 1.15f, 0.18f), new Color(120, 75, 30, 90));
        // Middle and radius of each dome. The left one ends at 0.1 and the right one begins at
        // 0.05, so the second slightly overlaps the first and looks nearer.
        foreach (var (x, r) in new[] { (-0.5f, 0.6f), (0.55f, 0.5f) })
        {
            // Keeps the upper half of an ellipse 1.2r tall. The box starts at ground level and
            // ends at 1.3r, above the dome's top, so it cuts only the buried half; with r 0.6 the
            // dome is 0.72 high.
            var dome = u.Ellipse(x, 0, r, r * 1.2f).Intersect(u.Box(x - r, 0, x + r, r * 1.3f));
            u.Fill(dome, u.Radial(x - r * 0.3f, r * 0.7f, r * 1.3f, (0f, Palette.Shade(Tanks, 0.2f)), (1f, Palette.Shade(Tanks, -0.35f))));
            // The rust band is a plain box spanning the full width, cut to the dome's curve by the
            // intersection.
            u.Fill(u.Box(x - r, r * 0.35f, x + r, r * 0.5f).Intersect(dome), Rust, 0.9f);
            u.Outline(dome, 2f, Palette.Shade(Tanks, -0.6f));
        }
        // The hatch is at 0.74, just over the left dome's top of 0.72, so it lies on the crown.
        u.Fill(u.Ellipse(-0.5f, 0.74f, 0.14f, 0.05f), Palette.Hex("#5C6670"));
        u.Fill(u.Box(0.1f, 0.05f, 0.16f, 0.5f), Palette.Hex("#6D7680"));
        u.Fill(u.Circle(0.13f, 0.52f, 0.07f), Palette.Hex("#C0392B"));
        // Painted last, this strip of sand covers the foot of the domes and the valve pipe, which
        // is what makes them look half sunk.
        u.Fill(u.Ellipse(0, -0.02f, 1.1f, 0.08f), Palette.Shade(Sand, -0.05f));
        return u.ToSprite("desert_underground", 0, 0);
    });

    /// <summary>
    /// Paints three blades of grass rooted at (x, y), with size as the height of the tallest. The
    /// numbers of a blade are its root offset, tip height and lean, all in parts of size.
    /// </summary>
    private static void Tuft(UnitCanvas u, float x, float y, float size)
    {
        var grass = Palette.Hex("#7FA63A");
        // With size 0.16 the left blade roots at -0.064 and ends at -0.112, 0.112 high. The root
        // offset also sets the shade, so blades get lighter from left to right. The root's
        // half-width of 0.02 does not scale.
        foreach (var (dx, tip, lean) in new[] { (-0.4f, 0.7f, -0.3f), (0f, 1f, 0f), (0.4f, 0.75f, 0.3f) })
            u.Fill(u.Poly(new(x + dx * size - 0.02f, y), new(x + (dx + lean) * size, y + tip * size), new(x + dx * size + 0.02f, y)), Palette.Shade(grass, dx * 0.3f));
    }
}
