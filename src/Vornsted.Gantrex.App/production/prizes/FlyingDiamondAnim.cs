using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>A one-shot flight of a gem picture: it shrinks, turns half a circle on the way and is gone on arrival.</summary>
public sealed class FlyingDiamondAnim : Behaviour
{
    public static readonly Vector3 EndScale = new(0.5f, 0.5f, 1);
    public const float EndAngle = 180f;

    public void SetAnimation(Vector3 startPoint, Vector3 endPoint, float duration)
    {
        Transform.Position = startPoint;
        Transform.TweenScale(EndScale, duration);
        Transform.TweenLocalRotate(EndAngle, duration);
        Transform.TweenMove(endPoint, duration).OnComplete(() => Destroy(GameObject));
    }
}
