using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Home;

/// <summary>Moves a cloud slowly across the sky and brings it round again from the other side.</summary>
public sealed class CloudDrift : Behaviour
{
    public float Speed = 0.12f;
    public float HalfWidth = 5.2f;

    protected override void OnUpdate()
    {
        var p = Transform.LocalPosition;
        p.X += Speed * GameTime.Delta;
        if (p.X > HalfWidth) p.X = -HalfWidth;
        Transform.LocalPosition = p;
    }
}
