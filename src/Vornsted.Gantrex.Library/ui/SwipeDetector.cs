using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Reports a swipe of the first finger once it is lifted: the longer axis of the movement decides,
/// and it must exceed 1.5 design units. Positions are window pixels, y up as on a phone's touch.
/// </summary>
public class SwipeDetector : Behaviour
{
    public const float GameSizeSwipeThreshold = 1.5f;
    public const bool DetectSwipeOnlyAfterRelease = true;

    public Vector2 _fingerUp;
    public Vector2 _fingerDown;
    public float _swipeThreshold;

    public event SwipeHandler? OnSwipe;

    protected override void OnCreate()
        => _swipeThreshold = Screen.Height * 0.5f / ViewUtils.ScreenHalfHeight * GameSizeSwipeThreshold;

    protected override void OnUpdate()
    {
        if (Input.TouchCount == 0) return;
        var touch = Input.GetTouch(0);
        // Touch positions are y down; the swipe's up is the screen's up.
        var at = new Vector2(touch.Position.X, Screen.Height - touch.Position.Y);
        if (touch.Phase == TouchPhase.Began)
        {
            _fingerUp = at;
            _fingerDown = at;
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            _fingerDown = at;
            CheckSwipe();
        }
    }

    public float VerticalMove() => MathF.Abs(_fingerDown.Y - _fingerUp.Y);

    public float HorizontalValMove() => MathF.Abs(_fingerDown.X - _fingerUp.X);

    private void CheckSwipe()
    {
        float dy = _fingerDown.Y - _fingerUp.Y, dx = _fingerDown.X - _fingerUp.X;
        float ay = MathF.Abs(dy), ax = MathF.Abs(dx);
        SwipeDirection direction;
        if (ay > _swipeThreshold && ay > ax) direction = dy > 0 ? SwipeDirection.Up : SwipeDirection.Down;
        else if (ax > _swipeThreshold && ax > ay) direction = dx > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        else return;
        OnSwipe?.Invoke(direction);
        _fingerUp = _fingerDown;
    }
}
