namespace Vornsted.Gantrex.App.Locations;

/// <summary>The big city's scene: its world and its screen.</summary>
public static class BigCityScene
{
    public static void Build() => CityScreen.Build(CityScenery.Build());
}
