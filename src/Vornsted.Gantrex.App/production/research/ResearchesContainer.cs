using System.Collections.ObjectModel;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The fourteen researches, built once on first use from <see cref="ResearchSetup"/>.</summary>
public static class ResearchesContainer
{
    private static readonly Lazy<IReadOnlyDictionary<ResearchType, Research>> Table = new(Build);
    private static readonly Lazy<Research[]> Ordered = new(() => Table.Value.Values.ToArray());

    public static IReadOnlyDictionary<ResearchType, Research> RESEARCHES => Table.Value;

    /// <summary>The row of a type; a type without a row (NONE) throws <see cref="KeyNotFoundException"/>.</summary>
    public static Research Get(ResearchType type)
        => Table.Value.TryGetValue(type, out var r) ? r : throw new KeyNotFoundException(type.ToString());

    /// <summary>A new list of the rows in table order.</summary>
    public static List<Research> GetAll() => new(Ordered.Value);

    /// <summary>The research that unlocks a pump kind, or none.</summary>
    public static Research? Get(MachineType machine)
        => machine == MachineType.NONE ? null : Ordered.Value.FirstOrDefault(r => r.MachineType == machine);

    /// <summary>The research that unlocks a barrel kind, or none.</summary>
    public static Research? Get(HomeContainerType barrel)
        => barrel == HomeContainerType.NONE ? null : Ordered.Value.FirstOrDefault(r => r.HomeContainerType == barrel);

    private static IReadOnlyDictionary<ResearchType, Research> Build()
    {
        // Insertion order is table order; the map is read-only once built.
        var rows = new Dictionary<ResearchType, Research>();
        foreach (var (type, price, currency, pump, barrel, openedBy) in ResearchSetup.Rows)
            rows.Add(type, new Research(type, price, currency, pump, barrel, openedBy));
        return new ReadOnlyDictionary<ResearchType, Research>(rows);
    }
}
