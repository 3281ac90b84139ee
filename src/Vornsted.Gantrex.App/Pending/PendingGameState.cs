using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Production;

// Stand-in until the game state lands from the location economy branch; removed at that merge.
public static class GameStateUtils
{
    public const string BANK_SALES = "GameStateUtils.BANK_SALES";
    public static void AppendSalesCount() => Context.DataHelper.AppendLong(BANK_SALES, 1);
    public static long GetBankSalesCount() => Context.DataHelper.GetLong(BANK_SALES);
}
