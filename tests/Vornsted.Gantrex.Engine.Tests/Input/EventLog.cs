/*
 * Provides behaviours that record pointer events for input tests, each with a different set of
 * handler interfaces. They write "name:event" into the one static list EventLog.All, so the order
 * of events across several objects can be compared, and which object took an event shows in its
 * name. The narrow ones stand in for controls that handle only part of a gesture.
 */
namespace Vornsted.Gantrex.Engine.Tests.Input;

/// <summary>Records every pointer event an object gets, as "name:event".</summary>
internal sealed class EventLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Static, so entries outlive the objects and the test that made them; a comparison of the
    /// whole list has to start from an empty one.
    /// </summary>
    public static readonly List<string> All = new();

    private void Add(string what, PointerEvent e)
    {
        All.Add($"{Name}:{what}");
        // Overwritten by each event of whatever kind, so these fields describe the latest one
        // only.
        LastPosition = e.Position;
        LastWorld = e.WorldPosition;
        LastDelta = e.Delta;
        LastPointer = e.PointerId;
        LastScroll = e.ScrollDelta;
        LastPress = e.PressPosition;
    }

    public System.Numerics.Vector2 LastPosition, LastDelta, LastPress;
    public System.Numerics.Vector3 LastWorld;
    public int LastPointer;
    public float LastScroll;

    public void OnPointerDown(PointerEvent e) => Add("down", e);
    public void OnPointerUp(PointerEvent e) => Add("up", e);
    public void OnPointerClick(PointerEvent e) => Add("click", e);
    public void OnBeginDrag(PointerEvent e) => Add("begin", e);
    public void OnDrag(PointerEvent e) => Add("drag", e);
    public void OnEndDrag(PointerEvent e) => Add("end", e);
    public void OnScroll(PointerEvent e) => Add("scroll", e);
}

/// <summary>Only clicks, as a plain button does.</summary>
internal sealed class ClickOnly : Behaviour, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent e) => EventLog.All.Add($"{Name}:click");
}

/// <summary>Only drags, as a scroll view does.</summary>
internal sealed class DragOnly : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public void OnBeginDrag(PointerEvent e) => EventLog.All.Add($"{Name}:begin");
    public void OnDrag(PointerEvent e) => EventLog.All.Add($"{Name}:drag");
    public void OnEndDrag(PointerEvent e) => EventLog.All.Add($"{Name}:end");
}

/// <summary>Down and up only, as press feedback does.</summary>
internal sealed class PressOnly : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEvent e) => EventLog.All.Add($"{Name}:down");
    public void OnPointerUp(PointerEvent e) => EventLog.All.Add($"{Name}:up");
}
