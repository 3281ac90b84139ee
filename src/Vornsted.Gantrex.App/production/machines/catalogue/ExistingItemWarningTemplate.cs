/*
 * Assembles the dialog in code: BuildDialogFrame gives the dialog and its panel, the parts are
 * placed on that panel, and the close button, picture and OK are handed over through the dialog's
 * fields. The dialog hooks OK on its first frame, so _ok has to be set by then. The picture itself
 * arrives later, through Setup.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The existing-part note: the part's picture, a line and OK.</summary>
public static class ExistingItemWarningTemplate
{
    public static readonly Template Template = new(nameof(ExistingItemWarningDialog), Build);

    private static GameObject Build()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<ExistingItemWarningDialog>(nameof(ExistingItemWarningDialog), new Vector2(440, 460));
        DialogTemplates.AddTitleBand(panel)._term = TermKeys.ExistingItemTitle;
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        // The picture and the message are both offset from here, so they move together if the
        // look's title area changes height.
        float top = look.ContentTop;
        var preview = DialogTemplates.Place(panel, "Preview", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - 86), new Vector2(136, 136));
        LabUi.Panel(preview, LabUi.Well);
        dialog._preview = LabUi.Icon(preview, "Part", null, new Vector2(0.5f, 0.5f), Vector2.Zero, 120);
        var message = DialogTemplates.Place(panel, "Message", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - 214), new Vector2(390, 90));
        LabUi.TermText(message, "Text", TermKeys.ExistingItemMessage, 22, look.MessageText, bold: false, TextAnchor.MiddleCenter);
        var ok = DialogTemplates.AddTextButton(panel, "Ok", ButtonStyle.Green, Library.Text.TermKeys.DialogNeutral, new Vector2(170, 78));
        var okRt = (RectTransform)ok.Transform;
        // Equal anchors pin the button to the panel's bottom centre, so it does not move with
        // ContentTop.
        okRt.AnchorMin = okRt.AnchorMax = new Vector2(0.5f, 0);
        okRt.AnchoredPosition = new Vector2(0, 60);
        dialog._ok = ok;
        return dialog.GameObject;
    }
}
