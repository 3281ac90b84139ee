namespace Vornsted.Gantrex.App.Production;

/// <summary>The twenty places of the world. Member names are part of persisted keys and analytics values.</summary>
public enum LocationType
{
    NONE = 0,
    HOME = 1,
    DESERT = 2,
    SEA = 3,
    WAR = 4,
    MOON = 5,
    ASTEROID = 6,
    BANK = 7,
    ISLAND = 8,
    UNDERWATER = 9,
    SIBERIA = 10,
    CASINO = 11,
    JUNGLE = 12,
    MAP = 13,
    TAX = 14,
    LABORATORY = 15,
    MINE = 16,
    CAVE = 17,
    FORGE = 18,
    MARS = 19,
    BIG_CITY = 20,
}
