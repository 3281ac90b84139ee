using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The seconds left of each video bonus and the video multiplier in force, as the oil of a stroke reads it.</summary>
public static class BonusesUtils
{
    public const string CURRENT_MULTIPLIER = "BonusesUtils.CURRENT_MULTIPLIER";
    public const string TIME_LEFT_TIME_ = "BonusesUtils.TIME_LEFT_TIME_";
    public const string MACHINE_BONUS_CHANGED = "MessageKeys.MACHINE_BONUS_CHANGED";

    /// <summary>Whole seconds left of a bonus; never below 0.</summary>
    public static long GetTimeLeft(Bonuses bonus) => Context.DataHelper.GetLong(TIME_LEFT_TIME_ + bonus);

    public static void SetTimeLeft(Bonuses bonus, long time) => Context.DataHelper.SetLong(TIME_LEFT_TIME_ + bonus, Math.Max(time, 0));

    /// <summary>Takes <paramref name="time"/> seconds off what is left, down to 0.</summary>
    public static void UpdateTimeLeft(Bonuses bonus, long time) => SetTimeLeft(bonus, Math.Max(GetTimeLeft(bonus) - time, 0));

    /// <summary>The stored member name, exact case; anything else (numbers, other cases, empty) reads as X1.</summary>
    public static Bonuses GetCurrentMultiplier()
        => EnumNames.TryParse<Bonuses>(Context.DataHelper.GetString(CURRENT_MULTIPLIER), ignoreCase: false, out var b) ? b : Bonuses.X1;

    public static int GetCurrentMultiplierInt() => GetCurrentMultiplier() switch
    {
        Bonuses.X3 => 3,
        Bonuses.X2 => 2,
        _ => 1,
    };

    public static void SetCurrentMultiplier(Bonuses multiplier) => Context.DataHelper.SetString(CURRENT_MULTIPLIER, multiplier.ToString());
}
