namespace Vornsted.Gantrex.Engine;

/// <summary>Called when the pointer that went down on the object is lifted, wherever it is. Events bubble to the nearest ancestor that implements it.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
