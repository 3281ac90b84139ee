/*
 * Exercises LocationUpgradeUtils, which keeps a count per upgrade in the save, on a running
 * GameHost. AppendUpgrades is the way in: it adds to the count, stores it, broadcasts the change
 * and sends an analytics event, and the tests read these effects from the two logs and the save.
 * What is worked out from the counts comes after that: unlocking, purchase lists, prices and the
 * reset. xUnit makes a new instance for each test, so host, logs and counts start fresh.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Locations;

public sealed class LocationUpgradeUtilsTests : IDisposable
{
    private readonly GameHost _game = new();
    private readonly AnalyticsLog _analytics = new();
    private readonly EventLog _events = new(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED);

    public void Dispose()
    {
        _events.Dispose();
        _analytics.Dispose();
        _game.Dispose();
    }

    private static LocationUpgrade Row(U type) => LocationUpgradesContainer.Get(type);

    [Fact]
    public void A_purchase_is_counted_stored_and_announced()
    {
        // The return value is the new total, not the change: 1, then 1 + 2 = 3. The second call
        // passes the table row instead of the type and must reach the same counter.
        Assert.Equal(1, LocationUpgradeUtils.AppendUpgrades(U.BARREL_PETROL, 1));
        Assert.Equal(3, LocationUpgradeUtils.AppendUpgrades(Row(U.BARREL_PETROL), 2));
        Assert.Equal(3, LocationUpgradeUtils.GetUpgradesCount(U.BARREL_PETROL));
        var last = _events.Events[^1].Bundle;
        Assert.Equal((U.BARREL_PETROL, 3L, 2L), (last.Get<U>(MessengerKeys.CHANGED_ITEM), last.Get<long>(MessengerKeys.UPDATED_VALUE), last.Get<long>(MessengerKeys.CHANGE_VALUE)));
        // The file is written apart from the call, so reading it without this wait could find an
        // older value or none.
        _game.WaitForWriter();
        Assert.Equal(3L, _game.ReadFile("HashedLong", "UpgradeUtils.UPGRADE_COUNTER_BARREL_PETROL"));
    }

    /// <summary>
    /// A null location stands for the barrel shape, which carries a level instead of a location.
    /// BARREL_BARREL is reported in the location shape, so the BARREL prefix does not decide the
    /// matter.
    /// </summary>
    [Theory]
    [InlineData(U.BARREL_BARREL, "location_upgrade", "HOME")]
    [InlineData(U.BARREL_PETROL, "barrel_upgrade", null)]
    [InlineData(U.BARREL_BRAND, "barrel_upgrade", null)]
    [InlineData(U.DESERT_OILPUMP, "location_upgrade", "DESERT")]
    [InlineData(U.ISLAND_YACHT_THREE, "location_upgrade", "ISLAND")]
    public void The_two_report_shapes(U type, string name, string? location)
    {
        // After two purchases the total is 2 while the last change is 1, so the expected lvl of 2
        // shows that the level is the total.
        LocationUpgradeUtils.AppendUpgrades(type, 1);
        LocationUpgradeUtils.AppendUpgrades(type, 1);
        var (sent, parameters) = _analytics.Events[^1];
        Assert.Equal(name, sent);
        var expected = location is null
            ? new Dictionary<string, object> { ["upgrade_type"] = type.ToString(), ["lvl"] = 2L }
            : new Dictionary<string, object> { ["type"] = location, ["upgrade_type"] = type.ToString() };
        Assert.Equal(expected, parameters);
    }

    [Fact]
    public void A_change_of_0_stores_announces_and_reports_nothing()
    {
        // A change of 0 must not create an entry: the save gives null rather than a stored 0.
        Assert.Equal(0, LocationUpgradeUtils.AppendUpgrades(U.SEA_TANKER, 0));
        Assert.Null(_game.Data.Get<HashedLong>("UpgradeUtils.UPGRADE_COUNTER_SEA_TANKER"));
        LocationUpgradeUtils.AppendUpgrades(U.SEA_TANKER, 2);
        _events.Events.Clear();
        _analytics.Events.Clear();
        Assert.Equal(2, LocationUpgradeUtils.AppendUpgrades(U.SEA_TANKER, 0));
        Assert.Empty(_events.Events);
        Assert.Empty(_analytics.Events);
    }

    [Fact]
    public void An_upgrade_waits_for_its_dependency_whatever_its_own_count()
    {
        // MOON_BARREL depends on MOON_PUMP, so already having one does not unlock it. MOON_STATION
        // has no dependency and is unlocked from the start.
        LocationUpgradeUtils.AppendUpgrades(U.MOON_BARREL, 1);
        Assert.False(LocationUpgradeUtils.IsUnlocked(Row(U.MOON_BARREL)));
        Assert.True(LocationUpgradeUtils.IsUnlocked(Row(U.MOON_STATION)));
        LocationUpgradeUtils.AppendUpgrades(U.MOON_PUMP, 1);
        Assert.True(LocationUpgradeUtils.IsUnlocked(Row(U.MOON_BARREL)));
    }

    [Fact]
    public void Purchase_maps_and_lists()
    {
        var desert = LocationsContainer.Get(LocationType.DESERT);
        Assert.Empty(LocationUpgradeUtils.GetPurchasesCount(desert));
        // The factory is bought first, yet the list below must start with the oil pump, because it
        // follows table order. The dictionary comparison ignores order.
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_FACTORY, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        Assert.Equal(new Dictionary<U, long> { [U.DESERT_OILPUMP] = 1, [U.DESERT_FACTORY] = 1 }, LocationUpgradeUtils.GetPurchasesCount(desert));
        Assert.Equal(new[] { U.DESERT_OILPUMP, U.DESERT_FACTORY }, LocationUpgradeUtils.GetPurchases(desert));

        // Unlike the purchase map, this one also holds upgrades with a count of 0, provided their
        // row has a passive bonus.
        var passive = LocationUpgradeUtils.GetPassivePurchasesCount();
        Assert.Equal(LocationUpgradesContainer.GetAll().Where(r => r.PassiveExtractionBonus > 0).Select(r => r.Type), passive.Keys);
        Assert.Equal(1, passive[U.DESERT_FACTORY]);
        Assert.Equal(0, passive[U.MARS_ASSISTANT]);
    }

    /// <summary>
    /// The jungle and the mine have containers, but their upgrade blocks add no volume, and they
    /// convert to NONE just as ContainerType.NONE does.
    /// </summary>
    [Theory]
    [InlineData(ContainerType.HOME, U.BARREL_BARREL)]
    [InlineData(ContainerType.SEA, U.SEA_TANKER)]
    [InlineData(ContainerType.ASTEROID, U.ASTEROID_BAREL)]
    [InlineData(ContainerType.MARS, U.MARS_BARREL)]
    [InlineData(ContainerType.JUNGLE, U.NONE)]
    [InlineData(ContainerType.MINE, U.NONE)]
    [InlineData(ContainerType.NONE, U.NONE)]
    public void A_containers_barrel(ContainerType container, U barrel) => Assert.Equal(barrel, LocationUpgradeUtils.ConvertContainerTypeToUpgrade(container));

    [Fact]
    public void A_shown_price_moves_with_the_passive_income_and_with_each_purchase()
    {
        try
        {
            var well = Row(U.JUNGLE_WELL);
            Assert.Equal(1_000, LocationUpgradeUtils.GetPrice(well));
            // PassiveExtraction is a static hook. At 50 the price is 50 x 1,000 = 50,000. The
            // finally block puts the default back, or later tests would still be priced with 50.
            GameBalanceUtils.PassiveExtraction = () => 50;
            Assert.Equal(50_000, LocationUpgradeUtils.GetPrice(well));
            LocationUpgradeUtils.AppendUpgrades(U.BARREL_OILS, 1);
            Assert.Equal(120, LocationUpgradeUtils.GetPrice(Row(U.BARREL_OILS)));
        }
        finally { GameBalanceUtils.PassiveExtraction = GameBalanceUtils.DefaultPassiveExtraction; }
    }

    [Fact]
    public void Clearing_announces_only_what_was_bought_so_a_listener_unlocks_nothing_unearned()
    {
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_BARREL, 1);
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_PETROL, 3);
        LocationUpgradeUtils.AppendUpgrades(U.ISLAND_HOME_AREA, 1);
        _analytics.Events.Clear();

        // Like the researches: every announced upgrade counts as one the player has had.
        var unlocked = new List<U>();
        // Kept in a variable because RemoveListener needs the delegate that was added. It records
        // a broadcast whatever its change, so a reset that announced all 168 rows would show up in
        // the list.
        Messenger.BroadcastBundleHandler listener = b => unlocked.Add(b.Get<U>(MessengerKeys.CHANGED_ITEM));
        Messenger.AddListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, listener);
        try { LocationUpgradeUtils.ClearState(); }
        finally { Messenger.RemoveListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, listener); }

        Assert.Equal(new[] { U.BARREL_BARREL, U.BARREL_PETROL, U.ISLAND_HOME_AREA }, unlocked);
        Assert.Equal(3, _analytics.Events.Count);
        // The log still holds the purchase that brought petrol to 3, so the filter on an updated
        // value of 0 picks the reset, whose change is 0 - 3 = -3.
        Assert.Equal(-3L, _events.Events.Single(e => e.Bundle.Get<U>(MessengerKeys.CHANGED_ITEM) == U.BARREL_PETROL && e.Bundle.Get<long>(MessengerKeys.UPDATED_VALUE) == 0)
            .Bundle.Get<long>(MessengerKeys.CHANGE_VALUE));
        Assert.All(LocationUpgradesContainer.GetAll(), r => Assert.Equal(0, LocationUpgradeUtils.GetUpgradesCount(r)));
        // Only each block's first row is offered again.
        var firsts = LocationsContainer.GetAll().Where(l => l.Upgrades.Count > 0).Select(l => l.Upgrades[0]).Order();
        // Thirteen locations have upgrades, so thirteen rows must be unlocked. Both sides are
        // sorted, which leaves the order of the two tables out of the comparison.
        Assert.Equal(firsts, LocationUpgradesContainer.GetAll().Where(LocationUpgradeUtils.IsUnlocked).Select(r => r.Type).Order());
    }
}
