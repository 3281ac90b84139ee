using System.Collections;
using Vornsted.Gantrex.App.Minigames.Mine;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// "--act blast": in the mine (gone to when elsewhere), the grid opened with tools in stock and dug by
/// itself: picks on the lowest ground they fit, small and big dynamite on dug cells, one every 0.4
/// game seconds, the grid scrolling and saving as it goes. Logs each blast.
/// </summary>
public static class BlastAct
{
    public const long Stock = 100;

    public static IEnumerator Run()
    {
        string mine = LocationsContainer.Get(LocationType.MINE).SceneName;
        if (Scenes.ActiveName != mine) Scenes.Load(mine);
        MineGameController? grid = null;
        while ((grid = EngineObject.FindObjectOfType<MineGameController>(includeInactive: true)) is null) yield return null;
        Context.DataHelper.RunBatch(() =>
        {
            MineUtils.AppendPicksAmount(Math.Max(0, Stock - MineUtils.GetPicksAmount()), 0);
            MineUtils.AppendSmallDynamitesAmount(Math.Max(0, Stock - MineUtils.GetSmallDynamitesAmount()), 0);
            MineUtils.AppendBigDynamitesAmount(Math.Max(0, Stock - MineUtils.GetBigDynamitesAmount()), 0);
        });
        grid.GameObject.SetActive(true);
        yield return Wait.Seconds(0.6f);
        var kinds = new[] { MineGameToolType.PICK, MineGameToolType.DYNAMITE, MineGameToolType.PICK, MineGameToolType.DYNAMITE_BIG };
        for (int turn = 0; EngineObject.IsAlive(grid) && grid.IsOpen; turn++)
        {
            var kind = kinds[turn % kinds.Length];
            if (grid.IsBuilt && !grid.IsScrolling && Lowest(grid, kind) is { } target)
            {
                grid.SetCurrentToolType(kind);
                grid.OnDropItem(target.Transform.Position);
                if (kind != MineGameToolType.PICK) DevActs.Say($"blast {kind} at cell {target.SlotNumber}, saves {grid.SaveCount}");
            }
            yield return Wait.Seconds(0.4f);
        }
    }

    /// <summary>The lowest cell of the grid a tool fits: ground for a pick, a dug cell for dynamite.</summary>
    public static MineSlot? Lowest(MineGameController grid, MineGameToolType kind)
    {
        for (int position = 0; position < grid.Rows.Count; position++)
            foreach (var slot in grid.RowAt(position).Slots)
            {
                bool fits = kind == MineGameToolType.PICK
                    ? slot.SlotGroundType is not (GroundType.DESTROYED or GroundType.DARK or GroundType.NONE)
                    : slot.SlotGroundType == GroundType.DESTROYED;
                if (fits) return slot;
            }
        return null;
    }
}
