namespace Vornsted.Gantrex.App.Production;

/// <summary>The one rule of a catalogue row's state, for pumps and barrels alike.</summary>
public static class CustomItemStates
{
    /// <summary>Active, else owned, else not sold (price 0), else by its currency; another currency is an error.</summary>
    public static CustomItemState Of(bool active, bool owned, long price, PriceType priceType)
    {
        if (active) return CustomItemState.APPLIED;
        if (owned) return CustomItemState.WAIT_FOR_APPLY;
        if (price == 0) return CustomItemState.CLOSED;
        return priceType switch
        {
            PriceType.MONEY => CustomItemState.BUY_FOR_MONEY,
            PriceType.DIAMONDS => CustomItemState.BUY_FOR_DIAMONDS,
            _ => throw new ArgumentException("Price type is not supported: " + priceType),
        };
    }

    /// <summary>The premium kinds of the catalogue (silver and gold, single and twin).</summary>
    public static bool IsPremium(int kind) => kind is (int)MachineType.SILVER or (int)MachineType.GOLD or (int)MachineType.SILVER_DOUBLE or (int)MachineType.GOLD_DOUBLE;
}
