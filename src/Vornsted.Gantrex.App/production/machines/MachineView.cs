using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Base of every pump view: turns a stroke progress from 0 to 1 into strokes. A cycle plays the pump
/// sound on its first progress, strokes once at the threshold and re-arms at 0.4 or below.
/// </summary>
public class MachineView : Behaviour
{
    public const int WORK_ANIM_TRACK = 0;
    public const string DropPositionName = "drop_position";
    public const string MainCanvasTag = "mainCanvas";

    // Editor values.
    public Template? _progressBarTemplate;
    public float _activationThreshold = 1f;
    public float _maxAnimProgress = 0.5f;
    /// <summary>The hands of the view's own hints (the tutorial's, and those of the hold and two-lever pumps).</summary>
    public GameObject? _fingerOnTemplate;
    public GameObject? _fingerOffTemplate;

    protected ClipAnimation? _animation;
    protected TrackEntry? _workTrackEntry;
    protected Transform? _dropMarker;
    protected Vector3 _dropPosition;
    protected Action? _onItemMustBeDropped;
    protected StrokeCycle _cycle = new();
    protected Tween? tweenAnim;
    protected ComboProgressBar? _progressBar;

    /// <summary>Where drops and prizes leave the pump, in world units.</summary>
    public Vector3 DropPosition => _dropMarker != null ? _dropMarker.Position : _dropPosition;
    public float Progress => _cycle.Progress;
    /// <summary>A stroke was made in this cycle and the progress has not yet fallen back to re-arm.</summary>
    public bool CycleProcessed => _cycle.CycleProcessed;
    public ComboProgressBar? ProgressBar => _progressBar;
    public TrackEntry? WorkTrackEntry => _workTrackEntry;
    /// <summary>Strokes this view has made (for the pump's own effects).</summary>
    public event Action? Stroked;

    protected override void OnCreate()
    {
        _cycle = new StrokeCycle(_activationThreshold);
        _animation = GetComponentInChildren<ClipAnimation>(true);
        _dropMarker = ViewUtils.FindInChildren(GameObject, DropPositionName)?.Transform;
        _dropPosition = _dropMarker?.Position ?? Transform.Position;
        if (_progressBarTemplate is not null && GameObject.FindWithTag(MainCanvasTag) is { } canvas)
        {
            var bar = EngineObject.Instantiate(_progressBarTemplate, canvas.Transform, false);
            _progressBar = bar.GetComponent<ComboProgressBar>();
            if (_progressBar is not null) _progressBar.EffectPosition = DropPosition;
            bar.Transform.SiblingIndex = 1;
        }
    }

    protected override void OnFirstFrame()
    {
        // The work clip stands still; only the progress moves it.
        var clip = _animation?.Clips.FirstOrDefault();
        if (_animation is null || clip is null) return;
        _workTrackEntry = _animation.SetAnimation(WORK_ANIM_TRACK, clip, false);
        _workTrackEntry.TimeScale = 0;
        _workTrackEntry.Time = clip.Length * (_maxAnimProgress * _cycle.Progress);
    }

    protected override void OnDisable()
    {
        if (_progressBar != null) Destroy(_progressBar.GameObject);
        _progressBar = null;
        _onItemMustBeDropped = null;
    }

    /// <summary>Adds a stroke callback (the extraction controller's drop).</summary>
    public virtual void Setup(Action onItemMustBeDropped) => _onItemMustBeDropped += onItemMustBeDropped;

    /// <summary>The one entry of every gesture and of automatic pumping.</summary>
    public virtual void SetProgress(float progress)
    {
        var step = _cycle.Report(progress);
        if ((step & StrokeStep.PlaySound) != 0) GameSound.Play("pump");
        if ((step & StrokeStep.Stroke) != 0) ActivateDropItem();
        if (_workTrackEntry is not null) _workTrackEntry.Time = _workTrackEntry.Clip.Length * (_maxAnimProgress * progress);
    }

    /// <summary>
    /// Moves the work clip only: the tap, hold, shake and automatic pumps stroke by themselves and show
    /// their gesture with this, while automatic pumping still goes through <see cref="SetProgress"/>.
    /// </summary>
    protected void SetAnimProgress(float progress)
    {
        if (_workTrackEntry is not null) _workTrackEntry.Time = _workTrackEntry.Clip.Length * (_maxAnimProgress * progress);
    }

    /// <summary>A full stroke, for events bound in a scene.</summary>
    public void sProgress() => SetProgress(1f);

    protected virtual void ActivateDropItem()
    {
        _onItemMustBeDropped?.Invoke();
        Stroked?.Invoke();
        if (!TutorialUtils.TutorialShown(TutorialType.HELP_07)) return;
        if (!TutorialUtils.TutorialShown(TutorialType.HOME_COMBO_BAR)
            && EngineObject.FindObjectOfType<HelpFaceController>() is { } faces)
        {
            faces.Show(FaceType.HOME, "help_home_combo_bar", withBg: true);
            TutorialUtils.SetTutorialShown(TutorialType.HOME_COMBO_BAR, true, true);
        }
        if (_progressBar != null)
        {
            _progressBar.EffectPosition = DropPosition;
            _progressBar.AddProgress();
        }
        Messenger.Broadcast(MessengerKeys.HOME_MACHINE_EXTRACTION, null);
    }

    public virtual void PlayFingerAnim(GameObject fingerOn, GameObject fingerOff, GameObject fingerOnPivot, float duration) { }
    public virtual void StopFingerAnim() { }

    /// <summary>The first play's hand showing how this pump is worked; the pump stays workable meanwhile.</summary>
    public virtual void PlayTutorialHand() { }

    /// <summary>Takes the first play's hand away again.</summary>
    public virtual void StopTutorialHand() => StopFingerAnim();

    /// <summary>Whether a hint hand is on the pump now.</summary>
    public virtual bool HintShown => false;

    public virtual void KillAnim()
    {
        tweenAnim?.Kill();
        tweenAnim = null;
    }
}
