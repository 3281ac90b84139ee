namespace Vornsted.Gantrex.App.Production;

/// <summary>The fifteen parts of a constructor. Member names are part of persisted keys.</summary>
public enum ConstructorPartType
{
    PART_00 = 0,
    PART_01 = 1,
    PART_02 = 2,
    PART_03 = 3,
    PART_04 = 4,
    PART_05 = 5,
    PART_06 = 6,
    PART_07 = 7,
    PART_08 = 8,
    PART_09 = 9,
    PART_10 = 10,
    PART_11 = 11,
    PART_12 = 12,
    PART_13 = 13,
    PART_14 = 14,
}
