using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>Catches the sounds production plays while it lives (they still reach nothing else).</summary>
public sealed class SoundLog : IDisposable
{
    private readonly Action<string, float>? _previous;

    public SoundLog()
    {
        _previous = GameSound.Sink;
        GameSound.Sink = (name, _) => Names.Add(name);
    }

    public List<string> Names { get; } = new();

    public void Dispose() => GameSound.Sink = _previous;
}

/// <summary>Catches the analytics events production sends while it lives.</summary>
public sealed class AnalyticsLog : IDisposable
{
    private readonly Action<string, (string Name, object Value)[]>? _previous;

    public AnalyticsLog()
    {
        _previous = GameAnalytics.Sink;
        GameAnalytics.Sink = (name, parameters) => Events.Add((name, parameters.ToDictionary(p => p.Name, p => p.Value)));
    }

    public List<(string Name, Dictionary<string, object> Parameters)> Events { get; } = new();

    public void Dispose() => GameAnalytics.Sink = _previous;
}
