using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Audio;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Keeps the ordered list of a host's open dialogs (the first shown first), places each shown dialog
/// under the host's parent, plays the open and close sounds and gives the dialog's buttons their click.
/// </summary>
public sealed class DialogController
{
    private readonly List<GameObject> _activeDialogs = new();
    private readonly Transform _containerTransform;
    private ButtonSound? _soundScript;

    public DialogController(Transform containerTransform) => _containerTransform = containerTransform;

    public event CountChangeHandler? OnCountChanged;

    /// <summary>The open dialogs, the one shown last at the end.</summary>
    public IReadOnlyList<GameObject> ActiveDialogs => _activeDialogs;

    public int Count => _activeDialogs.Count;

    public void ShowDialog(GameObject dialogObject, ButtonSound? soundScript)
    {
        var dialog = dialogObject.GetComponent<Dialog>()
            ?? throw new ArgumentException($"{dialogObject.Name} carries no dialog.", nameof(dialogObject));
        // A second show of an open dialog would hook the handlers twice and count its closing twice.
        if (dialog.Visible) return;
        _soundScript = soundScript;
        dialog.AddShownHandler(OnDialogShown);
        dialog.AddHiddenHandler(OnDialogHidden);
        dialog.Show(_containerTransform);
        var t = dialogObject.Transform;
        t.LocalScale = System.Numerics.Vector3.One;
        if (t is RectTransform rt) rt.AnchoredPosition = System.Numerics.Vector2.Zero;
        else t.LocalPosition = System.Numerics.Vector3.Zero;
    }

    public bool HasActiveDialog() => _activeDialogs.Count > 0;

    /// <summary>Hides the dialog shown last; there must be one.</summary>
    public void CloseTopDialog()
    {
        if (_activeDialogs.Count == 0) throw new InvalidOperationException("No dialog is open.");
        _activeDialogs[^1].GetComponent<Dialog>()!.Hide();
    }

    private void OnDialogShown(GameObject dialog)
    {
        PlaySound(SoundNames.DialogOpen);
        _soundScript?.ListenChildren(dialog);
        _activeDialogs.Add(dialog);
        OnCountChanged?.Invoke(_activeDialogs.Count);
    }

    private void OnDialogHidden(GameObject dialog)
    {
        PlaySound(SoundNames.DialogClose);
        if (EngineObject.IsAlive(_soundScript)) _soundScript!.RemoveListener(dialog);
        _activeDialogs.Remove(dialog);
        OnCountChanged?.Invoke(_activeDialogs.Count);
    }

    private static void PlaySound(string name)
    {
        var player = Context.SoundPlayer;
        if (EngineObject.IsAlive(player)) player.PlaySound(name, MasterMixerGroup.SFX, SoundNames.DefaultVolume);
    }
}
