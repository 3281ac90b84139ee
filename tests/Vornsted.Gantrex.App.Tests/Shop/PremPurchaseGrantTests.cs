/*
 * Applies purchases straight through PremPurchaseUtils, with no dialog involved, and checks what
 * the player ends up with. Each test runs on its own GameHost, whose save file is read back to
 * prove that the flags are stored. Amounts come from the small fixture catalogue, while pumps,
 * barrels and flags follow from the purchase type itself. The usual path is to read the holdings,
 * apply the purchase, then compare the gain, the ownership, the flags and the logged events.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.Events;
using static Vornsted.Gantrex.App.Screens.PremPurchaseType;

namespace Vornsted.Gantrex.App.Tests.Shop;

/// <summary>What each bundle grants, over a save file: balances, stocks, ownership, flags and their announcements.</summary>
public sealed class PremPurchaseGrantTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    // Amounts of the catalogue's own shape, with free bonuses that show the truncation and the index order.
    private static readonly PremPurchasesSetup Fixture = new(
    [
        new(DIAMONDS_MINI, [100], 20.5f, "n", 0, PriceType.REAL_MONEY),
        new(CHESTS_MEDIUM, [3], 1, "n", 41, PriceType.DIAMONDS),
        new(MINE_MEGA, [8, 40, 16], 0, "n", 42, PriceType.DIAMONDS),
        new(MINE_MINI, [1, 5, 2], 0.9f, "n", 7, PriceType.DIAMONDS),
    ], []);

    /// <summary>
    /// Asks IsPurchased about the whole enumeration, so a flag set by mistake on an unrelated type
    /// shows up too.
    /// </summary>
    private static IEnumerable<PremPurchaseType> Flags() => Enum.GetValues<PremPurchaseType>().Where(t => PremPurchaseUtils.IsPurchased(t));

    /// <summary>
    /// A row holds the type, the expected gain, the premium pumps and barrels owned afterwards, and
    /// the flags set. Starting from Holdings.None also demands that the fields not named stay
    /// unchanged. The silver set gives both of its halves but sets only its own flag, not those of
    /// the single pump and barrel.
    /// </summary>
    public static TheoryData<PremPurchaseType, Holdings, MachineType[], HomeContainerType[], PremPurchaseType[]> Grants() => new()
    {
        // Diamonds: 100 + 20.5 is 120.5, cut to 120.
        { DIAMONDS_MINI, Holdings.None with { Diamonds = 120 }, [], [], [DIAMONDS_MINI] },
        // Chests: the free ones come on top, all of the diamond kind.
        { CHESTS_MEDIUM, Holdings.None with { Diamond = 4 }, [], [], [CHESTS_MEDIUM] },
        // Tools: index 0 big dynamite, 1 picks, 2 small dynamite.
        { MINE_MEGA, Holdings.None with { BigDynamites = 8, Picks = 40, SmallDynamites = 16 }, [], [], [MINE_MEGA] },
        // A free bonus is added to every amount: 1.9, 5.9, 2.9 cut to 1, 5, 2.
        { MINE_MINI, Holdings.None with { BigDynamites = 1, Picks = 5, SmallDynamites = 2 }, [], [], [MINE_MINI] },
        // A type with no row grants its empty row: nothing but the flag.
        { DIAMONDS_GIGA, Holdings.None, [], [], [DIAMONDS_GIGA] },
        { PUMP_SILVER, Holdings.None, [MachineType.SILVER], [], [PUMP_SILVER] },
        { PUMP_SILVER_DOUBLE, Holdings.None, [MachineType.SILVER_DOUBLE], [], [PUMP_SILVER_DOUBLE] },
        { PUMP_GOLD, Holdings.None, [MachineType.GOLD], [], [PUMP_GOLD] },
        { PUMP_GOLD_DOUBLE, Holdings.None, [MachineType.GOLD_DOUBLE], [], [PUMP_GOLD_DOUBLE] },
        { BARREL_SILVER, Holdings.None, [], [HomeContainerType.SILVER], [BARREL_SILVER] },
        { BARREL_SILVER_DOUBLE, Holdings.None, [], [HomeContainerType.SILVER_DOUBLE], [BARREL_SILVER_DOUBLE] },
        { BARREL_GOLD, Holdings.None, [], [HomeContainerType.GOLD], [BARREL_GOLD] },
        { BARREL_GOLD_DOUBLE, Holdings.None, [], [HomeContainerType.GOLD_DOUBLE], [BARREL_GOLD_DOUBLE] },
        { SILVER_KIT, Holdings.None, [MachineType.SILVER], [HomeContainerType.SILVER], [SILVER_KIT] },
        // The VIP kinds set the flags of a status always in force.
        { VIP, Holdings.None, [], [], [VIP, NO_ADS] },
        { NO_ADS, Holdings.None, [], [], [VIP, NO_ADS] },
        { BIG_GIFT_PACK, Holdings.None, [], [], [VIP, NO_ADS, BIG_GIFT_PACK] },
        { MEDIUM_GIFT_PACK, Holdings.None, [], [], [VIP, NO_ADS, MEDIUM_GIFT_PACK] },
        { SMALL_GIFT_PACK, Holdings.None, [], [], [VIP, NO_ADS, SMALL_GIFT_PACK] },
        { NONE, Holdings.None, [], [], [] },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void Each_bundle_grants_its_goods_and_flags(PremPurchaseType type, Holdings gain, MachineType[] pumps, HomeContainerType[] barrels, PremPurchaseType[] flags)
    {
        // The gain is measured from this snapshot, so whatever a new game starts with doesn't
        // matter.
        var before = Holdings.Read();
        PremPurchaseUtils.ApplyPurchase(Fixture, type);
        Assert.Equal(gain, before.Gain(Holdings.Read()));
        var premium = new[] { MachineType.SILVER, MachineType.SILVER_DOUBLE, MachineType.GOLD, MachineType.GOLD_DOUBLE };
        // Where keeps the order of the premium array, so a row must list its pumps in that order.
        // The whole list is compared, which also catches a pump granted in excess.
        Assert.Equal(pumps, premium.Where(MachineUtils.IsMachineOwned));
        var premiumBarrels = new[] { HomeContainerType.SILVER, HomeContainerType.SILVER_DOUBLE, HomeContainerType.GOLD, HomeContainerType.GOLD_DOUBLE };
        Assert.Equal(barrels, premiumBarrels.Where(HomeContainerUtils.IsHomeContainerOwned));
        // Sorted on both sides, so a row may list its flags in any order.
        Assert.Equal(flags.Order(), Flags().Order());
        // Stored under the member name, as 1, in the file as well.
        _game.WaitForWriter();
        // The key ends in the enumeration member's name, so renaming a member would lose the flags
        // already saved under the old name.
        foreach (var flag in flags) Assert.Equal(1L, _game.ReadFile("HashedLong", "PremPurchaseUtils_purchased_" + flag));
    }

    [Fact]
    public void Every_flag_set_is_announced_so_a_vip_kind_announces_three_times_and_chests_announce_their_count()
    {
        using var log = new EventLog(MessengerKeys.PREM_PURCHASE_COMPLETED, ChestUtils.CHEST_COUNT_CHANGED);
        PremPurchaseUtils.ApplyPurchase(Fixture, VIP);
        // VIP leaves two flags set, VIP and NO_ADS, yet three announcements are expected: they
        // count each act of setting, not the distinct flags.
        Assert.Equal(3, log.Of(MessengerKeys.PREM_PURCHASE_COMPLETED).Count());
        Assert.All(log.Of(MessengerKeys.PREM_PURCHASE_COMPLETED), b => Assert.Equal(0, b.Count));
        // Emptied so that the checks below count the chest purchase alone.
        log.Events.Clear();
        PremPurchaseUtils.ApplyPurchase(Fixture, CHESTS_MEDIUM);
        Assert.Single(log.Of(ChestUtils.CHEST_COUNT_CHANGED));
        Assert.Single(log.Of(MessengerKeys.PREM_PURCHASE_COMPLETED));
    }

    [Fact]
    public void A_value_outside_the_enumeration_is_refused_naming_purchase_type_and_grants_nothing()
    {
        using var log = new EventLog(MessengerKeys.PREM_PURCHASE_COMPLETED);
        var before = Holdings.Read();
        // C# lets any int be cast to an enumeration, so the method itself has to refuse 27. The
        // parameter's name is part of the check: renaming purchaseType would fail the next line.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => PremPurchaseUtils.ApplyPurchase(Fixture, (PremPurchaseType)27));
        Assert.Equal("purchaseType", e.ParamName);
        // The refusal has to come before any change, so balances, flags and announcements are all
        // checked as untouched.
        Assert.Equal(before, Holdings.Read());
        Assert.Empty(Flags());
        Assert.Empty(log.Events);
    }

    [Theory]
    [InlineData(0, 120)]
    [InlineData(1, 20)]   // past the row's amounts: the free bonus alone
    public void A_bonus_count_adds_the_free_bonus_as_floats_and_cuts_it(int index, long count)
        => Assert.Equal(count, PremPurchaseUtils.GetBonusCount(Fixture, DIAMONDS_MINI, index));

    [Fact]
    public void The_silver_set_counts_as_bought_with_either_half_and_a_pump_bundle_with_its_pump_or_its_flag()
    {
        Assert.False(PremPurchaseUtils.IsBought(SILVER_KIT));
        HomeContainerUtils.SetHomeContainerOwned(HomeContainerType.SILVER, true);
        Assert.True(PremPurchaseUtils.IsBought(SILVER_KIT));
        Assert.True(PremPurchaseUtils.IsBought(BARREL_SILVER));
        // Taken back so that the next check rests on the pump alone.
        HomeContainerUtils.SetHomeContainerOwned(HomeContainerType.SILVER, false);
        MachineUtils.SetMachineOwned(MachineType.SILVER, true);
        Assert.True(PremPurchaseUtils.IsBought(SILVER_KIT));

        Assert.False(PremPurchaseUtils.IsBought(PUMP_GOLD));
        // Only the flag is set, the pump is still not owned, and that is enough to count as
        // bought.
        PremPurchaseUtils.SetPurchased(PUMP_GOLD, true);
        Assert.True(PremPurchaseUtils.IsBought(PUMP_GOLD));
        // Only equipment can be bought once.
        PremPurchaseUtils.SetPurchased(CHESTS_MINI, true);
        Assert.False(PremPurchaseUtils.IsBought(CHESTS_MINI));
    }
}
