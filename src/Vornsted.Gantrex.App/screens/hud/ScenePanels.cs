using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The panels a location scene shows on its screen: the top panel everywhere, the bottom panel at home.</summary>
public static class ScenePanels
{
    public const string CanvasName = "Panels";

    /// <summary>Places the panels of <paramref name="location"/>'s scene; called by the scene frame after its screens.</summary>
    public static void Install(LocationType location)
    {
        var canvas = Canvas.Create(CanvasName, HudLook.CanvasSortOrder);
        canvas.GameObject.AddComponent<CanvasResizer>();
        // The dialogs' canvas is fitted the same way, so a list placed between the panels lines up with them.
        foreach (var other in EngineObject.FindObjectsOfType<Canvas>())
            if (other.Name == SceneScreens.CanvasName && other.GetComponent<CanvasResizer>() is null) other.GameObject.AddComponent<CanvasResizer>();
        var top = TopPanelBuilder.Build(canvas.RectTransform, location);
        if (location == LocationType.HOME) BottomPanelBuilder.Build(canvas.RectTransform, top);
    }
}
