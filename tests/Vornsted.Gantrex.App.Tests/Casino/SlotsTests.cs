/*
 * Checks the slot machine from its payout factors and reel positions up to whole pulls in the
 * dialog. Force works backwards from wanted symbols to the start places that produce them, and
 * returns the scripted draws that the pulling tests, and the mid-round closing tests, rely on.
 * Pulls follow one order: make a bet, start the reels, which takes the stake, then run until
 * Running clears, when the prize is paid. The last tests cover missing bets and bets the stock no
 * longer covers.
 */
using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.App.Minigames.Casino.SlotsPrizeType;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Tests.Casino;

/// <summary>The slot machine on the casino's real scene: the payout table, the reels' draws, the bet's taking and paying.</summary>
public class SlotsTests
{
    /// <summary>
    /// The mixed rows show the order of the rules. Two diamonds pay 10 wherever they stand and two
    /// oils pay 2, while a pair of money or tokens pays nothing by itself. Money, Money, Oil still
    /// pays 1, owed to the single oil.
    /// </summary>
    [Theory]
    [InlineData(Diamond, Diamond, Diamond, 1_000)]
    [InlineData(Oil, Oil, Oil, 3)]
    [InlineData(OilOneWord, OilOneWord, OilOneWord, 5)]
    [InlineData(OilThreeWords, OilThreeWords, OilThreeWords, 15)]
    [InlineData(Token, Token, Token, 20)]
    [InlineData(Money, Money, Money, 25)]
    [InlineData(Music, Music, Music, 35)]
    [InlineData(None, None, None, 0)]
    [InlineData(Diamond, Diamond, Oil, 10)]
    [InlineData(Diamond, Money, Diamond, 10)]
    [InlineData(Oil, Oil, Diamond, 2)]
    [InlineData(Money, Money, Oil, 1)]
    [InlineData(Oil, Token, Token, 1)]
    [InlineData(Money, Money, Token, 0)]
    [InlineData(Money, Oil, Music, 1)]
    [InlineData(Money, Token, Music, 0)]
    [InlineData(None, Oil, Music, 1)]
    public void Three_results_pay_the_bet_times_the_tables_factor(SlotsPrizeType a, SlotsPrizeType b, SlotsPrizeType c, int factor)
        => Assert.Equal(factor, SlotsPayout.Factor(new[] { a, b, c }));

    [Fact]
    public void A_reel_without_symbols_shows_none_and_does_not_snap_and_every_start_place_ends_on_another_symbol()
    {
        // A strip without symbols must give a defined result and no snap instead of failing on an
        // index.
        var empty = new SlotsReel(Array.Empty<SlotsPrizeType>(), CasinoSetup.SlotsSpeed(), CasinoSetup.SlotsStartSpeed, CasinoSetup.SlotsAverageDuration);
        empty.Start(0, 6f);
        Assert.Equal(None, empty.Result);
        Assert.Equal(0, empty.SnapDistance);

        // Wherever the run ends, each of the 21 start places lands on a different place of the strip: all alike likely.
        foreach (float time in new[] { 5.4f, 5.93f, 6.6f })
        {
            // The set drops duplicates, so 21 entries mean each start place reaches its own stop.
            // An even draw of the start place therefore gives an even draw of the result.
            var landed = new HashSet<int>();
            var reel = new SlotsReel(CasinoSetup.Strips[0], CasinoSetup.SlotsSpeed(), CasinoSetup.SlotsStartSpeed, CasinoSetup.SlotsAverageDuration);
            for (int place = 0; place < 21; place++)
            {
                reel.Start(place, time);
                landed.Add(reel.ResultIndex);
                // The closing snap moves the strip by one symbol at most, whatever the run time.
                Assert.InRange(reel.SnapDistance, 0, 1);
            }
            Assert.Equal(21, landed.Count);
        }
    }

    private static SlotsDialog Open(CasinoFixture casino)
    {
        var slots = casino.Registry.ShowSlotsDialog();
        casino.Host.Step();
        return slots;
    }

    /// <summary>Scripts the start places that put these symbols on the line after a run of 6 s each.</summary>
    public static ScriptedRandom Force(params SlotsPrizeType[] symbols)
    {
        var random = new ScriptedRandom();
        var places = new int[3];
        for (int i = 0; i < 3; i++)
        {
            var strip = CasinoSetup.Strips[i];
            var reel = new SlotsReel(strip, CasinoSetup.SlotsSpeed(), CasinoSetup.SlotsStartSpeed, CasinoSetup.SlotsAverageDuration);
            // A trial run from place 0 measures how far a 6 s run carries the strip; other start
            // places end the same distance further on.
            reel.Start(0, 6f);
            int shift = reel.ResultIndex;
            // Takes the symbol's first place on the strip. The symbol must be there, since IndexOf
            // otherwise gives -1 and a meaningless start place.
            int target = Array.IndexOf(strip, symbols[i]);
            // The second modulo lifts a negative remainder into range. With a shift of 17, a
            // target of 4 and 21 places, -13 becomes 8, and 8 + 17 wraps round to 4.
            places[i] = ((target - shift) % strip.Length + strip.Length) % strip.Length;
        }
        random.Ints(21, places);
        // These run times must equal the 6 s of the trial run above, or the measured shifts no
        // longer apply.
        random.Floats(6f, 6f, 6f);
        return random;
    }

    [Theory]
    [InlineData(Diamond, Diamond, Diamond, 2, 2_000)]
    [InlineData(Money, Money, Oil, 10, 10)]
    [InlineData(Oil, Oil, Diamond, 10, 20)]
    [InlineData(Money, Token, Music, 10, 0)]
    public void A_pull_takes_the_bet_when_the_reels_start_and_pays_it_in_its_kind_when_the_last_one_stops(
        SlotsPrizeType a, SlotsPrizeType b, SlotsPrizeType c, double bet, double prize)
    {
        using var casino = new CasinoFixture(silver: 50, gold: 10);
        var slots = Open(casino);
        using var random = Force(a, b, c);
        Assert.True(slots.MakeBet(bet, TokenType.Gold));
        slots.StartSlots();
        // The stake is gone as soon as the reels start, before any result is known.
        Assert.Equal(10 - bet, CasinoFixture.Gold);
        Assert.False(slots.StartButton!.GameObject.ActiveSelf);
        casino.Until(() => !slots.Running);
        Assert.Equal(new[] { a, b, c }, slots.Reels.Select(r => r.Result));
        // What is paid is what stands on the line once the reels have settled.
        casino.Host.Advance(0.3f);
        // The payline is the vertical centre of the element two levels above the first reel's
        // strip.
        var line = ((RectTransform)slots._slotsParents[0].Transform.Parent!.Parent!).CanvasCenter.Y;
        for (int i = 0; i < 3; i++)
        {
            // The symbol closest to the payline is the one a player reads; comparing it with
            // Result ties the picture to the payout.
            var shown = slots._slotsParents[i].GetComponentsInChildren<SlotsPrize>()
                .OrderBy(p => Math.Abs(((RectTransform)p.Transform).CanvasCenter.Y - line)).First();
            Assert.Equal(slots.Reels[i].Result, shown.Type);
            Assert.Equal(line, ((RectTransform)shown.Transform).CanvasCenter.Y, 2);
        }
        // Two gold on three diamonds ends at 10 - 2 + 2,000 = 2,008. Silver must not move, as the
        // bet was in gold.
        Assert.Equal(10 - bet + prize, CasinoFixture.Gold);
        Assert.Equal(50, CasinoFixture.Silver);
        Assert.Equal(prize > 0 ? TermKeys.CasinoToastWin : TermKeys.CasinoToastLoose, slots.ToastTerm);
        Assert.True(slots.StartButton.GameObject.ActiveSelf);
        Assert.False(slots.MadeBet);
    }

    [Fact]
    public void A_win_is_paid_at_the_result_so_a_new_bet_or_a_close_during_its_show_neither_loses_nor_moves_it()
    {
        using var casino = new CasinoFixture(silver: 50, gold: 10);
        var slots = Open(casino);
        using var random = Force(Money, Money, Money);
        slots.MakeBet(4, TokenType.Silver);
        slots.StartSlots();
        casino.Until(() => !slots.Running);
        // Three money symbols pay 25 times the stake of 4, and the 100 is in the stock the moment
        // Running clears.
        Assert.Equal(50 - 4 + 100, CasinoFixture.Silver);
        // The label is still growing with the prize when a gold bet comes and the dialog closes.
        Assert.True(slots._betText!.Transform.LocalScale.X > 1);
        // A gold bet placed during the show must not redirect the silver prize. It is never
        // pulled, so gold still reads 10 at the end.
        Assert.True(slots.MakeBet(3, TokenType.Gold));
        slots._closeButton!.Click();
        casino.Host.Advance(2f);
        Assert.Equal((146.0, 10.0), (CasinoFixture.Silver, CasinoFixture.Gold));
    }

    [Fact]
    public void A_start_without_a_bet_opens_the_chooser_and_one_the_stock_no_longer_covers_is_refused()
    {
        using var casino = new CasinoFixture(silver: 30);
        var slots = Open(casino);
        slots.StartDialog();
        var chooser = casino.Chooser!;
        Assert.Equal(MakeBetDialogPlace.Slots, chooser.DialogType);
        chooser.MakeBet();
        Assert.True(slots.MadeBet);
        Assert.Equal(30, slots.BetCount);
        // Confirming the bet also stores it as the last silver bet.
        Assert.Equal(30, CasinoUtils.GetLastBet(TokenType.Silver));

        // The stock falls to 25, below the accepted bet of 30, which shows that cover is checked
        // again at the start.
        CasinoUtils.AppendTokensAmount(-5, TokenType.Silver);
        slots.StartDialog();
        Assert.False(slots.Running);
        Assert.Equal(25, CasinoFixture.Silver);
        Assert.Equal(TermKeys.CasinoBetRefusedMessage, casino.Registry.CurrentToast!._messageText!.Term);
        // The refused start drops the bet and takes nothing, so the next start asks for a new one
        // instead of being refused again.
        Assert.False(slots.MadeBet);
        slots.StartDialog();
        Assert.NotNull(casino.Chooser);
    }

    [Fact]
    public void A_chooser_whose_stock_shrank_while_it_stood_open_refuses_its_bet_with_a_toast()
    {
        using var casino = new CasinoFixture(silver: 30);
        var slots = Open(casino);
        slots.StartDialog();
        var chooser = casino.Chooser!;
        Assert.Equal(30, chooser.CurrentBet);
        CasinoUtils.AppendTokensAmount(-5, TokenType.Silver);
        chooser.MakeBet();
        Assert.True(chooser.Visible);
        Assert.False(slots.MadeBet);
        Assert.Equal(TermKeys.CasinoBetRefusedMessage, casino.Registry.CurrentToast!._messageText!.Term);
        // A refused bet is not remembered as the last one, so the stored value stays 0.
        Assert.Equal(0, CasinoUtils.GetLastBet(TokenType.Silver));
    }
}
