/*
 * Listens to the Stroked event of the MachineView on the same object while enabled, and answers
 * each stroke with a squash of the nozzle and a gush of oil at the view's drop position.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>What a stroke looks like at the pump: the nozzle kicks and oil gushes out of it.</summary>
public sealed class PumpStrokeEffects : Behaviour
{
    public Transform? Nozzle;
    private MachineView? _view;
    private OilSpray? _spray;
    private Vector3 _nozzleScale = Vector3.One;

    protected override void OnCreate()
    {
        _view = GetComponent<MachineView>();
        // The resting scale is read once, so Nozzle has to be assigned before this runs.
        if (Nozzle != null) _nozzleScale = Nozzle.LocalScale;
    }

    protected override void OnEnable()
    {
        if (_view != null) _view.Stroked += OnStroke;
    }

    protected override void OnDisable()
    {
        if (_view != null) _view.Stroked -= OnStroke;
    }

    private void OnStroke()
    {
        if (Nozzle != null)
        {
            // Strokes can come faster than the 0.16 s kick (0.08 s out and back); without the kill
            // and reset, a new kick would start from a half-squashed nozzle.
            Nozzle.KillTweens();
            Nozzle.LocalScale = _nozzleScale;
            Nozzle.TweenScale(new Vector3(_nozzleScale.X * 1.25f, _nozzleScale.Y * 0.85f, 1), 0.08f)
                .SetLoops(2, LoopType.Yoyo).SetEase(Ease.OutQuad);
        }
        if (_view == null) return;
        // Looked up on the first stroke and kept; while none is found, each stroke searches again.
        if (_spray == null) _spray = EngineObject.FindObjectOfType<OilSpray>();
        _spray?.Gush(_view.DropPosition);
    }
}
