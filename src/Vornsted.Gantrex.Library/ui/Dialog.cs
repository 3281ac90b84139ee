using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Base of every modal window. Shown once under the dialog host's parent and destroyed when hidden;
/// the close button, the area around the content and a button on the dialog's own object hide it.
/// </summary>
public class Dialog : Behaviour
{
    /// <summary>Optional; hides the dialog.</summary>
    public Button? _closeButton;

    /// <summary>Optional; the area around the content, whose tap hides the dialog.</summary>
    public Button? _hideDialogButtonArea;

    /// <summary>Optional; the content that pops in when the dialog opens (the dialog's object itself stays put).</summary>
    public Transform? _openAnimationTarget;

    /// <summary>Optional; fades in with the pop.</summary>
    public CanvasGroup? _openFade;

    private bool _visible;

    public bool Visible => _visible;

    public event DialogShownHandler? OnDialogShown;
    public event DialogHiddenHandler? OnDialogHidden;

    protected override void OnFirstFrame()
    {
        // Through the virtual Hide, so a subclass's own hiding work runs on every path.
        if (_closeButton is not null) _closeButton.OnClick += Hide;
        if (_hideDialogButtonArea is not null) _hideDialogButtonArea.OnClick += Hide;
        if (GetComponent<Button>() is { } own) own.OnClick += Hide;
    }

    /// <summary>Activates the dialog as the last child of <paramref name="parent"/>, so it draws over every dialog shown before.</summary>
    public virtual void Show(Transform parent)
    {
        if (_visible) return;
        GameObject.SetActive(true);
        Transform.SetParent(parent, false);
        Transform.SetAsLastSibling();
        _visible = true;
        PlayOpenAnimation();
        OnDialogShown?.Invoke(GameObject);
    }

    /// <summary>Deactivates the dialog, tells the hidden handlers in the order they were added, and destroys it.</summary>
    public virtual void Hide()
    {
        if (!_visible) return;
        GameObject.SetActive(false);
        _visible = false;
        OnDialogHidden?.Invoke(GameObject);
        Destroy(GameObject);
    }

    public Dialog AddShownHandler(DialogShownHandler handler)
    {
        OnDialogShown += handler;
        return this;
    }

    public Dialog RemoveShownHandler(DialogShownHandler handler)
    {
        OnDialogShown -= handler;
        return this;
    }

    public virtual Dialog AddHiddenHandler(DialogHiddenHandler handler)
    {
        OnDialogHidden += handler;
        return this;
    }

    public virtual Dialog RemoveHiddenHandler(DialogHiddenHandler handler)
    {
        OnDialogHidden -= handler;
        return this;
    }

    /// <summary>Taps beside the content then do nothing.</summary>
    public Dialog DisableHideArea()
    {
        // Switched off rather than greyed out: the area still catches the tap, so nothing below gets it.
        if (_hideDialogButtonArea is not null) _hideDialogButtonArea.Enabled = false;
        return this;
    }

    // Real time, so a dialog opened while the game stands still still appears.
    private void PlayOpenAnimation()
    {
        var look = DialogLook.Current;
        if (_openAnimationTarget is { } panel && look.OpenSeconds > 0)
        {
            panel.KillTweens();
            panel.LocalScale = new Vector3(look.OpenStartScale, look.OpenStartScale, 1f);
            panel.TweenScale(Vector3.One, look.OpenSeconds).SetEase(Ease.OutBack).SetRealTime();
        }
        if (_openFade is { } fade && look.OpenSeconds > 0)
        {
            fade.Alpha = 0f;
            Tween.Alpha(fade, () => fade.Alpha, a => fade.Alpha = a, 1f, look.OpenSeconds * 0.6f).SetRealTime();
        }
    }
}
