/*
 * Turns sorted keyframes into a value at any time, blending neighbouring keys with their slopes.
 * The constructor and AddKey keep the keys in time order, which Evaluate's binary search depends
 * on. The static factories differ only in the slopes they put in the keys; an infinite slope is
 * the marker that makes Evaluate hold a value instead of blending.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A keyframed curve evaluated by cubic Hermite segments. Outside its keys it holds the first or last
/// value. Used as a custom tween ease and as an animation track.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] _keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        // Cloned so that sorting leaves the caller's array as it was.
        _keys = (Keyframe[])keys.Clone();
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<Keyframe> Keys => _keys;
    public int Length => _keys.Length;
    public float StartTime => _keys.Length == 0 ? 0f : _keys[0].Time;
    public float EndTime => _keys.Length == 0 ? 0f : _keys[^1].Time;

    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        // Keys at the same time get slope 0 rather than a division by zero.
        float slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new AnimationCurve(new Keyframe(t0, v0, 0f, slope), new Keyframe(t1, v1, slope, 0f));
    }

    /// <summary>
    /// Both slopes stay 0, so the curve starts and ends flat: from 0 to 1, a quarter of the way
    /// gives 0.15625.
    /// </summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1)
        => new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    public static AnimationCurve Constant(float t0, float t1, float value)
        => new(new Keyframe(t0, value), new Keyframe(t1, value));

    /// <summary>A curve through the points with smooth (Catmull-Rom style) slopes.</summary>
    public static AnimationCurve Smooth(params (float time, float value)[] points)
    {
        var keys = new Keyframe[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            float slope = 0f;
            if (points.Length > 1)
            {
                // End points stand in for their missing neighbour. Points (0,0), (1,2), (2,2) get
                // slopes 2, 1 and 0.
                var prev = points[Math.Max(0, i - 1)];
                var next = points[Math.Min(points.Length - 1, i + 1)];
                float dt = next.time - prev.time;
                slope = dt == 0 ? 0f : (next.value - prev.value) / dt;
            }
            keys[i] = new Keyframe(points[i].time, points[i].value, slope, slope);
        }
        return new AnimationCurve(keys);
    }

    /// <summary>A curve that steps from value to value (no blending), as used for on/off tracks.</summary>
    public static AnimationCurve Steps(params (float time, float value)[] points)
    {
        var keys = new Keyframe[points.Length];
        for (int i = 0; i < points.Length; i++)
            keys[i] = new Keyframe(points[i].time, points[i].value, float.PositiveInfinity, float.PositiveInfinity);
        return new AnimationCurve(keys);
    }

    public void AddKey(Keyframe key)
    {
        var list = new List<Keyframe>(_keys) { key };
        list.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        // Swaps in a new array, so a list taken earlier from Keys does not show the added key.
        _keys = list.ToArray();
    }

    public float Evaluate(float time)
    {
        var k = _keys;
        if (k.Length == 0) return 0f;
        if (time <= k[0].Time) return k[0].Value;
        if (time >= k[^1].Time) return k[^1].Value;
        // Binary search for the segment holding time.
        int lo = 0, hi = k.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            // A time equal to a key's goes to the segment starting there, so a step takes its new
            // value exactly on its key.
            if (k[mid].Time <= time) lo = mid; else hi = mid;
        }
        var a = k[lo];
        var b = k[hi];
        float dt = b.Time - a.Time;
        if (dt <= 0f) return b.Value;
        // Must come before the blend, where an infinite slope would give infinity or NaN.
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value;
        float t = (time - a.Time) / dt;
        float t2 = t * t, t3 = t2 * t;
        float h00 = 2 * t3 - 3 * t2 + 1, h10 = t3 - 2 * t2 + t, h01 = -2 * t3 + 3 * t2, h11 = t3 - t2;
        // Slopes are per unit of time while t runs from 0 to 1, hence the factor dt.
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }
}
