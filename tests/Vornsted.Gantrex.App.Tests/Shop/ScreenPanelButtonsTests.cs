/*
 * Walks through the game's scenes and checks the buttons of the top panel: which ones a scene has,
 * what they open, and that they don't cover each other. Each test enters a location through
 * LocationGame, lets some frames pass, then looks up the panel and the dialog registry in the
 * scene. Both are looked up anew on each use, so they belong to the scene entered last.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Tests.Shop;

/// <summary>The top panel's shop, VIP, statistics and settings buttons in the game's scenes.</summary>
public sealed class ScreenPanelButtonsTests : IDisposable
{
    private readonly LocationGame _game = new();

    public void Dispose() => _game.Dispose();

    private static CommonTopPanelController Panel => EngineObject.FindObjectOfType<CommonTopPanelController>()!;
    private static OilDialogsContainer Registry => OilDialogsContainer.Find()!;

    /// <summary>
    /// Two frames follow each tap, so that the dialog it opens is there when the test looks for it.
    /// </summary>
    private void Tap(Component c) => _game.Host.TapOn(c.GameObject).Step(2);

    /// <summary>
    /// Only the topmost dialog is considered. The result is null when nothing is open or when the
    /// top one is of another kind, so it also checks the type.
    /// </summary>
    private static T? Top<T>() where T : Dialog => Registry.ActiveDialogs.LastOrDefault()?.GetComponent<T>();

    [Fact]
    public void At_home_the_buttons_open_the_shop_on_diamonds_the_statistics_and_the_settings()
    {
        _game.Enter(LocationType.HOME);
        _game.Host.Step();
        Tap(Panel._premShopButton!);
        _game.Host.Step();
        Assert.Equal(ShopPageType.DIAMONDS, Top<PremShopDialog>()!.OpenPage);
        Top<PremShopDialog>()!.Hide();
        _game.Host.Step();
        Tap(Panel._statsButton!);
        Assert.NotNull(Top<StatisticsDialog>());
        Top<StatisticsDialog>()!.Hide();
        _game.Host.Step();
        Tap(Panel._settingsDialog!);
        Assert.NotNull(Top<SettingsDialog>());
    }

    [Fact]
    public void In_the_mine_the_shop_opens_on_its_mine_page()
    {
        _game.Enter(LocationType.MINE);
        // A second is allowed for dialogs that open on arrival. They are then hidden, over a copy
        // of the list because hiding can change it during the loop, so that the shop ends up on
        // top.
        _game.Host.Advance(1f);
        Registry.ActiveDialogs.ToList().ForEach(d => d.GetComponent<Dialog>()!.Hide());
        _game.Host.Step();
        Panel.ShowPremShop();
        _game.Host.Step(2);
        Assert.Equal(ShopPageType.MINE, Top<PremShopDialog>()!.OpenPage);
    }

    [Theory]
    [InlineData(LocationType.MAP)]
    [InlineData(LocationType.BANK)]
    [InlineData(LocationType.TAX)]
    [InlineData(LocationType.BIG_CITY)]
    [InlineData(LocationType.CASINO)]
    public void Scenes_with_their_own_things_under_the_first_row_carry_the_shop_and_vip_only(LocationType location)
    {
        _game.Enter(location);
        Assert.NotNull(Panel._premShopButton);
        Assert.NotNull(Panel._vipButton);
        // The fields must be null, not merely hidden: these scenes don't have the two buttons at
        // all.
        Assert.Null(Panel._statsButton);
        Assert.Null(Panel._settingsDialog);
    }

    // The panel's buttons in canvas space, with their names under them.
    private static List<(string Name, Vector2 Min, Vector2 Max)> Boxes()
    {
        var boxes = new List<(string, Vector2, Vector2)>();
        // One buffer serves all the buttons, overwritten in turn. Corners 0 and 2 are opposite, so
        // their minimum and maximum give the whole box.
        Span<Vector2> c = stackalloc Vector2[4];
        // Those a scene shows only at times (home's catalogue and reset) count too.
        var buttons = Panel.GetComponentsInChildren<Button>(true).ToList();
        if (EngineObject.FindObjectOfType<ProgressResetController>() is { _resetButton: { } reset }) buttons.Add(reset);
        foreach (var button in buttons)
        {
            ((RectTransform)button.Transform).GetCanvasCorners(c);
            // Room for the name under a round button.
            boxes.Add((button.Name, Vector2.Min(c[0], c[2]) - new Vector2(0, 22), Vector2.Max(c[0], c[2])));
        }
        return boxes;
    }

    [Fact]
    public void In_every_scene_the_panels_buttons_stay_clear_of_each_other()
    {
        foreach (var location in LocationsContainer.GetAll())
        {
            _game.Enter(location.LocationType);
            var boxes = Boxes();
            // With an empty list the loops below would pass without comparing anything.
            Assert.Contains(boxes, b => b.Name == "PremShop");
            for (int i = 0; i < boxes.Count; i++)
                for (int j = i + 1; j < boxes.Count; j++)
                {
                    var (a, b) = (boxes[i], boxes[j]);
                    // One unit of overlap is forgiven on each axis: with a box ending at 100, a
                    // neighbour starting at 99.5 passes, but one starting at 98 collides if they
                    // overlap vertically too.
                    bool overlap = a.Min.X < b.Max.X - 1 && b.Min.X < a.Max.X - 1 && a.Min.Y < b.Max.Y - 1 && b.Min.Y < a.Max.Y - 1;
                    Assert.False(overlap, $"{location.LocationType}: {a.Name} overlaps {b.Name}");
                }
        }
    }
}
