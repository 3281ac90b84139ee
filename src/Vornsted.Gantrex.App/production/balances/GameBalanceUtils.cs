using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The money value of one diamond, derived from the passive income.</summary>
public static class GameBalanceUtils
{
    public const long MIN_DIAMOND_PRICE = 1_000;
    public const long MAX_DIAMOND_PRICE = 1_000_000;

    /// <summary>The game's passive income: what the price follows unless a test puts another figure in.</summary>
    internal static readonly Func<long> DefaultPassiveExtraction = PassiveExtractionUtils.GetPassiveExtraction;

    /// <summary>The passive income per second the price follows (0, so the lowest price, before any passive upgrade).</summary>
    internal static Func<long> PassiveExtraction { get; set; } = DefaultPassiveExtraction;

    /// <summary>1000 money per unit of passive income per second, held within 1,000..1,000,000, rounded to two digits.</summary>
    public static double GetDiamondPrice()
    {
        long income = PassiveExtraction();
        long price = income > long.MaxValue / 1000 ? long.MaxValue : income < long.MinValue / 1000 ? long.MinValue : income * 1000;
        return TextUtils.Round(MathA.Clamp(price, MIN_DIAMOND_PRICE, MAX_DIAMOND_PRICE));
    }
}
