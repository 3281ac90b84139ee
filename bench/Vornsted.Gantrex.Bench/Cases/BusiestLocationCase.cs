using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Cases;

/// <summary>
/// A painted location fully upgraded, over a save in a temporary folder: by default the asteroid (thirteen
/// pictures, hovering ships, a rocket, meteors, lava bubbles and a nodding pump); the island (twenty
/// pictures, helicopters, mirrored yachts) and the other crowded ones can be asked for.
/// </summary>
public sealed class BusiestLocationCase(LocationType location = LocationType.ASTEROID) : IBenchCase
{
    public string Name => location.ToString().ToLowerInvariant() + ", fully upgraded";

    public void Build(HeadlessHost host)
    {
        // Never the player's save: the demo buys upgrades.
        var folder = Path.Combine(Path.GetTempPath(), "gantrex-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        AppInfo.DataFolder = folder;
        // Built as a scene, so the save opens before the pictures look at it.
        SceneryDemo.Register(0, location, upgraded: true);
        host.Start(0);
    }
}
