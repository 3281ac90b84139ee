/*
 * Shows a message with a title icon, a coloured value line and up to three buttons. Build
 * assembles the widget tree and stores its parts in the fields; a Setup overload then dresses it,
 * with SetupCommon applying the icons and colours of a style row and SetValue writing the value.
 * Both finish by laying out the value line again, since its text and icon share one horizontal
 * row. Build leaves the value text and the icon sprites unset, so a Setup call has to follow
 * creation.
 */
using System.Globalization;
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The styled message dialog: the three-button dialog with a title icon and a value line (a number or
/// a text with its own icon), coloured by a style from the style table.
/// </summary>
public class BeautifulThreeButtonDialog : ThreeButtonDialog
{
    /// <summary>Signed, no grouping, no decimals; zero in brackets.</summary>
    public const string ValueFormat = "+#.##;-#.##;(0)";

    public static readonly Template Template = new(nameof(BeautifulThreeButtonDialog), Build);

    /// <summary>
    /// Filled in by Build. The setup methods check these parts for null, so a dialog lacking one of
    /// them skips that part of the styling.
    /// </summary>
    public Image? _titleIcon;
    public Image? _valueIcon;
    public Text? _valueText;
    public RectTransform? _valueLine;
    /// <summary>
    /// When null, SetupCommon falls back to the shared default table.
    /// </summary>
    public BeautifulThreeButtonDialogStyleSetups? _styleSetups;

    public Image? TitleIcon => _titleIcon;
    public Image? ValueIcon => _valueIcon;
    public Text? ValueText => _valueText;

    /// <summary>
    /// Formats the number with ValueFormat in the invariant culture, so the sign and digits don't
    /// vary with the player's locale: 1500 gives "+1500", -20 gives "-20" and 0 gives "(0)".
    /// </summary>
    public BeautifulThreeButtonDialog Setup(BeautifulThreeButtonDialogStyle style, long value, Sprite? titleIcon)
    {
        SetupCommon(style, titleIcon);
        SetValue(value.ToString(ValueFormat, CultureInfo.InvariantCulture));
        return this;
    }

    /// <summary>
    /// Despite its name, valueKey goes unchanged to the value text; no term is looked up on the
    /// way, and ValueFormat is not applied.
    /// </summary>
    public BeautifulThreeButtonDialog Setup(BeautifulThreeButtonDialogStyle style, string valueKey, Sprite? titleIcon)
    {
        SetupCommon(style, titleIcon);
        SetValue(valueKey);
        return this;
    }

    /// <summary>
    /// Looks the style up first, so a style without a row throws before anything on the dialog has
    /// changed. A titleIcon passed by the caller wins over the row's own: DIAMONDS with null shows
    /// the gem, with a sprite shows that sprite.
    /// </summary>
    public BeautifulThreeButtonDialog SetupCommon(BeautifulThreeButtonDialogStyle style, Sprite? titleIcon)
    {
        var row = (_styleSetups ?? BeautifulThreeButtonDialogStyleSetups.Default).Get(style);
        // NONE leaves title, message and buttons. Its row is still applied below, which gives the
        // title its colour.
        if (style == BeautifulThreeButtonDialogStyle.NONE)
        {
            _titleIcon?.GameObject.SetActive(false);
            _valueIcon?.GameObject.SetActive(false);
            _valueText?.GameObject.SetActive(false);
        }
        if (_titleIcon is not null) _titleIcon.Sprite = titleIcon ?? row.TitleIcon;
        if (TxtTitle?.Label is { } title) title.Color = row.TitleTextColor;
        if (_valueIcon is not null) _valueIcon.Sprite = row.ValueIcon;
        if (_valueText is not null) _valueText.Color = row.ValueTextColor;
        RebuildValueLine();
        return this;
    }

    /// <summary>
    /// The rebuild has to come after the assignment, because the row is measured from the new text.
    /// </summary>
    private void SetValue(string text)
    {
        if (_valueText is not null) _valueText.Value = text;
        RebuildValueLine();
    }

    private void RebuildValueLine()
    {
        if (_valueLine is not null) LayoutRebuilder.ForceRebuild(_valueLine);
    }

    private static GameObject Build()
    {
        // Sizes and colours come from the current look at build time; the panel takes the look's
        // width but a fixed height of 470.
        var look = DialogLook.Current;
        var size = new Vector2(look.PanelSize.X, 470);
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<BeautifulThreeButtonDialog>(nameof(BeautifulThreeButtonDialog), size);
        dialog._txtTitle = DialogTemplates.AddTitleBand(panel);
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        dialog._styleSetups = BeautifulThreeButtonDialogStyleSetups.Default;

        // Centred 42 below the title band and 100 high, the icon reaches 92 below the band; the
        // message starts at 96, leaving a gap of 4.
        var icon = DialogTemplates.Place(panel, "TitleIcon", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -look.TitleBandHeight - 42), new Vector2(100, 100));
        dialog._titleIcon = icon.GameObject.AddComponent<Image>();
        dialog._titleIcon.PreserveAspect = true;
        dialog._titleIcon.RaycastTarget = false;

        // Top edge of the buttons, 26 above the panel's bottom. The value line and message are
        // stacked from here: with buttons 80 high, bottom is 106, the value line spans 118 to 170
        // and the message begins at 176.
        float bottom = 26 + look.ButtonSize.Y;
        var message = DialogTemplates.Label(panel, "Message", 24, look.MessageText, bold: false,
            inset: new Vector4(34, bottom + 70, 34, look.TitleBandHeight + 96));
        // A long message shrinks from 24 down to 15, and what still doesn't fit is cut off so it
        // can't run into the value line.
        message.BestFit = true;
        message.MinSize = 15;
        message.MaxSize = 24;
        message.VerticalOverflow = VerticalOverflow.Truncate;
        dialog._txtMessage = message.GameObject.AddComponent<TermLabel>();

        var line = DialogTemplates.Place(panel, "ValueLine", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, bottom + 38), new Vector2(-60, 52));
        var row = line.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 8;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        // The group sizes its children itself: the value by its text, the icon by the 46 x 46 of
        // its LayoutElement. Creation order puts the value left of the icon.
        row.ChildControlWidth = true;
        row.ChildControlHeight = true;
        dialog._valueLine = line;
        var valueRt = RectTransform.Create("Value", line);
        var value = valueRt.GameObject.AddComponent<Text>();
        value.FontSize = 36;
        value.Bold = true;
        value.Alignment = TextAnchor.MiddleCenter;
        value.Wrap = HorizontalWrap.Overflow;
        value.RaycastTarget = false;
        value.Outline = true;
        value.OutlineColor = new Color(255, 255, 255, 200);
        value.OutlineDistance = new Vector2(1.5f, 1.5f);
        dialog._valueText = value;
        var valueIconRt = RectTransform.Create("ValueIcon", line);
        var valueIconLayout = valueIconRt.GameObject.AddComponent<LayoutElement>();
        valueIconLayout.PreferredWidth = valueIconLayout.MinWidth = 46;
        valueIconLayout.PreferredHeight = valueIconLayout.MinHeight = 46;
        dialog._valueIcon = valueIconRt.GameObject.AddComponent<Image>();
        dialog._valueIcon.PreserveAspect = true;
        dialog._valueIcon.RaycastTarget = false;

        var buttons = DialogTemplates.Place(panel, "Buttons", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 26 + look.ButtonSize.Y / 2), new Vector2(-40, look.ButtonSize.Y));
        var layout = buttons.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = look.ButtonSpacing;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // Creation order is the order from left to right. The captions use the library's TermKeys
        // by qualified name, as plain TermKeys here means the screens' own class.
        dialog._negativeButton = DialogTemplates.AddTextButton(buttons, "Negative", look.Negative, Library.Text.TermKeys.DialogNegative, look.ButtonSize);
        dialog._neutralButton = DialogTemplates.AddTextButton(buttons, "Neutral", look.Neutral, Library.Text.TermKeys.DialogNeutral, look.ButtonSize);
        dialog._positiveButton = DialogTemplates.AddTextButton(buttons, "Positive", look.Positive, Library.Text.TermKeys.DialogPositive, look.ButtonSize);
        return dialog.GameObject;
    }
}
