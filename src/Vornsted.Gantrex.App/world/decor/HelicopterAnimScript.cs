/*
 * Builds one endless sequence from Tour, turning through Face before each move, so a round takes 6
 * × 6 = 36 seconds by default.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>A helicopter touring six fixed points, facing its way on each leg.</summary>
public sealed class HelicopterAnimScript : DecorationAnim
{
    public static readonly (Vector3 To, bool FaceRight)[] Tour =
    {
        (new(0, -2, -2), false), (new(3, 0, -2), true), (new(-4, 3, -2), false),
        (new(4, -4, -2), true), (new(0.5f, -7, -2), false), (new(7, -7, -2), true),
    };

    public float duration = 6f;

    protected override void Begin()
    {
        // Nothing places the helicopter first, so it heads for the first point from wherever it
        // stands.
        var seq = Forever();
        foreach (var (to, right) in Tour)
        {
            seq.AppendCallback(() => Face(right));
            seq.Append(Transform.TweenMove(to, duration).SetEase(Ease.Flash));
        }
    }
}
