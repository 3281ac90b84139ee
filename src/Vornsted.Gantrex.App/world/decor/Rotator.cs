using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Turns its object every frame by direction × speed × 100 degrees a second (about z).</summary>
public sealed class Rotator : Behaviour
{
    public Vector3 direction = new(0, 0, 1);
    public float speed = 1f;

    protected override void OnUpdate()
    {
        float r = Transform.LocalRotation + direction.Z * speed * GameTime.Delta * 100f;
        // Kept within a turn so a long session never loses precision.
        Transform.LocalRotation = r % 360f;
    }
}
