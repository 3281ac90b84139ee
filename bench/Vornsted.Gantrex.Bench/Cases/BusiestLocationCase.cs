using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Cases;

/// <summary>
/// The asteroid fully upgraded, the busiest painted location: thirteen pictures, hovering ships, a
/// rocket, meteors, lava bubbles and a nodding pump, over a save in a temporary folder.
/// </summary>
public sealed class BusiestLocationCase : IBenchCase
{
    public string Name => "asteroid, fully upgraded";

    public void Build(HeadlessHost host)
    {
        // Never the player's save: the demo buys upgrades.
        var folder = Path.Combine(Path.GetTempPath(), "gantrex-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        AppInfo.DataFolder = folder;
        // Built as a scene, so the save opens before the pictures look at it.
        SceneryDemo.Register(0, LocationType.ASTEROID, upgraded: true);
        host.Start(0);
    }
}
