using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Tests.Pump.Support;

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
