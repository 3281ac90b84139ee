namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The prices of the pump kinds and of the pump upgrades, kept in one place so they are tuned together.
///
/// The rule behind the upgrade prices:
/// - A fresh pump makes 2 oil a stroke. A player swiping briskly manages about 1.5 strokes a second, and
///   the bank pays about half a coin per unit of oil, so the first minutes earn roughly 1.5 coins a second.
/// - One purchase of an upgrade with bonus b adds 2 × b oil a stroke (the VIP factor), worth about b coins
///   once sold. So base price ÷ bonus is the number of strokes a first purchase needs to pay for itself.
/// - That payback is reckoned at 100 strokes for the first kind and doubles from each kind to the next,
///   rounded to two significant digits: (100), 600, 4,000, ... Each kind therefore costs about six times
///   the one before (the bonuses grow about threefold), and every purchase pays for itself in a steadily
///   growing time.
/// - The first kind itself is the exception: it pays back in 70 strokes, so that a new player buys it soon
///   after the first play's faces (the pacing target below). 70 is the lowest base whose purchases stay
///   whole below 100 (70, 84, then 100 and two digits): a fractional price would show rounded, and a
///   player holding the shown sum could not pay it.
/// - Within one kind every further purchase costs 1.2 times the one before, while its bonus stays fixed.
///
/// The first upgrade (70) is affordable after about a minute of swiping and one visit to the bank.
/// The pump kinds keep their catalogue prices: the cosmetic ZOMBIE and GIRL cost a few early sales, BLACK
/// comes near the first progress reset (20 million), and the premium kinds are priced in diamonds.
/// </summary>
public static class MachinePriceSetup
{
    /// <summary>Base price of the first purchase of each pump upgrade, in money.</summary>
    public static readonly IReadOnlyDictionary<MachineUpgradeType, long> UpgradeBasePrices = new Dictionary<MachineUpgradeType, long>
    {
        [MachineUpgradeType.PUMP_WORKER] = 70,                  // bonus 1, payback 70 strokes (the first kind's exception)
        [MachineUpgradeType.PUMP_NEW_PARTS] = 600,              // bonus 3, 200
        [MachineUpgradeType.PUMP_HYDRAULICS] = 4_000,           // bonus 10, 400
        [MachineUpgradeType.PUMP_CLEAN] = 24_000,               // bonus 30, 800
        [MachineUpgradeType.PUMP_IMPROVEMENT] = 140_000,        // bonus 90, ~1,600
        [MachineUpgradeType.PUMP_EXPERT] = 800_000,             // bonus 250, 3,200
        [MachineUpgradeType.PUMP_HOLE] = 4_800_000,             // bonus 750, 6,400
        [MachineUpgradeType.PUMP_COMPETITOR] = 26_000_000,      // bonus 2,000, ~12,800
        [MachineUpgradeType.PUMP_NANOTECHNOLOGY] = 130_000_000, // bonus 5,000, ~25,600
        [MachineUpgradeType.PUMP_AIR_ON_OIL] = 510_000_000,     // bonus 10,000, ~51,200
    };

    /// <summary>Growth of an upgrade's price per purchase already made.</summary>
    public const double UpgradePriceGrowth = 1.2;

    /// <summary>
    /// Pacing target (checked by the bench's scripted player): the first pump upgrade is bought within
    /// this many minutes of a new game, the first play's reading included.
    /// </summary>
    public const double FirstUpgradeWithinMinutes = 2;

    /// <summary>Catalogue price of each pump kind (0: not sold, owned by default or by research).</summary>
    public static readonly IReadOnlyDictionary<MachineType, (long Price, PriceType Currency)> PumpPrices = new Dictionary<MachineType, (long, PriceType)>
    {
        [MachineType.NORMAL] = (0, PriceType.MONEY),
        [MachineType.ZOMBIE] = (5_000, PriceType.MONEY),
        [MachineType.GIRL] = (10_000, PriceType.MONEY),
        [MachineType.ACCELEROMETER] = (0, PriceType.MONEY),
        [MachineType.CLICK] = (0, PriceType.MONEY),
        [MachineType.BLACK] = (50_000_000, PriceType.MONEY),
        [MachineType.BRONZE] = (30, PriceType.DIAMONDS),
        [MachineType.SILVER] = (120, PriceType.DIAMONDS),
        [MachineType.GOLD] = (300, PriceType.DIAMONDS),
        [MachineType.COWBOY] = (0, PriceType.DIAMONDS),
        [MachineType.CACTUS] = (0, PriceType.DIAMONDS),
        [MachineType.AUTO] = (0, PriceType.MONEY),
        [MachineType.FINGER] = (0, PriceType.MONEY),
        [MachineType.NORMAL_DOUBLE] = (0, PriceType.MONEY),
        [MachineType.BRONZE_DOUBLE] = (45, PriceType.DIAMONDS),
        [MachineType.SILVER_DOUBLE] = (180, PriceType.DIAMONDS),
        [MachineType.GOLD_DOUBLE] = (450, PriceType.DIAMONDS),
    };
}
