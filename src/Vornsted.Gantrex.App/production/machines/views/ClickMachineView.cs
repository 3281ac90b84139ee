/*
 * Turns clicks into strokes and shows a hint hand that taps the button. Each click reaches
 * ActivateDropItem, while the press animation starts only if none is playing. The hint has two
 * entrances: PlayFingerAnim without arguments leaves the pump clickable, and the overload that is
 * given the hands switches its collider off. Both run through Hint, and StopFingerAnim ends
 * either.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The tap pump: every click on it is one stroke, also while its press still plays.</summary>
public sealed class ClickMachineView : MachineView, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    public GameObject? _buttonDown;
    public GameObject? _buttonUp;
    /// <summary>Where the hint hand taps.</summary>
    public Transform? _fingerPosition;

    private bool _animationPlaying;
    private Tween? tween;
    private GameObject? _fingerOn;
    private GameObject? _fingerOff;
    private BoxShape? machineCollider;

    public bool AnimationPlaying => _animationPlaying;
    public override bool HintShown => _fingerOn != null;
    public GameObject? FingerOnHint => _fingerOn;
    public GameObject? FingerOffHint => _fingerOff;

    protected override void OnCreate()
    {
        base.OnCreate();
        machineCollider = GetComponent<BoxShape>();
    }

    public void OnPointerClick(PointerEvent e)
    {
        // Quick clicks let the running press finish instead of starting it over, so the pump still
        // moves through its whole stroke.
        if (!_animationPlaying)
        {
            _animationPlaying = true;
            KillAnim();
            float half = PumpGestureSetup.TapPressSeconds;
            tweenAnim = Tween.Sequence()
                .Append(Tween.Value(0f, 1f, half, SetAnimProgress).SetEase(Ease.OutQuad))
                .Append(Tween.Value(1f, 0f, half, SetAnimProgress).SetEase(Ease.InQuad))
                .SetTarget(GameObject)
                .OnKill(() => _animationPlaying = false);
        }
        // Outside the check above, so a click in the middle of a press still counts.
        ActivateDropItem();
    }

    public void OnPointerDown(PointerEvent e) => SetPressed(true);

    public void OnPointerUp(PointerEvent e) => SetPressed(false);

    private void SetPressed(bool down)
    {
        _buttonDown?.SetActive(down);
        _buttonUp?.SetActive(!down);
    }

    /// <summary>The first play's hand: it taps the button twice a second (the pump still takes clicks).</summary>
    public void PlayFingerAnim()
    {
        if (_fingerOnTemplate is null || _fingerOffTemplate is null) return;
        Hint(_fingerOnTemplate, _fingerOffTemplate, PumpGestureSetup.HintSeconds);
    }

    public override void PlayTutorialHand() => PlayFingerAnim();

    public override void PlayFingerAnim(GameObject fingerOn, GameObject fingerOff, GameObject fingerOnPivot, float duration)
    {
        // Without its collider the pump takes no clicks until StopFingerAnim turns it on again.
        if (machineCollider != null) machineCollider.Enabled = false;
        Hint(fingerOn, fingerOff, duration);
    }

    private void Hint(GameObject on, GameObject off, float duration)
    {
        // A repeated hint must first drop the old tween and hands, or two tweens would switch the
        // same button and the old hands would stay behind.
        tween?.Kill();
        DestroyHands();
        _fingerOn = Place(on);
        _fingerOff = Place(off);
        tween = Tween.Value(0f, 1f, duration, v =>
            {
                // The value climbs from 0 to 1 and comes back, so it is above 0.7 for 0.3 of each
                // leg: with a duration of 1 second the hand is down for 0.6 of every 2 seconds.
                bool pressed = v > 0.7f;
                _fingerOn?.SetActive(pressed);
                _fingerOff?.SetActive(!pressed);
                SetPressed(pressed);
            })
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo)
            .SetTarget(GameObject);
    }

    private GameObject Place(GameObject original)
    {
        var hand = EngineObject.Instantiate(original, Transform, false);
        hand.SetActive(true);
        // Without a marker the hand sits at the pump's own position.
        hand.Transform.Position = _fingerPosition != null ? _fingerPosition.Position : Transform.Position;
        // The finger points down onto the button.
        hand.Transform.LocalRotation = 180f;
        return hand;
    }

    public override void StopFingerAnim()
    {
        // Done whichever way the hint began; after the clickable one the collider is on already
        // and this changes nothing.
        if (machineCollider != null) machineCollider.Enabled = true;
        tween?.Kill();
        tween = null;
        DestroyHands();
        // The tween may have been killed while the button was down, so it is put back up here.
        SetPressed(false);
    }

    private void DestroyHands()
    {
        if (_fingerOn != null) Destroy(_fingerOn);
        if (_fingerOff != null) Destroy(_fingerOff);
        _fingerOn = _fingerOff = null;
    }
}
