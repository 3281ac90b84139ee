/*
 * Holds the fixed display data of the twenty locations and hands it out by LocationType. The first
 * call of Get or All runs Build, which fills one dictionary through its local Add and parses the
 * colours; later calls read that same table. Icon names stay plain strings until the Icon property
 * of a setup loads the sprite, so a wrong name shows up there and not when the table is built.
 * Prices, dependencies and bonuses of the same upgrades live in LocationUpgradesContainer, and
 * nothing here checks that the two tables agree: an upgrade missing from its location's list fails
 * only when GetInfoSetup is asked for it.
 */
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The look of every location, one entry each: its icon, its colours (sky, ground, accent) and the
/// icon of each of its upgrades; the texts are the terms named after the members.
/// </summary>
public static class LocationInfoSetups
{
    /// <summary>
    /// Lazy with a factory runs Build once even when several threads ask first, and it also keeps
    /// an exception: if Build throws, for example on a location added twice, each later access
    /// throws the same exception again instead of retrying.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<LocationType, LocationInfoSetup>> Table = new(Build);

    /// <summary>The setup of a location; NONE throws <see cref="KeyNotFoundException"/>.</summary>
    public static LocationInfoSetup Get(LocationType type)
        => Table.Value.TryGetValue(type, out var s) ? s : throw new KeyNotFoundException(type.ToString());

    /// <summary>
    /// Yields the live values of the shared table, not a copy, in the order of the Add calls below.
    /// That order holds because entries are only added and never removed; the dictionary type
    /// itself makes no promise about it.
    /// </summary>
    public static IEnumerable<LocationInfoSetup> All => Table.Value.Values;

    /// <summary>
    /// One Add call per location, in the numeric order of LocationType from HOME (1) to BIG_CITY
    /// (20). NONE gets no entry, which is what makes Get throw for it. A new location needs a call
    /// here before anything asks for its setup.
    /// </summary>
    private static IReadOnlyDictionary<LocationType, LocationInfoSetup> Build()
    {
        // Returned as it is behind the read-only interface, so the table stays unchanged only as
        // long as no caller casts it back and writes to it.
        var table = new Dictionary<LocationType, LocationInfoSetup>();
        // The type serves as both key and content, so an entry cannot be filed under the wrong
        // location, and a second call for one type throws ArgumentException. AsReadOnly wraps the
        // array without copying it; the arrays are created in the calls and kept nowhere else, so
        // nobody can change them afterwards.
        void Add(LocationType t, string icon, LocationSkin skin, LocationUpgradeInfoSetup[] upgrades)
            => table.Add(t, new LocationInfoSetup(t, icon, skin, Array.AsReadOnly(upgrades)));
        // The three colours are positional: sky, ground, accent. Here the orange #FF9F1C becomes
        // the buy button and scroll handle, the green #6DBB4A the top panel, and the list rows are
        // paper tinted 12% towards the sky and 22% towards the ground. Each upgrade line uses the
        // two-argument constructor, so BARREL_PETROL gets the terms
        // location_upgrade_name_BARREL_PETROL and location_upgrade_desc_BARREL_PETROL, and
        // renaming a member changes both.
        Add(LocationType.HOME, "house", LocationSkin.Of("#58A6E8", "#6DBB4A", "#FF9F1C"), new LocationUpgradeInfoSetup[]
        {
            new(U.BARREL_BARREL, "oil_drum"),
            new(U.BARREL_PETROL, "fuel_pump"),
            new(U.BARREL_PETROL_SALE, "banknotes"),
            new(U.BARREL_OILS, "box"),
            new(U.BARREL_OILS_SALE, "shopping_cart"),
            new(U.BARREL_STATION, "fuel_pump"),
            new(U.BARREL_STOCK, "box"),
            new(U.BARREL_DELIVERY, "tractor"),
            new(U.BARREL_OILBASES, "factory"),
            new(U.BARREL_FACTORY, "factory"),
            new(U.BARREL_BANK, "bank"),
            new(U.BARREL_SELLER, "money_bag"),
            new(U.BARREL_BRAND, "crown"),
        });
        // The order of the lines is the order in which UpgradeInfoSetups lists them, and here it
        // matches the DESERT rows of LocationUpgradesContainer. Keep both in step when inserting
        // an upgrade.
        Add(LocationType.DESERT, "desert", LocationSkin.Of("#F7C873", "#D98E3E", "#E2572B"), new LocationUpgradeInfoSetup[]
        {
            new(U.DESERT_OILPUMP, "fuel_pump"),
            new(U.DESERT_BARREL, "oil_drum"),
            new(U.DESERT_TOWER, "factory"),
            new(U.DESERT_ECOLOGY, "sparkles"),
            new(U.DESERT_ARAB, "coin"),
            new(U.DESERT_SHEIKH, "crown"),
            new(U.DESERT_PIPELINE, "wrench"),
            new(U.DESERT_UNDERGROUND, "pick"),
            new(U.DESERT_FACTORY, "factory"),
            new(U.DESERT_ASSISTANT, "robot"),
        });
        // Icons may repeat, as "ship" does on four lines here. Lookups go by upgrade type, so only
        // a repeated type would matter: GetInfoSetup returns the first match, while the list would
        // show both.
        Add(LocationType.SEA, "ship", LocationSkin.Of("#5EC4F0", "#1E6FB8", "#FFB627"), new LocationUpgradeInfoSetup[]
        {
            new(U.SEA_PLATFORM, "ship"),
            new(U.SEA_TANKER, "ship"),
            new(U.SEA_MOREPLATFORM, "ship"),
            new(U.SEA_HELICOPTERTANKER, "rocket"),
            new(U.SEA_MORETANKER, "ship"),
            new(U.SEA_HELICOPTERPLATFORM, "rocket"),
            new(U.SEA_NANOTECHNOLOGY, "robot"),
            new(U.SEA_ECOLOGY, "sparkles"),
            new(U.SEA_WATERTOOIL, "test_tube"),
            new(U.SEA_ASSISTANT, "robot"),
        });
        Add(LocationType.WAR, "fire", LocationSkin.Of("#A3A77C", "#5B6236", "#D94B2B"), new LocationUpgradeInfoSetup[]
        {
            new(U.WAR_OILPUMP, "fuel_pump"),
            new(U.WAR_BARREL, "oil_drum"),
            new(U.WAR_TOWER, "factory"),
            new(U.WAR_CLEAN, "sparkles"),
            new(U.WAR_PANZER1, "lock"),
            new(U.WAR_LIQUIDATE, "bomb"),
            new(U.WAR_PANZER2, "lock"),
            new(U.WAR_SOLDIERS, "star"),
            new(U.WAR_STORAGE, "box"),
            new(U.WAR_ASSISTANT, "robot"),
        });
        // The sky is darker than the ground here, unlike in HOME. That is harmless to the sprites,
        // since each is shaded from its own base colour and not from the contrast of the two.
        Add(LocationType.MOON, "moon", LocationSkin.Of("#1B2346", "#8C93A8", "#4FB6F0"), new LocationUpgradeInfoSetup[]
        {
            new(U.MOON_STATION, "moon"),
            new(U.MOON_PUMP, "fuel_pump"),
            new(U.MOON_BARREL, "oil_drum"),
            new(U.MOON_COMMAND, "globe"),
            new(U.MOON_TRANSPORTATION, "rocket"),
            new(U.MOON_WORKER, "robot"),
            new(U.MOON_FACTORY, "factory"),
            new(U.MOON_STORAGE, "box"),
            new(U.MOON_OWNER, "crown"),
            new(U.MOON_ASSISTANT, "robot"),
        });
        Add(LocationType.ASTEROID, "rocket", LocationSkin.Of("#2A1B45", "#6B5A7A", "#FF8A3D"), new LocationUpgradeInfoSetup[]
        {
            new(U.ASTEROID_ROBOT, "robot"),
            new(U.ASTEROID_PUMP, "fuel_pump"),
            new(U.ASTEROID_BARREL_PLATFORM, "gear"),
            new(U.ASTEROID_BAREL, "oil_drum"),
            new(U.ASTEROID_PIPE, "wrench"),
            new(U.ASTEROID_LOCATOR, "magnet"),
            new(U.ASTEROID_SHIP_1, "rocket"),
            new(U.ASTEROID_ROCKET_STATION, "rocket"),
            new(U.ASTEROID_SHIP_2, "rocket"),
            new(U.ASTEROID_ROCKET, "rocket"),
            new(U.ASTEROID_LOCATOR_BIG, "magnet"),
            new(U.ASTEROID_SHIP_3, "rocket"),
            new(U.ASTEROID_ASSISTANT, "robot"),
        });
        // An empty array, not null, marks a location without upgrades: UpgradeInfoSetups can still
        // be enumerated, and GetInfoSetup throws for whatever it is asked. Seven of the twenty
        // locations are set up this way.
        Add(LocationType.BANK, "bank", LocationSkin.Of("#2F7D4F", "#15502F", "#FFC533"), Array.Empty<LocationUpgradeInfoSetup>());
        // ISLAND stands eighth here by its enum number, but its rows close the table in
        // LocationUpgradesContainer, so the two tables cannot be walked side by side across
        // locations.
        Add(LocationType.ISLAND, "island", LocationSkin.Of("#7FDBF0", "#E9C77B", "#2BB3A3"), new LocationUpgradeInfoSetup[]
        {
            new(U.ISLAND_HOME_AREA, "island"),
            new(U.ISLAND_HOME_ONE, "house"),
            new(U.ISLAND_PARKING, "key"),
            new(U.ISLAND_CAR_ONE, "tractor"),
            new(U.ISLAND_GOLF_COURSE, "trophy"),
            new(U.ISLAND_GOLF_CAR_ONE, "tractor"),
            new(U.ISLAND_PIER, "ship"),
            new(U.ISLAND_YACHT_ONE, "ship"),
            new(U.ISLAND_HELICOPTER_AREA, "star"),
            new(U.ISLAND_HELICOPTER_ONE, "rocket"),
            new(U.ISLAND_HOME_TWO, "house"),
            new(U.ISLAND_CAR_TWO, "tractor"),
            new(U.ISLAND_GOLF_CAR_TWO, "tractor"),
            new(U.ISLAND_BEACH, "sparkles"),
            new(U.ISLAND_YACHT_TWO, "ship"),
            new(U.ISLAND_HELICOPTER_TWO, "rocket"),
            new(U.ISLAND_CAR_THREE, "crown"),
            new(U.ISLAND_HOME_THREE, "crown"),
            new(U.ISLAND_HELICOPTER_THREE, "rocket"),
            new(U.ISLAND_YACHT_THREE, "crown"),
        });
        Add(LocationType.UNDERWATER, "jellyfish", LocationSkin.Of("#1AA0B8", "#0B3E66", "#2FCF9E"), new LocationUpgradeInfoSetup[]
        {
            new(U.UNDERWATER_PIPE, "wrench"),
            new(U.UNDERWATER_PUMP_PIPE, "wrench"),
            new(U.UNDERWATER_PUMP, "fuel_pump"),
            new(U.UNDERWATER_BARREL, "oil_drum"),
            new(U.UNDERWATER_PUMP_FILTER, "gear"),
            new(U.UNDERWATER_TOWER, "factory"),
            new(U.UNDERWATER_BROKEN_SHIP, "ship"),
            new(U.UNDERWATER_ECOLOGY, "jellyfish"),
            new(U.UNDERWATER_ROCKS, "pick"),
            new(U.UNDERWATER_PROTECTION, "lock"),
            new(U.UNDERWATER_ADDITIONAL_PUMP_PIPE, "wrench"),
            new(U.UNDERWATER_ADDITIONAL_PUMP, "fuel_pump"),
            new(U.UNDERWATER_PIPE_FILTER, "gear"),
            new(U.UNDERWATER_STORAGE, "box"),
            new(U.UNDERWATER_STATION, "factory"),
            new(U.UNDERWATER_PIPE_BATHYSCAPHE, "wrench"),
            new(U.UNDERWATER_BATHYSCAPHE, "ship"),
            new(U.UNDERWATER_ASSISTANT, "robot"),
        });
        // With a sky as pale as #CFE8F7, the list rows stay close to plain paper at their top,
        // because only 12% of the sky is mixed in.
        Add(LocationType.SIBERIA, "snowflake", LocationSkin.Of("#CFE8F7", "#7FA6C2", "#2F6FB0"), new LocationUpgradeInfoSetup[]
        {
            new(U.SIBERIA_STANDS, "hammer"),
            new(U.SIBERIA_PIPELINE, "wrench"),
            new(U.SIBERIA_PUMP_PIPE, "wrench"),
            new(U.SIBERIA_PUMP, "fuel_pump"),
            new(U.SIBERIA_BARREL, "oil_drum"),
            new(U.SIBERIA_TOWER_1, "factory"),
            new(U.SIBERIA_ADDITIONAL_PUMP, "fuel_pump"),
            new(U.SIBERIA_REMOVE_HOUSE, "house"),
            new(U.SIBERIA_REMOVE_FOREST, "tractor"),
            new(U.SIBERIA_PIPE_STORAGE, "wrench"),
            new(U.SIBERIA_STORAGE, "box"),
            new(U.SIBERIA_FACTORY, "factory"),
            new(U.SIBERIA_TOWER_2, "factory"),
            new(U.SIBERIA_ADDITIONAL_STORAGE, "snowflake"),
            new(U.SIBERIA_ECOLOGY, "sparkles"),
            new(U.SIBERIA_ASSISTANT, "robot"),
        });
        Add(LocationType.CASINO, "slot_machine", LocationSkin.Of("#4B1D6B", "#1F0B33", "#FFC533"), Array.Empty<LocationUpgradeInfoSetup>());
        Add(LocationType.JUNGLE, "gem", LocationSkin.Of("#4FB85A", "#1D5E2A", "#E0A82E"), new LocationUpgradeInfoSetup[]
        {
            new(U.JUNGLE_WELL, "gem"),
            new(U.JUNGLE_WELL_CARRIAGE, "tractor"),
            new(U.JUNGLE_TRAILER_RAILS, "hammer"),
            new(U.JUNGLE_TRAILER, "tractor"),
            new(U.JUNGLE_PUMP, "fuel_pump"),
            new(U.JUNGLE_PIPE, "wrench"),
            new(U.JUNGLE_PUMP_CARRIAGE, "tractor"),
            new(U.JUNGLE_ECOLOGY, "cactus"),
        });
        Add(LocationType.MAP, "map", LocationSkin.Of("#A9D6F5", "#D9C58E", "#C0392B"), Array.Empty<LocationUpgradeInfoSetup>());
        Add(LocationType.TAX, "money_wings", LocationSkin.Of("#6E7780", "#3B4148", "#E0344B"), Array.Empty<LocationUpgradeInfoSetup>());
        Add(LocationType.LABORATORY, "test_tube", LocationSkin.Of("#7BD3EA", "#3C6E91", "#9A5CF0"), Array.Empty<LocationUpgradeInfoSetup>());
        Add(LocationType.MINE, "pick", LocationSkin.Of("#8C6A4A", "#3E2C1E", "#F29A2E"), new LocationUpgradeInfoSetup[]
        {
            new(U.MINE_STORAGE, "box"),
            new(U.MINE_TRAIN, "tractor"),
            new(U.MINE_PICKS_PLANT, "pick"),
            new(U.MINE_SMALL_DYNAMITE_PLANT, "firecracker"),
            new(U.MINE_BIG_DYNAMITE_PLANT, "bomb"),
        });
        Add(LocationType.CAVE, "volcano", LocationSkin.Of("#4A3B55", "#1C1420", "#FF8A3D"), new LocationUpgradeInfoSetup[]
        {
            new(U.CAVE_BALK, "hammer"),
            new(U.CAVE_CABIN, "house"),
            new(U.CAVE_PUMP, "fuel_pump"),
            new(U.CAVE_BARREL, "oil_drum"),
            new(U.CAVE_RAILWAY, "tractor"),
            new(U.CAVE_VENTS, "gear"),
            new(U.CAVE_HANGING_PIPE, "wrench"),
            new(U.CAVE_GENERATOR, "lightning"),
            new(U.CAVE_BARRIER, "warning"),
            new(U.CAVE_SIGN, "warning"),
            new(U.CAVE_BARRELS, "oil_drum"),
            new(U.CAVE_GROUND_PIPE, "wrench"),
            new(U.CAVE_CRANE, "gear"),
            new(U.CAVE_TROLLEY, "tractor"),
            new(U.CAVE_SMALL_PUMP, "fuel_pump"),
            new(U.CAVE_ROUND_STORAGE, "volcano"),
        });
        Add(LocationType.FORGE, "hammer", LocationSkin.Of("#B5522B", "#4A1E10", "#F2B134"), Array.Empty<LocationUpgradeInfoSetup>());
        // The nineteen lines here bring the upgrades of all locations to 168, the number of rows
        // in LocationUpgradesContainer. An upgrade added to one table has to be added to the other
        // as well.
        Add(LocationType.MARS, "ringed_planet", LocationSkin.Of("#E8875A", "#8E3B1E", "#E0A85A"), new LocationUpgradeInfoSetup[]
        {
            new(U.MARS_MODULE, "ringed_planet"),
            new(U.MARS_HOUSE, "house"),
            new(U.MARS_TUNNELS, "pick"),
            new(U.MARS_PUMP, "fuel_pump"),
            new(U.MARS_ANTENNA, "globe"),
            new(U.MARS_BARREL, "oil_drum"),
            new(U.MARS_ROVER, "tractor"),
            new(U.MARS_SATELLITE1, "rocket"),
            new(U.MARS_TREE1, "cactus"),
            new(U.MARS_ADDITIONAL_PUMP_1, "fuel_pump"),
            new(U.MARS_PLATFORM, "gear"),
            new(U.MARS_TREE2, "cactus"),
            new(U.MARS_ADDITIONAL_BARREL_1, "oil_drum"),
            new(U.MARS_SHUTTLE, "rocket"),
            new(U.MARS_SATELLITE2, "rocket"),
            new(U.MARS_TREE3, "cactus"),
            new(U.MARS_ADDITIONAL_PUMP_2, "fuel_pump"),
            new(U.MARS_ADDITIONAL_BARREL_2, "oil_drum"),
            new(U.MARS_ASSISTANT, "robot"),
        });
        Add(LocationType.BIG_CITY, "city", LocationSkin.Of("#8FB8E8", "#4C5C74", "#F2B134"), Array.Empty<LocationUpgradeInfoSetup>());
        return table;
    }
}
