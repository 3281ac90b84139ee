namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// The local-notification service the game's notices go through: channels, scheduled sends that
/// return an id, and cancelling one notice or all of them, as scheduled or as shown.
/// </summary>
public interface ILocalNotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules the notice on the channel; returns its id (never 0).</summary>
    int SendNotification(LocalNotification notification, string channelId);

    void CancelScheduledNotification(int id);

    void CancelDisplayedNotification(int id);

    void CancelAllScheduledNotifications();

    void CancelAllDisplayedNotifications();
}
