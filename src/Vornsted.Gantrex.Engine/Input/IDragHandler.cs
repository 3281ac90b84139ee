namespace Vornsted.Gantrex.Engine;

/// <summary>Called when a dragging pointer moved (also outside the object). Events bubble to the nearest ancestor that implements it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}
