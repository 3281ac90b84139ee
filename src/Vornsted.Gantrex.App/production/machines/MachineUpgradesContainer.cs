namespace Vornsted.Gantrex.App.Production;

/// <summary>The ten pump upgrades, built once on first use.</summary>
public static class MachineUpgradesContainer
{
    private static readonly Lazy<IReadOnlyDictionary<MachineUpgradeType, MachineUpgrade>> Table = new(Build);
    private static readonly Lazy<MachineUpgrade[]> Ordered = new(() => Table.Value.Values.ToArray());

    public static IReadOnlyDictionary<MachineUpgradeType, MachineUpgrade> UPGRADES => Table.Value;

    /// <summary>The row of an upgrade; NONE or a missing kind throws <see cref="KeyNotFoundException"/>.</summary>
    public static MachineUpgrade Get(MachineUpgradeType type)
        => Table.Value.TryGetValue(type, out var u) ? u : throw new KeyNotFoundException(type.ToString());

    /// <summary>A new list of the ten rows in table order.</summary>
    public static List<MachineUpgrade> GetAll() => new(Ordered.Value);

    /// <summary>The ten rows in table order, read in place (for sums made every second).</summary>
    public static ReadOnlySpan<MachineUpgrade> Rows => Ordered.Value;

    private static IReadOnlyDictionary<MachineUpgradeType, MachineUpgrade> Build()
    {
        var rows = new Dictionary<MachineUpgradeType, MachineUpgrade>();
        void Row(MachineUpgradeType t, long bonus)
        {
            long price = MachinePriceSetup.UpgradeBasePrices[t];
            long a = price / 3;
            rows.Add(t, new MachineUpgrade(t, a, price - a, bonus));
        }
        Row(MachineUpgradeType.PUMP_WORKER, 1);
        Row(MachineUpgradeType.PUMP_NEW_PARTS, 3);
        Row(MachineUpgradeType.PUMP_HYDRAULICS, 10);
        Row(MachineUpgradeType.PUMP_CLEAN, 30);
        Row(MachineUpgradeType.PUMP_IMPROVEMENT, 90);
        Row(MachineUpgradeType.PUMP_EXPERT, 250);
        Row(MachineUpgradeType.PUMP_HOLE, 750);
        Row(MachineUpgradeType.PUMP_COMPETITOR, 2_000);
        Row(MachineUpgradeType.PUMP_NANOTECHNOLOGY, 5_000);
        Row(MachineUpgradeType.PUMP_AIR_ON_OIL, 10_000);
        return new System.Collections.ObjectModel.ReadOnlyDictionary<MachineUpgradeType, MachineUpgrade>(rows);
    }
}
