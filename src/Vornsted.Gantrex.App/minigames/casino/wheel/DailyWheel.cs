using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The free daily wheel: due once per UTC calendar date, the whole date counting, so a turn on 5 March
/// last year does not block 5 March, and a player who never turned it has it on 1 January too.
/// </summary>
public static class DailyWheel
{
    /// <summary>Whether the wheel was not turned yet on today's UTC date.</summary>
    public static bool IsDue() => !SessionUtils.WheelTurnedToday();

    /// <summary>The home field's call: the day's wheel through the scene's registry, when it is due.</summary>
    public static void Open(OilDialogsContainer registry) => registry.ShowDailyWheelDialog();
}
