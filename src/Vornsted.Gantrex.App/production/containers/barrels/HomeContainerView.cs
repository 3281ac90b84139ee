namespace Vornsted.Gantrex.App.Production;

/// <summary>The home container's view: a barrel of one kind, collected like any container.</summary>
public class HomeContainerView : ContainerView
{
}
