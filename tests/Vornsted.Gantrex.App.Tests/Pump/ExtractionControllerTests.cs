/*
 * Checks how the extraction controller turns strokes into products and when it refreshes what it
 * holds: the cached oil value, the shown view and the drop pool. Strokes come from pointer input
 * on a loaded home field. A change of kind is picked up at the next host step, whereas upgrades
 * and bonuses reach the cache through their change events. Values written straight to the store
 * therefore stay without effect until something triggers a recomputation, and several tests rely
 * on that gap.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.Pump;

public class ExtractionControllerTests
{
    [Theory]
    // kind, workers bought, products per stroke (the oil truncated toward zero)
    [InlineData(MachineType.NORMAL, 0, 2)]
    [InlineData(MachineType.BRONZE, 0, 2)]    // 2.4
    [InlineData(MachineType.CACTUS, 0, 2)]    // 2.5
    [InlineData(MachineType.BLACK, 5, 13)]    // 13.2
    [InlineData(MachineType.SILVER, 4, 13)]   // 13.0
    [InlineData(MachineType.GOLD, 2, 9)]      // 9.0
    [InlineData(MachineType.NORMAL_DOUBLE, 1, 8)]
    public void EachStrokeAddsTheTruncatedOilOfOneStroke(MachineType kind, long workers, long perStroke)
    {
        using var field = new HomeField();
        MachineUtils.SetActiveMachine(kind);
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_WORKER, workers);
        // The step lets the controller take up the new kind before the first stroke. Truncation
        // happens per stroke: BLACK with five workers gives 13.2, so three strokes add 39,
        // although the untruncated sum would be 39.6.
        field.Host.Step();
        field.Stroke().Stroke().Stroke();
        Assert.Equal(3 * perStroke, PlayerState.GetProductsCount());
    }

    [Fact]
    public void DoublePumpDropsTwoDropsAndAddsTheOilOnce()
    {
        using var field = new HomeField();
        MachineUtils.SetActiveMachine(MachineType.NORMAL_DOUBLE);
        field.Host.Step();
        // Pulling a tenth beyond the action distance makes sure the stroke counts. The pointer
        // stays down, so both drops are looked at just after their release.
        field.Press(field.Detector.ActionDistance * 1.1f);
        var drops = EngineObject.FindObjectsOfType<DropItem>();
        Assert.Equal(2, drops.Count);
        // The doubled oil, 2 times 2, is added once; adding it for each drop would give 8.
        Assert.Equal(4.0, PlayerState.GetProductsCount());
        var gap = drops[1].Transform.Position - drops[0].Transform.Position;
        Assert.Equal(MachineExtractionController.SecondDropOffset.X, gap.X, 1);
    }

    [Fact]
    public void BuyingAnUpgradeRaisesTheNextStroke()
    {
        using var field = new HomeField();
        field.Stroke();
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_NEW_PARTS, 1);
        // One new part adds 6 to the basic 2. The balance then ends at 2 from the first stroke
        // plus 8 from the second.
        Assert.Equal(8.0, field.Controller.MachineExtractionValue);
        field.Stroke();
        Assert.Equal(10.0, PlayerState.GetProductsCount());
    }

    [Fact]
    public void NamingTheShownKindOnlyRecomputesNamingAnotherReplacesViewAndPool()
    {
        using var field = new HomeField();
        var view = field.Controller.GetActiveMachine();
        var pool = field.Controller.DropPool;
        // A direct write raises no upgrade or bonus event. Naming the kind already shown is what
        // makes the controller read it: two restarts multiply 2 by 4, giving 8.
        field.Game.Data.SetLong(ProgressResetUtils.RESTARTS_COUNT_PREF, 2);
        MachineUtils.SetActiveMachine(MachineType.NORMAL);
        field.Host.Step();
        Assert.Same(view, field.Controller.GetActiveMachine());
        Assert.Same(pool, field.Controller.DropPool);
        Assert.Equal(8.0, field.Controller.MachineExtractionValue);

        MachineUtils.SetActiveMachine(MachineType.GOLD);
        field.Host.Step();
        // The variable still holds the old reference; the engine's == operator treats a destroyed
        // object as null.
        Assert.True(view == null);
        Assert.NotSame(pool, field.Controller.DropPool);
        Assert.Equal(MachineType.GOLD, field.Controller.ShownType);
        Assert.Single(EngineObject.FindObjectsOfType<MachineView>());
        Assert.Equal(2 * 1.5 * 4, field.Controller.MachineExtractionValue, 9);
    }

    [Fact]
    public void ADropThatLandsAfterTheKindChangedIsNotReused()
    {
        using var field = new HomeField();
        field.Press(field.Detector.ActionDistance * 1.1f).Host.PointerUp();
        var oldDrop = Assert.Single(EngineObject.FindObjectsOfType<DropItem>());
        MachineUtils.SetActiveMachine(MachineType.ZOMBIE);
        // The time is long enough for the old drop to land. It must be destroyed rather than join
        // the new kind's pool, which would then hand out a drop of the previous kind.
        field.Host.Advance(3.5f);
        Assert.True(oldDrop == null);
        Assert.Equal(0, field.Controller.DropPool!.FreeCount);
        field.Stroke();
        var fresh = Assert.Single(EngineObject.FindObjectsOfType<DropItem>());
        Assert.NotSame(oldDrop, fresh);
    }

    [Fact]
    public void DropFallsAsItsRulesSayAndFadesOverItsLastUnit()
    {
        using var field = new HomeField();
        // Fixes the random choices: an integer draw with upper bound 2 yields 1, other integer
        // draws yield their minimum, and a float draw yields the larger bound in whichever order
        // the two are passed.
        GameRandom.IntOverride = (min, max) => max == 2 ? 1 : min;
        GameRandom.FloatOverride = (a, b) => Math.Max(a, b);
        field.Press(field.Detector.ActionDistance * 1.1f);
        var drop = Assert.Single(EngineObject.FindObjectsOfType<DropItem>());
        var start = field.View.DropPosition;
        // Thrown to the right at the top of its range, upwards at 4 (one frame of gravity already applied).
        Assert.Equal(1.1f, drop.Speed.X);
        Assert.InRange(drop.Speed.Y, 3.9f, 4f);
        float top = start.Y;
        // Follows the drop frame by frame until it is switched off, with 150 frames as a cap so
        // that a drop that never lands cannot hang the test.
        for (int i = 0; i < 150 && drop.GameObject.ActiveSelf; i++)
        {
            field.Host.Step();
            top = Math.Max(top, drop.Transform.Position.Y);
            var sr = drop.GetComponentInChildren<SpriteRenderer>()!;
            float y = drop.Transform.Position.Y;
            if (y >= DropItem.BOTTOM + 1) Assert.Equal(1f, sr.Alpha, 2);
            Assert.True(drop.GetComponentInChildren<SpriteRenderer>()!.Transform.LocalRotation is > -180f and < 180f);
        }
        // A launch speed of 4 that peaks 2 units up fits a constant gravity of 4, since 16 / (2 *
        // 4) = 2.
        Assert.Equal(start.Y + 2f, top, 1);
    }

    [Fact]
    public void StoredKindWithoutARowStillShowsAPump()
    {
        using var folder = new TempFolder();
        using (var game = new GameHost(folder))
        {
            game.Data.SetLong(MachineUtils.MACHINE_TYPE, 99);
            // The number must be in the file before this host closes, because the field below
            // loads from the same folder.
            game.WaitForWriter();
        }
        using var field = new HomeField(folder);
        Assert.Equal(MachineType.NORMAL, field.Controller.ShownType);
        field.Stroke();
        Assert.Equal(2.0, PlayerState.GetProductsCount());
    }

    [Fact]
    public void CachedOilFollowsTheBonusEventAndAResetTakesEffectAtTheNextRecomputation()
    {
        using var field = new HomeField();
        BonusesUtils.SetCurrentMultiplier(Bonuses.X3);
        Assert.Equal(2.0, field.Controller.MachineExtractionValue); // not read per stroke
        Messenger.Broadcast(BonusesUtils.MACHINE_BONUS_CHANGED, null);
        Assert.Equal(6.0, field.Controller.MachineExtractionValue);
        field.Stroke();
        Assert.Equal(6.0, PlayerState.GetProductsCount());

        field.Game.Data.SetLong(ProgressResetUtils.RESTARTS_COUNT_PREF, 1);
        // The restart is stored but not yet in the cache, so this stroke still adds 6 and brings
        // the balance to 12.
        field.Stroke();
        Assert.Equal(12.0, PlayerState.GetProductsCount());
        // Buying zero upgrades changes no amount but still sets off the recomputation: 2, times 3
        // for the bonus, times 2 for one restart.
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_WORKER, 0);
        Assert.Equal(12.0, field.Controller.MachineExtractionValue);

        // Disabled, the controller stops listening; enabled again, it recomputes.
        field.Controller.Enabled = false;
        BonusesUtils.SetCurrentMultiplier(Bonuses.X1);
        Messenger.Broadcast(BonusesUtils.MACHINE_BONUS_CHANGED, null);
        Assert.Equal(12.0, field.Controller.MachineExtractionValue);
        field.Controller.Enabled = true;
        // Enabling reads everything afresh: the multiplier is back at 1 and the restart still
        // doubles, which leaves 4.
        Assert.Equal(4.0, field.Controller.MachineExtractionValue);
    }
}
