using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The first play's steps in the order it shows them, the scene of each, and what a step waits for.</summary>
public static class TutorialChain
{
    public const string HELP_SHOWN = "help_shown";

    public static readonly IReadOnlyList<TutorialType> Steps = new[]
    {
        TutorialType.HELP_00, TutorialType.HELP_05, TutorialType.HELP_06, TutorialType.HELP_07, TutorialType.HELP_09,
        TutorialType.HELP_11, TutorialType.HELP_13, TutorialType.OIL_SOLD_MOVE_HOME_AT_MAP, TutorialType.HELP_14,
        TutorialType.HELP_14_1, TutorialType.HELP_14_2, TutorialType.HELP_17, TutorialType.HELP_17_5, TutorialType.HELP_17_6,
    };

    /// <summary>Demo scenes show no first play.</summary>
    public static bool Off { get; set; }

    public static bool HelpShown() => Context.DataHelper.GetLong(HELP_SHOWN) > 0;

    public static TutorialType StoredStep() => (TutorialType)Context.DataHelper.GetLong(CommonLocationController.CURRENT_HELP_PREF);

    public static LocationType SceneOf(TutorialType step) => step switch
    {
        TutorialType.HELP_09 or TutorialType.OIL_SOLD_MOVE_HOME_AT_MAP => LocationType.MAP,
        TutorialType.HELP_11 or TutorialType.HELP_12 or TutorialType.HELP_13 => LocationType.BANK,
        _ => LocationType.HOME,
    };

    /// <summary>The money a step waits for before it shows (0: none).</summary>
    public static double MoneyFor(TutorialType step) => step switch
    {
        TutorialType.HELP_14 => TutorialSetup.BarrelShopMoney,
        TutorialType.HELP_17_5 => TutorialSetup.PumpShopMoney,
        _ => 0,
    };

    private static int IndexOf(TutorialType step) => Steps.ToList().IndexOf(step);

    /// <summary>
    /// Leaves the save as the first play leaves it just before <paramref name="step"/>: the steps before it
    /// shown (no analytics), it pending, what they bought bought, and the money and oil it waits for.
    /// </summary>
    public static void PrepareBefore(TutorialType step)
    {
        int at = IndexOf(step);
        if (at < 0) throw new ArgumentException($"{step} is not a step of the first play", nameof(step));
        var data = Context.DataHelper;
        for (int i = 0; i < at; i++) data.SetLong(TutorialUtils.ShownKey(Steps[i]), 1);
        data.SetLong(CommonLocationController.CURRENT_HELP_PREF, (long)step);
        data.SetLong(HELP_SHOWN, 0);
        if (at > IndexOf(TutorialType.HELP_14_1) && LocationUpgradeUtils.GetUpgradesCount(LocationUpgradeType.BARREL_BARREL) == 0)
            LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.BARREL_BARREL, 1);
        if (at > IndexOf(TutorialType.HELP_17_5) && MachineUpgradeUtils.GetUpgradesCount(MachineUpgradeType.PUMP_WORKER) == 0)
            MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_WORKER, 1);
        if (at > IndexOf(TutorialType.HELP_13) && GameStateUtils.GetBankSalesCount() == 0) GameStateUtils.AppendSalesCount();
        // From the map step to the sale there is oil to sell.
        if (at >= IndexOf(TutorialType.HELP_07) && at <= IndexOf(TutorialType.HELP_13) && PlayerState.GetProductsCount() < TutorialSetup.FirstProducts)
            PlayerState.AppendProductsCount(TutorialSetup.FirstProducts - PlayerState.GetProductsCount(), 0);
        double money = MoneyFor(step) - PlayerState.GetMoneyCount();
        if (money > 0) PlayerState.AppendMoneyCount(money, "dev", 0);
    }

    /// <summary>Leaves the save as a player who finished the first play leaves it (no analytics): every step shown, the first barrel upgrade bought.</summary>
    public static void Finish()
    {
        PrepareBefore(TutorialType.HELP_17_6);
        var data = Context.DataHelper;
        data.SetLong(TutorialUtils.ShownKey(TutorialType.HELP_17_6), 1);
        data.SetLong(TutorialUtils.ShownKey(TutorialType.HOME_COMBO_BAR), 1);
        data.SetLong(HELP_SHOWN, 1);
    }
}
