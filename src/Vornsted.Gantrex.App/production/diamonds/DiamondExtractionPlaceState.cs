namespace Vornsted.Gantrex.App.Production;

/// <summary>Where a jungle site stands: not built, idle, running, or ready to collect. NONE is never derived.</summary>
public enum DiamondExtractionPlaceState
{
    NONE = 0,
    BLOCKED = 1,
    WAITING = 2,
    IN_PROGRESS = 3,
    COMPLETED = 4,
}
