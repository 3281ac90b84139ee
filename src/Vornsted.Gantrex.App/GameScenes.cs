using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Screens;

namespace Vornsted.Gantrex.App;

/// <summary>The game's build list: what the desktop host registers before loading scene 0.</summary>
public static class GameScenes
{
    public static void Register() => Register(null);

    /// <summary>
    /// Scene 0 is the start-up scene, which loads home. <paramref name="startScene"/> "home" puts the home
    /// field first instead (it then brings its own application object; no consent is asked).
    /// </summary>
    public static void Register(string? startScene)
    {
        if (startScene == HomeScene.Name)
        {
            HomeScene.Register(0);
            return;
        }
        StartupScene.Register(0);
        HomeScene.Register(1);
    }
}
