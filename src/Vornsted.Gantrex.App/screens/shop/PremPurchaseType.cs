namespace Vornsted.Gantrex.App.Screens;

/// <summary>The bundles of the premium shop; NO_ADS and the gift packs have no row in this edition's catalogue.</summary>
public enum PremPurchaseType
{
    NONE = 0,
    DIAMONDS_MINI = 1,
    DIAMONDS_MEDIUM = 2,
    DIAMONDS_MEGA = 3,
    DIAMONDS_GIGA = 4,
    CHESTS_MINI = 5,
    CHESTS_MEDIUM = 6,
    CHESTS_MEGA = 7,
    CHESTS_GIGA = 8,
    MINE_MINI = 9,
    MINE_MEDIUM = 10,
    MINE_MEGA = 11,
    MINE_GIGA = 12,
    PUMP_SILVER = 13,
    PUMP_SILVER_DOUBLE = 14,
    PUMP_GOLD = 15,
    PUMP_GOLD_DOUBLE = 16,
    BARREL_SILVER = 17,
    BARREL_SILVER_DOUBLE = 18,
    BARREL_GOLD = 19,
    BARREL_GOLD_DOUBLE = 20,
    SILVER_KIT = 21,
    VIP = 22,
    NO_ADS = 23,
    BIG_GIFT_PACK = 24,
    MEDIUM_GIFT_PACK = 25,
    SMALL_GIFT_PACK = 26,
}
