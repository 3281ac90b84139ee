/*
 * Builds a GameHost with the bank registered as scene 1, lets the caller prepare the save, then
 * loads the bank and finds its objects on demand.
 */
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>The bank loaded after the start-up scene over a save in a temporary folder.</summary>
public sealed class BankHallFixture : IDisposable
{
    public BankHallFixture(TempFolder? folder = null, Action<GameHost>? beforeLoad = null)
    {
        Game = new GameHost(folder, registerScenes: () => Scenes.Register(1, "bank", () => LocationScene.Build(LocationType.BANK)));
        // Runs once the host exists but before the scene is built, so whatever the bank reads
        // while loading must be set here.
        beforeLoad?.Invoke(Game);
        Game.Load("bank");
    }

    public GameHost Game { get; }
    public HeadlessHost Host => Game.Host;
    public BankLocation Bank => EngineObject.FindObjectOfType<BankLocation>()!;
    public CashBox[] Boxes => Bank._cashBoxes;
    public OilDialogsContainer Registry => OilDialogsContainer.Find()!;

    public T? Open<T>() where T : class => EngineObject.FindObjectOfType<T>();

    public void Dispose()
    {
        // The price source is static and outlives the fixture, so a test's replacement would leak
        // into later tests.
        BankLocation.DiamondPrice = GameBalanceUtils.GetDiamondPrice;
        Game.Dispose();
    }
}
