/*
 * Registers the bank under a caller's scene index and builds it on demand: the app's context
 * first, then camera, hall and the shared screens layer.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.App.Locations.Bank;

/// <summary>The bank scene: the hall with its boxes, the screens layer and the bank's behaviour.</summary>
public static class BankScene
{
    public const string Name = "bank";

    public static void Register(int index) => Scenes.Register(index, Name, Build);

    public static void Build()
    {
        // Creates the application object only when none exists, so the bank can also be the first
        // scene opened.
        if (Context.Instance is null) ApplicationObject.Create();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.OrthographicSize = ViewUtils.ScreenHalfHeight;
        camera.BackgroundColor = BankArt.MahoganyDark;
        BankHall.Build();
        SceneScreens.Install();
    }
}
