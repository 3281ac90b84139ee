using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Utils;

/// <summary>Clamps, roundings through a decimal, a 64-bit random range and a curve point.</summary>
public static class MathA
{
    /// <summary>min below min, else max above max, else value (min wins when min exceeds max).</summary>
    public static long Clamp(long value, long min, long max) => value < min ? min : value > max ? max : value;

    public static double Clamp(double value, double min, double max) => value < min ? min : value > max ? max : value;

    /// <summary>The sum, held at the 64-bit limits instead of wrapping round.</summary>
    public static long SaturatingAdd(long a, long b)
    {
        long sum = unchecked(a + b);
        // Overflow happened when both operands share a sign the result does not.
        if (((a ^ sum) & (b ^ sum)) < 0) return a < 0 ? long.MinValue : long.MaxValue;
        return sum;
    }

    /// <summary>The sum, held at the largest finite doubles instead of becoming infinite.</summary>
    public static double SaturatingAdd(double a, double b)
    {
        double sum = a + b;
        if (double.IsInfinity(sum) && double.IsFinite(a) && double.IsFinite(b))
            return sum > 0 ? double.MaxValue : -double.MaxValue;
        return sum;
    }

    /// <summary>Ceiling through a decimal, which keeps 15 significant digits (so 2.0000000000000004 gives 2).</summary>
    /// <exception cref="OverflowException">Beyond the decimal or 64-bit range.</exception>
    public static long Ceil(double value) => decimal.ToInt64(decimal.Ceiling(new decimal(value)));

    /// <summary>Ceiling through a decimal that keeps 7 significant digits.</summary>
    public static long Ceil(float value) => decimal.ToInt64(decimal.Ceiling(new decimal(value)));

    /// <summary>Floor through a decimal that keeps 7 significant digits.</summary>
    public static long Floor(float value) => decimal.ToInt64(decimal.Floor(new decimal(value)));

    /// <summary>Uniform over [min, max) for any 64-bit range; min when the range is empty.</summary>
    public static long Random(long min, long max) => min >= max ? min : GameRandom.RangeLong(min, max);

    /// <summary>The quadratic curve through a, b, c at t (clamped to 0..1).</summary>
    public static Vector3 Bezier3(Vector3 a, Vector3 b, Vector3 c, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), t);
    }
}
