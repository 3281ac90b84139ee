/*
 * Listens to the ComboProgressBar on the same object while enabled, and swells the transform once
 * for each completed combo.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The bar itself answers a full combo with a short swell.</summary>
public sealed class ComboBarPulse : Behaviour
{
    private ComboProgressBar? _bar;

    protected override void OnCreate() => _bar = GetComponent<ComboProgressBar>();

    protected override void OnEnable()
    {
        if (_bar is not null) _bar.ComboCompleted += Pulse;
    }

    protected override void OnDisable()
    {
        if (_bar is not null) _bar.ComboCompleted -= Pulse;
    }

    private void Pulse()
    {
        // A combo during a swell would otherwise start from an enlarged scale and return to that.
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
        // Two yoyo loops go up to 1.12 and back to 1, 0.24 seconds in all.
        Transform.TweenScale(new Vector3(1.12f, 1.12f, 1), 0.12f).SetLoops(2, LoopType.Yoyo);
    }
}
