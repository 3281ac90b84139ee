namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The game's page in the application store, where a rating of four or five stars leads. A placeholder
/// on the consent's site until the game is listed.
/// </summary>
public static class StoreInfoSetup
{
    public const string StorePagePath = "/store/oil-gantrex/";

    public static string StorePageUrl => GdprInfoSetup.SiteAddress.TrimEnd('/') + StorePagePath;
}
