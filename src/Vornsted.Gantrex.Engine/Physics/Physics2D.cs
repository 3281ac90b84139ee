using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>Box queries of the current world and its gravity.</summary>
public static class Physics2D
{
    public const int AllLayers = ~0;

    public static Vector2 Gravity
    {
        get => PhysicsSystem.Current.Gravity;
        set => PhysicsSystem.Current.Gravity = value;
    }

    /// <summary>The first box containing the point.</summary>
    public static BoxShape? OverlapPoint(Vector2 point, int layerMask = AllLayers, bool includePassThrough = true)
        => PhysicsSystem.Current.OverlapPoint(point, layerMask, includePassThrough);

    /// <summary>Every box containing the point; returns the count.</summary>
    public static int OverlapPointAll(Vector2 point, List<BoxShape> results, int layerMask = AllLayers, bool includePassThrough = true)
        => PhysicsSystem.Current.OverlapPointAll(point, results, layerMask, includePassThrough);

    /// <summary>The nearest box along the ray; a box holding the origin is hit at distance 0.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers, bool includePassThrough = true)
        => PhysicsSystem.Current.Raycast(origin, direction, distance, layerMask, includePassThrough);

    /// <summary>Straight down (towards -y) from the point.</summary>
    public static RaycastHit2D RaycastDown(Vector2 origin, float distance = float.PositiveInfinity, int layerMask = AllLayers, bool includePassThrough = true)
        => Raycast(origin, -Vector2.UnitY, distance, layerMask, includePassThrough);

    public static int RaycastAll(Vector2 origin, Vector2 direction, List<RaycastHit2D> results, float distance = float.PositiveInfinity, int layerMask = AllLayers, bool includePassThrough = true)
        => PhysicsSystem.Current.RaycastAll(origin, direction, distance, results, layerMask, includePassThrough);
}
