namespace Vornsted.Gantrex.Engine;

/// <summary>Called when a pointer goes down on the object. Events bubble to the nearest ancestor that implements it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}
