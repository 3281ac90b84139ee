/*
 * Times a progress reset in two parts: the call itself on the main thread, then the wait until the
 * container's writer has committed what the call queued. Each round applies the late preset again,
 * because the reset before it has wiped that progress. The container's completed and pending
 * counts are the only link to the writer, so the order in which they are read around the reset
 * matters.
 */
using System.Diagnostics;
using System.Globalization;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Bench.Standalone;

/// <summary>
/// The progress reset on the late save: the main thread's time for the whole reset (its changes, its
/// group handed to the writer, and every announcement delivered), and the writer's time to commit the group.
/// </summary>
public static class ResetBench
{
    public static int Run(string[] args)
    {
        int rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20;
        Log.ConsoleEnabled = false;
        var folder = Path.Combine(Path.GetTempPath(), "gantrex-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // Scoped to the try block, so the host is disposed of before the finally deletes its
            // folder.
            using var host = new HeadlessHost(_ => Scenes.Register(0, "startup", () =>
            {
                var app = ApplicationObject.Create();
                // With a pass every millisecond, the writer's figure shows the commit and not the
                // wait for the next pass.
                app.GetComponent<SqliteManager>()!.WriterIntervalMilliseconds = 1;
            }), folder);
            host.Start(0);
            var container = (SqliteDataContainer)Context.DataHelper.Data!;
            var main = new List<double>();
            var writer = new List<double>();
            for (int round = 0; round < rounds + 3; round++)
            {
                LatePreset.Apply();
                // Comes before the completed count is read, to keep the preset's own writes out of
                // the reset's.
                container.OnPause();
                long pending = 0;
                long before = container.CompletedCount;
                var watch = Stopwatch.StartNew();
                ProgressResetUtils.ResetProgress();
                double mainMs = watch.Elapsed.TotalMilliseconds;
                pending = container.PendingCount;
                // With 1000 completed before and 40 pending, the loop ends once 1040 are completed
                // and none is pending. Sleep(0) gives up the time slice without adding a fixed
                // delay to the figure.
                var commit = Stopwatch.StartNew();
                while (container.CompletedCount < before + pending || container.PendingCount > 0) Thread.Sleep(0);
                double writerMs = commit.Elapsed.TotalMilliseconds;
                if (round < 3) continue; // warm-up: first compilation
                main.Add(mainMs);
                writer.Add(writerMs);
            }
            main.Sort();
            writer.Sort();
            Console.WriteLine($"progress reset on the late save, {rounds} rounds (after 3 warm-up rounds)");
            Console.WriteLine($"{"",-34} {"median ms",10} {"max ms",9}");
            // Both lists are sorted, so the last entry is the maximum; of 20 kept rounds the
            // median shown is index 10, the upper of the middle two.
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,-34} {1,10:0.00} {2,9:0.00}", "main thread (whole reset)", main[main.Count / 2], main[^1]));
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,-34} {1,10:0.00} {2,9:0.00}", "writer, until the group commits", writer[writer.Count / 2], writer[^1]));
            Console.WriteLine("(the writer passes every millisecond here; in the game it passes once a second, so the group waits up to that long.)");
            return 0;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }
}
