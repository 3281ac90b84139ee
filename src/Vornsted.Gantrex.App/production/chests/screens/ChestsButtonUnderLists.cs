using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The chests button sits in the panel's second row, where the lists between the panels (the upgrades,
/// the laboratory, the catalogue) lie over it: its edges would peek out beside their title band, so it
/// fades out while such a list is open. It stays in place and keeps its tag, for a chest flying to it.
/// </summary>
public sealed class ChestsButtonUnderLists : Behaviour
{
    private CanvasGroup? _group;
    private OilDialogsContainer? _registry;

    public bool Hidden => _group is { Alpha: 0f };

    protected override void OnCreate() => _group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    protected override void OnFirstFrame()
    {
        _registry = OilDialogsContainer.Find();
        _registry?.AddCountChangeListener(OnDialogsChanged);
        Refresh();
    }

    protected override void OnDestroyed()
    {
        if (IsAlive(_registry)) _registry!.RemoveCountChangeListener(OnDialogsChanged);
    }

    private void OnDialogsChanged(int count) => Refresh();

    public void Refresh()
    {
        if (_group is null) return;
        bool covered = IsAlive(_registry) && _registry!.ActiveDialogs.Any(IsListBetweenPanels);
        _group.Alpha = covered ? 0f : 1f;
        _group.BlocksRaycasts = !covered;
    }

    private static bool IsListBetweenPanels(GameObject dialog)
        => dialog.GetComponent<UpgradesListDialog>() is not null || dialog.GetComponent<ListFrameDialog>() is not null;
}
