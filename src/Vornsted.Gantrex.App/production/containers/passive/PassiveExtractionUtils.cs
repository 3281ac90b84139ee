using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The passive income rule: oil products a second from the upgrades with a passive bonus.</summary>
public static class PassiveExtractionUtils
{
    /// <summary>VIP doubles the passive income; it is always in force.</summary>
    public const long VipFactor = 2;

    /// <summary>(Σ count × passive bonus) × 2 × the progress-reset multiplier, in 64-bit integers.</summary>
    public static long GetPassiveExtraction(IReadOnlyDictionary<LocationUpgradeType, long> upgrades)
    {
        long sum = 0;
        foreach (var (type, count) in upgrades) sum += GetPassiveExtractionForUpgrade(type, count);
        return sum * VipFactor * ProgressResetUtils.GetCurrentMultiplier();
    }

    /// <summary>The income of the stored counters; 0 while no save store is open.</summary>
    public static long GetPassiveExtraction()
    {
        if (Context.Instance is null) return 0;
        // The same sum as over the map of passive counters, read in place: it is asked every second.
        long sum = 0;
        foreach (var upgrade in LocationUpgradesContainer.Rows)
            if (upgrade.PassiveExtractionBonus > 0) sum += GetPassiveExtractionForUpgrade(upgrade, LocationUpgradeUtils.GetUpgradesCount(upgrade.Type));
        return sum * VipFactor * ProgressResetUtils.GetCurrentMultiplier();
    }

    public static long GetPassiveExtractionForUpgrade(LocationUpgrade upgrade, long count) => count * upgrade.PassiveExtractionBonus;

    public static long GetPassiveExtractionForUpgrade(LocationUpgradeType type, long count)
        => GetPassiveExtractionForUpgrade(LocationUpgradesContainer.Get(type), count);
}
