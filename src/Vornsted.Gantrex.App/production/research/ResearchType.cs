namespace Vornsted.Gantrex.App.Production;

/// <summary>The fourteen researches, pump and barrel in pairs (pumps odd, barrels even). Member names are part of persisted keys.</summary>
public enum ResearchType
{
    NONE = 0,
    PUMP_ACCELEROMETER = 1,
    BARREL_ACCELEROMETER = 2,
    PUMP_CLICK = 3,
    BARREL_CLICK = 4,
    PUMP_AUTO = 5,
    BARREL_AUTO = 6,
    PUMP_FINGER = 7,
    BARREL_FINGER = 8,
    PUMP_CACTUS = 9,
    BARREL_CACTUS = 10,
    PUMP_COWBOY = 11,
    BARREL_COWBOY = 12,
    PUMP_NORMAL_DOUBLE = 13,
    BARREL_NORMAL_DOUBLE = 14,
}
