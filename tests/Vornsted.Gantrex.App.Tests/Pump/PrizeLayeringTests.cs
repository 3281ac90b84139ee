/*
 * Checks which sorting layer a dropped prize uses while dialogs open and close. Prizes come from
 * the field's controller and dialogs from the container in the scene; a frame is stepped after
 * each change before the layers are read.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Pump;

/// <summary>A prize on the ground draws over the field but under any open dialog.</summary>
public class PrizeLayeringTests
{
    /// <summary>
    /// Distinct leaves one name only when all the prize's sprites, inactive ones included, share a
    /// layer; a sprite left behind would add a second name.
    /// </summary>
    private static IEnumerable<string> Layers(PumpPrize prize)
        => prize.GetComponentsInChildren<SpriteRenderer>(true).Select(r => r.SortingLayerName).Distinct();

    [Fact]
    public void OpeningADialogPutsThePrizeUnderItAndClosingTheLastBringsItBack()
    {
        using var field = new HomeField();
        var gem = field.Controller.DropDiamond();
        var chest = field.Controller.DropChest();
        Assert.True(field.Host.StepUntil(() => gem.Landed && chest.Landed, 200));
        Assert.Equal(new[] { SortingLayers.UI }, Layers(gem));

        var dialogs = OilDialogsContainer.Find()!;
        var first = dialogs.ShowOneButtonDialog("dialog_positive", "dialog_neutral", null);
        var second = dialogs.ShowOneButtonDialog("dialog_positive", "dialog_neutral", null);
        field.Host.Step();
        Assert.Equal(new[] { SortingLayers.Default }, Layers(gem));
        Assert.Equal(new[] { SortingLayers.Default }, Layers(chest));

        // One dialog is still open, so the prize has to stay below; only hiding the last one lifts
        // it.
        second.Hide();
        field.Host.Step();
        Assert.Equal(new[] { SortingLayers.Default }, Layers(gem));
        first.Hide();
        field.Host.Step();
        Assert.Equal(new[] { SortingLayers.UI }, Layers(gem));
        Assert.Equal(new[] { SortingLayers.UI }, Layers(chest));
    }

    [Fact]
    public void APrizeDroppedWhileADialogIsOpenStartsUnderIt()
    {
        using var field = new HomeField();
        var dialog = OilDialogsContainer.Find()!.ShowOneButtonDialog("dialog_positive", "dialog_neutral", null);
        field.Host.Step();
        // This prize did not exist when the dialog opened, so it has to learn of the open dialog
        // from the current state.
        var gem = field.Controller.DropDiamond();
        field.Host.Step(2);
        Assert.True(gem.UnderDialogs);
        Assert.Equal(new[] { SortingLayers.Default }, Layers(gem));
        dialog.Hide();
        field.Host.Step();
        Assert.Equal(new[] { SortingLayers.UI }, Layers(gem));
    }
}
