using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Soak;

/// <summary>
/// What a player can touch right now, found as a player finds it: every live object that takes taps,
/// presses or drags whose middle is on the window and is not covered by something else.
/// </summary>
internal static class OnScreen
{
    public readonly record struct Target(GameObject Object, Vector2 At, bool Drags);

    /// <summary>Every reachable object that takes a tap, a press or a drag, in the scene's own order.</summary>
    public static List<Target> Touchables()
    {
        var found = new List<Target>();
        var seen = new HashSet<GameObject>();
        Collect<IPointerClickHandler>(found, seen, drags: false);
        Collect<IPointerDownHandler>(found, seen, drags: false);
        Collect<IBeginDragHandler>(found, seen, drags: true);
        return found;
    }

    /// <summary>Whether something inside <paramref name="root"/> that takes a tap is reachable on screen.</summary>
    public static bool HasReachableTap(GameObject root)
    {
        foreach (var handler in EngineObject.FindObjectsOfType<IPointerClickHandler>())
        {
            if (handler is not Behaviour b || !b.IsActiveAndEnabled || !IsInside(b.GameObject, root)) continue;
            if (Reachable(b.GameObject, out _)) return true;
        }
        return false;
    }

    private static void Collect<T>(List<Target> found, HashSet<GameObject> seen, bool drags) where T : class
    {
        foreach (var handler in EngineObject.FindObjectsOfType<T>())
        {
            if (handler is not Behaviour b || !b.IsActiveAndEnabled || !seen.Add(b.GameObject)) continue;
            if (Reachable(b.GameObject, out var at)) found.Add(new Target(b.GameObject, at, drags));
        }
    }

    /// <summary>The object's middle is on the window and a press there reaches it (or something inside it).</summary>
    public static bool Reachable(GameObject go, out Vector2 at)
    {
        at = default;
        try { at = HeadlessHost.ScreenPointOf(go); }
        catch (InvalidOperationException) { return false; }
        if (!float.IsFinite(at.X) || !float.IsFinite(at.Y)) return false;
        if (at.X < 0 || at.Y < 0 || at.X >= Screen.Width || at.Y >= Screen.Height) return false;
        var hit = Input.HitTest(at);
        return hit is not null && IsInside(hit, go);
    }

    public static bool IsInside(GameObject go, GameObject root)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
            if (ReferenceEquals(t.GameObject, root)) return true;
        return false;
    }
}
