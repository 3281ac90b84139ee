using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The purchase counters of the location upgrades, their events and the price of the next purchase.</summary>
public static class LocationUpgradeUtils
{
    public const string UPGRADE_COUNTER_ = "UpgradeUtils.UPGRADE_COUNTER_";
    private static readonly EnumKeys<LocationUpgradeType> CounterKeys = new(UPGRADE_COUNTER_);

    public static long GetUpgradesCount(LocationUpgrade upgrade) => GetUpgradesCount(upgrade.Type);
    public static long GetUpgradesCount(LocationUpgradeType type) => Context.DataHelper.GetLong(CounterKeys[type]);

    /// <summary>Offered once its dependency has been bought at least once (or it has none).</summary>
    public static bool IsUnlocked(LocationUpgrade upgrade)
        => upgrade.Dependency == LocationUpgradeType.NONE || GetUpgradesCount(upgrade.Dependency) > 0;

    public static double GetPrice(LocationUpgrade upgrade) => GetPrice(upgrade, GetUpgradesCount(upgrade));

    /// <summary>
    /// The price of the next purchase after <paramref name="count"/> purchases, two significant digits:
    /// 1.2^count × base, times the diamond price of the moment for the rows counted in diamonds.
    /// </summary>
    public static double GetPrice(LocationUpgrade upgrade, long count)
    {
        double growth = Math.Pow(LocationPriceSetup.UpgradePriceGrowth, count);
        return upgrade.PriceType switch
        {
            PriceType.MONEY or PriceType.DIAMONDS or PriceType.DIAMONDS_RUBIN => TextUtils.Round(growth * upgrade.BasePrice),
            PriceType.MONEY_BY_DIAMOND_PRICE => TextUtils.Round(GameBalanceUtils.GetDiamondPrice() * upgrade.BasePrice * growth),
            _ => throw new ArgumentOutOfRangeException(nameof(upgrade), upgrade.PriceType, $"{upgrade.Type} has no price of this type"),
        };
    }

    public static long AppendUpgrades(LocationUpgrade upgrade, long count) => AppendUpgrades(upgrade.Type, count);

    /// <summary>
    /// Adds purchases, announces the new counter and reports it. A change of 0 (the reset of a never-bought
    /// upgrade) stores, announces and reports nothing: listeners such as the researches would otherwise
    /// take it for a purchase.
    /// </summary>
    public static long AppendUpgrades(LocationUpgradeType type, long count)
    {
        if (count == 0) return GetUpgradesCount(type);
        long updated = Context.DataHelper.AppendLong(CounterKeys[type], count);
        Messenger.Broadcast(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, new Bundle()
            .Set(MessengerKeys.CHANGED_ITEM, type)
            .Set(MessengerKeys.UPDATED_VALUE, updated)
            .Set(MessengerKeys.CHANGE_VALUE, count));
        if (type is >= LocationUpgradeType.BARREL_PETROL and <= LocationUpgradeType.BARREL_BRAND)
            GameAnalytics.Send("barrel_upgrade", ("upgrade_type", type.ToString()), ("lvl", updated));
        else
            GameAnalytics.Send("location_upgrade", ("type", LocationsContainer.GetByUpgrade(type).ToString()), ("upgrade_type", type.ToString()));
        return updated;
    }

    /// <summary>A new map of the location's bought upgrades to their counters, in the location's order.</summary>
    public static Dictionary<LocationUpgradeType, long> GetPurchasesCount(Location location)
    {
        var map = new Dictionary<LocationUpgradeType, long>();
        foreach (var type in location.Upgrades)
        {
            long n = GetUpgradesCount(type);
            if (n > 0) map[type] = n;
        }
        return map;
    }

    /// <summary>A new list of the location's upgrades bought at least once, in order.</summary>
    public static List<LocationUpgradeType> GetPurchases(Location location)
        => location.Upgrades.Where(t => GetUpgradesCount(t) > 0).ToList();

    /// <summary>Every upgrade with a passive bonus (table order) to its counter, 0 included.</summary>
    public static Dictionary<LocationUpgradeType, long> GetPassivePurchasesCount()
    {
        var map = new Dictionary<LocationUpgradeType, long>();
        foreach (var u in LocationUpgradesContainer.GetAll())
            if (u.PassiveExtractionBonus > 0) map[u.Type] = GetUpgradesCount(u.Type);
        return map;
    }

    /// <summary>The upgrade that stands for a container's barrel; NONE for the containers without one.</summary>
    public static LocationUpgradeType ConvertContainerTypeToUpgrade(ContainerType container) => container switch
    {
        ContainerType.HOME => LocationUpgradeType.BARREL_BARREL,
        ContainerType.DESERT => LocationUpgradeType.DESERT_BARREL,
        ContainerType.SEA => LocationUpgradeType.SEA_TANKER,
        ContainerType.WAR => LocationUpgradeType.WAR_BARREL,
        ContainerType.MOON => LocationUpgradeType.MOON_BARREL,
        ContainerType.ASTEROID => LocationUpgradeType.ASTEROID_BAREL,
        ContainerType.UNDERWATER => LocationUpgradeType.UNDERWATER_BARREL,
        ContainerType.SIBERIA => LocationUpgradeType.SIBERIA_BARREL,
        ContainerType.CAVE => LocationUpgradeType.CAVE_BARREL,
        ContainerType.MARS => LocationUpgradeType.MARS_BARREL,
        _ => LocationUpgradeType.NONE,
    };

    /// <summary>Progress reset: every counter of every location back to 0 (the bought ones announce it).</summary>
    public static void ClearState()
    {
        foreach (var location in LocationsContainer.GetAll())
            foreach (var type in location.Upgrades)
                AppendUpgrades(type, -GetUpgradesCount(type));
    }
}
