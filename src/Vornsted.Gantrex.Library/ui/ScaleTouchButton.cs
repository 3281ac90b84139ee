using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>Press feedback for a UI button: the element shrinks to a share of its size while held.</summary>
public class ScaleTouchButton : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public float _touchedScale = 0.8f;
    private Vector2 _initialScale = Vector2.One;
    private bool _hasInitial;

    protected override void OnFirstFrame() => TakeInitial();

    private void TakeInitial()
    {
        if (_hasInitial) return;
        var s = Transform.LocalScale;
        _initialScale = new Vector2(s.X, s.Y);
        _hasInitial = true;
    }

    public void OnPointerDown(PointerEvent e)
    {
        TakeInitial();
        // A greyed-out button does not sink.
        if (GetComponent<Button>() is { Interactable: false }) return;
        Transform.LocalScale = new Vector3(_initialScale * _touchedScale, 0f);
    }

    public void OnPointerUp(PointerEvent e)
    {
        TakeInitial();
        Transform.LocalScale = new Vector3(_initialScale, 0f);
    }

    // The UI button on the same object does the clicking.
    public void OnPointerClick(PointerEvent e) { }
}
