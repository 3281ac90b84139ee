/*
 * Plays the casino hall from the outside: tests tap zones and buttons on the loaded scene, step
 * the host so the tap takes effect, then look up the dialog that opened and read its state and
 * labels. Some call a dialog's methods directly where only its arithmetic matters. Stocks of
 * tokens, money and diamonds are shared game state, set through the fixture's arguments and seed,
 * and sometimes changed behind an open dialog to check that confirming looks at the stock again.
 * The tests cover entry to the games, the bet chooser's limits, the cashier's trades, the
 * first-visit hand and the map's wheel button.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Tests.Casino;

/// <summary>The casino hall's zones, the bet chooser and the cashier, played by tapping on the real scene.</summary>
public class CasinoHallTests
{
    [Fact]
    public void Without_tokens_every_game_is_refused_with_the_no_tokens_dialog_and_the_cashier_still_opens()
    {
        using var casino = new CasinoFixture();
        var hall = casino.Hall;
        // One zone of each game is enough to show the refusal. Each dialog is dismissed and a step
        // taken before the next tap, so that the next lookup finds a fresh refusal.
        foreach (var zone in new[] { hall._rouletteButtons[0], hall._slotsButtons[0], hall._bugsButtons[0], hall._wheelButtons[0] })
        {
            casino.Host.TapOn(zone.GameObject).Step();
            var refusal = casino.Open<ThreeButtonDialog>()!;
            Assert.Equal((TermKeys.CasinoNoTokensTitle, TermKeys.CasinoNoTokensMessage), (refusal._txtTitle!.Term, refusal._txtMessage!.Term));
            Assert.Null(casino.Open<CasinoDialog>());
            refusal._neutralButton!.Click();
            casino.Host.Step();
        }
        casino.Host.TapOn(hall._buyTokensButtons[0].GameObject).Step();
        Assert.NotNull(casino.Open<BuyTokensDialog>());
        // The first cashier is hidden before the second button is tried, otherwise the last
        // assertion could be met by the dialog already open.
        casino.Open<BuyTokensDialog>()!.Hide();
        casino.Host.TapOn(hall._additionalBuyTokensButton!.GameObject).Step();
        Assert.NotNull(casino.Open<BuyTokensDialog>());
    }

    [Fact]
    public void One_gold_token_and_no_silver_opens_the_game_and_its_bets_start_on_gold()
    {
        using var casino = new CasinoFixture(gold: 1);
        casino.Host.TapOn(casino.Hall._rouletteButtons[0].GameObject).Step();
        var table = casino.Open<RouletteDialog>()!;
        casino.Host.TapOn(table.GetComponentsInChildren<RouletteButton>().Single(c => c.ButtonId == 7).GameObject).Step();
        var chooser = casino.Chooser!;
        Assert.Equal((TokenType.Gold, 1.0), (chooser.CurrentTokenType, chooser.CurrentBet));
        // One gold token on a single number shows a prize of 9, nine times the bet.
        Assert.Equal("9", chooser._possiblePrize!.Value);
        casino.Host.TapOn(chooser._yesButton!.GameObject).Step();
        Assert.Equal((1.0, TokenType.Gold), (table.CurrentBets.Single().BetCount, table.CurrentBets.Single().tokenType));
        Assert.Equal(1.0, CasinoUtils.GetLastBet(TokenType.Gold));
        // The table already shows the gold token as spent when the bet is confirmed, before any
        // spin.
        Assert.Equal("0", table._goldTokens!.Value);
    }

    /// <summary>
    /// The opening bet is the smallest of last bet, stock and cap, and a last bet of 0 counts as
    /// none and offers the whole stock. So 50 with 30 in stock gives 30, 20 with a cap of 10 gives
    /// 10, and a cap of 0 leaves a bet of 0.
    /// </summary>
    [Theory]
    [InlineData(50, 30, MakeBetDialog.NoCap, 30)]
    [InlineData(20, 30, 10, 10)]
    [InlineData(0, 30, MakeBetDialog.NoCap, 30)]
    [InlineData(12, 30, MakeBetDialog.NoCap, 12)]
    [InlineData(0, 30, 0, 0)]
    public void The_chooser_opens_on_the_last_bet_within_the_stock_and_the_cap(double last, double stock, double cap, double bet)
    {
        using var casino = new CasinoFixture(silver: stock, seed: () => CasinoUtils.SetLastBet(last, TokenType.Silver));
        var chooser = casino.Registry.ShowMakeBetDialog(null, MakeBetDialogPlace.Roulete, 3, true, -1, null, cap, MakeBetDialog.NoCap);
        Assert.Equal(bet, chooser.CurrentBet);
        Assert.Equal(bet * 3, chooser.GetPrize());
    }

    /// <summary>
    /// From 50 each plus adds one until a limit is met. The repeated last value shows that a
    /// further plus is ignored: at 57 the stock stops it, at 55 the cap does although 100 tokens
    /// are there.
    /// </summary>
    [Theory]
    [InlineData(57, MakeBetDialog.NoCap, new[] { 51.0, 52, 53, 54, 55, 56, 57, 57 })]
    [InlineData(100, 55, new[] { 51.0, 52, 53, 54, 55, 55 })]
    public void Plus_steps_within_the_stock_and_the_cap(double stock, double cap, double[] steps)
    {
        using var casino = new CasinoFixture(silver: stock, seed: () => CasinoUtils.SetLastBet(50, TokenType.Silver));
        var chooser = casino.Registry.ShowMakeBetDialog(null, MakeBetDialogPlace.Roulete, 3, true, -1, null, cap, MakeBetDialog.NoCap);
        Assert.Equal(50, chooser.CurrentBet);
        foreach (double step in steps)
        {
            chooser.Plus();
            Assert.Equal(step, chooser.CurrentBet);
        }
    }

    /// <summary>
    /// Opens the exchange from the hall and returns it. It can be called again after a trade,
    /// because a confirmed trade closes the dialog.
    /// </summary>
    private static BuyTokensDialog Cashier(CasinoFixture casino)
    {
        casino.Host.TapOn(casino.Hall._additionalBuyTokensButton!.GameObject).Step();
        return casino.Open<BuyTokensDialog>()!;
    }

    [Fact]
    public void Selling_3_silver_pays_3000_and_buying_2_gold_costs_2_diamonds_each_sent_as_a_trade()
    {
        using var analytics = new Support.AnalyticsLog();
        using var casino = new CasinoFixture(silver: 3, seed: () => PlayerState.AppendDiamondsCount(5, "test", 0));
        var cashier = Cashier(casino);
        Assert.Equal((BuyTokensDialog.State.Buy, 0.0), (cashier.Mode, cashier.CurrentBet));
        casino.Host.TapOn(cashier._sellTokenToggle!.GameObject).Step();
        // Switching to selling offers the whole stock, here 3. The signs show what leaves the
        // player: -3 tokens against 3K of money, at 1,000 for each silver token.
        Assert.Equal((BuyTokensDialog.State.Sell, 3.0), (cashier.Mode, cashier.CurrentBet));
        Assert.Equal("-3", cashier._chosedAmount!.Value);
        Assert.Equal("3K", cashier._diamondsPrice!.Value);
        casino.Host.TapOn(cashier._yesButton!.GameObject).Step();
        Assert.Equal((0.0, 3_000.0), (CasinoFixture.Silver, PlayerState.GetMoneyCount()));

        // No silver left: the cashier opens on gold, for diamonds.
        cashier = Cashier(casino);
        Assert.Equal((TokenType.Gold, 0.0), (cashier.CurrentTokenType, cashier.CurrentBet));
        Assert.True(cashier._diamondIcon!.ActiveSelf);
        // Two taps without a step between them must both count, giving 2 gold at one diamond each:
        // 5 - 2 = 3 diamonds left.
        casino.Host.TapOn(cashier._plusButton!.GameObject).TapOn(cashier._plusButton.GameObject).Step();
        Assert.Equal("-2", cashier._diamondsPrice!.Value);
        casino.Host.TapOn(cashier._yesButton!.GameObject).Step();
        Assert.Equal((2.0, 3.0), (CasinoFixture.Gold, PlayerState.GetDiamondsCount()));
        // Other events are filtered out, and the comparison demands exactly one sale followed by
        // one purchase.
        Assert.Equal(new[] { ("Sell", "Silver"), ("Buy", "Gold") },
            analytics.Events.Where(e => e.Name == "bar_tokens_trade").Select(e => ((string)e.Parameters["result"], (string)e.Parameters["token"])));
    }

    [Fact]
    public void Five_silver_for_4000_money_opens_the_shortfall_for_5000_and_declining_it_changes_nothing()
    {
        using var casino = new CasinoFixture(seed: () => PlayerState.AppendMoneyCount(5_000, "test", 0));
        var cashier = Cashier(casino);
        // Without silver the cashier opens on gold, so one toggle leads to silver, where 5,000 of
        // money covers five tokens.
        cashier.ToggleTokens();
        Assert.Equal((TokenType.Silver, 5.0), (cashier.CurrentTokenType, cashier.CurrentBet));
        cashier.Plus();
        Assert.Equal(5, cashier.CurrentBet);
        // The money pays for exactly five: plus from four gets there.
        cashier.Minus();
        cashier.Plus();
        Assert.Equal(5, cashier.CurrentBet);
        // The money went elsewhere while the cashier stood open.
        PlayerState.AppendMoneyCount(-1_000, "test", 0);
        casino.Host.TapOn(cashier._yesButton!.GameObject).Step();
        Assert.False(cashier.Visible);
        var shortfall = casino.Open<NoMoneyDialog>()!;
        // The shortfall dialog is given the full price of 5,000 and not the missing 1,000.
        Assert.Equal(5_000, shortfall.MoneyNeed);
        shortfall.Hide();
        casino.Host.Step();
        Assert.Equal((0.0, 4_000.0), (CasinoFixture.Silver, PlayerState.GetMoneyCount()));
    }

    [Fact]
    public void A_sale_of_more_tokens_than_are_left_sells_nothing_and_says_why()
    {
        using var casino = new CasinoFixture(silver: 3);
        var cashier = Cashier(casino);
        cashier.ToggleState();
        Assert.Equal(3, cashier.CurrentBet);
        // Two tokens vanish while the sale of 3 stands open. The sale is refused as a whole: the
        // one token left is not sold in its place.
        CasinoUtils.AppendTokensAmount(-2, TokenType.Silver);
        cashier.BuyClicked();
        Assert.Equal((1.0, 0.0), (CasinoFixture.Silver, PlayerState.GetMoneyCount()));
        Assert.Equal(TermKeys.CasinoSellRefusedMessage, casino.Registry.CurrentToast!._messageText!.Term);
    }

    [Fact]
    public void Plus_sells_down_to_the_last_fitting_power_of_ten_and_buys_only_by_the_amounts_own_step()
    {
        using var casino = new CasinoFixture(silver: 100, seed: () => PlayerState.AppendMoneyCount(100_000, "test", 0));
        var cashier = Cashier(casino);
        cashier.ToggleState();
        Assert.Equal(100, cashier.CurrentBet);
        CasinoUtils.AppendTokensAmount(20, TokenType.Silver);
        cashier.Plus();
        // Another 100 would exceed the 120 in stock, but a 10 and then a 1 still fit, so a single
        // plus gives 100 + 10 + 1 = 111.
        Assert.Equal(111, cashier.CurrentBet);

        cashier.ToggleState();
        Assert.Equal(100, cashier.CurrentBet);
        // The money now covers 105 tokens, yet plus stays at 100: when buying, only the step of
        // 100 is tried and the smaller ones are not. Confirming gives 120 + 100 = 220 silver and
        // leaves 5,000.
        PlayerState.AppendMoneyCount(5_000, "test", 0);
        cashier.Plus();
        Assert.Equal(100, cashier.CurrentBet);
        Assert.Equal("-100K", cashier._diamondsPrice!.Value);
        casino.Host.TapOn(cashier._yesButton!.GameObject).Step();
        Assert.Equal((220.0, 5_000.0), (CasinoFixture.Silver, PlayerState.GetMoneyCount()));
    }

    [Fact]
    public void The_first_visits_hand_rests_on_the_cashier_and_its_tap_opens_the_exchange_once()
    {
        using var casino = new CasinoFixture(hands: true);
        var faces = casino.Open<HelpFaceController>()!;
        // The hand may be shown by the face on either side, so the test takes whichever is active.
        var hand = faces.RightView.Hand;
        Assert.True(hand.GameObject.ActiveInHierarchy || faces.LeftView.Hand.GameObject.ActiveInHierarchy);
        if (!hand.GameObject.ActiveInHierarchy) hand = faces.LeftView.Hand;
        var cashier = (RectTransform)GameObject.FindWithTag(CasinoController.CashierTag)!.Transform;
        // The hand only has to rest near the cashier, so the centres are compared with a tolerance
        // of 120 canvas units.
        Assert.True(Vector2.Distance(((RectTransform)hand.Transform).CanvasCenter, cashier.CanvasCenter) < 120);
        hand.Click();
        casino.Host.Step();
        Assert.NotNull(casino.Open<BuyTokensDialog>());
        Assert.True(TutorialUtils.TutorialShown(TutorialType.HELP_32));
    }

    [Fact]
    public void The_maps_wheel_button_asks_for_a_sponsor_break_and_a_paid_one_opens_the_wheel()
    {
        using var casino = new CasinoFixture();
        casino.Game.Load(CasinoFixture.MapScene);
        // The fake has to be in place before the tap, since the tap itself asks for the break. The
        // wheel is looked for only after Watch has reported it as seen.
        var ads = new FakeAds();
        var button = GameObject.FindWithTag(MapWheelButton.Tag)!;
        casino.Host.TapOn(button).Step();
        Assert.Equal(new[] { "wheel" }, ads.Shown);
        ads.Watch();
        casino.Host.Step();
        Assert.Equal((WheelPlace.Daily, false), (casino.Open<WheelDialog>()!.Place, casino.Open<WheelDialog>()!.FirstDaily));
    }
}
