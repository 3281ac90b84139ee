using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>Buys every upgrade of the demo's location once the save is open, before the pictures look.</summary>
public sealed class SceneryDemoUpgrader : Behaviour
{
    public LocationType Location;

    protected override void OnCreate() => SceneryDemo.BuyAll(Location);
}
