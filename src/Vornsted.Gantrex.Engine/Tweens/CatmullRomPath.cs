/*
 * Builds a table of cumulative arc length from 16 samples per segment at construction. PointAt
 * searches that table to turn a fraction of length into an even-per-segment parameter, and
 * PointAtRaw evaluates the cubic there, with P supplying neighbours beyond the ends.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>A Catmull-Rom spline through points, walked at an even speed by arc length.</summary>
public sealed class CatmullRomPath
{
    private const int SamplesPerSegment = 16;
    private readonly Vector3[] _points;
    private readonly bool _closed;
    private readonly float[] _lengths;   // cumulative arc length at each sample

    public CatmullRomPath(IReadOnlyList<Vector3> points, bool closed = false)
    {
        if (points.Count < 2) throw new ArgumentException("A path needs at least two points.", nameof(points));
        _closed = closed;
        // A closed path repeats its first point, so n points make n segments.
        _points = closed ? [.. points, points[0]] : [.. points];
        _lengths = new float[Segments * SamplesPerSegment + 1];
        Vector3 prev = _points[0];
        for (int i = 1; i < _lengths.Length; i++)
        {
            var p = PointAtRaw((float)i / (_lengths.Length - 1));
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(prev, p);
            prev = p;
        }
    }

    public int Segments => _points.Length - 1;
    public float Length => _lengths[^1];

    private Vector3 P(int i)
    {
        if (_closed)
        {
            int n = _points.Length - 1;
            // The repeated point is left out of the wrap. With 3 distinct points, P(-1) is point 2
            // and P(4) is point 1; the second modulo is needed because % keeps the sign.
            return _points[((i % n) + n) % n];
        }
        // An open path mirrors the neighbour across the end point: 1 followed by 3 gives -1 before
        // it.
        if (i < 0) return _points[0] * 2f - _points[1];
        if (i >= _points.Length) return _points[^1] * 2f - _points[^2];
        return _points[i];
    }

    /// <summary>The point at a parameter 0..1 spread evenly over segments (not over length).</summary>
    public Vector3 PointAtRaw(float t)
    {
        if (t <= 0f) return _points[0];
        if (t >= 1f) return _points[^1];
        float x = t * Segments;
        // Rounding can bring x up to Segments, which would select a segment past the last.
        int i = Math.Min((int)x, Segments - 1);
        float u = x - i;
        Vector3 p0 = P(i - 1), p1 = P(i), p2 = P(i + 1), p3 = P(i + 2);
        float u2 = u * u, u3 = u2 * u;
        // At u = 0 this gives p1 and at u = 1 it gives p2, so the curve passes through the points.
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }

    /// <summary>The point at a fraction 0..1 of the path's length.</summary>
    public Vector3 PointAt(float fraction)
    {
        if (fraction <= 0f) return _points[0];
        if (fraction >= 1f) return _points[^1];
        float d = fraction * Length;
        int lo = 0, hi = _lengths.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            // Keeps _lengths[lo] <= d and ends with hi = lo + 1.
            if (_lengths[mid] <= d) lo = mid; else hi = mid;
        }
        float span = _lengths[hi] - _lengths[lo];
        // Coincident points give a zero span, which must not be divided by.
        float f = span <= 0 ? 0 : (d - _lengths[lo]) / span;
        float t = (lo + f) / (_lengths.Length - 1);
        return PointAtRaw(t);
    }
}
