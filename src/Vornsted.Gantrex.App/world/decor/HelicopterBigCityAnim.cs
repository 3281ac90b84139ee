/*
 * Builds one looping flight sequence from the object's position in Begin, which serves as the pad.
 * Callbacks placed between the moves switch the engine through SetEngine and flip the sprite
 * through Turn, so their order in the sequence decides when each happens.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// A helicopter that takes off from its pad now and then: the engine starts as it rises, it tours four
/// points turning at each, comes back over the pad and lands, and the engine stops.
/// </summary>
public sealed class HelicopterBigCityAnim : DecorationAnim
{
    public const string FlyParameter = "Fly";

    public float launchDelay = 1f;
    public float startInterval = 7f;
    public float startHeight = 1.5f;
    public float startTime = 3f;
    public float flyTime = 7f;
    public float propellerTurnSeconds = 0.1f;
    public Vector3 propellerRotation = new(0, 0, 360);
    public Vector3 leftRotation = Vector3.Zero;
    public Vector3 rightRotation = new(0, 180, 0);
    public Vector3[] points = Array.Empty<Vector3>();
    public Transform? smallPropeller;
    public StateAnimator? bigPropeller;

    private Tween? _propeller;
    public bool EngineRunning { get; private set; }

    protected override void Begin()
    {
        var start = Transform.Position;
        // Created paused, so the blade turns only once SetEngine plays it; the relative 360
        // degrees each 0.1 seconds bring it back to the same angle at every restart.
        if (smallPropeller is not null)
            _propeller = smallPropeller.TweenLocalRotate(propellerRotation.Z, propellerTurnSeconds).SetRelative()
                .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).Pause();

        var flight = Tween.Sequence().SetTarget(Transform).SetLoops(-1)
            .AppendInterval(startInterval)
            .AppendCallback(() => SetEngine(true))
            .Append(Transform.TweenMoveY(start.Y + startHeight, startTime).SetEase(Ease.InSine));
        for (int i = 0; i < points.Length; i++)
        {
            // Points 0, 2, 4 use leftRotation and points 1, 3, 5 use rightRotation, so the order
            // of points must alternate to match.
            var turn = i % 2 == 0 ? leftRotation : rightRotation;
            flight.AppendCallback(() => Turn(turn));
            flight.Append(Transform.TweenMove(points[i], flyTime).SetEase(Ease.InSine));
        }
        // Returns to the hover height over the pad before descending, so the landing is vertical
        // and the next loop starts from the pad.
        flight.AppendCallback(() => Turn(leftRotation))
            .Append(Transform.TweenMove(start + new Vector3(0, startHeight, 0), flyTime).SetEase(Ease.InSine))
            .Append(Transform.TweenMove(start, startTime).SetEase(Ease.InSine))
            .AppendCallback(() => SetEngine(false));
        flight.SetDelay(launchDelay);
    }

    private void SetEngine(bool on)
    {
        EngineRunning = on;
        if (on) _propeller?.Play(); else _propeller?.Pause();
        bigPropeller?.SetBool(FlyParameter, on);
    }

    /// <summary>
    /// Only a y angle within 1 degree of 180 flips the sprite: 180 gives 0 and flips, while 0 gives
    /// 180 and does not.
    /// </summary>
    private void Turn(Vector3 rotation) => Transform.FlipY = MathF.Abs(rotation.Y - 180f) < 1f;
}
