using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Tests.Scenario;

/// <summary>
/// A player with a grown save, by mouse: a jungle dig paid and collected three hours later, city, boat
/// and farm levels and the ruby harvest, an hour of island rent, the flying ruby, and a reset checked
/// in the badge, the stroke and the file.
/// </summary>
public sealed class GrownSaveScenario : IDisposable
{
    private readonly LocationGame _game = new();
    private readonly FakeAds _ads;

    public GrownSaveScenario()
    {
        Terms.Reload();
        _ads = new FakeAds();
        LatePreset.Apply();
        // This session's flying reward is still to come (the skipped first play counts it as taken).
        _game.Game.Data.SetLong(Library.Data.SessionUtils.FLY_SESSION, 0);
    }

    public void Dispose() => _game.Dispose();

    private HeadlessHost Host => _game.Host;
    private GameHost Game => _game.Game;

    private T Top<T>() where T : Component
    {
        Host.Step(20);
        return OilDialogsContainer.Find()!.ActiveDialogs.Last().GetComponent<T>()!;
    }

    private void Tap(GameObject target, int frames = 20)
    {
        Host.TapOn(target);
        Host.Step(frames);
    }

    [Fact]
    public void A_grown_save_is_played_through_and_read_back_from_the_file()
    {
        // The island: an hour of rent.
        double money = PlayerState.GetMoneyCount();
        _game.Enter(LocationType.ISLAND);
        var rent = Top<IslandRentDialog>();
        Tap(rent._acceptButton!.GameObject);
        Assert.InRange(PlayerState.GetMoneyCount() - money, 3_600 * IslandUtils.GetRentMoneyPerSec(), 3_601 * IslandUtils.GetRentMoneyPerSec());

        // The jungle: take the well's finished dig, pay a new one, come back three hours later for it.
        _game.Enter(LocationType.JUNGLE);
        var well = EngineObject.FindObjectsOfType<DiamondExtractionView>().Single(v => v.Place == DiamondExtractionPlace.WELL);
        Assert.Equal(DiamondExtractionPlaceState.COMPLETED, well.State);
        double diamonds = PlayerState.GetDiamondsCount();
        Tap(well._extractorButton!.GameObject);
        Tap(Top<BeautifulThreeButtonDialog>()._positiveButton!.GameObject);
        Assert.Equal(diamonds + 3, PlayerState.GetDiamondsCount());
        money = PlayerState.GetMoneyCount();
        double price = DiamondExtractionUtils.GetStartPrice(DiamondExtractionPlace.WELL);
        Tap(well._extractorButton.GameObject);
        Tap(Top<BeautifulThreeButtonDialog>()._positiveButton!.GameObject);
        Assert.Equal(money - price, PlayerState.GetMoneyCount());
        long yield = DiamondExtractionUtils.GetExtractedDiamonds(DiamondExtractionPlace.WELL);
        _game.Enter(LocationType.MAP);
        Host.Clock.Advance(TimeSpan.FromHours(3));
        _game.Enter(LocationType.JUNGLE);
        well = EngineObject.FindObjectsOfType<DiamondExtractionView>().Single(v => v.Place == DiamondExtractionPlace.WELL);
        Tap(well._extractorButton!.GameObject);
        Tap(Top<BeautifulThreeButtonDialog>()._positiveButton!.GameObject);
        Assert.Equal(diamonds + 3 + yield, Game.FileDouble(PlayerState.DIAMONDS));

        // The big city: a level of each track, then the ruby harvest.
        _game.Enter(LocationType.BIG_CITY);
        var tracks = EngineObject.FindObjectsOfType<CityLevelsController>().ToDictionary(t => t._type);
        Tap(tracks[CityUpgradeType.City]._upgradeButton!.GameObject, 5);
        Tap(tracks[CityUpgradeType.Boat]._upgradeButton!.GameObject, 5);
        // The farm's price is more than the rubies: diamonds pay the rest.
        Tap(tracks[CityUpgradeType.Farm]._upgradeButton!.GameObject, 5);
        Tap(Top<NoRubiesDialog>()._okBtn!.GameObject);
        Assert.Equal((LatePreset.CityLevel + 1, LatePreset.BoatLevel + 1, LatePreset.FarmLevel + 1),
            ((int)Game.FileLong(CityBalance.CITY_LEVEL), (int)Game.FileLong(CityBalance.BOAT_LEVEL), (int)Game.FileLong(CityBalance.FARM_LEVEL)));
        double rubies = PlayerState.GetRubiesCount();
        double mined = Math.Truncate(PlayerState.GetMinedRubiesCount());
        Assert.True(mined > LatePreset.MinedRubies);               // two hours of the farm caught up
        Tap(EngineObject.FindObjectOfType<CityController>()!._collectButton!.GameObject);
        Assert.Equal(rubies + mined, Game.FileDouble(PlayerState.RUBIES));

        // Home: the flying ruby for a sponsor break.
        _game.Enter(LocationType.HOME);
        Messenger.Broadcast(MessengerKeys.HOME_MACHINE_EXTRACTION);
        Host.Advance(16);
        rubies = PlayerState.GetRubiesCount();
        EngineObject.FindObjectOfType<FlyController>()!.OnPointerDown(new PointerEvent());
        Tap(Top<BeautifulThreeButtonDialog>()._positiveButton!.GameObject, 1);
        _ads.Watch();
        Assert.Equal(rubies + 1, Game.FileDouble(PlayerState.RUBIES));

        // Rich enough: reset; the badge shows x2 and a stroke pays twice what it did.
        _game.Enter(LocationType.HOME);
        var panel = EngineObject.FindObjectOfType<CommonTopPanelController>()!;
        Assert.False(panel._xBonus!.ActiveSelf);
        var pump = EngineObject.FindObjectOfType<MachineExtractionController>()!;
        var reset = EngineObject.FindObjectOfType<ProgressResetController>()!;
        Tap(reset._resetButton!.GameObject);
        Tap(Top<ProgressResetDialog>()._yesButton!.GameObject);
        Assert.True(panel._xBonus.ActiveSelf);
        Assert.Equal("X2", panel._xBonusRate!.Value);
        Assert.Equal(1, Game.FileLong(ProgressResetUtils.RESTARTS_COUNT_PREF));
        Assert.Equal(0, Game.FileDouble(PlayerState.MONEY));
        // The pump upgrades went with the reset; the stroke is what the pump now gives, doubled by the reset.
        double single = MachineExtraction.Compute(MachineUtils.GetActiveMachine(), MachineUpgradeUtils.GetPurchasesCount(), 1, BonusesUtils.GetCurrentMultiplierInt());
        Assert.Equal(2 * single, pump.MachineExtractionValue);
    }
}
