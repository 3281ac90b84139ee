using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>A boat that sails out to a fixed point and back to where it was put, forever.</summary>
public sealed class BoatAnim : DecorationAnim
{
    public static readonly Vector3 Destination = new(-6, -3, -1);
    public float duration = 12f;
    private Vector3? _home;

    protected override void Begin()
    {
        _home ??= Transform.Position;
        Transform.Position = _home.Value;
        Forever()
            .Append(Transform.TweenMove(Destination, duration).SetEase(Ease.Flash))
            .Append(Transform.TweenMove(_home.Value, duration).SetEase(Ease.Flash));
    }
}
