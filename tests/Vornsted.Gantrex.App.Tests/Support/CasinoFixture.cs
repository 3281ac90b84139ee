using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>
/// The casino scene loaded after the start-up scene on a save in a temporary folder, with home and the
/// map registered too (a scene change leaves the casino). The first-time hands are marked seen unless
/// asked for.
/// </summary>
public sealed class CasinoFixture : IDisposable
{
    public const string HomeScene = Home.HomeScene.Name;
    public const string MapScene = "map";

    public CasinoFixture(double silver = 0, double gold = 0, Action? seed = null, bool hands = false, TempFolder? folder = null)
    {
        Game = new GameHost(folder, registerScenes: () =>
        {
            Scenes.Register(1, "casino", () => LocationScene.Build(LocationType.CASINO));
            Home.HomeScene.Register(2);
            Scenes.Register(3, MapScene, () => LocationScene.Build(LocationType.MAP));
        });
        if (!hands) SeenHands();
        if (silver != 0) CasinoUtils.AppendTokensAmount(silver, TokenType.Silver);
        if (gold != 0) CasinoUtils.AppendTokensAmount(gold, TokenType.Gold);
        seed?.Invoke();
        Game.Load("casino");
    }

    public static void SeenHands()
    {
        foreach (var step in new[] { TutorialType.HELP_32, TutorialType.CASINO_ROULETTE_FIRST, TutorialType.CASINO_SLOTS_FIRST, TutorialType.CASINO_BUGS_FIRST })
            Context.DataHelper.SetLong(TutorialUtils.ShownKey(step), 1);
    }

    public GameHost Game { get; }
    public HeadlessHost Host => Game.Host;
    public OilDialogsContainer Registry => OilDialogsContainer.Find()!;
    public CasinoController Hall => EngineObject.FindObjectOfType<CasinoController>()!;

    public static double Silver => CasinoUtils.GetTokensAmount(TokenType.Silver);
    public static double Gold => CasinoUtils.GetTokensAmount(TokenType.Gold);

    public T? Open<T>() where T : class => EngineObject.FindObjectOfType<T>();

    /// <summary>The bet chooser open now (the one shown last).</summary>
    public MakeBetDialog? Chooser => EngineObject.FindObjectsOfType<MakeBetDialog>().LastOrDefault(d => d.Visible);

    /// <summary>Runs frames until the condition holds (bounded), failing when it never does.</summary>
    public void Until(Func<bool> condition, float seconds = 30f, float delta = HeadlessHost.DefaultDelta)
        => Assert.True(Host.StepUntil(condition, (int)(seconds / delta) + 1, delta), "the condition never came");

    public void Dispose() => Game.Dispose();
}
