/*
 * Drives the jungle's diamond sites through their states: blocked until every needed upgrade is
 * bought, then waiting, in progress, completed, and waiting again once collected. A test prepares
 * the save first by buying upgrades, setting money or writing a start time, then enters the
 * jungle, taps through the headless host and checks the views, the player's counts and the save
 * file. The helpers that look up sites and dialogs need the scene to be entered already. Upgrades,
 * money, tutorial flags and the passive extraction hook are static state, so each test relies on
 * the values the constructor sets up before it.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Estates;

/// <summary>The jungle's diamond sites in the real jungle scene over a save file, on the manual clock.</summary>
public sealed class JungleSiteTests : IDisposable
{
    /// <summary>
    /// Start times in the save are clock ticks, so the tests write "so many hours ago" as
    /// Clock.UtcTicks minus a multiple of this.
    /// </summary>
    private const long Hour = DiamondExtractionUtils.TICKS_PER_HOUR;
    /// <summary>
    /// Created before the constructor's body runs, so the game is there when the tutorial steps are
    /// marked.
    /// </summary>
    private readonly LocationGame _game = new();

    public JungleSiteTests()
    {
        // Every price in these tests rests on this hook: a well run is 4 x 1,000 and a single
        // diamond covers up to 1,000 of missing money.
        GameBalanceUtils.PassiveExtraction = () => 0; // the lowest diamond price: 1,000
        Terms.Reload();
        // The first visit's face and the first-time hands would lie over the sites; the hand tests ask for them.
        foreach (var step in JungleHelpHands.Rows.Select(r => r.Step).Append(TutorialType.HELP_33_JUNGLE_FIRST_VISIT))
            TutorialUtils.SetTutorialShown(step, true, false);
    }

    /// <summary>
    /// Takes back what the constructor marked, but only for the hand rows; the first visit's step
    /// stays marked, so its face does not come up in place of a hand. Call it before marking a
    /// single step, or that mark is lost too.
    /// </summary>
    private static void ForgetHands()
    {
        foreach (var row in JungleHelpHands.Rows) TutorialUtils.SetTutorialShown(row.Step, false, false);
    }

    public void Dispose()
    {
        // The hook is static and outlives this instance; left at zero it would change the diamond
        // price for whatever test runs next.
        GameBalanceUtils.PassiveExtraction = GameBalanceUtils.DefaultPassiveExtraction;
        _game.Dispose();
    }

    private HeadlessHost Host => _game.Host;

    /// <summary>
    /// Adds one level of each upgrade, in the order given. Naming an upgrade twice adds two levels.
    /// With the scene open the sites react at once, which some tests rely on.
    /// </summary>
    private static void Buy(params LocationUpgradeType[] upgrades)
    {
        foreach (var u in upgrades) LocationUpgradeUtils.AppendUpgrades(u, 1);
    }

    /// <summary>
    /// Reaches the target by adding the difference, which may be negative: going from 10,000 to
    /// 3,999 adds -6,001.
    /// </summary>
    private static void SetMoney(double money) => PlayerState.AppendMoneyCount(money - PlayerState.GetMoneyCount(), "test", 0);

    /// <summary>
    /// Finds the live view of a site. Single throws when there is no such view or more than one, so
    /// a call before the jungle is entered fails here.
    /// </summary>
    private static DiamondExtractionView Site(DiamondExtractionPlace place)
        => EngineObject.FindObjectsOfType<DiamondExtractionView>().Single(v => v.Place == place);

    /// <summary>
    /// Gives an opening dialog 20 frames to appear, then takes the last active one as the top. It
    /// fails when none is open. The result is only usable for a BeautifulThreeButtonDialog, which
    /// is why the tests expecting a NoMoneyDialog read the container themselves.
    /// </summary>
    private BeautifulThreeButtonDialog TopDialog()
    {
        Host.Step(20);
        var top = OilDialogsContainer.Find()!.ActiveDialogs.LastOrDefault();
        Assert.NotNull(top);
        return top!.GetComponent<BeautifulThreeButtonDialog>()!;
    }

    /// <summary>
    /// Taps the button's object through the host's input instead of calling its handler, then lets
    /// 20 frames pass so the effects of the tap can settle before the next check.
    /// </summary>
    private void Press(Library.UI.Button? button)
    {
        Host.TapOn(button!.GameObject);
        Host.Step(20);
    }

    private void TapButton(DiamondExtractionPlace place) => Press(Site(place)._extractorButton);

    /// <summary>
    /// Both upgrades are needed before the stored start time counts at all. Then no start means
    /// waiting, and the well's run lasts 3 hours: a start 3 hours less one tick ago is still in
    /// progress, while exactly 3 hours ago is completed.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0L, DiamondExtractionPlaceState.BLOCKED)]
    [InlineData(false, true, 0L, DiamondExtractionPlaceState.BLOCKED)]
    [InlineData(false, true, -1L, DiamondExtractionPlaceState.BLOCKED)]      // a run stored on a site no longer built
    [InlineData(true, true, 0L, DiamondExtractionPlaceState.WAITING)]
    [InlineData(true, true, -2 * Hour, DiamondExtractionPlaceState.IN_PROGRESS)]
    [InlineData(true, true, -3 * Hour + 1, DiamondExtractionPlaceState.IN_PROGRESS)]
    [InlineData(true, true, -3 * Hour, DiamondExtractionPlaceState.COMPLETED)] // exactly the run's length ago
    [InlineData(true, true, -50 * Hour, DiamondExtractionPlaceState.COMPLETED)]
    public void The_well_is_in_the_state_its_upgrades_and_its_run_give(bool main, bool secondary, long startAgo, DiamondExtractionPlaceState expected)
    {
        if (main) Buy(JUNGLE_WELL_CARRIAGE);
        if (secondary) Buy(JUNGLE_WELL);
        // A zero row writes nothing, so it covers a save with no stored run. The clock is manual
        // and stands still between this write and the check, which makes the one-tick boundary
        // exact.
        if (startAgo != 0) _game.Game.Data.SetLong(DiamondExtractionUtils.EXTRACTION_START_TIME_ + "WELL", Clock.UtcTicks + startAgo);
        Assert.Equal(expected, DiamondExtractionUtils.GetState(DiamondExtractionPlace.WELL));
    }

    /// <summary>
    /// With the diamond price at 1,000 the expected prices give the maxima directly: 4 diamonds for
    /// the well, 7 for the trailer and 10 for the pump.
    /// </summary>
    [Theory]
    [InlineData(DiamondExtractionPlace.WELL, 4_000)]
    [InlineData(DiamondExtractionPlace.TRAILER, 7_000)]
    [InlineData(DiamondExtractionPlace.PUMP, 10_000)]
    public void A_run_costs_the_diamond_price_times_the_site_s_maximum(DiamondExtractionPlace place, double price)
        => Assert.Equal(price, DiamondExtractionUtils.GetStartPrice(place));

    [Fact]
    public void Starting_the_well_at_diamond_price_1000_costs_4000_and_the_file_holds_the_run_and_the_money()
    {
        Buy(JUNGLE_WELL, JUNGLE_WELL_CARRIAGE);
        SetMoney(10_000);
        _game.Enter(LocationType.JUNGLE);
        TapButton(DiamondExtractionPlace.WELL);
        var dialog = TopDialog();
        // Compares the term's key, not the translated text, so a change of wording or language
        // does not matter here.
        Assert.Equal(TermKeys.JungleStartExtraction, dialog.TxtMessage!._term);
        Assert.Equal("-" + TextUtils.FormatShort(4_000.0), dialog.ValueText!.Value);
        Press(dialog._positiveButton);

        Assert.Equal(6_000, PlayerState.GetMoneyCount());
        Assert.Equal(DiamondExtractionPlaceState.IN_PROGRESS, Site(DiamondExtractionPlace.WELL).State);
        // Read from the save file, not from memory: the payment has to be written without waiting
        // for the scene to close.
        Assert.Equal(6_000, _game.Game.FileDouble(PlayerState.MONEY));
        // The clock has moved on by the frames stepped since the tap, so the start may lie a
        // little in the past. The tolerance is 20 x 10,000,000 / 60 x 3 = 9,999,999 ticks, just
        // under one second, or about 60 frames at 60 per second.
        Assert.Equal(Clock.UtcTicks, _game.Game.FileLong(DiamondExtractionUtils.EXTRACTION_START_TIME_ + "WELL"), 20 * TimeSpan.TicksPerSecond / 60 * 3);
        Assert.True(Site(DiamondExtractionPlace.WELL)._timer!.IsActive());
    }

    [Fact]
    public void A_start_without_the_money_charges_nothing_and_offers_the_shortfall_in_diamonds()
    {
        Buy(JUNGLE_WELL, JUNGLE_WELL_CARRIAGE);
        // One short of the 4,000 a run costs, the tightest case that must be refused.
        SetMoney(3_999);
        _game.Enter(LocationType.JUNGLE);
        TapButton(DiamondExtractionPlace.WELL);
        Press(TopDialog()._positiveButton);

        // The refusal opens a second dialog over the first, so a few more frames pass before the
        // top one is read.
        Host.Step(10);
        var top = OilDialogsContainer.Find()!.ActiveDialogs.Last();
        Assert.NotNull(top.GetComponent<NoMoneyDialog>());
        Assert.Equal(3_999, PlayerState.GetMoneyCount());
        Assert.Equal(DiamondExtractionPlaceState.WAITING, DiamondExtractionUtils.GetState(DiamondExtractionPlace.WELL));
    }

    /// <summary>
    /// The run costs 4,000 and 3,500 is there, so 500 is missing. At 1,000 a diamond, one diamond
    /// covers it: 5 become 4. The run starts and the 3,500 must not be charged on top.
    /// </summary>
    [Fact]
    public void A_shortfall_paid_in_diamonds_starts_the_run_once_and_leaves_the_money_as_it_was()
    {
        Buy(JUNGLE_WELL, JUNGLE_WELL_CARRIAGE);
        SetMoney(3_500);
        PlayerState.AppendDiamondsCount(5, "test", 0);
        _game.Enter(LocationType.JUNGLE);
        TapButton(DiamondExtractionPlace.WELL);
        Press(TopDialog()._positiveButton);
        Host.Step(10);
        var shortfall = OilDialogsContainer.Find()!.ActiveDialogs.Last().GetComponent<NoMoneyDialog>()!;
        Press(shortfall._okBtn);

        Assert.Equal(3_500, PlayerState.GetMoneyCount());
        Assert.Equal(4, PlayerState.GetDiamondsCount());
        Assert.Equal(DiamondExtractionPlaceState.IN_PROGRESS, DiamondExtractionUtils.GetState(DiamondExtractionPlace.WELL));
    }

    [Fact]
    public void The_yield_is_drawn_at_the_start_and_the_number_shown_is_the_one_paid_across_a_cancel()
    {
        Buy(JUNGLE_WELL, JUNGLE_WELL_CARRIAGE);
        SetMoney(10_000);
        // Set up before the start is tapped, because the yield is drawn at that moment; the script
        // makes it 3.
        using var random = new ScriptedRandom().Ints(4, 3, 2, 2, 2);
        _game.Enter(LocationType.JUNGLE);
        TapButton(DiamondExtractionPlace.WELL);
        Press(TopDialog()._positiveButton);
        Assert.Equal(3, DiamondExtractionUtils.GetExtractedDiamonds(DiamondExtractionPlace.WELL));
        // Only draws between 2 and 4, the well's own range, are counted, so random numbers used
        // elsewhere in the scene do not disturb the comparison made after both collect dialogs.
        int draws = random.Draws.Count(d => d == (2, 4));

        // Exactly the well's run length. The two frames after it let the view notice that the run
        // is over and show the full picture.
        Host.Clock.Advance(TimeSpan.FromHours(3));
        Host.Step(2);
        var well = Site(DiamondExtractionPlace.WELL);
        Assert.True(well._fullView!.ActiveSelf);
        TapButton(DiamondExtractionPlace.WELL);
        var collect = TopDialog();
        Assert.Equal("+3", collect.ValueText!.Value);
        // Cancelling must leave the run uncollected and its yield unchanged. The second dialog is
        // opened by tapping the full picture instead of the button, so both ways in are covered.
        Press(collect._negativeButton);
        Host.TapOn(well._fullView);
        Host.Step(20);
        collect = TopDialog();
        Assert.Equal("+3", collect.ValueText!.Value);
        Assert.Equal(draws, random.Draws.Count(d => d == (2, 4)));

        // Opened only now, so the log holds nothing but the change made by collecting.
        using var diamonds = new EventLog(MessengerKeys.DIAMONDS_CHANGED);
        // Tapped directly because Press would step 20 more frames and hide whether the diamonds
        // arrive in the tap itself.
        Host.TapOn(collect._positiveButton!.GameObject);
        // Credited in the tap itself, before the flying diamond is even drawn.
        Assert.Equal(3, PlayerState.GetDiamondsCount());
        Assert.Single(diamonds.Events);
        Assert.Single(EngineObject.FindObjectsOfType<FlyingDiamondAnim>());
        // Long enough for the flying diamond to finish and be removed; only then is the site
        // checked as empty.
        Host.Step(90);
        Assert.Empty(EngineObject.FindObjectsOfType<FlyingDiamondAnim>());
        Assert.Equal(DiamondExtractionPlaceState.WAITING, well.State);
        Assert.True(well._emptyView!.ActiveSelf);
        Assert.False(well._fullView.ActiveSelf);
        // Collecting keeps the last drawn yield readable. What ends the run is the start time
        // going back to 0 in the file.
        Assert.Equal(3, DiamondExtractionUtils.GetExtractedDiamonds(DiamondExtractionPlace.WELL));
        Assert.Equal(3, _game.Game.FileDouble(PlayerState.DIAMONDS));
        Assert.Equal(0, _game.Game.FileLong(DiamondExtractionUtils.EXTRACTION_START_TIME_ + "WELL"));
    }

    [Fact]
    public void A_run_from_a_save_without_a_drawn_yield_draws_it_once_in_range()
    {
        Buy(JUNGLE_TRAILER_RAILS, JUNGLE_TRAILER);
        // Writes a start time with no yield beside it, 11 hours back, so the trailer's 10-hour run
        // is already over.
        _game.Game.Data.SetLong(DiamondExtractionUtils.EXTRACTION_START_TIME_ + "TRAILER", Clock.UtcTicks - 11 * Hour);
        using var random = new ScriptedRandom().Ints(7, 6);
        // The first call finds no yield, draws one and keeps it; the second must return the same 6
        // without another draw in the trailer's range of 5 to 7.
        Assert.Equal(6, DiamondExtractionUtils.GetRunYield(DiamondExtractionPlace.TRAILER));
        Assert.Equal(6, DiamondExtractionUtils.GetRunYield(DiamondExtractionPlace.TRAILER));
        Assert.Single(random.Draws, d => d == (5, 7));
    }

    [Fact]
    public void The_trailer_is_away_in_the_mine_while_it_runs_and_back_full_when_the_countdown_ends()
    {
        Buy(JUNGLE_TRAILER_RAILS, JUNGLE_TRAILER);
        // Started 10 hours less 2 seconds ago, so the scene opens with 2 seconds left on the
        // countdown.
        _game.Game.Data.SetLong(DiamondExtractionUtils.EXTRACTION_START_TIME_ + "TRAILER", Clock.UtcTicks - 10 * Hour + 2 * TimeSpan.TicksPerSecond);
        _game.Enter(LocationType.JUNGLE);
        var trailer = Site(DiamondExtractionPlace.TRAILER);
        Assert.Equal(DiamondExtractionPlaceState.IN_PROGRESS, trailer.State);
        Assert.False(trailer._emptyView!.ActiveSelf);
        Assert.False(trailer._fullView!.ActiveSelf);
        // The button's object is switched off during the run, so there is nothing to tap until the
        // trailer is back.
        Assert.False(trailer._extractorButton!.GameObject.ActiveSelf);
        Assert.Equal(DiamondExtractionView.WorkClip, trailer._machineAnimation!.GetCurrent(0)!.Clip.Name);

        // Three seconds carry the scene past the 2 that were left, so the view has to change by
        // itself while the scene stays open.
        Host.Advance(3);
        Assert.True(trailer._fullView.ActiveSelf);
        Assert.False(trailer._timerObject!.ActiveSelf);
        Assert.True(trailer._extractorButton.GameObject.ActiveSelf);
        Assert.Equal(DiamondExtractionView.FinishClip, trailer._machineAnimation.GetCurrent(0)!.Clip.Name);
    }

    [Fact]
    public void A_site_with_only_one_of_its_upgrades_shows_nothing_and_its_tap_does_nothing()
    {
        Buy(JUNGLE_PUMP);
        // Plenty of money, so the missing upgrades are the only possible reason for nothing
        // happening.
        SetMoney(1_000_000);
        _game.Enter(LocationType.JUNGLE);
        var pump = Site(DiamondExtractionPlace.PUMP);
        Assert.Equal(DiamondExtractionPlaceState.BLOCKED, pump.State);
        Assert.False(pump._extractorButtonParent!.ActiveSelf);
        Assert.False(pump._fullView!.ActiveSelf || pump._emptyView!.ActiveSelf);
        // Calls the handler directly, since the hidden button cannot be tapped; the site has to
        // refuse by its own state.
        pump.Tap();
        Host.Step(20);
        Assert.Empty(OilDialogsContainer.Find()!.ActiveDialogs);
        Assert.Equal(1_000_000, PlayerState.GetMoneyCount());

        // Bought while the scene is open, the site shows itself at once.
        Buy(JUNGLE_PIPE, JUNGLE_PUMP_CARRIAGE);
        Assert.Equal(DiamondExtractionPlaceState.WAITING, pump.State);
        Assert.True(pump._emptyView!.ActiveSelf);
    }

    [Fact]
    public void A_site_s_machine_fades_in_over_a_second_when_bought_and_after_a_reset_the_jungle_is_bare_again()
    {
        _game.Enter(LocationType.JUNGLE);
        // The same view objects are kept for the whole test, so the reset must hide them in the
        // open scene, without entering it again.
        var views = EngineObject.FindObjectOfType<App.Locations.LocationUpgradeViewsController>()!.Views;
        Assert.All(views, v => Assert.False(v.IsVisible));
        Buy(JUNGLE_WELL);
        var well = views.Single(v => v.RequiredUpgrade == JUNGLE_WELL);
        var picture = well.GetComponentInChildren<SpriteRenderer>()!;
        Assert.True(well.IsVisible);
        // Visible as soon as it is bought, yet still fully transparent: IsVisible tells of the
        // purchase, the alpha of the fade.
        Assert.Equal(0, picture.Alpha, 2);
        Host.Advance(0.5f);
        Assert.InRange(picture.Alpha, 0.4f, 0.6f);
        // 1.1 seconds in all, just past the one-second fade.
        Host.Advance(0.6f);
        Assert.Equal(1, picture.Alpha, 2);

        // Completes the well and leaves the trailer and the pump half built, so the reset has both
        // kinds of site to clear.
        Buy(JUNGLE_WELL_CARRIAGE, JUNGLE_TRAILER_RAILS, JUNGLE_PUMP);
        Assert.Equal(DiamondExtractionPlaceState.WAITING, Site(DiamondExtractionPlace.WELL).State);
        ProgressResetUtils.ResetProgress();
        Assert.All(views, v => Assert.False(v.IsVisible));
        Assert.Equal(DiamondExtractionPlaceState.BLOCKED, Site(DiamondExtractionPlace.WELL).State);
        Assert.False(Site(DiamondExtractionPlace.WELL)._emptyView!.ActiveSelf);
    }

    // The newest row bought decides; its step, when already tapped, silences every site.
    [Theory]
    [InlineData(new[] { JUNGLE_WELL }, null, DiamondExtractionPlace.WELL)]
    [InlineData(new[] { JUNGLE_WELL, JUNGLE_WELL_CARRIAGE }, null, DiamondExtractionPlace.WELL)]
    [InlineData(new[] { JUNGLE_WELL, JUNGLE_WELL_CARRIAGE, JUNGLE_TRAILER_RAILS }, null, DiamondExtractionPlace.TRAILER)]
    [InlineData(new[] { JUNGLE_WELL, JUNGLE_WELL_CARRIAGE, JUNGLE_TRAILER_RAILS, JUNGLE_TRAILER, JUNGLE_PUMP }, null, DiamondExtractionPlace.PUMP)] // still blocked
    [InlineData(new[] { JUNGLE_WELL, JUNGLE_WELL_CARRIAGE, JUNGLE_TRAILER_RAILS }, TutorialType.HELP_36_JUNGLE_CLICK_MINE, DiamondExtractionPlace.NONE)]
    [InlineData(new[] { JUNGLE_WELL, JUNGLE_WELL_CARRIAGE, JUNGLE_TRAILER_RAILS }, TutorialType.HELP_35_JUNGLE_CLICK_WELL_CARRIAGE, DiamondExtractionPlace.TRAILER)]
    [InlineData(new LocationUpgradeType[0], null, DiamondExtractionPlace.NONE)]
    public void The_hand_points_at_the_site_of_the_newest_row_bought(LocationUpgradeType[] bought, TutorialType? shown, DiamondExtractionPlace expected)
    {
        Buy(bought);
        // Has to come before the step is marked below, or it would wipe that mark as well.
        ForgetHands();
        if (shown is { } step) TutorialUtils.SetTutorialShown(step, true, false);
        _game.Enter(LocationType.JUNGLE);
        var faces = EngineObject.FindObjectOfType<HelpFaceController>()!;
        // Puts away whatever face entering the jungle brought up, so a hand seen later can only
        // come from the dialog closing.
        faces.Hide(true);
        Host.Step(60);
        // A dialog opened and closed: the count coming back to 0 is what asks the sites.
        OilDialogsContainer.Find()!.ShowTwoButtonsDialog("t", "m", null, null).OnNegativeClicked();
        Host.Step(5);
        var hand = faces.Current?.Hand;
        bool handUp = hand is not null && hand.GameObject.ActiveInHierarchy;
        // With the trailer's rails as the newest purchase, a tapped HELP_36 leaves no hand at all,
        // while a tapped HELP_35 belongs to an older row and the trailer still gets its hand.
        Assert.Equal(expected != DiamondExtractionPlace.NONE, handUp);
        if (!handUp) return;
        // The offset is what tells one site's hand from another's.
        Assert.Equal(JungleHelpHands.HandOffset(expected), ((RectTransform)hand!.Transform).AnchoredPosition);
    }

    [Fact]
    public void Tapping_the_hand_marks_its_step_and_every_earlier_one_and_taps_the_site()
    {
        Buy(JUNGLE_WELL, JUNGLE_WELL_CARRIAGE, JUNGLE_TRAILER_RAILS, JUNGLE_TRAILER);
        SetMoney(100_000);
        ForgetHands();
        _game.Enter(LocationType.JUNGLE);
        // Here the hand comes by its own delay after entering, with no dialog involved; half a
        // second of margin lets it appear.
        Host.Advance(DiamondExtractionView.HandDelaySeconds + 0.5f);
        var faces = EngineObject.FindObjectOfType<HelpFaceController>()!;
        var hand = faces.Current!.Hand;
        Assert.True(hand.GameObject.ActiveInHierarchy);
        Host.TapOn(hand.GameObject);
        Host.Step(20);

        // The trailer is the newest row, so its step and the three before it are marked by one
        // tap. The pump is not bought, and its step must stay open for later.
        foreach (var step in new[] { TutorialType.HELP_37_JUNGLE_CLICK_MINE_CARRIAGE, TutorialType.HELP_36_JUNGLE_CLICK_MINE, TutorialType.HELP_35_JUNGLE_CLICK_WELL_CARRIAGE, TutorialType.HELP_34_JUNGLE_CLICK_WELL })
            Assert.True(TutorialUtils.TutorialShown(step), step.ToString());
        Assert.False(TutorialUtils.TutorialShown(TutorialType.HELP_38_JUNGLE_CLICK_PUMP));
        // The tap goes through to the site beneath, so the player gets the start dialog without
        // tapping twice.
        Assert.Equal(TermKeys.JungleStartExtraction, TopDialog().TxtMessage!._term);
    }
}
