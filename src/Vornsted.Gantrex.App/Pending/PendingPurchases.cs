using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

// Stand-in until the affordability checks land from the location economy branch; removed at that merge.
public static class PurchaseUtils
{
    public static bool CheckDiamondsAndShowDialogIfNeed(double price, PositiveHandler? onPositive) => PlayerState.GetDiamondsCount() >= price;
    public static bool CheckMoneyAndShowDialogIfNeed(double price, PositiveHandler? onPositive, NegativeHandler? onNegative)
    {
        if (PlayerState.GetMoneyCount() >= price) { onPositive?.Invoke(); return true; }
        return false;
    }
}
