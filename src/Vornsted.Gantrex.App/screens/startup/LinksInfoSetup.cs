namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The studio's pages the settings link to and the support mailbox, placeholders on the consent's site
/// until the real ones are known, and the game's name as the support mail's subject.
/// </summary>
public static class LinksInfoSetup
{
    public const string NewsPath = "/news/";
    public const string PhotosPath = "/photos/";
    public const string VideosPath = "/videos/";
    public const string CommunityPath = "/community/";
    public const string SupportAddress = "support@example.org";
    public const string GameName = "Oil Gantrex";

    public static string NewsUrl => Page(NewsPath);
    public static string PhotosUrl => Page(PhotosPath);
    public static string VideosUrl => Page(VideosPath);
    public static string CommunityUrl => Page(CommunityPath);

    private static string Page(string path) => GdprInfoSetup.SiteAddress.TrimEnd('/') + path;
}
