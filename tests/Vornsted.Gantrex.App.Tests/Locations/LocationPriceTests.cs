/*
 * Checks upgrade and location prices in three ways: the rows agree with the setup table, the table
 * agrees with a pricing rule computed again here, and GetPrice gives known amounts for chosen
 * purchases. The rule test works from the rows' bonuses, so changing a bonus without its price
 * makes it fail. GetPrice also depends on the passive income, which the tests supply through the
 * static GameBalanceUtils.PassiveExtraction and Dispose restores.
 */
using Vornsted.Gantrex.App.Production;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Locations;

public sealed class LocationPriceTests : IDisposable
{
    /// <summary>
    /// The delegate is static, so an income forced here would otherwise change prices in later
    /// tests.
    /// </summary>
    public void Dispose() => GameBalanceUtils.PassiveExtraction = GameBalanceUtils.DefaultPassiveExtraction;

    [Fact]
    public void Every_row_has_a_positive_whole_price_from_the_setup()
    {
        // Skip(1) leaves out the enum's lowest member. The rest must match the table's keys in the
        // same order, so a new upgrade needs its price in the same place.
        Assert.Equal(Enum.GetValues<U>().Skip(1), LocationPriceSetup.UpgradeBasePrices.Keys);
        Assert.All(LocationUpgradesContainer.GetAll(), r =>
        {
            Assert.True(r.BasePrice > 0, r.Type.ToString());
            Assert.Equal(LocationPriceSetup.UpgradeBasePrices[r.Type], r.BasePrice);
        });
    }

    [Fact]
    public void The_price_table_follows_its_rule()
    {
        // The rule written above the numbers, computed again from the rows' bonuses.
        var rows = LocationUpgradesContainer.GetAll();
        static bool HasBonus(LocationUpgrade r) => r.PassiveExtractionBonus > 0 || r.ContainerVolumeBonus > 0 || r.ContainerExtractionBonus > 0;
        // Container extraction counts half, and volume adds a tenth. With i = 10 the power is 1,
        // so the first part is 1,200, and a volume of 1,000 adds 100.
        static double Own(LocationUpgrade r)
        {
            double i = r.PassiveExtractionBonus + r.ContainerExtractionBonus / 2.0;
            return Library.Text.TextUtils.Round(120 * i * Math.Pow(i / 10, 0.25) + r.ContainerVolumeBonus / 10.0);
        }
        // Follows the dependencies down from a row without a bonus and stops on each branch at the
        // first row that has one. It relies on the dependencies having no cycle.
        IEnumerable<LocationUpgrade> FirstEarning(LocationUpgrade r)
            => rows.Where(c => c.Dependency == r.Type).SelectMany(c => HasBonus(c) ? new[] { c } : FirstEarning(c));
        // A row without a bonus costs as much as the cheapest earning row it leads to. If it led
        // to none, Min would throw on the empty sequence.
        double Rule(LocationUpgrade r) => HasBonus(r) ? Own(r) : FirstEarning(r).Min(Own);
        // These tables are indexed by the distance from the first type of their group, so the enum
        // order within a group must match the order of the numbers.
        long[] islandRent = { 0, 2, 1, 2, 4, 5, 8, 10, 20, 30, 50, 80, 120, 160, 200, 300, 400, 600, 800, 1_000 };
        long[] jungle = { 1, 1, 2, 2, 3, 3, 3, 4 }, mine = { 1, 2, 2, 3, 4 };

        foreach (var r in rows)
        {
            // The first matching arm wins, and the island arm has no upper end. Its division is
            // between whole numbers, so a rent of 2 adds 0. Reusable money rows cost at least 100;
            // the remaining rows cost one per started million, with a minimum of 5, so 40,200,000
            // gives 41.
            long expected = r.Type switch
            {
                U.BARREL_BARREL => 5,
                >= U.ISLAND_HOME_AREA => (long)Library.Text.TextUtils.Round(5 + islandRent[r.Type - U.ISLAND_HOME_AREA] / 10),
                >= U.JUNGLE_WELL and <= U.JUNGLE_ECOLOGY => jungle[r.Type - U.JUNGLE_WELL],
                >= U.MINE_STORAGE and <= U.MINE_BIG_DYNAMITE_PLANT => mine[r.Type - U.MINE_STORAGE],
                _ when r.PriceType == PriceType.MONEY => (long)Math.Max(r.Reusable ? 100 : 0, Rule(r)),
                _ => Math.Max(5, (long)Math.Ceiling(Rule(r) / 1_000_000)),
            };
            Assert.True(expected == r.BasePrice, $"{r.Type}: {r.BasePrice}, the rule gives {expected}");
        }

        // Locations: twice their first earning row, but the anchored three.
        foreach (var l in LocationsContainer.GetAll().Where(l => l.Price > 0))
        {
            // The first row in the location's own upgrade order that extracts something sets the
            // price; a row with only container volume does not count here.
            long expected = l.LocationType switch
            {
                LocationType.DESERT => 1_000,
                LocationType.JUNGLE => 10_000,
                LocationType.BIG_CITY => 50_000,
                _ => 2 * (long)Own(LocationUpgradesContainer.Get(l.Upgrades).First(r => r.PassiveExtractionBonus > 0 || r.ContainerExtractionBonus > 0)),
            };
            Assert.True(expected == l.Price, $"{l.LocationType}: {l.Price}, the rule gives {expected}");
        }
    }

    /// <summary>
    /// The price grows by 1.2 for each purchase made and is rounded to two digits. The jungle and
    /// mine rows are diamond prices turned into money at 1,000 times the passive income: 123 gives
    /// 123,000, rounded to 120,000. With no income a diamond still counts as 1,000.
    /// </summary>
    [Theory]
    // upgrade, purchases made, passive income (for the diamond price), price of the next purchase
    [InlineData(U.DESERT_OILPUMP, 0, 0, 1_200)]
    [InlineData(U.BARREL_BARREL, 0, 0, 5)]
    [InlineData(U.BARREL_PETROL, 1, 0, 120)]           // Round(1.2 × 100)
    [InlineData(U.BARREL_PETROL, 9, 0, 520)]           // Round(1.2^9 × 100 = 515.98)
    [InlineData(U.BARREL_FACTORY, 3, 0, 130_000)]      // Round(1.728 × 76,000 = 131,328)
    [InlineData(U.CAVE_ROUND_STORAGE, 0, 0, 41)]       // diamonds
    [InlineData(U.ISLAND_YACHT_THREE, 0, 0, 100)]      // rubies: 5 + 1,000 ÷ 10, two digits
    [InlineData(U.JUNGLE_TRAILER_RAILS, 0, 0, 2_000)]  // 2 diamonds at 1,000
    [InlineData(U.JUNGLE_TRAILER_RAILS, 0, 123, 240_000)] // ... at 120,000 once the passive income is 123
    [InlineData(U.MINE_BIG_DYNAMITE_PLANT, 1, 7, 34_000)] // 4 × 7,000 × 1.2 = 33,600
    public void Prices_by_type(U type, long count, long passiveIncome, double price)
    {
        // Replaces the income source for this case, so the price does not depend on any upgrades
        // owned.
        GameBalanceUtils.PassiveExtraction = () => passiveIncome;
        Assert.Equal(price, LocationUpgradeUtils.GetPrice(LocationUpgradesContainer.Get(type), count), 6);
    }

    [Theory]
    [InlineData(PriceType.NONE)]
    [InlineData(PriceType.REAL_MONEY)]
    public void A_price_type_without_a_rule_fails(PriceType type)
    {
        // The row is built by hand with an ordinary base price of 100, so the price type is what
        // makes GetPrice throw instead of returning an amount.
        var row = new LocationUpgrade(U.DESERT_TOWER, false, 100, 0, type, U.NONE, 0, 0, 0);
        Assert.Throws<ArgumentOutOfRangeException>(() => LocationUpgradeUtils.GetPrice(row, 0));
    }
}
