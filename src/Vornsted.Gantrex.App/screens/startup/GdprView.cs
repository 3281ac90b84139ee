/*
 * Assembles the consent dialog's object tree in code and drives it while it is open. Template
 * holds Build, which adds a GdprView to the root and then fills its fields with the labels and
 * buttons it makes, so OnCreate, which uses those fields, has to run after Build is done. OnCreate
 * wires the clicks, sets the texts and starts the entrance animation. GdprService listens to the
 * events of the GDPR object held here and calls CloseGdpr once the player answers.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The consent dialog: title, explanation, links to the terms of use and the privacy policy, accept and
/// decline. It pops in when created and translates itself from its own table in the current language.
/// </summary>
public class GdprView : Behaviour
{
    public const string TemplatePath = "Gdpr/GDPR";

    /// <summary>The dialog as the service creates it.</summary>
    public static readonly Template Template = new(TemplatePath, Build);

    /// <summary>
    /// Build assigns these after adding the component, so until then they are null in spite of
    /// null!. The two nullable buttons may be absent, and the click wiring checks for that.
    /// </summary>
    internal Text _title = null!;
    internal Text _description = null!;
    internal Text _termsOfUse = null!;
    internal Text _and = null!;
    internal Text _privacyPolicy = null!;
    internal Text _acceptText = null!;
    internal Text _declineText = null!;
    internal GdprButton _termsButton = null!;
    internal GdprButton _privacyButton = null!;
    internal GdprButton _acceptButton = null!;
    internal GdprButton? _declineButton;
    internal GdprButton? _languageButton;
    internal CanvasGroup _canvasGroup = null!;
    internal RectTransform _panel = null!;
    public string _localizationConfigPath = GdprTranslationConfig.ResourcePath;
    public string _defaultLanguageCode = "ru";

    /// <summary>
    /// Made on the first read of Gdpr and then kept. Its constructor hooks up the buttons as they
    /// are at that moment, so a read before Build has set them would leave an object that no click
    /// reaches.
    /// </summary>
    private GDPR? _gdpr;

    /// <summary>The dialog's button logic (made with the view).</summary>
    public GDPR Gdpr => _gdpr ??= new GDPR(_termsButton, _privacyButton, _acceptButton, _declineButton);

    public Text TitleLabel => _title;
    public Text DescriptionLabel => _description;
    public Text AcceptLabel => _acceptText;
    public Text DeclineLabel => _declineText;
    public GdprButton AcceptButton => _acceptButton;
    public GdprButton? DeclineButton => _declineButton;
    public GdprButton TermsButton => _termsButton;
    public GdprButton PrivacyButton => _privacyButton;
    public GdprButton? LanguageButton => _languageButton;
    public CanvasGroup CanvasGroup => _canvasGroup;

    protected override void OnCreate()
    {
        // Reading the property creates the GDPR object, so the links work even if nobody
        // subscribes to its events.
        _ = Gdpr;
        if (_languageButton is not null) _languageButton.Clicked += GetNextLanguage;
        // Scale and alpha start at zero before the tweens are made, so the panel grows from
        // nothing.
        _panel.LocalScale = Vector3.Zero;
        _canvasGroup.Alpha = 0f;
        Translate();
        _canvasGroup.TweenFade(1f, 0.2f).SetTarget(GameObject);
        // Overshoots to 110% and settles at 100%; the two 0.1 steps together last as long as the
        // 0.2 fade.
        Tween.Sequence()
            .Append(_panel.TweenScale(1.1f, 0.1f))
            .Append(_panel.TweenScale(1f, 0.1f))
            .SetTarget(GameObject);
    }

    /// <summary>Clears the dialog's events and removes it.</summary>
    public void CloseGdpr()
    {
        // The service has removed only the handler that just ran; this drops the other one too, so
        // a further click before the object is gone raises no answer.
        _gdpr?.ClearLinks();
        Destroy(GameObject);
    }

    /// <summary>Switches the game's language to the next one and shows the dialog in it.</summary>
    public void GetNextLanguage()
    {
        // The switch must come first, because Translate reads Terms.CurrentLanguage.
        Terms.NextLanguage();
        Translate();
    }

    private void Translate()
    {
        var config = GdprTranslationConfig.Load(_localizationConfigPath);
        var code = Terms.CurrentLanguage;
        // The default code counts only when the game reports no language. A language without a row
        // in the table does not lead here but to the table's "en" row, and then to the built-in
        // English.
        if (string.IsNullOrEmpty(code)) code = _defaultLanguageCode;
        var t = GdprTranslationConfig.Translate(config, code);
        _title.Value = t.TitleTranslation;
        _description.Value = t.DescriptionTranslation;
        _termsOfUse.Value = t.TermsOfUseTranslation;
        _and.Value = t.AndArticleTranslation;
        _privacyPolicy.Value = t.PrivacyPoliceTranslation;
        _acceptText.Value = t.AcceptButtonTranslation;
        _declineText.Value = t.DeclineButtonTranslation;
        // Done after the texts are set, since the width is measured from the new text.
        FitUnderline(_termsOfUse);
        FitUnderline(_privacyPolicy);
    }

    // The underline spans the link's text, not its whole touch area.
    private static void FitUnderline(Text link)
    {
        // The underline is found by name among the label's siblings, so it must keep the name Link
        // gives it and share the label's parent.
        if (link.Transform.Parent?.Find("Underline") is not RectTransform line) return;
        var area = (RectTransform)link.Transform;
        // The label may overflow its area, so the line is capped at the area's width: in an area
        // 428 wide, a text of 180 gets a line of 180 and one of 500 gets 428.
        float width = MathF.Min(link.Layout.Width, area.Rect.Width);
        line.SizeDelta = new Vector2(width, 2);
    }

    private static GameObject Build()
    {
        var root = RectTransform.Create("GDPR");
        root.Stretch();
        var view = root.GameObject.AddComponent<GdprView>();
        // The group sits on the root, so the entrance fade covers the dimmed background as well,
        // while the scaling moves the panel alone.
        view._canvasGroup = root.GameObject.AddComponent<CanvasGroup>();
        root.GameObject.AddComponent<Modal>();

        // The game behind stays visible but dimmed, and takes no touches.
        var dim = ScreenUi.Image(ScreenUi.Stretched("Dim", root), NineSliceArt.White("gdpr_dim"));
        dim.Color = new Color(10, 16, 28, 170);

        // Rows are laid out by hand as offsets down from the panel's top: title 58 to 110,
        // description 118 to 308, links and "and" 316 to 426, accept 452 to 536, decline 546 to
        // 600. A taller row means moving those below it.
        const float w = 476, h = 640;
        var panel = ScreenUi.Anchored(ScreenUi.Rect("Panel", root), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 44), new Vector2(w, h));
        view._panel = panel;
        ScreenUi.Image(panel, ConsentArt.Panel(), ImageType.Sliced);

        // Starts 46 above the panel's top edge and is 96 high, so it ends at 50, just clear of the
        // title at 58.
        var badge = ScreenUi.Image(ScreenUi.CenterTop(ScreenUi.Rect("Badge", panel), -46, 96, 96), ConsentArt.Badge());
        badge.RaycastTarget = false;

        view._title = ScreenUi.Label(ScreenUi.Place(ScreenUi.Rect("Title", panel), 30, 58, w - 60, 52), "", 34, Palette.Ink, bold: true);
        view._description = ScreenUi.Label(ScreenUi.Place(ScreenUi.Rect("Description", panel), 34, 118, w - 68, 190), "", 22, Palette.Shade(Palette.Ink, 0.2f));
        view._description.BestFit = true;
        view._description.MinSize = 16;
        view._description.MaxSize = 22;

        var linkColor = Color.FromHex("#1F74C9");
        view._termsButton = Link(panel, "Terms of use link", 316, w, linkColor, out view._termsOfUse);
        view._and = ScreenUi.Label(ScreenUi.Place(ScreenUi.Rect("And", panel), 30, 358, w - 60, 26), "", 19, Palette.Shade(Palette.Ink, 0.35f));
        view._privacyButton = Link(panel, "Privacy policy link", 386, w, linkColor, out view._privacyPolicy);

        view._acceptButton = Button(panel, "Accept", 452, 340, 84, ButtonStyle.Green, 32, out view._acceptText);
        view._declineButton = Button(panel, "Decline", 546, 220, 54, ButtonStyle.Gray, 22, out view._declineText);

        var lang = ScreenUi.Anchored(ScreenUi.Rect("Language", panel), new Vector2(1, 1), new Vector2(1, 1), new Vector2(-14, -14), new Vector2(46, 46));
        var globe = ScreenUi.Image(lang, Resources.LoadSprite("globe"));
        globe.PreserveAspect = true;
        // This button is not handed to the GDPR object; OnCreate connects it to GetNextLanguage.
        view._languageButton = lang.GameObject.AddComponent<GdprButton>();
        return root.GameObject;
    }

    private static GdprButton Link(RectTransform panel, string name, float y, float panelWidth, Color color, out Text label)
    {
        var rt = ScreenUi.Place(ScreenUi.Rect(name, panel), 24, y, panelWidth - 48, 40);
        var hit = ScreenUi.Image(rt, NineSliceArt.White("gdpr_link_hit"));
        // Alpha 0 hides the image, which still spans the whole link row, so the touch area is
        // larger than the text.
        hit.Color = new Color(255, 255, 255, 0);
        label = ScreenUi.Label(ScreenUi.Stretched("Text", rt), "", 21, color, bold: true);
        // One line whatever the language: long link texts shrink instead of wrapping.
        label.Wrap = HorizontalWrap.Overflow;
        label.BestFit = true;
        label.MinSize = 14;
        label.MaxSize = 21;
        // The width of 120 is only a start value; FitUnderline replaces it whenever the texts are
        // set.
        var underline = ScreenUi.Anchored(ScreenUi.Rect("Underline", rt), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 3), new Vector2(120, 2));
        ScreenUi.Image(underline, NineSliceArt.White("gdpr_link_line")).Color = color.WithAlpha(150);
        // Added before the scaler, whose OnCreate looks it up on the same object; without it a
        // press would shrink the link but not dim it.
        rt.GameObject.AddComponent<CanvasGroup>();
        rt.GameObject.AddComponent<GdprButtonScaler>();
        return rt.GameObject.AddComponent<GdprButton>();
    }

    private static GdprButton Button(RectTransform panel, string name, float y, float bw, float bh, ButtonStyle style, float size, out Text label)
    {
        var rt = ScreenUi.CenterTop(ScreenUi.Rect(name, panel), y, bw, bh);
        ScreenUi.Image(rt, ConsentArt.Button(style), ImageType.Sliced);
        var textRt = ScreenUi.Stretched("Text", rt);
        // Insets of 10 at the sides, 8 at the bottom and 2 at the top put the text's centre 3
        // above the button's.
        textRt.OffsetMin = new Vector2(10, 8);
        textRt.OffsetMax = new Vector2(-10, -2);
        label = ScreenUi.Label(textRt, "", size, Color.White, bold: true);
        label.Shadow = true;
        label.ShadowColor = new Color(0, 0, 0, 90);
        label.ShadowDistance = new Vector2(0, -2);
        rt.GameObject.AddComponent<CanvasGroup>();
        rt.GameObject.AddComponent<GdprButtonScaler>();
        return rt.GameObject.AddComponent<GdprButton>();
    }
}
