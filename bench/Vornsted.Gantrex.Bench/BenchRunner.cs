/*
 * Builds a case on a fresh headless host, steps it through an unmeasured warm-up, then times each
 * measured frame and reads the thread's allocation counter after it. The raw figures go into two
 * arrays, which are reduced to mean, percentile, maximum and median once the loop has ended.
 */
using System.Diagnostics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench;

/// <summary>Steps a case headless and reports per-frame time and steady-state allocation.</summary>
public static class BenchRunner
{
    /// <param name="BytesPerFrame">Bytes the main thread allocated over the measured frames, per frame.</param>
    /// <param name="AllocatingFrames">How many measured frames allocated anything at all.</param>
    public sealed record Result(string Name, int Frames, double MeanMs, double P99Ms, double MaxMs, double BytesPerFrame, int Quads, int Texts,
        int AllocatingFrames = 0, long MaxFrameBytes = 0, long MedianFrameBytes = 0, int Collections = 0);

    /// <summary>
    /// Needs at least one frame, as the statistics index into the arrays. A case's own Warmup wins
    /// over the argument, while its Frames is not read here.
    /// </summary>
    public static Result Run(IBenchCase benchCase, int frames = 1000, int warmup = 200)
    {
        using var host = new HeadlessHost();
        var recorder = host.RecordDrawing();
        benchCase.Build(host);
        host.Step(benchCase.Warmup ?? warmup);

        // Both arrays are made before the counter is first read, so they stay out of the result.
        var times = new double[frames];
        var bytes = new long[frames];
        // Collects the garbage of building and warm-up now, so that it does not add to the
        // collections counted below.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long before = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);
        long last = before;
        var sw = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            sw.Restart();
            host.Step();
            sw.Stop();
            times[i] = sw.Elapsed.TotalMilliseconds;
            long now = GC.GetAllocatedBytesForCurrentThread();
            bytes[i] = now - last;
            last = now;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        collections = GC.CollectionCount(0) - collections;
        if (recorder.Frames < frames) throw new InvalidOperationException("The renderer did not draw every frame.");
        benchCase.Measured(host);

        var sorted = (double[])times.Clone();
        Array.Sort(sorted);
        double mean = 0;
        foreach (var t in times) mean += t;
        mean /= frames;
        // Nearest rank: 1000 frames give index 989, the 990th smallest time; 10 frames give index
        // 9, the slowest.
        double p99 = sorted[Math.Min(frames - 1, (int)Math.Ceiling(frames * 0.99) - 1)];
        int allocating = 0;
        long maxBytes = 0;
        foreach (var b in bytes)
        {
            if (b > 0) allocating++;
            maxBytes = Math.Max(maxBytes, b);
        }
        Array.Sort(bytes);
        // Bytes are sorted by now, so the middle index gives the median, the upper of the two
        // middle values when the count is even.
        return new Result(benchCase.Name, frames, mean, p99, sorted[^1], allocated / (double)frames, recorder.Quads.Count, recorder.Texts.Count,
            allocating, maxBytes, bytes[frames / 2], collections);
    }
}
