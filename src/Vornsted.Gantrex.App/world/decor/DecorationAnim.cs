using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// A decorative motion: it begins on the object's first frame, after the scene has placed and set it,
/// and begins again whenever the object comes back after being switched off (its tweens die with it).
/// </summary>
public abstract class DecorationAnim : Behaviour
{
    private bool _begun;

    protected override void OnFirstFrame()
    {
        _begun = true;
        Begin();
    }

    protected override void OnEnable()
    {
        if (_begun) Begin();
    }

    protected override void OnDisable()
    {
        if (!_begun) return;
        Transform.KillTweens();
        StopAllRoutines();
        CancelAllScheduled();
    }

    protected abstract void Begin();

    /// <summary>Faces right (x scale 1) or left (x scale −1), keeping the size.</summary>
    protected void Face(bool right)
    {
        var s = Transform.LocalScale;
        float x = MathF.Abs(s.X);
        Transform.LocalScale = s with { X = right ? x : -x };
    }

    protected Vector3 At(float x, float y) => new(x, y, Transform.Position.Z);

    /// <summary>An endless sequence bound to this object.</summary>
    protected TweenSequence Forever() => Tween.Sequence().SetTarget(Transform).SetLoops(-1);
}
