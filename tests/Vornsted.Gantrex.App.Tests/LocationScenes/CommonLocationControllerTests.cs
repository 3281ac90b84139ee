/*
 * Enters locations through LocationGame and checks what the scene's CommonLocationController does
 * on entry: the help text and hand it shows, the unlock timers it starts, the tutorial flags it
 * sets and the location_open events it logs. Tests prepare money, visits and flags before calling
 * Enter, because the entry is what evaluates them. They then read the result through the static
 * utility classes, and finish a help by broadcasting HELP_COMPLETE or by tapping the hand. xUnit
 * builds a new instance of the class for each test case, so the game and the log start afresh.
 */
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using TermKeys = Vornsted.Gantrex.Library.Text.TermKeys;

namespace Vornsted.Gantrex.App.Tests.LocationScenes;

public sealed class CommonLocationControllerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the game exists before the analytics log is
    /// created.
    /// </summary>
    private readonly LocationGame _game = new();
    private readonly AnalyticsLog _analytics = new();

    /// <summary>
    /// Releases in the reverse order of creation, so the log goes while the game is still there.
    /// </summary>
    public void Dispose()
    {
        _analytics.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// Looked up again at every read, so it follows scene changes. A scene without a
    /// HelpFaceController makes this throw instead of returning null.
    /// </summary>
    private static HelpFaceView? Face => EngineObject.FindObjectOfType<HelpFaceController>()!.Current;
    /// <summary>
    /// Null both when there is no view and when the view is closed, so Assert.Null(FaceText) means
    /// that nothing is being said.
    /// </summary>
    private static string? FaceText => Face is { IsOpen: true } f ? f.Label.Value : null;
    /// <summary>
    /// A lazy query: each enumeration reads the log anew, so events logged later are included, in
    /// log order.
    /// </summary>
    private IEnumerable<string> Opened => _analytics.Events.Where(e => e.Name == "location_open").Select(e => (string)e.Parameters["type"]);
    /// <summary>
    /// Sets the balance to an exact amount by appending the difference: with 700 held, a target of
    /// 6,000 appends 5,300.
    /// </summary>
    private static void Money(double amount) => PlayerState.AppendMoneyCount(amount - PlayerState.GetMoneyCount(), "test", 0);

    [Fact]
    public void The_first_mine_visit_gives_the_tools_once_and_welcomes()
    {
        _game.Enter(LocationType.MINE);
        Assert.Equal((15L, 10L, 5L), (MineUtils.GetPicksAmount(), MineUtils.GetSmallDynamitesAmount(), MineUtils.GetBigDynamitesAmount()));
        Assert.Equal(Terms.Get(TermKeys.HelpMineWelcome), FaceText);
        Assert.True(TutorialUtils.TutorialShown(TutorialType.MINE_WELCOME));

        // Leaving and coming back makes a second counted visit. A repeated gift would show here as
        // 30 picks instead of 15.
        _game.Enter(LocationType.MAP);
        _game.Enter(LocationType.MINE);
        Assert.Equal(15, MineUtils.GetPicksAmount());
        Assert.Equal(2, LocationUtils.GetVisitsCount(LocationType.MINE));
    }

    [Theory]
    [InlineData(LocationType.ISLAND, TutorialType.HELP_23, TermKeys.HelpIsland)]
    [InlineData(LocationType.JUNGLE, TutorialType.HELP_33_JUNGLE_FIRST_VISIT, TermKeys.HelpJungleVisit)]
    [InlineData(LocationType.LABORATORY, TutorialType.HELP_30, TermKeys.HelpLaboratoryVisit)]
    [InlineData(LocationType.FORGE, TutorialType.FORGE_WELCOME, TermKeys.HelpForgeWelcome)]
    public void A_first_visit_help_shows_once(LocationType location, TutorialType step, string text)
    {
        _game.Enter(location);
        Assert.Equal(Terms.Get(text), FaceText);
        Assert.True(TutorialUtils.TutorialShown(step));
        // A detour through another location makes the next call a new entry; the silence after it
        // comes with the step already marked as shown.
        _game.Enter(LocationType.BANK);
        _game.Enter(location);
        Assert.Null(FaceText);
    }

    [Fact]
    public void The_moon_speaks_only_once_its_station_stands()
    {
        // The first visit is silent and the second speaks, so this help hangs on the station
        // upgrade and not on the visit being the first.
        _game.Enter(LocationType.MOON);
        Assert.Null(FaceText);
        LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.MOON_STATION, 1);
        _game.Enter(LocationType.MOON);
        Assert.Equal(Terms.Get(TermKeys.HelpMoonBase), FaceText);
    }

    [Fact]
    public void The_casino_points_at_the_tokens_and_the_tap_opens_them()
    {
        int opened = 0;
        var controller = _game.Enter(LocationType.CASINO);
        // The delegate is replaced after the entry has run, so the count reaches 1 only if the
        // controller reads it at the moment of the tap.
        controller.ShowBuyTokensDialog = () => opened++;
        Assert.True(Face!.Hand.GameObject.ActiveSelf);
        Face.Hand.OnPointerClick(null!);
        Assert.Equal(1, opened);
        Assert.True(TutorialUtils.TutorialShown(TutorialType.HELP_32));
        Assert.Null(FaceText);
    }

    [Fact]
    public void With_6000_money_the_map_starts_the_mine_and_restarts_it_until_the_help_completes()
    {
        Money(6_000);
        var controller = _game.Enter(LocationType.MAP);
        // A start time of 0 means that the unlock has not been started.
        long first = LocationUtils.GetStartUnlockTime(LocationType.MINE);
        Assert.NotEqual(0, first);
        Assert.Equal(Terms.Get(TermKeys.HelpMineUnlockStarted), FaceText);
        Assert.Equal(TutorialType.MAP_MINE_UNLOCK, controller.CurrentMapHelp);
        Assert.True(GameObject.FindWithTag(MapTags.LabBg)!.GetComponent<TransparentBgController>()!.MaskOf(LocationType.MINE)!.ActiveSelf);
        Assert.Equal(new[] { "MINE" }, Opened);

        _game.Enter(LocationType.HOME);
        // The clock has to move between the two entries: a restarted unlock is recognised by a
        // later start time, and with a still clock both times would be equal.
        _game.Host.Clock.AdvanceSeconds(600);
        controller = _game.Enter(LocationType.MAP);
        Assert.True(LocationUtils.GetStartUnlockTime(LocationType.MINE) > first);
        // Two entries have shown the help, yet the flag is still unset. That is what lets the
        // second entry start the unlock again.
        Assert.False(TutorialUtils.TutorialShown(TutorialType.MAP_MINE_UNLOCK));

        // The broadcast stands for the player finishing the help. It sets the flag, clears
        // CurrentMapHelp and switches the overlay's renderer off.
        Messenger.Broadcast(MessengerKeys.HELP_COMPLETE);
        Assert.True(TutorialUtils.TutorialShown(TutorialType.MAP_MINE_UNLOCK));
        Assert.Equal(TutorialType.NONE, controller.CurrentMapHelp);
        Assert.False(GameObject.FindWithTag(MapTags.LabBg)!.GetComponent<TransparentBgController>()!._renderer!.Enabled);
    }

    [Fact]
    public void Only_the_first_rule_that_holds_runs_in_one_entry()
    {
        Money(25_000);
        // With the mine help marked as done and the desert already open, neither takes this entry,
        // and 25,000 money brings the island's unlock.
        TutorialUtils.SetTutorialShown(TutorialType.MAP_MINE_UNLOCK, true);
        LocationUtils.SetOpened(LocationType.DESERT, true);
        _game.Enter(LocationType.MAP);
        Assert.NotEqual(0, LocationUtils.GetStartUnlockTime(LocationType.ISLAND));
        // A start time still at 0, together with the single event below, shows that the entry
        // stopped after one unlock.
        Assert.Equal(0, LocationUtils.GetStartUnlockTime(LocationType.LABORATORY));
        Assert.Equal(new[] { "ISLAND" }, Opened);
    }

    [Fact]
    public void The_laboratory_unlock_is_marked_at_once_and_its_completion_leads_the_tutorial_on()
    {
        LocationUtils.SetOpened(LocationType.DESERT, true);
        TutorialUtils.SetTutorialShown(TutorialType.HOME_CUSTOM_ITEMS_DIALOG_DESCRIPTION, true);
        _game.Enter(LocationType.MAP);
        // Checked before any HELP_COMPLETE: unlike the mine and forge flags, this one is set by
        // the entry itself.
        Assert.True(TutorialUtils.TutorialShown(TutorialType.MAP_LABORATORY_UNLOCK));
        Assert.NotEqual(0, LocationUtils.GetStartUnlockTime(LocationType.LABORATORY));
        Messenger.Broadcast(MessengerKeys.HELP_COMPLETE);
        // The next tutorial step is stored in the game data as the number of its enum member,
        // hence the cast to long.
        Assert.Equal((long)TutorialType.HELP_17, _game.Game.Data.GetLong(CommonLocationController.CURRENT_HELP_PREF));
    }

    [Fact]
    public void After_a_laboratory_visit_the_map_starts_the_forge_and_marks_it_only_when_its_help_completes()
    {
        // The visit is added straight to the counter, so the laboratory scene is never entered and
        // its own help cannot interfere.
        LocationUtils.AppendVisits(LocationType.LABORATORY, 1);
        var controller = _game.Enter(LocationType.MAP);
        Assert.NotEqual(0, LocationUtils.GetStartUnlockTime(LocationType.FORGE));
        Assert.Equal(Terms.Get(TermKeys.HelpForgeUnlockStarted), FaceText);
        Assert.Equal(TutorialType.MAP_FORGE_UNLOCK, controller.CurrentMapHelp);
        var overlay = GameObject.FindWithTag(MapTags.LabBg)!.GetComponent<TransparentBgController>()!;
        Assert.True(overlay.MaskOf(LocationType.FORGE)!.ActiveSelf);
        Assert.Equal(new[] { "FORGE" }, Opened);
        Assert.False(TutorialUtils.TutorialShown(TutorialType.MAP_FORGE_UNLOCK));

        Messenger.Broadcast(MessengerKeys.HELP_COMPLETE);
        Assert.True(TutorialUtils.TutorialShown(TutorialType.MAP_FORGE_UNLOCK));
        Assert.False(overlay._renderer!.Enabled);
        // The start time is taken after completion and compared after a further 60 seconds and a
        // new entry. It stays equal because the flag is now set, whereas the unfinished mine help
        // moves its start time forward.
        long started = LocationUtils.GetStartUnlockTime(LocationType.FORGE);
        _game.Enter(LocationType.HOME);
        _game.Host.Clock.AdvanceSeconds(60);
        _game.Enter(LocationType.MAP);
        Assert.Equal(started, LocationUtils.GetStartUnlockTime(LocationType.FORGE));
    }

    /// <summary>
    /// The first row meets all the conditions: a sea visit, no casino visit, flag not set. The
    /// other three rows each break one of them, and each alone is enough to silence the help.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 1, false, false)]
    [InlineData(1, 0, true, false)]
    public void After_a_sea_visit_the_map_points_at_the_casino_until_it_was_visited_or_shown(long seaVisits, long casinoVisits, bool shown, bool points)
    {
        LocationUtils.AppendVisits(LocationType.SEA, seaVisits);
        LocationUtils.AppendVisits(LocationType.CASINO, casinoVisits);
        if (shown) TutorialUtils.SetTutorialShown(TutorialType.OPEN_CASINO, true);
        var controller = _game.Enter(LocationType.MAP);
        GameObject? tapped = null;
        // Replaces the map's click handling with a recorder, so the test sees which marker object
        // the hand passes on.
        controller.ClickMapMarker = go => tapped = go;
        Assert.Equal(points ? Terms.Get(TermKeys.HelpCasinoOpen) : null, FaceText);
        Assert.Equal(points ? new[] { "CASINO" } : Array.Empty<string>(), Opened);
        // In the silent rows there is no hand to tap, so the rest applies to the first row alone.
        if (!points) return;
        // Marked at once: the next entry says nothing even if the hand was never tapped.
        Assert.True(TutorialUtils.TutorialShown(TutorialType.OPEN_CASINO));
        Assert.True(Face!.Hand.GameObject.ActiveSelf);
        Face.Hand.OnPointerClick(null!);
        Assert.Same(GameObject.FindWithTag(MapTags.CasinoButton), tapped);
        Assert.Null(FaceText);
    }

    [Fact]
    public void The_desert_help_points_at_the_desert_and_its_hand_buys_it()
    {
        Money(1_500);
        var controller = _game.Enter(LocationType.MAP);
        GameObject? tapped = null;
        // The recorder takes the place of the real click, so the test proves which marker is
        // handed over and not the purchase that follows from it.
        controller.ClickMapMarker = go => tapped = go;
        Assert.Equal(Terms.Get(TermKeys.HelpDesertBuy), FaceText);
        Assert.Equal(new[] { "DESERT" }, Opened);
        Face!.Hand.OnPointerClick(null!);
        Assert.Same(GameObject.FindWithTag(MapTags.DesertButton), tapped);
        Assert.True(TutorialUtils.TutorialShown(TutorialType.BUY_DESERT));

        // Asked again by the map's notices: nothing once it was shown.
        controller.CheckDesertHelp();
        Assert.Null(FaceText);
    }

    [Fact]
    public void With_little_money_the_map_shows_nothing()
    {
        // The same set-up as the desert help test apart from the amount: 1,500 brings the help,
        // while 1,000, exactly the desert's price, does not.
        Money(1_000);
        _game.Enter(LocationType.MAP);
        Assert.Null(FaceText);
        Assert.Empty(Opened);
    }

    [Fact]
    public void Home_asks_the_tutorial_for_the_catalogue_once_the_desert_was_visited()
    {
        var asked = new List<TutorialType>();
        // The desert visit is the precondition for the catalogue request made at home.
        _game.Enter(LocationType.DESERT);
        _game.Game.Load("home");
        // The tutorial chain sets its seam when it is created, before the controller's first frame.
        Assert.Empty(asked);
        var home = CommonLocationController.Current!;
        home.ShowTutorial = asked.Add;
        Assert.True(home.HasTutorialChain);
        // The loaded scene's controller is removed and a frame is run, so that a second one can be
        // installed whose first frame the test controls.
        EngineObject.Destroy(home.GameObject);
        _game.Host.Step();
        var again = CommonLocationController.Install(LocationType.HOME);
        // Must be set before the next step: the request goes out in the controller's first frames
        // and would otherwise miss the list.
        again.ShowTutorial = asked.Add;
        _game.Host.Step(2);
        Assert.Equal(new[] { TutorialType.HOME_CUSTOM_ITEMS_CLICK }, asked);
    }
}
