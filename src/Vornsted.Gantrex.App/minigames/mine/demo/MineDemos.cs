using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// "--demo mine-plants|mine-grid|mine-dig": the mine with its upgrades bought and tools in stock: its
/// plants idle, producing and ready, with the train still to buy; the grid open at its first build; or
/// the grid digging itself.
/// The desktop runs them over a fresh temporary data folder unless one is given.
/// </summary>
public static class MineDemos
{
    public const string Plants = "mine-plants";
    public const string Grid = "mine-grid";
    public const string Dig = "mine-dig";

    public static readonly IReadOnlyList<string> Names = new[] { Plants, Grid, Dig };

    public static void Register(int index, string what) => Scenes.Register(index, "demo_" + what, () => Build(what));

    public static void Build(string what)
    {
        if (!Names.Contains(what)) throw new ArgumentException($"no mine demo '{what}'", nameof(what));
        if (Context.Instance is null) ApplicationObject.Create();
        // The save opens when the scene's objects are created: the seeder writes then, before anything looks.
        new GameObject(nameof(MineDemoSeeder)).AddComponent<MineDemoSeeder>().What = what;
        LocationScene.Build(LocationType.MINE);
        if (what != Plants) new GameObject(nameof(MineDemoDriver)).AddComponent<MineDemoDriver>().Dig = what == Dig;
    }
}
