using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>Ways into the shop and the statistics that no single registry call gives, for "--open".</summary>
public static class ShopDemos
{
    private const long Minute = 600_000_000;

    /// <summary>The shop on its equipment page: opened on diamonds (the registry has no pumps page of its own), then switched.</summary>
    public static void OpenPumps(OilDialogsContainer registry)
    {
        registry.ShowPremShopDialog(ShopPageType.NONE);
        if (registry.ActiveDialogs.LastOrDefault()?.GetComponent<PremShopDialog>() is { } shop) shop.ShowPremShop(ShopPageType.PUMPS);
    }

    /// <summary>
    /// The statistics over a save a player could have made, by the game's own operations: places bought,
    /// upgrades bought, containers part full, a research, a plant and the forge at work.
    /// </summary>
    public static void OpenPlayedStatistics(OilDialogsContainer registry)
    {
        // The laboratory's face has told of these drawings before.
        foreach (var research in ResearchesContainer.GetAll()) ResearchUtils.SetResearchOpenedMessageShown(research.Type, true);
        foreach (var location in new[] { LocationType.DESERT, LocationType.SEA, LocationType.WAR, LocationType.LABORATORY, LocationType.MINE, LocationType.FORGE })
            LocationUtils.SetOpened(location, true);
        foreach (var (upgrade, count) in new[] { (U.BARREL_BARREL, 4L), (U.BARREL_PETROL, 2L), (U.DESERT_OILPUMP, 3L), (U.DESERT_BARREL, 2L), (U.SEA_PLATFORM, 2L), (U.SEA_TANKER, 1L) })
            LocationUpgradeUtils.AppendUpgrades(upgrade, count);
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_WORKER, 6);
        foreach (var (container, share) in new[] { (ContainerType.HOME, 1.0), (ContainerType.DESERT, 0.62), (ContainerType.SEA, 0.18) })
        {
            long volume = ContainerUtils.GetFullVolume(container);
            ContainerUtils.ChangeContainerProductsCount(container, (long)(volume * share), volume);
        }
        long now = Clock.UtcTicks;
        ResearchUtils.SetStartResearchTime(ResearchesContainer.GetAll()[0].Type, now - 15 * Minute);
        MineUtils.SetStartProductionTime(MineGameToolType.PICK, now - 4 * Minute);
        ForgeUtils.StartCreatePart(ConstructorType.BRONZE, ConstructorPartType.PART_03);
        ForgeUtils.SetForgeStartTime(now - 48 * Minute);
        registry.ShowStatisticsDialog();
    }
}
