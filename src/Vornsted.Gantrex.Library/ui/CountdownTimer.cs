using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Counts down to a wall-clock instant given as a start in date ticks (UTC) plus a duration in
/// ticks, so it is right after the game was closed and keeps going at time scale 0. Writes the time
/// left through the <see cref="LocalizedText"/> on its object, passing the time format as the key.
/// </summary>
public class CountdownTimer : Behaviour
{
    public const long UPDATE_INTERVAL = 1_000_000;              // 0.1 s
    public const long MIN_REWIND_SPEED = 6_000_000_000;         // 10 minutes of time left per second shown
    public const long MAX_REWIND_DURATION = 50_000_000;         // a rewind lasts at most 5 s

    private const long Day = 864_000_000_000, Hour = 36_000_000_000, Minute = 600_000_000, Second = 10_000_000;

    public string _timeFormatDays = "";
    public string _timeFormatHours = "";
    public string _timeFormatMinutes = "";

    private long _startTimeTicks, _durationTicks;
    private bool _inProgress, _stopped;
    [NonCloned] private LocalizedText? _text;
    [NonCloned] private bool _textChecked;
    private long _timeLeft;
    private long _updatedTimeLeft = long.MinValue;
    private long _rewindSpeed;
    // What the text shows: its format and whole seconds; the text is composed again only when they change.
    [NonCloned] private string? _shownFormat, _shownText;
    [NonCloned] private long _shownSeconds;

    public event Action? OnCountdownFinish;

    /// <summary>The remaining ticks are multiplied by this before they are shown.</summary>
    public long DisplayTimeScale { get; set; } = 1;

    public LocalizedText? Text => _text;

    public long StartTimeTicks { get => _startTimeTicks; set => _startTimeTicks = value; }
    public long DurationTicks { get => _durationTicks; set => _durationTicks = value; }

    /// <summary>Ticks left at the last step (what is shown while a rewind runs).</summary>
    public long TimeLeft => _timeLeft;

    public bool IsRewinding => _rewindSpeed != 0;

    protected override void OnCreate()
    {
        _text = GetComponent<LocalizedText>();
        _textChecked = true;
        if (string.IsNullOrEmpty(_timeFormatDays)) _timeFormatDays = "{0:00}:{1:00}:{2:00}:{3:00}";
        if (string.IsNullOrEmpty(_timeFormatHours)) _timeFormatHours = "{0:00}:{1:00}:{2:00}";
        if (string.IsNullOrEmpty(_timeFormatMinutes)) _timeFormatMinutes = "{0:00}:{1:00}";
    }

    /// <summary>Starts (or restarts) the countdown and shows the time left in the same frame.</summary>
    public void StartCountdown(long startTimeTicks, long durationTicks)
    {
        _startTimeTicks = startTimeTicks;
        _durationTicks = durationTicks;
        _stopped = false;
        _inProgress = true;
        _rewindSpeed = 0;
        UpdateCountdown();
    }

    /// <summary>Freezes the text; no finish follows.</summary>
    public void StopCountdown() => _stopped = true;

    public bool IsActive() => _inProgress && !_stopped;

    public void AppendTicks(long ticks) => _startTimeTicks += ticks;

    /// <summary>
    /// Moves the start and lets the shown time run to the new time left: one second per full ten
    /// minutes moved, at most five seconds; a move under ten minutes shows at once.
    /// </summary>
    public void ChangeStartTime(long startTime)
    {
        long diff = startTime - _startTimeTicks;
        long seconds = Math.Min(MAX_REWIND_DURATION / Second, Math.Abs(diff) / MIN_REWIND_SPEED);
        _rewindSpeed = seconds == 0 ? 0 : diff / seconds;
        _startTimeTicks = startTime;
    }

    protected override void OnUpdate() => UpdateCountdown();

    /// <summary>The frame step; owners that set the times themselves call it to draw at once.</summary>
    public void UpdateCountdown()
    {
        if (!_inProgress || _stopped || !_textChecked) return;
        long trueLeft = _startTimeTicks + _durationTicks - Clock.UtcTicks;
        if (_rewindSpeed == 0) _timeLeft = trueLeft;
        else
        {
            if (_updatedTimeLeft < 0)
            {
                _rewindSpeed = 0;
                return;
            }
            _timeLeft = (long)(_updatedTimeLeft + (double)GameTime.UnscaledDelta * _rewindSpeed);
            if (_rewindSpeed < 0 ? _timeLeft <= trueLeft : _timeLeft >= trueLeft)
            {
                _timeLeft = trueLeft;
                _rewindSpeed = 0;
            }
        }

        if (_timeLeft <= 0)
        {
            _text?.SetText(_timeFormatMinutes, 0, 0);
            _inProgress = false;
            OnCountdownFinish?.Invoke();
            return;
        }
        if (Math.Abs(_timeLeft - _updatedTimeLeft) < UPDATE_INTERVAL) return;

        long b = _timeLeft * DisplayTimeScale;
        _updatedTimeLeft = _timeLeft;
        string format = b > Day ? _timeFormatDays : b > Hour ? _timeFormatHours : _timeFormatMinutes;
        if (_text is null || (ReferenceEquals(format, _shownFormat) && b / Second == _shownSeconds && ReferenceEquals(_text.ShownText, _shownText))) return;
        if (b > Day) _text.SetText(format, b / Day, b % Day / Hour, b % Hour / Minute, b % Minute / Second);
        else if (b > Hour) _text.SetText(format, b / Hour, b % Hour / Minute, b % Minute / Second);
        else _text.SetText(format, b / Minute, b % Minute / Second);
        _shownFormat = format;
        _shownSeconds = b / Second;
        _shownText = _text.ShownText;
    }
}
