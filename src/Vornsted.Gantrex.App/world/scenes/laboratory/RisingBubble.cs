using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>A bubble that rises from its place, grows a little and fades out, again and again, starting at its own moment.</summary>
public sealed class RisingBubble : DecorationAnim
{
    public float rise = 0.9f;
    public float duration = 1.8f;
    public float delay;
    private Vector3? _start;

    protected override void Begin()
    {
        _start ??= Transform.LocalPosition;
        var start = _start.Value;
        var sr = GetComponent<SpriteRenderer>();
        Transform.LocalPosition = start;
        Tween.Value(0, 1, duration, t =>
        {
            Transform.LocalPosition = start + new Vector3(MathF.Sin(t * 9f) * 0.04f, rise * t, 0);
            float s = 0.6f + 0.5f * t;
            Transform.LocalScale = new Vector3(s, s, 1);
            if (sr is not null) sr.Alpha = t < 0.2f ? t / 0.2f : 1f - (t - 0.2f) / 0.8f;
        }).SetTarget(GameObject).SetEase(Ease.Linear).SetDelay(delay).SetLoops(-1);
    }
}
