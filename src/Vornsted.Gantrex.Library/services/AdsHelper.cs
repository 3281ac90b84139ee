using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// The game's facade over the ad-mediation service: switched on at consent, it shows rewarded videos
/// for the game's rewards. While a video plays the game stands still and is silent; the caller's
/// reward runs only on the service's reward event; a close without reward is reported a second later.
/// No interstitials, no banner.
/// </summary>
public class AdsHelper : Behaviour
{
    public const string AD_REWARD_SHOW = "ad_reward_show";
    public const string AD_REWARD_SHOWN = "ad_reward_shown";
    public const string AD_REWARD_CANCEL = "ad_reward_cancel";
    public const string PLACEMENT = "placement";
    public const string ADS_CLICKED_COUNT_CHANGED = "MessageKeys.ADS_CLICKED_COUNT_CHANGED";
    public const float CloseCheckDelay = 1f;
    /// <summary>Clicks count while the game was installed no more than this many days ago.</summary>
    public const long ClickCountingDays = 6;

    /// <summary>The ad service's application key (the stand-in needs none).</summary>
    public string _appKey = "sponsor-break";

    private bool _inited;
    private bool _initialized;
    private bool _bannerVisible;
    private Action? _onVideoShown;
    private string _place = "";
    private bool _rewarded;
    private bool _sceneListener;
    private IAdMediationService? _service;

    public event Action<bool>? OnVideoStateChanged;

    /// <summary>The ad service: the one on this object unless set.</summary>
    public IAdMediationService? Service
    {
        get => _service ??= GetComponent<IAdMediationService>();
        set => _service = value;
    }

    public bool Initialized => _initialized;
    public string LastPlacement => _place;
    public bool HasPendingReward => _onVideoShown is not null;

    /// <summary>Called by the consent gate once the player accepted.</summary>
    public void EnableAds()
    {
        var service = Service;
        if (service is null) { Log.Warning("[AdsHelper] no ad service on the application object"); return; }
        service.SetConsent(true);
        service.SetMetaData("do_not_sell", "False");
        if (_inited) return;
        _inited = true;
        service.RewardedVideoAvailabilityChanged += OnAvailabilityChanged;
        service.RewardedVideoOpened += OnVideoOpened;
        service.RewardedVideoClosed += OnVideoClosed;
        service.RewardedVideoRewarded += OnVideoRewarded;
        service.RewardedVideoShowFailed += OnVideoShowFailed;
        service.RewardedVideoClicked += OnVideoClicked;
        service.InterstitialStateChanged += OnInterstitialState;
        service.Init(_appKey, "rewarded_video", "interstitial");
        service.LoadInterstitial();
        service.ValidateIntegration();
        _initialized = true;
        SetBannerVisible(_bannerVisible);
    }

    public bool HasVideo() => Service is { } s && s.IsRewardedVideoAvailable();

    /// <summary>Shows a rewarded video for <paramref name="place"/>; <paramref name="callback"/> runs only when it pays.</summary>
    public void PlayVideo(Action? callback, string place)
    {
        if (!HasVideo()) return;
        Analytics?.SendMetricsEvent(AD_REWARD_SHOW, new Dictionary<string, object> { [PLACEMENT] = place });
        // Stop the game before asking, so a service that answers at once cannot leave it stopped.
        AudioListener.Volume = 0f;
        GameTime.TimeScale = 0f;
        _onVideoShown = callback;
        _place = place;
        Service!.ShowRewardedVideo(place);
    }

    public void SetBannerVisible(bool visible)
    {
        _bannerVisible = visible;
        if (_initialized) Service?.SetBannerVisible(visible);
    }

    /// <summary>The game shows no interstitials.</summary>
    public void ShowInterstitialIfNeed(Enum? locationType) { }

    protected override void OnEnable()
    {
        if (_sceneListener) return;
        _sceneListener = true;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        if (!_sceneListener) return;
        _sceneListener = false;
        Scenes.Loaded -= OnSceneLoaded;
    }

    // A reward that arrives after the player left the scene pays nothing.
    private void OnSceneLoaded(Scene scene) => _onVideoShown = null;

    protected override void OnPause(bool paused)
    {
        if (_initialized) Service?.OnApplicationPause(paused);
    }

    private void OnVideoOpened()
    {
        GameTime.TimeScale = 0f;
        AudioListener.Volume = 0f;
    }

    private void OnVideoRewarded()
    {
        _rewarded = true;
        AudioListener.Volume = 1f;
        var reward = _onVideoShown;
        _onVideoShown = null;
        if (reward is not null)
        {
            try { reward(); }
            catch (Exception e) { Log.Exception(e, $"AdsHelper reward for {_place}"); }
        }
        SessionUtils.AppendAdsShown();
        Analytics?.SendMetricsEvent(AD_REWARD_SHOWN, new Dictionary<string, object> { [PLACEMENT] = _place });
    }

    private void OnVideoClosed()
    {
        GameTime.TimeScale = 1f;
        AudioListener.Volume = 1f;
        CancelScheduled(nameof(CloseCheck));
        Schedule(nameof(CloseCheck), CloseCheckDelay, CloseCheck, realTime: true);
    }

    private void CloseCheck()
    {
        if (!_rewarded) Analytics?.SendMetricsEvent(AD_REWARD_CANCEL, new Dictionary<string, object> { [PLACEMENT] = _place });
        _rewarded = false;
    }

    // The callback stays pending: a later video's reward may still pay it.
    private void OnVideoShowFailed(string reason)
    {
        Log.Info($"[AdsHelper] video for {_place} failed to show: {reason}");
        GameTime.TimeScale = 1f;
        AudioListener.Volume = 1f;
    }

    private void OnVideoClicked()
    {
        if (SessionUtils.GetDaysAfterInstallation() > ClickCountingDays) return;
        Messenger.Broadcast(ADS_CLICKED_COUNT_CHANGED);
        SessionUtils.AppendAdsClicksInSevenDays();
    }

    private void OnAvailabilityChanged(bool available) => OnVideoStateChanged?.Invoke(available);

    private static void OnInterstitialState(string state) { }

    private static AnalyticsHelper? Analytics => EngineObject.IsAlive(Context.AnalyticsHelper) ? Context.AnalyticsHelper : null;
}
