/*
 * Checks what blasts do to the cells around them, in a real mine scene with scripted draws and
 * recorded sounds. The constructor stocks the tools, opens the grid and stops its tick, so rows
 * keep their positions throughout a test. Each test then forces cells with Set, drags a tool or
 * lets time run, and reads the ground back through At. Positions count upward from the bottom row,
 * and the first build leaves positions 4 to 9 dug out.
 */
using Vornsted.Gantrex.App.Minigames.Mine;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;
using static Vornsted.Gantrex.App.Minigames.Mine.GroundType;
using static Vornsted.Gantrex.App.Production.MineGameToolType;

namespace Vornsted.Gantrex.App.Tests.Mine;

/// <summary>Blasts of dynamite and bombs: stones, unexplored ground, fallen treasures and chains.</summary>
public sealed class MineBlastTests : IDisposable
{
    private readonly ScriptedRandom _random = new();
    private readonly MineGame _mine = new();
    private readonly SoundLog _sounds = new();

    public MineBlastTests()
    {
        MineUtils.AppendPicksAmount(10, 0);
        MineUtils.AppendSmallDynamitesAmount(10, 0);
        MineUtils.AppendBigDynamitesAmount(10, 0);
        // The tick can only be stopped after the grid has opened, and a scroll would shift every
        // position the tests name.
        _mine.Enter().OpenGrid().StopTicks();
    }

    public void Dispose()
    {
        _sounds.Dispose();
        _mine.Dispose();
        _random.Dispose();
    }

    private GroundType At(int p, int c) => _mine.Cell(p, c).SlotGroundType;

    [Fact]
    public void Hard_stone_takes_two_pick_hits_and_a_blast_only_cracks_it()
    {
        _mine.Set(3, 3, STONE_1);
        _mine.Drag(PICK, 3, 3);
        Assert.Equal(STONE_2, At(3, 3));
        _mine.Drag(PICK, 3, 3);
        Assert.Equal(DESTROYED, At(3, 3));

        _mine.Set(3, 0, STONE_1);
        _mine.Drag(DYNAMITE, 4, 0);            // the row above it is open space: the cell below is the stone
        Assert.Equal(STONE_2, At(3, 0));
        // Ten picks less the two hits; the dynamite is not taken from the picks.
        Assert.Equal(8, MineUtils.GetPicksAmount());
    }

    /// <summary>
    /// The draws 20 and 21 sit on either side of the boundary: up to 20 the dark cell becomes
    /// STONE_1, above that it is dug out.
    /// </summary>
    [Theory]
    [InlineData(1, STONE_1)]
    [InlineData(20, STONE_1)]
    [InlineData(21, DESTROYED)]
    [InlineData(99, DESTROYED)]
    public void A_blast_on_unexplored_ground_hardens_or_digs_it_and_never_reveals_a_treasure(int draw, GroundType after)
    {
        _random.GroundDefault = 100;         // every uncovered cell would be a gold chest
        _mine.Set(3, 2, DESTROYED);
        _random.Dark(draw);
        // Casts one cell straight down from (3, 2), so the cell hit is (2, 2), still dark from the
        // first build.
        _mine.Cell(3, 2).RaycastSlot(new System.Numerics.Vector2(0, -MineSetup.NeighbourOffset), true);
        Assert.Equal(after, At(2, 2));
        Assert.Empty(EngineObject.FindObjectsOfType<MineTresure>());
    }

    [Fact]
    public void A_blast_over_a_dug_cell_destroys_the_treasure_it_released_wherever_it_has_fallen()
    {
        _mine.Set(7, 3, OIL);
        _mine.Drag(PICK, 7, 3);
        // Time for the oil to fall from position 7 down the dug column.
        _mine.Host.Advance(1.5f);
        var oil = EngineObject.FindObjectsOfType<MineTresure>().Single();
        // It fell through the open space onto the plain ground of position 3.
        Assert.True(oil.Transform.Position.Y < _mine.Cell(4, 3).Transform.Position.Y);
        // Taken before the blast to show that the oil is destroyed without being credited as a
        // product.
        double products = PlayerState.GetProductsCount();

        _mine.Drag(DYNAMITE_BIG, 7, 3);
        _mine.Host.Step();
        Assert.False(EngineObject.IsAlive(oil));
        Assert.Equal(products, PlayerState.GetProductsCount());
        Assert.Equal(REGULAR, At(3, 3));      // far from the block
    }

    [Fact]
    public void A_bomb_blasts_its_block_half_a_second_after_it_is_dug_and_a_bomb_it_reaches_goes_off_half_a_second_later()
    {
        // Position 4 starts dug out, so it is filled first to give the blasts something to
        // destroy.
        for (int c = 0; c < 7; c++) _mine.Set(4, c, REGULAR);
        _mine.Set(4, 1, BOMB);
        _mine.Set(4, 2, BOMB);
        _mine.Drag(PICK, 4, 1);
        var first = EngineObject.FindObjectsOfType<MineTresure>().Single(t => t.PrizeType == BOMB);
        Assert.False(first._shape!.Enabled);                       // it cannot be tapped
        Assert.Equal(REGULAR, At(4, 0));

        // Just past one fuse. The bomb at column 1 clears columns 0 to 2 and so digs out the
        // second bomb at column 2, whose own block reaches column 3 but not column 4.
        _mine.Host.Advance(MineSetup.BombFuseSeconds + 0.02f);
        Assert.Equal(DESTROYED, At(4, 0));
        Assert.Equal(DESTROYED, At(4, 2));
        Assert.Equal(DESTROYED, At(3, 1));
        Assert.Equal(REGULAR, At(4, 3));                           // the second bomb's block is still to come
        Assert.Contains(SoundNames.MineWeaponBomb, _sounds.Names);
        Assert.False(EngineObject.IsAlive(first));

        _mine.Host.Advance(MineSetup.BombFuseSeconds);
        Assert.Equal(DESTROYED, At(4, 3));
        Assert.Equal(DESTROYED, At(3, 3));
        Assert.Equal(REGULAR, At(4, 4));
        Assert.Equal(2, _sounds.Names.Count(n => n == SoundNames.MineWeaponBomb));
        Assert.Empty(EngineObject.FindObjectsOfType<MineTresure>());
    }

    [Fact]
    public void A_fuse_cut_by_closing_the_grid_burns_again_when_it_opens()
    {
        _mine.Set(3, 3, BOMB);
        _mine.Drag(PICK, 3, 3);
        _mine.Grid.HideFast();
        // Twice the fuse's length, yet the neighbour stays whole: no fuse burns while the grid is
        // closed.
        _mine.Host.Advance(1f);
        Assert.Equal(REGULAR, At(3, 2));
        _mine.OpenGrid();
        // Together with the slide-in time spent by OpenGrid, this covers a whole fuse started on
        // reopening.
        _mine.Host.Advance(MineSetup.BombFuseSeconds);
        Assert.Equal(DESTROYED, At(3, 2));
        Assert.Empty(EngineObject.FindObjectsOfType<MineTresure>());
    }
}
