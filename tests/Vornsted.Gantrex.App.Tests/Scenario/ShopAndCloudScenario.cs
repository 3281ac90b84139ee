using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Services;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Scenario;

/// <summary>
/// A player with diamonds, by the mouse through the whole game: a chest bundle bought, the game saved to
/// the cloud, a silver barrel bought, the save loaded back through the start-up screen; then the game
/// closed with its barrel filling, opened again after the barrel is full, and the notice shown once.
/// </summary>
public sealed class ShopAndCloudScenario : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static void Buy(FullGame game, Func<PremShopDialog, Library.UI.ToggleButton> tab, PremPurchaseType type)
    {
        game.Tap(FullGame.Panel._premShopButton!);
        var shop = FullGame.Top<PremShopDialog>()!;
        game.Tap(tab(shop));
        var tile = ShopField.Tile(type);
        // Down the equipment page with the wheel until the tile shows.
        var view = (RectTransform)shop._scrollRect!.Transform;
        for (int i = 0; i < 40 && !Inside(tile, view); i++) game.Host.Scroll(-1, HeadlessHost.ScreenPointOf(view.GameObject)).Step();
        game.Host.Step(30);
        game.Tap(tile);
        var info = FullGame.Top<PremInfoDialog>()!;
        game.Tap(info._actionButton!);
        var bought = FullGame.Top<PremBoughtDialog>()!;
        Assert.Equal(type, bought.Type);
        game.Tap(bought._okButton!);
        game.Tap(shop._closeButton!);
        Assert.Empty(FullGame.Registry.ActiveDialogs);
    }

    private static bool Inside(Component tile, RectTransform view)
    {
        Span<System.Numerics.Vector2> t = stackalloc System.Numerics.Vector2[4], v = stackalloc System.Numerics.Vector2[4];
        ((RectTransform)tile.Transform).GetCanvasCorners(t);
        view.GetCanvasCorners(v);
        return t[0].Y >= v[0].Y && t[1].Y <= v[1].Y;
    }

    private static SettingsDialog Settings(FullGame game)
    {
        game.Tap(FullGame.Panel._settingsDialog!);
        return FullGame.Top<SettingsDialog>()!;
    }

    [Fact]
    public void Bought_saved_bought_again_loaded_back_then_closed_with_a_filling_barrel_and_told_once_it_is_full()
    {
        long quitAt;
        using (var game = new FullGame(_folder))
        {
            PlayerState.AppendDiamondsCount(200, "test", 0);
            Buy(game, s => s._chestsToggle!, PremPurchaseType.CHESTS_MEDIUM);
            Assert.Equal((4L, 159.0), (ChestUtils.GetChestsCount(ChestType.DIAMOND), PlayerState.GetDiamondsCount()));

            var settings = Settings(game);
            game.Tap(settings._saveButton!);
            game.StepUntilReal(() => !Context.SavingHelper.InAction);
            Assert.Equal(TermKeys.SaveGameSuccess, FullGame.Registry.CurrentToast!._messageText!.Term);
            Assert.StartsWith(Library.Text.Terms.Get(TermKeys.SettingsLastSave, ("date", "")), settings._lastSaveText!.Label!.Value);
            Assert.True(File.Exists(Path.Combine(_folder.Path, "cloud", "data.json")));
            game.Tap(settings._closeButton!);

            Buy(game, s => s._pumpsToggle!, PremPurchaseType.BARREL_SILVER);
            Assert.True(HomeContainerUtils.IsHomeContainerOwned(HomeContainerType.SILVER));
            Assert.Equal(129, PlayerState.GetDiamondsCount());

            settings = Settings(game);
            game.Tap(settings._loadButton!);
            game.StepUntilReal(() => Scenes.ActiveName == StartupScene.Name);
            // The start-up screen builds the game again, then home comes.
            Assert.NotNull(EngineObject.FindObjectOfType<LogoController>());
            game.WaitForHome();
            Assert.Equal(4, ChestUtils.GetChestsCount(ChestType.DIAMOND));
            Assert.False(HomeContainerUtils.IsHomeContainerOwned(HomeContainerType.SILVER));
            Assert.Equal(159, PlayerState.GetDiamondsCount());
            Assert.True(PremPurchaseUtils.IsPurchased(PremPurchaseType.CHESTS_MEDIUM));
            Assert.False(PremPurchaseUtils.IsPurchased(PremPurchaseType.BARREL_SILVER));

            // A barrel at home, a few seconds of filling, and the game closed.
            LocationUpgradeUtils.AppendUpgrades(U.BARREL_BARREL, 1);
            game.Host.Advance(5.05f);
            long filling = ContainerUtils.GetContainerFilling(ContainerType.HOME);
            Assert.InRange(filling, 1, ContainerUtils.GetFullVolume(ContainerType.HOME) - 1);
            quitAt = game.Host.Clock.UtcTicks;
            game.Host.Quit();
        }

        // Back well after the barrel filled up: the notice it left shows once, the reminders set at the close are gone.
        using (var game = new FullGame(_folder, quitAt + TimeSpan.TicksPerHour))
        {
            var banners = EngineObject.FindObjectsOfType<NoticeBanner>();
            Assert.Single(banners);
            Assert.Equal("Barrels are full!", banners[0].Title);
            var scheduler = Context.Instance!.GetComponent<LocalNotifications>()!.Scheduler!;
            Assert.Empty(scheduler.Notices);
            game.Host.Advance(10f);
            Assert.DoesNotContain(EngineObject.FindObjectsOfType<NoticeBanner>(), b => !b.Gone);
            Assert.Equal(ContainerUtils.GetFullVolume(ContainerType.HOME), ContainerUtils.GetContainerFilling(ContainerType.HOME));
            game.Host.Quit();
        }
        using (var again = new FullGame(_folder, quitAt + 2 * TimeSpan.TicksPerHour))
            Assert.Empty(EngineObject.FindObjectsOfType<NoticeBanner>());
    }
}
