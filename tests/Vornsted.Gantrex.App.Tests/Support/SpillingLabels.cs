/*
 * Compares each visible label's laid-out text size with its rectangle and describes those that do
 * not fit, so a failing test can name them.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>The labels on screen whose laid-out text is wider or taller than their own rectangle.</summary>
public static class SpillingLabels
{
    public static List<string> Find()
    {
        var spilling = new List<string>();
        foreach (var text in EngineObject.FindObjectsOfType<Text>())
        {
            // Hidden, empty or almost transparent labels cannot visibly spill.
            if (!text.GameObject.ActiveInHierarchy || string.IsNullOrEmpty(text.Value) || text.Color.Alpha < 0.05f) continue;
            if (text.Transform is not RectTransform rt) continue;
            var rect = rt.Rect;
            var layout = text.Layout;
            // Small overruns are tolerated: in a rectangle 100 wide, 102 passes and 103 is
            // reported.
            if (layout.Width > rect.Width + 2 || layout.Height > rect.Height + 4)
                spilling.Add($"{PathOf(rt)} '{text.Value}': {layout.Width:0}x{layout.Height:0} in {rect.Width:0}x{rect.Height:0}");
        }
        return spilling;
    }

    private static string PathOf(Transform t)
    {
        var path = t.GameObject.Name;
        // Parents are put in front, so the path reads from the root down.
        for (var p = t.Parent; p is not null; p = p.Parent) path = p.GameObject.Name + "/" + path;
        return path;
    }
}
