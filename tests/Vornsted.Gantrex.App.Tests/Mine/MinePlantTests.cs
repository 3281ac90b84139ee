/*
 * Drives the mine's tool plants through a hosted game: the tests store a start time or a balance,
 * enter the scene, tap buttons or move the clock, then read the plant's widgets, the stock and the
 * save file. A plant's state is not stored; it follows from the stored start and the clock: no
 * start is idle, a start younger than the batch time is producing, an older one is ready. Starts
 * are written before entering the scene, or followed by a direct CheckTimer call when no frame
 * runs in between. The last tests look at the file, where paying and starting, or crediting and
 * clearing, have to appear together.
 */
using Vornsted.Gantrex.App.Minigames.Mine;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.App.Production.MineGameToolType;

namespace Vornsted.Gantrex.App.Tests.Mine;

/// <summary>The tool plants over their stored start and the clock: idle, producing, ready; paying, collecting.</summary>
public sealed class MinePlantTests : IDisposable
{
    /// <summary>
    /// Clock ticks per minute; starts are stored in the same unit as Clock.UtcTicks, so a past
    /// start is simply Now minus a multiple of this.
    /// </summary>
    private const long Minute = MineFactoryController.TicksPerMinute;
    private readonly MineGame _mine = new();

    public MinePlantTests() => _mine.BuyAll();

    public void Dispose() => _mine.Dispose();

    private long Now => _mine.Host.Clock.UtcTicks;

    /// <summary>
    /// A missing component counts as hidden, and an active object under an inactive parent does
    /// too, because ActiveInHierarchy looks at the parents.
    /// </summary>
    private static bool On(Component? c) => c is not null && c.GameObject.ActiveInHierarchy;

    /// <summary>
    /// Names a state only when exactly one of the three widgets shows. Any other mix comes back as
    /// the tuple's text, for example "(True, False, True)", which matches no expected name and so
    /// tells in the failure which widgets were on.
    /// </summary>
    private static string State(MineFactoryController p)
        => (On(p._madeButton), On(p._getButton), On(p._timer)) switch
        {
            (true, false, false) => "idle",
            (false, false, true) => "producing",
            (false, true, false) => "ready",
            var other => other.ToString(),
        };

    /// <summary>
    /// In a producing row the last column is the minutes left, otherwise it is the batch text. A
    /// pick batch takes 10 minutes, so a start 5 minutes ago leaves 5 and one 10 minutes ago is
    /// ready; big dynamite started 1 minute ago has 29 left of 30.
    /// </summary>
    [Theory]
    [InlineData(PICK, null, "idle", "x10")]
    [InlineData(PICK, 5, "producing", "5")]
    [InlineData(PICK, 10, "ready", "x10")]
    [InlineData(DYNAMITE, 25, "ready", "x3")]
    [InlineData(DYNAMITE_BIG, 1, "producing", "29")]
    public void A_plant_shows_its_state_from_the_stored_start_and_the_clock(MineGameToolType tool, int? startedMinutesAgo, string state, string shown)
    {
        // A null leaves the start unwritten, which is the idle case; a value has to be in the
        // store before the scene opens on it.
        if (startedMinutesAgo is { } ago) MineUtils.SetStartProductionTime(tool, Now - ago * Minute);
        _mine.Enter();
        var plant = _mine.Plant(tool);
        Assert.Equal(state, State(plant));
        if (state == "producing")
        {
            // Minutes left when the scene opened (two frames of the clock later).
            Assert.InRange(plant._timer!.TimeLeft, int.Parse(shown) * Minute - TimeSpan.TicksPerSecond / 10, int.Parse(shown) * Minute);
            Assert.False(On(plant._valueText) || On(plant._priceText));
        }
        else
        {
            // Idle and ready both show the batch size; only idle shows a price as well.
            Assert.Equal(shown, plant._valueText!.Value);
            Assert.Equal(state == "idle", On(plant._priceText));
        }
    }

    [Fact]
    public void A_batch_five_minutes_from_done_counts_down_and_then_offers_its_tools()
    {
        MineUtils.SetStartProductionTime(PICK, Now - 5 * Minute);
        _mine.Enter();
        var plant = _mine.Plant(PICK);
        // 4 * 60 + 59 is 299 of the 300 seconds left, so the timer stands at its last second; the
        // 1.2 seconds that follow carry it past the end.
        _mine.Host.Advance(4 * 60 + 59);
        Assert.Equal("producing", State(plant));
        Assert.Equal("00:01", plant._timer!.Text!.ShownText);
        _mine.Host.Advance(1.2f);
        Assert.Equal("ready", State(plant));
        Assert.Equal("x10", plant._valueText!.Value);
    }

    [Fact]
    public void A_batch_that_ends_this_very_tick_is_ready_not_producing()
    {
        _mine.Enter();
        var plant = _mine.Plant(PICK);
        // Exactly the batch time ago, so nothing is left. Moving the start one tick later leaves
        // one tick, which must still count as producing. CheckTimer is called by hand so that no
        // frame moves the clock between the two.
        MineUtils.SetStartProductionTime(PICK, Now - 10 * Minute);
        plant.CheckTimer();
        Assert.Equal("ready", State(plant));
        MineUtils.SetStartProductionTime(PICK, Now - 10 * Minute + 1);
        plant.CheckTimer();
        Assert.Equal("producing", State(plant));
    }

    [Fact]
    public void The_idle_price_is_the_batch_worth_at_the_diamond_price_and_starting_pays_it_at_once()
    {
        // 12,000 less the pick batch's 5,000 gives the 7,000 expected in the balance and in the
        // file.
        PlayerState.AppendMoneyCount(12_000, "test", 0);
        _mine.Enter();
        var plant = _mine.Plant(PICK);
        Assert.Equal(5_000, plant.Price);
        Assert.Equal(MineFactoryController.PriceSprite + "5K", plant._priceText!.Value);
        Assert.Equal(MineFactoryController.PriceSprite + "3K", _mine.Plant(DYNAMITE)._priceText!.Value);
        Assert.Equal(MineFactoryController.PriceSprite + "4K", _mine.Plant(DYNAMITE_BIG)._priceText!.Value);

        _mine.Host.TapOn(plant._madeButton!.GameObject);
        Assert.Equal(7_000, PlayerState.GetMoneyCount());
        // The tap itself runs a little of the clock, so the stored start is compared within a
        // tenth of a second.
        Assert.Equal(Now, MineUtils.GetStartProductionTime(PICK), TimeSpan.TicksPerSecond / 10.0);
        Assert.Equal("producing", State(plant));
        Assert.Equal("10:00", plant._timer!.Text!.ShownText);
        // The file is read only after the writer is done; before that it may still hold the
        // earlier balance.
        _mine.Game.WaitForWriter();
        Assert.Equal(7_000.0, _mine.Game.ReadFile("HashedDouble", PlayerState.MONEY));
    }

    [Fact]
    public void Short_of_money_the_shortfall_dialog_opens_and_only_its_payment_starts_the_plant()
    {
        // The small dynamite batch is priced at 3K, so 1,000 falls 2,000 short, for which the
        // dialog asks 2 diamonds.
        PlayerState.AppendMoneyCount(1_000, "test", 0);
        PlayerState.AppendDiamondsCount(10, "test", 0);
        _mine.Enter();
        var plant = _mine.Plant(DYNAMITE);
        _mine.Host.TapOn(plant._madeButton!.GameObject);
        var dialog = EngineObject.FindObjectOfType<NoMoneyDialog>();
        Assert.NotNull(dialog);
        // Opening the dialog changes nothing: the money is untouched and the start is still 0, the
        // value that means no batch is running.
        Assert.Equal(1_000, PlayerState.GetMoneyCount());
        Assert.Equal("idle", State(plant));
        Assert.Equal(0, MineUtils.GetStartProductionTime(DYNAMITE));

        Assert.Equal(2, dialog!.DiamondsAsked);
        dialog.OnPayClicked();
        // Paying takes the 2 diamonds from 10 and leaves the 1,000 of money as it was, then starts
        // the batch.
        Assert.Equal(8, PlayerState.GetDiamondsCount());
        Assert.Equal(1_000, PlayerState.GetMoneyCount());
        Assert.Equal("producing", State(plant));
    }

    [Fact]
    public void Collecting_credits_the_whole_batch_at_the_tap_and_the_tools_then_fly_to_their_counter()
    {
        // 40 minutes is past the 30-minute batch. One stick in stock plus a batch of two makes the
        // 3 expected below.
        MineUtils.SetStartProductionTime(DYNAMITE_BIG, Now - 40 * Minute);
        MineUtils.AppendBigDynamitesAmount(1, 0);
        _mine.Enter();
        var plant = _mine.Plant(DYNAMITE_BIG);
        // Opened after the stock was set up, so the log holds just the collection's own event,
        // whose change value is the whole batch of 2.
        using var events = new EventLog(Library.Events.MessengerKeys.DYNAMITES_BIG_COUNT_CHANGED);
        _mine.Host.TapOn(plant._getButton!.GameObject);
        Assert.Equal(3, MineUtils.GetBigDynamitesAmount());
        Assert.Equal(2L, Assert.Single(events.Events).Bundle.Get<long>(Library.Events.MessengerKeys.CHANGE_VALUE));
        Assert.Equal(0, MineUtils.GetStartProductionTime(DYNAMITE_BIG));
        Assert.Equal("idle", State(plant));
        Assert.Equal("x3", _mine.Controller._dynamiteBigCount!.Value);

        // One flying object per tool in the batch. They are only for show: the stock is already 3
        // here and is still 3 once they have landed and are gone.
        var flying = EngineObject.FindObjectsOfType<Library.UI.GameMovingObject>();
        Assert.Equal(2, flying.Count);
        var target = GameObject.FindWithTag(MineFactoryController.TargetTag(DYNAMITE_BIG))!;
        _mine.Host.Advance(1.8f);
        Assert.All(flying, f => Assert.False(EngineObject.IsAlive(f)));
        Assert.Equal(3, MineUtils.GetBigDynamitesAmount());
        Assert.NotNull(target);
    }

    [Fact]
    public void A_batch_collected_just_before_leaving_is_in_the_save_once()
    {
        MineUtils.SetStartProductionTime(PICK, Now - 11 * Minute);
        _mine.Enter();
        _mine.Host.TapOn(_mine.Plant(PICK)._getButton!.GameObject);
        _mine.Host.Step(4);
        Engine.Scenes.Load(Home.HomeScene.Name);                     // the tools still in the air
        _mine.Host.Step(3);
        _mine.Game.WaitForWriter();
        // Ten, not twenty or nothing: the credit came with the tap, and the interrupted flight
        // neither adds to it nor loses it. The start cleared to 0 keeps the same batch from being
        // offered again after a restart.
        Assert.Equal(10L, _mine.Game.ReadFile("HashedLong", MineUtils.PICKS));
        Assert.Equal(0L, _mine.Game.ReadFile("HashedLong", MineUtils.MINE_PLANT_PRODUCTION_START_TIME_PREF_ + PICK));
    }

    // What the file holds when the writer runs in the middle of a plant's start or collection (a writer
    // pass, or a crash, can fall between any two changes): the money with the start, the tools with the clearing.
    private (object? Money, object? Start, object? Picks) FileInTheMiddleOf(string heardKey, Action act)
    {
        (object?, object?, object?) seen = default;
        // Runs inside the action, at the moment the change is broadcast, and forces a flush there,
        // so the file shows what a writer pass at that point would leave. If the key is never
        // broadcast the result stays all null; if it is broadcast more than once the last reading
        // wins.
        Library.Events.Messenger.BroadcastHandler midway = () =>
        {
            _mine.Game.Container.Flush();
            seen = (_mine.Game.ReadFile("HashedDouble", PlayerState.MONEY), _mine.Game.ReadFile("HashedLong", MineUtils.MINE_PLANT_PRODUCTION_START_TIME_PREF_ + PICK),
                _mine.Game.ReadFile("HashedLong", MineUtils.PICKS));
        };
        Library.Events.Messenger.AddListener(heardKey, midway);
        // The listener goes even when the action throws, so it cannot fire during a later step.
        try { act(); }
        finally { Library.Events.Messenger.RemoveListener(heardKey, midway); }
        return seen;
    }

    [Fact]
    public void A_start_pays_and_starts_in_one_write_and_a_collection_credits_and_clears_in_one_write()
    {
        PlayerState.AppendMoneyCount(12_000, "test", 0);
        _mine.Enter();
        var plant = _mine.Plant(PICK);
        // Puts the 12,000 into the file first, so that the reading taken during the tap has a
        // known balance to show.
        _mine.Game.Container.Flush();
        var started = FileInTheMiddleOf(Library.Events.MessengerKeys.MONEY_CHANGED, () => _mine.Host.TapOn(plant._madeButton!.GameObject));
        Assert.Equal("producing", State(plant));
        Assert.Equal((12_000.0, (object?)null), (started.Money, started.Start));     // neither yet, not the money alone

        // Moving the clock directly runs no frame, so CheckTimer has to be called before the
        // collect button appears.
        _mine.Host.Clock.UtcTicks += 11 * Minute;
        plant.CheckTimer();
        _mine.Game.Container.Flush();
        // Read before the tap, because collecting sets the start to 0 and the file is expected to
        // hold the old value midway.
        long start = MineUtils.GetStartProductionTime(PICK);
        var collected = FileInTheMiddleOf(Library.Events.MessengerKeys.PICKS_COUNT_CHANGED, () => _mine.Host.TapOn(plant._getButton!.GameObject));
        Assert.Equal(10, MineUtils.GetPicksAmount());
        Assert.Equal((start, 0L), ((long)collected.Start!, (long)(collected.Picks ?? 0L)));   // not the tools with the batch still waiting
    }
}
