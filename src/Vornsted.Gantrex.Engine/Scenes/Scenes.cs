namespace Vornsted.Gantrex.Engine;

/// <summary>The build list and scene loading. Loads happen at the end of the current frame.</summary>
public static class Scenes
{
    /// <summary>
    /// Registers a scene builder under an index and a name. <paramref name="prepare"/>, when given, is
    /// what the scene can make off the main thread (its pictures through thread-safe caches): a load in
    /// the background starts it on a spare core at once, so the build finds them made.
    /// </summary>
    public static void Register(int index, string name, Action build, Action? prepare = null) => World.Current.RegisterScene(index, name, build, prepare);

    public static Scene? Active => World.Current.ActiveScene;
    public static string ActiveName => World.Current.ActiveScene?.Name ?? "";
    public static int ActiveIndex => World.Current.ActiveScene?.BuildIndex ?? -1;

    public static void Load(string name) => World.Current.RequestLoad(World.Current.FindScene(name));
    public static void Load(int index) => World.Current.RequestLoad(World.Current.FindScene(index));

    public static SceneLoad LoadInBackground(string name) => World.Current.RequestBackgroundLoad(World.Current.FindScene(name));
    public static SceneLoad LoadInBackground(int index) => World.Current.RequestBackgroundLoad(World.Current.FindScene(index));

    public static bool Exists(string name) => World.Current.HasScene(name);
    public static int Count => World.Current.SceneCount;

    /// <summary>Raised after a scene was built and created, before any of its first frames.</summary>
    public static event Action<Scene>? Loaded
    {
        add => World.Current.SceneLoaded += value;
        remove => World.Current.SceneLoaded -= value;
    }
}
