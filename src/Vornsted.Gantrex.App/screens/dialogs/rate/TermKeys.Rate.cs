/*
 * Adds the rating prompt's string keys to TermKeys, which is partial, so these names must not
 * clash with the tax or upgrade terms.
 */
namespace Vornsted.Gantrex.App.Screens;

public static partial class TermKeys
{
    // The rate-the-game prompt.
    public const string RateTitle = "rate_title";
    public const string RateMessage = "rate_message";
    public const string RateButton = "rate_button";
    public const string RateLater = "rate_later";
    public const string RateWhy = "rate_why";
    public const string RateWhyMessage = "rate_why_message";
}
