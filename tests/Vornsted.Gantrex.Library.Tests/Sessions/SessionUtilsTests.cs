/*
 * Checks the stored session figures: how counters change, when a new session begins, and what
 * survives a restart. Each test starts its own app host, whose clock is moved by hand, so pauses
 * and days pass without waiting. SessionUtils is static and works on the running app's data, so
 * its calls are made only after Start. Restart brings up a second host on the same stored data,
 * which is how the tests tell saved values from those held in memory.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Tests.Support;

namespace Vornsted.Gantrex.Library.Tests.Sessions;

public class SessionUtilsTests
{
    [Fact]
    public void A_fresh_store_reads_zero_everywhere_but_the_session_just_begun()
    {
        using var app = new AppHost().Start();
        Assert.Equal(0, SessionUtils.GetFlyLastSession());
        Assert.Equal(0, SessionUtils.GetAdsShown());
        Assert.Equal(0, SessionUtils.GetAdsClicksInSevenDays());
        Assert.Equal(0, SessionUtils.GetWheelTurnLastTime());
        Assert.Equal(0, SessionUtils.GetWheelAdsWatchedAmount());
        Assert.Equal(0, SessionUtils.GetSellOilActiveAds());
        Assert.Equal(0, SessionUtils.GetSellDiamondsActiveAds());
        Assert.Equal(0, SessionUtils.GetDaysAfterInstallation());
        // Starting the app already counts a session, so a fresh store reads 1 here and not 0.
        Assert.Equal(1, SessionUtils.GetSessionsCount());
        // The first-session stamp equals the present clock because the clock has not moved since
        // the start.
        Assert.Equal(app.Host.Clock.UtcTicks, app.Data.GetLong(SessionUtils.FIRST_SESSION_DAY));
    }

    [Fact]
    public void Counters_change_as_asked_and_ads_shown_is_announced_each_time()
    {
        using var app = new AppHost().Start();
        int announced = 0;
        void OnShown() => announced++;
        Messenger.AddListener(SessionUtils.ADS_SHOWN_COUNT_CHANGED, OnShown);
        try
        {
            SessionUtils.AppendAdsShown();
            SessionUtils.AppendAdsShown();
            Assert.Equal(2, SessionUtils.GetAdsShown());
            Assert.Equal(2, announced);
        }
        finally
        {
            Messenger.RemoveListener(SessionUtils.ADS_SHOWN_COUNT_CHANGED, OnShown);
        }

        // The amount is added as given and not held at zero: 0 - 1 = -1, then -1 + 3 = 2.
        SessionUtils.AddWheelAdsWatched(-1);
        Assert.Equal(-1, SessionUtils.GetWheelAdsWatchedAmount());
        SessionUtils.AddWheelAdsWatched(3);
        Assert.Equal(2, SessionUtils.GetWheelAdsWatchedAmount());

        SessionUtils.SetSellOilActiveAds(3);
        SessionUtils.SetSellDiamondsActiveAds(2);
        SessionUtils.AppendAdsClicksInSevenDays();
        SessionUtils.SetFlyLastSession();
        // Moves the clock away from the start time, so the wheel and pause stamps cannot match by
        // repeating the first-session stamp.
        app.Host.Clock.AdvanceSeconds(90);
        SessionUtils.SetWheelTurned();
        SessionUtils.SetPauseStartTime();
        // Taken with no clock movement after the two stamps, so both must equal it exactly after
        // the restart.
        long now = app.Host.Clock.UtcTicks;

        // Everything is in the file: a restarted game reads it back.
        using var again = app.Restart();
        Assert.Equal(3, SessionUtils.GetSellOilActiveAds());
        Assert.Equal(2, SessionUtils.GetSellDiamondsActiveAds());
        Assert.Equal(1, SessionUtils.GetAdsClicksInSevenDays());
        Assert.Equal(1, SessionUtils.GetFlyLastSession());
        Assert.Equal(now, SessionUtils.GetWheelTurnLastTime());
        Assert.Equal(now, again.Data.GetLong(SessionUtils.SESSION_STOP_TIME));
        Assert.Equal(2, SessionUtils.GetWheelAdsWatchedAmount());
    }

    /// <summary>
    /// The default gap is 1800 seconds and the comparison is strict: a pause of exactly 1800 stays
    /// in session 1, while 1801 begins session 2. A whole day away still adds just one session.
    /// </summary>
    [Theory]
    [InlineData(1799, 1)]
    [InlineData(1800, 1)]
    [InlineData(1801, 2)]
    [InlineData(86_400, 2)]
    public void A_pause_longer_than_the_gap_between_sessions_starts_a_new_one(int secondsAway, long expected)
    {
        using var app = new AppHost().Start();
        app.Host.Step(3);
        app.Host.Pause();
        app.Host.Clock.AdvanceSeconds(secondsAway);
        app.Host.Resume();
        app.Host.Step();
        Assert.Equal(expected, SessionUtils.GetSessionsCount());
    }

    [Fact]
    public void The_gap_between_sessions_is_the_contexts_setting()
    {
        // The callback changes the context component while the application object is being built,
        // before the app runs. The 61-second pause is over this gap of 60 but far below the
        // default 1800, so only the changed setting can explain a second session.
        using var app = new AppHost(extendApplicationObject: go => go.GetComponent<PelmarContext>()!.SecondsBetweenSessions = 60).Start();
        app.Host.Pause();
        app.Host.Clock.AdvanceSeconds(61);
        app.Host.Resume();
        Assert.Equal(2, SessionUtils.GetSessionsCount());
    }

    [Fact]
    public void Every_start_counts_a_session_while_the_first_day_stays_and_a_redundant_copy_counts_nothing()
    {
        using var app = new AppHost().Start();
        long firstDay = app.Data.GetLong(SessionUtils.FIRST_SESSION_DAY);

        Scenes.Load(0);                      // the start-up scene again: its copy is redundant
        app.Host.Step(2);
        Assert.Equal(1, SessionUtils.GetSessionsCount());

        using var again = app.Restart();
        Assert.Equal(2, SessionUtils.GetSessionsCount());
        Assert.Equal(firstDay, again.Data.GetLong(SessionUtils.FIRST_SESSION_DAY));
        // Half a day is left over on purpose: 3.5 days since the first session must read as 3
        // whole days, not round up to 4.
        again.Host.Clock.AdvanceSeconds(3.5 * 86_400);
        Assert.Equal(3, SessionUtils.GetDaysAfterInstallation());
    }
}
