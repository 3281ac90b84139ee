/*
 * Holds the keys the chooser template passes for its title and two token buttons.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the amount chooser.</summary>
public static partial class TermKeys
{
    public const string ChooserTitle = "chooser_title";
    public const string ChooserSilver = "chooser_silver";
    public const string ChooserGold = "chooser_gold";
}
