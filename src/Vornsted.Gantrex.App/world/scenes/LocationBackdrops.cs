/*
 * Runs the painter that belongs to a location's type and tells the caller whether there was one.
 * LocationScene.Build calls TryBuild before it adds the screens, contents and controllers, and on
 * false it builds the plain backdrop with its own camera instead. A painter therefore has to leave
 * a complete world behind, because returning true skips that fallback.
 */
using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The painted world of each location scene: camera, backdrop, decorations and upgrade pictures.</summary>
public static class LocationBackdrops
{
    /// <summary>Builds <paramref name="location"/>'s world into the loading scene; false when it has no picture of its own yet.</summary>
    public static bool TryBuild(LocationType location)
    {
        switch (location)
        {
            case LocationType.DESERT: DesertScenery.Build(); return true;
            case LocationType.SEA: SeaScenery.Build(); return true;
            case LocationType.WAR: WarScenery.Build(); return true;
            case LocationType.MOON: MoonScenery.Build(); return true;
            case LocationType.ASTEROID: AsteroidScenery.Build(); return true;
            case LocationType.MINE: Minigames.Mine.MineScenery.Build(); return true;
            case LocationType.UNDERWATER: UnderwaterScenery.Build(); return true;
            case LocationType.SIBERIA: SiberiaScenery.Build(); return true;
            case LocationType.CAVE: CaveScenery.Build(); return true;
            case LocationType.MARS: MarsScenery.Build(); return true;
            // The island takes two steps: its scenery first, then the rent starter, both before
            // true is returned.
            case LocationType.ISLAND: IslandScenery.Build(); IslandRentStarter.Place(); return true;
            case LocationType.JUNGLE: JungleScenery.Build(); return true;
            case LocationType.BIG_CITY: BigCityScene.Build(); return true;
            case LocationType.TAX: TaxScenery.Build(); return true;
            case LocationType.BANK: Bank.BankHall.BuildWorld(); return true;
            case LocationType.MAP: MapScene.BuildWorld(); return true;
            case LocationType.LABORATORY: LaboratoryScenery.Build(); return true;
            case LocationType.FORGE: ForgeScenery.Build(); return true;
            case LocationType.CASINO: Minigames.Casino.CasinoHall.BuildWorld(); return true;
            // Nothing has been built when this is reached. HOME, for example, has no case above
            // and ends here.
            default: return false;
        }
    }
}
