/*
 * Checks which notices stand scheduled after the game is paused or quit. A pause sets five
 * reminders, plus one barrel-full notice when a container is filling, and a resume clears them, so
 * the tests read the list between the two. After a quit the notices are read back from the file in
 * the game's folder. The notification switch is a preference that also decides whether a pause
 * sets anything.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Services;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Containers;

/// <summary>What the containers leave scheduled when the game goes away: the barrel-full notice and the reminders.</summary>
public sealed class LeaveNoticeTests : IDisposable
{
    private readonly LocationGame _game = new();

    public void Dispose()
    {
        _game.Dispose();
        // One test turns the switch off; deleting the key keeps that setting from reaching the
        // tests that follow.
        Preferences.DeleteKey(NotificationController.NOTIFICATION_VALUE);
    }

    private static IReadOnlyList<KeptNotice> Scheduled => EngineObject.FindObjectOfType<LocalNotifications>()!.Scheduler!.Notices
        .Where(n => n.State == NoticeState.Scheduled).ToList();

    /// <summary>
    /// Measured on the local clock, which the fire time is set in, and cut to whole seconds.
    /// </summary>
    private static long FireSecondsFromNow(KeptNotice n) => (n.FireTicks - Clock.LocalTicks) / TimeSpan.TicksPerSecond;

    [Fact]
    public void A_pause_schedules_the_barrel_full_notice_for_when_the_last_container_is_full_and_five_reminders()
    {
        _game.Enter(LocationType.DESERT);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, 1);
        ContainerUtils.ChangeContainerProductsCount(ContainerType.DESERT, 190_000, 200_000);
        _game.Host.Pause();
        var notices = Scheduled;
        Assert.Equal(6, notices.Count);
        var oil = Assert.Single(notices, n => n.Channel == NotificationController.OIL_CHANNEL_ID);
        // 200,000 - 190,000 leaves 10,000 to fill, which at 10 a second takes 1,000 seconds.
        Assert.Equal(1_000, FireSecondsFromNow(oil));
        _game.Host.Resume();
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void With_nothing_filling_only_the_reminders_are_set_and_with_the_switch_off_nothing()
    {
        _game.Enter(LocationType.HOME);
        _game.Host.Pause();
        Assert.Equal(5, Scheduled.Count);
        Assert.DoesNotContain(Scheduled, n => n.Channel == NotificationController.OIL_CHANNEL_ID);
        _game.Host.Resume();

        Preferences.SetInt(NotificationController.NOTIFICATION_VALUE, 0);
        _game.Host.Pause();
        Assert.Empty(Scheduled);
        // The leave time is stored even with the switch off, so the credit for time away does not
        // depend on notices.
        Assert.True(ContainerUtils.GetContainerStartTime(ContainerType.HOME) > 0);
    }

    [Fact]
    public void A_quit_keeps_what_was_scheduled_and_adds_the_notices_of_this_leave()
    {
        _game.Enter(LocationType.HOME);
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_BARREL, 1);
        _game.Host.Pause();
        _game.Host.Resume();
        // The pause and resume before this make the quit a second leave; one oil notice and five
        // reminders in the file show that nothing was doubled.
        var file = Path.Combine(_game.Game.Folder.Path, NotificationFile.FileName);
        _game.Host.Quit();
        var kept = NotificationFile.Load(file).Notices.Where(n => n.State == NoticeState.Scheduled).ToList();
        // Quitting removes nothing first: the reminders of this leave replace those of the same ids only.
        Assert.Single(kept, n => n.Channel == NotificationController.OIL_CHANNEL_ID);
        Assert.Equal(5, kept.Count(n => n.Channel.StartsWith(NotificationController.RETURN_CHANNEL_PREFIX + "message_", StringComparison.Ordinal)));
    }
}
