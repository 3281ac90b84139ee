/*
 * Supplies the term keys DiamondExtractionView uses: the title and two texts for its dialogs, and
 * the start and collect captions for the site's button.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the jungle's diamond sites.</summary>
public static partial class TermKeys
{
    public const string JungleExtractionTitle = "jungle_extraction_title";
    public const string JungleGetDiamonds = "jungle_extraction_ger_diamonds_text";
    public const string JungleStartExtraction = "jungle_start_extraction";
    public const string JungleStart = "jungle_site_start";
    public const string JungleCollect = "jungle_site_collect";
}
