using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>Shows its target only while an upgrades list is open (the home's pump button, the way back from a list).</summary>
public sealed class ShowWhileListOpen : Behaviour
{
    public GameObject? _target;
    private OilDialogsContainer? _dialogs;

    protected override void OnFirstFrame()
    {
        _dialogs = OilDialogsContainer.Find();
        _dialogs?.AddCountChangeListener(OnCountChanged);
        OnCountChanged(0);
    }

    protected override void OnDestroyed()
    {
        if (_dialogs is not null && IsAlive(_dialogs)) _dialogs.RemoveCountChangeListener(OnCountChanged);
    }

    private void OnCountChanged(int _)
    {
        bool open = false;
        if (_dialogs is not null)
            foreach (var dialog in _dialogs.ActiveDialogs)
                if (dialog.GetComponent<UpgradesListDialog>() is not null) { open = true; break; }
        _target?.SetActive(open);
    }
}
