/*
 * Takes a snapshot of the player's balances so that a test can read once before an action and once
 * after, then compare. Read fills it from the live game state, Gain subtracts it from a later
 * snapshot, and None stands for no change. Records compare by value, so one equality check also
 * catches a balance that moved when it should not have.
 */
using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>Everything a prize or a chest can credit, read in one go, so a test can compare before and after.</summary>
public sealed record Holdings(double Money, double Products, double Diamonds, double Rubies, double GoldTokens, double SilverTokens,
    long Picks, long SmallDynamites, long BigDynamites, long Bronze, long Silver, long Gold, long Diamond)
{
    /// <summary>
    /// Arguments are matched by position, so two counts swapped here would still compile and
    /// silently land under the wrong names.
    /// </summary>
    public static Holdings Read() => new(
        PlayerState.GetMoneyCount(), PlayerState.GetProductsCount(), PlayerState.GetDiamondsCount(), PlayerState.GetRubiesCount(),
        CasinoUtils.GetTokensAmount(TokenType.Gold), CasinoUtils.GetTokensAmount(TokenType.Silver),
        MineUtils.GetPicksAmount(), MineUtils.GetSmallDynamitesAmount(), MineUtils.GetBigDynamitesAmount(),
        ChestUtils.GetChestsCount(ChestType.BRONZE), ChestUtils.GetChestsCount(ChestType.SILVER),
        ChestUtils.GetChestsCount(ChestType.GOLD), ChestUtils.GetChestsCount(ChestType.DIAMOND));

    /// <summary>
    /// Equals the result of Gain when no balance moved; a balance that was spent comes out negative
    /// there.
    /// </summary>
    public static Holdings None { get; } = new(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>What <paramref name="after"/> holds more than this.</summary>
    public Holdings Gain(Holdings after) => new(after.Money - Money, after.Products - Products, after.Diamonds - Diamonds, after.Rubies - Rubies,
        after.GoldTokens - GoldTokens, after.SilverTokens - SilverTokens, after.Picks - Picks, after.SmallDynamites - SmallDynamites,
        after.BigDynamites - BigDynamites, after.Bronze - Bronze, after.Silver - Silver, after.Gold - Gold, after.Diamond - Diamond);
}
