namespace Vornsted.Gantrex.Library.Services;

/// <summary>A channel notices are sent on; registering an existing id again updates it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
