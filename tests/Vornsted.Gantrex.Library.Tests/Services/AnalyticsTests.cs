/*
 * Follows analytics events from the helper through the sender's queue into the log, before and
 * after EnableAnalytics, which stands for the player's consent. The tests step the host
 * themselves, because queued events leave only as game time passes, and then read the log through
 * AnalyticsRecord. Other tests cover the first-start time, the install id, the event analytics
 * that becomes ready on another thread, and what pause and resume store and trigger.
 */
using System.Text.Json;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Tests.Support;

namespace Vornsted.Gantrex.Library.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly AppHost _app = new AppHost().Start();

    public AnalyticsTests() => _app.Host.Step();

    public void Dispose() => _app.Dispose();

    private HeadlessHost Host => _app.Host;
    private static AnalyticsHelper Analytics => Context.AnalyticsHelper;

    /// <summary>Steps frame by frame and notes the game time at which each metrics event left.</summary>
    private List<(string Name, double At)> RunAndWatch(float seconds)
    {
        var sent = new List<(string, double)>();
        // Starting from the present count leaves out events logged before this call.
        int seen = AnalyticsRecord.Metrics().Count;
        // A second is taken as 60 frames, so 4 seconds make 240 steps.
        int frames = (int)(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            Host.Step();
            var lines = AnalyticsRecord.Metrics();
            // The loop takes up every new line, so two events leaving in one frame would both be
            // noted with the same time and fail a spacing check.
            for (; seen < lines.Count; seen++) sent.Add((lines[seen].GetProperty("event").GetString()!, GameTime.Time));
        }
        return sent;
    }

    [Fact]
    public void Events_before_consent_are_dropped_and_later_ones_leave_one_a_second_in_order()
    {
        // The three calls cover the three forms of an event: name only, dictionary and JSON text.
        // None may be kept for sending after consent.
        Analytics.SendMetricsEvent("before_consent");
        Analytics.SendMetricsEvent("before_consent", new Dictionary<string, object> { ["a"] = 1 });
        Analytics.SendMetricsEvent("before_consent", "{}");
        Analytics.EnableAnalytics();
        Analytics.SendMetricsEvent("first");
        Analytics.SendMetricsEvent("second");
        Analytics.SendMetricsEvent("third");

        var sent = RunAndWatch(4f);
        Assert.Equal(new[] { "first", "second", "third" }, sent.Select(s => s.Name));
        // The limit lies slightly under one second to allow for rounding in the summed frame
        // times.
        for (int i = 1; i < sent.Count; i++)
            Assert.True(sent[i].At - sent[i - 1].At >= 0.999, $"{sent[i].Name} left {sent[i].At - sent[i - 1].At:0.000} s after {sent[i - 1].Name}");
        Assert.DoesNotContain("before_consent", AnalyticsRecord.SentNames());
    }

    [Fact]
    public void An_event_queued_into_a_freed_slot_still_waits_for_the_older_ones()
    {
        Analytics.EnableAnalytics();
        Analytics.SendMetricsEvent("a");
        Analytics.SendMetricsEvent("b");
        // "a" leaves on the first step and frees the first slot; "c" takes it.
        Assert.True(Host.StepUntil(() => AnalyticsRecord.SentNames().Count == 1, maxFrames: 10));
        Analytics.SendMetricsEvent("c");
        // Still two slots after three events, so "c" did reuse the slot of "a". Sending by slot
        // position would now put "c" before "b".
        Assert.Equal(2, Analytics.Sender!.SlotCount);

        RunAndWatch(3f);
        Assert.Equal(new[] { "a", "b", "c" }, AnalyticsRecord.SentNames());
    }

    [Fact]
    public void Every_dictionary_event_carries_the_session_and_day_counts_which_a_caller_cannot_override()
    {
        // Three full days and 5 ticks ago gives day 4, as the first day counts as 1. The value
        // must be stored before analytics is enabled, since a first start that is already there is
        // kept.
        _app.Data.SetLong(MetricsSender.APPLICATION_FIRST_START, Clock.LocalTicks - 3 * TimeSpan.TicksPerDay - 5);
        Analytics.EnableAnalytics();
        Analytics.SendMetricsEvent("plain");
        // The caller's day_count of "9" must lose against the computed "4", while its other
        // parameters go through.
        Analytics.SendMetricsEvent("with", new Dictionary<string, object> { ["day_count"] = "9", ["placement"] = "wheel", ["amount"] = 2.5 });
        Analytics.SendMetricsEvent("json", "{\"x\":1}");
        // Three events leave one second apart, so 3.5 seconds are enough for the last one.
        RunAndWatch(3.5f);

        var lines = AnalyticsRecord.Metrics();
        // GetString throws on a JSON number, so this also checks that the amount 2.5 was sent as
        // text.
        string Param(JsonElement line, string name) => line.GetProperty("params").GetProperty(name).GetString()!;
        string sessions = SessionUtils.GetSessionsCount().ToString();
        Assert.Equal(("4", sessions), (Param(lines[0], "day_count"), Param(lines[0], "session_count")));
        Assert.Equal(("4", sessions, "wheel", "2.5"), (Param(lines[1], "day_count"), Param(lines[1], "session_count"), Param(lines[1], "placement"), Param(lines[1], "amount")));
        // A JSON text goes as it is, as text, without the standard parameters.
        Assert.Equal("{\"x\":1}", Param(lines[2], "json"));
        Assert.False(lines[2].GetProperty("params").TryGetProperty("day_count", out _));
    }

    [Fact]
    public void The_first_start_is_stored_once_and_the_log_names_only_the_random_install_id()
    {
        Analytics.EnableAnalytics();
        long first = _app.Data.GetLong(MetricsSender.APPLICATION_FIRST_START);
        // The exact match relies on the clock not moving between enabling and this line, as no
        // step lies between them.
        Assert.Equal(Clock.LocalTicks, first);
        Analytics.SendMetricsEvent("one");
        RunAndWatch(1.5f);

        string id = Preferences.GetString(InstallId.PrefName);
        Assert.Equal(32, id.Length);
        var line = AnalyticsRecord.Metrics().Single();
        Assert.Equal(id, line.GetProperty("install_id").GetString());
        // The full list of fields is compared, so adding any other field to the log line, such as
        // one that identifies the player, fails the test.
        Assert.Equal(new[] { "time", "service", "event", "install_id", "params" }, line.EnumerateObject().Select(p => p.Name));

        // The next run keeps both.
        var next = _app.Restart();
        try
        {
            next.Host.Step(10);
            // Enabling again in the second run must find the stored first start and leave it
            // alone.
            Context.AnalyticsHelper.EnableAnalytics();
            Assert.Equal(first, next.Data.GetLong(MetricsSender.APPLICATION_FIRST_START));
            Assert.Equal(id, InstallId.Get());
        }
        finally { next.Dispose(); }
    }

    [Fact]
    public void The_event_analytics_collects_once_its_check_passed_on_another_thread()
    {
        Assert.False(Analytics.EventAnalyticsReady);
        // Logged before the check has passed, so it is lost and not kept for later; the log below
        // holds only the second event.
        Analytics.EventAnalytics.LogEvent("ignored", ("value", 1.0));
        Analytics.EnableAnalytics();
        // The readiness comes from another thread, so a fixed number of steps could be over before
        // it arrives.
        Assert.True(_app.StepUntilOtherThread(() => Analytics.EventAnalyticsReady));
        Analytics.EventAnalytics.LogEvent("ad_impression", ("value", 0.25), ("currency", "USD"));

        var logged = AnalyticsLog.Read().Where(l => l.GetProperty("service").GetString() == EventAnalyticsStandIn.ServiceName).ToList();
        Assert.Equal(new[] { "ad_impression" }, logged.Select(l => l.GetProperty("event").GetString()));
        // The value is still a JSON number here, unlike the metrics parameters, which are sent as
        // text.
        Assert.Equal(0.25, logged[0].GetProperty("params").GetProperty("value").GetDouble());
        Assert.True(Analytics.AppEvents.IsInitialized);
        Assert.Equal(1, Analytics.AppEvents.Activations);
    }

    [Fact]
    public void Pausing_stores_the_pause_time_and_resuming_activates_the_app_events()
    {
        Analytics.EnableAnalytics();
        Host.Step();
        // Read before the pause, since this is the time the pause has to store.
        long before = Clock.UtcTicks;
        Host.Pause();
        Assert.Equal(before, _app.Data.GetLong(SessionUtils.SESSION_STOP_TIME));
        Host.Resume();
        // Enabling made the first activation and the resume adds the second.
        Assert.Equal(2, Analytics.AppEvents.Activations);
    }

    [Fact]
    public void Before_consent_a_resume_stores_the_pause_but_reaches_no_analytics_service()
    {
        long before = Clock.UtcTicks;
        // The stop time belongs to the session and not to analytics, so it is stored without
        // consent, while the resume activates nothing and the log stays empty.
        Host.Pause();
        Host.Resume();
        Host.Step();

        Assert.Equal(before, _app.Data.GetLong(SessionUtils.SESSION_STOP_TIME));
        Assert.False(Analytics.AppEvents.IsInitialized);
        Assert.Equal(0, Analytics.AppEvents.Activations);
        Assert.Empty(AnalyticsLog.Read());
    }
}
