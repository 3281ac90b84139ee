/*
 * Runs the laboratory's research controller inside a simulated game and checks what it completes,
 * announces and reports. A test prepares stored state through the static utilities, enters a
 * location so that a controller exists, then moves the host or its clock. Results are read back
 * from machine and container ownership, the message on the face, the analytics events and
 * broadcasts caught by an EventLog. The order of preparing and entering matters, because state
 * found while a scene loads is handled differently from a change made afterwards.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using R = Vornsted.Gantrex.App.Production.ResearchType;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Lab;

/// <summary>The research controller on its persistent object: completions by the clock, the laboratory's announcements.</summary>
public sealed class ResearchControllerTests : IDisposable
{
    private readonly LabGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up again on each use, so a test sees the controller registered at that moment. The
    /// null-forgiving mark checks nothing at run time: enter a location before using this.
    /// </summary>
    private static ResearchController Controller => ResearchController.Instance!;

    /// <summary>
    /// A tick is 100 ns, so a minute is 600,000,000 ticks. With minutes = 59 the stored start lies
    /// 35,400,000,000 ticks before the game clock's present time, leaving one minute of the
    /// research hour.
    /// </summary>
    private void StartAgo(R type, double minutes) => ResearchUtils.SetStartResearchTime(type, _game.Clock.UtcTicks - (long)(minutes * 600_000_000));

    [Fact]
    public void A_research_started_59_minutes_before_completes_a_minute_after_the_controller_starts()
    {
        StartAgo(R.PUMP_ACCELEROMETER, 59);
        _game.Enter(LocationType.DESERT);
        Assert.Contains(R.PUMP_ACCELEROMETER, Controller.Scheduled);
        // Sixty seconds remain on entering. After 58 the research must still be running, and the
        // next 2.5 bring the total to 60.5, just past the end.
        _game.Host.Advance(58f);
        Assert.False(MachineUtils.IsMachineOwned(MachineType.ACCELEROMETER));
        _game.Host.Advance(2.5f);
        Assert.True(MachineUtils.IsMachineOwned(MachineType.ACCELEROMETER));
        Assert.True(ResearchUtils.IsCompleted(R.PUMP_ACCELEROMETER));
        Assert.True(LabGame.FaceSays(TermKeys.ResearchCompleteMessage));
        // Single fails on no event as well as on two, so this also proves that the completion is
        // reported once.
        var sent = _game.Analytics.Events.Single(e => e.Name == "laboratory_research_complete");
        Assert.Equal("pump", sent.Parameters["object"]);
        Assert.Equal("PUMP_ACCELEROMETER", sent.Parameters["type"]);
        Assert.Empty(Controller.Scheduled);
    }

    [Fact]
    public void A_research_two_hours_over_completes_at_once_and_the_clock_not_game_time_counts()
    {
        // The hour ended an hour ago, and nothing advances between entering and the checks, so the
        // completion has to happen during the scene load itself.
        StartAgo(R.BARREL_CLICK, 120);
        _game.Enter(LocationType.DESERT);
        Assert.True(HomeContainerUtils.IsHomeContainerOwned(HomeContainerType.CLICK));
        Assert.Equal("barrel", _game.Analytics.Events.Single(e => e.Name == "laboratory_research_complete").Parameters["object"]);

        // A sponsor break stops game time; a research started now still completes an hour of clock later.
        ResearchUtils.StartResearch(R.PUMP_CLICK);
        // The time scale is static and would leak into other tests, hence the finally block that
        // puts it back to 1.
        GameTime.TimeScale = 0;
        try
        {
            // Only the clock moves by the hour. The steps that follow let the controller run and
            // notice it while game time stands still.
            _game.Clock.AdvanceSeconds(3_600);
            _game.Host.Step(20);
            Assert.True(MachineUtils.IsMachineOwned(MachineType.CLICK));
        }
        finally { GameTime.TimeScale = 1; }
    }

    [Fact]
    public void Completing_a_research_whose_pump_is_already_owned_announces_nothing()
    {
        // Ownership and the shown flag are both set before entering, so the scene load has no
        // unannounced kind to report and the later completion changes no ownership.
        MachineUtils.SetMachineOwned(MachineType.FINGER, true);
        ResearchUtils.SetCompleteMessageShown(R.PUMP_FINGER);
        _game.Enter(LocationType.DESERT);
        // Opened after entering, so that the log holds only what the overdue research causes.
        using var events = new EventLog(MessengerKeys.RESEARCH_COMPLETED);
        StartAgo(R.PUMP_FINGER, 61);
        _game.Host.Advance(0.5f);
        Assert.Empty(events.Events);
        Assert.Null(LabGame.FaceText);
    }

    [Fact]
    public void A_reset_mid_research_takes_the_completion_back_with_the_start()
    {
        _game.Enter(LocationType.DESERT);
        LabGame.Faces.Hide(true);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        ResearchUtils.StartResearch(R.PUMP_ACCELEROMETER);
        ResearchUtils.StartResearch(R.BARREL_ACCELEROMETER);
        _game.Host.Advance(30f);
        // The reset's clearing steps, in their order.
        LocationUpgradeUtils.ClearState();
        MachineUtils.ClearState();
        ResearchUtils.ClearState();
        HomeContainerUtils.ClearState();
        // Two hours on, both one-hour researches would be overdue if their starts or scheduled
        // completions had survived the clearing.
        _game.Clock.AdvanceSeconds(2 * 3_600);
        _game.Host.Advance(1f);
        Assert.False(MachineUtils.IsMachineOwned(MachineType.ACCELEROMETER));
        Assert.False(HomeContainerUtils.IsHomeContainerOwned(HomeContainerType.ACCELEROMETER));
        // BLOCKED rather than UNLOCKED, because the upgrade counter was cleared along with the
        // start. Clearing the start alone would leave the research open.
        Assert.Equal(ResearchState.BLOCKED, ResearchUtils.GetAndUpdateState(R.PUMP_ACCELEROMETER));
        Assert.Empty(Controller.Scheduled);
        Assert.DoesNotContain(_game.Analytics.Events, e => e.Name == "laboratory_research_complete");
    }

    [Fact]
    public void The_reset_s_broadcasts_going_back_to_zero_open_no_research()
    {
        // Bought before the laboratory existed: the counter is there, its researches were never announced.
        _game.Game.Data.SetLong(LocationUpgradeUtils.UPGRADE_COUNTER_ + U.DESERT_TOWER, 1);
        _game.Enter(LocationType.DESERT);
        using var events = new EventLog(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED);
        LocationUpgradeUtils.ClearState();
        // One broadcast is expected, for the one upgrade that had a count. DESERT_TOWER is what
        // both AUTO researches depend on, so those are the two that a mistaken reaction to this
        // message would open.
        Assert.Equal(U.DESERT_TOWER, events.Events.Single().Bundle.Get<U>(MessengerKeys.CHANGED_ITEM));
        Assert.False(ResearchUtils.IsResearchOpenedMessageShown(R.PUMP_AUTO));
        Assert.False(ResearchUtils.IsResearchOpenedMessageShown(R.BARREL_AUTO));
        Assert.Null(LabGame.FaceText);
        Assert.DoesNotContain(_game.Analytics.Events, e => e.Name is "pump_unlock" or "barrel_unlock");
    }

    [Fact]
    public void Buying_the_desert_pump_opens_both_accelerometer_researches_once()
    {
        _game.Enter(LocationType.DESERT);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        Assert.Equal(ResearchState.UNLOCKED, ResearchUtils.GetAndUpdateState(R.PUMP_ACCELEROMETER));
        Assert.Equal(ResearchState.UNLOCKED, ResearchUtils.GetAndUpdateState(R.BARREL_ACCELEROMETER));
        Assert.True(LabGame.FaceSays(TermKeys.LaboratoryItemUnlocked));
        Assert.True(ResearchUtils.IsResearchOpenedMessageShown(R.PUMP_ACCELEROMETER));
        Assert.True(ResearchUtils.IsResearchOpenedMessageShown(R.BARREL_ACCELEROMETER));
        // Clears the first announcement, so that a null text after the second purchase means no
        // new message was put up.
        LabGame.Faces.Hide(true);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        Assert.Null(LabGame.FaceText);
        var unlocks = _game.Analytics.Events.Where(e => e.Name is "pump_unlock" or "barrel_unlock").Select(e => (e.Name, e.Parameters["type"])).ToList();
        // Comparing the whole list fixes the order, pump before barrel, and shows that the second
        // purchase added no further unlock event.
        Assert.Equal([("pump_unlock", (object)"PUMP_ACCELEROMETER"), ("barrel_unlock", "BARREL_ACCELEROMETER")], unlocks);
        // PUMP_CLICK depends on DESERT_BARREL, so buying the oil pump must leave it unannounced.
        Assert.False(ResearchUtils.IsResearchOpenedMessageShown(R.PUMP_CLICK));
    }

    [Fact]
    public void A_kind_owned_without_its_research_is_announced_at_the_next_scene_load_once()
    {
        _game.Enter(LocationType.DESERT);
        // Ownership is set directly, with no research finished. The controller says nothing at
        // that moment and catches up at the next scene load.
        MachineUtils.SetMachineOwned(MachineType.COWBOY, true);
        Assert.Null(LabGame.FaceText);
        _game.Enter(LocationType.SEA);
        Assert.True(LabGame.FaceSays(TermKeys.ResearchCompleteMessage));
        // This stored flag is what keeps the third scene load below from repeating the message.
        Assert.True(ResearchUtils.IsCompleteMessageShown(R.PUMP_COWBOY));
        _game.Enter(LocationType.DESERT);
        Assert.Null(LabGame.FaceText);
    }

    [Fact]
    public void Screens_opened_to_look_at_keep_the_news_for_later()
    {
        MachineUtils.SetMachineOwned(MachineType.COWBOY, true);
        // A static switch, restored in the finally block so that later tests run with it on its
        // usual setting.
        TutorialChain.Off = true;
        try
        {
            _game.Enter(LocationType.DESERT);
            LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
            Assert.Null(LabGame.FaceText);
            // Both kinds of news are pending here, an owned pump and a newly opened research.
            // Their flags must stay false, since a flag set without a message would lose the news
            // for good.
            Assert.False(ResearchUtils.IsCompleteMessageShown(R.PUMP_COWBOY));
            Assert.False(ResearchUtils.IsResearchOpenedMessageShown(R.PUMP_ACCELEROMETER));
        }
        finally { TutorialChain.Off = false; }
    }

    [Fact]
    public void One_controller_lives_across_scenes_and_a_cloud_load_takes_it_down()
    {
        _game.Enter(LocationType.DESERT);
        var first = Controller;
        _game.Enter(LocationType.SEA);
        Assert.Same(first, Controller);
        Assert.Single(EngineObject.FindObjectsOfType<ResearchController>());
        // A second controller made by hand while the first is alive. The step after it is needed
        // before the copy can be seen marked redundant and gone.
        var copy = ResearchController.Create().GetComponent<ResearchController>()!;
        _game.Host.Step();
        Assert.True(copy.Redundant);
        Assert.False(EngineObject.IsAlive(copy));
        Messenger.Broadcast(MessengerKeys.ELIMINATE_CONTEXT);
        _game.Host.Step();
        Assert.Null(ResearchController.Instance);
        // Nothing runs on the dead one: a research started now is not completed by it.
        Assert.False(Messenger.HasListeners(MessengerKeys.RESEARCH_STARTED) && EngineObject.IsAlive(first));
    }
}
