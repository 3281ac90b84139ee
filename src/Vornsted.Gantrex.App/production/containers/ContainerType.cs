namespace Vornsted.Gantrex.App.Production;

/// <summary>The oil containers, one per production location. Member names are part of persisted keys.</summary>
public enum ContainerType
{
    NONE = 0,
    HOME = 1,
    DESERT = 2,
    SEA = 3,
    WAR = 4,
    MOON = 5,
    ASTEROID = 6,
    UNDERWATER = 7,
    SIBERIA = 8,
    JUNGLE = 9,
    MINE = 10,
    CAVE = 11,
    MARS = 12,
}
