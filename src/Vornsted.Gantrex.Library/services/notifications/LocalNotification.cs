namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// A notice as the game asks for it: texts already in the player's language, icon names of the build
/// (see <see cref="NotificationIcons"/>) and the local date ticks it fires at.
/// </summary>
public sealed record LocalNotification(string Title, string Text, string SmallIcon, string LargeIcon, long FireTimeLocalTicks);
