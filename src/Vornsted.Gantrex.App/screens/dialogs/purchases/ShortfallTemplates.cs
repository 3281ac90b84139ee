/*
 * Builds the object trees of the three shortfall dialogs in code. Each Build method calls Frame,
 * which creates the dialog with its title, close button, picture, two messages, optional badge and
 * button row, and hands the pieces back as Parts. The Build method then adds its buttons and
 * stores the pieces in the dialog's public fields. Those fields must be filled here, because the
 * dialogs skip a null field silently. Fixed terms are set here, while wording and amounts that
 * depend on the player's balance are left to each dialog's Setup.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The three shortfall dialogs in the dialogs' look: a title band, a big picture of what is missing, a red
/// and a dark message, a badge with the diamonds to pay and the buttons along the bottom.
/// </summary>
public static class ShortfallTemplates
{
    /// <summary>
    /// Static fields are initialised in textual order, so the templates are created before Badge
    /// and PanelSize have their values; a builder must not run until the class is fully
    /// initialised.
    /// </summary>
    public static readonly Template NoMoney = new(nameof(NoMoneyDialog), BuildNoMoney);
    public static readonly Template NoDiamonds = new(nameof(NoDiamondsDialog), BuildNoDiamonds);
    public static readonly Template NoRubies = new(nameof(NoRubiesDialog), BuildNoRubies);

    // The red of what is missing and the badge of what it costs.
    public static readonly Color RedText = Palette.Hex("#D8283C");
    /// <summary>
    /// The radius of 22 stays below half the badge's height of 56, which leaves a short straight
    /// edge at the sides.
    /// </summary>
    private static readonly PanelStyle Badge = new(Palette.Hex("#E8F6FF"), Palette.Hex("#BFE3FA"), Radius: 22, OutlineWidth: 2.5f,
        Outline: Palette.Hex("#3F8CC4"), ShadowBlur: 3, ShadowOffsetY: 2, HighlightAlpha: 0.4f);
    private static readonly Vector2 PanelSize = new(460, 470);

    /// <summary>
    /// Carries what Frame made to the Build methods. Amount is null when the frame was built
    /// without a badge, and White takes its colour from the dialogs' look despite its name.
    /// </summary>
    private sealed record Parts(RectTransform Panel, TermLabel Red, TermLabel White, Text Amount, RectTransform Buttons);

    /// <summary>
    /// Both buttons are built into the same row; NoMoneyDialog.SetupView later activates one and
    /// deactivates the other.
    /// </summary>
    private static GameObject BuildNoMoney()
    {
        var (dialog, parts) = Frame<NoMoneyDialog>(TermKeys.NoMoneyTitle, Resources.LoadSprite("money_wings"), withBadge: true);
        dialog._redMessage = parts.Red;
        dialog._whiteMessage = parts.White;
        dialog._diamondsAmount = parts.Amount;
        dialog._okBtn = DialogButton(parts.Buttons, "Pay", ButtonStyle.Green, TermKeys.ShortfallPay);
        dialog._premShopBtn = DialogButton(parts.Buttons, "Shop", ButtonStyle.Orange, TermKeys.ShortfallShop);
        // Kept because SetupView swaps this label's term when there is no shop. Inactive children
        // are included so the search does not depend on the button being shown.
        dialog._premShopLabel = dialog._premShopBtn.GetComponentInChildren<TermLabel>(includeInactive: true);
        return dialog.GameObject;
    }

    /// <summary>
    /// Has no badge, so parts.Amount is null and must not be used. The white message gets no term
    /// here because Setup chooses between the shop and no-shop wording.
    /// </summary>
    private static GameObject BuildNoDiamonds()
    {
        var (dialog, parts) = Frame<NoDiamondsDialog>(TermKeys.NoDiamondsTitle, Resources.LoadSprite("gem"), withBadge: false);
        parts.Red.SetTerm(TermKeys.NoDiamondsRed);
        dialog._message = parts.White;
        dialog._ok = DialogButton(parts.Buttons, "Ok", ButtonStyle.Green, Library.Text.TermKeys.DialogNeutral);
        return dialog.GameObject;
    }

    /// <summary>
    /// Both messages are fixed, so the dialog receives just the amount text, which Setup fills with
    /// a minus sign and the diamonds needed.
    /// </summary>
    private static GameObject BuildNoRubies()
    {
        var (dialog, parts) = Frame<NoRubiesDialog>(TermKeys.NoRubiesTitle, DialogIconArt.Ruby(), withBadge: true);
        parts.Red.SetTerm(TermKeys.NoRubiesRed);
        parts.White.SetTerm(TermKeys.NoRubiesMessage);
        dialog._diamondsAmount = parts.Amount;
        dialog._okBtn = DialogButton(parts.Buttons, "Pay", ButtonStyle.Green, TermKeys.ShortfallPay);
        return dialog.GameObject;
    }

    private static (T, Parts) Frame<T>(string title, Sprite picture, bool withBadge) where T : Dialog, new()
    {
        var look = DialogLook.Current;
        // The type's name matches the nameof given to the dialog's Template, so the object and its
        // template share one name.
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<T>(typeof(T).Name, PanelSize);
        var titleLabel = DialogTemplates.AddTitleBand(panel).SetTerm(title);
        // A long translated title shrinks from the look's title size down to 18 instead of being
        // held at full size.
        if (titleLabel.Label is { } titleText)
        {
            titleText.BestFit = true;
            titleText.MinSize = 18;
            titleText.MaxSize = look.TitleFontSize;
        }
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);

        HudWidgets.Icon(panel, "Picture", picture, new Vector2(0.5f, 1), new Vector2(0, -look.TitleBandHeight - 40), 104);

        // Anchored across the panel's top edge, so the width is relative: 460 - 56 = 404, or 28
        // free on each side.
        var red = DialogTemplates.Place(panel, "Red", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -look.TitleBandHeight - 122), new Vector2(-56, 40));
        var redText = DialogTemplates.Label(red, "Text", 27, RedText, bold: true, inset: Vector4.Zero);
        redText.BestFit = true;
        redText.MinSize = 16;
        redText.MaxSize = 27;
        // Overflow keeps the red message on one line, leaving best fit to shrink it from 27
        // towards 16.
        redText.Wrap = HorizontalWrap.Overflow;

        // Rows are placed by their middle: the red one spans 102 to 142 below the title band and
        // this one 145 to 215, so growing either makes them overlap.
        var white = DialogTemplates.Place(panel, "White", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -look.TitleBandHeight - 180), new Vector2(-56, 70));
        var whiteText = DialogTemplates.Label(white, "Text", 23, look.MessageText, bold: false, inset: Vector4.Zero);
        whiteText.BestFit = true;
        whiteText.MinSize = 14;
        whiteText.MaxSize = 23;
        // Text that does not fit even at size 14 is cut off rather than drawn over the badge
        // below.
        whiteText.VerticalOverflow = VerticalOverflow.Truncate;

        Text amount = null!;
        // The buttons end 26 + ButtonSize.Y above the panel's bottom. The badge's middle is 44
        // higher and half its height is 28, which leaves a gap of 16.
        if (withBadge) amount = AddBadge(panel, new Vector2(0, 26 + look.ButtonSize.Y + 44));

        // Half the button height is added so that the row's lower edge sits 26 above the panel's
        // bottom. The row is 460 - 40 = 420 wide, so two buttons of 190 leave 40 for spacing.
        var buttons = DialogTemplates.Place(panel, "Buttons", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 26 + look.ButtonSize.Y / 2), new Vector2(-40, look.ButtonSize.Y));
        var layout = buttons.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = look.ButtonSpacing;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        return (dialog, new Parts(panel, redText.GameObject.AddComponent<TermLabel>(), whiteText.GameObject.AddComponent<TermLabel>(), amount, buttons));
    }

    // The amount's text is the badge's child, so hiding the text's parent hides the badge.
    private static Text AddBadge(RectTransform panel, Vector2 at)
    {
        var badge = DialogTemplates.Place(panel, "AmountBadge", new Vector2(0.5f, 0), new Vector2(0.5f, 0), at, new Vector2(190, 56));
        var face = badge.GameObject.AddComponent<Image>();
        face.Sprite = UiArt.PanelSprite(Badge);
        face.Type = ImageType.Sliced;
        face.RaycastTarget = false;
        // The right inset of 64 keeps the digits clear of the gem, which is 44 wide with its
        // middle 34 from the right edge and so reaches 56 inwards.
        var text = DialogTemplates.Label(badge, "Amount", 32, Palette.Hex("#1F6FB0"), bold: true, inset: new Vector4(14, 4, 64, 4));
        text.Alignment = TextAnchor.MiddleRight;
        text.Wrap = HorizontalWrap.Overflow;
        text.BestFit = true;
        text.MinSize = 16;
        text.MaxSize = 32;
        HudWidgets.Icon(badge, "Gem", Resources.LoadSprite("gem"), new Vector2(1, 0.5f), new Vector2(-34, 0), 44);
        return text;
    }

    private static Button DialogButton(RectTransform row, string name, ButtonStyle style, string term)
        => DialogTemplates.AddTextButton(row, name, style, term, new Vector2(190, DialogLook.Current.ButtonSize.Y));
}
