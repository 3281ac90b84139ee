/*
 * Holds the lookup keys of the statistics screen's texts as constants in a partial class, so
 * callers share one spelling of each key.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the statistics screen.</summary>
public static partial class TermKeys
{
    public const string StatsTitle = "stats_title";
    public const string StatsOilPerStroke = "stats_oil_per_stroke";
    public const string StatsPassive = "stats_passive";
    public const string StatsFilling = "stats_filling";
    public const string StatsCapacity = "stats_capacity";
    public const string StatsRate = "stats_rate";
}
