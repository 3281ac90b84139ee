/*
 * Drives the roulette table through bets, spins and settlement on a CasinoFixture, and checks
 * stocks, labels and the wheel's state. Open shows the table, while Cell and Bet find a betting
 * cell and place an accepted bet on it. Some tests call EndRoulette with a chosen pocket to
 * isolate the payout; others start the controller and step frames, with scripted draws where the
 * pocket must repeat. Bets only reserve tokens until the spin starts, when they are taken from the
 * stock.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Tests.Casino;

/// <summary>The roulette on the casino's real scene: bets and their caps, the spin stepped by time, the settling.</summary>
public class RouletteTests
{
    /// <summary>
    /// One frame is stepped after showing the table, before any test touches its cells.
    /// </summary>
    private static RouletteDialog Open(CasinoFixture casino)
    {
        var table = casino.Registry.ShowRouleteDialog();
        casino.Host.Step();
        return table;
    }

    /// <summary>
    /// Single also guards the layout: a missing or doubled button id throws instead of picking some
    /// cell.
    /// </summary>
    private static RouletteButton Cell(RouletteDialog table, int number)
        => table.GetComponentsInChildren<RouletteButton>().Single(c => c.ButtonId == number);

    /// <summary>
    /// The caller passes the prize along with the stake, so both are built from the same multiplier
    /// the table uses. Asserting the result stops a refused bet from passing unnoticed.
    /// </summary>
    private static void Bet(RouletteDialog table, int cell, double amount, TokenType kind)
        => Assert.True(Cell(table, cell).MakeBet(amount, amount * RouletteDialog.GetPrizeMultipliar(cell), kind));

    /// <summary>
    /// The second and third cases hold the same bets in opposite order. Both prizes are 90 (30 × 3
    /// and 10 × 9), and the bet placed first is the one paid. In the first case 5 gold on 7 pays
    /// 45: 20 - 5 + 45 = 60.
    /// </summary>
    public static IEnumerable<object[]> SettleCases => new[]
    {
        // bets (cell, amount, gold?), the pocket's number, silver and gold after the spin (from 100 and 20)
        new object[] { new[] { (-1, 10.0, false), (7, 5.0, true) }, 7, 90.0, 60.0 },
        new object[] { new[] { (-1, 30.0, false), (1, 10.0, true) }, 1, 160.0, 10.0 },
        new object[] { new[] { (1, 10.0, true), (-1, 30.0, false) }, 1, 70.0, 100.0 },
        new object[] { new[] { (0, 4.0, false) }, 0, 136.0, 20.0 },
        new object[] { new[] { (-1, 10.0, false), (-2, 10.0, false), (-3, 10.0, false) }, 0, 70.0, 20.0 },
        new object[] { new[] { (5, 10.0, false) }, 5, 180.0, 20.0 },
        new object[] { new[] { (5, 10.0, false), (-2, 10.0, false) }, 8, 110.0, 20.0 },
    };

    [Theory]
    [MemberData(nameof(SettleCases))]
    public void Only_the_best_matching_bet_is_paid_and_the_rest_are_lost((int Cell, double Amount, bool Gold)[] bets, int pocket, double silver, double gold)
    {
        using var casino = new CasinoFixture(silver: 100, gold: 20);
        var table = Open(casino);
        foreach (var (cell, amount, isGold) in bets) Bet(table, cell, amount, isGold ? TokenType.Gold : TokenType.Silver);
        // Running is set by hand because no spin was started; EndRoulette then settles the given
        // pocket directly, so no draw is involved.
        table.Running = true;
        table.EndRoulette(new BetPlace(Vector2.Zero, pocket, CasinoSetup.ColourOf(pocket)));
        Assert.Equal((silver, gold), (CasinoFixture.Silver, CasinoFixture.Gold));
        // The table takes bets again: no chips, every cell free, nothing on the labels.
        Assert.Empty(table.BetImages);
        Assert.Empty(table.CurrentBets);
        Assert.All(table.GetComponentsInChildren<RouletteButton>(), c => Assert.True(c._button!.Interactable));
        Assert.Equal("0", table._betText!.Value);
        Assert.False(table.IsBetMade);
    }

    [Fact]
    public void Bets_of_60_and_30_of_100_show_10_left_and_cap_the_next_bet_at_10()
    {
        using var casino = new CasinoFixture(silver: 100, gold: 3);
        var table = Open(casino);
        Bet(table, -1, 60, TokenType.Silver);
        Bet(table, 4, 30, TokenType.Silver);
        Assert.Equal("10", table._silverTokens!.Value);
        // The label shows the 10 still free while the stock stays at 100, because placed bets are
        // not deducted before the wheel starts.
        Assert.Equal(100, CasinoFixture.Silver);
        Cell(table, 2).Press();
        var chooser = casino.Chooser!;
        Assert.Equal(TokenType.Silver, chooser.CurrentTokenType);
        Assert.Equal(10, chooser.CurrentBet);
        chooser.Plus();
        // Plus at the cap changes nothing, so the chooser cannot go beyond the free tokens.
        Assert.Equal(10, chooser.CurrentBet);
        // The table's bets in the two chips' kinds; the prize of the best one on the labels.
        Assert.Equal("30", table._betText!.Value);
        // Cell 4 wins the comparison: 30 × 9 = 270 against 60 × 3 = 180 for the colour. The bet
        // label accordingly reads 30, not the 90 lying on the table.
        Assert.Equal("270", table._prizeText!.Value);
        Assert.Equal("x9", table._koefText!.Value);
    }

    [Fact]
    public void A_kind_all_on_the_table_offers_a_bet_of_0_and_a_bet_over_the_free_tokens_is_refused_with_a_toast()
    {
        using var casino = new CasinoFixture(silver: 100, gold: 5);
        var table = Open(casino);
        // Reserves the whole silver stock, which leaves 0 free although none has been deducted
        // yet.
        Bet(table, -1, 100, TokenType.Silver);
        Assert.False(table.SilverBetAvailable);
        Cell(table, 3).Press();
        var chooser = casino.Chooser!;
        // The chooser stays on silver with a bet of 0 rather than switching to the gold that is
        // still free.
        Assert.Equal(TokenType.Silver, chooser.CurrentTokenType);
        Assert.Equal(0, chooser.CurrentBet);
        chooser.MakeBet();
        // Confirming a bet of 0 closes the chooser without adding a bet, so the count stays at
        // one.
        Assert.False(chooser.Visible);
        Assert.Single(table.CurrentBets);

        // The cell itself refuses a bet the free tokens cannot cover, whatever asks it.
        Assert.False(Cell(table, 3).MakeBet(1, 9, TokenType.Silver));
        Assert.Single(table.CurrentBets);

        // A chooser whose stock shrank since it opened refuses its bet with a toast, and stays.
        Cell(table, 6).Press();
        chooser = casino.Chooser!;
        chooser.ToggleTokens();
        Assert.Equal((TokenType.Gold, 5.0), (chooser.CurrentTokenType, chooser.CurrentBet));
        // Gold drops from 5 to 3 behind the chooser's back, so the 5 it still shows is no longer
        // covered.
        CasinoUtils.AppendTokensAmount(-2, TokenType.Gold);
        chooser.MakeBet();
        Assert.True(chooser.Visible);
        Assert.Equal(TermKeys.CasinoBetRefusedMessage, casino.Registry.CurrentToast!._messageText!.Term);
        Assert.Single(table.CurrentBets);
        table._controller!.StartRoulette();
        // Starting takes the 100 silver bet; gold keeps the 3 left, as its bet was refused.
        Assert.Equal((0.0, 3.0), (CasinoFixture.Silver, CasinoFixture.Gold));
    }

    [Fact]
    public void One_seeded_spin_stepped_at_30_60_and_144_frames_a_second_rests_in_one_pocket_and_pays_alike()
    {
        var results = new List<(int Number, double Silver)>();
        foreach (float fps in new[] { 30f, 60f, 144f })
        {
            // The same two draws are scripted afresh for each frame rate, which leaves the step
            // length as the one difference between the runs.
            using var random = new ScriptedRandom().Floats(10.31f, 0.3917f);
            using var casino = new CasinoFixture(silver: 100);
            var table = Open(casino);
            // All nine numbers are covered for 45 silver in total, so the stock is 55 once the
            // spin starts and returns to 100 if a number wins.
            for (int n = 1; n <= 9; n++) Bet(table, n, 5, TokenType.Silver);
            table._controller!.StartRoulette();
            casino.Until(() => !table.Running, delta: 1f / fps);
            results.Add((table._controller.Spin!.ResultPocket, CasinoFixture.Silver));
        }
        // Pocket and stock are compared together, so a pocket that shifted with the frame rate
        // fails even when the payout happens to match.
        Assert.Single(results.Distinct());
        // Nine numbers of 5 each: a number pays 45, the zero pays nothing.
        Assert.Contains(results[0].Silver, new[] { 55.0, 100.0 });
    }

    [Fact]
    public void A_ball_still_rolling_when_the_wheel_stops_rests_where_it_is_and_settles_this_spins_pocket()
    {
        // Two identical pairs of draws, one per spin, so a different pocket in the second spin
        // must come from the shortened turn time.
        using var random = new ScriptedRandom().Floats(10f, 0.4f, 10f, 0.4f);
        using var casino = new CasinoFixture(silver: 100);
        var table = Open(casino);
        var wheel = table._controller!;
        Bet(table, -1, 10, TokenType.Silver);
        wheel.StartRoulette();
        casino.Until(() => !table.Running);
        int first = wheel.Spin!.ResultPocket;

        // Three seconds is short enough for the wheel to stop before the ball has come to rest by
        // itself.
        wheel._rouleteTurnTime = 3f;
        Bet(table, 0, 1, TokenType.Silver);
        wheel.StartRoulette();
        casino.Host.Advance(1f);
        Assert.False(wheel.BallStopped);
        casino.Until(() => !table.Running);
        var spin = wheel.Spin!;
        Assert.Equal(3f, spin.StopTime, 4);
        // The expected pocket is worked out from the ball and wheel at 3 s, independently of the
        // result the controller stored.
        int expected = spin.NearestPocket(spin.BallPosition(3f), spin.WheelAngle(3f));
        Assert.Equal(expected, spin.ResultPocket);
        // Guards against settling the earlier spin's pocket again: equal pockets would hide a
        // stale result.
        Assert.NotEqual(first, expected);
        Assert.Equal(CasinoSetup.PocketNumbers[expected], wheel.ResultPlace!.Number);
    }

    [Fact]
    public void The_table_greys_while_the_wheel_turns_the_glide_ends_on_its_pocket_and_a_start_without_a_bet_asks_for_one()
    {
        using var casino = new CasinoFixture(silver: 100);
        var table = Open(casino);
        var wheel = table._controller!;
        // With no bet placed, the start must end in a toast and leave the table idle.
        wheel.StartRoulette();
        Assert.Equal(TermKeys.CasinoBetDialogTitle, table.ToastTerm);
        Assert.False(table.Running);

        Bet(table, -1, 10, TokenType.Silver);
        wheel.StartRoulette();
        Assert.Equal(1f, wheel._grayScaleMat!.GetFloat(Material.GrayscaleBlend));
        Assert.False(table.StartButton!.Interactable);
        // The stake of 10 leaves the stock at the start of the spin, not when it is settled.
        Assert.Equal(90, CasinoFixture.Silver);
        casino.Until(() => wheel.BallStopped);
        casino.Host.Advance(2f);
        Assert.False(wheel.Gliding);
        var spin = wheel.Spin!;
        // PocketPosition is relative to the wheel's centre, so the wheel's own position is added
        // before comparing with the ball.
        var pocket = wheel._wheel!.AnchoredPosition + spin.PocketPosition(spin.ResultPocket, spin.WheelAngle(spin.StopTime));
        Assert.Equal(pocket, wheel._ball!.AnchoredPosition);
        // The ball stops before the round is over; the table gets its colour and start button back
        // once Running has cleared.
        casino.Until(() => !table.Running);
        Assert.Equal(0f, wheel._grayScaleMat.GetFloat(Material.GrayscaleBlend));
        Assert.True(table.StartButton.Interactable);
    }
}
