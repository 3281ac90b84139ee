using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Only a degrees-per-frame value that scenes may set; it moves nothing.</summary>
public sealed class RotationAnim : Behaviour
{
    public float degreesPerFrame;
}
