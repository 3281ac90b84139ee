/*
 * Holds the lookup keys for the progress reset's texts, adding them to the partial TermKeys class
 * shared by the screens: title, multiplier line, what is lost, what is kept, and the buttons. The
 * constants carry keys and not display text, so changing a value means changing the matching line
 * in the terms files too.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the progress reset.</summary>
public static partial class TermKeys
{
    public const string ResetTitle = "reset_dialog_title";
    public const string ResetMultiplierLine = "reset_dialog_multiplier";
    public const string ResetLose = "reset_dialog_lose";
    public const string ResetKeep = "reset_dialog_keep";
    /// <summary>
    /// The lose terms describe what ProgressResetUtils.ResetProgress takes away, so a change to its
    /// ClearingSteps calls for a look at this list.
    /// </summary>
    public const string ResetLoseMoney = "reset_lose_money";
    public const string ResetLoseOil = "reset_lose_oil";
    public const string ResetLoseLocations = "reset_lose_locations";
    public const string ResetLoseUpgrades = "reset_lose_upgrades";
    public const string ResetLosePumps = "reset_lose_pumps";
    public const string ResetLoseResearches = "reset_lose_researches";
    public const string ResetLoseTokens = "reset_lose_tokens";
    public const string ResetKeepDiamonds = "reset_keep_diamonds";
    public const string ResetKeepRubies = "reset_keep_rubies";
    public const string ResetKeepCity = "reset_keep_city";
    public const string ResetKeepChests = "reset_keep_chests";
    public const string ResetKeepParts = "reset_keep_parts";
    public const string ResetKeepTools = "reset_keep_tools";
    public const string ResetKeepPremium = "reset_keep_premium";
    public const string ResetYes = "reset_dialog_yes";
    public const string ResetNo = "reset_dialog_no";
    public const string ResetButton = "reset_button";
}
