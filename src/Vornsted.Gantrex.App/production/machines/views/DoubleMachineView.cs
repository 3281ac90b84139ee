/*
 * Makes one stroke progress out of two levers. The first detector calls OnProgressChanged, which
 * looks up the finger on each lever and passes the progress on only if both have moved the same
 * way. OnControlChanged marks a grab and gives the detectors the progress reached so far; while
 * nothing is held, OnUpdate lets it run back to zero. The hint hands are a separate path:
 * PlayTutorialHand leaves the levers usable and ends at the player's own two-finger pull, while
 * PlayFingerAnim switches the colliders off until StopFingerAnim.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The two-lever pump: both levers pulled down at once (two fingers; on the desktop the right button held
/// and dragged across both) work its stroke model; one finger, or the fingers moving apart, do nothing.
/// Released, the levers spring back.
/// </summary>
public sealed class DoubleMachineView : MachineView, SwipeMachineActionDetector.IListener
{
    public float _restoreSpeed = PumpGestureSetup.TwoLeverRestoreSpeed;
    public SwipeMachineActionDetector? _swipeMachineActionDetector1;
    public SwipeMachineActionDetector? _swipeMachineActionDetector2;
    public Transform? _finger1Position;
    public Transform? _finger2Position;
    public float startAngleZ = PumpGestureSetup.TwoLeverHintStartAngle;
    public float endAngleZ = PumpGestureSetup.TwoLeverHintEndAngle;

    private bool _controlling;
    private TweenSequence? tween;
    private GameObject? _fingerOn1;
    private GameObject? _fingerOn2;
    private BoxShape? machineCollider1;
    private BoxShape? machineCollider2;
    private Camera? camera;
    /// <summary>
    /// Set only by PlayTutorialHand; it lets a two-finger pull end the hint.
    /// </summary>
    private bool _helpActive;

    public bool Controlling => _controlling;
    public bool HelpActive => _helpActive;
    public override bool HintShown => _fingerOn1 != null || _fingerOn2 != null;
    public GameObject? Hand1 => _fingerOn1;
    public GameObject? Hand2 => _fingerOn2;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_swipeMachineActionDetector1 is not null)
        {
            // The view registers with the first detector alone; the second is read for its touch
            // when the first reports.
            _swipeMachineActionDetector1.Listener = this;
            machineCollider1 = _swipeMachineActionDetector1.GetComponent<BoxShape>();
        }
        if (_swipeMachineActionDetector2 is not null) machineCollider2 = _swipeMachineActionDetector2.GetComponent<BoxShape>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        camera = Camera.Main;
        // The hint starts by itself only until HELP_27 is recorded, which happens as the hands
        // appear and not when the player first pulls.
        if (TutorialUtils.TutorialShown(TutorialType.HELP_27)) return;
        PlayTutorialHand();
        TutorialUtils.SetTutorialShown(TutorialType.HELP_27, true, true);
    }

    public override void PlayTutorialHand()
    {
        if (_fingerOnTemplate is null) return;
        Hands(_fingerOnTemplate, PumpGestureSetup.HintSeconds);
        _helpActive = true;
    }

    public void OnProgressChanged(float progress, int id)
    {
        if (Input.TouchCount < 2) return;
        var d1 = _swipeMachineActionDetector1;
        var d2 = _swipeMachineActionDetector2;
        if (d1 is null || d2 is null) return;
        // Fingers are found by their ids: positions in the touch list move as other fingers lift.
        float delta1 = TryWorldY(d1.TouchPointer, out float y1) ? d1.YTouchPoint - y1 : 0f;
        if (d2.Touched && TryWorldY(d2.TouchPointer, out float y2))
        {
            // Like delta1, positive when the finger is below its YTouchPoint: a point at 2.0 and a
            // finger at 1.6 give 0.4.
            float delta2 = d2.YTouchPoint - y2;
            // Deltas of 0.4 and 0.1 pass; 0.4 and -0.2 are fingers moving apart and do nothing. A
            // first finger that was not found counts as 0 and fails both tests.
            if ((delta1 > 0 && delta2 > 0) || (delta1 < 0 && delta2 < 0)) SetProgress(progress);
        }
        // Reached even when the two fingers disagree, so a first clumsy try also clears the hands.
        if (_helpActive) StopFingerAnim();
    }

    /// <summary>
    /// Finds the world height of the finger with this id; false means a negative id, a finger no
    /// longer in the touch list, or no camera.
    /// </summary>
    private bool TryWorldY(int pointerId, out float y)
    {
        y = 0;
        if (pointerId < 0) return false;
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.FingerId != pointerId) continue;
            var cam = camera ?? Camera.Main;
            if (cam is null) return false;
            y = cam.ScreenToWorld(touch.Position).Y;
            return true;
        }
        return false;
    }

    public void OnControlChanged(bool controlling)
    {
        _controlling = controlling;
        // Levers caught while springing back go on from where they are: without this the detectors
        // would not know how far the view had let the progress fall.
        if (!controlling || Progress <= 0) return;
        _swipeMachineActionDetector1?.SetProgress(Progress);
        _swipeMachineActionDetector2?.SetProgress(Progress);
    }

    protected override void OnUpdate()
    {
        if (_controlling || Progress <= 0) return;
        // Falls by _restoreSpeed per second of game time and stops at 0: at a speed of 2, a frame
        // of 0.1 seconds takes 0.5 to 0.3, and 0.15 to 0.
        SetProgress(Math.Clamp(Progress - GameTime.Delta * _restoreSpeed, 0f, 1f));
    }

    /// <remarks>The hands are the plain <paramref name="fingerOn"/>: the pivot hand turns about the single lever's pivot.</remarks>
    public override void PlayFingerAnim(GameObject fingerOn, GameObject fingerOff, GameObject fingerOnPivot, float duration)
    {
        Hands(fingerOn, duration);
        if (machineCollider1 != null) machineCollider1.Enabled = false;
        if (machineCollider2 != null) machineCollider2.Enabled = false;
    }

    private void Hands(GameObject hand, float duration)
    {
        tween?.Kill();
        DestroyHands();
        // The first hand is flipped and turns through the negated angles, so the pair moves as
        // mirror images.
        _fingerOn1 = Place(hand, _swipeMachineActionDetector1, _finger1Position, mirrored: true, -startAngleZ);
        _fingerOn2 = Place(hand, _swipeMachineActionDetector2, _finger2Position, mirrored: false, startAngleZ);
        var sequence = Tween.Sequence();
        // Joined, not appended, so both hands turn at the same time; a hand that could not be
        // placed is left out.
        if (_fingerOn1 != null) sequence.Join(_fingerOn1.Transform.TweenLocalRotate(-endAngleZ, duration));
        if (_fingerOn2 != null) sequence.Join(_fingerOn2.Transform.TweenLocalRotate(endAngleZ, duration));
        tween = sequence.SetLoops(-1, LoopType.Yoyo).SetTarget(GameObject);
    }

    private static GameObject? Place(GameObject original, SwipeMachineActionDetector? detector, Transform? at, bool mirrored, float angle)
    {
        if (detector is null) return null;
        var hand = EngineObject.Instantiate(original, detector.Transform, false);
        hand.SetActive(true);
        if (at != null) hand.Transform.Position = at.Position;
        var s = hand.Transform.LocalScale;
        // Abs makes the x scale negative whichever way the original faces.
        if (mirrored) hand.Transform.LocalScale = new Vector3(-Math.Abs(s.X), s.Y, s.Z);
        hand.Transform.LocalRotation = angle;
        return hand;
    }

    public override void StopFingerAnim()
    {
        if (machineCollider1 != null && machineCollider2 != null)
        {
            machineCollider1.Enabled = true;
            machineCollider2.Enabled = true;
        }
        // Killed before the hands are destroyed, since it still turns their transforms.
        tween?.Kill();
        tween = null;
        DestroyHands();
        _helpActive = false;
    }

    private void DestroyHands()
    {
        if (_fingerOn1 != null) Destroy(_fingerOn1);
        if (_fingerOn2 != null) Destroy(_fingerOn2);
        // Cleared at once, so HintShown is false as soon as this returns.
        _fingerOn1 = _fingerOn2 = null;
    }
}
