using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Production;

/// <summary>One immutable row of the location table.</summary>
public sealed class Location
{
    // Locations that once had a purchase flag and a block flag under their own names.
    private static readonly HashSet<LocationType> LegacyPurchaseKeys = new()
    {
        LocationType.DESERT, LocationType.SEA, LocationType.WAR, LocationType.MOON, LocationType.ASTEROID, LocationType.ISLAND,
        LocationType.UNDERWATER, LocationType.SIBERIA, LocationType.JUNGLE, LocationType.LABORATORY, LocationType.MINE,
        LocationType.CAVE, LocationType.FORGE, LocationType.MARS,
    };

    private readonly ObusfactedLong _price;

    /// <summary>The price is given as two addends so the plain figure never sits in one field of the table.</summary>
    public Location(LocationType locationType, long priceA, long priceB, long unlockDurationHours, ContainerType containerType,
        string sceneName, IReadOnlyList<LocationUpgradeType> upgrades)
    {
        LocationType = locationType;
        _price = new ObusfactedLong(priceA + priceB);
        UnlockDurationHours = unlockDurationHours;
        ContainerType = containerType;
        SceneName = sceneName;
        Upgrades = upgrades;

        string name = locationType.ToString();
        VisitsCountPref = name + "_VISIT_COUNTER";
        if (LegacyPurchaseKeys.Contains(locationType))
        {
            PurchasePref = "LOCATION_" + name;
            BlockPref = locationType == LocationType.CAVE ? "LOCATION_CAVE_LOCK_REMOVED" : "LOCATION_" + name + "_BLOCK_REMOVED";
        }
        if (unlockDurationHours > 0) UnlockStartPref = name + "_UNLOCK_START_TIME";
    }

    public LocationType LocationType { get; }
    /// <summary>Purchase price in money; 0 for a free or timed location.</summary>
    public long Price => _price.Value;
    /// <summary>Length of the timed unlock in hours; 0 for none.</summary>
    public long UnlockDurationHours { get; }
    public ContainerType ContainerType { get; }
    public string SceneName { get; }
    /// <summary>The location's upgrades in table order.</summary>
    public IReadOnlyList<LocationUpgradeType> Upgrades { get; }

    // Key names of an older save layout, kept with the row; nothing reads them.
    internal string? UnlockStartPref { get; }
    internal string? BlockPref { get; }
    internal string? PurchasePref { get; }
    internal string VisitsCountPref { get; }

    public override string ToString() => LocationType.ToString();
}
