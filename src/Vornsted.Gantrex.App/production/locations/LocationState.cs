namespace Vornsted.Gantrex.App.Production;

/// <summary>A location's state on the map. NONE is never derived.</summary>
public enum LocationState
{
    NONE = 0,
    HIDDEN = 1,
    WAIT_FOR_PURCHASE = 2,
    UNLOCKING = 3,
    OPENED = 4,
}
