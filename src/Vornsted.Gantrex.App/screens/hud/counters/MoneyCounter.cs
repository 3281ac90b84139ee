/*
 * Gives the base counter its change message and reads the amount from PlayerState.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The player's money.</summary>
public sealed class MoneyCounter : PlayerStateCounterController
{
    protected override void OnCreate()
    {
        // Clears any prefix the scene gave, ahead of the base's set-up.
        Prefix = "";
        base.OnCreate();
    }

    protected override string GetMessageKey() => MessengerKeys.MONEY_CHANGED;

    protected override double GetCurrentValue() => PlayerState.GetMoneyCount();
}
