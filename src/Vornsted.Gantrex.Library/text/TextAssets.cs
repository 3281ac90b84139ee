namespace Vornsted.Gantrex.Library.Text;

/// <summary>
/// Where the text tables come from: the files shipped under Resources/ next to the executable.
/// Tests point <see cref="Roots"/> at their own folders.
/// </summary>
public static class TextAssets
{
    private static readonly object Gate = new();
    private static List<string> _roots = DefaultRoots();

    public static IReadOnlyList<string> Roots { get { lock (Gate) return _roots.ToArray(); } }

    public static void SetRoots(IEnumerable<string> folders)
    {
        lock (Gate) _roots = folders.Select(Path.GetFullPath).ToList();
    }

    public static void UseDefaultRoots()
    {
        lock (Gate) _roots = DefaultRoots();
    }

    private static List<string> DefaultRoots() => new() { Path.Combine(AppContext.BaseDirectory, "Resources") };

    /// <summary>The files directly in <paramref name="folder"/> across the roots, as "folder/name", in ordinal order.</summary>
    public static IReadOnlyList<string> ListFiles(string folder)
    {
        var rel = Normalize(folder);
        if (rel is null) return Array.Empty<string>();
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var root in Roots)
        {
            var dir = Path.Combine(root, rel.Replace('/', Path.DirectorySeparatorChar));
            if (!Directory.Exists(dir)) continue;
            foreach (var f in Directory.EnumerateFiles(dir)) names.Add(Path.GetFileName(f));
        }
        return names.Select(n => rel + "/" + n).ToList();
    }

    /// <summary>The text of the first root holding <paramref name="path"/>, or null.</summary>
    public static string? LoadText(string path)
    {
        var rel = Normalize(path);
        if (rel is null) return null;
        foreach (var root in Roots)
        {
            var full = Path.Combine(root, rel.Replace('/', Path.DirectorySeparatorChar));
            if (File.Exists(full)) return File.ReadAllText(full);
        }
        return null;
    }

    // Resource paths stay inside the roots.
    private static string? Normalize(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) return null;
        var p = path.Replace('\\', '/').Trim();
        if (p.StartsWith('/') || p.Contains(':') || p.Contains('\0')) return null;
        var parts = p.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || parts.Any(s => s == "..")) return null;
        return string.Join('/', parts.Where(s => s != "."));
    }
}
