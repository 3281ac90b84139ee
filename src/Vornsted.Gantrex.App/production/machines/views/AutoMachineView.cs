/*
 * Starts two separate loops on the first frame, an endless tween that moves the pump and a routine
 * that makes the strokes, so the output depends on _extractionSpeed alone and the motion on
 * _animDuration.
 */
using System.Collections;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The automatic pump: strokes by itself from its first frame, once every <see cref="_extractionSpeed"/>.</summary>
public sealed class AutoMachineView : MachineView
{
    public float _animDuration = PumpGestureSetup.AutoAnimDuration;
    public float _extractionSpeed = PumpGestureSetup.AutoExtractionSpeed;

    private bool _shoulBeExtracted = true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        KillAnim();
        tweenAnim = Tween.Sequence()
            .Append(Tween.Value(0f, 1f, _animDuration, SetAnimProgress).SetEase(Ease.InOutQuad))
            .Append(Tween.Value(1f, 0f, _animDuration, SetAnimProgress).SetEase(Ease.InOutQuad))
            .SetLoops(-1)
            .SetTarget(GameObject);
        StartRoutine(Extract());
    }

    private IEnumerator Extract()
    {
        while (_shoulBeExtracted)
        {
            // Comes before the wait, so the first stroke falls at the start and not one interval
            // later.
            ActivateDropItem();
            yield return Wait.Seconds(_extractionSpeed);
        }
    }
}
