using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// Fills a demo's (or a benchmark's) save the moment the save store is open, before anything of the
/// scene being built reads it: it is created right after the store and before the scene's own behaviours.
/// </summary>
[ExecutionOrder(-850)]
public sealed class SeedOnOpen : Behaviour
{
    public Action? Seed;

    /// <summary>Places the seeding step in the scene being built.</summary>
    public static void Place(Action seed) => new GameObject(nameof(SeedOnOpen)).AddComponent<SeedOnOpen>().Seed = seed;

    protected override void OnCreate()
    {
        Seed?.Invoke();
        Seed = null;
    }
}
