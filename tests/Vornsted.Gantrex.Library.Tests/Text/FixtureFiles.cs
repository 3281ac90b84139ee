using Vornsted.Gantrex.Library.Tests.Support;

namespace Vornsted.Gantrex.Library.Tests.Text;

internal static class FixtureFiles
{
    /// <summary>Writes a text file at a resource path below the folder.</summary>
    public static void Write(this TempFolder folder, string relative, string text)
    {
        var full = folder.File(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}
