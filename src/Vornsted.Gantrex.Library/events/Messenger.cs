namespace Vornsted.Gantrex.Library.Events;

/// <summary>
/// The game's global synchronous event bus. A broadcast calls the plain handlers of its key, then the
/// payload handlers, each in registration order. Main thread only.
/// </summary>
public static class Messenger
{
    public delegate void BroadcastHandler();
    public delegate void BroadcastBundleHandler(Bundle bundle);

    // Multicast delegates are immutable, so the list read at the start of a step is a snapshot:
    // handlers added or removed during a broadcast only affect later broadcasts.
    private static readonly Dictionary<string, BroadcastHandler> BROADCAST_HANDLERS = new();
    private static readonly Dictionary<string, BroadcastBundleHandler> BROADCAST_BUNDLE_HANDLERS = new();

    public static readonly Bundle EMPTY_BUNDLE = Bundle.CreateShared();

    // Broadcasts held back while a group of changes is made (see DeliverAfter); null when none is held.
    private static List<(string Key, Bundle? Bundle)>? _held;

    /// <summary>Whether broadcasts are being held back now.</summary>
    public static bool IsHolding => _held is not null;

    public static void AddListener(string key, BroadcastHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        BROADCAST_HANDLERS[key] = BROADCAST_HANDLERS.TryGetValue(key, out var list) ? list + handler : handler;
    }

    public static void AddListener(string key, BroadcastBundleHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        BROADCAST_BUNDLE_HANDLERS[key] = BROADCAST_BUNDLE_HANDLERS.TryGetValue(key, out var list) ? list + handler : handler;
    }

    /// <summary>Removes the most recent registration of the handler; unknown handlers change nothing.</summary>
    public static void RemoveListener(string key, BroadcastHandler handler)
    {
        if (!BROADCAST_HANDLERS.TryGetValue(key, out var list)) return;
        var rest = list - handler;
        if (rest is null) BROADCAST_HANDLERS.Remove(key);
        else BROADCAST_HANDLERS[key] = rest;
    }

    public static void RemoveListener(string key, BroadcastBundleHandler handler)
    {
        if (!BROADCAST_BUNDLE_HANDLERS.TryGetValue(key, out var list)) return;
        var rest = list - handler;
        if (rest is null) BROADCAST_BUNDLE_HANDLERS.Remove(key);
        else BROADCAST_BUNDLE_HANDLERS[key] = rest;
    }

    /// <summary>
    /// Calls every handler of the key. A handler's exception is not caught: it ends the broadcast and
    /// reaches the caller.
    /// </summary>
    public static void Broadcast(string key, Bundle? bundle = null)
    {
        if (_held is not null)
        {
            _held.Add((key, bundle));
            return;
        }
        if (BROADCAST_HANDLERS.TryGetValue(key, out var plain)) plain();
        if (BROADCAST_BUNDLE_HANDLERS.TryGetValue(key, out var withPayload)) withPayload(bundle ?? EMPTY_BUNDLE);
    }

    /// <summary>
    /// Runs <paramref name="changes"/> with every broadcast it makes held back, then delivers them in the
    /// order they were made. So no listener runs (or throws) while the changes are half made, and each one
    /// sees all of them. A broadcast whose handler throws is logged and the rest are still delivered; if
    /// the changes themselves throw, what they announced so far is delivered before the error goes on.
    /// Inside another call, the broadcasts join the outer one's.
    /// </summary>
    public static void DeliverAfter(Action changes)
    {
        if (_held is not null)
        {
            changes();
            return;
        }
        var held = new List<(string Key, Bundle? Bundle)>();
        _held = held;
        try { changes(); }
        finally
        {
            _held = null;
            Deliver(held);
        }
    }

    private static void Deliver(List<(string Key, Bundle? Bundle)> held)
    {
        foreach (var (key, bundle) in held)
        {
            try { Broadcast(key, bundle); }
            catch (Exception e) { Engine.Log.Exception(e, $"[Messenger] a listener of {key}"); }
        }
    }

    /// <summary>
    /// Whether a broadcast of the key made now reaches anyone: someone listens, or broadcasts are held (their
    /// listeners are looked up when delivered). A sender may skip making a payload nobody hears.
    /// </summary>
    public static bool IsHeard(string key) => _held is not null || HasListeners(key);

    public static bool HasListeners(string key)
        => BROADCAST_HANDLERS.ContainsKey(key) || BROADCAST_BUNDLE_HANDLERS.ContainsKey(key);

    /// <summary>Registrations of the key, plain and payload together (diagnostics and tests).</summary>
    public static int ListenerCount(string key)
        => (BROADCAST_HANDLERS.TryGetValue(key, out var a) ? a.GetInvocationList().Length : 0)
         + (BROADCAST_BUNDLE_HANDLERS.TryGetValue(key, out var b) ? b.GetInvocationList().Length : 0);
}
