/*
 * Drags the three mining tools from their places onto cells of the open grid and checks the
 * ground, the stock, the analytics event and the sound that follow. Stock sets the amounts, Set on
 * the game helper lays the ground, and Drag or separate pointer steps make the move. A table
 * covers single drops for each tool; the other tests look at picking up, highlighting, the shape
 * of a blast, and drops onto a treasure or outside the grid. The logs and the scripted random live
 * as long as the test and are released with the game.
 */
using Vornsted.Gantrex.App.Minigames.Mine;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;
using static Vornsted.Gantrex.App.Minigames.Mine.GroundType;
using static Vornsted.Gantrex.App.Production.MineGameToolType;

namespace Vornsted.Gantrex.App.Tests.Mine;

/// <summary>Tools dragged by mouse onto the grid: what each may dig or blast, what it spends and what it reports.</summary>
public sealed class MineToolTests : IDisposable
{
    private readonly ScriptedRandom _random = new();
    private readonly MineGame _mine = new();
    private readonly SoundLog _sounds = new();
    private readonly AnalyticsLog _analytics = new();

    public MineToolTests() => _mine.Enter().OpenGrid().StopTicks();

    /// <summary>
    /// Goes in the reverse order of creation, so the logs are released before the game they listen
    /// to.
    /// </summary>
    public void Dispose()
    {
        _analytics.Dispose();
        _sounds.Dispose();
        _mine.Dispose();
        _random.Dispose();
    }

    /// <summary>
    /// Sets exact amounts through calls that only add, by passing the difference: going from 15
    /// picks to 3 appends -12.
    /// </summary>
    private void Stock(long picks, long small, long big)
    {
        MineUtils.AppendPicksAmount(picks - MineUtils.GetPicksAmount(), 0);
        MineUtils.AppendSmallDynamitesAmount(small - MineUtils.GetSmallDynamitesAmount(), 0);
        MineUtils.AppendBigDynamitesAmount(big - MineUtils.GetBigDynamitesAmount(), 0);
    }

    private static long StockOf(MineGameToolType t) => MineTools.Stock(t);

    /// <summary>
    /// The pick needs solid ground that is not dark, and STONE_1 takes two hits, by way of STONE_2.
    /// Dynamite needs a dug cell as its target. With no stock the drop changes and reports nothing.
    /// </summary>
    public static TheoryData<MineGameToolType, GroundType, long, GroundType, long, bool, string?> Drops => new()
    {
        // tool, ground under the drop, stock before, ground after, stock after, event sent, tool sound
        { PICK, DARK, 3, DARK, 3, false, null },
        { PICK, DESTROYED, 3, DESTROYED, 3, false, null },
        { PICK, STONE_1, 3, STONE_2, 2, true, SoundNames.MineWeaponPick },
        { PICK, STONE_2, 3, DESTROYED, 2, true, SoundNames.MineWeaponPick },
        { PICK, REGULAR, 3, DESTROYED, 2, true, SoundNames.MineWeaponPick },
        { PICK, REGULAR, 0, REGULAR, 0, false, null },
        { DYNAMITE, DESTROYED, 3, DESTROYED, 2, true, SoundNames.MineWeaponSmallDynamite },
        { DYNAMITE, REGULAR, 3, REGULAR, 3, false, null },
        { DYNAMITE, DESTROYED, 0, DESTROYED, 0, false, null },
        { DYNAMITE_BIG, DESTROYED, 3, DESTROYED, 2, true, SoundNames.MineWeaponBigDynamite },
        // Off a dug cell big dynamite blasts nothing and costs nothing, but it was used.
        { DYNAMITE_BIG, REGULAR, 3, REGULAR, 3, true, SoundNames.MineWeaponBigDynamite },
        { DYNAMITE_BIG, DESTROYED, 0, DESTROYED, 0, false, null },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drop_digs_or_blasts_where_its_tool_may_and_spends_and_reports_only_then(
        MineGameToolType tool, GroundType ground, long stock, GroundType after, long stockAfter, bool reported, string? sound)
    {
        // All three tools get the same stock, so the last check of the test can tell if a drop
        // spent the wrong one.
        Stock(stock, stock, stock);
        // The target in the middle of plain ground, with plain ground above it too, so nothing dug touches it.
        for (int c = 0; c < 7; c++) _mine.Set(4, c, REGULAR);
        // Columns 2 to 4 are the width of big dynamite's block around column 3.
        for (int c = 2; c <= 4; c++) _mine.Set(5, c, REGULAR);
        // Comes after the loops, which would otherwise cover the target with plain ground.
        _mine.Set(4, 3, ground);
        // Settles the rows first, because the drag aims at the cells' screen positions.
        _mine.Grid.FinishScroll();
        _mine.Drag(tool, 4, 3);

        Assert.Equal(after, _mine.Cell(4, 3).SlotGroundType);
        Assert.Equal(stockAfter, StockOf(tool));
        var events = _analytics.Events.Where(e => e.Name == MineGameController.ToolUseEvent).ToList();
        if (reported) Assert.Equal(tool.ToString(), Assert.Single(events).Parameters["type"]);
        else Assert.Empty(events);
        // The silent cases rule out every sound with the tool prefix, so another tool's sound
        // fails them too.
        if (sound is null) Assert.DoesNotContain(_sounds.Names, n => n.StartsWith("mine_weapon"));
        else Assert.Contains(sound, _sounds.Names);
        foreach (var other in MineTools.Kinds.Where(k => k != tool)) Assert.Equal(stock, StockOf(other));
    }

    [Fact]
    public void Without_a_pick_the_pick_cannot_be_picked_up_and_a_grant_makes_it_draggable_at_once()
    {
        Stock(0, 1, 1);
        var pick = _mine.Tool(PICK);
        Assert.False(pick.IsAvailable);
        // Pressed and moved in separate steps instead of one Drag, so the tool can be checked
        // while the pointer is still down.
        _mine.Host.PointerDown(_mine.Screen(pick.GameObject)).MoveTo(_mine.Screen(_mine.Cell(3, 3).Transform.Position), frames: 4);
        Assert.False(pick.IsDragging);
        _mine.Host.PointerUp();
        Assert.Equal(REGULAR, _mine.Cell(3, 3).SlotGroundType);

        MineUtils.AppendPicksAmount(1, 0);
        // Checked with no frame in between, so availability has to follow the stock change itself.
        Assert.True(pick.IsAvailable);
        _mine.Drag(PICK, 3, 3);
        Assert.Equal(DESTROYED, _mine.Cell(3, 3).SlotGroundType);
        Assert.Equal(0, MineUtils.GetPicksAmount());
    }

    [Fact]
    public void While_dragged_the_footprint_under_the_tool_lights_up_and_goes_out_at_the_drop()
    {
        Stock(1, 1, 1);
        _mine.Set(4, 3, DESTROYED);
        var target = _mine.Screen(_mine.Cell(4, 3).Transform.Position);
        // Counts over all rows, so a lit cell anywhere outside the footprint breaks the totals.
        int Lit() => _mine.Grid.Rows.Sum(r => r.Slots.Count(s => s.IsHighlighted));

        _mine.Host.PointerDown(_mine.Screen(_mine.Tool(DYNAMITE_BIG).GameObject)).MoveTo(target, frames: 6);
        // Nine is the three by three block around (4, 3): rows 3 to 5, columns 2 to 4. The next
        // line checks two of its opposite corners.
        Assert.Equal(9, Lit());
        Assert.True(_mine.Cell(5, 2).IsHighlighted && _mine.Cell(3, 4).IsHighlighted);
        // Still the same drag. It ends on plain ground, so nothing is blasted and the dug cell at
        // (4, 3) is there for the small dynamite.
        _mine.Host.MoveTo(_mine.Screen(_mine.Cell(3, 0).Transform.Position), frames: 3);
        Assert.Equal(0, Lit());                                    // plain ground: the block is not reachable
        _mine.Host.PointerUp();
        Assert.Equal(0, Lit());

        _mine.Host.PointerDown(_mine.Screen(_mine.Tool(DYNAMITE).GameObject)).MoveTo(target, frames: 6);
        Assert.Equal(8, Lit());                                    // the row and the cell below
        _mine.Host.PointerUp();
        // The small dynamite has just gone off at (4, 3), taking row 4 and cell (3, 3); (3, 1)
        // lies outside that and is still solid ground for the pick.
        _mine.Host.PointerDown(_mine.Screen(_mine.Tool(PICK).GameObject)).MoveTo(_mine.Screen(_mine.Cell(3, 1).Transform.Position), frames: 6);
        Assert.Equal(1, Lit());
        _mine.Host.PointerUp();
    }

    [Fact]
    public void Small_dynamite_breaks_its_whole_row_and_the_cell_below_the_target()
    {
        Stock(0, 1, 0);
        var row = new[] { DARK, STONE_1, REGULAR, DESTROYED, BRONZE_CASE, DARK, STONE_2 };
        for (int c = 0; c < 7; c++) _mine.Set(4, c, row[c]);
        // One blow clears STONE_2, so the cell under the target must end up dug, while its plain
        // neighbour at (3, 2) must stay as it is.
        _mine.Set(3, 3, STONE_2);
        _mine.Set(3, 2, REGULAR);
        _random.Dark(20, 21);    // the first dark cell hardens, the second is dug
        _mine.Drag(DYNAMITE, 4, 3);
        // Cell by cell: the first dark one hardens to STONE_1, STONE_1 cracks to STONE_2, plain
        // ground and the dug target end dug, the chest's cell opens and releases it, the second
        // dark one is dug, and STONE_2 gives way.
        Assert.Equal(new[] { STONE_1, STONE_2, DESTROYED, DESTROYED, DESTROYED, DESTROYED, DESTROYED },
            _mine.Grid.RowAt(4).Slots.Select(s => s.SlotGroundType));
        Assert.Equal(DESTROYED, _mine.Cell(3, 3).SlotGroundType);
        Assert.Equal(REGULAR, _mine.Cell(3, 2).SlotGroundType);
        Assert.Single(EngineObject.FindObjectsOfType<MineTresure>(), t => t.PrizeType == BRONZE_CASE);
    }

    [Fact]
    public void A_drop_on_a_dug_cell_where_a_treasure_lies_finds_the_cell_not_the_treasure()
    {
        Stock(0, 1, 0);
        _mine.Set(4, 3, GOLD_TOKEN);
        // Broken directly, because this test has no picks in stock.
        _mine.Cell(4, 3).BreakSlot(false, false);
        _mine.Host.Advance(0.5f);
        var token = EngineObject.FindObjectsOfType<MineTresure>().Single();
        // The treasure fell onto the plain ground below and lies over the dug cell's lower half.
        Assert.True(token.Transform.Position.Y < _mine.Cell(4, 3).Transform.Position.Y);
        // Reopened, the treasures' boxes come back before the cells' (they are earlier in the grid).
        _mine.Grid.HideFast();
        _mine.OpenGrid().StopTicks();
        // Aims at the treasure's own point, where its box and the dug cell's overlap. Had the drop
        // not found the cell, the dynamite would not have been spent.
        _mine.Host.Drag(_mine.Screen(_mine.Tool(DYNAMITE).GameObject), _mine.Screen(token.GameObject), 8);
        Assert.Equal(0, MineUtils.GetSmallDynamitesAmount());
        Assert.All(_mine.Grid.RowAt(4).Slots, s => Assert.Equal(DESTROYED, s.SlotGroundType));
    }

    [Fact]
    public void A_drop_outside_the_grid_spends_nothing_and_does_not_uncover()
    {
        Stock(2, 2, 2);
        // A dark cell under a dug one is what an uncovering pass would change, so it shows whether
        // a missed drop sets one off.
        _mine.Set(2, 3, DARK);
        _mine.Set(3, 3, DESTROYED);
        // The end point lies 0.6 below the grid's bottom edge, so no cell is under the pointer.
        _mine.Host.Drag(_mine.Screen(_mine.Tool(PICK).GameObject), _mine.Screen(new System.Numerics.Vector3(0, MineLayout.GridBottom - 0.6f, 0)), 8);
        Assert.Equal(2, MineUtils.GetPicksAmount());
        Assert.Equal(DARK, _mine.Cell(2, 3).SlotGroundType);
        Assert.DoesNotContain(_analytics.Events, e => e.Name == MineGameController.ToolUseEvent);
    }
}
