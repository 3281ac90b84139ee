using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Soak;

/// <summary>The saved values that count something the player holds: never below 0.</summary>
internal static class Stocks
{
    private static readonly string[] Exact =
    {
        PlayerState.MONEY, PlayerState.PRODUCTS, PlayerState.DIAMONDS, PlayerState.RUBIES, PlayerState.DETAILS, PlayerState.MINED_RUBIES,
        MineUtils.PICKS, MineUtils.DYNAMITES_SMALL, MineUtils.DYNAMITES_BIG,
        CasinoUtils.CASINO_SILVER_TOKENS, CasinoUtils.CASINO_GOLD_TOKENS,
    };

    // Per-item counts: chests held, container fillings, constructor parts, jungle yields, bought upgrades.
    private static readonly string[] Prefixes =
    {
        ChestUtils.PACK_COUNT_, ContainerUtils.CONTAINER_FILLING_, ConstructorPartPrize.HAVE_PART_,
        DiamondExtractionUtils.EXTRACTION_DIAMONDS_COUNT_, "UpgradeUtils.UPGRADE_COUNTER_",
    };

    public static bool IsStock(string key)
    {
        foreach (var k in Exact) if (key == k) return true;
        foreach (var p in Prefixes) if (key.StartsWith(p, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>Every value that is not finite, and every stock below 0, as (key, value).</summary>
    public static IEnumerable<(string Key, string Value)> Wrong(DataHelper data)
    {
        foreach (var d in data.Get<HashedDouble>())
        {
            if (!double.IsFinite(d.Value)) yield return (d.PrefName, d.ValueText());
            else if (d.Value < 0 && IsStock(d.PrefName)) yield return (d.PrefName, d.ValueText());
        }
        foreach (var l in data.Get<HashedLong>())
            if (l.Value < 0 && IsStock(l.PrefName)) yield return (l.PrefName, l.ValueText());
    }
}
