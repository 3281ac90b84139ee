/*
 * Adds the big city's term keys to the shared partial class; CityScreen hands the track, caption
 * and collect keys to its labels, which look up the text by them.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the big city.</summary>
public static partial class TermKeys
{
    public const string CityLevel = "city_level";
    public const string CityMax = "city_max";
    public const string CityTrackCity = "city_track_city";
    public const string CityTrackVilla = "city_track_villa";
    public const string CityTrackFarm = "city_track_farm";
    public const string CityCollect = "city_collect";
    public const string CityDetails = "city_details";
    public const string CityMinedRubies = "city_mined_rubies";
}
