namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The prices of the locations and of the 168 location upgrades, tuned together with the pump prices
/// (<see cref="MachinePriceSetup"/>): 1.5 strokes a second, the bank paying about 0.5 money per unit of oil.
///
/// The rule behind the upgrade prices:
/// - A purchase's income I, in money a second = its passive bonus (doubled by VIP, sold at 0.5, so
///   counted once) + half its container extraction (the containers have no VIP factor).
/// - A money row that earns costs 120 s × I × (I ÷ 10)^0.25, rounded to two significant digits: it pays
///   for itself in 2 minutes at 10 a second (DESERT_OILPUMP 1,200) and in 8 minutes at 2,560 a second
///   (the 0.25 is the payback growth). Container volume V adds V ÷ 10 to the price.
/// - A row without any bonus costs as the cheapest earning row it leads to (the first rows with a
///   bonus on each chain that starts at it).
/// - BARREL_BARREL costs 5: the tutorial buys it as soon as the first sale brings 5 money. Reusable
///   rows cost at least 100, so their later prices (× 1.2 a purchase, two digits) stay whole.
/// - Diamond and ruby rows: the rule's money price ÷ 1,000,000 (the highest diamond price), rounded
///   up, at least 5. ISLAND rows (rubies): 5 plus one per 10 of the item's rent a second, two digits.
/// - JUNGLE and MINE rows are counted in diamonds at the diamond price of the moment: a jungle site's
///   pair of rows costs about what one run of it yields.
///
/// Location prices: twice the price of the location's first earning row; DESERT is the anchor at 1,000
/// (the desert help points at it above 1,000 money, about 15 minutes into a new game); JUNGLE ten
/// diamonds at the lowest diamond price; BIG_CITY ten times its first city level.
/// </summary>
public static class LocationPriceSetup
{
    /// <summary>Base price of each location upgrade's first purchase, in the unit of its price type.</summary>
    public static readonly IReadOnlyDictionary<LocationUpgradeType, long> UpgradeBasePrices = new Dictionary<LocationUpgradeType, long>
    {
        // HOME
        [LocationUpgradeType.BARREL_BARREL] = 5,                      // anchor: the tutorial buys it with the first sale's 5 money
        [LocationUpgradeType.BARREL_PETROL] = 100,                    // V 200, raised to 100 (reusable)
        [LocationUpgradeType.BARREL_PETROL_SALE] = 100,               // I 0.5, raised to 100 (reusable)
        [LocationUpgradeType.BARREL_OILS] = 100,                      // V 1,000, raised to 100 (reusable)
        [LocationUpgradeType.BARREL_OILS_SALE] = 160,                 // I 2
        [LocationUpgradeType.BARREL_STATION] = 620,                   // I 3.5 V 3,000
        [LocationUpgradeType.BARREL_STOCK] = 1_800,                   // V 18,000
        [LocationUpgradeType.BARREL_DELIVERY] = 1_200,                // I 10
        [LocationUpgradeType.BARREL_OILBASES] = 10_000,               // V 100,000
        [LocationUpgradeType.BARREL_FACTORY] = 76_000,                // I 37.5 V 700,000
        [LocationUpgradeType.BARREL_BANK] = 430_000,                  // I 125 V 4,000,000
        [LocationUpgradeType.BARREL_SELLER] = 2_000_000,              // V 20,000,000
        [LocationUpgradeType.BARREL_BRAND] = 260_000,                 // I 750
        // DESERT
        [LocationUpgradeType.DESERT_OILPUMP] = 1_200,                 // I 10
        [LocationUpgradeType.DESERT_BARREL] = 21_000,                 // I 5 V 200,000
        [LocationUpgradeType.DESERT_TOWER] = 6_800,                   // I 40
        [LocationUpgradeType.DESERT_ECOLOGY] = 21_000,                // I 100
        [LocationUpgradeType.DESERT_ARAB] = 67_000,                   // I 250
        [LocationUpgradeType.DESERT_SHEIKH] = 200_000,                // I 600
        [LocationUpgradeType.DESERT_PIPELINE] = 630_000,              // I 1500
        [LocationUpgradeType.DESERT_UNDERGROUND] = 31_000,            // I 5 V 300,000
        [LocationUpgradeType.DESERT_FACTORY] = 1_800_000,             // I 3500
        [LocationUpgradeType.DESERT_ASSISTANT] = 2_200_000,           // I 4015
        // SEA
        [LocationUpgradeType.SEA_PLATFORM] = 3_800,                   // I 25
        [LocationUpgradeType.SEA_TANKER] = 51_000,                    // I 10 V 500,000
        [LocationUpgradeType.SEA_MOREPLATFORM] = 21_000,              // I 100
        [LocationUpgradeType.SEA_HELICOPTERTANKER] = 93_000,          // I 325
        [LocationUpgradeType.SEA_MORETANKER] = 52_000,                // I 12.5 V 500,000
        [LocationUpgradeType.SEA_HELICOPTERPLATFORM] = 530_000,       // I 1300
        [LocationUpgradeType.SEA_NANOTECHNOLOGY] = 5,                 // rubies; rule 1,200,000
        [LocationUpgradeType.SEA_ECOLOGY] = 1_600_000,                // I 3200
        [LocationUpgradeType.SEA_WATERTOOIL] = 2_800_000,             // I 5000
        [LocationUpgradeType.SEA_ASSISTANT] = 2_200_000,              // I 4015
        // WAR
        [LocationUpgradeType.WAR_OILPUMP] = 51_000,                   // I 200
        [LocationUpgradeType.WAR_BARREL] = 100_000,                   // I 20 V 1,000,000
        [LocationUpgradeType.WAR_TOWER] = 180_000,                    // I 550
        [LocationUpgradeType.WAR_CLEAN] = 380_000,                    // I 1000
        [LocationUpgradeType.WAR_PANZER1] = 900_000,                  // I 2000
        [LocationUpgradeType.WAR_LIQUIDATE] = 1_300_000,              // I 2750
        [LocationUpgradeType.WAR_PANZER2] = 1_800_000,                // I 3500
        [LocationUpgradeType.WAR_SOLDIERS] = 2_800_000,               // I 5000
        [LocationUpgradeType.WAR_STORAGE] = 100_000,                  // I 20 V 1,000,000
        [LocationUpgradeType.WAR_ASSISTANT] = 2_200_000,              // I 4015
        // MOON
        [LocationUpgradeType.MOON_STATION] = 210_000,                 // as MOON_STORAGE
        [LocationUpgradeType.MOON_PUMP] = 380_000,                    // I 1000
        [LocationUpgradeType.MOON_BARREL] = 5,                        // diamonds; rule 210,000
        [LocationUpgradeType.MOON_COMMAND] = 850_000,                 // I 1900
        [LocationUpgradeType.MOON_TRANSPORTATION] = 5,                // rubies; rule 1,400,000
        [LocationUpgradeType.MOON_WORKER] = 5,                        // diamonds; rule 2,200,000
        [LocationUpgradeType.MOON_FACTORY] = 3_600_000,               // I 6000
        [LocationUpgradeType.MOON_STORAGE] = 5,                       // rubies; rule 210,000
        [LocationUpgradeType.MOON_OWNER] = 5_900_000,                 // I 9000
        [LocationUpgradeType.MOON_ASSISTANT] = 2_200_000,             // I 4015
        // ASTEROID
        [LocationUpgradeType.ASTEROID_ROBOT] = 900_000,               // as ASTEROID_PUMP
        [LocationUpgradeType.ASTEROID_PUMP] = 5,                      // rubies; rule 900,000
        [LocationUpgradeType.ASTEROID_BARREL_PLATFORM] = 1_000_000,   // as ASTEROID_PIPE
        [LocationUpgradeType.ASTEROID_BAREL] = 5,                     // diamonds; rule 1,000,000 as ASTEROID_PIPE
        [LocationUpgradeType.ASTEROID_PIPE] = 5,                      // diamonds; rule 1,000,000
        [LocationUpgradeType.ASTEROID_LOCATOR] = 5,                   // rubies; rule 1,300,000
        [LocationUpgradeType.ASTEROID_SHIP_1] = 5,                    // diamonds; rule 2,000,000
        [LocationUpgradeType.ASTEROID_ROCKET_STATION] = 5,            // diamonds; rule 2,800,000
        [LocationUpgradeType.ASTEROID_SHIP_2] = 5,                    // rubies; rule 3,800,000
        [LocationUpgradeType.ASTEROID_ROCKET] = 5,                    // rubies; rule 2,900
        [LocationUpgradeType.ASTEROID_LOCATOR_BIG] = 6,               // diamonds; rule 5,300,000
        [LocationUpgradeType.ASTEROID_SHIP_3] = 7,                    // rubies; rule 6,800,000
        [LocationUpgradeType.ASTEROID_ASSISTANT] = 2_100_000,         // I 4000
        // UNDERWATER
        [LocationUpgradeType.UNDERWATER_PIPE] = 160_000,              // as UNDERWATER_PUMP
        [LocationUpgradeType.UNDERWATER_PUMP_PIPE] = 5,               // diamonds; rule 160,000 as UNDERWATER_PUMP
        [LocationUpgradeType.UNDERWATER_PUMP] = 160_000,              // I 500
        [LocationUpgradeType.UNDERWATER_BARREL] = 5,                  // rubies; rule 510,000
        [LocationUpgradeType.UNDERWATER_PUMP_FILTER] = 430_000,       // I 1100
        [LocationUpgradeType.UNDERWATER_TOWER] = 790_000,             // I 1800
        [LocationUpgradeType.UNDERWATER_BROKEN_SHIP] = 5,             // diamonds; rule 4,700,000 as UNDERWATER_STATION
        [LocationUpgradeType.UNDERWATER_ECOLOGY] = 1_200_000,         // I 2500
        [LocationUpgradeType.UNDERWATER_ROCKS] = 5,                   // rubies; rule 510,000 as UNDERWATER_STORAGE
        [LocationUpgradeType.UNDERWATER_PROTECTION] = 1_700_000,      // I 3265
        [LocationUpgradeType.UNDERWATER_ADDITIONAL_PUMP_PIPE] = 5,    // diamonds; rule 2,500,000 as UNDERWATER_ADDITIONAL_PUMP
        [LocationUpgradeType.UNDERWATER_ADDITIONAL_PUMP] = 2_500_000, // I 4500
        [LocationUpgradeType.UNDERWATER_PIPE_FILTER] = 3_600_000,     // I 6000
        [LocationUpgradeType.UNDERWATER_STORAGE] = 510_000,           // I 35 V 5,000,000
        [LocationUpgradeType.UNDERWATER_STATION] = 4_700_000,         // I 7510
        [LocationUpgradeType.UNDERWATER_PIPE_BATHYSCAPHE] = 5,        // diamonds; rule 200,000 as UNDERWATER_BATHYSCAPHE
        [LocationUpgradeType.UNDERWATER_BATHYSCAPHE] = 5,             // rubies; rule 200,000
        [LocationUpgradeType.UNDERWATER_ASSISTANT] = 2_200_000,       // I 4015
        // SIBERIA
        [LocationUpgradeType.SIBERIA_STANDS] = 11_000,                // as SIBERIA_PUMP
        [LocationUpgradeType.SIBERIA_PIPELINE] = 11_000,              // as SIBERIA_PUMP
        [LocationUpgradeType.SIBERIA_PUMP_PIPE] = 5,                  // rubies; rule 11,000 as SIBERIA_PUMP
        [LocationUpgradeType.SIBERIA_PUMP] = 11_000,                  // I 60
        [LocationUpgradeType.SIBERIA_BARREL] = 150_000,               // I 30 V 1,500,000
        [LocationUpgradeType.SIBERIA_TOWER_1] = 84_000,               // I 300
        [LocationUpgradeType.SIBERIA_ADDITIONAL_PUMP] = 5,            // diamonds; rule 180,000
        [LocationUpgradeType.SIBERIA_REMOVE_HOUSE] = 100_000,         // as SIBERIA_STORAGE
        [LocationUpgradeType.SIBERIA_REMOVE_FOREST] = 790_000,        // as SIBERIA_FACTORY
        [LocationUpgradeType.SIBERIA_PIPE_STORAGE] = 100_000,         // as SIBERIA_STORAGE
        [LocationUpgradeType.SIBERIA_STORAGE] = 100_000,              // I 20 V 1,000,000
        [LocationUpgradeType.SIBERIA_FACTORY] = 790_000,              // I 1525 V 1,500,000
        [LocationUpgradeType.SIBERIA_TOWER_2] = 1_500_000,            // I 3000
        [LocationUpgradeType.SIBERIA_ADDITIONAL_STORAGE] = 1_000_000, // I 50 V 10,000,000
        [LocationUpgradeType.SIBERIA_ECOLOGY] = 3_200_000,            // I 5500
        [LocationUpgradeType.SIBERIA_ASSISTANT] = 2_200_000,          // I 4015
        // JUNGLE
        [LocationUpgradeType.JUNGLE_WELL] = 1,                        // × diamond price; diamonds
        [LocationUpgradeType.JUNGLE_WELL_CARRIAGE] = 1,               // × diamond price; diamonds
        [LocationUpgradeType.JUNGLE_TRAILER_RAILS] = 2,               // × diamond price; diamonds
        [LocationUpgradeType.JUNGLE_TRAILER] = 2,                     // × diamond price; diamonds
        [LocationUpgradeType.JUNGLE_PUMP] = 3,                        // × diamond price; diamonds
        [LocationUpgradeType.JUNGLE_PIPE] = 3,                        // × diamond price; diamonds
        [LocationUpgradeType.JUNGLE_PUMP_CARRIAGE] = 3,               // × diamond price; diamonds
        [LocationUpgradeType.JUNGLE_ECOLOGY] = 4,                     // × diamond price; diamonds
        // MINE
        [LocationUpgradeType.MINE_STORAGE] = 1,                       // × diamond price; diamonds
        [LocationUpgradeType.MINE_TRAIN] = 2,                         // × diamond price; diamonds
        [LocationUpgradeType.MINE_PICKS_PLANT] = 2,                   // × diamond price; diamonds
        [LocationUpgradeType.MINE_SMALL_DYNAMITE_PLANT] = 3,          // × diamond price; diamonds
        [LocationUpgradeType.MINE_BIG_DYNAMITE_PLANT] = 4,            // × diamond price; diamonds
        // CAVE
        [LocationUpgradeType.CAVE_BALK] = 900_000,                    // as CAVE_PUMP
        [LocationUpgradeType.CAVE_CABIN] = 5,                         // rubies; rule 900,000 as CAVE_PUMP
        [LocationUpgradeType.CAVE_PUMP] = 900_000,                    // I 2000
        [LocationUpgradeType.CAVE_BARREL] = 5,                        // diamonds; rule 1,000,000
        [LocationUpgradeType.CAVE_RAILWAY] = 5,                       // rubies; rule 1,000,000
        [LocationUpgradeType.CAVE_VENTS] = 5,                         // rubies; rule 1,300,000
        [LocationUpgradeType.CAVE_HANGING_PIPE] = 5,                  // diamonds; rule 2,000,000
        [LocationUpgradeType.CAVE_GENERATOR] = 5,                     // rubies; rule 2,800,000
        [LocationUpgradeType.CAVE_BARRIER] = 5,                       // rubies; rule 3,800,000
        [LocationUpgradeType.CAVE_SIGN] = 5,                          // diamonds; rule 2,900
        [LocationUpgradeType.CAVE_BARRELS] = 6,                       // rubies; rule 5,300,000
        [LocationUpgradeType.CAVE_GROUND_PIPE] = 7,                   // diamonds; rule 6,800,000
        [LocationUpgradeType.CAVE_CRANE] = 9,                         // rubies; rule 8,500,000
        [LocationUpgradeType.CAVE_TROLLEY] = 11,                      // diamonds; rule 11,000,000
        [LocationUpgradeType.CAVE_SMALL_PUMP] = 5,                    // rubies; rule 67,000
        [LocationUpgradeType.CAVE_ROUND_STORAGE] = 41,                // diamonds; rule 41,000,000
        // MARS
        [LocationUpgradeType.MARS_MODULE] = 2_800_000,                // as MARS_PUMP
        [LocationUpgradeType.MARS_HOUSE] = 2_800_000,                 // as MARS_PUMP
        [LocationUpgradeType.MARS_TUNNELS] = 2_800_000,               // as MARS_PUMP
        [LocationUpgradeType.MARS_PUMP] = 2_800_000,                  // I 5000
        [LocationUpgradeType.MARS_ANTENNA] = 900_000,                 // I 2000
        [LocationUpgradeType.MARS_BARREL] = 5_000_000,                // I 75 V 50,000,000
        [LocationUpgradeType.MARS_ROVER] = 5,                         // diamonds; rule 2,100,000
        [LocationUpgradeType.MARS_SATELLITE1] = 4_300_000,            // I 7000
        [LocationUpgradeType.MARS_TREE1] = 1_600,                     // I 12.5
        [LocationUpgradeType.MARS_ADDITIONAL_PUMP_1] = 5_100_000,     // I 8000
        [LocationUpgradeType.MARS_PLATFORM] = 6_300,                  // I 37.5
        [LocationUpgradeType.MARS_TREE2] = 5,                         // diamonds; rule 9,000
        [LocationUpgradeType.MARS_ADDITIONAL_BARREL_1] = 15_000_000,  // V 150,000,000
        [LocationUpgradeType.MARS_SHUTTLE] = 28_000,                  // I 125
        [LocationUpgradeType.MARS_SATELLITE2] = 9,                    // rubies; rule 8,500,000
        [LocationUpgradeType.MARS_TREE3] = 5,                         // diamonds; rule 110,000
        [LocationUpgradeType.MARS_ADDITIONAL_PUMP_2] = 14,            // diamonds; rule 14,000,000
        [LocationUpgradeType.MARS_ADDITIONAL_BARREL_2] = 30,          // rubies; rule 30,000,000
        [LocationUpgradeType.MARS_ASSISTANT] = 27,                    // diamonds; rule 27,000,000
        // ISLAND
        [LocationUpgradeType.ISLAND_HOME_AREA] = 5,                   // rubies; rent 0
        [LocationUpgradeType.ISLAND_HOME_ONE] = 5,                    // rubies; rent 2
        [LocationUpgradeType.ISLAND_PARKING] = 5,                     // rubies; rent 1
        [LocationUpgradeType.ISLAND_CAR_ONE] = 5,                     // rubies; rent 2
        [LocationUpgradeType.ISLAND_GOLF_COURSE] = 5,                 // rubies; rent 4
        [LocationUpgradeType.ISLAND_GOLF_CAR_ONE] = 5,                // rubies; rent 5
        [LocationUpgradeType.ISLAND_PIER] = 5,                        // rubies; rent 8
        [LocationUpgradeType.ISLAND_YACHT_ONE] = 6,                   // rubies; rent 10
        [LocationUpgradeType.ISLAND_HELICOPTER_AREA] = 7,             // rubies; rent 20
        [LocationUpgradeType.ISLAND_HELICOPTER_ONE] = 8,              // rubies; rent 30
        [LocationUpgradeType.ISLAND_HOME_TWO] = 10,                   // rubies; rent 50
        [LocationUpgradeType.ISLAND_CAR_TWO] = 13,                    // rubies; rent 80
        [LocationUpgradeType.ISLAND_GOLF_CAR_TWO] = 17,               // rubies; rent 120
        [LocationUpgradeType.ISLAND_BEACH] = 21,                      // rubies; rent 160
        [LocationUpgradeType.ISLAND_YACHT_TWO] = 25,                  // rubies; rent 200
        [LocationUpgradeType.ISLAND_HELICOPTER_TWO] = 35,             // rubies; rent 300
        [LocationUpgradeType.ISLAND_CAR_THREE] = 45,                  // rubies; rent 400
        [LocationUpgradeType.ISLAND_HOME_THREE] = 65,                 // rubies; rent 600
        [LocationUpgradeType.ISLAND_HELICOPTER_THREE] = 85,           // rubies; rent 800
        [LocationUpgradeType.ISLAND_YACHT_THREE] = 100,               // rubies; rent 1000 (105, kept to two digits like every price)
    };

    /// <summary>Growth of a location upgrade's price per purchase already made.</summary>
    public const double UpgradePriceGrowth = 1.2;

    // Pacing targets, checked by the bench's scripted player (1.5 strokes a second, five sessions of ten
    // minutes a day, the game closed in between): DESERT is bought between these minutes of play; each
    // further location, in the order of the prices, later than the one before; never longer than this
    // stretch of play without something within reach to buy or collect; the first reset within these days.
    public const double DesertFromMinute = 10;
    public const double DesertByMinute = 20;
    public const double LongestStretchMinutes = 15;
    public const int FirstResetByDay = 7;

    /// <summary>Purchase price of each priced location, in money; the others are free or timed.</summary>
    public static readonly IReadOnlyDictionary<LocationType, long> LocationPrices = new Dictionary<LocationType, long>
    {
        [LocationType.DESERT] = 1_000,            // anchor: the desert help points at it above 1,000 money
        [LocationType.SEA] = 7_600,               // twice SEA_PLATFORM
        [LocationType.WAR] = 102_000,             // twice WAR_OILPUMP
        [LocationType.MOON] = 760_000,            // twice MOON_PUMP
        [LocationType.ASTEROID] = 1_800_000,      // twice ASTEROID_PUMP
        [LocationType.UNDERWATER] = 320_000,      // twice UNDERWATER_PUMP
        [LocationType.SIBERIA] = 22_000,          // twice SIBERIA_PUMP
        [LocationType.JUNGLE] = 10_000,           // ten diamonds at the lowest diamond price
        [LocationType.BIG_CITY] = 50_000,         // ten times its first city level
        [LocationType.CAVE] = 1_800_000,          // twice CAVE_PUMP
        [LocationType.MARS] = 5_600_000,          // twice MARS_PUMP
    };
}
