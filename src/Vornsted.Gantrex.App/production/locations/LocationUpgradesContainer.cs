/*
 * Holds the fixed game data of each location upgrade and serves it by type, as a copied list or as
 * a span. Build runs on first use: its local Row joins the figures written here with the base
 * price from LocationPriceSetup and adds one immutable LocationUpgrade per type. Table keeps the
 * result for lookups, and Ordered keeps the same row objects as an array for walking them. How
 * often an upgrade was bought is not stored here; LocationUpgradeUtils combines its counters with
 * these rows to decide what is unlocked and what the next purchase costs. A dependency is met as
 * soon as its counter is above zero.
 */
using System.Collections.ObjectModel;
using P = Vornsted.Gantrex.App.Production.PriceType;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The 168 location upgrades in enumeration order, built once on first use. Each row: reusable, price
/// type, dependency, then the per-purchase passive income, container volume and container extraction.
/// Base prices come from <see cref="LocationPriceSetup"/>.
/// </summary>
public static class LocationUpgradesContainer
{
    /// <summary>
    /// Build runs once, even under concurrent first calls. If it throws, Lazy keeps the exception
    /// and each later lookup fails with it, so one bad row makes the whole table unusable, not just
    /// that upgrade.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<LocationUpgradeType, LocationUpgrade>> Table = new(Build);
    /// <summary>
    /// Reading this forces Table first, then copies its values into one array that stays for the
    /// life of the program. GetAll copies that array again, so callers may change their list, while
    /// Rows exposes the array itself read-only and allocates nothing. The order is that of the Row
    /// calls, which the dictionary keeps because nothing is ever removed from it.
    /// </summary>
    private static readonly Lazy<LocationUpgrade[]> Ordered = new(() => Table.Value.Values.ToArray());

    /// <summary>
    /// Hands out the same read-only wrapper each time. Its rows have no setters, so callers can
    /// share them freely.
    /// </summary>
    public static IReadOnlyDictionary<LocationUpgradeType, LocationUpgrade> UPGRADES => Table.Value;

    /// <summary>The row of an upgrade; NONE or a value without a row throws <see cref="KeyNotFoundException"/>.</summary>
    public static LocationUpgrade Get(LocationUpgradeType type)
        => Table.Value.TryGetValue(type, out var u) ? u : throw new KeyNotFoundException(type.ToString());

    /// <summary>A new list of the rows of <paramref name="types"/>, in their order.</summary>
    public static List<LocationUpgrade> Get(IEnumerable<LocationUpgradeType> types) => types.Select(Get).ToList();

    /// <summary>A new list of all 168 rows in table order.</summary>
    public static List<LocationUpgrade> GetAll() => new(Ordered.Value);

    /// <summary>All 168 rows in table order, read in place (for sums made every second).</summary>
    public static ReadOnlySpan<LocationUpgrade> Rows => Ordered.Value;

    /// <summary>
    /// Row order is visible outside: GetAll, Rows and GetPassivePurchasesCount follow it. In each
    /// block the first row has no dependency, and each other row depends on a row further up in the
    /// same block, so every upgrade can be reached and no cycle can arise. Nothing checks this at
    /// run time, so keep to it when adding or moving rows.
    /// </summary>
    private static IReadOnlyDictionary<LocationUpgradeType, LocationUpgrade> Build()
    {
        var rows = new Dictionary<LocationUpgradeType, LocationUpgrade>();
        void Row(U type, bool reusable, P priceType, U dependency, long passive, long volume, long extraction)
        {
            // The price comes from a separate table, so a new upgrade needs an entry there as well
            // as a Row call here.
            long price = LocationPriceSetup.UpgradeBasePrices[type];
            // Splits the price into the two addends the constructor takes. Taking the rest by
            // subtraction keeps the sum exact whatever the division drops: a price of 100 gives 33
            // and 67, which add up to 100 again, whereas three equal thirds would lose 1.
            long a = price / 3;
            // Add throws on a type listed twice, so a copied line whose type was left unchanged
            // fails on first use instead of silently replacing a row.
            rows.Add(type, new LocationUpgrade(type, reusable, a, price - a, priceType, dependency, passive, volume, extraction));
        }
        // HOME
        Row(U.BARREL_BARREL, false, P.MONEY, U.NONE, 0, 200, 1);
        // Reusable rows are where the price growth matters: with the factor of 1.2, the third
        // purchase costs 1.2^2 = 1.44 times the base price, before rounding to two digits. The
        // bonuses do not grow; each purchase adds the same 200 of volume.
        Row(U.BARREL_PETROL, true, P.MONEY, U.BARREL_BARREL, 0, 200, 0);
        Row(U.BARREL_PETROL_SALE, true, P.MONEY, U.BARREL_BARREL, 0, 0, 1);
        Row(U.BARREL_OILS, true, P.MONEY, U.BARREL_BARREL, 0, 1_000, 0);
        Row(U.BARREL_OILS_SALE, true, P.MONEY, U.BARREL_BARREL, 0, 0, 4);
        // Bonuses count per purchase, so three stations add 9,000 of volume and 21 a second of
        // extraction.
        Row(U.BARREL_STATION, true, P.MONEY, U.BARREL_BARREL, 0, 3_000, 7);
        Row(U.BARREL_STOCK, true, P.MONEY, U.BARREL_BARREL, 0, 18_000, 0);
        Row(U.BARREL_DELIVERY, true, P.MONEY, U.BARREL_BARREL, 0, 0, 20);
        Row(U.BARREL_OILBASES, true, P.MONEY, U.BARREL_BARREL, 0, 100_000, 0);
        Row(U.BARREL_FACTORY, true, P.MONEY, U.BARREL_BARREL, 0, 700_000, 75);
        // From here to the end of the table nothing is reusable, so what a row adds is also the
        // most it can ever add.
        Row(U.BARREL_BANK, false, P.MONEY, U.BARREL_BARREL, 0, 4_000_000, 250);
        Row(U.BARREL_SELLER, false, P.MONEY, U.BARREL_BARREL, 0, 20_000_000, 0);
        Row(U.BARREL_BRAND, false, P.MONEY, U.BARREL_BARREL, 0, 0, 1_500);
        // DESERT
        Row(U.DESERT_OILPUMP, false, P.MONEY, U.NONE, 10, 0, 0);
        // Each other desert upgrade waits only for the oil pump, so after that one purchase they
        // can be bought in any order.
        Row(U.DESERT_BARREL, false, P.MONEY, U.DESERT_OILPUMP, 0, 200_000, 10);
        Row(U.DESERT_TOWER, false, P.MONEY, U.DESERT_OILPUMP, 40, 0, 0);
        Row(U.DESERT_ECOLOGY, false, P.MONEY, U.DESERT_OILPUMP, 100, 0, 0);
        Row(U.DESERT_ARAB, false, P.MONEY, U.DESERT_OILPUMP, 250, 0, 0);
        Row(U.DESERT_SHEIKH, false, P.MONEY, U.DESERT_OILPUMP, 600, 0, 0);
        Row(U.DESERT_PIPELINE, false, P.MONEY, U.DESERT_OILPUMP, 1_500, 0, 0);
        Row(U.DESERT_UNDERGROUND, false, P.MONEY, U.DESERT_OILPUMP, 0, 300_000, 10);
        Row(U.DESERT_FACTORY, false, P.MONEY, U.DESERT_OILPUMP, 3_500, 0, 0);
        // Bought once each, the desert rows add up to 10,000 passive, 500,000 volume and 50
        // extraction.
        Row(U.DESERT_ASSISTANT, false, P.MONEY, U.DESERT_OILPUMP, 4_000, 0, 30);
        // SEA
        Row(U.SEA_PLATFORM, false, P.MONEY, U.NONE, 25, 0, 0);
        Row(U.SEA_TANKER, false, P.MONEY, U.SEA_PLATFORM, 0, 500_000, 20);
        Row(U.SEA_MOREPLATFORM, false, P.MONEY, U.SEA_PLATFORM, 100, 0, 0);
        Row(U.SEA_HELICOPTERTANKER, false, P.MONEY, U.SEA_PLATFORM, 325, 0, 0);
        Row(U.SEA_MORETANKER, false, P.MONEY, U.SEA_PLATFORM, 0, 500_000, 25);
        Row(U.SEA_HELICOPTERPLATFORM, false, P.MONEY, U.SEA_PLATFORM, 1_300, 0, 0);
        // The price type decides only what the base price is counted in; GetPrice treats MONEY,
        // DIAMONDS and DIAMONDS_RUBIN alike and leaves out the diamond price of the moment.
        Row(U.SEA_NANOTECHNOLOGY, false, P.DIAMONDS_RUBIN, U.SEA_PLATFORM, 2_500, 0, 0);
        Row(U.SEA_ECOLOGY, false, P.MONEY, U.SEA_PLATFORM, 3_200, 0, 0);
        Row(U.SEA_WATERTOOIL, false, P.MONEY, U.SEA_PLATFORM, 5_000, 0, 0);
        Row(U.SEA_ASSISTANT, false, P.MONEY, U.SEA_PLATFORM, 4_000, 0, 30);
        // WAR
        Row(U.WAR_OILPUMP, false, P.MONEY, U.NONE, 200, 0, 0);
        // ConvertContainerTypeToUpgrade names this row as the barrel of the WAR container, but the
        // volume of that container also grows through WAR_STORAGE, to 2,000,000 from the two
        // together.
        Row(U.WAR_BARREL, false, P.MONEY, U.WAR_OILPUMP, 0, 1_000_000, 40);
        Row(U.WAR_TOWER, false, P.MONEY, U.WAR_OILPUMP, 550, 0, 0);
        Row(U.WAR_CLEAN, false, P.MONEY, U.WAR_OILPUMP, 1_000, 0, 0);
        Row(U.WAR_PANZER1, false, P.MONEY, U.WAR_OILPUMP, 2_000, 0, 0);
        Row(U.WAR_LIQUIDATE, false, P.MONEY, U.WAR_OILPUMP, 2_750, 0, 0);
        Row(U.WAR_PANZER2, false, P.MONEY, U.WAR_OILPUMP, 3_500, 0, 0);
        Row(U.WAR_SOLDIERS, false, P.MONEY, U.WAR_OILPUMP, 5_000, 0, 0);
        Row(U.WAR_STORAGE, false, P.MONEY, U.WAR_OILPUMP, 0, 1_000_000, 40);
        Row(U.WAR_ASSISTANT, false, P.MONEY, U.WAR_OILPUMP, 4_000, 0, 30);
        // MOON
        Row(U.MOON_STATION, false, P.MONEY, U.NONE, 0, 0, 0);
        // The station above adds nothing itself; its row exists to open the others. The pump is
        // the first moon upgrade with an income.
        Row(U.MOON_PUMP, false, P.MONEY, U.MOON_STATION, 1_000, 0, 0);
        // Two steps deep: it needs the pump, which needs the station. The other moon rows after it
        // need only the station.
        Row(U.MOON_BARREL, false, P.DIAMONDS, U.MOON_PUMP, 0, 2_000_000, 80);
        Row(U.MOON_COMMAND, false, P.MONEY, U.MOON_STATION, 1_900, 0, 0);
        Row(U.MOON_TRANSPORTATION, false, P.DIAMONDS_RUBIN, U.MOON_STATION, 2_900, 0, 0);
        Row(U.MOON_WORKER, false, P.DIAMONDS, U.MOON_STATION, 4_100, 0, 0);
        Row(U.MOON_FACTORY, false, P.MONEY, U.MOON_STATION, 6_000, 0, 0);
        Row(U.MOON_STORAGE, false, P.DIAMONDS_RUBIN, U.MOON_STATION, 0, 2_000_000, 70);
        Row(U.MOON_OWNER, false, P.MONEY, U.MOON_STATION, 9_000, 0, 0);
        Row(U.MOON_ASSISTANT, false, P.MONEY, U.MOON_STATION, 4_000, 0, 30);
        // ASTEROID
        Row(U.ASTEROID_ROBOT, false, P.MONEY, U.NONE, 0, 0, 0);
        Row(U.ASTEROID_PUMP, false, P.DIAMONDS_RUBIN, U.ASTEROID_ROBOT, 2_000, 0, 0);
        Row(U.ASTEROID_BARREL_PLATFORM, false, P.MONEY, U.ASTEROID_PUMP, 0, 0, 0);
        // This is the upgrade that stands for the ASTEROID container's barrel, yet its own figures
        // are all zero. The volume of 10,000,000 comes with ASTEROID_PIPE, the next step, so
        // owning the barrel alone does not enlarge the container.
        Row(U.ASTEROID_BAREL, false, P.DIAMONDS, U.ASTEROID_BARREL_PLATFORM, 0, 0, 0);
        // The end of a fixed line of five purchases (robot, pump, platform, barrel, pipe). After
        // it the block branches, and six rows depend directly on the pipe.
        Row(U.ASTEROID_PIPE, false, P.DIAMONDS, U.ASTEROID_BAREL, 0, 10_000_000, 100);
        Row(U.ASTEROID_LOCATOR, false, P.DIAMONDS_RUBIN, U.ASTEROID_PIPE, 2_700, 0, 10);
        Row(U.ASTEROID_SHIP_1, false, P.DIAMONDS, U.ASTEROID_PIPE, 3_800, 0, 20);
        Row(U.ASTEROID_ROCKET_STATION, false, P.DIAMONDS, U.ASTEROID_PIPE, 5_000, 0, 0);
        Row(U.ASTEROID_SHIP_2, false, P.DIAMONDS_RUBIN, U.ASTEROID_PIPE, 6_300, 0, 30);
        Row(U.ASTEROID_ROCKET, false, P.DIAMONDS_RUBIN, U.ASTEROID_ROCKET_STATION, 0, 0, 40);
        Row(U.ASTEROID_LOCATOR_BIG, false, P.DIAMONDS, U.ASTEROID_PIPE, 8_200, 0, 50);
        Row(U.ASTEROID_SHIP_3, false, P.DIAMONDS_RUBIN, U.ASTEROID_PIPE, 10_000, 0, 60);
        // Needs ASTEROID_SHIP_3 and not the first upgrade as in the blocks above, so at least six
        // purchases come before it.
        Row(U.ASTEROID_ASSISTANT, false, P.MONEY, U.ASTEROID_SHIP_3, 4_000, 0, 0);
        // UNDERWATER
        Row(U.UNDERWATER_PIPE, false, P.MONEY, U.NONE, 0, 0, 0);
        Row(U.UNDERWATER_PUMP_PIPE, false, P.DIAMONDS, U.UNDERWATER_PIPE, 0, 0, 0);
        Row(U.UNDERWATER_PUMP, false, P.MONEY, U.UNDERWATER_PUMP_PIPE, 500, 0, 0);
        Row(U.UNDERWATER_BARREL, false, P.DIAMONDS_RUBIN, U.UNDERWATER_PUMP, 0, 5_000_000, 150);
        Row(U.UNDERWATER_PUMP_FILTER, false, P.MONEY, U.UNDERWATER_PUMP, 1_100, 0, 0);
        Row(U.UNDERWATER_TOWER, false, P.MONEY, U.UNDERWATER_PUMP, 1_800, 0, 0);
        // No bonus of its own, but it opens UNDERWATER_STATION, and through that the bathyscaphe
        // and the assistant.
        Row(U.UNDERWATER_BROKEN_SHIP, false, P.DIAMONDS, U.UNDERWATER_PUMP, 0, 0, 0);
        Row(U.UNDERWATER_ECOLOGY, false, P.MONEY, U.UNDERWATER_PUMP, 2_500, 0, 0);
        // Also only a gate: protection, the additional pump pipe, the pipe filter and the storage
        // all wait for it.
        Row(U.UNDERWATER_ROCKS, false, P.DIAMONDS_RUBIN, U.UNDERWATER_PUMP, 0, 0, 0);
        Row(U.UNDERWATER_PROTECTION, false, P.MONEY, U.UNDERWATER_ROCKS, 3_250, 0, 30);
        Row(U.UNDERWATER_ADDITIONAL_PUMP_PIPE, false, P.DIAMONDS, U.UNDERWATER_ROCKS, 0, 0, 0);
        Row(U.UNDERWATER_ADDITIONAL_PUMP, false, P.MONEY, U.UNDERWATER_ADDITIONAL_PUMP_PIPE, 4_500, 0, 0);
        Row(U.UNDERWATER_PIPE_FILTER, false, P.MONEY, U.UNDERWATER_ROCKS, 6_000, 0, 0);
        Row(U.UNDERWATER_STORAGE, false, P.MONEY, U.UNDERWATER_ROCKS, 0, 5_000_000, 70);
        Row(U.UNDERWATER_STATION, false, P.MONEY, U.UNDERWATER_BROKEN_SHIP, 7_500, 0, 20);
        Row(U.UNDERWATER_PIPE_BATHYSCAPHE, false, P.DIAMONDS, U.UNDERWATER_STATION, 0, 0, 0);
        Row(U.UNDERWATER_BATHYSCAPHE, false, P.DIAMONDS_RUBIN, U.UNDERWATER_PIPE_BATHYSCAPHE, 0, 2_000_000, 30);
        Row(U.UNDERWATER_ASSISTANT, false, P.MONEY, U.UNDERWATER_STATION, 4_000, 0, 30);
        // SIBERIA
        Row(U.SIBERIA_STANDS, false, P.MONEY, U.NONE, 0, 0, 0);
        Row(U.SIBERIA_PIPELINE, false, P.MONEY, U.SIBERIA_STANDS, 0, 0, 0);
        Row(U.SIBERIA_PUMP_PIPE, false, P.DIAMONDS_RUBIN, U.SIBERIA_PIPELINE, 0, 0, 0);
        Row(U.SIBERIA_PUMP, false, P.MONEY, U.SIBERIA_PUMP_PIPE, 60, 0, 0);
        Row(U.SIBERIA_BARREL, false, P.MONEY, U.SIBERIA_PUMP, 0, 1_500_000, 60);
        Row(U.SIBERIA_TOWER_1, false, P.MONEY, U.SIBERIA_PUMP, 300, 0, 0);
        Row(U.SIBERIA_ADDITIONAL_PUMP, false, P.DIAMONDS, U.SIBERIA_PUMP, 540, 0, 0);
        // This row and the next add nothing and open one branch each: the house leads to the pipe
        // storage and then the storage, the forest to the factory and the additional storage.
        Row(U.SIBERIA_REMOVE_HOUSE, false, P.MONEY, U.SIBERIA_PUMP, 0, 0, 0);
        Row(U.SIBERIA_REMOVE_FOREST, false, P.MONEY, U.SIBERIA_PUMP, 0, 0, 0);
        Row(U.SIBERIA_PIPE_STORAGE, false, P.MONEY, U.SIBERIA_REMOVE_HOUSE, 0, 0, 0);
        Row(U.SIBERIA_STORAGE, false, P.MONEY, U.SIBERIA_PIPE_STORAGE, 0, 1_000_000, 40);
        // The only row of the table in which all three bonuses are above zero.
        Row(U.SIBERIA_FACTORY, false, P.MONEY, U.SIBERIA_REMOVE_FOREST, 1_500, 1_500_000, 50);
        Row(U.SIBERIA_TOWER_2, false, P.MONEY, U.SIBERIA_PUMP, 3_000, 0, 0);
        Row(U.SIBERIA_ADDITIONAL_STORAGE, false, P.MONEY, U.SIBERIA_REMOVE_FOREST, 0, 10_000_000, 100);
        Row(U.SIBERIA_ECOLOGY, false, P.MONEY, U.SIBERIA_PUMP, 5_500, 0, 0);
        Row(U.SIBERIA_ASSISTANT, false, P.MONEY, U.SIBERIA_PUMP, 4_000, 0, 30);
        // JUNGLE
        Row(U.JUNGLE_WELL, false, P.MONEY_BY_DIAMOND_PRICE, U.NONE, 0, 0, 0);
        // The jungle and mine rows are priced by the diamond price of the moment, so the same
        // upgrade can cost a different sum of money from one look to the next. They add no passive
        // income, volume or extraction, which keeps them out of GetPassivePurchasesCount.
        Row(U.JUNGLE_WELL_CARRIAGE, false, P.MONEY_BY_DIAMOND_PRICE, U.JUNGLE_WELL, 0, 0, 0);
        Row(U.JUNGLE_TRAILER_RAILS, false, P.MONEY_BY_DIAMOND_PRICE, U.JUNGLE_WELL_CARRIAGE, 0, 0, 0);
        Row(U.JUNGLE_TRAILER, false, P.MONEY_BY_DIAMOND_PRICE, U.JUNGLE_TRAILER_RAILS, 0, 0, 0);
        Row(U.JUNGLE_PUMP, false, P.MONEY_BY_DIAMOND_PRICE, U.JUNGLE_TRAILER, 0, 0, 0);
        Row(U.JUNGLE_PIPE, false, P.MONEY_BY_DIAMOND_PRICE, U.JUNGLE_PUMP, 0, 0, 0);
        Row(U.JUNGLE_PUMP_CARRIAGE, false, P.MONEY_BY_DIAMOND_PRICE, U.JUNGLE_PIPE, 0, 0, 0);
        Row(U.JUNGLE_ECOLOGY, false, P.MONEY_BY_DIAMOND_PRICE, U.JUNGLE_PIPE, 0, 0, 0);
        // MINE
        Row(U.MINE_STORAGE, false, P.MONEY_BY_DIAMOND_PRICE, U.NONE, 0, 0, 0);
        Row(U.MINE_TRAIN, false, P.MONEY_BY_DIAMOND_PRICE, U.MINE_STORAGE, 0, 0, 0);
        Row(U.MINE_PICKS_PLANT, false, P.MONEY_BY_DIAMOND_PRICE, U.MINE_STORAGE, 0, 0, 0);
        Row(U.MINE_SMALL_DYNAMITE_PLANT, false, P.MONEY_BY_DIAMOND_PRICE, U.MINE_STORAGE, 0, 0, 0);
        Row(U.MINE_BIG_DYNAMITE_PLANT, false, P.MONEY_BY_DIAMOND_PRICE, U.MINE_STORAGE, 0, 0, 0);
        // CAVE
        Row(U.CAVE_BALK, false, P.MONEY, U.NONE, 0, 0, 0);
        // The cave is one unbroken chain: each row depends on the row directly above it. A row
        // inserted in the middle must therefore take over the dependency of the one that follows.
        Row(U.CAVE_CABIN, false, P.DIAMONDS_RUBIN, U.CAVE_BALK, 0, 0, 0);
        Row(U.CAVE_PUMP, false, P.MONEY, U.CAVE_CABIN, 2_000, 0, 0);
        Row(U.CAVE_BARREL, false, P.DIAMONDS, U.CAVE_PUMP, 0, 10_000_000, 100);
        Row(U.CAVE_RAILWAY, false, P.DIAMONDS_RUBIN, U.CAVE_BARREL, 2_200, 0, 0);
        Row(U.CAVE_VENTS, false, P.DIAMONDS_RUBIN, U.CAVE_RAILWAY, 2_700, 0, 10);
        Row(U.CAVE_HANGING_PIPE, false, P.DIAMONDS, U.CAVE_VENTS, 3_800, 0, 20);
        Row(U.CAVE_GENERATOR, false, P.DIAMONDS_RUBIN, U.CAVE_HANGING_PIPE, 5_000, 0, 0);
        Row(U.CAVE_BARRIER, false, P.DIAMONDS_RUBIN, U.CAVE_GENERATOR, 6_300, 0, 30);
        Row(U.CAVE_SIGN, false, P.DIAMONDS, U.CAVE_BARRIER, 0, 0, 40);
        Row(U.CAVE_BARRELS, false, P.DIAMONDS_RUBIN, U.CAVE_SIGN, 8_200, 0, 50);
        Row(U.CAVE_GROUND_PIPE, false, P.DIAMONDS, U.CAVE_BARRELS, 10_000, 0, 60);
        Row(U.CAVE_CRANE, false, P.DIAMONDS_RUBIN, U.CAVE_GROUND_PIPE, 12_000, 0, 0);
        Row(U.CAVE_TROLLEY, false, P.DIAMONDS, U.CAVE_CRANE, 15_000, 0, 100);
        Row(U.CAVE_SMALL_PUMP, false, P.DIAMONDS_RUBIN, U.CAVE_TROLLEY, 0, 0, 500);
        // Last of the chain, so the other fifteen cave upgrades must be bought first. It holds
        // 200,000,000 of the cave's 210,000,000 of volume.
        Row(U.CAVE_ROUND_STORAGE, false, P.DIAMONDS, U.CAVE_SMALL_PUMP, 25_000, 200_000_000, 0);
        // MARS
        Row(U.MARS_MODULE, false, P.MONEY, U.NONE, 0, 0, 0);
        Row(U.MARS_HOUSE, false, P.MONEY, U.MARS_MODULE, 0, 0, 0);
        Row(U.MARS_TUNNELS, false, P.MONEY, U.MARS_HOUSE, 0, 0, 0);
        Row(U.MARS_PUMP, false, P.MONEY, U.MARS_TUNNELS, 5_000, 0, 0);
        Row(U.MARS_ANTENNA, false, P.MONEY, U.MARS_PUMP, 2_000, 0, 0);
        Row(U.MARS_BARREL, false, P.MONEY, U.MARS_PUMP, 0, 50_000_000, 150);
        // From the pump and antenna on, Mars splits into separate lines for trees, satellites,
        // pumps and barrels, each numbered row needing the one before it in its line.
        Row(U.MARS_ROVER, false, P.DIAMONDS, U.MARS_ANTENNA, 4_000, 0, 0);
        Row(U.MARS_SATELLITE1, false, P.MONEY, U.MARS_ANTENNA, 7_000, 0, 0);
        Row(U.MARS_TREE1, false, P.MONEY, U.MARS_ROVER, 0, 0, 25);
        Row(U.MARS_ADDITIONAL_PUMP_1, false, P.MONEY, U.MARS_PUMP, 8_000, 0, 0);
        Row(U.MARS_PLATFORM, false, P.MONEY, U.MARS_SATELLITE1, 0, 0, 75);
        Row(U.MARS_TREE2, false, P.DIAMONDS, U.MARS_TREE1, 0, 0, 100);
        Row(U.MARS_ADDITIONAL_BARREL_1, false, P.MONEY, U.MARS_BARREL, 0, 150_000_000, 0);
        Row(U.MARS_SHUTTLE, false, P.MONEY, U.MARS_PLATFORM, 0, 0, 250);
        Row(U.MARS_SATELLITE2, false, P.DIAMONDS_RUBIN, U.MARS_SATELLITE1, 12_000, 0, 0);
        Row(U.MARS_TREE3, false, P.DIAMONDS, U.MARS_TREE2, 0, 0, 750);
        Row(U.MARS_ADDITIONAL_PUMP_2, false, P.DIAMONDS, U.MARS_ADDITIONAL_PUMP_1, 18_000, 0, 0);
        Row(U.MARS_ADDITIONAL_BARREL_2, false, P.DIAMONDS_RUBIN, U.MARS_ADDITIONAL_BARREL_1, 0, 300_000_000, 0);
        // The shortest way here takes eight purchases: module, house, tunnels, pump, antenna,
        // first satellite, platform and shuttle.
        Row(U.MARS_ASSISTANT, false, P.DIAMONDS, U.MARS_SHUTTLE, 30_000, 0, 0);
        // ISLAND
        Row(U.ISLAND_HOME_AREA, false, P.DIAMONDS_RUBIN, U.NONE, 0, 0, 0);
        // The island rows have no bonuses at all; buying them changes only their counters and what
        // they unlock.
        Row(U.ISLAND_HOME_ONE, false, P.DIAMONDS_RUBIN, U.ISLAND_HOME_AREA, 0, 0, 0);
        Row(U.ISLAND_PARKING, false, P.DIAMONDS_RUBIN, U.ISLAND_HOME_ONE, 0, 0, 0);
        Row(U.ISLAND_CAR_ONE, false, P.DIAMONDS_RUBIN, U.ISLAND_PARKING, 0, 0, 0);
        Row(U.ISLAND_GOLF_COURSE, false, P.DIAMONDS_RUBIN, U.ISLAND_PARKING, 0, 0, 0);
        Row(U.ISLAND_GOLF_CAR_ONE, false, P.DIAMONDS_RUBIN, U.ISLAND_GOLF_COURSE, 0, 0, 0);
        Row(U.ISLAND_PIER, false, P.DIAMONDS_RUBIN, U.ISLAND_GOLF_COURSE, 0, 0, 0);
        Row(U.ISLAND_YACHT_ONE, false, P.DIAMONDS_RUBIN, U.ISLAND_PIER, 0, 0, 0);
        Row(U.ISLAND_HELICOPTER_AREA, false, P.DIAMONDS_RUBIN, U.ISLAND_PIER, 0, 0, 0);
        Row(U.ISLAND_HELICOPTER_ONE, false, P.DIAMONDS_RUBIN, U.ISLAND_HELICOPTER_AREA, 0, 0, 0);
        Row(U.ISLAND_HOME_TWO, false, P.DIAMONDS_RUBIN, U.ISLAND_HOME_ONE, 0, 0, 0);
        Row(U.ISLAND_CAR_TWO, false, P.DIAMONDS_RUBIN, U.ISLAND_CAR_ONE, 0, 0, 0);
        Row(U.ISLAND_GOLF_CAR_TWO, false, P.DIAMONDS_RUBIN, U.ISLAND_GOLF_CAR_ONE, 0, 0, 0);
        Row(U.ISLAND_BEACH, false, P.DIAMONDS_RUBIN, U.ISLAND_HELICOPTER_AREA, 0, 0, 0);
        // The second yacht depends on the beach and not on the first yacht, unlike the second
        // house, cars and helicopter, which each follow their first. It can therefore be bought
        // while ISLAND_YACHT_ONE is still missing.
        Row(U.ISLAND_YACHT_TWO, false, P.DIAMONDS_RUBIN, U.ISLAND_BEACH, 0, 0, 0);
        Row(U.ISLAND_HELICOPTER_TWO, false, P.DIAMONDS_RUBIN, U.ISLAND_HELICOPTER_ONE, 0, 0, 0);
        Row(U.ISLAND_CAR_THREE, false, P.DIAMONDS_RUBIN, U.ISLAND_CAR_TWO, 0, 0, 0);
        Row(U.ISLAND_HOME_THREE, false, P.DIAMONDS_RUBIN, U.ISLAND_HOME_TWO, 0, 0, 0);
        Row(U.ISLAND_HELICOPTER_THREE, false, P.DIAMONDS_RUBIN, U.ISLAND_HELICOPTER_TWO, 0, 0, 0);
        Row(U.ISLAND_YACHT_THREE, false, P.DIAMONDS_RUBIN, U.ISLAND_YACHT_TWO, 0, 0, 0);
        return new ReadOnlyDictionary<LocationUpgradeType, LocationUpgrade>(rows);
    }
}
