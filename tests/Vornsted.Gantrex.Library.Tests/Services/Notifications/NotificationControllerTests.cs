/*
 * Exercises the static NotificationController in a NoticeGame without a desktop: the reminders,
 * the barrel-full notice, and how they replace or remove one another. Results are read back from
 * the scheduler's notices and channels, from the ids in Preferences and from the kept file. Tests
 * that depend on times or texts first queue the random draws, because each reminder takes one draw
 * for its hours and then one for its text. No frame runs between reading the clock and scheduling,
 * so fire times can be compared exactly.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Tests.Support;

namespace Vornsted.Gantrex.Library.Tests.Services.Notifications;

public class NotificationControllerTests
{
    private static readonly long Hour = NoticeGame.Hour;

    /// <summary>The engine's integer draws, in the order given.</summary>
    private static void Draws(params int[] values)
    {
        // The range asked for is ignored and the queue alone decides. Dequeue throws on an empty
        // queue, so drawing more numbers than the test listed makes it fail.
        var queue = new Queue<int>(values);
        GameRandom.IntOverride = (_, _) => queue.Dequeue();
    }

    [Fact]
    public void Five_reminders_fire_after_the_sum_of_their_draws_each_on_its_own_channel_and_id()
    {
        using var folder = new TempFolder();
        using var game = new NoticeGame(folder, null);
        // Hours then text per reminder: 12, 36, 20, 12, 30 hours.
        Draws(12, 1, 36, 2, 20, 3, 12, 1, 30, 2);
        long now = game.Clock.LocalTicks;

        NotificationController.SetReturnNotification();

        var notices = game.Notices;
        // Each reminder counts from the one before: 12, 12 + 36 = 48, 48 + 20 = 68, 68 + 12 = 80
        // and 80 + 30 = 110 hours.
        Assert.Equal(new[] { 12 * Hour, 48 * Hour, 68 * Hour, 80 * Hour, 110 * Hour }, notices.Select(n => n.FireTicks - now));
        var texts = new[] { 1, 2, 3, 1, 2 };
        for (int k = 0; k < 5; k++)
        {
            var n = notices[k];
            // Suffixes run from message_1 to message_5; the same suffix ends both the channel id
            // and the preference key that holds the notice id.
            string suffix = "message_" + (k + 1);
            Assert.Equal("oil_channel_" + suffix, n.Channel);
            Assert.Equal(Preferences.GetInt("daily_notification_" + suffix), n.Id);
            // The text draw is the number inside the key: the second reminder drew 2 and so takes
            // notification_2_title.
            Assert.Equal(Context.LocaleHelper.GetText($"notification_{texts[k]}_title"), n.Title);
            Assert.Equal(Context.LocaleHelper.GetText($"notification_{texts[k]}_message"), n.Text);
            Assert.Equal((NotificationIcons.Small, NotificationIcons.Bonus), (n.SmallIcon, n.LargeIcon));
        }
        Assert.Equal("The pumps are waiting", notices[0].Title);
        Assert.Equal(5, notices.Select(n => n.Id).Distinct().Count());
        Assert.All(game.Scheduler.Channels, c => Assert.Equal(("Default Channel", "Generic notifications", 4), (c.Name, c.Description, c.Importance)));
        Assert.Equal(5, game.Scheduler.Channels.Count);
    }

    [Fact]
    public void One_reminder_comes_its_draw_after_the_offset_and_replaces_the_one_stored_under_its_suffix()
    {
        using var folder = new TempFolder();
        using var game = new NoticeGame(folder, null);
        // Two calls with two draws each: 15 hours with text 1, then 20 hours with text 3.
        Draws(15, 1, 20, 3);
        long now = game.Clock.LocalTicks;
        Assert.Equal(15, NotificationController.SetReturnNotification(0, "message_3"));
        int first = Preferences.GetInt("daily_notification_message_3");

        // Returns the bare draw, 20, although the notice fires 5 + 20 = 25 hours from now. A
        // caller that chains reminders has to add the offset itself.
        Assert.Equal(20, NotificationController.SetReturnNotification(5, "message_3"));

        var n = Assert.Single(game.Notices);
        // The replacement gets a new id, and the preference under the suffix moves on to it; an id
        // remembered from before no longer names a notice.
        Assert.NotEqual(first, n.Id);
        Assert.Equal(Preferences.GetInt("daily_notification_message_3"), n.Id);
        Assert.Equal(25 * Hour, n.FireTicks - now);
        Assert.Equal("Your oil field misses you", n.Title);
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(90L)]
    public void The_barrel_full_notice_fires_its_seconds_from_now_and_replaces_every_other_notice(long seconds)
    {
        using var folder = new TempFolder();
        using var game = new NoticeGame(folder, null);
        // Five reminders, each drawing 12 hours and text 1, are there only to be cleared by the
        // barrel notice.
        Draws(12, 1, 12, 1, 12, 1, 12, 1, 12, 1);
        NotificationController.SetReturnNotification();
        long now = game.Clock.LocalTicks;

        NotificationController.SetOilNotification(seconds);

        var n = Assert.Single(game.Notices);
        // With 0 seconds the fire time equals now, and the notice is still accepted and kept.
        Assert.Equal(seconds * TimeSpan.TicksPerSecond, n.FireTicks - now);
        Assert.Equal("oil_channel_id", n.Channel);
        Assert.Equal(Preferences.GetInt("daily_notification_id"), n.Id);
        Assert.Equal(("Barrels are full!", NotificationIcons.Small, NotificationIcons.Oil), (n.Title, n.SmallIcon, n.LargeIcon));
        Assert.Contains(game.Scheduler.Channels, c => c.Id == "oil_channel_id" && c.Importance == 4);
    }

    [Fact]
    public void Texts_follow_the_game_tables_and_a_key_they_lack_shows_as_itself()
    {
        using var folder = new TempFolder();
        using var game = new NoticeGame(folder, null);
        // Set before scheduling, because the notice is given its finished title then.
        Context.LocaleHelper.SetLocale("ru");
        NotificationController.SetOilNotification(10);
        Assert.Equal("Бочки полны!", Assert.Single(game.Notices).Title);

        // A fourth reminder text exists in no table.
        Draws(12, 4);
        NotificationController.SetReturnNotification(0, "message_1");
        // The reminder is added behind the barrel notice, so it is the last in the list.
        var reminder = game.Notices[^1];
        Assert.Equal(("notification_4_title", "notification_4_message"), (reminder.Title, reminder.Text));
    }

    [Fact]
    public void Removing_cancels_every_notice_and_the_next_schedule_starts_clean()
    {
        using var folder = new TempFolder();
        using var game = new NoticeGame(folder, null);
        // The barrel notice goes first because setting it clears the others, while reminders leave
        // it in place: 1 + 5 = 6.
        NotificationController.SetOilNotification(100);
        NotificationController.SetReturnNotification();
        Assert.Equal(6, game.Notices.Count);

        NotificationController.RemoveNotifications();

        Assert.Empty(game.Notices);
        // The file has to be emptied as well, or the next start would read the notices back.
        Assert.Empty(NotificationFile.Load(game.FilePath).Notices);
    }
}
