using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// When the free daily wheel is due: once per UTC calendar date. The whole date counts, year included,
/// so a turn on 5 March last year does not block 5 March, and a player who never turned it (tick 0,
/// 1 January of year 1) has it on 1 January too.
/// </summary>
public static class DailyWheel
{
    public static bool SameUtcDate(long ticksA, long ticksB) => DateOf(ticksA) == DateOf(ticksB);

    // A stored value out of the calendar's range (a damaged save) reads as its nearest end.
    private static DateTime DateOf(long ticks) => new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc).Date;

    /// <summary>Whether the last turn was on another UTC date than today.</summary>
    public static bool IsDue() => !SameUtcDate(SessionUtils.GetWheelTurnLastTime(), Clock.UtcTicks);
}
