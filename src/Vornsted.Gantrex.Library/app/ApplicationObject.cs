using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.App;

/// <summary>Builds the persistent application object that the start-up scene places.</summary>
public static class ApplicationObject
{
    public const string Name = "Application";

    /// <summary>
    /// The object with its services. The context comes first and runs first: it decides whether this
    /// copy is the live one before any service loads.
    /// </summary>
    public static GameObject Create()
    {
        bool copy = Context.Instance is not null;
        var go = new GameObject(Name);
        go.AddComponent<PelmarContext>();
        go.AddComponent<MusicPlayer>();
        go.AddComponent<SoundPlayer>();
        go.AddComponent<AudioMixerController>();
        go.AddComponent<LocalGameProfile>();
        go.AddComponent<ServicesHelper>();
        go.AddComponent<SavingHelper>();
        go.AddComponent<SqliteManager>();
        go.AddComponent<PelmarDataHelper>();
        go.AddComponent<LocaleHelper>();
        go.AddComponent<SponsorBreakAds>();
        go.AddComponent<AdsHelper>();
        go.AddComponent<SceneData>();
        go.AddComponent<AnalyticsHelper>();
        go.AddComponent<ImpressionAchivements>();
        go.AddComponent<SessionCounter>();
        go.AddComponent<LocalNotifications>();
        // A copy is destroyed at once; only the live object carries the companions.
        if (!copy)
            foreach (var (name, build) in Companions)
                build(GameObject.Create(name, go.Transform));
        return go;
    }

    private static readonly List<(string Name, Action<GameObject> Build)> Companions = new();

    /// <summary>
    /// Persistent game objects that hold game state and tick on their own (the background production,
    /// the research timers) hook in here: <paramref name="build"/> fills a child object of every new
    /// application object, so they live and die with it. A cloud load destroys the application object
    /// (switched off at once, so nothing ticks between the replaced store and the rebuild) and the
    /// start-up scene builds a new one, whose companions read the loaded store from scratch.
    /// Register once at start, before scene 0 loads; a name registered again replaces the earlier builder.
    /// </summary>
    public static void AddCompanion(string name, Action<GameObject> build)
    {
        Companions.RemoveAll(c => c.Name == name);
        Companions.Add((name, build));
    }

    /// <summary>Forgets every companion (tests that register their own).</summary>
    public static void ClearCompanions() => Companions.Clear();
}
