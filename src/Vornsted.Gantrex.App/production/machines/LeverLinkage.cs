using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>Hangs the piston rod from the lever's eye wherever the lever stands.</summary>
public sealed class LeverLinkage : Behaviour
{
    public Transform? Lever;
    public Transform? Rod;
    /// <summary>Where the rod's eye sits along the lever from its pivot (a shortened lever has it nearer).</summary>
    public float JointOffset = PumpArt.RodJointOffset;

    protected override void OnLateUpdate() => Follow();
    protected override void OnFirstFrame() => Follow();

    private void Follow()
    {
        if (Lever == null || Rod == null) return;
        float a = Lever.LocalRotation * (MathF.PI / 180f);
        var eye = new Vector2(Lever.LocalPosition.X, Lever.LocalPosition.Y) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * JointOffset;
        Rod.LocalPosition = new Vector3(eye, 0);
    }
}
