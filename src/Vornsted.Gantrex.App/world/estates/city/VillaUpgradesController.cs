/*
 * Sells the marina's boats for details, checking for a remaining level and a sufficient balance
 * before it pays and unlocks in one batch.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The villa's track: boats for its marina, bought with details; a showpiece that makes nothing.</summary>
public sealed class VillaUpgradesController : CityLevelsController
{
    public VillaUpgradesController() => _type = CityUpgradeType.Boat;

    protected override string BalanceEvent => MessengerKeys.DETAILS_VALUE_CHANGED;
    protected override double PayingBalance() => PlayerState.GetDetailsCount();
    /// <summary>
    /// Only the label is rounded down; Upgrade compares and charges the full price, fraction
    /// included.
    /// </summary>
    protected override string FormatPrice(double price) => TextUtils.FormatShort(Math.Floor(price));

    public override void Upgrade()
    {
        if (IsMax) return;
        double price = CityBalance.GetUpgradePrice(CityUpgradeType.Boat);
        if (price > PlayerState.GetDetailsCount()) return;
        Library.App.Context.DataHelper.RunBatch(() =>
        {
            // The price is negated because Append adds to the balance.
            PlayerState.AppendDetailsCount(-price);
            UnlockNextLevel();
        });
    }
}
