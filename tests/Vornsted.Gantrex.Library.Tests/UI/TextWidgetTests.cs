/*
 * Checks how localized labels, countdowns and images turn keys, formats and locales into what is
 * shown. Each test runs on a started application object with the system language set to English
 * and an invariant culture, so expected strings can be written out literally. Setters write at
 * once and are checked without a frame; the key from the editor and the localized image need a
 * step first. Language and culture are process-wide, so Dispose puts the earlier values back.
 */
using System.Globalization;
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Tests.Support;
using Vornsted.Gantrex.Library.UI;
using UiText = Vornsted.Gantrex.Engine.Text;

namespace Vornsted.Gantrex.Library.Tests.UI;

/// <summary>Text widgets over the game's own English tables on a running application object.</summary>
public sealed class TextWidgetTests : IDisposable
{
    private const string Pumps = "notification_1_title";      // "The pumps are waiting"
    private const string Rich = "notification_2_title";       // "Time to get rich"
    /// <summary>
    /// Field initializers run before the constructor body, so these two hold the values from before
    /// the test overwrites them.
    /// </summary>
    private readonly string _language = AppInfo.SystemLanguage;
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly AppHost _app;

    public TextWidgetTests()
    {
        // Both are set before the application starts, since the expected texts are English and a
        // result such as "1.3" needs a point as its decimal sign.
        AppInfo.SystemLanguage = "en";
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _app = new AppHost().Start();
    }

    public void Dispose()
    {
        _app.Dispose();
        AppInfo.SystemLanguage = _language;
        CultureInfo.CurrentCulture = _culture;
    }

    /// <summary>
    /// Builds a label with the text component added first and the localizer on the same object. The
    /// key goes straight into the field, not through a setter, so nothing is written until a frame
    /// runs or a test calls a setter.
    /// </summary>
    private static LocalizedText Widget(string key = "")
    {
        var canvas = Canvas.Create();
        var rt = RectTransform.Create("Label", canvas.Transform);
        rt.GameObject.AddComponent<UiText>();
        var text = rt.GameObject.AddComponent<LocalizedText>();
        text._textKey = key;
        return text;
    }

    /// <summary>
    /// SetText looks the key up and falls back to the key itself, which is why "{0:00}:{1:00}" can
    /// serve as its own format; SetExactText skips the lookup, so Pumps comes out as the raw key.
    /// Empty entries still keep their separators, as in " | The pumps are waiting | ". In the last
    /// row 1.25 rounds to 1.3 inside the entry before the outer brackets are added.
    /// </summary>
    public static TheoryData<Action<LocalizedText>, string> Writes => new()
    {
        { t => t.SetText(Pumps), "The pumps are waiting" },
        { t => t.SetText("no_such_key"), "no_such_key" },
        { t => t.SetText("{0:00}:{1:00}", 3, 7), "03:07" },
        { t => t.SetExactText(Pumps), Pumps },
        { t => t.SetExactText("x{0}", 5), "x5" },
        { t => t.SetMultiText(", ", Pumps, "no_such_key", Rich), "The pumps are waiting, no_such_key, Time to get rich" },
        { t => t.SetMultiText(" | ", "", Pumps, ""), " | The pumps are waiting | " },
        { t => t.SetMultiText("+", new TextKeyArgs("{0}!", new object[] { 2 }), new TextKeyArgs(Rich)), "2!+Time to get rich" },
        { t => t.SetFormattedMultiText("{1} / {0}", Pumps, Rich), "Time to get rich / The pumps are waiting" },
        { t => t.SetFormattedMultiText("[{0}]", new TextKeyArgs("{0:0.0}", new object[] { 1.25 })), "[1.3]" },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void Each_setter_composes_its_entries_into_the_label(Action<LocalizedText> write, string shown)
    {
        var text = Widget();
        write(text);
        Assert.Equal(shown, text.GetComponent<UiText>()!.Value);
        Assert.Equal(shown, text.ShownText);
    }

    [Fact]
    public void The_editor_key_shows_from_the_first_frame_unless_code_wrote_first()
    {
        // Both labels carry the same key, so the only difference is the early write, which the
        // first frame must not replace.
        var idle = Widget(Pumps);
        var written = Widget(Pumps);
        written.SetExactText("42");
        _app.Host.Step();
        Assert.Equal("The pumps are waiting", idle.GetComponent<UiText>()!.Value);
        Assert.Equal("42", written.GetComponent<UiText>()!.Value);
    }

    [Fact]
    public void Reloading_writes_the_entries_again_in_the_new_locale()
    {
        var text = Widget();
        text.SetMultiText(" - ", Pumps, Rich);
        Context.LocaleHelper.SetLocale("ru");
        Assert.Equal("The pumps are waiting - Time to get rich", text.ShownText);   // it does not follow by itself
        text.ReloadText();
        Assert.DoesNotContain("pumps", text.ShownText);
        // The separator is not a key, so it has to survive the reload while the entries around it
        // change language.
        Assert.Contains(" - ", text.ShownText);
        Context.LocaleHelper.SetLocale("en");
    }

    [Fact]
    public void A_format_that_does_not_fit_its_arguments_fails_from_the_setter()
    {
        var text = Widget();
        // The format asks for a second argument that is not given, and the exception must reach
        // the caller instead of leaving a half-written label.
        Assert.Throws<FormatException>(() => text.SetText("{0} and {1}", 1));
    }

    [Fact]
    public void Texts_colours_and_countdowns_write_into_a_world_label_too()
    {
        var go = new GameObject("world label");
        var label = go.AddComponent<WorldText>();
        var text = go.AddComponent<LocalizedText>();
        var timer = go.AddComponent<CountdownTimer>();
        text.SetText(Pumps);
        Assert.Equal("The pumps are waiting", label.Value);
        text.SetColor(new Color(1, 2, 3));
        Assert.Equal(new Color(1, 2, 3), label.Color);
        Assert.Same(label, text.Target);

        // The start time comes from the host's clock, so Advance drives the countdown: 300 seconds
        // less 61 leaves 239, shown as 03:59.
        timer.StartCountdown(_app.Host.Clock.UtcTicks, TimeSpan.TicksPerMinute * 5);
        Assert.Equal("05:00", label.Value);
        _app.Host.Advance(61);
        Assert.Equal("03:59", label.Value);
    }

    [Fact]
    public void Without_a_label_texts_are_composed_and_colours_ignored()
    {
        var text = new GameObject("bare").AddComponent<LocalizedText>();
        text.SetText(Pumps);
        text.SetColor(Color.Black);
        Assert.Equal("The pumps are waiting", text.ShownText);
        Assert.Null(text.Label);
    }

    [Fact]
    public void A_localised_image_picks_its_locale_once_and_otherwise_the_first_picture()
    {
        var canvas = Canvas.Create();
        var en = WidgetKit.Sprite("en", 40, 20);
        var ru = WidgetKit.Sprite("ru", 30, 30);
        var image = WidgetKit.Image("Logo", canvas.Transform, Vector2.Zero, new Vector2(100, 100));
        var localized = image.GameObject.AddComponent<LocalizedImage>();
        // English stands second on purpose of the check: choosing by position would give the
        // Russian picture.
        localized._imageDatas = new[] { new LocalizedImageData("ru", ru), new LocalizedImageData("en", en) };
        var other = WidgetKit.Image("Other", canvas.Transform, Vector2.Zero, new Vector2(100, 100));
        // Neither entry matches English, so the first one is used, and the image keeps its 100 by
        // 100 size where a match would take the picture's native size.
        other.GameObject.AddComponent<LocalizedImage>()._imageDatas = new[] { new LocalizedImageData("de", ru), new LocalizedImageData("fr", en) };
        _app.Host.Step();

        Assert.Same(en, image.Sprite);
        Assert.Equal(new Vector2(40, 20), image.RectTransform.Rect.Size);   // native size
        Assert.Same(ru, other.Sprite);
        Assert.Equal(new Vector2(100, 100), other.RectTransform.Rect.Size);
    }
}
