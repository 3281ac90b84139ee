using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// The desktop's local-notification service. Notices are kept in notifications.json; one that falls
/// due while the game runs or is minimised goes to the desktop through the sender; one that fell due
/// where nobody saw it (the game closed, or no desktop service: a log line) waits for the game to show
/// it once. Main-thread calls and the paused poll take one lock; sends run outside it.
/// </summary>
public sealed class NotificationScheduler : ILocalNotificationService, IDisposable
{
    private readonly object _gate = new();
    private readonly string _path;
    private readonly INoticeSender? _sender;
    private readonly List<Task> _inFlight = new();
    private NotificationFile _file = new();
    private long _nextDueTicks = long.MaxValue;
    private Timer? _timer;
    private bool _hasUnseen;

    public NotificationScheduler(string path, INoticeSender? sender)
    {
        _path = path;
        _sender = sender;
    }

    public string FilePath => _path;

    public bool HasSender => _sender is not null;

    /// <summary>Some notice waits for the game to show it (cheap; read every frame).</summary>
    public bool HasUnseen => Volatile.Read(ref _hasUnseen);

    /// <summary>
    /// Reads the kept notices as the game starts. Notices set when the game last paused or closed are
    /// removed (the player is back); the latest that fell due meanwhile stays for the game to show once;
    /// those still on the desktop are taken off.
    /// </summary>
    public void Start()
    {
        var close = new List<uint>();
        lock (_gate)
        {
            _file = NotificationFile.Load(_path);
            long now = Clock.LocalTicks;
            int removed = 0;
            KeptNotice? latestDue = null;
            foreach (var n in _file.Notices)
            {
                if (n.State == NoticeState.Shown) { if (n.DesktopId != 0) close.Add(n.DesktopId); continue; }
                bool dueUnseen = n.State == NoticeState.Unseen || n.FireTicks <= now;
                if (!dueUnseen) { removed++; continue; }
                if (latestDue is null || n.FireTicks >= latestDue.FireTicks) latestDue = n;
            }
            _file.Notices.Clear();
            if (latestDue is not null)
            {
                latestDue.State = NoticeState.Unseen;
                _file.Notices.Add(latestDue);
            }
            if (removed > 0) Log.Info($"[Notifications] removed {removed} notice(s) set for while the game was away");
            SaveLocked();
        }
        foreach (var id in close) CloseOnDesktop(id);
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        lock (_gate)
        {
            _file.Channels.RemoveAll(c => c.Id == channel.Id);
            _file.Channels.Add(channel);
            SaveLocked();
        }
    }

    public int SendNotification(LocalNotification notification, string channelId)
    {
        lock (_gate)
        {
            var kept = new KeptNotice
            {
                Id = _file.NextId++,
                Channel = channelId,
                Title = notification.Title,
                Text = notification.Text,
                SmallIcon = notification.SmallIcon,
                LargeIcon = notification.LargeIcon,
                FireTicks = notification.FireTimeLocalTicks,
                State = NoticeState.Scheduled,
            };
            _file.Notices.Add(kept);
            SaveLocked();
            return kept.Id;
        }
    }

    public void CancelScheduledNotification(int id) => Cancel(n => n.Id == id && n.State is NoticeState.Scheduled or NoticeState.Delivering);

    public void CancelDisplayedNotification(int id) => Cancel(n => n.Id == id && n.State == NoticeState.Shown);

    public void CancelAllScheduledNotifications() => Cancel(n => n.State is NoticeState.Scheduled or NoticeState.Delivering);

    public void CancelAllDisplayedNotifications() => Cancel(n => n.State == NoticeState.Shown);

    // An unseen notice is the player's missed message: no cancel takes it, only the game showing it.
    private void Cancel(Predicate<KeptNotice> which)
    {
        var close = new List<uint>();
        lock (_gate)
        {
            int count = 0;
            foreach (var n in _file.Notices)
            {
                if (!which(n)) continue;
                count++;
                if (n.State == NoticeState.Shown && n.DesktopId != 0) close.Add(n.DesktopId);
            }
            if (count == 0) return;
            _file.Notices.RemoveAll(which);
            SaveLocked();
        }
        foreach (var id in close) CloseOnDesktop(id);
    }

    /// <summary>Copies of the kept notices, in the order they were sent.</summary>
    public IReadOnlyList<KeptNotice> Notices
    {
        get { lock (_gate) return _file.Notices.Select(n => n.Copy()).ToList(); }
    }

    public IReadOnlyList<NotificationChannel> Channels
    {
        get { lock (_gate) return _file.Channels.ToList(); }
    }

    /// <summary>Hands every notice whose time has come to the desktop (or keeps it unseen when there is none).</summary>
    public void Poll()
    {
        List<KeptNotice>? due = null;
        lock (_gate)
        {
            long now = Clock.LocalTicks;
            if (now < _nextDueTicks) return;
            foreach (var n in _file.Notices)
            {
                if (n.State != NoticeState.Scheduled || n.FireTicks > now) continue;
                n.State = NoticeState.Delivering;
                (due ??= new()).Add(n);
            }
            if (due is null) { UpdateNextDueLocked(); return; }
            if (_sender is null)
            {
                foreach (var n in due) Log.Info($"[Notifications] no desktop notification service; '{n.Title}' waits for the player in the game");
                foreach (var n in due) MarkUnseenLocked(n);
            }
            SaveLocked();
            if (_sender is null) return;
        }
        foreach (var n in due) Track(DeliverAsync(n));
    }

    /// <summary>The notice the player has not seen yet, taken out so it shows once; null when none.</summary>
    public KeptNotice? TakeUnseen()
    {
        lock (_gate)
        {
            var unseen = _file.Notices.Find(n => n.State == NoticeState.Unseen);
            if (unseen is null) return null;
            _file.Notices.Remove(unseen);
            SaveLocked();
            return unseen;
        }
    }

    /// <summary>Polls once a second on a worker while the game loop stands still (minimised).</summary>
    public void StartBackgroundPolling()
    {
        lock (_gate) _timer ??= new Timer(_ => SafePoll(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
    }

    public void StopBackgroundPolling()
    {
        Timer? timer;
        lock (_gate) { timer = _timer; _timer = null; }
        timer?.Dispose();
    }

    /// <summary>Waits for the sends and closes under way (tests and shutdown).</summary>
    public Task WhenIdle()
    {
        lock (_inFlight) return Task.WhenAll(_inFlight.ToArray());
    }

    public void Dispose() => StopBackgroundPolling();

    private void SafePoll()
    {
        try { Poll(); }
        catch (Exception e) { Log.Error($"[Notifications] poll failed: {e.Message}"); }
    }

    private async Task DeliverAsync(KeptNotice notice)
    {
        DesktopNotice desktop;
        lock (_gate) desktop = ToDesktop(notice);
        uint desktopId;
        try
        {
            desktopId = await _sender!.ShowAsync(desktop).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            lock (_gate)
            {
                if (!_file.Notices.Contains(notice)) return;
                Log.Warning($"[Notifications] the desktop could not show '{notice.Title}' ({e.Message}); the game shows it when the player is back");
                MarkUnseenLocked(notice);
                SaveLocked();
            }
            return;
        }
        bool cancelledMeanwhile;
        lock (_gate)
        {
            cancelledMeanwhile = !_file.Notices.Contains(notice);
            if (!cancelledMeanwhile)
            {
                notice.State = NoticeState.Shown;
                notice.DesktopId = desktopId;
                SaveLocked();
            }
        }
        if (cancelledMeanwhile) CloseOnDesktop(desktopId);
    }

    private void CloseOnDesktop(uint desktopId)
    {
        if (_sender is null) return;
        Track(CloseAsync(desktopId));
    }

    private async Task CloseAsync(uint desktopId)
    {
        try { await _sender!.CloseAsync(desktopId).ConfigureAwait(false); }
        catch (Exception e) { Log.Warning($"[Notifications] could not take notice {desktopId} off the desktop: {e.Message}"); }
    }

    private void Track(Task task)
    {
        if (task.IsCompleted) return;
        lock (_inFlight)
        {
            _inFlight.RemoveAll(t => t.IsCompleted);
            _inFlight.Add(task);
        }
    }

    // One unseen notice at a time: the latest to fall due replaces an older one.
    private void MarkUnseenLocked(KeptNotice notice)
    {
        _file.Notices.RemoveAll(n => n.State == NoticeState.Unseen && !ReferenceEquals(n, notice) && n.FireTicks <= notice.FireTicks);
        if (_file.Notices.Exists(n => n.State == NoticeState.Unseen && !ReferenceEquals(n, notice)))
        {
            _file.Notices.Remove(notice);
            return;
        }
        notice.State = NoticeState.Unseen;
    }

    private DesktopNotice ToDesktop(KeptNotice n)
    {
        int importance = _file.Channels.Find(c => c.Id == n.Channel)?.Importance ?? 3;
        return new DesktopNotice(n.Title, n.Text, NotificationIcons.FilePath(n.SmallIcon), NotificationIcons.FilePath(n.LargeIcon), n.Channel, importance);
    }

    private void SaveLocked()
    {
        _file.Save(_path);
        UpdateNextDueLocked();
    }

    private void UpdateNextDueLocked()
    {
        long next = long.MaxValue;
        bool unseen = false;
        foreach (var n in _file.Notices)
        {
            if (n.State == NoticeState.Scheduled && n.FireTicks < next) next = n.FireTicks;
            unseen |= n.State == NoticeState.Unseen;
        }
        _nextDueTicks = next;
        Volatile.Write(ref _hasUnseen, unseen);
    }
}
