using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// Asks for one to five stars on a slider. Four or five open the game's store page; "Later" and the
/// close button put the next prompt off by three days; the rate button wakes once the slider moves.
/// </summary>
public sealed class RateDialog : Dialog
{
    public const string RATE_US_SHOW_TIME = PelmarContext.RATE_US_SHOW_TIME;
    public const string RATE_APP = "rate_app_";
    public const int StarCount = 5;

    public static readonly Template Template = new(nameof(RateDialog), RateTemplate.Build);

    public GameObject? _ratingPanel;
    public GameObject? _secondPanel;
    /// <summary>The five stars, then the five numbers.</summary>
    public RateNumber[] _rateNumbers = Array.Empty<RateNumber>();
    public Button? _rateButton;
    public Slider? _slider;
    public Button? _okButton;
    public Button? _laterButton;
    public Button? _laterButton2;
    /// <summary>The dialog's own close button (a later, not a plain close).</summary>
    public Button? _closeLaterButton;
    /// <summary>Taps on the stars set the slider there (also to the value it already has).</summary>
    public Button[] _starButtons = Array.Empty<Button>();

    private int _userRate;

    public int UserRate => _userRate;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _ratingPanel?.SetActive(true);
        _secondPanel?.SetActive(false);
        foreach (var n in _rateNumbers) n.SetActiveImage(false);
        if (_rateButton is not null)
        {
            _rateButton.Interactable = false;
            _rateButton.OnClick += RateGame;
        }
        if (_slider is not null) _slider.ValueChanged += OnSliderChanged;
        for (int i = 0; i < _starButtons.Length; i++)
        {
            int value = i;
            _starButtons[i].OnClick += () => PickStar(value);
        }
        if (_okButton is not null) _okButton.OnClick += ShowSecondPanel;
        if (_laterButton is not null) _laterButton.OnClick += OnLaterClick;
        if (_laterButton2 is not null) _laterButton2.OnClick += OnLaterClick;
        if (_closeLaterButton is not null) _closeLaterButton.OnClick += OnLaterClick;
    }

    /// <summary>Four or five stars open the store page and are remembered; then the dialog closes.</summary>
    public void RateGame()
    {
        if (_userRate > 3)
        {
            AppInfo.OpenUrl(StoreInfoSetup.StorePageUrl);
            PelmarContext.DataHelper.SetLong(RATE_APP, 1);
        }
        Hide();
    }

    /// <summary>Puts the next prompt off three days, then closes.</summary>
    public void OnLaterClick()
    {
        PelmarContext.DataHelper.SetLong(RATE_US_SHOW_TIME, Clock.LocalTicks + PelmarContext.RATE_LATER_TICKS);
        Hide();
    }

    private void PickStar(int value)
    {
        if (_slider is null) return;
        _slider.SetValueWithoutNotify(value);
        OnSliderChanged(_slider.Value);
    }

    private void OnSliderChanged(float value)
    {
        if (_rateButton is not null) _rateButton.Interactable = true;
        int v = (int)MathF.Round(value);
        if (v != value || v < 0 || v >= StarCount) return;
        _userRate = v + 1;
        for (int i = 0; i < _rateNumbers.Length; i++)
        {
            bool star = i < StarCount;
            int index = star ? i : i - StarCount;
            _rateNumbers[i].SetActiveImage(star ? index < _userRate : index == _userRate - 1);
        }
    }

    private void ShowSecondPanel()
    {
        _ratingPanel?.SetActive(false);
        _secondPanel?.SetActive(true);
    }
}
