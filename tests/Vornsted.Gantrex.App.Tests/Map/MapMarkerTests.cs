/*
 * Sets up a player's progress, enters the world map and checks how the markers look and what a tap
 * on them does. Most tests change state at HOME and then enter MAP, so the markers are first drawn
 * from the new state; a few change it with the map open to check the redraw. Purchases run from
 * the marker through a dialog to the opened location, and a shortfall adds a second dialog. The
 * layout tests compare the markers with the list of locations and with the buttons of the top
 * panel.
 */
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Tests.Map;

/// <summary>The world map's markers: drawn by their location's state, tapped to travel or to buy.</summary>
public sealed class MapMarkerTests : IDisposable
{
    private readonly LocationGame _game = new();
    private readonly AnalyticsLog _analytics = new();

    /// <summary>
    /// xUnit creates the class anew for each test, so these flags are set on a new game every time,
    /// before a test enters a scene.
    /// </summary>
    public MapMarkerTests()
    {
        // The map's own helps stay quiet here; the notices have their tests.
        foreach (var t in new[] { TutorialType.BUY_DESERT, TutorialType.MAP_MINE_UNLOCK, TutorialType.MAP_ISLAND_UNLOCK })
            TutorialUtils.SetTutorialShown(t, true);
    }

    public void Dispose()
    {
        _analytics.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// Single makes a missing or doubled marker fail right here instead of in a later check.
    /// </summary>
    private static MapMarker Marker(LocationType type) => EngineObject.FindObjectsOfType<MapMarker>().Single(m => m.LocationType == type);
    /// <summary>
    /// Sets the balance to an exact amount by appending the difference: with 400 held, asking for
    /// 1000 adds 600.
    /// </summary>
    private static void Money(double amount) => PlayerState.AppendMoneyCount(amount - PlayerState.GetMoneyCount(), "test", 0);

    /// <summary>
    /// Each value stands for one change made before the map opens. The two money values sit on
    /// either side of the desert's price of 1000.
    /// </summary>
    public enum Setup { None, Money999, Money1000, Bought, Unlocking, Visited, Reset, SeaBought }

    /// <summary>
    /// After the state, the columns are shown, greyed, bouncing, timer and openable. At 999 the
    /// desert is greyed and at 1000 it bounces, so the exact price is enough. A HIDDEN marker still
    /// shows, and is openable, once its place has been visited or the game restarted.
    /// </summary>
    [Theory]
    [InlineData(LocationType.DESERT, Setup.Money999, LocationState.WAIT_FOR_PURCHASE, true, true, false, true, false)]
    [InlineData(LocationType.DESERT, Setup.Money1000, LocationState.WAIT_FOR_PURCHASE, true, false, true, true, false)]
    [InlineData(LocationType.DESERT, Setup.Bought, LocationState.OPENED, true, false, false, false, false)]
    [InlineData(LocationType.ISLAND, Setup.None, LocationState.HIDDEN, false, false, false, false, false)]
    [InlineData(LocationType.MINE, Setup.Unlocking, LocationState.UNLOCKING, true, false, false, true, false)]
    [InlineData(LocationType.MINE, Setup.Visited, LocationState.HIDDEN, true, false, false, false, true)]
    [InlineData(LocationType.TAX, Setup.None, LocationState.HIDDEN, false, false, false, false, false)]
    [InlineData(LocationType.TAX, Setup.Reset, LocationState.HIDDEN, true, false, false, false, true)]
    [InlineData(LocationType.LABORATORY, Setup.Reset, LocationState.HIDDEN, true, false, false, false, true)]
    [InlineData(LocationType.CASINO, Setup.None, LocationState.HIDDEN, false, false, false, false, false)]
    [InlineData(LocationType.CASINO, Setup.SeaBought, LocationState.OPENED, true, false, false, false, false)]
    [InlineData(LocationType.HOME, Setup.None, LocationState.OPENED, true, false, false, false, false)]
    public void A_marker_is_drawn_by_its_state_the_money_the_visits_and_the_resets(LocationType type, Setup setup, LocationState state,
        bool shown, bool greyed, bool bouncing, bool timer, bool openable)
    {
        // The progress is changed outside the map, so the marker's first drawing on entry must
        // already reflect it.
        _game.Enter(LocationType.HOME);
        switch (setup)
        {
            case Setup.Money999: Money(999); break;
            case Setup.Money1000: Money(1000); break;
            case Setup.Bought: LocationUtils.SetOpened(type, true); break;
            case Setup.Unlocking: LocationUtils.StartUnlock(type); break;
            case Setup.Visited: LocationUtils.AppendVisits(type, 1); break;
            // Only the restart count is written; no progress is cleared, so the count alone must
            // make the marker openable.
            case Setup.Reset: Context.DataHelper.SetLong(ProgressResetUtils.RESTARTS_COUNT_PREF, 1); break;
            // Opens SEA, not the location under test: the casino's OPENED state follows from the
            // sea's.
            case Setup.SeaBought: LocationUtils.SetOpened(LocationType.SEA, true); break;
        }
        _game.Enter(LocationType.MAP);
        var marker = Marker(type);
        Assert.Equal(state, marker.State);
        Assert.Equal(shown, marker.Shown);
        // The button is enabled whenever the marker is shown, even when it is greyed for lack of
        // money, so the tap still gets through.
        Assert.Equal(shown, marker._button!.Enabled);
        Assert.Equal(greyed, marker.Greyed);
        Assert.Equal(bouncing, marker.Bouncing);
        Assert.Equal(timer, marker.TimerShown);
        Assert.Equal(openable, marker.Openable);
    }

    [Fact]
    public void A_price_shows_under_a_marker_for_sale_and_a_countdown_under_one_that_unlocks()
    {
        LocationUtilsStart();
        _game.Enter(LocationType.MAP);
        Assert.Equal("1K", Marker(LocationType.DESERT)._timer!.Text!.ShownText);
        Assert.Equal("5.6M", Marker(LocationType.MARS)._timer!.Text!.ShownText);
        var mine = Marker(LocationType.MINE);
        Assert.True(mine._timer!.IsActive());
        // The unlock takes three hours and half a second or more has gone, so just under 03:00:00
        // is left and the text rounds down.
        Assert.Equal("02:59:59", mine._timer.Text!.ShownText);
        // The countdown's end opens the mine and redraws the marker.
        _game.Host.Clock.AdvanceSeconds(3 * 3600);
        _game.Host.Step(2);
        Assert.Equal(LocationState.OPENED, mine.State);
        Assert.False(mine.TimerShown);
    }

    private void LocationUtilsStart()
    {
        _game.Enter(LocationType.HOME);
        LocationUtils.StartUnlock(LocationType.MINE);
        // Half a second moves the countdown off the full three hours, which makes the expected
        // text certain.
        _game.Host.Clock.AdvanceSeconds(0.5);
    }

    [Fact]
    public void An_unlock_started_on_the_map_redraws_its_marker_a_tenth_of_a_second_later()
    {
        _game.Enter(LocationType.MAP);
        var island = Marker(LocationType.ISLAND);
        Assert.False(island.Shown);
        LocationUtils.StartUnlock(LocationType.ISLAND);
        // A single step is too short for the delayed redraw, so the marker must still be hidden;
        // the 0.12 seconds below carry it past the tenth.
        _game.Host.Step();
        Assert.False(island.Shown);
        _game.Host.Advance(0.12f);
        Assert.Equal(LocationState.UNLOCKING, island.State);
        Assert.True(island.Shown);
    }

    [Theory]
    [InlineData(LocationType.HOME, "home")]
    [InlineData(LocationType.BANK, "bank")]
    public void Tapping_an_open_marker_travels_there(LocationType type, string scene)
    {
        _game.Enter(LocationType.MAP);
        // The tap goes through the host to the marker's object, so this also covers the path from
        // input to OnClick that other tests skip.
        _game.Host.TapOn(Marker(type).GameObject).Step(2);
        Assert.Equal(scene, Scenes.ActiveName);
    }

    [Fact]
    public void Tapping_a_hidden_or_unlocking_marker_does_nothing_and_an_openable_one_travels()
    {
        _game.Enter(LocationType.HOME);
        LocationUtils.StartUnlock(LocationType.FORGE);
        _game.Enter(LocationType.MAP);
        // OnClick is called directly, past the button, so the marker itself has to refuse by its
        // state.
        Marker(LocationType.ISLAND).OnClick();
        Marker(LocationType.FORGE).OnClick();
        _game.Host.Step(2);
        Assert.Equal("map", Scenes.ActiveName);
        Assert.Empty(OilDialogsContainer.Find()!.ActiveDialogs);
        LocationUtils.AppendVisits(LocationType.LABORATORY, 1);
        var lab = Marker(LocationType.LABORATORY);
        // The visit is added while the map is open, so the marker is told to read its state again
        // before it is clicked.
        lab.UpdateState();
        lab.OnClick();
        _game.Host.Step(2);
        Assert.Equal("laboratory", Scenes.ActiveName);
    }

    [Fact]
    public void Buying_with_exactly_the_price_opens_the_location_and_goes_there()
    {
        _game.Enter(LocationType.HOME);
        Money(1000);
        _game.Enter(LocationType.MAP);
        // The click only opens a dialog; the money is taken and the location opened when its
        // positive button is pressed.
        Marker(LocationType.DESERT).OnClick();
        var dialog = EngineObject.FindObjectOfType<BeautifulThreeButtonDialog>()!;
        Assert.Equal("-1000", dialog.ValueText!.Value);
        Assert.Equal(TermKeys.DialogLocationTitle, dialog.TxtTitle!.Term);
        Assert.Equal("map_buy_DESERT", dialog.TxtMessage!.Term);
        Assert.Same(MapLayoutSetup.TitleIcon(LocationType.DESERT), dialog.TitleIcon!.Sprite);
        _game.Host.Step();
        dialog._positiveButton!.Click();
        Assert.Equal(0, PlayerState.GetMoneyCount());
        Assert.True(LocationUtils.IsOpened(LocationType.DESERT));
        // Single also proves that the purchase was logged once and not twice.
        Assert.Equal("DESERT", _analytics.Events.Single(e => e.Name == "location_buy").Parameters["location_id"]);
        _game.Host.Step(2);
        Assert.Equal("desert", Scenes.ActiveName);
    }

    [Fact]
    public void A_shortfall_paid_in_diamonds_buys_the_location_and_leaves_the_money_as_it_was()
    {
        _game.Enter(LocationType.HOME);
        // 400 is 600 short of the desert's 1000, and the one diamond added below is just what the
        // second dialog asks for.
        Money(400);
        PlayerState.AppendDiamondsCount(1, "test", 0);
        _game.Enter(LocationType.MAP);
        Marker(LocationType.DESERT).OnClick();
        _game.Host.Step();
        EngineObject.FindObjectOfType<BeautifulThreeButtonDialog>()!._positiveButton!.Click();
        // Confirming the first dialog buys nothing yet; it leads to the shortfall dialog, whose
        // button completes the purchase.
        Assert.False(LocationUtils.IsOpened(LocationType.DESERT));
        var shortfall = EngineObject.FindObjectOfType<NoMoneyDialog>()!;
        Assert.Equal(1, shortfall.DiamondsAsked);
        _game.Host.Step();
        shortfall._okBtn!.Click();
        Assert.True(LocationUtils.IsOpened(LocationType.DESERT));
        // The 400 is not used up as part payment: the player ends with the same money, the
        // location and no diamonds.
        Assert.Equal(400, PlayerState.GetMoneyCount(), 9);
        Assert.Equal(0, PlayerState.GetDiamondsCount());
    }

    [Fact]
    public void Without_the_moon_station_the_asteroid_only_says_so()
    {
        _game.Enter(LocationType.HOME);
        // The balance is not changed between the two clicks, so the station alone decides whether
        // a message or a dialog appears.
        Money(5_000_000);
        _game.Enter(LocationType.MAP);
        var registry = OilDialogsContainer.Find()!;
        Marker(LocationType.ASTEROID).OnClick();
        Assert.Empty(registry.ActiveDialogs);
        Assert.Equal(TermKeys.AsteroidBuyTextMoonBase, registry.CurrentToast!._messageText!.Term);
        Assert.Equal(TermKeys.Error, registry.CurrentToast._titleText!.Term);

        LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.MOON_STATION, 1);
        Marker(LocationType.ASTEROID).OnClick();
        Assert.Single(registry.ActiveDialogs);
    }

    [Theory]
    [InlineData(100, "map_badge_BIG_CITY")]
    [InlineData(101, "map_city_badge_2")]
    [InlineData(201, "map_city_badge_3")]
    [InlineData(300, "map_city_badge_3")]
    public void The_big_city_marker_grows_with_its_three_levels(long sum, string sprite)
    {
        _game.Enter(LocationType.HOME);
        // Splits the sum over the three saved levels: 101 becomes 50, 50 and 1, and 300 becomes
        // 150, 149 and 1. The sprite therefore has to follow the total, with 100 still on the
        // first picture and 101 on the second.
        Context.DataHelper.SetLong(BigCityMapMapController.FARM_LEVEL, sum / 2);
        Context.DataHelper.SetLong(BigCityMapMapController.CITY_LEVEL, sum - sum / 2 - 1);
        Context.DataHelper.SetLong(BigCityMapMapController.BOAT_LEVEL, 1);
        _game.Enter(LocationType.MAP);
        var city = EngineObject.FindObjectOfType<BigCityMapMapController>()!;
        Assert.Equal(sprite, city._image!.Sprite!.Name);
        // Only the third picture is moved, up or down by the controller's own offset; the smaller
        // two stay at 0.
        Assert.Equal(sum > 200 ? city._lvl3Y : 0f, city.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void The_asteroid_miner_circles_only_once_the_asteroid_is_open()
    {
        _game.Enter(LocationType.MAP);
        Assert.Null(EngineObject.FindObjectOfType<AsteroidMarkerController>());
        LocationUtils.SetOpened(LocationType.ASTEROID, true);
        // The map is entered again after the asteroid is opened, and the miner is looked for in
        // this new visit.
        _game.Enter(LocationType.MAP);
        var miner = EngineObject.FindObjectOfType<AsteroidMarkerController>()!;
        var before = miner.Transform.Position;
        _game.Host.Advance(1f);
        Assert.NotEqual(before, miner.Transform.Position);
        Assert.True(miner._text!.ActiveSelf);
    }

    [Fact]
    public void Every_location_but_the_map_has_a_marker_and_the_helps_find_theirs_by_tag()
    {
        _game.Enter(LocationType.MAP);
        // Both lists are sorted and compared whole, so a missing, extra or doubled marker fails.
        Assert.Equal(LocationsContainer.GetAll().Select(l => l.LocationType).Where(t => t != LocationType.MAP).Order(),
            EngineObject.FindObjectsOfType<MapMarker>().Select(m => m.LocationType).Order());
        Assert.Same(Marker(LocationType.DESERT).GameObject, GameObject.FindWithTag(MapTags.DesertButton));
        Assert.Same(Marker(LocationType.CASINO).GameObject, GameObject.FindWithTag(MapTags.CasinoButton));
        var overlay = GameObject.FindWithTag(MapTags.LabBg)!.GetComponent<TransparentBgController>()!;
        // The overlay has a mask per location; choosing the mine's must leave the island's
        // inactive.
        overlay.SetMask(LocationType.MINE);
        Assert.True(overlay.MaskOf(LocationType.MINE)!.ActiveSelf);
        Assert.False(overlay.MaskOf(LocationType.ISLAND)!.ActiveSelf);
    }

    [Fact]
    public void No_marker_or_its_price_hides_under_the_panels_buttons()
    {
        _game.Enter(LocationType.MAP);
        var panel = EngineObject.FindObjectOfType<CommonTopPanelController>()!;
        var buttons = panel.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy).ToList();
        // Without this check an empty button list would let the loops below pass without comparing
        // anything.
        Assert.NotEmpty(buttons);
        foreach (var marker in EngineObject.FindObjectsOfType<MapMarker>())
        {
            // The Timer child, which carries the price or countdown, has its own rectangle and can
            // reach under a button even where the marker does not.
            var parts = new[] { marker.GameObject, marker.Transform.Find("Timer")!.GameObject };
            foreach (var part in parts)
                foreach (var button in buttons)
                    Assert.False(ScreenRects.Of(part).Overlaps(ScreenRects.Of(button.GameObject)),
                        $"{marker.LocationType}'s {part.Name} {ScreenRects.Of(part)} lies under the {button.GameObject.Name} button {ScreenRects.Of(button.GameObject)}");
        }
    }
}
