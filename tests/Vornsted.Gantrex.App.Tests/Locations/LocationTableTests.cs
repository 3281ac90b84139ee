/*
 * Pins the location table, as LocationsContainer serves it, to literal values. One test compares
 * whole rows in table order, the next the prices, the third the lookups with their answers for a
 * missing key, and the last the preference key names of five locations. The tests share no state
 * and read static tables, so their order does not matter.
 */
using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Tests.Locations;

public class LocationTableTests
{
    [Fact]
    public void The_twenty_locations_in_table_order_with_their_scene_container_and_upgrade_block()
    {
        var expected = new (LocationType Type, string Scene, ContainerType Container, long Hours, int Upgrades)[]
        {
            (LocationType.HOME, "home", ContainerType.HOME, 0, 13), (LocationType.DESERT, "desert", ContainerType.DESERT, 0, 10),
            (LocationType.SEA, "sea", ContainerType.SEA, 0, 10), (LocationType.WAR, "war", ContainerType.WAR, 0, 10),
            (LocationType.MOON, "moon", ContainerType.MOON, 0, 10), (LocationType.ASTEROID, "asteroid", ContainerType.ASTEROID, 0, 13),
            (LocationType.BANK, "bank", ContainerType.NONE, 0, 0), (LocationType.ISLAND, "island", ContainerType.NONE, 6, 20),
            (LocationType.UNDERWATER, "underwater", ContainerType.UNDERWATER, 0, 18), (LocationType.SIBERIA, "siberia", ContainerType.SIBERIA, 0, 16),
            (LocationType.CASINO, "casino", ContainerType.NONE, 0, 0), (LocationType.JUNGLE, "jungle", ContainerType.JUNGLE, 0, 8),
            (LocationType.MAP, "map", ContainerType.NONE, 0, 0), (LocationType.BIG_CITY, "big_city", ContainerType.NONE, 0, 0),
            (LocationType.TAX, "tax", ContainerType.NONE, 0, 0), (LocationType.LABORATORY, "laboratory", ContainerType.NONE, 12, 0),
            (LocationType.MINE, "mine", ContainerType.MINE, 3, 5), (LocationType.CAVE, "cave", ContainerType.CAVE, 0, 16),
            (LocationType.FORGE, "forge", ContainerType.NONE, 12, 0), (LocationType.MARS, "mars", ContainerType.MARS, 0, 19),
        };
        // Tuples compare field by field and the sequences position by position, so a row moved
        // within the table fails like a wrong value. The upgrade counts add up to 168, the number
        // of rows in the upgrade table.
        Assert.Equal(expected, LocationsContainer.GetAll().Select(l => (l.LocationType, l.SceneName, l.ContainerType, l.UnlockDurationHours, l.Upgrades.Count)));
        Assert.NotSame(LocationsContainer.GetAll(), LocationsContainer.GetAll());

        // Every upgrade belongs to exactly one location, in enumeration order.
        Assert.Equal(Enum.GetValues<LocationUpgradeType>().Skip(1).Order(), LocationsContainer.GetAll().SelectMany(l => l.Upgrades).Order());
        // The check above sorts both sides and so proves membership alone; this one requires each
        // location's own list to ascend by enum value.
        Assert.All(LocationsContainer.GetAll(), l => Assert.Equal(l.Upgrades.Order(), l.Upgrades));
    }

    [Fact]
    public void Eleven_locations_are_priced_and_the_others_free()
    {
        var priced = new[]
        {
            LocationType.DESERT, LocationType.SEA, LocationType.WAR, LocationType.MOON, LocationType.ASTEROID, LocationType.UNDERWATER,
            LocationType.SIBERIA, LocationType.JUNGLE, LocationType.BIG_CITY, LocationType.CAVE, LocationType.MARS,
        };
        // A price above 0 is what makes a location priced. Both sides are sorted, so the array
        // need not follow table order.
        Assert.Equal(priced.Order(), LocationsContainer.GetAll().Where(l => l.Price > 0).Select(l => l.LocationType).Order());
        Assert.All(priced, t => Assert.Equal(LocationPriceSetup.LocationPrices[t], LocationsContainer.Get(t).Price));
        // The check before this compares two sources that could change together; this literal
        // holds one price fixed.
        Assert.Equal(1_000, LocationsContainer.Get(LocationType.DESERT).Price);
    }

    [Fact]
    public void Lookups_by_container_and_by_upgrade_and_the_missing_ones()
    {
        // Eight locations share ContainerType.NONE, and the lookup answers with the first of them
        // in table order, the bank.
        Assert.Equal(LocationType.BANK, LocationsContainer.Get(ContainerType.NONE)!.LocationType);
        Assert.Equal(LocationType.MINE, LocationsContainer.Get(ContainerType.MINE)!.LocationType);
        Assert.All(Enum.GetValues<ContainerType>().Skip(1), c => Assert.Equal(c, LocationsContainer.Get(c)!.ContainerType));
        Assert.Null(LocationsContainer.Get((ContainerType)99));

        Assert.Equal(LocationType.HOME, LocationsContainer.GetByUpgrade(LocationUpgradeType.BARREL_BRAND));
        Assert.Equal(LocationType.ISLAND, LocationsContainer.GetByUpgrade(LocationUpgradeType.ISLAND_HOME_AREA));
        Assert.Equal(LocationType.NONE, LocationsContainer.GetByUpgrade(LocationUpgradeType.NONE));
        Assert.Equal(LocationType.NONE, LocationsContainer.GetByUpgrade((LocationUpgradeType)500));

        // A miss shows in three ways: null by container, LocationType.NONE by upgrade, and by
        // location type an exception whose message is the name asked for.
        Assert.Equal("NONE", Assert.Throws<KeyNotFoundException>(() => LocationsContainer.Get(LocationType.NONE)).Message);
    }

    /// <summary>
    /// Null means that the location has no such key. The big city is priced yet has no purchase
    /// key, and the cave's block key ends in LOCK_REMOVED where the desert's ends in BLOCK_REMOVED,
    /// so names cannot be derived from the type or the price.
    /// </summary>
    [Theory]
    [InlineData(LocationType.HOME, "HOME_VISIT_COUNTER", null, null, null)]
    [InlineData(LocationType.DESERT, "DESERT_VISIT_COUNTER", "LOCATION_DESERT", "LOCATION_DESERT_BLOCK_REMOVED", null)]
    [InlineData(LocationType.CAVE, "CAVE_VISIT_COUNTER", "LOCATION_CAVE", "LOCATION_CAVE_LOCK_REMOVED", null)]
    [InlineData(LocationType.MINE, "MINE_VISIT_COUNTER", "LOCATION_MINE", "LOCATION_MINE_BLOCK_REMOVED", "MINE_UNLOCK_START_TIME")]
    [InlineData(LocationType.BIG_CITY, "BIG_CITY_VISIT_COUNTER", null, null, null)]
    public void Rows_keep_their_old_key_names(LocationType type, string visits, string? purchase, string? block, string? unlock)
    {
        var l = LocationsContainer.Get(type);
        Assert.Equal((visits, purchase, block, unlock), (l.VisitsCountPref, l.PurchasePref, l.BlockPref, l.UnlockStartPref));
    }
}
