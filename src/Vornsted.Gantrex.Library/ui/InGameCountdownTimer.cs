using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Counts remaining seconds down on the game's scaled time, so it stands still while the game is
/// paused or at time scale 0 (the video bonuses). Its owner stores <see cref="TimeLeft"/> when
/// focus is lost.
/// </summary>
public class InGameCountdownTimer : Behaviour
{
    public const double UPDATE_INTERVAL = 1;
    public const int BONUS_DURATION = 300;
    /// <summary>The longest countdown accepted (a VIP bonus).</summary>
    public const double MaxDuration = 600;

    public string _timeFormatDays = "";
    public string _timeFormatHours = "";
    public string _timeFormatMinutes = "";

    private double _timeLeft;
    private double _updatedTimeLeft = double.MinValue;
    private bool _inProgress, _stopped;
    [NonCloned] private LocalizedText? _text;
    [NonCloned] private bool _textChecked;

    public event Action? OnCountdownFinish;

    public long DisplayTimeScale { get; set; } = 1;

    public LocalizedText? Text => _text;

    /// <summary>Whole seconds left, truncated towards zero.</summary>
    public int TimeLeft => (int)_timeLeft;

    public double SecondsLeft => _timeLeft;

    protected override void OnCreate()
    {
        _text = GetComponent<LocalizedText>();
        _textChecked = true;
        if (string.IsNullOrEmpty(_timeFormatDays)) _timeFormatDays = "{0:00}:{1:00}:{2:00}:{3:00}";
        if (string.IsNullOrEmpty(_timeFormatHours)) _timeFormatHours = "{0:00}:{1:00}:{2:00}";
        if (string.IsNullOrEmpty(_timeFormatMinutes)) _timeFormatMinutes = "{0:00}:{1:00}";
    }

    /// <summary>Runs for <paramref name="duration"/> seconds (at most 600); the text follows at the next frame.</summary>
    public void StartCountdown(double duration)
    {
        _timeLeft = Math.Min(duration, MaxDuration);
        _inProgress = true;
        _stopped = false;
    }

    public void StopCountdown()
    {
        _timeLeft = 0;
        _stopped = true;
    }

    public bool IsActive() => _inProgress && !_stopped;

    protected override void OnUpdate()
    {
        if (!_inProgress || _stopped || !_textChecked) return;
        _timeLeft -= GameTime.Delta;
        if (_timeLeft > 0 && Math.Abs(_timeLeft - _updatedTimeLeft) >= UPDATE_INTERVAL)
        {
            float a = (float)(_timeLeft * DisplayTimeScale);
            float minutes = MathF.Floor(a / 60f);
            float seconds = MathF.Floor(a - 60f * minutes);
            _text?.SetText("{0:0}:{1:00}", minutes, seconds);
            _updatedTimeLeft = _timeLeft;
        }
        if (_timeLeft <= 0)
        {
            _text?.SetText(_timeFormatMinutes, 0, 0);
            _inProgress = false;
            OnCountdownFinish?.Invoke();
        }
    }
}
