/*
 * Paints the casino hall and its attractions in code, giving one sprite per picture. The sprite
 * properties go through BakedSprites with a key and a painter, and BakeAll touches them up front
 * so the cost falls before the hall is shown. Painters work back to front on an ArtCanvas whose y
 * grows downward, so the order of their calls decides what covers what. CasinoHall lays live parts
 * such as lights, wheels and glows over these pictures, so several coordinates here have partners
 * there.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The casino hall at night, painted once on first use: a plum wall with a gilt lattice, neon strips,
/// hanging lamps with their light, and a patterned red carpet; the attractions (the big wheel, the slot
/// machines, the roulette table, the bug track and the cashier's booth) are pictures of their own so they
/// can be tapped. Sizes are canvas units of the 540 x 960 design, baked at one pixel a unit.
/// </summary>
public static class CasinoArt
{
    public const int Width = 540;
    public const int Height = 960;
    /// <summary>
    /// 960 / 12.8 = 75 pixels a world unit, so the hall stands 12.8 units high and 7.2 wide. The
    /// hall alone is baked with it, being shown by a SpriteRenderer; the other pictures go on a
    /// canvas.
    /// </summary>
    public const float PixelsPerUnit = Height / 12.8f;
    public const float FloorTop = 540f;

    /// <summary>
    /// Shared by the painted lamps, their pools on the carpet and the flickering glows CasinoHall
    /// places, so moving a value here moves them together.
    /// </summary>
    public static readonly float[] LampXs = { 95f, 270f, 445f };

    public static Sprite Hall => BakedSprites.Get("casino_hall", BakeHall);
    public static Sprite SlotMachine => BakedSprites.Get("casino_slot_machine", BakeSlotMachine);
    public static Sprite RouletteTable => BakedSprites.Get("casino_roulette_table", BakeRouletteTable);
    public static Sprite Booth => BakedSprites.Get("casino_booth", BakeBooth);
    public static Sprite WheelStand => BakedSprites.Get("casino_wheel_stand", BakeWheelStand);
    public static Sprite LampGlow => BakedSprites.Get("casino_lamp_glow", () => NineSliceArt.SoftDot("casino_lamp_glow", 160, new Color(255, 214, 140, 200)));
    public static Sprite NeonGlow => BakedSprites.Get("casino_neon_glow", () => NineSliceArt.SoftDot("casino_neon_glow", 120, new Color(255, 120, 230, 170)));

    /// <summary>Bakes everything the hall shows at once, so its first frames do not stall.</summary>
    public static void BakeAll()
    {
        // Reading a property is what runs its painter; the discards are there only for that
        // effect. A new picture for the hall has to be added here too, or it is painted when first
        // shown.
        _ = Hall; _ = SlotMachine; _ = RouletteTable; _ = Booth; _ = WheelStand; _ = LampGlow; _ = NeonGlow;
    }

    private static Sprite BakeHall()
    {
        var c = new ArtCanvas(Width, Height);
        // The wall: plum to night, with a gilt diamond lattice fading into the dark at the top.
        c.FillRect(new RectF(0, 0, Width, FloorTop), Paint.Vertical(0, FloorTop, (0f, Palette.Hex("#12061F")), (0.45f, CasinoLook.Plum), (1f, Palette.Hex("#52207E"))));
        for (int row = 0; row < 12; row++)
            for (int col = -1; col < 12; col++)
            {
                // Odd rows shift by 27, half the column step, which staggers the lattice. Columns
                // start at -1 so the left edge is covered as well.
                float x = col * 54 + (row & 1) * 27, y = 130 + row * 36;
                // Keeps diamonds off the carpet: row 10 sits at y 490 and is drawn, row 11 would
                // sit at 526, past the limit of 520, and is skipped.
                if (y > FloorTop - 20) continue;
                var diamond = Shape.Polygon(new(x, y - 16), new(x + 24, y), new(x, y + 16), new(x - 24, y));
                // Opacity grows downward from 20 in row 0 to 80 in row 10, which is what makes the
                // lattice fade toward the ceiling.
                byte alpha = (byte)Math.Clamp(20 + row * 6, 0, 80);
                c.StrokeShape(diamond, 1.4f, new Color(255, 197, 51, alpha));
            }
        c.Noise(0.04f, 5f, 31, new RectF(0, 0, Width, FloorTop));
        // Neon strips along the wall: pink above, cyan at the skirting.
        NeonStrip(c, 176, CasinoLook.NeonPink);
        // Its glow can spill below the wall's edge; the carpet is filled afterwards and covers
        // that.
        NeonStrip(c, FloorTop - 14, CasinoLook.NeonCyan);
        // Hanging lamps and their pools of light.
        foreach (float x in LampXs) Lamp(c, x);
        // The carpet: deep red with gold diamonds and roses, running away in perspective.
        c.FillRect(new RectF(0, FloorTop, Width, Height - FloorTop), Paint.Vertical(FloorTop, Height, Palette.Hex("#4A0A18"), Palette.Hex("#8E1A2E")));
        const int rows = 9;
        for (int r = 0; r < rows; r++)
        {
            // Runs from 0 to 8/9. Squaring it for y crowds the far rows and opens the near ones:
            // the first two rows are about 5 units apart, the last two about 78.
            float t = r / (float)rows;
            float y = FloorTop + (Height - FloorTop) * t * t + 8;
            float spread = 40 + t * 40;
            // Fifteen tiles reach past both sides even in the narrowest row, where the spread is
            // 40: 270 - 280 = -10 to 270 + 280 = 550.
            for (int k = -7; k <= 7; k++)
            {
                float x = Width / 2f + (k + (r & 1) * 0.5f) * spread;
                float s = 5 + t * 9;
                // Size and opacity grow with t like the spacing, so near tiles look larger and
                // clearer.
                c.FillShape(Shape.Polygon(new(x, y - s), new(x + s, y), new(x, y + s), new(x - s, y)), new Color(255, 197, 51, (byte)(60 + t * 60)));
                c.FillShape(Shape.Circle(x + spread / 2, y + s, s * 0.45f), new Color(255, 120, 150, (byte)(40 + t * 50)));
            }
        }
        // A shadow where the floor meets the wall, gone after 60 units. It goes over the pattern,
        // so it also dims the crowded far rows.
        c.FillRect(new RectF(0, FloorTop, Width, 60), Paint.Vertical(FloorTop, FloorTop + 60, new Color(0, 0, 0, 150), new Color(0, 0, 0, 0)));
        c.Noise(0.05f, 1.6f, 33, new RectF(0, FloorTop, Width, Height - FloorTop));
        // Light falling on the carpet under the lamps.
        foreach (float x in LampXs)
            c.FillShape(Shape.Ellipse(x, FloorTop + 120, 120, 60), Paint.Radial(new Vector2(x, FloorTop + 120), new Vector2(120, 60),
                (0f, new Color(255, 210, 150, 60)), (1f, new Color(255, 210, 150, 0))));
        return c.ToSprite("casino_hall", pixelsPerUnit: PixelsPerUnit);
    }

    private static void NeonStrip(ArtCanvas c, float y, Color colour)
    {
        // Starts 10 units left of the picture and ends 10 right of it, so the rounded ends stay
        // out of sight and the tube seems to run on.
        var strip = Shape.RoundedRect(-10, y - 3, Width + 20, 6, 3);
        // Painted before the tube, which must stay crisp on top of its own halo.
        c.Glow(strip, 12, colour.WithAlpha(0.55f));
        c.FillShape(strip, Paint.Solid(Palette.Shade(colour, 0.5f)));
    }

    private static void Lamp(ArtCanvas c, float x)
    {
        c.FillShape(Shape.Line(2, new Vector2(x, 0), new Vector2(x, 96)), Palette.Hex("#8A6A2A"));
        // Shaped here but filled after the light cone, so the shade covers the cone's upper edge.
        var shade = Shape.Polygon(new(x - 34, 128), new(x - 14, 96), new(x + 14, 96), new(x + 34, 128));
        // The cone widens from 68 units at the shade to 240 at its foot, the same width as the
        // pool of light BakeHall paints on the carpet. It fades to nothing 30 units above the
        // floor.
        c.FillShape(Shape.Polygon(new(x - 34, 128), new(x + 34, 128), new(x + 120, FloorTop - 30), new(x - 120, FloorTop - 30)),
            Paint.Vertical(128, FloorTop - 30, new Color(255, 214, 140, 46), new Color(255, 214, 140, 0)));
        c.FillShape(shade, Paint.Vertical(96, 128, Palette.Hex("#FFD45A"), CasinoLook.GoldDark));
        c.OutlineInside(shade, 1.5f, Palette.Hex("#5A3A00"));
        c.FillShape(Shape.Ellipse(x, 129, 28, 6), new Color(255, 244, 200, 255));
    }

    private static Sprite BakeSlotMachine()
    {
        // The same size as the machine's rectangle in CasinoHall, so the picture is shown
        // unscaled; change both together.
        const int w = 76, h = 168;
        var c = new ArtCanvas(w, h);
        var body = Shape.RoundedRect(4, 18, w - 8, h - 22, 12);
        c.DropShadow(body, new Vector2(0, 4), 5, new Color(0, 0, 0, 150));
        c.FillShape(body, Paint.Vertical(18, h, Palette.Hex("#E8344A"), Palette.Hex("#6E0C1E")));
        // A negative inflate shrinks the outline, which puts the gold line inside the body's edge.
        c.StrokeShape(body.Inflate(-3), 2, CasinoLook.Gold);
        var top = Shape.RoundedRect(8, 2, w - 16, 26, 12);
        c.FillShape(top, Paint.Vertical(2, 28, Palette.Hex("#FFE28A"), CasinoLook.GoldDark));
        // Centres run 16, 27, 38, 49, 60, symmetric about the middle of the 76-wide machine.
        // CasinoHall hangs its marquee light 15 units below the top, right over this row.
        for (int i = 0; i < 5; i++) c.FillShape(Shape.Circle(16 + i * 11, 15, 3), new Color(255, 250, 220, 255));
        var window = Shape.RoundedRect(12, 44, w - 24, 40, 6);
        c.FillShape(window, Palette.Hex("#FFFBEF"));
        for (int i = 0; i < 3; i++)
        {
            // Centre of the i-th of three equal cells in the 52-wide window: about 20.7, 38 and
            // 55.3.
            float x = 12 + (w - 24) * (i + 0.5f) / 3;
            c.FillShape(Shape.Circle(x, 64, 6), i == 1 ? CasinoLook.Gold : Palette.Hex("#2F7BEA"));
        }
        c.OutlineInside(window, 2, Palette.Hex("#5A3A00"));
        c.FillShape(Shape.RoundedRect(14, 96, w - 28, 14, 4), Palette.Hex("#1A0409"));
        c.FillShape(Shape.RoundedRect(12, 124, w - 24, 30, 6), Paint.Vertical(124, 154, Palette.Hex("#3A0A16"), Palette.Hex("#1A0409")));
        c.OutlineInside(body, 1.5f, Palette.Hex("#3A0410"));
        return c.ToSprite("casino_slot_machine");
    }

    private static Sprite BakeRouletteTable()
    {
        const int w = 380, h = 170;
        var c = new ArtCanvas(w, h);
        // Centred 6 below the middle with a shorter vertical radius, so it spans y 20 to 162 and
        // leaves room for the shadow underneath.
        var table = Shape.Ellipse(w / 2f, h / 2f + 6, w / 2f - 6, h / 2f - 14);
        c.DropShadow(table, new Vector2(0, 10), 10, new Color(0, 0, 0, 170));
        c.FillShape(table, Paint.Vertical(0, h, Palette.Hex("#7A3A16"), Palette.Hex("#3A1606")));
        var felt = table.Inflate(-12);
        c.FillShape(felt, Paint.Radial(new Vector2(w / 2f, h / 2f), new Vector2(w / 2f, h / 2f), (0f, Palette.Hex("#2BA866")), (1f, CasinoLook.FeltDark)));
        c.StrokeShape(felt, 2, new Color(255, 230, 170, 120));
        // The betting grid on the felt, in the table's colours.
        for (int col = 0; col < 3; col++)
            for (int row = 0; row < 3; row++)
            {
                // The column number is cast straight to the enum, so the grid's colours follow its
                // values 0, 1 and 2; renumbering the enum would recolour the table.
                var colour = CasinoLook.ColourOf((RoulettePointType)col);
                // The grid begins at x 212 because CasinoHall lays the turning wheel over x 58 to
                // 166. Three cells of 30 with gaps of 4 make 98, the width of the green bar above
                // them.
                c.FillShape(Shape.RoundedRect(212 + col * 34, 52 + row * 24, 30, 20, 4), colour.WithAlpha(0.85f));
            }
        c.FillShape(Shape.RoundedRect(212, 30, 98, 18, 4), CasinoLook.ZeroGreen);
        return c.ToSprite("casino_roulette_table");
    }

    private static Sprite BakeBooth()
    {
        const int w = 200, h = 200;
        var c = new ArtCanvas(w, h);
        var booth = Shape.RoundedRect(6, 20, w - 12, h - 26, 14);
        c.DropShadow(booth, new Vector2(0, 6), 8, new Color(0, 0, 0, 160));
        c.FillShape(booth, Paint.Vertical(20, h, Palette.Hex("#6A2BA8"), Palette.Hex("#2A0E46")));
        c.StrokeShape(booth.Inflate(-4), 3, CasinoLook.Gold);
        var roof = Shape.Polygon(new(0, 32), new(w / 2f, 0), new(w, 32));
        c.FillShape(roof, Paint.Vertical(0, 32, Palette.Hex("#FFE28A"), CasinoLook.GoldDark));
        var window = Shape.RoundedRect(30, 52, w - 60, 86, 40);
        c.FillShape(window, Paint.Vertical(52, 138, Palette.Hex("#2C4C5E"), Palette.Hex("#142630")));
        c.FillShape(Shape.Circle(w / 2f, 90, 16), new Color(10, 20, 26, 160));
        // Clipped to the window, whose corners are heavily rounded, so the figure's shoulders
        // cannot show on the booth's wall.
        c.FillShape(Shape.RoundedRect(w / 2f - 30, 104, 60, 34, 20).Intersect(window), new Color(10, 20, 26, 160));
        for (int i = 1; i < 5; i++)
        {
            // Four bars cut the 140-wide window into five gaps of 28, at x 58, 86, 114 and 142.
            // They come after the figure, which therefore stands behind them.
            float x = 30 + (w - 60) * i / 5f;
            c.FillShape(Shape.Rect(x - 1.5f, 52, 3, 86).Intersect(window), Palette.Hex("#E2B650"));
        }
        // Drawn after the bars to cover their cut ends with the frame.
        c.OutlineInside(window, 3, CasinoLook.Gold);
        var counter = Shape.RoundedRect(18, 140, w - 36, 22, 6);
        c.FillShape(counter, Paint.Vertical(140, 162, Palette.Hex("#FFE28A"), CasinoLook.GoldDark));
        c.FillShape(Shape.RoundedRect(w / 2f - 26, 146, 52, 10, 5), Palette.Hex("#1A1008"));
        // Stacks of tokens on the counter.
        foreach (var (x, n, gold) in new[] { (44f, 4, false), (60f, 3, true), (150f, 5, true) })
            for (int i = 0; i < n; i++)
                c.FillShape(Shape.Ellipse(x, 138 - i * 4, 9, 3.5f), gold ? Palette.Hex("#FFD45A") : Palette.Hex("#C9D2DC"));
        c.OutlineInside(booth, 1.5f, Palette.Hex("#12061F"));
        return c.ToSprite("casino_booth");
    }

    private static Sprite BakeWheelStand()
    {
        const int w = 120, h = 90;
        var c = new ArtCanvas(w, h);
        // The leg widens from 24 to 80 and ends at y 74, while the foot starts at 70; the foot is
        // painted later and hides the joint.
        var leg = Shape.Polygon(new(w / 2f - 12, 0), new(w / 2f + 12, 0), new(w / 2f + 40, h - 16), new(w / 2f - 40, h - 16));
        c.FillShape(leg, Paint.Vertical(0, h, Palette.Hex("#FFE28A"), CasinoLook.GoldDark));
        var foot = Shape.RoundedRect(6, h - 20, w - 12, 18, 8);
        c.FillShape(foot, Paint.Vertical(h - 20, h - 2, Palette.Hex("#6A2BA8"), Palette.Hex("#2A0E46")));
        c.StrokeShape(foot, 2, CasinoLook.Gold);
        return c.ToSprite("casino_wheel_stand");
    }
}
