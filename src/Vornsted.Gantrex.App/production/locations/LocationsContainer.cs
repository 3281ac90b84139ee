/*
 * Joins the rows written here with the prices of LocationPriceSetup into one read-only table,
 * which LocationUtils relies on for price and unlock hours. Lookup by type goes to the dictionary,
 * while lookups by container or upgrade scan an array in row order, so the first match wins. The
 * first access to either runs Build.
 */
using System.Collections.ObjectModel;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The twenty locations, built once on first use.</summary>
public static class LocationsContainer
{
    private const int HOURS_NONE = 0;

    /// <summary>
    /// Lazy keeps an exception thrown by Build and throws it again on every later access, so one
    /// bad row makes the whole table unusable.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<LocationType, Location>> Table = new(Build);
    /// <summary>
    /// Table order is the order of the Row calls: the dictionary lists its entries as they were
    /// added because none is ever removed.
    /// </summary>
    private static readonly Lazy<Location[]> Ordered = new(() => Table.Value.Values.ToArray());

    public static IReadOnlyDictionary<LocationType, Location> LOCATIONS => Table.Value;

    /// <summary>The row of a location; NONE throws <see cref="KeyNotFoundException"/>.</summary>
    public static Location Get(LocationType type)
        => Table.Value.TryGetValue(type, out var l) ? l : throw new KeyNotFoundException(type.ToString());

    /// <summary>The first row in table order with this container; NONE gives BANK, the first row without one.</summary>
    public static Location? Get(ContainerType container)
    {
        foreach (var l in Ordered.Value)
            if (l.ContainerType == container) return l;
        return null;
    }

    /// <summary>The first location in table order whose list holds the upgrade; NONE when none does.</summary>
    public static LocationType GetByUpgrade(LocationUpgradeType upgrade)
    {
        foreach (var l in Ordered.Value)
            if (l.Upgrades.Contains(upgrade)) return l.LocationType;
        return LocationType.NONE;
    }

    /// <summary>A new list of the twenty rows in table order.</summary>
    public static List<Location> GetAll() => new(Ordered.Value);

    private static IReadOnlyDictionary<LocationType, Location> Build()
    {
        var rows = new Dictionary<LocationType, Location>();
        void Row(LocationType t, long hours, ContainerType container, string scene, LocationUpgradeType first = LocationUpgradeType.NONE,
            LocationUpgradeType last = LocationUpgradeType.NONE)
        {
            // A location missing from the price list gets 0, which makes it free or, with hours,
            // timed.
            long price = LocationPriceSetup.LocationPrices.GetValueOrDefault(t);
            // The price is split in two, and the second part takes the remainder so that the sum
            // stays exact: 1,000 gives 333 and 667.
            long a = price / 3;
            // Takes every enum value from first to last, both included, so a location's upgrades
            // must have consecutive values. A value added between them joins the list without a
            // change here, and a last well below first makes Range throw.
            var upgrades = first == LocationUpgradeType.NONE
                ? Array.Empty<LocationUpgradeType>()
                : Enumerable.Range((int)first, last - first + 1).Select(v => (LocationUpgradeType)v).ToArray();
            // Add throws on a type that already has a row, and the read-only wrapper stops callers
            // from changing the upgrade list.
            rows.Add(t, new Location(t, a, price - a, hours, container, scene, Array.AsReadOnly(upgrades)));
        }
        Row(LocationType.HOME, HOURS_NONE, ContainerType.HOME, "home", LocationUpgradeType.BARREL_BARREL, LocationUpgradeType.BARREL_BRAND);
        Row(LocationType.DESERT, HOURS_NONE, ContainerType.DESERT, "desert", LocationUpgradeType.DESERT_OILPUMP, LocationUpgradeType.DESERT_ASSISTANT);
        Row(LocationType.SEA, HOURS_NONE, ContainerType.SEA, "sea", LocationUpgradeType.SEA_PLATFORM, LocationUpgradeType.SEA_ASSISTANT);
        Row(LocationType.WAR, HOURS_NONE, ContainerType.WAR, "war", LocationUpgradeType.WAR_OILPUMP, LocationUpgradeType.WAR_ASSISTANT);
        Row(LocationType.MOON, HOURS_NONE, ContainerType.MOON, "moon", LocationUpgradeType.MOON_STATION, LocationUpgradeType.MOON_ASSISTANT);
        Row(LocationType.ASTEROID, HOURS_NONE, ContainerType.ASTEROID, "asteroid", LocationUpgradeType.ASTEROID_ROBOT, LocationUpgradeType.ASTEROID_ASSISTANT);
        Row(LocationType.BANK, HOURS_NONE, ContainerType.NONE, "bank");
        // A timed row must have no entry in LocationPrices, since GetLocationState tests the price
        // first and would ask for a purchase.
        Row(LocationType.ISLAND, 6, ContainerType.NONE, "island", LocationUpgradeType.ISLAND_HOME_AREA, LocationUpgradeType.ISLAND_YACHT_THREE);
        Row(LocationType.UNDERWATER, HOURS_NONE, ContainerType.UNDERWATER, "underwater", LocationUpgradeType.UNDERWATER_PIPE, LocationUpgradeType.UNDERWATER_ASSISTANT);
        Row(LocationType.SIBERIA, HOURS_NONE, ContainerType.SIBERIA, "siberia", LocationUpgradeType.SIBERIA_STANDS, LocationUpgradeType.SIBERIA_ASSISTANT);
        // Without price or hours this row counts as opened for IsOpened; GetLocationState
        // overrides that and follows SEA.
        Row(LocationType.CASINO, HOURS_NONE, ContainerType.NONE, "casino");
        Row(LocationType.JUNGLE, HOURS_NONE, ContainerType.JUNGLE, "jungle", LocationUpgradeType.JUNGLE_WELL, LocationUpgradeType.JUNGLE_ECOLOGY);
        Row(LocationType.MAP, HOURS_NONE, ContainerType.NONE, "map");
        Row(LocationType.BIG_CITY, HOURS_NONE, ContainerType.NONE, "big_city");
        Row(LocationType.TAX, HOURS_NONE, ContainerType.NONE, "tax");
        // A timed row also has to be in LocationUtils.KeptByReset, or ClearState wipes its timer
        // and its opened flag.
        Row(LocationType.LABORATORY, 12, ContainerType.NONE, "laboratory");
        Row(LocationType.MINE, 3, ContainerType.MINE, "mine", LocationUpgradeType.MINE_STORAGE, LocationUpgradeType.MINE_BIG_DYNAMITE_PLANT);
        Row(LocationType.CAVE, HOURS_NONE, ContainerType.CAVE, "cave", LocationUpgradeType.CAVE_BALK, LocationUpgradeType.CAVE_ROUND_STORAGE);
        Row(LocationType.FORGE, 12, ContainerType.NONE, "forge");
        Row(LocationType.MARS, HOURS_NONE, ContainerType.MARS, "mars", LocationUpgradeType.MARS_MODULE, LocationUpgradeType.MARS_ASSISTANT);
        return new ReadOnlyDictionary<LocationType, Location>(rows);
    }
}
