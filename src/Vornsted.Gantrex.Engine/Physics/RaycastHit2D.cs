using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>Where a ray met a box: the box, the world point and the distance along the ray (0 when it starts inside).</summary>
public readonly record struct RaycastHit2D(BoxShape? Shape, Vector2 Point, float Distance)
{
    public bool Hit => Shape is not null;
    public GameObject? GameObject => Shape?.GameObject;
    public static implicit operator bool(RaycastHit2D h) => h.Hit;
}
