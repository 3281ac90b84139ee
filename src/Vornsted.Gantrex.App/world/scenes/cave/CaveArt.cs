/*
 * Paints the cavern's layers and small props into sprites, each baked the first time its property
 * is read and kept from then on. Every public sprite property reads a private Lazy, whose factory
 * draws on a canvas in scene units, back to front, and ends in ToSprite with a name and a pivot.
 * LakeTop and FloorTop tie the wall, stalagmites, lake and floor together, so moving either shifts
 * several pictures at once. Scatter comes from ScenePaint.Hash with fixed seeds, and the
 * reflections are derived from the finished crystal sprites.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The cavern: a dark vaulted wall studded with glowing crystals, stalagmites in the distance, a
/// still underground lake, a rocky floor with a tunnel mouth, the rock that frames the view, and bats.
/// Painted on first use.
/// </summary>
public static class CaveArt
{
    public static readonly Color WallTop = Palette.Hex("#1A1322");
    private static readonly Color WallMid = Palette.Hex("#33263A");
    private static readonly Color WallLow = Palette.Hex("#47334A");
    private static readonly Color Stone = Palette.Hex("#5E4858");
    private static readonly Color FloorFar = Palette.Hex("#6E5660");
    private static readonly Color FloorNear = Palette.Hex("#4A3842");
    private static readonly Color Lake = Palette.Hex("#0F2A33");
    public static readonly Color Teal = Palette.Hex("#4FE3E0");
    public static readonly Color Violet = Palette.Hex("#B07BFF");
    public static readonly Color Lamp = Palette.Hex("#FFC864");

    /// <summary>The lake's far shore and the floor's far edge.</summary>
    public const float LakeTop = -0.3f;
    /// <summary>
    /// The floor's edge lies 1.0 below the lake's far shore, which is the strip of water left
    /// visible. The wall, lake and floor bakers all measure from this value.
    /// </summary>
    public const float FloorTop = -1.3f;

    /// <summary>
    /// Each Lazy runs its baker once, on the first read of Value, and hands back the same sprite
    /// afterwards. If a baker throws, Lazy keeps the exception and throws it again on later reads
    /// instead of retrying.
    /// </summary>
    private static readonly Lazy<Sprite> WallLazy = new(BakeWall);
    private static readonly Lazy<Sprite> StalagmitesLazy = new(BakeStalagmites);
    private static readonly Lazy<Sprite> LakeLazy = new(BakeLake);
    private static readonly Lazy<Sprite> ShimmerLazy = new(BakeShimmer);
    private static readonly Lazy<Sprite> FloorLazy = new(BakeFloor);
    private static readonly Lazy<Sprite> FrameLazy = new(BakeFrame);
    private static readonly Lazy<Sprite> TealCrystalsLazy = new(() => Crystals("cave_crystals_teal", Teal));
    private static readonly Lazy<Sprite> VioletCrystalsLazy = new(() => Crystals("cave_crystals_violet", Violet));
    private static readonly Lazy<Sprite> BatLazy = new(BakeBat);

    public static Sprite Wall => WallLazy.Value;
    public static Sprite Stalagmites => StalagmitesLazy.Value;
    public static Sprite LakeWater => LakeLazy.Value;
    /// <summary>Faint light lines on the lake, a repeating texture scrolled sideways.</summary>
    public static Sprite Shimmer => ShimmerLazy.Value;
    public static Sprite Floor => FloorLazy.Value;
    /// <summary>The near rock round the view: walls on both sides and the vault's stalactites.</summary>
    public static Sprite Frame => FrameLazy.Value;
    public static Sprite TealCrystals => TealCrystalsLazy.Value;
    public static Sprite VioletCrystals => VioletCrystalsLazy.Value;
    public static Sprite Bat => BatLazy.Value;
    public static Sprite TealReflection => TealReflectionLazy.Value;
    public static Sprite VioletReflection => VioletReflectionLazy.Value;
    /// <summary>
    /// Reading TealCrystals inside the lambda bakes the crystals first if nothing has asked for
    /// them yet. Because the lambda runs on demand, the order in which these fields are declared
    /// doesn't matter.
    /// </summary>
    private static readonly Lazy<Sprite> TealReflectionLazy = new(() => Reflections.Faded(TealCrystals, "cave_crystals_teal_water", 0.55f, Lake));
    private static readonly Lazy<Sprite> VioletReflectionLazy = new(() => Reflections.Faded(VioletCrystals, "cave_crystals_violet_water", 0.55f, Lake));

    private static Sprite BakeWall()
    {
        // The wall runs down to FloorTop − 0.5 = −1.8, well below the floor's edge, so the wavy
        // top of the floor can't uncover a gap.
        var u = ScenePaint.Full(20, FloorTop - 0.5f);
        ScenePaint.Gradient(u, ScenePaint.HalfHeight, FloorTop - 0.5f, (0f, WallTop), (0.5f, WallMid), (1f, WallLow));
        // Layered rock strata and cracks.
        for (int i = 0; i < 9; i++)
        {
            // Nine bands start at −0.7 and climb by 0.95, the last at 6.9. Seed 40 + i gives each
            // its own ridge line, and odd and even bands are darkened and lightened in turn so
            // that neighbours stay distinct.
            float y = FloorTop + 0.6f + i * 0.95f;
            var band = ScenePaint.Ridge(u, -4.4f, 4.4f, y - 0.5f, y, 0.18f, 40 + i, 20, 0.6f);
            u.Fill(band, Palette.Shade(WallMid, (i % 2 == 0 ? 0.08f : -0.1f)), 0.55f);
        }
        // Two passes of noise, one coarse and one fine, go on before the glow, which therefore
        // stays smooth.
        u.Canvas.Noise(0.2f, 5f, 21);
        u.Canvas.Noise(0.1f, 1.5f, 22);
        // A warm glow low in the middle, as from the lake's lamps.
        u.Fill(u.Ellipse(0, FloorTop + 0.8f, 4.6f, 3.4f), Paint.Radial(u.P(0, FloorTop + 0.8f), new Vector2(4.6f * u.Ppu, 3.4f * u.Ppu), (0f, new Color(255, 170, 90, 55)), (1f, new Color(255, 170, 90, 0))));
        return u.ToSprite("cave_wall", 0, FloorTop - 0.5f);
    }

    private static Sprite BakeStalagmites()
    {
        var u = new UnitCanvas(-4.4f, LakeTop - 0.1f, 4.4f, 2.2f, 0, 50);
        for (int i = 0; i < 16; i++)
        {
            // The width is cut into 16 slots of 0.525 and the hash moves a spike within its slot,
            // so spikes look random without bunching up. With i = 0 and a hash of 0.5, x = −4.2 +
            // 0.26 = −3.94.
            float x = -4.2f + 8.4f * (i + ScenePaint.Hash(13, i)) / 16f;
            float h = 0.4f + 1.5f * ScenePaint.Hash(13, i, 1);
            float w = 0.12f + 0.2f * ScenePaint.Hash(13, i, 2);
            var col = Palette.Shade(Stone, -0.25f + 0.15f * ScenePaint.Hash(13, i, 3));
            // The shoulders sit at 0.8 and 0.75 of the height with different widths, which keeps
            // the spike from being a symmetric cone.
            var spike = u.Poly(new(x - w, LakeTop - 0.1f), new(x - w * 0.25f, LakeTop + h * 0.8f), new(x, LakeTop + h), new(x + w * 0.3f, LakeTop + h * 0.75f), new(x + w, LakeTop - 0.1f));
            // Light falls from the left: the gradient runs from a lighter left foot through the
            // base colour at 40% to a dark right foot.
            u.Fill(spike, u.Horizontal(x - w, x + w, (0f, Palette.Shade(col, 0.25f)), (0.4f, col), (1f, Palette.Shade(col, -0.4f))));
        }
        // Drawn last, this low ridge buries the feet of the spikes in one continuous shore.
        u.Fill(ScenePaint.Ridge(u, -4.4f, 4.4f, LakeTop - 0.1f, LakeTop + 0.15f, 0.08f, 17), Palette.Shade(Stone, -0.2f));
        return u.ToSprite("cave_stalagmites", 0, LakeTop - 0.1f);
    }

    private static Sprite BakeLake()
    {
        // The water goes 0.1 below FloorTop so that it overlaps the floor's uneven edge, and the
        // canvas keeps 0.05 of empty room above the shore.
        var u = new UnitCanvas(-4.4f, FloorTop - 0.1f, 4.4f, LakeTop + 0.05f, 0, 50);
        var lake = u.Box(-4.4f, FloorTop - 0.1f, 4.4f, LakeTop);
        u.Fill(lake, u.Vertical(LakeTop, FloorTop - 0.1f, (0f, Palette.Shade(Lake, 0.15f)), (1f, Palette.Shade(Lake, -0.3f))));
        // The lamps' and crystals' light lying on the water.
        foreach (var (x, c) in new[] { (-2.4f, Lamp), (-0.2f, Teal), (1.9f, Violet), (3.3f, Lamp) })
            u.Fill(u.Ellipse(x, (LakeTop + FloorTop) / 2, 0.55f, 0.32f), u.Radial(x, (LakeTop + FloorTop) / 2, 0.55f, (0f, c.WithAlpha(0.35f)), (1f, c.WithAlpha(0f))));
        // A thin pale strip, 0.03 high, marks the far shoreline.
        u.Fill(u.Box(-4.4f, LakeTop - 0.03f, 4.4f, LakeTop), new Color(255, 255, 255, 40));
        return u.ToSprite("cave_lake", 0, LakeTop + 0.05f);
    }

    /// <summary>
    /// Each mark is a flat line, since only x is added to its start point; a hash of 0.5 makes it
    /// 23 long. The seed 71 is given both to Tiled and to the length hash.
    /// </summary>
    private static Sprite BakeShimmer() => ScenePaint.Tiled("cave_shimmer", 256, 64, 40, 71,
        (i, at) => Shape.Line(1.6f, at, at + new Vector2(10 + 26 * ScenePaint.Hash(71, i, 2), 0)),
        _ => new Color(220, 245, 255, 70));

    private static Sprite BakeFloor()
    {
        float h = ScenePaint.HalfHeight;
        // The canvas rises 0.2 above FloorTop to leave room for the ridge's waves, and the pivot
        // is set at that top edge, so placement has to allow for the 0.2.
        var u = new UnitCanvas(-4.4f, -h, 4.4f, FloorTop + 0.2f, 0, 40);
        var floor = ScenePaint.Ridge(u, -4.4f, 4.4f, -h, FloorTop, 0.07f, 33, 40, 0.8f);
        u.Fill(floor, u.Vertical(FloorTop, -h, (0f, FloorFar), (0.45f, Palette.Shade(FloorFar, -0.12f)), (1f, FloorNear)));
        // The tunnel mouth on the left, where the rails lead.
        var mouth = u.Ellipse(-3.5f, -3.0f, 0.9f, 0.75f).Intersect(u.Box(-4.6f, -3.75f, -2.4f, -2.2f));
        // The inflated copy goes first; the dark mouth then covers its middle and leaves just a
        // stone rim.
        u.Fill(mouth.Inflate(6f), Palette.Shade(Stone, -0.2f));
        u.Fill(mouth, u.Horizontal(-4.4f, -2.6f, (0f, Palette.Hex("#050307")), (1f, Palette.Hex("#120C14"))));
        // Flat slabs and cracks break up the floor; more and bigger nearer the viewer.
        for (int i = 0; i < 16; i++)
        {
            // One hash, t, drives both depth and size, which gives the perspective. At t = 0.5 a
            // slab lies at y = −1.8 − 3.3 = −5.1 with radii 0.75 and 0.14.
            float t = ScenePaint.Hash(39, i);
            float y = FloorTop - 0.5f - t * 6.6f, x = -4f + 8f * ScenePaint.Hash(39, i, 1);
            float rx = 0.3f + 0.9f * t, ry = 0.06f + 0.16f * t;
            // The shadow is a slightly larger ellipse, shifted right and down, and has to be
            // filled before the slab that covers it.
            u.Fill(u.Ellipse(x + 0.05f, y - ry * 0.5f, rx, ry), new Color(25, 12, 25, 70));
            u.Fill(u.Ellipse(x, y, rx * 0.95f, ry * 0.8f), Palette.Shade(FloorFar, 0.06f + 0.1f * ScenePaint.Hash(39, i, 2)), 0.8f);
        }
        for (int i = 0; i < 10; i++)
        {
            float t = ScenePaint.Hash(43, i);
            float y = FloorTop - 0.6f - t * 6.4f, x = -3.8f + 7.6f * ScenePaint.Hash(43, i, 1);
            // Five points step to the right, 0.25 apart at t = 0.5, each nudged up or down by the
            // hash. The index i * 7 + k leaves more room than the five points need, so no two
            // cracks share a draw.
            var crack = Enumerable.Range(0, 5).Select(k => new Vector2(x + k * (0.15f + 0.2f * t), y + (ScenePaint.Hash(43, i * 7 + k, 2) - 0.5f) * 0.12f)).ToArray();
            u.Fill(u.Line(0.02f + 0.015f * t, crack), Palette.Shade(FloorNear, -0.45f), 0.7f);
        }
        for (int i = 0; i < 30; i++)
        {
            float t = ScenePaint.Hash(37, i);
            // As with the slabs, t sets distance and size together: t = 0.5 gives y = −5.0 and r =
            // 0.09, flattened to 0.117 by 0.063.
            float y = FloorTop - 0.2f - t * 7.0f, x = -4.2f + 8.4f * ScenePaint.Hash(37, i, 1), r = 0.04f + 0.1f * t;
            var pebble = u.Ellipse(x, y, r * 1.3f, r * 0.7f);
            u.Fill(pebble.Offset(2f, 2f), new Color(20, 10, 20, 90));
            u.Fill(pebble, Palette.Shade(FloorFar, 0.1f + 0.2f * ScenePaint.Hash(37, i, 2)));
        }
        // Darker towards the corners, away from the lamps.
        u.Fill(u.Box(-4.4f, -h, 4.4f, FloorTop), Paint.Radial(u.P(0, FloorTop - 1.5f), new Vector2(4.6f * u.Ppu, 5.5f * u.Ppu), (0.4f, new Color(0, 0, 0, 0)), (1f, new Color(10, 4, 12, 150))));
        // Noise comes after the darkened corners, so the grain covers them as well.
        u.Canvas.Noise(0.16f, 6f, 34);
        u.Canvas.Noise(0.08f, 1.8f, 35);
        return u.ToSprite("cave_floor", 0, FloorTop + 0.2f);
    }

    private static Sprite BakeFrame()
    {
        float h = ScenePaint.HalfHeight;
        var u = new UnitCanvas(-4.4f, -h, 4.4f, h, 0, 30);
        var rock = Palette.Hex("#241A26");
        // Both side outlines run up the canvas edge and back down a jagged inner edge that stays
        // between 3.3 and 3.8 from the centre, leaving the middle transparent.
        var left = u.Poly(new(-4.4f, -h), new(-4.4f, h), new(-3.5f, h), new(-3.3f, 3.6f), new(-3.62f, 2.0f), new(-3.45f, 0.2f), new(-3.7f, -1.8f), new(-3.55f, -4.2f), new(-3.75f, -h));
        var right = u.Poly(new(4.4f, -h), new(4.4f, h), new(3.4f, h), new(3.3f, 3.9f), new(3.6f, 2.2f), new(3.5f, 0.6f), new(3.72f, -1.4f), new(3.6f, -4.6f), new(3.8f, -h));
        foreach (var side in new[] { left, right })
        {
            // A wider copy at half strength under the solid rock softens the edge against the
            // scene.
            u.Fill(side.Inflate(4f), rock, 0.5f);
            u.Fill(side, rock);
        }
        // The vault with stalactites, mostly behind the top panel.
        var vault = new List<Vector2> { new(-4.4f, h), new(4.4f, h), new(4.4f, 4.5f) };
        for (int i = 0; i <= 22; i++)
        {
            // The underside is walked from right to left in steps of 0.4, because the three points
            // above end at the right edge; reversing it would make the outline cross itself.
            float x = 4.4f - 8.8f * i / 22f;
            // Even points stay near the ceiling at about 4.5, while odd ones hang lower to form
            // the tips. With a hash of 0.5 they land at 4.425 and 3.825.
            float drop = i % 2 == 0 ? 4.5f - 0.15f * ScenePaint.Hash(3, i) : 4.4f - 0.3f - 0.55f * ScenePaint.Hash(3, i, 1);
            vault.Add(new Vector2(x, drop));
        }
        u.Fill(u.Poly(vault.ToArray()), rock);
        u.Canvas.Noise(0.25f, 4f, 51);
        return u.ToSprite("cave_frame", 0, 0);
    }

    /// <summary>A cluster of glowing crystals standing at its pivot.</summary>
    private static Sprite Crystals(string name, Color c)
    {
        var u = new UnitCanvas(-0.6f, -0.1f, 0.6f, 1.0f, 8);
        IndustryKit.Glow(u, 0, 0.35f, 0.6f, c.WithAlpha(0.35f));
        // Each entry is foot x, length and lean in degrees, negative leaning left. Later shards
        // are painted over earlier ones.
        var shards = new[] { (-0.25f, 0.55f, -18f), (0f, 0.85f, 0f), (0.22f, 0.6f, 16f), (-0.42f, 0.35f, -30f), (0.4f, 0.3f, 32f) };
        foreach (var (x, len, deg) in shards)
        {
            // Lean is measured from upright, whereas Cos and Sin measure from the x axis. A lean
            // of −18 becomes 108°, so the first shard's tip lies at about (−0.42, 0.52).
            float a = (90f - deg) * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // The vector at right angles to the shard, scaled to its half width of 0.07; for an
            // upright shard it points left.
            var side = new Vector2(-dir.Y, dir.X) * 0.07f;
            var b = new Vector2(x, 0f);
            var tip = b + dir * len;
            // The sides run straight to 80% of the length and then close to the tip, which gives
            // the crystal its point.
            var shard = u.Poly(b - side, b - side + dir * len * 0.8f, tip, b + side + dir * len * 0.8f, b + side);
            u.Fill(shard, u.Radial(tip.X, tip.Y, len, (0f, Palette.Shade(c, 0.6f)), (1f, Palette.Shade(c, -0.35f))));
            // A paler facet covers the half towards side, and stops at 0.9 of the half width so
            // that a line of the body colour stays visible along the edge.
            u.Fill(u.Poly(b, b + dir * len * 0.8f, tip, b + side * 0.9f + dir * len * 0.8f, b + side * 0.9f), Palette.Shade(c, 0.45f), 0.5f);
            u.Outline(shard, 1.5f, Palette.Shade(c, -0.55f));
        }
        return u.ToSprite(name, 0, 0);
    }

    private static Sprite BakeBat()
    {
        var u = new UnitCanvas(-0.4f, -0.15f, 0.4f, 0.2f, 3);
        var body = Palette.Hex("#2A2030");
        // The points run along the scalloped lower edge from left to right and return along the
        // top, mirrored about x = 0. Keep both halves matched when reshaping the wings.
        var wings = u.Poly(new(-0.38f, 0.15f), new(-0.28f, 0.02f), new(-0.18f, 0.06f), new(-0.08f, -0.04f), new(0f, 0.02f), new(0.08f, -0.04f),
            new(0.18f, 0.06f), new(0.28f, 0.02f), new(0.38f, 0.15f), new(0.2f, 0.12f), new(0f, 0.1f), new(-0.2f, 0.12f));
        u.Fill(wings, body);
        u.Fill(u.Ellipse(0, 0.03f, 0.06f, 0.08f), Palette.Shade(body, 0.15f));
        u.Fill(u.Circle(-0.02f, 0.06f, 0.012f), Lamp);
        u.Fill(u.Circle(0.02f, 0.06f, 0.012f), Lamp);
        return u.ToSprite("cave_bat", 0, 0);
    }
}
