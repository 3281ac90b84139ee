using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Audio;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The start-up screen's controller: shows the version, loads the home scene in the background while
/// the consent gate runs, and lets home replace this scene once the player has accepted.
/// </summary>
public class LogoController : Behaviour
{
    public const string HomeSceneName = "home";
    /// <summary>Logged when home has replaced the start-up screen (the start-up benchmark waits for it).</summary>
    public const string HomeShownLine = "[Startup] home shown";

    public GdprConfig _gdprConfig = new();
    public RectTransform? _dialogParent;
    public LogoProgressbar? _progressbar;
    public Text? _versionText;

    private GdprService? _gdprService;
    private SceneLoad? _loading;
    private int _frame;

    public GdprService? Service => _gdprService;
    public SceneLoad? Loading => _loading;
    public int Frame => _frame;

    protected override void OnFirstFrame()
    {
        if (_versionText is not null) _versionText.Value = AppInfo.Version;

        if (Scenes.Exists(HomeSceneName))
        {
            _loading = Scenes.LoadInBackground(HomeSceneName);
            _loading.AllowActivation = false;
            _loading.Completed += OnHomeShown;
        }
        else Log.Error($"[LogoController] the scene '{HomeSceneName}' is not in the build list; nothing to start");

        _gdprService = new GdprService(_gdprConfig, _dialogParent);
        _gdprService.Accepted += OnGdprAccepted;
        _gdprService.Declined += OnGdprDecline;
        _gdprService.ShowGdpr(true);
    }

    protected override void OnUpdate()
    {
        _frame++;
        if (_frame < 100) _progressbar?.SetProgress(_frame);
    }

    public void OnGdprAccepted()
    {
        if (_gdprService is not null) _gdprService.Accepted -= OnGdprAccepted;
        if (_loading is not null) _loading.AllowActivation = true;
        Context.AnalyticsHelper.EnableAnalytics();
        Context.AdsHelper.Enabled = true;
        Context.AdsHelper.EnableAds();
    }

    public void OnGdprDecline()
    {
        if (_gdprService is not null) _gdprService.Declined -= OnGdprDecline;
        AppInfo.Quit();
    }

    // The application object outlives this scene, so the music it starts plays on in every scene.
    private static void OnHomeShown(SceneLoad load)
    {
        Log.Info(HomeShownLine);
        StartupProfile.Finish();
        if (Context.Instance is not null) Context.MusicPlayer.PlayMusic(GameAudioAssets.MainMusic);
    }
}
