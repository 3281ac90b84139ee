using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>Fills a demo's fresh save: the mine bought whole, its helps seen, tools and money in stock, the plants in their three states.</summary>
public sealed class MineDemoSeeder : Behaviour
{
    private const long Minute = MineFactoryController.TicksPerMinute;

    protected override void OnCreate()
    {
        SceneryDemo.BuyAll(LocationType.MINE);
        foreach (var step in new[] { TutorialType.MINE_WELCOME, TutorialType.MINE_GO_UNDERGROUND, TutorialType.MINE_FACTORIES_INFO })
            TutorialUtils.SetTutorialShown(step, true, false);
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
