using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>The mine's small building blocks: a world button on a sprite and the mine's labels.</summary>
internal static class MineParts
{
    /// <summary>A sprite with a pass-through box of <paramref name="size"/> that shrinks while pressed.</summary>
    public static SpriteButton Button(Transform parent, string name, Sprite sprite, float x, float y, Vector2 size, int order)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        var box = go.AddComponent<BoxShape>();
        box.Size = size;
        box.PassThrough = true;
        return go.AddComponent<SpriteButton>();
    }

    /// <summary>A label in the mine's look at a place.</summary>
    public static WorldText Label(Transform parent, string name, float x, float y, float size, int order)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        var text = go.AddComponent<WorldText>();
        Style(text, size);
        text.SortingOrder = order;
        return text;
    }

    /// <summary>The look of the mine's world counters: bold, white, a dark outline.</summary>
    public static void Style(WorldText label, float size)
    {
        label.FontSize = size;
        label.Bold = true;
        label.Size = new Vector2(1.6f, size * 1.4f);
        label.Outline = true;
        label.OutlineColor = Palette.Hex("#2A1606");
        label.OutlineWidth = size * 0.07f;
    }
}
