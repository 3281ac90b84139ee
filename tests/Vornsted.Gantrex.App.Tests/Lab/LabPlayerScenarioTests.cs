/*
 * Plays one long session through taps and clock jumps: a research is paid and finished, its pump
 * applied at home, a part forged and collected, and a chest prize received. The stages share one
 * game and one save, so their order matters; the pump must be owned before the catalogue can offer
 * it. Waiting hours are skipped by advancing the clock, after which the host runs for a moment so
 * the scenes notice.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using C = Vornsted.Gantrex.App.Production.ConstructorType;

namespace Vornsted.Gantrex.App.Tests.Lab;

/// <summary>A player's afternoon in the laboratory and the forge, with taps and the clock, over a save file.</summary>
public sealed class LabPlayerScenarioTests : IDisposable
{
    private readonly LabGame _game = new();

    public void Dispose() => _game.Dispose();

    private HeadlessHost Host => _game.Host;

    /// <summary>
    /// Hides the speaking face first, since it could cover the target, then gives the screen time
    /// to settle before the tap and to react after it.
    /// </summary>
    private void Tap(Behaviour target)
    {
        LabGame.Faces.Hide(true);
        Host.Advance(0.2f);
        Host.TapOn(target.GameObject);
        Host.Advance(0.5f);
    }

    [Fact]
    public void A_research_paid_and_finished_gives_a_pump_to_apply_and_the_forge_and_a_chest_fill_the_constructor()
    {
        LabGame.Balances(money: 1_000);
        LocationUtils.AppendVisits(LocationType.DESERT, 1);
        LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.DESERT_OILPUMP, 1);
        // Marks the opened message of each research as shown, so that the completion message is
        // what the face has to say later.
        foreach (var r in ResearchesContainer.GetAll()) ResearchUtils.SetResearchOpenedMessageShown(r.Type, true);

        // The laboratory: pay the shake pump's research, come back an hour later.
        _game.Enter(LocationType.LABORATORY);
        Tap(LabGame.Panel._researchesItemsButton!);
        var lab = LabGame.Find<ResearchItemsDialog>()!;
        var row = lab._list!.UsedItems.Values.Select(v => v.ItemView.GetComponent<ResearchItemView>()!).First(r => r.Research!.Type == ResearchType.PUMP_ACCELEROMETER);
        Tap(row._buyButton!);
        // The pump's research costs 650, which leaves 350 of the 1,000.
        Assert.Equal(350, PlayerState.GetMoneyCount());
        Tap(lab._closeButton!);
        // The clock jumps without running frames; the half second below is when the finished
        // research is noticed.
        _game.Clock.AdvanceSeconds(3_600);
        Host.Advance(0.5f);
        Assert.True(LabGame.FaceSays(TermKeys.ResearchCompleteMessage));

        // Home: the catalogue has it, owned; apply it.
        Tap(LabGame.Panel._homeButton!);
        Assert.Equal("home", Scenes.ActiveName);
        Tap(LabGame.Find<HomeLocation>()!._customPumpsButton!);
        var catalogue = LabGame.Find<CustomItemsDialog>()!;
        int position = catalogue.Items.ToList().FindIndex(i => i is CustomMachineData { Type: MachineType.ACCELEROMETER });
        var list = catalogue._listView!;
        var content = (RectTransform)list.Transform;
        // Scrolls the row into view. Rows lie at negative heights, so one at -500 puts the content
        // at 440, which leaves 60 units above it.
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, -list.PositionSource.GetItemPosition(position, content).Y - 60);
        // The list keeps views only for rows in sight, so it must refresh before the row is looked
        // up in UsedItems.
        list.RefreshVisible();
        Host.Step();
        var shaker = list.UsedItems[position].ItemView.GetComponent<CustomItemView>()!;
        Assert.Equal(CustomItemState.WAIT_FOR_APPLY, shaker.ShownState);
        Tap(shaker._actionButton!);
        Assert.Equal(MachineType.ACCELEROMETER, MachineUtils.GetActiveMachineType());

        // The forge: the first bronze part is free; an hour later it lies on the anvil.
        _game.Enter(LocationType.FORGE);
        Tap(LabGame.Panel._forgeButton!);
        Tap(LabGame.Find<ForgeDialog>()!._startButton!);
        Assert.Equal(ForgeDetailState.IN_PROGRESS, ForgeUtils.GetState());
        _game.Clock.AdvanceSeconds(3_600);
        Host.Advance(0.5f);
        var part = LabGame.Find<ForgeController>()!.Item!;
        Tap(part);
        var item = LabGame.Find<ItemDialog>()!;
        Tap(item._newItemView!._acceptButton!);
        Host.Advance(2.5f);
        Assert.Null(LabGame.Find<ItemDialog>());
        Assert.True(ConstructorUtils.IsPartOwned(C.BRONZE, ConstructorPartType.PART_00));
        Assert.Equal(ForgeDetailState.WAITING, ForgeUtils.GetState());

        // A chest's part prize flies into its pump's grid.
        var canvas = Canvas.Create("Chest");
        var tile = PrizeTileTemplate.Create(canvas.RectTransform, "Tile", Vector2.Zero);
        Host.Step();
        tile.SetPrize(PrizeType.ConstructorPart, 1, showConsIcon: true);
        // The tile picks the part, so the test reads it back instead of expecting a certain one.
        var (constructor, piece) = (tile.ConsType, tile.PartType);
        // Has to be read before the prize is applied, because applying it makes the part held. It
        // decides whether the dialog shows a new part or a duplicate.
        bool before = ConstructorUtils.IsPartOwned(constructor, piece);
        tile.ApplyPrize(ConstructorPlace.chest, "chest");
        Host.Advance(0.4f);
        item = LabGame.Find<ItemDialog>()!;
        Assert.True(ConstructorUtils.IsPartOwned(constructor, piece));
        if (!before)
        {
            Tap(item._newItemView!._acceptButton!);
            Host.Advance(1.5f);
            // Looked at after the landing but before the dialog closes, as the grid goes with it.
            Assert.True(item._grid!.PartsOf(constructor)[ConstructorUtils.GetPartIndex(constructor, piece)].GameObject.ActiveSelf);
            Host.Advance(0.5f);
        }
        else Tap(item._existingItemView!._acceptButton!);
        Assert.Null(LabGame.Find<ItemDialog>());
    }
}
