using System.Collections.ObjectModel;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The seventeen barrel kinds, built once on first use.</summary>
public static class HomeContainersContainer
{
    private static readonly Lazy<IReadOnlyDictionary<HomeContainerType, HomeContainer>> Table = new(Build);
    private static readonly Lazy<HomeContainer[]> Ordered = new(() => Table.Value.Values.ToArray());

    public static IReadOnlyDictionary<HomeContainerType, HomeContainer> UPGRADES => Table.Value;

    /// <summary>The row of a kind; a kind without a row (NONE) throws <see cref="KeyNotFoundException"/>.</summary>
    public static HomeContainer Get(HomeContainerType type)
        => Table.Value.TryGetValue(type, out var row) ? row : throw new KeyNotFoundException(type.ToString());

    public static bool Contains(HomeContainerType type) => Table.Value.ContainsKey(type);

    /// <summary>A new list of all rows in table order.</summary>
    public static List<HomeContainer> GetAll() => new(Ordered.Value);

    /// <summary>
    /// The full-barrel diamond of the three lucky barrels: an integer drawn from 0 to the last value
    /// (both included) wins on the lucky one. None for every other barrel.
    /// </summary>
    public static (int Last, int Lucky)? DiamondRoll(HomeContainerType type) => type switch
    {
        HomeContainerType.GIRL => (5000, 2500),
        HomeContainerType.COWBOY => (100, 50),
        HomeContainerType.CACTUS => (50, 25),
        _ => null,
    };

    public static double GetExtractionBonus(HomeContainerType type) => Get(type).ExtractionMultiplier;

    public static double GetVolumeBonus(HomeContainerType type) => Get(type).VolumeMultiplier;

    private static IReadOnlyDictionary<HomeContainerType, HomeContainer> Build()
    {
        // Insertion order is table order. A price of 0 outside NORMAL: not sold, a research grants it.
        var rows = new Dictionary<HomeContainerType, HomeContainer>();
        void Row(HomeContainerType t, long price, PriceType currency, double volume, double extraction)
            => rows.Add(t, new HomeContainer(t, price, currency, volume, extraction));
        Row(HomeContainerType.NORMAL, 0, PriceType.MONEY, 1, 1);
        Row(HomeContainerType.ZOMBIE, 1_000, PriceType.MONEY, 1.05, 1);
        Row(HomeContainerType.GIRL, 2_000, PriceType.MONEY, 1.05, 1);
        Row(HomeContainerType.ACCELEROMETER, 0, PriceType.MONEY, 1.1, 1.1);
        Row(HomeContainerType.CLICK, 0, PriceType.MONEY, 1, 1.2);
        Row(HomeContainerType.BLACK, 1_000_000, PriceType.MONEY, 1.3, 1);
        Row(HomeContainerType.BRONZE, 10, PriceType.DIAMONDS, 1.3, 1.2);
        Row(HomeContainerType.SILVER, 30, PriceType.DIAMONDS, 1.5, 1.25);
        Row(HomeContainerType.GOLD, 180, PriceType.DIAMONDS, 2, 1.5);
        Row(HomeContainerType.COWBOY, 0, PriceType.DIAMONDS, 1.1, 1.1);
        Row(HomeContainerType.CACTUS, 0, PriceType.DIAMONDS, 1.25, 1.25);
        Row(HomeContainerType.AUTO, 0, PriceType.MONEY, 1, 1);
        Row(HomeContainerType.FINGER, 0, PriceType.MONEY, 1.2, 1.2);
        Row(HomeContainerType.NORMAL_DOUBLE, 0, PriceType.MONEY, 1.2, 1.1);
        Row(HomeContainerType.BRONZE_DOUBLE, 15, PriceType.DIAMONDS, 1.4, 1.4);
        Row(HomeContainerType.SILVER_DOUBLE, 90, PriceType.DIAMONDS, 1.75, 1.5);
        Row(HomeContainerType.GOLD_DOUBLE, 240, PriceType.DIAMONDS, 3, 2);
        return new ReadOnlyDictionary<HomeContainerType, HomeContainer>(rows);
    }
}
