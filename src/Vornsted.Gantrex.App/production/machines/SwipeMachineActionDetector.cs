using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The lever's touch area: a drag downwards from where the finger went down raises the progress,
/// a full <see cref="ActionDistance"/> making a full stroke.
/// </summary>
public sealed class SwipeMachineActionDetector : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public interface IListener
    {
        void OnProgressChanged(float progress, int id);
        void OnControlChanged(bool controlling);
    }

    public float _actionDistance = 6f;

    private float _yTouchPoint;
    private bool _touched;
    private int _touchPointer = -1;
    private float _lastPointerY;

    public float ActionDistance => _actionDistance;
    public bool Touched => _touched;
    public float YTouchPoint => _yTouchPoint;
    public int TouchPointer => _touchPointer;
    public IListener? Listener { get; set; }

    public void OnPointerDown(PointerEvent e)
    {
        if (_touched) return;
        _touched = true;
        _touchPointer = e.PointerId;
        _yTouchPoint = _lastPointerY = e.WorldPosition.Y;
        Listener?.OnControlChanged(true);
    }

    public void OnDrag(PointerEvent e)
    {
        // Only the finger that holds the lever moves it.
        if (!_touched || e.PointerId != _touchPointer) return;
        _lastPointerY = e.WorldPosition.Y;
        Listener?.OnProgressChanged(CalculateProgress(), e.PointerId);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!_touched || e.PointerId != _touchPointer) return;
        _touched = false;
        _touchPointer = -1;
        Listener?.OnControlChanged(false);
    }

    /// <summary>The progress of the holding pointer's last position.</summary>
    public float CalculateProgress() => Math.Clamp((_yTouchPoint - _lastPointerY) / _actionDistance, 0f, 1f);

    /// <summary>Moves the touch reference up so that a pointer still at its touch point reads as <paramref name="progress"/>.</summary>
    public void SetProgress(float progress) => _yTouchPoint += progress * _actionDistance;

    protected override void OnDisable()
    {
        if (_touched) Listener?.OnControlChanged(false);
        _touched = false;
        _touchPointer = -1;
    }
}
