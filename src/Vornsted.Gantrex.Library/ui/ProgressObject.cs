using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Runs a progress from 0 to 1 over <see cref="Duration"/> seconds of game time, frame by frame,
/// and reports arrival with the object it moved. A run of no duration arrives at once.
/// </summary>
public abstract class ProgressObject : Behaviour, IPoolable
{
    public delegate void CompleteHandler(GameObject target);

    public float _duration = 0.6f;
    private float _progress;
    private bool _active;
    private CompleteHandler? _onComplete;

    public IInterpolator? Interpolator { get; set; }

    public float Duration { get => _duration; set => _duration = value; }

    public bool IsActive => _active;

    public float Progress
    {
        get => _progress;
        set
        {
            _progress = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            Apply();
        }
    }

    /// <summary>The handler of the current run (replaced by every <see cref="Run"/>).</summary>
    public event CompleteHandler? onComplete
    {
        add => _onComplete += value;
        remove => _onComplete -= value;
    }

    /// <summary>Back to the start (also when the object goes back into a pool).</summary>
    public virtual void Reset()
    {
        _progress = 0;
        _active = false;
    }

    /// <summary>Shows an eased progress.</summary>
    protected abstract void OnProgressChange(float progress);

    public virtual void Run(CompleteHandler? completeHandler)
    {
        Reset();
        _onComplete = completeHandler;
        if (_duration > 0)
        {
            _progress = 0;
            _active = true;
            Apply();
            return;
        }
        // Nothing to animate: the object is there now, and its owner must hear so.
        _progress = 1;
        Apply();
        _onComplete?.Invoke(GameObject);
    }

    /// <summary>Stops where the object is.</summary>
    public virtual void Stop() => _active = false;

    protected override void OnUpdate()
    {
        if (!_active) return;
        // A duration cut to nothing mid-run ends the run now (and never divides by zero).
        _progress = _duration > 0 ? Math.Clamp(_progress + GameTime.Delta / _duration, 0f, 1f) : 1f;
        Apply();
        if (_progress < 1f) return;
        _active = false;
        _onComplete?.Invoke(GameObject);
    }

    private void Apply() => OnProgressChange(Interpolator?.Apply(_progress) ?? _progress);
}
