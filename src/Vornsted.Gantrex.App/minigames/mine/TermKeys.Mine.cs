namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>Terms the mine shows (kept in a TermKeys file so the coverage test checks every language has them).</summary>
public static class MineTermKeys
{
    /// <summary>The mine face after the train is bought: go down and dig.</summary>
    public const string HelpGoUnderground = "help_mine_go_underground";

    /// <summary>The mine face after the first dig: the plants make tools.</summary>
    public const string HelpFactories = "help_mine_factories";
}
