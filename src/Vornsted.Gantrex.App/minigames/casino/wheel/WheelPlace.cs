namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>Where a wheel of fortune turns: the daily and the map wheel share the daily layout.</summary>
public enum WheelPlace
{
    Daily = 0,
    Map = 1,
    Casino = 2,
}
