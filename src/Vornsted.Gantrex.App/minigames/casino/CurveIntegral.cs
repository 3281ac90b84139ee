using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The exact area under a keyframed curve, segment by segment, so what moves by a curve per second
/// lands in the same place whatever the frame rate.
/// </summary>
public static class CurveIntegral
{
    /// <summary>The integral of <paramref name="curve"/> from 0 to <paramref name="x"/> (the curve holds its end values outside its keys).</summary>
    public static double From0(AnimationCurve curve, double x)
    {
        var k = curve.Keys;
        if (k.Count == 0 || x == 0) return 0;
        if (x < 0) return -Between(curve, x, 0);
        return Between(curve, 0, x);
    }

    private static double Between(AnimationCurve curve, double from, double to)
    {
        var k = curve.Keys;
        double sum = 0;
        // Before the first key and after the last one the curve is flat.
        double first = k[0].Time, last = k[^1].Time;
        if (from < first) sum += k[0].Value * (Math.Min(to, first) - from);
        if (to > last) sum += k[^1].Value * (to - Math.Max(from, last));
        for (int i = 0; i + 1 < k.Count; i++)
        {
            double a = Math.Max(from, k[i].Time), b = Math.Min(to, k[i + 1].Time);
            if (b <= a) continue;
            sum += Segment(k[i], k[i + 1], b) - Segment(k[i], k[i + 1], a);
        }
        return sum;
    }

    // The antiderivative of one Hermite segment from its start to x.
    private static double Segment(Keyframe a, Keyframe b, double x)
    {
        double dt = b.Time - a.Time;
        if (dt <= 0) return 0;
        double s = (x - a.Time) / dt;
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value * s * dt;
        double s2 = s * s, s3 = s2 * s, s4 = s3 * s;
        double h00 = s - s3 + s4 / 2, h10 = s2 / 2 - 2 * s3 / 3 + s4 / 4, h01 = s3 - s4 / 2, h11 = s4 / 4 - s3 / 3;
        return dt * (a.Value * h00 + dt * a.OutTangent * h10 + b.Value * h01 + dt * b.InTangent * h11);
    }
}
