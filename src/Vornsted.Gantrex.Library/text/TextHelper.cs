using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Text;

/// <summary>
/// The game's text table of the current locale, shared by the whole process. A text missing from
/// that locale comes from the fallback locale (logged once per key); a key no table has shows as itself.
/// </summary>
public sealed class TextHelper
{
    public const string Folder = "Languages/";
    public const string FallbackLocaleKey = "en";

    private static readonly object Gate = new();
    private static Dictionary<string, string> _textTable = new(StringComparer.Ordinal);
    private static Dictionary<string, string>? _fallbackTable;
    private static string? _currentLocaleKey;
    private static readonly HashSet<string> ReportedFallbacks = new(StringComparer.Ordinal);

    /// <summary>Empties the shared table; the next <see cref="SetLocale"/> loads it again.</summary>
    public TextHelper()
    {
        lock (Gate)
        {
            _textTable = new Dictionary<string, string>(StringComparer.Ordinal);
            _fallbackTable = null;
            _currentLocaleKey = null;
            ReportedFallbacks.Clear();
        }
    }

    public static string? CurrentLocaleKey { get { lock (Gate) return _currentLocaleKey; } }

    public void SetLocale(string localeKey)
    {
        lock (Gate)
        {
            if (localeKey == _currentLocaleKey) return;
            _textTable = LoadTable(localeKey);
            _fallbackTable = localeKey == FallbackLocaleKey ? null : LoadTable(FallbackLocaleKey);
            ReportedFallbacks.Clear();
            _currentLocaleKey = localeKey;
        }
    }

    public string? GetText(string? key) => Lookup(key);

    public List<string?> GetText(IEnumerable<string?> keys) => keys.Select(Lookup).ToList();

    internal static string? Lookup(string? key)
    {
        if (key is null) return null;
        lock (Gate)
        {
            if (_textTable.TryGetValue(key, out var text)) return text;
            if (_fallbackTable is not null && _fallbackTable.TryGetValue(key, out var fallback))
            {
                if (ReportedFallbacks.Add(key))
                    Log.Warning($"[TextHelper] '{key}' has no text in '{_currentLocaleKey}'; showing the '{FallbackLocaleKey}' text");
                return fallback;
            }
            return key;
        }
    }

    /// <summary>Every file of the locale's folder, in resource order; a later file wins on a repeated key.</summary>
    internal static Dictionary<string, string> LoadTable(string localeKey)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        var files = Resources.ListFiles(Folder + localeKey);
        if (files.Count == 0) Log.Warning($"[TextHelper] no text files under '{Folder}{localeKey}'");
        foreach (var path in files)
        {
            try
            {
                var text = Resources.LoadText(path);
                if (text is not null) PropertiesUtils.Load(table, text, path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"[TextHelper] could not read '{path}': {e.Message}");
            }
        }
        return table;
    }
}
