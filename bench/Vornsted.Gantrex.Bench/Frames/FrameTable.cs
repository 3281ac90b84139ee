using System.Globalization;
using System.Reflection;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Frames;

/// <summary>
/// "frames": every scene and every dialog over its scene on the grown save, headless, as one table of the
/// mean and 99th-percentile frame time and the bytes the main thread allocates per steady frame.
/// </summary>
public static class FrameTable
{
    // What a steady frame may cost on the desktop: well inside the 16.7 ms of 60 fps, leaving the drawing
    // its share; and nothing allocated, so the collector never pauses a quiet game.
    public const double MeanTargetMs = 1.0;
    public const double P99TargetMs = 2.0;

    public static int Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) ? f : 1000;
        string? filter = args.Length > 1 ? args[1] : null;
        var rows = FrameRows.All.Where(r => filter is null || r.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        var inv = CultureInfo.InvariantCulture;

        Log.ConsoleEnabled = false;
        var logged = new List<string>();
        var problems = new List<string>();
        int overMean = 0, overP99 = 0, allocating = 0;
        Console.WriteLine($"frames: every scene, and every dialog over the scene that opens it, on the grown save (--preset late), headless; {frames} frames each after 300 of warm-up");
        Console.WriteLine($"{"row",-40} {"mean ms",8} {"p99 ms",8} {"max ms",8} {"B/frame",9} {"median B",9} {"allocating",11} {"GCs",4} {"logged",7}");
        // The first row once unmeasured: the JIT's first compilations are not a frame's cost.
        if (rows.Count > 0) WarmUp(rows[0], frames);
        foreach (var row in rows)
        {
            var lines = new List<string>();
            void Sink(Log.Level level, string message)
            {
                if (level == Log.Level.Info) return;
                lock (lines) lines.Add(level + ": " + message);
            }
            var frameCase = new SceneFrameCase(row);
            Log.AddSink(Sink);
            BenchRunner.Result r;
            try { r = BenchRunner.Run(frameCase, frames); }
            finally { Log.RemoveSink(Sink); }
            frameCase.DeleteFolder();

            bool slow = r.MeanMs > MeanTargetMs, jittery = r.P99Ms > P99TargetMs, allocates = r.MedianFrameBytes > 0;
            if (slow) overMean++;
            if (jittery) overP99++;
            if (allocates) allocating++;
            string marks = (slow ? " mean" : "") + (jittery ? " p99" : "") + (allocates ? " alloc" : "");
            Console.WriteLine(string.Format(inv, "{0,-40} {1,8:0.000} {2,8:0.000} {3,8:0.000} {4,9:0.0} {5,9} {6,11} {7,4} {8,7}{9}",
                r.Name, r.MeanMs, r.P99Ms, r.MaxMs, r.BytesPerFrame, r.MedianFrameBytes, $"{r.AllocatingFrames}/{r.Frames}", r.Collections, lines.Count, marks.Length > 0 ? "  over:" + marks : ""));
            if (frameCase.Problem is { } problem) problems.Add($"{r.Name}: {problem}");
            foreach (var line in lines.Distinct().Take(3)) logged.Add($"{r.Name}: {FirstLine(line)}");
        }

        Console.WriteLine(string.Format(inv, "{0} rows; targets mean under {1} ms, p99 under {2} ms, no allocation in a steady frame (the median): {3} over the mean, {4} over the p99, {5} allocating",
            rows.Count, MeanTargetMs, P99TargetMs, overMean, overP99, allocating));
        Console.WriteLine("(B/frame: all the measured frames' bytes, the once-a-second passes that store values and texts that change included; allocating: the frames that allocate at all; GCs: collections during the measured frames, the save writer's included)");
        foreach (var (operation, why) in FrameRows.NotMeasured) Console.WriteLine($"not measured: {operation} ({why})");
        var unmeasured = filter is null ? Unmeasured(rows) : [];
        foreach (var operation in unmeasured) Console.WriteLine($"no row opens {operation}");
        foreach (var p in problems) Console.WriteLine("problem: " + p);
        foreach (var l in logged) Console.WriteLine("logged: " + l);
        return problems.Count == 0 && unmeasured.Count == 0 ? 0 : 1;
    }

    private static void WarmUp(FrameRow row, int frames)
    {
        var frameCase = new SceneFrameCase(row);
        BenchRunner.Run(frameCase, Math.Min(frames, 300));
        frameCase.DeleteFolder();
    }

    /// <summary>The registry's show operations (its own and its host's) that neither a row nor the not-measured list names.</summary>
    public static List<string> Unmeasured(IEnumerable<FrameRow> rows)
    {
        var named = rows.SelectMany(r => r.Operations ?? []).Concat(FrameRows.NotMeasured.Keys).ToHashSet();
        return typeof(OilDialogsContainer).GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.Name.StartsWith("Show", StringComparison.Ordinal) && m.DeclaringType is { } t && typeof(Library.UI.DialogsContainer).IsAssignableFrom(t))
            .Select(m => m.Name).Distinct().Where(n => !named.Contains(n)).Order(StringComparer.Ordinal).ToList();
    }

    private static string FirstLine(string text)
    {
        int end = text.IndexOf('\n');
        return end < 0 ? text : text[..end].TrimEnd();
    }
}
