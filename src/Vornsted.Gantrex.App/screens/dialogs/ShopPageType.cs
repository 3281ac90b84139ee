namespace Vornsted.Gantrex.App.Screens;

/// <summary>The pages of the premium shop, as callers ask for them.</summary>
public enum ShopPageType
{
    NONE = 0,
    DIAMONDS = 1,
    CHESTS = 2,
    PUMPS = 3,
    MINE = 4,
    VIP = 5,
}
