using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>The best bet on the table: its amount and what it pays (0 and 0 when there is none).</summary>
public readonly record struct Bet(double BetAmount, double Prize, TokenType TypeToken = TokenType.Silver, int BetNumber = 0,
    RoulettePointType Color = RoulettePointType.Red);
