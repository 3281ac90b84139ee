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
    /// <summary>Writes the text of <paramref name="value"/> into <paramref name="destination"/>; the characters written, or -1 when they do not fit.</summary>
    public delegate int SpanFormatter(double value, Span<char> destination);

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
    private SpanFormatter? _spanFormatter;
    // The counter's own buffer: a value is formatted into it, and only a text that differs from the one
    // shown becomes a string (a running counter would otherwise make a new text every frame).
    [NonCloned] private char[] _buffer = new char[64];
    [NonCloned] private string? _shownArgument, _shownText;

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
        _shownArgument = null;
        _formatString = formatString;
        _type = Type.FORMATTED_STRING;
    }

    public void SetFormatStringKey(string formatStringKey)
    {
        _shownArgument = null;
        _formatStringKey = formatStringKey;
        _type = Type.FORMATTED_LOCALIZED_STRING;
    }

    public void SetCustomFormatter(CustomFormatter formatter) => UseFormatter(Type.CUSTOM_FORMATTER, formatter, null);

    public void SetCustomFormatter(string formatStringKey, CustomFormatter formatter)
    {
        _formatStringKey = formatStringKey;
        UseFormatter(Type.LOCALIZED_CUSTOM_FORMATTER, formatter, null);
    }

    /// <summary>As <see cref="SetCustomFormatter(CustomFormatter)"/>, written into the counter's buffer: the label changes only when its text does.</summary>
    public void SetCustomFormatter(SpanFormatter formatter) => UseFormatter(Type.CUSTOM_FORMATTER, null, formatter);

    /// <summary>As <see cref="SetCustomFormatter(string, CustomFormatter)"/>, the value's text written into the counter's buffer.</summary>
    public void SetCustomFormatter(string formatStringKey, SpanFormatter formatter)
    {
        _formatStringKey = formatStringKey;
        UseFormatter(Type.LOCALIZED_CUSTOM_FORMATTER, null, formatter);
    }

    private void UseFormatter(Type type, CustomFormatter? custom, SpanFormatter? span)
    {
        _shownArgument = null;
        _customFormatter = custom;
        _spanFormatter = span;
        _type = type;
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
                WriteExact(v);
                break;
            case Type.FORMATTED_STRING:
                _text?.SetExactText(string.Format(culture, _formatString, v));
                break;
            case Type.FORMATTED_LOCALIZED_STRING:
                _text?.SetText(_formatStringKey, v);
                break;
            case Type.CUSTOM_FORMATTER when _spanFormatter is not null:
                WriteExact(v);
                break;
            case Type.CUSTOM_FORMATTER:
                _text?.SetExactText(Format(v));
                break;
            case Type.LOCALIZED_CUSTOM_FORMATTER when _spanFormatter is not null:
                WriteLocalized(v);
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

    // The label keeps its text while the value's text is the one it shows.
    private void WriteExact(double v)
    {
        if (_text is null) return;
        var chars = FormatIntoBuffer(v);
        if (_text.TextApplied && chars.SequenceEqual(_text.ShownText)) return;
        _text.SetExactText(new string(chars));
    }

    // The same for a localized format: its key's text is composed again only with a new argument.
    private void WriteLocalized(double v)
    {
        if (_text is null) return;
        var chars = FormatIntoBuffer(v);
        if (_shownArgument is not null && ReferenceEquals(_text.ShownText, _shownText) && chars.SequenceEqual(_shownArgument)) return;
        _shownArgument = new string(chars);
        _text.SetText(_formatStringKey, _shownArgument);
        _shownText = _text.ShownText;
    }

    private ReadOnlySpan<char> FormatIntoBuffer(double v)
    {
        while (true)
        {
            int written = _spanFormatter is { } format
                ? format(v, _buffer)
                : v.TryFormat(_buffer, out int n, default, CultureInfo.CurrentCulture) ? n : -1;
            if (written >= 0) return _buffer.AsSpan(0, written);
            if (_buffer.Length >= 1 << 16) throw new InvalidOperationException("A counter's text does not fit in 64K characters.");
            _buffer = new char[_buffer.Length * 4];
        }
    }
}
