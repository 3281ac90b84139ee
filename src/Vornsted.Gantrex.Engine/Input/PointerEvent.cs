using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// What a pointer handler receives. One instance per pointer is reused from event to event, so
/// copy what you need to keep.
/// </summary>
public sealed class PointerEvent
{
    public int PointerId { get; internal set; }
    /// <summary>Window pixels, y down.</summary>
    public Vector2 Position { get; internal set; }
    /// <summary>Movement in window pixels since the pointer's previous event.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>Where the pointer went down, in window pixels.</summary>
    public Vector2 PressPosition { get; internal set; }
    /// <summary>The position on the world plane through the main camera.</summary>
    public Vector3 WorldPosition { get; internal set; }
    /// <summary>The movement in world units (y up).</summary>
    public Vector2 WorldDelta { get; internal set; }
    /// <summary>The position in canvas units of the canvas that was hit (or the top canvas).</summary>
    public Vector2 CanvasPosition { get; internal set; }
    /// <summary>The movement in canvas units (y up).</summary>
    public Vector2 CanvasDelta { get; internal set; }
    /// <summary>Wheel movement for scroll events (positive away from the user).</summary>
    public float ScrollDelta { get; internal set; }
    /// <summary>The object whose handlers are being called.</summary>
    public GameObject? Target { get; internal set; }
    /// <summary>The object that was hit when the pointer went down (the start of bubbling).</summary>
    public GameObject? PressObject { get; internal set; }
    /// <summary>The object under the pointer for this event (down, up, click and scroll).</summary>
    public GameObject? HitObject { get; internal set; }
    public bool IsOverUi { get; internal set; }
    public bool Dragging { get; internal set; }
}
