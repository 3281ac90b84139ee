/*
 * Plays the shop through its real windows: taps go to tabs, tiles and buttons, and the results are
 * read from the dialogs, the balances and the save file. A purchase runs from the shop page to a
 * tile, then to the info dialog, whose button either pays and opens the bought dialog or opens a
 * shortfall dialog. ShopField sets up the game and finds the windows, and each test has a fresh
 * one. Balances takes money first and diamonds second. Other tests cover which page opens, the
 * tabs, the restricted mode and the VIP window.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using static Vornsted.Gantrex.App.Screens.PremPurchaseType;

namespace Vornsted.Gantrex.App.Tests.Shop;

/// <summary>The shop at home worked by mouse over a save file: its pages and tiles, buying, the prices' currencies and VIP.</summary>
public sealed class PremShopTests : IDisposable
{
    private readonly ShopField _shop = new();

    public void Dispose() => _shop.Dispose();

    private GameHost Game => _shop.Game;

    [Fact]
    public void The_silver_pump_bought_through_its_tile_and_dialog_is_owned_paid_and_shown_bought()
    {
        // No money and 150 diamonds: the pump costs 120 diamonds, so 30 must be left at the end.
        ShopField.Balances(0, 150);
        var shop = _shop.OpenShop();
        _shop.Tap(shop._pumpsToggle!);
        Assert.Equal(ShopPageType.PUMPS, shop.OpenPage);
        var tile = ShopField.Tile(PUMP_SILVER);
        Assert.Equal("120", tile._priceText!.Value);
        Assert.False(tile.Bought);
        _shop.Tap(tile);

        var info = ShopField.Top<PremInfoDialog>()!;
        Assert.Equal(PUMP_SILVER, info.Row!.type);
        // The info dialog remembers the page it was opened from as well as the row.
        Assert.Equal(ShopPageType.PUMPS, info.Page);
        _shop.Tap(info._actionButton!);

        Assert.True(MachineUtils.IsMachineOwned(MachineType.SILVER));
        Assert.True(PremPurchaseUtils.IsPurchased(PUMP_SILVER));
        Assert.Equal(30, PlayerState.GetDiamondsCount());
        // A successful purchase closes the info dialog, and the bought dialog takes its place on
        // top.
        Assert.False(info.Visible);
        var bought = ShopField.Top<PremBoughtDialog>()!;
        Assert.Equal(PUMP_SILVER, bought.Type);
        Assert.False(bought.ShowsVip);
        // The open tile switched to its bought look, with no price and no way to buy again.
        Assert.True(tile.Bought);
        Assert.True(tile._boughtText!.GameObject.ActiveSelf);
        Assert.Equal(TermKeys.StatePurchased, tile._boughtText.Term);
        // The bought look is a change of sprite on the same image, so the tile is compared with
        // its own bought sprite.
        Assert.Same(tile._boughtSprite, tile._buyImage!.Sprite);
        Assert.False(tile._priceText.GameObject.ActiveSelf);
        Assert.False(tile._actionButton!.Interactable);
        // The silver set counts as bought too, with one half owned.
        Assert.True(ShopField.Tile(SILVER_KIT).Bought);
        Assert.False(ShopField.Tile(PUMP_GOLD).Bought);

        Game.WaitForWriter();
        // The file's value comes back untyped, so it is converted before being compared as a
        // number.
        Assert.Equal(30.0, Convert.ToDouble(Game.ReadFile("HashedDouble", PlayerState.DIAMONDS)));
        Assert.Equal(1L, Game.ReadFile("HashedLong", MachineUtils.MACHINE_OWNED_ + MachineType.SILVER));
        Assert.Equal(1L, Game.ReadFile("HashedLong", PremPurchaseUtils.PURCHASED_ + PUMP_SILVER));

        _shop.Tap(bought._okButton!);
        Assert.False(bought.Visible);
    }

    [Fact]
    public void Short_of_diamonds_the_not_enough_diamonds_dialog_opens_the_info_closes_and_nothing_is_bought()
    {
        // One diamond short of the price of 120. The large money balance shows that money can't
        // stand in for diamonds.
        ShopField.Balances(1_000_000, 119);
        var info = ShopField.Registry.ShowPremShopInfoDialog(PremPurchasesSetup.Default.Get(PUMP_SILVER), ShopPageType.PUMPS);
        Game.Host.Step(2);
        // The price already warns by its colour, but the button still works: tapping it is what
        // leads to the shortfall dialog.
        Assert.Equal(ShopLook.Unaffordable, info._priceText!.Color);
        _shop.Tap(info._actionButton!);
        Assert.NotNull(ShopField.Top<NoDiamondsDialog>());
        Assert.False(info.Visible);
        Assert.False(MachineUtils.IsMachineOwned(MachineType.SILVER));
        Assert.False(PremPurchaseUtils.IsPurchased(PUMP_SILVER));
        Assert.Equal((1_000_000.0, 119.0), (PlayerState.GetMoneyCount(), PlayerState.GetDiamondsCount()));
    }

    [Fact]
    public void A_real_money_bundle_reads_not_sold_and_its_button_explains_without_granting_charging_or_flagging()
    {
        // Both balances are ample, so nothing that follows can be put down to a shortfall.
        ShopField.Balances(1_000_000, 1_000);
        var shop = _shop.OpenShop();
        var tile = ShopField.Tile(DIAMONDS_MEDIUM);
        Assert.True(tile._priceLabel!.GameObject.ActiveSelf);
        Assert.Equal(TermKeys.ShopNotSold, tile._priceLabel.Term);
        Assert.False(tile._priceText!.GameObject.ActiveSelf);
        _shop.Tap(tile);
        var info = ShopField.Top<PremInfoDialog>()!;
        Assert.Equal(TermKeys.ShopNotSold, info._priceLabel!.Term);
        Assert.True(info._priceLabel.GameObject.ActiveSelf);
        Assert.False(info._priceText!.GameObject.ActiveSelf);

        // Taken after the dialogs are open, so the comparison covers the button's own effect.
        var before = Holdings.Read();
        _shop.Tap(info._actionButton!);
        var told = ShopField.Top<ThreeButtonDialog>()!;
        Assert.Equal(TermKeys.ShopNotSoldTitle, told._txtTitle!.Term);
        Assert.Equal(before, Holdings.Read());
        Assert.False(PremPurchaseUtils.IsPurchased(DIAMONDS_MEDIUM));
        // The explanation opens over the info dialog and the shop, and both stay open, unlike a
        // shortfall, which closes the info dialog.
        Assert.True(info.Visible);
        Assert.True(shop.Visible);
    }

    // A chest bundle priced in money: the shop takes money for it, never diamonds.
    private static readonly PremPurchasesSetup MoneyRow = new([new(CHESTS_MINI, [2], 0, TermKeys.PremChestsMini, 5_000, PriceType.MONEY)],
        [new MoneyIcons(PriceType.MONEY, () => HudIcons.Money), new MoneyIcons(PriceType.DIAMONDS, () => HudIcons.Diamonds)]);

    [Fact]
    public void A_row_priced_in_money_is_paid_in_money_and_a_money_shortfall_opens_the_money_dialog()
    {
        // The info dialog is handed its row directly, but the registry's catalogue is replaced as
        // well so that both hold the same money price and icons.
        ShopField.Registry._premPurchasesSetup = MoneyRow;
        ShopField.Balances(6_000, 50);
        var info = ShopField.Registry.ShowPremShopInfoDialog(MoneyRow.Get(CHESTS_MINI), ShopPageType.CHESTS);
        Game.Host.Step(2);
        Assert.Same(HudIcons.Money, info._priceIcon!.Sprite);
        Assert.NotEqual(ShopLook.Unaffordable, info._priceText!.Color);
        _shop.Tap(info._actionButton!);
        // 6,000 less the price of 5,000 leaves 1,000, and the 50 diamonds aren't touched.
        Assert.Equal((1_000.0, 50.0), (PlayerState.GetMoneyCount(), PlayerState.GetDiamondsCount()));
        // The row's amount of 2 with a free bonus of 0. The chests are of the diamond kind even
        // though they were paid for in money.
        Assert.Equal(2, ChestUtils.GetChestsCount(ChestType.DIAMOND));
        // Closed first, so the second attempt starts without the window of the first.
        ShopField.Top<PremBoughtDialog>()!.Hide();
        Game.Host.Step();

        // 1,000 left: the money check speaks, not the diamonds one.
        info = ShopField.Registry.ShowPremShopInfoDialog(MoneyRow.Get(CHESTS_MINI), ShopPageType.CHESTS);
        Game.Host.Step(2);
        Assert.Equal(ShopLook.Unaffordable, info._priceText!.Color);
        _shop.Tap(info._actionButton!);
        Assert.NotNull(ShopField.Top<NoMoneyDialog>());
        Assert.Equal((1_000.0, 50.0), (PlayerState.GetMoneyCount(), PlayerState.GetDiamondsCount()));
        // Still the two chests of the first purchase: the refused one added nothing.
        Assert.Equal(2, ChestUtils.GetChestsCount(ChestType.DIAMOND));
    }

    [Fact]
    public void An_owned_pump_cannot_be_paid_for_again_from_its_info()
    {
        // 500 diamonds would pay for any pump, the dearest being 450, so a refusal can only come
        // from the pump being owned.
        ShopField.Balances(0, 500);
        MachineUtils.SetMachineOwned(MachineType.GOLD, true);
        var info = ShopField.Registry.ShowPremShopInfoDialog(PremPurchasesSetup.Default.Get(PUMP_GOLD), ShopPageType.PUMPS);
        Game.Host.Step(2);
        Assert.False(info._actionButton!.Interactable);
        // Called directly to get past the disabled button: the handler must refuse by itself, not
        // rely on the button being dead.
        info.OnActionClicked();
        Assert.Equal(500, PlayerState.GetDiamondsCount());
        Assert.Null(ShopField.Top<PremBoughtDialog>());
    }

    /// <summary>
    /// The pumps page is reached only by its tab: asking the registry for it gives the diamonds
    /// page, as NONE and VIP do.
    /// </summary>
    [Theory]
    [InlineData(ShopPageType.NONE, ShopPageType.DIAMONDS)]
    [InlineData(ShopPageType.DIAMONDS, ShopPageType.DIAMONDS)]
    [InlineData(ShopPageType.CHESTS, ShopPageType.CHESTS)]
    [InlineData(ShopPageType.PUMPS, ShopPageType.DIAMONDS)]
    [InlineData(ShopPageType.MINE, ShopPageType.MINE)]
    [InlineData(ShopPageType.VIP, ShopPageType.DIAMONDS)]
    public void The_registry_opens_the_chests_and_mine_pages_and_the_diamonds_page_for_anything_else(ShopPageType asked, ShopPageType opened)
    {
        // Must be listening before the shop opens, since the events checked at the end are sent on
        // opening.
        using var analytics = new AnalyticsLog();
        var shop = _shop.OpenShop(asked);
        Assert.Equal(opened, shop.OpenPage);
        // An exact type check, which a derived dialog would fail: the mine page belongs to the
        // same dialog as the others.
        Assert.True(shop.GetType() == typeof(PremShopDialog));
        var pages = new[] { shop._diamondsPage, shop._chestsPage, shop._pumpsPage, shop._minePage };
        Assert.Single(pages, p => p!.ActiveSelf);
        // Only the open page's tab is in front (unchecked).
        var tabs = new[] { (ShopPageType.DIAMONDS, shop._diamondsToggle), (ShopPageType.CHESTS, shop._chestsToggle), (ShopPageType.PUMPS, shop._pumpsToggle), (ShopPageType.MINE, shop._mineToggle) };
        // The flag works in reverse of what its name suggests: the tab in front has _isChecked
        // false and the other three have it true.
        Assert.All(tabs, t => Assert.Equal(t.Item1 != opened, t.Item2!._isChecked));
        // None of the rows ends on the pumps page, the one that scrolls, so this holds for them
        // all.
        Assert.False(shop._scrollRect!.Vertical);
        var names = analytics.Events.Select(e => e.Name).ToList();
        // Asking for the mine page adds a second event after the general one, and the order
        // counts.
        Assert.Equal(asked == ShopPageType.MINE ? ["ui_premshop_show", "ui_mineshop_show"] : ["ui_premshop_show"], names);
    }

    [Fact]
    public void The_tabs_switch_pages_and_only_the_equipment_page_scrolls()
    {
        var shop = _shop.OpenShop();
        _shop.Tap(shop._mineToggle!);
        Assert.Equal(ShopPageType.MINE, shop.OpenPage);
        Assert.True(shop._minePage!.ActiveSelf);
        Assert.False(shop._mineToggle!._isChecked);
        // The tab left behind goes back to checked; it is the switch's other half, and without it
        // two tabs would be in front.
        Assert.True(shop._diamondsToggle!._isChecked);
        _shop.Tap(shop._pumpsToggle!);
        Assert.True(shop._scrollRect!.Vertical);
        // A tab in front tapped again keeps its page in front.
        _shop.Tap(shop._pumpsToggle!);
        Assert.Equal(ShopPageType.PUMPS, shop.OpenPage);
        Assert.False(shop._pumpsToggle!._isChecked);
        _shop.Tap(shop._chestsToggle!);
        Assert.False(shop._scrollRect.Vertical);
    }

    [Fact]
    public void Nothing_opens_in_the_restricted_regional_mode()
    {
        using var restricted = new RestrictedMode();
        ShopField.Registry.ShowPremShopDialog(ShopPageType.CHESTS);
        // Gives a dialog a frame to appear, so the empty list isn't just the result of looking too
        // early.
        Game.Host.Step();
        Assert.Empty(ShopField.Registry.ActiveDialogs);
    }

    [Fact]
    public void Vip_shows_its_window_from_the_panel_the_crown_buttons_and_its_info_page_charging_and_flagging_nothing()
    {
        ShopField.Balances(1_000, 1_000);
        // Compared at the very end, so it covers the panel, the crown buttons and the info page
        // together.
        var before = Holdings.Read();
        _shop.Tap(ShopField.Panel._vipButton!);
        var window = ShopField.Top<PremBoughtDialog>()!;
        Assert.True(window.ShowsVip);
        // The bought dialog has two looks; for VIP its ordinary window is switched off.
        Assert.False(window._dialogWindow!.ActiveSelf);
        Assert.True(ShopField.Panel._vipToggle!.IsChecked);
        _shop.Tap(window._vipOkButton!);
        Assert.Empty(ShopField.Registry.ActiveDialogs);

        var shop = _shop.OpenShop();
        // Five is a lower bound, so more crown buttons may be added; only the first is tapped.
        Assert.True(shop._vipButtons.Count >= 5);
        _shop.Tap(shop._vipButtons[0]);
        Assert.True(ShopField.Top<PremBoughtDialog>()!.ShowsVip);
        ShopField.Top<PremBoughtDialog>()!.Hide();
        Game.Host.Step();

        // The info dialog's VIP page (what the chest slots open) shows the status; its button shows the window.
        var info = ShopField.Registry.ShowPremShopInfoDialog(PremPurchasesSetup.Default.Get(DIAMONDS_MINI), ShopPageType.VIP);
        Game.Host.Step(2);
        // The dialog was given the DIAMONDS_MINI row, but the VIP page overrides it and shows the
        // VIP row.
        Assert.Equal(VIP, info.Row!.type);
        Assert.True(info._vipParent!.ActiveSelf);
        Assert.False(info._commonParent!.ActiveSelf);
        Assert.False(info._title!.GameObject.ActiveSelf);
        Assert.Equal(ShopLook.Yellow, info._priceLabel!.Label!.Color);
        _shop.Tap(info._actionButton!);
        Assert.True(ShopField.Top<PremBoughtDialog>()!.ShowsVip);
        Assert.False(info.Visible);
        Assert.Equal(before, Holdings.Read());
        // The VIP window shows without any purchase flag being stored, VIP's own included.
        Assert.DoesNotContain(Enum.GetValues<PremPurchaseType>(), PremPurchaseUtils.IsPurchased);
    }

    [Fact]
    public void No_dialog_shows_for_no_adverts()
    {
        // NO_ADS is a valid type that can be flagged, yet completing it shows no window.
        ShopField.Registry.ShowPremCompletedDialog(NO_ADS);
        Game.Host.Step();
        Assert.Empty(ShopField.Registry.ActiveDialogs);
    }
}
