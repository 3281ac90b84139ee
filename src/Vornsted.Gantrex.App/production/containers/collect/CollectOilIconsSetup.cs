using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The picture the collect dialog shows for each container: the active barrel at home, the location's tank elsewhere.</summary>
public sealed class CollectOilIconsSetup
{
    public sealed record Icons(ContainerType _type, Func<Sprite?> _icon);

    public List<Icons> IconsSetup { get; }

    public CollectOilIconsSetup(IEnumerable<Icons> icons) => IconsSetup = icons.ToList();

    /// <summary>The icon of the first entry for the type, or none.</summary>
    public Sprite? Get(ContainerType type)
    {
        foreach (var entry in IconsSetup)
            if (entry._type == type) return entry._icon();
        return null;
    }

    public static CollectOilIconsSetup Default => _default ??= new(Build());
    private static CollectOilIconsSetup? _default;

    private static IEnumerable<Icons> Build()
    {
        yield return new(ContainerType.HOME, () => ContainerArt.Barrel(HomeContainerUtils.GetActiveHomeContainerType()).Sprite);
        foreach (var type in Enum.GetValues<ContainerType>())
        {
            if (type is ContainerType.NONE or ContainerType.HOME) continue;
            var container = type;
            yield return new(type, () => LocationsContainer.Get(container) is { } location ? ContainerArt.Tank(location.LocationType).Sprite : null);
        }
    }
}
