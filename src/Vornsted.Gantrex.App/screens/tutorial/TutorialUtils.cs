using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The persisted "shown" flag of every tutorial step and one-shot help, and the analytics events that
/// mark the start and the end of the first play-through's steps (each sent at most once per save).
/// </summary>
public static class TutorialUtils
{
    public const string PREF_SHOWN_PREFIX = "PREF_SHOWN_PREFIX";
    public const string METRIC_KEY = "METRIC_KEY";

    // What the metric record of a step holds. A step with both a start and a completion event keeps
    // its start as 2, so the completion still goes out once; a sent completion is 1 and ends both.
    public const long MetricNone = 0;
    public const long MetricCompleted = 1;
    public const long MetricStarted = 2;

    public static string ShownKey(TutorialType type) => PREF_SHOWN_PREFIX + type;
    public static string MetricKey(TutorialType type) => METRIC_KEY + type;

    public static bool TutorialShown(TutorialType type) => Context.DataHelper.GetLong(ShownKey(type)) != 0;

    /// <summary>Marks a step shown (sending its completion events first) or not shown. <paramref name="sendAnalytics"/> changes nothing.</summary>
    public static void SetTutorialShown(TutorialType type, bool shown, bool sendAnalytics = true)
    {
        if (shown) SendCompleteMetric(type);
        Context.DataHelper.SetLong(ShownKey(type), shown ? 1 : 0);
    }

    /// <summary>Sends the event of a step that the tutorial chain is about to show, when it has one.</summary>
    public static void NotifyStartMetric(TutorialType type)
    {
        var name = TutorialMetrics.StartEvent(type);
        if (name is null) return;
        var key = MetricKey(type);
        if (Context.DataHelper.GetLong(key) != MetricNone) return;
        // Only a step that still has a completion to send keeps its start apart.
        Context.DataHelper.SetLong(key, TutorialMetrics.CompleteEvents(type).Length > 0 ? MetricStarted : MetricCompleted);
        Context.AnalyticsHelper.SendMetricsEvent(name);
    }

    private static void SendCompleteMetric(TutorialType type)
    {
        var names = TutorialMetrics.CompleteEvents(type);
        if (names.Length == 0) return;
        var key = MetricKey(type);
        if (Context.DataHelper.GetLong(key) == MetricCompleted) return;
        Context.DataHelper.SetLong(key, MetricCompleted);
        foreach (var name in names) Context.AnalyticsHelper.SendMetricsEvent(name);
    }
}
