namespace Vornsted.Gantrex.Engine;

/// <summary>Called when a pointer pressed on the object has moved past the drag threshold. Events bubble to the nearest ancestor that implements it.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent e);
}
