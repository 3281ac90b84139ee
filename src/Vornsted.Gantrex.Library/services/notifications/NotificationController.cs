using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// The game's local notices: the barrel-full notice and five come-back reminders, scheduled when the
/// game goes away and removed when it comes back. Texts come from the game's own text tables. Goes
/// through the world's <see cref="ILocalNotificationService"/>; with none, it logs once and does nothing.
/// </summary>
public static class NotificationController
{
    /// <summary>Device preference: the notification switch, 1 on, 0 off; absent counts as on.</summary>
    public const string NOTIFICATION_VALUE = "notification_value";

    public const string OIL_NOTIFICATION_ID = "daily_notification_id";
    public const string RETURN_NOTIFICATION_PREFIX = "daily_notification_";
    public const string OIL_CHANNEL_ID = "oil_channel_id";
    public const string RETURN_CHANNEL_PREFIX = "oil_channel_";

    public const string CHANNEL_NAME = "Default Channel";
    public const string CHANNEL_DESCRIPTION = "Generic notifications";
    public const int CHANNEL_IMPORTANCE_HIGH = 4;

    /// <summary>The five reminders' suffixes, in the order they fire.</summary>
    public static readonly IReadOnlyList<string> ReturnSuffixes = new[] { "message_1", "message_2", "message_3", "message_4", "message_5" };

    // A reminder comes 12 to 36 whole hours after the one before; its text is one of three.
    public const int REMINDER_MIN_HOURS = 12;
    public const int REMINDER_MAX_HOURS_EXCLUSIVE = 37;
    public const int REMINDER_TEXT_MIN = 1;
    public const int REMINDER_TEXT_MAX_EXCLUSIVE = 4;

    private static bool _reportedMissing;

    /// <summary>The notification switch: on when "notification_value" is 1 or was never stored.</summary>
    public static bool SwitchOn => !Preferences.HasKey(NOTIFICATION_VALUE) || Preferences.GetInt(NOTIFICATION_VALUE) == 1;

    /// <summary>Schedules the barrel-full notice <paramref name="secondsToFill"/> seconds from now, replacing every notice of the game.</summary>
    public static void SetOilNotification(long secondsToFill)
    {
        if (Service() is not { } service) return;
        int previous = Preferences.GetInt(OIL_NOTIFICATION_ID);
        service.CancelScheduledNotification(previous);
        service.CancelDisplayedNotification(previous);
        service.CancelAllScheduledNotifications();
        service.CancelAllDisplayedNotifications();
        service.RegisterChannel(Channel(OIL_CHANNEL_ID));
        long fire = AddSeconds(Clock.LocalTicks, secondsToFill);
        var notice = new LocalNotification(Text(LocaleKeys.NotificationBarrelFillingTitle), Text(LocaleKeys.NotificationBarrelFillingMessage),
            NotificationIcons.Small, NotificationIcons.Oil, fire);
        Preferences.SetInt(OIL_NOTIFICATION_ID, service.SendNotification(notice, OIL_CHANNEL_ID));
        Preferences.Save();
    }

    /// <summary>Schedules the five reminders; each comes its own random delay after the one before.</summary>
    public static void SetReturnNotification()
    {
        int offset = 0;
        foreach (var suffix in ReturnSuffixes) offset += SetReturnNotification(offset, suffix);
    }

    /// <summary>Schedules one reminder <paramref name="hours"/> plus a random 12 to 36 hours from now; returns the random part.</summary>
    public static int SetReturnNotification(int hours, string suffix)
    {
        int r = GameRandom.Range(REMINDER_MIN_HOURS, REMINDER_MAX_HOURS_EXCLUSIVE);
        int n = GameRandom.Range(REMINDER_TEXT_MIN, REMINDER_TEXT_MAX_EXCLUSIVE);
        if (Service() is not { } service) return r;
        string idKey = RETURN_NOTIFICATION_PREFIX + suffix;
        int previous = Preferences.GetInt(idKey);
        service.CancelScheduledNotification(previous);
        service.CancelDisplayedNotification(previous);
        string channel = RETURN_CHANNEL_PREFIX + suffix;
        service.RegisterChannel(Channel(channel));
        long fire = AddSeconds(Clock.LocalTicks, (long)(r + hours) * 3600);
        var notice = new LocalNotification(Text("notification_" + n + "_title"), Text("notification_" + n + "_message"),
            NotificationIcons.Small, NotificationIcons.Bonus, fire);
        Preferences.SetInt(idKey, service.SendNotification(notice, channel));
        Preferences.Save();
        return r;
    }

    /// <summary>Cancels every notice of the game, scheduled and shown.</summary>
    public static void RemoveNotifications()
    {
        if (Service() is not { } service) return;
        service.CancelAllScheduledNotifications();
        service.CancelAllDisplayedNotifications();
        CancelStored(service, OIL_NOTIFICATION_ID);
        foreach (var suffix in ReturnSuffixes) CancelStored(service, RETURN_NOTIFICATION_PREFIX + suffix);
    }

    private static void CancelStored(ILocalNotificationService service, string key)
    {
        int id = Preferences.GetInt(key);
        service.CancelScheduledNotification(id);
        service.CancelDisplayedNotification(id);
    }

    private static NotificationChannel Channel(string id) => new(id, CHANNEL_NAME, CHANNEL_DESCRIPTION, CHANNEL_IMPORTANCE_HIGH);

    // The game's own tables; a key they lack shows as itself.
    private static string Text(string key) => (Context.Instance is not null ? Context.LocaleHelper.GetText(key) : TextHelper.Lookup(key)) ?? key;

    private static long AddSeconds(long ticks, long seconds)
    {
        Int128 fire = (Int128)ticks + (Int128)seconds * TimeSpan.TicksPerSecond;
        return fire > long.MaxValue ? long.MaxValue : fire < long.MinValue ? long.MinValue : (long)fire;
    }

    private static ILocalNotificationService? Service()
    {
        var service = World.Current.GetService<ILocalNotificationService>();
        if (service is null && !_reportedMissing)
        {
            _reportedMissing = true;
            Log.Warning("[Notifications] no notification service in this run; notices are not scheduled");
        }
        return service;
    }
}
