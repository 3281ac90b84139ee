/*
 * Turns clicks on up to four dialog buttons into two browser links and two events, which
 * GdprService subscribes to in order to store the answer. A null button is skipped, so its action
 * simply has no trigger.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The consent dialog's button logic: two links opened in the browser, accept and decline raised as events.</summary>
public sealed class GDPR : IDisposable
{
    public event Action? Accepted;
    public event Action? Decline;

    public GDPR(GdprButton? termsButton, GdprButton? privacyButton, GdprButton? acceptButton, GdprButton? declineButton)
    {
        if (termsButton is not null) termsButton.Clicked += () => AppInfo.OpenUrl(GdprInfoSetup.TermsOfUseUrl);
        if (privacyButton is not null) privacyButton.Clicked += () => AppInfo.OpenUrl(GdprInfoSetup.PrivacyPolicyUrl);
        if (acceptButton is not null) acceptButton.Clicked += AcceptGdpr;
        if (declineButton is not null) declineButton.Clicked += DeclineGdpr;
    }

    public void AcceptGdpr() => Accepted?.Invoke();

    public void DeclineGdpr() => Decline?.Invoke();

    /// <summary>
    /// Drops the subscribers of both events at once; the handlers on the buttons' own Clicked
    /// events stay attached.
    /// </summary>
    public void ClearLinks()
    {
        Accepted = null;
        Decline = null;
    }

    public void Dispose() => ClearLinks();
}
