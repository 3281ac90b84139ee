/*
 * Checks the prices of pump upgrades, their stored purchase counters, and the events and analytics
 * that follow a change. GetPrice takes a purchase count, or reads the stored counter when none is
 * given. AppendUpgrades raises that counter, announces and reports the change, and returns the new
 * total; ClearState brings the counters back to 0 through the same two channels. A log holds only
 * what happens while it is open, so the place where a test opens one decides which changes it
 * sees.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.Pump;

public class MachineUpgradeUtilsTests
{
    /// <summary>
    /// Rounding goes to the nearest value and not always down: 864 becomes 860, but 28,800 becomes
    /// 29,000, and 9,953.28 even gains a digit as 10,000.
    /// </summary>
    [Theory]
    // upgrade, purchases made, price of the next one: Round(1.2^n × base), two significant digits from 100
    [InlineData(MachineUpgradeType.PUMP_WORKER, 0, 70)]
    [InlineData(MachineUpgradeType.PUMP_WORKER, 1, 84)]          // whole below 100
    [InlineData(MachineUpgradeType.PUMP_WORKER, 2, 100)]         // 100.8
    [InlineData(MachineUpgradeType.PUMP_WORKER, 3, 120)]         // 120.96
    [InlineData(MachineUpgradeType.PUMP_WORKER, 10, 430)]        // 433.42
    [InlineData(MachineUpgradeType.PUMP_NEW_PARTS, 2, 860)]      // 864
    [InlineData(MachineUpgradeType.PUMP_NEW_PARTS, 3, 1_000)]    // 1,036.8
    [InlineData(MachineUpgradeType.PUMP_HYDRAULICS, 5, 10_000)]  // 9,953.28
    [InlineData(MachineUpgradeType.PUMP_CLEAN, 1, 29_000)]       // 28,800
    [InlineData(MachineUpgradeType.PUMP_AIR_ON_OIL, 0, 510_000_000)]
    [InlineData(MachineUpgradeType.PUMP_AIR_ON_OIL, 20, 20_000_000_000)] // 1.2^20 × 510M ≈ 1.955e10
    public void PriceSeries(MachineUpgradeType type, long count, double price)
    {
        var row = MachineUpgradesContainer.Get(type);
        Assert.Equal(price, MachineUpgradeUtils.GetPrice(row, count), 6);
    }

    [Fact]
    public void PriceAtTheStoredCounterGrowsWithEachPurchase()
    {
        using var game = new GameHost();
        var worker = MachineUpgradesContainer.Get(MachineUpgradeType.PUMP_WORKER);
        var prices = new List<double>();
        for (int i = 0; i < 6; i++)
        {
            // The price is read before the purchase, so the six entries belong to counters 0 to 5.
            prices.Add(MachineUpgradeUtils.GetPrice(worker));
            MachineUpgradeUtils.AppendUpgrades(worker, 1);
        }
        // Each price is rounded from the exact power and not from the price before it: the fifth
        // is 70 × 1.2^4 = 145.15, so 150, while 120 × 1.2 = 144 would have given 140.
        Assert.Equal(new double[] { 70, 84, 100, 120, 150, 170 }, prices);
    }

    [Fact]
    public void AppendingAddsToTheCounterAndAnnouncesIt()
    {
        using var game = new GameHost();
        using var log = new EventLog(MessengerKeys.MACHINE_UPGRADE_COUNT_CHANGED);
        Assert.Equal(1, MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_CLEAN, 1));
        // The return value is the new total, 1 + 3 = 4, and not the amount added.
        Assert.Equal(4, MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_CLEAN, 3));
        // The key ends in the member's name, so renaming the member would cut off counters already
        // stored under the old one.
        Assert.Equal(4, game.Data.GetLong("MachineUpgradeUtils.UPGRADE_COUNTER_PUMP_CLEAN"));
        var last = log.Events[^1].Bundle;
        Assert.Equal(MachineUpgradeType.PUMP_CLEAN, last.Get<MachineUpgradeType>(MessengerKeys.CHANGED_ITEM));
        Assert.Equal(4L, last.Get<long>(MessengerKeys.UPDATED_VALUE));
        Assert.Equal(3L, last.Get<long>(MessengerKeys.CHANGE_VALUE));
        // One event is raised per call, however many units it adds: 1 and then 3 units make two
        // events.
        Assert.Equal(2, log.Events.Count);
    }

    [Fact]
    public void PurchasesCountMapsTheTenKindsWithoutNone()
    {
        using var game = new GameHost();
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_HOLE, 2);
        var map = MachineUpgradeUtils.GetPurchasesCount();
        // Skip(1) drops the lowest enum value, the one that stands for no upgrade. The comparison
        // also fixes the order of the keys.
        Assert.Equal(Enum.GetValues<MachineUpgradeType>().Skip(1), map.Keys);
        Assert.Equal(2, map[MachineUpgradeType.PUMP_HOLE]);
        Assert.Equal(2, map.Values.Sum());
    }

    [Fact]
    public void ResetClearsEveryCounterAnnouncingOnlyTheBoughtOnes()
    {
        using var game = new GameHost();
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_WORKER, 5);
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_EXPERT, 2);
        // Opened after the purchases, so that the first logged event is already one of the reset.
        using var log = new EventLog(MessengerKeys.MACHINE_UPGRADE_COUNT_CHANGED);
        MachineUpgradeUtils.ClearState();
        // The events come in the order of the kinds, and the eight kinds that were never bought
        // stay silent.
        Assert.Equal(new[] { MachineUpgradeType.PUMP_WORKER, MachineUpgradeType.PUMP_EXPERT }, log.Events.Select(e => e.Bundle.Get<MachineUpgradeType>(MessengerKeys.CHANGED_ITEM)));
        Assert.All(MachineUpgradeUtils.GetPurchasesCount().Values, v => Assert.Equal(0, v));
        // The change is the new value less the old one: 0 - 5 = -5.
        Assert.Equal(-5L, log.Events[0].Bundle.Get<long>(MessengerKeys.CHANGE_VALUE));
    }

    [Fact]
    public void EveryAppendReportsTheUpgradeAndItsNewLevelAndAResetReportsLevelZeroForTheBoughtOnes()
    {
        using var game = new GameHost();
        using var analytics = new AnalyticsLog();
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_CLEAN, 1);
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_CLEAN, 2);
        Assert.Equal(new[] { "pump_upgrade", "pump_upgrade" }, analytics.Events.Select(e => e.Name));
        var last = analytics.Events[^1].Parameters;
        Assert.Equal("PUMP_CLEAN", last["upgrade_type"]);
        // The level is the total after the append, 1 + 2 = 3, and not the 2 just bought.
        Assert.Equal(3L, last["lvl"]);

        // Emptied so that only the reports of the reset are judged below.
        analytics.Events.Clear();
        MachineUpgradeUtils.ClearState();
        Assert.Equal(new[] { "PUMP_CLEAN" }, analytics.Events.Select(e => (string)e.Parameters["upgrade_type"]));
        Assert.All(analytics.Events, e => Assert.Equal(0L, e.Parameters["lvl"]));
    }

    [Fact]
    public void ChoosingAPumpReportsItsName()
    {
        using var game = new GameHost();
        using var analytics = new AnalyticsLog();
        MachineUtils.SetActiveMachine(MachineType.BRONZE_DOUBLE);
        // Single also proves that choosing a pump sends one report and no more; the next Single
        // does the same for its parameters.
        var (name, parameters) = Assert.Single(analytics.Events);
        Assert.Equal("pump_apply", name);
        Assert.Equal("BRONZE_DOUBLE", Assert.Single(parameters).Value);
        Assert.Equal("type", parameters.Keys.Single());
    }
}
