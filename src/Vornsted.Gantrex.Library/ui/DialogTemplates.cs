using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// The code-built templates of the common message dialog, the toast and the progress overlay, in
/// <see cref="DialogLook.Current"/>. Each showing clones its template; the clone is destroyed when hidden.
/// </summary>
public static class DialogTemplates
{
    public static readonly Template CommonDialog = new("CommonDialog", BuildCommonDialog);
    public static readonly Template Toast = new("Toast", BuildToast);
    public static readonly Template ProgressLayout = new("ProgressLayout", BuildProgressLayout);

    /// <summary>The smallest a title shrinks to so that it fits its band.</summary>
    public const float MinTitleFontSize = 22;

    /// <summary>
    /// A dialog root stretched over the screen: modal, fading in, a dimmed backdrop that hides the dialog
    /// on a tap, and a centred rounded panel that pops in. Subclass templates fill the panel.
    /// </summary>
    public static (T Dialog, RectTransform Panel) BuildDialogFrame<T>(string name, Vector2 panelSize) where T : Dialog, new()
    {
        var look = DialogLook.Current;
        var root = RectTransform.Create(name);
        root.Stretch();
        root.GameObject.AddComponent<Modal>();
        var fade = root.GameObject.AddComponent<CanvasGroup>();
        var dialog = root.GameObject.AddComponent<T>();
        dialog._openFade = fade;

        var backdrop = RectTransform.Create("Backdrop", root);
        backdrop.Stretch();
        backdrop.GameObject.AddComponent<Image>().Color = look.Backdrop;
        dialog._hideDialogButtonArea = FlatButton(backdrop.GameObject);

        var panel = RectTransform.Create("Panel", root);
        panel.SizeDelta = panelSize;
        var face = panel.GameObject.AddComponent<Image>();
        face.Sprite = DialogArt.Panel(look.Panel);
        face.Type = ImageType.Sliced;
        dialog._openAnimationTarget = panel;

        root.GameObject.SetActive(false);
        return (dialog, panel);
    }

    /// <summary>The orange ribbon across the panel's top with the title label on it.</summary>
    public static TermLabel AddTitleBand(RectTransform panel)
    {
        var look = DialogLook.Current;
        var band = Place(panel, "TitleBand", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, look.TitleBandRise - look.TitleBandHeight / 2), new Vector2(-24, look.TitleBandHeight));
        var image = band.GameObject.AddComponent<Image>();
        image.Sprite = DialogArt.Panel(look.TitleBand);
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        var title = Label(band, "Title", look.TitleFontSize, look.TitleText, bold: true, inset: new Vector4(56, 6, 56, 8));
        title.Outline = true;
        title.OutlineColor = look.TitleOutline;
        title.OutlineDistance = new Vector2(2, 2);
        title.Wrap = HorizontalWrap.Overflow;
        // A long title (or a long translation) shrinks rather than run under the close button.
        title.BestFit = true;
        title.MaxSize = look.TitleFontSize;
        title.MinSize = MinTitleFontSize;
        return title.GameObject.AddComponent<TermLabel>();
    }

    /// <summary>The round close button on the panel's top-right corner.</summary>
    public static Button AddCloseButton(RectTransform panel)
    {
        var look = DialogLook.Current;
        var rt = Place(panel, "Close", new Vector2(1, 1), new Vector2(1, 1), new Vector2(-18, look.TitleBandRise - look.TitleBandHeight / 2), new Vector2(look.CloseButtonSize, look.CloseButtonSize));
        rt.GameObject.AddComponent<Image>().Sprite = DialogArt.CloseButton(look.Close);
        return rt.GameObject.AddComponent<Button>();
    }

    /// <summary>A push button in the dialogs' art with a bold white label set by term.</summary>
    public static Button AddTextButton(RectTransform parent, string name, Engine.Art.ButtonStyle style, string term, Vector2 size)
    {
        var rt = RectTransform.Create(name, parent);
        rt.SizeDelta = size;
        var face = rt.GameObject.AddComponent<Image>();
        face.Sprite = DialogArt.Button(style);
        face.Type = ImageType.Sliced;
        var button = rt.GameObject.AddComponent<Button>();
        var label = Label(rt, "Label", size.Y * 0.4f, Color.White, bold: true, inset: new Vector4(8, 10, 8, 4));
        label.Wrap = HorizontalWrap.Overflow;
        // A longer translation shrinks to stay on the button rather than run over its edges.
        label.BestFit = true;
        label.MinSize = size.Y * 0.22f;
        label.MaxSize = size.Y * 0.4f;
        label.Shadow = true;
        label.ShadowColor = new Color(0, 0, 0, 100);
        label.ShadowDistance = new Vector2(0, -2);
        label.GameObject.AddComponent<TermLabel>()._term = term;
        return button;
    }

    private static GameObject BuildCommonDialog()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = BuildDialogFrame<ThreeButtonDialog>("CommonDialog", look.PanelSize);
        dialog._txtTitle = AddTitleBand(panel);
        dialog._closeButton = AddCloseButton(panel);

        float bottom = 26 + look.ButtonSize.Y;
        var message = Label(panel, "Message", look.MessageFontSize, look.MessageText, bold: false,
            inset: new Vector4(34, bottom + 14, 34, look.ContentTop + 14));
        message.BestFit = true;
        message.MinSize = 16;
        message.MaxSize = look.MessageFontSize;
        message.VerticalOverflow = VerticalOverflow.Truncate;
        dialog._txtMessage = message.GameObject.AddComponent<TermLabel>();

        var row = Place(panel, "Buttons", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 26 + look.ButtonSize.Y / 2), new Vector2(-40, look.ButtonSize.Y));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = look.ButtonSpacing;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        dialog._negativeButton = AddTextButton(row, "Negative", look.Negative, TermKeys.DialogNegative, look.ButtonSize);
        dialog._neutralButton = AddTextButton(row, "Neutral", look.Neutral, TermKeys.DialogNeutral, look.ButtonSize);
        dialog._positiveButton = AddTextButton(row, "Positive", look.Positive, TermKeys.DialogPositive, look.ButtonSize);
        return dialog.GameObject;
    }

    private static GameObject BuildToast()
    {
        var look = DialogLook.Current;
        // The root only places the card; taps beside the card reach the game.
        var root = RectTransform.Create("Toast");
        root.Stretch();
        var toast = root.GameObject.AddComponent<Toast>();

        var card = Place(root, "Card", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, look.ToastLift), look.ToastSize);
        var face = card.GameObject.AddComponent<Image>();
        face.Sprite = DialogArt.Panel(look.ToastCard);
        face.Type = ImageType.Sliced;
        toast._closeArea = FlatButton(card.GameObject);
        toast._openAnimationTarget = card;

        var title = Label(card, "Title", 28, look.ToastTitle, bold: true, inset: new Vector4(24, look.ToastSize.Y * 0.52f, 24, 12));
        title.Wrap = HorizontalWrap.Overflow;
        title.BestFit = true;
        title.MinSize = 14;
        title.MaxSize = 28;
        toast._titleText = title.GameObject.AddComponent<TermLabel>();
        var message = Label(card, "Message", 22, look.ToastMessage, bold: false, inset: new Vector4(24, 14, 24, look.ToastSize.Y * 0.46f));
        message.BestFit = true;
        message.MinSize = 12;
        message.MaxSize = 22;
        message.VerticalOverflow = VerticalOverflow.Truncate;
        toast._messageText = message.GameObject.AddComponent<TermLabel>();

        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    private static GameObject BuildProgressLayout()
    {
        var look = DialogLook.Current;
        var root = RectTransform.Create("ProgressLayout");
        root.Stretch();
        root.GameObject.AddComponent<Modal>();
        root.GameObject.AddComponent<Image>().Color = look.Backdrop;
        var progress = root.GameObject.AddComponent<ProgressLayout>();

        var spinner = Place(root, "Spinner", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(look.SpinnerSize, look.SpinnerSize));
        var image = spinner.GameObject.AddComponent<Image>();
        image.Sprite = DialogArt.Spinner(Engine.Art.Palette.Gold);
        image.RaycastTarget = false;
        progress._spinner = spinner;

        var label = Place(root, "Label", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(440, 48));
        var text = label.GameObject.AddComponent<Engine.Text>();
        text.FontSize = 28;
        text.Bold = true;
        text.Color = Color.White;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        label.GameObject.AddComponent<TermLabel>()._term = TermKeys.ProgressWait;

        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    // A tap target that neither shrinks nor darkens (a backdrop, a whole card).
    private static Button FlatButton(GameObject go)
    {
        var button = go.AddComponent<Button>();
        button._pressedScale = 1f;
        button._pressedShade = 1f;
        return button;
    }

    /// <summary>An element anchored in its parent, placed by its centre.</summary>
    public static RectTransform Place(RectTransform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size)
    {
        var rt = RectTransform.Create(name, parent);
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>A label stretched over its parent less an inset (left, bottom, right, top).</summary>
    public static Engine.Text Label(RectTransform parent, string name, float fontSize, Color color, bool bold, Vector4 inset)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        rt.OffsetMin = new Vector2(inset.X, inset.Y);
        rt.OffsetMax = new Vector2(-inset.Z, -inset.W);
        var text = rt.GameObject.AddComponent<Engine.Text>();
        text.FontSize = fontSize;
        text.Bold = bold;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }
}
