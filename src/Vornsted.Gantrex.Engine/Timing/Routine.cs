/*
 * Runs iterator-based routines step by step on the calling thread. Start runs a body to its first
 * yield; after that Tick calls Step for each live routine, which checks the pending wait, advances
 * the innermost enumerator and stores the next wait in the Routine. Stopping only clears
 * IsRunning, and the list is cleaned at the end of Tick.
 */
using System.Collections;

namespace Vornsted.Gantrex.Engine;

/// <summary>Handle of a running timed routine.</summary>
public sealed class Routine
{
    internal Behaviour Owner = null!;
    /// <summary>
    /// The innermost nested enumerator is on top; the one below resumes when it finishes.
    /// </summary>
    internal readonly Stack<IEnumerator> stack = new();
    internal double waitRemaining;
    internal bool waitReal;
    internal bool waitEndOfFrame;
    internal Func<bool>? waitUntil;
    internal Routine? waitFor;
    internal bool started;

    /// <summary>
    /// Routines waiting on this one look only at this flag, so stopping it or an exception in it
    /// releases them just as finishing does.
    /// </summary>
    public bool IsRunning { get; internal set; }
}

/// <summary>Runs routines after the frame's updates; end-of-frame waits resume after drawing.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _running = new();

    public int Count => _running.Count;

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var r = new Routine { Owner = owner, IsRunning = true };
        r.stack.Push(body);
        _running.Add(r);
        // Like a plain call, a routine runs to its first yield at once.
        Step(r, 0, 0, endOfFrame: false, immediate: true);
        return r;
    }

    public void Stop(Routine r) => r.IsRunning = false;

    public void StopAll(Behaviour owner)
    {
        foreach (var r in _running) if (ReferenceEquals(r.Owner, owner)) r.IsRunning = false;
    }

    public void Tick(float scaled, float real, bool endOfFrame)
    {
        // Routines started during this pass are left for the next; Start has already run them to
        // their first yield.
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            if (!r.IsRunning) continue;
            // A disabled owner ends the routine rather than pausing it.
            if (r.Owner.destroyed || !r.Owner.isEnabledNow) { r.IsRunning = false; continue; }
            Step(r, scaled, real, endOfFrame, immediate: false);
        }
        _running.RemoveAll(static r => !r.IsRunning);
    }

    private static void Step(Routine r, float scaled, float real, bool endOfFrame, bool immediate)
    {
        if (!immediate)
        {
            // A routine waiting for the end of the frame moves only in that pass, and the others
            // only in the normal one.
            if (r.waitEndOfFrame) { if (!endOfFrame) return; r.waitEndOfFrame = false; }
            else if (endOfFrame) return;
            else if (r.waitFor != null) { if (r.waitFor.IsRunning) return; r.waitFor = null; }
            else if (r.waitUntil != null)
            {
                bool done;
                try { done = r.waitUntil(); }
                catch (Exception e) { Log.Exception(e, $"{r.Owner.GetType().Name} routine condition"); r.IsRunning = false; return; }
                if (!done) return;
                r.waitUntil = null;
            }
            else if (r.waitRemaining > 0)
            {
                // A wait of 0.5 at 0.2 per tick leaves 0.3, then 0.1, and resumes on the third
                // tick. The overshoot is not carried into the next wait.
                r.waitRemaining -= r.waitReal ? real : scaled;
                if (r.waitRemaining > 0) return;
            }
        }

        while (r.IsRunning && r.stack.Count > 0)
        {
            var top = r.stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, $"{r.Owner.GetType().Name} routine");
                r.IsRunning = false;
                return;
            }
            // The body may have stopped its own routine; what it yielded is then ignored.
            if (!r.IsRunning) return;
            // The outer enumerator continues in the same step, so the end of a nested one costs no
            // frame.
            if (!moved) { r.stack.Pop(); continue; }
            switch (top.Current)
            {
                case null: return;
                case WaitSeconds w: r.waitRemaining = w.Seconds; r.waitReal = false; if (w.Seconds <= 0) return; return;
                case WaitRealSeconds w: r.waitRemaining = w.Seconds; r.waitReal = true; return;
                case WaitEndOfFrame: r.waitEndOfFrame = true; return;
                case WaitUntil u: r.waitUntil = u.Condition; return;
                case Routine other: r.waitFor = other; return;
                case IEnumerator nested: r.stack.Push(nested); continue;
                default: return;
            }
        }
        if (r.stack.Count == 0) r.IsRunning = false;
    }
}
