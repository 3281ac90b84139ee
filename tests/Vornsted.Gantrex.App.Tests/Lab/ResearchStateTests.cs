/*
 * Checks how ResearchUtils works out and stores the progress of a research, by direct calls on a
 * game host with no location entered. The state is derived from three stored facts: ownership of
 * the machine or container, the start ticks, and the count of the upgrade it depends on.
 * Announcement flags are kept apart from these and survive both a reset and the loss of ownership.
 * Changes are observed through the utilities' own getters, through broadcasts and, once, in the
 * written save file.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.Events;
using R = Vornsted.Gantrex.App.Production.ResearchType;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Lab;

/// <summary>A research's state and its stored flags over a save file.</summary>
public sealed class ResearchStateTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Several ResearchUtils methods accept either a row or a type, and for IsCompleted the two
    /// answer different questions, so the tests choose deliberately which one they pass.
    /// </summary>
    private static Research Row(R type) => ResearchesContainer.Get(type);

    /// <summary>
    /// Each value names a history, not a state. The theory below turns it into calls on PUMP_CLICK.
    /// </summary>
    public enum Step { Fresh, UpgradeBought, Started, StartedAndOwned, OwnedWithoutResearch, StartedThenCleared }

    public static TheoryData<Step, ResearchState> States => new()
    {
        { Step.Fresh, ResearchState.BLOCKED },
        { Step.UpgradeBought, ResearchState.UNLOCKED },
        { Step.Started, ResearchState.IN_RESEARCH },
        // Owned wins over a start still stored.
        { Step.StartedAndOwned, ResearchState.COMPLETED },
        // Owned by other means (the shop) counts as researched, even while blocked.
        { Step.OwnedWithoutResearch, ResearchState.COMPLETED },
        { Step.StartedThenCleared, ResearchState.UNLOCKED },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void The_state_follows_ownership_then_the_start_then_the_desert_upgrade(Step step, ResearchState expected)
    {
        var row = Row(R.PUMP_CLICK);
        // The conditions add up to one history per step. StartedAndOwned, for example, buys the
        // upgrade, starts the research and then owns the machine. The clearing has to come last,
        // or there would be no start to remove.
        if (step is not Step.Fresh and not Step.OwnedWithoutResearch) LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, 1);
        if (step is Step.Started or Step.StartedAndOwned or Step.StartedThenCleared) ResearchUtils.StartResearch(row);
        if (step is Step.StartedAndOwned or Step.OwnedWithoutResearch) MachineUtils.SetMachineOwned(MachineType.CLICK, true);
        if (step is Step.StartedThenCleared) ResearchUtils.ClearState();
        Assert.Equal(expected, ResearchUtils.GetAndUpdateState(row));
        // Reading the state writes nothing.
        Assert.Equal(expected, ResearchUtils.GetAndUpdateState(R.PUMP_CLICK));
    }

    [Fact]
    public void The_row_is_done_when_owned_the_type_when_announced()
    {
        var row = Row(R.BARREL_COWBOY);
        Assert.False(ResearchUtils.IsCompleted(row));
        Assert.False(ResearchUtils.IsCompleted(R.BARREL_COWBOY));
        HomeContainerUtils.SetHomeContainerOwned(HomeContainerType.COWBOY, true);
        // The row overload looks at ownership of the container, the type overload at the
        // announcement flag. Owning the barrel therefore turns only the first one true, until the
        // message is marked as shown.
        Assert.True(ResearchUtils.IsCompleted(row));
        Assert.False(ResearchUtils.IsCompleted(R.BARREL_COWBOY));
        ResearchUtils.SetCompleteMessageShown(R.BARREL_COWBOY);
        Assert.True(ResearchUtils.IsCompleted(R.BARREL_COWBOY));
        Assert.True(ResearchUtils.IsCompleteMessageShown(row));
        // The announcement stays when the kind is taken back; the row is open again.
        HomeContainerUtils.SetHomeContainerOwned(HomeContainerType.COWBOY, false);
        Assert.False(ResearchUtils.IsCompleted(row));
        Assert.True(ResearchUtils.IsCompleted(R.BARREL_COWBOY));
    }

    [Fact]
    public void Completing_announces_only_a_kind_that_becomes_owned()
    {
        using var events = new EventLog(MessengerKeys.RESEARCH_COMPLETED);
        ResearchUtils.SetCompleted(R.PUMP_AUTO, true);
        Assert.True(MachineUtils.IsMachineOwned(MachineType.AUTO));
        Assert.Equal(R.PUMP_AUTO, events.Events.Single().Bundle.Get<R>(MessengerKeys.CHANGED_ITEM));
        // The kind is already owned, so this broadcasts nothing, and taking it back on the next
        // line is silent too. Four calls in all leave just two events in the log.
        ResearchUtils.SetCompleted(R.PUMP_AUTO, true);
        ResearchUtils.SetCompleted(R.PUMP_AUTO, false);
        Assert.False(MachineUtils.IsMachineOwned(MachineType.AUTO));
        // A barrel research grants a home container where a pump research grants a machine. The
        // same call has to pick the right store from the type.
        ResearchUtils.SetCompleted(R.BARREL_AUTO, true);
        Assert.True(HomeContainerUtils.IsHomeContainerOwned(HomeContainerType.AUTO));
        Assert.Equal([R.PUMP_AUTO, R.BARREL_AUTO], events.Events.Select(e => e.Bundle.Get<R>(MessengerKeys.CHANGED_ITEM)));
    }

    [Fact]
    public void Starting_stores_the_clock_and_announces_the_type_and_ticks_read_back_from_the_file()
    {
        using var events = new EventLog(MessengerKeys.RESEARCH_STARTED);
        // Read before the start and compared exactly afterwards, which works because the test does
        // not advance the host's clock in between.
        long now = _game.Host.Clock.UtcTicks;
        ResearchUtils.StartResearch(R.PUMP_FINGER);
        var started = events.Events.Single().Bundle;
        Assert.Equal(R.PUMP_FINGER, started.Get<R>(MessengerKeys.CHANGED_ITEM));
        Assert.Equal(now, started.Get<long>(MessengerKeys.TIME_VALUE));
        // The save file is written separately from the call, so reading it before the writer has
        // finished could miss the new value.
        _game.WaitForWriter();
        Assert.Equal(now, _game.ReadFile("HashedLong", "ResearchUtils.RESEARCH_START_TIME_PUMP_FINGER"));
        ResearchUtils.ResetResearchStartTime(Row(R.PUMP_FINGER));
        // Zero is the stored meaning of not started, which is why resetting writes it back.
        Assert.Equal(0, ResearchUtils.GetResearchStartTime(R.PUMP_FINGER));
    }

    [Fact]
    public void A_research_is_due_only_while_running_and_past_its_hour()
    {
        var clock = _game.Host.Clock;
        // With no start stored the ticks read 0, and plain subtraction would make the research
        // look long overdue. Zero has to be treated as not running.
        Assert.False(ResearchUtils.IsDue(R.PUMP_FINGER));
        // 10,000,000 ticks are one second, so 3,599 of the 3,600 seconds have passed. One more
        // second makes the elapsed time equal the duration exactly, and that already counts as
        // due.
        ResearchUtils.SetStartResearchTime(R.PUMP_FINGER, clock.UtcTicks - ResearchSetup.DurationTicks + 10_000_000);
        Assert.False(ResearchUtils.IsDue(R.PUMP_FINGER));
        clock.AdvanceSeconds(1);
        Assert.True(ResearchUtils.IsDue(R.PUMP_FINGER));
        ResearchUtils.ClearState();
        Assert.False(ResearchUtils.IsDue(R.PUMP_FINGER));
    }

    [Fact]
    public void The_reset_clears_every_start_and_keeps_the_announcements()
    {
        foreach (var r in ResearchesContainer.GetAll()) ResearchUtils.StartResearch(r);
        ResearchUtils.SetResearchOpenedMessageShown(R.PUMP_CLICK, true);
        ResearchUtils.SetCompleteMessageShown(R.PUMP_CLICK);
        ResearchUtils.ClearState();
        // Every row was started above, so a research left out of the clearing would show here as a
        // start that is not zero.
        Assert.All(ResearchesContainer.GetAll(), r => Assert.Equal(0, ResearchUtils.GetResearchStartTime(r)));
        // Because the flags outlive the reset, news that was already shown stays marked as shown
        // in the next run.
        Assert.True(ResearchUtils.IsResearchOpenedMessageShown(R.PUMP_CLICK));
        Assert.True(ResearchUtils.IsCompleteMessageShown(R.PUMP_CLICK));
    }
}
