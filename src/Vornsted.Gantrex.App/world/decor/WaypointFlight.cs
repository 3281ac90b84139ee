using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>A bird's fixed round: placed at a start, then forever along legs, each facing one way.</summary>
public abstract class WaypointFlight : DecorationAnim
{
    public readonly record struct Leg(bool FaceRight, float X, float Y, float Seconds);

    protected abstract Vector2 StartPoint { get; }
    protected abstract Leg[] Legs { get; }

    protected override void Begin()
    {
        Transform.Position = At(StartPoint.X, StartPoint.Y);
        var seq = Forever();
        foreach (var leg in Legs)
        {
            bool right = leg.FaceRight;
            seq.AppendCallback(() => Face(right));
            seq.Append(Transform.TweenMove(At(leg.X, leg.Y), leg.Seconds).SetEase(Ease.Linear));
        }
    }
}
