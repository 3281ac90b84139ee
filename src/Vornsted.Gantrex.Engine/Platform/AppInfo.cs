using System.Diagnostics;

namespace Vornsted.Gantrex.Engine;

/// <summary>Application information and the few things the game asks of the operating system.</summary>
public static class AppInfo
{
    public static string Version { get; set; } = "1.0.0";

    /// <summary>Two-letter language of the system (for example "en", "ru").</summary>
    public static string SystemLanguage { get; set; } = DetectLanguage();

    /// <summary>The device's model name as the maker gives it ("Desktop" here; phones report theirs, and layouts read it for known quirks).</summary>
    public static string DeviceModel { get; set; } = "Desktop";

    /// <summary>Whether the internet counts as reachable (a setting on the desktop).</summary>
    public static bool InternetReachable { get; set; } = true;

    /// <summary>Where the save and preferences live (hosts set it; empty when the account has no home folder).</summary>
    public static string DataFolder { get; set; } = DefaultDataFolder();

    /// <summary>Opens links; hosts replace it (the headless host records instead of launching).</summary>
    public static Func<Uri, bool> UrlOpener { get; set; } = LaunchWithoutShell;

    /// <summary>The player's own data folder (see <see cref="DataFolders"/>); empty when there is none.</summary>
    public static string DefaultDataFolder() => DataFolders.Default() ?? "";

    /// <summary>Opens an http, https or mailto link. Anything else is refused and logged.</summary>
    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) ||
            (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeMailto))
        {
            Log.Warning($"[AppInfo] refused to open '{url}': only http, https and mailto links are opened");
            return false;
        }
        try { return UrlOpener(uri); }
        catch (Exception e) { Log.Error($"[AppInfo] could not open {uri}: {e.Message}"); return false; }
    }

    public static void Quit() => World.Current.RequestQuit();

    private static bool LaunchWithoutShell(Uri uri)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var psi = new ProcessStartInfo(opener) { UseShellExecute = false };
        psi.ArgumentList.Add(uri.AbsoluteUri);
        using var p = Process.Start(psi);
        return p is not null;
    }

    private static string DetectLanguage()
    {
        var name = System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        if (string.IsNullOrEmpty(name) || name == "iv")
        {
            var lang = Environment.GetEnvironmentVariable("LANG") ?? "";
            name = lang.Length >= 2 ? lang[..2].ToLowerInvariant() : "en";
        }
        return name;
    }
}
