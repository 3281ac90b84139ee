using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The seconds left of each video bonus, whether automatic pumping and the speed-up run at home, and
/// the video multiplier in force, as the oil of a stroke reads it.
/// </summary>
public static class BonusesUtils
{
    public const string CURRENT_MULTIPLIER = "BonusesUtils.CURRENT_MULTIPLIER";
    public const string TIME_LEFT_TIME_ = "BonusesUtils.TIME_LEFT_TIME_";
    public const string AUTO = "BonusesUtils.AUTO";
    public const string SPEED_UP = "BonusesUtils.SPEED_UP";
    public const string MACHINE_BONUS_CHANGED = "MessageKeys.MACHINE_BONUS_CHANGED";

    /// <summary>Whole seconds left of a bonus; never below 0.</summary>
    public static long GetTimeLeft(Bonuses bonus) => Context.DataHelper.GetLong(TIME_LEFT_TIME_ + bonus);

    public static void SetTimeLeft(Bonuses bonus, long time) => Context.DataHelper.SetLong(TIME_LEFT_TIME_ + bonus, Math.Max(time, 0));

    /// <summary>Takes <paramref name="time"/> seconds off what is left, down to 0.</summary>
    public static void UpdateTimeLeft(Bonuses bonus, long time)
    {
        long left = GetTimeLeft(bonus);
        // Saturating, so a huge or negative time cannot wrap round.
        long next = time >= 0 ? (left - time < 0 ? 0 : left - time) : (left > long.MaxValue + time ? long.MaxValue : left - time);
        SetTimeLeft(bonus, next);
    }

    public static void StartMultiplier(Bonuses bonus, long time) => SetTimeLeft(bonus, time);

    public static void SetAuto(bool auto) => Context.DataHelper.SetLong(AUTO, auto ? 1 : 0);

    public static bool IsAuto() => Context.DataHelper.GetLong(AUTO) > 0;

    public static void SetSpeedUp(bool speedUp) => Context.DataHelper.SetLong(SPEED_UP, speedUp ? 1 : 0);

    public static bool IsSpeedUp() => Context.DataHelper.GetLong(SPEED_UP) > 0;

    public static void StartAuto()
    {
        SetTimeLeft(Bonuses.AUTO, GetBonusDuration());
        SetAuto(true);
    }

    public static void StartSpeedUp()
    {
        SetTimeLeft(Bonuses.SPEED_UP, GetBonusDuration());
        SetSpeedUp(true);
    }

    /// <summary>Every bonus lasts the VIP duration.</summary>
    public static long GetBonusDuration() => BonusSetup.Duration;

    /// <summary>The stored member name, exact case; anything else (numbers, other cases, empty) reads as X1.</summary>
    public static Bonuses GetCurrentMultiplier()
        => EnumNames.TryParse<Bonuses>(Context.DataHelper.GetString(CURRENT_MULTIPLIER), ignoreCase: false, out var b) ? b : Bonuses.X1;

    public static int GetCurrentMultiplierInt() => GetCurrentMultiplier() switch
    {
        Bonuses.X3 => 3,
        Bonuses.X2 => 2,
        _ => 1,
    };

    public static void SetCurrentMultiplier(Bonuses multiplier) => SetMultiplier(multiplier.ToString());

    public static void SetMultiplier(string name) => Context.DataHelper.SetString(CURRENT_MULTIPLIER, name);
}
