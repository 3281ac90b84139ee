/*
 * Tests the rules for rewarded videos with a fake service whose open, reward, close and fail
 * events the test raises by hand. The constructor starts a host, puts the fake in place and
 * enables analytics and ads; xUnit creates a new instance for each test, so each gets its own host
 * and fake. Time passes only through the host, which makes the delay between a close and its
 * cancel report exact.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Tests.Support;

namespace Vornsted.Gantrex.Library.Tests.Services;

/// <summary>The facade's rules against a service the test drives event by event.</summary>
public sealed class AdsHelperTests : IDisposable
{
    private readonly AppHost _app = new AppHost().Start();
    private readonly FakeAdService _service = new();

    public AdsHelperTests()
    {
        Context.AdsHelper.Service = _service;
        // Reports made before analytics is enabled are dropped, and the tests below read those
        // reports.
        Context.AnalyticsHelper.EnableAnalytics();
        Context.AdsHelper.EnableAds();
        _app.Host.Step();
    }

    public void Dispose() => _app.Dispose();

    private static AdsHelper Ads => Context.AdsHelper;

    [Fact]
    public void Of_two_requests_before_the_close_only_the_second_reward_runs_and_only_once()
    {
        var paid = new List<string>();
        Ads.PlayVideo(() => paid.Add("first"), AdsPlacements.HomeX2Bonus);
        // The second request replaces both the callback and the placement of the first.
        Ads.PlayVideo(() => paid.Add("second"), AdsPlacements.HomeX3Bonus);
        _service.Open();
        _service.Reward();
        // The callback is used up by the first reward event, but each event still counts as a
        // shown video and is reported, hence two of each below.
        _service.Reward();
        _service.Close();
        _app.Host.Advance(1.2f);

        Assert.Equal(new[] { "second" }, paid);
        Assert.Equal(2, SessionUtils.GetAdsShown());
        Assert.Equal(new[] { AdsPlacements.HomeX3Bonus, AdsPlacements.HomeX3Bonus }, AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_SHOWN));
        Assert.Empty(AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_CANCEL));
    }

    [Fact]
    public void A_service_that_refuses_inside_the_call_leaves_the_game_running()
    {
        // The failure arrives before PlayVideo returns, so PlayVideo must not stop time and sound
        // after the failure has restored them.
        _service.FailAtOnce = true;
        Ads.PlayVideo(() => { }, AdsPlacements.Wheel);
        Assert.Equal((1f, 1f), (GameTime.TimeScale, AudioListener.Volume));
        // The callback stays pending: nothing was paid and nothing reported as shown.
        Assert.True(Ads.HasPendingReward);
    }

    [Fact]
    public void A_failed_show_restores_time_and_sound_and_reports_nothing_more()
    {
        Ads.PlayVideo(() => { }, AdsPlacements.Wheel);
        Assert.Equal(0f, GameTime.TimeScale);
        _service.Fail();
        Assert.Equal((1f, 1f), (GameTime.TimeScale, AudioListener.Volume));
        // Two seconds are longer than the wait for a cancel report, so an empty list means that
        // none is coming.
        _app.Host.Advance(2f);
        Assert.Empty(AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_CANCEL));
        Assert.Empty(AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_SHOWN));
    }

    [Fact]
    public void A_throwing_reward_still_counts_and_reports_the_video()
    {
        Ads.PlayVideo(() => throw new InvalidOperationException("broken reward"), AdsPlacements.BankMoneyByAds);
        // The reward's exception must stay inside the facade; if it came out here, the test would
        // end before its checks.
        _service.Reward();
        Assert.Equal(1, SessionUtils.GetAdsShown());
        Assert.Single(AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_SHOWN));
    }

    [Fact]
    public void Two_closes_in_a_row_report_one_cancel()
    {
        Ads.PlayVideo(() => { }, AdsPlacements.HomeFly);
        _service.Close();
        _app.Host.Advance(0.5f);
        _service.Close();
        // This is 1.3 s after the first close but only 0.8 s after the second. No report yet means
        // that the second close restarted the wait; 0.3 s more completes it.
        _app.Host.Advance(0.8f);
        Assert.Empty(AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_CANCEL));
        _app.Host.Advance(0.3f);
        Assert.Single(AnalyticsRecord.SentOrQueued(AdsHelper.AD_REWARD_CANCEL));
    }

    [Fact]
    public void The_service_is_told_of_pause_and_resume()
    {
        _app.Host.Pause();
        _app.Host.Resume();
        Assert.Equal(new[] { true, false }, _service.Pauses);
    }
}
