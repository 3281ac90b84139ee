namespace Vornsted.Gantrex.App.Production;

/// <summary>A location's oil container, as other screens ask for its volume.</summary>
public sealed class Container
{
    private readonly ContainerType _containerType;

    public Container(ContainerType containerType) => _containerType = containerType;

    public ContainerType ContainerType => _containerType;
}
