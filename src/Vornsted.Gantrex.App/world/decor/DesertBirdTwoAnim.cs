/*
 * Gives WaypointFlight a start and four legs; the last leg returns to Start, so the loop repeats
 * without a visible jump.
 */
using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

public sealed class DesertBirdTwoAnim : WaypointFlight
{
    internal static readonly Vector2 Start = new(5.2f, -0.4f);
    internal static readonly Leg[] Round =
    {
        new(false, -5.8f, 5.6f, 20), new(true, -5.8f, -0.4f, 4), new(true, 5.2f, 3.6f, 20), new(true, 5.2f, -0.4f, 4),
    };

    protected override Vector2 StartPoint => Start;
    protected override Leg[] Legs => Round;
}
