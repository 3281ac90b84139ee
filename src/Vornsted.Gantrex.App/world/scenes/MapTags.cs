namespace Vornsted.Gantrex.App.Locations;

/// <summary>The tags of the map scene's objects that the location controller looks for.</summary>
public static class MapTags
{
    /// <summary>The dimming overlay with the masks of the timed locations.</summary>
    public const string LabBg = "labBg";
    public const string CasinoButton = "CasinoButton";
    public const string DesertButton = "DesertButton";
}
