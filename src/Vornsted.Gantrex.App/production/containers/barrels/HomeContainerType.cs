namespace Vornsted.Gantrex.App.Production;

/// <summary>The barrel kinds of the home container: the pump kinds' members and values. Member names are part of persisted keys.</summary>
public enum HomeContainerType
{
    NONE = 0,
    NORMAL = 1,
    ZOMBIE = 2,
    GIRL = 3,
    ACCELEROMETER = 4,
    CLICK = 5,
    BLACK = 6,
    BRONZE = 7,
    SILVER = 8,
    GOLD = 9,
    COWBOY = 10,
    CACTUS = 11,
    AUTO = 12,
    FINGER = 13,
    NORMAL_DOUBLE = 14,
    BRONZE_DOUBLE = 15,
    SILVER_DOUBLE = 16,
    GOLD_DOUBLE = 17,
}
