namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>The ground of a mine cell. The values are stored in the grid's preference keys, so they are fixed.</summary>
public enum GroundType
{
    NONE = 0,
    DESTROYED = 1,
    DARK = 2,
    REGULAR = 3,
    STONE_1 = 4,
    STONE_2 = 5,
    BOMB = 6,
    OIL = 7,
    SILVER_TOKEN = 8,
    GOLD_TOKEN = 9,
    DIAMOND_RUBY = 10,
    BRONZE_CASE = 11,
    SILVER_CASE = 12,
    GOLD_CASE = 13,
}
