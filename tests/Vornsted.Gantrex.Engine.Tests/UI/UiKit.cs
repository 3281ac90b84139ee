/*
 * Builds sprites, images, a camera and world boxes for tests, each with one call and with defaults
 * for whatever a test does not care about. The objects are created in the running engine, so a
 * test starts its host first. WorldBox makes its picture through Sprite, which needs no image
 * file.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Tests.UI;

/// <summary>Small builders for UI and world test scenes.</summary>
internal static class UiKit
{
    public static Sprite Sprite(string name, int w = 10, int h = 10, float ppu = 100f, Color? fill = null, Vector4 border = default)
    {
        // One solid colour throughout, white unless a fill is given.
        var px = new Color[w * h];
        Array.Fill(px, fill ?? Color.White);
        return new Sprite(name, new Texture(name, w, h, px), pixelsPerUnit: ppu, border: border);
    }

    /// <summary>An image placed by its centre in canvas units.</summary>
    public static Image Image(string name, Transform parent, Vector2 center, Vector2 size, Sprite? sprite = null)
    {
        var rt = RectTransform.Create(name, parent);
        // Anchored to the parent's lower-left corner, so on a canvas the given centre is a plain
        // canvas coordinate.
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.SizeDelta = size;
        rt.AnchoredPosition = center;
        var img = rt.GameObject.AddComponent<Image>();
        img.Sprite = sprite;
        return img;
    }

    public static Camera Camera(float size = 4.8f)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        cam.OrthographicSize = size;
        return cam;
    }

    /// <summary>A world object with a sprite and a pass-through box of the same size.</summary>
    public static GameObject WorldBox(string name, Vector2 at, Vector2 size, string layer = "Default", int order = 0, float z = 0)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = new Vector3(at, z);
        var sr = go.AddComponent<SpriteRenderer>();
        // At Sprite's default of 100 pixels per unit the picture is as large as the box. The cast
        // drops fractions of a pixel: a width of 0.125 gives 12 pixels, not 12.5.
        sr.Sprite = Sprite(name, (int)(size.X * 100), (int)(size.Y * 100));
        sr.SortingLayerName = layer;
        sr.SortingOrder = order;
        var box = go.AddComponent<BoxShape>();
        box.Size = size;
        box.PassThrough = true;
        return go;
    }
}
