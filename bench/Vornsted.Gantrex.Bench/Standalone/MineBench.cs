/*
 * Measures the digging grid in a headless host, for the game's row count and for 40 rows. Open
 * starts a host on a new temporary folder and hands back a live grid; Frames then drives that grid
 * frame by frame for time, allocation, saves and scrolls, while Saves compares SaveRows with
 * flushing the preferences after each cell. Each measurement opens its own host and folder and
 * disposes of them at its end, so no saved grid carries over from one to the next.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vornsted.Gantrex.App.Minigames.Mine;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Bench.Standalone;

/// <summary>
/// The digging grid under load over its real preference file: the game's 10-row grid and a 40-row one,
/// each dug so that it scrolls at every half-second tick (and so saves at every tick), with a dozen
/// treasures falling; then one whole-grid save against a flush after every cell.
/// </summary>
public static class MineBench
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static int Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], Inv) : 3000;
        // Log lines would otherwise land between the rows of the printed table.
        Log.ConsoleEnabled = false;
        Console.WriteLine($"{"grid",-22} {"frames",7} {"mean ms",9} {"p99 ms",9} {"max ms",9} {"bytes/frame",12} {"saves",6} {"scrolls",8}");
        foreach (var rows in new[] { MineSetup.RowsCount, 40 }) Frames(rows, frames);
        Console.WriteLine();
        foreach (var rows in new[] { MineSetup.RowsCount, 40 }) Saves(rows);
        return 0;
    }

    /// <summary>
    /// The caller owns the host and the folder, and has to dispose of the host before deleting the
    /// folder it works on.
    /// </summary>
    private static (HeadlessHost Host, MineGameController Grid, string Folder) Open(int rows)
    {
        var folder = Path.Combine(Path.GetTempPath(), "gantrex-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var host = new HeadlessHost(_ =>
        {
            Scenes.Register(0, "startup", () => ApplicationObject.Create());
            Scenes.Register(1, "grid", () =>
            {
                var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
                cam.OrthographicSize = ViewUtils.ScreenHalfHeight;
                MineGridBuilder.Build(rowsCount: rows);
            });
        }, folder);
        // Order matters from here: the startup scene creates the application object before the
        // picks are added, and the grid scene is loaded and stepped before the grid is looked up.
        // The search includes inactive objects because the grid is only switched on afterwards,
        // and two more steps let it settle.
        host.RecordDrawing();
        host.Start(0);
        MineUtils.AppendPicksAmount(1_000_000, 0);
        Scenes.Load("grid");
        host.Step(2);
        var grid = EngineObject.FindObjectOfType<MineGameController>(includeInactive: true)!;
        grid.GameObject.SetActive(true);
        host.Step(2);
        return (host, grid, folder);
    }

    private static void Frames(int rows, int frames)
    {
        var (host, grid, folder) = Open(rows);
        try
        {
            var treasures = new Queue<GameObject>();
            int scrolls = 0;
            bool wasScrolling = false;
            // Runs before each host step, in the warm-up as in the measured loop, so its own work
            // is part of the measured time and bytes.
            void Drive(int frame)
            {
                // Keep the fourth row from the bottom dug, so every tick scrolls (and saves).
                var row = grid.Rows[grid.Rows.Count - 4];
                // Digs only when the row has no open slot, and moves along the columns with the
                // frame number.
                if (!row.HasOpenSlot()) row.Slots[frame % row.Slots.Count].DestroyGround(false);
                // Counts only the change from still to scrolling, so a scroll that lasts many
                // frames counts once.
                if (grid.IsScrolling && !wasScrolling) scrolls++;
                wasScrolling = grid.IsScrolling;
                // A dozen treasures falling down the shaft, a new one every ten frames.
                if (frame % 10 == 0)
                {
                    var go = EngineObject.Instantiate(MineGridBuilder.TreasureTemplate, grid.TreasureLayer);
                    var top = grid.Rows[0].Slots[frame / 10 % MineSetup.Columns];
                    go.Transform.Position = new Vector3(top.Transform.Position2D, 0);
                    go.GetComponent<MineTresure>()!.Setup(GroundType.GOLD_TOKEN);
                    treasures.Enqueue(go);
                    // The thirteenth treasure pushes out the oldest, which keeps the load level at
                    // twelve however long the run is.
                    if (treasures.Count > 12) EngineObject.Destroy(treasures.Dequeue());
                }
            }
            // The warm-up lets code compile and the treasures reach their full number: one comes
            // at frames 0, 10 and so on, so twelve are there by frame 110. The save and scroll
            // counts are taken afresh after it.
            for (int i = 0; i < 300; i++) { Drive(i); host.Step(); }
            int savesBefore = grid.SaveCount;
            scrolls = 0;
            var times = new double[frames];
            // Clears the warm-up's garbage, so that collecting it does not fall into a measured
            // frame. The times array is allocated before the byte count is read and stays out of
            // it.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            long before = GC.GetAllocatedBytesForCurrentThread();
            var sw = new Stopwatch();
            for (int i = 0; i < frames; i++)
            {
                sw.Restart();
                Drive(i);
                host.Step();
                sw.Stop();
                times[i] = sw.Elapsed.TotalMilliseconds;
            }
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var sorted = (double[])times.Clone();
            Array.Sort(sorted);
            // The p99 is the nearest rank: 3000 frames give index 2970 - 1 = 2969, with 30 slower
            // frames above it.
            Console.WriteLine(string.Format(Inv, "{0,-22} {1,7} {2,9:0.000} {3,9:0.000} {4,9:0.000} {5,12:0.0} {6,6} {7,8}",
                $"{rows} rows", frames, times.Average(), sorted[(int)Math.Ceiling(frames * 0.99) - 1], sorted[^1],
                allocated / (double)frames, grid.SaveCount - savesBefore, scrolls));
        }
        finally
        {
            host.Dispose();
            TryDelete(folder);
        }
    }

    private static void Saves(int rows)
    {
        var (host, grid, folder) = Open(rows);
        try
        {
            // Takes the row check off the grid's schedule; the rounds below call SaveRows
            // themselves and do not step the host.
            grid.CancelScheduled(nameof(MineGameController.CheckNeedRowUp));
            const int rounds = 40;
            var whole = new List<double>();
            var perCell = new List<double>();
            var sw = new Stopwatch();
            for (int r = 0; r < rounds; r++)
            {
                // Every cell changed since the last save: the most a save ever writes.
                var ground = r % 2 == 0 ? GroundType.REGULAR : GroundType.STONE_1;
                foreach (var row in grid.Rows) foreach (var slot in row.Slots) slot.SetSlotType(ground);
                sw.Restart();
                grid.SaveRows();
                whole.Add(sw.Elapsed.TotalMilliseconds);

                // These values go straight to the preferences and leave the slots alone. The four
                // grounds take turns (REGULAR, STONE_2, STONE_1, DARK), so each pass writes
                // something other than the pass before it left.
                ground = r % 2 == 0 ? GroundType.STONE_2 : GroundType.DARK;
                sw.Restart();
                // The old way: every key set and flushed on its own, and once more at the end.
                int k = grid.Rows.Count - 1;
                // Row keys count down while the list runs from the top, so with 10 rows the top
                // one goes under key 9 and the bottom one under key 0.
                foreach (var row in grid.Rows) Preferences.SetInt(MineGridPrefs.RowKey(k--), row.RowNumber);
                foreach (var row in grid.Rows)
                    foreach (var slot in row.Slots)
                    {
                        Preferences.SetInt(MineGridPrefs.SlotKey(row.RowNumber, slot.SlotNumber), (int)ground);
                        Preferences.Save();
                    }
                Preferences.SetInt(MineGridPrefs.ROWS_SAVED, 1);
                Preferences.Save();
                perCell.Add(sw.Elapsed.TotalMilliseconds);
            }
            whole.Sort();
            perCell.Sort();
            // The printed writes are flushes: one for each cell and the one at the end. The row
            // keys are set without a flush of their own.
            int cells = grid.Rows.Count * MineSetup.Columns;
            Console.WriteLine(string.Format(Inv, "{0} rows: one save of the whole grid {1:0.00} ms (median; max {2:0.00}); a flush per cell ({3} writes) {4:0.0} ms: {5:0}x",
                rows, whole[rounds / 2], whole[^1], cells + 1, perCell[rounds / 2], perCell[rounds / 2] / whole[rounds / 2]));
        }
        finally
        {
            host.Dispose();
            TryDelete(folder);
        }
    }

    private static void TryDelete(string folder)
    {
        // A folder that cannot be deleted is left behind; throwing here, inside a finally, would
        // hide the bench's own error.
        try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
