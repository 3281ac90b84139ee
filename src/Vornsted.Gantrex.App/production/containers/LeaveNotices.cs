using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// What the containers leave behind when the game goes away: the barrel-full notice when some container
/// still fills, and the come-back reminders; all removed when the game comes back. With the
/// notification switch off, leaving schedules and removes nothing.
/// </summary>
public static class LeaveNotices
{
    /// <summary>On pause (<paramref name="removeFirst"/>) or quit, with the seconds until the last container is full.</summary>
    public static void Schedule(bool removeFirst, long secondsToFill)
    {
        if (!NotificationController.SwitchOn) return;
        if (removeFirst) NotificationController.RemoveNotifications();
        if (secondsToFill > 0) NotificationController.SetOilNotification(secondsToFill);
        NotificationController.SetReturnNotification();
    }

    /// <summary>On resume, whatever the switch says.</summary>
    public static void Remove() => NotificationController.RemoveNotifications();
}
