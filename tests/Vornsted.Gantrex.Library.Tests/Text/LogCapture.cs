/*
 * Adds a sink to the static engine log and mutes the console until disposed; one lock guards both
 * adding and copying, so Lines is a snapshot that later messages don't change.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Tests.Text;

/// <summary>Collects log lines while alive.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<string> _lines = new();

    public LogCapture()
    {
        Log.ConsoleEnabled = false;
        Log.AddSink(Sink);
    }

    public IReadOnlyList<string> Lines { get { lock (_lines) return _lines.ToArray(); } }

    private void Sink(Log.Level level, string message) { lock (_lines) _lines.Add($"{level}: {message}"); }

    public void Dispose()
    {
        Log.RemoveSink(Sink);
        Log.ConsoleEnabled = true;
    }
}
