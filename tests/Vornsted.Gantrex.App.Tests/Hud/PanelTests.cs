/*
 * These tests enter real locations through one LocationGame, tap the panels' buttons through the
 * headless host and read back scenes, toasts, labels and screen positions. Progress is usually
 * written before the scene is entered, so that the panel starts from that state; some tests then
 * change it and check that the live panel follows. Panel and Registry search the current scene at
 * each use, because entering a location replaces what they find. Device model, screen size and the
 * region check are static, so tests that change them put them back. The pure size calculations are
 * checked by theories that need no scene.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using ScreenTerms = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Tests.Hud;

/// <summary>The panels in the real scenes: where their buttons lead, the badge, the counters each scene carries and the tags prizes fly to.</summary>
public sealed class PanelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so progress made in one test
    /// does not reach the next.
    /// </summary>
    private readonly LocationGame _game = new();

    public PanelTests() => Terms.Reload();

    public void Dispose()
    {
        // The model is static and one test sets a notched phone; without this reset its fixed
        // shift would carry over into later tests.
        AppInfo.DeviceModel = "Desktop";
        _game.Dispose();
    }

    private HeadlessHost Host => _game.Host;
    /// <summary>
    /// Searched anew at each use: a reference kept across a scene change would still point at the
    /// panel of the scene that was left.
    /// </summary>
    private static CommonTopPanelController Panel => EngineObject.FindObjectOfType<CommonTopPanelController>()!;
    private static OilDialogsContainer Registry => OilDialogsContainer.Find()!;

    /// <summary>
    /// Taps the button where it lies on the screen and runs two frames, so that the click and what
    /// it starts are done before the caller asserts. A null button throws here, which fails the
    /// test.
    /// </summary>
    private void Tap(Button? button)
    {
        Host.TapOn(button!.GameObject);
        Host.Step(2);
    }

    [Fact]
    public void The_map_button_leads_to_the_map_and_the_home_button_back_each_visit_counted()
    {
        _game.Enter(LocationType.HOME);
        // The home scene has only the map button and the map only the home button, so each is
        // checked for null where it must be missing.
        Assert.Null(Panel._homeButton);
        Assert.Equal(TopPanelBuilder.MapTag, Panel._mapButton!.GameObject.Tag);
        Tap(Panel._mapButton);
        Assert.Equal(LocationsContainer.Get(LocationType.MAP).SceneName, Scenes.ActiveName);
        Assert.Null(Panel._mapButton);
        Tap(Panel._homeButton);
        Assert.Equal("home", Scenes.ActiveName);
        // Home counts two visits, the first by Enter and the second by the home button; the map
        // counts the one visit made by its button.
        Assert.Equal((2L, 1L), (LocationUtils.GetVisitsCount(LocationType.HOME), LocationUtils.GetVisitsCount(LocationType.MAP)));
    }

    [Fact]
    public void Home_blocks_the_map_only_while_a_running_tutorial_has_not_shown_its_oil_step()
    {
        // The first play at its pumping step: no face over the screen, the oil step still to come.
        TutorialChain.PrepareBefore(TutorialType.HELP_06);
        // With this step marked as not shown, the first tap must stay at home and raise the toast.
        TutorialUtils.SetTutorialShown(TutorialType.HELP_07, false, false);
        var controller = _game.Enter(LocationType.HOME);
        Assert.True(controller.HasTutorialChain);
        Tap(Panel._mapButton);
        Assert.Equal("home", Scenes.ActiveName);
        Assert.Equal(ScreenTerms.MapBlockedByOil, Registry.CurrentToast!._messageText!.Term);
        Assert.Equal(ScreenTerms.MapBlockedTitle, Registry.CurrentToast._titleText!.Term);
        // Only the saved step changes here. The second tap leaves without the scene being entered
        // again, so the block is decided at the tap and not when the panel is built.
        TutorialUtils.SetTutorialShown(TutorialType.HELP_07, true, false);
        Tap(Panel._mapButton);
        Assert.Equal("map", Scenes.ActiveName);
    }

    /// <summary>
    /// The player is held only with unsold products and no sale yet: (0, 10) stays, (0, 0) has
    /// nothing to sell and leaves, and (1, 10) leaves because one sale is enough even with stock in
    /// hand.
    /// </summary>
    [Theory]
    [InlineData(0, 10, false)]
    [InlineData(0, 0, true)]
    [InlineData(1, 10, true)]
    public void The_bank_lets_the_player_leave_for_the_map_once_the_oil_has_been_sold(long sales, double products, bool leaves)
    {
        // Sales and products are stored before the bank is entered; with zero sales the loop
        // leaves the counter untouched.
        for (int i = 0; i < sales; i++) GameStateUtils.AppendSalesCount();
        PlayerState.AppendProductsCount(products, 0);
        _game.Enter(LocationType.BANK);
        Tap(Panel._mapButton);
        Assert.Equal(leaves ? "map" : "bank", Scenes.ActiveName);
        if (!leaves) Assert.Equal(ScreenTerms.MapBlockedBySellOil, Registry.CurrentToast!._messageText!.Term);
    }

    [Fact]
    public void Any_other_scene_leaves_for_the_map_whatever_the_state()
    {
        PlayerState.AppendProductsCount(500, 0);
        var controller = _game.Enter(LocationType.DESERT);
        // An empty handler takes the place of showing a tutorial, so none is put up by this call
        // before the map button is tapped.
        controller.ShowTutorial = _ => { };
        Tap(Panel._mapButton);
        Assert.Equal("map", Scenes.ActiveName);
    }

    [Fact]
    public void The_badge_shows_the_reset_multiplier_and_follows_a_reset()
    {
        _game.Enter(LocationType.HOME);
        Assert.False(Panel._xBonus!.ActiveSelf);
        // The count is written straight to the save, so the broadcast on the next line is what
        // tells the open panel to read it again. Two restarts show as X4.
        _game.Game.Data.SetLong(ProgressResetUtils.RESTARTS_COUNT_PREF, 2);
        Messenger.Broadcast(MessengerKeys.PROGRESS_RESETED);
        Assert.True(Panel._xBonus.ActiveSelf);
        Assert.Equal("X4", Panel._xBonusRate!.Value);
        // No event is sent after this change of scene: the new panel has to take the multiplier
        // from the save by itself.
        _game.Enter(LocationType.SEA);
        Assert.Equal("X4", Panel._xBonusRate!.Value);
        Assert.True(Panel._xBonus!.ActiveSelf);
    }

    /// <summary>
    /// The order within each array matters, since the test compares it with the counters read from
    /// left to right. The two token counters share a class and are told apart by the token type
    /// after the colon.
    /// </summary>
    public static TheoryData<LocationType, string[]> Counters => new()
    {
        { LocationType.HOME, new[] { nameof(MoneyCounter), nameof(ProductsCounter), nameof(DiamondsCounter), nameof(RubiesCounter) } },
        { LocationType.DESERT, new[] { nameof(MoneyCounter), nameof(ProductsCounter), nameof(DiamondsCounter), nameof(RubiesCounter) } },
        { LocationType.CASINO, new[] { nameof(MoneyCounter), nameof(DiamondsCounter), "TokensCounter:Silver", "TokensCounter:Gold" } },
        { LocationType.BIG_CITY, new[] { nameof(MoneyCounter), nameof(DetailsCounter), nameof(DiamondsCounter), nameof(RubiesCounter) } },
        { LocationType.TAX, new[] { nameof(MoneyCounter), nameof(TaxCounter), nameof(DiamondsCounter), nameof(RubiesCounter) } },
    };

    [Theory]
    [MemberData(nameof(Counters))]
    public void Each_scene_carries_the_counters_of_what_it_deals_in(LocationType location, string[] kinds)
    {
        _game.Enter(location);
        // Sorts by the horizontal position of each counter's parent, not by creation order. A
        // parent without a RectTransform sorts as if at 0.
        var shown = Panel.GetComponentsInChildren<PlayerStateCounterController>()
            .OrderBy(c => c.Transform.Parent!.Transform is RectTransform r ? r.AnchoredPosition.X : 0)
            .Select(c => c is TokensCounter t ? $"TokensCounter:{t._type}" : c.GetType().Name);
        Assert.Equal(kinds, shown);
    }

    [Fact]
    public void A_tapped_gem_flies_to_the_rubies_counter_and_the_ruby_shows_as_it_lands()
    {
        _game.Enter(LocationType.HOME);
        var target = GameObject.FindWithTag(PumpPrize.DiamondTargetTag)!;
        var rubies = target.GetComponentInChildren<RubiesCounter>()!;
        var canvas = ((RectTransform)target.Transform).Canvas!;
        // The counter lies on a canvas and the gem in the world, so the counter's centre is taken
        // from canvas to screen and from screen to world before the two can be compared.
        var aim = Camera.Main!.ScreenToWorld(canvas.CanvasToScreen(((RectTransform)target.Transform).CanvasCenter));

        var gem = EngineObject.FindObjectOfType<MachineExtractionController>()!.DropDiamond();
        // The gem is tapped only once it has landed; if that takes more than 200 frames the test
        // fails here instead of waiting on.
        Assert.True(Host.StepUntil(() => gem.Landed, 200));
        Host.TapOn(gem.GameObject);
        var last = gem.Transform.Position;
        Host.Advance(1.0f);
        // A second after the tap the counter must still show 0, because the ruby is to appear only
        // when the flight ends.
        Assert.Equal(0, rubies.Counter!.DisplayedValue);
        // The position is saved before each frame, as it is needed after the gem has been
        // destroyed. The limit of 120 frames ends the loop if the gem never goes away.
        for (int frame = 0; frame < 120 && EngineObject.IsAlive(gem); frame++)
        {
            last = gem.Transform.Position;
            Host.Step();
        }
        Assert.False(EngineObject.IsAlive(gem));
        // The last frame of the flight is a step short of the end; the old corner marker was over 5 away.
        Assert.InRange(Vector2.Distance(new Vector2(last.X, last.Y), new Vector2(aim.X, aim.Y)), 0, 0.6f);
        // The counter runs up to a new value for about a second, so its final value is read only
        // after that time.
        Host.Advance(1.1f);
        Assert.Equal(1, rubies.Counter.DisplayedValue);
        Assert.Equal(1, PlayerState.GetRubiesCount());
    }

    [Fact]
    public void The_upgrade_buttons_carry_the_tags_the_tutorial_points_at()
    {
        _game.Enter(LocationType.HOME);
        // Looking up by tag must give the very button the panel holds, not merely some object with
        // the same tag.
        Assert.Same(Panel._machineUpgradesButton!.GameObject, GameObject.FindWithTag(TopPanelBuilder.MachineShopTag));
        Assert.Same(Panel._locationUpgradesButton!.GameObject, GameObject.FindWithTag(TopPanelBuilder.LocationShopTag));
        Assert.Same(Panel._mapButton!.GameObject, GameObject.FindWithTag(TopPanelBuilder.MapTag));
        Assert.NotNull(GameObject.FindWithTag(PumpPrize.ChestTargetTag));
    }

    [Fact]
    public void The_top_panel_moves_below_the_cut_out_by_the_safe_area_or_the_fixed_shift_of_the_notched_family()
    {
        // On a screen 960 high this leaves out the top 48 units (48 + 912 = 960), and the panel
        // has to move down by the same 48.
        Screen.SetSafeArea(0, 48, 540, 912);
        _game.Enter(LocationType.HOME);
        Assert.Equal(new Vector2(0, -48), ((RectTransform)Panel.Transform).AnchoredPosition);

        // The safe area is not cleared first, so this also checks that the fixed shift of this
        // model is used in place of the 48 from the inset.
        AppInfo.DeviceModel = "HUAWEI ANE-LX1";
        _game.Enter(LocationType.DESERT);
        Assert.Equal(new Vector2(0, -SafeAreaTopResizer.NotchedModelShift), ((RectTransform)Panel.Transform).AnchoredPosition);
        // Screen is static and outlives the test, so the usual size is set again for the tests
        // that follow.
        Screen.SetSize(540, 960);
    }

    /// <summary>
    /// The model code is found anywhere in the name and in any case, and then inset and scale are
    /// ignored: "Ane-Tl00" gives 63.75, not 300 / 2 = 150. Other models get inset divided by scale,
    /// so "Pixel 7" gives 60 / 2 = 30. "AN-E" has the same letters with the dash elsewhere, does
    /// not match and gives 10 / 1 = 10.
    /// </summary>
    [Theory]
    [InlineData("ANE-LX1", 120f, 1f, 63.75f)]
    [InlineData("hw ane-al00", 0f, 1f, 63.75f)]
    [InlineData("Ane-Tl00", 300f, 2f, 63.75f)]
    [InlineData("Pixel 7", 60f, 2f, 30f)]
    [InlineData("Desktop", 0f, 1f, 0f)]
    [InlineData("AN-E", 10f, 1f, 10f)]
    public void The_shift_is_the_safe_areas_inset_in_canvas_units_or_the_fixed_one(string model, float insetPixels, float pixelsPerUnit, float shift)
        => Assert.Equal(shift, SafeAreaTopResizer.Shift(model, insetPixels, pixelsPerUnit), 3);

    /// <summary>
    /// The width stays 540 and the height is 540 × height / width, but not below 960. For 1080 ×
    /// 2340 that is 1170; for 1200 × 1600 it would be 720, so 960 is kept.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 960f)]
    [InlineData(1080, 2340, 1170f)]
    [InlineData(720, 1280, 960f)]
    [InlineData(1200, 1600, 960f)]  // wider than 16:9 keeps the design
    [InlineData(540, 1200, 1200f)]
    public void The_canvas_keeps_its_width_and_grows_in_height_on_tall_screens(int width, int height, float designHeight)
        => Assert.Equal(new Vector2(540, designHeight), CanvasResizer.ReferenceFor(width, height));

    [Fact]
    public void On_a_tall_screen_the_panels_reach_the_real_edges()
    {
        Screen.SetSize(540, 1170);
        _game.Enter(LocationType.HOME);
        var canvas = ((RectTransform)Panel.Transform).Canvas!;
        Assert.Equal(new Vector2(540, 1170), canvas.ReferenceResolution);
        Span<Vector2> top = stackalloc Vector2[4];
        ((RectTransform)Panel.Transform).GetCanvasCorners(top);
        // Corner 1 is an upper and corner 0 a lower one, while screen Y grows downwards: the top
        // panel's upper edge belongs at 0 and the bottom panel's lower edge at 1170.
        Assert.Equal(0, canvas.CanvasToScreen(top[1]).Y, 1);
        Span<Vector2> bottom = stackalloc Vector2[4];
        ((RectTransform)EngineObject.FindObjectOfType<CommonBotPanelController>()!.Transform).GetCanvasCorners(bottom);
        Assert.Equal(1170, canvas.CanvasToScreen(bottom[0]).Y, 1);
        Screen.SetSize(540, 960);
    }

    [Fact]
    public void In_the_restricted_region_the_shop_button_hides_while_the_vip_button_stays_checked()
    {
        _game.Enter(LocationType.HOME);
        var root = (RectTransform)Panel.Transform;
        // A second panel is put together by hand with just the shop and VIP parts, so the check
        // does not depend on whether the scene's own panel has them.
        var panel = new GameObject("TestPanel").AddComponent<CommonTopPanelController>();
        panel._premShopButton = Button.Create(root, "Shop", new Vector2(60, 60));
        panel._premLight = new GameObject("Light");
        panel._vipButton = Button.Create(root, "Vip", new Vector2(60, 60));
        panel._vipToggle = panel._vipButton.GameObject.AddComponent<SpriteSwapToggleButton>();
        // The region check is a static delegate. It is replaced only for the two frames in which
        // the panel applies it, and the finally block restores it even if a frame throws.
        var before = CommonTopPanelController.IsChina;
        CommonTopPanelController.IsChina = () => true;
        try { Host.Step(2); }
        finally { CommonTopPanelController.IsChina = before; }
        Assert.False(panel._premShopButton.GameObject.ActiveSelf);
        Assert.False(panel._premLight.ActiveSelf);
        Assert.True(panel._vipButton.GameObject.ActiveSelf);
        Assert.True(panel._vipToggle.IsChecked);
        // Unchecked by hand so that the tap has something to correct: the button must come back
        // checked, though the real region check is in force again.
        panel._vipToggle.IsChecked = false;
        Tap(panel._vipButton);
        Assert.True(panel._vipToggle.IsChecked);
    }

    [Fact]
    public void A_custom_button_clicks_the_button_it_stands_for()
    {
        _game.Enter(LocationType.HOME);
        var root = (RectTransform)Panel.Transform;
        int clicks = 0;
        var real = Button.Create(root, "Real", new Vector2(40, 40));
        real.OnClick += () => clicks++;
        var stand = Button.Create(root, "Stand", new Vector2(80, 80));
        var forward = stand.GameObject.AddComponent<CustomButton>();
        forward._mainButton = stand;
        forward._buttonToPress = real;
        // The fields are set before the first frame runs, and the frames give the new component
        // time to start before the tap.
        Host.Step(2);
        Tap(stand);
        // Exactly one click: the tap must reach the other button, and must not be passed on twice.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_lists_handle_mirrors_its_scroll_bar_turned_round_and_moves_the_list_when_dragged()
    {
        _game.Enter(LocationType.HOME);
        Host.TapOn(Panel._locationUpgradesButton!.GameObject);
        Host.Advance(0.4f);
        var list = EngineObject.FindObjectOfType<UpgradesListDialog>()!;
        var mirror = list.GetComponentInChildren<CustomSlider>()!;
        var slider = mirror.Slider!;
        var scroll = list.GetComponentInChildren<ScrollRect>()!;
        // The slider shows one minus the list's position: at the top the position is 1 and the
        // slider 0, and at 0.25 it is 0.75. A bar value of 1.5 is held to 1, which gives 0 again.
        Assert.Equal(0f, slider.Value, 3);
        scroll.VerticalNormalizedPosition = 0.25f;
        Host.Step();
        Assert.Equal(0.75f, slider.Value, 3);
        mirror._scrollbar!.Value = 1.5f; // held to the bar's range
        Host.Step();
        Assert.Equal(0f, slider.Value, 3);

        // Dragged to its far end, the handle takes the list to its last row.
        var handle = slider.HandleRect!;
        var canvas = handle.Canvas!;
        Span<Vector2> area = stackalloc Vector2[4];
        ((RectTransform)handle.Parent!).GetCanvasCorners(area);
        var from = HeadlessHost.ScreenPointOf(handle.GameObject);
        // The target lies 40 below the lower end of the handle's area, so the drag overshoots and
        // the handle has to stop at the end, with slider 1 and list position 0.
        var to = canvas.CanvasToScreen(new Vector2(area[0].X + 5, area[0].Y - 40));
        Host.PointerDown(from).MoveTo(to, frames: 6);
        Host.PointerUp();
        Host.Step();
        Assert.Equal(1f, slider.Value, 2);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 2);
    }

    /// <summary>
    /// Turns an element's rectangle into screen coordinates from two opposite corners. The vertical
    /// axis flips on the way, so the local minimum can end up lower on the screen: Y values of 900
    /// and 860 give a top of 860 and a height of 40. Without Min and Abs the height would be
    /// negative and the overlap tests meaningless.
    /// </summary>
    private static RectF ScreenRect(RectTransform rt)
    {
        var a = rt.Canvas!.ElementToScreen(rt, rt.Rect.Min);
        var b = rt.Canvas.ElementToScreen(rt, rt.Rect.Max);
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));
    }

    [Fact]
    public void In_every_scene_the_top_panels_buttons_and_the_reset_badge_keep_clear_of_each_other()
    {
        // After a reset the badge shows its multiplier under the counters.
        ProgressResetUtils.AppendRestarts();
        foreach (var location in LocationsContainer.GetAll())
        {
            if (location.LocationType == LocationType.TAX) continue;
            _game.Enter(location.LocationType);
            Host.Step(2);
            var panel = Panel;
            Assert.True(panel._xBonus!.ActiveSelf, $"{location.LocationType}: no badge");
            // Hidden buttons are left out, as they cannot get in the way. The badge is added by
            // hand because it is not a button, and each part keeps its name for the failure
            // message.
            var parts = panel.GetComponentsInChildren<Button>()
                .Where(b => b.GameObject.ActiveInHierarchy)
                .Select(b => (Name: b.GameObject.Name, Rect: ScreenRect((RectTransform)b.Transform)))
                .Append((Name: "badge", Rect: ScreenRect((RectTransform)panel._xBonus.Transform)))
                .ToList();
            // The inner loop starts one past the outer, so each pair is compared once and no part
            // with itself.
            for (int i = 0; i < parts.Count; i++)
                for (int j = i + 1; j < parts.Count; j++)
                    Assert.False(parts[i].Rect.Overlaps(parts[j].Rect), $"{location.LocationType}: {parts[i].Name} {parts[i].Rect} and {parts[j].Name} {parts[j].Rect} overlap");
        }
    }

    [Fact]
    public void On_the_map_no_panel_button_covers_a_marker()
    {
        // The priced locations are opened before the map is entered, so that the map starts with
        // their opened state.
        foreach (var type in LocationsContainer.GetAll().Select(l => l.LocationType).Where(t => LocationsContainer.Get(t).Price > 0))
            LocationUtils.SetOpened(type, true);
        _game.Enter(LocationType.MAP);
        Host.Step(2);
        var buttons = Panel.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy).ToList();
        // The map's own wheel button keeps clear of the panel's buttons and the markers too.
        var wheel = GameObject.FindWithTag(Vornsted.Gantrex.App.Minigames.Casino.MapWheelButton.Tag)!.GetComponent<Button>()!;
        foreach (var button in buttons)
            Assert.False(ScreenRect((RectTransform)button.Transform).Overlaps(ScreenRect((RectTransform)wheel.Transform)), $"{button.GameObject.Name} covers the wheel");
        // Added only after it was compared with the panel's buttons, since it would overlap
        // itself; from here on it is checked against the markers like the others.
        buttons.Add(wheel);
        // Markers that are not shown or have no button offer nothing to tap and are skipped.
        foreach (var marker in EngineObject.FindObjectsOfType<MapMarker>().Where(m => m.Shown && m._button is not null))
        {
            var markerRect = ScreenRect((RectTransform)marker._button!.Transform);
            foreach (var button in buttons)
                Assert.False(ScreenRect((RectTransform)button.Transform).Overlaps(markerRect), $"{button.GameObject.Name} covers the {marker.LocationType} marker");
        }
    }
}
