/*
 * Plays the home scene on the manual clock to check when the daily wheel, the catalogue button,
 * the flying bird and the reset button appear and what they do. The constructor counts wheel
 * openings through a hook, marks the tutorials as shown and clears the bird's session mark, so
 * that each test sets only the condition it studies. That has to happen before EnterHome, as
 * several rules are decided on arrival. Broadcasting a stroke starts the bird's delay,
 * OfferTheBird goes on from there to its dialog, and FakeAds decides how the video break ends.
 */
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Tests.Estates;

/// <summary>The home field's own behaviour (catalogue button, daily wheel, flying reward) and its reset button, over a save file.</summary>
public sealed class HomeLocationTests : IDisposable
{
    private readonly LocationGame _game = new();
    /// <summary>
    /// How often the scene asked for the daily wheel; the hook counts instead of opening it.
    /// </summary>
    private int _wheels;

    public HomeLocationTests()
    {
        Terms.Reload();
        HomeLocation.DailyWheelOpener = _ => _wheels++;
        // The first play's helps are done, so none lies over the field.
        foreach (var step in Enum.GetValues<TutorialType>())
            if (step != TutorialType.NONE) TutorialUtils.SetTutorialShown(step, true, false);
        // This session's flying reward is still to come (the skipped first play counts it as taken).
        _game.Game.Data.SetLong(SessionUtils.FLY_SESSION, 0);
    }

    public void Dispose()
    {
        // The hook is static and would otherwise go on counting into this finished test from later
        // ones.
        HomeLocation.DailyWheelOpener = null;
        _game.Dispose();
    }

    private HeadlessHost Host => _game.Host;
    private static HomeLocation Home => EngineObject.FindObjectOfType<HomeLocation>()!;
    private static FlyController? Bird => EngineObject.FindObjectOfType<FlyController>();

    private void EnterHome() => _game.Enter(LocationType.HOME);

    /// <summary>
    /// The hour defaults to noon, in UTC like the manual clock.
    /// </summary>
    private static DateTime Utc(int year, int month, int day, int hour = 12) => new(year, month, day, hour, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(0L, 2026, 1, 1, true)]                  // never turned: tick 0 is year 1, not today
    [InlineData(2025_03_05L, 2026, 3, 5, true)]         // 5 March last year does not hide this year's
    [InlineData(2026_03_05L, 2026, 3, 5, false)]
    [InlineData(2026_03_04L, 2026, 3, 5, true)]
    [InlineData(2026_03_06L, 2026, 3, 5, false)]        // a turn "tomorrow" (a clock set back) gives no second turn
    public void The_daily_wheel_is_offered_unless_it_was_turned_on_today_s_whole_date(long lastTurn, int year, int month, int day, bool offered)
    {
        Host.Clock.UtcTicks = Utc(year, month, day).Ticks;
        // The date is packed as year, month and day in one number: 20250305 gives 2025, then
        // 202503 % 100 = 3, then 5. The turn is put at 9 o'clock and the visit at noon, so only
        // the date can make them equal.
        long last = lastTurn == 0 ? 0 : Utc((int)(lastTurn / 10000), (int)(lastTurn / 100 % 100), (int)(lastTurn % 100), 9).Ticks;
        _game.Game.Data.SetLong(SessionUtils.WHEEL_TURNED_LAST_TIME, last);
        EnterHome();
        Assert.Equal(offered ? 1 : 0, _wheels);
    }

    [Fact]
    public void The_wheel_waits_for_the_catalogue_s_tutorial()
    {
        // Taking back this one step is enough to hold the wheel back.
        TutorialUtils.SetTutorialShown(TutorialType.HOME_CUSTOM_ITEMS_DIALOG_DESCRIPTION, false, false);
        EnterHome();
        Assert.Equal(0, _wheels);
    }

    [Theory]
    [InlineData(0L, 0L, false)]
    [InlineData(1L, 0L, true)]
    [InlineData(0L, 1L, true)]      // after a reset the catalogue stays, desert or not
    public void The_catalogue_button_waits_for_the_desert_s_first_visit_or_a_reset(long desertVisits, long restarts, bool shown)
    {
        // Either condition alone must show the button, so each row sets at most one of them.
        if (desertVisits > 0) LocationUtils.AppendVisits(LocationType.DESERT, desertVisits);
        _game.Game.Data.SetLong(ProgressResetUtils.RESTARTS_COUNT_PREF, restarts);
        EnterHome();
        Assert.Equal(shown, Home._customPumpsButton!.GameObject.ActiveSelf);
        // The first play's catalogue step shows it whatever the rule says.
        EngineObject.FindObjectOfType<Vornsted.Gantrex.App.Locations.CommonLocationController>()!.ShowTutorial!(TutorialType.HOME_CUSTOM_ITEMS_CLICK);
        Assert.True(Home._customPumpsButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void No_bird_flies_before_its_tutorial_step()
    {
        // Only this step is taken back; the stroke and a wait well past the 15 s delay must then
        // bring nothing.
        TutorialUtils.SetTutorialShown(TutorialType.HELP_17_6, false, false);
        EnterHome();
        Messenger.Broadcast(MessengerKeys.HOME_MACHINE_EXTRACTION);
        Host.Advance(20);
        Assert.Null(Bird);
    }

    [Fact]
    public void The_bird_sets_off_15_seconds_after_the_visit_s_first_stroke_and_only_once_a_visit()
    {
        EnterHome();
        // Waiting without a stroke starts nothing: the delay runs from the first stroke, not from
        // the arrival.
        Host.Advance(30);
        Assert.Null(Bird);
        Messenger.Broadcast(MessengerKeys.HOME_MACHINE_EXTRACTION);
        // The two advances enclose the delay: no bird after 14.8 s, one after 15.3 s.
        Host.Advance(14.8f);
        Assert.Null(Bird);
        // A second stroke must neither restart the delay nor line up another bird, which the 20 s
        // further on would reveal.
        Messenger.Broadcast(MessengerKeys.HOME_MACHINE_EXTRACTION);
        Host.Advance(0.5f);
        Assert.Single(EngineObject.FindObjectsOfType<FlyController>());
        Host.Advance(20);
        Assert.Single(EngineObject.FindObjectsOfType<FlyController>());
        // It keeps to the screen: every leg ends within its reach.
        var bird = Bird!;
        Assert.InRange(MathF.Abs(bird.Transform.Position.X), 0, bird.XPos + 0.01f);
        Assert.InRange(MathF.Abs(bird.Transform.Position.Y), 0, bird.YPos + 0.01f);
    }

    [Fact]
    public void A_ruby_paid_for_a_break_is_kept_across_a_scene_change_mid_flight_and_no_bird_comes_again_that_session()
    {
        var ads = new FakeAds();
        var offer = OfferTheBird(out _);
        Assert.Equal("+1", offer.ValueText!.Value);
        Host.TapOn(offer._positiveButton!.GameObject);
        Host.Step();
        Assert.Equal(new[] { FlyController.VIDEO_PLACEMENT }, ads.Shown);
        ads.Watch();
        // The ruby is credited when the break ends, before its flight does, so leaving the scene
        // now cannot lose it.
        Assert.Equal(1, PlayerState.GetRubiesCount());
        _game.Enter(LocationType.MAP);                     // mid-flight
        Assert.Equal(1, _game.Game.FileDouble(PlayerState.RUBIES));
        // The bird counts as taken by storing the current session's number, which holds it back
        // for the rest of that session.
        Assert.Equal(SessionUtils.GetSessionsCount(), _game.Game.FileLong(SessionUtils.FLY_SESSION));

        EnterHome();
        // On the next visit home does not even wait for a stroke, so the broadcast below starts no
        // delay.
        Assert.False(Home.IsListeningForStroke);
        Messenger.Broadcast(MessengerKeys.HOME_MACHINE_EXTRACTION);
        Host.Advance(20);
        Assert.Null(Bird);
    }

    [Fact]
    public void A_break_that_pays_nothing_keeps_the_bird_flying_and_a_refusal_sends_it_away()
    {
        var ads = new FakeAds();
        Host.TapOn(OfferTheBird(out var bird)._positiveButton!.GameObject);
        Host.Step();
        ads.Skip();
        Host.Advance(2);
        Assert.Equal(0, PlayerState.GetRubiesCount());
        // An unpaid break uses nothing up: the bird is still there and can be tapped for the same
        // offer again.
        Assert.True(bird.GameObject.ActiveSelf);
        Assert.False(bird.Collected);

        bird.OnPointerDown(new PointerEvent());
        Host.Step(20);
        Host.TapOn(OilDialogsContainer.Find()!.ActiveDialogs.Last().GetComponent<BeautifulThreeButtonDialog>()!._negativeButton!.GameObject);
        Host.Step(5);
        Assert.False(bird.GameObject.ActiveSelf);
        // Refusing sends the bird away without marking this session as one in which the reward was
        // taken.
        Assert.NotEqual(SessionUtils.GetSessionsCount(), SessionUtils.GetFlyLastSession());
    }

    // Home, the first stroke, the bird 16 s later, tapped: its offer of a ruby for a break.
    private BeautifulThreeButtonDialog OfferTheBird(out FlyController bird)
    {
        EnterHome();
        Messenger.Broadcast(MessengerKeys.HOME_MACHINE_EXTRACTION);
        Host.Advance(16);
        bird = Bird!;
        bird.OnPointerDown(new PointerEvent());
        // The dialog needs these frames to open before its buttons can be tapped.
        Host.Step(20);
        return OilDialogsContainer.Find()!.ActiveDialogs.Last().GetComponent<BeautifulThreeButtonDialog>()!;
    }

    [Fact]
    public void The_reset_button_shows_when_a_reset_is_possible_at_the_start_and_does_nothing_over_another_dialog()
    {
        // The money and the opened location are in place before the arrival, because that is when
        // the button's visibility is decided.
        PlayerState.AppendMoneyCount(20_000_001, "test", 0);
        LocationUtils.SetOpened(LocationType.WAR, true);
        EnterHome();
        var reset = EngineObject.FindObjectOfType<ProgressResetController>()!;
        Assert.True(reset._resetButton!.GameObject.ActiveSelf);
        Assert.Equal("X2", reset._resetButton.GetComponentInChildren<ResetBadge>()!.GetComponentInChildren<Text>()!.Value);

        var registry = OilDialogsContainer.Find()!;
        registry.ShowTwoButtonsDialog("t", "m", null, null);
        Host.Step(20);
        // Called directly, since the open dialog lies over the button. The request must be
        // dropped, leaving the one dialog that was there.
        reset.ShowResetDialog();
        Host.Step(5);
        Assert.Single(registry.ActiveDialogs);
        // Closes that dialog, so that the next tap reaches the button and opens the reset dialog.
        registry.OnBackKey();
        Host.Step(5);

        // Declined: nothing changes. Confirmed: reset, and the button goes.
        Host.TapOn(reset._resetButton.GameObject);
        Host.Step(20);
        var dialog = registry.ActiveDialogs.Last().GetComponent<ProgressResetDialog>()!;
        Assert.Equal("X2", dialog._multiplierText!.Value);
        Host.TapOn(dialog._noButton!.GameObject);
        Host.Step(5);
        Assert.Equal((20_000_001.0, 0L), (PlayerState.GetMoneyCount(), ProgressResetUtils.GetRestarts()));
        Host.TapOn(reset._resetButton.GameObject);
        Host.Step(20);
        Host.TapOn(registry.ActiveDialogs.Last().GetComponent<ProgressResetDialog>()!._yesButton!.GameObject);
        Host.Step(5);
        // Confirming empties the money and counts one restart, and the button goes without a new
        // visit.
        Assert.Equal((0.0, 1L), (PlayerState.GetMoneyCount(), ProgressResetUtils.GetRestarts()));
        Assert.False(reset._resetButton.GameObject.ActiveSelf);
        Assert.Empty(registry.ActiveDialogs);
    }

    [Fact]
    public void Without_enough_money_at_the_start_the_reset_button_stays_hidden_even_when_money_comes_later()
    {
        LocationUtils.SetOpened(LocationType.WAR, true);
        EnterHome();
        var reset = EngineObject.FindObjectOfType<ProgressResetController>()!;
        Assert.False(reset._resetButton!.GameObject.ActiveSelf);
        // More than the sum that shows the button in the test above, but it comes after the
        // arrival, so the button stays hidden for this visit.
        PlayerState.AppendMoneyCount(50_000_000, "test", 0);
        Host.Step(5);
        Assert.False(reset._resetButton.GameObject.ActiveSelf);
    }
}
