using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Home;

namespace Vornsted.Gantrex.App;

/// <summary>The game's build list: what the desktop host registers before loading scene 0.</summary>
public static class GameScenes
{
    public static void Register() => Register(null);

    /// <summary>
    /// <paramref name="startScene"/> "home" puts the home field first (no start-up scene yet);
    /// otherwise scene 0 is the engine showcase and home comes after it.
    /// </summary>
    public static void Register(string? startScene)
    {
        if (startScene == HomeScene.Name)
        {
            HomeScene.Register(0);
            return;
        }
        // Until the game's own scenes are in, scene 0 is the engine showcase.
        DemoScene.Register(0);
        HomeScene.Register(1);
    }
}
