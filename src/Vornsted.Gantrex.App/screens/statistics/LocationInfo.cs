using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>A container's row of the statistics: its icon, bar and sliding drop, and its three texts.</summary>
public sealed class LocationInfo
{
    public Image? icon;
    public ContainerType type;
    public Text? capacityText;
    public Text? speedText;
    public Text? collectedPercent;
    public Image? Bar;
    public Image? OilTear;

    /// <summary>The same row in a cloned dialog: each reference moved to its clone.</summary>
    public LocationInfo CloneWith(CloneMap map) => new()
    {
        icon = Resolve(icon, map), type = type, capacityText = Resolve(capacityText, map), speedText = Resolve(speedText, map),
        collectedPercent = Resolve(collectedPercent, map), Bar = Resolve(Bar, map), OilTear = Resolve(OilTear, map),
    };

    internal static T? Resolve<T>(T? original, CloneMap map) where T : EngineObject => original is null ? null : map.Resolve(original);
}
