using System.Collections;
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// A rocket shuttling between two points: it flies to the end, drops out of sight behind the scene,
/// and after a pause turns round and flies back, and so on.
/// </summary>
public sealed class RocketAnim : DecorationAnim
{
    public const float HiddenZ = 100f, ShownZ = -1f;

    public Vector2 startPoint;
    public Vector2 endPoint;
    public float duration = 6f;
    public float delay = 4f;

    protected override void Begin() => StartRoutine(Fly());

    private IEnumerator Fly()
    {
        float z = Transform.Position.Z;
        var start = new Vector3(startPoint, z);
        var end = new Vector3(endPoint, z);
        Mirror();
        Transform.Position = start;
        bool outbound = true;
        while (true)
        {
            var to = outbound ? end : start;
            var leg = Transform.TweenMove(new Vector3(to.X, to.Y, Transform.Position.Z), duration);
            while (leg.IsActive && !leg.IsComplete) yield return null;
            Transform.Position = Transform.Position with { Z = HiddenZ };
            yield return Wait.Seconds(delay);
            Mirror();
            Transform.Position = Transform.Position with { Z = ShownZ };
            outbound = !outbound;
        }
    }

    private void Mirror()
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = s with { X = -s.X };
    }
}
