/*
 * Tests the checks that decide whether a price can be paid, and the dialogs that open when it
 * cannot. A check answers true when the balance covers the price; otherwise it answers false,
 * spends nothing and opens a dialog holding the caller's callbacks. Paying the shortfall in
 * diamonds then runs the continuation, so a purchase finishes inside the callback and not after
 * the check returns. Each test sets its balances first, triggers a check, takes the top dialog
 * from the registry and taps it, then compares balances, in two tests also those in the save file.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using ScreenTerms = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Tests.Purchases;

/// <summary>The affordability checks and their three shortfall dialogs in a scene with the game's screen layer, over a save file.</summary>
public sealed class ShortfallDialogTests : IDisposable
{
    private readonly GameHost _game = new(registerScenes: () => Scenes.Register(1, "shop", () => SceneScreens.Install()));

    public ShortfallDialogTests()
    {
        _game.Load("shop");
        Terms.Reload();
    }

    public void Dispose()
    {
        // The extraction source is static and outlives the test, so it is put back here; otherwise
        // the diamond price set by one test would carry over into others.
        GameBalanceUtils.PassiveExtraction = GameBalanceUtils.DefaultPassiveExtraction;
        _game.Dispose();
    }

    private static OilDialogsContainer Registry => OilDialogsContainer.Find()!;

    /// <summary>
    /// Steps one frame so that a dialog just shown is ready, then takes the last active one, which
    /// is the topmost. A dialog of another type fails with its name, which tells more than a null
    /// would.
    /// </summary>
    private T Top<T>() where T : Dialog
    {
        _game.Host.Step();
        var top = Registry.ActiveDialogs.LastOrDefault();
        Assert.NotNull(top);
        return top!.GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"the top dialog is {top.Name}, not a {typeof(T).Name}");
    }

    /// <summary>
    /// Sets balances to absolute values through calls that only add: with 500 held and 900 wanted,
    /// it appends 400. Leaving out rubies sets them to 0.
    /// </summary>
    private static void Balances(double money, double diamonds, double rubies = 0)
    {
        PlayerState.AppendMoneyCount(money - PlayerState.GetMoneyCount(), "test", 0);
        PlayerState.AppendDiamondsCount(diamonds - PlayerState.GetDiamondsCount(), "test", 0);
        PlayerState.AppendRubiesCount(rubies - PlayerState.GetRubiesCount(), "test", 0);
    }

    /// <summary>
    /// The shortfall divided by the price of one diamond is rounded up, with a minimum of 1:
    /// 1,300,000 / 120,000 is 10.83, so 11. Dividing as decimals keeps exact multiples exact, where
    /// a quotient in doubles could land just beside the whole number and round wrongly.
    /// </summary>
    [Theory]
    [InlineData(2_400, 1_000, 3)]    // never less than is missing
    [InlineData(2_500, 1_000, 3)]
    [InlineData(3_000, 1_000, 3)]    // whole through a decimal: not 4
    [InlineData(400, 1_000, 1)]      // at least one
    [InlineData(0.01, 1_000, 1)]
    [InlineData(0, 1_000, 1)]        // a dialog opened with the money there still asks one
    [InlineData(100_000, 1_000, 100)]
    [InlineData(1_300_000, 120_000, 11)]
    [InlineData(0.3, 0.1, 3)]        // 0.3 / 0.1 is 2.9999999999999996 in doubles
    public void The_diamonds_asked_cover_the_whole_shortfall(double shortfall, double price, double asked)
        => Assert.Equal(asked, NoMoneyDialog.DiamondsFor(shortfall, price));

    [Fact]
    public void Money_equal_to_the_price_passes_and_one_less_opens_the_dialog_spending_nothing()
    {
        Balances(500, 0);
        Assert.True(PurchaseUtils.CheckMoneyAndShowDialogIfNeed(500, null, null));
        Assert.Empty(Registry.ActiveDialogs);
        Assert.False(PurchaseUtils.CheckMoneyAndShowDialogIfNeed(501, null, null));
        var dialog = Top<NoMoneyDialog>();
        // MoneyNeed holds the full price, not the single coin that is missing.
        Assert.Equal(501, dialog.MoneyNeed);
        Assert.Equal(1, dialog.DiamondsAsked);
        Assert.Equal(500, PlayerState.GetMoneyCount());
    }

    [Fact]
    public void A_shortfall_paid_in_diamonds_leaves_the_money_as_it_was_and_the_item_bought()
    {
        Balances(900_000, 100);
        bool bought = false;
        // The usual shape of a purchase: when the check passes, the caller continues by itself;
        // when it fails, the caller must return, because the dialog runs the same continuation
        // once the diamonds are paid. Calling it in both cases would buy twice.
        void Buy()
        {
            if (!PurchaseUtils.CheckMoneyAndShowDialogIfNeed(1_000_000, Continue, null)) return;
            Continue();
        }
        void Continue()
        {
            PlayerState.AppendMoneyCount(-1_000_000, "item", 0);
            bought = true;
        }
        Buy();
        var dialog = Top<NoMoneyDialog>();
        Assert.Equal(100, dialog.DiamondsAsked);
        Assert.True(dialog.OffersPayment);
        Assert.True(dialog._diamondsAmount!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Equal("-100", dialog._diamondsAmount.Value);
        Assert.Equal(ScreenTerms.NoMoneyRed, dialog._redMessage!.Term);
        Assert.Equal(ScreenTerms.NoMoneyPayWithDiamonds, dialog._whiteMessage!.Term);
        Assert.False(bought);

        _game.Host.TapOn(dialog._okBtn!.GameObject);
        Assert.True(bought);
        // Continue spent 1,000,000 and yet 900,000 is left, so the payment credits the full price
        // before continuing, not only the missing 100,000.
        Assert.Equal(900_000, PlayerState.GetMoneyCount());
        Assert.Equal(0, PlayerState.GetDiamondsCount());
        Assert.Empty(Registry.ActiveDialogs);
        // The file agrees once the writer has run.
        _game.WaitForWriter();
        Assert.Equal(900_000.0, Convert.ToDouble(_game.ReadFile("HashedDouble", PlayerState.MONEY)));
        Assert.Equal(0.0, Convert.ToDouble(_game.ReadFile("HashedDouble", PlayerState.DIAMONDS)));
    }

    [Fact]
    public void A_shortfall_paid_in_diamonds_reaches_the_file_with_its_purchase_in_one_write()
    {
        Balances(900_000, 100);
        // The starting balances must be in the file first, or the read midway would find older
        // values.
        _game.WaitForWriter();
        (double Money, double Diamonds) midway = default;
        void Continue()
        {
            // The writer runs here (or the game dies): the file must not hold the diamonds gone and the money unspent.
            _game.Container.Flush();
            midway = (Convert.ToDouble(_game.ReadFile("HashedDouble", PlayerState.MONEY)), Convert.ToDouble(_game.ReadFile("HashedDouble", PlayerState.DIAMONDS)));
            PlayerState.AppendMoneyCount(-1_000_000, "item", 0);
        }
        Assert.False(PurchaseUtils.CheckMoneyAndShowDialogIfNeed(1_000_000, Continue, null));
        _game.Host.TapOn(Top<NoMoneyDialog>()._okBtn!.GameObject);
        // Even with a flush forced inside the continuation, the file still shows the state before
        // the payment. The diamonds and the purchase are therefore held back until the
        // continuation has returned, and are written together.
        Assert.Equal((900_000.0, 100.0), midway);
        _game.WaitForWriter();
        Assert.Equal((900_000.0, 0.0), (Convert.ToDouble(_game.ReadFile("HashedDouble", PlayerState.MONEY)), Convert.ToDouble(_game.ReadFile("HashedDouble", PlayerState.DIAMONDS))));
    }

    [Fact]
    public void The_diamonds_asked_follow_the_diamond_price()
    {
        // Must be set before the check, as the diamond price follows from it. With no money held
        // the whole 1,300,000 is missing, and the 11 diamonds match the table row for a price of
        // 120,000 each.
        GameBalanceUtils.PassiveExtraction = () => 120;
        Balances(0, 1_000);
        PurchaseUtils.CheckMoneyAndShowDialogIfNeed(1_300_000, null, null);
        Assert.Equal(11, Top<NoMoneyDialog>().DiamondsAsked);
    }

    [Fact]
    public void Too_few_diamonds_offer_the_shop_and_its_button_runs_the_callers_shop_action()
    {
        using var noShop = new RestrictedMode();
        // One diamond fewer than the 100 this purchase asks for, the closest case that cannot be
        // paid.
        Balances(900_000, 99);
        int shopActions = 0;
        // The payment callback throws if it is ever run, while the shop callback is counted, so
        // the two cannot be confused.
        PurchaseUtils.CheckMoneyAndShowDialogIfNeed(1_000_000, () => throw new InvalidOperationException("not paid"), () => shopActions++);
        var dialog = Top<NoMoneyDialog>();
        Assert.False(dialog.OffersPayment);
        Assert.True(dialog._premShopBtn!.GameObject.ActiveSelf);
        Assert.False(dialog._diamondsAmount!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Equal(ScreenTerms.NoMoneyNoDiamonds, dialog._redMessage!.Term);
        Assert.Equal(ScreenTerms.NoMoneyBuyDiamonds, dialog._whiteMessage!.Term);
        // Where the game has no shop the button reads OK and only closes.
        Assert.Equal(Library.Text.TermKeys.DialogNeutral, dialog._premShopLabel!.Term);

        _game.Host.TapOn(dialog._premShopBtn.GameObject);
        Assert.Equal(1, shopActions);
        Assert.Empty(Registry.ActiveDialogs);
        Assert.Equal(99, PlayerState.GetDiamondsCount());
        Assert.Equal(900_000, PlayerState.GetMoneyCount());
    }

    [Fact]
    public void With_a_shop_the_shortfall_dialogs_open_it()
    {
        // No RestrictedMode is created here, so the shop is available and the same buttons lead to
        // its diamonds page.
        Balances(0, 0);
        PurchaseUtils.CheckMoneyAndShowDialogIfNeed(10, null, null);
        var noMoney = Top<NoMoneyDialog>();
        Assert.Equal(ScreenTerms.ShortfallShop, noMoney._premShopLabel!.Term);
        _game.Host.TapOn(noMoney._premShopBtn!.GameObject);
        var shop = Top<PremShopDialog>();
        _game.Host.Step();
        Assert.Equal(ShopPageType.DIAMONDS, shop.OpenPage);
        // The shop is closed first, so that the next check opens its dialog without the earlier
        // shop in the stack.
        shop.Hide();
        PurchaseUtils.CheckDiamondsAndShowDialogIfNeed(5, null);
        Assert.Equal(ScreenTerms.NoDiamondsMessage, Top<NoDiamondsDialog>()._message!.Term);
        _game.Host.TapOn(Top<NoDiamondsDialog>()._ok!.GameObject);
        Assert.Equal(ShopPageType.DIAMONDS, Top<PremShopDialog>().PageType);
    }

    [Fact]
    public void Diamonds_and_rubies_together_cover_a_price_or_the_not_enough_diamonds_dialog_opens()
    {
        Balances(0, 10, 5);
        // 10 diamonds and 5 rubies make exactly 15, which passes; 16 is one too many.
        Assert.True(PurchaseUtils.CheckDiamondsRubinAndShowDialogIfNeed(15, null));
        Assert.Empty(Registry.ActiveDialogs);
        Assert.False(PurchaseUtils.CheckDiamondsRubinAndShowDialogIfNeed(16, () => { }));
        Assert.True(Top<NoDiamondsDialog>().HasContinuation);
        Assert.Equal(10, PlayerState.GetDiamondsCount());
        Assert.Equal(5, PlayerState.GetRubiesCount());

        Assert.True(PurchaseUtils.CheckDiamondsAndShowDialogIfNeed(10, null));
        // This check counts diamonds alone, so 11 fails although 15 are held with the rubies.
        Assert.False(PurchaseUtils.CheckDiamondsAndShowDialogIfNeed(11, null));
        // The dialog from the failed check for 16 is still open, and a further failed check stacks
        // a second one on it.
        Assert.Equal(2, Registry.ActiveDialogs.Count);
    }

    [Fact]
    public void Ok_on_not_enough_diamonds_closes_it_and_the_dialog_it_came_from()
    {
        using var noShop = new RestrictedMode();
        // Two dialogs are opened so the test can tell how far OK reaches: it must close its own
        // dialog and the one directly beneath, and leave this lowest one alive.
        var under = Registry.ShowTwoButtonsDialog(Library.Text.TermKeys.DialogPositive, Library.Text.TermKeys.DialogNeutral, null, null);
        var earlier = Registry.ShowTwoButtonsDialog(Library.Text.TermKeys.DialogPositive, Library.Text.TermKeys.DialogNeutral, null, null);
        Balances(0, 0);
        PurchaseUtils.CheckDiamondsAndShowDialogIfNeed(3, null);
        var dialog = Top<NoDiamondsDialog>();
        Assert.Equal(ScreenTerms.NoDiamondsMessageNoShop, dialog._message!.Term);
        _game.Host.TapOn(dialog._ok!.GameObject);
        Assert.Equal(new[] { under.GameObject }, Registry.ActiveDialogs);
        Assert.True(EngineObject.IsAlive(under));
        Assert.False(EngineObject.IsAlive(earlier));
    }

    [Fact]
    public void Not_enough_rubies_pays_the_shortfall_in_diamonds_then_continues()
    {
        Balances(0, 20, 3);
        int continued = 0;
        // The 4 is the number of rubies missing, not the price, and each costs one diamond: 20
        // become 16. The 3 rubies held are not touched by the dialog; spending them is left to the
        // continuation.
        var dialog = Registry.ShowNoRubiesDialog(4, () => continued++);
        _game.Host.Step();
        Assert.Equal("-4", dialog._diamondsAmount!.Value);
        _game.Host.TapOn(dialog._okBtn!.GameObject);
        Assert.Equal(1, continued);
        Assert.Equal(16, PlayerState.GetDiamondsCount());
        Assert.Equal(3, PlayerState.GetRubiesCount());
        Assert.Empty(Registry.ActiveDialogs);
    }

    [Fact]
    public void Closing_a_shortfall_dialog_pays_and_continues_nothing()
    {
        Balances(100, 50);
        int continued = 0;
        // Both callbacks raise the same counter, so a close that ran either the payment or the
        // shop action would show up.
        PurchaseUtils.CheckMoneyAndShowDialogIfNeed(1_500, () => continued++, () => continued++);
        var noMoney = Top<NoMoneyDialog>();
        _game.Host.TapOn(noMoney._closeButton!.GameObject);
        var noRubies = Registry.ShowNoRubiesDialog(2, () => continued++);
        _game.Host.Step();
        // The second dialog is closed by the back key and not by its button, since both ways out
        // must count as a refusal.
        Assert.True(Registry.OnBackKey());
        _game.Host.Step();
        Assert.Equal(0, continued);
        Assert.Equal((100.0, 50.0), (PlayerState.GetMoneyCount(), PlayerState.GetDiamondsCount()));
        Assert.False(EngineObject.IsAlive(noRubies));
    }

    [Fact]
    public void Without_a_registry_the_check_answers_no_and_shows_nothing()
    {
        // Switching the object off takes the registry out of reach of the checks. They must then
        // answer false and not throw, so a caller simply does not buy. The Registry helper expects
        // a result from the same lookup, so it is not used after this line.
        Registry.GameObject.SetActive(false);
        Balances(0, 0);
        Assert.False(PurchaseUtils.CheckMoneyAndShowDialogIfNeed(10, null, null));
        Assert.False(PurchaseUtils.CheckDiamondsAndShowDialogIfNeed(10, null));
    }
}
