using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// A shuttle that lifts off once each time it is switched on: after a random delay it rises, waits,
/// and comes down to where it stood. Switching it off stops it.
/// </summary>
public sealed class MarsShuttle : Behaviour
{
    public const float MaxDelay = 5f;

    public float minDelay = 1f;
    public float height = 3f;
    public float duration = 3f;
    public float waitSeconds = 2f;
    public float startY;
    private bool _startKnown;

    protected override void OnEnable()
    {
        if (!_startKnown)
        {
            startY = Transform.Position.Y;
            _startKnown = true;
        }
        Schedule(LiftOff, GameRandom.Range(minDelay, MaxDelay));
    }

    protected override void OnDisable()
    {
        CancelAllScheduled();
        Transform.KillTweens();
    }

    private void LiftOff()
    {
        Tween.Sequence().SetTarget(Transform)
            .Append(Transform.TweenMoveY(Transform.Position.Y + height, duration).SetEase(Ease.InSine))
            .AppendInterval(waitSeconds)
            .Append(Transform.TweenMoveY(startY, duration).SetEase(Ease.InOutSine));
    }
}
