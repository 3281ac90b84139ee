/*
 * Throws a ring of sparkle images outward from a point, fades them and then destroys its own
 * object. Play just creates an empty object and sets the count and size; the images are made on
 * the first frame, after those values are in place.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>A burst of sparkles on a screen: where a chest lands in its slot and where one bursts open. It only decorates.</summary>
public sealed class ChestSparkles : Behaviour
{
    public int _count = 10;
    public float _seconds = 0.7f;
    public float _speedMin = 140f;
    public float _speedMax = 300f;
    public float _size = 34f;

    /// <summary>Plays a burst under <paramref name="parent"/> centred on the canvas point <paramref name="at"/>.</summary>
    public static ChestSparkles Play(RectTransform parent, Vector2 at, int count = 10, float size = 34f)
    {
        var rt = ScreenUi.Rect("Sparkles", parent);
        rt.SizeDelta = Vector2.Zero;
        rt.Position = new Vector3(at, 0);
        var burst = rt.GameObject.AddComponent<ChestSparkles>();
        burst._count = count;
        burst._size = size;
        return burst;
    }

    protected override void OnFirstFrame()
    {
        if (Transform is not RectTransform root) return;
        var sprite = ChestArt.Sparkle();
        for (int i = 0; i < _count; i++)
        {
            var rt = ScreenUi.Anchored(ScreenUi.Rect("Sparkle", root), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(_size, _size));
            var image = ScreenUi.Image(rt, sprite);
            image.RaycastTarget = false;
            // Gives each sparkle its own slice of the circle, so they spread evenly yet not
            // stiffly: of 10, number 3 flies between 108 and 136.8 degrees.
            float angle = (i + GameRandom.Range(0f, 0.8f)) / _count * MathF.Tau;
            float speed = GameRandom.Range(_speedMin, _speedMax);
            var to = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed * _seconds;
            float scale = GameRandom.Range(0.6f, 1.2f);
            rt.LocalScale = new Vector3(scale, scale, 1);
            Tween.Value(0f, 1f, _seconds, t =>
            {
                rt.AnchoredPosition = to * t;
                // Stays opaque until t passes 0.375, then fades to nothing at 1; at 0.5 alpha is
                // 0.8.
                image.Color = image.Color.WithAlpha(Math.Clamp(1.6f - 1.6f * t, 0f, 1f));
            }).SetEase(Ease.OutCubic).SetTarget(rt.GameObject);
        }
        // The extra 0.05 seconds lets the tweens finish before their images are destroyed.
        Schedule(nameof(Destroy), _seconds + 0.05f, () => Destroy(GameObject));
    }
}
