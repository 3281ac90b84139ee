using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// Demos of the chest screens over the home field, each on chests of its own: "--demo chests" (the
/// inventory; "chests:empty" with nothing held), "chest-slots" (every kind of slot and free-chest row) and
/// "chest-open" (a diamond chest opened, its ten prizes flying in; "chest-open:waiting", ":ready",
/// ":bronze", ":silver", ":gold" for the other states). The prizes are drawn from a fixed seed. Without
/// "--data-dir" they run in a fresh temporary folder, so the player's save is never touched.
/// </summary>
public static class ChestDemos
{
    public const string Inventory = "chests";
    public const string InventoryEmpty = "chests:empty";
    public const string Slots = "chest-slots";
    public const string Open = "chest-open";
    public const string OpenWaiting = "chest-open:waiting";
    public const string OpenReady = "chest-open:ready";
    public const string OpenBronze = "chest-open:bronze";
    public const string OpenSilver = "chest-open:silver";
    public const string OpenGold = "chest-open:gold";
    public const int Seed = 12;

    public static readonly IReadOnlyList<string> Names = new[] { Inventory, InventoryEmpty, Slots, Open, OpenWaiting, OpenReady, OpenBronze, OpenSilver, OpenGold };

    public static void Register(int index, string what) => Scenes.Register(index, "demo_" + what.Replace(':', '_'), () => Build(what));

    private static void Build(string what)
    {
        GameApplication.EnsureCreated();
        new GameObject("ChestDemo").AddComponent<ChestDemo>().What = what;
        HomeScene.Build();
    }
}
