using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The tax owed, with a minus sign while there is any. The sign is renewed by a plain handler, which the
/// bus runs before the counter's payload handler, so it is in place when the change shows.
/// </summary>
public sealed class TaxCounter : PlayerStateCounterController
{
    protected override void OnCreate()
    {
        SetupPrefix();
        base.OnCreate();
    }

    protected override string GetMessageKey() => MessengerKeys.TAX_CHANGED;

    protected override double GetCurrentValue() => PlayerState.GetTaxCount();

    protected override void OnEnable()
    {
        base.OnEnable();
        Messenger.AddListener(MessengerKeys.TAX_CHANGED, SetupPrefix);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Messenger.RemoveListener(MessengerKeys.TAX_CHANGED, SetupPrefix);
    }

    private void SetupPrefix() => Prefix = PlayerState.GetTaxCount() > 0 ? "-" : "";
}
