using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The lever pump: a drag pulls the lever down; released, it springs back.</summary>
public sealed class SwipeMachineView : MachineView, SwipeMachineActionDetector.IListener
{
    public float _restoreSpeed = 1f;
    public Transform? _fingerPosition;
    public float startAngleZ = 51f;
    public float endAngleZ = 92f;

    private SwipeMachineActionDetector? _swipeMachineActionDetector;
    private bool _controlling;
    private Tween? tween;
    private TweenSequence? _sequence;
    private GameObject? _fingerOn;
    private BoxShape? machineCollider;

    public SwipeMachineActionDetector? Detector => _swipeMachineActionDetector;
    public bool Controlling => _controlling;

    protected override void OnCreate()
    {
        base.OnCreate();
        _swipeMachineActionDetector = GetComponentInChildren<SwipeMachineActionDetector>(true);
        if (_swipeMachineActionDetector is not null)
        {
            _swipeMachineActionDetector.Listener = this;
            machineCollider = _swipeMachineActionDetector.GetComponent<BoxShape>();
        }
    }

    public void OnProgressChanged(float progress, int id) => SetProgress(progress);

    public void OnControlChanged(bool controlling)
    {
        _controlling = controlling;
        // Grabbing a lever that is still on its way back continues from where it stands.
        if (controlling && Progress > 0) _swipeMachineActionDetector?.SetProgress(Progress);
    }

    protected override void OnUpdate()
    {
        if (_controlling || Progress <= 0) return;
        SetProgress(Math.Clamp(Progress - GameTime.Delta * _restoreSpeed, 0f, 1f));
    }

    /// <summary>The hand that works the lever while the pump is worked for the player (the lever takes no touch meanwhile).</summary>
    public GameObject? FingerHint => _fingerOn;

    public override void PlayFingerAnim(GameObject fingerOn, GameObject fingerOff, GameObject fingerOnPivot, float duration)
    {
        KillHintTweens();
        if (!PlaceHand(fingerOnPivot)) return;
        tween = _fingerOn!.Transform.TweenLocalRotate(endAngleZ, duration).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>
    /// The hand swipes down and back, pressing on the way down and lifting on the way back. Shown to teach
    /// the lever (<paramref name="keepWorkable"/>) the lever still takes the finger; else it does not.
    /// </summary>
    public void PlayFingerSwipeAnim(GameObject fingerOn, GameObject fingerOff, float duration, bool keepWorkable = false)
    {
        KillHintTweens();
        if (!PlaceHand(fingerOn)) return;
        if (keepWorkable && machineCollider != null) machineCollider.Enabled = true;
        var hand = _fingerOn!.GetComponentInChildren<SpriteRenderer>(true);
        var onSprite = fingerOn.GetComponentInChildren<SpriteRenderer>(true)?.Sprite;
        var offSprite = fingerOff.GetComponentInChildren<SpriteRenderer>(true)?.Sprite;
        var t = _fingerOn.Transform;
        _sequence = Tween.Sequence()
            .Append(t.TweenLocalRotate(endAngleZ, duration))
            .AppendCallback(() => { if (hand != null) hand.Sprite = offSprite; })
            .Append(t.TweenLocalRotate(startAngleZ, duration))
            .AppendCallback(() => { if (hand != null) hand.Sprite = onSprite; })
            .SetLoops(-1);
    }

    public override void PlayTutorialHand()
    {
        if (_fingerOnTemplate is null || _fingerOffTemplate is null) return;
        // Pressing on the way down, lifted on the way back up.
        PlayFingerSwipeAnim(_fingerOffTemplate, _fingerOnTemplate, PumpGestureSetup.HintSeconds, keepWorkable: true);
    }

    public override bool HintShown => _fingerOn != null;

    public override void StopFingerAnim()
    {
        if (machineCollider != null) machineCollider.Enabled = true;
        KillHintTweens();
        StopHand();
    }

    private bool PlaceHand(GameObject original)
    {
        if (_swipeMachineActionDetector is null) return false;
        StopHand();
        _fingerOn = EngineObject.Instantiate(original, _swipeMachineActionDetector.Transform, false);
        _fingerOn.SetActive(true);
        if (_fingerPosition != null) _fingerOn.Transform.Position = _fingerPosition.Position;
        if (machineCollider != null) machineCollider.Enabled = false;
        _fingerOn.Transform.LocalRotation = startAngleZ;
        return true;
    }

    private void KillHintTweens()
    {
        tween?.Kill();
        tween = null;
        _sequence?.Kill();
        _sequence = null;
    }

    private void StopHand()
    {
        if (_fingerOn != null) Destroy(_fingerOn);
        _fingerOn = null;
    }
}
