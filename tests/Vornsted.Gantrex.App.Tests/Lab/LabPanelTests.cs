/*
 * Enters each location and checks that the top panel carries the researches, constructor and forge
 * buttons only in the laboratory and the forge, where the forge button must also open its dialog.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;

namespace Vornsted.Gantrex.App.Tests.Lab;

/// <summary>The laboratory's and forge's buttons in the top panel.</summary>
public sealed class LabPanelTests : IDisposable
{
    private readonly LabGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(LocationType.LABORATORY, true)]
    [InlineData(LocationType.FORGE, true)]
    [InlineData(LocationType.DESERT, false)]
    [InlineData(LocationType.HOME, false)]
    public void Only_the_laboratory_and_the_forge_carry_the_researches_constructor_and_forge_buttons(LocationType location, bool carried)
    {
        _game.Enter(location);
        var panel = LabGame.Panel;
        Assert.Equal(carried, panel._researchesItemsButton is not null);
        Assert.Equal(carried, panel._constructorButton is not null);
        Assert.Equal(carried, panel._forgeButton is not null);
        // The other locations have no forge button, so the tag and the press are checked only
        // where it exists.
        if (!carried) return;
        Assert.Equal(LabPanelButtons.ForgeButtonTag, panel._forgeButton!.GameObject.Tag);
        _game.Press<ForgeDialog>(panel._forgeButton);
    }
}
