namespace Vornsted.Gantrex.Engine;

/// <summary>
/// The player's own data folder: the platform's per-user application data folder (on Linux
/// $XDG_DATA_HOME, else $HOME/.local/share), never a temporary folder other users can reach.
/// </summary>
public static class DataFolders
{
    public const string AppFolderName = "Gantrex";

    /// <summary>Where the save lives by default; null when the account has no home to put it in.</summary>
    public static string? Default()
        => Default(Environment.GetEnvironmentVariable, OperatingSystem.IsWindows() || OperatingSystem.IsMacOS());

    internal static string? Default(Func<string, string?> environment, bool platformFolders)
    {
        string? baseDir;
        if (platformFolders)
        {
            baseDir = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        }
        else
        {
            var xdg = environment("XDG_DATA_HOME");
            var home = environment("HOME");
            if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) baseDir = xdg;
            else if (!string.IsNullOrEmpty(home) && Path.IsPathRooted(home)) baseDir = Path.Combine(home, ".local", "share");
            else baseDir = null;
        }
        return string.IsNullOrEmpty(baseDir) ? null : Path.Combine(baseDir, AppFolderName);
    }

    /// <summary>
    /// Makes the folder (readable by its owner only, where the system has such modes) unless it exists.
    /// Throws <see cref="IOException"/> with a message for the player when it cannot be made.
    /// </summary>
    public static void Create(string folder)
    {
        try
        {
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
            else Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            if (!Directory.Exists(folder)) throw new IOException("it was not there after making it");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException($"The data folder {folder} cannot be made: {e.Message}", e);
        }
    }
}
