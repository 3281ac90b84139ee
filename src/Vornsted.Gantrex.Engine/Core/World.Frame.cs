/*
 * Runs the frame: Tick advances time, lets the systems start, takes the fixed steps, gives new
 * behaviours their first-frame step, then goes through updates, delayed calls, routines, late
 * updates and drawing. Queued destruction and requested scene loads wait for the end of the frame,
 * after drawing and the end-of-frame routines. The pause, focus and quit events go to behaviours
 * through a list of their own, and quitting ends by destroying the objects of the loaded scenes.
 */
namespace Vornsted.Gantrex.Engine;

public sealed partial class World
{
    private const int MaxFixedStepsPerFrame = 5;

    /// <summary>Hook the host sets to draw the frame between late updates and end-of-frame work.</summary>
    public Action? RenderHook { get; set; }

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds of real time.</summary>
    public void Tick(float realDelta)
    {
        GameTime.BeginFrame(realDelta);
        float scaled = GameTime.Delta, real = GameTime.UnscaledDelta;

        RunSystems(0);

        // Fixed steps run on scaled time, so none happen at time scale 0.
        _fixedAccumulator += scaled;
        int steps = 0;
        // The small tolerance lets a step run when rounding leaves the sum a hair short of the
        // step length.
        while (_fixedAccumulator >= GameTime.FixedStep - 1e-6f && steps < MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= GameTime.FixedStep;
            steps++;
            GameTime.EnterFixed();
            int n = _fixed.BeginIteration();
            for (int i = 0; i < n; i++)
            {
                var b = _fixed.At(i);
                // First-frame steps run after this loop, so a new behaviour takes part in fixed
                // steps from the following frame at the earliest.
                if (b is not null && b.firstFrameDone) b.CallFixedStep();
            }
            _fixed.EndIteration();
            RunSystems(1);
            GameTime.ExitFixed();
        }
        // Drops the backlog after a slow frame so it cannot pile up. With a step of 0.02 s and 0.3
        // s accumulated, five steps use 0.1 s and the other 0.2 s is discarded.
        if (steps == MaxFixedStepsPerFrame) _fixedAccumulator = 0;

        // Comes before the update loop, so a behaviour has had its first-frame step before its
        // first update and can get both in the same frame.
        RunFirstFrames();

        int count = _update.BeginIteration();
        for (int i = 0; i < count; i++)
        {
            var b = _update.At(i);
            if (b is not null && b.firstFrameDone) b.CallUpdate();
        }
        _update.EndIteration();

        Scheduler.Tick(scaled, real);
        Routines.Tick(scaled, real, endOfFrame: false);
        TickDelayedDestroys(scaled);
        RunSystems(2);

        count = _late.BeginIteration();
        for (int i = 0; i < count; i++)
        {
            var b = _late.At(i);
            if (b is not null && b.firstFrameDone) b.CallLateUpdate();
        }
        _late.EndIteration();
        RunSystems(3);

        RunSystems(4);
        try { RenderHook?.Invoke(); } catch (Exception e) { Log.Exception(e, "render"); }

        Routines.Tick(scaled, real, endOfFrame: true);
        EndOfFrame();
    }

    // A system added during a phase (a first tween, a first body) joins from the next phase on.
    private void RunSystems(int phase)
    {
        var systems = _systemSnapshot;
        for (int i = 0; i < systems.Length; i++) Guarded(systems[i], phase);
    }

    private static void Guarded(IWorldSystem s, int phase)
    {
        try
        {
            switch (phase)
            {
                case 0: s.FrameStart(); break;
                case 1: s.FixedStep(); break;
                case 2: s.Update(); break;
                case 3: s.LateUpdate(); break;
                default: s.Render(); break;
            }
        }
        catch (Exception e) { Log.Exception(e, s.GetType().Name); }
    }

    private void RunFirstFrames()
    {
        if (_firstFrame.Count == 0) return;
        // Behaviours enabled by a first-frame step get theirs next frame.
        var batch = _firstFrame.ToArray();
        _firstFrame.Clear();
        foreach (var b in batch)
        {
            // Cleared before the checks, so a behaviour skipped for being disabled can be queued
            // again by its next enable.
            b.firstFramePending = false;
            if (b.destroyed || b.firstFrameDone) continue;
            if (!b.isEnabledNow) continue; // gets it when enabled again
            b.firstFrameDone = true;
            b.CallFirstFrame();
        }
    }

    private void TickDelayedDestroys(float scaled)
    {
        // Runs backwards because entries are removed on the way. Destroy with no delay just
        // queues, so the object goes at the end of this same frame.
        for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (obj, remaining) = _delayedDestroys[i];
            remaining -= scaled;
            if (remaining <= 0)
            {
                _delayedDestroys.RemoveAt(i);
                if (!obj.destroyed) Destroy(obj, 0);
            }
            else _delayedDestroys[i] = (obj, remaining);
        }
    }

    private void EndOfFrame()
    {
        ProcessDestroys();
        if (_pendingLoad is not null) PerformPendingLoad();

        var bg = _backgroundLoad;
        if (bg is not null)
        {
            bg.framesLoading++;
            // With BackgroundLoadFrames at 10, the fifth frame reads 0.45 and the tenth 0.9, where
            // it stays until AllowActivation is set.
            bg.Progress = MathF.Min(0.9f, 0.9f * bg.framesLoading / Math.Max(1, BackgroundLoadFrames));
            if (bg.Progress >= 0.9f && bg.AllowActivation)
            {
                // Cleared before the build, so a background load requested by the new scene is not
                // wiped out.
                _backgroundLoad = null;
                _pendingLoad = bg.Entry;
                PerformPendingLoad();
                bg.Progress = 1f;
                bg.IsDone = true;
                bg.RaiseCompleted();
            }
        }
    }

    // ---- application events --------------------------------------------------------------------

    /// <summary>Minimise (true) and restore (false). Repeats of the same state are ignored.</summary>
    public void SetPaused(bool paused)
    {
        if (_paused == paused) return;
        _paused = paused;
        int n = _events.BeginIteration();
        for (int i = 0; i < n; i++)
        {
            var b = _events.At(i);
            if (b is not null && b.traits.HasPause) b.CallPause(paused);
        }
        _events.EndIteration();
    }

    public void SetFocus(bool hasFocus)
    {
        if (_hasFocus == hasFocus) return;
        _hasFocus = hasFocus;
        int n = _events.BeginIteration();
        for (int i = 0; i < n; i++)
        {
            var b = _events.At(i);
            if (b is not null && b.traits.HasFocus) b.CallFocus(hasFocus);
        }
        _events.EndIteration();
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Quit callbacks, then every object destroyed (so stores flush). The host exits afterwards.</summary>
    public void Quit()
    {
        if (IsQuitting) return;
        // Set first, so a quit callback that calls Quit again returns at once.
        IsQuitting = true;
        int n = _events.BeginIteration();
        for (int i = 0; i < n; i++)
        {
            var b = _events.At(i);
            if (b is not null && b.traits.HasQuit) b.CallQuit();
        }
        _events.EndIteration();
        DestroyEverything();
    }

    private void DestroyEverything()
    {
        // Takes what is already queued, then the remaining roots, then what their handlers queued;
        // the copies are needed because destroying a root removes it from the list.
        ProcessDestroys();
        foreach (var s in LoadedScenes().ToArray())
            foreach (var root in s.roots.ToArray())
                DestroyTreeNow(root);
        ProcessDestroys();
    }

    private void Shutdown()
    {
        // After Quit the objects have already been destroyed; otherwise that happens here, without
        // quit callbacks.
        if (!IsQuitting)
        {
            IsQuitting = true;
            DestroyEverything();
        }
    }

    /// <summary>Counts for diagnostics and benchmarks.</summary>
    public int UpdatingBehaviours => _update.Count;
    public int PendingScheduled => Scheduler.PendingCount;
    public int RunningRoutines => Routines.Count;
}
