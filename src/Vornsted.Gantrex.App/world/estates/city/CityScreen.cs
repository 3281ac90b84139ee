/*
 * Builds the canvas through which the player reads and runs the big city, and wires it into the
 * controllers that CityScenery.Build returned, so the scenery has to exist first. Build lays out
 * the production card from two Half panels, each with two Counter texts, and stores those counters
 * and the collect button on the CityController. Track then makes one button per level track and
 * stores its price label, level label and button on that track's controller. The labels start
 * empty: captions and names get a TermLabel with their term, while amounts, prices and levels are
 * left to the controllers.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The big city's screen: under the top panel the production card, the details (amount and hourly
/// income) beside the ruby harvest (mined rubies, daily income and the collect button); along the
/// bottom the three track buttons, each with its picture, name, next price and level.
/// </summary>
public static class CityScreen
{
    public const string CanvasName = "CityScreen";
    /// <summary>
    /// Sits 45 below the shared scene canvas order, so canvases at that order draw over this one.
    /// </summary>
    public const int CanvasOrder = SceneScreens.CanvasSortOrder - 45;
    /// <summary>
    /// On the 540-wide canvas, with its left edge at 12, the card ends at 444 and leaves 96 free
    /// for the buttons on the right.
    /// </summary>
    private static readonly Vector2 CardSize = new(432, 72);
    private const float CardTop = HudLook.TopPanelHeight + 8;
    private static readonly Vector2 TrackSize = new(170, 104);
    private const float TrackBottom = 14;
    private static readonly PanelStyle CardStyle = new(Palette.Hex("#27415E"), Palette.Hex("#1B2E44"), Radius: 18, OutlineWidth: 3);

    public static void Build(CityScenery.Built built)
    {
        var canvas = Canvas.Create(CanvasName, CanvasOrder);
        var root = canvas.RectTransform;
        var city = built.City;

        // One card under the top panel, left of its right-hand buttons: the details on its left half, the ruby harvest on its right.
        var card = ScreenUi.Anchored(ScreenUi.Rect("ProductionCard", root), new Vector2(0, 1), new Vector2(0, 1), new Vector2(12, -CardTop), CardSize);
        var back = ScreenUi.Image(card, UiArt.PanelSprite(CardStyle), ImageType.Sliced);
        // The card is only a background, so it must not catch touches meant for the scene beneath
        // it.
        back.RaycastTarget = false;
        back.Color = back.Color.WithAlpha(0.92f);
        var divider = ScreenUi.Anchored(ScreenUi.Rect("Divider", card), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(2, CardSize.Y - 18));
        ScreenUi.Image(divider, NineSliceArt.White("city_divider")).Color = new Color(255, 255, 255, 60);
        var details = Half(card, "Details", 0, HudIcons.Details, TermKeys.CityDetails);
        city._detailsAmount = Counter(details, "Amount", new Vector2(26, 4), 25, Palette.Paper);
        city._detailsIncome = Counter(details, "Income", new Vector2(26, -20), 18, Palette.Hex("#8EE07A"));
        var rubies = Half(card, "Rubies", 1, HudIcons.Rubies, TermKeys.CityMinedRubies);
        city._rubiesAmount = Counter(rubies, "Amount", new Vector2(26, 4), 25, Palette.Paper);
        city._rubiesIncome = Counter(rubies, "Income", new Vector2(26, -20), 18, Palette.Hex("#FF8AA8"));
        // The height works out as -36 - 26 = -62: half the card, then half the button's 50 plus 1.
        // Measured from the middle of the half, the button hangs just below the card's lower edge,
        // clear of the counters.
        var collect = DialogTemplates.AddTextButton(rubies, "Collect", ButtonStyle.Green, TermKeys.CityCollect, new Vector2(130, 50));
        ((RectTransform)collect.Transform).AnchoredPosition = new Vector2(14, -CardSize.Y / 2 - 26);
        collect._pressedScale = 0.92f;
        city._collectButton = collect;
        // Flying rubies are parented to the canvas root, not to the card, so their flight is not
        // tied to the card's layout.
        city._itemsParent = root;
        city._rubyItem = FlyingRuby;

        // Three buttons of 170 leave 30 of the 540 units, shared as four gaps of 7.5: one at each
        // side and two between the buttons.
        float gap = (540 - 3 * TrackSize.X) / 4;
        // The currency picture has to match what the track's controller charges: money for the
        // city, details for the boats, rubies for the farm. Nothing checks this, so change the two
        // together.
        Track(root, built.Buildings, 0, gap, "city", TermKeys.CityTrackCity, HudIcons.Money);
        Track(root, built.Boats, 1, gap, "ship", TermKeys.CityTrackVilla, HudIcons.Details);
        Track(root, built.Farm, 2, gap, "tractor", TermKeys.CityTrackFarm, HudIcons.Rubies);
    }

    /// <summary>A ruby picture that flies from the collect button to the rubies counter.</summary>
    public static readonly Template FlyingRuby = new("CityFlyingRuby", () =>
    {
        var rt = RectTransform.Create("FlyingRuby");
        rt.SizeDelta = new Vector2(40, 40);
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = HudIcons.Rubies;
        image.PreserveAspect = true;
        // The picture passes over the screen while it flies, so it must not block the buttons
        // beneath it.
        image.RaycastTarget = false;
        return rt.GameObject;
    });

    // A half of the production card: its picture, its caption above, and room for its two counters.
    private static RectTransform Half(RectTransform card, string name, int side, Sprite icon, string term)
    {
        // Side 0 or 1 puts the anchor at the card's left edge or its middle, and the pivot on the
        // left edge makes the half, 216 wide, grow rightwards from there.
        var half = ScreenUi.Anchored(ScreenUi.Rect(name, card), new Vector2(side * 0.5f, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(CardSize.X / 2, CardSize.Y));
        var iconRt = ScreenUi.Anchored(ScreenUi.Rect("Icon", half), new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(34, -2), new Vector2(48, 48));
        var image = ScreenUi.Image(iconRt, icon);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        // The caption's centre is 10 above the card's top edge and its height is 22, so it stands
        // above the card and overlaps it by 1.
        var caption = ScreenUi.Anchored(ScreenUi.Rect("Caption", half), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(CardSize.X / 2 - 8, 22));
        var text = ScreenUi.Label(caption, "", 15, Palette.Hex("#C9D6E4"), bold: true);
        text.Wrap = HorizontalWrap.Overflow;
        text.BestFit = true;
        text.MinSize = 10;
        text.MaxSize = 15;
        text.Outline = true;
        text.OutlineColor = Palette.Ink;
        text.OutlineDistance = new Vector2(1.5f, 1.5f);
        text.GameObject.AddComponent<TermLabel>()._term = term;
        return half;
    }

    private static DoubleCounterText Counter(RectTransform card, string name, Vector2 at, float size, Color color)
    {
        // The width is 216 - 64 = 152. Centred at 26, the counter starts 50 left of the half's
        // middle, exactly where the icon ends, so moving either one means adjusting the other.
        var rt = ScreenUi.Anchored(ScreenUi.Rect(name, card), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(CardSize.X / 2 - 64, size + 6));
        var label = ScreenUi.Label(rt, "", size, color, bold: true);
        label.Wrap = HorizontalWrap.Overflow;
        // Long numbers shrink from the given size down to 12 before they overflow the box.
        label.BestFit = true;
        label.MinSize = 12;
        label.MaxSize = size;
        label.GameObject.AddComponent<LocalizedText>();
        var counter = label.GameObject.AddComponent<DoubleCounterText>();
        counter._duration = 0.6;
        return counter;
    }

    private static void Track(RectTransform root, CityLevelsController track, int slot, float gap, string iconName, string nameTerm, Sprite currency)
    {
        // The type is set in each controller's constructor, so it is already valid here. It gives
        // the object its name, such as Track_Boat, and picks the colour.
        var button = Button.Create(root, "Track_" + track._type, TrackSize, TrackStyle(track._type));
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 0);
        // The position is that of the button's centre, hence the half sizes. Slots 0, 1 and 2 land
        // at x = 92.5, 270 and 447.5, and y is 14 + 52 = 66.
        rt.AnchoredPosition = new Vector2(gap + TrackSize.X / 2 + slot * (TrackSize.X + gap), TrackBottom + TrackSize.Y / 2);
        button._pressedScale = 0.94f;

        var icon = ScreenUi.Anchored(ScreenUi.Rect("Icon", rt), new Vector2(0, 1), new Vector2(0.5f, 0.5f), new Vector2(30, -28), new Vector2(40, 40));
        var iconImage = ScreenUi.Image(icon, Resources.LoadSprite(iconName));
        iconImage.PreserveAspect = true;
        iconImage.RaycastTarget = false;
        var nameRt = ScreenUi.Anchored(ScreenUi.Rect("Name", rt), new Vector2(0, 1), new Vector2(0, 0.5f), new Vector2(54, -26), new Vector2(108, 28));
        var name = Outlined(ScreenUi.Label(nameRt, "", 19, Color.White, TextAnchor.MiddleLeft, bold: true));
        name.BestFit = true;
        name.MinSize = 12;
        name.MaxSize = 19;
        name.GameObject.AddComponent<TermLabel>()._term = nameTerm;

        var cur = ScreenUi.Anchored(ScreenUi.Rect("Currency", rt), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-52, -8), new Vector2(28, 28));
        var curImage = ScreenUi.Image(cur, currency);
        curImage.PreserveAspect = true;
        curImage.RaycastTarget = false;
        // The currency picture ends at -38 and the price starts at -34, growing rightwards to 76,
        // inside the button's half width of 85.
        var priceRt = ScreenUi.Anchored(ScreenUi.Rect("Price", rt), new Vector2(0.5f, 0.5f), new Vector2(0, 0.5f), new Vector2(-34, -8), new Vector2(110, 32));
        track._priceLabel = Outlined(ScreenUi.Label(priceRt, "", 25, Color.White, TextAnchor.MiddleLeft, bold: true));
        var levelRt = ScreenUi.Anchored(ScreenUi.Rect("Level", rt), new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, 22), new Vector2(150, 22));
        track._levelLabel = Outlined(ScreenUi.Label(levelRt, "", 16, Palette.Hex("#FFF2C6"), bold: true));
        // Clicks are not handled here; the track receives the button and decides what a press
        // does.
        track._upgradeButton = button;
    }

    /// <summary>
    /// Changes the given text and returns the same object, so the call can wrap a new label in one
    /// expression.
    /// </summary>
    private static Text Outlined(Text text)
    {
        text.Wrap = HorizontalWrap.Overflow;
        text.Outline = true;
        text.OutlineColor = new Color(0, 0, 0, 140);
        text.OutlineDistance = new Vector2(1.5f, 1.5f);
        return text;
    }

    /// <summary>
    /// The farm has no case of its own: it takes the red default, as would any type added later.
    /// </summary>
    private static ButtonStyle TrackStyle(CityUpgradeType type) => type switch
    {
        CityUpgradeType.City => ButtonStyle.Blue,
        CityUpgradeType.Boat => new ButtonStyle(Palette.Hex("#1FA7B8")),
        _ => new ButtonStyle(Palette.Hex("#D9475E")),
    };
}
