using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Circles round the point where it started.</summary>
public sealed class CircularMotionAnim : Behaviour
{
    /// <summary>Radians a second (one turn in 5 s).</summary>
    public float speed = 1.2566371f;
    public float radius = 5f;
    public float angle;
    private Vector3 _start;

    protected override void OnFirstFrame() => _start = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        angle += speed * GameTime.Delta;
        if (angle > MathF.Tau) angle -= MathF.Tau;
        Transform.LocalPosition = new Vector3(_start.X + MathF.Cos(angle) * radius, _start.Y + MathF.Sin(angle) * radius, _start.Z);
    }
}
