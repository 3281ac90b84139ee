namespace Vornsted.Gantrex.App.Production;

/// <summary>Where a research stands: blocked until its desert upgrade is bought, then open, running, and done once its kind is owned.</summary>
public enum ResearchState
{
    NONE = 0,
    BLOCKED = 1,
    UNLOCKED = 2,
    IN_RESEARCH = 3,
    COMPLETED = 4,
}
