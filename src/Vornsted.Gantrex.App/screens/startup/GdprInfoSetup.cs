namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The consent's settings: its version (a new index asks every player again) and the web site whose
/// terms-of-use and privacy-policy pages the dialog links to. The address is the studio's placeholder
/// until the real site is known.
/// </summary>
public static class GdprInfoSetup
{
    public const int VersionIndex = 1;
    public const int MajorIndex = 0;
    public const int MinorIndex = 1;

    public const string SiteAddress = "https://example.org";
    public const string TermsOfUsePath = "/terms-of-use/";
    public const string PrivacyPolicyPath = "/privacy-policy/";

    public static string TermsOfUseUrl => SiteAddress.TrimEnd('/') + TermsOfUsePath;
    public static string PrivacyPolicyUrl => SiteAddress.TrimEnd('/') + PrivacyPolicyPath;
}
