using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Can the player pay? Each check spends nothing: it answers, and when the answer is no it opens the
/// matching shortfall dialog through the scene's registry. The caller pays the price when the answer is yes.
/// </summary>
public static class PurchaseUtils
{
    /// <summary>
    /// True when the money covers the price. Otherwise the not-enough-money dialog opens with the price:
    /// <paramref name="onPositive"/> completes the purchase once diamonds paid the shortfall,
    /// <paramref name="onNegative"/> runs when the player goes to the shop instead.
    /// </summary>
    public static bool CheckMoneyAndShowDialogIfNeed(double moneyRequired, NoMoneyDialog.OnPositiveClicked? onPositive, NoMoneyDialog.OnPositiveClicked? onNegative)
    {
        if (moneyRequired <= PlayerState.GetMoneyCount()) return true;
        Registry()?.ShowNoMoneyDialog(moneyRequired, onPositive, onNegative);
        return false;
    }

    public static bool CheckDiamondsAndShowDialogIfNeed(double diamondsRequired, NoMoneyDialog.OnPositiveClicked? onPositive)
    {
        if (diamondsRequired <= PlayerState.GetDiamondsCount()) return true;
        Registry()?.ShowNoDiamondsDialog(onPositive);
        return false;
    }

    /// <summary>True when diamonds and rubies together cover the price; which of them is spent is the caller's choice.</summary>
    public static bool CheckDiamondsRubinAndShowDialogIfNeed(double diamondsRequired, NoMoneyDialog.OnPositiveClicked? onPositive)
    {
        if (diamondsRequired <= PlayerState.GetDiamondsCount() + PlayerState.GetRubiesCount()) return true;
        Registry()?.ShowNoDiamondsDialog(onPositive);
        return false;
    }

    private static OilDialogsContainer? Registry()
    {
        var registry = OilDialogsContainer.Find();
        if (registry is null) Log.Warning("[PurchaseUtils] no dialog registry in this scene: the shortfall dialog is not shown");
        return registry;
    }
}
