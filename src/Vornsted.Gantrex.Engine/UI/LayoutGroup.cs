using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>Base of the layout groups: padding, child alignment and the list of laid-out children.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutElement
{
    [NonCloned] private readonly List<RectTransform> _children = new();

    public RectOffset Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Active children that take part (not ignoring layout), in sibling order.</summary>
    protected List<RectTransform> Children
    {
        get
        {
            _children.Clear();
            var list = Transform.children;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is RectTransform rt && rt.GameObject.activeSelf && !rt.GameObject.destroyed && !LayoutUtility.Ignores(rt))
                    _children.Add(rt);
            return _children;
        }
    }

    public abstract float MinWidth { get; }
    public abstract float PreferredWidth { get; }
    public float FlexibleWidth => -1;
    public abstract float MinHeight { get; }
    public abstract float PreferredHeight { get; }
    public float FlexibleHeight => -1;

    /// <summary>
    /// Places a child with its top-left at (x, y) from the group's top-left (y down) with the given size.
    /// The child is anchored to the group's top-left corner.
    /// </summary>
    protected static void Place(RectTransform child, float x, float y, float width, float height)
    {
        var topLeft = new Vector2(0, 1);
        child.AnchorMin = topLeft;
        child.AnchorMax = topLeft;
        child.SizeDelta = new Vector2(width, height);
        var p = child.Pivot;
        child.AnchoredPosition = new Vector2(x + width * p.X, -(y + height * (1 - p.Y)));
    }

    protected static Vector2 SizeOf(RectTransform rt) => rt.Rect.Size;
}
