/*
 * Follows notices through pause, resume, quit and restart. LeaveNotices schedules them when the
 * game is left and removes them when it is resumed; the scheduler keeps them in a file, and one
 * that falls due goes to the desktop or, if nobody could see it there, to a banner in the game.
 * Restart disposes the game, which runs the quit handlers, and opens the next one on the same
 * folder with the clock moved on. SecondsToFill is read at the moment of leaving, so tests set it
 * beforehand.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Tests.Support;
using Vornsted.Gantrex.Library.Tests.Text;

namespace Vornsted.Gantrex.Library.Tests.Services.Notifications;

/// <summary>The notices over the game's pause, resume, quit and start, and the notification switch.</summary>
public class NotificationLifecycleTests
{
    private static readonly long Hour = NoticeGame.Hour;

    [Fact]
    public void Pausing_schedules_the_barrel_notice_and_five_reminders_and_resuming_removes_them()
    {
        using var folder = new TempFolder();
        using var game = new NoticeGame(folder, null);
        game.Leave.SecondsToFill = 3600;
        long now = game.Clock.LocalTicks;

        game.Host.Pause();

        var notices = game.Notices;
        Assert.Equal(6, notices.Count);
        // 3600 seconds is one hour. The barrel notice comes first because LeaveNotices sets it
        // before the reminders, which it would otherwise clear.
        Assert.Equal(("oil_channel_id", Hour), (notices[0].Channel, notices[0].FireTicks - now));
        Assert.All(notices.Skip(1), n => Assert.StartsWith("oil_channel_message_", n.Channel));
        // Kept in the file at once: the game may never come back.
        Assert.Equal(notices.Select(n => n.Id), NotificationFile.Load(game.FilePath).Notices.Select(n => n.Id));
        // A finished save leaves no temporary file beside the real one.
        Assert.False(File.Exists(game.FilePath + ".tmp"));

        game.Host.Resume();
        game.Host.Step();

        Assert.Empty(game.Notices);
        Assert.Empty(NotificationFile.Load(game.FilePath).Notices);
    }

    [Fact]
    public void Full_containers_give_only_the_reminders()
    {
        using var folder = new TempFolder();
        using var game = new NoticeGame(folder, null);
        // Zero means nothing is left to fill, so LeaveNotices goes straight to the reminders.
        game.Leave.SecondsToFill = 0;
        game.Host.Pause();
        Assert.Equal(5, game.Notices.Count);
        Assert.DoesNotContain(game.Notices, n => n.Channel == "oil_channel_id");
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void The_switch_decides_what_a_pause_does_and_a_resume_removes_all_either_way(int? stored, bool on)
    {
        using var folder = new TempFolder();
        using var game = new NoticeGame(folder, null);
        // With null the preference stays unwritten, and the switch then reads as on. Of the stored
        // values tried, 1 is on while 0 and 2 are off, so it is not a test for non-zero.
        if (stored is { } v) Preferences.SetInt(NotificationController.NOTIFICATION_VALUE, v);
        Assert.Equal(on, NotificationController.SwitchOn);
        // A notice set ahead of the pause tells the outcomes apart: with the switch on it is
        // replaced by 1 + 5 = 6 new ones, with it off it stays under its own id.
        NotificationController.SetOilNotification(5 * 3600);
        var before = Assert.Single(game.Notices);
        game.Leave.SecondsToFill = 600;

        game.Host.Pause();

        if (on) Assert.Equal(6, game.Notices.Count);
        else Assert.Equal(before.Id, Assert.Single(game.Notices).Id);
        // LeaveNotices does not look at the switch on resume, so the list empties in both cases.
        game.Host.Resume();
        Assert.Empty(game.Notices);
    }

    [Fact]
    public void Quitting_schedules_the_notices_and_the_next_start_removes_them_before_they_pop_up_in_play()
    {
        using var folder = new TempFolder();
        var game = new NoticeGame(folder, new FakeNoticeSender());
        game.Leave.SecondsToFill = 1800;

        game = game.Restart();
        // A using variable cannot be reassigned, so disposal is arranged only now; Restart has
        // already disposed the first game.
        using var _ = game;

        // The quit wrote six notices; the start found them all still ahead and took them out.
        Assert.Empty(game.Notices);
        Assert.Empty(NotificationFile.Load(game.FilePath).Notices);
        // Goes far past the barrel's half hour, so a notice left behind would fall due and show on
        // the desktop or as a banner.
        game.Clock.Advance(TimeSpan.FromHours(200));
        game.EnterGameScene();
        game.Host.Advance(2f);
        Assert.Equal(0, game.Desktop!.ShownCount);
        Assert.Empty(game.Banners());
    }

    [Theory]
    [InlineData(1800)] // back the moment the barrel fills
    [InlineData(7200)] // two hours: past the barrel, before the first reminder (12 hours at the soonest)
    public void A_barrel_that_filled_while_the_game_was_closed_is_told_once_in_the_game(int secondsAway)
    {
        using var folder = new TempFolder();
        var game = new NoticeGame(folder, null);
        game.Leave.SecondsToFill = 1800;

        game = game.Restart(advanceTicks: secondsAway * TimeSpan.TicksPerSecond);
        var kept = Assert.Single(game.Notices);
        // The barrel was due at 1800 s, so a return at exactly that moment already counts as
        // missed. The reminders were still ahead and the start removed them, which leaves one
        // notice.
        Assert.Equal((NoticeState.Unseen, "oil_channel_id"), (kept.State, kept.Channel));

        // Not over the start-up screen: once a game scene is there.
        game.Host.Advance(1f);
        Assert.Empty(game.Banners());
        game.EnterGameScene();
        var banner = Assert.Single(game.Banners());
        Assert.Equal(("Barrels are full!", "Your oil storage is full to the brim. Come and collect it!"), (banner.Title, banner.Message));
        // Turning into a banner takes the notice off the list, so it cannot be told a second time.
        Assert.Empty(game.Notices);

        // Covers sliding in, staying and sliding out, with half a second to spare.
        game.Host.Advance(NoticeBanner.SlideSeconds * 2 + NoticeBanner.StaySeconds + 0.5f);
        Assert.Empty(game.Banners());
        game.Host.Advance(1f);
        Assert.Empty(game.Banners());

        // The restarted game has a new LeaveNotices whose SecondsToFill is 0, so this quit sets
        // only reminders. The first is at least 12 hours off, and one hour later nothing is due.
        game = game.Restart(advanceTicks: Hour);
        using var _ = game;
        game.EnterGameScene();
        game.Host.Advance(1f);
        Assert.Empty(game.Banners());
    }

    [Fact]
    public void Of_several_notices_missed_only_the_latest_is_told()
    {
        using var folder = new TempFolder();
        var game = new NoticeGame(folder, null);
        // Pairs of hours and text, used up when Restart quits the game: reminders at 12, 24, 36,
        // 48 and 60 hours with texts 1, 2, 3, 1 and 2.
        var queue = new Queue<int>(new[] { 12, 1, 12, 2, 12, 3, 12, 1, 12, 2 });
        GameRandom.IntOverride = (_, _) => queue.Dequeue();
        game.Leave.SecondsToFill = 1800;

        // 30 hours away: the barrel and the first two reminders (12 and 24 hours) fell due.
        game = game.Restart(advanceTicks: 30 * Hour);
        using var _ = game;
        game.EnterGameScene();

        var banner = Assert.Single(game.Banners());
        // Of those due by 30 hours, at 0.5, 12 and 24, the last one wins. It drew text 2, which
        // has this title.
        Assert.Equal("Time to get rich", banner.Title);
    }

    [Fact]
    public void A_notice_due_while_the_game_runs_goes_to_the_desktop_and_removing_takes_it_off()
    {
        using var folder = new TempFolder();
        var desktop = new FakeNoticeSender();
        using var game = new NoticeGame(folder, desktop);
        NotificationController.SetOilNotification(30);

        // 29 s is short of the 30 s set, and 29 + 1.5 = 30.5 s is past it.
        game.Host.Advance(29f);
        Assert.Equal(0, desktop.ShownCount);
        game.Host.Advance(1.5f);

        var (id, shown) = Assert.Single(desktop.Shown);
        Assert.Equal(("Barrels are full!", "oil_channel_id", 4), (shown.Title, shown.ChannelId, shown.Importance));
        Assert.EndsWith(Path.Combine("icons", "bell.png"), shown.IconPath);
        Assert.EndsWith(Path.Combine("icons", "oil_drum.png"), shown.ImagePath);
        Assert.True(File.Exists(shown.ImagePath));
        var kept = Assert.Single(game.Notices);
        // The entry stays after delivery and holds the id the desktop gave it, which the removal
        // below needs to close it there.
        Assert.Equal((NoticeState.Shown, id), (kept.State, kept.DesktopId));

        NotificationController.RemoveNotifications();

        Assert.Equal(new[] { id }, desktop.Closed);
        Assert.Empty(game.Notices);
        Assert.Empty(game.Banners());
    }

    [Fact]
    public void While_minimised_a_worker_hands_due_notices_to_the_desktop_and_the_return_takes_them_off()
    {
        using var folder = new TempFolder();
        var desktop = new FakeNoticeSender();
        using var game = new NoticeGame(folder, desktop);
        game.Leave.SecondsToFill = 2;

        game.Host.Pause();
        // No frames while minimised; only the clock moves.
        game.Clock.AdvanceSeconds(5);
        // Delivery happens on another thread, so the test waits in real time; ten seconds is only
        // the limit before it fails. ShownCount reads under the fake's lock.
        Assert.True(SpinWait.SpinUntil(() => desktop.ShownCount == 1, TimeSpan.FromSeconds(10)), "the worker never delivered");
        uint id = desktop.Shown[0].Id;

        game.Host.Resume();
        game.EnterGameScene();

        // Resuming closed the delivered notice and emptied the list, so nothing is left to become
        // a banner once a dialog host is there.
        Assert.Contains(id, desktop.Closed);
        Assert.Empty(game.Notices);
        Assert.Empty(game.Banners());
    }

    [Theory]
    [InlineData(false)] // no desktop service at all
    [InlineData(true)]  // a desktop that cannot show it
    public void A_notice_nobody_could_see_while_minimised_is_logged_and_told_in_the_game_on_return(bool failingDesktop)
    {
        using var log = new LogCapture();
        using var folder = new TempFolder();
        using var game = new NoticeGame(folder, failingDesktop ? new FakeNoticeSender { Fail = true } : null);
        // The dialog host must be there before the pause, so that the return can show a banner
        // without a scene change.
        game.EnterGameScene();
        game.Leave.SecondsToFill = 2;

        game.Host.Pause();
        game.Clock.AdvanceSeconds(5);
        // Asks for delivery directly and does not wait for the worker. Without a sender, or with
        // one whose task has already failed, the work is over when this returns, as the next line
        // checks.
        game.Scheduler.Poll();
        Assert.True(game.Scheduler.WhenIdle().IsCompleted);

        // Either wording will do, one for each case of the theory.
        Assert.Contains(log.Lines, l => l.Contains("'Barrels are full!'") && (l.Contains("no desktop notification service") || l.Contains("could not show")));
        Assert.Empty(game.Banners());
        // LeaveNotices removes the notices on this resume, yet the one nobody saw still has to
        // reach the player; the step gives the banner a frame to appear.
        game.Host.Resume();
        game.Host.Step();

        var banner = Assert.Single(game.Banners());
        Assert.Equal("Barrels are full!", banner.Title);
        // The return removed the reminders still ahead.
        Assert.Empty(game.Notices);
    }

    [Fact]
    public void A_tap_sends_the_banner_away()
    {
        using var folder = new TempFolder();
        var game = new NoticeGame(folder, null);
        game.Leave.SecondsToFill = 60;
        // An hour is past the barrel's 60 s and short of any reminder, so exactly one banner is
        // waiting.
        game = game.Restart(advanceTicks: Hour);
        using var _ = game;
        game.EnterGameScene();
        var banner = Assert.Single(game.Banners());
        // Lets the card finish sliding in before the tap. Neither this wait nor the one after it
        // includes StaySeconds, so it is the tap that ends the banner.
        game.Host.Advance(NoticeBanner.SlideSeconds + 0.1f);

        game.Host.TapOn(banner.Transform.Find("Card")!.GameObject);
        game.Host.Advance(NoticeBanner.SlideSeconds + 0.1f);

        Assert.Empty(game.Banners());
    }

    [Fact]
    public void A_damaged_file_is_logged_and_the_game_starts_with_no_notices_and_schedules_again()
    {
        // Opened before the game, because the error line is written while the game starts.
        using var log = new LogCapture();
        using var folder = new TempFolder();
        // JSON cut off in the middle of a notice, put in place before the start that reads it.
        File.WriteAllText(folder.File(NotificationFile.FileName), "{ \"notices\": [ {\"id\": ");
        using var game = new NoticeGame(folder, null);

        Assert.Contains(log.Lines, l => l.StartsWith("Error: [Notifications] could not read"));
        Assert.Empty(game.Notices);
        NotificationController.SetOilNotification(10);
        // The new schedule writes a complete file over the damaged one, and that file loads again.
        Assert.Single(NotificationFile.Load(game.FilePath).Notices);
    }
}
