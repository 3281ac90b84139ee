using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// The global random source. Integer ranges exclude the maximum (min = max gives min); float ranges
/// include both ends and accept the bounds in either order.
/// </summary>
public static class GameRandom
{
    private static Random _rng = CreateUnseeded();

    // The runtime seeds it from the system's random bytes; the cryptographic generator would load the
    // whole TLS library (5 MB and a few milliseconds at start-up) for one seed.
    private static Random CreateUnseeded() => new();

    /// <summary>Makes the sequence repeatable from here on.</summary>
    public static void Seed(int seed) => _rng = new Random(seed);

    /// <summary>Replaces the generator, for tests that force an outcome.</summary>
    public static Func<int, int, int>? IntOverride { get; set; }
    public static Func<float, float, float>? FloatOverride { get; set; }

    /// <summary>Test seam: the raw draw in [0, 1) behind float ranges.</summary>
    internal static Func<double>? UnitOverride { get; set; }

    public static int Range(int min, int max)
    {
        if (IntOverride != null) return IntOverride(min, max);
        if (max <= min) return min;
        return _rng.Next(min, max);
    }

    public static float Range(float a, float b)
    {
        if (FloatOverride != null) return FloatOverride(a, b);
        float lo = MathF.Min(a, b), hi = MathF.Max(a, b);
        // NextDouble never returns 1; scale by the next float above 1 and clamp so hi is reachable.
        double u = UnitOverride?.Invoke() ?? _rng.NextDouble();
        float t = MathF.Min(1f, (float)(u * 1.0000001));
        return lo + (hi - lo) * t;
    }

    /// <summary>Uniform over [min, max) for the whole 64-bit range.</summary>
    public static long RangeLong(long min, long max)
    {
        if (max <= min) return min;
        return _rng.NextInt64(min, max);
    }

    /// <summary>A float in [0, 1].</summary>
    public static float Value => Range(0f, 1f);

    public static Vector2 InsideUnitCircle()
    {
        double angle = _rng.NextDouble() * Math.PI * 2;
        double r = Math.Sqrt(_rng.NextDouble());
        return new Vector2((float)(Math.Cos(angle) * r), (float)(Math.Sin(angle) * r));
    }
}
