/*
 * Checks the stocks of mine tools and casino tokens: what an append stores, which event it
 * broadcasts and what that event carries. Calls go through the static MineUtils and CasinoUtils,
 * and results are read back three ways: by their getters, from the game's data under the raw key,
 * and from the save file once the writer is done. _events listens to all five stock events
 * throughout, so a test can also see that no other stock was announced.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.Balances;

public sealed class StockTests : IDisposable
{
    private readonly GameHost _game = new();
    private readonly EventLog _events = new(
        MessengerKeys.PICKS_COUNT_CHANGED, MessengerKeys.DYNAMITES_SMALL_COUNT_CHANGED, MessengerKeys.DYNAMITES_BIG_COUNT_CHANGED,
        MessengerKeys.SILVER_TOKENS_CHANGED, MessengerKeys.GOLD_TOKENS_CHANGED);

    /// <summary>
    /// The log is disposed of before the game it was created after.
    /// </summary>
    public void Dispose()
    {
        _events.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// One row per tool: storage key, event key, append and read. A row whose parts were mixed up
    /// would fail, since the test checks key, event and getter against one another.
    /// </summary>
    public static TheoryData<string, string, Func<long, float, long>, Func<long>> Tools => new()
    {
        { MineUtils.PICKS, MessengerKeys.PICKS_COUNT_CHANGED, MineUtils.AppendPicksAmount, MineUtils.GetPicksAmount },
        { MineUtils.DYNAMITES_SMALL, MessengerKeys.DYNAMITES_SMALL_COUNT_CHANGED, MineUtils.AppendSmallDynamitesAmount, MineUtils.GetSmallDynamitesAmount },
        { MineUtils.DYNAMITES_BIG, MessengerKeys.DYNAMITES_BIG_COUNT_CHANGED, MineUtils.AppendBigDynamitesAmount, MineUtils.GetBigDynamitesAmount },
    };

    [Theory]
    [MemberData(nameof(Tools))]
    public void A_tool_append_stores_its_own_stock_and_announces_total_change_and_delay(
        string key, string eventKey, Func<long, float, long> append, Func<long> read)
    {
        // Append returns the new total, so the three calls run 1, 0, -2.
        Assert.Equal(1, append(1, 0.5f));
        Assert.Equal(0, append(-1, 0f));
        Assert.Equal(-2, append(-2, 0f)); // not clamped: the caller checks first
        Assert.Equal(-2, read());
        Assert.Equal(-2, _game.Data.GetLong(key));

        Assert.All(_events.Events, e => Assert.Equal(eventKey, e.Key));
        // The second append, which spent one: new total 0, change -1, no delay.
        var spend = _events.Events[1].Bundle;
        Assert.Equal((0L, -1L, 0f), (spend.Get<long>(MessengerKeys.UPDATED_VALUE), spend.Get<long>(MessengerKeys.CHANGE_VALUE), spend.Get<float>(MessengerKeys.DELAY_VALUE)));
        Assert.Equal(0.5f, _events.Events[0].Bundle.Get<float>(MessengerKeys.DELAY_VALUE));
        // Read as object to pin the boxed type: the total must travel as a long, not as an int or
        // double.
        Assert.IsType<long>(spend.Get<object>(MessengerKeys.UPDATED_VALUE));
    }

    [Fact]
    public void Tools_are_kept_apart()
    {
        MineUtils.AppendPicksAmount(15, 0);
        MineUtils.AppendSmallDynamitesAmount(10, 0);
        MineUtils.AppendBigDynamitesAmount(5, 0);
        Assert.Equal((15L, 10L, 5L), (MineUtils.GetPicksAmount(), MineUtils.GetSmallDynamitesAmount(), MineUtils.GetBigDynamitesAmount()));
    }

    [Fact]
    public void Plants_start_at_now_clear_to_0_and_a_never_started_plant_reads_0()
    {
        Assert.Equal(0, MineUtils.GetStartProductionTime(MineGameToolType.DYNAMITE));
        long now = _game.Host.Clock.UtcTicks;
        MineUtils.StartPlantProduction(MineGameToolType.PICK);
        // The raw key ends in the tool's enum name, so renaming a MineGameToolType member would
        // lose the times already saved.
        Assert.Equal(now, _game.Data.GetLong("MineUtils.MINE_PLANT_PRODUCTION_START_TIME_PREF_PICK"));
        Assert.Equal(0, MineUtils.GetStartProductionTime(MineGameToolType.DYNAMITE_BIG));
        MineUtils.SetStartProductionTime(MineGameToolType.DYNAMITE_BIG, 1234);
        Assert.Equal(1234, MineUtils.GetStartProductionTime(MineGameToolType.DYNAMITE_BIG));
        MineUtils.ClearPlantProduction(MineGameToolType.PICK);
        Assert.Equal(0, MineUtils.GetStartProductionTime(MineGameToolType.PICK));
    }

    /// <summary>
    /// In ticks these are 10, 20 and 30 minutes; NONE gets the same 30 as the big dynamite.
    /// </summary>
    [Theory]
    [InlineData(MineGameToolType.PICK, 6_000_000_000)]
    [InlineData(MineGameToolType.DYNAMITE, 12_000_000_000)]
    [InlineData(MineGameToolType.DYNAMITE_BIG, 18_000_000_000)]
    [InlineData(MineGameToolType.NONE, 18_000_000_000)]
    public void Plant_display_durations(MineGameToolType tool, long ticks) => Assert.Equal(ticks, MineUtils.GetMineToolResearchTime(tool));

    [Fact]
    public void Tokens_read_floored_and_kinds_pick_their_keys_differently_for_stock_and_last_bet()
    {
        // The append returns the exact 12.7 while the getter floors to 12, so the fraction is
        // stored but not shown as spendable.
        Assert.Equal(12.7, CasinoUtils.AppendTokensAmount(12.7, TokenType.Gold), 10);
        Assert.Equal(12, CasinoUtils.GetTokensAmount(TokenType.Gold));
        Assert.Equal(12, CasinoUtils.GetTokensAmount(TokenType.None)); // None reads the gold stock
        Assert.Equal(0, CasinoUtils.GetTokensAmount(TokenType.Silver));
        // None also adds to gold: 12.7 + 3 = 15.7 under the gold key.
        CasinoUtils.AppendTokensAmount(3, TokenType.None);
        Assert.Equal(15.7, _game.Data.GetDouble(CasinoUtils.CASINO_GOLD_TOKENS), 10);

        CasinoUtils.SetLastBet(7, TokenType.Silver);
        CasinoUtils.SetLastBet(9, TokenType.Gold);
        Assert.Equal(7, CasinoUtils.GetLastBet(TokenType.None)); // ... while None's last bet is the silver one
        Assert.Equal(9, CasinoUtils.GetLastBet(TokenType.Gold));
        Assert.Equal(7, _game.Data.GetDouble("PlayerState.LAST_SILVER_BET_COUNT"));
        Assert.Equal(9, _game.Data.GetDouble("PlayerState.LAST_GOLD_BET_COUNT"));
    }

    [Fact]
    public void A_token_append_announces_the_unfloored_total_and_the_change_without_a_delay()
    {
        // Appending to both kinds shows that each has its own event; the order heard is the order
        // of the calls.
        CasinoUtils.AppendTokensAmount(2.5, TokenType.Silver);
        CasinoUtils.AppendTokensAmount(1, TokenType.Gold);
        Assert.Equal(new[] { MessengerKeys.SILVER_TOKENS_CHANGED, MessengerKeys.GOLD_TOKENS_CHANGED }, _events.Events.Select(e => e.Key));
        var silver = _events.Events[0].Bundle;
        Assert.Equal((2.5, 2.5), (silver.Get<double>(MessengerKeys.UPDATED_VALUE), silver.Get<double>(MessengerKeys.CHANGE_VALUE)));
        // Unlike the tool events, a token event has no delay entry at all, so a listener must
        // check for it before reading it.
        Assert.False(silver.Contains(MessengerKeys.DELAY_VALUE));
    }

    [Fact]
    public void Clearing_takes_the_whole_tokens_gold_first_and_keeps_fractions_and_last_bets()
    {
        CasinoUtils.AppendTokensAmount(12.7, TokenType.Gold);
        CasinoUtils.AppendTokensAmount(40, TokenType.Silver);
        CasinoUtils.SetLastBet(10, TokenType.Gold);
        // Drops the two events of the setup so that the indexes below count from ClearState.
        _events.Events.Clear();

        CasinoUtils.ClearState();

        Assert.Equal(new[] { MessengerKeys.GOLD_TOKENS_CHANGED, MessengerKeys.SILVER_TOKENS_CHANGED }, _events.Events.Select(e => e.Key));
        // Clearing takes off the floored amount: 12.7 - 12 leaves 0.7, compared to ten places
        // because the subtraction is not exact in binary.
        Assert.Equal(-12.0, _events.Events[0].Bundle.Get<double>(MessengerKeys.CHANGE_VALUE));
        Assert.Equal(0.7, _game.Data.GetDouble(CasinoUtils.CASINO_GOLD_TOKENS), 10);
        Assert.Equal(0, CasinoUtils.GetTokensAmount(TokenType.Gold));
        Assert.Equal(0, CasinoUtils.GetTokensAmount(TokenType.Silver));
        Assert.Equal(10, CasinoUtils.GetLastBet(TokenType.Gold));
    }

    [Fact]
    public void Stocks_reach_the_save_file()
    {
        MineUtils.AppendPicksAmount(4, 0);
        CasinoUtils.AppendTokensAmount(2.5, TokenType.Silver);
        // Saving happens apart from the append, so the file is read only once the writer has
        // finished.
        _game.WaitForWriter();
        Assert.Equal(4L, _game.ReadFile("HashedLong", MineUtils.PICKS));
        Assert.Equal(2.5, _game.ReadFile("HashedDouble", CasinoUtils.CASINO_SILVER_TOKENS));
    }
}
