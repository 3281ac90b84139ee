/*
 * Runs a notification scheduler against a hand-moved clock, so whether a notice is due depends on
 * ticks the test sets and not on real time. The constructor puts the manual clock into the static
 * Clock.Current, and Dispose puts the former one back. Tests build schedulers through one helper
 * that also starts them, queue notices, and call Poll to have the due ones handed to the sender.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Tests.Support;

namespace Vornsted.Gantrex.Library.Tests.Services.Notifications;

/// <summary>The scheduler alone, on a file in a temporary folder and a hand-moved clock.</summary>
public sealed class NotificationSchedulerTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ManualClock _clock = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the clock that was
    /// current before the swap.
    /// </summary>
    private readonly IClock _previous = Clock.Current;

    public NotificationSchedulerTests() => Clock.Current = _clock;

    public void Dispose()
    {
        Clock.Current = _previous;
        _folder.Dispose();
    }

    private NotificationScheduler Scheduler(INoticeSender? sender)
    {
        var s = new NotificationScheduler(_folder.File(NotificationFile.FileName), sender);
        s.Start();
        return s;
    }

    /// <summary>
    /// Returns the id the scheduler gives the notice. A negative secondsAhead makes it overdue: -10
    /// puts it 100,000,000 ticks in the past.
    /// </summary>
    private int Send(NotificationScheduler s, long secondsAhead) =>
        s.SendNotification(new LocalNotification("T", "X", NotificationIcons.Small, NotificationIcons.Oil, _clock.LocalTicks + secondsAhead * TimeSpan.TicksPerSecond), "oil_channel_id");

    [Fact]
    public void A_notice_due_now_goes_at_once_and_one_a_tick_ahead_waits()
    {
        var desktop = new FakeNoticeSender();
        using var s = Scheduler(desktop);
        s.SendNotification(new LocalNotification("later", "", "", "", _clock.LocalTicks + 1), "c");
        Send(s, 0);

        s.Poll();

        Assert.Equal("T", Assert.Single(desktop.Shown).Notice.Title);
        // One tick brings the later notice exactly to its time, which shows that the due check
        // includes equality.
        _clock.UtcTicks += 1;
        s.Poll();
        Assert.Equal(2, desktop.ShownCount);
    }

    [Fact]
    public async Task A_notice_cancelled_while_the_desktop_is_still_answering_never_comes_back()
    {
        var desktop = new FakeNoticeSender { Fail = true };
        using var s = Scheduler(desktop);
        // An earlier notice the desktop could not show waits for the game.
        Send(s, -10);
        s.Poll();
        int missed = Assert.Single(s.Notices).Id;
        desktop.Fail = false;
        // An unfinished task keeps the send open after Poll returns, so the cancel below falls
        // between the request and the desktop's answer.
        desktop.Pending = new TaskCompletionSource<uint>();
        Send(s, 0);
        s.Poll();
        s.CancelAllScheduledNotifications();

        // The desktop gives up late: the cancelled notice stays gone and takes nothing with it.
        desktop.Pending.SetException(new IOException("gone"));
        await s.WhenIdle();
        Assert.Equal(missed, Assert.Single(s.Notices).Id);
        Assert.Equal(missed, s.TakeUnseen()!.Id);
        Assert.False(s.HasUnseen);

        // And one shown late is taken off again.
        desktop.Pending = new TaskCompletionSource<uint>();
        Send(s, 0);
        s.Poll();
        s.CancelAllScheduledNotifications();
        desktop.Pending.SetResult(77);
        await s.WhenIdle();
        Assert.Equal(new uint[] { 77 }, desktop.Closed);
        Assert.Empty(s.Notices);
    }

    [Fact]
    public void Ids_keep_growing_across_starts_and_the_channels_are_kept()
    {
        using (var first = Scheduler(null))
        {
            first.RegisterChannel(new NotificationChannel("oil_channel_id", "Default Channel", "Generic notifications", 4));
            first.RegisterChannel(new NotificationChannel("oil_channel_id", "Default Channel", "Generic notifications", 3));
            Assert.Equal(1, Send(first, 60));
            Assert.Equal(2, Send(first, 60));
        }
        // Opens the same path after the first scheduler is disposed, so ids 1 and 2 must have come
        // from the file for the next to be 3.
        using var second = Scheduler(null);
        Assert.Equal(3, Send(second, 60));
        var channel = Assert.Single(second.Channels);
        // Registering an id again replaces the channel: importance 4 gives way to the later 3.
        Assert.Equal(3, channel.Importance);
    }
}
