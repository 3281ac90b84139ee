using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// Stands in for the ad-mediation service. A rewarded video is a full-screen "sponsor break" that
/// counts down on real time and then pays; its close button ends it without reward. Nothing is
/// loaded from or sent anywhere. The device setting <see cref="SponsorBreakSetup.PrefName"/> makes
/// videos always available, never available, or always cancelled.
/// </summary>
public class SponsorBreakAds : Behaviour, IAdMediationService
{
    private bool _initialized;
    private bool _consent;
    private bool _paused;
    private SponsorBreakView? _showing;
    private readonly Dictionary<string, string> _metaData = new();

    // Events are handed out on a later frame, as a real service calls back.
    [NonCloned] private readonly List<Action> _pending = new();

    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoClosed;
    public event Action? RewardedVideoRewarded;
    public event Action<string>? RewardedVideoShowFailed;
    public event Action? RewardedVideoClicked;
    public event Action<string>? InterstitialStateChanged;
    public event Action<ImpressionData>? ImpressionDataReady;

    /// <summary>The device setting; an unknown stored text counts as available.</summary>
    public static VideoMode Mode
    {
        get => Parse(Preferences.GetString(SponsorBreakSetup.PrefName, "")) ?? VideoMode.Available;
        set
        {
            Preferences.SetString(SponsorBreakSetup.PrefName, ModeName(value));
            Preferences.Save();
        }
    }

    public static string ModeName(VideoMode mode) => mode switch
    {
        VideoMode.Unavailable => "unavailable",
        VideoMode.Cancel => "cancel",
        _ => "available",
    };

    public static VideoMode? Parse(string text) => text.Trim().ToLowerInvariant() switch
    {
        "available" => VideoMode.Available,
        "unavailable" => VideoMode.Unavailable,
        "cancel" => VideoMode.Cancel,
        _ => null,
    };

    public bool IsInitialized => _initialized;
    public bool Consent => _consent;
    public IReadOnlyDictionary<string, string> MetaData => _metaData;

    /// <summary>The break now on screen, if any.</summary>
    public SponsorBreakView? Showing => EngineObject.IsAlive(_showing) ? _showing : null;

    public void SetConsent(bool consent) => _consent = consent;

    public void SetMetaData(string key, string value) => _metaData[key] = value;

    public void Init(string appKey, params string[] adUnits)
    {
        if (_initialized) return;
        _initialized = true;
        Log.Info($"[SponsorBreak] ready; videos: {ModeName(Mode)}");
        Later(() => RewardedVideoAvailabilityChanged?.Invoke(Mode != VideoMode.Unavailable));
    }

    public void LoadInterstitial() => Later(() => InterstitialStateChanged?.Invoke("load_failed"));

    public void ValidateIntegration() { }

    public void SetBannerVisible(bool visible) { }

    public void OnApplicationPause(bool paused) => _paused = paused;

    public bool IsPaused => _paused;

    public bool IsRewardedVideoAvailable() => _initialized && Mode != VideoMode.Unavailable && Showing is null;

    public void ShowRewardedVideo(string placement)
    {
        if (!IsRewardedVideoAvailable())
        {
            Later(() => RewardedVideoShowFailed?.Invoke(Showing is null ? "no video available" : "a video is already showing"));
            return;
        }
        var root = Instantiate(SponsorBreakTemplate.Template);
        EngineObject.Persist(root);
        var view = root.GetComponent<SponsorBreakView>()!;
        _showing = view;
        view.Begin(placement, Mode == VideoMode.Cancel, this);
        root.SetActive(true);
    }

    // Called by the view on the main thread.
    internal void ViewOpened() => RewardedVideoOpened?.Invoke();

    internal void ViewRewarded(string placement)
    {
        RewardedVideoRewarded?.Invoke();
        ImpressionDataReady?.Invoke(new ImpressionData("rewarded_video", "sponsor_break", "sponsor_break", 0d) { Placement = placement });
    }

    internal void ViewClicked() => RewardedVideoClicked?.Invoke();

    internal void ViewClosed(SponsorBreakView view)
    {
        if (ReferenceEquals(_showing, view)) _showing = null;
        RewardedVideoClosed?.Invoke();
        Later(() => RewardedVideoAvailabilityChanged?.Invoke(Mode != VideoMode.Unavailable));
    }

    private void Later(Action a) => _pending.Add(a);

    protected override void OnUpdate()
    {
        if (_pending.Count == 0) return;
        var due = _pending.ToArray();
        _pending.Clear();
        foreach (var a in due) a();
    }
}
