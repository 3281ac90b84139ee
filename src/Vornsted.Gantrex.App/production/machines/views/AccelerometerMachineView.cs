using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The shake pump: a jolt of the device (on the desktop `S`, or the mouse shaken quickly) strokes, at most
/// once per <see cref="_dropDelay"/> however hard the shaking. A jolt is a vertical change of the
/// acceleration against its slow average beyond the threshold.
/// </summary>
public sealed class AccelerometerMachineView : MachineView
{
    public float _animDuration = PumpGestureSetup.ShakeAnimDuration;
    public float _dropDelay = PumpGestureSetup.ShakeDropDelay;
    public float shakeDetectionThreshold = PumpGestureSetup.ShakeThreshold;
    public float accelerometerUpdateInterval = PumpGestureSetup.AccelerometerUpdateInterval;
    public float lowPassKernelWidthInSeconds = PumpGestureSetup.LowPassKernelWidthInSeconds;

    private float lowPassFilterFactor;
    private Vector3 lowPassValue;
    private bool _animationPlaying;
    private bool _canDrop = true;

    public bool CanDrop => _canDrop;
    public bool AnimationPlaying => _animationPlaying;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
        shakeDetectionThreshold *= shakeDetectionThreshold;
        lowPassValue = Input.Acceleration;
    }

    protected override void OnUpdate()
    {
        var a = Input.Acceleration;
        float f = Math.Clamp(lowPassFilterFactor, 0f, 1f);
        lowPassValue += (a - lowPassValue) * f;
        var delta = a - lowPassValue;
        // While the game stands still (a sponsor break) a jolt works nothing.
        if (GameTime.TimeScale <= 0f) return;
        if (delta.Y >= shakeDetectionThreshold || delta.Y <= -shakeDetectionThreshold) Shake();
    }

    private void Shake()
    {
        if (!_animationPlaying)
        {
            _animationPlaying = true;
            KillAnim();
            tweenAnim = Tween.Sequence()
                .Append(Tween.Value(0f, 1f, _animDuration, SetAnimProgress).SetEase(Ease.Linear))
                .Append(Tween.Value(1f, 0f, _animDuration, SetAnimProgress).SetEase(Ease.Linear))
                .SetTarget(GameObject)
                .OnKill(() => _animationPlaying = false);
        }
        if (!_canDrop) return;
        _canDrop = false;
        ActivateDropItem();
        Schedule(nameof(AllowDrop), _dropDelay, AllowDrop);
    }

    private void AllowDrop() => _canDrop = true;
}
