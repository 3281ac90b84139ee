/*
 * Builds tweens from getter and setter lambdas over a component's live property. The alpha
 * versions pass the component to Tween.Alpha, while the colour versions attach it with SetTarget.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>Fades and colour tweens of sprites, UI graphics (images, texts) and canvas groups, bound to them.</summary>
public static class FadeTweens
{
    public static Tweener TweenFade(this SpriteRenderer r, float alpha, float duration)
        => Tween.Alpha(r, () => r.Alpha, a => r.Alpha = a, alpha, duration);

    /// <summary>
    /// The setter starts from the colour at that moment, so colour changes made by other code
    /// during the fade are kept.
    /// </summary>
    public static Tweener TweenFade(this Graphic g, float alpha, float duration)
        => Tween.Alpha(g, () => g.Color.Alpha, a => g.Color = g.Color.WithAlpha(a), alpha, duration);

    public static Tweener TweenFade(this CanvasGroup group, float alpha, float duration)
        => Tween.Alpha(group, () => group.Alpha, a => group.Alpha = a, alpha, duration);

    public static Tweener TweenColor(this SpriteRenderer r, Color color, float duration)
        => Tween.To(() => r.Color, c => r.Color = c, color, duration).SetTarget(r);

    public static Tweener TweenColor(this Graphic g, Color color, float duration)
        => Tween.To(() => g.Color, c => g.Color = c, color, duration).SetTarget(g);
}
