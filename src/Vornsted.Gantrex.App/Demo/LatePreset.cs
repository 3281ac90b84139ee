using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// A grown save to look at and play from: every location open and upgraded, the jungle's three sites
/// ready to collect, running and idle, the big city part built, an hour of island rent waiting, the
/// helps of the first play done, and money enough for a progress reset. Written in one group.
/// </summary>
public static class LatePreset
{
    public const string Channel = "preset";
    public const long Hour = 36_000_000_000;

    // A player some weeks in: the city a third built, a third of the marina, the farm's first plots.
    public const int CityLevel = 37, BoatLevel = 18, FarmLevel = 45;
    public const double Money = 60_000_000, Diamonds = 150, Rubies = 400, Products = 2_500_000, Details = 320, MinedRubies = 85;
    /// <summary>Pump upgrades bought (each of the first six this many times).</summary>
    public const long PumpUpgrades = 12;

    public static bool Requested { get; set; }

    public static void ApplyOnce()
    {
        if (!Requested) return;
        Requested = false;
        Apply();
        Log.Info("[LatePreset] the grown save is written");
    }

    public static void Apply()
    {
        long now = Clock.UtcTicks;
        var data = Context.DataHelper;
        data.RunBatch(() =>
        {
            // The laboratory's drawings were all announced long ago (before the upgrades that bring them are bought).
            foreach (var research in ResearchesContainer.GetAll()) ResearchUtils.SetResearchOpenedMessageShown(research.Type, true);
            foreach (var location in LocationsContainer.GetAll())
            {
                var type = location.LocationType;
                if (location.Price > 0 || location.UnlockDurationHours > 0) LocationUtils.SetOpened(type, true);
                if (type != LocationType.TAX && LocationUtils.GetVisitsCount(type) == 0) LocationUtils.AppendVisits(type, 3);
                foreach (var upgrade in location.Upgrades)
                    if (LocationUpgradeUtils.GetUpgradesCount(upgrade) == 0) LocationUpgradeUtils.AppendUpgrades(upgrade, 1);
            }
            foreach (var upgrade in MachineUpgradesContainer.GetAll().Take(6))
                if (MachineUpgradeUtils.GetUpgradesCount(upgrade.Type) < PumpUpgrades)
                    MachineUpgradeUtils.AppendUpgrades(upgrade.Type, PumpUpgrades - MachineUpgradeUtils.GetUpgradesCount(upgrade.Type));
            foreach (var step in Enum.GetValues<Screens.TutorialType>())
                if (step != Screens.TutorialType.NONE) Screens.TutorialUtils.SetTutorialShown(step, true, false);


            // The jungle: the well's dig is done, the trailer is half way, the pump stands idle.
            Run(DiamondExtractionPlace.WELL, now - 3 * Hour - 10 * 600_000_000L, 3);
            Run(DiamondExtractionPlace.TRAILER, now - 4 * Hour, 6);
            Run(DiamondExtractionPlace.PUMP, 0, 8);

            CityBalance.StoreLevel(CityUpgradeType.City, CityLevel);
            CityBalance.StoreLevel(CityUpgradeType.Boat, BoatLevel);
            CityBalance.StoreLevel(CityUpgradeType.Farm, FarmLevel);
            data.SetLong(CityBalance.DETAILS_TIME, now - 2 * Hour);
            data.SetLong(CityBalance.RUBIES_TIME, now - 2 * Hour);
            IslandUtils.SetLeaveTime(now - Hour);

            Set(PlayerState.GetMoneyCount(), Money, d => PlayerState.AppendMoneyCount(d, Channel, 0));
            Set(PlayerState.GetDiamondsCount(), Diamonds, d => PlayerState.AppendDiamondsCount(d, Channel, 0));
            Set(PlayerState.GetRubiesCount(), Rubies, d => PlayerState.AppendRubiesCount(d, Channel, 0));
            Set(PlayerState.GetProductsCount(), Products, d => PlayerState.AppendProductsCount(d, 0));
            Set(PlayerState.GetDetailsCount(), Details, d => PlayerState.AppendDetailsCount(d));
            Set(PlayerState.GetMinedRubiesCount(), MinedRubies, d => PlayerState.AppendMinedRubiesCount(d));
        });
    }

    private static void Run(DiamondExtractionPlace place, long start, long yield)
    {
        DiamondExtractionUtils.SetExtractedDiamonds(place, yield);
        Context.DataHelper.SetLong(DiamondExtractionUtils.EXTRACTION_START_TIME_ + place, start);
    }

    private static void Set(double current, double wanted, Action<double> append)
    {
        if (current != wanted) append(wanted - current);
    }
}
