/*
 * Turns a UI element's canvas corners into an axis-aligned pixel box, so that elements drawn by
 * different canvases can be compared in one space.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>Where a UI element lies on the screen, in pixels, whatever canvas draws it.</summary>
public static class ScreenRects
{
    public readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        /// <summary>
        /// The comparisons are strict, so boxes that only share an edge, such as x 0 to 10 and x 10
        /// to 20, do not overlap.
        /// </summary>
        public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
        public override string ToString() => $"({Min.X:0},{Min.Y:0})-({Max.X:0},{Max.Y:0})";
    }

    public static Box Of(GameObject element)
    {
        var rt = (RectTransform)element.Transform;
        var canvas = rt.Canvas ?? throw new InvalidOperationException(element.Name + " is on no canvas");
        Span<Vector2> corners = stackalloc Vector2[4];
        rt.GetCanvasCorners(corners);
        // Both start at the opposite extreme, so the first corner replaces them.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = canvas.CanvasToScreen(corner);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new Box(min, max);
    }
}
