/*
 * Buffers metrics events and releases them slowly to the metrics service. The Send overloads
 * prepare the parameters, Queue puts the event in a free slot with a rising sequence number, and
 * OnFixedStep sends the waiting event with the lowest number. Revenue skips the queue and goes out
 * at once. The constructor needs Context.DataHelper and a current World. Nothing here is locked,
 * so sending and the fixed step must share a thread.
 */
using System.Globalization;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// Queues metrics events and hands at most one a second to the metrics service, on the engine's fixed
/// step, oldest first; adds the session and day counts to every event with a dictionary.
/// </summary>
public sealed class MetricsSender : IDisposable
{
    public const float UpdateTime = 1f;
    public const string APPLICATION_FIRST_START = "ApplicationFirstStart";
    public const string SESSION_COUNT = "session_count";
    public const string DAY_COUNT = "day_count";

    /// <summary>
    /// Worked out once in the constructor, so the day count does not advance while the sender
    /// lives.
    /// </summary>
    private static TimeSpan _timeSinceFirstPlay;

    private readonly List<AppMetricEvent> _cachedEvents = new(8);
    private readonly MetricsServiceStandIn _service;
    private readonly FixedStepTick _tick;
    private float _updateTimer;
    private long _sequence;
    private bool _disposed;

    public MetricsSender(MetricsServiceStandIn service)
    {
        _service = service;
        var data = Context.DataHelper;
        long first = data.GetLong(APPLICATION_FIRST_START);
        // Zero is taken as no first start stored yet, so this moment becomes the first start.
        if (first == 0)
        {
            first = Clock.LocalTicks;
            data.SetLong(APPLICATION_FIRST_START, first);
        }
        _timeSinceFirstPlay = TimeSpan.FromTicks(Clock.LocalTicks - first);
        _tick = World.Current.GetOrAddSystem<FixedStepTick>();
        _tick.Tick += OnFixedStep;
    }

    /// <summary>Events waiting, oldest first.</summary>
    public IReadOnlyList<AppMetricEvent> Pending => _cachedEvents.Where(e => !e.IsEmpty).OrderBy(e => e.Sequence).ToList();

    /// <summary>Slots made so far (the queue only grows; freed slots are reused).</summary>
    public int SlotCount => _cachedEvents.Count;

    public void Send(string eventName) => Queue(eventName, StandardParameters(), null);

    /// <summary>The standard parameters first; a caller's entry of the same name is ignored.</summary>
    public void Send(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        var all = StandardParameters();
        // Values become text in the invariant culture, so 3.5 keeps its point; null becomes empty
        // text.
        foreach (var (key, value) in parameters)
            all.TryAdd(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
        Queue(eventName, all, null);
    }

    /// <summary>
    /// Null becomes empty text because a slot filled with null JSON would be treated as an event
    /// with a dictionary.
    /// </summary>
    public void Send(string eventName, string json) => Queue(eventName, null, json ?? "");

    private static Dictionary<string, object> StandardParameters() => new()
    {
        [SESSION_COUNT] = SessionUtils.GetSessionsCount().ToString(CultureInfo.InvariantCulture),
        [DAY_COUNT] = ((long)_timeSinceFirstPlay.TotalDays + 1).ToString(CultureInfo.InvariantCulture),
    };

    private void Queue(string eventName, Dictionary<string, object>? parameters, string? json)
    {
        // A reused slot breaks the list's order, hence the sequence: if event 1 leaves slot 0 and
        // event 3 takes it, event 2 in slot 1 still goes first.
        var slot = _cachedEvents.FirstOrDefault(e => e.IsEmpty);
        if (slot is null) _cachedEvents.Add(slot = new AppMetricEvent());
        slot.Fill(eventName, parameters, json, ++_sequence);
    }

    private void OnFixedStep()
    {
        // The timer must fall below zero: with a step of 0.25 it goes from 1 to 0 in four steps
        // and sends on the fifth. It restarts even when nothing is waiting, so a new event may
        // wait a full round.
        if (_updateTimer >= 0) _updateTimer -= GameTime.FixedStep;
        if (_updateTimer >= 0) return;
        _updateTimer = UpdateTime;
        AppMetricEvent? oldest = null;
        foreach (var e in _cachedEvents)
            if (!e.IsEmpty && (oldest is null || e.Sequence < oldest.Sequence)) oldest = e;
        if (oldest is null) return;
        try
        {
            // The slot is freed even if the service throws, so a failing event is dropped and
            // cannot block those behind it.
            if (oldest.NoDictionary) _service.ReportEvent(oldest.EventName, oldest.EventParameter ?? "");
            else _service.ReportEvent(oldest.EventName, oldest.EventParameters!);
        }
        finally { oldest.Reset(); }
    }

    public void ReportRevenue(RevenueRecord revenue) => _service.ReportRevenue(revenue);

    /// <summary>
    /// Unhooks from the tick system, which would otherwise keep this sender alive and running.
    /// Events still waiting are not sent.
    /// </summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _tick.Tick -= OnFixedStep;
    }
}
