/*
 * Moves only the local x with a yoyo tween, leaving y and z to others.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Sways sideways by an offset and back, forever.</summary>
public sealed class HorizontalMovementAnim : DecorationAnim
{
    public float horizontalOffset = 0.5f;
    public float duration = 3f;
    public Ease ease = Ease.InOutSine;
    private float? _x;

    protected override void Begin()
    {
        // Kept from the first Begin, so being switched off mid-sway does not shift the centre on
        // the next start.
        _x ??= Transform.LocalPosition.X;
        Transform.LocalPosition = Transform.LocalPosition with { X = _x.Value };
        Transform.TweenLocalMoveX(_x.Value + horizontalOffset, duration).SetEase(ease).SetLoops(-1, LoopType.Yoyo);
    }
}
