namespace Vornsted.Gantrex.App.Production;

/// <summary>The currency a catalogue price is paid in.</summary>
public enum PriceType
{
    NONE = 0,
    MONEY = 1,
    DIAMONDS = 2,
    /// <summary>Paid in money; the price is a count of diamonds converted at the diamond price.</summary>
    MONEY_BY_DIAMOND_PRICE = 3,
    /// <summary>A real-money product of the premium shop.</summary>
    REAL_MONEY = 4,
    /// <summary>Paid in diamonds and rubies together, rubies first.</summary>
    DIAMONDS_RUBIN = 5,
}
