using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// The purchase that pays back soonest, once the money covers its first step: the player goes to its
/// location, opens the upgrades page, scrolls to the row and taps its button.
/// </summary>
public sealed class BuyUpgrade : Activity
{
    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.OpenDialogs.Count > 0 && UpgradeList.Open is null) return false;
        // Saving for a reset: anything bought now would be wiped with it.
        if (player.Plan.ResetGoal() is not null) return false;
        var best = player.Plan.Best();
        if (best?.FirstStep is not { } row) return false;
        double price = row is MachineUpgrade m ? MachineUpgradeUtils.GetPrice(m) : LocationUpgradeUtils.GetPrice((LocationUpgrade)row);
        if (PlayerState.GetMoneyCount() < price) return false;
        return Buy(player, best.Where, row, price);
    }

    public static bool Buy(ScriptedPlayer player, LocationType where, object row, double price)
    {
        if (UpgradeList.Open is null && !player.Travel.GoTo(where)) return false;
        var list = new UpgradeList(player);
        bool pumps = row is MachineUpgrade;
        if (!list.OpenPage(pumps)) return false;
        long before = Count(row);
        bool tapped = list.Buy(row);
        if (Count(row) > before)
        {
            player.Note($"buys {RowName(row)} for {price:0}: money {PlayerState.GetMoneyCount():0}");
            player.Collected();
        }
        else player.Note($"could not buy {RowName(row)} ({(tapped ? "tapped" : "not found")}; top {Sight.TopDialog?.Name}; money {PlayerState.GetMoneyCount():0})");
        list.Close();
        return true;
    }

    public static string RowName(object row) => row is MachineUpgrade m ? m.Type.ToString() : ((LocationUpgrade)row).Type.ToString();

    private static long Count(object row) => row is MachineUpgrade m ? MachineUpgradeUtils.GetUpgradesCount(m) : LocationUpgradeUtils.GetUpgradesCount((LocationUpgrade)row);
}
