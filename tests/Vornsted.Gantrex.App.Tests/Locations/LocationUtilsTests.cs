/*
 * Exercises LocationUtils, which works out a location's state from the location table, the save
 * and the clock. A priced location waits for SetOpened, while a timed one goes from hidden through
 * unlocking to opened. Reading a state is not passive: GetLocationState opens a timed location
 * whose time is up and announces it. The tests move time by setting the host's clock and read the
 * effects from the event log, the analytics log and the save, all created anew for each test.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.Locations;

public sealed class LocationUtilsTests : IDisposable
{
    private readonly GameHost _game = new();
    private readonly AnalyticsLog _analytics = new();
    private readonly EventLog _events = new(MessengerKeys.LOCATION_OPEN_STATE_CHANGED, MessengerKeys.LOCATION_BLOCK_STATE_CHANGED,
        MessengerKeys.LOCATION_UNLOCK_STARTED, MessengerKeys.LOCATION_VISITS_COUNT_CHANGED);

    public void Dispose()
    {
        // Released in reverse order of creation, so the logs let go before the host is taken down.
        _events.Dispose();
        _analytics.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// Reads the host's clock, which the tests set themselves, so deadlines can be checked to the
    /// tick.
    /// </summary>
    private long Now => _game.Host.Clock.UtcTicks;

    /// <summary>
    /// HIDDEN has several grounds here: the island and the forge are timed and not yet started, the
    /// casino waits for the sea, and tax is hidden even when set open.
    /// </summary>
    [Theory]
    [InlineData(LocationType.HOME, LocationState.OPENED)]
    [InlineData(LocationType.BANK, LocationState.OPENED)]
    [InlineData(LocationType.MAP, LocationState.OPENED)]
    [InlineData(LocationType.DESERT, LocationState.WAIT_FOR_PURCHASE)]
    [InlineData(LocationType.BIG_CITY, LocationState.WAIT_FOR_PURCHASE)]
    [InlineData(LocationType.ISLAND, LocationState.HIDDEN)]
    [InlineData(LocationType.FORGE, LocationState.HIDDEN)]
    [InlineData(LocationType.CASINO, LocationState.HIDDEN)]
    [InlineData(LocationType.TAX, LocationState.HIDDEN)]
    public void A_fresh_game(LocationType type, LocationState state) => Assert.Equal(state, LocationUtils.GetLocationState(type));

    [Fact]
    public void Casino_follows_the_sea_and_tax_stays_hidden_though_both_count_as_open()
    {
        // IsOpened alone does not decide the state: these two are true in a fresh game, although
        // GetLocationState gives HIDDEN for both.
        Assert.True(LocationUtils.IsOpened(LocationType.CASINO));
        Assert.True(LocationUtils.IsOpened(LocationType.TAX));
        LocationUtils.SetOpened(LocationType.SEA, true);
        Assert.Equal(LocationState.OPENED, LocationUtils.GetLocationState(LocationType.CASINO));
        LocationUtils.SetOpened(LocationType.TAX, true);
        Assert.Equal(LocationState.HIDDEN, LocationUtils.GetLocationState(LocationType.TAX));
    }

    [Fact]
    public void A_bought_location_opens_and_a_priced_one_never_unlocks_on_a_timer()
    {
        // The war has 0 unlock hours, so a start time 100 hours back would count as long expired
        // if the timer applied; the price must keep it waiting.
        LocationUtils.SetStartUnlockTime(LocationType.WAR, Now - 100 * LocationUtils.TICKS_PER_HOUR);
        Assert.Equal(LocationState.WAIT_FOR_PURCHASE, LocationUtils.GetLocationState(LocationType.WAR));
        _events.Events.Clear();

        LocationUtils.SetOpened(LocationType.WAR, true);
        Assert.Equal(LocationState.OPENED, LocationUtils.GetLocationState(LocationType.WAR));
        var e = Assert.Single(_events.Events);
        Assert.Equal(MessengerKeys.LOCATION_OPEN_STATE_CHANGED, e.Key);
        Assert.Equal((LocationType.WAR, true), (e.Bundle.Get<LocationType>(MessengerKeys.CHANGED_ITEM), e.Bundle.Get<bool>(MessengerKeys.UPDATED_VALUE)));
        // The bought flag is stored as a number, 1 for true, under a key that ends in the type's
        // name.
        Assert.Equal(1, _game.Data.GetLong("LocationUtils.PURCHASED_WAR"));
    }

    [Fact]
    public void A_timed_location_unlocks_and_its_first_read_at_the_deadline_opens_it_once()
    {
        long start = Now;
        LocationUtils.StartUnlock(LocationType.MINE);
        var started = _events.Of(MessengerKeys.LOCATION_UNLOCK_STARTED).Single();
        Assert.Equal((LocationType.MINE, start), (started.Get<LocationType>(MessengerKeys.CHANGED_ITEM), started.Get<long>(MessengerKeys.TIME_VALUE)));
        Assert.Equal(start, LocationUtils.GetStartUnlockTime(LocationType.MINE));

        // The mine takes 3 hours. One tick before the deadline it is still unlocking, and this
        // read must not announce an opening.
        _game.Host.Clock.UtcTicks = start + 3 * LocationUtils.TICKS_PER_HOUR - 1;
        Assert.Equal(LocationState.UNLOCKING, LocationUtils.GetLocationState(LocationType.MINE));
        Assert.Empty(_events.Of(MessengerKeys.LOCATION_OPEN_STATE_CHANGED));

        _game.Host.Clock.UtcTicks = start + 3 * LocationUtils.TICKS_PER_HOUR; // exactly now
        // The deadline itself counts as reached. The first read stores the opening and broadcasts
        // it; the second finds the mine open and must stay silent, which Assert.Single checks.
        Assert.Equal(LocationState.OPENED, LocationUtils.GetLocationState(LocationType.MINE));
        Assert.Equal(LocationState.OPENED, LocationUtils.GetLocationState(LocationType.MINE));
        Assert.True(Assert.Single(_events.Of(MessengerKeys.LOCATION_OPEN_STATE_CHANGED)).Get<bool>(MessengerKeys.UPDATED_VALUE));
        Assert.True(LocationUtils.IsOpened(LocationType.MINE));
    }

    [Fact]
    public void Visits_count_mark_the_first_and_report_every_call()
    {
        Assert.Equal(1, LocationUtils.AppendVisits(LocationType.DESERT, 1));
        Assert.Equal(1, _game.Data.GetLong("LocationUtils.EVENT_SEND_DESERT"));
        Assert.Equal(3, LocationUtils.AppendVisits(LocationType.DESERT, 2));
        Assert.Equal(3, LocationUtils.GetVisitsCount(LocationType.DESERT));

        var last = _events.Of(MessengerKeys.LOCATION_VISITS_COUNT_CHANGED).Last();
        Assert.Equal((LocationType.DESERT, 3L, 2L), (last.Get<LocationType>(MessengerKeys.CHANGED_ITEM), last.Get<long>(MessengerKeys.UPDATED_VALUE), last.Get<long>(MessengerKeys.CHANGE_VALUE)));
        // Two calls that add three visits give two reports: one for a call, not one for a visit.
        Assert.Equal(2, _analytics.Events.Count);
        Assert.All(_analytics.Events, a => Assert.Equal(("location_visit", "DESERT"), (a.Name, (string)a.Parameters["location_id"])));
        _game.WaitForWriter();
        Assert.Equal(3L, _game.ReadFile("HashedLong", "LocationUtils.LOCATION_VISITS_COUNTER_DESERT"));
    }

    [Fact]
    public void Clearing_resets_all_but_the_four_timed_locations()
    {
        LocationUtils.SetOpened(LocationType.DESERT, true);
        LocationUtils.SetBlockRemoved(LocationType.DESERT, true);
        LocationUtils.AppendVisits(LocationType.DESERT, 4);
        LocationUtils.AppendVisits(LocationType.HOME, 9);
        // The table gives unlock hours to the island, the laboratory, the mine and the forge, and
        // ClearState passes over these. The mine and the island get values here to show that they
        // survive.
        LocationUtils.StartUnlock(LocationType.MINE);
        LocationUtils.AppendVisits(LocationType.MINE, 2);
        LocationUtils.SetOpened(LocationType.ISLAND, true);
        _events.Events.Clear();
        _analytics.Events.Clear();

        LocationUtils.ClearState();

        // The desert is priced, so without its bought flag it waits for purchase again. The bank,
        // free and untimed, is open without any flag.
        Assert.Equal(LocationState.WAIT_FOR_PURCHASE, LocationUtils.GetLocationState(LocationType.DESERT));
        Assert.Equal(0, _game.Data.GetLong("LocationUtils.BLOCK_REMOVED_DESERT"));
        Assert.Equal((0L, 0L), (LocationUtils.GetVisitsCount(LocationType.DESERT), LocationUtils.GetVisitsCount(LocationType.HOME)));
        Assert.Equal(2, LocationUtils.GetVisitsCount(LocationType.MINE));
        Assert.NotEqual(0, LocationUtils.GetStartUnlockTime(LocationType.MINE));
        Assert.True(LocationUtils.IsOpened(LocationType.ISLAND));
        Assert.Equal(LocationState.OPENED, LocationUtils.GetLocationState(LocationType.BANK));

        // Only what changed is announced and reported: home's visits, then the desert's block flag, bought flag and visits.
        Assert.Equal(new[] { "HOME", "DESERT" }, _analytics.Events.Select(a => (string)a.Parameters["location_id"]));
        // The sequence is compared in order, so a reset that took the desert before home, or
        // cleared visits before the flags, would fail.
        Assert.Equal(new[] { MessengerKeys.LOCATION_VISITS_COUNT_CHANGED, MessengerKeys.LOCATION_BLOCK_STATE_CHANGED, MessengerKeys.LOCATION_OPEN_STATE_CHANGED, MessengerKeys.LOCATION_VISITS_COUNT_CHANGED },
            _events.Events.Select(e => e.Key));
        // Home sends the same key first, hence the filter on the desert. Its visits went from 4 to
        // 0, a change of -4.
        Assert.Equal(-4L, _events.Events.First(e => e.Key == MessengerKeys.LOCATION_VISITS_COUNT_CHANGED && e.Bundle.Get<LocationType>(MessengerKeys.CHANGED_ITEM) == LocationType.DESERT)
            .Bundle.Get<long>(MessengerKeys.CHANGE_VALUE));
    }
}
