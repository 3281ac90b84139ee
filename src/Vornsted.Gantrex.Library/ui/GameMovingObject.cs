using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Moves its object in the world along a line or a quadratic curve, optionally bending towards a
/// target that moves, and reports arrival.
/// </summary>
public class GameMovingObject : ProgressObject
{
    /// <summary>A middle point whose x is negative infinity stands for "no middle point".</summary>
    public static readonly Vector3 NoMiddle = new(float.NegativeInfinity, 0, 0);

    public Vector3 _startPosition, _middlePosition = NoMiddle, _destPosition;
    public Transform? _destTransform;

    public void Move(Vector3 start, Vector3 dest, CompleteHandler? completeHandler)
        => Move(start, NoMiddle, dest, completeHandler);

    public void Move(Vector3 start, Vector3 middle, Vector3 dest, CompleteHandler? completeHandler)
    {
        _startPosition = start;
        _middlePosition = middle;
        _destPosition = dest;
        _destTransform = null;
        Run(completeHandler);
    }

    /// <summary>Along a curve towards wherever the target is on each frame.</summary>
    public void Move(Vector3 start, Vector3 middle, Transform destTransform, CompleteHandler? completeHandler)
    {
        _startPosition = start;
        _middlePosition = middle;
        _destTransform = destTransform;
        _destPosition = destTransform.Position;
        Run(completeHandler);
    }

    protected override void OnProgressChange(float t)
    {
        if (float.IsNegativeInfinity(_middlePosition.X))
        {
            Transform.Position = _startPosition + (_destPosition - _startPosition) * Math.Clamp(t, 0f, 1f);
            return;
        }
        // Remember where a followed target was, so one that is destroyed mid-flight is still reached.
        if (_destTransform is not null && EngineObject.IsAlive(_destTransform)) _destPosition = _destTransform.Position;
        Transform.Position = MathA.Bezier3(_startPosition, _middlePosition, _destPosition, t);
    }
}
