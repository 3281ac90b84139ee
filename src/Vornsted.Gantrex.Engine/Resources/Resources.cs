using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Files the game ships, looked up under a list of root folders (first root wins): text assets by
/// path, the files of a folder, textures and sprites by name (decoded once and cached), and sprites
/// made in code. Paths use '/' and stay inside the roots.
/// </summary>
public static class Resources
{
    private static readonly object Gate = new();
    private static readonly List<string> RootList = new();
    private static readonly Dictionary<string, Texture> Textures = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Func<Sprite>> SpriteFactories = new(StringComparer.Ordinal);
    // Bakes under way, so a picture asked for on two threads at once (a warm-up and the scene) is made once.
    private static readonly Dictionary<string, Lazy<Sprite>> Baking = new(StringComparer.Ordinal);
    private static readonly HashSet<string> ReportedMissing = new(StringComparer.Ordinal);
    private static Texture? _placeholder;

    private static readonly string[] TextExtensions = { "", ".properties", ".txt", ".json" };
    private static readonly string[] SpriteFolders = { "", "icons/", "sprites/", "textures/" };

    static Resources() => UseDefaultRoots();

    /// <summary>The folders searched, in order.</summary>
    public static IReadOnlyList<string> Roots { get { lock (Gate) return RootList.ToArray(); } }

    /// <summary><c>Resources/</c> and <c>assets/</c> next to the executable.</summary>
    public static void UseDefaultRoots()
    {
        lock (Gate)
        {
            RootList.Clear();
            var baseDir = AppContext.BaseDirectory;
            RootList.Add(Path.Combine(baseDir, "Resources"));
            RootList.Add(Path.Combine(baseDir, "assets"));
        }
        ClearCache();
    }

    /// <summary>Adds a root searched before the existing ones (or after, with <paramref name="first"/> false).</summary>
    public static void AddRoot(string folder, bool first = true)
    {
        var full = Path.GetFullPath(folder);
        lock (Gate)
        {
            RootList.Remove(full);
            if (first) RootList.Insert(0, full); else RootList.Add(full);
        }
        ClearCache();
    }

    public static void SetRoots(IEnumerable<string> folders)
    {
        lock (Gate)
        {
            RootList.Clear();
            foreach (var f in folders) RootList.Add(Path.GetFullPath(f));
        }
        ClearCache();
    }

    /// <summary>Forgets decoded textures and file sprites (code-made sprites stay registered).</summary>
    public static void ClearCache()
    {
        lock (Gate)
        {
            Textures.Clear();
            foreach (var k in Sprites.Keys.Where(k => !SpriteFactories.ContainsKey(k)).ToList()) Sprites.Remove(k);
            ReportedMissing.Clear();
        }
    }

    // ---- files ---------------------------------------------------------------------------------

    /// <summary>Turns a resource path into a safe relative path, or null when it would leave the roots.</summary>
    internal static string? Normalize(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) return null;
        var p = path.Replace('\\', '/').Trim();
        if (p.StartsWith('/') || p.Contains(':') || p.Contains('\0')) return null;
        var parts = p.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || parts.Any(s => s == "..")) return null;
        return string.Join('/', parts.Where(s => s != "."));
    }

    /// <summary>The full path of the first root holding <paramref name="path"/>, or null.</summary>
    public static string? FindFile(string path)
    {
        var rel = Normalize(path);
        if (rel is null) return null;
        foreach (var root in Roots)
        {
            var full = Path.Combine(root, rel.Replace('/', Path.DirectorySeparatorChar));
            if (File.Exists(full)) return full;
        }
        return null;
    }

    public static byte[]? LoadBytes(string path)
    {
        var full = FindFile(path);
        return full is null ? null : File.ReadAllBytes(full);
    }

    /// <summary>A text asset: the exact path, or the path with .properties, .txt or .json. Null when absent.</summary>
    public static string? LoadText(string path)
    {
        foreach (var ext in TextExtensions)
        {
            var full = FindFile(path + ext);
            if (full is not null) return File.ReadAllText(full);
        }
        return null;
    }

    /// <summary>
    /// The files directly inside <paramref name="folder"/> across all roots, as resource paths
    /// ("folder/name.ext") in ordinal order; a name in an earlier root hides the same name later.
    /// </summary>
    public static IReadOnlyList<string> ListFiles(string folder, string? extension = null)
    {
        var rel = folder.Trim('/', '\\').Length == 0 ? "" : Normalize(folder);
        if (rel is null) return Array.Empty<string>();
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var root in Roots)
        {
            var dir = rel.Length == 0 ? root : Path.Combine(root, rel.Replace('/', Path.DirectorySeparatorChar));
            if (!Directory.Exists(dir)) continue;
            foreach (var f in Directory.EnumerateFiles(dir))
            {
                var name = Path.GetFileName(f);
                if (extension is not null && !name.EndsWith(extension, StringComparison.OrdinalIgnoreCase)) continue;
                names.Add(name);
            }
        }
        return names.Select(n => rel.Length == 0 ? n : rel + "/" + n).ToList();
    }

    // ---- textures and sprites -------------------------------------------------------------------

    /// <summary>A texture decoded from a PNG ("icons/gem" or "icons/gem.png"), cached; the placeholder when missing.</summary>
    public static Texture LoadTexture(string name) => TryLoadTexture(name) ?? Missing(name);

    public static Texture? TryLoadTexture(string name)
    {
        lock (Gate) if (Textures.TryGetValue(name, out var t)) return t;
        string? full = FindFile(name.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? name : name + ".png");
        if (full is null) return null;
        try
        {
            var tex = PngCodec.DecodeTexture(name, File.ReadAllBytes(full));
            lock (Gate) Textures[name] = tex;
            return tex;
        }
        catch (Exception e) when (e is InvalidDataException or NotSupportedException or IOException)
        {
            Log.Error($"[Resources] could not read {full}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// A sprite by name: a registered code-made sprite, else a PNG at that path or under icons/,
    /// sprites/ or textures/. A missing one is logged once and drawn as a magenta checker.
    /// </summary>
    public static Sprite LoadSprite(string name) => TryLoadSprite(name) ?? MissingSprite(name);

    public static Sprite? TryLoadSprite(string name)
    {
        Lazy<Sprite>? bake = null;
        lock (Gate)
        {
            if (Sprites.TryGetValue(name, out var s)) return s;
            if (SpriteFactories.TryGetValue(name, out var factory) && !Baking.TryGetValue(name, out bake))
                Baking[name] = bake = new Lazy<Sprite>(factory, LazyThreadSafetyMode.ExecutionAndPublication);
        }
        if (bake is not null)
        {
            Sprite? made = null;
            try { made = bake.Value; }
            finally
            {
                lock (Gate)
                {
                    // A registration that came while it baked replaced this bake: keep the newer.
                    bool ours = Baking.TryGetValue(name, out var current) && ReferenceEquals(current, bake);
                    if (ours) Baking.Remove(name);
                    if (ours && made is not null) Sprites[name] = made;
                }
            }
            return made;
        }
        var stem = name.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? name[..^4] : name;
        foreach (var folder in SpriteFolders)
        {
            if (folder.Length > 0 && stem.Contains('/')) break;
            var tex = TryLoadTexture(folder + stem);
            if (tex is null) continue;
            var sprite = new Sprite(name, tex);
            lock (Gate) Sprites[name] = sprite;
            return sprite;
        }
        return null;
    }

    /// <summary>Registers a sprite made in code under its name (replacing any earlier one).</summary>
    public static void RegisterSprite(Sprite sprite)
    {
        lock (Gate)
        {
            Sprites[sprite.Name] = sprite;
            SpriteFactories[sprite.Name] = () => sprite;
        }
    }

    /// <summary>Registers a sprite that is made on first use (art baked only when needed).</summary>
    public static void RegisterSprite(string name, Func<Sprite> factory)
    {
        lock (Gate)
        {
            Sprites.Remove(name);
            Baking.Remove(name);
            SpriteFactories[name] = factory;
        }
    }

    public static bool IsSpriteRegistered(string name) { lock (Gate) return SpriteFactories.ContainsKey(name); }

    /// <summary>Registers <paramref name="factory"/> unless a sprite of that name is registered already (in one step, so two threads never both register).</summary>
    public static bool TryRegisterSprite(string name, Func<Sprite> factory)
    {
        lock (Gate)
        {
            if (SpriteFactories.ContainsKey(name)) return false;
            SpriteFactories[name] = factory;
            return true;
        }
    }

    public static void UnregisterSprite(string name)
    {
        lock (Gate) { SpriteFactories.Remove(name); Sprites.Remove(name); Baking.Remove(name); }
    }

    /// <summary>The magenta and black checker drawn in place of missing pictures.</summary>
    public static Texture Placeholder
    {
        get
        {
            if (_placeholder is not null) return _placeholder;
            const int n = 16;
            var px = new Color[n * n];
            var magenta = new Color(255, 0, 220);
            for (int y = 0; y < n; y++)
                for (int x = 0; x < n; x++)
                    px[y * n + x] = ((x / 4 + y / 4) & 1) == 0 ? magenta : Color.Black;
            return _placeholder = new Texture("missing", n, n, px) { Smooth = false };
        }
    }

    private static Texture Missing(string name)
    {
        ReportMissing(name);
        return Placeholder;
    }

    private static Sprite MissingSprite(string name)
    {
        ReportMissing(name);
        return new Sprite(name, Placeholder, pivot: new Vector2(0.5f, 0.5f), pixelsPerUnit: 16f);
    }

    private static void ReportMissing(string name)
    {
        bool first;
        lock (Gate) first = ReportedMissing.Add(name);
        if (first) Log.Warning($"[Resources] missing picture '{name}' (looked in {string.Join(", ", Roots)}); showing a placeholder");
    }
}
