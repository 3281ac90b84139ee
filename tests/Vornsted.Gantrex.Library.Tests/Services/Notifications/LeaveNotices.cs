using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.Library.Tests.Services.Notifications;

/// <summary>
/// What the container controller does with notices when the game goes away and comes back: on pause
/// with the switch on, remove everything, then the barrel-full notice (when some container still fills)
/// and the reminders; on quit the same without removing first; on resume remove everything.
/// </summary>
internal sealed class LeaveNotices : Behaviour
{
    /// <summary>Seconds until the containers are full (0 or less: full already, or none fills).</summary>
    public long SecondsToFill;

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            NotificationController.RemoveNotifications();
            return;
        }
        if (!NotificationController.SwitchOn) return;
        NotificationController.RemoveNotifications();
        Schedule();
    }

    protected override void OnQuit()
    {
        if (NotificationController.SwitchOn) Schedule();
    }

    private void Schedule()
    {
        if (SecondsToFill > 0) NotificationController.SetOilNotification(SecondsToFill);
        NotificationController.SetReturnNotification();
    }
}
