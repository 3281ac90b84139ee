using System.Collections;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>
/// The game's facade over the game services on the application object: sign-in and out, the sign-in
/// state for the settings screen, and the achievements and leaderboards screens. The game reports no
/// scores through it.
/// </summary>
public class ServicesHelper : Behaviour
{
    /// <summary>Real seconds from starting a sign-in to its completion action, whatever the outcome.</summary>
    public const float LOGIN_COMPLETE_SECONDS = 0.25f;

    private IGameServicesPlatform? _platform;
    private bool _listening;

    /// <summary>True when the player is signed in; raised for not available and authenticating (false) and authenticated (true).</summary>
    public event Action<bool>? OnAuthStatusChanged;

    /// <summary>A sign-in has been asked for in this run.</summary>
    public bool LoginCalled { get; private set; }

    public IGameServicesPlatform? Platform => _platform ??= GetComponent<IGameServicesPlatform>();

    public bool IsSignedIn => Platform?.Status == GameServicesStatus.Authenticated;

    protected override void OnEnable()
    {
        if (_listening || Platform is not { } platform) return;
        _listening = true;
        platform.StatusChanged += OnStatusChanged;
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        Platform!.StatusChanged -= OnStatusChanged;
    }

    /// <summary>Starts the sign-in and calls <paramref name="onInitializeComplete"/> 250 ms later; the outcome comes through the status event.</summary>
    public void Login(Action? onInitializeComplete = null)
    {
        Platform?.SignIn();
        LoginCalled = true;
        StartRoutine(CompleteLater(onInitializeComplete));
    }

    public void Logout() => Platform?.SignOut();

    public void OpenAchievements() => Platform?.ShowAchievements();

    public void ShowAchievements() => OpenAchievements();

    public void OpenLeaderboard() => Platform?.ShowAllTimeLeaderboards();

    public void ShowLeaderboard() => OpenLeaderboard();

    private static IEnumerator CompleteLater(Action? onComplete)
    {
        yield return Wait.RealSeconds(LOGIN_COMPLETE_SECONDS);
        onComplete?.Invoke();
    }

    private void OnStatusChanged(GameServicesStatus status)
    {
        switch (status)
        {
            case GameServicesStatus.NotAvailable:
            case GameServicesStatus.Authenticating:
                OnAuthStatusChanged?.Invoke(false);
                break;
            case GameServicesStatus.Authenticated:
                OnAuthStatusChanged?.Invoke(true);
                break;
        }
    }
}
