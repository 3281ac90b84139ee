namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// What the save store has to tell the player, waiting for a scene's dialog host to show it. Each kind is
/// told once; the store forgets a kind when its cause is over, so a new failure is told again. The writer
/// thread raises notices too, so everything here is locked.
/// </summary>
public sealed class SaveNotices
{
    private readonly object _gate = new();
    private readonly List<SaveNotice> _pending = new();
    private readonly HashSet<string> _told = new();
    private volatile int _count;

    /// <summary>Notices waiting to be shown (read without the lock by every dialog host each frame).</summary>
    public int PendingCount => _count;

    /// <summary>Queues the notice unless one of its kind is waiting or was already told.</summary>
    public bool Raise(SaveNotice notice)
    {
        lock (_gate)
        {
            if (!_told.Add(notice.Id)) return false;
            _pending.Add(notice);
            _count = _pending.Count;
            return true;
        }
    }

    /// <summary>The oldest waiting notice; it counts as told from now on.</summary>
    public bool TryTake(out SaveNotice notice)
    {
        lock (_gate)
        {
            if (_pending.Count == 0) { notice = null!; return false; }
            notice = _pending[0];
            _pending.RemoveAt(0);
            _count = _pending.Count;
            return true;
        }
    }

    /// <summary>A notice whose dialog went away unread (its scene was left): the next host shows it again, first.</summary>
    public void Return(SaveNotice notice)
    {
        lock (_gate)
        {
            if (_pending.Contains(notice)) return;
            _pending.Insert(0, notice);
            _told.Add(notice.Id);
            _count = _pending.Count;
        }
    }

    /// <summary>The cause of this kind of notice is over: drop it if still waiting, and tell it again next time.</summary>
    public void Forget(string id)
    {
        lock (_gate)
        {
            _told.Remove(id);
            _pending.RemoveAll(n => n.Id == id);
            _count = _pending.Count;
        }
    }

    /// <summary>Notices waiting, oldest first (tests and diagnostics).</summary>
    public SaveNotice[] Pending()
    {
        lock (_gate) return _pending.ToArray();
    }
}
