namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The research table, kept in one place so it is tuned together.
///
/// The rule behind the numbers: each desert upgrade opens a pump and its barrel, and a pump's
/// research costs about twice its barrel's. Money researches grow with the desert: the first two are
/// paid from the first sales, the twin pump (a second drop every stroke) waits for a player with
/// millions. Cowboy and cactus raise the diamond chance, so they are paid in diamonds, and like every
/// kind priced in diamonds they survive a progress reset. Every research runs one hour of real time.
/// </summary>
public static class ResearchSetup
{
    /// <summary>One hour in date ticks.</summary>
    public const long DurationTicks = 36_000_000_000;

    /// <summary>The rows in table order (the order the laboratory lists them before sorting).</summary>
    public static readonly IReadOnlyList<(ResearchType Type, long Price, PriceType Currency, MachineType Pump, HomeContainerType Barrel, LocationUpgradeType OpenedBy)> Rows =
    [
        (ResearchType.PUMP_ACCELEROMETER, 650, PriceType.MONEY, MachineType.ACCELEROMETER, HomeContainerType.NONE, LocationUpgradeType.DESERT_OILPUMP),
        (ResearchType.BARREL_ACCELEROMETER, 350, PriceType.MONEY, MachineType.NONE, HomeContainerType.ACCELEROMETER, LocationUpgradeType.DESERT_OILPUMP),
        (ResearchType.PUMP_CLICK, 6_500, PriceType.MONEY, MachineType.CLICK, HomeContainerType.NONE, LocationUpgradeType.DESERT_BARREL),
        (ResearchType.BARREL_CLICK, 3_300, PriceType.MONEY, MachineType.NONE, HomeContainerType.CLICK, LocationUpgradeType.DESERT_BARREL),
        (ResearchType.PUMP_NORMAL_DOUBLE, 10_000_000, PriceType.MONEY, MachineType.NORMAL_DOUBLE, HomeContainerType.NONE, LocationUpgradeType.DESERT_PIPELINE),
        (ResearchType.BARREL_NORMAL_DOUBLE, 7_500_000, PriceType.MONEY, MachineType.NONE, HomeContainerType.NORMAL_DOUBLE, LocationUpgradeType.DESERT_PIPELINE),
        (ResearchType.PUMP_COWBOY, 50, PriceType.DIAMONDS, MachineType.COWBOY, HomeContainerType.NONE, LocationUpgradeType.DESERT_SHEIKH),
        (ResearchType.BARREL_COWBOY, 5, PriceType.DIAMONDS, MachineType.NONE, HomeContainerType.COWBOY, LocationUpgradeType.DESERT_SHEIKH),
        (ResearchType.PUMP_CACTUS, 150, PriceType.DIAMONDS, MachineType.CACTUS, HomeContainerType.NONE, LocationUpgradeType.DESERT_ARAB),
        (ResearchType.BARREL_CACTUS, 50, PriceType.DIAMONDS, MachineType.NONE, HomeContainerType.CACTUS, LocationUpgradeType.DESERT_ARAB),
        (ResearchType.PUMP_AUTO, 45_000, PriceType.MONEY, MachineType.AUTO, HomeContainerType.NONE, LocationUpgradeType.DESERT_TOWER),
        (ResearchType.BARREL_AUTO, 20_000, PriceType.MONEY, MachineType.NONE, HomeContainerType.AUTO, LocationUpgradeType.DESERT_TOWER),
        (ResearchType.PUMP_FINGER, 200_000, PriceType.MONEY, MachineType.FINGER, HomeContainerType.NONE, LocationUpgradeType.DESERT_ECOLOGY),
        (ResearchType.BARREL_FINGER, 100_000, PriceType.MONEY, MachineType.NONE, HomeContainerType.FINGER, LocationUpgradeType.DESERT_ECOLOGY),
    ];
}
