/*
 * Creates a named child object and places it in its parent's local space; Put also gives it a
 * sprite renderer, while Group leaves it bare so that others can hang under it.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Puts baked pictures into a scene as sprite objects.</summary>
public static class SceneProps
{
    public static SpriteRenderer Put(Transform parent, string name, Sprite sprite, float x, float y, int order, float scale = 1f, bool flip = false)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        // The one scale serves both x and y, so a picture keeps its proportions; mirroring goes
        // through FlipX below.
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        sr.FlipX = flip;
        return sr;
    }

    /// <summary>An empty object to group others under.</summary>
    public static Transform Group(Transform? parent, string name, float x = 0, float y = 0)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        return go.Transform;
    }
}
