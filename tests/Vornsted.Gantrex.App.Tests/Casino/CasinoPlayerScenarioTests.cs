/*
 * Plays one long visit by tapping: buying tokens, a round of each game, then selling silver back.
 * Listeners on the two token messages sort each change into a ledger according to the current
 * phase, independently of what the dialogs report. At the end the ledgers must explain the token
 * amounts in the save file, and the money must equal the wheel's gain plus the sale. The steps
 * depend on each other: hands appear only on first visits, and later choosers open on the last
 * bet.
 */
using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.Casino;

/// <summary>A first evening at the casino played with taps only, and what the save file holds afterwards.</summary>
public class CasinoPlayerScenarioTests
{
    /// <summary>
    /// Totals for one kind of token. Amounts that leave the stock are added up as positive numbers
    /// too, so the final balance is Bought - Bets + Wins - Sold.
    /// </summary>
    private sealed class Ledger
    {
        public double Bought, Bets, Wins, Sold;
    }

    [Fact]
    public void Tokens_bought_bet_won_and_sold_back_add_up_in_the_save_file()
    {
        // A fixed seed makes the rounds repeat from run to run. The final sums use the recorded
        // wins, so they do not name a particular outcome.
        GameRandom.Seed(77);
        using var casino = new CasinoFixture(hands: true, seed: () =>
        {
            PlayerState.AppendMoneyCount(60_000, "test", 0);
            PlayerState.AppendDiamondsCount(10, "test", 0);
        });
        var host = casino.Host;
        var silver = new Ledger();
        var gold = new Ledger();
        // Count reads this variable at the moment a message arrives, so it must be changed before
        // the first tap of each stage.
        string phase = "buy";
        double wheelMoney = 0;
        // Books one change by phase and sign. During play -10 adds 10 to Bets and 40 adds 40 to
        // Wins; during the sale -10 adds 10 to Sold.
        void Count(Bundle b, Ledger l)
        {
            double change = b.Get<double>(MessengerKeys.CHANGE_VALUE);
            switch (phase)
            {
                case "buy": l.Bought += change; break;
                case "sell": l.Sold -= change; break;
                default:
                    if (change < 0) l.Bets -= change;
                    else l.Wins += change;
                    break;
            }
        }
        // The handlers are kept in variables because removing them at the end needs the same
        // delegates that were added.
        Messenger.BroadcastBundleHandler onSilver = b => Count(b, silver), onGold = b => Count(b, gold);
        Messenger.AddListener(MessengerKeys.SILVER_TOKENS_CHANGED, onSilver);
        Messenger.AddListener(MessengerKeys.GOLD_TOKENS_CHANGED, onGold);
        try
        {
            // The first visit's hand rests on the cashier: 60 silver for all the money, then 10 gold for every diamond.
            TapHand(casino);
            var cashier = casino.Open<BuyTokensDialog>()!;
            host.TapOn(cashier._silverButton!.GameObject).Step().Advance(0.4f);
            Assert.Equal(60, cashier.CurrentBet);
            host.TapOn(cashier._yesButton!.GameObject).Step().Advance(0.4f);
            host.TapOn(casino.Hall._additionalBuyTokensButton!.GameObject).Step().Advance(0.4f);
            cashier = casino.Open<BuyTokensDialog>()!;
            host.TapOn(cashier._goldButton!.GameObject).Step().Advance(0.4f);
            Assert.Equal(10, cashier.CurrentBet);
            host.TapOn(cashier._yesButton!.GameObject).Step().Advance(0.4f);
            Assert.Equal((60.0, 10.0, 0.0, 0.0), (CasinoFixture.Silver, CasinoFixture.Gold, PlayerState.GetMoneyCount(), PlayerState.GetDiamondsCount()));

            phase = "play";
            // Roulette: 10 silver on red, 5 gold on the 7, one spin.
            host.TapOn(casino.Hall._rouletteButtons[0].GameObject).Step().Advance(0.4f);
            var table = casino.Open<RouletteDialog>()!;
            // The table's first-time hand rests on red.
            TapHand(casino);
            // With no earlier bet the chooser opens on all 60 silver, and five steps of 10 bring
            // it down to 10.
            for (int i = 0; i < 5; i++) host.TapOn(casino.Chooser!._minusButton!.GameObject);
            Assert.Equal(10, casino.Chooser!.CurrentBet);
            host.TapOn(casino.Chooser!._yesButton!.GameObject).Step().Advance(0.4f);
            host.TapOn(Cell(table, 7)).Step().Advance(0.4f);
            host.TapOn(casino.Chooser!._goldButton!.GameObject);
            Assert.Equal(10, casino.Chooser!.CurrentBet);
            // The minus takes the bet from 10 to 0 and five plus steps of one raise it to 5, the
            // gold bet expected in the totals.
            host.TapOn(casino.Chooser!._minusButton!.GameObject);
            for (int i = 0; i < 5; i++) host.TapOn(casino.Chooser!._plusButton!.GameObject);
            host.TapOn(casino.Chooser!._yesButton!.GameObject).Step().Advance(0.4f);
            host.TapOn(table.StartButton!.GameObject);
            casino.Until(() => !table.Running);
            host.Advance(2f);
            host.TapOn(table._closeButton!.GameObject).Step().Advance(0.4f);

            // Slots: the pull without a bet asks for one (the last silver bet, 10); the next pull runs.
            host.TapOn(casino.Hall._slotsButtons[0].GameObject).Step().Advance(0.4f);
            var slots = casino.Open<SlotsDialog>()!;
            TapHand(casino);
            Assert.Equal(10, casino.Chooser!.CurrentBet);
            host.TapOn(casino.Chooser!._yesButton!.GameObject).Step().Advance(0.4f);
            host.TapOn(slots.StartButton!.GameObject);
            casino.Until(() => !slots.Running);
            host.Advance(2f);
            host.PressKey(Key.Escape).Step().Advance(0.4f);

            // Two races on two bugs.
            host.TapOn(casino.Hall._bugsButtons[0].GameObject).Step().Advance(0.4f);
            var race = casino.Open<BugsDialog>()!;
            foreach (int bug in new[] { 0, 4 })
            {
                // The hand leads to the first bug's bet only; by the second race it is gone, so
                // the button of bug 4 is tapped directly.
                if (bug == 0) TapHand(casino);
                else host.TapOn(race.GetComponentsInChildren<BugsBetButton>().Single(b => b.Id == bug).GameObject).Step().Advance(0.4f);
                host.TapOn(casino.Chooser!._yesButton!.GameObject).Step().Advance(0.4f);
                host.TapOn(race.StartButton!.GameObject);
                // Waits for the button and not just for the first arrival, because the next bet
                // needs the whole race to be over.
                casino.Until(() => race.StartButton.GameObject.ActiveSelf);
            }
            host.TapOn(race._closeButton!.GameObject).Step().Advance(0.4f);

            // The wheel for a silver token, and its prize taken.
            host.TapOn(casino.Hall._wheelButtons[0].GameObject).Step().Advance(0.4f);
            var wheel = casino.Open<WheelDialog>();
            // Even if every silver bet was lost, 60 - 40 = 20 tokens remain, enough for the wheel.
            // The message prints the stocks in case it did not open.
            Assert.True(wheel is not null, $"no wheel with {CasinoFixture.Silver} silver and {CasinoFixture.Gold} gold");
            double beforeWheel = PlayerState.GetMoneyCount();
            host.TapOn(wheel.StartButton!.GameObject);
            casino.Until(() => !wheel.Turning);
            host.Advance(4.5f);
            // The wheel may close by itself, so it is checked for being alive and visible before
            // each tap. A waiting prize is taken before the dialog is closed.
            if (EngineObject.IsAlive(wheel) && wheel.Visible)
            {
                if (wheel.PrizeWaiting) host.TapOn(wheel._startButtonBottom!.GameObject);
                host.Advance(3f);
                if (EngineObject.IsAlive(wheel) && wheel.Visible) host.TapOn(wheel._newCloseButton!.GameObject).Step().Advance(0.4f);
            }
            // Whatever the prize has left open is hidden, so that nothing covers the cashier's
            // button, and only then is the money gained by the wheel measured.
            foreach (var item in EngineObject.FindObjectsOfType<Library.UI.Dialog>()) item.Hide();
            host.Step().Advance(0.4f);
            wheelMoney = PlayerState.GetMoneyCount() - beforeWheel;

            // Ten silver sold back.
            phase = "sell";
            host.TapOn(casino.Hall._additionalBuyTokensButton!.GameObject).Step().Advance(0.4f);
            cashier = casino.Open<BuyTokensDialog>()!;
            host.TapOn(cashier._sellTokenToggle!.GameObject).Step().Advance(0.4f);
            if (cashier.CurrentTokenType != TokenType.Silver) host.TapOn(cashier._silverButton!.GameObject).Step().Advance(0.4f);
            while (cashier.CurrentBet > 10) host.TapOn(cashier._minusButton!.GameObject);
            // The loop stops at 10 or below, so the amount really offered is kept for the
            // comparison with the ledger.
            double sold = cashier.CurrentBet;
            host.TapOn(cashier._yesButton!.GameObject).Step().Advance(0.4f);
            Assert.Equal(sold, silver.Sold);
        }
        finally
        {
            // The listeners are removed even when an assertion fails, so they do not go on
            // counting in later tests.
            Messenger.RemoveListener(MessengerKeys.SILVER_TOKENS_CHANGED, onSilver);
            Messenger.RemoveListener(MessengerKeys.GOLD_TOKENS_CHANGED, onGold);
        }

        Assert.Equal((60.0, 10.0), (silver.Bought, gold.Bought));
        // The silver bets are red, the slots, two races and one token for the wheel: 10 + 10 + 10
        // + 10 + 1 = 41.
        Assert.Equal((10 + 10 + 10 + 10 + 1, 5.0), (silver.Bets, gold.Bets));
        // Saving happens in a separate writer, so the file is read only after it has finished.
        casino.Game.WaitForWriter();
        double silverInFile = Convert.ToDouble(casino.Game.ReadFile("HashedDouble", CasinoUtils.CASINO_SILVER_TOKENS));
        double goldInFile = Convert.ToDouble(casino.Game.ReadFile("HashedDouble", CasinoUtils.CASINO_GOLD_TOKENS));
        Assert.Equal(silver.Bought - silver.Bets + silver.Wins - silver.Sold, silverInFile);
        Assert.Equal(gold.Bought - gold.Bets + gold.Wins - gold.Sold, goldInFile);
        Assert.Equal(CasinoFixture.Silver, silverInFile);
        // All the starting money went into tokens, which leaves the wheel's gain and 1,000 for
        // each silver token sold.
        Assert.Equal(wheelMoney + 1_000 * silver.Sold, PlayerState.GetMoneyCount());
    }

    // Taps the first-time hand shown now and lets its face go away.
    private static void TapHand(CasinoFixture casino)
    {
        // Three views can carry the hand. First throws when none is active, so a missing hand
        // fails the test here.
        var faces = casino.Open<HelpFaceController>()!;
        var hand = new[] { faces.LeftView, faces.RightView, faces.RightMirrorView }.Select(v => v.Hand).First(h => h.GameObject.ActiveInHierarchy);
        hand.Click();
        casino.Host.Step().Advance(2f);
    }

    private static GameObject Cell(RouletteDialog table, int number) => table.GetComponentsInChildren<RouletteButton>().Single(c => c.ButtonId == number).GameObject;
}
