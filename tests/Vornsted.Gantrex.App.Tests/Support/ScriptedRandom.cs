using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>
/// The global random source answering from scripts: integer draws from a queue per upper bound,
/// float draws from one queue; an empty queue answers the range's lower end. Every draw is recorded.
/// </summary>
public sealed class ScriptedRandom : IDisposable
{
    private readonly Dictionary<int, Queue<int>> _ints = new();
    private readonly Queue<float> _floats = new();

    public ScriptedRandom()
    {
        GameRandom.IntOverride = (min, max) =>
        {
            Draws.Add((min, max));
            return _ints.TryGetValue(max, out var q) && q.Count > 0 ? q.Dequeue() : min;
        };
        GameRandom.FloatOverride = (a, b) =>
        {
            FloatDraws.Add((a, b));
            return _floats.Count > 0 ? _floats.Dequeue() : Math.Min(a, b);
        };
    }

    public List<(int Min, int Max)> Draws { get; } = new();
    public List<(float A, float B)> FloatDraws { get; } = new();

    /// <summary>Answers the next draws below <paramref name="max"/> with these values, in order.</summary>
    public ScriptedRandom Ints(int max, params int[] values)
    {
        if (!_ints.TryGetValue(max, out var q)) _ints[max] = q = new Queue<int>();
        foreach (var v in values) q.Enqueue(v);
        return this;
    }

    public ScriptedRandom Floats(params float[] values)
    {
        foreach (var v in values) _floats.Enqueue(v);
        return this;
    }

    public void Dispose()
    {
        GameRandom.IntOverride = null;
        GameRandom.FloatOverride = null;
    }
}
