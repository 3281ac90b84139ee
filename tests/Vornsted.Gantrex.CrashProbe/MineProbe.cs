using System.Diagnostics;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Minigames.Mine;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.CrashProbe;

/// <summary>
/// The mine digging by itself until killed: the grid open over the real preference file, a pick or a
/// dynamite dropped every frame on the lowest cell it fits, the grid scrolling and saving as it goes.
/// Prints "saved &lt;saves&gt; &lt;milliseconds&gt; &lt;scrolls&gt;" whenever the grid has written its file.
/// </summary>
public static class MineProbe
{
    public static int Run(string folder)
    {
        Log.ConsoleEnabled = false;
        using var host = new HeadlessHost(_ =>
        {
            Scenes.Register(0, "startup", () => ApplicationObject.Create());
            Scenes.Register(1, "mine", () => LocationScene.Build(LocationType.MINE));
        }, folder);
        host.Start(0);
        MineUtils.AppendPicksAmount(1_000_000, 0);
        MineUtils.AppendSmallDynamitesAmount(1_000_000, 0);
        MineUtils.AppendBigDynamitesAmount(1_000_000, 0);
        Scenes.Load("mine");
        host.Step(2);
        var grid = EngineObject.FindObjectOfType<MineGameController>(includeInactive: true)!;
        grid.GameObject.SetActive(true);
        host.Advance(1f);
        var clock = Stopwatch.StartNew();
        Console.WriteLine($"ready {grid.SaveCount}");
        int saves = grid.SaveCount, turn = 0, scrolls = 0, bottom = grid.RowAt(0).RowNumber;
        var kinds = new[] { MineGameToolType.PICK, MineGameToolType.PICK, MineGameToolType.DYNAMITE, MineGameToolType.PICK, MineGameToolType.DYNAMITE_BIG };
        while (true)
        {
            var kind = kinds[turn++ % kinds.Length];
            var target = BlastAct.Lowest(grid, kind);
            if (target is not null)
            {
                grid.SetCurrentToolType(kind);
                grid.OnDropItem(target.Transform.Position);
            }
            host.Step(3, 0.1f);
            if (grid.RowAt(0).RowNumber != bottom)
            {
                bottom = grid.RowAt(0).RowNumber;
                scrolls++;
            }
            if (grid.SaveCount != saves)
            {
                saves = grid.SaveCount;
                Console.WriteLine($"saved {saves} {clock.ElapsedMilliseconds} {scrolls}");
            }
        }
    }
}
