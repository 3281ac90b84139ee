using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// A jellyfish swimming up in strokes: each stroke it turns a little, squashes, stretches and glides
/// a short way; past the top it starts again from where it began.
/// </summary>
public sealed class UnderwaterJellyFishController : DecorationAnim
{
    public const float MinPath = 0.4f, MaxPath = 0.5f;
    public const int MinAngle = 107, MaxAngle = 117;

    public float maxY = 9f;
    private Vector3? _start;

    protected override void Begin()
    {
        _start ??= Transform.LocalPosition;
        Stroke();
    }

    private void Stroke()
    {
        if (Transform.LocalPosition.Y >= maxY) Transform.LocalPosition = _start!.Value;
        float path = GameRandom.Range(MinPath, MaxPath);
        int angle = GameRandom.Range(MinAngle, MaxAngle);
        float rad = angle * MathF.PI / 180f;
        Transform.LocalRotation = 90 - angle;
        var p = Transform.LocalPosition;
        var to = new Vector3(p.X - path * MathF.Cos(rad), p.Y + path * MathF.Sin(rad), p.Z);
        Tween.Sequence().SetTarget(Transform)
            .Append(Transform.TweenScale(new Vector3(1.05f, 0.95f, 1), 0.15f))
            .Append(Transform.TweenScale(new Vector3(0.95f, 1.05f, 1), 0.15f))
            .Append(Transform.TweenLocalMove(to, GameRandom.Range(2f, 3f)))
            .AppendCallback(Stroke);
    }
}
