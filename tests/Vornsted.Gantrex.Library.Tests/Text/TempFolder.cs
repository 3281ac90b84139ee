/*
 * Gives a test a directory of its own under the system's temp path, named with a new GUID so runs
 * cannot meet, and deletes it on Dispose.
 */
namespace Vornsted.Gantrex.Library.Tests.Text;

internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "gantrex-text-" + Guid.NewGuid().ToString("N"));

    public TempFolder() => Directory.CreateDirectory(Path);

    public void Write(string relative, string text)
    {
        var full = System.IO.Path.Combine(Path, relative);
        // Subfolders in the relative path must exist before WriteAllText can create the file.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
