using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The press effect of a consent button: it dims and sinks a little while held, and springs back on release.</summary>
public class GdprButtonScaler : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    internal CanvasGroup? _canvasGroup;

    protected override void OnCreate() => _canvasGroup ??= GetComponent<CanvasGroup>();

    public void OnPointerDown(PointerEvent e) => Play(0.75f, 0.9f, 0.95f, 0.9f);

    public void OnPointerUp(PointerEvent e) => Play(1f, 1f, 0.95f, 1f);

    private void Play(float alpha, float first, float second, float third)
    {
        Tween.KillOf(GameObject);
        if (_canvasGroup is not null) _canvasGroup.TweenFade(alpha, 0.25f).SetTarget(GameObject);
        Tween.Sequence()
            .Append(Transform.TweenScale(first, 0.05f))
            .Append(Transform.TweenScale(second, 0.1f))
            .Append(Transform.TweenScale(third, 0.1f))
            .SetTarget(GameObject);
    }
}
