/*
 * Tints a sprite renderer while the pointer holds it and passes clicks on as OnClick. The pointer
 * handlers and colour setters all go through Apply, which chooses the colour from the pressed
 * flag, so a colour changed during a press shows at once.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>A world sprite button that takes a tint while pressed.</summary>
public class Tint2DButton : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public Color _pressedColor = new(200, 200, 200);
    public Color _normalColor = Color.White;
    private bool _pressed;
    private SpriteRenderer? _spriteRenderer;

    public event Action? OnClick;

    public bool IsPressed => _pressed;

    public Color PressedColor { get => _pressedColor; set { _pressedColor = value; Apply(); } }
    public Color NormalColor { get => _normalColor; set { _normalColor = value; Apply(); } }

    protected override void OnCreate()
    {
        // Until this is found, Apply changes nothing; a normal colour set before then is
        // overwritten by the renderer's own.
        _spriteRenderer = GetComponent<SpriteRenderer>();
        // The editor's look is the released look.
        if (_spriteRenderer is not null) _normalColor = _spriteRenderer.Color;
    }

    public void OnPointerDown(PointerEvent e) { _pressed = true; Apply(); }
    public void OnPointerUp(PointerEvent e) { _pressed = false; Apply(); }
    public void OnPointerClick(PointerEvent e) => OnClick?.Invoke();

    private void Apply()
    {
        if (_spriteRenderer is not null) _spriteRenderer.Color = _pressed ? _pressedColor : _normalColor;
    }
}
