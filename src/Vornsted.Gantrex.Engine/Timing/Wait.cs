/*
 * Immutable values a routine yields to say when it resumes; RoutineRunner copies what it needs
 * into the Routine, so an instruction holds no progress and can be yielded again.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>What a routine can yield besides null (next frame), a routine or an enumerator.</summary>
public abstract class WaitInstruction { }

/// <summary>
/// Zero or less resumes on the next normal tick.
/// </summary>
public sealed class WaitSeconds(float seconds) : WaitInstruction
{
    public float Seconds { get; } = seconds;
}

public sealed class WaitRealSeconds(float seconds) : WaitInstruction
{
    public float Seconds { get; } = seconds;
}

public sealed class WaitEndOfFrame : WaitInstruction
{
    internal static readonly WaitEndOfFrame Instance = new();
}

/// <summary>
/// First polled on the tick after the yield, even if already true.
/// </summary>
public sealed class WaitUntil(Func<bool> condition) : WaitInstruction
{
    public Func<bool> Condition { get; } = condition;
}

public static class Wait
{
    public static WaitSeconds Seconds(float s) => new(s);
    public static WaitRealSeconds RealSeconds(float s) => new(s);
    public static WaitEndOfFrame EndOfFrame => WaitEndOfFrame.Instance;
    public static WaitUntil Until(Func<bool> condition) => new(condition);
}
