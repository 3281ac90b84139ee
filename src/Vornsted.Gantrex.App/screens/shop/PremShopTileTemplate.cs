/*
 * Builds the object tree of one shop tile and hands back its PremShopElement with the fields
 * filled in. Tile makes the card, name, picture and free ribbon, then Amounts and Pill add their
 * own children and store them on the same element, so that component has to exist before either
 * runs. The rows are placed from the card's top edge and the pill from its bottom edge. The free,
 * not-sold and bought parts are built too but start inactive, leaving the plain price as the first
 * look.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// One shop tile: a card in its page's colours with the bundle's name, its picture (a free bonus pinned on
/// its corner), a chip per amount, and the price pill at the bottom that turns green once bought.
/// </summary>
public static class PremShopTileTemplate
{
    public const float PillHeight = 44;

    public static PremShopElement Tile(RectTransform page, PremPurchaseType type, ShopPageType pageType, Vector2 at, Vector2 size)
    {
        var card = LabUi.Place(page, type.ToString(), new Vector2(0.5f, 1), at, size);
        var face = card.GameObject.AddComponent<Image>();
        face.Sprite = UiArt.PanelSprite(ShopLook.CardOf(pageType));
        face.Type = ImageType.Sliced;
        var button = card.GameObject.AddComponent<Button>();
        button._pressedScale = 0.97f;
        button._greyWhenNotInteractable = false;
        var tile = card.GameObject.AddComponent<PremShopElement>();
        tile.purchaseType = type;
        tile.pageType = pageType;
        tile._actionButton = button;

        // The insets run left, bottom, right, top. A bottom inset of size.Y - 42 keeps the name in
        // the band from 8 to 42 below the card's top, whatever the card's height.
        var name = LabUi.TermText(card, "Name", "", 20, ShopLook.Ink, bold: true, TextAnchor.MiddleCenter, new Vector4(10, size.Y - 42, 10, 8));
        name.Label!.Wrap = HorizontalWrap.Overflow;
        tile._actionText = name;
        tile._name = PremPurchasesSetup.Default.Get(type).NameKey;

        // Made as a 118 square with no sprite yet, then resized to at most 170 by 108. Centred 96
        // below the top, it spans 42 to 150, directly under the name and just above the amounts
        // row.
        tile._icon = LabUi.Icon(card, "Icon", null, new Vector2(0.5f, 1), new Vector2(0, -96), 118);
        ((RectTransform)tile._icon.Transform).SizeDelta = new Vector2(Math.Min(size.X - 24, 170), 108);

        var free = LabUi.Place(card, "Free", new Vector2(1, 1), new Vector2(-50, -52), new Vector2(92, 30));
        var ribbon = free.GameObject.AddComponent<Image>();
        ribbon.Sprite = UiArt.ButtonSprite(ShopLook.BoughtButton);
        ribbon.Type = ImageType.Sliced;
        ribbon.RaycastTarget = false;
        tile._freeBonusText = LabUi.TermText(free, "Text", "", 16, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(4, 4, 4, 2));
        LabUi.Outlined(tile._freeBonusText.Label!);
        tile._freeBonusParent = free.GameObject;
        free.GameObject.SetActive(false);

        Amounts(card, tile, type, size);
        Pill(card, tile, pageType, size);
        return tile;
    }

    private static void Amounts(RectTransform card, PremShopElement tile, PremPurchaseType type, Vector2 size)
    {
        var icons = ShopArt.AmountIcons(type);
        var row = LabUi.Place(card, "Amounts", new Vector2(0.5f, 1), new Vector2(0, -166), new Vector2(size.X - 16, 30));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = 6;
        // Shares the row's width after the gaps, capped at 120. On a 226 wide tile the row is 210:
        // one icon gets 120, three get (210 - 12) / 3 = 66, four get 48. Max(1, ...) keeps the
        // division valid when there are no icons.
        float chip = Math.Min(120, (size.X - 16 - 6 * (icons.Length - 1)) / Math.Max(1, icons.Length));
        // Both arrays follow the order of ShopArt.AmountIcons, so slot i of the texts belongs to
        // slot i of the icons.
        tile._amountTexts = new Text?[icons.Length];
        tile._amountIcons = new Image?[icons.Length];
        for (int i = 0; i < icons.Length; i++)
        {
            var c = RectTransform.Create("Amount" + i, row);
            c.SizeDelta = new Vector2(chip, 30);
            tile._amountIcons[i] = LabUi.Icon(c, "Icon", icons[i], new Vector2(0, 0.5f), new Vector2(14, 0), 26);
            var text = LabUi.Label(c, "Text", icons.Length == 1 ? 26 : 20, ShopLook.Ink, bold: true, TextAnchor.MiddleLeft, new Vector4(30, 0, 0, 0));
            text.Wrap = HorizontalWrap.Overflow;
            tile._amountTexts[i] = text;
        }
    }

    private static void Pill(RectTransform card, PremShopElement tile, ShopPageType pageType, Vector2 size)
    {
        // The centre sits at 8 + 22 = 30 above the card's bottom, so a margin of 8 stays below the
        // pill even if PillHeight changes.
        var pill = LabUi.Place(card, "Price", new Vector2(0.5f, 0), new Vector2(0, 8 + PillHeight / 2), new Vector2(Math.Min(size.X - 24, 200), PillHeight));
        var image = pill.GameObject.AddComponent<Image>();
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        tile._buySprite = UiArt.ButtonSprite(ShopLook.ButtonOf(pageType));
        tile._boughtSprite = UiArt.ButtonSprite(ShopLook.BoughtButton);
        image.Sprite = tile._buySprite;
        tile._buyImage = image;

        // The price gets a rectangle of its own because IconAndText puts a layout group on the
        // area it is given. On the pill itself that group would also arrange the not-sold label,
        // the check and the bought text.
        var price = RectTransform.Create("Amount", pill);
        price.Stretch();
        price.OffsetMin = new Vector2(8, 6);
        price.OffsetMax = new Vector2(-8, -2);
        (tile._priceIcon, tile._priceText) = ShopUi.IconAndText(price, 28, new Vector2(80, 34), 24, Color.White, spacing: 6);
        LabUi.Outlined(tile._priceText);

        tile._priceLabel = LabUi.TermText(pill, "NotSold", "", 14, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(10, 9, 10, 3));
        LabUi.Outlined(tile._priceLabel.Label!);
        tile._priceLabel.GameObject.SetActive(false);

        tile._buttonIcon = LabUi.Icon(pill, "Check", ShopArt.Check, new Vector2(0, 0.5f), new Vector2(24, 2), 28);
        tile._boughtIconSprite = ShopArt.Check;
        tile._buttonIcon.GameObject.SetActive(false);
        tile._boughtText = LabUi.TermText(pill, "Bought", TermKeys.StatePurchased, 20, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(40, 6, 8, 2));
        LabUi.Outlined(tile._boughtText.Label!);
        tile._boughtText.GameObject.SetActive(false);
    }
}
