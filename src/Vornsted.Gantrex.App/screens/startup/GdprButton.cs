using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>A touchable element of the consent dialog (a link or a button).</summary>
public class GdprButton : Behaviour, IPointerClickHandler
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    public void OnPointerClick(PointerEvent e) => Clicked?.Invoke();
}
