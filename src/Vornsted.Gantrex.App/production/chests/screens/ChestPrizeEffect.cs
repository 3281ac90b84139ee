using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// A prize tile's flight out of the opened chest: it leaps up from the chest, growing, and glides down to
/// its own place. The tile is credited already; the flight only shows it.
/// </summary>
public sealed class ChestPrizeEffect : Behaviour
{
    /// <summary>One world unit of the phone design, in canvas units of ours.</summary>
    public const float Unit = 75f;
    public const float Rise = 3f;
    public const float StartScale = 0.1f;

    public Transform? _startPoint;
    public Transform? _movingObject;

    /// <summary>True once the tile has reached its place.</summary>
    public bool Arrived { get; private set; }

    protected override void OnFirstFrame()
    {
        if (!_shown) Show();
    }

    [NonCloned] private bool _shown;

    public void Show()
    {
        _shown = true;
        Arrived = false;
        Transform.LocalScale = Vector3.One;
        if (_movingObject is null) return;
        var mover = _movingObject;
        mover.KillTweens();
        // In the effect's own space, so the dialog's opening pop does not move the tiles' places.
        var p = LocalOf(_startPoint);
        mover.LocalPosition = p;
        float d = GameRandom.Range(0.3f, 0.6f);
        int dx = GameRandom.Range(-1, 1);
        int dy = GameRandom.Range(-1, 1);
        var peak = new Vector3(p.X + dx * Unit, p.Y + (dy + Rise) * Unit, 0);
        var glide = GameRandom.Range(0.8f, 1.2f);
        Tween.Sequence()
            .Append(mover.TweenLocalMove(peak, d).SetEase(Ease.OutSine))
            .Append(mover.TweenLocalMove(Vector3.Zero, glide).SetEase(Ease.InOutSine))
            .OnComplete(() => Arrived = true);
        mover.LocalScale = new Vector3(StartScale, StartScale, 1);
        mover.TweenScale(1f, d);
    }

    private Vector3 LocalOf(Transform? point)
    {
        if (point is null) return Vector3.Zero;
        if (!Matrix3x2.Invert(Transform.WorldMatrix, out var inverse)) return Vector3.Zero;
        var p = Vector2.Transform(point.Position2D, inverse);
        return new Vector3(p, 0);
    }

    /// <summary>The tile shrinks to nothing (its set was taken).</summary>
    public void Hide()
    {
        _movingObject?.KillTweens();
        Transform.LocalScale = Vector3.Zero;
    }
}
