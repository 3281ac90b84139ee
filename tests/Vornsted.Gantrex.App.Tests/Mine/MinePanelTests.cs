/*
 * Checks the mine's panel and helps through the running scene: stock counts and plus buttons,
 * screen layout, opening and closing the grid, and helps that wait for their moment. Each test
 * sets stock or purchases, enters the mine, then taps or calls the controller and steps frames
 * before looking at the result. Fields of the controller are read directly, and layout is compared
 * in screen pixels because the board lives in the world and the buttons on a canvas. Help state is
 * stored as tutorial flags, so the constructor must set the welcome flag before a test enters the
 * scene.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Minigames.Mine;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using static Vornsted.Gantrex.App.Production.MineGameToolType;

namespace Vornsted.Gantrex.App.Tests.Mine;

/// <summary>The mine's panel: the counts and their colours, the entrance, and the mine's two one-time helps.</summary>
public sealed class MinePanelTests : IDisposable
{
    /// <summary>
    /// The helps start unseen; with the default setting their flags would already be set and the
    /// help tests could not see them appear.
    /// </summary>
    private readonly MineGame _mine = new(seenHelps: false);

    public MinePanelTests()
    {
        // The first visit's welcome is behind us.
        TutorialUtils.SetTutorialShown(TutorialType.MINE_WELCOME, true, false);
    }

    public void Dispose() => _mine.Dispose();

    /// <summary>
    /// Looked up afresh on each use, and valid only once a scene holding the controller has been
    /// loaded.
    /// </summary>
    private HelpFaceController Faces => EngineObject.FindObjectOfType<HelpFaceController>()!;

    [Theory]
    [InlineData(0, "x0", false)]
    [InlineData(1, "x1", true)]
    [InlineData(1500, "x1.5K", true)]
    public void A_count_is_green_while_in_stock_and_a_red_x0_at_none(long stock, string shown, bool green)
    {
        // Stock is set before the scene loads, so this covers the first fill of the labels; the
        // next test covers changes while it runs.
        MineUtils.AppendSmallDynamitesAmount(stock, 0);
        _mine.BuyAll().Enter();
        var c = _mine.Controller;
        Assert.Equal(shown, c._dynamiteCount!.Value);
        Assert.Equal(shown, c._dynamiteCountInGame!.Value);
        Assert.Same(green ? c._fontMaterialGreen : c._fontMaterialRed, c._dynamiteCount.SharedMaterial);
        // The label inside the grid carries no material of its own, so the green and red apply to
        // the outer one.
        Assert.Null(c._dynamiteCountInGame.SharedMaterial);
        // The plus shows only at none.
        Assert.Equal(stock == 0, c._dynamitePlusButton!.GameObject.ActiveSelf);
        // Picks were never stocked, so dynamite stock must not leak into their label.
        Assert.Equal("x0", c._picksCount!.Value);
    }

    [Fact]
    public void Counts_follow_the_stock_events_and_with_a_shop_the_plus_shows_at_none_and_closes_the_grid()
    {
        // A single pick, so that taking one away crosses from in stock to none and brings up the
        // plus.
        MineUtils.AppendPicksAmount(1, 0);
        _mine.BuyAll().Enter();
        var c = _mine.Controller;
        Assert.False(c._pickPlusButton!.GameObject.ActiveSelf);
        MineUtils.AppendPicksAmount(-1, 0);
        Assert.Equal("x0", c._picksCount!.Value);
        Assert.Same(c._fontMaterialRed, c._picksCount.SharedMaterial);
        Assert.True(c._pickPlusButton.GameObject.ActiveSelf);

        _mine.Host.TapOn(c._pickPlusButton.GameObject);
        var shop = EngineObject.FindObjectOfType<PremShopDialog>()!;
        Assert.Equal(ShopPageType.MINE, shop.PageType);
        shop.Hide();
        _mine.Host.Step();
        _mine.OpenGrid();
        // The handler is called directly with the grid open, and must both open the shop and put
        // the grid away.
        c.OnPlusClicked();
        Assert.NotNull(EngineObject.FindObjectOfType<PremShopDialog>());
        Assert.False(_mine.Grid.GameObject.ActiveSelf);

        // Stock goes from none to 1500 in one change, and both labels follow although the grid is
        // closed.
        MineUtils.AppendPicksAmount(1500, 0);
        Assert.Equal("x1.5K", c._picksCount.Value);
        Assert.Equal("x1.5K", c._picksCountInGame!.Value);
        Assert.False(c._pickPlusButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_tool_board_with_its_plus_buttons_keeps_clear_of_the_top_panel_s_buttons()
    {
        _mine.BuyAll().Enter();
        var c = _mine.Controller;
        var board = c._picksCount!.Transform.Parent!;
        // Text bounds are added by hand, because searching for sprite renderers does not return
        // the counts.
        var drawn = board.GameObject.GetComponentsInChildren<SpriteRenderer>().Select(r => r.Bounds)
            .Concat(new[] { c._picksCount, c._dynamiteCount!, c._dynamiteBigCount! }.Select(t => t.Bounds)).ToList();
        // With nothing in stock the plus buttons are drawn, so their area is part of the check.
        Assert.True(c._dynamiteBigPlusButton!.GameObject.ActiveSelf);
        var cam = _mine.Camera;
        var screen = drawn.Select(b => ScreenRect(cam.WorldToScreen(b.Min), cam.WorldToScreen(b.Max))).ToList();

        var panel = EngineObject.FindObjectOfType<CommonTopPanelController>()!;
        var buttons = panel.GameObject.GetComponentsInChildren<Vornsted.Gantrex.Library.UI.Button>().Where(b => b.GameObject.ActiveInHierarchy).ToList();
        // Guards against an empty or wrong list of buttons, over which the loops below would pass
        // without testing anything.
        Assert.Contains(buttons, b => b.GameObject.Name.Contains("Chest", StringComparison.OrdinalIgnoreCase));
        // One buffer refilled for each element; a stackalloc inside the loop would take more stack
        // on every pass until the method returned.
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (var button in buttons)
            foreach (var rt in button.GameObject.GetComponentsInChildren<RectTransform>())
            {
                // Elements without a graphic draw nothing and cannot cover the board.
                if (rt.GetComponent<Graphic>() is not { } graphic) continue;
                rt.GetCanvasCorners(corners);
                // Only the horizontal extent is narrowed. For example, a caption 40 wide in a box
                // 100 wide centred on 200 counts as 180 to 220; a caption wider than its box
                // counts as the box.
                if (graphic is Text caption)
                {
                    // A caption's box is wider than its words: what is drawn is the text itself, centred.
                    float half = MathF.Min(caption.PreferredWidth, rt.Rect.Width) / 2, mid = rt.CanvasCenter.X;
                    (corners[0].X, corners[2].X) = (mid - half, mid + half);
                }
                var canvas = rt.Canvas!;
                var r = ScreenRect(canvas.CanvasToScreen(corners[0]), canvas.CanvasToScreen(corners[2]));
                foreach (var s in screen) Assert.False(s.Overlaps(r), $"the mine's board ({s}) lies under {button.GameObject.Name}'s {rt.GameObject.Name} ({r})");
            }
    }

    /// <summary>
    /// Sorts each axis, so any two opposite corners will do: (10, 50) and (30, 20) give 10 to 30
    /// across and 20 to 50 down.
    /// </summary>
    private static RectF ScreenRect(Vector2 a, Vector2 b) => RectF.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));

    [Fact]
    public void The_entrance_opens_the_grid_reports_the_start_and_closes_the_upgrades_list()
    {
        using var analytics = new AnalyticsLog();
        _mine.BuyAll().Enter();
        var list = OilDialogsContainer.Find()!.ShowUpgradesListDialog(LocationUpgradesContainer.Get(LocationsContainer.Get(LocationType.MINE).Upgrades).Cast<object>(),
            LocationInfoSetups.Get(LocationType.MINE), null, UpgradeType.LOCATION);
        _mine.Host.Step(2);
        _mine.Controller.OpenGame();
        Assert.True(_mine.Grid.GameObject.ActiveSelf);
        Assert.Contains(analytics.Events, e => e.Name == MineController.GameStartEvent);
        _mine.Host.Advance(1f);
        // The list may be destroyed or merely hidden. IsAlive comes first so that Visible is not
        // read from a destroyed dialog.
        Assert.False(EngineObject.IsAlive(list) && list.Visible);
    }

    [Fact]
    public void A_tap_on_the_entrance_slides_the_grid_in_and_a_tap_on_the_cart_slides_it_out()
    {
        _mine.BuyAll().Enter();
        var grid = _mine.Grid;
        _mine.Host.TapOn(_mine.Controller._miniGameButton!.GameObject);
        Assert.True(grid.GameObject.ActiveSelf);
        _mine.Host.Advance(MineSetup.SlideInSeconds + 0.05f);
        Assert.Equal(0f, grid.Transform.LocalPosition.X, 3);
        // The rest of the fade: with the slide-in already waited for, the total is the fade time
        // plus 0.05 seconds.
        _mine.Host.Advance(MineSetup.BgFadeSeconds - MineSetup.SlideInSeconds);
        Assert.Equal(1f, grid._bg!.Alpha, 2);

        // The open grid covers the location: a tap where a plant's start button lies below reaches nothing.
        PlayerState.AppendMoneyCount(10_000, "test", 0);
        // The money rules out a lack of funds as the reason nothing starts; unchanged money and a
        // start time of 0 show that the tap never arrived.
        _mine.Host.TapOn(_mine.Plant(PICK)._madeButton!.GameObject);
        Assert.Equal(10_000, PlayerState.GetMoneyCount());
        Assert.Equal(0, MineUtils.GetStartProductionTime(PICK));

        _mine.Host.TapOn(GameObject.FindWithTag(MineGameController.MineMiniTag)!);
        // Hiding only begins with the tap: the grid stays active until its slide-out ends, then
        // rests off screen on the negative side.
        Assert.True(grid.IsHiding);
        _mine.Host.Advance(MineSetup.SlideOutSeconds + 0.05f);
        Assert.False(grid.GameObject.ActiveSelf);
        Assert.Equal(-MineSetup.OffScreenX, grid.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void The_first_close_of_the_grid_shows_the_factories_help_once()
    {
        _mine.BuyAll().Enter().OpenGrid();
        _mine.Grid.Hide();
        // The help is looked for only after the slide-out has run its full time.
        _mine.Host.Advance(MineSetup.SlideOutSeconds + 0.1f);
        Assert.Equal(Terms.Get(MineTermKeys.HelpFactories), Faces.Current!.Label.Value);
        Assert.True(Faces.Current.IsOpen);
        Assert.True(TutorialUtils.TutorialShown(TutorialType.MINE_FACTORIES_INFO));
        // Clears the help from the screen, so the count of 0 after the second close can only mean
        // that it was not shown again.
        Faces.Hide(true);
        _mine.Host.Step();

        _mine.OpenGrid();
        _mine.Grid.HideFast();
        Assert.Equal(0, Faces.ActiveHelpsAmount);
    }

    [Fact]
    public void Buying_the_train_with_a_dialog_open_shows_the_go_underground_help_when_the_last_dialog_closes_and_only_once()
    {
        // Entered without BuyAll, so the train bought below is the first one.
        _mine.Enter();
        var dialogs = OilDialogsContainer.Find()!;
        var first = dialogs.ShowOneButtonDialog("dialog_neutral", "dialog_neutral", null);
        // Two dialogs are open so that closing one shows the help still waiting for the other.
        var second = dialogs.ShowOneButtonDialog("dialog_neutral", "dialog_neutral", null);
        LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.MINE_TRAIN, 1);
        // The purchase only records the help as waiting; it is shown and reset to NONE once no
        // dialog is left.
        Assert.Equal(TutorialType.MINE_GO_UNDERGROUND, _mine.Controller.WaitHelp);
        second.Hide();
        _mine.Host.Step(30);
        Assert.Equal(0, Faces.ActiveHelpsAmount);
        first.Hide();
        _mine.Host.Step(30);
        Assert.Equal(Terms.Get(MineTermKeys.HelpGoUnderground), Faces.Current!.Label.Value);
        Assert.True(TutorialUtils.TutorialShown(TutorialType.MINE_GO_UNDERGROUND));
        Assert.Equal(TutorialType.NONE, _mine.Controller.WaitHelp);
        Faces.Hide(true);
        _mine.Host.Step(30);

        // Another purchase and dialog later: not again.
        LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.MINE_TRAIN, 1);
        // Opens and closes a dialog at once, repeating the moment at which a waiting help would be
        // shown.
        dialogs.ShowOneButtonDialog("dialog_neutral", "dialog_neutral", null).Hide();
        _mine.Host.Step(30);
        Assert.Equal(0, Faces.ActiveHelpsAmount);
    }

    [Fact]
    public void The_panels_buttons_stand_clear_of_the_tool_board()
    {
        _mine.BuyAll().Enter();
        // The name alone may not be unique, so the parent is checked too; Single fails the test if
        // the board is missing or doubled.
        var board = EngineObject.FindObjectsOfType<SpriteRenderer>().Single(r => r.GameObject.Name == "board" && r.Transform.Parent?.GameObject.Name == "ToolPanel");
        var camera = Camera.Main!;
        var a = camera.WorldToScreen(board.Bounds.Min);
        var b = camera.WorldToScreen(board.Bounds.Max);
        // The picture's edge holds its soft shadow: the wood starts a few pixels in.
        var boardRect = new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y)).Grow(-4);
        var panel = EngineObject.FindObjectOfType<CommonTopPanelController>()!;
        // Compares each button's whole rectangle, where the earlier layout test goes through the
        // graphics inside it.
        foreach (var button in new[] { panel._chestsDialog, panel._mapButton, panel._homeButton, panel._locationUpgradesButton })
        {
            var rt = (RectTransform)button!.Transform;
            var low = rt.Canvas!.ElementToScreen(rt, rt.Rect.Min);
            var high = rt.Canvas.ElementToScreen(rt, rt.Rect.Max);
            // Minimum and absolute difference keep the size positive even if the vertical axis
            // runs the other way on screen.
            var rect = new RectF(MathF.Min(low.X, high.X), MathF.Min(low.Y, high.Y), MathF.Abs(low.X - high.X), MathF.Abs(low.Y - high.Y));
            Assert.False(rect.Overlaps(boardRect), $"{button.GameObject.Name} {rect} covers the tool board {boardRect}");
        }
    }
}
