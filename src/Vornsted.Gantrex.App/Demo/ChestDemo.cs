/*
 * Puts the chest save into a known state, then opens the dialog that shows it. OnCreate seeds the
 * random source, clears held chests and slots and writes the state What asks for; OnFirstFrame
 * picks the matching dialog. The two switches have to agree: a dialog opened on slot 1 needs
 * OnCreate to have filled slot 1. ChestDemos adds this component before it builds the home scene.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>Lays out a chest demo's chests once the save is open, and on the first frame opens what it shows.</summary>
[ExecutionOrder(-100)]
public sealed class ChestDemo : Behaviour
{
    private const long Hour = ChestUtils.TicksPerHour;
    private const long Minute = Hour / 60;

    public string What = ChestDemos.Inventory;

    protected override void OnCreate()
    {
        GameRandom.Seed(ChestDemos.Seed);
        // Nothing of an earlier run of the same folder is left in the way.
        ChestUtils.CreditOpenedChest();
        // Adding the negative of the current count brings each kind to zero, whatever the folder
        // held before.
        foreach (var kind in ChestUtils.Kinds) ChestUtils.AddChests(kind, -ChestUtils.GetChestsCount(kind));
        for (int slot = 1; slot <= ChestUtils.SlotCount; slot++) ChestUtils.SetChestSlot(ChestType.NONE, slot);
        // Read once, so the ready times of one demo share the same base.
        long now = Clock.UtcTicks;
        // The empty inventory has no case: the clearing above is already its whole state.
        switch (What)
        {
            case ChestDemos.Inventory:
                ChestUtils.AddChests(ChestType.BRONZE, 2);
                ChestUtils.AddChests(ChestType.GOLD, 1);
                ChestUtils.AddChests(ChestType.DIAMOND, 3);
                Slot(1, ChestType.SILVER, now + 3 * Hour + 12 * Minute);
                break;
            case ChestDemos.Slots:
                ChestUtils.AddChests(ChestType.BRONZE, 1);
                Slot(1, ChestType.SILVER, now + 3 * Hour + 12 * Minute);
                // A ready time one minute in the past makes the chest ready at once, while slot 1,
                // 3 h 12 min ahead, is still waiting.
                Slot(2, ChestType.GOLD, now - Minute);
                ChestUtils.SetAdChestOpenTime(ChestType.BRONZE, 0);
                ChestUtils.SetAdChestOpenTime(ChestType.SILVER, now - 5 * Hour);
                break;
            case ChestDemos.Open:
                ChestUtils.AddChests(ChestType.DIAMOND, 3);
                break;
            case ChestDemos.OpenWaiting:
                Slot(1, ChestType.GOLD, now + 5 * Hour + 40 * Minute);
                break;
            case ChestDemos.OpenBronze:
                Slot(1, ChestType.BRONZE, now - Minute);
                break;
            case ChestDemos.OpenReady:
            case ChestDemos.OpenSilver:
                Slot(1, ChestType.SILVER, now - Minute);
                break;
            case ChestDemos.OpenGold:
                Slot(1, ChestType.GOLD, now - Minute);
                break;
        }
    }

    private static void Slot(int slot, ChestType kind, long readyAt)
    {
        ChestUtils.SetChestSlot(kind, slot);
        ChestUtils.SetChestSlotTime(readyAt, slot);
    }

    protected override void OnFirstFrame()
    {
        var registry = OilDialogsContainer.Find();
        if (registry is null) return;
        switch (What)
        {
            case ChestDemos.Inventory:
            case ChestDemos.InventoryEmpty:
                registry.ShowChestsDialog();
                break;
            case ChestDemos.Slots:
                StartRoutine(SlotsTab(registry.ShowChestsDialog()));
                break;
            case ChestDemos.Open:
                // This chest comes from the held ones, so the direct slot goes with an explicit
                // kind; the slot demos pass slot 1 and NONE.
                registry.ShowChestOpenDialog(ChestUtils.DirectSlot, ChestType.DIAMOND).OpenAction();
                break;
            case ChestDemos.OpenWaiting:
            case ChestDemos.OpenReady:
                registry.ShowChestOpenDialog(1, ChestType.NONE);
                break;
            // Bronze, silver and gold land here and open at once, unlike the waiting and ready
            // demos, which only show the dialog.
            default:
                registry.ShowChestOpenDialog(1, ChestType.NONE).OpenAction();
                break;
        }
    }

    // The dialog picks its tab on its first frame: the slots come up after it.
    private static System.Collections.IEnumerator SlotsTab(ChestsDialog dialog)
    {
        // Also ends when the dialog is closed before it has started, hence the second alive test.
        yield return Wait.Until(() => !IsAlive(dialog) || dialog.Started);
        if (IsAlive(dialog)) dialog.ShowSlots();
    }
}
