using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The casino's silver and gold tokens and the last bet per kind. The keys begin with "PlayerState."
/// for old saves' sake. Stocks are doubles and not clamped; reading floors them.
/// </summary>
public static class CasinoUtils
{
    public const string CASINO_SILVER_TOKENS = "PlayerState.CASINO_SILVER_TOKENS";
    public const string CASINO_GOLD_TOKENS = "PlayerState.CASINO_GOLD_TOKENS";
    public const string LAST_SILVER_BET_COUNT = "PlayerState.LAST_SILVER_BET_COUNT";
    public const string LAST_GOLD_BET_COUNT = "PlayerState.LAST_GOLD_BET_COUNT";

    /// <summary>The whole tokens held; Silver reads silver, every other kind (None too) gold.</summary>
    public static double GetTokensAmount(TokenType type) => Math.Floor(Context.DataHelper.GetDouble(StockKey(type)));

    /// <summary>Adds tokens (negative to spend) and announces the new, unfloored total; no delay travels with it.</summary>
    public static double AppendTokensAmount(double amount, TokenType type)
    {
        double total = Context.DataHelper.AppendDouble(StockKey(type), amount);
        Messenger.Broadcast(type == TokenType.Silver ? MessengerKeys.SILVER_TOKENS_CHANGED : MessengerKeys.GOLD_TOKENS_CHANGED,
            new Bundle().Set(MessengerKeys.UPDATED_VALUE, total).Set(MessengerKeys.CHANGE_VALUE, amount));
        return total;
    }

    /// <summary>The last bet; Gold reads gold, every other kind (None too) silver.</summary>
    public static double GetLastBet(TokenType type) => Context.DataHelper.GetDouble(BetKey(type));

    public static void SetLastBet(double value, TokenType type) => Context.DataHelper.SetDouble(BetKey(type), value);

    /// <summary>Progress reset: the whole tokens of each kind go, gold first, each with its event when it had some; fractions and last bets stay.</summary>
    public static void ClearState()
    {
        // Only a stock that holds whole tokens changes, so only it announces.
        if (GetTokensAmount(TokenType.Gold) != 0) AppendTokensAmount(-GetTokensAmount(TokenType.Gold), TokenType.Gold);
        if (GetTokensAmount(TokenType.Silver) != 0) AppendTokensAmount(-GetTokensAmount(TokenType.Silver), TokenType.Silver);
    }

    private static string StockKey(TokenType type) => type == TokenType.Silver ? CASINO_SILVER_TOKENS : CASINO_GOLD_TOKENS;
    private static string BetKey(TokenType type) => type == TokenType.Gold ? LAST_GOLD_BET_COUNT : LAST_SILVER_BET_COUNT;
}
