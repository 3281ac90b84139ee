using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.Bench.Cases;

/// <summary>
/// The bank or the world map of a player a few purchases in, with the background running: the home
/// barrel and the desert tank filling once a second, the boxes redrawing, and (when asked) the desert's
/// passive income paying, which keeps the products counter running. Over a save in a temporary folder.
/// </summary>
public sealed class BankMapCase : IBenchCase
{
    private readonly LocationType _scene;
    private readonly bool _passive;
    private FrameAllocationProbe? _probe;

    /// <param name="passive">With the desert's passive income paying, so the products counter runs all the time.</param>
    public BankMapCase(LocationType scene, bool passive)
    {
        _scene = scene;
        _passive = passive;
    }

    public string Name => (_scene == LocationType.BANK ? "bank" : "map") + (_passive ? ", passive paying" : ", containers filling");

    public int? Frames => 2000;

    public void Build(HeadlessHost host)
    {
        var folder = Path.Combine(Path.GetTempPath(), "gantrex-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        AppInfo.DataFolder = folder;
        Scenes.Register(0, "bench_" + _scene, () =>
        {
            App.GameApplication.EnsureCreated();
            SeedOnOpen.Place(() => Seed(_passive));
            LocationScene.Build(_scene);
            _probe = new GameObject(nameof(FrameAllocationProbe)).AddComponent<FrameAllocationProbe>();
        });
        host.Start(0);
    }

    private static void Seed(bool passive)
    {
        Vornsted.Gantrex.Library.App.Context.DataHelper.SetLong("PREF_SHOWN_PREFIX" + "BUY_DESERT", 1);
        GameStateUtils.AppendSalesCount();
        LocationUtils.SetOpened(LocationType.DESERT, true);
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_BARREL, 1);
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_OILS, 3);
        if (passive) LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, 1);
        PlayerState.AppendMoneyCount(8_000, "bench", 0);
        PlayerState.AppendProductsCount(25_000, 0);
        MapNotificationUtils.SetNotificationShown(LocationType.SEA, true);
        // A player past the map's unlock helps.
        foreach (var step in new[] { "MAP_MINE_UNLOCK", "MAP_ISLAND_UNLOCK", "MAP_LABORATORY_UNLOCK" })
            Vornsted.Gantrex.Library.App.Context.DataHelper.SetLong("PREF_SHOWN_PREFIX" + step, 1);
    }

    public string? Report() => _probe?.Summary();
}
