using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>Input injection for tests: fingers, keys, the wheel and the accelerometer, fed each frame.</summary>
public sealed partial class HeadlessHost
{
    // Fingers in id order, as a device reports them.
    private readonly List<TouchSample> _fingers = new();
    private readonly HashSet<Key> _keys = new();
    private Vector2 _hover;
    private float _wheel;
    private Vector3 _acceleration = new(0, -1, 0);

    /// <summary>What drawing calls the last frames made; set as the world's backend.</summary>
    public RecordingRenderBackend? Recorder { get; private set; }

    partial void InitInput()
    {
        EngineSystems.Install(World);
        InputFeed.Reset();
    }

    partial void BeforeFrameInput()
    {
        InputFeed.SetTouches(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_fingers));
        InputFeed.SetPointer(_fingers.Count > 0 ? _fingers[0].Position : _hover);
        InputFeed.SetWheel(_wheel);
        InputFeed.KeysDown.Clear();
        foreach (var k in _keys) InputFeed.SetKey(k, true);
        InputFeed.SetAcceleration(_acceleration);
    }

    partial void AfterFrameInput()
    {
        _wheel = 0;
        InputFeed.SetWheel(0);
    }

    /// <summary>Records drawing from now on (a <see cref="RecordingRenderBackend"/> as the world's backend).</summary>
    public RecordingRenderBackend RecordDrawing()
    {
        Recorder ??= new RecordingRenderBackend(Screen.Width, Screen.Height);
        World.SetService<IRenderBackend>(Recorder);
        return Recorder;
    }

    private void SetFinger(int id, Vector2 at)
    {
        for (int i = 0; i < _fingers.Count; i++)
            if (_fingers[i].Id == id) { _fingers[i] = new TouchSample(id, at); return; }
        int insert = 0;
        while (insert < _fingers.Count && _fingers[insert].Id < id) insert++;
        _fingers.Insert(insert, new TouchSample(id, at));
    }

    private bool TryGetFinger(int id, out Vector2 at)
    {
        foreach (var f in _fingers) if (f.Id == id) { at = f.Position; return true; }
        at = default;
        return false;
    }

    private void RemoveFinger(int id) => _fingers.RemoveAll(f => f.Id == id);

    /// <summary>Fingers currently held down by the test.</summary>
    public int FingersDown => _fingers.Count;

    /// <summary>Puts a finger down and runs a frame.</summary>
    public HeadlessHost PointerDown(Vector2 screen, int pointerId = 0)
    {
        SetFinger(pointerId, screen);
        _hover = screen;
        return Step();
    }

    /// <summary>Moves a finger (or the hovering mouse) in even steps over some frames.</summary>
    public HeadlessHost MoveTo(Vector2 screen, int pointerId = 0, int frames = 1)
    {
        frames = Math.Max(1, frames);
        bool held = TryGetFinger(pointerId, out var p);
        var from = held ? p : _hover;
        for (int i = 1; i <= frames; i++)
        {
            var at = Vector2.Lerp(from, screen, i / (float)frames);
            if (held) SetFinger(pointerId, at);
            _hover = at;
            Step();
        }
        return this;
    }

    /// <summary>Lifts a finger and runs a frame.</summary>
    public HeadlessHost PointerUp(int pointerId = 0)
    {
        RemoveFinger(pointerId);
        return Step();
    }

    /// <summary>Down and up at one point (two frames).</summary>
    public HeadlessHost Tap(Vector2 screen, int pointerId = 0) => PointerDown(screen, pointerId).PointerUp(pointerId);

    /// <summary>Taps the centre of an object's UI rectangle, box shape or sprite.</summary>
    public HeadlessHost TapOn(GameObject target, int pointerId = 0) => Tap(ScreenPointOf(target), pointerId);

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over the frames, lifts.</summary>
    public HeadlessHost Drag(Vector2 from, Vector2 to, int frames = 10, int pointerId = 0)
        => PointerDown(from, pointerId).MoveTo(to, pointerId, frames).PointerUp(pointerId);

    /// <summary>Two fingers down side by side, both moved by <paramref name="delta"/>, both lifted.</summary>
    public HeadlessHost TwoFingerDrag(Vector2 from1, Vector2 from2, Vector2 delta, int frames = 10)
    {
        SetFinger(0, from1);
        SetFinger(1, from2);
        Step();
        for (int i = 1; i <= Math.Max(1, frames); i++)
        {
            float t = i / (float)Math.Max(1, frames);
            SetFinger(0, from1 + delta * t);
            SetFinger(1, from2 + delta * t);
            Step();
        }
        RemoveFinger(0);
        RemoveFinger(1);
        return Step();
    }

    /// <summary>Holds a key for one frame, then releases it.</summary>
    public HeadlessHost PressKey(Key key)
    {
        _keys.Add(key);
        Step();
        _keys.Remove(key);
        return Step();
    }

    public HeadlessHost KeyDown(Key key) { _keys.Add(key); return this; }
    public HeadlessHost KeyUp(Key key) { _keys.Remove(key); return this; }

    /// <summary>Turns the wheel for one frame over a point (default: where the pointer is).</summary>
    public HeadlessHost Scroll(float delta, Vector2? at = null)
    {
        if (at is { } p) _hover = p;
        _wheel = delta;
        return Step();
    }

    /// <summary>Keeps reporting an acceleration until changed.</summary>
    public HeadlessHost SetAcceleration(Vector3 g)
    {
        _acceleration = g;
        return this;
    }

    /// <summary>A few frames of strong alternating acceleration, then rest.</summary>
    public HeadlessHost Shake(int frames = 6, float strength = 3f)
    {
        var rest = _acceleration;
        for (int i = 0; i < frames; i++)
        {
            _acceleration = new Vector3(i % 2 == 0 ? strength : -strength, -1, 0);
            Step();
        }
        _acceleration = rest;
        return Step();
    }

    /// <summary>The window point over an object: its UI rectangle's centre, box shape, sprite or position.</summary>
    public static Vector2 ScreenPointOf(GameObject target)
    {
        if (target.Transform is RectTransform rt && rt.Canvas is { } canvas)
            return canvas.CanvasToScreen(rt.CanvasCenter);
        var cam = Camera.Main ?? throw new InvalidOperationException("No camera to find a world object on screen.");
        if (target.GetComponent<BoxShape>() is { } box) return cam.WorldToScreen(box.WorldBounds.Center);
        if (target.GetComponent<SpriteRenderer>() is { } sr && sr.Sprite is not null) return cam.WorldToScreen(sr.Bounds.Center);
        return cam.WorldToScreen(target.Transform.Position);
    }
}
