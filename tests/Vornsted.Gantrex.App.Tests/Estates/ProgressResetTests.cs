/*
 * Checks when a progress reset is allowed, what it clears and keeps in the save file, and how it
 * is announced to listeners. Grow builds a varied save through the game's static helpers; the
 * tests then reset it and compare the file, the messages and the analytics events. Listeners are
 * registered on a static Messenger, so each test removes its own before it ends. The last test
 * plays strokes on the home field to show that the new multiplier reaches production.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Estates;

/// <summary>The progress reset on the home field over a real save file.</summary>
public sealed class ProgressResetTests : IDisposable
{
    private readonly HomeField _home = new();

    public ProgressResetTests() => Terms.Reload();

    public void Dispose() => _home.Dispose();

    private GameHost Game => _home.Game;

    private static void SetMoney(double money) => PlayerState.AppendMoneyCount(money - PlayerState.GetMoneyCount(), "test", 0);

    /// <summary>
    /// Each restart count has its own sum and location: 0 needs more than 20 million and WAR, 1
    /// more than 2.5 billion and CAVE, and 2, 3 and 4 need MARS with more than 10, 20 and 30
    /// billion. Both must hold, so an open location without the money fails, and so does the money
    /// with another location open.
    /// </summary>
    [Theory]
    [InlineData(0, 20_000_000, LocationType.WAR, false)]          // strictly above
    [InlineData(0, 20_000_001, LocationType.WAR, true)]
    [InlineData(0, 1e12, LocationType.SEA, false)]                // rich, but WAR is not open
    [InlineData(1, 2_500_000_001, LocationType.CAVE, true)]
    [InlineData(1, 2_500_000_001, LocationType.WAR, false)]
    [InlineData(2, 10_000_000_001, LocationType.MARS, true)]
    [InlineData(3, 20_000_000_000, LocationType.MARS, false)]
    [InlineData(3, 20_000_000_001, LocationType.MARS, true)]
    [InlineData(4, 30_000_000_000, LocationType.MARS, false)]
    [InlineData(4, 30_000_000_001, LocationType.MARS, true)]
    [InlineData(4, 30_000_000_001, LocationType.CAVE, false)]
    [InlineData(-1, 1e15, LocationType.MARS, false)]              // a damaged count never resets
    public void A_reset_needs_more_than_its_money_and_its_location_open(long restarts, double money, LocationType opened, bool can)
    {
        // Written straight into the save, so any count can be tried without performing that many
        // resets, even a negative one.
        Game.Data.SetLong(ProgressResetUtils.RESTARTS_COUNT_PREF, restarts);
        SetMoney(money);
        LocationUtils.SetOpened(opened, true);
        Assert.Equal(can, ProgressResetUtils.CanReset());
    }

    /// <summary>
    /// Without a reset the multiplier is 1; from the first on it is twice the count, so 3 resets
    /// give 6.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 6)]
    [InlineData(4, 8)]
    [InlineData(5, 10)]
    public void The_multiplier_grows_with_the_resets(long restarts, int multiplier) => Assert.Equal(multiplier, ProgressResetUtils.MultiplierFor(restarts));

    // A grown save to reset: money, oil, locations bought and visited, upgrades, a money pump, tokens, and what stays.
    private static void Grow()
    {
        // 25 million with WAR opened below is enough for a first reset, which asks for more than
        // 20 million.
        SetMoney(25_000_000);
        PlayerState.AppendProductsCount(7_000, 0);
        PlayerState.AppendDiamondsCount(33, "test", 0);
        PlayerState.AppendRubiesCount(44, "test", 0);
        PlayerState.AppendDetailsCount(55);
        foreach (var l in new[] { LocationType.DESERT, LocationType.SEA, LocationType.WAR }) LocationUtils.SetOpened(l, true);
        // The island is opened and visited like the others, but both facts survive the reset; only
        // its upgrade, added below, is cleared.
        LocationUtils.SetOpened(LocationType.ISLAND, true);
        LocationUtils.AppendVisits(LocationType.DESERT, 4);
        LocationUtils.AppendVisits(LocationType.ISLAND, 2);
        LocationUpgradeUtils.AppendUpgrades(DESERT_OILPUMP, 1);
        LocationUpgradeUtils.AppendUpgrades(BARREL_PETROL, 3);
        LocationUpgradeUtils.AppendUpgrades(ISLAND_HOME_ONE, 1);
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_WORKER, 5);
        MachineUtils.SetMachineOwned(MachineType.ZOMBIE, true);
        // The counterpart to the zombie machine: this one stays owned after the reset.
        MachineUtils.SetMachineOwned(MachineType.GOLD, true);
        // A fractional amount, so the reset has to clear the whole of it and leave no remainder.
        CasinoUtils.AppendTokensAmount(12.7, TokenType.Gold);
        MineUtils.AppendPicksAmount(9, 0);
    }

    [Fact]
    public void After_a_reset_with_25_million_the_file_holds_the_reset_and_everything_that_stays()
    {
        Grow();
        ProgressResetUtils.ResetProgress();

        Assert.Equal(0, Game.FileDouble(PlayerState.MONEY));
        Assert.Equal(0, Game.FileDouble(PlayerState.PRODUCTS));
        // The money held just before the reset is recorded, so it must be read before the balance
        // is cleared.
        Assert.Equal(25_000_000, Game.FileLong(ProgressResetUtils.PRE_RESTART_BALANCE));
        Assert.Equal(1, Game.FileLong(ProgressResetUtils.RESTARTS_COUNT_PREF));
        Assert.Equal(2, ProgressResetUtils.GetCurrentMultiplier());
        Assert.Equal((33.0, 44.0, 55.0), (Game.FileDouble(PlayerState.DIAMONDS), Game.FileDouble(PlayerState.RUBIES), Game.FileDouble(PlayerState.DETAILS)));
        Assert.Equal(0, Game.FileLong(LocationUtils.PURCHASED_ + "WAR"));
        Assert.Equal(0, Game.FileLong(LocationUtils.LOCATION_VISITS_COUNTER_ + "DESERT"));
        Assert.Equal(LocationState.WAIT_FOR_PURCHASE, LocationUtils.GetLocationState(LocationType.DESERT));
        // Opened and visited twice, as before the reset, while the desert and WAR above are back
        // to zero.
        Assert.Equal((1L, 2L), (Game.FileLong(LocationUtils.PURCHASED_ + "ISLAND"), Game.FileLong(LocationUtils.LOCATION_VISITS_COUNTER_ + "ISLAND")));
        Assert.All(new[] { DESERT_OILPUMP, BARREL_PETROL, ISLAND_HOME_ONE }, u => Assert.Equal(0, Game.FileLong(LocationUpgradeUtils.UPGRADE_COUNTER_ + u)));
        Assert.Equal(0, Game.FileLong(MachineUpgradeUtils.UPGRADE_COUNTER_ + "PUMP_WORKER"));
        Assert.False(MachineUtils.IsMachineOwned(MachineType.ZOMBIE));
        Assert.True(MachineUtils.IsMachineOwned(MachineType.GOLD));
        Assert.Equal(0, CasinoUtils.GetTokensAmount(TokenType.Gold));
        Assert.Equal(9, MineUtils.GetPicksAmount());
    }

    [Fact]
    public void A_throwing_listener_leaves_the_whole_reset_in_the_file_and_the_rest_still_hear_of_it()
    {
        Grow();
        // Kept in a variable because removing the listener needs the same delegate that was added.
        Messenger.BroadcastBundleHandler thrower = _ => throw new InvalidOperationException("a listener that fails");
        Messenger.AddListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, thrower);
        using var heard = new EventLog(MessengerKeys.PROGRESS_RESETED, MessengerKeys.MONEY_CHANGED);
        // There is no catch here: an exception escaping from the reset would fail the test, so the
        // listener's failure must be contained. The finally removes the thrower from the static
        // Messenger even then, or later tests would hear it.
        try { ProgressResetUtils.ResetProgress(); }
        finally { Messenger.RemoveListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, thrower); }

        // Upgrades, money and the count are all in the file although a listener failed while
        // upgrade changes were being announced.
        Assert.Equal(1, Game.FileLong(ProgressResetUtils.RESTARTS_COUNT_PREF));
        Assert.Equal(0, Game.FileDouble(PlayerState.MONEY));
        Assert.Equal(0, Game.FileLong(LocationUpgradeUtils.UPGRADE_COUNTER_ + nameof(ISLAND_HOME_ONE)));
        Assert.Equal(0, Game.FileLong(MachineUpgradeUtils.UPGRADE_COUNTER_ + "PUMP_WORKER"));
        Assert.Single(heard.Of(MessengerKeys.PROGRESS_RESETED));
        Assert.Single(heard.Of(MessengerKeys.MONEY_CHANGED));
    }

    [Fact]
    public void Only_what_changes_is_announced_and_every_announcement_sees_the_new_multiplier()
    {
        Grow();
        var keys = new[]
        {
            MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, MessengerKeys.MACHINE_UPGRADE_COUNT_CHANGED, MessengerKeys.LOCATION_OPEN_STATE_CHANGED,
            MessengerKeys.LOCATION_BLOCK_STATE_CHANGED, MessengerKeys.LOCATION_VISITS_COUNT_CHANGED, MessengerKeys.GOLD_TOKENS_CHANGED,
            MessengerKeys.SILVER_TOKENS_CHANGED, MessengerKeys.TAX_CHANGED, MessengerKeys.RESEARCH_STARTED, MessengerKeys.RESEARCH_COMPLETED,
            MessengerKeys.MONEY_CHANGED, MessengerKeys.PRODUCTS_CHANGED, MessengerKeys.PROGRESS_RESETED,
        };
        var multipliers = new List<int>();
        // Notes the multiplier at the moment each message arrives, not after the reset, which is
        // what shows whether the new count was stored before anyone was told.
        Messenger.BroadcastHandler seen = () => multipliers.Add(ProgressResetUtils.GetCurrentMultiplier());
        foreach (var k in keys) Messenger.AddListener(k, seen);
        using var log = new EventLog(keys);
        using var analytics = new AnalyticsLog();
        try { ProgressResetUtils.ResetProgress(); }
        finally { foreach (var k in keys) Messenger.RemoveListener(k, seen); }

        object Item(Bundle b) => b.Get<object?>(MessengerKeys.CHANGED_ITEM)!;
        // The order is fixed and is not the order of purchase: Grow bought the oil pump before the
        // barrel.
        Assert.Equal(new object[] { BARREL_PETROL, DESERT_OILPUMP, ISLAND_HOME_ONE }, log.Of(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED).Select(Item));
        Assert.Equal(new object[] { MachineUpgradeType.PUMP_WORKER }, log.Of(MessengerKeys.MACHINE_UPGRADE_COUNT_CHANGED).Select(Item));
        // The island is missing here and among the visits below because its values do not change.
        Assert.Equal(new object[] { LocationType.DESERT, LocationType.SEA, LocationType.WAR }, log.Of(MessengerKeys.LOCATION_OPEN_STATE_CHANGED).Select(Item));
        Assert.Equal(new object[] { LocationType.HOME, LocationType.DESERT }, log.Of(MessengerKeys.LOCATION_VISITS_COUNT_CHANGED).Select(Item));   // home was visited too
        // Grow gave gold tokens only, so silver has nothing to clear and stays silent; the block
        // state, tax and research messages are absent for the same reason.
        Assert.Single(log.Of(MessengerKeys.GOLD_TOKENS_CHANGED));
        Assert.Empty(log.Of(MessengerKeys.SILVER_TOKENS_CHANGED));
        Assert.Empty(log.Of(MessengerKeys.LOCATION_BLOCK_STATE_CHANGED));
        Assert.Empty(log.Of(MessengerKeys.TAX_CHANGED));
        Assert.Empty(log.Of(MessengerKeys.RESEARCH_STARTED).Concat(log.Of(MessengerKeys.RESEARCH_COMPLETED)));
        // The general message comes last, so its listeners find every single change already
        // announced.
        Assert.Equal(MessengerKeys.PROGRESS_RESETED, log.Events[^1].Key);
        // A first reset gives 2. A 1 among these would mean that some listener was told while the
        // old multiplier still applied.
        Assert.All(multipliers, m => Assert.Equal(2, m));
        Assert.Equal(new[] { "HOME", "DESERT" }, analytics.Events.Where(e => e.Name == "location_visit").Select(e => (string)e.Parameters["location_id"]));
        // One event for each of the three cleared upgrades, whichever of the two names it is
        // logged under.
        Assert.Equal(3, analytics.Events.Count(e => e.Name == "location_upgrade" || e.Name == "barrel_upgrade"));
        Assert.Single(analytics.Events, e => e.Name == "progress_reset");
    }

    [Fact]
    public void The_next_stroke_pays_the_new_multiplier_at_once_even_with_no_upgrade_to_clear()
    {
        // No upgrade is bought, so no upgrade message can prompt production to recalculate; the
        // reset itself has to make the new multiplier take effect.
        _home.Stroke();
        double before = PlayerState.GetProductsCount();
        Assert.True(before > 0);
        ProgressResetUtils.ResetProgress();
        _home.Stroke();
        // The reset emptied the products, so this amount comes from the second stroke alone: twice
        // the first, as the multiplier went from 1 to 2.
        Assert.Equal(2 * before, PlayerState.GetProductsCount());
    }
}
