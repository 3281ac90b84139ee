/*
 * Gives WaypointFlight a start and four legs, the last ending on Start, so each new round begins
 * where the last one stopped.
 */
using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

public sealed class DesertBirdOneAnim : WaypointFlight
{
    internal static readonly Vector2 Start = new(-1.8f, 6.6f);
    internal static readonly Leg[] Round =
    {
        new(true, 5.2f, 3.6f, 10), new(false, -5.8f, 1.6f, 20), new(false, -14.8f, 6.6f, 20), new(true, -1.8f, 6.6f, 20),
    };

    protected override Vector2 StartPoint => Start;
    protected override Leg[] Legs => Round;
}
