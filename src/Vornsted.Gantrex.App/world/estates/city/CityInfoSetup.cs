namespace Vornsted.Gantrex.App.Locations;

/// <summary>The big city's designer values: how far each track goes and how the farm's plots grow.</summary>
public static class CityInfoSetup
{
    // The three maxima sum to 300, so the map's big-city marker reaches each of its three pictures
    // (up to 100, 200 and 300 levels). The villa, bought with the slow details, is the shortest track:
    // its 50 boats cost about 5,300 details, four days of a level-50 city. The city's last level costs
    // near 800 billion (5,000 × 1.21^99), a sink that lasts past several resets. A farm level grows
    // 10 more mined rubies a day and the next one costs 10 more, so each pays for the next in about a day.
    public const int MaxCityLevel = 100;
    public const int MaxVillaLevel = 50;
    public const int MaxFarmLevel = 150;

    // The farm is 15 plots, each growing through 10 stages: levels 1, 11, 21, … plant a new plot and
    // every other level replaces its plot's previous stage.
    public const int FarmPlots = 15;
    public const int FarmStages = 10;

    public static int MaxLevel(CityUpgradeType type) => type switch
    {
        CityUpgradeType.City => MaxCityLevel,
        CityUpgradeType.Boat => MaxVillaLevel,
        _ => MaxFarmLevel,
    };

    /// <summary>The farm levels (from 2) at which the previous level's picture is replaced: all but 1, 11, 21, ….</summary>
    public static List<int> FarmReplacements()
    {
        var levels = new List<int>();
        for (int level = 2; level <= MaxFarmLevel; level++)
            if ((level - 1) % FarmStages != 0) levels.Add(level);
        return levels;
    }
}
