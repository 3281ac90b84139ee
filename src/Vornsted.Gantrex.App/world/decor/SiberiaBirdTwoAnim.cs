using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The desert's second bird's round, over the snow.</summary>
public sealed class SiberiaBirdTwoAnim : WaypointFlight
{
    protected override Vector2 StartPoint => DesertBirdTwoAnim.Start;
    protected override Leg[] Legs => DesertBirdTwoAnim.Round;
}
