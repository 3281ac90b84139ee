using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>Stores the first play as a player who finished it leaves it (no analytics): every step and the combo help shown, the first barrel upgrade bought.</summary>
public static class FirstPlay
{
    public static void Done()
    {
        Skip();
        if (LocationUpgradeUtils.GetUpgradesCount(LocationUpgradeType.BARREL_BARREL) == 0)
            LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.BARREL_BARREL, 1);
    }

    /// <summary>
    /// Only the flags: the first play's faces, hands and blocks stay away, and nothing is bought. The
    /// session's flying reward counts as taken too, so no bird crosses the field over a test's lever.
    /// </summary>
    public static void Skip()
    {
        foreach (var step in TutorialChain.Steps) Context.DataHelper.SetLong(TutorialUtils.ShownKey(step), 1);
        Context.DataHelper.SetLong(TutorialUtils.ShownKey(TutorialType.HOME_COMBO_BAR), 1);
        Context.DataHelper.SetLong(TutorialChain.HELP_SHOWN, 1);
        Library.Data.SessionUtils.SetFlyLastSession();
    }
}
