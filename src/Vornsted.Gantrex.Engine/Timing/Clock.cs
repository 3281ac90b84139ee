namespace Vornsted.Gantrex.Engine;

/// <summary>The wall clock game code reads. Tests and the headless host swap in a manual one.</summary>
public interface IClock
{
    /// <summary>UTC date ticks (100 ns).</summary>
    long UtcTicks { get; }
    /// <summary>Local date ticks (100 ns).</summary>
    long LocalTicks { get; }
}

public sealed class SystemClock : IClock
{
    public long UtcTicks => DateTime.UtcNow.Ticks;
    public long LocalTicks => DateTime.Now.Ticks;
}

/// <summary>A clock that moves only when told; local time is UTC plus a fixed offset.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime utcStart, TimeSpan? localOffset = null)
    {
        UtcTicks = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc).Ticks;
        LocalOffsetTicks = (localOffset ?? TimeSpan.Zero).Ticks;
    }

    public ManualClock() : this(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)) { }

    public long UtcTicks { get; set; }
    public long LocalOffsetTicks { get; set; }
    public long LocalTicks => UtcTicks + LocalOffsetTicks;

    public void Advance(TimeSpan span) => UtcTicks += span.Ticks;
    public void AdvanceSeconds(double seconds) => UtcTicks += (long)(seconds * TimeSpan.TicksPerSecond);
}

public static class Clock
{
    public static IClock Current { get; set; } = new SystemClock();

    public static long UtcTicks => Current.UtcTicks;
    public static long LocalTicks => Current.LocalTicks;
    public static DateTime UtcNow => new(Current.UtcTicks, DateTimeKind.Utc);
    public static DateTime LocalNow => new(Current.LocalTicks, DateTimeKind.Local);
}
