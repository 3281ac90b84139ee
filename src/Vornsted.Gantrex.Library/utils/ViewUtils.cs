using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Utils;

public static class ViewUtils
{
    /// <summary>
    /// Half the view height in world units that shows the 9:16 portrait design whole; larger on screens
    /// taller than 16:9.
    /// </summary>
    public static float ScreenHalfHeight => HalfHeightFor(Screen.Width, Screen.Height);

    public static float HalfHeightFor(int width, int height)
        => 6.4f * MathF.Max(1f, ((float)height / width) / 1.7777778f);

    /// <summary>
    /// The width of the label's text on one line: the advances of its characters in its face at the
    /// size its best fit settled on (no line breaking, no kerning).
    /// </summary>
    public static float GetOneLineTextWidth(Vornsted.Gantrex.Engine.Text text)
    {
        var face = text.Bold ? text.BoldFont : text.Font;
        return face.MeasureWidth(text.Value, text.ResolvedFontSize);
    }

    /// <summary>Depth-first search under parent, parent first, children in order; null when absent.</summary>
    public static GameObject? FindInChildren(GameObject parent, string name)
    {
        if (parent.Name == name) return parent;
        foreach (var child in parent.Transform.Children)
        {
            var found = FindInChildren(child.GameObject, name);
            if (found is not null) return found;
        }
        return null;
    }
}
