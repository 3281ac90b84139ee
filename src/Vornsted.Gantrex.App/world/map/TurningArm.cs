using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Turns its object steadily about its centre (an arm for something circling a marker).</summary>
public class TurningArm : Behaviour
{
    public float _degreesPerSecond = 40f;

    protected override void OnUpdate() => Transform.LocalRotation = (Transform.LocalRotation + _degreesPerSecond * GameTime.Delta) % 360f;
}
