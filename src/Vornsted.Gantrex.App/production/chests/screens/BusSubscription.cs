using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// One handler on some bus keys, switched on and off by its owner (when enabled and disabled, say); a
/// second switch either way does nothing, so a handler is never added twice. Made per instance, never cloned.
/// </summary>
public sealed class BusSubscription
{
    private readonly string[] _keys;
    private readonly Messenger.BroadcastHandler _handler;
    private bool _on;

    public BusSubscription(Messenger.BroadcastHandler handler, params string[] keys)
    {
        _handler = handler;
        _keys = keys;
    }

    public bool IsOn => _on;

    public void On()
    {
        if (_on) return;
        _on = true;
        foreach (var key in _keys) Messenger.AddListener(key, _handler);
    }

    public void Off()
    {
        if (!_on) return;
        _on = false;
        foreach (var key in _keys) Messenger.RemoveListener(key, _handler);
    }
}
