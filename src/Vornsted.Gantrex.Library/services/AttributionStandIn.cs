namespace Vornsted.Gantrex.Library.Services;

/// <summary>Stands in for the attribution service: logs the events it is given.</summary>
public sealed class AttributionStandIn
{
    public const string ServiceName = "attribution";

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, string> values)
        => AnalyticsLog.Append(ServiceName, eventName, values.Select(p => new KeyValuePair<string, object?>(p.Key, p.Value)));
}
