/*
 * Lets a test play the part of the ad network behind IAdMediationService: the test raises
 * rewarded-video events through Open, Reward, Close and Fail in the order it wants, and reads back
 * what was asked in Shown and Pauses. A video counts as available only after Init, and only while
 * Available is true. ShowRewardedVideo checks neither and raises no event unless FailAtOnce is
 * set.
 */
using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.Library.Tests.Services;

/// <summary>An ad service the test drives by hand: always has a video, raises events when told.</summary>
internal sealed class FakeAdService : IAdMediationService
{
    public bool IsInitialized { get; private set; }
    public bool Available { get; set; } = true;
    public bool FailAtOnce { get; set; }
    public List<string> Shown { get; } = new();
    public List<bool> Pauses { get; } = new();

    public void SetConsent(bool consent) { }
    public void SetMetaData(string key, string value) { }
    public void Init(string appKey, params string[] adUnits) => IsInitialized = true;
    public void LoadInterstitial() { }
    public void ValidateIntegration() { }
    public void SetBannerVisible(bool visible) { }
    public void OnApplicationPause(bool paused) => Pauses.Add(paused);
    public bool IsRewardedVideoAvailable() => IsInitialized && Available;

    public void ShowRewardedVideo(string placement)
    {
        // Recorded before the refusal, so a refused placement is already in Shown when the handler
        // runs.
        Shown.Add(placement);
        // Some services refuse inside the call itself.
        if (FailAtOnce) RewardedVideoShowFailed?.Invoke("refused");
    }

    public void Open() => RewardedVideoOpened?.Invoke();
    public void Reward() => RewardedVideoRewarded?.Invoke();
    public void Close() => RewardedVideoClosed?.Invoke();
    public void Fail() => RewardedVideoShowFailed?.Invoke("failed");

    /// <summary>
    /// With empty accessors a handler is accepted and dropped, since nothing here raises this
    /// event.
    /// </summary>
    public event Action<bool>? RewardedVideoAvailabilityChanged { add { } remove { } }
    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoClosed;
    public event Action? RewardedVideoRewarded;
    public event Action<string>? RewardedVideoShowFailed;
    public event Action? RewardedVideoClicked { add { } remove { } }
    public event Action<string>? InterstitialStateChanged { add { } remove { } }
    public event Action<ImpressionData>? ImpressionDataReady { add { } remove { } }
}
