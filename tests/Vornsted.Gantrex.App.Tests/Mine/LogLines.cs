/*
 * Registers a sink with the engine's log on construction, gathers each line as "level: message",
 * and unregisters on disposal.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Mine;

/// <summary>Collects the engine's log lines while it lives.</summary>
public sealed class LogLines : IDisposable
{
    private readonly List<string> _lines = new();

    public LogLines() => Log.AddSink(Sink);

    /// <summary>
    /// Returns a copy, so a caller can enumerate it while lines are still arriving.
    /// </summary>
    public IReadOnlyList<string> Lines { get { lock (_lines) return _lines.ToArray(); } }

    private void Sink(Log.Level level, string message) { lock (_lines) _lines.Add($"{level}: {message}"); }

    public void Dispose() => Log.RemoveSink(Sink);
}
