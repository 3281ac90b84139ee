using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The upgrades that belong to a location's scene: its block of the upgrade table (home's is the barrel block).</summary>
public static class LocationUpgradeBlocks
{
    public static IReadOnlyList<LocationUpgradeType> Of(LocationType location)
    {
        string prefix = location == LocationType.HOME ? "BARREL_" : location + "_";
        return Enum.GetValues<LocationUpgradeType>().Where(t => t.ToString().StartsWith(prefix, StringComparison.Ordinal)).ToArray();
    }
}
