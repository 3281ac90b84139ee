using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>Turns the automatic pump's flywheel once per stroke of the motor, on game time.</summary>
public sealed class Flywheel : Behaviour
{
    /// <summary>Degrees a second (clockwise).</summary>
    public float Speed = 360f / PumpGestureSetup.AutoExtractionSpeed;

    protected override void OnUpdate() => Transform.LocalRotation = (Transform.LocalRotation - Speed * GameTime.Delta) % 360f;
}
