/*
 * Checks the oil formula with its inputs passed in directly, so no game host or store is needed.
 * Oil is 2 × (kind factor × reset multiplier × (1 + the sum of count × upgrade bonus)) × bonus
 * multiplier × drop multiplier.
 */
using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Tests.Pump;

public class MachineExtractionTests
{
    /// <summary>
    /// An empty text leaves all counts at 0, a repeated name keeps its last count, and an unknown
    /// name makes Enum.Parse throw.
    /// </summary>
    private static Dictionary<MachineUpgradeType, long> Counts(string counts)
    {
        // "PUMP_WORKER=3,PUMP_NEW_PARTS=1"; the ten kinds start at 0 as the stored map does.
        var map = MachineUpgradesContainer.GetAll().ToDictionary(u => u.Type, _ => 0L);
        foreach (var part in counts.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var kv = part.Split('=');
            map[Enum.Parse<MachineUpgradeType>(kv[0])] = long.Parse(kv[1]);
        }
        return map;
    }

    /// <summary>
    /// The GOLD_DOUBLE row, traced: the upgrades give 1 + 3 × 1 + 1 × 3 = 7, the kind factor is 2
    /// and the drop multiplier 2, so 2 × (2 × 4 × 7) × 3 × 2 = 672.
    /// </summary>
    [Theory]
    // kind, upgrades, reset multiplier, bonus multiplier, expected oil
    [InlineData(MachineType.NORMAL, "", 1, 1, 2.0)]
    [InlineData(MachineType.NORMAL, "PUMP_WORKER=3,PUMP_NEW_PARTS=1", 1, 1, 14.0)]
    [InlineData(MachineType.GOLD_DOUBLE, "PUMP_WORKER=3,PUMP_NEW_PARTS=1", 4, 3, 672.0)]
    [InlineData(MachineType.NORMAL_DOUBLE, "", 1, 1, 4.0)]                     // drop multiplier doubles the oil
    [InlineData(MachineType.NORMAL_DOUBLE, "PUMP_HYDRAULICS=2", 2, 2, 2 * 2 * 21 * 2 * 2.0)]
    [InlineData(MachineType.BLACK, "", 1, 1, 2 * 1.1)]
    [InlineData(MachineType.SILVER_DOUBLE, "PUMP_CLEAN=1", 6, 1, 2 * (1.75 * 6 * 31) * 1 * 2)]
    [InlineData(MachineType.NORMAL, "PUMP_AIR_ON_OIL=1,PUMP_NANOTECHNOLOGY=1,PUMP_COMPETITOR=1", 1, 1, 2 * 17001.0)]
    [InlineData(MachineType.NORMAL, "PUMP_WORKER=1,PUMP_NEW_PARTS=1,PUMP_HYDRAULICS=1,PUMP_CLEAN=1,PUMP_IMPROVEMENT=1,PUMP_EXPERT=1,PUMP_HOLE=1", 8, 1, 2 * 8 * 1135.0)]
    [InlineData(MachineType.CACTUS, "PUMP_EXPERT=4", 10, 3, 2 * (1.25 * 10 * 1001) * 3)]
    [InlineData(MachineType.NORMAL, "PUMP_WORKER=5000000000", 1, 1, 2 * 5000000001.0)] // 64-bit sums
    public void OilOfOneStroke(MachineType kind, string upgrades, int reset, int bonus, double expected)
    {
        double oil = MachineExtraction.Compute(MachinesContainer.Get(kind), Counts(upgrades), reset, bonus);
        Assert.Equal(expected, oil, 9);
    }

    [Fact]
    public void OilKeepsTheOrderOfTheFactorsSoFractionalMultipliersRoundAlike()
    {
        // 1.1 × 3 in double precision is not 3.3; the product must be taken in the stated order.
        var black = MachinesContainer.Get(MachineType.BLACK);
        double expected = ((2 * ((1.1 * 3) * 7L)) * 2) * 1;
        // Compared without a tolerance, since a different grouping of the factors may differ only
        // in the last bit. Six workers make the 7.
        Assert.Equal(expected, MachineExtraction.Compute(black, Counts("PUMP_WORKER=6"), 3, 2));
    }

    [Fact]
    public void UpgradeContributionIsCountTimesBonus()
    {
        Assert.Equal(0, MachineExtraction.ForUpgrade(MachineUpgradesContainer.Get(MachineUpgradeType.PUMP_HOLE), 0));
        Assert.Equal(7 * 750, MachineExtraction.ForUpgrade(MachineUpgradesContainer.Get(MachineUpgradeType.PUMP_HOLE), 7));
        // A negative count is multiplied through and not raised to 0.
        Assert.Equal(-3, MachineExtraction.ForUpgrade(MachineUpgradesContainer.Get(MachineUpgradeType.PUMP_WORKER), -3));
    }
}
