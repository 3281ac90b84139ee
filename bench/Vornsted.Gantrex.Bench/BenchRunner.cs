using System.Diagnostics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench;

/// <summary>Steps a case headless and reports per-frame time and steady-state allocation.</summary>
public static class BenchRunner
{
    public sealed record Result(string Name, int Frames, double MeanMs, double P99Ms, double MaxMs, double BytesPerFrame, int Quads, int Texts);

    public static Result Run(IBenchCase benchCase, int frames = 1000, int warmup = 200)
    {
        using var host = new HeadlessHost();
        var recorder = host.RecordDrawing();
        benchCase.Build(host);
        host.Step(warmup);

        var times = new double[frames];
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long before = GC.GetAllocatedBytesForCurrentThread();
        var sw = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            sw.Restart();
            host.Step();
            sw.Stop();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        if (recorder.Frames < frames) throw new InvalidOperationException("The renderer did not draw every frame.");

        var sorted = (double[])times.Clone();
        Array.Sort(sorted);
        double mean = 0;
        foreach (var t in times) mean += t;
        mean /= frames;
        double p99 = sorted[Math.Min(frames - 1, (int)Math.Ceiling(frames * 0.99) - 1)];
        return new Result(benchCase.Name, frames, mean, p99, sorted[^1], allocated / (double)frames, recorder.Quads.Count, recorder.Texts.Count);
    }
}
