namespace Vornsted.Gantrex.Engine;

/// <summary>The engine's debug log. Lines go to every attached sink (console by default).</summary>
public static class Log
{
    public enum Level { Info, Warning, Error }

    private static readonly object Gate = new();
    private static readonly List<Action<Level, string>> Sinks = new() { ConsoleSink };

    public static void Info(string message) => Write(Level.Info, message);
    public static void Warning(string message) => Write(Level.Warning, message);
    public static void Error(string message) => Write(Level.Error, message);

    public static void Exception(Exception e, string? where = null)
        => Write(Level.Error, where == null ? $"Exception: {e}" : $"Exception in {where}: {e}");

    public static void AddSink(Action<Level, string> sink) { lock (Gate) Sinks.Add(sink); }
    public static void RemoveSink(Action<Level, string> sink) { lock (Gate) Sinks.Remove(sink); }

    /// <summary>Silences the console for noisy tests; sinks added later still receive lines.</summary>
    public static bool ConsoleEnabled { get; set; } = true;

    private static void Write(Level level, string message)
    {
        Action<Level, string>[] sinks;
        lock (Gate) sinks = Sinks.ToArray();
        foreach (var s in sinks)
        {
            try { s(level, message); } catch { /* a broken sink must not break the game */ }
        }
    }

    private static void ConsoleSink(Level level, string message)
    {
        if (!ConsoleEnabled) return;
        var prefix = level switch { Level.Warning => "[warn] ", Level.Error => "[error] ", _ => "" };
        Console.Error.WriteLine(prefix + message);
    }
}
