/*
 * Paints the underwater scene's backdrop and creatures in code and hands them out as sprites. A
 * public property reads its Lazy field, which runs the matching Bake method on first access and
 * returns the same sprite from then on. A Bake method opens a canvas measured in world units, lays
 * shapes on it from back to front and turns it into a named sprite. Random-looking detail comes
 * from fixed seeds, and the reefs and the floor both take their height from FloorTop, so they meet
 * when it is moved.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The sea floor's far layers and living things: blue water lit from above, distant reefs, a sandy
/// floor, kelp and corals, jellyfish and fish. Painted on first use.
/// </summary>
public static class UnderwaterArt
{
    public static readonly Color WaterTop = Palette.Hex("#5ED3DF");
    private static readonly Color WaterHigh = Palette.Hex("#2AA4CB");
    private static readonly Color WaterMid = Palette.Hex("#1673A8");
    private static readonly Color WaterDeep = Palette.Hex("#0C4A7E");
    private static readonly Color WaterFloor = Palette.Hex("#0A3560");
    private static readonly Color ReefFar = Palette.Hex("#2E86AE");
    private static readonly Color ReefNear = Palette.Hex("#1F6592");
    private static readonly Color SandFar = Palette.Hex("#4A93A8");
    private static readonly Color SandMid = Palette.Hex("#8DB3A0");
    private static readonly Color SandNear = Palette.Hex("#D2BC8A");
    private static readonly Color Kelp = Palette.Hex("#4E9E5A");
    private static readonly Color Coral = Palette.Hex("#FF7A8A");
    private static readonly Color CoralViolet = Palette.Hex("#C77DDB");

    /// <summary>
    /// These hold just the factory until Value is read, so loading the class paints nothing. Lazy
    /// lets one thread run the factory while others wait, and if a Bake method throws, the same
    /// exception comes back on later reads.
    /// </summary>
    private static readonly Lazy<Sprite> WaterLazy = new(BakeWater);
    private static readonly Lazy<Sprite> ReefsLazy = new(BakeReefs);
    private static readonly Lazy<Sprite> FloorLazy = new(BakeFloor);
    private static readonly Lazy<Sprite> KelpLazy = new(BakeKelp);
    private static readonly Lazy<Sprite> CoralFanLazy = new(BakeCoralFan);
    private static readonly Lazy<Sprite> CoralBallLazy = new(BakeCoralBall);
    private static readonly Lazy<Sprite> StarfishLazy = new(BakeStarfish);
    private static readonly Lazy<Sprite> JellyfishLazy = new(BakeJellyfish);
    private static readonly Lazy<Sprite> FishLazy = new(BakeFishSchool);
    private static readonly Lazy<Sprite> TurtleLazy = new(BakeTurtle);

    public static Sprite Water => WaterLazy.Value;
    public static Sprite Reefs => ReefsLazy.Value;
    public static Sprite Floor => FloorLazy.Value;
    public static Sprite KelpStrand => KelpLazy.Value;
    public static Sprite CoralFan => CoralFanLazy.Value;
    public static Sprite CoralBall => CoralBallLazy.Value;
    public static Sprite Starfish => StarfishLazy.Value;
    public static Sprite Jellyfish => JellyfishLazy.Value;
    public static Sprite FishSchool => FishLazy.Value;
    public static Sprite Turtle => TurtleLazy.Value;

    /// <summary>Where the far edge of the sea floor meets the water.</summary>
    public const float FloorTop = -0.9f;

    private static Sprite BakeWater()
    {
        var u = ScenePaint.Full(16);
        float h = ScenePaint.HalfHeight;
        // Stops run from the top edge (0) to the bottom (1), so the water darkens with depth. The
        // beams and specks come afterwards because they are translucent and need the gradient
        // beneath them.
        ScenePaint.Gradient(u, h, -h, (0f, WaterTop), (0.25f, WaterHigh), (0.5f, WaterMid), (0.72f, WaterDeep), (1f, WaterFloor));
        ScenePaint.Beams(u, h, 13f, new Color(220, 255, 255, 40), 7, 11);
        ScenePaint.Beams(u, h, 9f, new Color(240, 255, 255, 28), 5, 23, 2.4f);
        ScenePaint.Speckles(u, -4.4f, -2f, 4.4f, h, 90, 0.015f, 0.04f, new Color(210, 245, 255, 90), 5);
        return u.ToSprite("underwater_water", 0, 0);
    }

    /// <summary>
    /// Works from far to near: the pale ridge, the sea stacks, then the darker ridge, which covers
    /// the feet of what stands behind it. Both ridges start 0.4 below FloorTop, at y = -1.3,
    /// leaving a strip below the floor's far edge so that no gap shows there.
    /// </summary>
    private static Sprite BakeReefs()
    {
        var u = new UnitCanvas(-4.4f, FloorTop - 0.4f, 4.4f, 2.4f, 0, 40);
        var far = ScenePaint.Ridge(u, -4.4f, 4.4f, FloorTop - 0.4f, 0.9f, 0.7f, 3, 30, 0.5f);
        u.Fill(far, u.Vertical(2.4f, FloorTop, (0f, Palette.Shade(ReefFar, 0.15f)), (1f, ReefFar)));
        // Two sea stacks and an arch far away.
        u.Fill(u.Poly(new(-3.1f, FloorTop), new(-3.0f, 1.9f), new(-2.7f, 2.1f), new(-2.45f, 1.7f), new(-2.4f, FloorTop)), Palette.Shade(ReefFar, 0.08f));
        u.Fill(u.Poly(new(2.6f, FloorTop), new(2.7f, 1.5f), new(3.0f, 1.6f), new(3.1f, FloorTop)), Palette.Shade(ReefFar, 0.05f));
        var near = ScenePaint.Ridge(u, -4.4f, 4.4f, FloorTop - 0.4f, 0.0f, 0.55f, 8, 34, 0.6f);
        u.Fill(near, u.Vertical(1.0f, FloorTop, (0f, Palette.Shade(ReefNear, 0.12f)), (1f, ReefNear)));
        // Runs once after both layers are painted, so the grain is shared by the far and near
        // reefs.
        u.Canvas.Noise(0.1f, 6f, 4);
        // The point given here is the canvas's bottom edge, y = -1.3, whereas BakeFloor gives its
        // top edge. Code that places these two sprites depends on that difference.
        return u.ToSprite("underwater_reefs", 0, FloorTop - 0.4f);
    }

    /// <summary>
    /// Paints the sand from the far edge down to the bottom of the view. The canvas reaches 0.3
    /// above FloorTop to leave room for the uneven ridge line, and that upper edge, y = -0.6, is
    /// the point given to ToSprite.
    /// </summary>
    private static Sprite BakeFloor()
    {
        float top = FloorTop, h = ScenePaint.HalfHeight;
        var u = new UnitCanvas(-4.4f, -h, 4.4f, top + 0.3f, 0, 50);
        var floor = ScenePaint.Ridge(u, -4.4f, 4.4f, -h, top, 0.08f, 12, 30, 0.3f);
        u.Fill(floor, u.Vertical(top, -h, (0f, SandFar), (0.18f, SandMid), (0.5f, SandNear), (1f, Palette.Shade(SandNear, 0.1f))));
        // Sand ripples: light crests with a shadow under each, wider towards the viewer.
        for (int i = 0; i < 26; i++)
        {
            // One hash value drives distance, width and thickness together, which is what gives
            // the perspective. Squaring it crowds ripples towards the far edge: t = 0.5 gives y =
            // -0.9 - 0.25 - 1.7 = -2.85, a width of 1.3 and a thickness of 0.04.
            float t = ScenePaint.Hash(31, i);
            float y = top - 0.25f - t * t * 6.8f;
            float x = -4f + 8f * ScenePaint.Hash(31, i, 1);
            float w = 0.5f + 1.6f * t;
            float k = 0.02f + 0.04f * t;
            // The shadow goes first and sits lower by k, so the lighter crest painted next leaves
            // just its lower edge showing.
            u.Fill(u.Ellipse(x, y - k, w, k * 1.4f), Palette.Shade(SandNear, -0.35f), 0.25f);
            u.Fill(u.Ellipse(x, y, w * 0.9f, k), Palette.Shade(SandNear, 0.4f), 0.35f);
        }
        // Pebbles and shells.
        for (int i = 0; i < 28; i++)
        {
            // Here t is not squared, so the pebbles spread evenly down the sand while still
            // growing towards the viewer: t = 0.5 gives y = -4.8 and a radius of 0.055. The
            // different first hash argument keeps them from lining up with the ripples.
            float t = ScenePaint.Hash(47, i);
            float y = top - 0.3f - t * 7.2f;
            float x = -4.2f + 8.4f * ScenePaint.Hash(47, i, 1);
            float r = 0.025f + 0.06f * t;
            u.Fill(u.Ellipse(x + 0.02f, y - 0.015f, r * 1.2f, r * 0.55f), new Color(40, 60, 70, 70));
            // A third hash shifts the tone between 0.2 darker and 0.2 lighter, independently of
            // position and size.
            u.Fill(u.Ellipse(x, y, r, r * 0.6f), Palette.Shade(SandMid, -0.2f + 0.4f * ScenePaint.Hash(47, i, 2)));
        }
        // Two passes, one with a larger second argument and one finer and fainter, go over the
        // finished sand, ripples and pebbles alike.
        u.Canvas.Noise(0.12f, 5f, 9);
        u.Canvas.Noise(0.05f, 1.6f, 10);
        return u.ToSprite("underwater_floor", 0, top + 0.3f);
    }

    private static Sprite BakeKelp()
    {
        var u = new UnitCanvas(-0.5f, 0f, 0.5f, 2.6f, 6);
        foreach (var (x, hgt, phase, shade) in new[] { (-0.18f, 2.3f, 0f, -0.15f), (0.1f, 2.5f, 1.3f, 0f), (0.25f, 1.7f, 2.1f, 0.1f) })
        {
            var pts = new List<Vector2>();
            for (int i = 0; i <= 12; i++)
            {
                float t = i / 12f;
                // The sway is multiplied by t, so it is zero at the root and at most 0.09 at the
                // tip; the strand stays planted at x. The phase keeps the three strands from
                // bending in step.
                pts.Add(new Vector2(x + MathF.Sin(t * 7f + phase) * 0.09f * t, t * hgt));
            }
            var col = Palette.Shade(Kelp, shade);
            // The same path is drawn twice, 0.1 wide in the rim colour and then 0.065 in the
            // strand colour, which leaves a rim of about 0.0175 on either side.
            u.Fill(u.Line(0.1f, pts.ToArray()), IndustryKit.Rim(col));
            u.Fill(u.Line(0.065f, pts.ToArray()), col);
            for (int i = 2; i < pts.Count; i += 2)
            {
                var p = pts[i];
                // Even points get a leaf, and bit 1 of the index picks the side: 2 goes left, 4
                // right, 6 left, up to the tip at 12.
                float side = (i & 2) == 0 ? 1 : -1;
                var leaf = u.Ellipse(p.X + side * 0.09f, p.Y, 0.1f, 0.04f);
                u.Fill(leaf, Palette.Shade(col, 0.15f));
                u.Outline(leaf, 1.5f, IndustryKit.Rim(col));
            }
        }
        return u.ToSprite("underwater_kelp", 0, 0);
    }

    private static Sprite BakeCoralFan()
    {
        var u = new UnitCanvas(-0.7f, 0f, 0.7f, 1.2f, 6);
        var rim = IndustryKit.Rim(Coral);
        // Draws one segment and then calls itself for two more, turned 0.42 radians either way and
        // 0.72 times as long. Starting at depth 3 this makes 1 + 2 + 4 + 8 = 15 segments. The
        // longest path is 0.38 + 0.274 + 0.197 + 0.142 = 0.99, which stays under the canvas top of
        // 1.2; a greater depth or length needs a taller canvas.
        void Branch(Vector2 a, float angle, float len, int depth)
        {
            var b = a + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * len;
            float w = 0.025f + depth * 0.018f;
            u.Fill(u.Line(w + 0.025f, a, b), rim);
            u.Fill(u.Line(w, a, b), Palette.Shade(Coral, 0.1f * (3 - depth)));
            // Depth 0 ends the recursion with a pale dot on the tip, so there are eight dots.
            if (depth == 0) { u.Fill(u.Circle(b.X, b.Y, 0.035f), Palette.Shade(Coral, 0.45f)); return; }
            Branch(b, angle - 0.42f, len * 0.72f, depth - 1);
            Branch(b, angle + 0.42f, len * 0.72f, depth - 1);
        }
        Branch(new Vector2(0, 0), MathF.PI / 2, 0.38f, 3);
        return u.ToSprite("underwater_coral_fan", 0, 0);
    }

    private static Sprite BakeCoralBall()
    {
        var u = new UnitCanvas(-0.55f, 0f, 0.55f, 0.7f, 6);
        // The ellipse reaches down to y = -0.02; cutting it at 0 gives the coral a flat base to
        // stand on.
        var body = u.Ellipse(0, 0.3f, 0.5f, 0.32f).Intersect(u.Box(-0.6f, 0f, 0.6f, 0.7f));
        u.Shadow(body, 0.04f, -0.03f, 5f, new Color(10, 40, 60, 90));
        u.Fill(body, u.Radial(-0.15f, 0.45f, 0.7f, (0f, Palette.Shade(CoralViolet, 0.35f)), (1f, Palette.Shade(CoralViolet, -0.3f))));
        // Brain-coral grooves.
        for (int i = 0; i < 5; i++)
        {
            float y = 0.1f + i * 0.1f;
            // Nine points run from x = -0.42 to 0.42, and adding i to the sine's argument shifts
            // the wave from groove to groove so they don't look stacked.
            var pts = Enumerable.Range(0, 9).Select(k => new Vector2(-0.42f + k * 0.105f, y + MathF.Sin(k * 1.7f + i) * 0.025f)).ToArray();
            // Clipped to the body, since the upper grooves are wider than the dome at their
            // height.
            u.Fill(u.Line(0.018f, pts).Intersect(body), Palette.Shade(CoralViolet, -0.4f), 0.7f);
        }
        ScenePaint.Speckles(u, -0.4f, 0.05f, 0.4f, 0.5f, 26, 0.015f, 0.03f, Palette.Hex("#FFD6F5"), 14);
        u.Outline(body, 2.5f, IndustryKit.Rim(CoralViolet));
        return u.ToSprite("underwater_coral_ball", 0, 0);
    }

    private static Sprite BakeStarfish()
    {
        var u = new UnitCanvas(-0.25f, -0.2f, 0.25f, 0.2f, 4);
        // Shape.Star is called directly, not through the canvas, so the centre and radii must be
        // converted from world units here.
        var star = Shape.Star(u.X(0), u.Y(0), 5, UnitCanvas.U(0.2f), UnitCanvas.U(0.085f), -90f);
        u.Fill(star, u.Radial(0, 0, 0.22f, (0f, Palette.Hex("#FFB07A")), (1f, Palette.Hex("#E8573A"))));
        u.Outline(star, 2f, Palette.Hex("#8A2A1A"));
        ScenePaint.Speckles(u, -0.12f, -0.12f, 0.12f, 0.12f, 9, 0.008f, 0.014f, Palette.Hex("#FFE2C8"), 3);
        return u.ToSprite("underwater_starfish", 0, 0);
    }

    private static Sprite BakeJellyfish()
    {
        var pink = Palette.Hex("#FF9BD2");
        var u = new UnitCanvas(-0.45f, -1.0f, 0.45f, 0.45f, 6);
        // The tentacles come before the bell, which then hides their upper ends at y = 0. They
        // hang down to y = -0.88, inside the canvas bottom of -1.0.
        for (int i = 0; i < 5; i++)
        {
            float x = -0.24f + i * 0.12f;
            var pts = Enumerable.Range(0, 9).Select(k => new Vector2(x + MathF.Sin(k * 0.9f + i) * 0.04f, -k * 0.11f)).ToArray();
            u.Fill(u.Line(0.025f, pts), pink, 0.55f);
        }
        var bell = u.Ellipse(0, 0, 0.38f, 0.36f).Intersect(u.Box(-0.4f, -0.04f, 0.4f, 0.4f));
        u.Fill(bell, u.Radial(-0.08f, 0.18f, 0.45f, (0f, new Color(255, 230, 245, 235)), (0.6f, pink.WithAlpha(0.8f)), (1f, Palette.Shade(pink, -0.2f).WithAlpha(0.7f))));
        // Covers the straight cut at y = -0.04 with a flat ellipse from -0.08 to 0.04, so the
        // bell's opening looks round.
        u.Fill(u.Ellipse(0, -0.02f, 0.37f, 0.06f), Palette.Shade(pink, -0.15f), 0.85f);
        u.Fill(u.Ellipse(-0.13f, 0.2f, 0.09f, 0.05f), new Color(255, 255, 255, 190));
        return u.ToSprite("underwater_jellyfish", 0, 0);
    }

    private static Sprite BakeFishSchool()
    {
        var u = new UnitCanvas(-0.9f, -0.45f, 0.9f, 0.45f, 4);
        var body = Palette.Hex("#FFD23F");
        var stripe = Palette.Hex("#2A6FD6");
        // Position and scale per fish; multiplying every measure by s keeps the proportions, and
        // the eye on the +x side makes the whole school face right.
        foreach (var (x, y, s) in new[] { (0.45f, 0.1f, 1f), (0.05f, 0.28f, 0.85f), (-0.05f, -0.15f, 0.9f), (-0.45f, 0.1f, 0.75f), (-0.6f, -0.25f, 0.7f), (0.4f, -0.28f, 0.8f) })
        {
            var fish = u.Ellipse(x, y, 0.17f * s, 0.08f * s);
            // The tail's point lies at x - 0.13s, inside the body that ends at x - 0.17s, so
            // painting the body afterwards hides the joint.
            var tail = u.Poly(new(x - 0.13f * s, y), new(x - 0.27f * s, y + 0.08f * s), new(x - 0.27f * s, y - 0.08f * s));
            u.Fill(tail, Palette.Shade(body, -0.1f));
            u.Outline(tail, 1.5f, IndustryKit.Rim(body));
            u.Fill(fish, u.Vertical(y + 0.08f * s, y - 0.08f * s, (0f, Palette.Shade(body, 0.3f)), (1f, Palette.Shade(body, -0.2f))));
            // Intersecting with the body bends the ends of the stripe to the fish's outline.
            u.Fill(u.Box(x - 0.02f * s, y - 0.08f * s, x + 0.03f * s, y + 0.08f * s).Intersect(fish), stripe);
            u.Outline(fish, 1.5f, IndustryKit.Rim(body));
            u.Fill(u.Circle(x + 0.1f * s, y + 0.015f * s, 0.018f * s), Palette.Ink);
        }
        return u.ToSprite("underwater_fish", 0, 0);
    }

    private static Sprite BakeTurtle()
    {
        var shell = Palette.Hex("#6E9A3E");
        var skin = Palette.Hex("#A8C67A");
        var u = new UnitCanvas(-0.7f, -0.4f, 0.7f, 0.4f, 4);
        foreach (var (x, y, a) in new[] { (0.22f, 0.22f, 0.5f), (-0.25f, 0.2f, 2.4f), (0.22f, -0.2f, -0.5f), (-0.25f, -0.18f, -2.4f) })
        {
            // The inner end uses half of y, which tucks it under the shell painted later. The
            // first flipper runs from (0.22, 0.11) to about (0.44, 0.29).
            var flipper = u.Line(0.1f, new Vector2(x, y * 0.5f), new Vector2(x + MathF.Cos(a) * 0.25f, y + MathF.Sin(a) * 0.15f));
            u.Fill(flipper, skin);
            u.Outline(flipper, 1.5f, IndustryKit.Rim(skin));
        }
        var head = u.Ellipse(0.5f, 0.02f, 0.13f, 0.09f);
        u.Fill(head, skin);
        u.Outline(head, 1.5f, IndustryKit.Rim(skin));
        u.Fill(u.Circle(0.55f, 0.05f, 0.02f), Palette.Ink);
        // Comes after the head and flippers to cover where they join: the head starts at x = 0.37
        // and the shell ends at 0.40.
        var body = u.Ellipse(0, 0, 0.4f, 0.24f);
        u.Fill(body, u.Radial(-0.05f, 0.08f, 0.45f, (0f, Palette.Shade(shell, 0.3f)), (1f, Palette.Shade(shell, -0.3f))));
        // The five plates lie wholly inside the shell, so they need no clipping; moving one
        // outwards would.
        foreach (var (x, y) in new[] { (0f, 0f), (-0.2f, 0.05f), (0.2f, 0.05f), (-0.1f, -0.12f), (0.1f, -0.12f) })
            u.Stroke(u.Ellipse(x, y, 0.09f, 0.065f), 2f, Palette.Shade(shell, -0.45f), 0.8f);
        u.Outline(body, 2f, IndustryKit.Rim(shell));
        return u.ToSprite("underwater_turtle", 0, 0);
    }
}
