using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Bobs up by an offset and back, forever (a submarine in the current, a barrel on a rock).</summary>
public abstract class VerticalBob : DecorationAnim
{
    public float offset = 0.2f;
    public float duration = 2f;
    private float? _y;

    protected override void Begin()
    {
        _y ??= Transform.LocalPosition.Y;
        Transform.LocalPosition = Transform.LocalPosition with { Y = _y.Value };
        Transform.TweenLocalMoveY(_y.Value + offset, duration).SetLoops(-1, LoopType.Yoyo);
    }
}
