using System.Collections;
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// Opens the grid, and in the dig demo works it like a player: drags the pick onto plain ground next to
/// the dug space, small dynamite onto a dug cell low in the shaft, big dynamite onto another, and taps
/// the treasures that fall, over and over.
/// </summary>
public sealed class MineDemoDriver : Behaviour
{
    public bool Dig;

    private MineGameController? _grid;

    protected override void OnFirstFrame()
    {
        _grid = FindObjectOfType<MineGameController>(includeInactive: true);
        if (_grid is null) return;
        _grid.GameObject.SetActive(true);
        if (Dig) StartRoutine(Work());
    }

    private IEnumerator Work()
    {
        yield return Wait.Seconds(0.6f);
        // The first dig finds a bomb, so the show opens with a blast.
        if (_grid is { IsBuilt: true } && _grid.RowAt(3).Slots[3] is { SlotGroundType: GroundType.REGULAR } bomb && Tool(MineGameToolType.PICK) is { } pick)
        {
            bomb.LoadSlot(GroundType.BOMB);
            yield return Wait.Seconds(0.6f);
            yield return Drag(pick, bomb);
            yield return Wait.Seconds(1.5f);
        }
        while (_grid is not null && _grid.IsOpen)
        {
            foreach (var kind in new[] { MineGameToolType.PICK, MineGameToolType.PICK, MineGameToolType.DYNAMITE, MineGameToolType.PICK, MineGameToolType.DYNAMITE_BIG })
            {
                var target = Target(kind);
                var tool = Tool(kind);
                if (target is null || tool is null || !tool.IsAvailable) continue;
                yield return Drag(tool, target);
                // Long enough to see what fell, with its count, before it is collected.
                yield return Wait.Seconds(1.1f);
                foreach (var treasure in _grid.TreasureLayer.GameObject.GetComponentsInChildren<MineTresure>())
                    if (treasure.PrizeType != GroundType.BOMB && !treasure.IsCollected) { treasure.Tap(); yield return Wait.Seconds(0.2f); }
                yield return Wait.Seconds(0.3f);
            }
        }
    }

    private IEnumerator Drag(MineGameTool tool, MineSlot target)
    {
        tool.BeginDrag();
        var from = tool.Transform.Position;
        var to = target.Transform.Position;
        const int steps = 18;
        for (int i = 1; i <= steps; i++)
        {
            float t = i / (float)steps;
            // An arc up from the tool bar, as a finger would carry it.
            var p = Vector3.Lerp(from, to, t) + new Vector3(0, MathF.Sin(t * MathF.PI) * 0.8f, 0);
            tool.DragTo(new Vector3(p.X, p.Y, 0));
            yield return null;
        }
        yield return Wait.Seconds(0.3f);
        tool.EndDrag(new Vector3(to.X, to.Y, 0));
    }

    private static MineGameTool? Tool(MineGameToolType kind)
    {
        foreach (var t in FindObjectsOfType<MineGameTool>())
            if (t.ToolType == kind) return t;
        return null;
    }

    // The lowest cell the tool may be used on, nearest the middle column.
    private MineSlot? Target(MineGameToolType kind)
    {
        if (_grid is null) return null;
        MineSlot? best = null;
        float bestScore = float.MaxValue;
        for (int position = 0; position < _grid.Rows.Count; position++)
            foreach (var slot in _grid.RowAt(position).Slots)
            {
                bool fits = kind == MineGameToolType.PICK
                    ? slot.SlotGroundType is not (GroundType.DESTROYED or GroundType.DARK or GroundType.NONE)
                    : slot.SlotGroundType == GroundType.DESTROYED;
                if (!fits) continue;
                float score = position * 10 + MathF.Abs(slot.SlotNumber - 3) + (kind == MineGameToolType.DYNAMITE_BIG ? 0 : GameRandom.Range(0f, 3f));
                if (score < bestScore) { bestScore = score; best = slot; }
            }
        return best;
    }
}
