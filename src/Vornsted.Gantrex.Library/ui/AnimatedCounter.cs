using System.Globalization;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// A number that runs to its target instead of jumping: a change takes about <see cref="_duration"/>
/// seconds of game time, never slower than <see cref="_minChangeSpeed"/> units a second, and is
/// written into the <see cref="LocalizedText"/> on the same object in one of five formats.
/// </summary>
public abstract class AnimatedCounter : Behaviour
{
    public enum Type
    {
        BASE = 0,
        FORMATTED_STRING = 1,
        FORMATTED_LOCALIZED_STRING = 2,
        CUSTOM_FORMATTER = 3,
        LOCALIZED_CUSTOM_FORMATTER = 4,
    }

    public delegate void CompleteHandler();
    public delegate string CustomFormatter(double value);

    public double _duration = 1.0;
    public double _minChangeSpeed = 20.0;
    public Type _type = Type.BASE;
    public string _formatString = "";
    public string _formatStringKey = "";

    [NonCloned] private LocalizedText? _text;
    [NonCloned] private bool _initialized;
    private double _changeSpeed;
    private double _currentValue, _displayedValue, _targetValue, _prevDisplayedValue;
    private CompleteHandler? _onComplete;
    private bool _completeHandled = true;
    private CustomFormatter? _customFormatter;

    public double DisplayedValue => _displayedValue;
    public double TargetValue => _targetValue;
    public double ChangeSpeed => _changeSpeed;
    public bool IsRunning => _displayedValue != _targetValue;

    protected override void OnCreate() => Init();

    private void Init()
    {
        if (_initialized) return;
        _initialized = true;
        _text = GetComponent<LocalizedText>();
    }

    public void SetTargetValue(double targetValue, bool animated)
    {
        _completeHandled = false;
        if (animated && targetValue != _displayedValue)
        {
            _targetValue = targetValue;
            _changeSpeed = Math.Max(_minChangeSpeed, Math.Abs(targetValue - _displayedValue) / _duration);
            return;
        }
        _changeSpeed = 0;
        _currentValue = _targetValue = _displayedValue = targetValue;
        UpdateText();
    }

    /// <summary>Adds to the target, so changes that arrive during a run add up.</summary>
    public void ChangeTargetValue(double targetValueChange, bool animated)
        => SetTargetValue(_targetValue + targetValueChange, animated);

    /// <summary>Ends any run on the value; the completion fires only if a run was still pending.</summary>
    public void ApplyTargetValueImmediately(double targetValue)
    {
        _changeSpeed = 0;
        _currentValue = _targetValue = _displayedValue = targetValue;
        UpdateText();
    }

    public void SetDuration(float duration) => _duration = duration;

    public void SetFormatString(string formatString)
    {
        _formatString = formatString;
        _type = Type.FORMATTED_STRING;
    }

    public void SetFormatStringKey(string formatStringKey)
    {
        _formatStringKey = formatStringKey;
        _type = Type.FORMATTED_LOCALIZED_STRING;
    }

    public void SetCustomFormatter(CustomFormatter formatter)
    {
        _customFormatter = formatter;
        _type = Type.CUSTOM_FORMATTER;
    }

    public void SetCustomFormatter(string formatStringKey, CustomFormatter formatter)
    {
        _formatStringKey = formatStringKey;
        _customFormatter = formatter;
        _type = Type.LOCALIZED_CUSTOM_FORMATTER;
    }

    public void SetCompleteHandler(CompleteHandler? onComplete) => _onComplete = onComplete;

    protected override void OnUpdate()
    {
        if (_displayedValue == _targetValue) return;
        double step = _changeSpeed * GameTime.Delta;
        double next = _displayedValue < _targetValue
            ? Math.Min(_currentValue + step, _targetValue)
            : Math.Max(_currentValue - step, _targetValue);
        _currentValue = _displayedValue = next;
        UpdateText();
    }

    /// <summary>Called after every text update whose value differs from the previous one.</summary>
    protected virtual void OnDisplayedValueChanged(double value, double change) { }

    private void UpdateText()
    {
        Init();
        double v = _displayedValue;
        var culture = CultureInfo.CurrentCulture;
        switch (_type)
        {
            case Type.BASE:
                _text?.SetExactText(v.ToString(culture));
                break;
            case Type.FORMATTED_STRING:
                _text?.SetExactText(string.Format(culture, _formatString, v));
                break;
            case Type.FORMATTED_LOCALIZED_STRING:
                _text?.SetText(_formatStringKey, v);
                break;
            case Type.CUSTOM_FORMATTER:
                _text?.SetExactText(Format(v));
                break;
            case Type.LOCALIZED_CUSTOM_FORMATTER:
                _text?.SetText(_formatStringKey, Format(v));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_type), _type, "Unknown counter format.");
        }
        if (v != _prevDisplayedValue) OnDisplayedValueChanged(v, v - _prevDisplayedValue);
        if (v == _targetValue && !_completeHandled)
        {
            _completeHandled = true;
            _onComplete?.Invoke();
        }
        _prevDisplayedValue = v;
    }

    private string Format(double v) => _customFormatter is null ? v.ToString(CultureInfo.CurrentCulture) : _customFormatter(v);
}
