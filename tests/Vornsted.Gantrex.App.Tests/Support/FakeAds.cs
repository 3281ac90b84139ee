using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>
/// An ad service the test drives by hand, put under the application object's ads facade and switched
/// on: it always has a video and pays or closes when told.
/// </summary>
public sealed class FakeAds : IAdMediationService
{
    public FakeAds()
    {
        Context.AdsHelper.Service = this;
        Context.AdsHelper.EnableAds();
    }

    public bool Available { get; set; } = true;
    public List<string> Shown { get; } = new();
    private bool _initialized;

    public bool IsInitialized => _initialized;

    /// <summary>The video asked for last pays its reward and closes.</summary>
    public void Watch()
    {
        RewardedVideoRewarded?.Invoke();
        RewardedVideoClosed?.Invoke();
    }

    /// <summary>The video asked for last closes without paying.</summary>
    public void Skip() => RewardedVideoClosed?.Invoke();

    public void SetConsent(bool consent) { }
    public void SetMetaData(string key, string value) { }
    public void Init(string appKey, params string[] adUnits) => _initialized = true;
    public void LoadInterstitial() { }
    public void ValidateIntegration() { }
    public void SetBannerVisible(bool visible) { }
    public void OnApplicationPause(bool paused) { }
    public bool IsRewardedVideoAvailable() => _initialized && Available;
    public void ShowRewardedVideo(string placement) => Shown.Add(placement);

    public event Action<bool>? RewardedVideoAvailabilityChanged { add { } remove { } }
    public event Action? RewardedVideoOpened { add { } remove { } }
    public event Action? RewardedVideoClosed;
    public event Action? RewardedVideoRewarded;
    public event Action<string>? RewardedVideoShowFailed { add { } remove { } }
    public event Action? RewardedVideoClicked { add { } remove { } }
    public event Action<string>? InterstitialStateChanged { add { } remove { } }
    public event Action<ImpressionData>? ImpressionDataReady { add { } remove { } }
}
