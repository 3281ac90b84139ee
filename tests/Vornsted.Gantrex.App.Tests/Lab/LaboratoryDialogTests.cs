/*
 * Opens the laboratory list from the panel and checks its rows, their order, their payments and
 * their completion. ResearchUtils keeps a start time per research, and a row's state follows from
 * that, the location upgrades and what is already owned. Tests arrange those before opening the
 * list, reach a row through Row, and press its button or let its countdown run. Finished
 * researches sort first, running ones come above the open and blocked ones, and otherwise the
 * table's order holds.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using R = Vornsted.Gantrex.App.Production.ResearchType;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Lab;

/// <summary>The laboratory list opened from the laboratory's panel, over a save file.</summary>
public sealed class LaboratoryDialogTests : IDisposable
{
    private readonly LabGame _game = new();

    public void Dispose() => _game.Dispose();

    private HeadlessHost Host => _game.Host;
    /// <summary>
    /// Looked up afresh on each use, so it becomes null once the dialog has closed.
    /// </summary>
    private static ResearchItemsDialog? Lab => LabGame.Find<ResearchItemsDialog>();

    private ResearchItemsDialog Open()
    {
        _game.Enter(LocationType.LABORATORY);
        var lab = _game.Press<ResearchItemsDialog>(LabGame.Panel._researchesItemsButton);
        LabGame.Faces.Hide(true);
        Host.Step();
        return lab;
    }

    // Scrolls until the row of the research has a view, and returns it.
    private ResearchItemView Row(R type)
    {
        var list = Lab!._list!;
        int position = Lab.Researches.ToList().FindIndex(r => r.Type == type);
        var content = (RectTransform)list.Transform;
        // The first row needs no scrolling. For others the negative height is turned round less
        // 60, so a row at -500 gives 440; the limit at 0 below keeps the content from moving past
        // its top.
        float y = position == 0 ? 0 : -list.PositionSource.GetItemPosition(position, content).Y - 60;
        content.AnchoredPosition = new System.Numerics.Vector2(content.AnchoredPosition.X, Math.Max(0, y));
        // Views exist only for visible rows and are reused, so the refresh has to come before the
        // lookup. For the same reason tests call Row again after the order changes.
        list.RefreshVisible();
        Host.Step();
        return list.UsedItems[position].ItemView.GetComponent<ResearchItemView>()!;
    }

    private static List<R> Order() => Lab!.Researches.Select(r => r.Type).ToList();

    [Fact]
    public void The_researches_button_opens_the_list_in_table_order_with_its_first_time_help_once()
    {
        _game.Enter(LocationType.LABORATORY);
        _game.Press<ResearchItemsDialog>(LabGame.Panel._researchesItemsButton);
        // Nothing is started or done yet, so no row has a reason to leave its place in the table.
        Assert.Equal(ResearchesContainer.GetAll().Select(r => r.Type), Order());
        Assert.True(LabGame.FaceSays(TermKeys.HelpLaboratoryDrawings));
        Assert.True(TutorialUtils.TutorialShown(TutorialType.LABORATORY_DRAWINGS));
        Lab!.Hide();
        // The face is cleared before the second opening, so that any text found afterwards would
        // have been said again.
        LabGame.Faces.Hide(true);
        Host.Advance(1f);
        _game.Press<ResearchItemsDialog>(LabGame.Panel._researchesItemsButton);
        Assert.Null(LabGame.FaceText);
    }

    [Fact]
    public void Starting_an_open_research_pays_it_and_moves_it_above_the_open_and_blocked_ones()
    {
        LabGame.Balances(money: 1_000);
        // This upgrade opens both accelerometer researches. The pump stands first in the table, so
        // starting the barrel shows the reordering.
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        Open();
        Assert.Equal([R.PUMP_ACCELEROMETER, R.BARREL_ACCELEROMETER], Order().Take(2));
        var row = Row(R.BARREL_ACCELEROMETER);
        Assert.Equal(ResearchState.UNLOCKED, row.ShownState);
        Assert.Equal("350", row.PriceText);
        Assert.Equal(Color.White, row._price!.Color);
        Host.TapOn(row._buyButton!.GameObject).Step();
        // The barrel's price of 350 is taken from the 1,000 as the research starts.
        Assert.Equal(650, PlayerState.GetMoneyCount());
        Assert.Equal(ResearchState.IN_RESEARCH, ResearchUtils.GetAndUpdateState(R.BARREL_ACCELEROMETER));
        Assert.Equal([R.BARREL_ACCELEROMETER, R.PUMP_ACCELEROMETER], Order().Take(2));
        var start = _game.Analytics.Events.Single(e => e.Name == "laboratory_research_start");
        Assert.Equal(("barrel", "BARREL_ACCELEROMETER"), ((string)start.Parameters["object"], (string)start.Parameters["type"]));
        // Start and payment reached the file as one.
        _game.Game.WaitForWriter();
        Assert.Equal(650.0, _game.Game.ReadFile("HashedDouble", PlayerState.MONEY));
        Assert.NotNull(_game.Game.ReadFile("HashedLong", ResearchUtils.RESEARCH_START_TIME_ + "BARREL_ACCELEROMETER"));
    }

    [Fact]
    public void Short_of_money_the_shortfall_dialog_starts_the_research_once_and_the_row_never_charges_again()
    {
        // 100 money is less than the price of 650, and the few diamonds are there to pay for the
        // shortfall.
        LabGame.Balances(money: 100, diamonds: 5);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        var lab = Open();
        var row = Row(R.PUMP_ACCELEROMETER);
        Assert.Equal(LabUi.NoMoney, row._price!.Color);
        row._buyButton!.Click();
        var shortfall = LabGame.Find<NoMoneyDialog>()!;
        // The dialog is given the full price of 650 and not the 550 that are missing.
        Assert.Equal(650, shortfall.MoneyNeed);
        // Until the shortfall is paid the research must not have started.
        Assert.Equal(0, ResearchUtils.GetResearchStartTime(R.PUMP_ACCELEROMETER));
        // The row under the dialog is redrawn as running when the shortfall is paid ...
        shortfall.OnPayClicked();
        Host.Step();
        Assert.True(ResearchUtils.GetResearchStartTime(R.PUMP_ACCELEROMETER) > 0);
        Assert.Equal(ResearchState.IN_RESEARCH, Row(R.PUMP_ACCELEROMETER).ShownState);
        // Taken after the payment, as the reference for the second press.
        double money = PlayerState.GetMoneyCount(), diamonds = PlayerState.GetDiamondsCount();
        long started = ResearchUtils.GetResearchStartTime(R.PUMP_ACCELEROMETER);
        // ... and a second press, however it comes, neither restarts the hour nor charges.
        Host.Advance(5f);
        // Called directly, past the row's button. The five seconds before it mean that a restart
        // would show as a different start time.
        lab.OnStartResearchClicked(ResearchesContainer.Get(R.PUMP_ACCELEROMETER));
        Assert.Equal((money, diamonds, started), (PlayerState.GetMoneyCount(), PlayerState.GetDiamondsCount(), ResearchUtils.GetResearchStartTime(R.PUMP_ACCELEROMETER)));
        Assert.Null(LabGame.Find<NoMoneyDialog>());
    }

    [Fact]
    public void A_blocked_or_done_research_is_never_started()
    {
        // The balances are ample, so a refusal below can come only from the state of the research.
        LabGame.Balances(money: 1_000_000, diamonds: 1_000);
        MachineUtils.SetMachineOwned(MachineType.CACTUS, true);
        // With the machine owned and its message shown, the cactus research counts as completed,
        // although it has no start time.
        ResearchUtils.SetCompleteMessageShown(R.PUMP_CACTUS);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_ARAB, 1);
        var lab = Open();
        lab.OnStartResearchClicked(ResearchesContainer.Get(R.PUMP_FINGER));
        lab.OnStartResearchClicked(ResearchesContainer.Get(R.PUMP_CACTUS));
        Assert.Equal(0, ResearchUtils.GetResearchStartTime(R.PUMP_FINGER));
        Assert.Equal(0, ResearchUtils.GetResearchStartTime(R.PUMP_CACTUS));
        Assert.Equal((1_000_000.0, 1_000.0), (PlayerState.GetMoneyCount(), PlayerState.GetDiamondsCount()));
        Assert.Equal(R.PUMP_CACTUS, Order()[0]);
        // A completed research rises to the top even though it was never started in this session.
        Assert.Equal(ResearchState.COMPLETED, Row(R.PUMP_CACTUS).ShownState);
    }

    [Fact]
    public void Short_of_diamonds_nothing_starts_and_the_shortfall_dialog_closes_the_laboratory()
    {
        // The upgrade opens the cowboy research, so the 40 diamonds are the only thing that stands
        // in its way.
        LabGame.Balances(diamonds: 40);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_SHEIKH, 1);
        Open();
        Row(R.PUMP_COWBOY)._buyButton!.Click();
        var shortfall = LabGame.Find<NoDiamondsDialog>()!;
        Assert.Equal(0, ResearchUtils.GetResearchStartTime(R.PUMP_COWBOY));
        Assert.Equal(40, PlayerState.GetDiamondsCount());
        shortfall.OnOkClicked();
        // The half second lets the laboratory finish closing before it is looked for.
        Host.Advance(0.5f);
        Assert.Null(Lab);
    }

    [Fact]
    public void A_research_59_minutes_in_counts_its_last_minute_down_completes_and_sorts_first()
    {
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_TOWER, 1);
        // Opens further researches, so the finished one has open rows to rise above.
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        // An hour is 36,000,000,000 ticks and 59 minutes are 35,400,000,000, which leaves
        // 600,000,000 ticks, or one minute, to count down.
        ResearchUtils.SetStartResearchTime(R.PUMP_AUTO, _game.Clock.UtcTicks - 59 * 600_000_000L);
        Open();
        var row = Row(R.PUMP_AUTO);
        Assert.Equal(ResearchState.IN_RESEARCH, row.ShownState);
        Assert.Contains(row._countdown!.Text!.ShownText, new[] { "01:00", "00:59" });
        Assert.InRange(row._countdown.TimeLeft, 59 * 10_000_000L, 60 * 10_000_000L);
        // The row completes it by itself (the controller held back for this test).
        ResearchController.Instance!.GameObject.SetActive(false);
        Host.Advance(61f);
        Assert.True(MachineUtils.IsMachineOwned(MachineType.AUTO));
        // Completion hands out the machine and puts the start time back to 0.
        Assert.Equal(0, ResearchUtils.GetResearchStartTime(R.PUMP_AUTO));
        Assert.Equal(R.PUMP_AUTO, Order()[0]);
        Assert.Equal(ResearchState.COMPLETED, Row(R.PUMP_AUTO).ShownState);
    }

    [Fact]
    public void A_countdown_running_out_after_a_reset_hands_out_nothing()
    {
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_TOWER, 1);
        ResearchUtils.SetStartResearchTime(R.BARREL_AUTO, _game.Clock.UtcTicks - 59 * 600_000_000L);
        Open();
        var row = Row(R.BARREL_AUTO);
        // The row must be running before the reset, or it would have no countdown left to run out.
        Assert.Equal(ResearchState.IN_RESEARCH, row.ShownState);
        // The reset clears the start behind the open list; the row's countdown still runs out.
        ResearchUtils.ClearState();
        HomeContainerUtils.ClearState();
        // The reset research is tried in three ways: the controller's check, the row's own
        // hand-out called directly, and the countdown reaching its end. Each must find no stored
        // start and give nothing.
        ResearchController.Instance!.CheckDue();
        row.SetMachineOwned();
        Assert.False(HomeContainerUtils.IsHomeContainerOwned(HomeContainerType.AUTO));
        // 61 seconds pass the last minute that the row was still counting.
        Host.Advance(61f);
        Assert.False(HomeContainerUtils.IsHomeContainerOwned(HomeContainerType.AUTO));
    }

    [Fact]
    public void The_cactus_row_lists_its_figures_and_the_tap_pump_row_says_what_it_does()
    {
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_ARAB, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, 1);
        Open();
        var cactus = Row(R.PUMP_CACTUS);
        Assert.False(cactus.ShowsDescription);
        // Only the active lines are compared, because the view can hold spare ones that are not
        // shown.
        var lines = cactus._characteristics!.Items.Where(i => i.ActiveSelf).Select(i => i.GetComponent<ResearchCharacteristicItemView>()!).ToList();
        Assert.Equal([(TermKeys.ItemOilPerStroke, "x1.25"), (TermKeys.ItemChance, "x4")], lines.Select(l => (l.TitleTerm, l.ValueText)));
        Assert.Equal(TermKeys.ItemPump, cactus._type!.Term);
        Assert.Equal("150", cactus.PriceText);
        // The diamond icon marks the 150 as a price in diamonds and not in money.
        Assert.True(cactus._diamondIcon!.ActiveSelf);
        var click = Row(R.PUMP_CLICK);
        // The tap pump shows a sentence in place of figures, under a term that ends in the
        // machine's name.
        Assert.True(click.ShowsDescription);
        Assert.False(click._characteristics!.GameObject.ActiveSelf);
        Assert.Equal("pump_desc_CLICK", click._description!.Term);
        var blocked = Row(R.PUMP_FINGER);
        // Neither upgrade given above opens this research, so its row tells what would.
        Assert.Equal(ResearchState.BLOCKED, blocked.ShownState);
        Assert.Equal(TermKeys.LaboratoryOpensWith, blocked._lockedHint!.Term);
    }
}
