using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Tests.Scenario;

/// <summary>
/// A first session of the economy played through the real game: start-up with a stored accept, the pump
/// worked by mouse, the oil sold, upgrades bought through the panels, the map and back; then the game
/// is closed and opened again on the same folder and everything reads back from the file.
/// </summary>
public sealed class EconomyScenarioTests
{
    // What the bank pays per 100 oil in this session (its rate changes; any rate is paid the same way).
    private const double BankRate = 50;

    private static HeadlessHost Start(string folder)
    {
        var host = new HeadlessHost(_ => GameScenes.Register(), folder);
        Terms.Reload();
        Preferences.SetInt(GdprService.PrefPrefix + new GdprConfig().GetVersion(), (int)GdprState.ACCEPTED);
        Preferences.Save();
        host.Start(0);
        // A player past the first play (its guided session is a scenario of its own).
        FirstPlay.Skip();
        Assert.True(host.StepUntil(() => Scenes.ActiveName == HomeScene.Name, 120), "home never opened");
        host.Step(2);
        return host;
    }

    private static CommonTopPanelController Panel => EngineObject.FindObjectOfType<CommonTopPanelController>()!;
    private static OilDialogsContainer Registry => OilDialogsContainer.Find()!;

    private static void Stroke(HeadlessHost host)
    {
        var view = (SwipeMachineView)EngineObject.FindObjectOfType<MachineExtractionController>()!.GetActiveMachine()!;
        var detector = view.Detector!;
        var lever = HeadlessHost.ScreenPointOf(detector.GameObject);
        var down = new System.Numerics.Vector2(0, detector.ActionDistance * 1.1f * Camera.Main!.PixelsPerUnit);
        host.Drag(lever, lever + down, frames: 4);
        host.StepUntil(() => view.Progress <= 0f, 200);
    }

    private static void Tap(HeadlessHost host, Library.UI.Button? button)
    {
        host.TapOn(button!.GameObject);
        host.Advance(0.4f);
    }

    private static T Top<T>() where T : Library.UI.Dialog => Registry.ActiveDialogs[^1].GetComponent<T>()!;

    [Fact]
    public void A_first_session_is_played_through_and_read_back_from_the_file()
    {
        using var folder = new TempFolder();
        double oilPerStroke, products, money;
        using (var host = Start(folder.Path))
        {
            // A development start: two diamonds, as "--balances diamonds=2" gives them.
            DevBalances.Requested = new Dictionary<string, double> { ["diamonds"] = 2 };
            DevBalances.ApplyOnce();
            var counter = Panel.GetComponentInChildren<ProductsCounter>()!;

            oilPerStroke = MachineUtils.GetMachineExtraction();
            for (int i = 0; i < 30; i++) Stroke(host);
            products = PlayerState.GetProductsCount();
            Assert.Equal(30 * oilPerStroke, products);
            host.Advance(2f);
            Assert.Equal(products, counter.Counter!.DisplayedValue);

            // Sold as the bank sells: the rate times the oil over 100, rounded down; the oil goes.
            money = Math.Floor(BankRate * products / 100);
            PlayerState.AppendMoneyCount(money, "bank", 0);
            PlayerState.AppendProductsCount(-products, 0);
            host.Advance(1.5f);
            Assert.Equal(0, counter.Counter.DisplayedValue);

            // The first barrel upgrade through the barrel button...
            Tap(host, Panel._locationUpgradesButton);
            var list = EngineObject.FindObjectOfType<UpgradesListDialog>()!;
            var barrel = list._list!.UsedItems[0].ItemView.GetComponent<LocationUpgradeItemView>()!;
            Assert.Equal(LocationUpgradeType.BARREL_BARREL, barrel.Upgrade!.Type);
            Tap(host, barrel.BuyButton);
            double barrelPrice = LocationUpgradeUtils.GetPrice(LocationUpgradesContainer.Get(LocationUpgradeType.BARREL_BARREL), 0);
            Assert.Equal(money - barrelPrice, PlayerState.GetMoneyCount());
            // ...and the first pump upgrade, whose shortfall the diamonds pay.
            // (the pump button first closes the barrel list, then opens its own)
            Tap(host, Panel._machineUpgradesButton);
            Assert.Null(EngineObject.FindObjectOfType<UpgradesListDialog>());
            Tap(host, Panel._machineUpgradesButton);
            var pumpList = EngineObject.FindObjectOfType<UpgradesListDialog>()!;
            var worker = pumpList._list!.UsedItems[0].ItemView.GetComponent<MachineUpgradeItemView>()!;
            Tap(host, worker.BuyButton);
            var shortfall = Top<NoMoneyDialog>();
            Assert.Equal(1, shortfall.DiamondsAsked);
            Tap(host, shortfall._okBtn);
            Assert.Equal(1, MachineUpgradeUtils.GetUpgradesCount(MachineUpgradeType.PUMP_WORKER));
            Assert.Equal(money - barrelPrice, PlayerState.GetMoneyCount());
            Assert.Equal(1, PlayerState.GetDiamondsCount());
            Assert.True(MachineUtils.GetMachineExtraction() > oilPerStroke);
            Tap(host, EngineObject.FindObjectOfType<CommonBotPanelController>()!._changePumpButton);
            Assert.Empty(Registry.ActiveDialogs);

            // Five seconds of automatic pumping stored: they work on the map, and are used up there.
            BonusesUtils.SetTimeLeft(Bonuses.AUTO, 5);
            Tap(host, Panel._mapButton);
            Assert.Equal("map", Scenes.ActiveName);
            host.Advance(10f);
            double auto = PlayerState.GetProductsCount();
            Assert.InRange(auto, 10 * Math.Truncate(MachineUtils.GetMachineExtraction()), 11 * Math.Truncate(MachineUtils.GetMachineExtraction()));
            Tap(host, Panel._homeButton);
            Assert.Equal(HomeScene.Name, Scenes.ActiveName);
            Assert.Equal(0, BonusesUtils.GetTimeLeft(Bonuses.AUTO));
            products = auto;
            money = PlayerState.GetMoneyCount();
            host.Quit();
        }
        SqliteConnection.ClearAllPools();

        using (var host = Start(folder.Path))
        {
            Assert.Equal(money, PlayerState.GetMoneyCount());
            Assert.Equal(products, PlayerState.GetProductsCount());
            Assert.Equal(1, PlayerState.GetDiamondsCount());
            Assert.Equal(1, LocationUpgradeUtils.GetUpgradesCount(LocationUpgradeType.BARREL_BARREL));
            Assert.Equal(1, MachineUpgradeUtils.GetUpgradesCount(MachineUpgradeType.PUMP_WORKER));
            Assert.Equal(0, BonusesUtils.GetTimeLeft(Bonuses.AUTO));
            Assert.Equal((3L, 1L), (LocationUtils.GetVisitsCount(LocationType.HOME), LocationUtils.GetVisitsCount(LocationType.MAP)));
            // The counters open on what was read back.
            host.Step();
            Assert.Equal(products, Panel.GetComponentInChildren<ProductsCounter>()!.Counter!.DisplayedValue);
            Assert.Equal(money, Panel.GetComponentInChildren<MoneyCounter>()!.Counter!.DisplayedValue);
            host.Quit();
        }
        SqliteConnection.ClearAllPools();
    }
}
