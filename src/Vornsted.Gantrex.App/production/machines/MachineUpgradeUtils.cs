using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The purchase counters of the pump upgrades and their price rule.</summary>
public static class MachineUpgradeUtils
{
    public const string UPGRADE_COUNTER_ = "MachineUpgradeUtils.UPGRADE_COUNTER_";
    private static readonly EnumKeys<MachineUpgradeType> CounterKeys = new(UPGRADE_COUNTER_);

    public static long GetUpgradesCount(MachineUpgrade upgrade) => GetUpgradesCount(upgrade.Type);
    public static long GetUpgradesCount(MachineUpgradeType type) => Context.DataHelper.GetLong(CounterKeys[type]);

    public static long AppendUpgrades(MachineUpgrade upgrade, long count) => AppendUpgrades(upgrade.Type, count);

    public static long AppendUpgrades(MachineUpgradeType type, long count)
    {
        long updated = Context.DataHelper.AppendLong(CounterKeys[type], count);
        Messenger.Broadcast(MessengerKeys.MACHINE_UPGRADE_COUNT_CHANGED, new Bundle()
            .Set(MessengerKeys.CHANGED_ITEM, type)
            .Set(MessengerKeys.UPDATED_VALUE, updated)
            .Set(MessengerKeys.CHANGE_VALUE, count));
        GameAnalytics.Send("pump_upgrade", ("upgrade_type", type.ToString()), ("lvl", updated));
        return updated;
    }

    /// <summary>A new map from every upgrade (table order, never NONE) to its stored counter.</summary>
    /// <summary>Σ count × bonus over the stored counters, without a map of them (the statistics read it every second).</summary>
    public static long GetStoredUpgradeSum()
    {
        long sum = 0;
        foreach (var upgrade in MachineUpgradesContainer.Rows) sum += MachineExtraction.ForUpgrade(upgrade, GetUpgradesCount(upgrade.Type));
        return sum;
    }

    public static Dictionary<MachineUpgradeType, long> GetPurchasesCount()
    {
        var map = new Dictionary<MachineUpgradeType, long>();
        foreach (var u in MachineUpgradesContainer.GetAll()) map[u.Type] = GetUpgradesCount(u.Type);
        return map;
    }

    /// <summary>The price of the next purchase after <paramref name="count"/> purchases: Round(1.2^count × base).</summary>
    public static double GetPrice(MachineUpgrade upgrade, long count)
        => TextUtils.Round(Math.Pow(MachinePriceSetup.UpgradePriceGrowth, count) * upgrade.BasePrice);

    public static double GetPrice(MachineUpgrade upgrade) => GetPrice(upgrade, GetUpgradesCount(upgrade));

    /// <summary>Progress reset: every member, NONE included, is brought back to 0; only the ones bought announce it.</summary>
    public static void ClearState()
    {
        foreach (var member in Enum.GetValues<MachineUpgradeType>())
            if (GetUpgradesCount(member) != 0) AppendUpgrades(member, -GetUpgradesCount(member));
    }
}
