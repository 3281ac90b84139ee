using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>The metrics events of a game with consent given: those the stand-in wrote to the data folder's log, then those still queued, in order.</summary>
public static class MetricsTrail
{
    public static void Consent() => Context.AnalyticsHelper.EnableAnalytics();

    public static List<string> Names()
    {
        var names = Library.Services.AnalyticsLog.Read()
            .Where(e => e.GetProperty("service").GetString() == MetricsServiceStandIn.ServiceName)
            .Select(e => e.GetProperty("event").GetString()!)
            .ToList();
        if (Context.AnalyticsHelper.Sender is { } sender) names.AddRange(sender.Pending.Select(e => e.EventName));
        return names;
    }
}
