using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The chest screens: the chests dialog and the open dialog.</summary>
public partial class OilDialogsContainer
{
    public Template _chestsDialogTemplate = ChestsDialogTemplate.Template;
    public Template _chestOpenDialogTemplate = ChestOpenDialogTemplate.Template;

    public ChestsDialog ShowChestsDialog()
    {
        var dialog = CreateDialog<ChestsDialog>(_chestsDialogTemplate);
        return ShowStretched(dialog);
    }

    /// <summary>
    /// The open dialog of a slot's chest or of a chest opened directly (slot 0). A chest opened earlier whose
    /// prizes were never taken comes first: its dialog shows those prizes instead.
    /// </summary>
    public ChestOpenDialog ShowChestOpenDialog(long slot, ChestType chestType)
    {
        if (ChestUtils.GetOpenedChest() is { } waiting) return ShowOpenedChestDialog(waiting);
        var dialog = CreateDialog<ChestOpenDialog>(_chestOpenDialogTemplate);
        dialog.Setup(slot, chestType);
        return ShowStretched(dialog);
    }

    /// <summary>The open dialog of a chest already opened: its prizes fly in at once.</summary>
    public ChestOpenDialog ShowOpenedChestDialog(OpenedChest chest)
    {
        var dialog = CreateDialog<ChestOpenDialog>(_chestOpenDialogTemplate);
        ShowStretched(dialog);
        dialog.SetupOpened(chest);
        return dialog;
    }
}
