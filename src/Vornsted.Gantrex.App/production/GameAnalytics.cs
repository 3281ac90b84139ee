namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Where production sends its analytics events. Routed to the analytics facade once the application
/// object carries one; until then events go nowhere.
/// </summary>
internal static class GameAnalytics
{
    internal static Action<string, (string Name, object Value)[]>? Sink { get; set; }

    public static void Send(string eventName, params (string Name, object Value)[] parameters) => Sink?.Invoke(eventName, parameters);
}
