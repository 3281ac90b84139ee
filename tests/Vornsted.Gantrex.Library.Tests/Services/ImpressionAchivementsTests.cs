/*
 * Checks how ad impressions add up to stored totals and one-time milestones. Each test feeds
 * OnImpressionData, advances the host just over a second, and then reads the analytics log,
 * Preferences or the counter itself. The constructor must first switch analytics on and find the
 * counter on the running host; xUnit builds a new instance for each test, so constructor and
 * Dispose surround every one of them.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Tests.Support;

namespace Vornsted.Gantrex.Library.Tests.Services;

public sealed class ImpressionAchivementsTests : IDisposable
{
    private readonly AppHost _app = new AppHost().Start();
    private readonly ImpressionAchivements _counter;

    public ImpressionAchivementsTests()
    {
        _app.Host.Step();
        Context.AnalyticsHelper.EnableAnalytics();
        // The tests compare exact lists of events, so they begin only once the event service
        // reports that it is ready.
        Assert.True(_app.StepUntilOtherThread(() => Context.AnalyticsHelper.EventAnalyticsReady));
        _counter = EngineObject.FindObjectOfType<ImpressionAchivements>()!;
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A null revenue stands for an impression without a price: it is counted but adds no money.
    /// </summary>
    private static ImpressionData Video(double? revenue) => new("rewarded_video", "sponsor_break", "sponsor_break", revenue);

    /// <summary>
    /// Names in log order, from the event service alone; the same log also holds the social
    /// network's entries, which would mix into the lists.
    /// </summary>
    private static List<string> EventAnalyticsNames() => AnalyticsLog.Read()
        .Where(l => l.GetProperty("service").GetString() == EventAnalyticsStandIn.ServiceName)
        .Select(l => l.GetProperty("event").GetString()!).ToList();

    [Fact]
    public void A_first_impression_of_sixty_cents_fires_the_first_revenue_and_count_milestones_and_every_average_one()
    {
        _counter.OnImpressionData(Video(0.6));
        _app.Host.Advance(1.05f);

        var names = EventAnalyticsNames();
        // These four belong to the impression itself, so the milestones start at the fifth name.
        Assert.Equal(new[] { "ad_impression_mediation", "ad_impression", "total_revenue", "ad_revenue" }, names.Take(4));
        var milestones = names.Skip(4).ToList();
        // Revenue of 0.6 passes the 0.5 mark but not 1. The average per thousand is 0.6 / 1 × 1000
        // = 600, above all eight marks from 5 to 100. With the first-impression mark that makes 1
        // + 8 + 1 = 10.
        Assert.Equal(new[] { "ad_revenue_05_usd", "ecpm_5_usd", "ecpm_15_usd", "ecpm_25_usd", "ecpm_35_usd", "ecpm_45_usd", "ecpm_65_usd", "ecpm_85_usd", "ecpm_100_usd", "ad_impressions_1" }, milestones);
        Assert.Equal(1, Preferences.GetInt(ImpressionAchivements.USER_IMPRESSIONS));
        Assert.Equal(0.6f, Preferences.GetFloat(ImpressionAchivements.USER_AD_REVENUE), 4);
        Assert.Equal(600f, Preferences.GetFloat(ImpressionAchivements.USER_ECPM), 2);
        // The key ends in the milestone's number: 8 has been reached and is stored as 1, while 9
        // has not.
        Assert.Equal(1, Preferences.GetInt("impressionAchivement_8"));
        Assert.Equal(0, Preferences.GetInt("impressionAchivement_9"));
        // The social network heard of each milestone with its description.
        var unlocked = AnalyticsLog.Read().Where(l => l.GetProperty("event").GetString() == AppEventsStandIn.AchievementUnlocked).ToList();
        Assert.Equal(10, unlocked.Count);
        Assert.Equal("> 0.5$", unlocked[0].GetProperty("params").GetProperty("Ad Revenue").GetString());
    }

    [Fact]
    public void Each_milestone_fires_once_and_the_next_one_when_its_total_is_reached()
    {
        _counter.OnImpressionData(Video(0.6));
        _app.Host.Advance(1.05f);
        // Brings revenue to 0.6 + 0.6 = 1.2, past the 1 mark and short of 2.
        _counter.OnImpressionData(Video(0.6));
        _counter.OnImpressionData(Video(null));
        _app.Host.Advance(1.05f);

        var names = EventAnalyticsNames();
        Assert.Single(names, n => n == "ad_revenue_05_usd");
        Assert.Single(names, n => n == "ad_revenue_1_usd");
        Assert.DoesNotContain("ad_revenue_2_usd", names);
        Assert.Equal(3, _counter.Impressions);
        // The unpriced impression still divides the average: 1.2 / 3 × 1000 = 400.
        Assert.Equal(400f, _counter.Ecpm, 2);
    }

    [Fact]
    public void A_banner_impression_changes_no_total()
    {
        // Revenue of 5 would pass several marks if it were counted, so an empty log shows that the
        // ad unit decides.
        _counter.OnImpressionData(new ImpressionData(ImpressionAchivements.BANNER, "net", "i", 5));
        _app.Host.Advance(1.1f);
        Assert.Equal(0, _counter.Impressions);
        Assert.Equal(0, Preferences.GetInt(ImpressionAchivements.USER_IMPRESSIONS));
        Assert.Empty(EventAnalyticsNames());
    }

    [Fact]
    public void Totals_and_reached_milestones_are_read_back_on_the_next_start()
    {
        _counter.OnImpressionData(Video(0.6));
        _app.Host.Advance(1.05f);
        var next = _app.Restart();
        // _app still refers to the first host, so the second needs its own Dispose, even when an
        // assertion fails.
        try
        {
            next.Host.Step(2);
            var counter = EngineObject.FindObjectOfType<ImpressionAchivements>()!;
            Assert.Equal((1, 0.6f), (counter.Impressions, counter.Revenue));
            Assert.True(counter.Achivements.Single(a => a.NumberOfAchivement == 8).Achived);
            Assert.False(counter.Achivements.Single(a => a.NumberOfAchivement == 9).Achived);
        }
        finally { next.Dispose(); }
    }
}
