using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The desert's first bird's round, over the snow.</summary>
public sealed class SiberiaBirdOneAnim : WaypointFlight
{
    protected override Vector2 StartPoint => DesertBirdOneAnim.Start;
    protected override Leg[] Legs => DesertBirdOneAnim.Round;
}
