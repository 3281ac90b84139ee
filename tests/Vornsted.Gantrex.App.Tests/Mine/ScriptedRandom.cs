using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Mine;

/// <summary>
/// Forces the global random source by range: queued answers for the ground draw (1 to 100), the draw on
/// unexplored ground hit by a blast (1 to 99) and the token count (1 to 2); every other integer range
/// (a picture's index) and every float range answer their low end.
/// </summary>
public sealed class ScriptedRandom : IDisposable
{
    private readonly Queue<int> _grounds = new(), _dark = new(), _tokens = new();

    public ScriptedRandom()
    {
        GameRandom.IntOverride = (min, max) => (min, max) switch
        {
            (1, 101) => _grounds.Count > 0 ? _grounds.Dequeue() : GroundDefault,
            (1, 100) => _dark.Count > 0 ? _dark.Dequeue() : DarkDefault,
            (1, 3) => _tokens.Count > 0 ? _tokens.Dequeue() : 1,
            _ => min,
        };
        GameRandom.FloatOverride = (a, b) => Float?.Invoke(a, b) ?? MathF.Min(a, b);
    }

    /// <summary>Plain ground when nothing is queued.</summary>
    public int GroundDefault { get; set; } = 1;
    /// <summary>Dug when nothing is queued.</summary>
    public int DarkDefault { get; set; } = 99;
    public Func<float, float, float>? Float { get; set; }

    public ScriptedRandom Grounds(params int[] draws) { foreach (var d in draws) _grounds.Enqueue(d); return this; }
    public ScriptedRandom Dark(params int[] draws) { foreach (var d in draws) _dark.Enqueue(d); return this; }
    public ScriptedRandom Tokens(params int[] draws) { foreach (var d in draws) _tokens.Enqueue(d); return this; }

    public void Dispose()
    {
        GameRandom.IntOverride = null;
        GameRandom.FloatOverride = null;
    }
}
