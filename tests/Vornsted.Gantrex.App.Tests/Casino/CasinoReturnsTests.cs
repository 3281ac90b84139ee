/*
 * Recomputes the casino's return constants by independent routes and compares them with the values
 * in CasinoSetup. Roulette is checked twice, once by counting pockets and once by simulating
 * seeded spins whose resting pocket comes from RestingPocket. Travel unwraps the ball's angle for
 * the test of its speed range. Slots are enumerated stop by stop, while the bug race is integrated
 * numerically, with ChosenWins drawing its distributions from Arrival. The last theory checks how
 * wheel prizes derive from the diamond price.
 */
using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Casino;

/// <summary>
/// The casino's written figures worked out again from its layouts: every bet returns less than it costs
/// (the cashier buys tokens back at their price), the everyday ones 0.90 to 0.95 of it.
/// </summary>
public class CasinoReturnsTests
{
    /// <summary>
    /// A negative cell stands for a colour bet here, and -1 is matched against red; zero and above
    /// match the pocket's own number.
    /// </summary>
    [Theory]
    [InlineData(-1, CasinoSetup.ColourReturn)]
    [InlineData(3, CasinoSetup.NumberReturn)]
    [InlineData(0, CasinoSetup.ZeroReturn)]
    public void Roulette_returns_follow_from_the_pockets_and_stay_below_the_bet(int cell, double written)
    {
        int pockets = CasinoSetup.PocketNumbers.Length;
        int hits = CasinoSetup.PocketNumbers.Count(n => cell < 0 ? CasinoSetup.ColourOf(n) == RoulettePointType.Red : n == cell);
        // The cast comes before the division, since two integers would divide to 0. Six red hits
        // at three times the bet, for instance, give 18 over the pocket count.
        double computed = (double)hits / pockets * RouletteDialog.GetPrizeMultipliar(cell);
        // Twelve decimal places leave room for rounding noise but not for a rounded constant.
        Assert.Equal(written, computed, 12);
        Assert.True(computed < 1);
        // Every colour and every number has the same share of the wheel.
        foreach (var colour in new[] { RoulettePointType.Red, RoulettePointType.Blue, RoulettePointType.Yellow })
            Assert.Equal(6, CasinoSetup.PocketNumbers.Count(n => CasinoSetup.ColourOf(n) == colour));
        for (int n = 1; n <= 9; n++) Assert.Equal(2, CasinoSetup.PocketNumbers.Count(p => p == n));
    }

    [Fact]
    public void The_stepped_ball_brings_up_every_pocket_evenly_so_a_colour_returns_its_written_figure()
    {
        // A fixed seed makes the draws repeat, so the tolerances below cannot fail now and then by
        // chance.
        GameRandom.Seed(1234);
        const int spins = 20_000;
        var counts = new int[CasinoSetup.PocketNumbers.Length];
        var spin = RouletteSpin.Standard();
        for (int i = 0; i < spins; i++)
        {
            // Wheel and ball speeds are drawn independently, each within 7% of its base value.
            float m = GameRandom.Range(CasinoSetup.TurningMultiplier * 0.93f, CasinoSetup.TurningMultiplier * 1.07f);
            float k = GameRandom.Range(CasinoSetup.BallTurningMultiplier * 0.93f, CasinoSetup.BallTurningMultiplier * 1.07f);
            spin.Start(m, k);
            // The one spin object is restarted each time, so its pocket has to be read before the
            // next Start.
            counts[RestingPocket(spin)]++;
        }
        double expected = (double)spins / counts.Length;
        // The 15% band absorbs sampling noise: an even wheel still gives slightly uneven counts
        // over 20,000 spins.
        foreach (int c in counts) Assert.InRange(c, expected * 0.85, expected * 1.15);
        // Sums the spins that ended in any red pocket; dividing by all spins gives the hit rate,
        // and the multiplier turns that into a return per token bet.
        double red = Enumerable.Range(0, counts.Length).Where(i => CasinoSetup.ColourOf(CasinoSetup.PocketNumbers[i]) == RoulettePointType.Red).Sum(i => counts[i]);
        double colourReturn = red / spins * CasinoSetup.ColourMultiplier;
        Assert.InRange(colourReturn, CasinoSetup.ColourReturn - 0.03, CasinoSetup.ColourReturn + 0.03);
        Assert.True(colourReturn < 1);
    }

    [Fact]
    public void The_balls_spread_covers_two_whole_turns_and_it_rests_before_both_times_end()
    {
        var spin = RouletteSpin.Standard();
        // The wheel's speed stays fixed and the ball takes the two ends of its range, so the
        // difference in travel comes from the ball's draw.
        spin.Start(CasinoSetup.TurningMultiplier, CasinoSetup.BallTurningMultiplier * (1 - CasinoSetup.SpeedSpread));
        double slow = Travel(spin);
        Assert.True(spin.StopTime < CasinoSetup.BallTurnTime && spin.StopTime < CasinoSetup.RouletteTurnTime);
        spin.Start(CasinoSetup.TurningMultiplier, CasinoSetup.BallTurningMultiplier * (1 + CasinoSetup.SpeedSpread));
        double fast = Travel(spin);
        Assert.True(spin.StopTime < CasinoSetup.BallTurnTime && spin.StopTime < CasinoSetup.RouletteTurnTime);
        // If travel grows evenly with the drawn speed, a whole number of turns between the
        // extremes passes each part of the circle equally often; a fraction of a turn would favour
        // some pockets.
        Assert.Equal(2.0, (fast - slow) / (2 * Math.PI), 2);
    }

    // The ball's angle summed over its run, turn by turn.
    private static double Travel(RouletteSpin spin)
    {
        double total = 0, previous = 0;
        const int steps = 20_000;
        for (int i = 1; i <= steps; i++)
        {
            double a = spin.BallAngle(spin.StopTime * i / steps);
            // Takes the shortest signed difference, so a wrap past a full turn is not counted as a
            // jump. From 0.1 to 6.2 the raw 6.1 becomes about -0.18. This holds only while one
            // step moves the ball less than half a turn, hence the many steps.
            double d = Math.IEEERemainder(a - previous, 2 * Math.PI);
            // Subtracting makes travel positive for a falling angle, the way the ball runs.
            total -= d;
            previous = a;
        }
        return total;
    }

    // Where the ball comes to rest, worked out from the ball's place and the wheel's angle at that moment
    // (the wheel's controller poses both from the same spin every frame, whatever the frame rate).
    private static int RestingPocket(RouletteSpin spin)
        => spin.NearestPocket(spin.BallPosition(spin.StopTime), spin.WheelAngle(spin.StopTime));

    [Fact]
    public void Slots_return_by_enumerating_every_stop_of_the_strips_is_the_written_figure()
    {
        var strips = CasinoSetup.Strips;
        double total = 0, jackpots = 0;
        long stops = 0;
        // Looping over stops rather than distinct symbols weights each symbol by how often it sits
        // on its strip.
        foreach (var a in strips[0])
            foreach (var b in strips[1])
                foreach (var c in strips[2])
                {
                    int factor = SlotsPayout.Factor(new[] { a, b, c });
                    // A factor is the payout for a bet of one, so the sum over the stops divided
                    // by their number is the mean return.
                    total += factor;
                    if (factor == 1_000) jackpots++;
                    stops++;
                }
        // 21 stops on each of three reels make 21 × 21 × 21 = 9,261 combinations.
        Assert.Equal(9_261, stops);
        Assert.Equal(CasinoSetup.SlotsReturn, total / stops, 12);
        Assert.Equal(CasinoSetup.SlotsJackpotChance, jackpots / stops, 12);
        Assert.InRange(total / stops, 0.90, 0.95);
        // Each reel holds the same symbols, every one of the seven among them.
        foreach (var strip in strips)
            Assert.Equal(strips[0].OrderBy(s => s), strip.OrderBy(s => s));
        Assert.Equal(7, strips[0].Distinct().Count());
    }

    /// <summary>
    /// With four or five bugs the written return is above 1, so the check against 1 applies just to
    /// the full set of lanes.
    /// </summary>
    [Theory]
    [InlineData(4, 1.30)]
    [InlineData(5, 1.07)]
    [InlineData(CasinoSetup.BugsLanes, CasinoSetup.BugsReturn)]
    public void The_favoured_bugs_return_integrated_over_the_run_time_rules(int bugs, double written)
    {
        double computed = CasinoSetup.BugsMultiplier * ChosenWins(bugs);
        // The margin of 0.006 covers the error of the numeric integration and the rounding of the
        // written figures.
        Assert.InRange(computed, written - 0.006, written + 0.006);
        if (bugs == CasinoSetup.BugsLanes) Assert.True(computed < 1);
    }

    // P(the chosen bug is first): its arrival's density against every other bug arriving later.
    private static double ChosenWins(int bugs)
    {
        float a = CasinoSetup.BugsAverageTime, d = CasinoSetup.BugsMaxStartDelay;
        // Counts the values of 0 to 99 that lie above the threshold, as a share of 100. A
        // threshold of 89, for example, would give 0.10.
        double fast = (99 - CasinoSetup.BugsFavourAbove) / 100.0;
        double Other(double x) => Arrival(x, 0.8 * a, 1.2 * a, d);
        // The chosen bug's arrival mixes two cases: with chance fast its run time comes from the
        // quicker half, 0.8a to a, otherwise from the same range as the others.
        double Chosen(double x) => fast * Arrival(x, 0.8 * a, a, d) + (1 - fast) * Other(x);
        const int steps = 4_000;
        // No bug arrives before 0.8a or after 1.2a + d, so these bounds hold the whole
        // distribution.
        double lo = 0.8 * a, hi = 1.2 * a + d, sum = 0;
        for (int i = 0; i < steps; i++)
        {
            double x0 = lo + (hi - lo) * i / steps, x1 = lo + (hi - lo) * (i + 1) / steps;
            // The chance that one rival is still running, using the mean of the slice's two ends
            // to reduce the step error.
            double later = 1 - (Other(x0) + Other(x1)) / 2;
            // The chosen bug's chance of arriving within this slice, times the chance that all
            // bugs - 1 rivals come later; the power relies on their draws being independent.
            sum += (Chosen(x1) - Chosen(x0)) * Math.Pow(later, bugs - 1);
        }
        return sum;
    }

    // The chance that a start delay drawn from [0, d] plus a run time drawn from [t0, t1] is over by x.
    private static double Arrival(double x, double t0, double t1, double d)
    {
        const int n = 400;
        double sum = 0;
        for (int i = 0; i < n; i++)
        {
            // Samples the delay at the middle of each of 400 equal slices, so no slice is biased
            // towards its edge.
            double delay = (i + 0.5) / n * d;
            // Share of run times that fit into what is left after the delay. Clamping gives 0 when
            // even t0 is too long and 1 when t1 fits.
            sum += Math.Clamp((x - delay - t0) / (t1 - t0), 0, 1);
        }
        return sum / n;
    }

    [Theory]
    [InlineData(1_000.0, 1_000, 500)]
    [InlineData(12_345.0, 12_345, 6_172)]
    [InlineData(1_000_001.0, 1_000_001, 500_000)]
    public void A_wheels_money_is_the_diamond_price_and_its_oil_half_of_it_truncated(double price, long money, long oil)
    {
        Assert.Equal(money, CasinoSetup.AmountOf(CasinoSetup.WheelAmount.DiamondPrice, price));
        // Half of 12,345 is 6,172.5 and must come out as 6,172, so rounding up would fail here.
        Assert.Equal(oil, CasinoSetup.AmountOf(CasinoSetup.WheelAmount.HalfDiamondPrice, price));
        Assert.Equal(1, CasinoSetup.AmountOf(CasinoSetup.WheelAmount.One, price));
        Assert.Equal(PrizeType.Skull, CasinoSetup.CasinoLayout[4].Type);
        Assert.Equal(PrizeType.Skull, CasinoSetup.DailyLayout[1].Type);
    }
}
