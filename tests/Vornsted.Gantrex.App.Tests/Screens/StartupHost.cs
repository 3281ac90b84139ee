using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Tests.Screens;

/// <summary>
/// The start-up scene at index 0 over a save folder of its own, with a light stand-in for home (the
/// real field bakes its art; here only the hand-over matters). Counts what consent switches on.
/// </summary>
public sealed class StartupHost : IDisposable
{
    public const string HomeMarker = "Home marker";

    private readonly bool _ownsFolder;
    private readonly Action _restoreAnalytics;
    private readonly Action _restoreAds;

    public StartupHost(string? folder = null, Action? beforeStart = null, bool start = true)
    {
        _ownsFolder = folder is null;
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "gantrex-startup-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Host = new HeadlessHost(_ =>
        {
            StartupScene.Register(0);
            Scenes.Register(1, LogoController.HomeSceneName, () => new GameObject(HomeMarker));
        }, Folder);
        _restoreAnalytics = Swap(() => AnalyticsEnabled++, a => ConsentServices.EnableAnalytics = a, ConsentServices.EnableAnalytics);
        _restoreAds = Swap(() => AdsEnabled++, a => ConsentServices.EnableAds = a, ConsentServices.EnableAds);
        GameAnalytics.Sink = (name, _) => Events.Add(name);
        Terms.Reload();
        beforeStart?.Invoke();
        if (start) Host.Start(0);
    }

    public string Folder { get; }
    public HeadlessHost Host { get; }
    public int AnalyticsEnabled { get; private set; }
    public int AdsEnabled { get; private set; }
    public List<string> Events { get; } = new();

    public static string ConsentKey => GdprService.PrefPrefix + new GdprConfig().GetVersion();

    public LogoController? Logo => EngineObject.FindObjectOfType<LogoController>();
    public GdprView? Dialog => EngineObject.FindObjectOfType<GdprView>();
    public bool HomeActive => Scenes.ActiveName == LogoController.HomeSceneName;

    public void Dispose()
    {
        Host.Dispose();
        Terms.Reload();
        _restoreAnalytics();
        _restoreAds();
        GameAnalytics.Sink = null;
        SqliteConnection.ClearAllPools();
        if (_ownsFolder) try { Directory.Delete(Folder, true); } catch (IOException) { }
    }

    private static Action Swap(Action replacement, Action<Action> set, Action original)
    {
        set(replacement);
        return () => set(original);
    }
}
