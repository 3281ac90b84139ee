using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The progress-reset count and the income multiplier it earns.</summary>
public static class ProgressResetUtils
{
    public static readonly string RESTARTS_COUNT_PREF = "ProgressResetUtils.RESTARTS";

    public static long GetRestarts() => Context.DataHelper.GetLong(RESTARTS_COUNT_PREF);

    /// <summary>1, 2, 4, 6 for 0 to 3 resets, then 2 × resets.</summary>
    public static int GetCurrentMultiplier() => MultiplierFor(GetRestarts());

    public static int MultiplierFor(long restarts) => restarts switch
    {
        <= 0 => 1,
        1 => 2,
        2 => 4,
        3 => 6,
        _ => (int)Math.Min(2 * restarts, int.MaxValue),
    };
}
