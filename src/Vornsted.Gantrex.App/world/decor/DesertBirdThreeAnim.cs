/*
 * Gives WaypointFlight four legs whose last one ends at StartPoint, so the endless round closes
 * without a jump.
 */
using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

public sealed class DesertBirdThreeAnim : WaypointFlight
{
    private static readonly Leg[] Round =
    {
        new(false, 5.2f, 6.6f, 20), new(true, -5.8f, 6.6f, 4), new(true, 5.2f, 2.6f, 4), new(true, -5.8f, -1.4f, 20),
    };

    protected override Vector2 StartPoint => new(-5.8f, -1.4f);
    protected override Leg[] Legs => Round;
}
