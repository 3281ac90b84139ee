/*
 * Paints the farm, villa and waterfront sprites in code, and bakes one only when it is first asked
 * for. Plot keeps its ten growth stages in an array indexed by stage, while the single pictures
 * sit behind Lazy fields. A bake opens a UnitCanvas in scene units, fills shapes from back to
 * front, and turns the canvas into a named sprite with its pivot at (0, 0). Plot baking runs
 * through BakePlot to Plant, which calls Flower or Ruby for the later stages. Paint order matters
 * throughout, since a later fill covers an earlier one.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The farm's plot through its ten stages (tilled, sprouting, growing, flowering, fruiting rubies), the villa, its helipad and the piers.</summary>
public static partial class CityPictures
{
    private static readonly Color Soil = Palette.Hex("#8A5A34");
    private static readonly Color Sprout = Palette.Hex("#6CCB4A");
    private static readonly Color RubyRed = Palette.Hex("#E5284B");
    /// <summary>
    /// Filled by Plot on demand and indexed by stage, so a stage outside 0 to 9 throws. The length
    /// follows FarmStages, but Plant tests literal stage numbers, so changing the constant also
    /// means revising Plant.
    /// </summary>
    private static readonly Sprite?[] Stages = new Sprite?[CityInfoSetup.FarmStages];

    /// <summary>
    /// Half sizes, so a plot is 1.2 wide and 0.6 deep. BakePlot and BakeFallow both use them, which
    /// lets a dug plot cover its fallow patch exactly at the same position.
    /// </summary>
    public const float PlotHalfWidth = 0.6f, PlotHalfDepth = 0.3f;

    /// <summary>A plot at growth stage <paramref name="stage"/> (0 tilled to 9 heavy with rubies), centred on its pivot.</summary>
    public static Sprite Plot(int stage) => Stages[stage] ??= BakePlot("city_plot_" + stage, stage);

    private static Sprite BakePlot(string name, int stage)
    {
        float w = PlotHalfWidth, d = PlotHalfDepth;
        // The 0.75 of headroom is for the plants: the back row stands at y = 0.2 and its stems
        // reach 0.55 when full grown, well above the bed's edge at 0.3.
        var u = new UnitCanvas(-w - 0.08f, -d - 0.1f, w + 0.08f, d + 0.75f, 4);
        var bed = u.Box(-w, -d, w, d, 0.06f);
        u.Fill(bed, u.Vertical(d, -d, (0f, Palette.Shade(Soil, -0.15f)), (1f, Palette.Shade(Soil, 0.1f))));
        const int rows = 3;
        for (int r = 0; r < rows; r++)
        {
            // Rows run from back to front, at y = 0.2, 0 and -0.2, so a nearer plant overlaps the
            // one behind it.
            float y = d - (r + 0.5f) * (2 * d / rows);
            u.Fill(u.Box(-w + 0.05f, y - 0.03f, w - 0.05f, y + 0.03f, 0.03f), Palette.Shade(Soil, -0.35f), 0.7f);
            for (int i = 0; i < 5; i++)
            {
                // Five plants spread evenly between margins of 0.14, at x = -0.46, -0.23, 0, 0.23
                // and 0.46.
                float x = -w + 0.14f + i * (2 * w - 0.28f) / 4;
                // The last argument numbers the plants 0 to 14, giving each its own leaf shades.
                Plant(u, x, y, stage, r * 5 + i);
            }
        }
        // A low wooden fence on the front edge.
        u.Fill(u.Box(-w, -d - 0.04f, w, -d + 0.02f), Palette.Hex("#B98A58"));
        // The extra 0.01 absorbs rounding from the repeated addition; without it the post at the
        // right corner could be lost.
        for (float x = -w; x <= w + 0.01f; x += 0.2f) u.Fill(u.Box(x - 0.015f, -d - 0.06f, x + 0.015f, -d + 0.1f), Palette.Hex("#9A6A3C"));
        u.Outline(bed, 2f, Palette.Shade(Soil, -0.6f));
        return u.ToSprite(name, 0, 0);
    }

    // One plant of a row at its stage: none, a sprout, leaves growing, buds, flowers, then rubies swelling.
    private static void Plant(UnitCanvas u, float x, float y, int stage, int seed)
    {
        // Stage 0 is bare tilled soil, so the plot shows just its bed, furrows and fence.
        if (stage == 0) return;
        // Growth stops at stage 6: the stem is 0.1 tall at stage 1 and 0.35 from stage 6 on, after
        // which only the fruit changes.
        float g = Math.Min(stage, 6) / 6f;
        float h = 0.05f + 0.3f * g;
        var stem = Palette.Shade(Sprout, -0.25f);
        u.Fill(u.Line(0.015f, new Vector2(x, y), new Vector2(x, y + h)), stem);
        // Gives 1 leaf at stage 1, 3 at stages 2 and 3, 4 at stages 4 and 5, and 5 from stage 6.
        int leaves = stage <= 1 ? 1 : Math.Min(2 + stage / 2, 5);
        for (int l = 0; l < leaves; l++)
        {
            // Leaves climb from 30% of the stem to its tip. Math.Max keeps the single leaf of
            // stage 1 from dividing zero by zero, which would make its height NaN.
            float ly = y + h * (0.3f + 0.7f * l / Math.Max(1, leaves - 1));
            float side = l % 2 == 0 ? -1 : 1;
            float size = 0.03f + 0.05f * g;
            // Multiplying by 7, more than the 5 leaves a plant can have, keeps the hash keys of
            // two plants from overlapping.
            u.Fill(u.Ellipse(x + side * size, ly, size, size * 0.5f), Palette.Shade(Sprout, -0.1f + 0.2f * ScenePaint.Hash(300, seed * 7 + l)));
        }
        // Stages 1 to 4 match no case and stay as stem and leaves.
        switch (stage)
        {
            case 5: u.Fill(u.Circle(x, y + h + 0.02f, 0.025f), Palette.Hex("#9BD86A")); break;
            case 6: Flower(u, x, y + h + 0.02f); break;
            case >= 7:
                // Stages 7, 8 and 9 carry 2, 3 and 4 rubies.
                int rubies = stage - 5;
                for (int i = 0; i < rubies; i++)
                {
                    // The rubies are centred on the stem and alternate between two heights. At
                    // stage 9 the outer ones reach 0.075 + 0.038 = 0.113 sideways, just under half
                    // the 0.23 between plants, so larger or wider-set rubies would run into the
                    // neighbours.
                    float rx = x + (i - (rubies - 1) / 2f) * 0.05f, ry = y + h * (0.55f + 0.12f * (i % 2));
                    float r = 0.022f + 0.008f * (stage - 7);
                    Ruby(u, rx, ry, r);
                }
                if (stage == 9) IndustryKit.Glow(u, x, y + h * 0.6f, 0.12f, new Color(255, 90, 120, 110));
                break;
        }
    }

    private static void Flower(UnitCanvas u, float x, float y)
    {
        for (int p = 0; p < 5; p++)
        {
            // Five petals stand 72 degrees apart, close enough to overlap; the yellow centre goes
            // on last to cover the gap where they meet.
            float a = p * MathF.PI * 2 / 5;
            u.Fill(u.Circle(x + MathF.Cos(a) * 0.025f, y + MathF.Sin(a) * 0.025f, 0.02f), Palette.Hex("#FF8AB8"));
        }
        u.Fill(u.Circle(x, y, 0.015f), Palette.Hex("#FFD23F"));
    }

    private static void Ruby(UnitCanvas u, float x, float y, float r)
    {
        // The corners go round the outline in order, from the left shoulder over the flat top to
        // the point at the bottom; another order would make the shape cross itself.
        var gem = u.Poly(new(x - r, y + r * 0.3f), new(x - r * 0.5f, y + r), new(x + r * 0.5f, y + r), new(x + r, y + r * 0.3f), new(x, y - r));
        u.Fill(gem, u.Vertical(y + r, y - r, (0f, Palette.Shade(RubyRed, 0.45f)), (1f, Palette.Shade(RubyRed, -0.3f))));
        u.Fill(u.Circle(x - r * 0.3f, y + r * 0.5f, r * 0.25f), Color.White, 0.8f);
    }

    /// <summary>
    /// Lazy runs the bake on the first read of Value and keeps the sprite. A bake that throws is
    /// remembered too, and the same exception comes back on later reads.
    /// </summary>
    private static readonly Lazy<Sprite> FallowLazy = new(BakeFallow);
    private static readonly Lazy<Sprite> LotLazy = new(BakeLot);

    /// <summary>An unplanted plot: a fenced patch of grass where the plot will be dug.</summary>
    public static Sprite Fallow => FallowLazy.Value;
    /// <summary>An empty building lot: a pale pad with a kerb, the width of a front-row building.</summary>
    public static Sprite Lot => LotLazy.Value;

    private static Sprite BakeFallow()
    {
        float w = PlotHalfWidth, d = PlotHalfDepth;
        var u = new UnitCanvas(-w - 0.08f, -d - 0.1f, w + 0.08f, d + 0.1f, 4);
        var patch = u.Box(-w, -d, w, d, 0.06f);
        u.Fill(patch, Palette.Hex("#6DB44E"), 0.85f);
        for (int i = 0; i < 14; i++)
        {
            // The third hash argument separates y from x, so the tufts don't line up on a
            // diagonal. The margins leave room for the blade: a hash of 1 roots it at y = 0.24 and
            // its tip ends at 0.30, the patch's edge.
            float x = -w + 0.08f + (2 * w - 0.16f) * ScenePaint.Hash(331, i), y = -d + 0.06f + (2 * d - 0.12f) * ScenePaint.Hash(331, i, 1);
            u.Fill(u.Line(0.012f, new Vector2(x, y), new Vector2(x + 0.02f, y + 0.06f)), Palette.Hex("#4E9A3A"));
        }
        u.Stroke(patch, 2.5f, Palette.Hex("#C8A46E"));
        for (float x = -w; x <= w + 0.01f; x += 0.3f) u.Fill(u.Box(x - 0.015f, -d - 0.05f, x + 0.015f, -d + 0.08f), Palette.Hex("#A9804E"));
        return u.ToSprite("city_fallow", 0, 0);
    }

    private static Sprite BakeLot()
    {
        var u = new UnitCanvas(-0.3f, -0.1f, 0.3f, 0.1f, 3);
        // The pad is 0.52 wide, slightly more than the widest building body, 0.5.
        var pad = u.Box(-0.26f, -0.06f, 0.26f, 0.06f, 0.02f);
        u.Fill(pad, Palette.Hex("#D6D2C8"));
        u.Outline(pad, 2f, Palette.Hex("#9A968C"));
        u.Fill(u.Line(0.01f, new Vector2(-0.2f, -0.04f), new Vector2(0.2f, 0.04f)), Palette.Hex("#F2C230"), 0.7f);
        return u.ToSprite("city_lot", 0, 0);
    }

    private static readonly Lazy<Sprite> VillaLazy = new(BakeVilla);
    private static readonly Lazy<Sprite> HelipadLazy = new(BakeHelipad);
    private static readonly Lazy<Sprite> PierLazy = new(BakePier);
    private static readonly Lazy<Sprite> PalmLazy = new(BakePalm);
    private static readonly Lazy<Sprite> PuffLazy = new(BakePuff);
    private static readonly Lazy<Sprite> HelicopterLazy = new(() => DecorKit.Helicopter("city_helicopter", Palette.Hex("#E8483A")));
    private static readonly Lazy<Sprite> RotorLazy = new(() => DecorKit.Rotor("city_rotor"));

    public static Sprite Villa => VillaLazy.Value;
    public static Sprite Helipad => HelipadLazy.Value;
    /// <summary>A pier as long as the marina, its left end at the pivot.</summary>
    public static Sprite Pier => PierLazy.Value;
    public static Sprite Palm => PalmLazy.Value;
    /// <summary>The soft round blob the landing effects are made of.</summary>
    public static Sprite Puff => PuffLazy.Value;
    public static Sprite Helicopter => HelicopterLazy.Value;
    public static Sprite Rotor => RotorLazy.Value;

    private static Sprite BakeVilla()
    {
        var u = new UnitCanvas(-0.8f, -0.1f, 0.8f, 1.1f, 6);
        var white = Palette.Hex("#FBF8F0");
        // The shadow comes first so that the walls stand on top of it.
        u.Fill(u.Ellipse(0.05f, 0, 0.8f, 0.08f), Shade);
        var main = u.Box(-0.55f, 0, 0.55f, 0.55f);
        u.Fill(main, u.Horizontal(-0.55f, 0.55f, (0f, white), (1f, Palette.Shade(white, -0.18f))));
        var wing = u.Box(0.15f, 0.55f, 0.55f, 0.82f);
        u.Fill(wing, u.Horizontal(0.15f, 0.55f, (0f, white), (1f, Palette.Shade(white, -0.2f))));
        foreach (var x in new[] { -0.42f, -0.2f, 0.05f, 0.3f })
            u.Fill(u.Box(x, 0.2f, x + 0.14f, 0.42f, 0.02f), Glass);
        u.Fill(u.Box(0.22f, 0.62f, 0.48f, 0.76f, 0.02f), Glass);
        u.Fill(u.Box(-0.08f, 0, 0.06f, 0.18f), Palette.Hex("#8A5A34"));
        u.Outline(main, 2f, Palette.Shade(white, -0.55f));
        u.Outline(wing, 2f, Palette.Shade(white, -0.55f));
        // The low roof ends at x = 0.15, where the upper wing's wall begins, so moving the wing
        // means moving this edge as well.
        var roof = u.Poly(new(-0.62f, 0.55f), new(-0.3f, 0.75f), new(0.15f, 0.75f), new(0.15f, 0.55f));
        u.Fill(roof, Palette.Hex("#C8553A"));
        var roof2 = u.Poly(new(0.1f, 0.82f), new(0.35f, 0.98f), new(0.6f, 0.82f));
        u.Fill(roof2, Palette.Hex("#C8553A"));
        u.Outline(roof, 2f, Palette.Hex("#7A2E1E"));
        u.Outline(roof2, 2f, Palette.Hex("#7A2E1E"));
        // A pool in front.
        u.Fill(u.Box(-0.5f, -0.08f, 0.1f, 0.0f, 0.03f), Palette.Hex("#3CC8F0"));
        return u.ToSprite("city_villa", 0, 0);
    }

    private static Sprite BakeHelipad()
    {
        var u = new UnitCanvas(-0.45f, -0.22f, 0.45f, 0.22f, 4);
        var pad = u.Ellipse(0, 0, 0.42f, 0.2f);
        u.Fill(pad, Palette.Hex("#5B6068"));
        u.Stroke(u.Ellipse(0, 0, 0.32f, 0.14f), 3f, Palette.Hex("#FFD23F"));
        u.Fill(u.Box(-0.1f, -0.07f, -0.06f, 0.07f), Color.White);
        u.Fill(u.Box(0.06f, -0.07f, 0.1f, 0.07f), Color.White);
        // The crossbar runs 0.01 into both uprights, so no seam shows in the H.
        u.Fill(u.Box(-0.07f, -0.015f, 0.07f, 0.015f), Color.White);
        return u.ToSprite("city_helipad", 0, 0);
    }

    private static Sprite BakePier()
    {
        // The length comes from the marina's ends, so the pier follows them when they move;
        // PierRight has to be the larger. Drawing starts at x = 0, which puts the left end on the
        // pivot.
        float len = CitySetup.PierRight - CitySetup.PierLeft;
        var u = new UnitCanvas(0, -0.12f, len, 0.06f, 4, 60);
        u.Fill(u.Box(0, -0.12f, len, -0.04f), new Color(10, 40, 70, 60));
        var deck = u.Box(0, -0.05f, len, 0.05f);
        u.Fill(deck, Palette.Hex("#C49A6C"));
        for (float x = 0.1f; x < len; x += 0.32f)
        {
            u.Fill(u.Box(x - 0.015f, -0.1f, x + 0.015f, 0.06f), Palette.Hex("#7A5434"));
        }
        u.Outline(deck, 1.5f, Palette.Hex("#6B4A2C"));
        return u.ToSprite("city_pier", 0, 0);
    }

    private static Sprite BakePalm()
    {
        var u = new UnitCanvas(-0.5f, -0.05f, 0.5f, 1.2f, 4);
        u.Fill(u.Line(0.06f, new Vector2(0, 0), new Vector2(0.08f, 0.55f), new Vector2(0.05f, 1.0f)), Palette.Hex("#9A6A3C"));
        for (int i = 0; i < 6; i++)
        {
            // Six fronds fan from 18 to 162 degrees. The 0.15 taken off the tip's height makes the
            // outer ones droop to about 0.91, below the crown at 1.0, while the middle two rise to
            // about 1.04.
            float a = MathF.PI * (0.1f + 0.8f * i / 5f);
            var tip = new Vector2(0.05f + MathF.Cos(a) * 0.45f, 1.0f + MathF.Sin(a) * 0.2f - 0.15f);
            u.Fill(u.Line(0.06f, new Vector2(0.05f, 1.0f), tip), Palette.Shade(Sprout, -0.2f + 0.06f * i));
        }
        return u.ToSprite("city_palm", 0, 0);
    }

    private static Sprite BakePuff()
    {
        var u = new UnitCanvas(-0.2f, -0.2f, 0.2f, 0.2f, 2);
        // Both stops are white and only the alpha falls, so the edge fades without turning grey.
        // The gradient's centre sits up and to the left, which makes the puff look lit from there.
        u.Fill(u.Circle(0, 0, 0.18f), u.Radial(-0.05f, 0.05f, 0.22f, (0f, Color.White), (1f, new Color(255, 255, 255, 0))));
        return u.ToSprite("city_puff", 0, 0);
    }
}
