namespace Vornsted.Gantrex.App.Production;

/// <summary>The seventeen pump kinds, built once on first use.</summary>
public static class MachinesContainer
{
    private static readonly Lazy<IReadOnlyDictionary<MachineType, Machine>> Table = new(Build);
    private static readonly Lazy<Machine[]> Ordered = new(() => Table.Value.Values.ToArray());

    public static IReadOnlyDictionary<MachineType, Machine> UPGRADES => Table.Value;

    /// <summary>The row of a kind; a kind without a row (NONE) throws <see cref="KeyNotFoundException"/>.</summary>
    public static Machine Get(MachineType type)
        => Table.Value.TryGetValue(type, out var m) ? m : throw new KeyNotFoundException(type.ToString());

    public static bool Contains(MachineType type) => Table.Value.ContainsKey(type);

    /// <summary>A new list of all rows in table order.</summary>
    public static List<Machine> GetAll() => new(Ordered.Value);

    private static IReadOnlyDictionary<MachineType, Machine> Build()
    {
        // Insertion order is table order; the map is read-only once built.
        var rows = new Dictionary<MachineType, Machine>();
        void Row(MachineType t, double extraction, int drop, int gemRoll)
        {
            var (price, currency) = MachinePriceSetup.PumpPrices[t];
            rows.Add(t, new Machine(t, price, currency, extraction, drop, gemRoll));
        }
        Row(MachineType.NORMAL, 1, 1, 2000);
        Row(MachineType.ZOMBIE, 1, 1, 2000);
        Row(MachineType.GIRL, 1, 1, 2000);
        Row(MachineType.ACCELEROMETER, 1, 1, 2000);
        Row(MachineType.CLICK, 1, 1, 2000);
        Row(MachineType.BLACK, 1.1, 1, 2000);
        Row(MachineType.BRONZE, 1.2, 1, 2000);
        Row(MachineType.SILVER, 1.3, 1, 500);
        Row(MachineType.GOLD, 1.5, 1, 500);
        Row(MachineType.COWBOY, 1.1, 1, 1000);
        Row(MachineType.CACTUS, 1.25, 1, 500);
        Row(MachineType.AUTO, 1, 1, 2000);
        Row(MachineType.FINGER, 1, 1, 2000);
        Row(MachineType.NORMAL_DOUBLE, 1, 2, 2000);
        Row(MachineType.BRONZE_DOUBLE, 1.5, 2, 2000);
        Row(MachineType.SILVER_DOUBLE, 1.75, 2, 400);
        Row(MachineType.GOLD_DOUBLE, 2, 2, 400);
        return new System.Collections.ObjectModel.ReadOnlyDictionary<MachineType, Machine>(rows);
    }
}
