/*
 * Checks that an opened but untaken chest outlives the end of the game or scene it was opened in.
 * The set is kept in the save when the chest is opened, so a later start finds it and shows the
 * dialog again without being asked. The restart test runs three fields in turn on one folder, each
 * disposed before the next begins, so only the save carries state between them.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Chests;

/// <summary>A game closed while an opened chest's prizes are on screen, started again on the same save folder.</summary>
public sealed class ChestRestartTests
{
    [Fact]
    public void A_chest_left_open_at_quit_is_shown_again_at_the_next_start_and_paid_once()
    {
        using var folder = new TempFolder();
        string stored;
        Holdings before;
        using (var first = new ChestField(folder))
        {
            ChestField.ReadySlot(1, ChestType.SILVER);
            // Read before opening, so that the second start can show that neither opening nor
            // quitting paid anything.
            before = Holdings.Read();
            var dialog = first.OpenSlot(1);
            dialog.OpenAction();
            first.Settle(0.5f);
            // Plain text, because the set itself belongs to the game about to be closed.
            stored = ChestUtils.GetOpenedChest()!.Encode();
        }

        using (var second = new ChestField(folder))
        {
            // Only looks for a dialog and opens none, so it must have come up with the start.
            var dialog = ChestField.Find<ChestOpenDialog>();
            Assert.NotNull(dialog);
            Assert.True(dialog!.Opened);
            Assert.Equal(ChestType.SILVER, dialog.Type);
            // Rebuilds a set from the tiles on screen; the same text means the prizes were
            // restored, not drawn again.
            Assert.Equal(stored, new OpenedChest(ChestType.SILVER, dialog.View!.Prizes.Select(p => p.Roll).ToArray()).Encode());
            Assert.Equal(before, Holdings.Read());
            Assert.Equal(ChestType.NONE, ChestUtils.GetSlotChest(1));
            second.Settle();
            second.Tap(dialog.View._takeButton!).Step();
            Assert.NotEqual(before, Holdings.Read());
            // The new baseline: the third start must neither show the chest nor change these
            // holdings.
            before = Holdings.Read();
        }

        using var third = new ChestField(folder);
        Assert.Null(ChestField.Find<ChestOpenDialog>());
        Assert.Equal(before, Holdings.Read());
        Assert.Equal("", third.Game.FileString(ChestUtils.OPENED_SET));
    }

    [Fact]
    public void A_chest_left_open_when_the_scene_changes_comes_back_in_the_next_scene()
    {
        using var game = new LocationGame();
        game.Enter(LocationType.HOME);
        ChestUtils.AddChests(ChestType.DIAMOND, 1);
        OilDialogsContainer.Find()!.ShowChestOpenDialog(0, ChestType.DIAMOND).OpenAction();
        // Leaves with the prizes still on screen and no closing call.
        game.Enter(LocationType.DESERT);
        game.Host.Step();
        var dialog = EngineObject.FindObjectOfType<ChestOpenDialog>();
        Assert.NotNull(dialog);
        Assert.Equal(ChestType.DIAMOND, dialog!.Type);
        // The only chest was spent at the first opening, so the dialog is back from the stored set
        // and not from stock.
        Assert.Equal(0, ChestUtils.GetChestsCount(ChestType.DIAMOND));
    }
}
