using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Tests.Support;

namespace Vornsted.Gantrex.Library.Tests.App;

public class RatePromptTests
{
    /// <summary>A scene's dialog host as the rate prompt sees it.</summary>
    private sealed class FakeDialogHost : Behaviour, IRatePromptHost
    {
        public bool DialogOpen;
        public int Shown;
        public bool IsDialogOpen => DialogOpen;
        public void ShowRate() => Shown++;
    }

    private static readonly long Hour = TimeSpan.TicksPerHour;

    // The prompt's first due check runs on the first frame, one frame after the clock's start.
    private static readonly long FirstFrameTicks = (long)((double)HeadlessHost.DefaultDelta * TimeSpan.TicksPerSecond);

    private static (AppHost app, FakeDialogHost host) Start(long? shownTicksAgo, bool tutorialDone, bool withHost = true)
    {
        var folder = new TempFolder();
        // Prepare the save in an earlier run of the game.
        using (var first = new AppHost(folder).Start())
        {
            if (shownTicksAgo is { } ago) first.Data.SetLong(PelmarContext.RATE_US_SHOW_TIME, first.Host.Clock.LocalTicks + FirstFrameTicks - ago);
            if (tutorialDone) first.Data.SetLong(PelmarContext.RATE_TUTORIAL_FLAG, 1);
        }
        var app = new AppHost(folder, ownsFolder: true).Start();
        FakeDialogHost host = null!;
        if (withHost) host = new GameObject("dialogs").AddComponent<FakeDialogHost>();
        return (app, host);
    }

    [Theory]
    [InlineData(null, true)]      // never shown
    [InlineData(23L, false)]      // shown 23 hours ago
    [InlineData(24L, true)]       // exactly a whole day ago at the first frame
    [InlineData(-71L, false)]     // up to three days ahead: "Later" was pressed
    [InlineData(-73L, true)]      // over three days ahead: the clock was set back
    public void The_prompt_is_offered_300_seconds_after_start_when_due(long? hoursAgo, bool expectShown)
    {
        var (app, host) = Start(hoursAgo is { } h ? h * Hour : null, tutorialDone: true);
        using var _ = app;
        app.Host.Advance(299f);
        Assert.Equal(0, host.Shown);
        app.Host.Advance(2f);
        Assert.Equal(expectShown ? 1 : 0, host.Shown);
        if (expectShown)
            Assert.InRange(app.Host.Clock.LocalTicks - app.Data.GetLong(PelmarContext.RATE_US_SHOW_TIME), 0, TimeSpan.TicksPerSecond);
    }

    [Fact]
    public void Nothing_opens_or_is_stored_before_the_tutorial_is_over()
    {
        var (app, host) = Start(null, tutorialDone: false);
        using var _ = app;
        app.Host.Advance(301f);
        Assert.Equal(0, host.Shown);
        Assert.Equal(0, app.Data.GetLong(PelmarContext.RATE_US_SHOW_TIME));
    }

    [Fact]
    public void A_scene_without_a_dialog_host_or_with_a_dialog_open_drops_the_prompt()
    {
        var (app, _) = Start(null, tutorialDone: true, withHost: false);
        using var __ = app;
        app.Host.Advance(301f);
        Assert.Equal(0, app.Data.GetLong(PelmarContext.RATE_US_SHOW_TIME));

        var host = new GameObject("dialogs").AddComponent<FakeDialogHost>();
        host.DialogOpen = true;
        Messenger.Broadcast(MessengerKeys.HELP_COMPLETE);
        app.Host.Advance(301f);
        Assert.Equal(0, host.Shown);

        host.DialogOpen = false;
        Messenger.Broadcast(MessengerKeys.HELP_COMPLETE);
        Messenger.Broadcast(MessengerKeys.HELP_COMPLETE);
        app.Host.Advance(301f);
        // Two pending calls, one prompt.
        Assert.Equal(1, host.Shown);

        Messenger.Broadcast(MessengerKeys.HELP_COMPLETE);
        app.Host.Advance(301f);
        Assert.Equal(1, host.Shown);
    }

    [Theory]
    [InlineData(-24 * 3600L, true)]        // a whole day after the stored moment
    [InlineData(-24 * 3600L + 1, false)]   // a second short of it
    [InlineData(0L, false)]                // the stored moment is now
    [InlineData(3 * 24 * 3600L, false)]    // "Later" just pressed: three days ahead
    [InlineData(3 * 24 * 3600L + 1, true)] // further ahead than "Later" ever stores
    public void Due_when_a_day_has_passed_since_the_stored_moment_or_it_lies_beyond_a_later(long secondsFromNow, bool due)
    {
        var (app, _) = Start(null, tutorialDone: true, withHost: false);
        using var __ = app;
        app.Host.Step();
        var context = (PelmarContext)Context.Instance!;
        app.Data.SetLong(PelmarContext.RATE_US_SHOW_TIME, app.Host.Clock.LocalTicks + secondsFromNow * TimeSpan.TicksPerSecond);
        Assert.Equal(due, context.CheckRateDialogNeedsToShown());
    }
}
