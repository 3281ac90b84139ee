using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Tests.Screens;

/// <summary>
/// The start-up scene at index 0 over a save folder of its own, with a light stand-in for home (the
/// real field bakes its art; here only the hand-over matters). Tells what consent switched on.
/// </summary>
public sealed class StartupHost : IDisposable
{
    public const string HomeMarker = "Home marker";

    private readonly TempFolder? _ownFolder;

    public StartupHost(string? folder = null, Action? beforeStart = null, bool start = true)
    {
        if (folder is null) _ownFolder = new TempFolder();
        Folder = folder ?? _ownFolder!.Path;
        Directory.CreateDirectory(Folder);
        Host = new HeadlessHost(_ =>
        {
            StartupScene.Register(0);
            Scenes.Register(1, LogoController.HomeSceneName, () => new GameObject(HomeMarker));
        }, Folder);
        Terms.Reload();
        beforeStart?.Invoke();
        if (start) Host.Start(0);
    }

    public string Folder { get; }
    public HeadlessHost Host { get; }
    /// <summary>Whether analytics collect and the ad service was started with the player's consent.</summary>
    public (bool Analytics, bool Ads) Switched => Context.Instance is null ? (false, false)
        : (Context.AnalyticsHelper.AnalyticsEnabled, Context.AdsHelper.Initialized && Context.AdsHelper.Service is SponsorBreakAds { Consent: true });

    public static string ConsentKey => GdprService.PrefPrefix + new GdprConfig().GetVersion();

    public LogoController? Logo => EngineObject.FindObjectOfType<LogoController>();
    public GdprView? Dialog => EngineObject.FindObjectOfType<GdprView>();
    public bool HomeActive => Scenes.ActiveName == LogoController.HomeSceneName;

    public void Dispose()
    {
        Host.Dispose();
        Terms.Reload();
        SqliteConnection.ClearAllPools();
        _ownFolder?.Dispose();
    }
}
