using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.Playtest;

/// <summary>The rows paid in rubies or diamonds: the one that earns most for its price, as soon as the gems held cover it.</summary>
public sealed class BuyWithGems : Activity
{
    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.OpenDialogs.Count > 0 && UpgradeList.Open is null) return false;
        if (player.Plan.ResetGoal() is not null || player.Plan.BestGemRow() is not { } row) return false;
        return BuyUpgrade.Buy(player, LocationsContainer.GetByUpgrade(row.Type), row, LocationUpgradeUtils.GetPrice(row));
    }
}
