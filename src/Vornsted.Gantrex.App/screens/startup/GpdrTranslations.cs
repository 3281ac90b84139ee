namespace Vornsted.Gantrex.App.Screens;

/// <summary>The seven texts of the consent dialog in one language.</summary>
public sealed class GpdrTranslations
{
    public string TitleTranslation { get; set; } = "";
    public string DescriptionTranslation { get; set; } = "";
    public string TermsOfUseTranslation { get; set; } = "";
    public string AndArticleTranslation { get; set; } = "";
    public string PrivacyPoliceTranslation { get; set; } = "";
    public string AcceptButtonTranslation { get; set; } = "";
    public string DeclineButtonTranslation { get; set; } = "";

    /// <summary>
    /// The English texts built into the game: what the dialog shows wherever the table is missing, lacks
    /// the language or leaves a text empty, so the player can always read and answer it.
    /// </summary>
    public static GpdrTranslations English => new()
    {
        TitleTranslation = "Your privacy",
        DescriptionTranslation = "We process some personal data to run the game, count how it is played and show rewarded videos. Please read and accept our",
        TermsOfUseTranslation = "Terms of Use",
        AndArticleTranslation = "and",
        PrivacyPoliceTranslation = "Privacy Policy",
        AcceptButtonTranslation = "Accept",
        DeclineButtonTranslation = "Decline",
    };

    /// <summary>These texts with every empty one taken from <paramref name="fallback"/>.</summary>
    public GpdrTranslations Or(GpdrTranslations fallback) => new()
    {
        TitleTranslation = Pick(TitleTranslation, fallback.TitleTranslation),
        DescriptionTranslation = Pick(DescriptionTranslation, fallback.DescriptionTranslation),
        TermsOfUseTranslation = Pick(TermsOfUseTranslation, fallback.TermsOfUseTranslation),
        AndArticleTranslation = Pick(AndArticleTranslation, fallback.AndArticleTranslation),
        PrivacyPoliceTranslation = Pick(PrivacyPoliceTranslation, fallback.PrivacyPoliceTranslation),
        AcceptButtonTranslation = Pick(AcceptButtonTranslation, fallback.AcceptButtonTranslation),
        DeclineButtonTranslation = Pick(DeclineButtonTranslation, fallback.DeclineButtonTranslation),
    };

    private static string Pick(string? own, string fallback) => string.IsNullOrWhiteSpace(own) ? fallback : own;
}
