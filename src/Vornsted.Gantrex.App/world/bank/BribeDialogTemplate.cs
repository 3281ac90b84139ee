/*
 * Lays out the bribe offer in code: a framed panel with a title, a picture row showing the diamond
 * price, a message and three buttons. Template receives Build, which stores the parts it makes in
 * the fields of a ThreeButtonDialog, so the dialog works on exactly these objects. Build attaches
 * no click handlers and moves no diamonds.
 */
using System.Globalization;
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Locations.Bank;

/// <summary>The bribe offer: the manager's terms and one button that pays the diamonds.</summary>
public static class BribeDialogTemplate
{
    public static readonly Template Template = new("BribeDialog", Build);

    private static GameObject Build()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<ThreeButtonDialog>("BribeDialog", new Vector2(look.PanelSize.X, 430));
        dialog._txtTitle = DialogTemplates.AddTitleBand(panel);
        dialog._txtTitle.SetTerm(TermKeys.BankBribeTitle);
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);

        var picture = DialogRows.Row(panel, "Picture", 76, 96, 10);
        DialogRows.Icon(picture, "Envelope", Resources.LoadSprite("money_wings"), 88);
        DialogRows.Icon(picture, "Gem", Resources.LoadSprite("gem"), 58);
        var price = DialogRows.Amount(picture, "Price", 44, Palette.Hex("#1F8FD6"));
        price.Value = BankSetup.BribePrice.ToString(CultureInfo.InvariantCulture);

        // Top edge of the button row, measured from the panel's bottom. With buttons 80 high it is
        // 26 + 80 = 106, so the message's lower inset is 122 and the two never overlap.
        float bottom = 26 + look.ButtonSize.Y;
        var message = DialogTemplates.Label(panel, "Message", 23, look.MessageText, bold: false,
            inset: new Vector4(34, bottom + 16, 34, look.TitleBandHeight + 110));
        // A long translation shrinks from 23 down to 15; what still does not fit is cut off
        // instead of running over the buttons.
        message.BestFit = true;
        message.MinSize = 15;
        message.MaxSize = 23;
        message.VerticalOverflow = VerticalOverflow.Truncate;
        dialog._txtMessage = message.GameObject.AddComponent<TermLabel>();
        dialog._txtMessage.SetTerm(TermKeys.BankBribeMessage);

        // Anchored to the bottom edge and centred at 26 plus half a button, so the row's top
        // matches the height the message inset was worked out from.
        var row = DialogTemplates.Place(panel, "Buttons", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 26 + look.ButtonSize.Y / 2), new Vector2(-40, look.ButtonSize.Y));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = look.ButtonSpacing;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var size = new Vector2(200, look.ButtonSize.Y);
        dialog._negativeButton = DialogTemplates.AddTextButton(row, "Negative", look.Negative, Library.Text.TermKeys.DialogNegative, size);
        dialog._neutralButton = DialogTemplates.AddTextButton(row, "Neutral", ButtonStyle.Blue, TermKeys.BankBribePay, size);
        dialog._positiveButton = DialogTemplates.AddTextButton(row, "Positive", look.Positive, Library.Text.TermKeys.DialogPositive, size);
        return dialog.GameObject;
    }
}
