/*
 * Begin joins the current placement to the waypoints in a CatmullRomPath, and Apply moves the
 * target along it by fraction of length.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>Moves along a Catmull-Rom path from the current placement through the waypoints.</summary>
public sealed class PathTween : Tween
{
    private readonly Vector3[] _waypoints;
    private readonly bool _closed, _local;
    private CatmullRomPath? _path;

    internal PathTween(Transform target, Vector3[] waypoints, float duration, bool closed, bool local)
    {
        if (waypoints.Length == 0) throw new ArgumentException("A path needs a waypoint.", nameof(waypoints));
        this.target = target;
        // Copied so that later changes to the caller's array cannot alter the path.
        _waypoints = (Vector3[])waypoints.Clone();
        _closed = closed;
        _local = local;
        this.duration = Math.Max(0f, duration);
        ease = Ease.Linear;
    }

    private Transform T => (Transform)target!;

    /// <summary>
    /// Null until Begin has run.
    /// </summary>
    public CatmullRomPath? Path => _path;

    protected override void Begin()
    {
        // The extra first point means that one waypoint already meets the path's minimum of two.
        var pts = new Vector3[_waypoints.Length + 1];
        pts[0] = _local ? T.LocalPosition : T.Position;
        Array.Copy(_waypoints, 0, pts, 1, _waypoints.Length);
        _path = new CatmullRomPath(pts, _closed);
    }

    protected override void Apply(float e, int loopIndex)
    {
        // PointAt holds at the ends for values outside 0..1, so an overshooting ease does not
        // leave the path. The loop index is unused: each turn retraces the same path.
        var p = _path!.PointAt(e);
        if (_local) T.LocalPosition = p; else T.Position = p;
    }
}
