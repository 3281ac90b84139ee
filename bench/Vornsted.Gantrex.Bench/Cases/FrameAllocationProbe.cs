using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Cases;

/// <summary>
/// Records what each frame allocates, from one frame's first update to the next, so a case can tell the
/// quiet frames from those that run a once-a-second pass.
/// </summary>
[ExecutionOrder(-10_000)]
public sealed class FrameAllocationProbe : Behaviour
{
    /// <summary>Frames left out at the start, as the runner warms up.</summary>
    public const int Warmup = 200;

    private long _last = -1;
    private int _frames;

    public List<long> Bytes { get; } = new(4096);

    protected override void OnUpdate()
    {
        long now = GC.GetAllocatedBytesForCurrentThread();
        if (_last >= 0 && ++_frames > Warmup && Bytes.Count < Bytes.Capacity) Bytes.Add(now - _last);
        _last = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>The median frame's allocation, and how many frames allocate at all (and how much on average when they do).</summary>
    public string Summary()
    {
        if (Bytes.Count == 0) return "no frames recorded";
        var sorted = Bytes.Order().ToArray();
        long median = sorted[sorted.Length / 2];
        int allocating = Bytes.Count(b => b > 0);
        return $"median {median} B a frame; {allocating} of {Bytes.Count} frames allocate, {Bytes.Where(b => b > 0).DefaultIfEmpty().Average():0} B on average when they do";
    }
}
