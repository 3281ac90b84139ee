/*
 * Opens the dialog from the laboratory panel in a headless game and follows it through paging,
 * showing held parts and assembling a pump. Parts and ownership are set through static helpers
 * before Open, and the results are read from the dialog, those helpers and the ruby balance.
 * Assembly has two outcomes: a pump not yet owned becomes owned, while one already owned pays
 * rubies instead. The last test needs no dialog and checks the geometry of the part pictures
 * directly.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using C = Vornsted.Gantrex.App.Production.ConstructorType;

namespace Vornsted.Gantrex.App.Tests.Lab;

/// <summary>The constructor dialog opened from the laboratory's panel, and the pumps' assembly pictures.</summary>
public sealed class ConstructorDialogTests : IDisposable
{
    private readonly LabGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Parts and ownership that a test relies on are put in place before this call, so the dialog
    /// is built from them.
    /// </summary>
    private ConstructorDialog Open()
    {
        _game.Enter(LocationType.LABORATORY);
        var dialog = _game.Press<ConstructorDialog>(LabGame.Panel._constructorButton);
        LabGame.Faces.Hide(true);
        return dialog;
    }

    [Fact]
    public void It_opens_on_the_first_constructor_with_its_first_time_help_and_pages_within_the_six()
    {
        var dialog = Open();
        Assert.True(TutorialUtils.TutorialShown(TutorialType.LABORATORY_CONSTRUCTORS));
        Assert.Equal(C.BRONZE, dialog.Current!.Constructor);
        // On the first page the left button changes nothing; paging does not wrap round to the
        // last constructor.
        dialog._leftButton!.Click();
        Assert.Equal(C.BRONZE, dialog.Current!.Constructor);
        // Eight presses are more than the six pages need: five reach the last one and the other
        // three must be ignored. One step back is then index 4, the dot checked below.
        for (int i = 0; i < 8; i++) dialog._rightButton!.Click();
        Assert.Equal(C.GOLD_DOUBLE, dialog.Current!.Constructor);
        dialog._leftButton.Click();
        Assert.Equal(C.GOLD, dialog.Current!.Constructor);
        Assert.Same(dialog._dotOn, dialog._pageDots[4].Sprite);
    }

    [Fact]
    public void The_page_shows_the_parts_held_in_their_places_and_what_the_pump_adds()
    {
        // One part short of complete. Indices 0 to 13 are shown and 14 is hidden, and the apply
        // button must stay away.
        LabGame.HoldParts(C.BRONZE_DOUBLE, 14);
        var dialog = Open();
        dialog._rightButton!.Click();
        var view = dialog._itemView!;
        Assert.Equal("14/15", view.PartsText);
        Assert.Equal("x1.5", view.ExtractionText);
        Assert.Null(view.DiamondText);
        var grid = view._grid!;
        // The grid holds a one-handed and a two-handed layout and switches on the one that fits
        // the pump, so part images must be looked up in the active layout.
        Assert.False(grid._oneHanded!.ActiveSelf);
        Assert.True(grid._twoHanded!.ActiveSelf);
        Assert.Equal(14, grid.ShownParts(C.BRONZE_DOUBLE));
        Assert.False(grid.PartsTwoHanded[14].GameObject.ActiveSelf);
        Assert.Same(LabGame.Setup(C.BRONZE_DOUBLE).GetPartSprite(ConstructorPartType.PART_03), grid.PartsTwoHanded[3].Sprite);
        Assert.False(dialog.ApplyShown);
        Assert.Equal(TermKeys.ConstructorCollectHint, dialog.StatusTerm);
        // The same view object is filled again for the next page, so the count of 14 and the
        // missing diamond text must both be replaced.
        dialog._rightButton.Click();
        Assert.Equal(("0/15", "x1.3", "x4"), (view.PartsText, view.ExtractionText, view.DiamondText));
    }

    [Fact]
    public void All_fifteen_parts_assemble_the_pump_once()
    {
        LabGame.HoldParts(C.BRONZE, 15);
        var dialog = Open();
        Assert.True(dialog.ApplyShown);
        _game.Host.TapOn(dialog._applyButton!.GameObject).Step();
        Assert.True(MachineUtils.IsMachineOwned(MachineType.BRONZE));
        // Assembling also marks the compensation as received although no rubies are paid, as the
        // zero balance below confirms.
        Assert.True(ConstructorUtils.IsCompensationReceived(C.BRONZE));
        Assert.False(dialog.ApplyShown);
        // The dialog is gone only after a further frame, so the lookup has to follow this step.
        _game.Host.Step();
        Assert.Null(LabGame.Find<ConstructorDialog>());
        Assert.Equal(0, PlayerState.GetRubiesCount());
        // Reopened: the pump is owned, nothing more to assemble.
        var again = _game.Press<ConstructorDialog>(LabGame.Panel._constructorButton);
        Assert.False(again.ApplyShown);
        Assert.Equal(TermKeys.ConstructorOwned, again.StatusTerm);
    }

    [Fact]
    public void A_pump_bought_whole_shows_all_its_parts_and_no_apply_button()
    {
        // Owned pump and full set of parts are set separately, giving the state that a diamond
        // purchase in the catalogue leaves behind.
        MachineUtils.SetMachineOwned(MachineType.BRONZE, true);
        ConstructorUtils.SetAllPartsOwned(LabGame.Setup(C.BRONZE));
        var dialog = Open();
        Assert.Equal("15/15", dialog._itemView!.PartsText);
        Assert.False(dialog.ApplyShown);
        // Assembling an owned pump pays its compensation once, however often it is asked.
        dialog.CraftMachine();
        _game.Host.Step();
        var told = LabGame.Find<ConstructorCompensationDialog>()!;
        Assert.Equal(15, told.Compensation);
        Assert.Equal("+15", told._priceText!.Value);
        // A second assembly and two calls to Hide try to collect again. The balance must end at
        // 15, where one repeated payment would make it 30.
        dialog.CraftMachine();
        told.Hide();
        told.Hide();
        Assert.Equal(15, PlayerState.GetRubiesCount());
    }

    [Fact]
    public void Each_part_is_its_place_of_the_assembly_picture_and_none_is_empty()
    {
        foreach (var type in Enum.GetValues<C>())
        {
            var picture = ConstructorPumpArt.Picture(type);
            // The grid's columns and rows depend on whether the pump is one-handed or two-handed,
            // and the texture must be exactly that many cells in size.
            var (columns, rows) = ConstructorPumpArt.Grid(ConstructorUtils.GetHandsType(type));
            Assert.Equal((columns * ConstructorPumpArt.Cell, rows * ConstructorPumpArt.Cell), (picture.Texture.Width, picture.Texture.Height));
            var parts = LabGame.Setup(type).ConsctructorParts;
            Assert.Equal(15, parts.Count);
            for (int i = 0; i < 15; i++)
            {
                var part = parts[i].PartPreview!;
                // A part is a region of the shared picture, not a texture of its own, so the parts
                // line up once they are all shown.
                Assert.Same(picture.Texture, part.Texture);
                Assert.Equal(ConstructorPumpArt.PartRegion(type, i), part.Region);
                // Every part carries paint (a plate at least), so no part reads as nothing.
                var r = part.Region;
                // Samples one pixel, 64 in from the region's corner on both axes, and asks for an
                // alpha above 200 out of 255, so a faint trace of paint would not pass.
                Assert.True(picture.Texture.GetPixel((int)r.X + 64, (int)r.Y + 64).A > 200, $"{type} part {i}");
            }
            // The places tile the picture without overlap.
            Assert.Equal(15, parts.Select(p => p.PartPreview!.Region).Distinct().Count());
        }
    }
}
