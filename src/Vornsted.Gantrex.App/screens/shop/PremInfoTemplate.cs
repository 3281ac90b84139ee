/*
 * Builds the widget tree of the bundle details dialog and assigns it to PremInfoDialog's fields.
 * Build makes the parts shared by the pages, namely title, header and action button, and two
 * layers over the same panel: Common, filled by Description, Rows and Price, and Vip. Description
 * and Rows take up the same space, and the dialog's Setup shows what the page needs. Sprites
 * supplies the page looks and has to be assigned before the button is made.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The info dialog: the bundle's picture on a header in its page's colours, then either its description or
/// up to four rows of what it holds, the price, and the wide buy button; on the VIP page the VIP view.
/// </summary>
public static class PremInfoTemplate
{
    public static readonly Template Template = new(nameof(PremInfoDialog), Build);

    /// <summary>
    /// Distances down from the panel's top. HeaderY and PriceY are centres and RowsTop is an edge:
    /// the header covers 70 to 238, the rows start at 258, and the price line of 48 begins at 460.
    /// </summary>
    public const float HeaderY = 154, HeaderHeight = 168;
    public const float RowsTop = 258, RowHeight = 44, RowStep = 50;
    public const float PriceY = 484;

    private static GameObject Build()
    {
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<PremInfoDialog>(nameof(PremInfoDialog), ShopLook.InfoPanel);
        dialog._title = DialogTemplates.AddTitleBand(panel);
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        // Set early because the action button below takes its first face from this set, and Setup
        // reads it for each page.
        dialog._sprites = Sprites();

        var header = LabUi.Place(panel, "Header", new Vector2(0.5f, 1), new Vector2(0, -HeaderY), new Vector2(ShopLook.InfoPanel.X - 40, HeaderHeight));
        dialog._headerImage = header.GameObject.AddComponent<Image>();
        // Sliced keeps the sprite's borders undistorted at the header's width. The sprite itself
        // comes from Setup, as it depends on the page.
        dialog._headerImage.Type = ImageType.Sliced;
        dialog._headerImage.RaycastTarget = false;
        dialog._icon = LabUi.Icon(header, "Icon", null, new Vector2(0.5f, 0.5f), Vector2.Zero, 150);
        ((RectTransform)dialog._icon.Transform).SizeDelta = new Vector2(230, 150);

        // A layer of its own, so that Setup can switch description, rows and price together
        // through one object.
        var common = ScreenUi.Stretched("Common", panel);
        dialog._commonParent = common.GameObject;
        Description(dialog, common);
        Rows(dialog, common);
        Price(dialog, common);

        var vip = ScreenUi.Stretched("Vip", panel);
        dialog._vipParent = vip.GameObject;
        dialog._vipInfo = VipViewTemplate.Build(vip, RowsTop - 14);
        // The VIP layer needs its own status line at the price's height, because the price line
        // lies in Common, which Setup switches off on that page.
        var price = LabUi.Place(vip, "Always", new Vector2(0.5f, 1), new Vector2(0, -PriceY), new Vector2(400, 40));
        LabUi.TermText(price, "Text", TermKeys.VipAlwaysOn, 20, ShopLook.SoftInk, bold: false, TextAnchor.MiddleCenter);
        vip.GameObject.SetActive(false);

        // A child of the panel and not of a layer, so the one button serves the VIP page too. Half
        // its height is added to 26 to leave that margin below it.
        var action = LabUi.Place(panel, "Action", new Vector2(0.5f, 0), new Vector2(0, 26 + ShopLook.ActionButton.Y / 2), ShopLook.ActionButton);
        dialog._buttonImage = action.GameObject.AddComponent<Image>();
        dialog._buttonImage.Sprite = dialog._sprites.Diamonds.Button;
        dialog._buttonImage.Type = ImageType.Sliced;
        dialog._actionButton = action.GameObject.AddComponent<Button>();
        // Blue is the colour the diamonds page relies on, since Setup recolours the label just for
        // chests, pumps and mine.
        dialog._actionText = LabUi.TermText(action, "Label", "", 28, ShopLook.Blue, bold: true, TextAnchor.MiddleCenter, new Vector4(16, 10, 16, 4));
        var label = dialog._actionText.Label!;
        label.Wrap = HorizontalWrap.Overflow;
        label.Outline = true;
        label.OutlineColor = new Color(40, 30, 20, 200);
        label.OutlineDistance = new Vector2(1.5f, 1.5f);
        return dialog.GameObject;
    }

    // Diamonds and chests: the amount with its free bonus, and a few lines on what they are for.
    private static void Description(PremInfoDialog dialog, RectTransform common)
    {
        // Grouped under one object because Setup shows it for diamonds and chests and hides it for
        // the pages that list rows.
        var big = ScreenUi.Stretched("BigDescription", common);
        dialog._bigDescription = big.GameObject;
        var amount = LabUi.Place(big, "Amount", new Vector2(0.5f, 1), new Vector2(0, -RowsTop - 22), new Vector2(400, 48));
        // The right inset of 130 keeps the number clear of the ribbon, which reaches from 120 to 4
        // in from the right edge. The right alignment set below replaces the centring passed here,
        // so the number ends beside the ribbon whatever its length.
        dialog._amountText = LabUi.Label(amount, "Text", 40, ShopLook.Blue, bold: true, TextAnchor.MiddleCenter, new Vector4(0, 0, 130, 0));
        dialog._amountText.Wrap = HorizontalWrap.Overflow;
        dialog._amountText.Alignment = TextAnchor.MiddleRight;
        var free = LabUi.Place(amount, "Free", new Vector2(1, 0.5f), new Vector2(-62, 0), new Vector2(116, 34));
        LabUi.Panel(free, new Engine.Art.PanelStyle(ShopLook.Green, Engine.Art.Palette.Shade(ShopLook.Green, -0.15f), Radius: 14, OutlineWidth: 0, ShadowBlur: 0, ShadowOffsetY: 0));
        dialog._freeBonusText = LabUi.TermText(free, "Text", "", 17, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(4, 3, 4, 1));
        dialog._freeBonusParent = free.GameObject;
        var text = LabUi.Place(big, "Description", new Vector2(0.5f, 1), new Vector2(0, -RowsTop - 118), new Vector2(400, 130));
        dialog._description = LabUi.TermText(text, "Text", "", 22, ShopLook.Ink, bold: false, TextAnchor.MiddleCenter);
        // The box covers 311 to 441 from the top, so cutting off text that is too long keeps it
        // out of the price line at 460.
        dialog._description.Label!.VerticalOverflow = VerticalOverflow.Truncate;
    }

    // Equipment and tools: a row per good, its picture, its name and its amount.
    private static void Rows(PremInfoDialog dialog, RectTransform common)
    {
        // The count must match the length of the dialog's three row arrays, which are indexed here
        // without a check.
        for (int i = 0; i < 4; i++)
        {
            // Placed by centre: row 0 lies at -258 - 22 = -280 and row 3 at -430, with its lower
            // edge at 452, 8 above the price line.
            var row = LabUi.Place(common, "Row" + i, new Vector2(0.5f, 1), new Vector2(0, -RowsTop - RowHeight / 2 - i * RowStep), new Vector2(400, RowHeight));
            LabUi.Panel(row, UiArt.Row);
            dialog._descriptionIcons[i] = LabUi.Icon(row, "Icon", null, new Vector2(0, 0.5f), new Vector2(26, 0), 34);
            // Must stay a direct child of the row, because the dialog finds the row to show or
            // hide through this label's parent.
            dialog._descriptionLabels[i] = LabUi.TermText(row, "Label", "", 21, ShopLook.Ink, bold: false, TextAnchor.MiddleLeft, new Vector4(52, 2, 110, 2));
            var value = LabUi.Label(row, "Value", 24, ShopLook.Green, bold: true, TextAnchor.MiddleRight, new Vector4(250, 2, 14, 2));
            value.Wrap = HorizontalWrap.Overflow;
            dialog._bonusLabels[i] = value;
            // Hidden until Setup has a good to put in it.
            row.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// The number with its icon and the text label share one line, and ShowCommon shows one or the
    /// other. The label starts hidden, so the line begins in its priced form.
    /// </summary>
    private static void Price(PremInfoDialog dialog, RectTransform common)
    {
        var line = LabUi.Place(common, "Price", new Vector2(0.5f, 1), new Vector2(0, -PriceY), new Vector2(400, 48));
        var amount = RectTransform.Create("Amount", line);
        amount.Stretch();
        (dialog._priceIcon, dialog._priceText) = ShopUi.IconAndText(amount, 40, new Vector2(120, 48), 36, ShopLook.Ink, spacing: 8);
        dialog._priceLabel = LabUi.TermText(line, "Label", "", 24, ShopLook.SoftInk, bold: true, TextAnchor.MiddleCenter);
        dialog._priceLabel.GameObject.SetActive(false);
    }

    public static ShopPageSprites Sprites() => new()
    {
        Diamonds = Page(ShopPageType.DIAMONDS),
        Chests = Page(ShopPageType.CHESTS),
        Pumps = Page(ShopPageType.PUMPS),
        Mine = Page(ShopPageType.MINE),
        Vip = Page(ShopPageType.VIP),
        PumpChance = ShopArt.RubyChance,
        PumpRate = ShopArt.Oil,
        BarrelVolume = ShopArt.Volume,
        BarrelSpeed = ShopArt.Speed,
        Picks = ShopArt.Pick,
        BigDynamite = ShopArt.BigDynamite,
        SmallDynamite = ShopArt.SmallDynamite,
    };

    /// <summary>
    /// The header is drawn from the page's card style, while the button face is the same for each
    /// page. The first sprite is the header and the second the button, so their order must be kept.
    /// </summary>
    private static (Sprite?, Sprite?) Page(ShopPageType page) => (UiArt.PanelSprite(ShopLook.CardOf(page)), UiArt.ButtonSprite(ShopLook.ActionFace));
}
