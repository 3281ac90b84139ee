/*
 * Checks how Terms picks a language, switches it, fills parameters, falls back to English and
 * turns colour markup into runs. The constructor writes an English and a Russian table to a temp
 * folder and points the static Resources, Preferences and AppInfo at test values, and Terms.Reload
 * then reads them. Dispose puts the saved values back and reloads, so later tests do not see these
 * two tables.
 */
using Vornsted.Gantrex.Library.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.Tests.Text;

public sealed class TermsTests : IDisposable
{
    private readonly TempFolder _files = new();
    private readonly IPreferenceStore _savedStore = Preferences.Store;
    private readonly string _savedLanguage = AppInfo.SystemLanguage;

    public TermsTests()
    {
        _files.Write("Terms/en.properties",
            "title = Sell oil\nprice = Price: {price} for {amount}\nwarn = <color=bad>Not enough</color> money\nonly_en = English only\n");
        _files.Write("Terms/ru.properties",
            "title = Продать нефть\nprice = Цена: {price} за {amount}\nwarn = <color=#00FF00>Мало</color> денег\n");
        Resources.SetRoots(new[] { _files.Path });
        Preferences.Store = new MemoryPreferenceStore();
        AppInfo.SystemLanguage = "en";
        // Reload comes last: it chooses the language from the store and the system language set
        // just above.
        Terms.Reload();
    }

    public void Dispose()
    {
        Resources.UseDefaultRoots();
        Preferences.Store = _savedStore;
        AppInfo.SystemLanguage = _savedLanguage;
        Terms.Reload();
        _files.Dispose();
    }

    /// <summary>
    /// A stored choice wins over the system's if it is offered: en with ru stored gives ru, while
    /// xx is not offered and leaves the system's ru. With zh and nothing stored, en is used.
    /// </summary>
    [Theory]
    [InlineData("en", "", "en")]
    [InlineData("ru", "", "ru")]
    [InlineData("zh", "", "en")]
    [InlineData("en", "ru", "ru")]
    [InlineData("ru", "xx", "ru")]
    public void Starts_in_the_chosen_language_else_the_systems_else_the_first(string system, string stored, string expected)
    {
        AppInfo.SystemLanguage = system;
        if (stored.Length > 0) Preferences.SetString(Terms.PrefName, stored);
        Terms.Reload();
        Assert.Equal(expected, Terms.CurrentLanguage);
    }

    [Fact]
    public void Next_language_wraps_round_is_remembered_and_announced()
    {
        int announced = 0;
        void OnChanged() => announced++;
        Terms.LanguageChanged += OnChanged;
        try
        {
            // With two languages, the second step from en is back at en, which shows the wrap.
            Assert.Equal("ru", Terms.NextLanguage());
            Assert.Equal("Продать нефть", Terms.Get("title"));
            Assert.Equal("en", Terms.NextLanguage());
            Assert.Equal("Sell oil", Terms.Get("title"));
            Assert.Equal(2, announced);

            Terms.SetLanguage("ru");
            Terms.Reload();                         // a new run reads the stored choice
            Assert.Equal("ru", Terms.CurrentLanguage);

            Terms.SetLanguage("klingon");           // not offered: ignored
            Assert.Equal("ru", Terms.CurrentLanguage);
            // Two steps and SetLanguage("ru") make three; neither Reload nor the refused language
            // announces.
            Assert.Equal(3, announced);
        }
        finally
        {
            // The event is static, so a handler left on would outlive this test.
            Terms.LanguageChanged -= OnChanged;
        }
    }

    [Fact]
    public void Fills_named_parameters_and_leaves_unknown_places_alone()
    {
        Assert.Equal("Price: 1.5K for 3", Terms.Get("price", ("price", "1.5K"), ("amount", 3)));
        Assert.Equal("Price: {price} for 7", Terms.Get("price", ("amount", 7)));
        // No parameter is named 0:00, so the braces stay as written.
        Assert.Equal("{0:00}", Terms.Fill("{0:00}", new TermParam[] { ("x", 1) }));
    }

    [Fact]
    public void A_term_missing_in_a_language_shows_english_and_an_unknown_term_itself()
    {
        using var log = new LogCapture();
        Terms.SetLanguage("ru");
        Assert.Equal("English only", Terms.Get("only_en"));
        Assert.Equal("no_such_term", Terms.Get("no_such_term"));
        Assert.Equal("no_such_term", Terms.Get("no_such_term"));
        Assert.Single(log.Lines, l => l.Contains("'only_en'"));
        Assert.Single(log.Lines, l => l.Contains("'no_such_term'"));
        // Has looks in the named language alone, without the English fallback that Get just used.
        Assert.False(Terms.Has("only_en", "ru"));
        Assert.True(Terms.Has("only_en", "en"));
    }

    [Fact]
    public void Colour_spans_split_into_runs()
    {
        var en = Terms.GetRuns("warn");
        Assert.Equal(new[] { new TextRun("Not enough", TermsSetup.NamedColors["bad"]), new TextRun(" money", null) }, en);

        Terms.SetLanguage("ru");
        var ru = Terms.GetRuns("warn");
        Assert.Equal(new Color(0, 255, 0), ru[0].Color);
        Assert.Equal("Мало денег", TermMarkup.Strip(Terms.Get("warn")));
    }

    /// <summary>
    /// The expected string gives each run as its text, a bar and its colour, with a dash for none.
    /// An unknown colour name still splits the text, an unclosed span reaches the end, and a
    /// less-than sign that opens no span is plain text.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain|-")]
    [InlineData("<color=#FF000080>red</color>", "red|#FF000080")]
    [InlineData("a<color=nope>b</color>c", "a|-;b|-;c|-")]
    [InlineData("open <color=money>to the end", "open |-;to the end|#FFD23FFF")]
    [InlineData("a < b", "a < b|-")]
    public void Markup_edge_cases(string text, string expected)
    {
        using var log = new LogCapture();
        var runs = TermMarkup.Parse(text).Select(r => r.Text + "|" + (r.Color?.ToHex() ?? "-"));
        Assert.Equal(expected, string.Join(";", runs));
    }
}
