using System.Text;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// The cloud store of this edition: a folder, each key a file "key.json" in it (point it at a folder
/// a sync tool keeps, and the save travels). A value is written to a fresh temporary file, flushed to
/// the disk and then renamed over the old one, so a crash never leaves half a save.
/// </summary>
public sealed class FolderCloudStore(string folder) : ICloudStore
{
    public string Folder { get; } = folder;

    public string PathOf(string key)
    {
        if (key.Length == 0 || key.Any(c => !(char.IsAsciiLetterOrDigit(c) || c is '_' or '-')))
            throw new ArgumentException($"'{key}' is not a cloud key", nameof(key));
        return Path.Combine(Folder, key + ".json");
    }

    public void Write(string key, string value)
    {
        var path = PathOf(key);
        Directory.CreateDirectory(Folder);
        var tmp = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            using (var stream = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                var bytes = Encoding.UTF8.GetBytes(value);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(tmp)) File.Delete(tmp);
        }
    }

    public string? Read(string key)
    {
        var path = PathOf(key);
        return File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : null;
    }
}
