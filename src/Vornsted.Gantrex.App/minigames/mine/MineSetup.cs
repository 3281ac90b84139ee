using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>The mine's designer-tuned numbers: the grid's geometry and timing, the ground odds and the tool plants.</summary>
public static class MineSetup
{
    // ---- the grid ------------------------------------------------------------------------------

    // Seven columns (0 to 6) at one cell step fill the 7.2-unit portrait width with a little margin.
    public const int Columns = 7;
    public const float Step = 0.955f;

    // Ten rows fill the height between the top panel and the tool row.
    public const int RowsCount = 10;

    // The top row's local height: a recycled row lands one step below the lowest row, so
    // StartY - (RowsCount - 1) * Step = -Step, that is 9 x 0.955 - 0.955.
    public const float StartY = (RowsCount - 1) * Step - Step;

    // A recycled row is placed here, one step below position 0.
    public const float RecycledY = -Step;

    // The digging rules look neighbours up a little inside the next cell, not on its edge.
    public const float NeighbourOffset = 0.95f;

    // One scroll: every row rises one step in 0.2 s at constant speed; the moving background a little
    // more (1.0) for depth; the top row is recycled 0.2 s after the background stopped.
    public const float RowUpDistance = 0.955f;
    public const float RowUpSeconds = 0.2f;
    public const float MovingBgDistance = 1.0f;
    public const float ResortDelay = 0.2f;

    // The scroll test (and the save) runs every half second, the first a second after the grid is built.
    public const float CheckFirstDelay = 1f;
    public const float CheckPeriod = 0.5f;

    // Sliding in takes half a second, the background fading in over a second; sliding out takes a
    // second towards the right, and the grid then waits off screen on the left.
    public const float SlideInSeconds = 0.5f;
    public const float BgFadeSeconds = 1f;
    public const float SlideOutSeconds = 1f;
    public const float OffScreenX = 16f;

    // A dug bomb blasts its 3 x 3 block after half a second (so chained bombs go off one by one).
    public const float BombFuseSeconds = 0.5f;

    // An explosion reaching unexplored ground hardens it to stone at 20 draws of 1 to 99, else digs it.
    public const int DarkStoneChance = 20;
    public const int DarkDrawMax = 99;

    // Uncovered ground: r is drawn from 1 to 100 and the first threshold r does not exceed wins.
    // 75 % plain ground, 9 % stone (5 hard, 4 cracked), 2 % bombs and 14 % treasure.
    public static readonly (int Threshold, GroundType Ground)[] GroundOdds =
    {
        (75, GroundType.REGULAR),
        (80, GroundType.STONE_1),
        (84, GroundType.STONE_2),
        (86, GroundType.BOMB),
        (91, GroundType.OIL),
        (95, GroundType.SILVER_TOKEN),
        (96, GroundType.GOLD_TOKEN),
        (97, GroundType.DIAMOND_RUBY),
        (98, GroundType.BRONZE_CASE),
        (99, GroundType.SILVER_CASE),
        (100, GroundType.GOLD_CASE),
    };
    public const int GroundDrawMax = 100;

    // Treasures: oil between half and the whole of the home barrel's volume, one or two tokens or rubies.
    public const float OilShareMin = 0.5f;
    public const int TokensMin = 1;
    public const int TokensMax = 2;

    // What 100 uncovered cells give on average, from the odds above: 5 oil treasures (each half to a
    // whole home volume), 6 silver and 1.5 gold tokens, 1.5 rubies, 3 chests, 2 bombs and 9 stones.
    // At the lowest diamond price (1,000) a pick (worth 0.5 diamonds, 500 money) digs out less than its
    // worth: the mine is a pastime and a source of chests, not an income.

    // ---- the tool plants ------------------------------------------------------------------------

    // Each plant runs the duration the statistics screen shows for it (MineUtils.GetMineToolResearchTime),
    // so the dial and the plant agree: 10, 20 and 30 minutes.
    // A batch is one sitting's digging: 10 picks, 3 small or 2 big dynamite.
    // The price is the batch's worth in diamonds, a tool being worth 0.5 (pick), 1 (small) and 2 (big)
    // diamonds as the premium shop prices its tool bundles: 5, 3 and 4 diamonds, that is 5,000, 3,000
    // and 4,000 money at the lowest diamond price.
    public static readonly PlantSetup[] Plants =
    {
        new(MineGameToolType.PICK, LocationUpgradeType.MINE_PICKS_PLANT, Minutes: 10, ToolsMadeCount: 10, ToolWorth: 0.5f),
        new(MineGameToolType.DYNAMITE, LocationUpgradeType.MINE_SMALL_DYNAMITE_PLANT, Minutes: 20, ToolsMadeCount: 3, ToolWorth: 1f),
        new(MineGameToolType.DYNAMITE_BIG, LocationUpgradeType.MINE_BIG_DYNAMITE_PLANT, Minutes: 30, ToolsMadeCount: 2, ToolWorth: 2f),
    };

    public static PlantSetup Plant(MineGameToolType tool) => Array.Find(Plants, p => p.Tool == tool)
        ?? throw new ArgumentOutOfRangeException(nameof(tool), tool, "no plant makes this tool");

    // Collected tools scatter within 2.5 units of the collect button, then fly to their counter.
    public const float PlantScatterRadius = 2.5f;
}
