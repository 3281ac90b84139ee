/*
 * Swaps a sprite renderer's picture as the pointer goes down and up, and passes clicks on as
 * OnClick. The handlers and sprite setters all end in Apply, which picks the picture from the
 * pressed flag.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>A world sprite button that shows another picture while pressed.</summary>
public class SpriteSwap2DButton : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public Sprite? _pressedSprite;
    public Sprite? _normalSprite;
    private bool _pressed;
    private SpriteRenderer? _spriteRenderer;

    public event Action? OnClick;

    public bool IsPressed => _pressed;

    public Sprite? PressedSprite { get => _pressedSprite; set { _pressedSprite = value; Apply(); } }
    public Sprite? NormalSprite { get => _normalSprite; set { _normalSprite = value; Apply(); } }

    protected override void OnCreate()
    {
        _spriteRenderer = GetComponent<SpriteRenderer>();
        // Replaces any normal sprite set earlier whenever a renderer exists.
        if (_spriteRenderer is not null) _normalSprite = _spriteRenderer.Sprite;
    }

    public void OnPointerDown(PointerEvent e) { _pressed = true; Apply(); }
    public void OnPointerUp(PointerEvent e) { _pressed = false; Apply(); }
    public void OnPointerClick(PointerEvent e) => OnClick?.Invoke();

    private void Apply()
    {
        // Without a renderer nothing is drawn, yet the flag and clicks still work.
        if (_spriteRenderer is not null) _spriteRenderer.Sprite = _pressed ? _pressedSprite : _normalSprite;
    }
}
