using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A 2D box on a world object, in its local units, centred at <see cref="Offset"/>. Solid boxes stop
/// falling bodies; pass-through ones only report overlaps. Taps on world objects are picked by these.
/// </summary>
public sealed class BoxShape : Behaviour
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }
    /// <summary>Pass-through: overlaps and taps, no collisions.</summary>
    public bool PassThrough { get; set; }
    /// <summary>Bit mask that ray and overlap queries can filter on.</summary>
    public int Layer { get; set; } = 1;

    [NonCloned] internal int physicsSlot = -1;

    protected override void OnEnable() => PhysicsSystem.Current.AddShape(this);

    protected override void OnDisable() => World.Current.GetSystem<PhysicsSystem>()?.RemoveShape(this);

    /// <summary>The four world corners (the box follows rotation and scale).</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var h = Size / 2;
        var m = Transform.WorldMatrix;
        corners[0] = Vector2.Transform(Offset + new Vector2(-h.X, -h.Y), m);
        corners[1] = Vector2.Transform(Offset + new Vector2(h.X, -h.Y), m);
        corners[2] = Vector2.Transform(Offset + new Vector2(h.X, h.Y), m);
        corners[3] = Vector2.Transform(Offset + new Vector2(-h.X, h.Y), m);
    }

    /// <summary>World-space axis-aligned bounds.</summary>
    public RectF WorldBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return RectF.FromMinMax(min, max);
        }
    }

    public bool ContainsWorldPoint(Vector2 world)
    {
        if (!Matrix3x2.Invert(Transform.WorldMatrix, out var inv)) return false;
        var local = Vector2.Transform(world, inv) - Offset;
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }
}
