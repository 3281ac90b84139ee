using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The tapping hand of a help face: points at a control, taps every second, and runs its action when touched.</summary>
public class HelpHandUI : Behaviour, IPointerClickHandler
{
    public const float TapPeriod = 1f;
    private const string TapSchedule = "HelpHandTap";

    public Sprite? PressedSprite;
    public Sprite? UnpressedSprite;

    private Image? _image;
    private Action? _onClick;
    private bool _pressed;
    private bool _clicking;

    public Image Image => _image ??= GetComponent<Image>()!;
    public bool Clicking => _clicking;

    protected override void OnCreate() => _image = GetComponent<Image>();

    /// <summary>Replaces whatever the hand did when touched with <paramref name="action"/>.</summary>
    public void Setup(Action? action) => _onClick = action;

    /// <summary>Starts the tapping (once; a hand already tapping goes on as it was).</summary>
    public void SetClickHand()
    {
        if (IsScheduled(TapSchedule)) return;
        ScheduleRepeating(TapSchedule, TapPeriod, TapPeriod, Tap);
    }

    protected override void OnDisable()
    {
        // Scheduled calls die with the deactivated hand; the next showing starts the tapping again.
        _clicking = false;
        CancelScheduled(TapSchedule);
    }

    private void Tap()
    {
        _clicking = true;
        if (_pressed)
        {
            Image.Sprite = PressedSprite;
            _pressed = false;
        }
        else
        {
            Image.Sprite = UnpressedSprite;
            _pressed = true;
        }
    }

    public void OnPointerClick(PointerEvent e) => Click();

    /// <summary>Runs the hand's action as a tap on it does.</summary>
    public void Click() => _onClick?.Invoke();
}
