using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>A finger that is down this frame, in window pixels (y down).</summary>
public readonly record struct TouchSample(int Id, Vector2 Position);

/// <summary>
/// The raw input a host hands the engine once per frame, before <see cref="World.Tick"/>. The desktop
/// host maps the mouse to fingers; the headless host injects them. Routing and polling build on this.
/// </summary>
public static class InputFeed
{
    internal static readonly List<TouchSample> Touches = new();
    internal static readonly HashSet<Key> KeysDown = new();
    internal static Vector2 Pointer;
    internal static float Wheel;
    internal static Vector3 Acceleration = new(0, -1, 0);

    /// <summary>Every finger down this frame (ids stay the same while a finger stays down).</summary>
    public static void SetTouches(ReadOnlySpan<TouchSample> down)
    {
        Touches.Clear();
        foreach (var t in down) Touches.Add(t);
    }

    /// <summary>The mouse position, also when no button is down (hover).</summary>
    public static void SetPointer(Vector2 windowPosition) => Pointer = windowPosition;

    /// <summary>Wheel movement this frame (positive away from the user).</summary>
    public static void SetWheel(float delta) => Wheel = delta;

    public static void SetKey(Key key, bool down)
    {
        if (down) KeysDown.Add(key); else KeysDown.Remove(key);
    }

    /// <summary>Device acceleration in g, y up (resting phone: (0, -1, 0)).</summary>
    public static void SetAcceleration(Vector3 g) => Acceleration = g;

    internal static void Reset()
    {
        Touches.Clear();
        KeysDown.Clear();
        Pointer = Vector2.Zero;
        Wheel = 0;
        Acceleration = new Vector3(0, -1, 0);
    }
}
