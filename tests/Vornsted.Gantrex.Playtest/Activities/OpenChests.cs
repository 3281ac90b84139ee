using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// Chests from their slots: the player opens the chests dialog when a slot's chest is ready or a chest
/// waits in the inventory for a free slot; it puts the chest into a slot, or opens the ready one and
/// takes its prizes.
/// </summary>
public sealed class OpenChests : Activity
{
    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.OpenDialogs.Count > 0 || Sight.Face is not null) return false;
        int ready = ReadySlot();
        var waiting = Waiting();
        if (ready == 0 && waiting == ChestType.NONE) return false;
        var panel = Sight.Panel;
        if (!Sight.Usable(panel?._chestsDialog)) return false;
        var hands = player.Hands;
        hands.Tap(panel!._chestsDialog!);
        if (!hands.WaitFor(() => Sight.Dialog<ChestsDialog>() is { Started: true }, 2)) return false;
        hands.Wait(0.5);
        var dialog = Sight.Dialog<ChestsDialog>()!;
        if (ready > 0) OpenSlot(player, dialog, ready);
        else PutIntoSlot(player, dialog, waiting);
        player.Travel.CloseDialogs();
        return true;
    }

    private static int ReadySlot()
    {
        for (int slot = 1; slot <= ChestUtils.SlotCount; slot++)
            if (ChestUtils.IsSlotReady(slot)) return slot;
        return 0;
    }

    /// <summary>A chest of the inventory that a free slot could take (a diamond chest opens at once).</summary>
    private static ChestType Waiting()
    {
        foreach (var kind in ChestUtils.Kinds)
        {
            if (ChestUtils.GetChestsCount(kind) <= 0) continue;
            if (kind == ChestType.DIAMOND || ChestUtils.GetFreeSlot() > 0) return kind;
        }
        return ChestType.NONE;
    }

    private static void PutIntoSlot(ScriptedPlayer player, ChestsDialog dialog, ChestType kind)
    {
        var hands = player.Hands;
        if (!dialog.OnInventoryTab && Sight.Usable(dialog._inventoryToggle)) hands.Tap(dialog._inventoryToggle!);
        var row = Sight.All<ChestInventoryItemView>().FirstOrDefault(r => r.Type == kind && r.GameObject.ActiveInHierarchy);
        if (row is null || !Sight.Usable(row._openButton)) return;
        hands.Tap(row._openButton!);
        if (kind == ChestType.DIAMOND) TakePrizes(player);
        else
        {
            player.Note($"puts a {kind} chest into a slot");
            // The chest flies to its slot.
            hands.Wait(ChestsDialog.RiseSeconds + ChestsDialog.GrowSeconds + ChestsDialog.LandSeconds + 0.3);
        }
    }

    private static void OpenSlot(ScriptedPlayer player, ChestsDialog dialog, int slot)
    {
        var hands = player.Hands;
        if (dialog.OnInventoryTab && Sight.Usable(dialog._slotsToggle)) hands.Tap(dialog._slotsToggle!);
        var row = Sight.All<ChestsListItemView>().FirstOrDefault(r => r._id == slot && !r._isAdsChest);
        if (row is null) return;
        for (int i = 0; i < 10 && !Sight.Usable(row._openButton) && dialog._slotsScroll is { } scroll; i++)
            hands.Scroll(HeadlessHost.ScreenPointOf(scroll.GameObject), -1);
        if (!Sight.Usable(row._openButton)) return;
        hands.Tap(row._openButton!);
        TakePrizes(player);
    }

    /// <summary>The chest's dialog: open it, look at the prizes, take them (a series of diamond chests one after another).</summary>
    private static void TakePrizes(ScriptedPlayer player)
    {
        var hands = player.Hands;
        if (!hands.WaitFor(() => Sight.Find<ChestOpenDialog>() is { Visible: true }, 2)) return;
        var open = Sight.Find<ChestOpenDialog>()!;
        if (!open.Opened && Sight.Usable(open._openButton))
        {
            hands.Wait(0.5);
            hands.Tap(open._openButton!);
        }
        for (int set = 0; set < 50 && EngineObject.IsAlive(open) && open.Visible; set++)
        {
            if (!open.Opened) break;
            player.Milestones.Mark(player, GameMilestones.FirstChestOpened);
            // The prizes fly in; the player looks at them.
            hands.Wait(2.5);
            // A constructor part shows its own dialog over the chest's.
            if (!open.IsTop) { player.Travel.CloseTop(); continue; }
            var view = open.View;
            var button = view?._nextButton is { } next && Sight.Usable(next) ? next
                : view?._takeButton is { } take && Sight.Usable(take) ? take
                : view?._secondTakeButton is { } second && Sight.Usable(second) ? second : null;
            if (button is null) { hands.Back(); continue; }
            hands.Tap(button);
            hands.Wait(0.5);
        }
        player.Note("takes a chest's prizes");
        player.Collected();
    }
}
