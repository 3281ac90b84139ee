using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Polling of this frame's input: touches with phases, the primary pointer, keys, the wheel and
/// the accelerometer. Positions are window pixels with y down; convert with the camera or canvas.
/// </summary>
public static class Input
{
    internal static readonly List<Touch> touches = new();
    private static readonly List<TouchSample> Previous = new();
    private static readonly HashSet<Key> KeysBefore = new();
    private static readonly HashSet<Key> KeysNow = new();
    private static bool _pointerDown, _pointerUp, _pointerHeld;
    private static Vector2 _pointer, _pointerDownAt;

    /// <summary>The back key (Escape on the desktop).</summary>
    public const Key BackKey = Key.Escape;

    public static int TouchCount => touches.Count;
    public static Touch GetTouch(int index) => touches[index];

    /// <summary>The primary pointer: the first finger while one is down, else the hovering mouse.</summary>
    public static Vector2 PointerPosition => _pointer;

    /// <summary>A finger went down this frame (and where).</summary>
    public static bool GetPointerDown() => _pointerDown;
    public static bool GetPointerDown(out Vector2 position) { position = _pointerDownAt; return _pointerDown; }

    /// <summary>The last finger was lifted this frame.</summary>
    public static bool GetPointerUp() => _pointerUp;

    /// <summary>At least one finger is down.</summary>
    public static bool GetPointer() => _pointerHeld;

    public static bool GetKey(Key key) => KeysNow.Contains(key);
    public static bool GetKeyDown(Key key) => KeysNow.Contains(key) && !KeysBefore.Contains(key);
    public static bool GetKeyUp(Key key) => !KeysNow.Contains(key) && KeysBefore.Contains(key);
    public static bool BackPressed => GetKeyDown(BackKey);

    /// <summary>Wheel movement this frame (positive away from the user).</summary>
    public static float Wheel { get; private set; }

    /// <summary>Device acceleration in g, y up (a phone at rest reads (0, -1, 0)).</summary>
    public static Vector3 Acceleration { get; private set; } = new(0, -1, 0);

    private static readonly Dictionary<int, bool> PressedOverUi = new();

    /// <summary>Whether the pointer's current (or last) press landed on the UI, so world gestures can ignore it.</summary>
    public static bool IsPointerOverUi(int pointerId = 0) => PressedOverUi.TryGetValue(pointerId, out var v) && v;

    internal static void SetPressedOverUi(int pointerId, bool overUi) => PressedOverUi[pointerId] = overUi;

    /// <summary>
    /// The object a press at a window point would reach now, as the pointer events pick it (the top UI
    /// element under it, else the world object's box shape), or null when nothing takes it or a modal
    /// blocks it. Finds what a player can tap without tapping.
    /// </summary>
    public static GameObject? HitTest(Vector2 screen) => World.Current.GetSystem<InputSystem>()?.HitTest(screen);

    /// <summary>Pixels a finger must move before a drag starts.</summary>
    public static float DragThreshold { get; set; } = 10f;

    internal static void Reset()
    {
        touches.Clear();
        Previous.Clear();
        PressedOverUi.Clear();
        KeysBefore.Clear();
        KeysNow.Clear();
        _pointerDown = _pointerUp = _pointerHeld = false;
        _pointer = _pointerDownAt = Vector2.Zero;
        Wheel = 0;
        Acceleration = new Vector3(0, -1, 0);
    }

    /// <summary>Turns the host's raw feed into this frame's state.</summary>
    internal static void BeginFrame()
    {
        touches.Clear();
        var now = InputFeed.Touches;
        // Ended: down last frame, gone now.
        for (int i = 0; i < Previous.Count; i++)
        {
            var p = Previous[i];
            if (IndexOf(now, p.Id) < 0) touches.Add(new Touch(p.Id, TouchPhase.Ended, p.Position, Vector2.Zero));
        }
        bool anyBegan = false;
        Vector2 beganAt = default;
        for (int i = 0; i < now.Count; i++)
        {
            var t = now[i];
            int before = IndexOf(Previous, t.Id);
            if (before < 0)
            {
                touches.Add(new Touch(t.Id, TouchPhase.Began, t.Position, Vector2.Zero));
                if (!anyBegan) { anyBegan = true; beganAt = t.Position; }
            }
            else
            {
                var delta = t.Position - Previous[before].Position;
                touches.Add(new Touch(t.Id, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, t.Position, delta));
            }
        }
        bool wasHeld = Previous.Count > 0;
        Previous.Clear();
        Previous.AddRange(now);

        _pointerHeld = now.Count > 0;
        _pointerDown = anyBegan;
        if (anyBegan) _pointerDownAt = beganAt;
        _pointerUp = wasHeld && now.Count == 0;
        _pointer = now.Count > 0 ? now[0].Position : (_pointerUp ? LastEndedPosition() : InputFeed.Pointer);

        KeysBefore.Clear();
        foreach (var k in KeysNow) KeysBefore.Add(k);
        KeysNow.Clear();
        foreach (var k in InputFeed.KeysDown) KeysNow.Add(k);

        Wheel = InputFeed.Wheel;
        Acceleration = InputFeed.Acceleration;
    }

    private static Vector2 LastEndedPosition()
    {
        for (int i = 0; i < touches.Count; i++) if (touches[i].Phase == TouchPhase.Ended) return touches[i].Position;
        return InputFeed.Pointer;
    }

    private static int IndexOf(List<TouchSample> list, int id)
    {
        for (int i = 0; i < list.Count; i++) if (list[i].Id == id) return i;
        return -1;
    }
}
