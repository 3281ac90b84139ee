using System.Numerics;
using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.Library.Text.TermKeys;
using ScreenTermKeys = Vornsted.Gantrex.App.Screens.TermKeys;
using static Vornsted.Gantrex.App.Tests.Support.FirstPlayGame;

namespace Vornsted.Gantrex.App.Tests.Tutorial;

/// <summary>
/// A new player from the start-up screen, led only by the faces and hands and played by taps and drags:
/// the lever, the map, the bank (its rates forced), back home to the barrel and the pump upgrades, the last
/// face and its gem; then an x2 sponsor break and a full combo bar. Read back from the save file.
/// </summary>
public sealed class GuidedFirstPlayScenario : IDisposable
{
    private readonly TempFolder _folder = new();
    private HeadlessHost _host = null!;

    public void Dispose()
    {
        _host?.Dispose();
        SqliteConnection.ClearAllPools();
        _folder.Dispose();
    }

    private static MachineExtractionController Pump => EngineObject.FindObjectOfType<MachineExtractionController>()!;
    private static CommonTopPanelController Panel => EngineObject.FindObjectOfType<CommonTopPanelController>()!;

    private void Tap(GameObject target) => _host.TapOn(target).Step(2);

    private void CloseFace()
    {
        var view = Open ?? throw new InvalidOperationException("no face is open");
        _host.Advance(HelpFaceView.MoveInSeconds + HelpFaceView.FadeSeconds + 0.05f);
        _host.Tap(HeadlessHost.ScreenPointOf(view.Background.GameObject) + new Vector2(0, -300));
        _host.Advance(HelpFaceView.MoveBackSeconds + 0.1f);
    }

    private void TapHand(GameObject? pointsAt = null)
    {
        Assert.True(_host.StepUntil(() => Open is { } v && v.Hand.GameObject.ActiveInHierarchy, 60), $"no hand at {Chain.CurrentHelp}");
        _host.Advance(HelpFaceView.MoveInSeconds + 0.05f);
        if (pointsAt is not null) Assert.True(HandPointsAt(pointsAt), $"the hand of {Chain.CurrentHelp} points elsewhere");
        Tap(Open!.Hand.GameObject);
        _host.Step(2);
    }

    // Down past a full stroke and back up, as quick hands work the lever.
    private void Stroke()
    {
        var lever = (SwipeMachineView)Pump.GetActiveMachine()!;
        var top = HeadlessHost.ScreenPointOf(lever.Detector!.GameObject);
        var down = new Vector2(0, lever.Detector.ActionDistance * 1.1f * Camera.Main!.PixelsPerUnit);
        _host.PointerDown(top).MoveTo(top + down, frames: 3).MoveTo(top, frames: 3).PointerUp();
    }

    private void SellAt(int rate)
    {
        var bank = EngineObject.FindObjectOfType<BankLocation>()!;
        var box = bank._cashBoxes[1];
        box.SetCurrentPrice(rate);
        Tap(box.GameObject);
    }

    private void FinishSale()
    {
        var sale = EngineObject.FindObjectOfType<SellOilDialog>()!;
        Assert.True(_host.StepUntil(() => sale._okButton!.GameObject.ActiveInHierarchy, 300));
        Tap(sale._okButton!.GameObject);
        _host.Step(3);
    }

    [Fact]
    public void A_new_player_is_led_from_the_lever_to_the_first_pump_upgrade_then_doubles_the_oil_and_fills_a_combo()
    {
        _host = new HeadlessHost(_ => GameScenes.Register(), _folder.Path);
        Terms.Reload();
        Preferences.SetInt(GdprService.PrefPrefix + new GdprConfig().GetVersion(), (int)GdprState.ACCEPTED);
        Preferences.Save();
        _host.Start(0);
        Assert.True(_host.StepUntil(() => Scenes.ActiveName == HomeScene.Name, 200), "home never opened");
        _host.Step(2);
        using var random = new ScriptedRandom();

        // Home: two faces, then the lever's hand until there is oil to sell.
        Assert.Equal(Terms.Get(TermKeys.HelpFace1), Open!.Label.Value);
        CloseFace();
        Assert.Equal(Terms.Get(TermKeys.HelpFace3), Open!.Label.Value);
        CloseFace();
        Assert.True(Pump.GetActiveMachine()!.HintShown);
        // The map stays closed until the oil step.
        Tap(Panel._mapButton!.GameObject);
        Assert.Equal(HomeScene.Name, Scenes.ActiveName);
        _host.Advance(2.2f);
        for (int i = 0; i < 5; i++) Stroke();
        Assert.Equal(10, PlayerState.GetProductsCount());
        Assert.False(Pump.GetActiveMachine()!.HintShown);
        Assert.Equal(Terms.Get(TermKeys.HelpFace4), Open!.Label.Value);
        TapHand(Panel._mapButton!.GameObject);
        _host.Step(2);

        // The map: to the bank.
        Assert.Equal("map", Scenes.ActiveName);
        Assert.Equal(Terms.Get(TermKeys.HelpFace5), Open!.Label.Value);
        TapHand(TutorialTargets.MapMarker(LocationType.BANK));
        _host.Step(2);

        // The bank: a bad rate first, then a good one.
        Assert.Equal("bank", Scenes.ActiveName);
        Assert.Equal(Terms.Get(TermKeys.HelpFace6), Open!.Label.Value);
        CloseFace();
        SellAt(44);
        Assert.Null(EngineObject.FindObjectOfType<SellOilDialog>());
        Assert.Equal(Terms.Get(TermKeys.HelpFace7), Open!.Label.Value);
        CloseFace();
        SellAt(60);
        FinishSale();
        Assert.Equal(6, PlayerState.GetMoneyCount());
        Assert.Equal(Terms.Get(TermKeys.HelpFace8), Open!.Label.Value);
        TapHand(Panel._mapButton!.GameObject);
        _host.Step(2);

        // The map again: home.
        Assert.Equal("map", Scenes.ActiveName);
        TapHand(TutorialTargets.MapMarker(LocationType.HOME));
        _host.Step(2);

        // Home: the first barrel upgrade, through the list the hand opens.
        Assert.Equal(HomeScene.Name, Scenes.ActiveName);
        Assert.Equal(Terms.Get(TermKeys.HelpFace8_5), Open!.Label.Value);
        TapHand(Panel._locationUpgradesButton!.GameObject);
        TapHand(TutorialTargets.BarrelBuyButton());
        Assert.Equal(1, LocationUpgradeUtils.GetUpgradesCount(LocationUpgradeType.BARREL_BARREL));
        Assert.Equal(1, PlayerState.GetMoneyCount());
        TapHand(TutorialTargets.ListCloseButton());
        Assert.Null(EngineObject.FindObjectOfType<UpgradesListDialog>());
        Assert.Equal(Terms.Get(TermKeys.HelpFace9), Open!.Label.Value);
        CloseFace();
        // The pump page waits for 200 money: more oil, the combo's own face on the first counted stroke, another sale.
        Assert.Null(Open);
        Assert.Equal(TutorialType.HELP_17_5, Chain.CurrentHelp);
        Stroke();
        Assert.Equal(Terms.Get(TermKeys.HelpHomeComboBar), Open!.Label.Value);
        CloseFace();
        for (int i = 0; i < 119; i++) Stroke();
        Assert.Equal(240, PlayerState.GetProductsCount());
        Tap(Panel._mapButton!.GameObject);
        Assert.Equal("map", Scenes.ActiveName);
        Tap(TutorialTargets.MapMarker(LocationType.BANK)!);
        _host.Step(2);
        SellAt(90);
        FinishSale();
        Assert.Equal(1 + 216, PlayerState.GetMoneyCount());
        Tap(Panel._homeButton!.GameObject);
        _host.Step(2);

        // Home: the pump page, the first pump upgrade, and the last face with its gem.
        Assert.Equal(Terms.Get(TermKeys.HelpFace9_5), Open!.Label.Value);
        TapHand(Panel._machineUpgradesButton!.GameObject);
        var pumps = EngineObject.FindObjectOfType<UpgradesListDialog>()!;
        Assert.Equal(ScreenTermKeys.MachineUpgradeDialogTitle, pumps.TitleTerm);
        Assert.True(_host.StepUntil(() => pumps._list!.UsedItems.Count > 0, 30));
        var worker = pumps._list!.UsedItems[0].ItemView.GetComponent<MachineUpgradeItemView>()!;
        Tap(worker.BuyButton!.GameObject);
        Assert.Equal(1, MachineUpgradeUtils.GetUpgradesCount(MachineUpgradeType.PUMP_WORKER));
        Tap(pumps._closeButton!.GameObject);
        _host.Step(2);
        Assert.Equal(Terms.Get(TermKeys.HelpFace9_6), Open!.Label.Value);
        var gem = EngineObject.FindObjectOfType<PumpPrize>()!;
        Assert.Equal(PrizeType.DiamondsRuby, gem.Type);
        CloseFace();
        Assert.True(_host.StepUntil(() => gem.Landed, 300));
        Tap(gem.GameObject);
        _host.Advance(2.5f);
        Assert.Equal(1, PlayerState.GetRubiesCount());
        Assert.True(TutorialChain.HelpShown());
        Assert.Null(Open);

        // An x2 break: the sponsor break counts down and pays.
        var bonuses = EngineObject.FindObjectOfType<BonusController>()!;
        Assert.True(bonuses._x2!.Interactable);
        Tap(bonuses._x2.GameObject);
        Assert.Equal(0f, GameTime.TimeScale);
        Assert.True(_host.StepUntil(() => GameTime.TimeScale == 1f && BonusesUtils.GetCurrentMultiplier() == Bonuses.X2, 60 * 12));
        Assert.Equal(8.0, Pump.MachineExtractionValue);

        // A full combo bar at x2: 270 strokes, and the hundred strokes without the break's factor.
        double before = PlayerState.GetProductsCount();
        for (int i = 0; i < ComboProgressBar.MAX_PROGRESS; i++) Stroke();
        Assert.Equal(before + 270 * 8 + 400, PlayerState.GetProductsCount());
        _host.Advance(3);

        // The chain's events, each once and in order.
        var chain = MetricsTrail.Names().Where(n => n.StartsWith("tutor_", StringComparison.Ordinal)).ToList();
        Assert.Equal(new[]
        {
            "tutor_pump_start_1", "tutor_pump_start_2", "tutor_pump_complete", "tutor_map_start", "tutor_map_complete",
            "tutor_bank_button_start", "tutor_bank_button_complete", "tutor_bank_sell_start", "tutor_bank_sell_complete",
            "tutor_tax_map_complete", "tutor_barrelShop_button_start", "tutor_barrelShop_button_complete",
            "tutor_barrelShop_upgrade_complete", "tutor_pump_shop_button_start", "tutor_pump_shop_button_complete",
            "tutor_pump_shop_upgrade_complete", "tutor_end",
        }, chain);

        double x2Left = bonuses._x2Timer!.SecondsLeft;
        _host.Quit();
        _host.Dispose();
        _host = null!;
        SqliteConnection.ClearAllPools();

        using var reopened = new GameHost(_folder);
        Assert.Equal(1L, reopened.ReadFile("HashedLong", TutorialChain.HELP_SHOWN));
        Assert.Equal((long)TutorialType.HELP_17_6, reopened.ReadFile("HashedLong", TutorialController.CURRENT_HELP_PREF));
        Assert.Equal((long)x2Left, reopened.ReadFile("HashedLong", BonusesUtils.TIME_LEFT_TIME_ + "X2"));
        Assert.Equal("X2", reopened.ReadFile("HashedString", BonusesUtils.CURRENT_MULTIPLIER));
    }
}
