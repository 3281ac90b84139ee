using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// A chest opened in an earlier game (or scene) whose prizes were never taken opens its dialog again when
/// the next scene starts, so the prizes are shown and paid.
/// </summary>
public sealed class ChestResume : Behaviour
{
    protected override void OnFirstFrame()
    {
        if (FindObjectOfType<ChestOpenDialog>() is not null) return;
        if (ChestUtils.GetOpenedChest() is { } chest) OilDialogsContainer.Find()?.ShowOpenedChestDialog(chest);
    }
}
