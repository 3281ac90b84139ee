using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>What a collected treasure pays, by the ground it came from (amounts truncated to whole numbers).</summary>
public static class MineHaul
{
    public static void Credit(GroundType prizeType, float amount)
    {
        double whole = Math.Truncate((double)amount);
        switch (prizeType)
        {
            case GroundType.OIL: PlayerState.AppendProductsCount(whole, 0); break;
            case GroundType.SILVER_TOKEN: CasinoUtils.AppendTokensAmount(whole, TokenType.Silver); break;
            case GroundType.GOLD_TOKEN: CasinoUtils.AppendTokensAmount(whole, TokenType.Gold); break;
            case GroundType.DIAMOND_RUBY: PlayerState.AppendRubiesCount(whole, MineTresure.Channel, 0); break;
            case GroundType.BRONZE_CASE: ChestUtils.AddChests(ChestType.BRONZE, 1); break;
            case GroundType.SILVER_CASE: ChestUtils.AddChests(ChestType.SILVER, 1); break;
            case GroundType.GOLD_CASE: ChestUtils.AddChests(ChestType.GOLD, 1); break;
        }
    }

    /// <summary>The home container's volume (without the barrel's factor), which sizes an oil treasure.</summary>
    public static double HomeContainerVolume() => ContainerUtils.GetContainerVolume(new Container(ContainerType.HOME));
}
