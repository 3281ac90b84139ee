/*
 * Assembles the bank from BankArt's pictures and measures, in two halves. BuildWorld bakes the art
 * and sets up the camera and the painted hall; BuildContent lays the controls on a canvas and
 * hands them to a new BankLocation through its public fields. No click is handled here:
 * BankLocation attaches the handlers in its first frame, so its fields must be filled by then.
 * Positions are design units that match the painted hall, which is why most of them derive from
 * BankArt.
 */
using System.Globalization;
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using Vornsted.Gantrex.Library.Utils;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Locations.Bank;

/// <summary>
/// Builds the bank into the loading scene: the painted hall behind everything, and on a canvas of its
/// own (under the dialogs) the three teller windows with their rate boards and the three extra buttons.
/// </summary>
public static class BankHall
{
    public const string CanvasName = "BankCanvas";
    /// <summary>
    /// Taken relative to the screens' order, so the bank stays beneath them if that number moves.
    /// </summary>
    public const int CanvasSortOrder = SceneScreens.CanvasSortOrder - 50;

    /// <summary>The painted hall behind everything, with the scene's camera.</summary>
    public static void BuildWorld()
    {
        // Baking comes first so that the sprites BuildContent asks for later are ready.
        BankArt.BakeAll();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        // This is half the visible height. The hall is scaled for 12.8 units, a half height of
        // 6.4; any other value would crop it or leave a margin.
        camera.OrthographicSize = ViewUtils.ScreenHalfHeight;
        camera.BackgroundColor = BankArt.MahoganyDark;
        var hall = new GameObject("BankHall").AddComponent<SpriteRenderer>();
        hall.Sprite = BankArt.Hall;
        hall.SortingOrder = -100;
    }

    /// <summary>The teller windows, the extra buttons and the bank's behaviour, on a canvas under the screens.</summary>
    public static BankLocation BuildContent()
    {
        var canvas = Canvas.Create(CanvasName, CanvasSortOrder);
        var root = canvas.RectTransform;

        // Centred at 150 + 120 = 270, half the design width; it ends at 264, above the board
        // backings that begin at 278. The size equals the baked plaque's, so it is not stretched.
        var plaque = ScreenUi.Place(ScreenUi.Rect("Plaque", root), 150, 200, 240, 64);
        ScreenUi.Image(plaque, BankArt.Plaque).RaycastTarget = false;
        var title = ScreenUi.Label(ScreenUi.Stretched("Title", plaque), "", 30, Palette.Hex("#FFE08A"), bold: true);
        title.Wrap = HorizontalWrap.Overflow;
        title.Outline = true;
        title.OutlineColor = Palette.Hex("#3F170F");
        title.OutlineDistance = new Vector2(2, 2);
        title.GameObject.AddComponent<TermLabel>()._term = TermKeys.BankTitle;

        // A scene object of its own, not a child of the canvas, so hiding a control does not stop
        // the offers routine that runs on it.
        var location = new GameObject(nameof(BankLocation)).AddComponent<BankLocation>();
        // One box for each window centre, named from CashBox1 on. The extra buttons below read
        // centres 0 to 2 by index, so the array needs at least three entries.
        location._cashBoxes = BankArt.WindowCentres.Select((x, i) => CashBoxAt(root, x, i)).ToArray();

        location._sellDiamondsButton = ExtraButton(root, "SellDiamonds", BankArt.WindowCentres[0], ButtonStyle.Blue, "gem", TermKeys.BankSellDiamonds, null);
        // The figure on the button comes from the constant that also initialises _bribePrice, the
        // amount ShowBribeConfirmation charges. Keep the two equal, or the button shows another
        // price than the one paid.
        location._bribeButton = ExtraButton(root, "Bribe", BankArt.WindowCentres[1], ButtonStyle.Orange, "money_wings", TermKeys.BankBribe,
            BankSetup.BribePrice.ToString(CultureInfo.InvariantCulture));
        location._moneyForVideoButton = ExtraButton(root, "MoneyForVideo", BankArt.WindowCentres[2], DialogRows.VideoButton, "tv", TermKeys.BankMoneyForVideo, null);

        // Where a help once pointed; the bank hides it when it starts.
        var help = ScreenUi.Place(ScreenUi.Rect("Help", root), 0, 0, 0, 0);
        location._help = help.GameObject;
        return location;
    }

    /// <summary>
    /// Builds one tappable column of board and window. With the board's centre at 318 and its
    /// height 62, top is 318 - 31 - 8 = 279, and the box reaches down 325 units to the counter at
    /// 604.
    /// </summary>
    private static CashBox CashBoxAt(RectTransform root, float centreX, int index)
    {
        float top = BankArt.BoardCentreY - BankArt.BoardSize.Y / 2 - 8;
        var rt = ScreenUi.Place(ScreenUi.Rect("CashBox" + (index + 1), root), centreX - BankArt.WindowWidth / 2, top,
            BankArt.WindowWidth, BankArt.WindowTop + BankArt.WindowHeight - top);
        // An invisible image over the whole column catches the taps, so the board, the window and
        // the space between them act as one button. The pictures on top give up their raycasts for
        // that reason.
        var touch = ScreenUi.Image(rt, NineSliceArt.White("bank_touch"));
        touch.Color = new Color(0, 0, 0, 0);
        var box = rt.GameObject.AddComponent<CashBox>();
        var button = rt.GameObject.AddComponent<Button>();
        button._pressedScale = 0.96f;
        box._button = button;

        // Anchored to the bottom edge, so it covers 372 to 604, exactly in front of the painted
        // niche.
        var window = ScreenUi.Anchored(ScreenUi.Rect("Window", rt), new Vector2(0.5f, 0), new Vector2(0.5f, 0), Vector2.Zero,
            new Vector2(BankArt.WindowWidth, BankArt.WindowHeight));
        ScreenUi.Image(window, BankArt.TellerWindow).RaycastTarget = false;

        // The glow sits behind the board and turns while the rate is a good one.
        var lightRt = ScreenUi.Anchored(ScreenUi.Rect("Light", rt), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f),
            new Vector2(0, -BankArt.BoardSize.Y / 2 - 8), Vector2.Zero);
        // The parent has no size and lies 39 units below the top, at 318, the board's centre. It
        // is added before the board, which therefore covers the middle of the rays.
        var light = lightRt.GameObject.AddComponent<Light>();
        light._backLight = Layer(lightRt, "BackLight", BankArt.Glow, 230);
        light._rays1 = Layer(lightRt, "Rays1", BankArt.Rays, 260);
        light._rays2 = Layer(lightRt, "Rays2", BankArt.Rays, 200);
        box._light = light;
        lightRt.GameObject.SetActive(false);

        // Eight units below the top is 287, which puts the board's centre back on BoardCentreY.
        var board = ScreenUi.Anchored(ScreenUi.Rect("Board", rt), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -8), BankArt.BoardSize);
        ScreenUi.Image(board, BankArt.Board).RaycastTarget = false;
        var price = ScreenUi.Label(ScreenUi.Stretched("Price", board), "", 38, CashBox.YELLOW, bold: true);
        price.Wrap = HorizontalWrap.Overflow;
        price.Shadow = true;
        price.ShadowColor = new Color(0, 0, 0, 160);
        price.ShadowDistance = new Vector2(0, -2);
        box._priceText = price.GameObject.AddComponent<LocalizedText>();
        return box;
    }

    /// <summary>
    /// Centres a picture on its parent with a middle pivot, so it can turn in place. The size is
    /// given outright because the parent has none.
    /// </summary>
    private static Transform Layer(RectTransform parent, string name, Sprite sprite, float size)
    {
        var rt = ScreenUi.Anchored(ScreenUi.Rect(name, parent), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
        ScreenUi.Image(rt, sprite).RaycastTarget = false;
        return rt;
    }

    /// <summary>
    /// Builds a button at a fixed height on the floor, from 818 to 936. A null price leaves the
    /// icon centred; otherwise the icon moves 24 to the left and a gem with the figure fills the
    /// right side.
    /// </summary>
    private static Button ExtraButton(RectTransform root, string name, float centreX, ButtonStyle style, string icon, string term, string? price)
    {
        const float w = 160, h = 118;
        var rt = ScreenUi.Place(ScreenUi.Rect(name, root), centreX - w / 2, 818, w, h);
        var face = ScreenUi.Image(rt, UiArt.ButtonSprite(style), ImageType.Sliced);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;

        var iconRt = ScreenUi.Anchored(ScreenUi.Rect("Icon", rt), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(price is null ? 0 : -24, -8), new Vector2(58, 58));
        var image = ScreenUi.Image(iconRt, Resources.LoadSprite(icon));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        if (price is not null)
        {
            var gem = ScreenUi.Anchored(ScreenUi.Rect("Gem", rt), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(26, -14), new Vector2(30, 30));
            ScreenUi.Image(gem, Resources.LoadSprite("gem")).RaycastTarget = false;
            var cost = ScreenUi.Anchored(ScreenUi.Rect("Price", rt), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(28, -44), new Vector2(60, 26));
            // Overflow keeps a figure wider than its 60 units on one line.
            OnButton(cost, price, 22).Wrap = HorizontalWrap.Overflow;
        }
        var captionRt = ScreenUi.Anchored(ScreenUi.Rect("Caption", rt), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 12), new Vector2(w - 14, 40));
        var caption = OnButton(captionRt, "", 21);
        // Translations differ in length, so the caption may shrink from 21 to 13 to fit its 146 by
        // 40 area.
        caption.BestFit = true;
        caption.MinSize = 13;
        caption.MaxSize = 21;
        caption.GameObject.AddComponent<TermLabel>()._term = term;
        return button;
    }

    // White bold lettering on a button's face, lifted by a soft shadow.
    private static Text OnButton(RectTransform rt, string value, float size)
    {
        var text = ScreenUi.Label(rt, value, size, Color.White, bold: true);
        text.Shadow = true;
        text.ShadowColor = new Color(0, 0, 0, 120);
        text.ShadowDistance = new Vector2(0, -1.5f);
        return text;
    }
}
