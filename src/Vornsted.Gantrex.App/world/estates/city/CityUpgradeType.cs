namespace Vornsted.Gantrex.App.Locations;

/// <summary>The big city's three level tracks: the city (money), the villa's boats (details) and the farm (rubies).</summary>
public enum CityUpgradeType
{
    City = 0,
    Boat = 1,
    Farm = 2,
}
