namespace Vornsted.Gantrex.Library.Services;

/// <summary>One slot of the metrics queue; a free slot is reused.</summary>
public sealed class AppMetricEvent
{
    public string EventName { get; set; } = "";
    public Dictionary<string, object>? EventParameters { get; set; }
    /// <summary>The parameters as one JSON text, when <see cref="NoDictionary"/>.</summary>
    public string? EventParameter { get; set; }
    public bool NoDictionary { get; set; }
    public bool IsEmpty { get; private set; } = true;
    /// <summary>When the event was queued, so the oldest leaves first whatever slot it took.</summary>
    public long Sequence { get; private set; }

    internal void Fill(string eventName, Dictionary<string, object>? parameters, string? json, long sequence)
    {
        EventName = eventName;
        EventParameters = parameters;
        EventParameter = json;
        NoDictionary = json is not null;
        Sequence = sequence;
        IsEmpty = false;
    }

    public void Reset()
    {
        EventName = "";
        EventParameters = null;
        EventParameter = null;
        NoDictionary = false;
        Sequence = 0;
        IsEmpty = true;
    }
}
