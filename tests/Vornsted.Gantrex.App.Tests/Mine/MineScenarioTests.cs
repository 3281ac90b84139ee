/*
 * Plays one long session by taps and drags and then opens a second game on the same folder to see
 * that it all came back. The steps build on each other: the train opens the way down, digging
 * leads to treasure and blasting, closing the grid brings the next help face, and a bought plant
 * makes more picks. Scripted random draws fix what the digs uncover. Before quitting, the stock,
 * the cells and the row order are copied into locals, which are then compared with the save file
 * and the reopened grid.
 */
using Vornsted.Gantrex.App.Minigames.Mine;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using static Vornsted.Gantrex.App.Minigames.Mine.GroundType;
using static Vornsted.Gantrex.App.Production.MineGameToolType;

namespace Vornsted.Gantrex.App.Tests.Mine;

/// <summary>A player's first afternoon in the mine, by clicks and drags on a manual clock, then the game started again.</summary>
public sealed class MineScenarioTests : IDisposable
{
    private readonly ScriptedRandom _random = new();
    /// <summary>
    /// Owned by the test and not by either game, so the save outlives the first game and the second
    /// can open it.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        _random.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Looked up at each use, because the second game has a controller of its own.
    /// </summary>
    private static HelpFaceController Faces => EngineObject.FindObjectOfType<HelpFaceController>()!;

    /// <summary>
    /// Waits for the face to open before tapping, and for it to close afterwards; a step that
    /// expects the next face relies on none being left active.
    /// </summary>
    private static void DismissFace(MineGame mine)
    {
        mine.Host.Advance(1.2f);
        Assert.True(Faces.Current!.IsOpen);
        mine.Host.Tap(new System.Numerics.Vector2(270, 480));
        mine.Host.Advance(1f);
        Assert.Equal(0, Faces.ActiveHelpsAmount);
    }

    /// <summary>
    /// Single fails unless exactly one row offers the type, so the list must be open. The count is
    /// expected to be 1 afterwards, so this works only for an upgrade not yet owned.
    /// </summary>
    private static void Buy(MineGame mine, LocationUpgradeType type)
    {
        var row = EngineObject.FindObjectsOfType<LocationUpgradeItemView>().Single(v => v.Upgrade?.Type == type);
        mine.Host.TapOn(row.BuyButton!.GameObject);
        Assert.Equal(1, LocationUpgradeUtils.GetUpgradesCount(type));
    }

    [Fact]
    public void First_visit_buy_the_train_dig_blast_collect_run_a_plant_and_find_it_all_after_a_restart()
    {
        // Declared outside the first game's block because the second game is compared with them.
        GroundType[][] cells;
        int[] order;
        long picks, small, big;
        using (var mine = new MineGame(_folder, seenHelps: false))
        {
            // Written before the scene is entered, and large enough for every upgrade and the
            // plant's batch.
            Library.App.Context.DataHelper.AppendDouble(PlayerState.MONEY, 2_000_000);
            mine.Enter();
            // The first visit: the mine face greets and gives the tools.
            Assert.Equal(Terms.Get(Library.Text.TermKeys.HelpMineWelcome), Faces.Current!.Label.Value);
            Assert.Equal((15, 10, 5), (MineUtils.GetPicksAmount(), MineUtils.GetSmallDynamitesAmount(), MineUtils.GetBigDynamitesAmount()));
            Assert.Equal("x15", mine.Controller._picksCount!.Value);
            DismissFace(mine);
            Assert.False(mine.Controller._miniGameButton!.GameObject.ActiveInHierarchy);   // no train, no way down

            // The upgrades list: the storage, then the train; the go-underground face once the list is closed.
            var panel = EngineObject.FindObjectOfType<CommonTopPanelController>()!;
            mine.Host.TapOn(panel._locationUpgradesButton!.GameObject);
            mine.Host.Advance(0.5f);
            Buy(mine, LocationUpgradeType.MINE_STORAGE);
            Buy(mine, LocationUpgradeType.MINE_TRAIN);
            mine.Host.Advance(0.5f);
            // The train is already bought, but its help face waits while the list is open; Escape
            // closes the list and lets it come.
            Assert.Equal(0, Faces.ActiveHelpsAmount);
            mine.Host.PressKey(Key.Escape);
            mine.Host.Advance(0.5f);
            Assert.Equal(Terms.Get(MineTermKeys.HelpGoUnderground), Faces.Current!.Label.Value);
            DismissFace(mine);

            // Down the entrance: the grid slides in.
            mine.Host.Advance(1f);                                         // the entrance has faded in
            mine.Host.TapOn(mine.Controller._miniGameButton!.GameObject);
            mine.Host.Advance(1.1f);
            Assert.True(mine.Grid.IsOpen);

            // A pick on plain ground: dug, the cell below uncovered (silver), a row scrolls up.
            _random.Grounds(93);
            mine.Drag(PICK, 3, 3);
            Assert.Equal(DESTROYED, mine.Cell(3, 3).SlotGroundType);
            Assert.Equal(SILVER_TOKEN, mine.Cell(2, 3).SlotGroundType);
            mine.Host.Advance(1f);
            // After one scroll the row numbered 9 stands at the bottom position, 0. RowAt takes a
            // position while RowNumber stays with the row, which is why the order is saved
            // separately at the end.
            Assert.Equal(9, mine.Grid.RowAt(0).RowNumber);

            // Dig the silver out and tap it: it flies into the cart and the tokens rise.
            _random.Tokens(2);
            // The same coordinates hit a different cell now: the silver uncovered at row 2 has
            // risen to row 3 with the scroll.
            mine.Drag(PICK, 3, 3);
            var silver = EngineObject.FindObjectsOfType<MineTresure>().Single();
            // Gives the treasure time to fall before its screen point is taken for the tap.
            mine.Host.Advance(0.8f);
            mine.Host.Tap(mine.Screen(silver.GameObject));
            Assert.Equal(2, CasinoUtils.GetTokensAmount(TokenType.Silver));
            mine.Host.Advance(1.5f);

            // Small dynamite on the lowest dug cell: its whole row goes.
            var lowest = Enumerable.Range(0, 10).First(p => mine.Grid.RowAt(p).Slots.Any(s => s.SlotGroundType == DESTROYED));
            var target = mine.Grid.RowAt(lowest).Slots.First(s => s.SlotGroundType == DESTROYED);
            mine.Drag(DYNAMITE, target);
            // Stone is allowed next to dug cells because a blast may only harden a dark cell or
            // crack a stone one, not clear it.
            Assert.All(mine.Grid.RowAt(lowest).Slots, s => Assert.Contains(s.SlotGroundType, new[] { DESTROYED, STONE_1, STONE_2 }));
            Assert.Equal(9, MineUtils.GetSmallDynamitesAmount());
            mine.Host.Advance(1.5f);

            // Close by the cross: the factories face; then start the pick plant and collect it ten minutes on.
            mine.Host.TapOn(mine.Grid._closeButton!.GameObject);
            mine.Host.Advance(1.2f);
            Assert.False(mine.Grid.GameObject.ActiveSelf);
            Assert.Equal(Terms.Get(MineTermKeys.HelpFactories), Faces.Current!.Label.Value);
            DismissFace(mine);
            mine.Host.TapOn(panel._locationUpgradesButton!.GameObject);
            mine.Host.Advance(0.5f);
            Buy(mine, LocationUpgradeType.MINE_PICKS_PLANT);
            mine.Host.PressKey(Key.Escape);
            var plant = mine.Plant(PICK);
            mine.Host.Advance(1.2f);
            // Read after the plant was bought, so the difference below is the batch price alone.
            double money = PlayerState.GetMoneyCount();
            mine.Host.TapOn(plant._madeButton!.GameObject);
            Assert.Equal(money - 5_000, PlayerState.GetMoneyCount());
            // Moves the clock without running frames; the two steps after it let the plant notice
            // that its batch is done.
            mine.Host.Clock.AdvanceSeconds(10 * 60);
            mine.Host.Step(2);
            Assert.True(plant._getButton!.GameObject.ActiveInHierarchy);
            long before = MineUtils.GetPicksAmount();
            mine.Host.TapOn(plant._getButton.GameObject);
            Assert.Equal(before + 10, MineUtils.GetPicksAmount());
            mine.Host.Advance(2f);

            // ToArray copies the values out, so the snapshot does not depend on the grid of a game
            // about to be disposed.
            cells = Enumerable.Range(0, 10).Select(p => mine.Grid.RowAt(p).Slots.Select(s => s.SlotGroundType).ToArray()).ToArray();
            order = Enumerable.Range(0, 10).Select(p => mine.Grid.RowAt(p).RowNumber).ToArray();
            (picks, small, big) = (MineUtils.GetPicksAmount(), MineUtils.GetSmallDynamitesAmount(), MineUtils.GetBigDynamitesAmount());
            mine.Host.Quit();
        }

        // Started with the same seenHelps value as the first game, so the absence of help faces
        // below comes from the save.
        using var again = new MineGame(_folder, seenHelps: false);
        // The file is checked before the scene is entered, so these numbers are what the first
        // game left behind.
        Assert.Equal(picks, again.Game.ReadFile("HashedLong", MineUtils.PICKS));
        Assert.Equal(small, again.Game.ReadFile("HashedLong", MineUtils.DYNAMITES_SMALL));
        Assert.Equal(big, again.Game.ReadFile("HashedLong", MineUtils.DYNAMITES_BIG));
        again.Enter();
        Assert.Equal(0, Faces.ActiveHelpsAmount);                          // every help seen once
        Assert.Equal(picks, MineUtils.GetPicksAmount());
        again.Host.TapOn(again.Controller._miniGameButton!.GameObject);
        again.Host.Advance(1.1f);
        Assert.Equal(order, Enumerable.Range(0, 10).Select(p => again.Grid.RowAt(p).RowNumber));
        // Compared by position, which means something only because the row order was matched just
        // before.
        for (int p = 0; p < 10; p++) Assert.Equal(cells[p], again.Grid.RowAt(p).Slots.Select(s => s.SlotGroundType));
    }
}
