using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Keeps a piece of a screen canvas over a point of the world (a site's countdown over its cart), so it
/// stays there on any screen the camera is fitted to.
/// </summary>
public sealed class WorldPin : Behaviour
{
    public Vector2 _worldPoint;

    // Placed as soon as it shows, so it never stands a frame where it was built.
    protected override void OnEnable() => Place();

    protected override void OnFirstFrame() => Place();

    protected override void OnLateUpdate() => Place();

    public void Place()
    {
        if (Transform is not RectTransform { Canvas: { } canvas } rt || rt.Parent is not RectTransform parent || Camera.Main is not { } camera) return;
        var local = canvas.ScreenToLocal(parent, camera.WorldToScreen(_worldPoint));
        // The parent's own pivot sits at its middle; anchors are the parent's middle too.
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = local - parent.Rect.Center;
    }
}
