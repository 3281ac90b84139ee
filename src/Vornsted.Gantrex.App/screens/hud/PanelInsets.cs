using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>Where the panels leave room for a list: an element is fitted between the top panel's lower edge and the bottom panel's upper edge.</summary>
public static class PanelInsets
{
    /// <summary>Gap kept between a fitted element and the panels.</summary>
    public const float Gap = 4;

    /// <summary>
    /// Stretches <paramref name="element"/> across its parent, from under the top panel to above the bottom
    /// panel (or the screen's bottom, less a margin, where the scene has none), less <paramref name="topInset"/>
    /// at the top (what rises above the element). The panels may be on
    /// another canvas; their edges are carried over through the screen.
    /// </summary>
    public static void FitBetweenPanels(RectTransform element, float topInset = 0)
    {
        if (element.Parent is not RectTransform parent || parent.Canvas is not { } canvas) return;
        var top = EngineObject.FindObjectOfType<CommonTopPanelController>()?.Transform as RectTransform;
        var bottom = EngineObject.FindObjectOfType<CommonBotPanelController>()?.Transform as RectTransform;
        var r = parent.Rect;
        float topEdge = (top is null ? r.YMax - HudLook.ButtonMargin : Edge(top, canvas, parent, lower: true) - Gap) - topInset;
        float bottomEdge = bottom is null ? r.Y + HudLook.ButtonMargin : Edge(bottom, canvas, parent, lower: false) + Gap;
        element.AnchorMin = Vector2.Zero;
        element.AnchorMax = Vector2.One;
        element.OffsetMin = new Vector2(element.OffsetMin.X, bottomEdge - r.Y);
        element.OffsetMax = new Vector2(element.OffsetMax.X, topEdge - r.YMax);
    }

    // The panel's lower (or upper) edge in the parent's space.
    private static float Edge(RectTransform panel, Canvas into, RectTransform parent, bool lower)
    {
        if (panel.Canvas is not { } from) return lower ? parent.Rect.YMax : parent.Rect.Y;
        Span<Vector2> corners = stackalloc Vector2[4];
        panel.GetCanvasCorners(corners);
        float y = lower ? MathF.Min(corners[0].Y, corners[2].Y) : MathF.Max(corners[0].Y, corners[2].Y);
        var screen = from.CanvasToScreen(new Vector2(corners[0].X, y));
        return parent.InverseTransformPoint(into.ScreenToCanvas(screen)).Y;
    }
}
