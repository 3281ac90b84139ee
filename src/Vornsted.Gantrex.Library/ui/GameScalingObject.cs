/*
 * Stores the end scales of a run, then turns each progress step from ProgressObject into a local
 * scale.
 */
using System.Numerics;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>Scales its object between two local scales, straight or through a middle one.</summary>
public class GameScalingObject : ProgressObject
{
    public Vector3 _startScale = Vector3.One, _middleScale = GameMovingObject.NoMiddle, _destScale = Vector3.One;

    public void Scale(Vector3 start, Vector3 dest, CompleteHandler? completeHandler)
        => Scale(start, GameMovingObject.NoMiddle, dest, completeHandler);

    public void Scale(Vector3 start, Vector3 middle, Vector3 dest, CompleteHandler? completeHandler)
    {
        _startScale = start;
        _middleScale = middle;
        _destScale = dest;
        // Run comes last because it applies the first progress at once, which already reads the
        // three scales.
        Run(completeHandler);
    }

    protected override void OnProgressChange(float t)
    {
        // A middle X of negative infinity means a straight blend, where clamping cuts off any
        // overshoot from the interpolator.
        Transform.LocalScale = float.IsNegativeInfinity(_middleScale.X)
            ? _startScale + (_destScale - _startScale) * Math.Clamp(t, 0f, 1f)
            : MathA.Bezier3(_startScale, _middleScale, _destScale, t);
    }
}
