namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A running animation of a value over time. Tweens run in the Update phase on game time (frozen at
/// time scale 0) unless set to real time. A tween bound to a target dies with it, without completing:
/// when the target is destroyed and when the target's object leaves the active hierarchy.
/// Configure with the fluent Set.../On... calls right after creating it.
/// </summary>
public abstract partial class Tween
{
    internal EngineObject? target;
    internal float duration;
    internal float delay;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease = DefaultEase;
    internal AnimationCurve? curve;
    internal bool realTime;
    internal bool autoKill = true;
    internal Action? onStart, onUpdate, onStepComplete, onComplete, onKill;

    internal double delayElapsed;
    internal double position;      // seconds after the delay, across all turns
    internal int completedLoops;
    internal bool started, completed, killed, paused;
    internal TweenSequence? parent;
    internal int slot = -1;
    internal TweenSystem? system;

    /// <summary>Ease used by tweens that set none.</summary>
    public static Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>The object the tween is bound to (dies with it), if any.</summary>
    public EngineObject? Target => target;
    public float Duration => duration;
    public float Delay => delay;
    public int Loops => loops;
    public LoopType LoopType => loopType;
    public int CompletedLoops => completedLoops;
    public bool IsRealTime => realTime;

    /// <summary>Not killed (a completed tween that is not auto-killed stays active).</summary>
    public bool IsActive => !killed;
    public bool IsPlaying => !killed && !paused && !completed;
    public bool IsComplete => completed;
    public bool IsPaused => paused;

    /// <summary>Seconds played after the delay, across all turns.</summary>
    public float Elapsed => (float)position;

    /// <summary>Length of all turns after the delay; infinite for endless loops.</summary>
    public float TotalDuration => loops < 0 ? float.PositiveInfinity : duration * Math.Max(1, loops);

    internal double Span => delay + (loops < 0 ? duration : duration * (double)Math.Max(1, loops));

    // ---- what subclasses provide -----------------------------------------------------------

    /// <summary>Reads start values; runs once, when the delay is over.</summary>
    protected virtual void Begin() { }

    /// <summary>Applies an eased progress (0..1 within a turn) of the given turn.</summary>
    protected abstract void Apply(float easedProgress, int loopIndex);

    /// <summary>True when the tween's target is gone and the tween must die.</summary>
    internal virtual bool TargetLost => target is not null && target.destroyed;

    // ---- control -------------------------------------------------------------------------

    /// <summary>Stops the tween. With <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (killed) return;
        if (complete) JumpToEnd();
        KillNow();
    }

    /// <summary>Jumps to the end and completes (then dies unless auto-kill was switched off).</summary>
    public void Complete()
    {
        if (killed) return;
        JumpToEnd();
    }

    private void JumpToEnd()
    {
        if (completed || killed) return;
        if (!started) { delayElapsed = delay; StartNow(); if (killed) return; }
        if (loops >= 0) { GoTo(Math.Max(Math.Max(1, loops) * (double)duration, position)); return; }
        // Endless loops end with the turn they are in.
        ApplyAt(completedLoops, 1);
        completedLoops++;
        position = completedLoops * (double)duration;
        Completed();
    }

    /// <summary>Plays again from the start (and its delay).</summary>
    public void Restart(bool includeDelay = true)
    {
        if (killed) return;
        if (started) GoTo(0);
        completed = false;
        completedLoops = 0;
        position = 0;
        delayElapsed = includeDelay ? 0 : delay;
        paused = false;
        if (system is not null && parent is null && slot < 0) system.Add(this);
    }

    /// <summary>Moves to a time after the delay (turns included) and applies it.</summary>
    public void Goto(float seconds)
    {
        if (killed) return;
        delayElapsed = delay;
        GoTo(Math.Max(0, seconds));
    }

    internal void PauseCore() => paused = true;
    internal void PlayCore() => paused = false;

    // ---- stepping --------------------------------------------------------------------------

    /// <summary>Moves a top-level tween on by <paramref name="dt"/> seconds.</summary>
    internal void Advance(double dt)
    {
        if (delayElapsed < delay)
        {
            delayElapsed += dt;
            if (delayElapsed < delay) return;
            dt = delayElapsed - delay;
            delayElapsed = delay;
        }
        GoTo(position + dt);
        if (!killed && !completed && started) Invoke(onUpdate, "update");
    }

    private void StartNow()
    {
        started = true;
        try { Begin(); }
        catch (Exception e) { Log.Exception(e, $"{GetType().Name} start"); }
        Invoke(onStart, "start");
    }

    private float EaseAt(float progress, int loopIndex)
    {
        if (loopType == LoopType.Yoyo && (loopIndex & 1) == 1) progress = 1f - progress;
        if (curve is not null)
        {
            if (progress <= 0f) return 0f;
            if (progress >= 1f) return 1f;
            return curve.Evaluate(progress);
        }
        return EaseFunctions.Evaluate(ease, progress);
    }

    private void ApplyAt(int loopIndex, double progress)
    {
        float p = progress >= 1 ? 1f : progress <= 0 ? 0f : (float)progress;
        try { Apply(EaseAt(p, loopIndex), loopIndex); }
        catch (Exception e) { Log.Exception(e, $"{GetType().Name} apply"); }
    }

    /// <summary>
    /// Moves to <paramref name="pos"/> (seconds after the delay). Every turn passed on the way is
    /// applied at its exact end before the next one begins, so setters see each turn's end value.
    /// </summary>
    internal void GoTo(double pos)
    {
        if (killed) return;
        if (!started)
        {
            if (pos < 0) return;
            StartNow();
            if (killed) return;
        }
        if (duration <= 0f)
        {
            if (pos < 0) { if (completed) { completed = false; completedLoops = 0; ApplyAt(0, 0); } position = 0; return; }
            if (completed) return;
            ApplyAt(0, 1);
            completedLoops = 1;
            position = 0;
            Completed();
            return;
        }

        if (pos >= position)
        {
            if (completed) return;
            int guard = 0;
            while (loops < 0 || completedLoops < loops)
            {
                double boundary = (completedLoops + 1) * (double)duration;
                if (pos < boundary) break;
                ApplyAt(completedLoops, 1);
                completedLoops++;
                position = boundary;
                if (killed) return;
                if (loops >= 0 && completedLoops >= loops) { Completed(); return; }
                Invoke(onStepComplete, "step");
                if (killed) return;
                // A frame far longer than a turn must not spin here for ever.
                if (++guard > 1000) { pos = boundary; break; }
            }
            position = pos;
            ApplyAt(completedLoops, (pos - completedLoops * (double)duration) / duration);
        }
        else
        {
            if (pos < 0) pos = 0;
            completed = false;
            while (completedLoops > 0 && pos < completedLoops * (double)duration)
            {
                completedLoops--;
                ApplyAt(completedLoops, 1);
            }
            position = pos;
            ApplyAt(completedLoops, (pos - completedLoops * (double)duration) / duration);
        }
    }

    private void Completed()
    {
        completed = true;
        if (parent is null) Invoke(onUpdate, "update");
        Invoke(onStepComplete, "step");
        Invoke(onComplete, "complete");
        if (autoKill && parent is null) KillNow();
    }

    internal void KillNow()
    {
        if (killed) return;
        killed = true;
        OnKilled();
        Invoke(onKill, "kill");
        system?.Remove(this);
    }

    /// <summary>Sequences kill their children here.</summary>
    protected virtual void OnKilled() { }

    internal void Invoke(Action? callback, string what)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Log.Exception(e, $"tween {what} callback"); }
    }

    /// <summary>True when the tween is bound to an object inside the subtree of <paramref name="root"/>.</summary>
    internal virtual bool BoundUnder(Transform root)
    {
        var go = OwnerOf(target);
        return go is not null && go.Transform.IsChildOf(root);
    }

    internal virtual bool BoundTo(GameObject go) => OwnerOf(target) == go;

    /// <summary>The game object a target belongs to (a component's object, or the object itself).</summary>
    internal static GameObject? OwnerOf(EngineObject? o) => o switch
    {
        GameObject go => go,
        Component c when c.HasGameObject => c.GameObject,
        _ => null,
    };
}
