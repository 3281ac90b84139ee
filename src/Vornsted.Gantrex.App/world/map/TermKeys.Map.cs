/*
 * Adds the map's keys to a partial class that shares its name with one in Library.Text, so users
 * of both namespaces choose one with an alias.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the world map: the buy dialog, the notices and the asteroid's toast.</summary>
public static partial class TermKeys
{
    public const string DialogLocationTitle = "dialog_location_title";
    public const string MapLocationBlockRemovedMessage = "map_location_block_removed_message";
    /// <summary>
    /// Shown by MapMarker when the asteroid is tapped before any MOON_STATION upgrade.
    /// </summary>
    public const string AsteroidBuyTextMoonBase = "asteroid_buy_text_moon_base";
    public const string Error = "error";
    public const string MapAsteroidMining = "map_asteroid_mining";

    /// <summary>
    /// MapLayoutSetup writes these same strings out as literals, so a changed key must change in
    /// both places.
    /// </summary>
    public const string MapBuyDesert = "map_buy_DESERT";
    public const string MapBuySea = "map_buy_SEA";
    public const string MapBuyJungle = "map_buy_JUNGLE";
    public const string MapBuySiberia = "map_buy_SIBERIA";
    public const string MapBuyBigCity = "map_buy_BIG_CITY";
    public const string MapBuyWar = "map_buy_WAR";
    public const string MapBuyUnderwater = "map_buy_UNDERWATER";
    public const string MapBuyMoon = "map_buy_MOON";
    public const string MapBuyAsteroid = "map_buy_ASTEROID";
    public const string MapBuyCave = "map_buy_CAVE";
    public const string MapBuyMars = "map_buy_MARS";
}
