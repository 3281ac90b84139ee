namespace Vornsted.Gantrex.App.Production;

/// <summary>The jungle's three diamond sites; the member name ends each site's keys.</summary>
public enum DiamondExtractionPlace
{
    NONE = 0,
    WELL = 1,
    TRAILER = 2,
    PUMP = 3,
}
