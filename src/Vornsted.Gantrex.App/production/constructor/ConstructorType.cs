namespace Vornsted.Gantrex.App.Production;

/// <summary>The six premium pumps that can be assembled from parts. Member names are part of persisted keys.</summary>
public enum ConstructorType
{
    BRONZE = 0,
    BRONZE_DOUBLE = 1,
    SILVER = 2,
    SILVER_DOUBLE = 3,
    GOLD = 4,
    GOLD_DOUBLE = 5,
}
