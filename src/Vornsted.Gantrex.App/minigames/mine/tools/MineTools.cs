/*
 * Maps each tool kind to its stock functions in MineUtils and to its event key, holding no state
 * but the fixed list of kinds.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>The three tool stocks by kind, with their change event.</summary>
public static class MineTools
{
    /// <summary>
    /// MineScenery reads this by index to fill its panel slots, so the order matters.
    /// </summary>
    public static readonly MineGameToolType[] Kinds = { MineGameToolType.PICK, MineGameToolType.DYNAMITE, MineGameToolType.DYNAMITE_BIG };

    /// <summary>
    /// NONE reads as 0, so a check for stock above 0 fails for it.
    /// </summary>
    public static long Stock(MineGameToolType type) => type switch
    {
        MineGameToolType.PICK => MineUtils.GetPicksAmount(),
        MineGameToolType.DYNAMITE => MineUtils.GetSmallDynamitesAmount(),
        MineGameToolType.DYNAMITE_BIG => MineUtils.GetBigDynamitesAmount(),
        _ => 0,
    };

    /// <summary>
    /// Unlike Stock, an unknown kind throws here, so an amount is not silently lost.
    /// </summary>
    public static long Append(MineGameToolType type, long amount, float delay) => type switch
    {
        MineGameToolType.PICK => MineUtils.AppendPicksAmount(amount, delay),
        MineGameToolType.DYNAMITE => MineUtils.AppendSmallDynamitesAmount(amount, delay),
        MineGameToolType.DYNAMITE_BIG => MineUtils.AppendBigDynamitesAmount(amount, delay),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "not a tool"),
    };

    /// <summary>
    /// Every kind other than PICK and DYNAMITE, NONE included, gets the big dynamite key.
    /// </summary>
    public static string ChangedEvent(MineGameToolType type) => type switch
    {
        MineGameToolType.PICK => MessengerKeys.PICKS_COUNT_CHANGED,
        MineGameToolType.DYNAMITE => MessengerKeys.DYNAMITES_SMALL_COUNT_CHANGED,
        _ => MessengerKeys.DYNAMITES_BIG_COUNT_CHANGED,
    };
}
