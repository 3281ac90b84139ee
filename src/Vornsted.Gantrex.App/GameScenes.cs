using Vornsted.Gantrex.App.Demo;

namespace Vornsted.Gantrex.App;

/// <summary>The game's build list: what the desktop host registers before loading scene 0.</summary>
public static class GameScenes
{
    public static void Register()
    {
        // Until the game's own scenes are in, scene 0 is the engine showcase.
        DemoScene.Register(0);
    }
}
