using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>The axis arithmetic shared by scroll bars and sliders: anchors along a bar and pointer positions on it.</summary>
internal static class BarGeometry
{
    public static int Axis(BarDirection d) => d is BarDirection.LeftToRight or BarDirection.RightToLeft ? 0 : 1;

    public static bool Reversed(BarDirection d) => d is BarDirection.RightToLeft or BarDirection.TopToBottom;

    public static float Along(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    /// <summary>Anchors <paramref name="rt"/> from <paramref name="from"/> to <paramref name="to"/> (0..1 of its parent) along the axis, across the whole parent the other way.</summary>
    public static void SetSpan(RectTransform rt, int axis, float from, float to)
    {
        var min = rt.AnchorMin;
        var max = rt.AnchorMax;
        if (axis == 0) { min = new Vector2(from, 0); max = new Vector2(to, 1); }
        else { min = new Vector2(0, from); max = new Vector2(1, to); }
        rt.AnchorMin = min;
        rt.AnchorMax = max;
    }

    /// <summary>A pointer's window position in the space of <paramref name="area"/> (origin at its pivot).</summary>
    public static bool LocalPoint(RectTransform area, PointerEvent e, out Vector2 local)
    {
        var canvas = area.Canvas;
        if (canvas is null) { local = default; return false; }
        local = area.InverseTransformPoint(canvas.ScreenToCanvas(e.Position));
        return true;
    }

    /// <summary>The centre of <paramref name="rt"/> in the space of <paramref name="area"/>.</summary>
    public static Vector2 CenterIn(RectTransform rt, RectTransform area) => area.InverseTransformPoint(rt.CanvasCenter);
}
