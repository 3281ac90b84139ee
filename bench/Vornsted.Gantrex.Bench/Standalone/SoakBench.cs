using System.Diagnostics;
using System.Globalization;
using Vornsted.Gantrex.Soak;

namespace Vornsted.Gantrex.Bench.Standalone;

/// <summary>
/// The random soak: MINUTES of game time played by random input over every scene from seed SEED, half
/// on a fresh save and half on the grown one unless told (fresh, late). A line a game minute while it
/// runs, then each violation on a line of its own, then "soak: M minutes, E events, S scenes, C checks, V violations".
/// SOAK_TRACE=FILE also writes every event to FILE.
/// </summary>
public static class SoakBench
{
    public static int Run(string[] args)
    {
        var inv = CultureInfo.InvariantCulture;
        if (args.Length < 2 || !double.TryParse(args[0], NumberStyles.Float, inv, out var minutes) || minutes <= 0
            || !int.TryParse(args[1], NumberStyles.Integer, inv, out var seed))
        {
            Console.Error.WriteLine("usage: soak MINUTES SEED [fresh|late|both]");
            return 64;
        }
        var start = SoakStart.Both;
        if (args.Length > 2 && !Enum.TryParse(args[2], ignoreCase: true, out start))
        {
            Console.Error.WriteLine("the start is one of: fresh, late, both");
            return 64;
        }
        var watch = Stopwatch.StartNew();
        // SOAK_TRACE=FILE writes every event (game second, scene, kind, where) to FILE, to follow a violation back.
        using var trace = Environment.GetEnvironmentVariable("SOAK_TRACE") is { Length: > 0 } path ? new StreamWriter(path) : null;
        var report = SoakRun.Run(new SoakSettings(minutes, seed, start) { Progress = Console.Out, Trace = trace });
        Console.WriteLine(string.Format(inv, "{0:0} s of wall time, {1} restarts, scenes: {2}", watch.Elapsed.TotalSeconds, report.Restarts,
            string.Join(" ", report.ScenesSeen.Order(StringComparer.Ordinal))));
        Console.WriteLine("events: " + string.Join(", ", report.EventKinds.Select(k => $"{k.Key} {k.Value}")));
        Console.WriteLine($"dialogs seen open ({report.DialogsSeen.Count}): " + string.Join(" ", report.DialogsSeen));
        foreach (var line in report.Lines()) Console.WriteLine(line);
        return report.Violations.Count == 0 ? 0 : 1;
    }
}
