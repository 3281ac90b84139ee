using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>Reports taps on a world object picked through its box shape.</summary>
public class Physics2DClickDetector : Behaviour, IPointerClickHandler
{
    public event ClickHandler? OnClick;

    public void OnPointerClick(PointerEvent e) => OnClick?.Invoke();
}
