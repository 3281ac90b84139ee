namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>What three stopped reels pay, as a factor of the bet.</summary>
public static class SlotsPayout
{
    /// <summary>The factor of three of a kind.</summary>
    public static int ThreeOf(SlotsPrizeType type) => type switch
    {
        SlotsPrizeType.Diamond => 1_000,
        SlotsPrizeType.Oil => 3,
        SlotsPrizeType.OilOneWord => 5,
        SlotsPrizeType.OilThreeWords => 15,
        SlotsPrizeType.Token => 20,
        SlotsPrizeType.Money => 25,
        SlotsPrizeType.Music => 35,
        _ => 0,
    };

    /// <summary>
    /// Three alike pay their own factor; two diamonds x10, two oils x2, any other pair x1 beside an oil;
    /// three different x1 when one is an oil. Anything else pays nothing.
    /// </summary>
    public static int Factor(IReadOnlyList<SlotsPrizeType> results)
    {
        if (results.Count != 3) return 0;
        int pairs = 0;
        var pair = SlotsPrizeType.None;
        for (int i = 0; i < 3; i++)
            for (int j = i + 1; j < 3; j++)
                if (results[i] == results[j]) { pairs++; pair = results[i]; }
        bool oil = results.Contains(SlotsPrizeType.Oil);
        return pairs switch
        {
            3 => ThreeOf(pair),
            1 when pair == SlotsPrizeType.Diamond => 10,
            1 when pair == SlotsPrizeType.Oil => 2,
            _ => oil ? 1 : 0,
        };
    }
}
