/*
 * Checks the chest helpers against a game host made anew for each case. One test fills the
 * numbered slots and asks for the free one, where 0 means that all four are taken. The other adds
 * chests of a single kind and compares three views of the count: the returned total, the stored
 * number and what a listener reads during the broadcast.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.Pump;

public class ChestSlotTests
{
    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 1, 3 }, 2)]
    [InlineData(new[] { 1, 2, 3 }, 4)]      // the VIP slot is always available
    [InlineData(new[] { 1, 2, 3, 4 }, 0)]
    public void FreeSlotIsTheFirstEmptyOne(int[] full, int expected)
    {
        using var game = new GameHost();
        foreach (var slot in full) ChestUtils.SetChestSlot(ChestType.SILVER, slot);
        Assert.Equal(expected, ChestUtils.GetFreeSlot());
    }

    [Fact]
    public void AddingChestsCountsPerKindAndTellsTheCountViews()
    {
        using var game = new GameHost();
        var counts = new List<long>();
        Messenger.BroadcastHandler told = () => counts.Add(ChestUtils.GetChestsCount(ChestType.GOLD));
        Messenger.AddListener(ChestUtils.CHEST_COUNT_CHANGED, told);
        try
        {
            Assert.Equal(1, ChestUtils.AddChests(ChestType.GOLD, 1));
            Assert.Equal(3, ChestUtils.AddChests(ChestType.GOLD, 2));
        }
        finally { Messenger.RemoveListener(ChestUtils.CHEST_COUNT_CHANGED, told); }
        Assert.Equal(3, game.Data.GetLong("PackUtils_pack_count_GOLD"));
        // The count is kept per kind, so a kind that got no chest reads 0 beside gold's 3.
        Assert.Equal(0, ChestUtils.GetChestsCount(ChestType.BRONZE));
        // Once per change, after the count is stored.
        Assert.Equal(new long[] { 1, 3 }, counts);
    }
}
