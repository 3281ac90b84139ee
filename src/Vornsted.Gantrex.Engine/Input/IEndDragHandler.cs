namespace Vornsted.Gantrex.Engine;

/// <summary>Called when a dragging pointer is lifted. Events bubble to the nearest ancestor that implements it.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent e);
}
