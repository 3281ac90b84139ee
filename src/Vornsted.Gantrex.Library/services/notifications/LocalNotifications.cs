using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// Runs the notification service from the application object: starts it (notices set for while the
/// game was away are removed), hands due notices to the desktop every frame and, while the game is
/// minimised, from a worker; shows the one notice nobody saw when the player is back in a game scene.
/// </summary>
public sealed class LocalNotifications : Behaviour
{
    public NotificationScheduler? Scheduler { get; private set; }

    /// <summary>The notice shown in the game last, while it is on screen.</summary>
    public NoticeBanner? Banner { get; private set; }

    private bool _paused;

    protected override void OnCreate()
    {
        if (GetComponent<Context>()?.Redundant == true) return;
        var sender = World.Current.GetService<INoticeSender>();
        if (sender is null) Log.Info("[Notifications] no desktop notification service; due notices show in the game");
        Scheduler = new NotificationScheduler(Path.Combine(AppInfo.DataFolder, NotificationFile.FileName), sender);
        Scheduler.Start();
        World.Current.SetService<ILocalNotificationService>(Scheduler);
    }

    protected override void OnUpdate()
    {
        if (Scheduler is null || _paused) return;
        Scheduler.Poll();
        if (Scheduler.HasUnseen && !EngineObject.IsAlive(Banner) && FindObjectOfType<DialogsContainer>() is not null
            && Scheduler.TakeUnseen() is { } notice)
            Banner = NoticeBanner.Show(notice);
    }

    protected override void OnPause(bool paused)
    {
        _paused = paused;
        if (Scheduler is null) return;
        if (paused) Scheduler.StartBackgroundPolling();
        else Scheduler.StopBackgroundPolling();
    }

    protected override void OnQuit() => Scheduler?.StopBackgroundPolling();

    protected override void OnDestroyed()
    {
        Scheduler?.Dispose();
        if (Scheduler is not null && ReferenceEquals(World.Current.GetService<ILocalNotificationService>(), Scheduler))
            World.Current.SetService<ILocalNotificationService>(null!);
    }
}
