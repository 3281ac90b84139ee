using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// Fills a demo's fresh save: the mine bought, its welcome seen, tools and money in stock, the plants in
/// their three states. In the plants demo the train is left to buy (its help then shows, and the
/// entrance comes); in the grid demo the first close still shows the factories help.
/// </summary>
public sealed class MineDemoSeeder : Behaviour
{
    private const long Minute = MineFactoryController.TicksPerMinute;

    public string What = MineDemos.Dig;

    protected override void OnCreate()
    {
        foreach (var type in LocationsContainer.Get(LocationType.MINE).Upgrades)
            if (LocationUpgradeUtils.GetUpgradesCount(type) == 0 && !(What == MineDemos.Plants && type == LocationUpgradeType.MINE_TRAIN))
                LocationUpgradeUtils.AppendUpgrades(type, 1);
        TutorialUtils.SetTutorialShown(TutorialType.MINE_WELCOME, true, false);
        if (What == MineDemos.Plants) TutorialUtils.SetTutorialShown(TutorialType.MINE_FACTORIES_INFO, true, false);
        else
        {
            TutorialUtils.SetTutorialShown(TutorialType.MINE_GO_UNDERGROUND, true, false);
            if (What == MineDemos.Dig) TutorialUtils.SetTutorialShown(TutorialType.MINE_FACTORIES_INFO, true, false);
        }
        MineUtils.AppendPicksAmount(60 - MineUtils.GetPicksAmount(), 0);
        MineUtils.AppendSmallDynamitesAmount(12 - MineUtils.GetSmallDynamitesAmount(), 0);
        MineUtils.AppendBigDynamitesAmount(8 - MineUtils.GetBigDynamitesAmount(), 0);
        if (PlayerState.GetMoneyCount() < 50_000) PlayerState.AppendMoneyCount(50_000 - PlayerState.GetMoneyCount(), "demo", 0);
        long now = Clock.UtcTicks;
        // Picks idle, small dynamite five minutes into its batch, big dynamite done a minute ago.
        MineUtils.ClearPlantProduction(MineGameToolType.PICK);
        MineUtils.SetStartProductionTime(MineGameToolType.DYNAMITE, now - 5 * Minute);
        MineUtils.SetStartProductionTime(MineGameToolType.DYNAMITE_BIG, now - (MineSetup.Plant(MineGameToolType.DYNAMITE_BIG).Minutes + 1) * Minute);
    }
}
