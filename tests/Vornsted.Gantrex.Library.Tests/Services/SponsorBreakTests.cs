/*
 * Drives rewarded videos from request to reward or cancellation in a headless app, checking game
 * time, sound volume, payout, counters and analytics on the way. Consent stores the video mode,
 * enables analytics and ads, and steps one frame; tests that expect a break to open call it first.
 * Ads and Service are reached through the static Context, so they depend on the app host the
 * constructor has started. Host.Advance moves the time on which the countdown, the reward display
 * and the delayed cancel report run.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Tests.Support;

namespace Vornsted.Gantrex.Library.Tests.Services;

/// <summary>Rewarded videos through the facade and the sponsor-break stand-in, as the game plays them.</summary>
public sealed class SponsorBreakTests : IDisposable
{
    private readonly AppHost _app = new AppHost().Start();

    public SponsorBreakTests() => _app.Host.Step();

    public void Dispose() => _app.Dispose();

    private HeadlessHost Host => _app.Host;
    private static AdsHelper Ads => Context.AdsHelper;
    /// <summary>
    /// The cast makes a test fail at once if the facade holds some other ad service.
    /// </summary>
    private static SponsorBreakAds Service => (SponsorBreakAds)Ads.Service!;

    /// <summary>
    /// The mode is written before ads are enabled, so the first availability reported afterwards
    /// already reflects it; with Unavailable that is a single false.
    /// </summary>
    private void Consent(VideoMode mode = VideoMode.Available)
    {
        SponsorBreakAds.Mode = mode;
        Context.AnalyticsHelper.EnableAnalytics();
        Ads.EnableAds();
        Host.Step();
    }

    [Fact]
    public void Before_consent_there_is_no_video_and_a_request_changes_nothing()
    {
        int paid = 0;
        Assert.False(Ads.HasVideo());
        Ads.PlayVideo(() => paid++, AdsPlacements.HomeX2Bonus);
        Host.Advance(7f);
        Assert.Equal(0, paid);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Null(Service.Showing);
    }

    [Fact]
    public void The_reward_runs_only_on_the_reward_event_and_the_game_stands_still_until_the_close()
    {
        Consent();
        int paid = 0;
        var states = new List<bool>();
        Ads.OnVideoStateChanged += states.Add;
        Assert.True(Ads.HasVideo());
        Ads.PlayVideo(() => paid++, AdsPlacements.HomeX2Bonus);
        // Checked right after the call with no frame stepped, so the freeze and the silence must
        // take effect inside PlayVideo itself.
        Assert.Equal((0f, 0f), (GameTime.TimeScale, AudioListener.Volume));
        var view = Service.Showing!;
        Assert.Contains(AdsPlacements.HomeX2Bonus, view._placementText!.Label!.Value);
        Assert.False(Ads.HasVideo());

        // The countdown runs on real time while game time stands.
        double gameTime = GameTime.Time;
        // Stops 0.2 s short of the countdown's end; the next 0.3 s passes it by 0.1 s, so the two
        // checks bracket the moment of payment.
        Host.Advance(SponsorBreakSetup.CountdownSeconds - 0.2f);
        Assert.Equal(0, paid);
        Assert.Equal(gameTime, GameTime.Time);
        Host.Advance(0.3f);
        Assert.Equal(1, paid);
        // Sound comes back with the reward, but game time stays at zero until the view closes.
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal(0f, GameTime.TimeScale);

        Host.Advance(SponsorBreakSetup.RewardShownSeconds + 0.1f);
        Assert.True(view.IsDestroyed);
        Assert.Equal(1f, GameTime.TimeScale);
        // Waits beyond the one second after which a cancellation is reported, so the empty cancel
        // list below really rules out a late report.
        Host.Advance(1.5f);
        Assert.Equal(1, paid);
        Assert.Equal(1, SessionUtils.GetAdsShown());
        Assert.Equal(new[] { AdsPlacements.HomeX2Bonus }, AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_SHOW));
        Assert.Equal(new[] { AdsPlacements.HomeX2Bonus }, AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_SHOWN));
        Assert.Empty(AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_CANCEL));
        // LastOrDefault gives false for an empty list, so this also demands that at least one
        // state event was raised.
        Assert.True(states.LastOrDefault());
        // The break counts as one ad impression (it earns nothing).
        Assert.Equal(1, EngineObject.FindObjectOfType<ImpressionAchivements>()!.Impressions);
    }

    [Fact]
    public void Closing_the_break_early_pays_nothing_and_is_reported_one_second_later()
    {
        Consent();
        int paid = 0;
        Ads.PlayVideo(() => paid++, AdsPlacements.ChestSpeedUp);
        Host.Advance(2f);
        var view = Service.Showing!;
        Host.TapOn(view._closeButton!.GameObject);
        Assert.True(view.IsDestroyed);
        Assert.Equal((1f, 1f), (GameTime.TimeScale, AudioListener.Volume));

        // The report is due one second after the close: 0.9 s is too early, and 0.9 + 0.2 = 1.1 s
        // is past it.
        Host.Advance(0.9f);
        Assert.Empty(AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_CANCEL));
        Host.Advance(0.2f);
        Assert.Equal(new[] { AdsPlacements.ChestSpeedUp }, AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_CANCEL));
        // Ten more seconds would bring out a late payment or a second cancel report.
        Host.Advance(10f);
        Assert.Equal(0, paid);
        Assert.Equal(0, SessionUtils.GetAdsShown());
        Assert.Single(AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_CANCEL));
    }

    [Fact]
    public void With_videos_cancelled_every_break_closes_at_once_and_is_reported_as_cancelled()
    {
        Consent(VideoMode.Cancel);
        int paid = 0;
        Ads.PlayVideo(() => paid++, AdsPlacements.Wheel);
        // Three frames are enough for a break in this mode to be gone again, with no tap and no
        // countdown.
        Host.Step(3);
        Assert.Null(Service.Showing);
        Assert.Equal(1f, GameTime.TimeScale);
        Host.Advance(1.1f);
        Assert.Equal(0, paid);
        Assert.Equal(new[] { AdsPlacements.Wheel }, AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_CANCEL));
    }

    [Fact]
    public void With_videos_unavailable_nothing_is_offered_and_a_request_is_ignored()
    {
        // Subscribes before Consent, since the event of interest is raised while ads are being
        // enabled.
        var states = new List<bool>();
        Ads.OnVideoStateChanged += states.Add;
        Consent(VideoMode.Unavailable);
        Host.Step();
        Assert.Equal(new[] { false }, states);
        Assert.False(Ads.HasVideo());
        Ads.PlayVideo(() => { }, AdsPlacements.HomeFly);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.Null(Service.Showing);
        Host.Advance(2f);
        Assert.Empty(AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_SHOW));
    }

    [Fact]
    public void The_setting_lives_in_the_device_preferences_under_its_key()
    {
        SponsorBreakAds.Mode = VideoMode.Cancel;
        Assert.Equal("cancel", Preferences.GetString(SponsorBreakSetup.PrefName));
        // Writes past the Mode setter to test the reading side: surrounding spaces and letter case
        // are ignored, and an unknown word falls back to Available. Mode must look at the
        // preference on each read for these changes to show.
        Preferences.SetString(SponsorBreakSetup.PrefName, " Unavailable ");
        Assert.Equal(VideoMode.Unavailable, SponsorBreakAds.Mode);
        Preferences.SetString(SponsorBreakSetup.PrefName, "nonsense");
        Assert.Equal(VideoMode.Available, SponsorBreakAds.Mode);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void A_tap_on_the_sponsor_counts_as_a_click_in_the_first_week_only(int daysInstalled, bool counted)
    {
        // Moves the first session back by whole days plus one tick. With 6 the click still falls
        // within the week; with 7 it is one tick beyond seven full days and is not counted.
        _app.Data.SetLong(SessionUtils.FIRST_SESSION_DAY, Clock.UtcTicks - daysInstalled * SessionUtils.TICKS_PER_DAY - 1);
        int broadcasts = 0;
        Messenger.BroadcastHandler count = () => broadcasts++;
        // The listener goes onto the static Messenger, so the finally block removes it even when
        // an assertion throws.
        Messenger.AddListener(AdsHelper.ADS_CLICKED_COUNT_CHANGED, count);
        try
        {
            Consent();
            // A null reward callback is accepted, because this test never reaches the payout.
            Ads.PlayVideo(null, AdsPlacements.HomeFly);
            Host.Step(2);
            Host.TapOn(Service.Showing!._sponsorCard!.GameObject);
            // The tap leaves the break open, and the check on OpenedUrls shows that it opens no
            // page either.
            Assert.NotNull(Service.Showing);
            Assert.Equal(counted ? 1 : 0, broadcasts);
            Assert.Equal(counted ? 1 : 0, SessionUtils.GetAdsClicksInSevenDays());
            Assert.Empty(Host.OpenedUrls);
        }
        finally { Messenger.RemoveListener(AdsHelper.ADS_CLICKED_COUNT_CHANGED, count); }
    }

    [Fact]
    public void The_break_goes_on_across_a_scene_change_but_its_reward_then_pays_nothing()
    {
        Consent();
        int paid = 0;
        Ads.PlayVideo(() => paid++, AdsPlacements.HomeX3Bonus);
        Host.Step(2);
        // Changes scene while the break is still counting down. The view must survive the load and
        // run to its end, so the ad is counted and reported as shown, while the callback given in
        // the old scene is dropped.
        Scenes.Load("home");
        // Covers the countdown and the reward display with 0.2 s to spare, so the break has closed
        // by itself and game time is running again.
        Host.Advance(SponsorBreakSetup.CountdownSeconds + SponsorBreakSetup.RewardShownSeconds + 0.2f);
        Assert.Equal(0, paid);
        Assert.Equal(1, SessionUtils.GetAdsShown());
        Assert.Equal(new[] { AdsPlacements.HomeX3Bonus }, AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_SHOWN));
        Assert.Equal(1f, GameTime.TimeScale);
    }
}
