/*
 * Checks the chest rules in ChestUtils without any dialog: adding, slotting, speeding up, opening
 * and crediting. An opened chest becomes a stored set of prizes, which stays in the save data
 * until it is credited, and a second chest cannot be opened while one waits. Tests set the host's
 * clock by hand and compare times to the tick, then read the same values back from the save file
 * to show that the change was stored.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;

namespace Vornsted.Gantrex.App.Tests.Chests;

/// <summary>Chests moving through the inventory, the slots and the free rows, read back from the save file after the writer's batch.</summary>
public sealed class ChestStoreTests : IDisposable
{
    /// <summary>
    /// 36,000,000,000 ticks of 100 nanoseconds; the four hours of a silver chest make
    /// 144,000,000,000.
    /// </summary>
    private const long Hour = ChestUtils.TicksPerHour;
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The clock stands still between reading this and the call under test, which is why ready
    /// times can be compared exactly.
    /// </summary>
    private long Now => _game.Host.Clock.UtcTicks;

    private long FileLong(string key) => _game.FileLong(key);

    private string FileString(string key) => _game.FileString(key);

    [Theory]
    [InlineData(ChestType.BRONZE, 2)]
    [InlineData(ChestType.SILVER, 4)]
    [InlineData(ChestType.GOLD, 8)]
    public void A_slotted_chest_leaves_the_inventory_and_waits_its_kinds_hours(ChestType kind, long hours)
    {
        ChestUtils.AddChests(kind, 2);
        long t = Now;
        // The result is the number of the slot taken, counted from 1; 0 means nothing moved.
        Assert.Equal(1, ChestUtils.PutIntoSlot(kind));
        Assert.Equal(t + hours * Hour, ChestUtils.GetChestSlotTime(1));
        // Counts are stored under the kind's member name, such as PackUtils_pack_count_BRONZE, so
        // renaming a member would lose saved chests.
        Assert.Equal(1, FileLong("PackUtils_pack_count_" + kind));
        Assert.Equal((long)kind, FileLong("CASE_SLOT_1_TYPE"));
        Assert.Equal(t + hours * Hour, FileLong("CASE_SLOT_1_TIME"));
        Assert.Equal(2, ChestUtils.PutIntoSlot(kind));
        Assert.Equal(0, ChestUtils.GetChestsCount(kind));
    }

    [Fact]
    public void Nothing_moves_without_a_chest_a_free_slot_or_a_kind_that_waits()
    {
        Assert.Equal(0, ChestUtils.PutIntoSlot(ChestType.BRONZE));
        ChestUtils.AddChests(ChestType.DIAMOND, 1);
        Assert.Equal(0, ChestUtils.PutIntoSlot(ChestType.DIAMOND));
        ChestUtils.AddChests(ChestType.GOLD, 5);
        // Four of the five gold chests fill slots 1 to 4. The fifth finds no slot and must stay
        // counted, not vanish.
        for (int i = 0; i < 4; i++) ChestUtils.PutIntoSlot(ChestType.GOLD);
        Assert.Equal(0, ChestUtils.GetFreeSlot());
        Assert.Equal(0, ChestUtils.PutIntoSlot(ChestType.GOLD));
        Assert.Equal(1, ChestUtils.GetChestsCount(ChestType.GOLD));
        Assert.Equal(1, ChestUtils.GetChestsCount(ChestType.DIAMOND));
    }

    [Fact]
    public void A_four_hour_chest_put_in_at_t_is_ready_at_t_plus_4h_and_a_speed_up_makes_it_15_minutes_sooner()
    {
        ChestUtils.AddChests(ChestType.SILVER, 1);
        long t = Now;
        ChestUtils.PutIntoSlot(ChestType.SILVER);
        Assert.Equal(t + 144_000_000_000, ChestUtils.GetChestSlotTime(1));
        ChestUtils.SpeedUp(1);
        // Fifteen minutes are 9,000,000,000 ticks, and 144,000,000,000 less that is
        // 135,000,000,000.
        Assert.Equal(t + 135_000_000_000, FileLong("CASE_SLOT_1_TIME"));
        // The limit is inclusive: one tick before the stored time the slot still waits, at that
        // very tick it is ready.
        _game.Host.Clock.UtcTicks = t + 135_000_000_000 - 1;
        Assert.False(ChestUtils.IsSlotReady(1));
        _game.Host.Clock.UtcTicks = t + 135_000_000_000;
        Assert.True(ChestUtils.IsSlotReady(1));
        // An empty slot takes no speed-up.
        ChestUtils.SpeedUp(2);
        Assert.Equal(0, ChestUtils.GetChestSlotTime(2));
    }

    [Fact]
    public void A_slot_opens_only_when_ready_and_its_set_is_stored_as_the_slot_empties()
    {
        ChestUtils.AddChests(ChestType.BRONZE, 1);
        ChestUtils.PutIntoSlot(ChestType.BRONZE);
        Assert.Null(ChestUtils.Open(1, ChestType.BRONZE));
        _game.Host.Clock.Advance(TimeSpan.FromHours(2));
        // The kind passed for a slot is not what decides: NONE is given and a bronze chest comes
        // out, taken from the slot itself.
        var chest = ChestUtils.Open(1, ChestType.NONE);
        Assert.NotNull(chest);
        Assert.Equal(ChestType.BRONZE, chest!.Kind);
        Assert.Equal(3, chest.Prizes.Count);
        Assert.Equal(0, FileLong("CASE_SLOT_1_TYPE"));
        // The encoded text serves as the set's identity, so equal texts show that the prizes in
        // hand, in the file and read back are the same.
        Assert.Equal(chest.Encode(), FileString(ChestUtils.OPENED_SET));
        Assert.Equal(chest.Encode(), ChestUtils.GetOpenedChest()!.Encode());
    }

    [Fact]
    public void A_set_is_credited_once_and_forgotten_with_it()
    {
        using var random = new ScriptedRandom().Ints(101, 0, 0).Floats(300f, 250f);
        ChestUtils.AddChests(ChestType.DIAMOND, 1);
        var before = Holdings.Read();
        var chest = ChestUtils.Open(0, ChestType.DIAMOND)!;
        // Opening takes the chest away but pays nothing yet; every other holding is as before.
        Assert.Equal(before with { Diamond = 0 }, Holdings.Read());
        Assert.True(ChestUtils.CreditOpenedChest());
        Assert.False(ChestUtils.CreditOpenedChest());
        var gain = before.Gain(Holdings.Read());
        // The first reading was made with the chest already held, so using it up shows as a loss
        // of one.
        Assert.Equal(-1, gain.Diamond);
        // Two gold sets with every draw at its lowest but the oil: picks, oil, a part, a gold token, picks, twice.
        Assert.Equal(550, gain.Products);
        Assert.Equal(4, gain.Picks);
        Assert.Equal(2, gain.GoldTokens);
        Assert.Equal("", FileString(ChestUtils.OPENED_SET));
        Assert.Equal(550.0, _game.FileDouble("PlayerState.PRODUCTS"));
        // Two sets of five prizes. Each has picks twice, which gives the 4 picks, and one gold
        // token, which gives the 2; the oil is 300 + 250.
        Assert.Equal(10, chest.Prizes.Count);
    }

    [Fact]
    public void A_diamond_chest_opens_directly_only_while_one_is_held_and_no_other_set_waits()
    {
        Assert.Null(ChestUtils.Open(0, ChestType.DIAMOND));
        Assert.Null(ChestUtils.Open(0, ChestType.GOLD));
        ChestUtils.AddChests(ChestType.DIAMOND, 2);
        Assert.NotNull(ChestUtils.Open(0, ChestType.DIAMOND));
        // One diamond chest is still held here, so the refusal comes from the first set not being
        // credited yet. The refused calls must not use up that chest.
        Assert.Null(ChestUtils.Open(0, ChestType.DIAMOND));
        Assert.Null(ChestUtils.OpenNextDiamond());
        Assert.Equal(1, ChestUtils.GetChestsCount(ChestType.DIAMOND));
        ChestUtils.CreditOpenedChest();
        Assert.NotNull(ChestUtils.OpenNextDiamond());
        Assert.Equal(0, FileLong("PackUtils_pack_count_DIAMOND"));
    }

    [Theory]
    [InlineData(ChestType.BRONZE, 4)]
    [InlineData(ChestType.SILVER, 12)]
    public void A_free_chest_opens_once_per_interval(ChestType kind, long hours)
    {
        // With no opening time stored, a free chest is ready at once.
        Assert.True(ChestUtils.IsAdChestReady(kind));
        long t = Now;
        var chest = ChestUtils.OpenFree(kind);
        Assert.Equal(kind, chest!.Kind);
        Assert.Equal(t, FileLong(ChestUtils.AD_CHEST_OPEN_TIME_ + kind));
        Assert.Equal(chest.Encode(), FileString(ChestUtils.OPENED_SET));
        ChestUtils.CreditOpenedChest();
        // The set was credited just before, so it is the interval that refuses here and not a
        // waiting set.
        Assert.Null(ChestUtils.OpenFree(kind));
        _game.Host.Clock.UtcTicks = t + hours * Hour - 1;
        Assert.False(ChestUtils.IsAdChestReady(kind));
        _game.Host.Clock.UtcTicks = t + hours * Hour;
        Assert.True(ChestUtils.IsAdChestReady(kind));
        // A free chest was never in the inventory.
        Assert.Equal(0, ChestUtils.GetChestsCount(kind));
    }

    [Theory]
    [InlineData(ChestType.GOLD)]
    [InlineData(ChestType.DIAMOND)]
    public void Gold_and_diamond_chests_are_never_free(ChestType kind)
    {
        Assert.False(ChestUtils.IsAdChestReady(kind));
        Assert.Null(ChestUtils.OpenFree(kind));
    }

    /// <summary>
    /// One bad part spoils the whole text: the bronze row starts with a well-formed Picks:1, and
    /// still nothing of it is credited.
    /// </summary>
    [Theory]
    [InlineData("SILVER|Picks:1")]
    [InlineData("NONE|")]
    [InlineData("BRONZE|Picks:1|Oil:x|Skull:1")]
    public void A_stored_set_that_cannot_be_read_is_dropped(string stored)
    {
        _game.Data.SetString(ChestUtils.OPENED_SET, stored);
        // Reading is what erases the bad text, so this call has to come before the check for the
        // empty string.
        Assert.Null(ChestUtils.GetOpenedChest());
        Assert.Equal("", _game.Data.GetString(ChestUtils.OPENED_SET));
        Assert.False(ChestUtils.CreditOpenedChest());
    }
}
