using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// The sponsor break on screen: a countdown on real time (it runs while the game's time stands
/// still) with the placement's name; it pays when the countdown ends, and the close button ends it
/// early without reward. A tap on the sponsor's card counts as a click; it opens nothing.
/// </summary>
public class SponsorBreakView : Behaviour
{
    public TermLabel? _countdownText;
    public TermLabel? _placementText;
    public Engine.Text? _secondsText;
    public Image? _ring;
    public Button? _closeButton;
    public Button? _sponsorCard;

    private string _placement = "";
    private bool _cancel;
    private SponsorBreakAds? _service;
    private float _elapsed;
    private bool _opened, _rewarded, _closed;
    private int _shownSeconds = -1;

    public string Placement => _placement;
    public bool Rewarded => _rewarded;
    public float Remaining => MathF.Max(0f, SponsorBreakSetup.CountdownSeconds - _elapsed);

    internal void Begin(string placement, bool cancel, SponsorBreakAds service)
    {
        _placement = placement;
        _cancel = cancel;
        _service = service;
        _placementText?.SetTerm(TermKeys.SponsorBreakPlacement, ("placement", placement));
        ShowSeconds();
    }

    protected override void OnFirstFrame()
    {
        if (_closeButton is not null) _closeButton.OnClick += Close;
        if (_sponsorCard is not null) _sponsorCard.OnClick += () => { if (!_closed) _service?.ViewClicked(); };
    }

    protected override void OnUpdate()
    {
        if (_closed) return;
        if (!_opened)
        {
            _opened = true;
            _service?.ViewOpened();
            // A player who skips every break: it ends the moment it opens.
            if (_cancel) { Close(); return; }
            return;
        }
        _elapsed += GameTime.UnscaledDelta;
        if (!_rewarded && _elapsed >= SponsorBreakSetup.CountdownSeconds)
        {
            _rewarded = true;
            _countdownText?.SetTerm(TermKeys.SponsorBreakRewarded);
            _service?.ViewRewarded(_placement);
        }
        ShowSeconds();
        if (_rewarded && _elapsed >= SponsorBreakSetup.CountdownSeconds + SponsorBreakSetup.RewardShownSeconds) Close();
    }

    private void ShowSeconds()
    {
        if (_ring is not null) _ring.FillAmount = 1f - Remaining / SponsorBreakSetup.CountdownSeconds;
        int seconds = (int)MathF.Ceiling(Remaining);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        if (_secondsText is not null) _secondsText.Value = _rewarded ? "✓" : seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!_rewarded) _countdownText?.SetTerm(TermKeys.SponsorBreakCountdown, ("seconds", seconds));
    }

    /// <summary>Ends the break (without reward when the countdown has not run out).</summary>
    public void Close()
    {
        if (_closed) return;
        _closed = true;
        GameObject.SetActive(false);
        Destroy(GameObject);
        _service?.ViewClosed(this);
    }
}
