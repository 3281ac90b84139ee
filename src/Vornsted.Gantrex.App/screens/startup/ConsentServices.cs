using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// What the player's consent switches on: analytics collection and advertising. Routed to the
/// application object's facades once they are on it; tests count the calls.
/// </summary>
public static class ConsentServices
{
    public static Action EnableAnalytics { get; set; } = () => Log.Info("[Consent] analytics on");
    public static Action EnableAds { get; set; } = () => Log.Info("[Consent] ads on");
}
