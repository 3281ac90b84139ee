using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>After a delay, drifts sideways and up and down at once, each back and forth at its own pace.</summary>
public sealed class MovementAnim : DecorationAnim
{
    public float startDelay;
    public float horizontalOffset = 0.3f;
    public float horizontalDuration = 3f;
    public float verticalOffset = 0.2f;
    public float verticalDuration = 2f;
    public Ease ease = Ease.InOutSine;
    private Vector3? _home;

    protected override void Begin()
    {
        _home ??= Transform.LocalPosition;
        Transform.LocalPosition = _home.Value;
        var home = _home.Value;
        Transform.TweenLocalMoveX(home.X + horizontalOffset, horizontalDuration).SetEase(ease).SetLoops(-1, LoopType.Yoyo).SetDelay(startDelay);
        Transform.TweenLocalMoveY(home.Y + verticalOffset, verticalDuration).SetEase(ease).SetLoops(-1, LoopType.Yoyo).SetDelay(startDelay);
    }
}
