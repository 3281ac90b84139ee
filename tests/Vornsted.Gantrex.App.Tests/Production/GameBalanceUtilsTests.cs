/*
 * Checks the diamond price worked out from the static PassiveExtraction delegate, which the theory
 * replaces and Dispose resets.
 */
using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Tests.Production;

public sealed class GameBalanceUtilsTests : IDisposable
{
    public void Dispose() => GameBalanceUtils.PassiveExtraction = GameBalanceUtils.DefaultPassiveExtraction;

    /// <summary>
    /// The price is 1,000 times the income, kept between 1,000 and 1,000,000 and rounded: 123 gives
    /// 123,000 and then 120,000, while 0 and -5 are lifted to 1,000.
    /// </summary>
    [Theory]
    [InlineData(0, 1_000)]
    [InlineData(-5, 1_000)]
    [InlineData(7, 7_000)]
    [InlineData(123, 120_000)]
    [InlineData(125, 120_000)]   // halves go to the even neighbour
    [InlineData(135, 140_000)]
    [InlineData(999, 1_000_000)]
    [InlineData(5_000, 1_000_000)]
    [InlineData(long.MaxValue, 1_000_000)] // no wrap-around into a cheap diamond
    public void The_diamond_price_follows_the_passive_income_clamped_and_rounded(long income, double expected)
    {
        GameBalanceUtils.PassiveExtraction = () => income;
        Assert.Equal(expected, GameBalanceUtils.GetDiamondPrice());
    }

    [Fact]
    public void Without_passive_income_the_price_is_the_lowest()
        => Assert.Equal(1_000, GameBalanceUtils.GetDiamondPrice());
}
