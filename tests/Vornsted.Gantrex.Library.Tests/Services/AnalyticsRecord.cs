/*
 * Reads back analytics events for the tests, both those already in the log and those the sender
 * still holds. Events leave the queue spaced out in time, so looking at the log alone could miss
 * one that was reported but not yet sent.
 */
using System.Text.Json;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.Library.Tests.Services;

/// <summary>What the metrics service was handed (from the log in the data folder) and what still waits in the queue.</summary>
internal static class AnalyticsRecord
{
    public static List<JsonElement> Metrics() =>
        AnalyticsLog.Read().Where(l => l.GetProperty("service").GetString() == MetricsServiceStandIn.ServiceName).ToList();

    public static List<string> SentNames() => Metrics().Select(l => l.GetProperty("event").GetString()!).ToList();

    public static List<string> SentOrQueued(string eventName)
    {
        var sent = Metrics().Where(l => l.GetProperty("event").GetString() == eventName)
            .Select(l => l.GetProperty("params").GetProperty(AdsHelper.PLACEMENT).GetString()!);
        // A null Sender counts as an empty queue. An event of this name without a placement
        // throws, here and in the log query above.
        var queued = Context.AnalyticsHelper.Sender?.Pending.Where(e => e.EventName == eventName)
            .Select(e => (string)e.EventParameters![AdsHelper.PLACEMENT]) ?? Enumerable.Empty<string>();
        return sent.Concat(queued).ToList();
    }
}
