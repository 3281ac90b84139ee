using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.App;

/// <summary>
/// The application object's service locator. The first copy publishes the services of its object as
/// static properties; a later copy marks itself redundant and destroys itself, and the services on it
/// do nothing. Runs before every sibling behaviour.
/// </summary>
[ExecutionOrder(-1000)]
public class Context : Behaviour
{
    private static Context? _instance;

    // Published in this order by the surviving copy; read everywhere.
    // Services are added here as they come: MusicPlayer, SoundPlayer, ServicesHelper, SavingHelper,
    // AdsHelper, LocaleHelper, DataHelper, SceneData, AnalyticsHelper.
    public static MusicPlayer MusicPlayer { get; private set; } = null!;
    public static SoundPlayer SoundPlayer { get; private set; } = null!;
    public static ServicesHelper ServicesHelper { get; private set; } = null!;
    public static SavingHelper SavingHelper { get; private set; } = null!;
    public static AdsHelper AdsHelper { get; private set; } = null!;
    public static LocaleHelper LocaleHelper { get; private set; } = null!;
    public static DataHelper DataHelper { get; private set; } = null!;
    public static SceneData SceneData { get; private set; } = null!;
    public static AnalyticsHelper AnalyticsHelper { get; private set; } = null!;

    /// <summary>True on a second copy of the application object, which must do nothing.</summary>
    public bool Redundant { get; private set; }

    /// <summary>The live application object's context, if one exists.</summary>
    public static Context? Instance => EngineObject.IsAlive(_instance) ? _instance : null;

    protected override void OnCreate()
    {
        if (Instance is not null && !ReferenceEquals(_instance, this))
        {
            Redundant = true;
            Destroy(GameObject);
            return;
        }
        Redundant = false;
        _instance = this;
        MusicPlayer = GetComponent<MusicPlayer>()!;
        SoundPlayer = GetComponent<SoundPlayer>()!;
        ServicesHelper = GetComponent<ServicesHelper>()!;
        SavingHelper = GetComponent<SavingHelper>()!;
        AdsHelper = GetComponent<AdsHelper>()!;
        LocaleHelper = GetComponent<LocaleHelper>()!;
        DataHelper = GetComponent<DataHelper>()!;
        SceneData = GetComponent<SceneData>()!;
        AnalyticsHelper = GetComponent<AnalyticsHelper>()!;
        EngineObject.Persist(GameObject);
    }

    protected override void OnFirstFrame()
    {
        if (Redundant) return;
        Screen.NeverSleep = true;
        Screen.Orientation = ScreenOrientation.Portrait;
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>Lets a new application object take over (the old one is being torn down).</summary>
    public static void EliminateInstance() => _instance = null;
}
