using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>Scrolls the demo list down by a fixed step a frame until it rests a third into row 500.</summary>
public sealed class ListDemoScroller : Behaviour
{
    public ScrollRect? Scroll;
    public float Step = 1500f;

    protected override void OnUpdate()
    {
        if (Scroll?.Content is not { } content) return;
        float y = content.AnchoredPosition.Y;
        if (y >= ListDemoScene.RestOffset) return;
        float next = MathF.Min(ListDemoScene.RestOffset, y + Step);
        float hidden = content.Rect.Height - ((RectTransform)Scroll.Transform).Rect.Height;
        // Through the scroll view, as a finger would, so the list hears of every move.
        Scroll.VerticalNormalizedPosition = 1f - next / hidden;
    }
}
