using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// The facade every subsystem sends its analytics events through. Until the player accepts the
/// consent dialog every event is dropped; after it, events queue in the metrics sender. The outside
/// services are stand-ins that only write a log in the data folder. Runs before the save store, so
/// the pause time it stores goes out with the store's flush on pause.
/// </summary>
[ExecutionOrder(-950)]
public class AnalyticsHelper : Behaviour
{
    private MetricsSender? _metricsSender;
    private volatile bool _eventAnalyticsReady;

    public MetricsServiceStandIn Metrics { get; } = new();
    public EventAnalyticsStandIn EventAnalytics { get; } = new();
    public AttributionStandIn Attribution { get; } = new();
    public AppEventsStandIn AppEvents { get; } = new();

    /// <summary>The event-analytics service passed its dependency check and collects data.</summary>
    public bool EventAnalyticsReady => _eventAnalyticsReady;

    public bool AnalyticsEnabled => _metricsSender is not null;

    public MetricsSender? Sender => _metricsSender;

    /// <summary>Called once by the consent gate when the player accepts.</summary>
    public void EnableAnalytics()
    {
        if (_metricsSender is not null) return;
        var eventAnalytics = EventAnalytics;
        // Continues on a worker thread; it only switches collection on and sets the flag.
        eventAnalytics.CheckDependencies().ContinueWith(t =>
        {
            if (!t.IsCompletedSuccessfully || !t.Result) return;
            eventAnalytics.SetCollectionEnabled(true);
            _eventAnalyticsReady = true;
        }, TaskScheduler.Default);

        if (AppEvents.IsInitialized) StartAppEvents();
        else AppEvents.Init(StartAppEvents);

        var userId = InstallId.Get();
        if (!string.IsNullOrEmpty(userId)) Metrics.SetUserProfileId(userId);

        _metricsSender = new MetricsSender(Metrics);
    }

    private void StartAppEvents()
    {
        AppEvents.ActivateApp();
        AppEvents.SetAutoLogAppEvents(true);
        AppEvents.SetDataProcessingOptions(new[] { "limited_data_use" }, 0, 0);
        AppEvents.SetAdvertiserIdCollection(true);
    }

    public void SendMetricsEvent(string eventName) => _metricsSender?.Send(eventName);

    public void SendMetricsEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
        => _metricsSender?.Send(eventName, parameters.ToDictionary(p => p.Key, p => (object?)p.Value));

    /// <summary>An event whose parameters are one JSON text.</summary>
    public void SendMetricsEvent(string eventName, string json) => _metricsSender?.Send(eventName, json);

    public void ReportRevenue(RevenueRecord revenue) => _metricsSender?.ReportRevenue(revenue);

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            StorePauseTime();
            return;
        }
        // The app-events service hears nothing of a player who has not consented.
        if (!AnalyticsEnabled) return;
        if (AppEvents.IsInitialized) AppEvents.ActivateApp();
        else AppEvents.Init(AppEvents.ActivateApp);
    }

    protected override void OnQuit() => StorePauseTime();

    private static void StorePauseTime()
    {
        if (EngineObject.IsAlive(App.Context.DataHelper) && App.Context.DataHelper.IsLoaded) SessionUtils.SetPauseStartTime();
    }

    protected override void OnDestroyed() => _metricsSender?.Dispose();
}
