/*
 * Forces the random draws, then strokes the lever or drops prizes directly, and checks what
 * appears, what a tap pays and when the tap hint shows. ForcedDraws knows a draw only by its upper
 * bound: the gem roll uses a bound of the active pump, the chest roll 50, 200 or 500, and the
 * chest kind 101. A gem or chest is won when its draw gives 42. Landing, tapping and removal are
 * then followed by stepping the host until the prize reaches the wanted state.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.Pump;

/// <summary>The gem and chest rolls after a stroke, with the random source forced.</summary>
public class PumpPrizeRollTests
{
    /// <summary>Integer draws answered by their upper bound; every draw is recorded.</summary>
    private sealed class ForcedDraws
    {
        /// <summary>
        /// Upper bounds in the order drawn, repeats included, so a test can read off the sequence
        /// of rolls or prove that one never took place.
        /// </summary>
        public readonly List<int> Bounds = new();
        /// <summary>
        /// Forced results by upper bound; two rolls with the same bound would get the same answer.
        /// </summary>
        public readonly Dictionary<int, int> Answers = new();

        /// <summary>
        /// Creating the object installs it as the integer source, so draws made earlier are neither
        /// recorded nor forced.
        /// </summary>
        public ForcedDraws() => GameRandom.IntOverride = (min, max) =>
        {
            Bounds.Add(max);
            // A bound without an answer gets the lowest value, which loses the gem and chest
            // rolls, so a test wins only what it asks for.
            return Answers.TryGetValue(max, out var v) ? v : min;
        };
    }

    private static List<PumpPrize> Prizes() => EngineObject.FindObjectsOfType<PumpPrize>();

    [Theory]
    [InlineData(MachineType.NORMAL, 2000)]
    [InlineData(MachineType.SILVER, 500)]
    [InlineData(MachineType.COWBOY, 1000)]
    [InlineData(MachineType.GOLD_DOUBLE, 400)]
    public void GemRollUsesTheActivePumpsBoundAndDropsAGemOn42(MachineType kind, int bound)
    {
        using var field = new HomeField();
        MachineUtils.SetActiveMachine(kind);
        // Lets the pump change take effect before the lever is worked.
        field.Host.Step();
        var draws = new ForcedDraws();
        // SILVER's bound of 500 is also a chest bound, but no chest has dropped in this test, so
        // the chest roll still uses 50 and the two do not mix.
        draws.Answers[bound] = 42;
        field.Stroke();
        Assert.Contains(bound, draws.Bounds);
        var gem = Assert.Single(Prizes());
        Assert.Equal(PrizeType.DiamondsRuby, gem.Type);
        draws.Answers[bound] = 41;
        field.Stroke();
        // 41 misses, so the single prize found is still the gem of the first stroke.
        Assert.Single(Prizes());
    }

    [Fact]
    public void ChestChanceFallsFromOneIn50ToOneIn200ToOneIn500()
    {
        using var field = new HomeField();
        var draws = new ForcedDraws();
        // With all three bounds winning, each stroke drops a chest and moves the chance on.
        draws.Answers[50] = 42;
        draws.Answers[200] = 42;
        draws.Answers[500] = 42;
        for (int i = 0; i < 4; i++) field.Stroke();
        // The bound depends on the chests dropped so far: 0 gives 50, 1 gives 200, and 2 or more
        // give 500. The filter leaves out the gem's and the chest kind's draws.
        Assert.Equal(new[] { 50, 200, 500, 500 }, draws.Bounds.Where(b => b is 50 or 200 or 500));
        Assert.Equal(4, field.Game.Data.GetLong(MachineExtractionController.CHEST_PRIZES_COUNT));
        Assert.Equal(4, Prizes().Count(p => p.Type == PrizeType.Case));
    }

    [Fact]
    public void NoChestIsRolledWhileEverySlotHoldsAChest()
    {
        using var field = new HomeField();
        for (int slot = 1; slot <= 4; slot++) ChestUtils.SetChestSlot(ChestType.BRONZE, slot);
        var draws = new ForcedDraws();
        draws.Answers[50] = 42;
        for (int i = 0; i < 3; i++) field.Stroke();
        // The roll is skipped and not merely lost. The drop count stays at 0 as well, so the first
        // stroke after a slot frees up still rolls with 50 and wins.
        Assert.DoesNotContain(50, draws.Bounds);
        Assert.Empty(Prizes());
        Assert.Equal(0, field.Game.Data.GetLong(MachineExtractionController.CHEST_PRIZES_COUNT));
        // A slot frees up: the next stroke rolls again.
        ChestUtils.SetChestSlot(ChestType.NONE, 3);
        field.Stroke();
        Assert.Single(Prizes());
    }

    [Fact]
    public void OneStrokeCanDropBothAGemAndAChest()
    {
        using var field = new HomeField();
        var draws = new ForcedDraws();
        draws.Answers[2000] = 42;
        draws.Answers[50] = 42;
        field.Stroke();
        // Sorted by type, so the order in which the two prizes are made does not matter.
        Assert.Equal(new[] { PrizeType.DiamondsRuby, PrizeType.Case }, Prizes().Select(p => p.Type).OrderBy(t => t));
    }

    /// <summary>
    /// The pairs 60/61 and 90/91 fix both borders: up to 60 is bronze, 61 to 90 silver, and from 91
    /// gold.
    /// </summary>
    [Theory]
    [InlineData(0, ChestType.BRONZE)]
    [InlineData(60, ChestType.BRONZE)]
    [InlineData(61, ChestType.SILVER)]
    [InlineData(90, ChestType.SILVER)]
    [InlineData(91, ChestType.GOLD)]
    [InlineData(100, ChestType.GOLD)]
    public void ChestKindRoll(int roll, ChestType kind)
    {
        using var field = new HomeField();
        var draws = new ForcedDraws();
        draws.Answers[101] = roll;
        var chest = field.Controller.DropChest();
        Assert.Equal(kind, chest.ChestType);
    }

    [Fact]
    public void ChestIsNotTappableWhileItRisesAndPaysOneChestOnceLanded()
    {
        using var field = new HomeField();
        var draws = new ForcedDraws();
        draws.Answers[101] = 95;
        var chest = field.Controller.DropChest();
        // Ten frames leave the chest still rising, so the tap on it must pay nothing.
        field.Host.Step(10);
        field.Host.TapOn(chest.GameObject);
        Assert.Equal(0, ChestUtils.GetChestsCount(ChestType.GOLD));
        Assert.True(field.Host.StepUntil(() => chest.Landed, 200));
        field.Host.TapOn(chest.GameObject);
        Assert.Equal(1, ChestUtils.GetChestsCount(ChestType.GOLD));
        // The chest is still there after the paying tap, so it has to remember that it was
        // collected.
        field.Host.TapOn(chest.GameObject);
        Assert.Equal(1, ChestUtils.GetChestsCount(ChestType.GOLD));
        Assert.True(field.Host.StepUntil(() => chest == null, 200));
    }

    [Fact]
    public void TappingAGemTwicePaysOneRuby()
    {
        using var field = new HomeField();
        using var log = new EventLog(MessengerKeys.RUBIES_CHANGED);
        var gem = field.Controller.DropDiamond();
        Assert.True(field.Host.StepUntil(() => gem.Landed, 200));
        field.Host.TapOn(gem.GameObject);
        field.Host.TapOn(gem.GameObject);
        // The gem pays into the rubies, and the diamonds stay at 0 in spite of the name
        // DropDiamond.
        Assert.Equal(1.0, PlayerState.GetRubiesCount());
        Assert.Equal(0.0, PlayerState.GetDiamondsCount());
        // Single shows that the second tap raised no event either, and the one event carries a
        // delay of 1.2.
        Assert.Equal(1.2f, Assert.Single(log.Events).Bundle.Get<float>(MessengerKeys.DELAY_VALUE));
        Assert.True(field.Host.StepUntil(() => gem == null, 200));
    }

    [Fact]
    public void TheFirstGemAndTheFirstChestEverShowTheTapHintOnlyOnce()
    {
        // Both sessions use this folder, which outlives the first field, so the second can find
        // the preferences saved there.
        using var folder = new TempFolder();
        using (var field = new HomeField(folder))
        {
            var gem = field.Controller.DropDiamond();
            var hand = gem.GetComponentInChildren<PrizeHand>(true)!;
            field.Host.Step(20);
            Assert.False(hand.Shown);
            Assert.True(field.Host.StepUntil(() => gem.Landed, 200));
            // The hint is expected a frame after landing, not while the gem is still rising.
            field.Host.Step();
            Assert.True(hand.Shown);
            var second = field.Controller.DropDiamond();
            Assert.True(field.Host.StepUntil(() => second.Landed, 200));
            field.Host.Step();
            Assert.False(second.GetComponentInChildren<PrizeHand>(true)!.Shown);
            // The chest has a flag of its own, so its hint still shows after the gem's has been
            // used up.
            var chest = field.Controller.DropChest();
            Assert.True(field.Host.StepUntil(() => chest.Landed, 200));
            field.Host.Step();
            Assert.True(chest.GetComponentInChildren<PrizeHand>(true)!.Shown);
            Assert.Equal(1, Preferences.GetInt(PumpPrize.FirstDropDiamondPref));
            Assert.Equal(1, Preferences.GetInt(PumpPrize.FirstDropChestPref));
            Preferences.Save(); // as the desktop host does when the window closes
        }
        // The flags live in the device preferences, so a new session (or a progress reset) shows no hint.
        using (var field = new HomeField(folder))
        {
            var gem = field.Controller.DropDiamond();
            Assert.True(field.Host.StepUntil(() => gem.Landed, 200));
            field.Host.Step();
            Assert.False(gem.GetComponentInChildren<PrizeHand>(true)!.Shown);
        }
    }
}
