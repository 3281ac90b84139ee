/*
 * Checks how the locale helper picks its starting language, falls back for missing texts,
 * remembers a choice and survives scene reloads. The constructor writes two small language tables
 * to a temporary folder and points the static Resources at it, and each test then sets the system
 * language before starting an AppHost, since the choice is made at start-up. Dispose puts the
 * process-wide settings back.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Tests.Support;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.Tests.Text;

public sealed class LocaleHelperTests : IDisposable
{
    private readonly TempFolder _files = new();
    /// <summary>
    /// Field initializers run before the constructor and the test body, so this holds the value
    /// from before any change.
    /// </summary>
    private readonly string _savedLanguage = AppInfo.SystemLanguage;

    public LocaleHelperTests()
    {
        // The key only_en is left out of the Russian table, so reading it there shows the fallback
        // to English.
        _files.Write("Languages/en/texts.properties", "hello=Hello\nonly_en=English\n");
        _files.Write("Languages/ru/texts.properties", "hello=Привет\n");
        Resources.SetRoots(new[] { _files.Path });
    }

    public void Dispose()
    {
        Resources.UseDefaultRoots();
        AppInfo.SystemLanguage = _savedLanguage;
        _files.Dispose();
    }

    /// <summary>
    /// "be" has no table of its own and lands on "ru", "ja" maps to nothing and gets the first
    /// locale, "en", and a stored "fr" that is not on offer is ignored in favour of the system's
    /// "ru".
    /// </summary>
    [Theory]
    [InlineData("en", null, "en", "Hello")]
    [InlineData("ru", null, "ru", "Привет")]
    [InlineData("be", null, "ru", "Привет")]
    [InlineData("ja", null, "en", "Hello")]
    [InlineData("en", "ru", "ru", "Привет")]
    [InlineData("ru", "fr", "ru", "Привет")]
    public void Starts_in_the_stored_locale_else_the_one_mapping_the_system_language_else_the_first(
        string system, string? stored, string expectedLocale, string expectedHello)
    {
        AppInfo.SystemLanguage = system;
        using var app = new AppHost();
        // Has to fall between constructing the host and starting it, so that start-up finds the
        // stored choice.
        if (stored is not null) Preferences.SetString(LocaleHelper.PrefName, stored);
        app.Start();

        Assert.Equal(expectedLocale, Context.LocaleHelper.GetCurrentLocaleKey());
        Assert.Equal(expectedHello, Context.LocaleHelper.GetText("hello"));
        Assert.Equal("English", Context.LocaleHelper.GetText("only_en"));
        Assert.Equal("{0:00}:{1:00}", Context.LocaleHelper.GetText("{0:00}:{1:00}"));
        Assert.Null(Context.LocaleHelper.GetText((string?)null));
    }

    [Fact]
    public void Choosing_a_locale_is_remembered_and_next_and_previous_wrap_round()
    {
        AppInfo.SystemLanguage = "en";
        using var app = new AppHost().Start();
        var locale = Context.LocaleHelper;
        // With two locales the next and the previous are the same one; stepping back from "en"
        // wraps to the end.
        Assert.Equal("ru", locale.GetNextLocaleKey());
        Assert.Equal("ru", locale.GetPrevLocaleKey());

        locale.SetLocale("ru");
        Assert.Equal("ru", Preferences.GetString(LocaleHelper.PrefName));
        Assert.Equal("Привет", locale.GetText("hello"));
        Assert.Equal("en", locale.GetNextLocaleKey());
        Assert.Equal(new[] { "Привет", "English", "none" }, locale.GetText(new[] { "hello", "only_en", "none" }));

        // A third entry puts "ru" in the middle, so next and previous now differ and a swapped
        // direction would show.
        locale._localeItems = new[] { new LocaleItem("en", "en"), new LocaleItem("ru", "ru"), new LocaleItem("de", "de") };
        Assert.Equal("de", locale.GetNextLocaleKey());
        Assert.Equal("en", locale.GetPrevLocaleKey());
    }

    [Fact]
    public void A_redundant_copy_loads_nothing_and_a_rebuilt_object_loads_the_texts_again()
    {
        AppInfo.SystemLanguage = "ru";
        using var app = new AppHost().Start();
        var live = Context.LocaleHelper;

        // Changing the file after it was read makes any later reload visible in the text.
        _files.Write("Languages/ru/texts.properties", "hello=Здравствуйте\n");
        Scenes.Load(0);
        app.Host.Step(2);
        Assert.Same(live, Context.LocaleHelper);
        Assert.Equal("Привет", live.GetText("hello"));       // the copy did not reload the shared table

        // After this broadcast the next load of scene 0 yields a new live helper instead of a
        // redundant copy.
        Messenger.Broadcast(MessengerKeys.ELIMINATE_CONTEXT);
        Scenes.Load(0);
        app.Host.Step(2);
        Assert.NotSame(live, Context.LocaleHelper);
        Assert.Equal("Здравствуйте", Context.LocaleHelper.GetText("hello"));
    }
}
