using System.Collections;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// A balance counter: shows the stored balance when it becomes active, then adds each broadcast
/// change to its target once the sender's delay is over (at once for 0, never for a negative delay).
/// Subclasses name the event and read the balance.
/// </summary>
public abstract class PlayerStateCounterController : Behaviour
{
    public bool _longFormat;
    public string _messageKey = "";
    public string _prefix = "";
    [NonCloned] protected CounterText? _moneyCounter;

    public string Prefix
    {
        get => _prefix;
        set
        {
            _prefix = value ?? "";
            InstallFormatter();
        }
    }

    protected abstract string GetMessageKey();

    protected abstract double GetCurrentValue();

    public CounterText? Counter => _moneyCounter;

    protected override void OnCreate()
    {
        _messageKey = GetMessageKey();
        _moneyCounter = GetComponent<CounterText>();
        InstallFormatter();
    }

    private void InstallFormatter() => _moneyCounter?.SetCustomFormatter(WriteValue);

    // The prefix, then the amount in its short or long form.
    private int WriteValue(double value, Span<char> destination)
    {
        if (!_prefix.AsSpan().TryCopyTo(destination)) return -1;
        var rest = destination[_prefix.Length..];
        bool fits = _longFormat ? TextUtils.TryFormatLong(value, rest, out int written) : TextUtils.TryFormatShort(value, rest, out written);
        return fits ? _prefix.Length + written : -1;
    }

    protected override void OnEnable()
    {
        // The stored balance already holds every change still waiting, so they are dropped.
        StopAllRoutines();
        _moneyCounter?.SetTargetValue(GetCurrentValue(), false);
        Messenger.AddListener(_messageKey, OnMoneyCountChanged);
    }

    protected override void OnDisable()
    {
        // Waiting changes die with the routines of a disabled behaviour.
        Messenger.RemoveListener(_messageKey, OnMoneyCountChanged);
    }

    private void OnMoneyCountChanged(Bundle bundle)
    {
        double change = bundle.Contains(MessengerKeys.CHANGE_VALUE) ? Convert.ToDouble(bundle.Get<object>(MessengerKeys.CHANGE_VALUE)) : 0;
        float delay = bundle.Contains(MessengerKeys.DELAY_VALUE) ? Convert.ToSingle(bundle.Get<object>(MessengerKeys.DELAY_VALUE)) : 0;
        if (delay < 0) return;
        if (delay == 0)
        {
            _moneyCounter?.ChangeTargetValue(change, true);
            return;
        }
        if (IsActiveAndEnabled) StartRoutine(AddLater(change, delay));
    }

    private IEnumerator AddLater(double change, float delay)
    {
        yield return Wait.Seconds(delay);
        _moneyCounter?.ChangeTargetValue(change, true);
    }
}
