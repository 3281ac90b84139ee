using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// Demos of the economy screens over the home field, each on balances of its own ("--demo upgrades",
/// "barrel-upgrades", "no-money", "no-money-shop", "no-diamonds", "no-rubies", "chooser"). Like every
/// demo they run in a fresh temporary folder unless "--data-dir" names one.
/// </summary>
public static class EconomyDemos
{
    public const string Upgrades = "upgrades";
    public const string BarrelUpgrades = "barrel-upgrades";
    public const string NoMoney = "no-money";
    public const string NoMoneyShop = "no-money-shop";
    public const string NoDiamonds = "no-diamonds";
    public const string NoRubies = "no-rubies";
    public const string Chooser = "chooser";

    public static readonly IReadOnlyList<string> Names = new[] { Upgrades, BarrelUpgrades, NoMoney, NoMoneyShop, NoDiamonds, NoRubies, Chooser };

    public static void Register(int index, string what) => Scenes.Register(index, "demo_" + what, () => Build(what));

    private static void Build(string what)
    {
        GameApplication.InstallHooks();
        if (Context.Instance is null) ApplicationObject.Create();
        // Before the home field, so the counters open on the demo's balances.
        new GameObject("EconomyDemo").AddComponent<EconomyDemo>().What = what;
        HomeScene.Build();
    }
}
