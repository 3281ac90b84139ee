using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Keeps its object where its target is (a target on a turning arm: the object circles, upright).</summary>
public class MarkerCircularMotion : Behaviour
{
    public Transform? _target;

    protected override void OnUpdate()
    {
        if (_target is not null) Transform.Position = _target.Position;
    }
}
