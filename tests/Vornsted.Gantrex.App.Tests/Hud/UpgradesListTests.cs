/*
 * Opens the upgrades list from the panel's buttons in real scenes, buys through its rows and
 * checks balances, counts, sounds, order and dialogs. A typical test enters a location, sets
 * balances, calls Open, finds a row with Row or RowOf and taps it with Buy. Rows have views only
 * while they are in sight, and a purchase can change the order, so the helpers scroll to a row and
 * look it up anew each time. Progress lives in the save of one LocationGame per test, while the
 * extraction function and the sound log are cleaned up in Dispose.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using ScreenTerms = Vornsted.Gantrex.App.Screens.TermKeys;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Hud;

/// <summary>The upgrades list opened and used through the panels' buttons in the real scenes, over a save file.</summary>
public sealed class UpgradesListTests : IDisposable
{
    private readonly LocationGame _game = new();
    private readonly SoundLog _sounds = new();

    public UpgradesListTests() => Terms.Reload();

    public void Dispose()
    {
        _sounds.Dispose();
        _game.Dispose();
        // The function is static and the jungle test replaces it, so prices in later tests would
        // change if it stayed.
        GameBalanceUtils.PassiveExtraction = GameBalanceUtils.DefaultPassiveExtraction;
    }

    private HeadlessHost Host => _game.Host;
    private static CommonTopPanelController Panel => EngineObject.FindObjectOfType<CommonTopPanelController>()!;
    /// <summary>
    /// Null when no list is open, which is how the tests see that one was closed.
    /// </summary>
    private static UpgradesListDialog? List => EngineObject.FindObjectOfType<UpgradesListDialog>();
    private static OilDialogsContainer Registry => OilDialogsContainer.Find()!;

    /// <summary>
    /// Sets balances to exact values by adding the difference to what is there: from 30 to 1,000 it
    /// adds 970. A currency that is not named is set to zero, not left alone.
    /// </summary>
    private static void Balances(double money = 0, double diamonds = 0, double rubies = 0)
    {
        PlayerState.AppendMoneyCount(money - PlayerState.GetMoneyCount(), "test", 0);
        PlayerState.AppendDiamondsCount(diamonds - PlayerState.GetDiamondsCount(), "test", 0);
        PlayerState.AppendRubiesCount(rubies - PlayerState.GetRubiesCount(), "test", 0);
    }

    /// <summary>
    /// Waits 0.4 seconds after the tap so that the list has opened before its rows are used. If the
    /// tap closed a list or did nothing, the exception ends the test here.
    /// </summary>
    private UpgradesListDialog Open(Button? button)
    {
        Host.TapOn(button!.GameObject);
        Host.Advance(0.4f);
        return List ?? throw new Xunit.Sdk.XunitException("no list opened");
    }

    /// <summary>
    /// Gives only the rows that have a view at the moment, in list order: the views are kept by
    /// position, so they are sorted by that key. Views without the wanted component are dropped.
    /// </summary>
    private IEnumerable<T> Rows<T>() where T : Behaviour
        => List!._list!.UsedItems.OrderBy(p => p.Key).Select(p => p.Value.ItemView.GetComponent<T>()).OfType<T>();

    // Scrolls the list until the row of the item at that position has a view, and returns it.
    private T Row<T>(int position) where T : Behaviour
    {
        var list = List!._list!;
        var content = (RectTransform)list.Transform;
        // Item positions run downwards as negative Y, so the sign is turned to get a scroll
        // distance, less 80 to keep the row away from the edge: an item at -500 gives 420.
        // Position 0 scrolls to the top, and Max keeps the distance from going negative.
        float step = (position == 0 ? 0 : list.PositionSource.GetItemPosition(position, content).Y * -1 - 80);
        content.AnchoredPosition = new System.Numerics.Vector2(content.AnchoredPosition.X, Math.Max(0, step));
        // The views have to be refreshed for the new scroll position first; otherwise the lookup
        // below could find no view under this position.
        list.RefreshVisible();
        Host.Step();
        return list.UsedItems[position].ItemView.GetComponent<T>()!;
    }

    /// <summary>
    /// Looks for the upgrade in the list's present order, since a purchase can move it, and fails
    /// with its name if it is missing. Call it again after a purchase instead of keeping the old
    /// row.
    /// </summary>
    private LocationUpgradeItemView RowOf(U type)
    {
        int position = List!.Upgrades.ToList().FindIndex(u => u is LocationUpgrade l && l.Type == type);
        Assert.True(position >= 0, $"{type} is not listed");
        return Row<LocationUpgradeItemView>(position);
    }

    private void Buy(UpgradeItemView row)
    {
        Host.TapOn(row.BuyButton!.GameObject);
        Host.Step();
    }

    /// <summary>
    /// Works only on the location page: the cast throws on pump upgrades.
    /// </summary>
    private List<U> Order() => List!.Upgrades.Cast<LocationUpgrade>().Select(u => u.Type).ToList();

    [Fact]
    public void The_barrel_page_of_a_new_game_offers_the_first_upgrade_and_shows_the_rest_locked()
    {
        _game.Enter(LocationType.HOME);
        var list = Open(Panel._locationUpgradesButton);
        Assert.Equal(ScreenTerms.BarrelUpgradeDialogTitle, list.TitleTerm);
        Assert.Equal(UpgradeType.LOCATION, list.PageType);
        Assert.Equal(LocationsContainer.Get(LocationType.HOME).Upgrades, Order());
        var rows = Rows<LocationUpgradeItemView>().ToList();
        Assert.True(rows.Count >= 3);
        Assert.False(rows[0].Locked);
        Assert.Equal(ScreenTerms.UpgradeBuy, rows[0]._buyButtonText!.Term);
        // All rows in view except the first must be locked, in text and in the button's sprite.
        Assert.All(rows.Skip(1), r =>
        {
            Assert.True(r.Locked);
            Assert.Equal(ScreenTerms.UpgradeLocked, r._buyButtonText!.Term);
            Assert.Same(r._notAvailableSprite, r._buyButtonFace!.Sprite);
        });
        // A locked upgrade cannot be bought, whatever calls the purchase.
        Balances(money: 1_000_000);
        // The purchase is tried twice, by calling the list directly and by tapping the locked
        // button. With a million in hand, only the lock can be what stops it.
        list.OnBuyLocationUpgradeClicked(LocationUpgradesContainer.Get(U.BARREL_PETROL));
        Host.TapOn(rows[1].BuyButton!.GameObject);
        Assert.Equal(0, LocationUpgradeUtils.GetUpgradesCount(U.BARREL_PETROL));
        Assert.Equal(1_000_000, PlayerState.GetMoneyCount());
    }

    [Fact]
    public void Buying_the_one_off_barrel_moves_it_to_the_end_greyed_and_unlocks_the_rest()
    {
        _game.Enter(LocationType.HOME);
        Balances(money: 1_000);
        var list = Open(Panel._locationUpgradesButton);
        var first = Row<LocationUpgradeItemView>(0);
        // The price of 5 explains the balance checked later: 1,000 - 5 = 995.
        Assert.Equal("5", first.PriceText);
        Assert.True(first.PriceAffordable);
        Buy(first);

        Assert.Equal(995, PlayerState.GetMoneyCount());
        Assert.Equal(1, LocationUpgradeUtils.GetUpgradesCount(U.BARREL_BARREL));
        Assert.Contains("buy", _sounds.Names);
        var order = Order();
        Assert.Equal(U.BARREL_BARREL, order[^1]);
        // The bought upgrade is last, and the twelve others keep the order they have in the
        // location's table.
        Assert.Equal(LocationsContainer.Get(LocationType.HOME).Upgrades.Skip(1), order.Take(12));
        var bought = RowOf(U.BARREL_BARREL);
        Assert.True(bought.Greyed);
        Assert.False(bought.BuyButton!.GameObject.ActiveSelf);
        Assert.Same(bought._statusActive, bought.StatusSprite);
        Assert.False(RowOf(U.BARREL_PETROL).Locked);
        // The tutorial's purchase of it again does nothing: a one-off is bought once.
        list.BuyBarrelUpgrade();
        Assert.Equal(1, LocationUpgradeUtils.GetUpgradesCount(U.BARREL_BARREL));
    }

    [Fact]
    public void A_reusable_upgrade_stays_in_place_shows_its_count_and_costs_more_each_time()
    {
        _game.Enter(LocationType.HOME);
        // The one-off barrel is stored as owned without paying for it, so the petrol row is open
        // and the whole 1,000 is left for it.
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_BARREL, 1);
        Balances(money: 1_000);
        Open(Panel._locationUpgradesButton);
        var before = Order();
        var petrol = RowOf(U.BARREL_PETROL);
        Assert.Equal("", petrol.CountText);
        Assert.Same(petrol._statusNo, petrol.StatusSprite);
        Buy(petrol);
        // The row is looked up again for each purchase, as the list may have been refreshed by the
        // one before.
        Buy(RowOf(U.BARREL_PETROL));
        petrol = RowOf(U.BARREL_PETROL);
        Assert.Equal("2", petrol.CountText);
        Assert.Null(petrol.StatusSprite);
        Assert.False(petrol.Greyed);
        Assert.Equal(before, Order());
        // 100, then 120; the third costs 1.2² × 100 = 144, shown rounded as 140.
        Assert.Equal(1_000 - 100 - 120, PlayerState.GetMoneyCount());
        Assert.Equal("140", petrol.PriceText);
    }

    [Fact]
    public void A_row_with_all_three_bonuses_is_drawn_at_nine_tenths()
    {
        _game.Enter(LocationType.SIBERIA);
        Open(Panel._locationUpgradesButton);
        // The factory row is drawn smaller, while the storage row, whose passive extraction part
        // is switched off, keeps full size.
        Assert.Equal(0.9f, RowOf(U.SIBERIA_FACTORY).CaracteristicsScale, 3);
        var storage = RowOf(U.SIBERIA_STORAGE);
        Assert.Equal(1f, storage.CaracteristicsScale, 3);
        Assert.True(storage._containerVolume!.GameObject.ActiveSelf);
        Assert.False(storage._passiveExtraction!.GameObject.ActiveSelf);
        Assert.Equal("+1M", storage._containerVolume._value!.Value);
        Assert.Equal(ScreenTerms.ItemVolume, storage._containerVolume._title!.Term);
    }

    [Fact]
    public void Each_currency_is_charged_as_its_price_says()
    {
        _game.Enter(LocationType.MOON);
        // Both are put in the save without payment, so the balances below are spent by the tapped
        // rows alone.
        LocationUpgradeUtils.AppendUpgrades(U.MOON_STATION, 1);
        LocationUpgradeUtils.AppendUpgrades(U.MOON_PUMP, 1);
        double diamondPrice = LocationUpgradeUtils.GetPrice(LocationUpgradesContainer.Get(U.MOON_BARREL));
        double rubinPrice = LocationUpgradeUtils.GetPrice(LocationUpgradesContainer.Get(U.MOON_TRANSPORTATION));
        double moneyPrice = LocationUpgradeUtils.GetPrice(LocationUpgradesContainer.Get(U.MOON_COMMAND));
        // The money is exactly the price and the other two are 3 and 1 above theirs, so each
        // remainder shows which currency was charged and that no other was touched.
        Balances(money: moneyPrice, diamonds: diamondPrice + 3, rubies: rubinPrice + 1);
        Open(Panel._locationUpgradesButton);

        Buy(RowOf(U.MOON_COMMAND));
        Assert.Equal(0, PlayerState.GetMoneyCount());
        Buy(RowOf(U.MOON_BARREL));
        Assert.Equal(3, PlayerState.GetDiamondsCount());
        // Rubies above the price pay it; the diamonds are not touched.
        Buy(RowOf(U.MOON_TRANSPORTATION));
        Assert.Equal(1, PlayerState.GetRubiesCount());
        Assert.Equal(3, PlayerState.GetDiamondsCount());
        Assert.Equal(new long[] { 1, 1, 1 }, new[] { U.MOON_COMMAND, U.MOON_BARREL, U.MOON_TRANSPORTATION }.Select(LocationUpgradeUtils.GetUpgradesCount));
        // No dialog other than the list may be open, so none of the purchases ran into a
        // shortfall.
        Assert.DoesNotContain(Registry.ActiveDialogs, d => d.GetComponent<UpgradesListDialog>() is null);
    }

    [Fact]
    public void Rubies_exactly_equal_to_the_price_pay_at_once()
    {
        _game.Enter(LocationType.MOON);
        LocationUpgradeUtils.AppendUpgrades(U.MOON_STATION, 1);
        double price = LocationUpgradeUtils.GetPrice(LocationUpgradesContainer.Get(U.MOON_TRANSPORTATION));
        // The limit case: a balance equal to the price must count as enough, with no diamonds
        // there to help out.
        Balances(diamonds: 0, rubies: price);
        Open(Panel._locationUpgradesButton);
        Assert.True(RowOf(U.MOON_TRANSPORTATION).PriceAffordable);
        Buy(RowOf(U.MOON_TRANSPORTATION));
        Assert.Equal(0, PlayerState.GetRubiesCount());
        Assert.Equal(1, LocationUpgradeUtils.GetUpgradesCount(U.MOON_TRANSPORTATION));
        Assert.DoesNotContain(Registry.ActiveDialogs, d => d.GetComponent<NoRubiesDialog>() is not null);
    }

    [Fact]
    public void A_ruby_shortfall_is_paid_in_diamonds_and_takes_every_ruby()
    {
        _game.Enter(LocationType.MOON);
        LocationUpgradeUtils.AppendUpgrades(U.MOON_STATION, 1);
        double price = LocationUpgradeUtils.GetPrice(LocationUpgradesContainer.Get(U.MOON_TRANSPORTATION));
        // Two rubies are missing and each is made up by one diamond: all the rubies go, and 10 - 2
        // = 8 diamonds are left.
        Balances(diamonds: 10, rubies: price - 2);
        Open(Panel._locationUpgradesButton);
        Buy(RowOf(U.MOON_TRANSPORTATION));
        // The dialog opened last is at the end of the list. Until its button is pressed nothing is
        // bought, which the count of 0 confirms.
        var dialog = Registry.ActiveDialogs[^1].GetComponent<NoRubiesDialog>()!;
        Assert.Equal(2, dialog.DiamondsNeed);
        Assert.Equal(0, LocationUpgradeUtils.GetUpgradesCount(U.MOON_TRANSPORTATION));
        Host.Advance(0.4f);
        Host.TapOn(dialog._okBtn!.GameObject);
        Host.Step();
        Assert.Equal((8.0, 0.0), (PlayerState.GetDiamondsCount(), PlayerState.GetRubiesCount()));
        Assert.Equal(1, LocationUpgradeUtils.GetUpgradesCount(U.MOON_TRANSPORTATION));
        Assert.True(RowOf(U.MOON_TRANSPORTATION).Greyed);
    }

    [Fact]
    public void Too_few_diamonds_for_a_diamond_row_end_the_purchase_with_the_dialog()
    {
        _game.Enter(LocationType.MOON);
        LocationUpgradeUtils.AppendUpgrades(U.MOON_STATION, 1);
        LocationUpgradeUtils.AppendUpgrades(U.MOON_PUMP, 1);
        // Money and rubies are plentiful on purpose: neither may stand in for the missing
        // diamonds, and all three balances must stay as they are.
        Balances(money: 1e9, diamonds: 1, rubies: 1_000);
        Open(Panel._locationUpgradesButton);
        Buy(RowOf(U.MOON_BARREL));
        Assert.NotNull(Registry.ActiveDialogs[^1].GetComponent<NoDiamondsDialog>());
        Assert.Equal((1e9, 1.0, 1_000.0), (PlayerState.GetMoneyCount(), PlayerState.GetDiamondsCount(), PlayerState.GetRubiesCount()));
        Assert.Equal(0, LocationUpgradeUtils.GetUpgradesCount(U.MOON_BARREL));
    }

    [Fact]
    public void A_money_shortfall_paid_in_diamonds_completes_the_purchase_and_leaves_the_money_as_it_was()
    {
        _game.Enter(LocationType.HOME);
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_BARREL, 1);
        // The upgrade costs 100, so 70 are missing and the dialog asks for one diamond. Afterwards
        // the money is still 30 and the diamonds have gone from 5 to 4.
        Balances(money: 30, diamonds: 5);
        Open(Panel._locationUpgradesButton);
        var row = RowOf(U.BARREL_PETROL);
        Assert.False(row.PriceAffordable);
        Buy(row);
        var dialog = Registry.ActiveDialogs[^1].GetComponent<NoMoneyDialog>()!;
        Assert.Equal(1, dialog.DiamondsAsked);
        Host.Advance(0.4f);
        // Cleared just before the confirming tap, so the exact sequence checked below has no
        // earlier sounds in it.
        _sounds.Names.Clear();
        Host.TapOn(dialog._okBtn!.GameObject);
        Host.Step();
        Assert.Equal((30.0, 4.0), (PlayerState.GetMoneyCount(), PlayerState.GetDiamondsCount()));
        Assert.Equal(1, LocationUpgradeUtils.GetUpgradesCount(U.BARREL_PETROL));
        // The diamonds paid, the whole price in and out again, then the list's own purchase sound.
        Assert.Equal(new[] { "buy", "money_up", "buy", "buy" }, _sounds.Names);
        Assert.Equal("1", RowOf(U.BARREL_PETROL).CountText);
        Assert.NotNull(List);
    }

    [Fact]
    public void Going_to_the_shop_from_a_money_shortfall_closes_the_list()
    {
        _game.Enter(LocationType.HOME);
        Balances(money: 0, diamonds: 0);
        var list = Open(Panel._machineUpgradesButton);
        Buy(Row<MachineUpgradeItemView>(0));
        var dialog = Registry.ActiveDialogs[^1].GetComponent<NoMoneyDialog>()!;
        Host.Advance(0.4f);
        Host.TapOn(dialog._premShopBtn!.GameObject);
        Host.Step();
        // Exactly one dialog is left, the shop: both the shortfall dialog and the list beneath it
        // have closed.
        Assert.NotNull(Assert.Single(Registry.ActiveDialogs).GetComponent<PremShopDialog>());
        Assert.False(EngineObject.IsAlive(list));
        Assert.Equal(0, MachineUpgradeUtils.GetUpgradesCount(MachineUpgradeType.PUMP_WORKER));
    }

    [Fact]
    public void A_jungle_row_is_priced_and_paid_at_the_diamond_price_of_the_moment()
    {
        _game.Enter(LocationType.JUNGLE);
        var well = LocationUpgradesContainer.Get(U.JUNGLE_WELL);
        // Replaced before any price is worked out, so the expected price, the row and the payment
        // all use 7, which makes 7,000 times the base price.
        GameBalanceUtils.PassiveExtraction = () => 7;
        double price = LocationUpgradeUtils.GetPrice(well);
        Assert.Equal(7_000 * well.BasePrice, price);
        // Ten more than the price, so the final balance shows that the amount charged was the full
        // price and no more.
        Balances(money: price + 10);
        Open(Panel._locationUpgradesButton);
        Assert.Equal(TextUtils.FormatShort(price), RowOf(U.JUNGLE_WELL).PriceText);
        Buy(RowOf(U.JUNGLE_WELL));
        Assert.Equal(10, PlayerState.GetMoneyCount());
    }

    [Fact]
    public void The_pump_page_lists_all_ten_in_table_order_and_never_resorts()
    {
        _game.Enter(LocationType.HOME);
        Balances(money: 100_000);
        var list = Open(Panel._machineUpgradesButton);
        Assert.Equal(ScreenTerms.MachineUpgradeDialogTitle, list.TitleTerm);
        Assert.Equal(MachineUpgradesContainer.GetAll(), list.Upgrades.Cast<MachineUpgrade>());
        var first = Row<MachineUpgradeItemView>(0);
        Assert.Equal("70", first.PriceText);
        Buy(first);
        // The second level costs 70 × 1.2 = 84. With 600 for the second row, that gives the three
        // amounts taken off below.
        Buy(Row<MachineUpgradeItemView>(0));
        Buy(Row<MachineUpgradeItemView>(1));
        // Unlike the barrel page, the order must be unchanged after purchases.
        Assert.Equal(MachineUpgradesContainer.GetAll(), list.Upgrades.Cast<MachineUpgrade>());
        Assert.Equal(2, MachineUpgradeUtils.GetUpgradesCount(MachineUpgradeType.PUMP_WORKER));
        Assert.Equal(100_000 - 70 - 84 - 600, PlayerState.GetMoneyCount());
        Assert.Equal("2", Row<MachineUpgradeItemView>(0).CountText);
        Assert.Equal("+1", Row<MachineUpgradeItemView>(0)._extraction!._value!.Value);
        // Far below the money, the dearest rows show red prices.
        var last = Row<MachineUpgradeItemView>(9);
        Assert.False(last.PriceAffordable);
        Assert.Equal(last._unaffordableColor, last._price!.Color);
    }

    [Fact]
    public void The_two_list_buttons_toggle_whichever_list_is_open()
    {
        _game.Enter(LocationType.HOME);
        var pump = Open(Panel._machineUpgradesButton);
        // The other button closes the open list and opens nothing.
        Host.TapOn(Panel._locationUpgradesButton!.GameObject);
        Host.Step(2);
        Assert.False(EngineObject.IsAlive(pump));
        Assert.Null(List);
        var barrel = Open(Panel._locationUpgradesButton);
        Assert.Equal(UpgradeType.LOCATION, barrel.PageType);
        // Here the button that opened the list closes it, while above it was the other one; in
        // both cases no list may be left.
        Host.TapOn(Panel._locationUpgradesButton.GameObject);
        Host.Step(2);
        Assert.Null(List);
        Assert.Empty(Registry.ActiveDialogs);
    }

    [Fact]
    public void The_home_pump_button_shows_only_with_a_list_open_and_closes_it()
    {
        _game.Enter(LocationType.HOME);
        var bottom = EngineObject.FindObjectOfType<CommonBotPanelController>()!;
        // Checked before opening, while the list is open and after closing, because the button
        // follows the list's state and not the scene's.
        Assert.False(bottom._changePumpButton!.GameObject.ActiveSelf);
        Open(Panel._machineUpgradesButton);
        Assert.True(bottom._changePumpButton.GameObject.ActiveSelf);
        Host.TapOn(bottom._changePumpButton.GameObject);
        Host.Step(2);
        Assert.Null(List);
        Assert.False(bottom._changePumpButton.GameObject.ActiveSelf);
        // With nothing open it does nothing.
        bottom.ShowChangePumpDialog();
        Assert.Empty(Registry.ActiveDialogs);
    }

    [Fact]
    public void The_list_lies_between_the_panels_and_the_back_key_closes_it()
    {
        _game.Enter(LocationType.HOME);
        var list = Open(Panel._machineUpgradesButton);
        Span<System.Numerics.Vector2> frame = stackalloc System.Numerics.Vector2[4], top = stackalloc System.Numerics.Vector2[4], bottom = stackalloc System.Numerics.Vector2[4];
        list._frame!.GetCanvasCorners(frame);
        ((RectTransform)Panel.Transform).GetCanvasCorners(top);
        ((RectTransform)EngineObject.FindObjectOfType<CommonBotPanelController>()!.Transform).GetCanvasCorners(bottom);
        // Canvas Y grows upwards here. The frame's upper edge plus the title band that rises above
        // it must stay under the top panel's lower edge, with 0.01 allowed for rounding.
        Assert.True(frame[1].Y + DialogLook.Current.TitleBandRise <= top[0].Y + 0.01f, $"frame top {frame[1].Y} under panel {top[0].Y}");
        Assert.True(frame[0].Y >= bottom[1].Y - 0.01f, $"frame bottom {frame[0].Y} above panel {bottom[1].Y}");
        // The call must return true with the list open, and one frame later the list is gone.
        Assert.True(Registry.OnBackKey());
        Host.Step();
        Assert.Null(List);
    }

    [Fact]
    public void A_location_without_upgrades_has_no_upgrades_button_and_an_empty_page_shows_its_note()
    {
        _game.Enter(LocationType.BANK);
        Assert.Null(Panel._locationUpgradesButton);
        // Opened directly, since the bank has no button for it. The missing pump setups do no
        // harm, as there is no row to use them.
        var list = Registry.ShowUpgradesListDialog(Array.Empty<object>(), LocationInfoSetups.Get(LocationType.BANK), null, UpgradeType.LOCATION);
        Host.Step(2);
        Assert.Equal(0, list.GetItemsCount());
        Assert.True(list._emptyNote!.ActiveSelf);
        _game.Enter(LocationType.DESERT);
        Assert.NotNull(Panel._locationUpgradesButton);
        Assert.Equal(TopPanelBuilder.LocationShopTag, Panel._locationUpgradesButton!.GameObject.Tag);
    }

    [Fact]
    public void Anything_but_an_upgrade_row_is_refused_with_its_type_named()
    {
        _game.Enter(LocationType.HOME);
        // A string stands for an item the list does not know. No frame is run afterwards; the two
        // row methods are called directly, so their exceptions reach the test.
        var list = Registry.ShowUpgradesListDialog(new object[] { "a text" }, LocationInfoSetups.Get(LocationType.HOME), null, UpgradeType.MACHINE);
        var error = Assert.Throws<ArgumentException>(() => list.GetViewTypeNumber(0));
        Assert.Equal("String", error.Message);
        // Here the message also holds the view type number that was passed in, 7, after the type's
        // name.
        var bad = Assert.Throws<ArgumentException>(() => list.SetupView(0, 7, new GameObject("row")));
        Assert.Equal("String; 7", bad.Message);
    }

    [Fact]
    public void The_tutorial_can_hide_the_lists_diamonds_and_buy_the_first_barrel_through_it()
    {
        _game.Enter(LocationType.HOME);
        Balances(money: 5);
        var list = Open(Panel._locationUpgradesButton);
        // Money exactly the price is enough: the price is not shown as out of reach.
        Assert.True(Row<LocationUpgradeItemView>(0).PriceAffordable);
        list.HideDiamonds();
        Assert.False(list._diamondsCounter!.ActiveSelf);
        // Buys without a tap, by the method the tutorial uses, and must still charge the price: 5
        // - 5 = 0.
        list.BuyBarrelUpgrade();
        Assert.Equal(1, LocationUpgradeUtils.GetUpgradesCount(U.BARREL_BARREL));
        Assert.Equal(0, PlayerState.GetMoneyCount());
    }
}
