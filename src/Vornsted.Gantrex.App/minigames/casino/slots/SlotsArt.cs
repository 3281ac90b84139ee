/*
 * Paints the slot machine's pictures in code and picks the icon for a symbol type. Each sprite
 * property hands a name and its painter to BakedSprites; most painters draw on an ArtCanvas from
 * back to front and turn it into a sprite of that name. The cabinet, bar, arrow and lever are laid
 * out in dialog units times K, while the drum and the glass are small gradients that the dialog
 * stretches. SlotsDialogTemplate places its window, arrows and bet by the sizes held here, so
 * painting and layout move together.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The slot machine's pictures: the cabinet with its marquee of bulbs, the reels' drum faces and the
/// glass shading over them, the oil bars, the payline arrows and the lever. Painted at twice their size.
/// </summary>
public static class SlotsArt
{
    /// <summary>
    /// Canvas pixels per dialog unit. It goes into both the canvas size and pixelsPerUnit, and the
    /// two must stay paired: the 420 wide cabinet becomes 840 pixels at 200 a unit, the same
    /// nominal size as 420 at 100.
    /// </summary>
    private const float K = 2f;
    public static readonly Vector2 CabinetSize = new(420, 446);
    /// <summary>
    /// Three reels of 120 and two gaps of 8 take 376 of the width, which leaves 8 at each side. The
    /// height is three symbols of 92, so one row is on the line with one above and one below.
    /// </summary>
    public static readonly Vector2 WindowSize = new(392, 276);
    public const float WindowTop = 66f;

    public static Sprite Cabinet => BakedSprites.Get("slots_cabinet", BakeCabinet);
    public static Sprite Drum => BakedSprites.Get("slots_drum", BakeDrum);
    public static Sprite Glass => BakedSprites.Get("slots_glass", BakeGlass);
    public static Sprite Bar => BakedSprites.Get("slots_bar", BakeBar);
    public static Sprite Arrow => BakedSprites.Get("slots_arrow", BakeArrow);
    public static Sprite Lever => BakedSprites.Get("slots_lever", BakeLever);
    public static Sprite Bulb => BakedSprites.Get("slots_bulb", () => NineSliceArt.SoftDot("slots_bulb", 24, new Color(255, 236, 150, 255)));

    /// <summary>The icon of a symbol (the oil bars are drawn with a word on them instead).</summary>
    public static Sprite? Icon(SlotsPrizeType type) => type switch
    {
        SlotsPrizeType.Diamond => Resources.LoadSprite("gem"),
        SlotsPrizeType.Oil => Resources.LoadSprite("oil_drum"),
        SlotsPrizeType.Token => DialogIconArt.GoldCoin(),
        SlotsPrizeType.Money => Resources.LoadSprite("money_bag"),
        SlotsPrizeType.Music => Resources.LoadSprite("music"),
        _ => null,
    };

    private static Sprite BakeCabinet()
    {
        int w = (int)(CabinetSize.X * K), h = (int)(CabinetSize.Y * K);
        var c = new ArtCanvas(w, h);
        var body = Shape.RoundedRect(4, 4, w - 8, h - 8, 34 * K);
        c.DropShadow(body, new Vector2(0, 6), 10, new Color(0, 0, 0, 150));
        c.FillShape(body, Paint.Vertical(0, h, (0f, Palette.Hex("#E8344A")), (0.55f, Palette.Hex("#B01B34")), (1f, Palette.Hex("#6E0C1E"))));
        // The sheen is the body shrunk by 16 pixels and cut to the top 12% of the canvas, so the
        // light band follows the rounded corners.
        c.FillShape(body.Inflate(-8 * K).Intersect(Shape.Rect(0, 0, w, h * 0.12f)), new Color(255, 255, 255, 50));
        c.StrokeShape(body.Inflate(-5 * K), 4 * K, CasinoLook.Gold);
        // The window's frame.
        var frame = Shape.RoundedRect((CabinetSize.X - WindowSize.X) / 2 * K - 10 * K, (WindowTop - 10) * K, (WindowSize.X + 20) * K, (WindowSize.Y + 20) * K, 18 * K);
        // The frame reaches 10 units past the window on each side, here from 56 to 352 down the
        // cabinet. The gradient has the same two ends, so its full range of colour falls inside
        // the frame.
        c.FillShape(frame, Paint.Vertical((WindowTop - 10) * K, (WindowTop + WindowSize.Y + 10) * K, Palette.Hex("#FFE28A"), CasinoLook.GoldDark));
        c.OutlineInside(frame, 2 * K, Palette.Hex("#5A3A00"));
        // The bet's shelf under the window.
        var shelf = Shape.RoundedRect(40 * K, (WindowTop + WindowSize.Y + 22) * K, (CabinetSize.X - 80) * K, 60 * K, 14 * K);
        // The shelf starts 22 units under the window, at 364. The template repeats that 22 in its
        // shelfTop, so a change here must be made there too or the bet leaves its shelf.
        c.FillShape(shelf, Paint.Vertical((WindowTop + WindowSize.Y + 22) * K, (WindowTop + WindowSize.Y + 82) * K, Palette.Hex("#3A0A16"), Palette.Hex("#1A0409")));
        c.StrokeShape(shelf, 2 * K, CasinoLook.Gold);
        c.OutlineInside(body, 2 * K, Palette.Hex("#3A0410"));
        return c.ToSprite("slots_cabinet", pixelsPerUnit: 100f * K);
    }

    // One reel's drum: cream, a shade darker towards its edges.
    private static Sprite BakeDrum()
    {
        int w = 60, h = 120;
        var c = new ArtCanvas(w, h);
        // Colour changes only across the width, so this 60 by 120 picture can be stretched to a
        // reel's height without distortion.
        c.FillRect(new RectF(0, 0, w, h), Paint.Linear(new Vector2(0, 0), new Vector2(w, 0),
            (0f, Palette.Hex("#D8CDB4")), (0.2f, Palette.Hex("#FFFBEF")), (0.8f, Palette.Hex("#FFFBEF")), (1f, Palette.Hex("#D8CDB4"))));
        return c.ToSprite("slots_drum");
    }

    // Over the reels: dark at the top and the bottom, so the drums look round.
    private static Sprite BakeGlass()
    {
        int w = 20, h = 276;
        var c = new ArtCanvas(w, h);
        // The clear part runs from 22% to 78%, about 61 to 215 of 276. The middle symbol takes 92
        // to 184, so the one on the line is not darkened.
        c.FillRect(new RectF(0, 0, w, h), Paint.Vertical(0, h,
            (0f, new Color(40, 10, 20, 200)), (0.22f, new Color(40, 10, 20, 0)), (0.78f, new Color(40, 10, 20, 0)), (1f, new Color(40, 10, 20, 200))));
        c.FillRect(new RectF(0, h * 0.08f, w, h * 0.1f), new Color(255, 255, 255, 26));
        return c.ToSprite("slots_glass");
    }

    private static Sprite BakeBar()
    {
        int w = (int)(96 * K), h = (int)(34 * K);
        var c = new ArtCanvas(w, h);
        var bar = Shape.RoundedRect(2, 2, w - 4, h - 4, 8 * K);
        c.FillShape(bar, Paint.Vertical(2, h - 2, Palette.Hex("#3A2A1E"), Palette.Hex("#120A05")));
        c.StrokeShape(bar.Inflate(-2 * K), 2 * K, CasinoLook.Gold);
        return c.ToSprite("slots_bar", pixelsPerUnit: 100f * K);
    }

    private static Sprite BakeArrow()
    {
        int s = (int)(26 * K);
        var c = new ArtCanvas(s, s);
        // The tip points right; the template mirrors the sprite for the arrow on the other side.
        var arrow = Shape.Polygon(new Vector2(2 * K, 2 * K), new Vector2(s - 2 * K, s / 2f), new Vector2(2 * K, s - 2 * K));
        c.FillShape(arrow, Paint.Vertical(0, s, Palette.Hex("#FFF1A8"), CasinoLook.GoldDark));
        c.OutlineInside(arrow, 1.5f * K, Palette.Hex("#5A3A00"));
        return c.ToSprite("slots_arrow", pixelsPerUnit: 100f * K);
    }

    // The lever: a chrome rod on a hub with a red ball on top; pivot at the hub.
    private static Sprite BakeLever()
    {
        int w = (int)(44 * K), h = (int)(190 * K);
        var c = new ArtCanvas(w, h);
        float cx = w / 2f;
        // The rod is painted first because the ball and the hub then cover its two ends.
        c.FillShape(Shape.RoundedRect(cx - 5 * K, 30 * K, 10 * K, h - 60 * K, 5 * K), Paint.Linear(new Vector2(cx - 5 * K, 0), new Vector2(cx + 5 * K, 0),
            Palette.Hex("#8E98A4"), Palette.Hex("#F4F7FA")));
        var ball = Shape.Circle(cx, 22 * K, 20 * K);
        c.DropShadow(ball, new Vector2(0, 3), 4, new Color(0, 0, 0, 120));
        c.FillShape(ball, Paint.Radial(new Vector2(cx - 6 * K, 14 * K), 26 * K, Palette.Hex("#FF8A8A"), Palette.Hex("#A0101E")));
        c.FillShape(Shape.Circle(cx - 6 * K, 14 * K, 5 * K), new Color(255, 255, 255, 190));
        var hub = Shape.RoundedRect(cx - 16 * K, h - 34 * K, 32 * K, 30 * K, 8 * K);
        c.FillShape(hub, Paint.Vertical(h - 34 * K, h - 4 * K, Palette.Hex("#FFE28A"), CasinoLook.GoldDark));
        // A tenth of the height up from the bottom is 38 of 380 pixels, the middle of the hub,
        // which spans 4 to 64 pixels from the bottom.
        return c.ToSprite("slots_lever", pivot: new Vector2(0.5f, 0.1f), pixelsPerUnit: 100f * K);
    }
}
