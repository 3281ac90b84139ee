using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>What crediting a prize does, kind by kind; every balance change shows on its counter at once.</summary>
public static class PrizeCredit
{
    public const string Channel = "prize";

    /// <summary>Credits <paramref name="roll"/> once; <paramref name="partIcon"/> goes with a part to its screen.</summary>
    public static void Apply(PrizeRoll roll, Sprite? partIcon, ConstructorPlace place)
    {
        long amount = roll.Amount;
        switch (roll.Type)
        {
            case PrizeType.Money: PlayerState.AppendMoneyCount(amount, Channel, 0f); break;
            case PrizeType.Oil: PlayerState.AppendProductsCount(amount, 0f); break;
            case PrizeType.DiamondsRuby: PlayerState.AppendRubiesCount(amount, Channel, 0f); break;
            case PrizeType.GoldTokens: CasinoUtils.AppendTokensAmount(amount, TokenType.Gold); break;
            case PrizeType.SilverTokens: CasinoUtils.AppendTokensAmount(amount, TokenType.Silver); break;
            case PrizeType.Picks: MineUtils.AppendPicksAmount(amount, 0f); break;
            case PrizeType.SmallDynamites: MineUtils.AppendSmallDynamitesAmount(amount, 0f); break;
            case PrizeType.BigDynamites: MineUtils.AppendBigDynamitesAmount(amount, 0f); break;
            // One part, whatever the amount.
            case PrizeType.ConstructorPart: ConstructorPartPrize.Credit(roll.Constructor, roll.Part, partIcon, place); break;
            // One diamond chest, whatever the amount.
            case PrizeType.Case: ChestUtils.AddChests(ChestType.DIAMOND, 1); break;
            case PrizeType.Skull: break;
        }
    }
}
