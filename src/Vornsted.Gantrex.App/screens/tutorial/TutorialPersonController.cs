/*
 * Shows a portrait with a speech bubble that slides in from the right and removes itself. Build
 * makes the object tree for Template; ShowTutorial then goes through Begin, which sets the timer,
 * the tap handler and the portrait and starts the slide, and fills in the message. A tap and the
 * timer both end in Hide, and _hidden lets only the first of them act.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// A talking person in the help faces' style: a portrait that slides in with a speech bubble, and goes
/// after a while or when tapped. Not a dialog: the back key leaves it, and the scene stays usable.
/// </summary>
public class TutorialPersonController : Behaviour
{
    public const string VALUE_PARAM = "VALUE";
    public const float SlideSeconds = 0.45f;

    public static readonly Template Template = new(nameof(TutorialPersonController), Build);

    public Image? _personImage;
    public Image? _messageBackground;
    public TermLabel? _messageText;
    public Button? _clickArea;
    public RectTransform? _slide;

    private LocationType _tutorType;
    /// <summary>
    /// Runs on a tap only; when the time runs out the person leaves without calling it.
    /// </summary>
    [NonCloned] private Action? _handler;
    /// <summary>
    /// Lets ShowTutorial be called again on the same person without subscribing the tap twice.
    /// </summary>
    [NonCloned] private bool _listening;
    [NonCloned] private bool _hidden;

    public LocationType TutorType => _tutorType;

    public void ShowTutorial(LocationType type, string messageKey, Action? handler, float waitDuration)
    {
        Begin(type, handler, waitDuration);
        _messageText?.SetTerm(messageKey);
    }

    /// <summary>The message's {VALUE} gets the value in the general number format (72, 72.5).</summary>
    public void ShowTutorial(LocationType type, string messageKey, float value, Action? handler, float waitDuration)
    {
        Begin(type, handler, waitDuration);
        _messageText?.SetTerm(messageKey, new TermParam(VALUE_PARAM, value.ToString(CultureInfo.InvariantCulture)));
    }

    private void Begin(LocationType type, Action? handler, float waitDuration)
    {
        // Zero or a negative duration starts no timer, so the person stays until tapped or hidden
        // by a caller.
        if (waitDuration > 0) StartRoutine(HideLater(waitDuration));
        _handler = handler;
        if (_clickArea is not null && !_listening)
        {
            _listening = true;
            _clickArea.OnClick += OnClicked;
        }
        _tutorType = type;
        // The face is found by the location's name: BANK gives FaceType.BANK. A location without a
        // face of that name keeps the portrait already set, which Build makes the bank's.
        if (_personImage is not null && EnumNames.TryParse<FaceType>(type.ToString(), false, out var face))
            _personImage.Sprite = HelpFaceArt.Portrait(face);
        SlideIn();
    }

    private IEnumerator HideLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }

    // The tap takes an open sale away first: the person's offer replaces it.
    private void OnClicked()
    {
        // A tap that arrives after the timer has hidden the person must not run the handler.
        if (_hidden) return;
        FindObjectOfType<SellOilDialog>()?.Hide();
        _handler?.Invoke();
        Hide();
    }

    public void Hide()
    {
        if (_hidden) return;
        // Set before the object goes, so a late timer or a second tap finds it and returns.
        _hidden = true;
        GameObject.SetActive(false);
        Destroy(GameObject);
    }

    private void SlideIn()
    {
        if (_slide is null) return;
        var to = _slide.AnchoredPosition;
        // Starts to the right of the resting place by the portrait's size plus 340, and ends where
        // the layout put it.
        var from = to + new Vector2(HelpFaceArt.PortraitSize + 340, 0);
        _slide.AnchoredPosition = from;
        // OutBack runs a little past 1 before it settles, and this Lerp does not clamp, so the
        // person overshoots to the left and comes back.
        Tween.Value(0f, 1f, SlideSeconds, t => _slide.AnchoredPosition = Vector2.Lerp(from, to, t))
            .SetEase(Ease.OutBack)
            .SetTarget(_slide.GameObject);
    }

    private static GameObject Build()
    {
        // Stands at the right edge above the bottom of the screen, its bubble to the left.
        var root = ScreenUi.Anchored(RectTransform.Create(nameof(TutorialPersonController)), new Vector2(1, 0), new Vector2(1, 0),
            new Vector2(-12, 250), new Vector2(520, HelpFaceArt.PortraitSize));
        var person = root.GameObject.AddComponent<TutorialPersonController>();
        var slide = ScreenUi.Stretched("Slide", root);
        person._slide = slide;
        var area = slide.GameObject.AddComponent<Image>();
        area.Sprite = NineSliceArt.White("person_touch");
        // Fully transparent: the image only gives the button an area to be tapped, over the whole
        // person.
        area.Color = new Color(0, 0, 0, 0);
        person._clickArea = slide.GameObject.AddComponent<Button>();
        person._clickArea._pressedScale = 0.97f;

        var portrait = ScreenUi.Anchored(ScreenUi.Rect("Person", slide), new Vector2(1, 0.5f), new Vector2(1, 0.5f), Vector2.Zero,
            new Vector2(HelpFaceArt.PortraitSize, HelpFaceArt.PortraitSize));
        person._personImage = ScreenUi.Image(portrait, HelpFaceArt.Portrait(FaceType.BANK));
        // The portrait and the bubble let taps through to that area behind them.
        person._personImage.RaycastTarget = false;

        var bubble = ScreenUi.Anchored(ScreenUi.Rect("Bubble", slide), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 30),
            new Vector2(330, 170));
        person._messageBackground = ScreenUi.Image(bubble, HelpFaceArt.Bubble(), ImageType.Sliced);
        person._messageBackground.RaycastTarget = false;
        var textRt = ScreenUi.Stretched("Text", bubble);
        // The insets leave 294 by 142 for the text in the 330 by 170 bubble.
        textRt.OffsetMin = new Vector2(18, 14);
        textRt.OffsetMax = new Vector2(-18, -14);
        var text = ScreenUi.Label(textRt, "", 22, Palette.Ink);
        // Long translations shrink to fit, down to size 14, and short ones grow up to 24.
        text.BestFit = true;
        text.MinSize = 14;
        text.MaxSize = 24;
        person._messageText = textRt.GameObject.AddComponent<TermLabel>();
        return root.GameObject;
    }
}
