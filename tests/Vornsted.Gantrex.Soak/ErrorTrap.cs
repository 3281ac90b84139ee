using System.Collections.Concurrent;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Soak;

/// <summary>Catches every error the game logs (from any thread) while the soak runs; the console stays quiet.</summary>
internal sealed class ErrorTrap : IDisposable
{
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly bool _console;

    public ErrorTrap()
    {
        _console = Log.ConsoleEnabled;
        Log.ConsoleEnabled = false;
        Log.AddSink(Sink);
    }

    private void Sink(Log.Level level, string message)
    {
        if (level == Log.Level.Error) _errors.Enqueue(message);
    }

    /// <summary>The errors logged since the last call.</summary>
    public List<string> Drain()
    {
        var list = new List<string>();
        while (_errors.TryDequeue(out var e)) list.Add(e);
        return list;
    }

    public void Dispose()
    {
        Log.RemoveSink(Sink);
        Log.ConsoleEnabled = _console;
    }
}
