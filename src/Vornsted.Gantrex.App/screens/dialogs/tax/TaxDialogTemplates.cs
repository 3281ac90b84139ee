/*
 * Builds the object trees of the tax dialogs, each template pairing a dialog name with the
 * function that makes it. BuildTax, BuildPayTax and BuildNotice all start from Frame, which lays
 * out title, icon and message, and then add their own buttons. They store those buttons in the
 * dialog's public fields, where TaxDialogs and TaxNoticeDialog pick them up in OnFirstFrame to
 * attach the click handlers.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The four tax dialogs in the dialogs' look: a title band, the office's picture, a message and their buttons.</summary>
internal static class TaxDialogTemplates
{
    public static readonly Template Tax = new("TaxDialog", () => BuildTax("TaxDialog", TermKeys.TaxTitle, TermKeys.TaxMessage, "bank", withCancel: false));
    public static readonly Template Bankrupt = new("TaxBankrotDialog", () => BuildTax("TaxBankrotDialog", TermKeys.TaxBankruptTitle, TermKeys.TaxBankruptMessage, "money_wings", withCancel: true));
    public static readonly Template PayTax = new(nameof(PayTaxDialog), BuildPayTax);
    public static readonly Template Warning = new(nameof(TaxWarningDialog), () => BuildNotice<TaxWarningDialog>(TermKeys.TaxWarningTitle, TermKeys.TaxWarningMessage, "warning"));
    public static readonly Template Penalty = new(nameof(TaxPenaltyDialog), () => BuildNotice<TaxPenaltyDialog>(TermKeys.TaxPenaltyTitle, TermKeys.TaxPenaltyMessage, "alarm_clock"));

    /// <summary>
    /// Static fields initialise in textual order, so this is set only after the templates above are
    /// constructed; the builders read it when they run.
    /// </summary>
    private static readonly Vector2 PanelSize = new(470, 430);

    /// <summary>
    /// Serves both the tax and the bankrupt dialog. The button height is halved and added to 26, so
    /// a 60-high button gets y = 56.
    /// </summary>
    private static GameObject BuildTax(string name, string title, string message, string icon, bool withCancel)
    {
        var look = DialogLook.Current;
        var (dialog, panel) = Frame<TaxDialogs>(name, title, message, icon);
        float y = 26 + look.ButtonSize.Y / 2;
        var size = new Vector2(180, look.ButtonSize.Y);
        dialog._acceptButton = DialogRows.PlaceBottom(DialogTemplates.AddTextButton(panel, "Accept", look.Positive, Library.Text.TermKeys.DialogNeutral, size), withCancel ? 100 : 0, y);
        // Without a cancel button the field stays null, which TaxDialogs checks for. With it, the
        // two 180-wide buttons sit at 100 and -100, leaving a gap of 20.
        if (withCancel) dialog._cancelButton = DialogRows.PlaceBottom(DialogTemplates.AddTextButton(panel, "Cancel", look.Negative, TermKeys.TaxCancel, size), -100, y);
        return dialog.GameObject;
    }

    private static GameObject BuildPayTax()
    {
        var (dialog, panel) = Frame<PayTaxDialog>(nameof(PayTaxDialog), TermKeys.PayTaxTitle, TermKeys.PayTaxMessage, "banknotes");
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        return dialog.GameObject;
    }

    /// <summary>
    /// The constraint to TaxNoticeDialog is what makes _okButton reachable here; typeof(T).Name
    /// gives the same name the template is registered under.
    /// </summary>
    private static GameObject BuildNotice<T>(string title, string message, string icon) where T : TaxNoticeDialog, new()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = Frame<T>(typeof(T).Name, title, message, icon);
        dialog._okButton = DialogRows.PlaceBottom(DialogTemplates.AddTextButton(panel, "Ok", look.Positive, Library.Text.TermKeys.DialogNeutral, new Vector2(200, look.ButtonSize.Y)), 0, 26 + look.ButtonSize.Y / 2);
        return dialog.GameObject;
    }

    private static (T Dialog, RectTransform Panel) Frame<T>(string name, string title, string message, string icon) where T : Dialog, new()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<T>(name, PanelSize);
        DialogTemplates.AddTitleBand(panel).SetTerm(title);
        var iconRt = ScreenUi.CenterTop(ScreenUi.Rect("Icon", panel), 72, 110, 110);
        var image = ScreenUi.Image(iconRt, Resources.LoadSprite(icon));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        // The label starts empty because its TermLabel holds the message key. Best fit lets a long
        // text shrink from the look's font size down to 15.
        var text = ScreenUi.Label(ScreenUi.CenterTop(ScreenUi.Rect("Message", panel), 192, PanelSize.X - 60, 120), "", look.MessageFontSize, look.MessageText);
        text.BestFit = true;
        text.MinSize = 15;
        text.MaxSize = look.MessageFontSize;
        text.GameObject.AddComponent<TermLabel>()._term = message;
        return (dialog, panel);
    }
}
