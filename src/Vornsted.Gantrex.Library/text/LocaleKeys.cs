namespace Vornsted.Gantrex.Library.Text;

/// <summary>
/// Keys of the game's own text tables (Resources/Languages/&lt;locale&gt;/). Code names a key through a
/// constant here (or a literal in LocaleHelper.GetText("...")), so a test can check every locale has it.
/// </summary>
public static partial class LocaleKeys
{
    public const string NotificationBarrelFillingTitle = "notification_barrel_filling_title";
    public const string NotificationBarrelFillingMessage = "notification_barrel_filling_message";

    public const string Notification1Title = "notification_1_title";
    public const string Notification1Message = "notification_1_message";
    public const string Notification2Title = "notification_2_title";
    public const string Notification2Message = "notification_2_message";
    public const string Notification3Title = "notification_3_title";
    public const string Notification3Message = "notification_3_message";

    private static readonly string[] ReminderTitles = { Notification1Title, Notification2Title, Notification3Title };
    private static readonly string[] ReminderMessages = { Notification1Message, Notification2Message, Notification3Message };

    /// <summary>How many come-back reminder texts there are to draw from (1 to this).</summary>
    public const int ReminderTextCount = 3;

    /// <summary>Title key of come-back reminder text <paramref name="n"/> (1 to 3).</summary>
    public static string ReminderTitle(int n) => ReminderTitles[Math.Clamp(n, 1, ReminderTextCount) - 1];

    /// <summary>Message key of come-back reminder text <paramref name="n"/> (1 to 3).</summary>
    public static string ReminderMessage(int n) => ReminderMessages[Math.Clamp(n, 1, ReminderTextCount) - 1];
}
