using System.Collections;
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// A short message with a title that closes itself after 2 seconds of game time (it stays while the
/// game stands still) or on a tap. Not a dialog: no sound, not counted, not closed by the back key.
/// </summary>
public class Toast : Behaviour
{
    public const float ShowSeconds = 2f;

    public TermLabel? _messageText;
    public TermLabel? _titleText;
    public Button? _closeArea;

    /// <summary>Optional; the card that pops in.</summary>
    public Transform? _openAnimationTarget;

    private bool _closeConnected;

    public void Show(Transform parent, string textKey, string titleKey)
    {
        if (_closeArea is not null && !_closeConnected)
        {
            _closeConnected = true;
            _closeArea.OnClick += Hide;
        }
        _messageText?.SetTerm(textKey);
        _titleText?.SetTerm(titleKey);
        Transform.SetParent(parent, false);
        Transform.LocalScale = Vector3.One;
        if (Transform is RectTransform rt) rt.AnchoredPosition = Vector2.Zero;
        else Transform.LocalPosition = Vector3.Zero;
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        PlayOpenAnimation();
        StartRoutine(HideLater());
    }

    public void Hide()
    {
        if (IsDestroyed) return;
        GameObject.SetActive(false);
        Destroy(GameObject);
    }

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        Hide();
    }

    private void PlayOpenAnimation()
    {
        var look = DialogLook.Current;
        if (_openAnimationTarget is not { } card || look.OpenSeconds <= 0) return;
        card.KillTweens();
        card.LocalScale = new Vector3(look.OpenStartScale, look.OpenStartScale, 1f);
        card.TweenScale(Vector3.One, look.OpenSeconds).SetEase(Ease.OutBack).SetRealTime();
    }
}
