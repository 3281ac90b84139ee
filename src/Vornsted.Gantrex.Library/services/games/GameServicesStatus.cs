namespace Vornsted.Gantrex.Library.Services;

/// <summary>The game services' sign-in state.</summary>
public enum GameServicesStatus
{
    /// <summary>Nothing known yet (before the first sign-in attempt).</summary>
    Unknown,
    NotAvailable,
    Authenticating,
    Authenticated,
}
