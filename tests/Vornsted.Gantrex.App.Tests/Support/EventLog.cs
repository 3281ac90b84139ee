/*
 * Subscribes one handler per key on construction, gathers the bundles in arrival order, and
 * unsubscribes on Dispose.
 */
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>Records the payloads broadcast under some keys while it lives.</summary>
public sealed class EventLog : IDisposable
{
    private readonly List<(string Key, Messenger.BroadcastBundleHandler Handler)> _handlers = new();

    public EventLog(params string[] keys)
    {
        foreach (var key in keys)
        {
            Messenger.BroadcastBundleHandler h = b => Events.Add((key, b));
            Messenger.AddListener(key, h);
            // Kept because removal needs the same delegate that was added.
            _handlers.Add((key, h));
        }
    }

    public List<(string Key, Bundle Bundle)> Events { get; } = new();

    /// <summary>
    /// Evaluated lazily, so enumerating it again includes events that came in since.
    /// </summary>
    public IEnumerable<Bundle> Of(string key) => Events.Where(e => e.Key == key).Select(e => e.Bundle);

    public void Dispose()
    {
        foreach (var (key, h) in _handlers) Messenger.RemoveListener(key, h);
    }
}
