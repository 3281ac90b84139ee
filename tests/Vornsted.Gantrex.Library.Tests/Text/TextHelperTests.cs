/*
 * Checks the order in which TextHelper looks for a text, first the current locale, then English,
 * then the key itself, against small files in a temp folder. The current locale is static, as
 * CurrentLocaleKey shows, so each test builds a helper and calls SetLocale before it asks for
 * texts, and Dispose clears that state again.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Tests.Support;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.Tests.Text;

public sealed class TextHelperTests : IDisposable
{
    private readonly TempFolder _files = new();

    public TextHelperTests()
    {
        _files.Write("Languages/en/a.properties", "hello=Hello\nshared=from a\nonly_en=Only English\nbroken=Broken in Russian\n");
        _files.Write("Languages/en/b.properties", "shared=from b\n");
        _files.Write("Languages/ru/a.properties", "hello=Привет\nbroken=\\u04zz\nafter_broken=Дальше\n");
        Resources.SetRoots(new[] { _files.Path });
    }

    public void Dispose()
    {
        Resources.UseDefaultRoots();
        // Building a helper resets the static locale to null, so the next SetLocale reads its
        // files even if it names the same locale.
        _ = new TextHelper();
        _files.Dispose();
    }

    [Fact]
    public void Looks_up_the_current_locale_with_english_standing_in_and_the_key_as_last_resort()
    {
        using var log = new LogCapture();
        var helper = new TextHelper();
        helper.SetLocale("ru");

        Assert.Equal("Привет", helper.GetText("hello"));
        Assert.Equal("Дальше", helper.GetText("after_broken"));          // the broken line did not stop the file
        Assert.Equal("Broken in Russian", helper.GetText("broken"));      // its text comes from English
        Assert.Equal("Only English", helper.GetText("only_en"));
        Assert.Equal("{0:00}:{1:00}", helper.GetText("{0:00}:{1:00}"));   // formats pass through as keys
        Assert.Null(helper.GetText((string?)null));
        // The array form answers element by element, with null left as null.
        Assert.Equal(new[] { "Привет", "missing", null }, helper.GetText(new[] { "hello", "missing", null }));

        helper.GetText("only_en");
        Assert.Single(log.Lines, l => l.Contains("'only_en'"));          // logged once, not per frame
        Assert.Contains(log.Lines, l => l.Contains("ru/a.properties, line 2"));
        Assert.Equal("ru", TextHelper.CurrentLocaleKey);
    }

    [Fact]
    public void A_key_repeated_across_files_of_one_locale_keeps_the_last_file_read()
    {
        var helper = new TextHelper();
        helper.SetLocale("en");
        // Both files give shared; b.properties is read after a.properties and overwrites its
        // value.
        Assert.Equal("from b", helper.GetText("shared"));
    }

    [Fact]
    public void A_locale_without_files_shows_english_and_unknown_keys_as_themselves()
    {
        using var log = new LogCapture();
        var helper = new TextHelper();
        helper.SetLocale("de");
        Assert.Equal("Hello", helper.GetText("hello"));
        Assert.Equal("nothing", helper.GetText("nothing"));
        // The missing folder is logged rather than thrown.
        Assert.Contains(log.Lines, l => l.Contains("Languages/de"));
    }

    [Fact]
    public void Setting_the_same_locale_again_reads_nothing_and_a_new_helper_reloads()
    {
        var helper = new TextHelper();
        helper.SetLocale("en");
        _files.Write("Languages/en/a.properties", "hello=Hi again\n");
        helper.SetLocale("en");
        // en is already current, so the rewritten file is not read and the old text stays.
        Assert.Equal("Hello", helper.GetText("hello"));

        var rebuilt = new TextHelper();
        Assert.Null(TextHelper.CurrentLocaleKey);
        rebuilt.SetLocale("en");
        Assert.Equal("Hi again", rebuilt.GetText("hello"));
    }
}
