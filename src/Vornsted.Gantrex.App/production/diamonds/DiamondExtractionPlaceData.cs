namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// One jungle site: the two upgrades that build it, the hours of a run, and the yield range (the
/// maximum is never drawn; the start price is the diamond price times it).
/// </summary>
public sealed record DiamondExtractionPlaceData(
    LocationUpgradeType MainUpgrade,
    LocationUpgradeType SecondaryUpgrade,
    long DurationHours,
    long MinYieldCount,
    long MaxYieldCount);
