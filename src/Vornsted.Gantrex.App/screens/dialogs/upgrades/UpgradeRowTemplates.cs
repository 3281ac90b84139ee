/*
 * Builds the two row layouts and wires their parts into LocationUpgradeItemView and
 * MachineUpgradeItemView. LocationRow and MachineRow both call Card for the background and the
 * view, then Common for what the rows share, then Lines and Line for the bonus texts. Common has
 * to run before the currency icons are added, because they hang under the price pill it creates.
 * Sprites and texts that depend on the upgrade are left for the view's Setup.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The two rows of the upgrades list, built under the list's content as its item templates: a card with
/// the upgrade's picture, its name, what it does and adds, and a buy button with the price in its currency.
/// </summary>
public static class UpgradeRowTemplates
{
    public const float Width = 454;
    public const float LocationRowHeight = 164;
    public const float MachineRowHeight = 146;
    /// <summary>
    /// Insets of the text column, which is 454 - 110 - 152 = 192 wide. The right one covers the
    /// 132-wide button and its margin of 12, with 8 to spare.
    /// </summary>
    private const float TextLeft = 110, TextRight = 152;

    public static readonly Color TitleColor = Palette.Ink;
    public static readonly Color DescriptionColor = Palette.Shade(Palette.Ink, 0.3f);
    public static readonly Color ValueColor = Palette.Hex("#2E8B2E");
    private static readonly PanelStyle PricePill = new(new Color(0, 0, 0, 95), new Color(0, 0, 0, 120), Radius: 14, OutlineWidth: 0, ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0);
    private static readonly PanelStyle CountPill = new(Palette.Hex("#3B4A5E"), Palette.Hex("#1E2A3A"), Radius: 14, OutlineWidth: 2, Outline: Color.White, ShadowBlur: 2, ShadowOffsetY: 1, HighlightAlpha: 0.2f);

    public static GameObject LocationRow(RectTransform content)
    {
        var (row, view) = Card<LocationUpgradeItemView>(content, "LocationUpgradeRow", LocationRowHeight);
        // This is the image Card put on the row itself, kept so that Setup can swap its sprite for
        // the location's.
        view._background = row.GameObject.GetComponent<Image>();
        view._fade = row.GameObject.AddComponent<CanvasGroup>();
        view._bigIcon = Picture(row, "BigIcon", new Vector2(64, 0), 112);
        // Hidden until Setup meets an upgrade without a description, which shows this picture in
        // place of the small one.
        view._bigIcon.GameObject.SetActive(false);
        Common(row, view, LocationRowHeight);
        view._statusActive = UpgradesArt.StatusActive;
        // Only a starting value: Setup replaces it with the location's own buy button, while the
        // other currency sprites stay as set here.
        view._moneySprite = UpgradesArt.Button(UpgradesArt.MoneyButton);
        view._diamondsSprite = UpgradesArt.Button(UpgradesArt.DiamondsButton);
        view._diamondsRubinSprite = UpgradesArt.Button(UpgradesArt.DiamondsRubinButton);
        view._notAvailableSprite = UpgradesArt.Button(UpgradesArt.NotAvailableButton);

        var lines = Lines(row, LocationRowHeight, 3);
        view._caracteristics = lines;
        view._containerExtraction = Line(lines, "Speed");
        view._containerVolume = Line(lines, "Volume");
        view._passiveExtraction = Line(lines, "Extraction");

        // The price label was created directly under the pill, so its parent is the pill. Wrapping
        // the label in another object would send the icons to the wrong place.
        var pill = (RectTransform)view._price!.Transform.Parent!;
        // The three icons share one spot, and ShowCurrency leaves only the one matching the price
        // type active.
        view._moneyIcon = CurrencyIcon(pill, "Money", Resources.LoadSprite("banknotes"));
        view._diamondsIcon = CurrencyIcon(pill, "Diamonds", Resources.LoadSprite("gem"));
        view._diamondsRubinIcon = CurrencyIcon(pill, "DiamondsRubies", UpgradesArt.DiamondsRubin);
        return row.GameObject;
    }

    public static GameObject MachineRow(RectTransform content)
    {
        var (row, view) = Card<MachineUpgradeItemView>(content, "MachineUpgradeRow", MachineRowHeight);
        Common(row, view, MachineRowHeight);
        var lines = Lines(row, MachineRowHeight, 1);
        view._extraction = Line(lines, "Extraction");
        var pill = (RectTransform)view._price!.Transform.Parent!;
        // No field keeps this icon, as the pump row's price is always in money and it never has to
        // be switched.
        CurrencyIcon(pill, "Money", Resources.LoadSprite("banknotes"));
        if (view._buyButtonFace is not null) view._buyButtonFace.Sprite = UpgradesArt.Button(UpgradesArt.MoneyButton);
        return row.GameObject;
    }

    /// <summary>
    /// The image goes on before the view, and both sit on the row object itself, so LocationRow can
    /// fetch the image from there.
    /// </summary>
    private static (RectTransform, T) Card<T>(RectTransform content, string name, float height) where T : UpgradeItemView, new()
    {
        var row = RectTransform.Create(name, content);
        row.SizeDelta = new Vector2(Width, height);
        var face = row.GameObject.AddComponent<Image>();
        face.Sprite = Library.UI.UiArt.PanelSprite(Library.UI.UiArt.Row);
        face.Type = ImageType.Sliced;
        face.RaycastTarget = false;
        return (row, row.GameObject.AddComponent<T>());
    }

    /// <summary>
    /// Fills the fields declared in UpgradeItemView, so the row methods only add what is theirs.
    /// </summary>
    private static void Common(RectTransform row, UpgradeItemView view, float height)
    {
        view._icon = Picture(row, "Icon", new Vector2(56, 6), 86);
        // The mark sits where the count will show: an empty ring until the first purchase.
        var status = Place(row, "Status", new Vector2(0, 0.5f), new Vector2(90, -36), new Vector2(30, 30));
        view._status = status.GameObject.AddComponent<Image>();
        view._status.RaycastTarget = false;
        view._statusNo = UpgradesArt.StatusNo;

        // Shares its centre with the status mark; the views show one or the other. ShowCount
        // switches the number's parent, so the label must stay a direct child of this pill.
        var countPill = Place(row, "Count", new Vector2(0, 0.5f), new Vector2(90, -36), new Vector2(44, 30));
        var countFace = countPill.GameObject.AddComponent<Image>();
        countFace.Sprite = Library.UI.UiArt.PanelSprite(CountPill);
        countFace.Type = ImageType.Sliced;
        countFace.RaycastTarget = false;
        view._count = Label(countPill, "Value", 18, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(4, 2, 4, 2));
        view._count.Wrap = HorizontalWrap.Overflow;

        // Offsets run from the row's middle. For a height of 164 the top is 82: the title spans 72
        // to 40 and the description 40 to -4, so the two strips meet without overlapping.
        float top = height / 2;
        var title = Band(row, "Title", top - 10, 32);
        var titleText = Label(title, "Text", 23, TitleColor, bold: true, TextAnchor.MiddleLeft, Vector4.Zero);
        titleText.Wrap = HorizontalWrap.Overflow;
        view._title = titleText.GameObject.AddComponent<TermLabel>();

        var description = Band(row, "Description", top - 42, 44);
        var descriptionText = Label(description, "Text", 17, DescriptionColor, bold: false, TextAnchor.UpperLeft, Vector4.Zero);
        // Raises the minimum from the 10.2 that Text works out for size 17; what still does not
        // fit at 11 is cut off.
        descriptionText.MinSize = 11;
        descriptionText.VerticalOverflow = VerticalOverflow.Truncate;
        view._description = descriptionText.GameObject.AddComponent<TermLabel>();

        // The centre lies half the width, 66, plus a margin of 12 from the right edge. Both row
        // heights give 112, since 164 - 28 = 136 and 146 - 28 = 118 are above the cap.
        var button = Place(row, "Buy", new Vector2(1, 0.5f), new Vector2(-12 - 66, 0), new Vector2(132, Math.Min(112, height - 28)));
        view._buyButtonFace = button.GameObject.AddComponent<Image>();
        view._buyButtonFace.Sprite = UpgradesArt.Button(UpgradesArt.MoneyButton);
        view._buyButtonFace.Type = ImageType.Sliced;
        view._buyButton = button.GameObject.AddComponent<Button>();
        var buyLabelRt = RectTransform.Create("Label", button);
        // The label takes the button's upper 48 percent and the price pill the lower half, so the
        // two do not overlap.
        buyLabelRt.AnchorMin = new Vector2(0, 0.52f);
        buyLabelRt.AnchorMax = Vector2.One;
        buyLabelRt.OffsetMin = new Vector2(8, 0);
        buyLabelRt.OffsetMax = new Vector2(-8, -6);
        var buyLabel = Text(buyLabelRt, 24, Color.White, bold: true, TextAnchor.MiddleCenter);
        buyLabel.Shadow = true;
        buyLabel.ShadowColor = new Color(0, 0, 0, 110);
        buyLabel.ShadowDistance = new Vector2(0, -2);
        view._buyButtonText = buyLabel.GameObject.AddComponent<TermLabel>();

        var pill = RectTransform.Create("Price", button);
        pill.AnchorMin = new Vector2(0, 0);
        pill.AnchorMax = new Vector2(1, 0.5f);
        pill.OffsetMin = new Vector2(9, 14);
        pill.OffsetMax = new Vector2(-9, 0);
        var pillFace = pill.GameObject.AddComponent<Image>();
        pillFace.Sprite = Library.UI.UiArt.PanelSprite(PricePill);
        pillFace.Type = ImageType.Sliced;
        pillFace.RaycastTarget = false;
        // The left inset of 36 keeps the number clear of the currency icon, which is 30 wide,
        // centred at 20, and so ends at 35.
        view._price = Label(pill, "Value", 22, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(36, 2, 6, 2));
        view._price.Wrap = HorizontalWrap.Overflow;
        view._price.Outline = true;
        view._price.OutlineColor = new Color(0, 0, 0, 140);
        view._price.OutlineDistance = new Vector2(1, 1);
    }

    // The characteristics column: up to three lines from the top left, so a smaller scale keeps them in place.
    private static RectTransform Lines(RectTransform row, float height, int count)
    {
        var lines = RectTransform.Create("Caracteristics", row);
        lines.AnchorMin = new Vector2(0, 0.5f);
        lines.AnchorMax = new Vector2(1, 0.5f);
        lines.Pivot = new Vector2(0, 1);
        // For a height of 164 the box runs from -74 to -6, which is 68: just three lines of 22 and
        // two gaps of 1. It starts 2 below the description.
        lines.OffsetMin = new Vector2(TextLeft, -height / 2 + 8);
        lines.OffsetMax = new Vector2(-TextRight, height / 2 - 88);
        var layout = lines.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.UpperLeft;
        layout.ChildControlWidth = true;
        layout.ChildForceExpandWidth = true;
        layout.Spacing = 1;
        return lines;
    }

    private static CaracteristicsItem Line(RectTransform lines, string name)
    {
        var line = RectTransform.Create(name, lines);
        line.SizeDelta = new Vector2(0, 22);
        var element = line.GameObject.AddComponent<LayoutElement>();
        // Minimum and preferred height are both 22, the figure the box in Lines is sized for.
        element.PreferredHeight = element.MinHeight = 22;
        var item = line.GameObject.AddComponent<CaracteristicsItem>();
        // The right inset of 70 reserves room for the value, which is aligned to the right of the
        // same line.
        var title = Label(line, "Title", 17, DescriptionColor, bold: false, TextAnchor.MiddleLeft, new Vector4(0, 0, 70, 0));
        title.Wrap = HorizontalWrap.Overflow;
        item._title = title.GameObject.AddComponent<TermLabel>();
        item._value = Label(line, "Value", 18, ValueColor, bold: true, TextAnchor.MiddleRight, Vector4.Zero);
        item._value.Wrap = HorizontalWrap.Overflow;
        return item;
    }

    private static Image CurrencyIcon(RectTransform pill, string name, Sprite sprite)
        => HudWidgets.Icon(pill, name, sprite, new Vector2(0, 0.5f), new Vector2(20, 0), 30);

    /// <summary>
    /// Created without a sprite, as the picture depends on the upgrade and is set in Setup.
    /// </summary>
    private static Image Picture(RectTransform row, string name, Vector2 at, float size)
        => HudWidgets.Icon(row, name, null, new Vector2(0, 0.5f), at, size);

    // A strip of the text column at a distance from the row's middle (y up).
    private static RectTransform Band(RectTransform row, string name, float topFromMiddle, float height)
        => ScreenUi.Band(row, name, TextLeft, TextRight, topFromMiddle, height);

    /// <summary>
    /// Both anchors are the same point, so the size is absolute and the position is measured from
    /// that point of the parent.
    /// </summary>
    private static RectTransform Place(RectTransform parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var rt = RectTransform.Create(name, parent);
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = at;
        return rt;
    }

    /// <summary>
    /// The inset reads left, bottom, right, top. The last two are negated because the upper offsets
    /// grow outwards.
    /// </summary>
    private static Text Label(RectTransform parent, string name, float size, Color color, bool bold, TextAnchor alignment, Vector4 inset)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        rt.OffsetMin = new Vector2(inset.X, inset.Y);
        rt.OffsetMax = new Vector2(-inset.Z, -inset.W);
        return Text(rt, size, color, bold, alignment);
    }

    private static Text Text(RectTransform rt, float size, Color color, bool bold, TextAnchor alignment)
    {
        var text = rt.GameObject.AddComponent<Text>();
        text.FontSize = size;
        text.Color = color;
        text.Bold = bold;
        text.Alignment = alignment;
        text.BestFit = true;
        // Text may shrink to 60 percent of its size but not below 10: size 24 gives 14.4, while
        // size 16 would give 9.6 and so stops at 10.
        text.MinSize = Math.Max(10, size * 0.6f);
        text.MaxSize = size;
        text.RaycastTarget = false;
        return text;
    }
}
