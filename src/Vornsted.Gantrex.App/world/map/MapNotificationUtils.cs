/*
 * Keeps one stored number per location under the prefix plus the enum member's name, where 1 means
 * announced and anything else not; renaming a member therefore loses its record.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Which locations the map has already announced as affordable.</summary>
public static class MapNotificationUtils
{
    public const string NOTIFICATION_SHOWN_ = "MapNotificationUtils.NOTIFICATION_SHOWN_";

    public static bool NotificationShown(LocationType type) => Context.DataHelper.GetLong(NOTIFICATION_SHOWN_ + type) == 1;

    public static void SetNotificationShown(LocationType type, bool shown) => Context.DataHelper.SetLong(NOTIFICATION_SHOWN_ + type, shown ? 1 : 0);
}
