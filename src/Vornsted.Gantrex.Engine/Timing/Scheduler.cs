/*
 * Counts down delayed and repeating actions in one list, running those due in the order they were
 * added. Cancelling or finishing only marks an entry dead; Compact later removes it and puts it in
 * a pool for Add to reuse. Compact does nothing while Tick is iterating, so actions may add or
 * cancel calls without shifting the indices in use.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Delayed and repeating calls by owner and name. A call made on an owner that is not active and
/// enabled waits until it is; calls pending when the owner is disabled, deactivated or destroyed are
/// dropped without running.
/// </summary>
internal sealed class Scheduler
{
    /// <summary>
    /// Entries are reused, so Add must set every field, including any new one.
    /// </summary>
    private sealed class Entry
    {
        public Behaviour Owner = null!;
        public string Name = "";
        public double Remaining;
        public float Period;   // < 0: once
        public bool RealTime;
        public Action Action = null!;
        public bool Dead;
    }

    private readonly List<Entry> _entries = new();
    private readonly Stack<Entry> _free = new();
    private bool _iterating;
    /// <summary>
    /// Number of entries marked dead but still in the list; Kill's early return keeps one from
    /// being counted twice.
    /// </summary>
    private int _dead;

    public int PendingCount => _entries.Count - _dead;

    public void Add(Behaviour owner, string name, float delay, float period, Action action, bool realTime)
    {
        if (owner.destroyed || owner.destroyQueued) return;
        var e = _free.Count > 0 ? _free.Pop() : new Entry();
        e.Owner = owner; e.Name = name; e.Remaining = Math.Max(0, delay); e.Period = period; e.RealTime = realTime;
        e.Action = action; e.Dead = false;
        _entries.Add(e);
    }

    /// <summary>
    /// A null name cancels all calls of the owner.
    /// </summary>
    public void Cancel(Behaviour owner, string? name)
    {
        foreach (var e in _entries)
            if (!e.Dead && ReferenceEquals(e.Owner, owner) && (name is null || e.Name == name)) Kill(e);
        Compact();
    }

    public bool IsPending(Behaviour owner, string name)
    {
        foreach (var e in _entries)
            if (!e.Dead && ReferenceEquals(e.Owner, owner) && e.Name == name) return true;
        return false;
    }

    public void KillOwner(Behaviour owner) => Cancel(owner, null);

    public void Tick(float scaledDelta, float realDelta)
    {
        _iterating = true;
        // Calls added by an action start counting down in the next Tick.
        int count = _entries.Count;
        for (int i = 0; i < count; i++)
        {
            var e = _entries[i];
            if (e.Dead) continue;
            if (e.Owner.destroyed) { Kill(e); continue; }
            if (!e.Owner.isEnabledNow) continue;
            e.Remaining -= e.RealTime ? realDelta : scaledDelta;
            if (e.Remaining > 0) continue;
            // Killed before it runs, so the action sees itself as no longer pending and can
            // schedule the same name again.
            if (e.Period < 0) Kill(e);
            else
            {
                // The overshoot carries over to keep the rhythm: period 1 with -0.05 left gives
                // 0.95. With period 0.5 and -1.9 left the result is still negative, so a full
                // period starts and the missed calls are dropped.
                e.Remaining += e.Period;
                // Zero-delta frames never fire a repeating call twice; at most one catch-up per frame.
                if (e.Remaining <= 0) e.Remaining = e.Period;
            }
            try { e.Action(); }
            catch (Exception ex) { Log.Exception(ex, $"{e.Owner.GetType().Name} scheduled '{e.Name}'"); }
        }
        _iterating = false;
        Compact();
    }

    private void Kill(Entry e)
    {
        if (e.Dead) return;
        e.Dead = true;
        _dead++;
    }

    private void Compact()
    {
        if (_iterating || _dead == 0) return;
        int w = 0;
        for (int r = 0; r < _entries.Count; r++)
        {
            var e = _entries[r];
            // Clearing the references keeps pooled entries from holding owners and closures in
            // memory.
            if (e.Dead) { e.Action = null!; e.Owner = null!; _free.Push(e); continue; }
            _entries[w++] = e;
        }
        _entries.RemoveRange(w, _entries.Count - w);
        _dead = 0;
    }
}
