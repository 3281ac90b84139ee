/*
 * Checks which pumps are owned, which one is active, what a reset keeps, and the oil of a stroke
 * computed from stored values. Ownership is a 0 or 1 under a key for each kind, while the active
 * pump is one stored enum number, and neither follows from the other. Readers must cope with odd
 * stored values: an unknown pump number counts as NORMAL, and an unreadable multiplier as X1. Each
 * test opens its own GameHost, and several write to game.Data directly to reach states that the
 * setters are not asked to make.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.Pump;

public class MachineUtilsTests
{
    [Fact]
    public void FreshStoreHasNormalActiveAndOwnedAndNothingElse()
    {
        using var game = new GameHost();
        Assert.Equal(MachineType.NORMAL, MachineUtils.GetActiveMachineType());
        Assert.Same(MachinesContainer.Get(MachineType.NORMAL), MachineUtils.GetActiveMachine());
        // One comparison covers both halves of the rule: NORMAL must be owned and the other kinds
        // must not.
        Assert.All(MachinesContainer.GetAll(), m => Assert.Equal(m.Type == MachineType.NORMAL, MachineUtils.IsMachineOwned(m)));
        Assert.Equal(2.0, MachineUtils.GetMachineExtraction());
    }

    [Fact]
    public void OwningBroadcastsThePurchaseAndDisowningBroadcastsNothing()
    {
        using var game = new GameHost();
        using var log = new EventLog(MessengerKeys.MACHINE_PURCHASED);
        MachineUtils.SetMachineOwned(MachineType.ZOMBIE, true);
        Assert.Equal(1, game.Data.GetLong("MachineUtils.MACHINE_OWNED_ZOMBIE"));
        Assert.Equal(MachineType.ZOMBIE, Assert.Single(log.Events).Bundle.Get<MachineType>(MessengerKeys.CHANGED_ITEM));
        // Taking the pump away writes 0 but raises no event, so the log still holds the single
        // purchase at the end.
        MachineUtils.SetMachineOwned(MachineType.ZOMBIE, false);
        Assert.Equal(0, game.Data.GetLong("MachineUtils.MACHINE_OWNED_ZOMBIE"));
        Assert.Single(log.Events);
    }

    /// <summary>
    /// "Silver" is a valid name that is not owned and gives false, while "normal" is owned without
    /// ever having been set.
    /// </summary>
    [Theory]
    [InlineData("GOLD", true)]
    [InlineData("gold", true)]
    [InlineData("Silver", false)]
    [InlineData("normal", true)]
    public void OwnershipByNameIgnoresCase(string name, bool owned)
    {
        using var game = new GameHost();
        MachineUtils.SetMachineOwned(MachineType.GOLD, true);
        Assert.Equal(owned, MachineUtils.IsMachineOwned(name));
    }

    /// <summary>
    /// Enum.Parse alone would accept numbers and comma-separated lists, so the name needs a
    /// stricter check. GOLD is owned here, so a "9" taken as its number would return true instead
    /// of throwing.
    /// </summary>
    [Theory]
    [InlineData("9")]      // GOLD's value is not its name
    [InlineData("1")]
    [InlineData("DIAMOND")]
    [InlineData("")]
    [InlineData("GOLD,SILVER")]
    public void OwnershipByNameRejectsTextsThatNameNoMember(string name)
    {
        using var game = new GameHost();
        MachineUtils.SetMachineOwned(MachineType.GOLD, true);
        Assert.Throws<ArgumentException>(() => MachineUtils.IsMachineOwned(name));
    }

    [Fact]
    public void ChoosingThePumpStoresItAndAnnouncesIt()
    {
        using var game = new GameHost();
        using var log = new EventLog(MessengerKeys.ACTIVE_MACHINE_CHANGED);
        MachineUtils.SetActiveMachine(MachineType.SILVER_DOUBLE);
        // The choice is stored as the enum number, so renumbering the members would change what
        // saved choices mean.
        Assert.Equal(16, game.Data.GetLong(MachineUtils.MACHINE_TYPE));
        Assert.Equal(MachineType.SILVER_DOUBLE, MachineUtils.GetActiveMachineType());
        Assert.Equal(MachineType.SILVER_DOUBLE, Assert.Single(log.Events).Bundle.Get<MachineType>(MessengerKeys.UPDATED_VALUE));
        Assert.False(MachineUtils.IsMachineOwned(MachineType.SILVER_DOUBLE)); // active need not be owned
    }

    /// <summary>
    /// 4294967305 is 2^32 + 9, and its low 32 bits alone read 9. The stored value therefore has to
    /// be checked as a 64-bit number before it is narrowed.
    /// </summary>
    [Theory]
    [InlineData(99L)]
    [InlineData(-3L)]
    [InlineData(4294967305L)] // would wrap to GOLD (9) if cast blindly
    public void StoredActiveKindWithoutRowFallsBackToNormal(long stored)
    {
        using var game = new GameHost();
        game.Data.SetLong(MachineUtils.MACHINE_TYPE, stored);
        Assert.Equal(MachineType.NORMAL, MachineUtils.GetActiveMachineType());
        Assert.Equal(MachineType.NORMAL, MachineUtils.GetActiveMachine().Type);
        Assert.Equal(2.0, MachineUtils.GetMachineExtraction());
    }

    [Fact]
    public void ResetDropsMoneyPumpsKeepsDiamondPumpsAndTheActiveChoice()
    {
        using var game = new GameHost();
        MachineUtils.SetMachineOwned(MachineType.ZOMBIE, true);
        MachineUtils.SetMachineOwned(MachineType.CLICK, true);
        MachineUtils.SetMachineOwned(MachineType.GOLD, true);
        MachineUtils.SetMachineOwned(MachineType.COWBOY, true);
        // The active pump is one that the reset takes away: ZOMBIE ends up not owned and still
        // active, as the last check shows.
        MachineUtils.SetActiveMachine(MachineType.ZOMBIE);
        MachineUtils.ClearState();
        Assert.False(MachineUtils.IsMachineOwned(MachineType.ZOMBIE));
        Assert.False(MachineUtils.IsMachineOwned(MachineType.CLICK));
        Assert.True(MachineUtils.IsMachineOwned(MachineType.GOLD));
        Assert.True(MachineUtils.IsMachineOwned(MachineType.COWBOY));
        Assert.True(MachineUtils.IsMachineOwned(MachineType.NORMAL));
        Assert.Equal(MachineType.ZOMBIE, MachineUtils.GetActiveMachineType());
    }

    /// <summary>
    /// The NORMAL_DOUBLE row, traced: 3 workers and 1 new part give 1 + 3 + 3 = 7, one reset gives
    /// 2, X2 gives 2 and the drop multiplier 2, so 2 × (1 × 2 × 7) × 2 × 2 = 112.
    /// </summary>
    [Theory]
    // kind, stored upgrade counts, resets, stored multiplier text, expected oil from the store
    [InlineData(MachineType.NORMAL, 0, 0, 0, "", 2.0)]
    [InlineData(MachineType.NORMAL, 3, 1, 0, "X1", 14.0)]
    [InlineData(MachineType.GOLD_DOUBLE, 3, 1, 2, "X3", 672.0)]
    [InlineData(MachineType.NORMAL_DOUBLE, 3, 1, 1, "X2", 2 * 2 * 7 * 2 * 2.0)]
    [InlineData(MachineType.BRONZE, 0, 0, 5, "X2", 2 * (1.2 * 10) * 1 * 2)]
    [InlineData(MachineType.NORMAL, 3, 1, 3, "x3", 2 * 6 * 7.0)]     // wrong case reads as X1
    [InlineData(MachineType.NORMAL, 3, 1, 0, "2", 14.0)]             // a number is not a member name
    public void OilOfOneStrokeFromTheStore(MachineType kind, long workers, long newParts, long resets, string multiplier, double expected)
    {
        using var game = new GameHost();
        MachineUtils.SetActiveMachine(kind);
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_WORKER, workers);
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_NEW_PARTS, newParts);
        // Writing the count directly sets the multiplier without running a reset, so the upgrades
        // appended above stay in place.
        game.Data.SetLong(ProgressResetUtils.RESTARTS_COUNT_PREF, resets);
        game.Data.SetString(BonusesUtils.CURRENT_MULTIPLIER, multiplier);
        Assert.Equal(expected, MachineUtils.GetMachineExtraction(), 9);
    }

    /// <summary>
    /// The multiplier is twice the number of restarts, but 1 when that number is 0 or negative.
    /// Doubling 0 would give 0 and wipe out the oil, as the multiplier is a factor of the product.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 6)]
    [InlineData(4, 8)]
    [InlineData(5, 10)]
    [InlineData(12, 24)]
    [InlineData(-1, 1)]
    public void ResetMultiplier(long restarts, int multiplier)
    {
        using var game = new GameHost();
        // The key is spelled out instead of taken from RESTARTS_COUNT_PREF, so a change of the
        // stored key shows up here.
        game.Data.SetLong("ProgressResetUtils.RESTARTS", restarts);
        Assert.Equal(multiplier, ProgressResetUtils.GetCurrentMultiplier());
    }
}
