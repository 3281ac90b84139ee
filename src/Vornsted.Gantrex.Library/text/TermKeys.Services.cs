/*
 * Holds the keys of the sponsor break's texts, which Terms.Get resolves in the current language.
 * The wording lives in the term tables, so it can change without touching these constants.
 */
namespace Vornsted.Gantrex.Library.Text;

public static partial class TermKeys
{
    // The sponsor break (the rewarded-video stand-in).
    public const string SponsorBreakTitle = "sponsor_break_title";
    public const string SponsorBreakSubtitle = "sponsor_break_subtitle";
    public const string SponsorBreakCountdown = "sponsor_break_countdown";
    public const string SponsorBreakRewarded = "sponsor_break_rewarded";
    public const string SponsorBreakPlacement = "sponsor_break_placement";
    public const string SponsorBreakSkipHint = "sponsor_break_skip_hint";
}
