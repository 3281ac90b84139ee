namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// What the desktop gets: the texts, the small icon and the picture as files of the build (null when
/// missing) and the channel's importance.
/// </summary>
public sealed record DesktopNotice(string Title, string Body, string? IconPath, string? ImagePath, string ChannelId, int Importance);
