namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// What the game needs of an ad-mediation service: consent, initialisation, rewarded videos and their
/// events, and the impression notices. Events arrive on the main thread, never from inside a call.
/// </summary>
public interface IAdMediationService
{
    bool IsInitialized { get; }

    void SetConsent(bool consent);
    void SetMetaData(string key, string value);
    void Init(string appKey, params string[] adUnits);
    void LoadInterstitial();
    void ValidateIntegration();
    void SetBannerVisible(bool visible);
    void OnApplicationPause(bool paused);

    bool IsRewardedVideoAvailable();
    void ShowRewardedVideo(string placement);

    event Action<bool>? RewardedVideoAvailabilityChanged;
    event Action? RewardedVideoOpened;
    event Action? RewardedVideoClosed;
    event Action? RewardedVideoRewarded;
    event Action<string>? RewardedVideoShowFailed;
    event Action? RewardedVideoClicked;
    /// <summary>Interstitial states ("ready", "load_failed", ...); the game shows none.</summary>
    event Action<string>? InterstitialStateChanged;
    event Action<ImpressionData>? ImpressionDataReady;
}
