/*
 * Plays one trip into the mine minigame per session, provided the mine is open and some tool is in
 * stock. Missing upgrades for the way down are bought first, each taking a turn of its own. During
 * the trip a helper repeatedly picks a tool and a cell, the tool is dragged there, and a fall in
 * the total stock tells whether it was really used. Uncollected treasures are tapped after each
 * drag, before the next move is chosen.
 */
using Vornsted.Gantrex.App.Minigames.Mine;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// The mine, once a session while there are tools: its storage and train bought when the money allows,
/// then down the entrance, the tools dragged onto the cells (picks on ground, dynamite on dug cells), the
/// treasures tapped into the cart, and up again.
/// </summary>
public sealed class DigTheMine : Activity
{
    /// <summary>Tools a player spends in one trip down.</summary>
    public const int ToolsPerTrip = 12;

    /// <summary>
    /// Starts at -1 so that a session counted from zero is not taken for one already played.
    /// </summary>
    private int _lastSession = -1;

    private static readonly LocationUpgradeType[] WayDown = { LocationUpgradeType.MINE_STORAGE, LocationUpgradeType.MINE_TRAIN };

    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.OpenDialogs.Count > 0 || Sight.Face is not null || player.Plan.ResetGoal() is not null) return false;
        if (_lastSession == player.Sessions || !LocationUtils.IsOpened(LocationType.MINE)) return false;
        if (MineUtils.GetPicksAmount() + MineUtils.GetSmallDynamitesAmount() + MineUtils.GetBigDynamitesAmount() <= 0) return false;
        // When both upgrades are owned, FirstOrDefault gives the enum's default value, which is
        // compared with NONE to mean nothing is missing. The var pattern only names the result.
        if (WayDown.FirstOrDefault(u => LocationUpgradeUtils.GetUpgradesCount(u) == 0) is var missing && missing != LocationUpgradeType.NONE)
        {
            var row = LocationUpgradesContainer.Get(missing);
            double price = LocationUpgradeUtils.GetPrice(row);
            // Even when affordable, the upgrade waits if it costs more than the plan's next price.
            if (PlayerState.GetMoneyCount() < price || price > player.Plan.NextPrice()) return false;
            return BuyUpgrade.Buy(player, LocationType.MINE, row, price);
        }
        // Set before travelling, so a trip that fails on the way is not tried again this session.
        // Buying an upgrade returns earlier and leaves the session's trip available.
        _lastSession = player.Sessions;
        if (!player.Travel.GoTo(LocationType.MINE)) return false;
        var hands = player.Hands;
        var mine = Sight.Find<MineController>();
        if (mine?._miniGameButton is not { } entrance) return true;
        hands.WaitFor(() => entrance.GameObject.ActiveInHierarchy, 2);
        if (!entrance.GameObject.ActiveInHierarchy) return true;
        hands.Tap(entrance.GameObject);
        var grid = Sight.Find<MineGameController>();
        if (!hands.WaitFor(() => grid is { IsOpen: true, IsBuilt: true }, 3)) return true;
        hands.Wait(MineSetup.SlideInSeconds + 0.2);
        int used = 0;
        // At most 24 drags for 12 tools: a drag that uses nothing still counts as a try, so
        // refused drops cannot keep the loop going forever.
        for (int i = 0; i < ToolsPerTrip * 2 && used < ToolsPerTrip && grid!.IsOpen && Sight.Face is null; i++)
        {
            var (tool, target) = NextMove(grid);
            if (tool is null || target is null) break;
            long before = Stock();
            // The tool's position is already a screen point, while the cell's world position has
            // to be converted by the main camera.
            hands.Drag(HeadlessHost.ScreenPointOf(tool.GameObject), Camera.Main!.WorldToScreen(new System.Numerics.Vector2(target.Transform.Position.X, target.Transform.Position.Y)), 12);
            hands.Wait(1.0);
            if (Stock() < before)
            {
                used++;
                player.Milestones.Mark(player, GameMilestones.FirstMineDig);
            }
            // The list is a snapshot, and each treasure is checked again before its tap because an
            // earlier tap may have removed it. Bombs are left alone.
            foreach (var treasure in Sight.All<MineTresure>().Where(t => !t.IsCollected && t.PrizeType != GroundType.BOMB).ToList())
                if (EngineObject.IsAlive(treasure) && treasure.GameObject.ActiveInHierarchy) hands.TapAt(HeadlessHost.ScreenPointOf(treasure.GameObject));
            while (grid.IsScrolling) hands.Wait(0.2);
        }
        player.Note($"digs the mine: {used} tools");
        if (used > 0) player.Collected();
        // The grid may have closed itself during the trip, so the close button is tapped only
        // while it is still open.
        if (grid!.IsOpen && grid._closeButton is { } close) hands.Tap(close.GameObject);
        hands.Wait(1.2);
        return true;
    }

    private static long Stock() => MineUtils.GetPicksAmount() + MineUtils.GetSmallDynamitesAmount() + MineUtils.GetBigDynamitesAmount();

    /// <summary>A pick on the lowest ground it can dig, else dynamite on the lowest dug cell, nearest the middle.</summary>
    private static (MineGameTool? Tool, MineSlot? Target) NextMove(MineGameController grid)
    {
        // The order is a preference: dynamite is considered only when no pick is available or no
        // cell suits one, and big dynamite comes last.
        foreach (var kind in new[] { MineGameToolType.PICK, MineGameToolType.DYNAMITE, MineGameToolType.DYNAMITE_BIG })
        {
            long stock = kind switch
            {
                MineGameToolType.PICK => MineUtils.GetPicksAmount(),
                MineGameToolType.DYNAMITE => MineUtils.GetSmallDynamitesAmount(),
                _ => MineUtils.GetBigDynamitesAmount(),
            };
            var tool = Sight.All<MineGameTool>().FirstOrDefault(t => t.ToolType == kind && t.IsAvailable);
            if (stock <= 0 || tool is null) continue;
            MineSlot? best = null;
            float bestScore = float.MaxValue;
            for (int position = 0; position < grid.Rows.Count; position++)
                foreach (var slot in grid.RowAt(position).Slots)
                {
                    bool fits = kind == MineGameToolType.PICK
                        ? slot.SlotGroundType is not (GroundType.DESTROYED or GroundType.DARK or GroundType.NONE)
                        : slot.SlotGroundType == GroundType.DESTROYED;
                    // The row outweighs the column while the offset from slot 3 is below 10: row
                    // 2, slot 5 scores 22 and beats row 3, slot 3 with 30. On a tie the first cell
                    // found stays.
                    float score = position * 10 + MathF.Abs(slot.SlotNumber - 3);
                    if (fits && score < bestScore) { bestScore = score; best = slot; }
                }
            if (best is not null) return (tool, best);
        }
        // No tool has a fitting cell, which ends the trip's loop.
        return (null, null);
    }
}
