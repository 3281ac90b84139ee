namespace Vornsted.Gantrex.Library.Text;

public static partial class TermKeys
{
    // The game services' panel (this edition keeps no scores).
    public const string GameServicesLeaderboardsTitle = "game_services_leaderboards_title";
    public const string GameServicesAchievementsTitle = "game_services_achievements_title";
    public const string GameServicesNoScoresMessage = "game_services_no_scores_message";
}
