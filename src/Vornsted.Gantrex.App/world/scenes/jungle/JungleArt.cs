/*
 * Paints the jungle's backdrop and loose decorations as sprites from code, with no image files. A
 * public property reads its Lazy field, which runs the matching Bake method on the first read and
 * hands back the same sprite afterwards. The large layers are drawn in scene units around Horizon
 * and overlap there, while small pieces such as the fern, vine and parrot are drawn around their
 * own (0, 0). Scatter comes from ScenePaint.Hash with fixed seeds instead of a random generator,
 * so changing a seed or an index rearranges the picture.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The jungle: a humid sky behind misty hills, a wall of canopy, a clearing of dark earth with moss
/// and ferns, a rocky hill with a mine mouth, hanging vines and big leaves in front. Painted on first use.
/// </summary>
public static class JungleArt
{
    public static readonly Color SkyTop = Palette.Hex("#6FC3C9");
    private static readonly Color SkyLow = Palette.Hex("#E3F3D2");
    private static readonly Color Hills = Palette.Hex("#7FB59A");
    private static readonly Color Canopy = Palette.Hex("#2F7D45");
    /// <summary>
    /// Shared with JunglePictures, whose replanted grove shades its crowns from this green, so a
    /// change here recolours both.
    /// </summary>
    public static readonly Color Leaf = Palette.Hex("#3C9A4A");
    public static readonly Color DarkLeaf = Palette.Hex("#1E5E33");
    private static readonly Color Earth = Palette.Hex("#8A6A45");
    /// <summary>
    /// JunglePictures repeats this value as a literal for the moss on the well's stones; change
    /// both to keep them alike.
    /// </summary>
    private static readonly Color Moss = Palette.Hex("#6FAE4C");
    public static readonly Color Rock = Palette.Hex("#8C8A7E");
    public static readonly Color Wood = Palette.Hex("#9A6A3C");

    /// <summary>Where the clearing meets the canopy.</summary>
    public const float Horizon = 1.75f;

    /// <summary>
    /// Lazy with a factory runs it once even if several threads ask together. It also remembers an
    /// exception: if a Bake method throws, later reads throw the same one again instead of painting
    /// anew. The static fields keep the sprites for the life of the process.
    /// </summary>
    private static readonly Lazy<Sprite> SkyLazy = new(BakeSky);
    private static readonly Lazy<Sprite> HillsLazy = new(BakeHills);
    private static readonly Lazy<Sprite> CanopyLazy = new(BakeCanopy);
    private static readonly Lazy<Sprite> GroundLazy = new(BakeGround);
    private static readonly Lazy<Sprite> HillLazy = new(BakeMineHill);
    private static readonly Lazy<Sprite> FernLazy = new(BakeFern);
    private static readonly Lazy<Sprite> BigLeafLazy = new(BakeBigLeaf);
    private static readonly Lazy<Sprite> VineLazy = new(BakeVine);
    private static readonly Lazy<Sprite> MistLazy = new(BakeMist);
    private static readonly Lazy<Sprite> ParrotLazy = new(BakeParrot);
    private static readonly Lazy<Sprite> ButterflyLazy = new(BakeButterfly);
    private static readonly Lazy<Sprite> StoneLazy = new(BakeStone);

    public static Sprite Sky => SkyLazy.Value;
    public static Sprite FarHills => HillsLazy.Value;
    public static Sprite CanopyWall => CanopyLazy.Value;
    public static Sprite Ground => GroundLazy.Value;
    /// <summary>The rocky hill on the right with the dark mouth the trailer's rails run into.</summary>
    public static Sprite MineHill => HillLazy.Value;
    public static Sprite Fern => FernLazy.Value;
    public static Sprite BigLeaf => BigLeafLazy.Value;
    public static Sprite Vine => VineLazy.Value;
    /// <summary>A soft band of mist on a repeating texture.</summary>
    public static Sprite Mist => MistLazy.Value;
    public static Sprite Parrot => ParrotLazy.Value;
    public static Sprite Butterfly => ButterflyLazy.Value;
    public static Sprite Stone => StoneLazy.Value;

    private static Sprite BakeSky()
    {
        var u = ScenePaint.Full(16, Horizon - 0.2f);
        ScenePaint.Gradient(u, ScenePaint.HalfHeight, Horizon - 0.2f, (0f, SkyTop), (0.55f, Palette.Hex("#B5E2CF")), (1f, SkyLow));
        var sun = new Vector2(1.9f, 4.2f);
        // The glow's gradient reaches alpha 0 at 2.6, the same radius as the circle it fills, so
        // no rim shows. Change the two together. The solid disc comes after, on top of the glow.
        u.Fill(u.Circle(sun.X, sun.Y, 2.6f), u.Radial(sun.X, sun.Y, 2.6f, (0f, new Color(255, 252, 220, 170)), (1f, new Color(255, 252, 220, 0))));
        u.Fill(u.Circle(sun.X, sun.Y, 0.45f), new Color(255, 252, 232, 255));
        return u.ToSprite("jungle_sky", 0, Horizon - 0.2f);
    }

    private static Sprite BakeHills()
    {
        var u = new UnitCanvas(-4.4f, Horizon - 0.3f, 4.4f, 4.2f, 0, 30);
        // The far ridge is the higher (3.4 against 2.75) and the paler one, and has to be painted
        // first so that the near ridge covers its foot.
        u.Fill(ScenePaint.Ridge(u, -4.4f, 4.4f, Horizon - 0.3f, 3.4f, 0.45f, 11, 20, 0.2f), Palette.Shade(Hills, 0.25f));
        u.Fill(ScenePaint.Ridge(u, -4.4f, 4.4f, Horizon - 0.3f, 2.75f, 0.35f, 23, 24, 0.25f), Hills);
        // Haze towards the foot of the hills.
        u.Fill(u.Box(-4.4f, Horizon - 0.3f, 4.4f, 4.2f), u.Vertical(4.2f, Horizon - 0.3f, (0f, SkyLow.WithAlpha(0f)), (1f, SkyLow.WithAlpha(0.6f))));
        return u.ToSprite("jungle_hills", 0, Horizon - 0.3f);
    }

    // A wall of round crowns, the far row paler; trunks show between them near the clearing.
    private static Sprite BakeCanopy()
    {
        var u = new UnitCanvas(-4.4f, Horizon - 0.4f, 4.4f, Horizon + 1.5f, 0, 40);
        for (int row = 0; row < 3; row++)
        {
            // The rows run from back to front with shades 0.25, 0.07 and -0.11, and with 18, 22
            // and 26 crowns, so nearer rows are darker and denser.
            var col = Palette.Shade(Canopy, 0.25f - row * 0.18f);
            int n = 18 + row * 4;
            for (int i = 0; i < n; i++)
            {
                // Each crown is jittered inside its own slot of 9.2 / n units, which spreads the
                // row across the width without an even rhythm. The row spans -4.6 to 4.6, a little
                // more than the canvas, so the crowns carry on past both edges.
                float x = -4.6f + 9.2f * (i + ScenePaint.Hash(31 + row, i)) / n;
                float r = 0.32f + 0.28f * ScenePaint.Hash(31 + row, i, 1) - row * 0.04f;
                float y = Horizon + 0.9f - row * 0.35f + 0.2f * ScenePaint.Hash(31 + row, i, 2);
                var crown = u.Circle(x, y, r);
                u.Fill(crown, u.Radial(x - r * 0.3f, y + r * 0.4f, r * 1.5f, (0f, Palette.Shade(col, 0.25f)), (1f, Palette.Shade(col, -0.2f))));
            }
        }
        // The dark band covers the lower parts of the crowns up to Horizon + 0.2. The trunks come
        // last and reach Horizon + 0.35, so their tops stand out 0.15 above the band.
        u.Fill(u.Box(-4.4f, Horizon - 0.4f, 4.4f, Horizon + 0.2f), Palette.Shade(Canopy, -0.45f));
        for (int i = 0; i < 16; i++)
        {
            float x = -4.2f + 8.4f * ScenePaint.Hash(47, i);
            u.Fill(u.Box(x - 0.04f, Horizon - 0.4f, x + 0.04f, Horizon + 0.35f), Palette.Shade(Wood, -0.45f), 0.8f);
        }
        return u.ToSprite("jungle_canopy", 0, Horizon - 0.4f);
    }

    private static Sprite BakeGround()
    {
        float h = ScenePaint.HalfHeight;
        var u = new UnitCanvas(-4.4f, -h, 4.4f, Horizon, 0, 36);
        u.Fill(u.Box(-4.4f, -h, 4.4f, Horizon), u.Vertical(Horizon, -h, (0f, Palette.Shade(Moss, -0.35f)), (0.12f, Palette.Shade(Moss, -0.1f)), (0.6f, Moss), (1f, Palette.Shade(Moss, -0.25f))));
        // Patches of bare earth and darker moss, wider nearer.
        for (int i = 0; i < 26; i++)
        {
            float t = ScenePaint.Hash(53, i);
            // Squaring t crowds the patches towards the far edge, as perspective would. With t = 0
            // a patch lies at y 1.35 and is 0.35 by 0.05 in radius; with t = 0.5 it lies at -0.55
            // with 0.95 by 0.11; t = 1 would give -6.25 with 1.55 by 0.17.
            float y = Horizon - 0.4f - t * t * 7.6f;
            float x = -4.2f + 8.4f * ScenePaint.Hash(53, i, 1);
            float w = 0.35f + 1.2f * t, k = 0.05f + 0.12f * t;
            // The third argument of Hash draws a separate value for the same patch, so its kind
            // doesn't depend on its place. A draw under 0.45 makes it earth.
            bool earth = ScenePaint.Hash(53, i, 2) < 0.45f;
            u.Fill(u.Ellipse(x, y, w, k), earth ? Earth : Palette.Shade(Moss, -0.25f), earth ? 0.55f : 0.5f);
        }
        // The grain goes on after the patches so that it runs over moss and earth alike.
        u.Canvas.Noise(0.045f, 7f, 17);
        return u.ToSprite("jungle_ground", 0, Horizon);
    }

    private static Sprite BakeMineHill()
    {
        var u = new UnitCanvas(0.6f, -0.6f, 4.4f, 2.7f, 6);
        var hill = u.Poly(new(0.7f, -0.5f), new(1.1f, 0.7f), new(1.7f, 1.6f), new(2.4f, 2.3f), new(3.2f, 2.55f), new(4.4f, 2.6f), new(4.4f, -0.5f));
        u.Fill(hill, u.Horizontal(0.7f, 4.4f, (0f, Palette.Shade(Rock, 0.15f)), (1f, Palette.Shade(Rock, -0.35f))));
        for (int i = 0; i < 14; i++)
        {
            float x = 1.1f + 3.2f * ScenePaint.Hash(61, i), y = -0.3f + 2.5f * ScenePaint.Hash(61, i, 1);
            float r = 0.12f + 0.22f * ScenePaint.Hash(61, i, 2);
            // Intersecting with the hill keeps boulders near the slope from spilling into the open
            // sky.
            u.Fill(u.Ellipse(x, y, r * 1.4f, r).Intersect(hill), Palette.Shade(Rock, -0.2f + 0.4f * ScenePaint.Hash(61, i, 3)), 0.6f);
        }
        // Outlined before the moss goes on, so the green cap lies over the line along the top. The
        // cap repeats the hill's corners from (1.7, 1.6) to (4.4, 2.6); reshape one and the other
        // has to follow.
        u.Outline(hill, 3f, Palette.Shade(Rock, -0.6f));
        // Moss and creepers over the top.
        var cap = u.Poly(new(1.0f, 0.55f), new(1.7f, 1.6f), new(2.4f, 2.3f), new(3.2f, 2.55f), new(4.4f, 2.6f), new(4.4f, 2.2f), new(3.3f, 2.15f), new(2.5f, 1.85f), new(1.8f, 1.2f));
        u.Fill(cap, u.Vertical(2.6f, 0.6f, (0f, Palette.Shade(Moss, 0.1f)), (1f, Palette.Shade(Moss, -0.3f))));
        // The mine mouth: a dark arch framed in timber.
        float mx = 2.45f, my = 0.2f;
        // The mouth's place is fixed here, while JunglePictures.BakeRails starts its rails from
        // S.MineMouth; the two values have to move together. A corner radius of 0.38 on a half
        // width of 0.42 turns the box's top into an arch.
        var mouth = u.Box(mx - 0.42f, my - 0.05f, mx + 0.42f, my + 0.75f, 0.38f);
        u.Fill(mouth, u.Vertical(my + 0.75f, my, (0f, Palette.Hex("#0E0B08")), (1f, Palette.Hex("#2A2117"))));
        foreach (float dx in new[] { -0.46f, 0.46f }) u.Fill(u.Box(mx + dx - 0.06f, my - 0.05f, mx + dx + 0.06f, my + 0.7f), Palette.Shade(Wood, -0.15f));
        // The lintel starts at 0.68, just below the posts' tops at 0.7, and is painted after them
        // to hide the joint.
        u.Fill(u.Box(mx - 0.56f, my + 0.68f, mx + 0.56f, my + 0.8f, 0.02f), Wood);
        u.Outline(u.Box(mx - 0.56f, my + 0.68f, mx + 0.56f, my + 0.8f, 0.02f), 2f, Palette.Shade(Wood, -0.6f));
        return u.ToSprite("jungle_mine_hill", 0.6f, -0.6f);
    }

    private static Sprite BakeFern()
    {
        var u = new UnitCanvas(-0.75f, -0.05f, 0.75f, 0.9f, 4);
        for (int i = 0; i < 7; i++)
        {
            // The fronds fan out evenly from 0.12π (about 22°) at i = 0 through straight up at i =
            // 3 to 0.88π (about 158°) at i = 6.
            float a = MathF.PI * (0.12f + 0.76f * i / 6f);
            var tip = new Vector2(MathF.Cos(a) * 0.7f, MathF.Sin(a) * 0.8f);
            // Lifting the middle 0.12 above the straight line to the tip makes the frond arch. For
            // i = 3 the tip is (0, 0.8) and the middle (0, 0.52).
            var mid = tip * 0.5f + new Vector2(0, 0.12f);
            var frond = u.Poly(new(-0.03f, 0), mid + new Vector2(-0.07f, 0.03f), tip, mid + new Vector2(0.07f, -0.03f), new(0.03f, 0));
            u.Fill(frond, Palette.Shade(Leaf, -0.15f + 0.3f * ScenePaint.Hash(71, i)));
            u.Fill(u.Line(0.012f, Vector2.Zero, mid, tip), Palette.Shade(DarkLeaf, -0.2f), 0.7f);
        }
        return u.ToSprite("jungle_fern", 0, 0);
    }

    // A broad leaf reaching in from the lower edge.
    private static Sprite BakeBigLeaf()
    {
        var u = new UnitCanvas(-0.2f, -0.2f, 1.9f, 1.3f, 4);
        var leaf = u.Poly(new(0, 0), new(0.3f, 0.55f), new(0.8f, 1.0f), new(1.45f, 1.2f), new(1.85f, 1.15f), new(1.55f, 0.75f), new(1.05f, 0.3f), new(0.5f, 0.05f));
        u.Fill(leaf, u.Horizontal(0, 1.85f, (0f, Palette.Shade(DarkLeaf, -0.1f)), (0.6f, Leaf), (1f, Palette.Shade(Leaf, 0.2f))));
        u.Fill(u.Line(0.025f, new(0, 0), new(0.7f, 0.5f), new(1.75f, 1.12f)), Palette.Shade(Leaf, 0.35f), 0.8f);
        for (int i = 1; i < 6; i++)
        {
            // Side veins leave from five inner points of a straight line close to the midrib;
            // dividing by 6 with i from 1 to 5 leaves both ends bare. At i = 3 the vein starts at
            // (0.85, 0.53).
            var p = Vector2.Lerp(new(0.1f, 0.06f), new(1.6f, 1.0f), i / 6f);
            u.Fill(u.Line(0.012f, p, p + new Vector2(-0.12f, 0.28f)), Palette.Shade(Leaf, 0.3f), 0.6f);
            u.Fill(u.Line(0.012f, p, p + new Vector2(0.25f, -0.12f)), Palette.Shade(Leaf, 0.3f), 0.6f);
        }
        u.Outline(leaf, 2f, Palette.Shade(DarkLeaf, -0.5f));
        return u.ToSprite("jungle_big_leaf", 0, 0);
    }

    // A creeper hanging from its top, with leaves along it.
    private static Sprite BakeVine()
    {
        var u = new UnitCanvas(-0.35f, -2.6f, 0.35f, 0.05f, 4);
        // Fourteen points, 0.19 apart, take the creeper down to -2.47, just inside the canvas
        // bottom at -2.6. A longer vine needs a taller canvas. The sine sways it by at most 0.08
        // to either side.
        var pts = Enumerable.Range(0, 14).Select(i => new Vector2(MathF.Sin(i * 0.7f) * 0.08f, -i * 0.19f)).ToArray();
        u.Fill(u.Line(0.035f, pts), Palette.Shade(DarkLeaf, -0.2f));
        // Starting at 1 leaves the hanging point without a leaf; odd points then carry theirs on
        // the left and even ones on the right.
        for (int i = 1; i < pts.Length; i++)
        {
            float side = i % 2 == 0 ? 1 : -1;
            var p = pts[i];
            u.Fill(u.Ellipse(p.X + side * 0.1f, p.Y - 0.02f, 0.1f, 0.05f), Palette.Shade(Leaf, -0.1f + 0.25f * ScenePaint.Hash(79, i)));
        }
        return u.ToSprite("jungle_vine", 0, 0);
    }

    /// <summary>
    /// The puffs take only their x from the tiler and sit on y 32, halfway up the 64-high texture,
    /// which keeps the mist a band. The alpha starts at 18 and rises by up to 26, so overlapping
    /// puffs stay thin.
    /// </summary>
    private static Sprite BakeMist() => ScenePaint.Tiled("jungle_mist", 256, 64, 14, 83,
        (i, at) => Shape.Ellipse(at.X, 32, 26 + 20 * ScenePaint.Hash(83, i, 2), 7 + 5 * ScenePaint.Hash(83, i, 3)),
        i => new Color(255, 255, 255, (byte)(18 + 26 * ScenePaint.Hash(83, i, 4))));

    private static Sprite BakeParrot()
    {
        // The bird faces right, beak at positive x, so flying left needs a flipped sprite. Wings
        // go over the body, and the head over both.
        var u = new UnitCanvas(-0.4f, -0.25f, 0.4f, 0.25f, 4);
        var red = Palette.Hex("#E8412F");
        u.Fill(u.Poly(new(-0.38f, -0.02f), new(-0.15f, 0.03f), new(-0.1f, -0.05f)), Palette.Hex("#2C7BD6"));
        u.Fill(u.Ellipse(0, 0, 0.2f, 0.08f), red);
        u.Fill(u.Poly(new(-0.06f, 0.04f), new(0.05f, 0.24f), new(0.12f, 0.03f)), Palette.Hex("#F6C93B"));
        u.Fill(u.Poly(new(-0.05f, -0.04f), new(0.04f, -0.2f), new(0.1f, -0.03f)), Palette.Hex("#3AA55B"));
        u.Fill(u.Circle(0.2f, 0.03f, 0.06f), red);
        u.Fill(u.Poly(new(0.25f, 0.05f), new(0.33f, 0.0f), new(0.25f, -0.02f)), Palette.Hex("#F3E6C8"));
        u.Fill(u.Circle(0.22f, 0.05f, 0.012f), Palette.Ink);
        return u.ToSprite("jungle_parrot", 0, 0);
    }

    private static Sprite BakeButterfly()
    {
        var u = new UnitCanvas(-0.14f, -0.12f, 0.14f, 0.12f, 3);
        var wing = Palette.Hex("#3FA9F5");
        foreach (float s in new[] { -1f, 1f })
        {
            u.Fill(u.Ellipse(s * 0.07f, 0.04f, 0.065f, 0.06f), wing);
            u.Fill(u.Ellipse(s * 0.055f, -0.05f, 0.045f, 0.04f), Palette.Shade(wing, -0.2f));
            u.Fill(u.Circle(s * 0.08f, 0.05f, 0.015f), Color.White, 0.8f);
        }
        // Painted last to close the seam: the wings stop 0.005 and 0.01 short of the middle, and
        // the body reaches 0.012 to each side.
        u.Fill(u.Ellipse(0, 0, 0.012f, 0.08f), Palette.Ink);
        return u.ToSprite("jungle_butterfly", 0, 0);
    }

    private static Sprite BakeStone()
    {
        var u = new UnitCanvas(-0.4f, -0.05f, 0.4f, 0.35f, 4);
        // The stone's base lies on y = 0, so the sprite is placed by the point where it touches
        // the ground.
        var s = u.Poly(new(-0.36f, 0), new(-0.25f, 0.22f), new(0.02f, 0.3f), new(0.3f, 0.2f), new(0.37f, 0));
        u.Fill(s, u.Vertical(0.3f, 0, (0f, Palette.Shade(Rock, 0.25f)), (1f, Palette.Shade(Rock, -0.3f))));
        u.Fill(u.Poly(new(-0.2f, 0.2f), new(0.02f, 0.3f), new(0.25f, 0.2f), new(0, 0.16f)), Palette.Shade(Moss, 0.05f), 0.8f);
        u.Outline(s, 2f, Palette.Shade(Rock, -0.6f));
        return u.ToSprite("jungle_stone", 0, 0);
    }
}
