using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The casino tokens of one kind (<see cref="_type"/> is Silver or Gold), one space before the number.</summary>
public sealed class TokensCounter : PlayerStateCounterController
{
    public TokenType _type = TokenType.Silver;

    protected override void OnCreate()
    {
        Prefix = " ";
        base.OnCreate();
    }

    protected override string GetMessageKey() => _type == TokenType.Gold ? MessengerKeys.GOLD_TOKENS_CHANGED : MessengerKeys.SILVER_TOKENS_CHANGED;

    protected override double GetCurrentValue() => CasinoUtils.GetTokensAmount(_type);
}
