using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>Turns its object slowly and steadily on game time (the hall's big wheel).</summary>
public sealed class SlowTurn : Behaviour
{
    public float _degreesPerSecond = -12f;

    protected override void OnUpdate() => Transform.LocalRotation = (Transform.LocalRotation + _degreesPerSecond * GameTime.Delta) % 360f;
}
