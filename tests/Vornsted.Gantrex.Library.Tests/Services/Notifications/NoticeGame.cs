using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Tests.Support;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Tests.Services.Notifications;

/// <summary>
/// The game with its application object, the container controller's leave notices and, when given,
/// a desktop; its data folder lives across restarts. Local time runs three hours ahead of UTC, so a
/// rule that read UTC would show.
/// </summary>
internal sealed class NoticeGame : IDisposable
{
    public static readonly long Hour = TimeSpan.TicksPerHour;
    private static readonly long LocalOffset = 3 * Hour;

    public NoticeGame(TempFolder folder, FakeNoticeSender? desktop, long utcTicks = 0)
    {
        Folder = folder;
        Desktop = desktop;
        App = new AppHost(folder, extendApplicationObject: go => go.AddComponent<LeaveNotices>());
        App.Host.Clock.LocalOffsetTicks = LocalOffset;
        if (utcTicks != 0) App.Host.Clock.UtcTicks = utcTicks;
        if (desktop is not null) App.Host.World.SetService<INoticeSender>(desktop);
        App.Start();
        App.Host.Step();
    }

    public TempFolder Folder { get; }
    public FakeNoticeSender? Desktop { get; }
    public AppHost App { get; }
    public HeadlessHost Host => App.Host;
    public ManualClock Clock => App.Host.Clock;

    public LocalNotifications Runner => EngineObject.FindObjectOfType<LocalNotifications>()!;
    public NotificationScheduler Scheduler => Runner.Scheduler!;
    public IReadOnlyList<KeptNotice> Notices => Scheduler.Notices;
    public LeaveNotices Leave => EngineObject.FindObjectOfType<LeaveNotices>()!;

    public string FilePath => Folder.File(NotificationFile.FileName);

    /// <summary>Puts a dialog host on screen, as every game scene has one (the start-up scene has none).</summary>
    public void EnterGameScene()
    {
        var canvas = Canvas.Create("Scene");
        canvas.GameObject.AddComponent<DialogsContainer>();
        Host.Step();
    }

    /// <summary>The in-game notice banners now on screen.</summary>
    public List<NoticeBanner> Banners()
    {
        return EngineObject.FindObjectsOfType<NoticeBanner>().Where(b => !b.Gone && !b.IsDestroyed).ToList();
    }

    /// <summary>Closes the game as closing the window does; the next game opens on the same folder at the same clock.</summary>
    public NoticeGame Restart(long advanceTicks = 0)
    {
        long utc = Clock.UtcTicks + advanceTicks;
        App.Host.Dispose();
        return new NoticeGame(Folder, Desktop, utc);
    }

    public void Dispose() => App.Host.Dispose();
}
