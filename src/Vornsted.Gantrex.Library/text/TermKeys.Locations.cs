namespace Vornsted.Gantrex.Library.Text;

/// <summary>The helps the location scenes show on a first visit and on the map (names and upgrades are named after their members).</summary>
public static partial class TermKeys
{
    public const string HelpMoonBase = "asteroid_moon_text";
    public const string HelpIsland = "island_assistant";
    public const string HelpJungleVisit = "help_face33_jungle_visit";
    public const string HelpLaboratoryVisit = "help_face30";
    public const string HelpMineWelcome = "help_mine_welcome";
    public const string HelpForgeWelcome = "help_forge_welcome";
    public const string HelpMineUnlockStarted = "help_mine_unlock_started";
    public const string HelpIslandUnlockStarted = "help_island_unlock_started";
    public const string HelpLaboratoryUnlockStarted = "help_laboratory_unlock_started";
    public const string HelpForgeUnlockStarted = "help_forge_unlock_started";
    public const string HelpCasinoOpen = "casino_open_help";
    public const string HelpDesertBuy = "desert_buy_help";
}
