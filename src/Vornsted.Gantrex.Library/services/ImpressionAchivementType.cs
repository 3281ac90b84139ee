/*
 * Selects which running total a milestone's value is compared with.
 */
namespace Vornsted.Gantrex.Library.Services;

public enum ImpressionAchivementType
{
    TotalRevenue = 0,
    TotalEcpm = 1,
    TotalImpressions = 2,
}
