using System.Globalization;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.Desktop.Tests.Notices;

/// <summary>The game's notices over a private session bus with a stand-in desktop notification service.</summary>
public sealed class DesktopNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the random name keeps one test from loading
    /// the notification file another has written.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "gantrex-notices-" + Guid.NewGuid().ToString("N"));

    public DesktopNoticeTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // A folder that can't be deleted yet must not turn a passed test into a failed one.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// The body holds &amp;, &lt; and &gt;, and the image path holds a space, so that a missing
    /// markup or URI escape shows up in the asserts.
    /// </summary>
    private static readonly DesktopNotice Barrel = new("Barrels are full!", "Oil & gas <now>", "/opt/game/icons/bell.png", "/opt/game/icons/oil drum.png", "oil_channel_id", 4);

    [BusFact]
    public async Task A_notice_reaches_the_desktop_with_its_texts_icons_and_urgency_and_is_closed_again()
    {
        using var bus = new PrivateBus();
        using var server = await StandInNotificationServer.StartAsync(bus.Address);
        using var sender = new FreedesktopNoticeSender(bus.Address, "Oil Gantrex");

        uint id = await sender.ShowAsync(Barrel);

        var n = Assert.Single(server.Notices);
        Assert.Equal(n.Id, id);
        // A ReplacesId of 0 makes this a new notice, and a timeout of -1 leaves its duration to
        // the desktop.
        Assert.Equal(("Oil Gantrex", 0u, "file:///opt/game/icons/bell.png", "Barrels are full!", -1), (n.AppName, n.ReplacesId, n.AppIcon, n.Summary, n.Timeout));
        // This desktop reads bodies as markup, so the text is escaped to show as written.
        Assert.Equal("Oil &amp; gas &lt;now&gt;", n.Body);
        Assert.Empty(n.Actions);
        // Importance 4 arrives as urgency 1, while the 2 used in the next test arrives as 0.
        // GetByte also holds the hint to the byte type.
        Assert.Equal(1, n.Hints["urgency"].GetByte());
        Assert.Equal("file:///opt/game/icons/oil%20drum.png", n.Hints["image-path"].GetString());

        await sender.CloseAsync(id);
        Assert.Equal(new[] { id }, server.Closed);
    }

    [BusFact]
    public async Task A_desktop_without_markup_gets_the_text_as_it_is()
    {
        using var bus = new PrivateBus();
        using var server = await StandInNotificationServer.StartAsync(bus.Address, bodyMarkup: false);
        using var sender = new FreedesktopNoticeSender(bus.Address, "Oil Gantrex");
        // A null image path must leave the hint out altogether, not send an empty one.
        await sender.ShowAsync(Barrel with { ImagePath = null, Importance = 2 });
        var n = Assert.Single(server.Notices);
        Assert.Equal("Oil & gas <now>", n.Body);
        Assert.False(n.Hints.ContainsKey("image-path"));
        Assert.Equal(0, n.Hints["urgency"].GetByte());
    }

    [BusFact]
    public async Task The_scheduler_hands_a_due_notice_to_the_bus_and_removing_it_takes_it_off()
    {
        using var bus = new PrivateBus();
        using var server = await StandInNotificationServer.StartAsync(bus.Address);
        using var sender = new FreedesktopNoticeSender(bus.Address, "Oil Gantrex");
        using var scheduler = new NotificationScheduler(Path.Combine(_dir, NotificationFile.FileName), sender);
        scheduler.Start();
        scheduler.RegisterChannel(new NotificationChannel("oil_channel_id", "Default Channel", "Generic notifications", 4));
        // The current time as the due time makes the notice ready for the very next Poll.
        scheduler.SendNotification(new LocalNotification("Barrels are full!", "Come and collect it!", NotificationIcons.Small, NotificationIcons.Oil, Clock.LocalTicks), "oil_channel_id");

        scheduler.Poll();
        // Delivery is asynchronous, so without this wait the server's list could still be empty
        // when it is read.
        await scheduler.WhenIdle();

        var n = Assert.Single(server.Notices);
        Assert.Equal(("Barrels are full!", "Come and collect it!"), (n.Summary, n.Body));
        Assert.EndsWith("/icons/bell.png", n.AppIcon);
        Assert.EndsWith("/icons/oil_drum.png", n.Hints["image-path"].GetString());
        // The scheduler keeps the id the server gave out; the cancel below must close that same
        // id.
        Assert.Equal((NoticeState.Shown, n.Id), (scheduler.Notices[0].State, scheduler.Notices[0].DesktopId));

        scheduler.CancelAllDisplayedNotifications();
        await scheduler.WhenIdle();
        Assert.Equal(new[] { n.Id }, server.Closed);
    }

    [BusFact]
    public async Task A_bus_with_no_notification_service_leaves_the_notice_for_the_game()
    {
        // No server is started here, so nothing on the bus can take the notice, and the scheduler
        // has to keep it as unseen.
        using var bus = new PrivateBus();
        using var sender = new FreedesktopNoticeSender(bus.Address, "Oil Gantrex");
        using var scheduler = new NotificationScheduler(Path.Combine(_dir, NotificationFile.FileName), sender);
        scheduler.Start();
        scheduler.SendNotification(new LocalNotification("Barrels are full!", "", NotificationIcons.Small, NotificationIcons.Oil, Clock.LocalTicks), "oil_channel_id");

        scheduler.Poll();
        await scheduler.WhenIdle();

        Assert.True(scheduler.HasUnseen);
        Assert.Equal("Barrels are full!", scheduler.TakeUnseen()!.Title);
    }

    [XvfbFact]
    public async Task The_game_puts_its_notice_on_the_desktop_of_its_session()
    {
        // This test runs under XvfbFact, not BusFact, so it looks for dbus-daemon itself; without
        // it the test returns early and counts as passed, not skipped.
        if (!PrivateBus.Available) return;
        using var bus = new PrivateBus();
        using var server = await StandInNotificationServer.StartAsync(bus.Address);
        var shot = Path.Combine(_dir, "notice.png");

        var (code, output) = DesktopRun.Run(true, new Dictionary<string, string> { ["DBUS_SESSION_BUS_ADDRESS"] = bus.Address },
            "--demo", "notice", "--data-dir", Path.Combine(_dir, "data"), "--screenshot", shot, "--seconds", 3f.ToString(CultureInfo.InvariantCulture));

        Assert.True(code == 0, $"exit code {code}\n{output}");
        var n = Assert.Single(server.Notices);
        Assert.Equal(("Oil Gantrex", "Barrels are full!"), (n.AppName, n.Summary));
        Assert.EndsWith("/icons/oil_drum.png", n.Hints["image-path"].GetString());
        Assert.DoesNotContain("waits for the player", output);
    }
}
