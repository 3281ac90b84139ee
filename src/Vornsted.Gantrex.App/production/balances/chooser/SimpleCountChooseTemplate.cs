/*
 * Draws the amount chooser in code and fills in the dialog fields that the dialog's own logic
 * works on. One generic build makes the frame, then lays out the token buttons, the amount row and
 * the answer buttons from the top down, with two private helpers for the repeated button shapes.
 * It attaches no click handlers: the dialog subscribes when it is enabled and skips a button that
 * is null, so the fields must be assigned before that. Derived choosers pass their own type to get
 * the same layout.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using LibraryTerms = Vornsted.Gantrex.Library.Text.TermKeys;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The drawn amount chooser: the silver and gold token buttons on top, minus, the amount with the chosen
/// token beside it and plus in the middle, no and yes along the bottom. The derived choosers reuse it.
/// </summary>
public static class SimpleCountChooseTemplate
{
    /// <summary>
    /// Static fields are initialised in textual order and this one comes first, so the builder must
    /// not run before the scale and styles below are set.
    /// </summary>
    public static readonly Template Template = new(nameof(SimpleCountChooseDialog), () => Build<SimpleCountChooseDialog>());

    /// <summary>How much bigger the chosen token's button stands.</summary>
    public static readonly Vector2 ChosenScale = new(1.12f, 1.12f);
    private static readonly PanelStyle AmountWell = new(Palette.Hex("#FFFDF6"), Palette.Hex("#F3E6CB"), Radius: 20, OutlineWidth: 2.5f,
        Outline: Palette.Hex("#C9A46A"), ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0.2f);
    private static readonly ButtonStyle Step = new(Palette.Hex("#2F9BEA"), Radius: 36, Depth: 5);
    private static readonly ButtonStyle SilverFace = new(Palette.Hex("#8C9BAA"));
    private static readonly ButtonStyle GoldFace = new(Palette.Hex("#E7A416"));

    /// <summary>Builds the chooser's object with a <typeparamref name="T"/> on it (for derived choosers).</summary>
    public static GameObject Build<T>() where T : SimpleCountChooseDialog, new()
    {
        var look = DialogLook.Current;
        // The object takes the name of the concrete dialog type, so a derived chooser does not
        // carry the base name.
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<T>(typeof(T).Name, new Vector2(460, 420));
        // Replaces the dialog's default scale of 1.4: a 150 wide button grows to 168, and with
        // centres 210 apart the pair does not touch.
        dialog._touchedScale = ChosenScale;
        dialog._title = DialogTemplates.AddTitleBand(panel).SetTerm(TermKeys.ChooserTitle);
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);

        // Offsets below are measured down from the panel's top edge, hence the negative heights.
        // The token buttons centre 64 under the content top and the amount row 178 under it, which
        // leaves 38 between them at normal scale.
        float top = look.ContentTop;
        dialog._silverButton = TokenButton(panel, "Silver", SilverFace, DialogIconArt.SilverCoin(), TermKeys.ChooserSilver, new Vector2(-105, -top - 64));
        dialog._goldButton = TokenButton(panel, "Gold", GoldFace, DialogIconArt.GoldCoin(), TermKeys.ChooserGold, new Vector2(105, -top - 64));

        var row = DialogTemplates.Place(panel, "AmountRow", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - 178), new Vector2(400, 90));
        // The row is 400 wide: each step button spans 122 to 198 from its centre and the well ends
        // at 105, so 17 stays free on either side.
        dialog._minusButton = StepButton(row, "Minus", "−", new Vector2(-160, 0));
        dialog._plusButton = StepButton(row, "Plus", "+", new Vector2(160, 0));
        var well = DialogTemplates.Place(row, "Amount", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(210, 84));
        var wellFace = well.GameObject.AddComponent<Image>();
        wellFace.Sprite = UiArt.PanelSprite(AmountWell);
        wellFace.Type = ImageType.Sliced;
        // The well is only a backdrop and must not catch taps.
        wellFace.RaycastTarget = false;
        // The right inset of 70 keeps the figures off the coin, which is 54 wide, centred 38 from
        // the right edge, and so reaches 65 inwards.
        var amount = DialogTemplates.Label(well, "Value", 44, look.MessageText, bold: true, inset: new Vector4(12, 4, 70, 4));
        amount.Alignment = TextAnchor.MiddleRight;
        amount.Wrap = HorizontalWrap.Overflow;
        // Long amounts shrink from size 44 down to 20 instead of wrapping onto a second line.
        amount.BestFit = true;
        amount.MinSize = 20;
        amount.MaxSize = 44;
        dialog._chosedAmount = amount;
        // Both coins sit on the same spot; the dialog's view update shows the one for the chosen
        // token and hides the other.
        dialog._silverTokenIcon = HudWidgets.Icon(well, "SilverIcon", DialogIconArt.SilverCoin(), new Vector2(1, 0.5f), new Vector2(-38, 0), 54).GameObject;
        dialog._goldTokenIcon = HudWidgets.Icon(well, "GoldIcon", DialogIconArt.GoldCoin(), new Vector2(1, 0.5f), new Vector2(-38, 0), 54).GameObject;

        // Stretched across the panel's width less 40, so about 420 for a 460 panel; two buttons of
        // 170 with a gap of 24 need 364.
        var buttons = DialogTemplates.Place(panel, "Buttons", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 26 + look.ButtonSize.Y / 2), new Vector2(-40, look.ButtonSize.Y));
        var layout = buttons.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 24;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var size = new Vector2(170, look.ButtonSize.Y);
        dialog._noButton = DialogTemplates.AddTextButton(buttons, "No", look.Negative, LibraryTerms.DialogNegative, size);
        // The base dialog subscribes nothing to yes; a derived chooser has to wire it.
        dialog._yesButton = DialogTemplates.AddTextButton(buttons, "Yes", look.Positive, LibraryTerms.DialogPositive, size);
        return dialog.GameObject;
    }

    private static Button TokenButton(RectTransform panel, string name, ButtonStyle style, Sprite coin, string term, Vector2 at)
    {
        var rt = DialogTemplates.Place(panel, name, new Vector2(0.5f, 1), new Vector2(0.5f, 1), at, new Vector2(150, 62));
        var face = rt.GameObject.AddComponent<Image>();
        face.Sprite = UiArt.ButtonSprite(style);
        face.Type = ImageType.Sliced;
        var button = rt.GameObject.AddComponent<Button>();
        // The chosen kind takes no taps but must not look switched off.
        button._greyWhenNotInteractable = false;
        // The coin covers 9 to 51 from the left edge, and the label's left inset of 54 starts just
        // past it.
        HudWidgets.Icon(rt, "Coin", coin, new Vector2(0, 0.5f), new Vector2(30, 2), 42);
        HudWidgets.ButtonLabel(rt, term, 24, new Vector4(54, 10, 8, 6));
        return button;
    }

    private static Button StepButton(RectTransform row, string name, string sign, Vector2 at)
    {
        var button = Button.Create(row, name, new Vector2(76, 76), Step, sign);
        var rt = (RectTransform)button.Transform;
        // Creation takes a size but no position, so the button is moved into place afterwards.
        rt.AnchoredPosition = at;
        return button;
    }
}
