using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// "--demo fresh:desert" and "--demo upgraded:desert": a location's painted world as a new player sees
/// it, or with every upgrade of the location (and at home every pump upgrade) bought. Development only;
/// the desktop runs it over a temporary data folder unless one is given.
/// </summary>
public static class SceneryDemo
{
    public const string Fresh = "fresh";
    public const string Upgraded = "upgraded";

    /// <summary>The location and whether it is upgraded, or null when <paramref name="value"/> is not of that form.</summary>
    public static (LocationType Location, bool Upgraded)? Parse(string value)
    {
        var parts = value.Split(':');
        if (parts.Length != 2 || (parts[0] != Fresh && parts[0] != Upgraded)) return null;
        if (!Enum.TryParse(parts[1], ignoreCase: true, out LocationType location) || location == LocationType.NONE) return null;
        return (location, parts[0] == Upgraded);
    }

    public static void Register(int index, LocationType location, bool upgraded)
        => Scenes.Register(index, "scenery_" + location.ToString().ToLowerInvariant(), () => Build(location, upgraded));

    public static void Build(LocationType location, bool upgraded)
    {
        GameApplication.InstallHooks();
        if (Context.Instance is null) ApplicationObject.Create();
        // The save opens when the scene's objects are created, after this builder: buy then.
        if (upgraded) new GameObject("Upgrader").AddComponent<SceneryDemoUpgrader>().Location = location;
        if (location == LocationType.HOME) HomeScene.Build();
        else if (!LocationBackdrops.TryBuild(location))
        {
            Log.Warning($"[SceneryDemo] {location} has no painted world yet");
            new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        }
    }

    /// <summary>Every upgrade of the location bought once (left alone when already bought).</summary>
    public static void BuyAll(LocationType location)
    {
        foreach (var type in LocationsContainer.Get(location).Upgrades)
            if (LocationUpgradeUtils.GetUpgradesCount(type) == 0) LocationUpgradeUtils.AppendUpgrades(type, 1);
        if (location != LocationType.HOME) return;
        foreach (var type in Enum.GetValues<MachineUpgradeType>())
            if (type != MachineUpgradeType.NONE && MachineUpgradeUtils.GetUpgradesCount(type) == 0) MachineUpgradeUtils.AppendUpgrades(type, 1);
    }
}
