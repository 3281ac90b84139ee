using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Where production sends its analytics events: the analytics facade on the application object
/// (which drops them until the player consents); nowhere while there is none.
/// </summary>
internal static class GameAnalytics
{
    internal static Action<string, (string Name, object Value)[]>? Sink { get; set; } = static (name, parameters) =>
    {
        var analytics = Context.AnalyticsHelper;
        if (!EngineObject.IsAlive(analytics)) return;
        var bundle = new Dictionary<string, object>();
        foreach (var (key, value) in parameters) bundle[key] = value;
        analytics.SendMetricsEvent(name, bundle);
    };

    public static void Send(string eventName, params (string Name, object Value)[] parameters) => Sink?.Invoke(eventName, parameters);
}
