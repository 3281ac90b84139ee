namespace Vornsted.Gantrex.Library.Services;

/// <summary>Stands in for the event-analytics service: its dependency check passes on a worker thread; it logs only while collecting.</summary>
public sealed class EventAnalyticsStandIn
{
    public const string ServiceName = "event_analytics";

    private volatile bool _collecting;

    public bool CollectionEnabled => _collecting;

    public Task<bool> CheckDependencies() => Task.Run(() => true);

    public void SetCollectionEnabled(bool enabled) => _collecting = enabled;

    public void LogEvent(string eventName, params (string Name, object Value)[] parameters)
    {
        if (!_collecting) return;
        AnalyticsLog.Append(ServiceName, eventName, parameters.Select(p => new KeyValuePair<string, object?>(p.Name, p.Value)));
    }
}
