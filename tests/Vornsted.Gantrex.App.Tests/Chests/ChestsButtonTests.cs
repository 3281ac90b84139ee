/*
 * Follows the chests button through its scenes, its hiding and its shaking. The button opens the
 * chests dialog and is also the target that flying chests find by tag, so hiding it must not
 * remove it. Its shaking depends on two things at once, a held chest and a free slot, and the last
 * test changes one at a time to show that either can stop it.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Chests;

/// <summary>The top panel's chests button: in every scene, opening the chests dialog, shaking while a held chest has a free slot.</summary>
public sealed class ChestsButtonTests
{
    /// <summary>
    /// Looks the effect up afresh on each call, so a check reads the one now in the scene.
    /// </summary>
    private static ChestsEffect Shaker() => EngineObject.FindObjectOfType<ChestsEffect>()!;

    [Theory]
    [InlineData(LocationType.HOME)]
    [InlineData(LocationType.DESERT)]
    [InlineData(LocationType.MAP)]
    [InlineData(LocationType.BANK)]
    public void Every_scene_has_the_button_and_it_opens_the_chests_dialog(LocationType location)
    {
        using var game = new LocationGame();
        game.Enter(location);
        var panel = EngineObject.FindObjectOfType<CommonTopPanelController>()!;
        Assert.NotNull(panel._chestsDialog);
        Assert.Equal(PumpPrize.ChestTargetTag, panel._chestsDialog!.GameObject.Tag);
        game.Host.TapOn(panel._chestsDialog.GameObject);
        game.Host.Step();
        Assert.NotNull(EngineObject.FindObjectOfType<ChestsDialog>());
    }

    [Theory]
    [InlineData(LocationType.HOME)]
    [InlineData(LocationType.LABORATORY)]
    public void A_list_between_the_panels_hides_the_button_it_lies_over_and_a_dialog_over_a_backdrop_does_not(LocationType location)
    {
        using var game = new LabGame();
        game.Enter(location);
        LabGame.Faces.Hide(true);
        var panel = LabGame.Panel;
        var button = panel._chestsDialog!;
        var look = button.GetComponent<ChestsButtonUnderLists>()!;
        Assert.False(look.Hidden);
        // Home's pump upgrades, the laboratory's research list.
        var list = location == LocationType.HOME
            ? (Library.UI.Dialog)game.Press<UpgradesListDialog>(panel._machineUpgradesButton)
            : game.Press<ResearchItemsDialog>(panel._researchesItemsButton);
        LabGame.Faces.Hide(true);
        Assert.True(look.Hidden);
        // Hiding sets the canvas group's alpha to 0 and leaves the object in place, which keeps
        // the tag lookup below working.
        Assert.Equal(0f, button.GetComponent<CanvasGroup>()!.Alpha);
        // Still there for a chest flying to it.
        Assert.Same(button.GameObject, GameObject.FindWithTag(PumpPrize.ChestTargetTag));
        list.Hide();
        // The button is checked again half a second after the list is told to hide.
        game.Host.Advance(0.5f);
        Assert.False(look.Hidden);
        game.Press<ChestsDialog>(button);
        Assert.False(look.Hidden);
    }

    [Fact]
    public void It_shakes_while_a_chest_is_held_and_a_slot_is_free_and_stops_otherwise()
    {
        using var field = new ChestField();
        Assert.False(Shaker().Shaking);
        ChestUtils.AddChests(ChestType.BRONZE, 1);
        Assert.True(Shaker().Shaking);
        // Fills all four slots while the bronze chest stays held. With bronze and silver in the
        // inventory, the lack of a free slot is then the only thing that stops the shaking.
        for (int slot = 1; slot <= 4; slot++) ChestField.ReadySlot(slot, ChestType.GOLD);
        ChestUtils.AddChests(ChestType.SILVER, 1);
        Assert.False(Shaker().Shaking);
        // Opening a slot's chest frees its slot.
        ChestField.Registry.ShowOpenedChestDialog(ChestUtils.Open(2, ChestType.NONE)!);
        field.Step();
        Assert.True(Shaker().Shaking);
        // A negative amount removes chests. Slot 2 is still free, so this time the shaking stops
        // for want of a chest.
        ChestUtils.AddChests(ChestType.BRONZE, -1);
        ChestUtils.AddChests(ChestType.SILVER, -1);
        Assert.False(Shaker().Shaking);
    }
}
