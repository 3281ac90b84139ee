using System.Diagnostics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Bench.Standalone;

/// <summary>
/// The save store under load: SetDouble calls on the main thread, then the wait until the background
/// writer has committed them all; the batched writer against one that commits each statement alone.
/// </summary>
public static class StoreBench
{
    public static int Run(string[] args)
    {
        int calls = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 100_000;
        int keyCount = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 1_000;
        Log.ConsoleEnabled = false;

        var keys = Enumerable.Range(0, keyCount).Select(i => "Bench.VALUE_" + i).ToArray();
        // Both writers share the main-thread path; the first run also warms it up (tiered compilation).
        var batched = Run<PelmarDataHelper>("batched (one transaction per pass)", keys, calls, warmupRounds: 3, timedRounds: 5);
        var oneByOne = Run<OneByOneDataHelper>("one statement per commit", keys, calls, warmupRounds: 0, timedRounds: 0);

        Console.WriteLine();
        Console.WriteLine($"{calls:N0} SetDouble calls on {keyCount:N0} keys");
        Console.WriteLine($"{"writer",-36} {"main thread / call",20} {"until committed",18} {"writer work",14} {"statements / s",16}");
        foreach (var r in new[] { batched, oneByOne })
            Console.WriteLine($"{r.Name,-36} {r.MicrosPerCall,17:F3} µs {r.UntilCommitted.TotalMilliseconds,15:F0} ms {r.WriterWork.TotalMilliseconds,11:F0} ms {r.StatementsPerSecond,16:N0}");
        Console.WriteLine("(until committed: from the first call; it includes the wait for the writer's next pass, up to a second.");
        Console.WriteLine(" writer work: from the writer taking the statements to the last commit. Main thread: median of the timed rounds.)");
        Console.WriteLine($"batched writer: {oneByOne.WriterWork / batched.WriterWork:F1}x less writer work, "
            + $"{oneByOne.UntilCommitted / batched.UntilCommitted:F1}x sooner committed");
        return 0;
    }

    private static Result Run<THelper>(string name, string[] keys, int calls, int warmupRounds, int timedRounds) where THelper : PelmarDataHelper, new()
    {
        var folder = Path.Combine(Path.GetTempPath(), "gantrex-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using var host = new HeadlessHost(_ => Scenes.Register(0, "startup", () =>
            {
                var app = new GameObject(ApplicationObject.Name);
                app.AddComponent<PelmarContext>();
                app.AddComponent<SqliteManager>();
                app.AddComponent<THelper>();
                app.AddComponent<SceneData>();
            }), folder);
            host.Start(0);
            var data = Context.DataHelper;
            var container = (SqliteDataContainer)data.Data!;

            // Give every key a row, then wait for a quiet store.
            for (int i = 0; i < keys.Length; i++) data.SetDouble(keys[i], i);
            container.OnPause();

            // Main-thread rounds: the calls alone, the queue flushed (untimed) after each.
            var rounds = new List<double>();
            for (int round = 0; round < warmupRounds + timedRounds; round++)
            {
                var watch = Stopwatch.StartNew();
                for (int i = 0; i < calls; i++) data.SetDouble(keys[i % keys.Length], round + i * 1.5);
                if (round >= warmupRounds) rounds.Add(watch.Elapsed.TotalMilliseconds * 1000.0 / calls);
                container.OnPause();
            }
            if (timedRounds > 0) Breakdown(data, container, keys, calls);
            GC.Collect();
            GC.WaitForPendingFinalizers();

            // The committed round: calls, then the background writer on its own. Changes of one value wait
            // as one statement, so the writer gets one statement per key.
            long before = container.CompletedCount;
            int statements = Math.Min(calls, keys.Length);
            var clock = Stopwatch.StartNew();
            for (int i = 0; i < calls; i++) data.SetDouble(keys[i % keys.Length], -i * 1.5);
            var mainThread = clock.Elapsed;
            rounds.Add(mainThread.TotalMilliseconds * 1000.0 / calls);
            // The writer picks the queue up on its next pass, at most about a second later.
            var firstPass = TimeSpan.Zero;
            while (container.CompletedCount < before + statements)
            {
                if (firstPass == TimeSpan.Zero && container.PendingCount < statements) firstPass = clock.Elapsed;
                Thread.Sleep(1);
            }
            var untilCommitted = clock.Elapsed;
            if (firstPass == TimeSpan.Zero) firstPass = mainThread;
            var writerWork = untilCommitted - firstPass;
            Console.WriteLine($"{name}: main-thread rounds {string.Join(", ", rounds.Select(r => r.ToString("F2")))} µs/call; "
                + $"writer took the queue at {firstPass.TotalMilliseconds:F0} ms, committed at {untilCommitted.TotalMilliseconds:F0} ms");
            rounds.Sort();
            return new Result(name, rounds[rounds.Count / 2], untilCommitted, writerWork, statements / writerWork.TotalSeconds);
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    // Where a SetDouble's time goes: the digest of its name and value, and handing the record to the queue.
    private static void Breakdown(DataHelper data, SqliteDataContainer container, string[] keys, int calls)
    {
        var records = keys.Select(k => data.Get<HashedDouble>(k)!).ToArray();
        double Time(Action<int> call)
        {
            for (int i = 0; i < calls; i++) call(i); // warm
            var watch = Stopwatch.StartNew();
            for (int i = 0; i < calls; i++) call(i);
            return watch.Elapsed.TotalMilliseconds * 1000.0 / calls;
        }
        double digest = Time(i => { var r = records[i % records.Length]; r.Value = i * 0.5; r.Hash = data.GetHash(r); });
        double queue = Time(i => container.Save(records[i % records.Length]));
        container.OnPause();
        double lookup = Time(i => data.Get<HashedDouble>(keys[i % keys.Length]));
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < calls; i++) data.SetDouble(keys[i % keys.Length], i * 0.25);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        container.OnPause();
        Console.WriteLine($"  per call: digest {digest:F3} µs, queue {queue:F3} µs, cache look-up {lookup:F3} µs; {bytes / (double)calls:F0} bytes allocated per SetDouble");
    }

    private sealed record Result(string Name, double MicrosPerCall, TimeSpan UntilCommitted, TimeSpan WriterWork, double StatementsPerSecond);
}
