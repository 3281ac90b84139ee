/*
 * Plays one chest's life from end to end, driving the game by strokes, taps and clock moves. The
 * random draws are scripted and the clock moves only when told, so each count can be checked
 * exactly. Control runs from the dropped prize to the inventory, a slot, the open dialog and its
 * prize view, and each stage needs the one before it to have finished, hence the waits between
 * taps. The end state is checked in memory, in the save file and on the screen's counter.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Chests;

/// <summary>A player at home: pumping until a chest drops, tapping it, slotting it, waiting, opening it and taking the prizes.</summary>
public sealed class ChestScenarioTests
{
    [Fact]
    public void Strokes_to_a_chest_then_slot_wait_open_and_take()
    {
        using var field = new ChestField();
        var host = field.Host;
        // The first stroke drops a chest, bronze; its set: picks, then 300 oil, and a part.
        using var random = new ScriptedRandom().Ints(50, 42).Ints(101, 0, 0, 0);
        field.Field.Stroke();
        var chest = ChestField.Find<PumpPrize>()!;
        Assert.Equal(PrizeType.Case, chest.Type);
        // The prize is tapped only after it lands; StepUntil gives up after 300 steps and its
        // result is asserted, so a stuck flight fails here.
        Assert.True(host.StepUntil(() => chest.Landed, 300));
        host.TapOn(chest.GameObject);
        Assert.Equal(1, ChestUtils.GetChestsCount(ChestType.BRONZE));
        // It flies to the chests button, which starts shaking.
        var button = ChestField.Find<CommonTopPanelController>()!._chestsDialog!;
        Assert.True(host.StepUntil(() => !EngineObject.IsAlive(chest), 300));
        Assert.True(button.GetComponent<ChestsEffect>()!.Shaking);

        host.TapOn(button.GameObject);
        host.Step();
        var dialog = ChestField.Find<ChestsDialog>()!;
        host.TapOn(field.InventoryRow(ChestType.BRONZE)._openButton!.GameObject);
        Assert.Equal(ChestType.BRONZE, ChestUtils.GetSlotChest(1));
        Assert.True(host.StepUntil(() => dialog.FlyingChest is null && !dialog.OnInventoryTab, 300));
        var slot = field.SlotRow(1);
        Assert.False(slot.IsReady);

        // Two hours later the slot is ready.
        host.Clock.Advance(TimeSpan.FromHours(2));
        host.Step(2);
        Assert.True(slot.IsReady);
        host.TapOn(slot._openButton!.GameObject);
        host.Step();
        var open = ChestField.Find<ChestOpenDialog>()!;
        // Read after the stroke and the two hours, so that the difference at the end is the
        // chest's oil alone.
        var productsBefore = PlayerState.GetProductsCount();
        // This float is the oil amount: the second of the three prizes comes out as 300.
        random.Floats(300f);
        host.TapOn(open._openButton!.GameObject);
        field.Settle();
        Assert.Equal(3, open.View!.Prizes.Count);
        Assert.Equal(new PrizeRoll(PrizeType.Oil, 300), open.View.Prizes[1].Roll);
        host.TapOn(open.View._takeButton!.GameObject);
        host.Step();

        Assert.Empty(ChestField.Registry.ActiveDialogs);
        Assert.Equal(productsBefore + 300, PlayerState.GetProductsCount());
        Assert.Equal(1, MineUtils.GetPicksAmount());
        Assert.Equal(0, ChestUtils.GetChestsCount(ChestType.BRONZE));
        Assert.Equal(ChestType.NONE, ChestUtils.GetSlotChest(1));
        // The file must agree with memory, for both the oil and the one pick.
        Assert.Equal(productsBefore + 300, field.Game.FileDouble("PlayerState.PRODUCTS"));
        Assert.Equal(1, field.Game.FileLong("MineUtils.PICKS"));
        // The products counter follows.
        var counter = ChestField.Find<ProductsCounter>()!;
        host.Advance(2f);
        Assert.Equal(productsBefore + 300, counter.Counter!.TargetValue);
    }
}
