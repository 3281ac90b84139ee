/*
 * Builds the widget tree of the purchase result dialog and hands its parts to PremBoughtDialog's
 * fields. Build makes the frame, sets the sprites, then calls Window for the goods and VipWindow
 * for the status page, two layers stretched over the same panel; Ok adds the closing button to
 * each. The terms that depend on the purchase are left empty here, and the dialog's Setup fills
 * them in and picks the window. Setup also reaches some widgets through their parents, so the
 * nesting made here matters.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The purchase-added dialog: a window with the bundle's picture, its name and a row per good added; and
/// the VIP window with the crown and the advantages. One of the two shows.
/// </summary>
public static class PremBoughtTemplate
{
    public static readonly Template Template = new(nameof(PremBoughtDialog), Build);

    /// <summary>
    /// Distances down from the window's top edge, negated where they are used because y grows
    /// upwards. IconY, NameY and AddedY are centres, while SumsTop is the upper edge of the rows.
    /// </summary>
    public const float IconY = 224, NameY = 318, AddedY = 356, SumsTop = 380, SumHeight = 52;

    private static GameObject Build()
    {
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<PremBoughtDialog>(nameof(PremBoughtDialog), ShopLook.BoughtPanel);
        // Equipment and Amount take their row pictures from this set, so it must be in place
        // before Setup runs.
        dialog._sprites = new BoughtSprites
        {
            Case = ShopArt.Chest, Diamond = ShopArt.Gem, Picks = ShopArt.Pick, BigDynamite = ShopArt.BigDynamite, SmallDynamite = ShopArt.SmallDynamite,
            PumpDiamonds = ShopArt.RubyChance, Oil = ShopArt.Oil, Volume = ShopArt.Volume, FillRate = ShopArt.Speed,
        };
        Window(dialog, panel);
        VipWindow(dialog, panel);
        return dialog.GameObject;
    }

    private static void Window(PremBoughtDialog dialog, RectTransform panel)
    {
        var window = ScreenUi.Stretched("Window", panel);
        dialog._dialogWindow = window.GameObject;
        // The title band doubles as the "added" label: Setup writes there whether equipment,
        // chests or diamonds were added.
        dialog._addedLabel = DialogTemplates.AddTitleBand(window);
        dialog._closeButton = DialogTemplates.AddCloseButton(window);

        // Centred at -224 + 32 = -192, so the rays sit 32 above the centre of the picture.
        var glow = LabUi.Place(window, "Glow", new Vector2(0.5f, 1), new Vector2(0, -IconY + 32), new Vector2(300, 200));
        var glowImage = glow.GameObject.AddComponent<Image>();
        glowImage.Sprite = Production.ChestArt.Rays();
        glowImage.PreserveAspect = true;
        glowImage.RaycastTarget = false;
        glowImage.Color = new Color(255, 255, 255, 150);
        // Made as a square of 150 and then widened to 230 by 150; Amount later changes the height
        // alone.
        dialog._mainIcon = LabUi.Icon(window, "Icon", null, new Vector2(0.5f, 1), new Vector2(0, -IconY), 150);
        ((RectTransform)dialog._mainIcon.Transform).SizeDelta = new Vector2(230, 150);

        var name = LabUi.Place(window, "Name", new Vector2(0.5f, 1), new Vector2(0, -NameY), new Vector2(400, 40));
        dialog._purchaseName = LabUi.TermText(name, "Text", "", 28, ShopLook.Ink, bold: true, TextAnchor.MiddleCenter);
        // Shares its height with the amount below. The ribbon spans 10 to 130 right of the centre,
        // and the amount's right inset of 210 in a width of 400 ends its text 10 left of the
        // centre, so the two do not overlap.
        var free = LabUi.Place(window, "Free", new Vector2(0.5f, 1), new Vector2(70, -AddedY), new Vector2(120, 34));
        LabUi.Panel(free, new Engine.Art.PanelStyle(ShopLook.Green, Engine.Art.Palette.Shade(ShopLook.Green, -0.15f), Radius: 14, OutlineWidth: 0, ShadowBlur: 0, ShadowOffsetY: 0));
        var freeText = LabUi.TermText(free, "Text", "", 17, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(4, 3, 4, 1));
        dialog._freeBonusText = freeText;
        dialog._freeBonusParent = free.GameObject;

        var added = LabUi.Place(window, "Added", new Vector2(0.5f, 1), new Vector2(0, -AddedY), new Vector2(400, 34));
        dialog._addedAmountText = LabUi.Label(added, "Text", 26, ShopLook.SoftInk, bold: true, TextAnchor.MiddleRight, new Vector4(0, 0, 210, 0));
        // Starts hidden because equipment has no single total; Amount shows it through the text's
        // parent.
        added.GameObject.SetActive(false);

        // The box is placed by its centre, so half its height of 224 is added to SumsTop. Four
        // rows of 52 with three gaps of 4 take 220 and fit.
        var sums = LabUi.Place(window, "Sums", new Vector2(0.5f, 1), new Vector2(0, -SumsTop - 112), new Vector2(400, 224));
        var layout = sums.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.UpperCenter;
        layout.Spacing = 4;
        // The loop follows the dialog's array length, so each slot gets a row. Across, 40 + 240 +
        // 96 and two gaps of 10 make 396 of the 400 available.
        for (int i = 0; i < dialog._sumParents.Length; i++)
        {
            var row = RectTransform.Create("Sum" + i, sums);
            row.SizeDelta = new Vector2(400, SumHeight);
            var line = row.GameObject.AddComponent<HorizontalLayoutGroup>();
            line.ChildAlignment = TextAnchor.MiddleCenter;
            line.Spacing = 10;
            dialog._sumParents[i] = row.GameObject;
            var icon = RectTransform.Create("Icon", row);
            icon.SizeDelta = new Vector2(40, 40);
            dialog._descriptionImages[i] = icon.GameObject.AddComponent<Image>();
            dialog._descriptionImages[i]!.PreserveAspect = true;
            dialog._descriptionImages[i]!.RaycastTarget = false;
            // The text sits in a column of its own because Amount hides the column through the
            // text's parent; attached straight to the row, it would take the whole row with it.
            var label = RectTransform.Create("Label", row);
            label.SizeDelta = new Vector2(240, SumHeight);
            dialog._sumDescriptions[i] = LabUi.TermText(label, "Text", "", 22, ShopLook.Ink, bold: false, TextAnchor.MiddleLeft);
            var sumRt = RectTransform.Create("Sum", row);
            sumRt.SizeDelta = new Vector2(96, SumHeight);
            var sum = LabUi.Label(sumRt, "Text", 30, ShopLook.Green, bold: true, TextAnchor.MiddleRight);
            // Overflow without best fit keeps the number on one line at the font size set, which
            // Amount raises to 92 for diamonds and chests.
            sum.Wrap = HorizontalWrap.Overflow;
            sum.BestFit = false;
            dialog._sumTexts[i] = sum;
        }

        dialog._okButton = Ok(window);
    }

    /// <summary>
    /// Its texts are the same for each purchase, so they are set here and Setup has nothing to fill
    /// in.
    /// </summary>
    private static void VipWindow(PremBoughtDialog dialog, RectTransform panel)
    {
        var window = ScreenUi.Stretched("VipWindow", panel);
        dialog._vipWindow = window.GameObject;
        DialogTemplates.AddTitleBand(window).SetTerm(TermKeys.VipTitle);
        dialog._vipCloseButton = DialogTemplates.AddCloseButton(window);
        var glow = LabUi.Place(window, "Glow", new Vector2(0.5f, 1), new Vector2(0, -130), new Vector2(240, 160));
        var glowImage = glow.GameObject.AddComponent<Image>();
        glowImage.Sprite = Production.ChestArt.Rays();
        glowImage.PreserveAspect = true;
        glowImage.RaycastTarget = false;
        glowImage.Color = new Color(255, 230, 140, 170);
        LabUi.Icon(window, "Crown", ShopArt.Crown, new Vector2(0.5f, 1), new Vector2(0, -130), 110);
        var always = LabUi.Place(window, "Always", new Vector2(0.5f, 1), new Vector2(0, -214), new Vector2(400, 40));
        LabUi.TermText(always, "Text", TermKeys.VipAlwaysOn, 22, ShopLook.SoftInk, bold: true, TextAnchor.MiddleCenter);
        dialog._vipInfo = VipViewTemplate.Build(window, 246);
        dialog._vipOkButton = Ok(window);
        // Both windows cover the same panel, so one must start hidden; Setup switches them from
        // then on.
        window.GameObject.SetActive(false);
    }

    /// <summary>
    /// Anchored to the bottom centre: 37 is half the button's height of 74, which leaves a margin
    /// of 26 below it. The term key is written with its namespace because plain TermKeys means this
    /// namespace's class.
    /// </summary>
    private static Button Ok(RectTransform window)
    {
        var ok = DialogTemplates.AddTextButton(window, "Ok", DialogLook.Current.Positive, Library.Text.TermKeys.DialogNeutral, new Vector2(200, 74));
        var rt = (RectTransform)ok.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0);
        rt.AnchoredPosition = new Vector2(0, 26 + 37);
        return ok;
    }
}
