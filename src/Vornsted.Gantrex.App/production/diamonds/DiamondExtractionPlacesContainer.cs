/*
 * Keeps the figures of each site in one table that the run logic, the start price and the view
 * read; every getter goes through Get, so a place without a row throws.
 */
namespace Vornsted.Gantrex.App.Production;

/// <summary>The table of the jungle's diamond sites.</summary>
public static class DiamondExtractionPlacesContainer
{
    /// <summary>
    /// Arguments run main upgrade, secondary upgrade, hours, minimum, maximum: WELL runs 3 hours,
    /// yields 2 or 3 diamonds and costs 4 diamond prices to start. Saves keep only a run's start
    /// and yield, so new hours move the end of runs under way, and a stored yield outside a new
    /// range is drawn again.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<DiamondExtractionPlace, DiamondExtractionPlaceData>> Data = new(() =>
        new Dictionary<DiamondExtractionPlace, DiamondExtractionPlaceData>
        {
            [DiamondExtractionPlace.WELL] = new(LocationUpgradeType.JUNGLE_WELL_CARRIAGE, LocationUpgradeType.JUNGLE_WELL, 3, 2, 4),
            [DiamondExtractionPlace.TRAILER] = new(LocationUpgradeType.JUNGLE_TRAILER, LocationUpgradeType.JUNGLE_TRAILER_RAILS, 10, 5, 7),
            [DiamondExtractionPlace.PUMP] = new(LocationUpgradeType.JUNGLE_PUMP_CARRIAGE, LocationUpgradeType.JUNGLE_PUMP, 7, 8, 10),
        });

    public static IReadOnlyDictionary<DiamondExtractionPlace, DiamondExtractionPlaceData> DATA => Data.Value;

    /// <summary>A site's row; NONE has none and fails with a key-not-found error.</summary>
    public static DiamondExtractionPlaceData Get(DiamondExtractionPlace place)
        => DATA.TryGetValue(place, out var data) ? data : throw new KeyNotFoundException($"No diamond site {place}.");

    public static LocationUpgradeType GetMainUpgrade(DiamondExtractionPlace place) => Get(place).MainUpgrade;
    public static LocationUpgradeType GetSecondaryUpgrade(DiamondExtractionPlace place) => Get(place).SecondaryUpgrade;
    public static long GetDurationHours(DiamondExtractionPlace place) => Get(place).DurationHours;
    public static long GetMinYieldCount(DiamondExtractionPlace place) => Get(place).MinYieldCount;
    public static long GetMaxYieldCount(DiamondExtractionPlace place) => Get(place).MaxYieldCount;
}
