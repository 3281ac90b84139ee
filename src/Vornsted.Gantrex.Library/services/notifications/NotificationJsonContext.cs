using System.Text.Json.Serialization;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// The kept notices' types described at build time, so reading the file as the game starts needs no
/// reflection over them (a few megabytes and milliseconds). The file's form is set by the options
/// <see cref="NotificationFile"/> passes, as before.
/// </summary>
[JsonSerializable(typeof(NotificationFile))]
internal sealed partial class NotificationJsonContext : JsonSerializerContext;
