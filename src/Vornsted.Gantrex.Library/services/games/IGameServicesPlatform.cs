namespace Vornsted.Gantrex.Library.Services;

/// <summary>What the game needs of a game-services kit: sign-in and out, the state, and its two screens.</summary>
public interface IGameServicesPlatform
{
    GameServicesStatus Status { get; }

    event Action<GameServicesStatus>? StatusChanged;

    void SignIn();
    void SignOut();
    void ShowAchievements();

    /// <summary>The leaderboards of all time.</summary>
    void ShowAllTimeLeaderboards();
}
