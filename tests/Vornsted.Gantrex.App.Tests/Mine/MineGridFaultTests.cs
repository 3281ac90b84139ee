using Vornsted.Gantrex.App.Minigames.Mine;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.App.Minigames.Mine.GroundType;
using static Vornsted.Gantrex.App.Production.MineGameToolType;

namespace Vornsted.Gantrex.App.Tests.Mine;

/// <summary>
/// The grid's save is whole and cheap: every key of a save in one flush and none when nothing changed;
/// a damaged file makes a fresh grid; a close during a scroll finishes the scroll.
/// </summary>
public sealed class MineGridFaultTests : IDisposable
{
    private readonly ScriptedRandom _random = new();
    private readonly MineGame _mine = new();

    public void Dispose()
    {
        _mine.Dispose();
        _random.Dispose();
    }

    // What a whole grid needs: every position names a row once, every cell holds a ground, both flags set.
    private static void AssertWhole(Dictionary<string, int> file)
    {
        Assert.Equal(1, file[MineGridPrefs.SLOTS_LOADED]);
        Assert.Equal(1, file[MineGridPrefs.ROWS_SAVED]);
        var numbers = Enumerable.Range(0, MineSetup.RowsCount).Select(p => file[MineGridPrefs.RowKey(p)]).Order();
        Assert.Equal(Enumerable.Range(0, MineSetup.RowsCount), numbers);
        for (int n = 0; n < MineSetup.RowsCount; n++)
            for (int c = 0; c < MineSetup.Columns; c++)
                Assert.InRange(file[MineGridPrefs.SlotKey(n, c)], (int)DESTROYED, (int)GOLD_CASE);
    }

    [Fact]
    public void A_save_writes_the_whole_grid_in_one_flush_and_a_tick_with_nothing_changed_writes_nothing()
    {
        MineUtils.AppendPicksAmount(5, 0);
        _mine.Enter();
        using var counter = new CountingPreferences();
        _mine.OpenGrid();
        Assert.Equal(1, counter.Saves);                 // the first build, whole, with "slots_loaded"
        AssertWhole(_mine.ReadPreferenceFile());

        _mine.Host.Advance(2f);                         // ticks with nothing to save
        Assert.Equal(1, counter.Saves);

        _mine.Drag(PICK, 3, 5);
        _mine.Grid.CheckNeedRowUp();
        Assert.Equal(2, counter.Saves);
        var file = _mine.ReadPreferenceFile();
        AssertWhole(file);
        Assert.Equal((int)DESTROYED, file[MineGridPrefs.SlotKey(3, 5)]);
        _mine.Host.Advance(1f);                         // the scroll recycles a row: one more save at the next tick
        Assert.Equal(3, counter.Saves);
        AssertWhole(_mine.ReadPreferenceFile());

        // The ticks write off the main thread; a close writes before it returns.
        int main = Environment.CurrentManagedThreadId;
        Assert.Equal(main, counter.SaveThreads[0]);
        Assert.All(counter.SaveThreads.Skip(1), t => Assert.NotEqual(main, t));
        _mine.StopTicks().Drag(PICK, 3, 5);         // the plain ground uncovered under the first dig
        Assert.Equal(DESTROYED, _mine.Cell(3, 5).SlotGroundType);
        _mine.Grid.HideFast();
        Assert.Equal(4, counter.SaveThreads.Count);
        Assert.Equal(main, counter.SaveThreads[^1]);
        Assert.Equal((int)DESTROYED, _mine.ReadPreferenceFile()[MineGridPrefs.SlotKey(_mine.Grid.RowAt(3).RowNumber, 5)]);
    }

    public static TheoryData<string, Action> Damages => new()
    {
        { "a row number twice", () => Preferences.SetInt(MineGridPrefs.RowKey(4), 5) },
        { "a row number out of range", () => Preferences.SetInt(MineGridPrefs.RowKey(0), 10) },
        { "a missing row number", () => Preferences.DeleteKey(MineGridPrefs.RowKey(7)) },
        { "a missing cell", () => Preferences.DeleteKey(MineGridPrefs.SlotKey(2, 6)) },
        { "a cell of no ground", () => Preferences.SetInt(MineGridPrefs.SlotKey(8, 0), 14) },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_grid_file_is_logged_and_the_mine_starts_afresh_whole(string damage, Action spoil)
    {
        MineUtils.AppendPicksAmount(5, 0);
        _mine.Enter().OpenGrid();
        _mine.Drag(PICK, 3, 1);
        _mine.Host.Advance(1.2f);
        var folder = _mine.Folder;
        _mine.Host.Quit();
        var store = new FilePreferenceStore(Path.Combine(folder.Path, "preferences.json"));
        Preferences.Store = store;
        spoil();
        store.Save();

        using var log = new LogLines();
        using var again = new MineGame(folder);
        again.Enter().OpenGrid();
        Assert.Contains(log.Lines, l => l.StartsWith("Error: [Mine]") && l.Contains("starts afresh"));
        Assert.Equal(Enumerable.Range(0, 10), Enumerable.Range(0, 10).Select(p => again.Grid.RowAt(p).RowNumber));
        Assert.All(again.Grid.RowAt(3).Slots, s => Assert.Equal(REGULAR, s.SlotGroundType));
        AssertWhole(again.ReadPreferenceFile());
        Assert.NotNull(damage);
    }

    [Fact]
    public void Closing_the_grid_during_a_scroll_finishes_the_scroll_so_it_reopens_in_step()
    {
        MineUtils.AppendPicksAmount(5, 0);
        _mine.Enter().OpenGrid();
        var positions = Enumerable.Range(0, 10).Select(p => _mine.Grid.RowAt(p).Transform.LocalPosition.Y).ToArray();
        _mine.Drag(PICK, 3, 1);
        Assert.True(_mine.Host.StepUntil(() => _mine.Grid.IsScrolling, 60));
        _mine.Host.Step(3);                             // partway up
        _mine.Grid.HideFast();
        Assert.False(_mine.Grid.GameObject.ActiveSelf);
        // Put away, it is a whole step on: the rows in place, the top row recycled, and so in the file.
        Assert.False(_mine.Grid.IsScrolling);
        Assert.Equal(9, _mine.Grid.RowAt(0).RowNumber);
        Assert.Equal(9, _mine.ReadPreferenceFile()[MineGridPrefs.RowKey(0)]);
        for (int p = 0; p < 10; p++) Assert.Equal(positions[p], _mine.Grid.RowAt(p).Transform.LocalPosition.Y, 4);

        _mine.OpenGrid();
        for (int p = 0; p < 10; p++) Assert.Equal(positions[p], _mine.Grid.RowAt(p).Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void A_scroll_started_while_the_grid_slides_out_is_finished_before_it_goes()
    {
        MineUtils.AppendPicksAmount(5, 0);
        _mine.Enter().OpenGrid();
        _mine.Drag(PICK, 3, 1);
        _mine.Grid.Hide();
        Assert.True(_mine.Host.StepUntil(() => _mine.Grid.IsScrolling, 60));   // a tick in the slide-out
        Assert.True(_mine.Host.StepUntil(() => !_mine.Grid.GameObject.ActiveSelf, 120));
        Assert.False(_mine.Grid.IsScrolling);
        Assert.Equal(9, _mine.Grid.RowAt(0).RowNumber);
        Assert.Equal(MineSetup.RecycledY, _mine.Grid.RowAt(0).Transform.LocalPosition.Y, 4);
        Assert.Equal(MineSetup.StartY, _mine.Grid.RowAt(9).Transform.LocalPosition.Y, 4);
    }
}
