/*
 * Pins the contents of two fixed tables, MachinesContainer for pumps and MachineUpgradesContainer
 * for pump upgrades: which rows exist, their order, selected figures and the rules behind the
 * upgrade prices. Both are read through Get, which throws for a kind without a row, and GetAll,
 * which builds a new list. A new kind or a changed price has to satisfy these checks as well.
 */
using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Tests.Pump;

public class CatalogueTests
{
    [Fact]
    public void PumpTableHoldsSeventeenKindsInOrderAndNoneHasNoRow()
    {
        var all = MachinesContainer.GetAll();
        // The expected kinds come from the enum in numeric order, so a new MachineType without a
        // row, or a row out of place, fails here.
        Assert.Equal(Enum.GetValues<MachineType>().Where(t => t != MachineType.NONE), all.Select(m => m.Type));
        Assert.Throws<KeyNotFoundException>(() => MachinesContainer.Get(MachineType.NONE));
        Assert.Throws<KeyNotFoundException>(() => MachinesContainer.Get((MachineType)99));
        // Every kind can drop a gem: a roll bound of 42 or less could never hit 42.
        Assert.All(all, m => Assert.True(m.DiamondMaxRandom > 42, m.Type.ToString()));
        Assert.All(all, m => Assert.Contains(m.DropMultiplier, new[] { 1, 2 }));
        Assert.Equal(all.Where(m => m.DropMultiplier == 2).Select(m => m.Type),
            new[] { MachineType.NORMAL_DOUBLE, MachineType.BRONZE_DOUBLE, MachineType.SILVER_DOUBLE, MachineType.GOLD_DOUBLE });
    }

    [Theory]
    [InlineData(MachineType.NORMAL, 0L, PriceType.MONEY, 1.0, 2000)]
    [InlineData(MachineType.ZOMBIE, 5_000L, PriceType.MONEY, 1.0, 2000)]
    [InlineData(MachineType.BLACK, 50_000_000L, PriceType.MONEY, 1.1, 2000)]
    [InlineData(MachineType.SILVER, 120L, PriceType.DIAMONDS, 1.3, 500)]
    [InlineData(MachineType.COWBOY, 0L, PriceType.DIAMONDS, 1.1, 1000)]
    [InlineData(MachineType.GOLD_DOUBLE, 450L, PriceType.DIAMONDS, 2.0, 400)]
    public void PumpRows(MachineType kind, long price, PriceType currency, double extraction, int gemRoll)
    {
        var m = MachinesContainer.Get(kind);
        Assert.Equal((price, currency, extraction, gemRoll), (m.Price, m.PriceType, m.ExtractionMultiplier, m.DiamondMaxRandom));
    }

    [Fact]
    public void GetAllReturnsANewListThatDoesNotChangeTheTable()
    {
        var first = MachinesContainer.GetAll();
        // Callers may edit the list they get; emptying it must leave the table's 17 rows
        // untouched.
        first.Clear();
        Assert.Equal(17, MachinesContainer.GetAll().Count);
        Assert.NotSame(MachinesContainer.GetAll(), MachinesContainer.GetAll());
        var ups = MachineUpgradesContainer.GetAll();
        ups.RemoveAt(0);
        Assert.Equal(10, MachineUpgradesContainer.GetAll().Count);
    }

    [Fact]
    public void UpgradeTableHoldsTenRowsWithTheirBonusesAndNoFreeRow()
    {
        var all = MachineUpgradesContainer.GetAll();
        // Skip(1) leaves out NONE, the lowest value of the enum, which has no row.
        Assert.Equal(Enum.GetValues<MachineUpgradeType>().Skip(1), all.Select(u => u.Type));
        Assert.Equal(new long[] { 1, 3, 10, 30, 90, 250, 750, 2_000, 5_000, 10_000 }, all.Select(u => u.MachineExtractionBonus));
        Assert.All(all, u => Assert.True(u.BasePrice > 0));
        Assert.Throws<KeyNotFoundException>(() => MachineUpgradesContainer.Get(MachineUpgradeType.NONE));
        // Rows are equal by kind: one built with the figures 1, 2 and 3 still matches the table's
        // row.
        Assert.Equal(MachineUpgradesContainer.Get(MachineUpgradeType.PUMP_CLEAN), new MachineUpgrade(MachineUpgradeType.PUMP_CLEAN, 1, 2, 3));
        Assert.NotEqual(MachineUpgradesContainer.Get(MachineUpgradeType.PUMP_CLEAN), MachineUpgradesContainer.Get(MachineUpgradeType.PUMP_HOLE));
    }

    [Fact]
    public void UpgradePricesFollowTheirRule()
    {
        // The first upgrade is reachable soon after the first play, its purchases whole below 100; every
        // further kind costs several times the one before (the first reckoned at 100), and the strokes a
        // first purchase needs to pay back (price ÷ bonus) keep growing.
        var all = MachineUpgradesContainer.GetAll();
        Assert.Equal(70, all[0].BasePrice);
        // Follows the first upgrade's price from purchase to purchase until it reaches 100; a
        // price equal to its own floor is whole.
        for (int n = 0; MachineUpgradeUtils.GetPrice(all[0], n) < 100; n++)
            Assert.Equal(Math.Floor(MachineUpgradeUtils.GetPrice(all[0], n)), MachineUpgradeUtils.GetPrice(all[0], n));
        for (int i = 1; i < all.Count; i++)
        {
            // The second kind is measured against 100 and not against the first price of 70, so it
            // must cost between 300 and 800.
            double ratio = (double)all[i].BasePrice / (i == 1 ? 100 : all[i - 1].BasePrice);
            Assert.InRange(ratio, 3.0, 8.0);
            double payback = (double)all[i].BasePrice / all[i].MachineExtractionBonus;
            double previous = (double)all[i - 1].BasePrice / all[i - 1].MachineExtractionBonus;
            // The first upgrade pays back in 70 / 1 = 70 strokes, so the second needs more than
            // 105; with its bonus of 3 it must cost over 315.
            Assert.True(payback > 1.5 * previous, $"{all[i].Type} pays back too fast");
        }
        // Get throws for a kind without a row, so a base price set for an unknown upgrade fails
        // here.
        Assert.All(MachinePriceSetup.UpgradeBasePrices.Keys, t => MachineUpgradesContainer.Get(t));
    }
}
