/*
 * Reads the repository's own sources and shipped text files, and fails when a name used in code
 * lacks a text or the languages differ. Scan maps each name to the first place it was found, and
 * two tests look those names up in each language's table. The other two take no names from the
 * sources: they compare the languages with each other and look for unreadable or doubled lines.
 * Misses are gathered in a list and asserted at the end, so one run reports them together.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Tests.Support;
using System.Text.RegularExpressions;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.Tests.Text;

/// <summary>
/// Every term and text key that game code names must have a text in every language. Code names them
/// as constants of TermKeys / LocaleKeys (files TermKeys*.cs, LocaleKeys*.cs), as string literals in
/// Terms.Get/GetRuns/Has("...") and LocaleHelper.GetText("..."), or as string literals passed to any
/// parameter that takes a key (the help faces' text, a dialog's title and message, a label's term...).
/// </summary>
public sealed class TextCoverageTests : IDisposable
{
    private static readonly string[] ScannedProjects = { "Vornsted.Gantrex.Library", "Vornsted.Gantrex.App" };

    /// <summary>
    /// The group captures the literal's contents; a backslash and the character after it are taken
    /// as a pair, so an escaped quote does not end the match.
    /// </summary>
    private static readonly Regex Constant = new(@"const\s+string\s+\w+\s*=\s*""((?:[^""\\]|\\.)*)""", RegexOptions.Compiled);
    /// <summary>
    /// A match needs a literal directly after the parenthesis; a call given a constant is covered
    /// by the scan of the constants.
    /// </summary>
    private static readonly Regex TermCall = new(@"\bTerms\s*\.\s*(?:Get|GetRuns|Has)\s*\(\s*""((?:[^""\\]|\\.)*)""", RegexOptions.Compiled);
    private static readonly Regex LocaleCall = new(@"\bLocaleHelper\s*\??\s*\.\s*GetText\s*\(\s*""((?:[^""\\]|\\.)*)""", RegexOptions.Compiled);

    public TextCoverageTests()
    {
        Resources.SetRoots(RepoFiles.AllResourceRoots);
        Terms.Reload();
    }

    public void Dispose()
    {
        Resources.UseDefaultRoots();
        Terms.Reload();
    }

    [Fact]
    public void Every_term_the_code_names_has_a_text_in_every_language()
    {
        var used = Scan("TermKeys", TermCall, TextTable.Terms);
        // A scan that found nothing would leave the missing list empty and pass, so two names
        // known to be in use must turn up first.
        Assert.Contains(TermKeys.SettingsLanguage, used.Keys);   // the scan itself works
        Assert.Contains("help_home_combo_bar", used.Keys);       // a literal given to the help faces

        var missing = new List<string>();
        foreach (var language in Terms.Languages)
        {
            var table = ReadTable(Terms.Folder + language.Code + Terms.Extension);
            foreach (var (term, where) in used)
                if (!table.ContainsKey(term)) missing.Add($"{language.Code}: '{term}' ({where})");
        }
        Assert.True(missing.Count == 0, "Terms without a text:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void Every_text_key_the_code_names_has_a_text_in_every_locale()
    {
        var used = Scan("LocaleKeys", LocaleCall, TextTable.Locale);
        Assert.Contains(LocaleKeys.NotificationBarrelFillingTitle, used.Keys);

        var missing = new List<string>();
        foreach (var locale in LocaleFolders())
        {
            var table = TextHelper.LoadTable(locale);
            foreach (var (key, where) in used)
                if (!table.ContainsKey(key)) missing.Add($"{locale}: '{key}' ({where})");
        }
        Assert.True(missing.Count == 0, "Text keys without a text:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void The_languages_offer_the_same_terms_and_keys()
    {
        var termTables = Terms.Languages.ToDictionary(l => l.Code, l => ReadTable(Terms.Folder + l.Code + Terms.Extension));
        var localeTables = LocaleFolders().ToDictionary(l => l, TextHelper.LoadTable);
        // Every locale the helper offers has its folder, and no folder is left unreachable.
        Assert.Equal(LocaleSetup.CreateItems().Select(i => i.LocaleKey).Order(StringComparer.Ordinal),
            localeTables.Keys.Order(StringComparer.Ordinal));
        // Sorting both sides makes this a comparison of sets: the languages of Terms and the
        // locale folders must be the same, whatever order they are offered in.
        Assert.Equal(Terms.Languages.Select(l => l.Code).Order(StringComparer.Ordinal),
            localeTables.Keys.Order(StringComparer.Ordinal));

        var gaps = new List<string>();
        foreach (var tables in new[] { termTables, localeTables })
        {
            // The union over the languages is the measure, not English: a key that stands in ru
            // alone is reported for en. Terms and locale keys are compared apart.
            var all = tables.Values.SelectMany(t => t.Keys).ToHashSet();
            foreach (var (name, table) in tables)
                gaps.AddRange(all.Where(k => !table.ContainsKey(k) || string.IsNullOrWhiteSpace(table[k])).Select(k => $"{name}: '{k}'"));
        }
        Assert.True(gaps.Count == 0, "Missing or empty in one language:\n" + string.Join("\n", gaps));
    }

    [Fact]
    public void Every_shipped_text_file_reads_without_a_skipped_line()
    {
        var files = RepoFiles.AllResourceRoots
            .SelectMany(r => new[] { "Terms", "Languages" }.Select(f => Path.Combine(r, f)))
            .Where(Directory.Exists)
            .SelectMany(d => Directory.EnumerateFiles(d, "*.properties", SearchOption.AllDirectories))
            .ToList();
        Assert.NotEmpty(files);
        // Load's result is taken as the number of lines it skipped, so anything above zero marks
        // the file.
        var bad = files.Where(f => PropertiesUtils.Load(new Dictionary<string, string>(), File.ReadAllText(f), f) > 0).ToList();
        Assert.True(bad.Count == 0, "Unreadable lines in:\n" + string.Join("\n", bad));
        // A key given twice (two merges adding one block) lets the later line win unseen.
        var twice = files.SelectMany(f => File.ReadLines(f)
                .Select(l => l.TrimStart())
                .Where(l => l.Length > 0 && l[0] != '#' && l[0] != '!' && l.Contains('='))
                .Select(l => l[..l.IndexOf('=')].Trim())
                .GroupBy(k => k).Where(g => g.Count() > 1)
                .Select(g => Path.GetFileName(f) + ": " + g.Key))
            .ToList();
        // Keys are grouped file by file on the trimmed text before the first equals sign, so a=1
        // and a = 2 clash, but the same key in two files does not.
        Assert.True(twice.Count == 0, "Keys given twice:\n" + string.Join("\n", twice));
    }

    /// <summary>
    /// Two roots may both hold a folder for one locale, hence Distinct on the bare folder names.
    /// </summary>
    private static IReadOnlyList<string> LocaleFolders() =>
        RepoFiles.AllResourceRoots
            .Select(r => Path.Combine(r, "Languages"))
            .Where(Directory.Exists)
            .SelectMany(Directory.GetDirectories)
            .Select(Path.GetFileName)
            .Distinct()
            .ToList()!;

    /// <summary>
    /// Fails with the path when the file is missing, before Load is handed a null text. Load's
    /// count is ignored here because another test checks it.
    /// </summary>
    private static Dictionary<string, string> ReadTable(string path)
    {
        var table = new Dictionary<string, string>();
        var text = Resources.LoadText(path);
        Assert.True(text is not null, $"no file {path}");
        PropertiesUtils.Load(table, text!, path);
        return table;
    }

    /// <summary>Name to first place of use, from the constant classes, the literal calls and the literals given to key parameters.</summary>
    private static Dictionary<string, string> Scan(string constantClass, Regex call, TextTable table)
    {
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        var sources = new List<(string, string)>();
        foreach (var project in ScannedProjects)
        {
            var dir = Path.Combine(RepoFiles.Root, "src", project);
            if (!Directory.Exists(dir)) continue;
            foreach (var file in Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories))
            {
                // The path is made relative first, so a bin or obj folder above the repository
                // does not exclude its sources.
                var rel = Path.GetRelativePath(RepoFiles.Root, file);
                if (rel.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") ||
                    rel.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}")) continue;
                // KeyArgumentScan gets the full text, comment lines included; the regexes below
                // run on text without them.
                sources.Add((rel, File.ReadAllText(file)));
                // Comment lines only describe the rule; they name no key.
                var source = string.Join("\n", File.ReadLines(file).Where(l => !l.TrimStart().StartsWith("//", StringComparison.Ordinal)));
                var name = Path.GetFileName(file);
                // The dot lets TermKeys.Help.cs in as a part of TermKeys and keeps
                // TermKeysOther.cs out.
                if (name == constantClass + ".cs" || name.StartsWith(constantClass + ".", StringComparison.Ordinal))
                    foreach (Match m in Constant.Matches(source)) found.TryAdd(Regex.Unescape(m.Groups[1].Value), rel);
                // Unescape turns an escape in the literal, such as \t, into its character, so the
                // key matches the one the running code would use.
                foreach (Match m in call.Matches(source)) found.TryAdd(Regex.Unescape(m.Groups[1].Value), rel);
            }
        }
        foreach (var (key, where) in KeyArgumentScan.Find(sources, table)) found.TryAdd(key, where);
        return found;
    }
}
