namespace Vornsted.Gantrex.App.Locations;

/// <summary>Keys of the game's own text tables used by the big city's counters.</summary>
public static partial class LocaleKeys
{
    public const string CityIncomePerHour = "LocationInterface_empty_income_format_city";
    public const string CityIncomePerDay = "LocationInterface_empty_income_format";
}
