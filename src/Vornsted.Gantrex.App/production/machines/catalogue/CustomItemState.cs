namespace Vornsted.Gantrex.App.Production;

/// <summary>What a catalogue row offers: buy for money or diamonds, apply (owned), nothing (active), or the laboratory (researched kinds).</summary>
public enum CustomItemState
{
    NONE = 0,
    BUY_FOR_MONEY = 1,
    BUY_FOR_DIAMONDS = 2,
    WAIT_FOR_APPLY = 3,
    APPLIED = 4,
    CLOSED = 5,
}
