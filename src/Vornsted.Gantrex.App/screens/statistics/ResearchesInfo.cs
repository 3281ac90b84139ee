using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>A timed process's dial of the statistics: its icon, the dial's three layers and its countdown.</summary>
public sealed class ResearchesInfo
{
    public Image? Icon;
    public Image? ClocksUp;
    public Image? ClocksDown;
    public Image? ClocksBG;
    public LocationType Type;
    public CountdownTimer? Timer;

    /// <summary>The same row in a cloned dialog: each reference moved to its clone.</summary>
    public ResearchesInfo CloneWith(CloneMap map) => new()
    {
        Icon = LocationInfo.Resolve(Icon, map), ClocksUp = LocationInfo.Resolve(ClocksUp, map), ClocksDown = LocationInfo.Resolve(ClocksDown, map),
        ClocksBG = LocationInfo.Resolve(ClocksBG, map), Type = Type, Timer = LocationInfo.Resolve(Timer, map),
    };
}
