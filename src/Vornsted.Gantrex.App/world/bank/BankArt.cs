/*
 * Paints the bank's pictures in code and holds the measures that the scene's layout shares with
 * them. Each sprite property asks BakedSprites for its picture by name and hands over the painter
 * to run when it is needed; BakeAll reads the properties in one go. A painter draws on its own
 * ArtCanvas from back to front, so the order of its calls decides what covers what, and then turns
 * the canvas into a sprite. BankHall places live windows, boards and buttons by the same
 * constants, so moving one shifts both the painted hall and the controls over it.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations.Bank;

/// <summary>
/// The bank hall, painted once on first use: cream marble walls between gilded pilasters, a mahogany
/// counter with three brass teller windows, LED rate boards above them and a chequered marble floor.
/// Sizes are canvas units of the 540 x 960 design (the hall is baked at one pixel a unit).
/// </summary>
public static class BankArt
{
    public const int Width = 540;
    /// <summary>
    /// Divided by 12.8 this gives 75 pixels a unit, so the hall comes out 7.2 units wide and 12.8
    /// high.
    /// </summary>
    public const int Height = 960;
    /// <summary>World units per design height: the camera shows 12.8 units over 960.</summary>
    public const float PixelsPerUnit = Height / 12.8f;

    // Where the teller windows stand (centres, canvas units from the top-left).
    public static readonly float[] WindowCentres = { 97f, 270f, 443f };
    public const float WindowWidth = 150f;
    /// <summary>
    /// The window ends at 372 + 232 = 604, which is CounterTop, so it stands on the counter. Change
    /// the three values together or a gap or an overlap appears.
    /// </summary>
    public const float WindowTop = 372f;
    public const float WindowHeight = 232f;
    public const float CounterTop = 604f;
    public const float CounterBottom = 792f;
    /// <summary>
    /// With a height of 62 the board spans 287 to 349, which leaves 23 units above the window's top
    /// at 372.
    /// </summary>
    public const float BoardCentreY = 318f;
    public static readonly Vector2 BoardSize = new(142, 62);

    public static readonly Color Marble = Palette.Hex("#F1E4C9");
    public static readonly Color MarbleShade = Palette.Hex("#D6BF93");
    public static readonly Color Mahogany = Palette.Hex("#6E2F1F");
    /// <summary>
    /// Also the camera's background, so whatever the hall does not cover blends with its dark wood.
    /// </summary>
    public static readonly Color MahoganyDark = Palette.Hex("#3F170F");
    public static readonly Color Brass = Palette.Hex("#E2B650");
    public static readonly Color BrassDark = Palette.Hex("#8C6420");
    public static readonly Color FloorLight = Palette.Hex("#EDE3CF");
    public static readonly Color FloorDark = Palette.Hex("#2F5D52");
    public static readonly Color Glass = Palette.Hex("#9CC7D9");

    /// <summary>
    /// The name identifies the baked picture, so every property needs a name of its own.
    /// </summary>
    public static Sprite Hall => BakedSprites.Get("bank_hall", BakeHall);
    public static Sprite TellerWindow => BakedSprites.Get("bank_teller_window", BakeWindow);
    public static Sprite Board => BakedSprites.Get("bank_rate_board", BakeBoard);
    public static Sprite Rays => BakedSprites.Get("bank_rays", BakeRays);
    public static Sprite Glow => BakedSprites.Get("bank_glow", () => NineSliceArt.SoftDot("bank_glow", 200, new Color(255, 236, 150, 230)));
    public static Sprite Plaque => BakedSprites.Get("bank_plaque", BakePlaque);

    /// <summary>Bakes everything the scene shows at once, so its first frames do not stall.</summary>
    public static void BakeAll()
    {
        // The discards are there for the getters' side effect: reading a property bakes its
        // sprite. A new sprite property has to be added here too, or it is baked in the middle of
        // a frame.
        _ = Hall; _ = TellerWindow; _ = Board; _ = Rays; _ = Glow; _ = Plaque;
    }

    /// <summary>
    /// Works from the ceiling down to the floor. Later fills hide the ends of earlier shapes, so
    /// the counter must follow the pilasters and niches, and the carpet must follow the floor
    /// tiles.
    /// </summary>
    private static Sprite BakeHall()
    {
        var c = new ArtCanvas(Width, Height);
        // Coffered ceiling, mostly under the top panel.
        c.FillRect(new RectF(0, 0, Width, 150), Paint.Vertical(0, 150, Palette.Hex("#5A3524"), Palette.Hex("#8A5A3A")));
        // Six coffers of 80 units at a step of 89 run from 8 to 533, which nearly centres them in
        // the 540 width.
        for (int i = 0; i < 6; i++)
        {
            var coffer = Shape.RoundedRect(8 + i * 89, 28, 80, 96, 6);
            c.FillShape(coffer, Paint.Vertical(28, 124, Palette.Hex("#4A2A1C"), Palette.Hex("#7A4E32")));
            c.OutlineInside(coffer, 3, Palette.Shade(Brass, -0.25f), 0.6f);
        }

        // Marble wall with soft veins.
        var wall = new RectF(0, 150, Width, CounterTop - 150);
        c.FillRect(wall, Paint.Vertical(150, CounterTop, (0f, Palette.Shade(Marble, 0.2f)), (0.6f, Marble), (1f, MarbleShade)));
        // The grain is limited to the wall's rectangle, and the veins are drawn after it so they
        // stay smooth.
        c.Noise(0.05f, 7f, 11, wall);
        var veins = new ValueNoise(5);
        for (int i = 0; i < 14; i++)
        {
            // Both coordinates come from noise with fixed arguments, sampled along different lines
            // so that x and y do not move together. The veins therefore fall in the same places at
            // every bake.
            float x = veins.At(i * 2.3f, 0.7f) * Width, y = 190 + veins.At(0.3f, i * 1.9f) * 380;
            c.FillShape(Shape.Line(1.4f, new Vector2(x, y), new Vector2(x + 40, y + 22), new Vector2(x + 70, y + 14), new Vector2(x + 110, y + 40)),
                new Color(150, 120, 80, 60));
        }

        // Cornice: a mahogany band with a gilded edge under the ceiling.
        c.FillRect(new RectF(0, 146, Width, 30), Paint.Vertical(146, 176, Mahogany, MahoganyDark));
        c.FillRect(new RectF(0, 174, Width, 5), Brass);
        c.FillRect(new RectF(0, 179, Width, 8), new Color(80, 50, 20, 60));
        // Blocks 10 wide at a step of 18 leave gaps of 8; the last starts at 528 and ends at 538,
        // just inside the edge.
        for (int x = 6; x < Width; x += 18) c.FillShape(Shape.RoundedRect(x, 150, 10, 14, 3), Palette.Shade(Mahogany, 0.25f));

        // Pilasters between and beside the windows.
        foreach (float x in new[] { 0f, 172f, 345f, 518f }) Pilaster(c, x, 22f);

        // A framed panel behind each rate board.
        foreach (float cx in WindowCentres)
        {
            // The backing reaches from 278 to 358, so 9 units show above and below the live board.
            // It is 136 wide against the board's 142, so its sides stay hidden.
            var back = Shape.RoundedRect(cx - 68, BoardCentreY - 40, 136, 80, 12);
            c.DropShadow(back, new Vector2(0, 3), 5, new Color(60, 40, 20, 70));
            c.FillShape(back, Paint.Vertical(BoardCentreY - 40, BoardCentreY + 40, Palette.Shade(Marble, 0.1f), MarbleShade));
            c.OutlineInside(back, 3, Palette.Shade(Brass, -0.1f));
        }

        // Shadowed niches behind the windows.
        foreach (float cx in WindowCentres)
        {
            // Four units wider than the window on each side, so a dark rim shows around the live
            // sprite. Its bottom at 606 runs below the counter's top edge at 598, which is painted
            // later and hides it.
            var niche = Shape.RoundedRect(cx - WindowWidth / 2 - 4, WindowTop - 6, WindowWidth + 8, WindowHeight + 8, 60);
            c.FillShape(niche, new Color(70, 45, 25, 70));
        }

        // The counter: marble top, mahogany front with three raised panels and brass trim.
        c.FillRect(new RectF(0, CounterTop - 6, Width, 26), Paint.Vertical(CounterTop - 6, CounterTop + 20, Palette.Shade(Marble, 0.25f), MarbleShade));
        c.FillRect(new RectF(0, CounterTop + 20, Width, 6), Palette.Shade(MarbleShade, -0.35f));
        c.FillRect(new RectF(0, CounterTop + 26, Width, CounterBottom - CounterTop - 26),
            Paint.Vertical(CounterTop + 26, CounterBottom, (0f, Palette.Shade(Mahogany, 0.12f)), (1f, MahoganyDark)));
        c.Noise(0.04f, 3f, 12, new RectF(0, CounterTop + 26, Width, CounterBottom - CounterTop - 26));
        foreach (float cx in WindowCentres)
        {
            // The panel spans 652 to 764, and the 764 is the CounterBottom - 28 where its gradient
            // ends. A change to the height must be repeated there.
            var panel = Shape.RoundedRect(cx - 70, CounterTop + 48, 140, CounterBottom - CounterTop - 76, 10);
            c.FillShape(panel.Offset(0, 3), new Color(20, 6, 3, 90));
            c.FillShape(panel, Paint.Vertical(CounterTop + 48, CounterBottom - 28, Palette.Shade(Mahogany, 0.25f), Palette.Shade(Mahogany, -0.1f)));
            c.OutlineInside(panel, 3, Palette.Shade(Brass, -0.15f), 0.85f);
            // The centre is (604 + 792) / 2 + 10 = 708, the middle of the panel. The radial paint
            // starts up and to the left of it, which makes the coin look lit from that side.
            var coin = Shape.Circle(cx, (CounterTop + CounterBottom) / 2f + 10, 20);
            c.FillShape(coin, Paint.Radial(new Vector2(cx - 6, (CounterTop + CounterBottom) / 2f + 2), 26, Palette.Shade(Brass, 0.4f), BrassDark));
            c.OutlineInside(coin, 2, BrassDark);
        }
        c.FillRect(new RectF(0, CounterTop + 34, Width, 3), Palette.Shade(Brass, -0.1f));
        c.FillRect(new RectF(0, CounterBottom - 10, Width, 10), Paint.Vertical(CounterBottom - 10, CounterBottom, MahoganyDark, Palette.Shade(MahoganyDark, -0.4f)));

        // Chequered marble floor running away from the counter.
        float floorTop = CounterBottom;
        c.FillRect(new RectF(0, floorTop, Width, Height - floorTop), FloorLight);
        const int rows = 6;
        for (int r = 0; r < rows; r++)
        {
            float t0 = r / (float)rows, t1 = (r + 1) / (float)rows;
            // Squaring t makes the rows grow towards the viewer: the first is about 4.7 units deep
            // (168 / 36) and the last about 51. Each row's lower edge and spread equal the next
            // row's upper ones, so the tiles meet without seams.
            float y0 = floorTop + (Height - floorTop) * t0 * t0, y1 = floorTop + (Height - floorTop) * t1 * t1;
            float spread0 = 1f + t0 * 0.6f, spread1 = 1f + t1 * 0.6f;
            // Thirteen columns are enough even where tiles are narrowest: at the counter they run
            // from 270 - 360 = -90 to 270 + 420 = 690, past both sides of the hall.
            for (int k = -6; k <= 6; k++)
            {
                // Only dark tiles are drawn, as the light ones are the fill beneath. The bit test
                // also works for negative k: -5 & 1 is 1, where -5 % 2 would be -1.
                if (((k + r) & 1) == 0) continue;
                float x0 = Width / 2f + k * 60 * spread0, x1 = Width / 2f + (k + 1) * 60 * spread0;
                float x2 = Width / 2f + (k + 1) * 60 * spread1, x3 = Width / 2f + k * 60 * spread1;
                c.FillShape(Shape.Polygon(new(x0, y0), new(x1, y0), new(x2, y1), new(x3, y1)), FloorDark);
            }
        }
        // The counter's shadow fades out towards the bottom edge. It is laid before the carpet,
        // which therefore keeps its full colour.
        c.FillRect(new RectF(0, floorTop, Width, Height - floorTop), Paint.Vertical(floorTop, Height, new Color(40, 20, 10, 110), new Color(40, 20, 10, 0)));
        // A red carpet runner to the counter.
        var carpet = Shape.Polygon(new(Width / 2f - 90, floorTop), new(Width / 2f + 90, floorTop), new(Width / 2f + 150, Height), new(Width / 2f - 150, Height));
        c.FillShape(carpet, Paint.Vertical(floorTop, Height, Palette.Hex("#9E2430"), Palette.Hex("#C23A44")));
        c.OutlineInside(carpet, 5, Palette.Shade(Brass, -0.05f), 0.8f);
        c.Noise(0.04f, 1.5f, 13, new RectF(0, floorTop, Width, Height - floorTop));
        // The scale is passed because the hall is drawn by a SpriteRenderer in world units; the
        // other sprites go on canvas rectangles that set their size.
        return c.ToSprite("bank_hall", pixelsPerUnit: PixelsPerUnit);
    }

    /// <summary>
    /// Paints one column from the foot of the cornice's shadow at 187 down to the counter. The
    /// callers' x values fill the spaces beside the windows: 172 to 194 lies between windows that
    /// end at 172 and begin at 195.
    /// </summary>
    private static void Pilaster(ArtCanvas c, float x, float w)
    {
        var shaft = new RectF(x, 187, w, CounterTop - 187);
        c.FillRect(shaft, Paint.Linear(new Vector2(x, 0), new Vector2(x + w, 0),
            (0f, Palette.Shade(Marble, -0.12f)), (0.35f, Palette.Shade(Marble, 0.3f)), (1f, Palette.Shade(MarbleShade, -0.2f))));
        // Two grooves at a third and two thirds of the width. They stop at 589, above the counter
        // slab that covers the foot of the shaft.
        for (int i = 1; i < 3; i++) c.FillRect(new RectF(x + i * w / 3f - 1, 200, 2, CounterTop - 215), new Color(150, 115, 70, 80));
        c.FillRect(new RectF(x - 3, 187, w + 6, 12), Paint.Vertical(187, 199, Palette.Shade(Brass, 0.3f), BrassDark));
    }

    /// <summary>
    /// Layers the window from the back: frame, dark room, teller, tinted glass, streaks, bars,
    /// sill. The teller has to come before the tint to look as if it were behind the glass.
    /// </summary>
    private static Sprite BakeWindow()
    {
        int w = (int)WindowWidth, h = (int)WindowHeight;
        var c = new ArtCanvas(w, h);
        var frame = Shape.RoundedRect(2, 2, w - 4, h - 4, w / 2f - 6);
        c.FillShape(frame, Paint.Linear(new Vector2(0, 0), new Vector2(w, h), Palette.Shade(Brass, 0.35f), BrassDark));
        var glass = frame.Inflate(-10);
        // The teller's room behind the glass, with the teller's shape.
        c.FillShape(glass, Paint.Vertical(10, h - 10, Palette.Hex("#36505E"), Palette.Hex("#1E2F38")));
        var teller = Shape.Circle(w / 2f, h * 0.48f, 20);
        c.FillShape(teller, new Color(14, 24, 30, 150));
        // The shoulders are clipped to the glass, and the sill painted later covers their lower
        // end.
        c.FillShape(Shape.RoundedRect(w / 2f - 40, h * 0.58f, 80, 70, 30).Intersect(glass), new Color(14, 24, 30, 150));
        c.FillShape(glass, Paint.Linear(new Vector2(0, 0), new Vector2(w, h), (0f, Glass.WithAlpha(0.55f)), (0.5f, Glass.WithAlpha(0.25f)), (1f, Glass.WithAlpha(0.45f))));
        // Light streaks across the glass.
        c.FillShape(Shape.Polygon(new(22, h * 0.55f), new(60, 40), new(80, 40), new(42, h * 0.55f)).Intersect(glass), new Color(255, 255, 255, 60));
        c.FillShape(Shape.Polygon(new(56, h * 0.7f), new(104, 60), new(112, 60), new(64, h * 0.7f)).Intersect(glass), new Color(255, 255, 255, 40));
        // Brass bars and the sill with its money slot.
        foreach (float bx in new[] { w * 0.3f, w * 0.5f, w * 0.7f })
        {
            // The glass has rounded upper corners, so the bars at 45, 75 and 105 are cut to its
            // shape; unclipped, the outer ones could run onto the frame.
            var bar = Shape.Rect(bx - 2.5f, 12, 5, h - 60).Intersect(glass);
            c.FillShape(bar, Paint.Linear(new Vector2(bx - 3, 0), new Vector2(bx + 3, 0), Palette.Shade(Brass, 0.4f), BrassDark));
        }
        var sill = Shape.RoundedRect(4, h - 46, w - 8, 40, 6);
        c.FillShape(sill, Paint.Vertical(h - 46, h - 6, Palette.Shade(Brass, 0.2f), BrassDark));
        c.FillShape(Shape.RoundedRect(w / 2f - 32, h - 36, 64, 16, 8), Palette.Hex("#1A1008"));
        // The outlines come last, so they also run across the sill and tie it to the frame.
        c.OutlineInside(frame, 3, Palette.Shade(BrassDark, -0.4f));
        c.OutlineInside(glass, 2, Palette.Shade(BrassDark, -0.2f));
        return c.ToSprite("bank_teller_window");
    }

    /// <summary>
    /// The face is left without figures; BankHall lays a live price label over it, so a rate can
    /// change without a new bake.
    /// </summary>
    private static Sprite BakeBoard()
    {
        int w = (int)BoardSize.X, h = (int)BoardSize.Y;
        var c = new ArtCanvas(w, h);
        var body = Shape.RoundedRect(2, 2, w - 4, h - 4, 12);
        c.FillShape(body, Paint.Vertical(2, h - 2, Palette.Shade(Brass, 0.3f), BrassDark));
        var screen = body.Inflate(-6);
        c.FillShape(screen, Paint.Vertical(8, h - 8, Palette.Hex("#1B1410"), Palette.Hex("#0A0705")));
        // LED dots behind the figures.
        for (float y = 12; y < h - 10; y += 6)
            for (float x = 12; x < w - 10; x += 6)
                c.FillShape(Shape.Circle(x, y, 1.2f), new Color(255, 220, 160, 18));
        // A faint sheen over the upper 42 percent, clipped so that it follows the screen's rounded
        // corners.
        c.FillShape(screen.Intersect(Shape.Rect(0, 0, w, h * 0.42f)), new Color(255, 255, 255, 22));
        c.OutlineInside(body, 2.5f, Palette.Shade(BrassDark, -0.45f));
        return c.ToSprite("bank_rate_board");
    }

    private static Sprite BakeRays()
    {
        const int s = 260;
        var c = new ArtCanvas(s, s);
        var centre = new Vector2(s / 2f, s / 2f);
        const int rays = 12;
        for (int i = 0; i < rays; i++)
        {
            // Twelve rays sit 30 degrees apart. Half a ray is 0.22 of that step, 6.6 degrees, so
            // each is 13.2 degrees wide with a gap of 16.8 to the next.
            float a = i * MathF.Tau / rays, half = MathF.Tau / rays * 0.22f;
            var tip1 = centre + new Vector2(MathF.Cos(a - half), MathF.Sin(a - half)) * (s / 2f);
            var tip2 = centre + new Vector2(MathF.Cos(a + half), MathF.Sin(a + half)) * (s / 2f);
            // The colour fades to nothing at the tips, so the straight outer edges of the
            // triangles do not show while the picture turns.
            c.FillShape(Shape.Polygon(centre, tip1, tip2), Paint.Radial(centre, s / 2f, new Color(255, 240, 170, 200), new Color(255, 240, 170, 0)));
        }
        return c.ToSprite("bank_rays");
    }

    private static Sprite BakePlaque()
    {
        const int w = 240, h = 64;
        var c = new ArtCanvas(w, h);
        // The body ends at 59 of 64, which leaves room below for the shadow; the rivets sit at its
        // middle height, 31.
        var body = Shape.RoundedRect(3, 3, w - 6, h - 8, 14);
        c.DropShadow(body, new Vector2(0, 3), 4, new Color(50, 25, 10, 110));
        c.FillShape(body, Paint.Vertical(3, h - 5, Palette.Shade(Brass, 0.4f), BrassDark));
        c.FillShape(body.Inflate(-5), Paint.Vertical(8, h - 10, Mahogany, MahoganyDark));
        c.OutlineInside(body, 2.5f, Palette.Shade(BrassDark, -0.4f));
        foreach (float x in new[] { 14f, w - 14f }) c.FillShape(Shape.Circle(x, h / 2f - 1, 4), Palette.Shade(Brass, 0.3f));
        return c.ToSprite("bank_plaque");
    }
}
