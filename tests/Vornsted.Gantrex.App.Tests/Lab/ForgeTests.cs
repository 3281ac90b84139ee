/*
 * Drives the forge through its dialog, its scene controller and the static ForgeUtils, which keeps
 * the one job as a start time and a constructor part in the save. The job's state is worked out
 * from that start and the game clock: waiting, in progress for an hour, then completed until the
 * part is taken. Tests either start a job through the dialog or write one into the past with
 * JobStartedAgo, then advance the host to let the scene catch up. LabGame supplies the host,
 * clock, balances and lookup of live objects, and its static helpers act on the game most recently
 * opened.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using C = Vornsted.Gantrex.App.Production.ConstructorType;
using P = Vornsted.Gantrex.App.Production.ConstructorPartType;

namespace Vornsted.Gantrex.App.Tests.Lab;

/// <summary>The forge: its dialog, the busy forge, the scene's smith, countdown and finished part, over a save file.</summary>
public sealed class ForgeTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private LabGame _game;

    public ForgeTests() => _game = new LabGame(_folder);

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Read through _game each time, because one test replaces the game halfway and must then drive
    /// the new host.
    /// </summary>
    private HeadlessHost Host => _game.Host;
    private static ForgeController Forge => LabGame.Find<ForgeController>()!;

    /// <summary>
    /// Enters the forge only when no controller is in the scene, so a test may enter earlier by
    /// itself. Parts, balances and jobs have to be set up before this call if the dialog is to open
    /// with them. The speaking face is hidden afterwards, so it does not stand in the way of later
    /// taps.
    /// </summary>
    private ForgeDialog Open()
    {
        if (LabGame.Find<ForgeController>() is null) _game.Enter(LocationType.FORGE);
        var dialog = _game.Press<ForgeDialog>(LabGame.Panel._forgeButton);
        LabGame.Faces.Hide(true);
        return dialog;
    }

    /// <summary>
    /// Writes a job directly, without the dialog or StartCreatePart, as if begun that many minutes
    /// ago. A minute is 600,000,000 ticks, so 59 minutes puts the start 35,400,000,000 ticks before
    /// the clock's present time.
    /// </summary>
    private void JobStartedAgo(C type, P part, double minutes)
    {
        ForgeUtils.SetForgeStartTime(_game.Clock.UtcTicks - (long)(minutes * 600_000_000));
        ForgeUtils.SetCurrentConstructorPart(type, part);
    }

    [Fact]
    public void The_job_s_state_follows_the_clock_and_its_start_is_stored_and_announced()
    {
        Assert.Equal(ForgeDetailState.WAITING, ForgeUtils.GetState());
        // Listening has to begin before the start, or the event would be missed.
        using var events = new EventLog(MessengerKeys.FORGE_CREATION_STARTED);
        ForgeUtils.StartCreatePart(C.SILVER, P.PART_04);
        Assert.Equal(ForgeDetailState.IN_PROGRESS, ForgeUtils.GetState());
        var started = events.Events.Single().Bundle;
        Assert.Equal((C.SILVER, P.PART_04), (started.Get<C>(MessengerKeys.PARENT_VALUE), started.Get<P>(MessengerKeys.DETAIL_VALUE)));
        Assert.Equal(1, ForgeUtils.GetCreatedPartsCount(C.SILVER));
        // One second short of the hour the part is still being made; at exactly 3,600 seconds it
        // is complete, so the boundary belongs to the completed state.
        _game.Clock.AdvanceSeconds(3_599);
        Assert.Equal(ForgeDetailState.IN_PROGRESS, ForgeUtils.GetState());
        _game.Clock.AdvanceSeconds(1);
        Assert.Equal(ForgeDetailState.COMPLETED, ForgeUtils.GetState());
        ForgeUtils.GetCurrentConstructorPart(out var c, out var p);
        Assert.Equal((C.SILVER, P.PART_04), (c, p));
        // Clearing frees the forge but keeps the count of parts created, which is a running total
        // and not part of the job.
        ForgeUtils.ClearState();
        Assert.Equal(ForgeDetailState.WAITING, ForgeUtils.GetState());
        Assert.Equal(1, ForgeUtils.GetCreatedPartsCount(C.SILVER));
    }

    [Fact]
    public void The_first_part_is_free_and_starting_it_closes_the_dialog_and_sets_the_smith_to_work()
    {
        var dialog = Open();
        var tiles = dialog._content!.Tiles;
        Assert.Equal(15, tiles.Count);
        // The price depends on the number of parts held and not on which part is chosen, so with
        // none held all fifteen tiles are free.
        Assert.All(tiles, t => Assert.Equal("0", t.PriceText));
        Assert.True(dialog.StartShown);
        Assert.True(Forge._idleSmith!.ActiveSelf);
        Host.TapOn(dialog._startButton!.GameObject).Step();
        Assert.Equal(ForgeDetailState.IN_PROGRESS, ForgeUtils.GetState());
        ForgeUtils.GetCurrentConstructorPart(out var c, out var p);
        Assert.Equal((C.BRONZE, P.PART_00), (c, p));
        // Half a second lets the dialog close and the scene swap its smiths; the job itself had
        // already started on the tap.
        Host.Advance(0.5f);
        Assert.Null(LabGame.Find<ForgeDialog>());
        Assert.True(Forge._workingSmith!.ActiveSelf);
        Assert.False(Forge._idleSmith.ActiveSelf);
        Assert.False(Forge._createButton!.GameObject.ActiveSelf);
        Assert.True(Forge._countdownGroup!.ActiveSelf);
        Assert.True(LabGame.FaceSays(TermKeys.HelpForgeDetailCreateStarted));
        Assert.True(TutorialUtils.TutorialShown(TutorialType.FORGE_DETAIL_CREATE_STARTED));
    }

    [Fact]
    public void With_three_bronze_parts_a_part_costs_six_and_five_diamonds_fall_short()
    {
        // The price here is base 2 times floor(1.5^3), that is 2 x 3 = 6, one more than the five
        // diamonds given.
        LabGame.HoldParts(C.BRONZE, 3);
        LabGame.Balances(diamonds: 5);
        var dialog = Open();
        var tiles = dialog._content!.Tiles;
        // Missing parts first, in part order, then the held ones greyed without a price.
        Assert.Equal(Enumerable.Range(3, 12).Concat(Enumerable.Range(0, 3)).Select(i => (P)i), tiles.Select(t => t.GetPartType()));
        Assert.All(tiles.Take(12), t => Assert.Equal(("-6", dialog._content._noMoneyColor), (t.PriceText, t.PriceColor)));
        Assert.All(tiles.Skip(12), t => Assert.False(t.PriceShown));
        Assert.All(tiles.Skip(12), t => Assert.Equal(dialog._content._disabledColor, t.Tint));
        // Called directly instead of tapping. The shortfall must open the diamonds dialog and
        // leave both the forge and the balance as they were.
        dialog.StartCreateDetail();
        Assert.NotNull(LabGame.Find<NoDiamondsDialog>());
        Assert.Equal(ForgeDetailState.WAITING, ForgeUtils.GetState());
        Assert.Equal(5, PlayerState.GetDiamondsCount());
        // The price turns payable as diamonds come in.
        LabGame.Balances(diamonds: 6);
        // The tiles were fetched before the balance changed, so this proves the same tiles are
        // recoloured while the dialog stays open.
        Assert.Equal(Color.White, tiles[0].PriceColor);
        dialog.StartCreateDetail();
        Assert.Equal(ForgeDetailState.IN_PROGRESS, ForgeUtils.GetState());
        Assert.Equal(0, PlayerState.GetDiamondsCount());
        // Saving happens behind the game, so the file is read only after the writer has caught up.
        // Payment and job start must both be in it.
        _game.Game.WaitForWriter();
        Assert.Equal(0.0, _game.Game.ReadFile("HashedDouble", PlayerState.DIAMONDS));
        Assert.NotEqual(0L, _game.Game.ReadFile("HashedLong", ForgeUtils.CREATE_DETAIL_START_TIME_PREF));
    }

    [Fact]
    public void Choosing_a_held_part_shows_the_existing_part_note_and_starts_nothing()
    {
        // With all fifteen held there is no missing part to list first, so the chosen tile is the
        // held PART_00.
        LabGame.HoldParts(C.BRONZE, 15);
        var dialog = Open();
        dialog.StartCreateDetail();
        Host.Step();
        var note = LabGame.Find<ExistingItemWarningDialog>()!;
        Assert.Same(LabGame.Setup(C.BRONZE).GetPartSprite(P.PART_00), note.Preview);
        Assert.Equal(ForgeDetailState.WAITING, ForgeUtils.GetState());
        note._ok!.Click();
        // The step lets the closed note leave the scene; the forge dialog beneath it has to
        // survive.
        Host.Step();
        Assert.Null(LabGame.Find<ExistingItemWarningDialog>());
        Assert.NotNull(LabGame.Find<ForgeDialog>());
    }

    [Fact]
    public void A_constructor_whose_pump_is_owned_offers_no_start()
    {
        // Only the pump is marked as owned, no parts, so ownership of the pump alone has to block
        // the forge for this constructor.
        MachineUtils.SetMachineOwned(MachineType.BRONZE, true);
        var dialog = Open();
        Assert.False(dialog.StartShown);
        Assert.Equal(TermKeys.ConstructorOwned, dialog.NoteTerm);
        // The start button is hidden, yet the method is called anyway: the refusal must lie in the
        // method as well as in the display.
        dialog.StartCreateDetail();
        Assert.Equal(ForgeDetailState.WAITING, ForgeUtils.GetState());
        // Paging to the next constructor, whose pump is not owned, brings the start back.
        dialog._rightButton!.Click();
        Assert.True(dialog.StartShown);
    }

    [Theory]
    [InlineData(30.0, ForgeDetailState.IN_PROGRESS)]
    [InlineData(75.0, ForgeDetailState.COMPLETED)]
    public void A_busy_forge_shows_its_job_and_takes_no_new_one_nor_payment(double minutesAgo, ForgeDetailState state)
    {
        // A job lasts 60 minutes, so the two rows stand 30 minutes before its end and 15 minutes
        // past it.
        JobStartedAgo(C.GOLD, P.PART_05, minutesAgo);
        LabGame.Balances(diamonds: 500);
        // Two held parts make the next one cost 4 diamonds. With none held it would be free, and
        // an unchanged balance would prove nothing about payment.
        LabGame.HoldParts(C.BRONZE, 2);
        var dialog = Open();
        Assert.False(dialog.StartShown);
        Assert.Equal(state == ForgeDetailState.IN_PROGRESS, dialog.BusyShown);
        Assert.Equal(state == ForgeDetailState.COMPLETED, dialog.ReadyShown);
        if (state == ForgeDetailState.IN_PROGRESS)
        {
            Assert.True(dialog._busyCountdown!.IsActive());
            Assert.Same(LabGame.Setup(C.GOLD).GetPartSprite(P.PART_05), dialog._busyPart!.Sprite);
        }
        // The start time is kept for comparison, since a restarted job could otherwise name the
        // same part and go unnoticed.
        long start = ForgeUtils.GetForgeStartTime();
        dialog.StartCreateDetail();
        Assert.Equal(500, PlayerState.GetDiamondsCount());
        ForgeUtils.GetCurrentConstructorPart(out var c, out var p);
        Assert.Equal((C.GOLD, P.PART_05, start), (c, p, ForgeUtils.GetForgeStartTime()));
    }

    [Fact]
    public void A_job_59_minutes_in_counts_a_minute_then_the_part_waits_on_the_anvil_until_tapped()
    {
        JobStartedAgo(C.SILVER, P.PART_03, 59);
        _game.Enter(LocationType.FORGE);
        LabGame.Faces.Hide(true);
        var forge = Forge;
        Assert.Equal(ForgeDetailState.IN_PROGRESS, forge.ShownState);
        // One minute is left when the scene opens, less the frames already run, so both the ticks
        // and the text are allowed a second's play.
        Assert.InRange(forge._countdown!.TimeLeft, 59 * 10_000_000L, 60 * 10_000_000L);
        Assert.Contains(forge._countdown.Text!.ShownText, new[] { "01:00", "00:59" });
        var strike = forge._workingSmith!.GetComponentInChildren<App.Locations.SmithStrike>()!;
        Host.Advance(2f);
        Assert.True(strike.Blows >= 2, "the smith hammers while the part is made");
        // Together with the 2 seconds above this makes 61, just past the minute that was left.
        Host.Advance(59f);
        Assert.Equal(ForgeDetailState.COMPLETED, forge.ShownState);
        Assert.True(forge._idleSmith!.ActiveSelf);
        Assert.False(forge._countdownGroup!.ActiveSelf);
        var item = forge.Item!;
        Assert.Equal((C.SILVER, P.PART_03), (item.Constructor, item.Part));

        // Closed and opened again (the clock going on), the part still waits.
        long now = _game.Clock.UtcTicks;
        // The order matters: the present time is noted, the writer finishes, and the old game is
        // closed before another opens on the folder.
        _game.Game.WaitForWriter();
        _game.Dispose();
        _game = new LabGame(_folder);
        // A new game comes with its own clock. The old time is carried over because the job's age
        // is the distance between its stored start and the present time.
        _game.Clock.UtcTicks = now;
        _game.Enter(LocationType.FORGE);
        LabGame.Faces.Hide(true);
        Host.Advance(0.5f);
        // The item belonged to the closed scene, so it is fetched again from the new one.
        item = Forge.Item!;
        // A finished part is credited by the tap and not when the hour runs out, so it must not be
        // held yet.
        Assert.False(ConstructorUtils.IsPartOwned(C.SILVER, P.PART_03));
        Host.TapOn(item.GameObject).Step();
        Assert.True(ConstructorUtils.IsPartOwned(C.SILVER, P.PART_03));
        Assert.Equal(ForgeDetailState.WAITING, ForgeUtils.GetState());
        Assert.NotNull(LabGame.Find<ItemDialog>());
        Assert.False(item.GameObject.ActiveSelf);
        Assert.True(Forge._createButton!.GameObject.ActiveSelf);
        _game.Game.WaitForWriter();
        Assert.Equal(1L, _game.Game.ReadFile("HashedLong", "ConstructorUtils.HAVE_PART_SILVER_PART_03"));
        // A start time of 0 is how the save records a free forge.
        Assert.Equal(0L, _game.Game.ReadFile("HashedLong", ForgeUtils.CREATE_DETAIL_START_TIME_PREF));
    }

    [Fact]
    public void A_finished_job_that_names_no_part_frees_the_forge()
    {
        ForgeUtils.SetForgeStartTime(_game.Clock.UtcTicks - 2 * ForgeUtils.DurationTicks);
        // The test relies on 77 matching no constructor. Such a job can never yield a part to tap,
        // so entering the forge has to clear it or the forge would stay occupied.
        _game.Game.Data.SetLong(ForgeUtils.CREATE_DETAIL_CONSTRUCTOR_TYPE_PREF, 77);
        _game.Enter(LocationType.FORGE);
        Assert.Equal(ForgeDetailState.WAITING, ForgeUtils.GetState());
        Assert.Null(Forge.Item);
        Assert.True(Forge._createButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_strip_snaps_to_the_nearest_part_and_its_arrows_step_one_part()
    {
        var dialog = Open();
        var strip = dialog._content!._scroll!;
        Assert.Equal(15, strip.Count);
        // The strip's value runs from 0 to 1 over the 14 gaps between 15 parts, so part i rests at
        // i/14. A value of 3.4/14 lies nearer to part 3 than to part 4 and must settle at 3/14.
        strip.Value = 3.4f / 14;
        Host.Advance(1.5f);
        Assert.Equal(3, strip.GetCurrentPosition());
        Assert.Equal(3f / 14, strip.Value, 3);
        strip._rightButton!.Click();
        Host.Advance(0.6f);
        Assert.Equal(4, strip.GetCurrentPosition());
        Assert.Equal(4f / 14, strip.Value, 3);
        Assert.Equal(P.PART_04, dialog._content.ChosenPart!.PartType);
        strip.SetCurrentPosition(0);
        // At the first part a step to the left has nowhere to go and leaves the position at 0.
        strip.FlipLeft();
        Assert.Equal(0, strip.GetCurrentPosition());
        // A value beyond 1 is past the last part, and the strip must come back to index 14.
        strip.Value = 1.3f;
        Host.Advance(2f);
        Assert.Equal(14, strip.GetCurrentPosition());
        // The constructor's arrows page the strip back to its first part.
        dialog._rightButton!.Click();
        Assert.Equal(0, strip.GetCurrentPosition());
        Assert.Equal(C.BRONZE_DOUBLE, dialog.Current!.Constructor);
    }
}
