using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// Demo scenes of the laboratory, the constructor, the forge and the catalogue ("--demo laboratory" and
/// the others): the real scene over a save seeded so that every state shows, with its dialog open. They
/// run in a fresh temporary data folder of their own unless "--data-dir" is given, never the player's save.
/// </summary>
public static class LabDemos
{
    public const string Laboratory = "laboratory";
    public const string Constructor = "constructor";
    public const string Item = "item";
    public const string Forge = "forge";
    public const string Smithy = "smithy";
    public const string Catalogue = "catalogue";

    public static readonly IReadOnlyList<string> Names = [Laboratory, Constructor, Item, Forge, Smithy, Catalogue];

    /// <summary>The demo as scene 0, every location scene after it (so its buttons lead somewhere).</summary>
    public static void Register(string what)
    {
        Scenes.Register(0, "demo_" + what, () => Build(what));
        GameScenes.RegisterLocationsAfterFirst();
    }

    private static void Build(string what)
    {
        GameApplication.EnsureCreated();
        new GameObject("DemoSave").AddComponent<LabDemoSave>().What = what;
        switch (what)
        {
            case Catalogue: HomeScene.Build(); break;
            case Forge or Smithy: LocationScene.Build(LocationType.FORGE); break;
            default: LocationScene.Build(LocationType.LABORATORY); break;
        }
        new GameObject("LabDemo").AddComponent<LabDemo>().What = what;
    }

    /// <summary>Fills the demo's save the moment it is open, before anything of the scene reads it.</summary>
    [ExecutionOrder(-850)]
    private sealed class LabDemoSave : Behaviour
    {
        public string What = "";

        protected override void OnCreate() => Seed(What);
    }

    internal static void Seed(string what)
    {
        var data = Context.DataHelper;
        // Past the first steps and the welcome faces, so the screens show as a player who got here sees them.
        foreach (var step in new[] { "HELP_07", "HELP_13", "HELP_30", "FORGE_WELCOME", "LABORATORY_DRAWINGS", "LABORATORY_CONSTRUCTORS", "FORGE_DETAIL_CREATE_STARTED" })
            data.SetLong("PREF_SHOWN_PREFIX" + step, 1);
        foreach (var location in new[] { LocationType.DESERT, LocationType.LABORATORY, LocationType.FORGE })
        {
            LocationUtils.SetOpened(location, true);
            LocationUtils.AppendVisits(location, 1);
        }
        foreach (var research in ResearchesContainer.GetAll()) ResearchUtils.SetResearchOpenedMessageShown(research.Type, true);
        switch (what)
        {
            case Laboratory:
                PlayerState.AppendMoneyCount(30_000, "demo", 0);
                PlayerState.AppendDiamondsCount(60, "demo", 0);
                foreach (var upgrade in new[] { LocationUpgradeType.DESERT_OILPUMP, LocationUpgradeType.DESERT_BARREL, LocationUpgradeType.DESERT_TOWER, LocationUpgradeType.DESERT_SHEIKH })
                    LocationUpgradeUtils.AppendUpgrades(upgrade, 1);
                // Done and already told (the kind owned, its announcement made).
                MachineUtils.SetMachineOwned(MachineType.ACCELEROMETER, true);
                ResearchUtils.SetCompleteMessageShown(ResearchType.PUMP_ACCELEROMETER);
                ResearchUtils.SetStartResearchTime(ResearchType.BARREL_ACCELEROMETER, Clock.UtcTicks - 41 * 600_000_000L);
                break;
            case Constructor:
                HoldParts(ConstructorType.BRONZE, 15);
                HoldParts(ConstructorType.BRONZE_DOUBLE, 9);
                HoldParts(ConstructorType.SILVER, 4);
                PlayerState.AppendDiamondsCount(40, "demo", 0);
                break;
            case Item:
                HoldParts(ConstructorType.SILVER, 9);
                break;
            case Forge:
                HoldParts(ConstructorType.BRONZE, 3);
                HoldParts(ConstructorType.GOLD, 1);
                PlayerState.AppendDiamondsCount(25, "demo", 0);
                break;
            case Smithy:
                HoldParts(ConstructorType.BRONZE, 4);
                ForgeUtils.SetForgeStartTime(Clock.UtcTicks - ForgeUtils.DurationTicks + 20 * 10_000_000L);
                ForgeUtils.SetCurrentConstructorPart(ConstructorType.BRONZE, ConstructorPartType.PART_07);
                break;
            case Catalogue:
                PlayerState.AppendMoneyCount(7_000, "demo", 0);
                PlayerState.AppendDiamondsCount(150, "demo", 0);
                MachineUtils.SetMachineOwned(MachineType.ZOMBIE, true);
                MachineUtils.SetMachineOwned(MachineType.ACCELEROMETER, true);
                ResearchUtils.SetCompleteMessageShown(ResearchType.PUMP_ACCELEROMETER);
                MachineUtils.SetActiveMachine(MachineType.ZOMBIE);
                HomeContainerUtils.SetHomeContainerOwned(HomeContainerType.ZOMBIE, true);
                break;
        }
    }

    private static void HoldParts(ConstructorType type, int count)
    {
        foreach (var part in Enum.GetValues<ConstructorPartType>().Take(count))
            ConstructorUtils.SetPartCount(type, part, 1);
    }
}
