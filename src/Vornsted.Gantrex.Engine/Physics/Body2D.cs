using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A physics body moved on the fixed step. Its collision box is the <see cref="BoxShape"/> on the same
/// object (a point when there is none); bodies do not rotate.
/// </summary>
public sealed class Body2D : Behaviour
{
    [NonCloned] internal int slot = -1;

    public BodyType Type { get; set; } = BodyType.Dynamic;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1f;

    /// <summary>Share of the speed lost per second (0: none).</summary>
    public float Drag { get; set; }

    /// <summary>True after a fixed step in which a solid box stopped the body's fall.</summary>
    public bool IsGrounded { get; internal set; }

    /// <summary>The solid box the body rests on, if any.</summary>
    public BoxShape? Ground { get; internal set; }

    /// <summary>Raised when a falling body lands on a solid box.</summary>
    public event Action<Body2D, BoxShape>? Landed;

    internal void RaiseLanded(BoxShape ground)
    {
        SafeInvoke.Each(Landed, this, ground, "Body2D.Landed");
    }

    internal BoxShape? Shape
    {
        get
        {
            var s = GetComponent<BoxShape>();
            return s is not null && s.IsActiveAndEnabled ? s : null;
        }
    }

    protected override void OnEnable() => PhysicsSystem.Current.AddBody(this);

    protected override void OnDisable()
    {
        IsGrounded = false;
        Ground = null;
        World.Current.GetSystem<PhysicsSystem>()?.RemoveBody(this);
    }
}
