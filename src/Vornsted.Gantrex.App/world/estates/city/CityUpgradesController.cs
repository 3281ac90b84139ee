/*
 * Sells the city's levels for money. Upgrade stops at the last level or when the balance is too
 * small, and otherwise pays and unlocks the next level, after which OnUnlocked tells listeners.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The city's track: buildings bought with money; each level makes one more detail an hour.</summary>
public sealed class CityUpgradesController : CityLevelsController
{
    public const string CHANNEL = "big_city";

    public CityUpgradesController() => _type = CityUpgradeType.City;

    protected override string BalanceEvent => MessengerKeys.MONEY_CHANGED;
    protected override double PayingBalance() => PlayerState.GetMoneyCount();
    protected override string FormatPrice(double price) => TextUtils.FormatShort(price);

    public override void Upgrade()
    {
        if (IsMax) return;
        double price = CityBalance.GetUpgradePrice(CityUpgradeType.City);
        // A balance exactly equal to the price is enough to buy.
        if (price > PlayerState.GetMoneyCount()) return;
        // Payment and level change share one batch, so they are recorded together.
        Library.App.Context.DataHelper.RunBatch(() =>
        {
            PlayerState.AppendMoneyCount(-price, CHANNEL, 0);
            UnlockNextLevel();
        });
    }

    protected override void OnUnlocked() => Messenger.Broadcast(MessengerKeys.CITY_UPGRADED);
}
