/*
 * Paints the scenery of the island scene in code and hands it out as sprites. Eight pictures sit
 * behind Lazy fields: the first read of a property runs its Bake method, and later reads return
 * the same sprite. Cloud and Gull instead ask DecorKit on each read. Apart from the tiled sparkle,
 * a Bake method opens a canvas in world units, paints from back to front, since later fills cover
 * earlier ones, and ends with ToSprite. Horizon ties sky, islets and sea together, so changing it
 * moves all three.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The private island: a bright tropical sky, far islets on the horizon, a turquoise sea with
/// sparkles, the island itself (lawns inside a ring of sand and shallows), palms, bushes and a
/// sailing boat. Painted on first use.
/// </summary>
public static class IslandArt
{
    public static readonly Color SkyTop = Palette.Hex("#2C8FE0");
    private static readonly Color SkyMid = Palette.Hex("#7FD0F5");
    private static readonly Color SkyLow = Palette.Hex("#DDF5FF");
    public static readonly Color SeaDeep = Palette.Hex("#1A73C2");
    private static readonly Color SeaNear = Palette.Hex("#1F9BD0");
    private static readonly Color Shallow = Palette.Hex("#6FE3E0");
    private static readonly Color Sand = Palette.Hex("#F4DFA2");
    private static readonly Color WetSand = Palette.Hex("#D8BC7C");
    private static readonly Color Grass = Palette.Hex("#79C458");
    private static readonly Color Leaf = Palette.Hex("#3E9B45");

    /// <summary>
    /// World height of the line where the sea meets the sky. The sky is painted down to 0.4 below
    /// it, at 2.6, and the sea up to 3.0, so the two overlap and leave no gap at the join.
    /// </summary>
    public const float Horizon = 3.0f;

    /// <summary>
    /// Only delegates are stored here, so a painter may read Outline although that is initialised
    /// further down. Lazy lets one thread paint while others wait, and it keeps a failure: a
    /// painter that throws once makes later reads throw as well.
    /// </summary>
    private static readonly Lazy<Sprite> SkyLazy = new(BakeSky);
    private static readonly Lazy<Sprite> IsletsLazy = new(BakeIslets);
    private static readonly Lazy<Sprite> SeaLazy = new(BakeSea);
    private static readonly Lazy<Sprite> SparkleLazy = new(BakeSparkle);
    private static readonly Lazy<Sprite> LandLazy = new(BakeLand);
    private static readonly Lazy<Sprite> PalmLazy = new(BakePalm);
    private static readonly Lazy<Sprite> BushLazy = new(BakeBush);
    private static readonly Lazy<Sprite> SailboatLazy = new(BakeSailboat);

    public static Sprite Sky => SkyLazy.Value;
    public static Sprite Islets => IsletsLazy.Value;
    public static Sprite Sea => SeaLazy.Value;
    /// <summary>Sun glints on the sea, a repeating texture scrolled slowly.</summary>
    public static Sprite Sparkle => SparkleLazy.Value;
    public static Sprite Land => LandLazy.Value;
    public static Sprite Palm => PalmLazy.Value;
    public static Sprite Bush => BushLazy.Value;
    public static Sprite Sailboat => SailboatLazy.Value;
    public static Sprite Cloud => DecorKit.Cloud("island_cloud", new Color(255, 255, 255, 240), new Color(214, 236, 250, 220));
    public static Sprite Gull => DecorKit.Bird("island_gull", Palette.Hex("#F4F6F8"));

    /// <summary>The island's outline, world units, going round from the back left.</summary>
    public static readonly Vector2[] Outline =
    [
        new(-4.6f, 2.0f), new(-2.8f, 2.35f), new(-1.0f, 2.2f), new(0.6f, 2.45f), new(2.3f, 2.3f), new(3.6f, 2.45f), new(4.6f, 2.2f),
        new(4.6f, -3.3f), new(3.4f, -3.5f), new(2.6f, -3.8f), new(1.4f, -3.9f), new(0.2f, -4.2f), new(-1.2f, -4.55f), new(-2.6f, -4.4f), new(-3.8f, -3.9f), new(-4.6f, -3.6f),
    ];

    private static Sprite BakeSky()
    {
        var u = ScenePaint.Full(16, Horizon - 0.4f);
        ScenePaint.Gradient(u, ScenePaint.HalfHeight, Horizon - 0.4f, (0f, SkyTop), (0.55f, SkyMid), (0.95f, SkyLow), (1f, SkyLow));
        var sun = new Vector2(2.6f, 5.6f);
        // The glow fades to alpha 0 at its rim, so no edge shows. Its lowest point is 5.6 - 2.6 =
        // 3.0, exactly Horizon.
        u.Fill(u.Circle(sun.X, sun.Y, 2.6f), u.Radial(sun.X, sun.Y, 2.6f, (0f, new Color(255, 250, 220, 170)), (1f, new Color(255, 250, 220, 0))));
        u.Fill(u.Circle(sun.X, sun.Y, 0.5f), new Color(255, 253, 238, 255));
        return u.ToSprite("island_sky", 0, Horizon - 0.4f);
    }

    private static Sprite BakeIslets()
    {
        var u = new UnitCanvas(-4.4f, Horizon - 0.1f, 4.4f, Horizon + 0.55f, 0, 50);
        var far = Palette.Hex("#6FA9C9");
        foreach (var (x, w, h) in new[] { (-3.2f, 0.9f, 0.3f), (-2.5f, 0.4f, 0.15f), (1.0f, 1.2f, 0.4f), (3.4f, 0.6f, 0.2f) })
        {
            // The ellipse is centred on the horizon and cut by the box to its upper half, which
            // leaves a low hump rising from the water line.
            u.Fill(u.Ellipse(x, Horizon, w, h).Intersect(u.Box(x - w, Horizon, x + w, Horizon + h)), far);
            // A palm's silhouette or two on the bigger ones.
            if (w < 0.8f) continue;
            // Only the islets with w of 0.9 and 1.2 get here. The trunk starts at 0.8 of the
            // height, inside the hump, so it doesn't float; for h = 0.4 it runs from 3.32 to 3.55.
            u.Fill(u.Line(0.025f, new Vector2(x + 0.2f, Horizon + h * 0.8f), new Vector2(x + 0.28f, Horizon + h + 0.15f)), far);
            foreach (var a in new[] { 0.3f, 1.2f, 2.2f, 2.9f })
                u.Fill(u.Line(0.02f, new Vector2(x + 0.28f, Horizon + h + 0.15f), new Vector2(x + 0.28f + MathF.Cos(a) * 0.16f, Horizon + h + 0.1f + MathF.Sin(a) * 0.07f)), far);
        }
        return u.ToSprite("island_islets", 0, Horizon - 0.1f);
    }

    private static Sprite BakeSea()
    {
        float h = ScenePaint.HalfHeight;
        var u = new UnitCanvas(-4.4f, -h, 4.4f, Horizon, 0, 24);
        u.Fill(u.Box(-4.4f, -h, 4.4f, Horizon), u.Vertical(Horizon, -h, (0f, Palette.Shade(SeaDeep, 0.25f)), (0.08f, SeaDeep), (0.6f, SeaNear), (1f, Palette.Shade(SeaNear, 0.1f))));
        u.Fill(u.Box(-4.4f, Horizon - 0.04f, 4.4f, Horizon), new Color(255, 255, 255, 90));
        // The point given is the top edge of the sea, whereas the sky gives its lower edge.
        return u.ToSprite("island_sea", 0, Horizon);
    }

    /// <summary>
    /// Each glint is a flat line whose length comes from a hash of its index: a hash of 0.5 gives 5
    /// + 14 * 0.5 = 12.
    /// </summary>
    private static Sprite BakeSparkle() => ScenePaint.Tiled("island_sparkle", 256, 512, 160, 81,
        (i, at) => Shape.Line(2.2f, at, at + new Vector2(5 + 14 * ScenePaint.Hash(81, i, 2), 0)),
        _ => new Color(255, 255, 255, 120));

    private static Sprite BakeLand()
    {
        // Outline reaches 4.6 to either side but the canvas stops at 4.4, so the land runs on to
        // the picture's edge with no water beside it.
        var u = new UnitCanvas(-4.4f, -5.0f, 4.4f, 2.9f, 0, 40);
        // Inflate counts in canvas pixels, so world distances are multiplied by Ppu below. The
        // bands go from widest to narrowest, as each covers the middle of the one before.
        var island = u.Poly(Outline);
        // Shallows, then wet and dry sand, then the lawns inside.
        u.Fill(island.Inflate(0.55f * u.Ppu), Shallow, 0.55f);
        u.Fill(island.Inflate(0.25f * u.Ppu), Shallow, 0.6f);
        u.Fill(island.Inflate(0.06f * u.Ppu), WetSand);
        u.Fill(island, Sand);
        // A negative distance shrinks the shape, which leaves a beach 0.42 wide around the lawn.
        // The shape is kept because it also clips the patches and carries the dark edge line.
        var lawn = island.Inflate(-0.42f * u.Ppu);
        u.Fill(lawn, u.Vertical(2.4f, -4.2f, (0f, Palette.Shade(Grass, -0.12f)), (1f, Palette.Shade(Grass, 0.12f))));
        // The grain goes on here so that it doesn't touch the patches and lines painted
        // afterwards.
        u.Canvas.Noise(0.1f, 7f, 83);
        // Mown stripes and darker patches of grass.
        for (int i = 0; i < 12; i++)
        {
            // One hash sets both depth and size, so patches lower in the picture, and thus nearer,
            // are bigger: t = 0 gives y = 2.0 and radii 0.5 by 0.08, t = 1 gives y = -3.6 and
            // radii 1.2 by 0.18.
            float t = ScenePaint.Hash(85, i);
            float y = 2.0f - t * 5.6f, x = -3.6f + 7.2f * ScenePaint.Hash(85, i, 1);
            u.Fill(u.Ellipse(x, y, 0.5f + 0.7f * t, 0.08f + 0.1f * t).Intersect(lawn), Palette.Shade(Grass, -0.2f), 0.35f);
        }
        u.Stroke(lawn, 3f, Palette.Shade(Grass, -0.25f), 0.6f);
        u.Stroke(island.Inflate(0.28f * u.Ppu), 2f, new Color(255, 255, 255, 120));
        return u.ToSprite("island_land", 0, 0);
    }

    private static Sprite BakePalm()
    {
        var u = new UnitCanvas(-0.85f, -0.1f, 0.85f, 2.3f, 6);
        u.Fill(u.Ellipse(0.05f, 0f, 0.35f, 0.06f), new Color(60, 90, 30, 90));
        // Nine points bend the trunk to the right along a sine. The last, i = 8, lies at about x =
        // 0.18, y = 1.84; fronds and nuts are placed from it, so they follow when the trunk
        // changes.
        var trunk = Enumerable.Range(0, 9).Select(i => new Vector2(MathF.Sin(i * 0.2f) * 0.18f, i * 0.23f)).ToArray();
        u.Fill(u.Line(0.14f, trunk), Palette.Hex("#6E4A2C"));
        // The last point is left out, since its band would sit above the end of the trunk.
        for (int i = 0; i < trunk.Length - 1; i++)
            u.Fill(u.Line(0.13f, trunk[i] + new Vector2(-0.05f, 0.08f), trunk[i] + new Vector2(0.05f, 0.1f)), Palette.Hex("#9C7048"), 0.9f);
        var top = trunk[^1];
        foreach (var (a, len) in new[] { (0.2f, 0.8f), (0.8f, 0.7f), (1.6f, 0.55f), (2.4f, 0.7f), (2.95f, 0.8f), (-0.3f, 0.6f), (3.5f, 0.6f) })
        {
            // The rise is flattened to 0.55 and lowered by 0.15 to make the fronds droop: at angle
            // 0.2 and length 0.8 the tip ends about 0.06 below the crown. Lifting mid by 0.14 then
            // gives the frond its arch.
            var tip = top + new Vector2(MathF.Cos(a) * len, MathF.Sin(a) * len * 0.55f - 0.15f);
            var mid = (top + tip) / 2 + new Vector2(0, 0.14f);
            var frond = u.Poly(top, mid + new Vector2(0, 0.08f), tip, mid - new Vector2(0, 0.04f));
            u.Fill(frond, u.Vertical(top.Y + 0.3f, top.Y - 0.5f, (0f, Palette.Shade(Leaf, 0.25f)), (1f, Palette.Shade(Leaf, -0.25f))));
            u.Outline(frond, 1.5f, Palette.Shade(Leaf, -0.55f));
        }
        // The middle nut comes last, to lie over the outer two, which hang 0.06 lower.
        foreach (var dx in new[] { -0.06f, 0.06f, 0f }) u.Fill(u.Circle(top.X + dx, top.Y - 0.06f - MathF.Abs(dx), 0.06f), Palette.Hex("#7A5230"));
        return u.ToSprite("island_palm", 0, 0);
    }

    private static Sprite BakeBush()
    {
        var u = new UnitCanvas(-0.55f, -0.05f, 0.55f, 0.6f, 4);
        // The middle puff is last in the list so that it lies in front of the two at the sides.
        foreach (var (x, y, r) in new[] { (-0.28f, 0.2f, 0.24f), (0.25f, 0.2f, 0.26f), (0f, 0.32f, 0.28f) })
        {
            var puff = u.Circle(x, y, r);
            u.Fill(puff, u.Radial(x - 0.08f, y + 0.1f, r * 1.4f, (0f, Palette.Shade(Leaf, 0.3f)), (1f, Palette.Shade(Leaf, -0.3f))));
            u.Outline(puff, 1.5f, Palette.Shade(Leaf, -0.55f));
        }
        foreach (var (x, y) in new[] { (-0.2f, 0.3f), (0.15f, 0.42f), (0.3f, 0.15f) }) u.Fill(u.Circle(x, y, 0.04f), Palette.Hex("#FF6FA5"));
        return u.ToSprite("island_bush", 0, 0);
    }

    private static Sprite BakeSailboat()
    {
        var u = new UnitCanvas(-0.35f, -0.1f, 0.35f, 0.7f, 3);
        u.Fill(u.Poly(new(-0.3f, 0.08f), new(0.32f, 0.08f), new(0.22f, -0.05f), new(-0.22f, -0.05f)), Palette.Hex("#F4F6F8"));
        u.Fill(u.Line(0.015f, new Vector2(0, 0.08f), new Vector2(0, 0.65f)), Palette.Hex("#7A5230"));
        // Both sails begin 0.02 from the mast's centre, so its line, 0.015 wide, stays uncovered
        // between them.
        u.Fill(u.Poly(new(0.02f, 0.64f), new(0.25f, 0.12f), new(0.02f, 0.12f)), Palette.Hex("#FFFFFF"));
        u.Fill(u.Poly(new(-0.02f, 0.55f), new(-0.2f, 0.12f), new(-0.02f, 0.12f)), Palette.Hex("#FF7A5C"));
        return u.ToSprite("island_sailboat", 0, 0);
    }
}
