namespace Vornsted.Gantrex.Engine;

/// <summary>Called when the wheel turns over the object. Events bubble to the nearest ancestor that implements it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}
