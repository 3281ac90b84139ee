/*
 * Follows the mine's grid from its first build through digging, uncovering and scrolling to a
 * restart from the preference file. Positions count from the bottom row up, while a row's number
 * is its identity: a scroll changes which number stands at a position, and cells are stored under
 * the number. The constructor stocks tools and opens the grid with its tick running, so letting
 * time pass after a dig can scroll the rows. Tests script the random draws before the action that
 * uses them, then compare grounds by position or read the saved file.
 */
using Vornsted.Gantrex.App.Minigames.Mine;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.App.Minigames.Mine.GroundType;

namespace Vornsted.Gantrex.App.Tests.Mine;

/// <summary>The grid over its real preference file: the first build, uncovering, scrolling, recycling and restoring.</summary>
public sealed class MineGridTests : IDisposable
{
    private readonly ScriptedRandom _random = new();
    private readonly MineGame _mine = new();

    public MineGridTests()
    {
        MineUtils.AppendPicksAmount(20, 0);
        MineUtils.AppendSmallDynamitesAmount(5, 0);
        MineUtils.AppendBigDynamitesAmount(5, 0);
        _mine.Enter().OpenGrid();
    }

    public void Dispose()
    {
        _mine.Dispose();
        _random.Dispose();
    }

    private GroundType[] Row(int position) => _mine.Grid.RowAt(position).Slots.Select(s => s.SlotGroundType).ToArray();
    private static GroundType[] All(GroundType g) => Enumerable.Repeat(g, MineSetup.Columns).ToArray();
    /// <summary>
    /// Index is the position and value the row number, so one scroll turns 0, 1, ... 9 into 9, 0,
    /// 1, ... 8.
    /// </summary>
    private int[] NumbersByPosition() => Enumerable.Range(0, MineSetup.RowsCount).Select(p => _mine.Grid.RowAt(p).RowNumber).ToArray();

    [Fact]
    public void The_first_build_is_six_dug_rows_one_of_plain_ground_and_three_dark_and_nothing_is_uncovered_before_a_dig()
    {
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 }, NumbersByPosition());
        // From the bottom: three dark rows, one of plain ground, then six dug ones.
        for (int p = 0; p < 3; p++) Assert.Equal(All(DARK), Row(p));
        Assert.Equal(All(REGULAR), Row(3));
        for (int p = 4; p < 10; p++) Assert.Equal(All(DESTROYED), Row(p));

        // Several half-second ticks pass, so a scroll or an uncovering that needed no dig would
        // show here.
        _mine.Host.Advance(3f);
        Assert.Equal(All(DARK), Row(2));
        Assert.Equal(All(REGULAR), Row(3));
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 }, NumbersByPosition());
    }

    [Fact]
    public void The_file_holds_the_whole_first_build_after_the_first_frame()
    {
        var file = _mine.ReadPreferenceFile();
        Assert.Equal(1, file[MineGridPrefs.SLOTS_LOADED]);
        Assert.Equal(1, file[MineGridPrefs.ROWS_SAVED]);
        for (int p = 0; p < 10; p++) Assert.Equal(p, file[MineGridPrefs.RowKey(p)]);
        // No scroll has happened yet, so number and position agree and the expected ground can be
        // worked out from n.
        for (int n = 0; n < 10; n++)
            for (int c = 0; c < MineSetup.Columns; c++)
                Assert.Equal((int)(n < 3 ? DARK : n == 3 ? REGULAR : DESTROYED), file[MineGridPrefs.SlotKey(n, c)]);
    }

    [Fact]
    public void Digging_column_3_of_position_3_uncovers_the_cell_below_at_once_and_scrolls_at_the_next_tick()
    {
        // A draw of 60 is within the range that gives REGULAR, which the uncovered cell is checked
        // for below.
        _random.Grounds(60);
        _mine.Drag(MineGameToolType.PICK, 3, 3);
        Assert.Equal(DESTROYED, _mine.Cell(3, 3).SlotGroundType);
        Assert.Equal(REGULAR, _mine.Cell(2, 3).SlotGroundType);
        // Only the cell straight below: its neighbours in the dark row stay unexplored.
        Assert.Equal(DARK, _mine.Cell(2, 2).SlotGroundType);
        Assert.Equal(DARK, _mine.Cell(2, 4).SlotGroundType);
        Assert.Equal(19, MineUtils.GetPicksAmount());

        // Kept as an object to prove that the top row itself is reused at the bottom and not
        // replaced by a new one.
        var topBefore = _mine.Grid.RowAt(9);
        // The dug row's height before the scroll; afterwards that row stands at position 4, one
        // step higher.
        float y = _mine.Cell(3, 3).Transform.Position.Y;
        Assert.True(_mine.Host.StepUntil(() => _mine.Grid.IsScrolling, 60));
        Assert.True(_mine.Host.StepUntil(() => !_mine.Grid.IsScrolling, 60));
        // One step up; the top row came back at the bottom, unexplored, with its number.
        Assert.Equal(y + MineSetup.Step, _mine.Grid.RowAt(4).Slots[3].Transform.Position.Y, 3);
        Assert.Same(topBefore, _mine.Grid.RowAt(0));
        Assert.Equal(All(DARK), Row(0));
        Assert.Equal(new[] { 9, 0, 1, 2, 3, 4, 5, 6, 7, 8 }, NumbersByPosition());

        _mine.Host.Advance(2f);
        Assert.Equal(new[] { 9, 0, 1, 2, 3, 4, 5, 6, 7, 8 }, NumbersByPosition());   // one scroll per dug row
    }

    [Fact]
    public void A_recycled_row_keeps_its_number_so_its_cells_keep_their_keys()
    {
        _mine.Drag(MineGameToolType.PICK, 3, 0);
        _mine.Host.Advance(1.2f);
        var file = _mine.ReadPreferenceFile();
        Assert.Equal(9, file[MineGridPrefs.RowKey(0)]);
        // RowKey goes by position: row 3 has moved up to position 4, and row 9 has come round to
        // position 0.
        Assert.Equal(3, file[MineGridPrefs.RowKey(4)]);
        for (int c = 0; c < MineSetup.Columns; c++) Assert.Equal((int)DARK, file[MineGridPrefs.SlotKey(9, c)]);
        // SlotKey goes by row number, so the dug cell is still found under row 3 after the move.
        Assert.Equal((int)DESTROYED, file[MineGridPrefs.SlotKey(3, 0)]);
    }

    [Fact]
    public void Uncovering_spreads_one_cell_beside_above_and_below_a_dug_cell_never_further_in_one_pass()
    {
        // A dug pocket in the middle of dark ground.
        for (int c = 0; c < 7; c++) { _mine.Set(1, c, DARK); _mine.Set(0, c, DARK); }
        _mine.Set(1, 3, DESTROYED);
        // One draw for each dark neighbour of (1, 3): left, right, below and above. The newly
        // uncovered cells are REGULAR, not dug, so they uncover nothing themselves.
        _random.Grounds(10, 10, 10, 10);
        _mine.Grid.CheckDarkGrounds();
        Assert.Equal(new[] { DARK, DARK, REGULAR, DESTROYED, REGULAR, DARK, DARK }, Row(1));
        Assert.Equal(new[] { DARK, DARK, DARK, REGULAR, DARK, DARK, DARK }, Row(0));
        Assert.Equal(REGULAR, _mine.Cell(2, 3).SlotGroundType);
    }

    /// <summary>
    /// The draws 75 and 76 mark the step from REGULAR to STONE_1; the other rows take one draw from
    /// each later ground.
    /// </summary>
    [Theory]
    [InlineData(1, REGULAR)]
    [InlineData(75, REGULAR)]
    [InlineData(76, STONE_1)]
    [InlineData(81, STONE_2)]
    [InlineData(85, BOMB)]
    [InlineData(87, OIL)]
    [InlineData(92, SILVER_TOKEN)]
    [InlineData(96, GOLD_TOKEN)]
    [InlineData(97, DIAMOND_RUBY)]
    [InlineData(98, BRONZE_CASE)]
    [InlineData(99, SILVER_CASE)]
    [InlineData(100, GOLD_CASE)]
    public void An_uncovered_cell_takes_the_first_ground_whose_threshold_the_draw_does_not_exceed(int draw, GroundType ground)
    {
        _random.Grounds(draw);
        // Called directly, so the draw is tested without a dig or a neighbour.
        _mine.Cell(2, 0).SetRandomGround();
        Assert.Equal(ground, _mine.Cell(2, 0).SlotGroundType);
        Assert.False(_mine.Cell(2, 0)._shape!.PassThrough);
    }

    [Fact]
    public void A_restarted_game_restores_every_cell_and_the_order_of_the_rows()
    {
        _random.Grounds(90);   // an oil pocket under the first dig
        _mine.Drag(MineGameToolType.PICK, 3, 2);
        _mine.Host.Advance(1.2f);
        // After the scroll the pocket uncovered at position 2 stands at position 3, so the same
        // drag target now hits the oil.
        _mine.Drag(MineGameToolType.PICK, 3, 2);   // the oil, one row up now
        var cells = Enumerable.Range(0, 10).Select(Row).ToArray();
        var order = NumbersByPosition();
        // Proves a scroll took place; with the rows in their first order, a restart that ignored
        // the saved order would pass too.
        Assert.Equal(9, order[0]);
        var folder = _mine.Folder;
        // The first game is ended before a second one opens the same folder, so the new grid comes
        // from what was stored.
        _mine.Host.Quit();

        using var again = new MineGame(folder);
        again.Enter().OpenGrid();
        Assert.Equal(order, Enumerable.Range(0, 10).Select(p => again.Grid.RowAt(p).RowNumber));
        for (int p = 0; p < 10; p++) Assert.Equal(cells[p], again.Grid.RowAt(p).Slots.Select(s => s.SlotGroundType));
        // The row first built with number 9 is the bottom row, dark, at the bottom row's place.
        Assert.Equal(9, again.Grid.RowAt(0).RowNumber);
        Assert.Equal(MineSetup.RecycledY, again.Grid.RowAt(0).Transform.LocalPosition.Y, 4);
    }
}
