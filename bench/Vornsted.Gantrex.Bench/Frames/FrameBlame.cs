using System.Globalization;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Frames;

/// <summary>
/// "frames blame ROW": finds what allocates in a row's steady frames (or in a case of the default list). Each kind of behaviour on the
/// scene is switched off in turn for a while; the bytes a frame saves while it is off are its share (or
/// the share of what it drives: its tweens, texts and timers).
/// </summary>
public static class FrameBlame
{
    public static int Run(string[] args)
    {
        if (args.Length == 0) { Console.Error.WriteLine("frames blame wants a row name"); return 64; }
        var row = FrameRows.All.FirstOrDefault(r => string.Equals(r.Name, args[0], StringComparison.OrdinalIgnoreCase))
            ?? FrameRows.All.FirstOrDefault(r => r.Name.Contains(args[0], StringComparison.OrdinalIgnoreCase));
        var benchCase = row is null ? BenchCases.All.FirstOrDefault(c => c.Name.Contains(args[0], StringComparison.OrdinalIgnoreCase)) : null;
        if (row is null && benchCase is null) { Console.Error.WriteLine("no row or case named " + args[0]); return 64; }
        const int frames = 240;
        Log.ConsoleEnabled = false;
        var frameCase = row is null ? null : new SceneFrameCase(row);
        IBenchCase measured = frameCase ?? benchCase!;
        using (var host = new HeadlessHost())
        {
            host.RecordDrawing();
            measured.Build(host);
            host.Step(measured.Warmup ?? 300);
            double baseline = BytesPerFrame(host, frames);
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0}: {1:0.0} B a frame over {2} frames", measured.Name, baseline, frames));
            if (App.Screens.OilDialogsContainer.Find() is { } registry)
                Console.WriteLine("  open: " + (registry.HasActiveDialog() ? string.Join(", ", registry.ActiveDialogs.Select(d => d.Name)) : "no dialog"));
            var kinds = EngineObject.FindObjectsOfType<Behaviour>().Where(b => b.Enabled).GroupBy(b => b.GetType()).ToList();
            var shares = new List<(string Kind, int Count, double Saved)>();
            foreach (var kind in kinds)
            {
                var members = kind.Where(b => EngineObject.IsAlive(b) && b.Enabled).ToList();
                foreach (var b in members) b.Enabled = false;
                host.Step(2);
                double without = BytesPerFrame(host, frames);
                foreach (var b in members) if (EngineObject.IsAlive(b)) b.Enabled = true;
                host.Step(2);
                double again = BytesPerFrame(host, frames);
                shares.Add((kind.Key.Name, members.Count, again - without));
            }
            foreach (var (kind, count, saved) in shares.Where(s => Math.Abs(s.Saved) >= 1).OrderByDescending(s => s.Saved))
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0,-44} x{1,-4} {2,8:0.0} B a frame", kind, count, saved));
        }
        frameCase?.DeleteFolder();
        return 0;
    }

    private static double BytesPerFrame(HeadlessHost host, int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }
}
