/*
 * Throws a fan of droplet images out of one point, once, and fades them while they fall. Build
 * makes the bare, zero-sized object behind Template; the first OnEnable under a rect transform
 * adds the drops as its children and starts one tween per drop. Each position is computed from
 * elapsed time alone, so steps carry no state.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>A splash of oil drops leaping out of a container as it is collected; it only decorates.</summary>
public class OilBurst : Behaviour
{
    public const int Drops = 12;
    public const float Seconds = 1.1f;
    public const float Gravity = 900f;

    public static readonly Template Template = new(nameof(OilBurst), Build);

    [NonCloned] private bool _played;

    protected override void OnEnable()
    {
        if (_played || Transform is not RectTransform root) return;
        _played = true;
        for (int i = 0; i < Drops; i++)
        {
            var rt = ScreenUi.Anchored(ScreenUi.Rect("Drop", root), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(22, 28));
            var image = ScreenUi.Image(rt, PrizeArt.Droplet);
            image.RaycastTarget = false;
            float angle = GameRandom.Range(60f, 120f) * MathF.PI / 180f;
            float speed = GameRandom.Range(380f, 620f);
            var velocity = new Vector2(MathF.Cos(angle) * speed, MathF.Sin(angle) * speed);
            float scale = GameRandom.Range(0.6f, 1.2f);
            rt.LocalScale = new Vector3(scale, scale, 1);
            Tween.Value(0f, Seconds, Seconds, t =>
            {
                // Straight up at speed 500, a drop peaks near 0.56 s at about 139 units and is
                // almost back at 1.1 s (550 - 544.5 = 5.5).
                rt.AnchoredPosition = velocity * t + new Vector2(0, -0.5f * Gravity * t * t);
                // The clamp keeps a drop opaque until about 0.31 s; then it fades, reaching 0 at
                // Seconds.
                image.Color = image.Color.WithAlpha(Math.Clamp(1.4f - t / Seconds * 1.4f, 0f, 1f));
            }).SetEase(Ease.Linear).SetTarget(rt.GameObject);
        }
    }

    private static GameObject Build()
    {
        var rt = RectTransform.Create(nameof(OilBurst));
        rt.SizeDelta = Vector2.Zero;
        rt.GameObject.AddComponent<OilBurst>();
        return rt.GameObject;
    }
}
