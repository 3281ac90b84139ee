/*
 * Builds the whole chooser in code and hands it out as a Template, which DialogDemo passes to
 * CreateDialog before calling Setup. Build lays the rows on the panel from top to bottom and
 * stores each control in a field of KeyboardChooseCountView or ChooseCountDialog, which sit on the
 * same object; the helpers make the text lines, step buttons, quick amounts and number pad. The
 * only click handlers attached here belong to the quick amounts, which set the view's count and
 * then fold their slider. Positions are worked out by hand, so changing one size usually means
 * checking its neighbours.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// The keyboard amount chooser of the demo: a dialog with the price, minus, the amount (tap it for the
/// keyboard) and plus, quick amounts that fan out of a button, the total, Cancel and Sell; the number
/// keyboard waits at the bottom of the screen and slides in from the right.
/// </summary>
public static class KeyboardChooserTemplate
{
    /// <summary>
    /// Static fields initialise in textual order, so the sizes and styles below are still unset
    /// while this line runs. Passing Build as a delegate lets it run later, once they exist.
    /// </summary>
    public static readonly Template Template = new("KeyboardChooseCountDialog", Build);

    /// <summary>The quick amounts fanned out of their button.</summary>
    public static readonly long[] QuickAmounts = { 10, 100, 1000 };

    private static readonly Vector2 PanelSize = new(470, 500);
    /// <summary>
    /// Raises the panel to leave room for the keyboard, whose top edge stands 14 + 330 = 344 units
    /// above the bottom of the screen.
    /// </summary>
    private const float PanelLift = 190;
    private static readonly Vector2 KeyboardSize = new(500, 330);
    private static readonly ButtonStyle StepStyle = new(Palette.Hex("#2F9BEA"), Radius: 36, Depth: 5);
    private static readonly ButtonStyle KeyStyle = new(Palette.Hex("#F6EEDD"), Radius: 14, Depth: 5, OutlineWidth: 2f);
    private static readonly ButtonStyle QuickStyle = new(Palette.Hex("#FF9F1C"), Radius: 22, Depth: 4);
    private static readonly PanelStyle Well = new(Palette.Hex("#FFFDF6"), Palette.Hex("#F3E6CB"), Radius: 20, OutlineWidth: 2.5f,
        Outline: Palette.Hex("#C9A46A"), ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0.2f);
    private static readonly Color Ink = Palette.Ink;

    private static GameObject Build()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<ChooseCountDialog>("KeyboardChooseCountDialog", PanelSize);
        panel.AnchoredPosition = new Vector2(0, PanelLift);
        var view = dialog.GameObject.AddComponent<KeyboardChooseCountView>();
        DialogTemplates.AddTitleBand(panel).SetTerm(TermKeys.ChooserDemoTitle);
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        // The rows below are centred at fixed distances under this line, negative y being
        // downward. With their heights they cover 18 to 62 (rate), 85 to 175 (count), 191 to 253
        // (quick amounts) and 270 to 314 (result), so a taller row must push the later ones down.
        float top = look.ContentTop;

        view._rateText = Line(panel, "Rate", -top - 40, 26);
        view._rateTextKey = LocaleKeys.ChooserDemoRate;

        // The 420 units hold the well in the middle, reaching 115 to each side, and the two
        // 80-wide step buttons centred at 165, which begin at 125. That leaves a gap of 10 on each
        // side.
        var row = DialogTemplates.Place(panel, "CountRow", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - 130), new Vector2(420, 90));
        view._lessButton = StepButton(row, "Less", "−", new Vector2(-165, 0));
        view._moreButton = StepButton(row, "More", "+", new Vector2(165, 0));
        var well = DialogTemplates.Place(row, "Count", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(230, 84));
        var wellFace = well.GameObject.AddComponent<Image>();
        wellFace.Sprite = UiArt.PanelSprite(Well);
        wellFace.Type = ImageType.Sliced;
        // The well itself is the button, so a tap anywhere on the amount counts.
        view._keyboardButton = well.GameObject.AddComponent<Button>();
        view._keyboardButton._pressedScale = 0.97f;
        var count = DialogTemplates.Label(well, "Value", 44, Ink, bold: true, inset: new Vector4(14, 4, 14, 4));
        // The amount stays on one line and shrinks from 44 down to 18 as digits are added, instead
        // of wrapping inside the well.
        count.Wrap = HorizontalWrap.Overflow;
        count.BestFit = true;
        count.MinSize = 18;
        count.MaxSize = 44;
        view._countText = count.GameObject.AddComponent<LocalizedText>();
        var caret = DialogTemplates.Place(well, "Caret", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(4, 46));
        var caretImage = caret.GameObject.AddComponent<Image>();
        caretImage.Sprite = UiArt.PanelSprite(UiArt.Track);
        caretImage.Type = ImageType.Sliced;
        // The caret lies over the well's button and would otherwise catch taps meant for it.
        caretImage.RaycastTarget = false;
        // With the pivot on the left edge, a position given to the caret marks where the bar
        // begins, not its middle.
        caret.Pivot = new Vector2(0, 0.5f);
        view._caretObject = caret.GameObject;

        BuildQuickAmounts(panel, view, -top - 222);

        view._resultValueText = Line(panel, "Result", -top - 292, 30, bold: true);
        view._resultTextKey = LocaleKeys.ChooserDemoResult;

        // Stretched across the panel less 40 units, so 430 wide; the two 170-wide buttons and the
        // 24 between them take 364. Adding half the height to y puts the row's lower edge 26 above
        // the panel's.
        var buttons = DialogTemplates.Place(panel, "Buttons", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 26 + look.ButtonSize.Y / 2), new Vector2(-40, look.ButtonSize.Y));
        var layout = buttons.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 24;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var size = new Vector2(170, look.ButtonSize.Y);
        dialog._cancelButton = DialogTemplates.AddTextButton(buttons, "Cancel", look.Negative, TermKeys.ChooserDemoCancel, size);
        dialog._acceptButton = DialogTemplates.AddTextButton(buttons, "Accept", look.Positive, TermKeys.ChooserDemoSell, size);

        // Parented to the dialog's root and not to the panel, so that it anchors to the bottom of
        // the screen and is not raised by PanelLift.
        view._keyboard = BuildKeyboard((RectTransform)dialog.Transform);
        return dialog.GameObject;
    }

    /// <summary>
    /// Makes a centred row that spans the panel less 60 units. The given size is also the largest:
    /// longer text shrinks towards 14 and stays on one line. The returned LocalizedText sits on the
    /// text's own object, ready for the view to fill.
    /// </summary>
    private static LocalizedText Line(RectTransform panel, string name, float y, float size, bool bold = false)
    {
        var rt = DialogTemplates.Place(panel, name, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, y), new Vector2(-60, 44));
        var text = DialogTemplates.Label(rt, "Text", size, DialogLook.Current.MessageText, bold, Vector4.Zero);
        text.Wrap = HorizontalWrap.Overflow;
        text.BestFit = true;
        text.MinSize = 14;
        text.MaxSize = size;
        return text.GameObject.AddComponent<LocalizedText>();
    }

    private static Button StepButton(RectTransform row, string name, string sign, Vector2 at)
    {
        var rt = DialogTemplates.Place(row, name, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(80, 80));
        rt.GameObject.AddComponent<Image>().Sprite = UiArt.ButtonSprite(StepStyle);
        rt.GameObject.GetComponent<Image>()!.Type = ImageType.Sliced;
        var label = UiArt.AddLabel(rt, sign, 48);
        label.BestFit = false;
        return rt.GameObject.AddComponent<Button>();
    }

    // A button on the left that fans three quick amounts out to its right.
    private static void BuildQuickAmounts(RectTransform panel, KeyboardChooseCountView view, float y)
    {
        // The amounts sit at -60, 50 and 160, each 96 wide, so the last ends at 208, just inside
        // the strip's half width of 210. A fourth entry in QuickAmounts would land at 270, outside
        // it.
        var strip = DialogTemplates.Place(panel, "Quick", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(420, 62));
        var items = new RectTransform[QuickAmounts.Length];
        for (int i = 0; i < QuickAmounts.Length; i++)
        {
            // Copied into a local because the click handler runs after the loop. A handler reading
            // QuickAmounts[i] would see the shared i at its final value, 3, and go out of range.
            long amount = QuickAmounts[i];
            var rt = DialogTemplates.Place(strip, "Amount " + amount, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-60 + i * 110, 0), new Vector2(96, 54));
            var face = rt.GameObject.AddComponent<Image>();
            face.Sprite = UiArt.ButtonSprite(QuickStyle);
            face.Type = ImageType.Sliced;
            UiArt.AddLabel(rt, amount.ToString(System.Globalization.CultureInfo.InvariantCulture), 26);
            rt.GameObject.AddComponent<Button>().OnClick += () => view.SetCount(amount);
            items[i] = rt;
        }
        var toggle = DialogTemplates.Place(strip, "QuickButton", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-170, 0), new Vector2(100, 58));
        var toggleFace = toggle.GameObject.AddComponent<Image>();
        toggleFace.Sprite = UiArt.ButtonSprite(StepStyle);
        toggleFace.Type = ImageType.Sliced;
        UiArt.AddLabel(toggle, "…", 34);
        // The slider comes after the amount buttons, so their folding handler cannot be attached
        // in the loop above; it is added in a second pass, after the one that sets the count.
        var slider = strip.GameObject.AddComponent<ItemsSlider>();
        slider._button = toggle.GameObject.AddComponent<Button>();
        slider._items = items;
        // The quick amounts fold back once one is chosen.
        foreach (var item in items) item.GameObject.GetComponent<Button>()!.OnClick += () => slider.SetExpanded(false, animated: true);
    }

    private static Keyboard BuildKeyboard(RectTransform root)
    {
        var look = DialogLook.Current;
        // This is the keyboard's shown place, and the hidden one is derived from it by adding 560
        // to x. The pad's left edge then lies 310 right of centre, past the 270 of a 540-wide
        // screen; a wider pad or screen needs this checked again.
        var pad = DialogTemplates.Place(root, "Keyboard", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, KeyboardSize.Y / 2 + 14), KeyboardSize);
        var face = pad.GameObject.AddComponent<Image>();
        face.Sprite = DialogArt.Panel(look.Panel);
        face.Type = ImageType.Sliced;
        pad.GameObject.AddComponent<GameMovingObject>();
        var keyboard = pad.GameObject.AddComponent<Keyboard>();
        // It waits off the right edge of the screen.
        keyboard._hiddenPosition = pad.AnchoredPosition + new Vector2(KeyboardSize.X + 60, 0);

        const float keyW = 146, keyH = 64, gap = 10;
        // Places one key on a grid of three columns and four rows, with column 1 in the centre and
        // row 0 at the top. Columns fall at x -156, 0 and 156; rows start at y 109 and step down
        // by 74 to -113, which leaves 24 units above the keys and 20 below.
        Button Key(string name, string label, int col, int rowIndex, ButtonStyle style, Color ink)
        {
            float x = (col - 1) * (keyW + gap), y = KeyboardSize.Y / 2 - 24 - keyH / 2 - rowIndex * (keyH + gap);
            var rt = DialogTemplates.Place(pad, name, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(keyW, keyH));
            var image = rt.GameObject.AddComponent<Image>();
            image.Sprite = UiArt.ButtonSprite(style);
            image.Type = ImageType.Sliced;
            var text = UiArt.AddLabel(rt, label, 34);
            text.Color = ink;
            text.Shadow = false;
            return rt.GameObject.AddComponent<Button>();
        }

        // The index is the digit itself, so zero is filled in separately. Digits 1 to 9 run row by
        // row from the top: 8 gives column 7 % 3 = 1 and row 7 / 3 = 2. Zero takes the middle of
        // the last row, between Hide and Delete.
        var digits = new Button[10];
        for (int d = 1; d <= 9; d++) digits[d] = Key("Key " + d, d.ToString(System.Globalization.CultureInfo.InvariantCulture), (d - 1) % 3, (d - 1) / 3, KeyStyle, Ink);
        digits[0] = Key("Key 0", "0", 1, 3, KeyStyle, Ink);
        keyboard._numberButtons = digits;
        keyboard._hideButton = Key("Hide", "✓", 0, 3, ButtonStyle.Green, Color.White);
        keyboard._delButton = Key("Delete", "←", 2, 3, ButtonStyle.Red, Color.White);
        return keyboard;
    }
}
