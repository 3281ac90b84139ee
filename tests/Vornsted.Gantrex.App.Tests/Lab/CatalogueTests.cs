/*
 * Drives the catalogue dialog through a running headless game. Most tests go through Open, which
 * counts a desert visit, enters the home scene and presses the pumps button, then reach an item by
 * tapping its scrolled row or by calling OnItemClicked on its data. Checks then read the row's
 * displayed texts and colours, the static state helpers or the save file. Balances and visits live
 * in that shared static state, so a test sets them before the step that depends on them. The last
 * two tests do without the dialog and cover currency refusal and the button's visibility.
 */
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using S = Vornsted.Gantrex.App.Production.CustomItemState;
using M = Vornsted.Gantrex.App.Production.MachineType;

namespace Vornsted.Gantrex.App.Tests.Lab;

/// <summary>The pump and barrel catalogue opened from the home scene's pumps button, over a save file.</summary>
public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case inherits the
    /// purchases or balances of another; Dispose then ends that game.
    /// </summary>
    private readonly LabGame _game = new();

    public void Dispose() => _game.Dispose();

    private HeadlessHost Host => _game.Host;
    private static CustomItemsDialog? Catalogue => LabGame.Find<CustomItemsDialog>();

    /// <summary>
    /// The desert visit has to come before entering home: with no visit and no restart the pumps
    /// button is not shown, as the last test proves, and there would be nothing to press.
    /// </summary>
    private CustomItemsDialog Open()
    {
        LocationUtils.AppendVisits(LocationType.DESERT, 1);
        _game.Enter(LocationType.HOME);
        return _game.Press<CustomItemsDialog>(LabGame.Find<HomeLocation>()!._customPumpsButton);
    }

    /// <summary>
    /// Scrolls the list until the wanted row has a live view, since a view is looked up in
    /// UsedItems by position. Item positions run downwards as negative Y, so the sign is flipped to
    /// get a scroll offset, less 60 to stop a little short of the row, and clamped at 0 so the
    /// content is not pulled past its top. An item at Y -500 gives an offset of 440. RefreshVisible
    /// and one frame must run before the lookup.
    /// </summary>
    private CustomItemView Row(int position)
    {
        var list = Catalogue!._listView!;
        var content = (RectTransform)list.Transform;
        float y = position == 0 ? 0 : -list.PositionSource.GetItemPosition(position, content).Y - 60;
        content.AnchoredPosition = new System.Numerics.Vector2(content.AnchoredPosition.X, Math.Max(0, y));
        list.RefreshVisible();
        Host.Step();
        return list.UsedItems[position].ItemView.GetComponent<CustomItemView>()!;
    }

    /// <summary>
    /// Searches the page now open, so the pumps page must be showing; with no match FindIndex gives
    /// -1, which is no valid position for Row.
    /// </summary>
    private CustomItemView RowOf(M type) => Row(Catalogue!.Items.ToList().FindIndex(i => i is CustomMachineData m && m.Type == type));

    private CustomItemView RowOf(HomeContainerType type) => Row(Catalogue!.Items.ToList().FindIndex(i => i is CustomHomeContainerData c && c.Type == type));

    [Fact]
    public void A_fresh_catalogue_applies_the_plain_pump_sells_the_rest_and_closes_the_researched_kinds()
    {
        var catalogue = Open();
        Assert.Equal(TermKeys.ItemPumps, catalogue.TitleTerm);
        var expected = new Dictionary<M, S>
        {
            [M.NORMAL] = S.APPLIED, [M.ZOMBIE] = S.BUY_FOR_MONEY, [M.GIRL] = S.BUY_FOR_MONEY, [M.BLACK] = S.BUY_FOR_MONEY,
            [M.BRONZE] = S.BUY_FOR_DIAMONDS, [M.SILVER] = S.BUY_FOR_DIAMONDS, [M.GOLD] = S.BUY_FOR_DIAMONDS,
            [M.BRONZE_DOUBLE] = S.BUY_FOR_DIAMONDS, [M.SILVER_DOUBLE] = S.BUY_FOR_DIAMONDS, [M.GOLD_DOUBLE] = S.BUY_FOR_DIAMONDS,
            [M.ACCELEROMETER] = S.CLOSED, [M.CLICK] = S.CLOSED, [M.COWBOY] = S.CLOSED, [M.CACTUS] = S.CLOSED,
            [M.AUTO] = S.CLOSED, [M.FINGER] = S.CLOSED, [M.NORMAL_DOUBLE] = S.CLOSED,
        };
        // The catalogue must list the enum in its own order with only the first value left out, so
        // a new machine type fails here until the catalogue and the table above both know it.
        Assert.Equal(Enum.GetValues<M>().Skip(1), catalogue.Items.Cast<CustomMachineData>().Select(i => i.Type));
        // Dictionary comparison ignores order, which the line above has already settled, and
        // ToDictionary would throw if a type were listed twice.
        Assert.Equal(expected, catalogue.Items.Cast<CustomMachineData>().ToDictionary(i => i.Type, i => i.State));
        // Bronze is bought for diamonds too but is not premium, so premium can't be derived from
        // the currency.
        var premium = catalogue.Items.Cast<CustomMachineData>().Where(i => i.IsPremium()).Select(i => i.Type);
        Assert.Equal([M.SILVER, M.GOLD, M.SILVER_DOUBLE, M.GOLD_DOUBLE], premium);

        // Each row is checked before the next call to Row moves the list, so no assertion depends
        // on a view that has been scrolled away.
        var applied = Row(0);
        Assert.Equal((S.APPLIED, TermKeys.StateActive, false, false), (applied.ShownState, applied.StateTerm, applied.ActionShown, applied.PriceShown));
        var closed = RowOf(M.CACTUS);
        Assert.Equal((TermKeys.UpgradeLocked, TermKeys.LaboratoryName, true, false), (closed.StateTerm, closed.ActionTerm, closed.DrawingLook, closed.PriceShown));
        Assert.Same(ResearchInfoSetups.Default.Get(ResearchType.PUMP_CACTUS).Sprite, closed._previewImage!.Sprite);
        Assert.Equal(["x1.25", "x4"], closed.EffectTexts);
        var gold = RowOf(M.GOLD);
        // The action still offers the purchase while the price is red: the item's state does not
        // depend on the balance, only the price colour does.
        Assert.Equal(("300", CustomItemView.COLOR_RED, TermKeys.StateCanBuy), (gold.PriceText, gold.PriceColor, gold.ActionTerm));
        Assert.Same(gold._premiumBackground, gold._background!.Sprite);

        catalogue._barrelsButton!.Click();
        Assert.Equal(TermKeys.ItemBarrels, catalogue.TitleTerm);
        Assert.True(catalogue.BarrelsPage);
        Assert.Equal(S.APPLIED, catalogue.Items[0].State);
        Assert.Equal(S.CLOSED, catalogue.Items.Cast<CustomHomeContainerData>().Single(i => i.Type == HomeContainerType.AUTO).State);
        // The button of the open page is disabled and the other one enabled, so the pair also
        // tells which page is showing.
        Assert.False(catalogue._barrelsButton.Interactable);
        Assert.True(catalogue._machinesButton!.Interactable);
    }

    [Fact]
    public void Buying_the_zombie_pump_takes_its_price_and_a_second_press_applies_it()
    {
        // 6,000 covers the 5K price and leaves 1,000, a remainder that would expose a second
        // charge when the pump is applied.
        LabGame.Balances(money: 6_000);
        Open();
        var zombie = RowOf(M.ZOMBIE);
        Assert.Equal("5K", zombie.PriceText);
        Assert.Equal(LabUi.Ink, zombie.PriceColor);
        Host.TapOn(zombie._actionButton!.GameObject).Step();
        Assert.Equal(1_000, PlayerState.GetMoneyCount());
        Assert.True(MachineUtils.IsMachineOwned(M.ZOMBIE));
        Assert.Equal(S.WAIT_FOR_APPLY, zombie.ShownState);
        // Owning and using are separate: after the purchase the plain pump is still active, and it
        // takes the second tap to switch.
        Assert.Equal(M.NORMAL, MachineUtils.GetActiveMachineType());
        Host.TapOn(zombie._actionButton.GameObject).Step();
        Assert.Equal(M.ZOMBIE, MachineUtils.GetActiveMachineType());
        Assert.Equal(S.APPLIED, zombie.ShownState);
        // Only one pump is applied at a time, so the former one drops back to waiting, still owned
        // and free to apply again.
        Assert.Equal(S.WAIT_FOR_APPLY, RowOf(M.NORMAL).ShownState);
        Assert.Equal(1_000, PlayerState.GetMoneyCount());
    }

    [Fact]
    public void Buying_the_gold_pump_for_diamonds_completes_its_constructor()
    {
        // Exactly the price of 300, so the purchase must accept an equal balance and leaves 0 for
        // the refused silver pump below.
        LabGame.Balances(diamonds: 300);
        var catalogue = Open();
        catalogue.OnItemClicked(catalogue.Items.Cast<CustomMachineData>().Single(i => i.Type == M.GOLD));
        Assert.Equal(0, PlayerState.GetDiamondsCount());
        Assert.True(MachineUtils.IsMachineOwned(M.GOLD));
        Assert.True(ConstructorUtils.IsConstructorOwned(ConstructorType.GOLD));
        Assert.Equal(15, ConstructorUtils.GetOwnedPartsCount(LabGame.Setup(ConstructorType.GOLD)));
        // The save is written in the background, so the writer must finish before the file is
        // read. Parts count from 0, which makes PART_14 the last of the fifteen and its stored 1 a
        // sign that the whole set reached the disk.
        _game.Game.WaitForWriter();
        Assert.Equal(1L, _game.Game.ReadFile("HashedLong", "ConstructorUtils.HAVE_PART_GOLD_PART_14"));
        // Short of diamonds, nothing is bought.
        catalogue.OnItemClicked(catalogue.Items.Cast<CustomMachineData>().Single(i => i.Type == M.SILVER));
        Assert.False(MachineUtils.IsMachineOwned(M.SILVER));
        Assert.NotNull(LabGame.Find<NoDiamondsDialog>());
    }

    [Fact]
    public void A_closed_row_leads_to_the_laboratory_only_once_it_was_visited()
    {
        var catalogue = Open();
        var closed = catalogue.Items.Cast<CustomMachineData>().Single(i => i.Type == M.AUTO);
        // Without a laboratory visit the click only raises a toast and the scene stays; two frames
        // are stepped so that a wrongly started scene change would show.
        catalogue.OnItemClicked(closed);
        Host.Step(2);
        Assert.Equal("home", Scenes.ActiveName);
        Assert.NotNull(LabGame.Registry.CurrentToast);
        // One recorded visit is the only thing that changes between the two clicks, and the same
        // item now leads to the laboratory.
        LocationUtils.AppendVisits(LocationType.LABORATORY, 1);
        catalogue.OnItemClicked(closed);
        Host.Step(2);
        Assert.Equal("laboratory", Scenes.ActiveName);
    }

    [Fact]
    public void A_price_turns_payable_while_the_list_is_open()
    {
        LabGame.Balances(money: 100);
        Open();
        // The row is fetched once and kept, so its colour has to follow the balance by itself,
        // without scrolling or reopening. The price is 10,000: 9,999 stays red and 10,000 turns to
        // ink.
        var girl = RowOf(M.GIRL);
        Assert.Equal(CustomItemView.COLOR_RED, girl.PriceColor);
        LabGame.Balances(money: 9_999);
        Assert.Equal(CustomItemView.COLOR_RED, girl.PriceColor);
        // Exactly the price is enough.
        LabGame.Balances(money: 10_000);
        Assert.Equal(LabUi.Ink, girl.PriceColor);
    }

    [Fact]
    public void An_unknown_currency_is_refused_by_name()
    {
        // The message must carry the enum name, so a failure tells which currency was passed.
        var error = Assert.Throws<ArgumentException>(() => CustomItemStates.Of(false, false, 10, PriceType.REAL_MONEY));
        Assert.Equal("Price type is not supported: REAL_MONEY", error.Message);
    }

    /// <summary>
    /// Either condition alone is enough: no visit and 0 restarts hides the button, while a visit
    /// with 0 restarts or 1 restart with no visit shows it.
    /// </summary>
    [Theory]
    [InlineData(false, 0L, false)]
    [InlineData(true, 0L, true)]
    [InlineData(false, 1L, true)]
    public void The_pumps_button_waits_for_the_desert_or_a_reset(bool desertSeen, long restarts, bool shown)
    {
        // Both conditions are stored before Enter, because the scene decides on the button while
        // it is being entered.
        if (desertSeen) LocationUtils.AppendVisits(LocationType.DESERT, 1);
        _game.Game.Data.SetLong(ProgressResetUtils.RESTARTS_COUNT_PREF, restarts);
        _game.Enter(LocationType.HOME);
        var home = LabGame.Find<HomeLocation>()!;
        Assert.Equal(shown, home.PumpsButtonShown);
        // The tag is set even in the hidden case, and ShowPumpsButton then reveals the button
        // whatever the conditions were.
        Assert.Equal(HomeLocation.CustomButtonTag, home._customPumpsButton!.GameObject.Tag);
        home.ShowPumpsButton();
        Assert.True(home.PumpsButtonShown);
    }
}
