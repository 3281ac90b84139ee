namespace Vornsted.Gantrex.App.Production;

/// <summary>The chest kinds. Member names are part of persisted keys.</summary>
public enum ChestType
{
    NONE = 0,
    BRONZE = 1,
    SILVER = 2,
    GOLD = 3,
    DIAMOND = 4,
}
