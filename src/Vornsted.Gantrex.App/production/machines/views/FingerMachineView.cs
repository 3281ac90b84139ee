/*
 * Turns a finger resting on the pump into repeated strokes and draws the feedback for it. A press
 * starts the Hold routine, which after its delay raises _holding and calls ActivateDropItem in a
 * loop; OnPointerUp lowers the flags and stops the routine. OnUpdate reads the same two flags to
 * run the stroke animation and set the pad's glow. The view also keeps a hint hand in _fingerOn,
 * made by ShowHand or PlayFingerAnim and taken away by StopFingerAnim.
 */
using System.Collections;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The hold pump: a finger held on its pad strokes once the hold has lasted <see cref="_extractionDelay"/>,
/// then once every <see cref="_extractionSpeed"/> until it lifts. The pad glows while pressed.
/// </summary>
public sealed class FingerMachineView : MachineView, IPointerDownHandler, IPointerUpHandler
{
    public float _animDuration = PumpGestureSetup.HoldAnimDuration;
    public float _extractionDelay = PumpGestureSetup.HoldExtractionDelay;
    public float _extractionSpeed = PumpGestureSetup.HoldExtractionSpeed;
    public Transform? _fingerPosition;
    public SpriteRenderer? _padGlow;

    /// <summary>
    /// Rises after the delay, while _pressed rises at the touch: the glow follows _pressed, but the
    /// animation and the pulse wait for _holding.
    /// </summary>
    private bool _holding;
    private bool _pressed;
    private bool _animationPlaying;
    private Routine? _holdRoutine;
    private Tween? tween;
    private GameObject? _fingerOn;
    private BoxShape? machineCollider;
    private bool _helpActive;
    private float _glow;

    public bool Holding => _holding;
    public bool Pressed => _pressed;
    public bool HelpActive => _helpActive;
    public override bool HintShown => _fingerOn != null;
    public float Glow => _glow;

    protected override void OnCreate()
    {
        base.OnCreate();
        machineCollider = GetComponent<BoxShape>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (TutorialUtils.TutorialShown(TutorialType.HELP_29)) return;
        ShowHand();
        TutorialUtils.SetTutorialShown(TutorialType.HELP_29, true, true);
    }

    private void ShowHand()
    {
        if (_fingerOnTemplate is null) return;
        tween?.Kill();
        if (_fingerOn != null) Destroy(_fingerOn);
        _fingerOn = EngineObject.Instantiate(_fingerOnTemplate, Transform, false);
        _fingerOn.SetActive(true);
        _fingerOn.Transform.Position = _fingerPosition != null ? _fingerPosition.Position : Transform.Position;
        _fingerOn.Transform.LocalRotation = 180f;
        _helpActive = true;
    }

    public override void PlayTutorialHand() => ShowHand();

    public void OnPointerDown(PointerEvent e)
    {
        // An earlier routine is stopped first, so a second press with no release between can't
        // leave two loops stroking at once.
        StopRoutine(_holdRoutine);
        _pressed = true;
        _holdRoutine = StartRoutine(Hold());
        if (_helpActive) StopFingerAnim();
    }

    public void OnPointerUp(PointerEvent e)
    {
        _pressed = false;
        _holding = false;
        StopRoutine(_holdRoutine);
        _holdRoutine = null;
    }

    /// <summary>
    /// With a delay of 0.5 and a speed of 0.2, strokes fall about 0.5, 0.7 and 0.9 seconds after
    /// the touch. A finger lifted at 0.4 gives none, as OnPointerUp stops the routine before the
    /// wait ends.
    /// </summary>
    private IEnumerator Hold()
    {
        yield return Wait.Seconds(_extractionDelay);
        _holding = true;
        while (_holding)
        {
            ActivateDropItem();
            yield return Wait.Seconds(_extractionSpeed);
        }
    }

    protected override void OnUpdate()
    {
        // One cycle takes the progress from 0 to 1 and back, so it lasts twice _animDuration. The
        // flag keeps later frames from restarting it until OnKill clears it.
        if (_holding && !_animationPlaying)
        {
            _animationPlaying = true;
            KillAnim();
            tweenAnim = Tween.Sequence()
                .Append(Tween.Value(0f, 1f, _animDuration, SetAnimProgress))
                .Append(Tween.Value(1f, 0f, _animDuration, SetAnimProgress))
                .SetTarget(GameObject)
                .OnKill(() => _animationPlaying = false);
        }
        // The pad lights up under the finger and fades when it lifts.
        float target = _pressed ? 1f : 0f;
        // The step is at most 6 a second, so a full fade takes about a sixth of a second. Min
        // keeps it from overshooting: at 0.95 with a frame of 0.02 seconds it moves 0.05, not
        // 0.12.
        _glow += Math.Sign(target - _glow) * Math.Min(Math.Abs(target - _glow), GameTime.Delta * 6f);
        if (_padGlow != null)
        {
            // Swings between 0.70 and 1.00, about once every 0.7 seconds.
            float pulse = _holding ? 0.85f + 0.15f * MathF.Sin((float)GameTime.Time * 9f) : 1f;
            _padGlow.Alpha = _glow * pulse;
            _padGlow.Enabled = _glow > 0.001f;
        }
    }

    public override void PlayFingerAnim(GameObject fingerOn, GameObject fingerOff, GameObject fingerOnPivot, float duration)
    {
        // Stays off while this hand is shown, until StopFingerAnim turns it on again.
        if (machineCollider != null) machineCollider.Enabled = false;
        // The looping tween scales the old hand's transform, so it is killed before that hand is
        // destroyed.
        tween?.Kill();
        if (_fingerOn != null) Destroy(_fingerOn);
        _fingerOn = EngineObject.Instantiate(fingerOn, Transform, false);
        _fingerOn.SetActive(true);
        _fingerOn.Transform.Position = _fingerPosition != null ? _fingerPosition.Position : Transform.Position;
        _fingerOn.Transform.LocalRotation = 180f;
        // The hand presses in time with the strokes it makes.
        var t = _fingerOn.Transform;
        var scale = t.LocalScale;
        tween = t.TweenScale(new System.Numerics.Vector3(scale.X * 0.9f, scale.Y * 0.9f, 1), duration).SetLoops(-1, LoopType.Yoyo);
    }

    public override void StopFingerAnim()
    {
        if (machineCollider != null) machineCollider.Enabled = true;
        tween?.Kill();
        tween = null;
        if (_fingerOn != null) Destroy(_fingerOn);
        _fingerOn = null;
        _helpActive = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _holding = false;
        _pressed = false;
    }
}
