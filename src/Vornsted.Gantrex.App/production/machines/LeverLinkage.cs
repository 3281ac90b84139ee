using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>Hangs the piston rod from the lever's eye wherever the lever stands.</summary>
public sealed class LeverLinkage : Behaviour
{
    public Transform? Lever;
    public Transform? Rod;

    protected override void OnLateUpdate() => Follow();
    protected override void OnFirstFrame() => Follow();

    private void Follow()
    {
        if (Lever == null || Rod == null) return;
        float a = Lever.LocalRotation * (MathF.PI / 180f);
        var eye = new Vector2(Lever.LocalPosition.X, Lever.LocalPosition.Y) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * PumpArt.RodJointOffset;
        Rod.LocalPosition = new Vector3(eye, 0);
    }
}
