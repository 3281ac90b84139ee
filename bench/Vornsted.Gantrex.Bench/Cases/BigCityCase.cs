using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Cases;

/// <summary>
/// The big city at the end of all three tracks, over a save in a temporary folder: a hundred buildings,
/// fifty boats, the farm's fifteen plots ripe, the helicopter touring, the panels, the production card
/// and the track buttons, and the city making its details and rubies every second.
/// </summary>
public sealed class BigCityCase : IBenchCase
{
    public string Name => "big city, every level";

    public void Build(HeadlessHost host)
    {
        var folder = Path.Combine(Path.GetTempPath(), "gantrex-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        AppInfo.DataFolder = folder;
        Scenes.Register(0, "big_city", () =>
        {
            new GameObject(nameof(Maxer)).AddComponent<Maxer>();
            LocationScene.Build(LocationType.BIG_CITY);
        });
        host.Start(0);
    }

    // Once the save is open, before the tracks read it: every track at its end, some mined rubies to collect.
    private sealed class Maxer : Behaviour
    {
        protected override void OnCreate()
        {
            CityBalance.StoreLevel(CityUpgradeType.City, CityInfoSetup.MaxCityLevel);
            CityBalance.StoreLevel(CityUpgradeType.Boat, CityInfoSetup.MaxVillaLevel);
            CityBalance.StoreLevel(CityUpgradeType.Farm, CityInfoSetup.MaxFarmLevel);
            if (PlayerState.GetMinedRubiesCount() < 100) PlayerState.AppendMinedRubiesCount(500);
        }
    }
}
