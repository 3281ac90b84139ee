/*
 * Keeps the top-level tweens in one array and steps them once per Update. Add gives a tween its
 * slot, and Remove, reached when a tween is killed or adopted by a sequence, nulls that slot.
 * Stepping and killing run user callbacks that may add or remove tweens mid-loop, so those loops
 * raise a shared flag that makes removals leave holes. The outermost loop then closes the holes
 * with Compact.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Runs the world's tweens in the Update phase (after behaviours, delayed calls and routines).
/// Game-time tweens move by the scaled frame time, real-time ones by the unscaled one.
/// </summary>
public sealed class TweenSystem : IWorldSystem
{
    private Tween?[] _items = new Tween?[128];
    /// <summary>
    /// Entries in use, holes included; a listed tween's slot is its index below this.
    /// </summary>
    private int _count;
    private int _holes;
    private bool _iterating;

    public int Order => 100;

    /// <summary>Top-level tweens alive now (tweens inside sequences are not counted).</summary>
    public int Count => _count - _holes;

    internal void Add(Tween t)
    {
        if (t.slot >= 0) return;
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        t.system = this;
        t.slot = _count;
        _items[_count++] = t;
    }

    internal void Remove(Tween t)
    {
        int s = t.slot;
        // The reference check keeps a stale slot from clearing another tween's entry.
        if (s < 0 || s >= _count || !ReferenceEquals(_items[s], t)) return;
        _items[s] = null;
        t.slot = -1;
        _holes++;
        if (!_iterating) Compact();
    }

    public void Update()
    {
        double game = GameTime.Delta, real = GameTime.UnscaledDelta;
        _iterating = true;
        try
        {
            // Taken once, so a tween added by a callback during this pass gets its first step in
            // the next Update.
            int n = _count;
            for (int i = 0; i < n; i++)
            {
                var t = _items[i];
                if (t is null || t.killed) continue;
                if (t.TargetLost) { t.KillNow(); continue; }
                // A completed tween without auto-kill keeps its slot, so Restart can resume it
                // without a new Add.
                if (t.paused || t.completed) continue;
                t.Advance(t.realTime ? real : game);
            }
        }
        finally
        {
            _iterating = false;
            Compact();
        }
    }

    public void ObjectDestroyed(GameObject go) => KillBoundUnder(go.Transform);

    public void ObjectDeactivated(GameObject go) => KillBoundUnder(go.Transform);

    private void KillBoundUnder(Transform root)
    {
        if (Count == 0) return;
        // Saved and restored because a callback inside Update can lead here; compacting then would
        // shift entries under the outer loop's index.
        bool was = _iterating;
        _iterating = true;
        for (int i = 0; i < _count; i++)
        {
            var t = _items[i];
            if (t is not null && !t.killed && t.BoundUnder(root)) t.KillNow();
        }
        _iterating = was;
        if (!was) Compact();
    }

    /// <summary>Kills every tween bound to the object or to one of its components.</summary>
    public int KillOf(GameObject go, bool complete)
    {
        int killed = 0;
        bool was = _iterating;
        _iterating = true;
        for (int i = 0; i < _count; i++)
        {
            var t = _items[i];
            if (t is null || t.killed) continue;
            if (t.BoundTo(go))
            {
                t.Kill(complete);
                // A sequence counts as one, however many of its children match.
                killed++;
            }
        }
        _iterating = was;
        if (!was) Compact();
        return killed;
    }

    public bool IsTweening(GameObject go)
    {
        for (int i = 0; i < _count; i++)
        {
            var t = _items[i];
            if (t is not null && !t.killed && t.BoundTo(go)) return true;
        }
        return false;
    }

    public void KillAll(bool complete)
    {
        bool was = _iterating;
        _iterating = true;
        for (int i = 0; i < _count; i++)
        {
            var t = _items[i];
            if (t is not null && !t.killed) t.Kill(complete);
        }
        _iterating = was;
        if (!was) Compact();
    }

    /// <summary>
    /// Closes the holes in order and renumbers slots: [A, null, C] becomes [A, C], C's slot goes
    /// from 2 to 1 and the count from 3 to 2.
    /// </summary>
    private void Compact()
    {
        if (_holes == 0) return;
        int w = 0;
        for (int r = 0; r < _count; r++)
        {
            var t = _items[r];
            if (t is null) continue;
            t.slot = w;
            _items[w++] = t;
        }
        Array.Clear(_items, w, _count - w);
        _count = w;
        _holes = 0;
    }
}
