using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// A jellyfish swimming up in strokes: each stroke it turns a little, squashes, stretches and glides
/// a short way; past the top it starts again from where it began. Stepped here frame by frame with the
/// tweens' default ease: a stroke a few seconds, for as long as the scene is open, would otherwise make
/// a new sequence of tweens each time.
/// </summary>
public sealed class UnderwaterJellyFishController : DecorationAnim
{
    public const float MinPath = 0.4f, MaxPath = 0.5f;
    public const int MinAngle = 107, MaxAngle = 117;
    public const float SquashSeconds = 0.15f, MinGlideSeconds = 2f, MaxGlideSeconds = 3f;
    public static readonly Vector3 Squashed = new(1.05f, 0.95f, 1), Stretched = new(0.95f, 1.05f, 1);

    public float maxY = 9f;
    private Vector3? _start;
    private Vector3 _scaleFrom, _from, _to;
    private float _time, _glide;
    private Ease _ease;
    private bool _swimming;

    protected override void Begin()
    {
        _start ??= Transform.LocalPosition;
        _swimming = true;
        Stroke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _swimming = false;
    }

    private void Stroke()
    {
        if (Transform.LocalPosition.Y >= maxY) Transform.LocalPosition = _start!.Value;
        float path = GameRandom.Range(MinPath, MaxPath);
        int angle = GameRandom.Range(MinAngle, MaxAngle);
        float rad = angle * MathF.PI / 180f;
        Transform.LocalRotation = 90 - angle;
        var p = Transform.LocalPosition;
        _from = p;
        _to = new Vector3(p.X - path * MathF.Cos(rad), p.Y + path * MathF.Sin(rad), p.Z);
        _glide = GameRandom.Range(MinGlideSeconds, MaxGlideSeconds);
        _scaleFrom = Transform.LocalScale;
        _ease = Tween.DefaultEase;
        _time = 0;
    }

    protected override void OnUpdate()
    {
        if (!_swimming) return;
        _time += GameTime.Delta;
        if (_time < SquashSeconds)
        {
            Transform.LocalScale = Vector3.Lerp(_scaleFrom, Squashed, Eased(_time / SquashSeconds));
            return;
        }
        if (_time < 2 * SquashSeconds)
        {
            Transform.LocalScale = Vector3.Lerp(Squashed, Stretched, Eased(_time / SquashSeconds - 1));
            return;
        }
        Transform.LocalScale = Stretched;
        float glided = (_time - 2 * SquashSeconds) / _glide;
        Transform.LocalPosition = Vector3.Lerp(_from, _to, Eased(glided));
        if (glided >= 1) Stroke();
    }

    private float Eased(float t) => EaseFunctions.Evaluate(_ease, t);
}
