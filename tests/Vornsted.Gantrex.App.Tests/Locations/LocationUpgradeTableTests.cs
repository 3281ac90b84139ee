/*
 * Checks the upgrade table behind LocationUpgradesContainer, which gives one row for a type or a
 * list of rows for a location's upgrades. Blocks condenses the rows of a location into a few
 * figures, and the theory that reads it recomputes them from the live rows. Sums cannot tell apart
 * two rows with swapped bonuses, so Spot_rows compares chosen rows field by field. The other tests
 * hold the order of the whole table and the equality, hash and text of a row.
 */
using Vornsted.Gantrex.App.Production;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Locations;

public class LocationUpgradeTableTests
{
    // Per block: first row, rows, price types in order (M money, D diamonds, R diamonds and rubies, J money by
    // diamond price), sums of the passive, volume and extraction bonuses and of the dependencies' values.
    // A wrong number, type or dependency in any row changes one of these.
    public static TheoryData<LocationType, U, int, string, long, long, long, int> Blocks => new()
    {
        { LocationType.HOME, U.BARREL_BARREL, 13, "MMMMMMMMMMMMM", 0, 24_822_400, 1_858, 12 },
        { LocationType.DESERT, U.DESERT_OILPUMP, 10, "MMMMMMMMMM", 10_000, 500_000, 50, 126 },
        { LocationType.SEA, U.SEA_PLATFORM, 10, "MMMMMMRMMM", 16_450, 1_000_000, 75, 216 },
        { LocationType.WAR, U.WAR_OILPUMP, 10, "MMMMMMMMMM", 19_000, 2_000_000, 110, 306 },
        { LocationType.MOON, U.MOON_STATION, 10, "MMDMRDMRMM", 28_900, 4_000_000, 180, 397 },
        { LocationType.ASTEROID, U.ASTEROID_ROBOT, 13, "MRMDDRDDRRDRM", 42_000, 10_000_000, 310, 696 },
        { LocationType.UNDERWATER, U.UNDERWATER_PIPE, 18, "MDMRMMDMRMDMMMMDRM", 31_150, 12_000_000, 330, 1_243 },
        { LocationType.SIBERIA, U.SIBERIA_STANDS, 16, "MMRMMMDMMMMMMMMM", 14_900, 14_000_000, 280, 1_334 },
        { LocationType.JUNGLE, U.JUNGLE_WELL, 8, "JJJJJJJJ", 0, 0, 0, 727 },
        { LocationType.MINE, U.MINE_STORAGE, 5, "JJJJJ", 0, 0, 0, 436 },
        { LocationType.CAVE, U.CAVE_BALK, 16, "MRMDRRDRRDRDRDRD", 92_200, 210_000_000, 910, 1_815 },
        { LocationType.MARS, U.MARS_MODULE, 19, "MMMMMMDMMMMDMMRDDRD", 86_000, 500_000_000, 1_350, 2_448 },
        { LocationType.ISLAND, U.ISLAND_HOME_AREA, 20, "RRRRRRRRRRRRRRRRRRRR", 0, 0, 0, 2_953 },
    };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void Each_block_holds_its_rows(LocationType location, U first, int count, string priceTypes, long passive, long volume, long extraction, int dependencies)
    {
        var rows = LocationUpgradesContainer.Get(LocationsContainer.Get(location).Upgrades);
        Assert.Equal(first, rows[0].Type);
        Assert.Equal(count, rows.Count);
        // One letter per row, so the string fixes both price type and position: the R in seventh
        // place for the sea means that its seventh row costs DIAMONDS_RUBIN. A price type without
        // a letter gives '?', which matches no entry in Blocks.
        Assert.Equal(priceTypes, string.Concat(rows.Select(r => r.PriceType switch
        {
            PriceType.MONEY => 'M', PriceType.DIAMONDS => 'D', PriceType.DIAMONDS_RUBIN => 'R', PriceType.MONEY_BY_DIAMOND_PRICE => 'J', _ => '?',
        })));
        Assert.Equal((passive, volume, extraction), (rows.Sum(r => r.PassiveExtractionBonus), rows.Sum(r => r.ContainerVolumeBonus), rows.Sum(r => r.ContainerExtractionBonus)));
        // Dependencies are added up by enum number. In HOME twelve of the thirteen rows have one,
        // each at least 1, and the sum is 12, so all twelve depend on BARREL_BARREL, which is
        // number 1.
        Assert.Equal(dependencies, rows.Sum(r => (int)r.Dependency));
        // The first row stands alone; every other one waits for an earlier row of its own block.
        Assert.Equal(U.NONE, rows[0].Dependency);
        // A dependency with a lower number in the same block rules out cycles and links between
        // locations, so a block can be bought through from its first row. The row's text serves as
        // the failure message.
        Assert.All(rows.Skip(1), r => Assert.True(r.Dependency >= first && r.Dependency < r.Type, r.ToString()));
    }

    [Fact]
    public void All_168_rows_in_enumeration_order_nine_of_them_reusable()
    {
        var all = LocationUpgradesContainer.GetAll();
        Assert.Equal(Enum.GetValues<U>().Skip(1), all.Select(r => r.Type));
        // Range takes a start and a count, so these are the numbers 2 to 10.
        Assert.Equal(Enumerable.Range(2, 9).Select(v => (U)v), all.Where(r => r.Reusable).Select(r => r.Type));
        // The key equals the enum member's name, so a renamed member fails here unless its key
        // changes with it.
        Assert.All(all, r => Assert.Equal(r.Type.ToString(), r.LegacyDataKey));
        Assert.Equal("NONE", Assert.Throws<KeyNotFoundException>(() => LocationUpgradesContainer.Get(U.NONE)).Message);
    }

    [Theory]
    // spot rows, every field: reusable, price type, requires, passive, volume, extraction
    [InlineData(U.BARREL_FACTORY, true, PriceType.MONEY, U.BARREL_BARREL, 0, 700_000, 75)]
    [InlineData(U.BARREL_BANK, false, PriceType.MONEY, U.BARREL_BARREL, 0, 4_000_000, 250)]
    [InlineData(U.MOON_BARREL, false, PriceType.DIAMONDS, U.MOON_PUMP, 0, 2_000_000, 80)]
    [InlineData(U.ASTEROID_ROCKET, false, PriceType.DIAMONDS_RUBIN, U.ASTEROID_ROCKET_STATION, 0, 0, 40)]
    [InlineData(U.SIBERIA_FACTORY, false, PriceType.MONEY, U.SIBERIA_REMOVE_FOREST, 1_500, 1_500_000, 50)]
    [InlineData(U.CAVE_ROUND_STORAGE, false, PriceType.DIAMONDS, U.CAVE_SMALL_PUMP, 25_000, 200_000_000, 0)]
    [InlineData(U.MARS_ASSISTANT, false, PriceType.DIAMONDS, U.MARS_SHUTTLE, 30_000, 0, 0)]
    [InlineData(U.ISLAND_YACHT_THREE, false, PriceType.DIAMONDS_RUBIN, U.ISLAND_YACHT_TWO, 0, 0, 0)]
    public void Spot_rows(U type, bool reusable, PriceType priceType, U requires, long passive, long volume, long extraction)
    {
        var r = LocationUpgradesContainer.Get(type);
        Assert.Equal((reusable, priceType, requires, passive, volume, extraction),
            (r.Reusable, r.PriceType, r.Dependency, r.PassiveExtractionBonus, r.ContainerVolumeBonus, r.ContainerExtractionBonus));
    }

    [Fact]
    public void Rows_equal_by_type_and_describe_themselves()
    {
        var a = LocationUpgradesContainer.Get(U.DESERT_TOWER);
        // Has the type of the table row but another price type, dependency and passive bonus, so
        // equality cannot depend on those fields.
        var b = new LocationUpgrade(U.DESERT_TOWER, false, 1, 1, PriceType.DIAMONDS, U.NONE, 0, 0, 0);
        Assert.True(a.Equals(b));
        // The hash is the type's enum number: HOME takes 1 to 13, the desert starts at 14, and
        // DESERT_TOWER is 16.
        Assert.Equal(16, a.GetHashCode());
        Assert.Equal("DESERT_TOWER : _reusable=False; _basePrice=6800; _priceType=MONEY; _dependency=DESERT_OILPUMP; " +
            "_passiveExtractionBonus=40; _containerVolumeBonus=0; _containerExtractionBonus=0; _legacyDataKey=DESERT_TOWER; ", a.ToString());
    }
}
