namespace Vornsted.Gantrex.App.Production;

/// <summary>The oil of one stroke as a pure function of its inputs.</summary>
public static class MachineExtraction
{
    /// <summary>The VIP status is always in force and doubles the oil of every stroke.</summary>
    public const int VipFactor = 2;

    /// <summary>Σ count × bonus over the bought upgrades (64-bit).</summary>
    public static long UpgradeSum(IReadOnlyDictionary<MachineUpgradeType, long> upgrades)
    {
        long sum = 0;
        foreach (var (type, count) in upgrades)
            sum += ForUpgrade(MachineUpgradesContainer.Get(type), count);
        return sum;
    }

    /// <summary>What <paramref name="count"/> purchases of an upgrade add to the base of a stroke.</summary>
    public static long ForUpgrade(MachineUpgrade upgrade, long count) => count * upgrade.MachineExtractionBonus;

    /// <summary>
    /// ((VIP × ((pump multiplier × reset multiplier) × (Σ + 1))) × bonus multiplier) × drop multiplier,
    /// in double precision and in this order.
    /// </summary>
    public static double Compute(Machine machine, IReadOnlyDictionary<MachineUpgradeType, long> upgrades, int resetMultiplier, int bonusMultiplier)
        => Compute(machine, UpgradeSum(upgrades), resetMultiplier, bonusMultiplier);

    /// <summary>The same, from Σ count × bonus already summed.</summary>
    public static double Compute(Machine machine, long upgradeSum, int resetMultiplier, int bonusMultiplier)
    {
        long baseOil = upgradeSum + 1;
        double m = machine.ExtractionMultiplier;
        return ((VipFactor * ((m * resetMultiplier) * baseOil)) * bonusMultiplier) * machine.DropMultiplier;
    }
}
