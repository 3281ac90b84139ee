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

    public override void PlayFingerAnim(GameObject fingerOn, GameObject fingerOff, GameObject fingerOnPivot, float duration)
    {
        tween?.Kill();
        if (_swipeMachineActionDetector is null) return;
        StopHand();
        _fingerOn = EngineObject.Instantiate(fingerOnPivot, _swipeMachineActionDetector.Transform, false);
        _fingerOn.SetActive(true);
        if (_fingerPosition != null) _fingerOn.Transform.Position = _fingerPosition.Position;
        if (machineCollider != null) machineCollider.Enabled = false;
        _fingerOn.Transform.LocalRotation = startAngleZ;
        tween = _fingerOn.Transform.TweenLocalRotate(endAngleZ, duration).SetLoops(-1, LoopType.Yoyo);
    }

    public override void StopFingerAnim()
    {
        if (machineCollider != null) machineCollider.Enabled = true;
        tween?.Kill();
        tween = null;
        StopHand();
    }

    private void StopHand()
    {
        if (_fingerOn != null) Destroy(_fingerOn);
        _fingerOn = null;
    }
}
