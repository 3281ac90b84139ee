using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Tests.UI;

/// <summary>Small builders for widget scenes on the default 540 x 960 canvas.</summary>
internal static class WidgetKit
{
    public static Sprite Sprite(string name, int w = 10, int h = 10, Color? fill = null)
    {
        var px = new Color[w * h];
        Array.Fill(px, fill ?? Color.White);
        return new Sprite(name, new Texture(name, w, h, px));
    }

    /// <summary>A UI element placed by its centre in canvas units (origin bottom-left).</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 center, Vector2 size)
    {
        var rt = RectTransform.Create(name, parent);
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.SizeDelta = size;
        rt.AnchoredPosition = center;
        return rt;
    }

    public static Image Image(string name, Transform parent, Vector2 center, Vector2 size, Sprite? sprite = null)
    {
        var image = Rect(name, parent, center, size).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    public static Camera Camera(float size = 4.8f)
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.OrthographicSize = size;
        return cam;
    }

    /// <summary>A world object with a sprite and a pass-through box of the same size.</summary>
    public static GameObject WorldBox(string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = new Vector3(at, 0);
        go.AddComponent<SpriteRenderer>().Sprite = Sprite(name, (int)(size.X * 100), (int)(size.Y * 100));
        var box = go.AddComponent<BoxShape>();
        box.Size = size;
        box.PassThrough = true;
        return go;
    }

    /// <summary>Canvas units to window pixels on the default screen (one to one, y flipped).</summary>
    public static Vector2 Screen(Vector2 canvas) => new(canvas.X, 960 - canvas.Y);
}
