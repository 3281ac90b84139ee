using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The panels a location scene shows on its screen: the top panel everywhere, the bottom panel at home.</summary>
public static class ScenePanels
{
    /// <summary>Places the panels of <paramref name="location"/>'s scene; called by the scene frame after its screens.</summary>
    public static void Install(LocationType location)
    {
    }
}
