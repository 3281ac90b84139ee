using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App;

/// <summary>The game's build list: what the desktop host registers before loading scene 0.</summary>
public static class GameScenes
{
    /// <summary>Every location scene's name, in table order.</summary>
    public static IEnumerable<string> LocationSceneNames => LocationsContainer.GetAll().Select(l => l.SceneName);

    public static void Register() => Register(null);

    /// <summary>
    /// Scene 0 is the start-up scene, which loads home; every location scene follows. A location scene
    /// named by <paramref name="startScene"/> comes first instead (it then brings its own application
    /// object; no consent is asked).
    /// </summary>
    public static void Register(string? startScene)
    {
        if (startScene is not null && !LocationSceneNames.Contains(startScene))
            throw new ArgumentException($"no location scene '{startScene}'", nameof(startScene));
        int index = 0;
        if (startScene is null) StartupScene.Register(index++);
        else RegisterLocation(startScene, index++);
        foreach (var name in LocationSceneNames)
            if (name != startScene) RegisterLocation(name, index++);
    }

    /// <summary>Every location scene from build index 1, after a scene 0 of the caller's (a demo), so its buttons lead somewhere.</summary>
    public static void RegisterLocationsAfterFirst()
    {
        int index = 1;
        foreach (var name in LocationSceneNames) RegisterLocation(name, index++);
    }

    private static void RegisterLocation(string sceneName, int index)
    {
        if (sceneName == HomeScene.Name)
        {
            HomeScene.Register(index);
            return;
        }
        var type = LocationsContainer.GetAll().First(l => l.SceneName == sceneName).LocationType;
        Scenes.Register(index, sceneName, () => LocationScene.Build(type));
    }
}
