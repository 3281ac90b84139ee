/*
 * Turns pointer events into a pressed look and a click event. Press and release only set the flag
 * and scale; OnClick comes from the separate click event.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>A world sprite button that shrinks to 0.9 while pressed.</summary>
public class SpriteButton : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float PressedScale = 0.9f;
    private bool _pressed;

    public event Action? OnClick;

    public bool IsPressed => _pressed;

    public void OnPointerDown(PointerEvent e)
    {
        _pressed = true;
        Transform.LocalScale = new Vector3(PressedScale);
    }

    public void OnPointerUp(PointerEvent e)
    {
        _pressed = false;
        // Release sets full scale outright, so the object's resting scale has to be 1.
        Transform.LocalScale = Vector3.One;
    }

    public void OnPointerClick(PointerEvent e) => OnClick?.Invoke();
}
