using System.Diagnostics;
using Vornsted.Gantrex.App.Minigames.Mine;
using Vornsted.Gantrex.App.Tests.Support;

namespace Vornsted.Gantrex.App.Tests.Mine;

/// <summary>The mine killed outright while it digs and saves: the grid file it leaves is whole, and the mine reopens from it.</summary>
public class MineCrashTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void A_mine_killed_while_digging_reopens_whole_from_its_file()
    {
        using var folder = new TempFolder();
        int saves = 0, scrolls = 0;
        CrashProbeRun.Run(line =>
        {
            if (!line.StartsWith("saved")) return;
            Interlocked.Increment(ref saves);
            Volatile.Write(ref scrolls, int.Parse(line.Split(' ')[3], System.Globalization.CultureInfo.InvariantCulture));
        }, () =>
        {
            // Killed only once it has dug deep enough to scroll, however slowly a loaded machine lets it dig.
            var watch = Stopwatch.StartNew();
            while ((Volatile.Read(ref saves) < 40 || Volatile.Read(ref scrolls) < 1) && watch.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(10);
            Assert.True(Volatile.Read(ref saves) >= 40 && Volatile.Read(ref scrolls) >= 1, "the probe did not dig and save");
            Thread.Sleep(137); // somewhere inside the saving
        }, "mine", folder.Path);
        output.WriteLine($"killed after {saves} saves");

        // The file is a whole grid: every position names a row once, every cell holds a ground.
        using var log = new LogLines();
        using var mine = new MineGame(folder);
        var file = mine.ReadPreferenceFile();
        Assert.Equal(1, file[MineGridPrefs.SLOTS_LOADED]);
        var numbers = Enumerable.Range(0, MineSetup.RowsCount).Select(p => file[MineGridPrefs.RowKey(p)]).ToArray();
        Assert.Equal(Enumerable.Range(0, MineSetup.RowsCount), numbers.Order());
        for (int n = 0; n < MineSetup.RowsCount; n++)
            for (int c = 0; c < MineSetup.Columns; c++)
                Assert.InRange(file[MineGridPrefs.SlotKey(n, c)], (int)GroundType.DESTROYED, (int)GroundType.GOLD_CASE);

        // The mine opens on it as it was: no fresh start, the rows and cells from the file.
        mine.Enter().OpenGrid();
        Assert.DoesNotContain(log.Lines, l => l.Contains("[Mine]"));
        for (int p = 0; p < MineSetup.RowsCount; p++)
        {
            var row = mine.Grid.RowAt(p);
            Assert.Equal(numbers[p], row.RowNumber);
            foreach (var slot in row.Slots) Assert.Equal(file[MineGridPrefs.SlotKey(row.RowNumber, slot.SlotNumber)], (int)slot.SlotGroundType);
        }
        // It had dug: rows scrolled round (ten scrolled rows bring the order back, so that alone can miss) or cells dug out.
        bool dug = !numbers.SequenceEqual(Enumerable.Range(0, MineSetup.RowsCount))
            || Enumerable.Range(0, MineSetup.RowsCount).Any(n => Enumerable.Range(0, MineSetup.Columns).Any(c => file[MineGridPrefs.SlotKey(n, c)] == (int)GroundType.DESTROYED));
        Assert.True(dug, "the file shows no digging");
    }
}
