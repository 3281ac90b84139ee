using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>Small helpers for building screens in code: elements placed in canvas units of the 540 x 960 design.</summary>
public static class ScreenUi
{
    public static RectTransform Rect(string name, Transform parent) => RectTransform.Create(name, parent);

    /// <summary>An element filling its parent.</summary>
    public static RectTransform Stretched(string name, Transform parent)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        return rt;
    }

    /// <summary>An element anchored at a point of its parent (0..1 each way) with a pivot, a position from there and a size.</summary>
    public static RectTransform Anchored(RectTransform rt, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>Puts an element at a top-left position and size inside its parent (y grows downwards).</summary>
    public static RectTransform Place(RectTransform rt, float x, float y, float w, float h)
        => Anchored(rt, new Vector2(0, 1), new Vector2(0, 1), new Vector2(x, -y), new Vector2(w, h));

    /// <summary>An element centred horizontally in its parent at a distance from its top.</summary>
    public static RectTransform CenterTop(RectTransform rt, float y, float w, float h)
        => Anchored(rt, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -y), new Vector2(w, h));

    /// <summary>A strip across a list row between its left and right margins, its top at a distance from the row's middle (y up).</summary>
    public static RectTransform Band(RectTransform row, string name, float left, float right, float topFromMiddle, float height)
    {
        var rt = RectTransform.Create(name, row);
        rt.AnchorMin = new Vector2(0, 0.5f);
        rt.AnchorMax = new Vector2(1, 0.5f);
        rt.OffsetMin = new Vector2(left, topFromMiddle - height);
        rt.OffsetMax = new Vector2(-right, topFromMiddle);
        return rt;
    }

    public static Image Image(RectTransform rt, Sprite? sprite, ImageType type = ImageType.Simple)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = type;
        return image;
    }

    public static Text Label(RectTransform rt, string value, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var text = rt.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.Bold = bold;
        text.Wrap = HorizontalWrap.Wrap;
        text.RaycastTarget = false;
        return text;
    }
}
