/*
 * Plays the first-play tutorial in headless scenes and checks which step is current, what it shows
 * and what moves it on. Most tests first put the stored state at a chosen step with PrepareBefore
 * or FirstPlay.Skip, then enter a scene through _play, and look up dialogs and buttons after that,
 * since these live in the entered scene. Input goes in as taps and strokes, and frames are stepped
 * where a face, hand or dialog needs time to appear or go. Open is the face view now on screen, or
 * null; Chain gives the current, next and waiting steps; Shown tells whether a step is recorded as
 * done.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Text;
using TermKeys = Vornsted.Gantrex.Library.Text.TermKeys;
using Vornsted.Gantrex.Library.UI;
using Button = Vornsted.Gantrex.Library.UI.Button;
using ScreenTerms = Vornsted.Gantrex.App.Screens.TermKeys;
using static Vornsted.Gantrex.App.Tests.Support.FirstPlayGame;

namespace Vornsted.Gantrex.App.Tests.Tutorial;

/// <summary>The first play's chain in the real scenes, worked by taps on its faces and hands.</summary>
public sealed class TutorialChainTests : IDisposable
{
    private readonly FirstPlayGame _play = new();
    private HeadlessHost Host => _play.Host;

    /// <summary>
    /// xUnit builds a new instance for each case, so this runs before each one. Faces are compared
    /// with texts from Terms.Get, and two of the steps are checked through the names kept in
    /// MetricsTrail, so terms are loaded and consent is given before any scene opens.
    /// </summary>
    public TutorialChainTests()
    {
        Terms.Reload();
        MetricsTrail.Consent();
    }

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// The container is looked up on each use, and the null-forgiving mark means a scene has to be
    /// entered first.
    /// </summary>
    private static OilDialogsContainer Registry => OilDialogsContainer.Find()!;
    private static bool Shown(TutorialType t) => TutorialUtils.TutorialShown(t);

    private static GameObject StandIn(string tag)
    {
        var canvas = Canvas.Create("StandIn", 300);
        var rt = ScreenUi.Anchored(RectTransform.Create(tag, canvas.RectTransform), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(120, 60));
        rt.GameObject.AddComponent<Image>();
        rt.GameObject.AddComponent<Button>();
        rt.GameObject.Tag = tag;
        return rt.GameObject;
    }

    /// <summary>
    /// The stored step is HELP_00 in each row, so the scene alone decides whether its face appears:
    /// outside home the chain keeps the step as current and stays silent.
    /// </summary>
    [Theory]
    [InlineData(LocationType.HOME, true)]
    [InlineData(LocationType.MAP, false)]
    [InlineData(LocationType.BANK, false)]
    [InlineData(LocationType.DESERT, false)]
    public void A_first_start_shows_the_first_face_at_home_and_nothing_elsewhere(LocationType scene, bool face)
    {
        _play.Enter(scene);
        Assert.Equal(face, Open is not null);
        Assert.Equal(TutorialType.HELP_00, Chain.CurrentHelp);
        if (face) Assert.Equal(Terms.Get(TermKeys.HelpFace1), Open!.Label.Value);
    }

    [Fact]
    public void A_save_notice_at_the_first_start_is_read_before_the_first_face_speaks()
    {
        // Raised before the scene is entered, so the notice is already waiting when home opens and
        // has to win over the first face.
        Context.DataHelper.Notices.Raise(Vornsted.Gantrex.Library.Data.SaveNoticeKinds.Damaged("/saves/save.db.damaged-1", partlyRead: false));
        _play.Enter(LocationType.HOME);
        Host.Step(3);
        var notice = Registry.SaveNoticeDialog;
        Assert.NotNull(notice);
        Assert.Null(Open);

        // Closing the notice is what releases the face; the second that follows leaves time for
        // the dialog to go and the face to open.
        Host.TapOn(notice!._neutralButton!.GameObject);
        Host.Advance(1f);
        Assert.NotNull(Open);
        Assert.Equal(Terms.Get(TermKeys.HelpFace1), Open!.Label.Value);
    }

    /// <summary>
    /// A stroke adds 2 products. From 0 the counts run 2, 4, 6, 8, 10, so the fifth stroke ends the
    /// step; from 8 the first one reaches 10. With 12 the goal is already passed on entry, yet the
    /// step still waits for one change of the count, here to 14.
    /// </summary>
    [Theory]
    [InlineData(0.0, 5)]
    [InlineData(8.0, 1)]
    [InlineData(12.0, 1)]
    public void The_pumping_step_ends_at_the_first_change_to_10_products_or_more(double before, int strokes)
    {
        TutorialChain.PrepareBefore(TutorialType.HELP_06);
        PlayerState.AppendProductsCount(before, 0);
        using var random = new ScriptedRandom();
        _play.Enter(LocationType.HOME);
        // The cast holds because the machine active at this step is the swipe lever; another kind
        // of machine would fail here and not at a later assertion.
        var lever = (SwipeMachineView)EngineObject.FindObjectOfType<MachineExtractionController>()!.GetActiveMachine()!;
        Assert.Equal(TutorialType.HELP_06, Chain.CurrentHelp);
        Assert.True(lever.HintShown);
        Assert.Null(Open);
        // Works the lever one stroke short of the goal, so the next two assertions prove that the
        // step does not end early. With strokes at 1 the loop does not run.
        for (int i = 1; i < strokes; i++) Stroke(Host);
        Assert.Equal(TutorialType.HELP_06, Chain.CurrentHelp);
        Assert.True(lever.HintShown);
        Stroke(Host);
        Assert.True(Shown(TutorialType.HELP_06));
        Assert.False(lever.HintShown);
        Assert.Equal(TutorialType.HELP_07, Chain.CurrentHelp);
        Host.Step(2);
        // The map step needs a few frames before its hand can be compared with the tagged map
        // button, hence the two steps above.
        Assert.True(HandPointsAt(TutorialTargets.Tagged(TutorialTargets.Map)!));
        // The hand leads to the map, and the map now lets the player go.
        _play.TapHand();
        Host.Step(2);
        Assert.Equal("map", Scenes.ActiveName);
        Assert.Equal(TutorialType.HELP_09, Chain.CurrentHelp);
    }

    /// <summary>
    /// HELP_COMPLETE is a shared message without a step in it. Sent while the lever hint is up, it
    /// may move the stored and next step to HELP_07, but it must not mark HELP_07 as shown, open a
    /// face or take the hint off the lever.
    /// </summary>
    [Fact]
    public void Another_face_completing_during_the_pumping_step_does_not_skip_it()
    {
        TutorialChain.PrepareBefore(TutorialType.HELP_06);
        _play.Enter(LocationType.HOME);
        Library.Events.Messenger.Broadcast(Library.Events.MessengerKeys.HELP_COMPLETE);
        Host.Step(2);
        Assert.Null(Open);
        Assert.Equal(TutorialType.HELP_07, Chain.NextHelp);
        Assert.False(Shown(TutorialType.HELP_07));
        Assert.Equal((long)TutorialType.HELP_07, Context.DataHelper.GetLong(TutorialController.CURRENT_HELP_PREF));
        Assert.True(EngineObject.FindObjectOfType<MachineExtractionController>()!.GetActiveMachine()!.HintShown);
    }

    /// <summary>
    /// The hint lies over the lever, so this guards against it swallowing the swipe: one stroke
    /// from an empty store must give exactly 2 products.
    /// </summary>
    [Fact]
    public void The_lever_stays_workable_under_its_first_play_hand()
    {
        TutorialChain.PrepareBefore(TutorialType.HELP_06);
        using var random = new ScriptedRandom();
        _play.Enter(LocationType.HOME);
        Stroke(Host);
        Assert.Equal(2.0, PlayerState.GetProductsCount());
    }

    /// <summary>
    /// Pins both sides of the limit: at 49 the tap on the cash box opens no sale and HELP_12
    /// explains the bad rate, while at 50 the sale dialog opens and no face covers it.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void At_the_first_sale_a_cash_box_below_50_shows_the_bad_rate_face_and_sells_nothing(int rate, bool sells)
    {
        TutorialChain.PrepareBefore(TutorialType.HELP_11);
        _play.Enter(LocationType.BANK);
        Assert.Equal(Terms.Get(TermKeys.HelpFace6), Open!.Label.Value);
        _play.CloseFace();
        Assert.True(Shown(TutorialType.HELP_11));
        var bank = EngineObject.FindObjectOfType<BankLocation>()!;
        // The scripted random is limited to this one call and disposed before the tap, so the rest
        // of the sale does not run under it.
        using (new ScriptedRandom()) bank._cashBoxes[0].SetCurrentPrice(rate);
        Host.TapOn(bank._cashBoxes[0].GameObject).Step();
        var sale = EngineObject.FindObjectOfType<SellOilDialog>();
        Assert.Equal(sells, sale is not null);
        // In the refused case the chain goes to HELP_12, and HELP_13, which belongs to a completed
        // sale, must stay unshown. The steps below need the sale dialog, so this case ends here.
        if (!sells)
        {
            Assert.Equal(TutorialType.HELP_12, Chain.CurrentHelp);
            Assert.Equal(Terms.Get(TermKeys.HelpFace7), Open!.Label.Value);
            Assert.False(Shown(TutorialType.HELP_13));
            return;
        }
        Assert.Null(Open);
        // HELP_13 is asked for while the sale dialog is open, so it is held as the waiting step
        // and becomes current after the dialog closes.
        Assert.Equal(TutorialType.HELP_13, Chain.WaitHelp);
        Host.TapOn(sale!._okButton!.GameObject);
        Host.Step(3);
        Assert.True(GameStateUtils.GetBankSalesCount() >= 1);
        // Once the sale's dialog is closed, the hand leads to the map.
        Assert.Equal(TutorialType.HELP_13, Chain.CurrentHelp);
        Assert.Equal(Terms.Get(TermKeys.HelpFace8), Open!.Label.Value);
        Host.Step(2);
        Assert.True(HandPointsAt(TutorialTargets.Tagged(TutorialTargets.Map)!));
    }

    /// <summary>
    /// A step asked for while dialogs are open is parked in WaitHelp. Closing the upper dialog is
    /// not enough; the step appears when the last one is gone, and WaitHelp then returns to NONE so
    /// that a later dialog cannot bring it up again.
    /// </summary>
    [Fact]
    public void A_step_asked_for_under_dialogs_shows_once_when_the_last_of_them_closes()
    {
        FirstPlay.Skip();
        var home = _play.Enter(LocationType.HOME);
        // Home's own catalogue button, hidden before the desert's first visit: the step shows it.
        var button = EngineObject.FindObjectOfType<Vornsted.Gantrex.App.Home.HomeLocation>()!._customPumpsButton!.GameObject;
        Assert.False(button.ActiveSelf);
        int clicks = 0;
        // Counts presses that reach the button itself, to prove that tapping the hand performs the
        // real click, and does so once.
        button.GetComponent<Button>()!.OnClick += () => clicks++;
        var first = Registry.ShowOneButtonDialog("map_location_blocked_title", "map_location_blocked_title", null);
        var second = Registry.ShowOneButtonDialog("map_location_blocked_title", "map_location_blocked_title", null);
        home.ShowTutorial!(TutorialType.HOME_CUSTOM_ITEMS_CLICK);
        Assert.Equal(TutorialType.HOME_CUSTOM_ITEMS_CLICK, Chain.WaitHelp);
        Assert.Null(Open);
        // Closes the later dialog first. The earlier one is still open, so the face has to stay
        // away for now.
        second.Hide();
        Host.Step();
        Assert.Null(Open);
        first.Hide();
        Host.Step(2);
        Assert.Equal(Terms.Get(TermKeys.HelpHomeCustomItemsDescription), Open!.Label.Value);
        Assert.True(HandPointsAt(button));
        Assert.Equal(TutorialType.NONE, Chain.WaitHelp);

        // The hand opens what the button opens, and the catalogue's own face follows.
        _play.TapHand();
        Assert.Equal(1, clicks);
        Assert.True(Shown(TutorialType.HOME_CUSTOM_ITEMS_CLICK));
        Assert.Equal(Terms.Get(TermKeys.HelpHomeCustomItemsDialogDescription), Open!.Label.Value);
        Assert.True(Shown(TutorialType.HOME_CUSTOM_ITEMS_DIALOG_DESCRIPTION));
        // The catalogue's face is put away, then one more dialog is opened and closed. A step left
        // in the waiting slot would show at this point, so the null check proves that it was used
        // up.
        Faces.Hide(true);
        Host.Step();
        Registry.ShowOneButtonDialog("map_location_blocked_title", "map_location_blocked_title", null).Hide();
        Host.Step(2);
        Assert.Null(Open);
    }

    /// <summary>
    /// Shared start of the two shortfall tests: goes from HELP_14 at home, through the hand on the
    /// location shop, to HELP_14_1 with its hand on the barrel's buy button. It leaves the upgrades
    /// list open and the player's money as PrepareBefore set it, so a caller that wants a shortfall
    /// must empty the purse itself.
    /// </summary>
    private UpgradesListDialog OpenBarrelStep()
    {
        TutorialChain.PrepareBefore(TutorialType.HELP_14);
        _play.Enter(LocationType.HOME);
        Assert.Equal(Terms.Get(TermKeys.HelpFace8_5), Open!.Label.Value);
        Host.Step(2);
        Assert.True(HandPointsAt(TutorialTargets.Tagged(TutorialTargets.LocationShop)!));
        _play.TapHand();
        var list = EngineObject.FindObjectOfType<UpgradesListDialog>()!;
        Assert.Equal(UpgradeType.LOCATION, list.PageType);
        // Both the list's buy button and the hand need some frames to appear, so this steps until
        // both are there. StepUntil returns false when the limit of 40 runs out, which fails the
        // test here.
        Assert.True(Host.StepUntil(() => TutorialTargets.BarrelBuyButton() is not null && Open is { } v && v.Hand.GameObject.ActiveInHierarchy, 40));
        Assert.Equal(TutorialType.HELP_14_1, Chain.CurrentHelp);
        Assert.True(HandPointsAt(TutorialTargets.BarrelBuyButton()!));
        return list;
    }

    /// <summary>
    /// Tapping buy without the money must not count as buying. The step stays at HELP_14_1, unshown
    /// and without its completion metric, until the shortfall dialog is paid; that payment also
    /// buys the barrel and moves the chain to the list's close button.
    /// </summary>
    [Fact]
    public void Without_money_the_barrel_step_stays_with_its_hand_and_completes_once_the_shortfall_is_paid()
    {
        var list = OpenBarrelStep();
        // Subtracting the whole balance leaves exactly 0 whatever PrepareBefore granted, so the
        // purchase is sure to fall short. The diamonds added next are what the shortfall is paid
        // with.
        PlayerState.AppendMoneyCount(-PlayerState.GetMoneyCount(), "test", 0);
        PlayerState.AppendDiamondsCount(3, "test", 0);
        _play.TapHand();
        var shortfall = EngineObject.FindObjectOfType<NoMoneyDialog>()!;
        Assert.Equal(0, LocationUpgradeUtils.GetUpgradesCount(LocationUpgradeType.BARREL_BARREL));
        Assert.Equal(TutorialType.HELP_14_1, Chain.CurrentHelp);
        Assert.False(Shown(TutorialType.HELP_14_1));
        Assert.DoesNotContain("tutor_barrelShop_upgrade_complete", MetricsTrail.Names());
        // The face steps aside so the dialog can be answered.
        Assert.Null(Open);

        Host.TapOn(shortfall._okBtn!.GameObject);
        Host.Step(3);
        Assert.Equal(1, LocationUpgradeUtils.GetUpgradesCount(LocationUpgradeType.BARREL_BARREL));
        Assert.True(Shown(TutorialType.HELP_14_1));
        Assert.Contains("tutor_barrelShop_upgrade_complete", MetricsTrail.Names());
        Assert.Equal(TutorialType.HELP_14_2, Chain.CurrentHelp);
        Assert.True(Host.StepUntil(() => Open is { } v && v.Hand.GameObject.ActiveInHierarchy, 40));
        Assert.True(HandPointsAt(TutorialTargets.ListCloseButton()!));
        // The hand's tap closes the list, and the chain goes straight on to HELP_17 at home.
        _play.TapHand();
        Assert.Null(EngineObject.FindObjectOfType<UpgradesListDialog>());
        Assert.Equal(TutorialType.HELP_17, Chain.CurrentHelp);
        Assert.Equal(Terms.Get(TermKeys.HelpFace9), Open!.Label.Value);
        _ = list;
    }

    /// <summary>
    /// Hiding the shortfall dialog without paying is the other way out of it. The chain must not be
    /// left without a hand: HELP_14_1 is still current, so the hand returns to the buy button, and
    /// the step stays unshown.
    /// </summary>
    [Fact]
    public void A_shortfall_declined_brings_the_barrel_hand_back()
    {
        OpenBarrelStep();
        PlayerState.AppendMoneyCount(-PlayerState.GetMoneyCount(), "test", 0);
        _play.TapHand();
        var shortfall = EngineObject.FindObjectOfType<NoMoneyDialog>()!;
        shortfall.Hide();
        Assert.True(Host.StepUntil(() => Open is { } v && v.Hand.GameObject.ActiveInHierarchy, 40));
        Assert.Equal(TutorialType.HELP_14_1, Chain.CurrentHelp);
        Assert.True(HandPointsAt(TutorialTargets.BarrelBuyButton()!));
        Assert.False(Shown(TutorialType.HELP_14_1));
    }

    /// <summary>
    /// Being short of money hides the pump step but does not remove it. HELP_17_5 stays current
    /// without a face or start metric, and a pump upgrade bought by the player's own route still
    /// finishes it and leads to HELP_17_6, the end of the home part.
    /// </summary>
    [Fact]
    public void Below_200_money_the_pump_step_shows_nothing_and_a_pump_upgrade_bought_anyway_ends_the_home_part()
    {
        TutorialChain.PrepareBefore(TutorialType.HELP_17_5);
        // The same preparation without this withdrawal shows the face, as the 200 money test has
        // it, so taking away 50 is what drops the balance under the limit.
        PlayerState.AppendMoneyCount(-50, "test", 0);
        using var random = new ScriptedRandom();
        _play.Enter(LocationType.HOME);
        Assert.Equal(TutorialType.HELP_17_5, Chain.CurrentHelp);
        Assert.Null(Open);
        Assert.DoesNotContain("tutor_pump_shop_button_start", MetricsTrail.Names());
        var panel = EngineObject.FindObjectOfType<CommonTopPanelController>()!;
        Host.TapOn(panel._machineUpgradesButton!.GameObject);
        Host.Step(3);
        var list = EngineObject.FindObjectOfType<UpgradesListDialog>()!;
        // Calls the list's buy handler directly instead of tapping an entry, so the purchase does
        // not depend on where the upgrade stands in the list.
        list.OnBuyMachineUpgradeClicked(MachineUpgradesContainer.Get(MachineUpgradeType.PUMP_WORKER));
        Assert.Null(Open);
        // The final face waits for the list to close, which is why Open is still null just before
        // this and the face is looked for two frames later.
        list.Hide();
        Host.Step(2);
        Assert.Equal(TutorialType.HELP_17_6, Chain.CurrentHelp);
        Assert.Equal(Terms.Get(TermKeys.HelpFace9_6), Open!.Label.Value);
        Assert.True(TutorialChain.HelpShown());
        Assert.True(Shown(TutorialType.HELP_17_6));
        Assert.NotNull(EngineObject.FindObjectOfType<PumpPrize>());
    }

    /// <summary>
    /// With enough money the step shows its face and hand. Following the hand marks HELP_17_5 as
    /// shown as soon as the page opens, before anything is bought, and no face stays over the page.
    /// </summary>
    [Fact]
    public void With_200_money_the_pump_hand_opens_the_pump_page_under_its_own_title_without_diamonds()
    {
        TutorialChain.PrepareBefore(TutorialType.HELP_17_5);
        _play.Enter(LocationType.HOME);
        Assert.Equal(Terms.Get(TermKeys.HelpFace9_5), Open!.Label.Value);
        Host.Step(2);
        Assert.True(HandPointsAt(TutorialTargets.Tagged(TutorialTargets.MachineShop)!));
        _play.TapHand();
        var list = EngineObject.FindObjectOfType<UpgradesListDialog>()!;
        Assert.Equal(UpgradeType.MACHINE, list.PageType);
        Assert.Equal(ScreenTerms.MachineUpgradeDialogTitle, list.TitleTerm);
        Assert.False(list._diamondsCounter!.ActiveSelf);
        Assert.Null(Open);
        Assert.True(Shown(TutorialType.HELP_17_5));
    }

    /// <summary>
    /// What the player can see of a step. PumpHand is the lever's own hint, drawn by the machine,
    /// while Hand belongs to the tutorial's face view; the two are read from different objects.
    /// </summary>
    public enum Seen { Nothing, Face, Hand, FaceAndHand, PumpHand }

    /// <summary>
    /// Each row gives the stored step, the scene entered, the step that must then be current and
    /// what must be seen. Most steps resume as stored. HELP_14_1 needs the upgrades list, which is
    /// not open after a restart, so it goes back to HELP_14. HELP_09 belongs to the map and stays
    /// hidden at home.
    /// </summary>
    [Theory]
    [InlineData(TutorialType.HELP_00, LocationType.HOME, TutorialType.HELP_00, Seen.Face)]
    [InlineData(TutorialType.HELP_05, LocationType.HOME, TutorialType.HELP_05, Seen.Face)]
    [InlineData(TutorialType.HELP_06, LocationType.HOME, TutorialType.HELP_06, Seen.PumpHand)]
    [InlineData(TutorialType.HELP_07, LocationType.HOME, TutorialType.HELP_07, Seen.FaceAndHand)]
    [InlineData(TutorialType.HELP_09, LocationType.MAP, TutorialType.HELP_09, Seen.FaceAndHand)]
    [InlineData(TutorialType.HELP_09, LocationType.HOME, TutorialType.HELP_09, Seen.Nothing)]
    [InlineData(TutorialType.HELP_11, LocationType.BANK, TutorialType.HELP_11, Seen.Face)]
    [InlineData(TutorialType.HELP_13, LocationType.BANK, TutorialType.HELP_13, Seen.FaceAndHand)]
    [InlineData(TutorialType.OIL_SOLD_MOVE_HOME_AT_MAP, LocationType.MAP, TutorialType.OIL_SOLD_MOVE_HOME_AT_MAP, Seen.Hand)]
    [InlineData(TutorialType.HELP_14, LocationType.HOME, TutorialType.HELP_14, Seen.FaceAndHand)]
    [InlineData(TutorialType.HELP_14_1, LocationType.HOME, TutorialType.HELP_14, Seen.Nothing)]
    [InlineData(TutorialType.HELP_17, LocationType.HOME, TutorialType.HELP_17, Seen.Face)]
    [InlineData(TutorialType.HELP_17_5, LocationType.HOME, TutorialType.HELP_17_5, Seen.FaceAndHand)]
    public void A_restart_resumes_the_stored_step_in_its_scene(TutorialType stored, LocationType scene, TutorialType current, Seen seen)
    {
        TutorialChain.PrepareBefore(stored);
        _play.Enter(scene);
        // The result is dropped on purpose: rows without a hand run through the whole limit, which
        // also gives an unwanted hand time to show up before the check.
        Host.StepUntil(() => Open is { } v && v.Hand.GameObject.ActiveInHierarchy, 40);
        Assert.Equal(current, Chain.CurrentHelp);
        var view = Open;
        bool face = view is not null && view.Portrait.GameObject.ActiveSelf;
        bool hand = view is not null && view.Hand.GameObject.ActiveInHierarchy;
        bool pumpHand = EngineObject.FindObjectOfType<MachineExtractionController>()?.GetActiveMachine()?.HintShown == true;
        // The lever hint is tested first, so a row expecting PumpHand says nothing about a face. A
        // view may show its hand with the portrait hidden, which is how Hand differs from
        // FaceAndHand.
        var actual = pumpHand ? Seen.PumpHand : face && hand ? Seen.FaceAndHand : face ? Seen.Face : hand ? Seen.Hand : Seen.Nothing;
        Assert.Equal(seen, actual);
    }

    [Theory]
    [InlineData(LocationType.HOME)]
    [InlineData(LocationType.MAP)]
    [InlineData(LocationType.BANK)]
    public void Once_the_home_part_is_over_scenes_show_nothing_of_it(LocationType scene)
    {
        // The end of the home part is recorded in three places: the stored step, the HELP_SHOWN
        // flag and the shown mark of HELP_17_6. They are set before the scene opens, because the
        // chain picks its step on entry.
        TutorialChain.PrepareBefore(TutorialType.HELP_17_6);
        Context.DataHelper.SetLong(TutorialChain.HELP_SHOWN, 1);
        TutorialUtils.SetTutorialShown(TutorialType.HELP_17_6, true);
        _play.Enter(scene);
        Host.Step(5);
        Assert.Null(Open);
        Assert.Equal(TutorialType.NONE, Chain.CurrentHelp);
    }

    [Fact]
    public void The_mine_welcome_leads_on_to_a_hand_on_the_mine_upgrades()
    {
        FirstPlay.Skip();
        // Overwrites the stored step after Skip and before Enter, so the mine opens with the home
        // part's last step behind it and goes on to its own welcome.
        Context.DataHelper.SetLong(TutorialController.CURRENT_HELP_PREF, (long)TutorialType.HELP_17_6);
        _play.Enter(LocationType.MINE);
        Assert.Equal(TutorialType.MINE_WELCOME, Chain.CurrentHelp);
        _play.CloseFace();
        Assert.True(Host.StepUntil(() => Open is { } v && v.Hand.GameObject.ActiveInHierarchy, 40));
        Assert.True(HandPointsAt(TutorialTargets.Tagged(TutorialTargets.LocationShop)!));
        _play.TapHand();
        Assert.Equal(UpgradeType.LOCATION, EngineObject.FindObjectOfType<UpgradesListDialog>()!.PageType);
        Assert.Null(Open);
    }

    /// <summary>
    /// Both scenes share one course: the welcome face is closed, a hand appears on the panel's
    /// forge button, and tapping it must click that button once and leave no further face.
    /// </summary>
    [Theory]
    [InlineData(LocationType.FORGE)]
    [InlineData(LocationType.LABORATORY)]
    public void The_forge_and_laboratory_welcomes_lead_on_to_a_hand_on_the_forge_button(LocationType scene)
    {
        FirstPlay.Skip();
        Context.DataHelper.SetLong(TutorialController.CURRENT_HELP_PREF, (long)TutorialType.HELP_17_6);
        _play.Enter(scene);
        // The panel's own forge button carries the tag in these two scenes.
        var forge = EngineObject.FindObjectOfType<CommonTopPanelController>()!._forgeButton!.GameObject;
        int clicks = 0;
        forge.GetComponent<Button>()!.OnClick += () => clicks++;
        _play.CloseFace();
        Assert.True(Host.StepUntil(() => Open is { } v && v.Hand.GameObject.ActiveInHierarchy, 40));
        Assert.True(HandPointsAt(forge));
        _play.TapHand();
        Assert.Equal(1, clicks);
        // Gives a follow-up face more than half a second to appear, so the null check does not
        // pass merely because it came too early.
        Host.Advance(0.6f);
        Assert.Null(Open);
    }

    /// <summary>
    /// Checks the tutorial's own numbers against the price tables. The lowest permitted first sale
    /// must cover BarrelShopMoney, which must cover the barrel, and PumpShopMoney must cover the
    /// pump worker. A price or rate change that breaks this would leave a new player at a step they
    /// cannot pay for.
    /// </summary>
    [Fact]
    public void The_money_the_first_play_waits_for_pays_what_it_leads_to_buy()
    {
        // The first sale: ten products at the lowest rate the chain lets sell.
        double firstSale = BankUtils.CalcMoney(TutorialSetup.LowestFirstSaleRate, TutorialSetup.FirstProducts);
        var barrel = LocationUpgradesContainer.Get(LocationUpgradeType.BARREL_BARREL);
        Assert.True(firstSale >= TutorialSetup.BarrelShopMoney);
        Assert.True(LocationUpgradeUtils.GetPrice(barrel) <= TutorialSetup.BarrelShopMoney);
        // The comparison above means something only if the barrel is priced in money and not in
        // another currency.
        Assert.Equal(PriceType.MONEY, barrel.PriceType);
        var worker = MachineUpgradesContainer.Get(MachineUpgradeType.PUMP_WORKER);
        Assert.True(MachineUpgradeUtils.GetPrice(worker) <= TutorialSetup.PumpShopMoney);
    }
}
