/*
 * Keeps the mine's tool counts and plant start times in the shared data store, so it holds no
 * state of its own. Stock changes funnel through one private append, which saves the new total
 * before it broadcasts the tool's own event. Plant starts are stored per tool under a key built
 * from the enum member's name, with 0 standing for idle. The research times are fixed figures and
 * play no part in starting or clearing a plant.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The mine's tool stocks and the start times of its three tool plants. Stocks are not clamped:
/// callers check the stock before they spend.
/// </summary>
public static class MineUtils
{
    public const string PICKS = "MineUtils.PICKS";
    public const string DYNAMITES_SMALL = "MineUtils.DYNAMITES_SMALL";
    public const string DYNAMITES_BIG = "MineUtils.DYNAMITES_BIG";
    /// <summary>
    /// The tool's member name completes this key, as in the prefix followed by PICK, so renaming a
    /// member would lose its stored start.
    /// </summary>
    public const string MINE_PLANT_PRODUCTION_START_TIME_PREF_ = "MineUtils.MINE_PLANT_PRODUCTION_START_TIME_PREF_";

    /// <summary>Plant durations the statistics screen shows, in ticks; the plants run their own minutes.</summary>
    public const long PICK_RESEARCH_TICKS = 6_000_000_000;
    public const long DYNAMITE_RESEARCH_TICKS = 12_000_000_000;
    public const long OTHER_RESEARCH_TICKS = 18_000_000_000;

    public static long GetPicksAmount() => Context.DataHelper.GetLong(PICKS);
    public static long GetSmallDynamitesAmount() => Context.DataHelper.GetLong(DYNAMITES_SMALL);
    public static long GetBigDynamitesAmount() => Context.DataHelper.GetLong(DYNAMITES_BIG);

    /// <summary>
    /// A negative amount spends; the delay is only passed on to the listeners, the stock changes at
    /// once.
    /// </summary>
    public static long AppendPicksAmount(long amount, float delay) => Append(PICKS, MessengerKeys.PICKS_COUNT_CHANGED, amount, delay);
    public static long AppendSmallDynamitesAmount(long amount, float delay) => Append(DYNAMITES_SMALL, MessengerKeys.DYNAMITES_SMALL_COUNT_CHANGED, amount, delay);
    public static long AppendBigDynamitesAmount(long amount, float delay) => Append(DYNAMITES_BIG, MessengerKeys.DYNAMITES_BIG_COUNT_CHANGED, amount, delay);

    public static void StartPlantProduction(MineGameToolType toolType) => SetStartProductionTime(toolType, Clock.UtcTicks);
    /// <summary>
    /// Overwrites the start with 0, which readers take as idle.
    /// </summary>
    public static void ClearPlantProduction(MineGameToolType toolType) => SetStartProductionTime(toolType, 0);

    public static void SetStartProductionTime(MineGameToolType toolType, long startTime)
        => Context.DataHelper.SetLong(MINE_PLANT_PRODUCTION_START_TIME_PREF_ + toolType, startTime);

    /// <summary>The plant's start in UTC ticks; 0 when idle or never started.</summary>
    public static long GetStartProductionTime(MineGameToolType toolType)
        => Context.DataHelper.GetLong(MINE_PLANT_PRODUCTION_START_TIME_PREF_ + toolType);

    /// <summary>
    /// PICK gives 6,000,000,000 ticks, which is 10 minutes, and DYNAMITE 20; DYNAMITE_BIG falls to
    /// the default of 30 minutes, and so does NONE.
    /// </summary>
    public static long GetMineToolResearchTime(MineGameToolType type) => type switch
    {
        MineGameToolType.PICK => PICK_RESEARCH_TICKS,
        MineGameToolType.DYNAMITE => DYNAMITE_RESEARCH_TICKS,
        _ => OTHER_RESEARCH_TICKS,
    };

    private static long Append(string key, string eventKey, long amount, float delay)
    {
        // Stored first, so a listener that reads the stock during the broadcast finds the new
        // total.
        long total = Context.DataHelper.AppendLong(key, amount);
        Messenger.Broadcast(eventKey, new Bundle()
            .Set(MessengerKeys.UPDATED_VALUE, total)
            .Set(MessengerKeys.CHANGE_VALUE, amount)
            .Set(MessengerKeys.DELAY_VALUE, delay));
        return total;
    }
}
