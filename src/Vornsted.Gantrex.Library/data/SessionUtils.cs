using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>Counters about play sessions, rewarded videos and the wheel, kept in the save store.</summary>
public static class SessionUtils
{
    public const string SESSIONS = "SessionUtils.SESSIONS";
    public const string FIRST_SESSION_DAY = "SessionUtils.FIRST_SESSION_DAY";
    public const string SESSION_STOP_TIME = "SessionUtils.SESSION_STOP_TIME";
    public const string FLY_SESSION = "SessionUtils.FLY_SESSION";
    public const string ADS_SHOWN_IN_FIRST_7_DAYS = "SessionUtils.ADS_SHOWN_IN_FIRST_7_DAYS";
    public const string ADS_CLICKED_IN_FIRST_7_DAYS = "SessionUtils.ADS_CLICKED_IN_FIRST_7_DAYS";
    public const string WHEEL_TURNED_LAST_TIME = "SessionUtils.WHEEL_TURNED_LAST_TIME";
    public const string WHEEL_AMOUNTS = "SessionUtils.WHEEL_AMOUNTS";
    public const string SELL_OIL_ADS_AMOUNTS = "SessionUtils.SELL_OIL_ADS_AMOUNTS";
    public const string SELL_DIAMONDS_ADS_AMOUNTS = "SessionUtils.SELL_DIAMONDS_ADS_AMOUNTS";

    public const string ADS_SHOWN_COUNT_CHANGED = "MessageKeys.ADS_SHOWN_COUNT_CHANGED";

    public const long TICKS_PER_DAY = 864_000_000_000;

    private static DataHelper Data => Context.DataHelper;

    /// <summary>Starts a new session: counts it and, on the first one, stores the day play began.</summary>
    public static void StartSession()
    {
        Data.AppendLong(SESSIONS, 1);
        if (Data.GetLong(FIRST_SESSION_DAY) == 0) Data.SetLong(FIRST_SESSION_DAY, Clock.UtcTicks);
    }

    public static void SetPauseStartTime() => Data.SetLong(SESSION_STOP_TIME, Clock.UtcTicks);

    public static long GetDaysAfterInstallation() => (Clock.UtcTicks - Data.GetLong(FIRST_SESSION_DAY)) / TICKS_PER_DAY;

    public static long GetSessionsCount() => Data.GetLong(SESSIONS);

    public static void SetFlyLastSession() => Data.SetLong(FLY_SESSION, GetSessionsCount());

    public static long GetFlyLastSession() => Data.GetLong(FLY_SESSION);

    public static void AppendAdsShown()
    {
        Data.AppendLong(ADS_SHOWN_IN_FIRST_7_DAYS, 1);
        Messenger.Broadcast(ADS_SHOWN_COUNT_CHANGED);
    }

    public static long GetAdsShown() => Data.GetLong(ADS_SHOWN_IN_FIRST_7_DAYS);

    /// <summary>The caller checks that the first seven days are not over.</summary>
    public static void AppendAdsClicksInSevenDays() => Data.AppendLong(ADS_CLICKED_IN_FIRST_7_DAYS, 1);

    public static long GetAdsClicksInSevenDays() => Data.GetLong(ADS_CLICKED_IN_FIRST_7_DAYS);

    public static void SetWheelTurned() => Data.SetLong(WHEEL_TURNED_LAST_TIME, Clock.UtcTicks);

    /// <summary>UTC ticks of the last daily-wheel turn; 0 when never turned.</summary>
    public static long GetWheelTurnLastTime() => Data.GetLong(WHEEL_TURNED_LAST_TIME);

    /// <summary>Whether the daily wheel was turned on today's UTC date (the whole date: day, month and year).</summary>
    public static bool WheelTurnedToday() => TurnedOnDayOf(GetWheelTurnLastTime(), Clock.UtcTicks);

    /// <summary>
    /// Whether a turn at <paramref name="lastTurnTicks"/> counts for the UTC day of <paramref name="nowTicks"/>.
    /// Never turned (0) is not today; a turn stored after now (a clock set back) still counts, so moving
    /// the clock gives no extra turn.
    /// </summary>
    public static bool TurnedOnDayOf(long lastTurnTicks, long nowTicks)
        => lastTurnTicks > 0 && lastTurnTicks / TICKS_PER_DAY >= nowTicks / TICKS_PER_DAY;

    /// <summary>Adds paid wheel turns (negative when one is used); no lower bound.</summary>
    public static void AddWheelAdsWatched(long count) => Data.AppendLong(WHEEL_AMOUNTS, count);

    public static long GetWheelAdsWatchedAmount() => Data.GetLong(WHEEL_AMOUNTS);

    public static void SetSellOilActiveAds(long count) => Data.SetLong(SELL_OIL_ADS_AMOUNTS, count);

    public static long GetSellOilActiveAds() => Data.GetLong(SELL_OIL_ADS_AMOUNTS);

    public static void SetSellDiamondsActiveAds(long count) => Data.SetLong(SELL_DIAMONDS_ADS_AMOUNTS, count);

    public static long GetSellDiamondsActiveAds() => Data.GetLong(SELL_DIAMONDS_ADS_AMOUNTS);
}
