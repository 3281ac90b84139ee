using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The video multiplier in force, as the oil of a stroke reads it.</summary>
public static class BonusesUtils
{
    public const string CURRENT_MULTIPLIER = "BonusesUtils.CURRENT_MULTIPLIER";
    public const string MACHINE_BONUS_CHANGED = "MessageKeys.MACHINE_BONUS_CHANGED";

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
