namespace Vornsted.Gantrex.App.Screens;

/// <summary>Which character speaks in a help face.</summary>
public enum FaceType
{
    NONE = 0, ASTEROID = 1, BANK = 2, CASINO = 3, DESERT = 4, HOME = 5, LABORATORY = 6, MOON = 7, SEA = 8, SIBERIA = 9,
    TAX = 10, UNDERWATER = 11, WAR = 12, ISLAND = 13, FORGE = 14, JUNGLE = 15, MINE = 16, MARS = 17, CAVE = 18, BIG_CITY = 19,
}
