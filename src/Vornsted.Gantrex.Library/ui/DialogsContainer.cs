using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// A scene's dialog host: shows dialogs under its parent element and keeps count of the open ones,
/// closes the top one on the back key, and shows toasts and the blocking progress overlay.
/// </summary>
public class DialogsContainer : Behaviour
{
    /// <summary>Parent of dialogs and toasts; the first canvas of the scene when not set.</summary>
    public RectTransform? _parentRect;

    public Template _commonDialogTemplate = DialogTemplates.CommonDialog;
    public Template _progressLayoutTemplate = DialogTemplates.ProgressLayout;
    public Template _toastTemplate = DialogTemplates.Toast;

    private DialogController? _dialogController;
    private GameObject? _progressLayout;
    private Toast? _currentToast;
    private (SaveNotice Notice, ThreeButtonDialog Dialog)? _openNotice;

    /// <summary>The open dialogs, the one shown last at the end (empty before the host is created).</summary>
    public IReadOnlyList<GameObject> ActiveDialogs => _dialogController?.ActiveDialogs ?? Array.Empty<GameObject>();

    public Toast? CurrentToast => EngineObject.IsAlive(_currentToast) ? _currentToast : null;

    public GameObject? ProgressLayout => EngineObject.IsAlive(_progressLayout) ? _progressLayout : null;

    protected override void OnCreate() => EnsureController();

    /// <summary>The save notice on screen now, if any.</summary>
    public ThreeButtonDialog? SaveNoticeDialog => _openNotice?.Dialog;

    // Whatever scene comes first shows what the save store has to tell, one notice at a time.
    protected override void OnUpdate()
    {
        if (_openNotice is not null || Context.Instance is null) return;
        var notices = Context.DataHelper?.Notices;
        if (notices is null || notices.PendingCount == 0 || !notices.TryTake(out var notice)) return;
        var dialog = ShowOneButtonDialog(notice.TitleTerm, notice.MessageTerm, null);
        dialog.SetMessage(notice.MessageTerm, [.. notice.Parameters]).RemoveHideArea();
        dialog.AddHiddenHandler(_ => _openNotice = null);
        _openNotice = (notice, dialog);
    }

    // A notice still on screen when its scene goes was not read: the next scene's host shows it again.
    protected override void OnDestroyed()
    {
        if (_openNotice is { } open && Context.Instance is not null) Context.DataHelper?.Notices.Return(open.Notice);
        _openNotice = null;
    }

    // A show may come from another object's creation step before this host was created.
    private DialogController EnsureController()
    {
        if (_dialogController is not null) return _dialogController;
        if (_parentRect is null || _parentRect.IsDestroyed) _parentRect = FirstCanvasRect();
        if (_parentRect is null) throw new InvalidOperationException("The dialog host found no canvas to place dialogs on.");
        _dialogController = new DialogController(_parentRect);
        return _dialogController;
    }

    public void ShowDialog(GameObject dialogObject)
    {
        var controller = EnsureController();
        controller.ShowDialog(dialogObject, _parentRect!.GameObject.GetComponent<ButtonSound>());
    }

    /// <summary>Creates a dialog of the template (not shown yet) and returns its dialog behaviour.</summary>
    public T CreateDialog<T>(Template template) where T : Dialog
    {
        var go = Instantiate(template);
        return go.GetComponent<T>() ?? throw new ArgumentException($"The template {template.Name} carries no {typeof(T).Name}.");
    }

    public bool HasActiveDialog() => _dialogController?.HasActiveDialog() ?? false;

    /// <summary>Closes the dialog shown last; false (and nothing done) when none is open.</summary>
    public bool OnBackKey()
    {
        if (!HasActiveDialog()) return false;
        _dialogController!.CloseTopDialog();
        return true;
    }

    public void AddCountChangeListener(CountChangeHandler handler) => EnsureController().OnCountChanged += handler;

    public void RemoveCountChangeListener(CountChangeHandler handler) => EnsureController().OnCountChanged -= handler;

    public ThreeButtonDialog ShowTwoButtonsDialog(string titleKey, string messageKey, PositiveHandler? positiveHandler, NegativeHandler? negativeHandler)
    {
        var dialog = CreateDialog<ThreeButtonDialog>(_commonDialogTemplate)
            .SetTitle(titleKey)
            .SetMessage(messageKey)
            .SetNeutralEnabled(false);
        if (positiveHandler is not null) dialog.AddPositiveHandler(positiveHandler);
        if (negativeHandler is not null) dialog.AddNegativeHandler(negativeHandler);
        ShowDialog(dialog.GameObject);
        return dialog;
    }

    public ThreeButtonDialog ShowOneButtonDialog(string titleKey, string messageKey, NeutralHandler? handler)
    {
        var dialog = CreateDialog<ThreeButtonDialog>(_commonDialogTemplate)
            .SetTitle(titleKey)
            .SetMessage(messageKey)
            .SetPositiveEnabled(false)
            .SetNegativeEnabled(false);
        if (handler is not null) dialog.AddNeutralHandler(handler);
        ShowDialog(dialog.GameObject);
        return dialog;
    }

    /// <summary>Blocks the whole screen until <see cref="HideProgress"/>; a second call while shown does nothing.</summary>
    public void ShowProgress()
    {
        if (ProgressLayout is not null) return;
        var canvas = FirstCanvasRect();
        if (canvas is null) return;
        var overlay = Instantiate(_progressLayoutTemplate, canvas);
        overlay.SetActive(true);
        overlay.Transform.SetAsLastSibling();
        overlay.Transform.LocalScale = Vector3.One;
        if (overlay.Transform is RectTransform rt) rt.AnchoredPosition = Vector2.Zero;
        _progressLayout = overlay;
    }

    public void HideProgress()
    {
        if (ProgressLayout is not { } overlay) return;
        overlay.SetActive(false);
        Destroy(overlay);
        _progressLayout = null;
    }

    /// <summary>A short message that closes itself after 2 seconds of game time; replaces the toast still shown.</summary>
    public void ShowToast(string textKey, string titleKey)
    {
        if (CurrentToast is { } previous) previous.Hide();
        EnsureController();
        var toast = Instantiate(_toastTemplate).GetComponent<Toast>()
            ?? throw new InvalidOperationException($"The template {_toastTemplate.Name} carries no toast.");
        _currentToast = toast;
        toast.Show(_parentRect!, textKey, titleKey);
        toast.Transform.LocalScale = Vector3.One;
    }

    private static RectTransform? FirstCanvasRect()
    {
        var canvas = FindObjectOfType<Canvas>();
        return canvas?.RectTransform;
    }
}
