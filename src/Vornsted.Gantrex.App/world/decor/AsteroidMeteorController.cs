using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// A meteor arcing across the sky: after a random delay it starts at a random height and hops over to
/// the mirrored side, one hop per pass, forever.
/// </summary>
public sealed class AsteroidMeteorController : DecorationAnim
{
    public const float MaxDelay = 30f;

    public float minDelay = 2f;
    public float minY = 2f;
    public float maxY = 5f;
    public float heightOffset = 1.5f;
    public float duration = 4f;

    public JumpTween? Flight { get; private set; }

    protected override void Begin() => Schedule(Launch, GameRandom.Range(minDelay, MaxDelay));

    private void Launch()
    {
        var p = Transform.Position;
        p.Y = GameRandom.Range(minY, maxY);
        Transform.Position = p;
        Flight = Transform.TweenJump(new Vector3(-p.X, p.Y, p.Z), heightOffset, 1, duration);
        Flight.SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        Flight.Goto(GameRandom.Range(0f, 1f));
    }
}
