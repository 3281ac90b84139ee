using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// An amount chooser: less and more step the count by its magnitude (or by a fixed step), the count
/// stays in its range, and the view shows the count, a rate and a result computed from both.
/// </summary>
public class ChooseCountView : Behaviour
{
    public delegate long ResultValueCalculator(float rate, long count);
    public delegate void CountChangeHandler(float rate, long count);

    public LocalizedText? _countText;
    public LocalizedText? _rateText;
    public LocalizedText? _resultValueText;
    public string _countTextKey = "";
    public string _rateTextKey = "";
    public string _resultTextKey = "";
    public Button? _lessButton;
    public Button? _moreButton;

    protected long _minCount;
    protected long _maxCount;
    private ResultValueCalculator? _resultValueCalculator;

    public long Count { get; protected set; }
    public float Rate { get; protected set; }

    /// <summary>0 steps by magnitude; anything else is added or taken away as it is.</summary>
    public long ChangeStep { get; set; }

    public long MinCount => _minCount;
    public long MaxCount => _maxCount;

    public event CountChangeHandler? OnCountChanged;

    public string CountTextKey { get => _countTextKey; set { _countTextKey = value ?? ""; UpdateView(); } }
    public string RateTextKey { get => _rateTextKey; set { _rateTextKey = value ?? ""; UpdateView(); } }
    public string ResultTextKey { get => _resultTextKey; set { _resultTextKey = value ?? ""; UpdateView(); } }

    protected override void OnFirstFrame()
    {
        if (_lessButton is not null) _lessButton.OnClick += Less;
        if (_moreButton is not null) _moreButton.OnClick += More;
    }

    /// <summary>Sets the rate, the range and the result rule; the count starts at the maximum.</summary>
    public void Setup(float rate, long minCount, long maxCount, ResultValueCalculator? calcResultValue)
    {
        Rate = rate;
        if (_rateText is not null) _rateText.SetText(_rateTextKey, rate);
        _minCount = minCount;
        _maxCount = maxCount;
        _resultValueCalculator = calcResultValue;
        Count = maxCount;
        UpdateView();
        OnCountChanged?.Invoke(rate, Count);
    }

    public void More() => SetCount(MathA.SaturatingAdd(Count, ChangeStep != 0 ? ChangeStep : MoreStep(Count)));

    public void Less() => SetCount(SaturatingSubtract(Count, ChangeStep != 0 ? ChangeStep : LessStep(Count)));

    public void SetCount(long count)
    {
        Count = MathA.Clamp(count, _minCount, _maxCount);
        UpdateView();
        OnCountChanged?.Invoke(Rate, Count);
    }

    /// <summary>What more adds: the largest power of ten not above the count (1 up to 9), at most 100,000,000.</summary>
    public static long MoreStep(long count)
    {
        long step = 1;
        while (step < ChooserSetup.MaxMagnitudeStep && step * 10 <= count) step *= 10;
        return step;
    }

    /// <summary>What less takes: the largest power of ten below the count (1 up to 10), at most 100,000,000.</summary>
    public static long LessStep(long count)
    {
        long step = 1;
        while (step < ChooserSetup.MaxMagnitudeStep && step * 10 < count) step *= 10;
        return step;
    }

    public virtual void UpdateView()
    {
        if (_countText is not null)
        {
            if (_countTextKey.Length == 0) _countText.SetText("{0:0}", Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
            else _countText.SetText(_countTextKey, Count);
        }
        long product = CeilHeld((double)Rate * Count);
        Log.Info($"[CCV] UpdateView : {Count}; {_resultValueText is not null}; {_resultValueCalculator is null}; {product}; ");
        if (_resultValueText is null) return;
        long result = _resultValueCalculator?.Invoke(Rate, Count) ?? product;
        _resultValueText.SetText(_resultTextKey, result);
    }

    protected static long SaturatingSubtract(long a, long b)
        => b != long.MinValue ? MathA.SaturatingAdd(a, -b) : a >= 0 ? long.MaxValue : a - long.MinValue;

    // The ceiling held at the 64-bit limits: a rate times a count near the top is past them.
    private static long CeilHeld(double value)
    {
        if (double.IsNaN(value)) return 0;
        if (value >= 9.2233720368547758E18) return long.MaxValue;
        if (value <= -9.2233720368547758E18) return long.MinValue;
        return MathA.Ceil(value);
    }
}
