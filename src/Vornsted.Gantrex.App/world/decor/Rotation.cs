using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>A propeller turning one whole turn per <see cref="duration"/>, forever.</summary>
public sealed class Rotation : DecorationAnim
{
    public float duration = 0.5f;

    protected override void Begin()
        => Transform.TweenLocalRotate(360f, duration).SetRelative().SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
}
