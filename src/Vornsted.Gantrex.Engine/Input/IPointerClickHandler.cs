namespace Vornsted.Gantrex.Engine;

/// <summary>Called when a pointer went down and up on the same object without its press being taken by a drag elsewhere. Events bubble to the nearest ancestor that implements it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
