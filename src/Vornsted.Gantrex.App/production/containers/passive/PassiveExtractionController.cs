using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Pays the passive income into the products once a second of game time, in every scene. Nothing is
/// paid for time away, nor while the game stands still.
/// </summary>
public class PassiveExtractionController : BackgroundController
{
    public const float PayPeriodSeconds = 1f;

    [NonCloned] private Dictionary<LocationUpgradeType, long> _locationUpgrades = new();
    [NonCloned] private ObusfactedLong _extraction = new(0);
    [NonCloned] private bool _listening;

    /// <summary>The income a second now.</summary>
    public long Extraction => _extraction.Value;

    protected override void OnEnable()
    {
        if (!Live) return;
        _locationUpgrades = LocationUpgradeUtils.GetPassivePurchasesCount();
        _extraction.Value = PassiveExtractionUtils.GetPassiveExtraction(_locationUpgrades);
        if (!_listening)
        {
            _listening = true;
            Messenger.AddListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, OnUpgradeChanged);
        }
        ScheduleRepeating(nameof(Pay), PayPeriodSeconds, PayPeriodSeconds, Pay);
    }

    protected override void OnDisable()
    {
        StopListening();
        CancelScheduled(nameof(Pay));
    }

    protected override void OnDestroyed() => StopListening();

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        Messenger.RemoveListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, OnUpgradeChanged);
    }

    // Any change recomputes, so a new progress-reset multiplier takes effect at the next one.
    private void OnUpgradeChanged(Bundle bundle)
    {
        if (bundle.Contains(MessengerKeys.CHANGED_ITEM) && bundle.Get<LocationUpgradeType>(MessengerKeys.CHANGED_ITEM) is var type
            && _locationUpgrades.ContainsKey(type))
            _locationUpgrades[type] = bundle.Get<long>(MessengerKeys.UPDATED_VALUE);
        _extraction.Value = PassiveExtractionUtils.GetPassiveExtraction(_locationUpgrades);
    }

    private void Pay()
    {
        if (!Live) return;
        long income = _extraction.Value;
        if (income > 0) PlayerState.AppendProductsCount(income, 0f);
    }
}
