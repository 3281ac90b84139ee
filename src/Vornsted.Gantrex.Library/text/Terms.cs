using System.Globalization;
using System.Text;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Text;

/// <summary>
/// The term tables that most screen labels and dialogs are set from: one table per language
/// ("Terms/" + code + ".properties"), a current language that the settings switch, named parameters
/// ({name}) and colour spans (<see cref="TermMarkup"/>). Separate from the game's own text tables.
/// </summary>
public static class Terms
{
    public const string Folder = "Terms/";
    public const string Extension = ".properties";

    /// <summary>Device-preference key of the language the player chose.</summary>
    public const string PrefName = "Terms_language";

    private static readonly object Gate = new();
    private static readonly Dictionary<string, Dictionary<string, string>> Tables = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);
    private static string? _current;

    /// <summary>Raised after the current language changed; labels set by term redraw on it.</summary>
    public static event Action? LanguageChanged;

    public static IReadOnlyList<TermLanguage> Languages => TermsSetup.Languages;

    /// <summary>The code of the current language: the one chosen before, else the system's when offered, else the first.</summary>
    public static string CurrentLanguage
    {
        get
        {
            lock (Gate) return _current ??= ChooseStartLanguage();
        }
    }

    public static TermLanguage CurrentLanguageInfo => Find(CurrentLanguage) ?? Languages[0];

    /// <summary>Makes <paramref name="code"/> current and remembers it; an unknown code is ignored and logged.</summary>
    public static void SetLanguage(string code)
    {
        if (Find(code) is null)
        {
            Log.Warning($"[Terms] '{code}' is not one of the languages; keeping '{CurrentLanguage}'");
            return;
        }
        bool changed;
        lock (Gate)
        {
            changed = _current != code;
            _current = code;
        }
        Preferences.SetString(PrefName, code);
        Preferences.Save();
        if (changed) LanguageChanged?.Invoke();
    }

    /// <summary>Switches to the language after the current one (after the last comes the first) and returns it.</summary>
    public static string NextLanguage()
    {
        var list = Languages;
        int i = IndexOf(CurrentLanguage);
        var next = list[(i + 1) % list.Count].Code;
        SetLanguage(next);
        return next;
    }

    /// <summary>
    /// The text of <paramref name="term"/> in the current language with its parameters filled in. A term the
    /// language lacks takes the fallback language's text; a term no table has shows as itself. Both are logged once.
    /// </summary>
    public static string Get(string term, params TermParam[] parameters)
    {
        var text = Lookup(term, CurrentLanguage);
        return parameters.Length == 0 ? text : Fill(text, parameters);
    }

    /// <summary><see cref="Get"/> split into coloured runs.</summary>
    public static IReadOnlyList<TextRun> GetRuns(string term, params TermParam[] parameters) => TermMarkup.Parse(Get(term, parameters));

    /// <summary>Whether the table of <paramref name="language"/> (default: the current one) holds the term.</summary>
    public static bool Has(string term, string? language = null)
    {
        lock (Gate) return Table(language ?? CurrentLanguage).ContainsKey(term);
    }

    /// <summary>The terms of one language's table.</summary>
    public static IReadOnlyCollection<string> TermsOf(string language)
    {
        lock (Gate) return Table(language).Keys.ToArray();
    }

    /// <summary>Forgets loaded tables and the current language (after the files or the preferences changed).</summary>
    public static void Reload()
    {
        lock (Gate)
        {
            Tables.Clear();
            Reported.Clear();
            _current = null;
        }
    }

    /// <summary>Puts the parameters into {name} places; places without a parameter stay as written.</summary>
    public static string Fill(string text, IReadOnlyList<TermParam> parameters)
    {
        if (parameters.Count == 0 || text.IndexOf('{') < 0) return text;
        var sb = new StringBuilder(text.Length + 16);
        int i = 0;
        while (i < text.Length)
        {
            int open = text.IndexOf('{', i);
            int close = open < 0 ? -1 : text.IndexOf('}', open + 1);
            if (open < 0 || close < 0) { sb.Append(text, i, text.Length - i); break; }
            sb.Append(text, i, open - i);
            var name = text.AsSpan(open + 1, close - open - 1);
            bool found = false;
            foreach (var p in parameters)
            {
                if (!name.SequenceEqual(p.Name)) continue;
                sb.Append(Convert.ToString(p.Value, CultureInfo.CurrentCulture));
                found = true;
                break;
            }
            if (!found) sb.Append(text, open, close - open + 1);
            i = close + 1;
        }
        return sb.ToString();
    }

    private static string Lookup(string term, string language)
    {
        lock (Gate)
        {
            if (Table(language).TryGetValue(term, out var text)) return text;
            if (language != TermsSetup.FallbackLanguage && Table(TermsSetup.FallbackLanguage).TryGetValue(term, out var fallback))
            {
                if (Reported.Add(language + ":" + term))
                    Log.Warning($"[Terms] '{term}' has no text in '{language}'; showing the '{TermsSetup.FallbackLanguage}' text");
                return fallback;
            }
            if (Reported.Add("*:" + term)) Log.Warning($"[Terms] no language has the term '{term}'");
            return term;
        }
    }

    // Caller holds Gate.
    private static Dictionary<string, string> Table(string language)
    {
        if (Tables.TryGetValue(language, out var table)) return table;
        table = new Dictionary<string, string>(StringComparer.Ordinal);
        var path = Folder + language + Extension;
        try
        {
            var text = Resources.LoadText(path);
            if (text is null) Log.Warning($"[Terms] no term table '{path}'");
            else PropertiesUtils.Load(table, text, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Terms] could not read '{path}': {e.Message}");
        }
        Tables[language] = table;
        return table;
    }

    private static string ChooseStartLanguage()
    {
        var stored = Preferences.GetString(PrefName, "");
        if (Find(stored) is not null) return stored;
        var system = AppInfo.SystemLanguage;
        if (Find(system) is not null) return system;
        return Languages[0].Code;
    }

    private static TermLanguage? Find(string? code) => Languages.FirstOrDefault(l => l.Code == code);

    private static int IndexOf(string code)
    {
        for (int i = 0; i < Languages.Count; i++)
            if (Languages[i].Code == code) return i;
        return -1;
    }
}
