using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.Library.Tests.Services.Notifications;

/// <summary>A desktop that records what it is asked to show and close, or refuses (no bus).</summary>
internal sealed class FakeNoticeSender : INoticeSender
{
    private readonly object _gate = new();
    private uint _nextId = 100;

    public bool Fail { get; set; }

    /// <summary>When set, a show waits for this answer: an id, or an exception for a desktop that gave up.</summary>
    public TaskCompletionSource<uint>? Pending { get; set; }
    public List<(uint Id, DesktopNotice Notice)> Shown { get; } = new();
    public List<uint> Closed { get; } = new();

    public Task<uint> ShowAsync(DesktopNotice notice)
    {
        if (Fail) return Task.FromException<uint>(new IOException("no session bus"));
        if (Pending is { } pending) return pending.Task;
        lock (_gate)
        {
            var id = _nextId++;
            Shown.Add((id, notice));
            return Task.FromResult(id);
        }
    }

    public Task CloseAsync(uint desktopId)
    {
        lock (_gate) Closed.Add(desktopId);
        return Task.CompletedTask;
    }

    public int ShownCount { get { lock (_gate) return Shown.Count; } }
}
