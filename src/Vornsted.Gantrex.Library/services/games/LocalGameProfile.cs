using System.Collections;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// The game services of this edition: a local profile on the device. Signing in is remembered in the
/// preferences and made again at the next start (authenticating, then authenticated); signing out
/// reports not available. It keeps no scores: its leaderboards and achievements open a panel saying so.
/// </summary>
public sealed class LocalGameProfile : Behaviour, IGameServicesPlatform
{
    /// <summary>Device preference: 1 while the player stays signed in.</summary>
    public const string SignedInPref = "game_services_signed_in";

    /// <summary>Real seconds between authenticating and authenticated.</summary>
    public float AuthenticateSeconds = 0.5f;

    private Routine? _signingIn;

    public GameServicesStatus Status { get; private set; } = GameServicesStatus.Unknown;

    public event Action<GameServicesStatus>? StatusChanged;

    protected override void OnFirstFrame()
    {
        if (GetComponent<Context>()?.Redundant == true) return;
        if (Preferences.GetInt(SignedInPref) == 1) SignIn();
        else SetStatus(GameServicesStatus.NotAvailable);
    }

    public void SignIn()
    {
        if (Status == GameServicesStatus.Authenticated || _signingIn is not null) return;
        SetStatus(GameServicesStatus.Authenticating);
        _signingIn = StartRoutine(Authenticate());
    }

    public void SignOut()
    {
        StopRoutine(_signingIn);
        _signingIn = null;
        Preferences.SetInt(SignedInPref, 0);
        Preferences.Save();
        SetStatus(GameServicesStatus.NotAvailable);
    }

    public void ShowAchievements() => ShowPanel(TermKeys.GameServicesAchievementsTitle);

    public void ShowAllTimeLeaderboards() => ShowPanel(TermKeys.GameServicesLeaderboardsTitle);

    private IEnumerator Authenticate()
    {
        yield return Wait.RealSeconds(AuthenticateSeconds);
        _signingIn = null;
        Preferences.SetInt(SignedInPref, 1);
        Preferences.Save();
        SetStatus(GameServicesStatus.Authenticated);
    }

    private void SetStatus(GameServicesStatus status)
    {
        if (Status == status) return;
        Status = status;
        StatusChanged?.Invoke(status);
    }

    // The panel goes on the scene's dialog host, so the back key closes it like any dialog.
    private static void ShowPanel(string titleKey)
    {
        var host = FindObjectOfType<DialogsContainer>();
        if (host is null)
        {
            Log.Warning("[GameServices] no dialog host in this scene to show the panel on");
            return;
        }
        host.ShowOneButtonDialog(titleKey, TermKeys.GameServicesNoScoresMessage, null);
    }
}
