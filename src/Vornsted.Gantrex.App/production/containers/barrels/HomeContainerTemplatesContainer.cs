using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The home barrel's view templates, indexed by the barrel kind's value (entry 0, NONE, is never used).</summary>
public sealed class HomeContainerTemplatesContainer
{
    public Template?[] _homeContainerViews;

    public HomeContainerTemplatesContainer(Template?[] views) => _homeContainerViews = views;

    public Template Get(HomeContainerType type) => _homeContainerViews[(int)type]
        ?? throw new KeyNotFoundException(type.ToString());

    public static HomeContainerTemplatesContainer Default => _default ??= new(
        Enum.GetValues<HomeContainerType>().Select(t => t == HomeContainerType.NONE ? null : ContainerViewTemplates.Barrel(t)).ToArray());
    private static HomeContainerTemplatesContainer? _default;
}
