/*
 * Paints the Siberian buildings, woods, storage and worker as sprites. Each baker opens its own
 * UnitCanvas, layers shapes from back to front and returns ToSprite with a distinct name and the
 * pivot at (0, 0), so a picture is placed by that point and not by its canvas corner. Colours such
 * as Log, SnowShade and WindowLight are shared across the class, as is the SnowCap helper, while
 * tanks and pipes are drawn by IndustryKit. Some pictures depend on the same coordinates, above
 * all the forest and its stumps, and must be changed together.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

public static partial class SiberiaPictures
{
    private static Sprite BakeHouse()
    {
        var u = new UnitCanvas(-1.05f, -0.15f, 1.05f, 1.75f, 6);
        u.Fill(u.Ellipse(0.05f, 0f, 1.0f, 0.14f), SnowShade);
        var walls = u.Box(-0.8f, 0f, 0.8f, 0.85f);
        u.Fill(walls, Log);
        for (int i = 0; i < 6; i++)
        {
            // Logs are 0.13 thick and 0.14 apart, so the plain wall behind shows through as a 0.01
            // seam. The sixth is centred at 0.77 and ends at 0.835, just under the wall top at
            // 0.85; another course would run up into the roof.
            float y = 0.07f + i * 0.14f;
            var log = u.Box(-0.86f, y - 0.065f, 0.86f, y + 0.065f, 0.065f);
            u.Fill(log, u.Vertical(y + 0.065f, y - 0.065f, (0f, Palette.Shade(Log, 0.25f)), (1f, Palette.Shade(Log, -0.3f))));
            foreach (var x in new[] { -0.86f, 0.86f }) u.Fill(u.Circle(x, y, 0.055f), Palette.Shade(Log, 0.35f));
        }
        u.Outline(walls, 2f, Palette.Shade(Log, -0.6f));
        // A window with carved blue frames, lit from inside.
        var frame = Palette.Hex("#3F7CC4");
        // The window is built from nested boxes: the pane is inset by 0.06 at the sides and 0.05
        // above and below, and what remains of the first box is the frame. The middle bar comes
        // after the pane, or the light would cover it.
        u.Fill(u.Box(-0.25f, 0.25f, 0.25f, 0.65f, 0.03f), frame);
        u.Fill(u.Box(-0.19f, 0.3f, 0.19f, 0.6f), WindowLight);
        u.Fill(u.Box(-0.012f, 0.3f, 0.012f, 0.6f), frame);
        u.Fill(u.Poly(new(-0.3f, 0.65f), new(0f, 0.78f), new(0.3f, 0.65f)), frame);
        // The eaves overhang the walls by 0.2 on each side, and the base at 0.82 dips below the
        // wall top so that no gap opens between them.
        var roof = u.Poly(new(-1.0f, 0.82f), new(0f, 1.55f), new(1.0f, 0.82f));
        u.Fill(roof, u.Horizontal(-1f, 1f, (0f, Palette.Hex("#6B4A34")), (1f, Palette.Hex("#4A3122"))));
        u.Outline(roof, 2f, Palette.Shade(Log, -0.6f));
        // The snow's outer edge lies slightly outside the roof, at 1.04 and 1.6 against 1.0 and
        // 1.55, which gives it thickness. The remaining points form an uneven lower edge that
        // leaves a strip of roof showing at the eaves.
        var snow = u.Poly(new(-1.04f, 0.8f), new(0f, 1.6f), new(1.04f, 0.8f), new(0.8f, 0.9f), new(0.4f, 0.86f), new(0f, 0.96f), new(-0.5f, 0.87f), new(-0.85f, 0.92f));
        u.Fill(snow, u.Horizontal(-1f, 1f, (0f, Color.White), (1f, SnowShade)));
        // The roof surface is at about 1.26 and 1.14 under the chimney's two sides, so a base at
        // 1.1 leaves no daylight beneath it. It is painted after the roof snow to stand in front
        // of it.
        var chimney = u.Box(0.4f, 1.1f, 0.56f, 1.5f);
        u.Fill(chimney, Palette.Hex("#9C6A50"));
        u.Outline(chimney, 2f, Palette.Shade(Log, -0.6f));
        SnowCap(u, 0.4f, 0.56f, 1.5f, 0.03f);
        foreach (var (x, y, r) in new[] { (0.52f, 1.62f, 0.06f), (0.58f, 1.72f, 0.05f) }) u.Fill(u.Circle(x, y, r), new Color(235, 240, 245, 160));
        return u.ToSprite("siberia_house", 0, 0);
    }

    private static Sprite BakeHousePlot()
    {
        var u = new UnitCanvas(-1.05f, -0.2f, 1.05f, 0.55f, 6);
        u.Fill(u.Ellipse(0, 0.05f, 0.95f, 0.2f), Palette.Shade(SnowShade, 0.2f));
        // Each pair is the foot of a stake 0.3 tall; the small red flag is placed from the same
        // foot, so stake and flag move together.
        foreach (var (x, y) in new[] { (-0.8f, 0.05f), (0.8f, 0.05f), (-0.4f, 0.2f), (0.45f, 0.2f) })
        {
            u.Fill(u.Line(0.035f, new Vector2(x, y), new Vector2(x, y + 0.3f)), Palette.Hex("#A47852"));
            u.Fill(u.Box(x - 0.02f, y + 0.22f, x + 0.06f, y + 0.28f), Palette.Hex("#E8483A"));
        }
        foreach (var y in new[] { -0.05f, 0.05f, 0.15f })
        {
            // Here y also serves as the sideways shift, so each higher log slides right by as much
            // as it rises: the log at 0.15 spans -0.2 to 0.5. That gives the row its slant, and
            // the cut end at 0.35 + y follows it.
            var log = u.Box(-0.35f + y, y - 0.045f, 0.35f + y, y + 0.045f, 0.045f);
            u.Fill(log, u.Vertical(y + 0.045f, y - 0.045f, (0f, Palette.Shade(Log, 0.25f)), (1f, Palette.Shade(Log, -0.3f))));
            u.Fill(u.Circle(0.35f + y, y, 0.04f), Palette.Shade(Log, 0.4f));
        }
        return u.ToSprite("siberia_house_plot", 0, 0);
    }

    private static Sprite BakeForest()
    {
        var u = new UnitCanvas(-2.7f, -1.0f, 2.3f, 2.5f, 6);
        var fir = Palette.Hex("#2F6B4F");
        // Back row first, nearer trees larger and lower.
        var trees = new[] { (-1.7f, 0.2f, 0.8f), (-0.6f, 0.35f, 0.85f), (0.5f, 0.25f, 0.8f), (1.6f, 0.3f, 0.75f), (-1.15f, -0.35f, 1.0f), (0.05f, -0.45f, 1.05f), (1.2f, -0.4f, 0.95f), (-2.0f, -0.6f, 0.85f) };
        // Each tuple is a tree's foot and its scale. BakeStumps repeats these spots and scales,
        // except the tree at (0.05, -0.45), where the log pile lies instead, so moving a tree here
        // means moving its stump there.
        foreach (var (x, y, s) in trees)
        {
            u.Fill(u.Ellipse(x, y, 0.55f * s, 0.08f * s), SnowShade);
            u.Fill(u.Box(x - 0.06f * s, y, x + 0.06f * s, y + 0.3f * s), Palette.Hex("#5B3A26"));
            for (int i = 0; i < 4; i++)
            {
                // Every tier measure is multiplied by s and counted from the foot y, so a tree
                // scales about its foot. At s = 1 the tiers start at 0.2, 0.58, 0.96 and 1.34
                // above it, each below the previous tip, and the top one ends at 1.84.
                float b = y + (0.2f + i * 0.38f) * s, w = (0.58f - i * 0.12f) * s, top = b + (0.65f - i * 0.05f) * s;
                var tier = u.Poly(new(x - w, b), new(x, top), new(x + w, b));
                u.Fill(tier, u.Horizontal(x - w, x + w, (0f, Palette.Shade(fir, 0.15f)), (1f, Palette.Shade(fir, -0.35f))));
                u.Outline(tier, 2f, Palette.Shade(fir, -0.6f));
                u.Fill(u.Poly(new(x - w * 0.7f, b + 0.08f * s), new(x, top - 0.04f), new(x + w * 0.6f, b + 0.1f * s), new(x, b + 0.12f * s)), u.Horizontal(x - w, x + w, (0f, Color.White), (1f, SnowShade)));
            }
        }
        return u.ToSprite("siberia_forest", 0, 0);
    }

    private static Sprite BakeStumps()
    {
        var u = new UnitCanvas(-2.3f, -0.9f, 2.3f, 0.7f, 6);
        u.Fill(u.Ellipse(0, -0.15f, 2.1f, 0.6f), Palette.Shade(SnowShade, 0.25f), 0.8f);
        foreach (var (x, y, s) in new[] { (-1.7f, 0.2f, 0.8f), (-0.6f, 0.35f, 0.85f), (0.5f, 0.25f, 0.8f), (1.6f, 0.3f, 0.75f), (-1.15f, -0.35f, 1.0f), (1.2f, -0.4f, 0.95f), (-2.0f, -0.6f, 0.85f) })
        {
            var stump = u.Box(x - 0.1f * s, y, x + 0.1f * s, y + 0.16f * s);
            u.Fill(stump, u.Cylinder(x - 0.1f * s, x + 0.1f * s, Palette.Hex("#6E4A32")));
            // The pale cut face is centred on the top edge of the stump, so it must follow the
            // trunk fill, or the bark would hide its lower half.
            u.Fill(u.Ellipse(x, y + 0.16f * s, 0.1f * s, 0.04f * s), Palette.Hex("#E2C79A"));
            u.Outline(stump, 1.5f, Palette.Hex("#3A2618"));
        }
        // The felled logs, stacked.
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 3 - row; i++)
            {
                // Rows hold 3, 2 and 1 logs. Each row moves right by 0.095, half the 0.19 spacing,
                // and up by 0.16, the thickness of a log, so the rows touch. The x value is the
                // log's right end, where the cut face goes; the body runs 0.6 to the left.
                float x = 0.05f + i * 0.19f + row * 0.095f, y = -0.55f + row * 0.16f;
                u.Fill(u.Box(x - 0.6f, y - 0.08f, x, y + 0.08f, 0.08f), u.Vertical(y + 0.08f, y - 0.08f, (0f, Palette.Shade(Log, 0.2f)), (1f, Palette.Shade(Log, -0.3f))));
                u.Fill(u.Circle(x, y, 0.08f), Palette.Hex("#E2C79A"));
                u.Stroke(u.Circle(x, y, 0.045f), 1.5f, Palette.Hex("#B58E5E"));
            }
        // The cap sits on the single top log, whose upper edge is -0.55 + 2 * 0.16 + 0.08 = -0.15.
        // Changing the row count or step means working out this height again.
        SnowCap(u, -0.45f, 0.4f, -0.15f, 0.03f);
        return u.ToSprite("siberia_stumps", 0, 0);
    }

    private static Sprite BakeStoragePipe()
    {
        var u = new UnitCanvas(-0.65f, -0.3f, 0.2f, 0.9f, 4);
        // The pipe drops from 0.78 to the pivot and then turns left for 0.5, so the pivot is at
        // the bend.
        IndustryKit.Pipe(u, 0.11f, Insulation, new Vector2(0f, 0.78f), new Vector2(0f, 0f), new Vector2(-0.5f, 0f));
        u.Stroke(u.Circle(0.0f, 0.35f, 0.08f), 4f, Weight);
        u.Fill(u.Ellipse(-0.1f, -0.12f, 0.3f, 0.05f), SnowShade);
        return u.ToSprite("siberia_storage_pipe", 0, 0);
    }

    private static Sprite BakeStorage()
    {
        var u = new UnitCanvas(-1.65f, -0.3f, 1.15f, 1.3f, 6);
        // The tuples hold centre, foot, half-width and height. The left tank stands a little
        // higher, hence further back, and is painted first.
        foreach (var (x, y, hw, h) in new[] { (-0.85f, 0.08f, 0.45f, 0.95f), (0.3f, 0f, 0.5f, 0.85f) })
        {
            u.Fill(u.Ellipse(x + 0.1f, y, hw * 1.4f, 0.12f), SnowShade);
            IndustryKit.Tank(u, x, y, hw, h, TankWhite, TankBand);
            u.Fill(u.Ellipse(x, y + h + 0.03f, hw * 0.95f, hw * 0.24f), u.Vertical(y + h + 0.2f, y + h - 0.1f, (0f, Color.White), (1f, SnowShade)));
        }
        // The link spans exactly the gap between the tanks, from the left one's right side (-0.85
        // + 0.45 = -0.4) to the right one's left side (0.3 - 0.5 = -0.2). Move or resize a tank
        // and these ends must follow.
        IndustryKit.Pipe(u, 0.07f, Insulation, new Vector2(-0.4f, 0.3f), new Vector2(-0.2f, 0.3f));
        return u.ToSprite("siberia_storage", 0, 0);
    }

    private static Sprite BakeFactory()
    {
        var u = new UnitCanvas(-1.6f, -0.2f, 1.6f, 2.5f, 6);
        var brick = Palette.Hex("#9C4B3B");
        u.Fill(u.Ellipse(0.1f, 0f, 1.45f, 0.16f), SnowShade);
        // Two striped chimneys behind the hall, smoking.
        foreach (var (x, top) in new[] { (-0.75f, 2.0f), (-0.35f, 1.75f) })
        {
            // The stacks start at 0.8, below the hall's top at 0.95. The hall is painted later and
            // covers their feet, so they seem to rise from behind it.
            var stack = u.Poly(new(x - 0.11f, 0.8f), new(x - 0.07f, top), new(x + 0.07f, top), new(x + 0.11f, 0.8f));
            u.Fill(stack, u.Cylinder(x - 0.11f, x + 0.11f, Palette.Hex("#EDEDED")));
            // Bands step down 0.3 at a time while above 0.9: the tall stack gets four, at 1.88,
            // 1.58, 1.28 and 0.98, and the short one three. They are cut wider than the stack and
            // intersected with it, so they follow its taper.
            for (float y = top - 0.12f; y > 0.9f; y -= 0.3f)
                u.Fill(u.Box(x - 0.12f, y - 0.07f, x + 0.12f, y + 0.07f).Intersect(stack), Weight);
            u.Outline(stack, 2f, Palette.Hex("#5A5A5A"));
            // The puffs are offset from the stack's top and drift right as they climb. The highest
            // reaches 2.0 + 0.33 + 0.09 = 2.42, close to the canvas limit of 2.5.
            foreach (var (dx, dy, r) in new[] { (0.05f, 0.12f, 0.09f), (0.16f, 0.25f, 0.11f), (0.3f, 0.33f, 0.09f) })
                u.Fill(u.Circle(x + dx, top + dy, r), new Color(236, 240, 246, 200));
        }
        var hall = u.Box(-1.3f, 0f, 1.3f, 0.95f);
        u.Fill(hall, u.Vertical(0.95f, 0f, (0f, Palette.Shade(brick, 0.15f)), (1f, Palette.Shade(brick, -0.25f))));
        // Seven brick courses fit, from 0.12 to 0.84. They go on before the windows and door,
        // which would otherwise be striped.
        for (float y = 0.12f; y < 0.95f; y += 0.12f)
            u.Fill(u.Line(0.008f, new Vector2(-1.3f, y), new Vector2(1.3f, y)), Palette.Shade(brick, -0.35f), 0.6f);
        foreach (var x in new[] { -0.95f, -0.45f, 0.05f, 0.55f })
        {
            u.Fill(u.Box(x, 0.35f, x + 0.32f, 0.75f, 0.02f), Palette.Hex("#4A4F55"));
            u.Fill(u.Box(x + 0.03f, 0.38f, x + 0.29f, 0.72f), WindowLight);
            u.Fill(u.Box(x + 0.15f, 0.38f, x + 0.17f, 0.72f), Palette.Hex("#4A4F55"));
        }
        var door = u.Box(0.85f, 0f, 1.2f, 0.55f, 0.02f);
        u.Fill(door, Palette.Hex("#5E6B78"));
        u.Outline(door, 2f, Palette.Hex("#33383D"));
        u.Outline(hall, 2.5f, Palette.Shade(brick, -0.6f));
        // A sawtooth roof under snow.
        for (int i = 0; i < 4; i++)
        {
            // Four teeth of 0.65 make 2.6, the exact width of the hall from -1.3 to 1.3. Each has
            // its upright side on the left, where the glass goes, and its snow on the slope to the
            // right; the outline comes last to keep the edges clean.
            float x0 = -1.3f + i * 0.65f;
            var tooth = u.Poly(new(x0, 0.95f), new(x0, 1.3f), new(x0 + 0.65f, 0.95f));
            u.Fill(tooth, Palette.Hex("#596673"));
            u.Fill(u.Poly(new(x0, 1.3f), new(x0 + 0.65f, 0.95f), new(x0 + 0.6f, 0.95f), new(x0, 1.22f)), Color.White);
            u.Fill(u.Box(x0 + 0.02f, 0.97f, x0 + 0.06f, 1.22f), Palette.Hex("#A9D3EE"));
            u.Outline(tooth, 2f, Palette.Hex("#33383D"));
        }
        return u.ToSprite("siberia_factory", 0, 0);
    }

    private static Sprite BakeSaplings()
    {
        var u = new UnitCanvas(-0.75f, -0.15f, 0.75f, 1.2f, 6);
        var green = Palette.Hex("#3E8E5E");
        foreach (var (x, y, s) in new[] { (-0.45f, 0.1f, 0.75f), (0.05f, 0f, 1f), (0.5f, 0.12f, 0.7f) })
        {
            u.Fill(u.Ellipse(x, y, 0.2f * s, 0.05f), SnowShade);
            // The pairs set a tier's width and height. At s = 1 the first has a half-width of 0.21
            // and spans 0.22 to 0.95 above the foot, and the second, 0.12 wide to each side and
            // spanning 0.16 to 0.8, is painted in front of it.
            foreach (var (a, b) in new[] { (0.35f, 0.55f), (0.2f, 0.4f) })
            {
                var tier = u.Poly(new(x - a * s * 0.6f, y + b * s * 0.4f), new(x, y + (b + 0.4f) * s), new(x + a * s * 0.6f, y + b * s * 0.4f));
                u.Fill(tier, u.Horizontal(x - 0.2f, x + 0.2f, (0f, Palette.Shade(green, 0.2f)), (1f, Palette.Shade(green, -0.3f))));
                u.Outline(tier, 1.5f, Palette.Shade(green, -0.6f));
            }
            // A little fence round each.
            foreach (var dx in new[] { -0.16f, 0.16f })
                u.Fill(u.Line(0.025f, new Vector2(x + dx * s, y - 0.02f), new Vector2(x + dx * s, y + 0.22f * s)), Palette.Hex("#A47852"));
            // The rail reaches 0.17 to each side, just past the posts at 0.16, so it joins them
            // without a gap. Being painted after the tree, the fence stands in front.
            u.Fill(u.Line(0.02f, new Vector2(x - 0.17f * s, y + 0.15f * s), new Vector2(x + 0.17f * s, y + 0.15f * s)), Palette.Hex("#A47852"));
        }
        var post = Palette.Hex("#6E5038");
        // The post runs up to 0.85, into the board that starts at 0.65, and goes first so that the
        // board hides its top.
        u.Fill(u.Line(0.04f, new Vector2(0.62f, 0f), new Vector2(0.62f, 0.85f)), post);
        var sign = u.Box(0.4f, 0.65f, 0.74f, 0.95f, 0.05f);
        u.Fill(sign, Palette.Hex("#46C46A"));
        u.Outline(sign, 2f, IndustryKit.Rim(Palette.Hex("#46C46A")));
        u.Fill(u.Ellipse(0.57f, 0.8f, 0.06f, 0.1f), Palette.Paper);
        // The vein uses the board's own green, so it reads as a cut through the pale leaf, and it
        // stops 0.01 short of the leaf at both ends.
        u.Fill(u.Line(0.01f, new Vector2(0.57f, 0.71f), new Vector2(0.57f, 0.89f)), Palette.Hex("#46C46A"));
        return u.ToSprite("siberia_saplings", 0, 0);
    }

    private static Sprite BakeWorker()
    {
        var u = new UnitCanvas(-0.4f, -0.05f, 0.4f, 1.1f, 4);
        var jacket = Palette.Hex("#F07A2A");
        var trousers = Palette.Hex("#34435A");
        var skin = Palette.Hex("#F2C7A5");
        var fur = Palette.Hex("#6B4A34");
        u.Fill(u.Ellipse(0, 0, 0.28f, 0.05f), SnowShade);
        foreach (var x in new[] { -0.09f, 0.09f })
        {
            // Trousers reach up to 0.42 while the coat begins at 0.35; the coat is painted later
            // and covers the join. The boots likewise cover the trouser ends.
            u.Fill(u.Box(x - 0.07f, 0.03f, x + 0.07f, 0.42f, 0.03f), trousers);
            u.Fill(u.Box(x - 0.09f, 0f, x + 0.09f, 0.08f, 0.03f), Palette.Hex("#2A2A2A"));
        }
        var coat = u.Box(-0.2f, 0.35f, 0.2f, 0.78f, 0.09f);
        u.Fill(coat, u.Horizontal(-0.2f, 0.2f, (0f, Palette.Shade(jacket, 0.2f)), (1f, Palette.Shade(jacket, -0.25f))));
        // The light stripe is intersected with the coat so that it cannot spill past the coat's
        // outline if either shape changes.
        u.Fill(u.Box(-0.2f, 0.5f, 0.2f, 0.55f).Intersect(coat), Palette.Hex("#E8F0F0"));
        u.Outline(coat, 2f, IndustryKit.Rim(jacket));
        // One arm down, one holding a big wrench over the shoulder.
        u.Fill(u.Line(0.08f, new Vector2(-0.2f, 0.72f), new Vector2(-0.26f, 0.42f)), jacket);
        u.Fill(u.Line(0.08f, new Vector2(0.2f, 0.72f), new Vector2(0.3f, 0.6f)), jacket);
        // The handle starts at the hand, near (0.3, 0.6), and leads up to a head at (0.12, 0.99).
        // Face and hat are painted later and cover part of the tool, which puts it behind the
        // worker's head.
        u.Fill(u.Line(0.04f, new Vector2(0.3f, 0.58f), new Vector2(0.12f, 0.98f)), Palette.Hex("#8A939C"));
        u.Fill(u.Circle(0.12f, 0.99f, 0.05f), Palette.Hex("#8A939C"));
        var face = u.Circle(0, 0.86f, 0.11f);
        u.Fill(face, skin);
        u.Outline(face, 1.5f, Palette.Shade(skin, -0.5f));
        u.Fill(u.Circle(0.04f, 0.87f, 0.012f), Palette.Ink);
        u.Fill(u.Circle(-0.035f, 0.87f, 0.012f), Palette.Ink);
        // Ushanka with ear flaps.
        var hat = u.Box(-0.15f, 0.9f, 0.15f, 1.05f, 0.07f);
        u.Fill(hat, fur);
        // The flaps overlap the hat's lower edge, 0.93 against 0.9, and share its colour, so they
        // hang from it without a gap. The hat itself starts above the eyes, which end at about
        // 0.88.
        u.Fill(u.Box(-0.16f, 0.74f, -0.09f, 0.93f, 0.03f), fur);
        u.Fill(u.Box(0.09f, 0.74f, 0.16f, 0.93f, 0.03f), fur);
        u.Fill(u.Box(-0.14f, 0.92f, 0.14f, 0.97f, 0.02f), Palette.Shade(fur, 0.25f));
        u.Outline(hat, 1.5f, Palette.Shade(fur, -0.5f));
        return u.ToSprite("siberia_worker", 0, 0);
    }
}
