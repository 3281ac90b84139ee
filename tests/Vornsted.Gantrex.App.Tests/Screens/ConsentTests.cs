/*
 * Exercises the consent service without the rest of the game, on a headless host whose one scene
 * holds a bare canvas. xUnit builds the class anew for each test, so each gets its own host, with
 * the canvas as the parent for dialogs. Most tests create a service together with a list of the
 * answers it raises, show the consent, then check the list, the stored key and the view. The
 * closing tests leave the dialog aside and check how its texts are looked up, and that the shipped
 * table is complete.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Tests.Screens;

/// <summary>The consent gate on its own: the stored answer per version, the dialog's texts and links.</summary>
public sealed class ConsentTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly RectTransform _parent;

    public ConsentTests()
    {
        // The scene is registered while the host is being built, because the start below opens it
        // by its index and the canvas can be found only after that.
        _host = new HeadlessHost(_ => Scenes.Register(0, "consent", () => Canvas.Create("Canvas")));
        Terms.Reload();
        _host.Start(0);
        _parent = EngineObject.FindObjectOfType<Canvas>()!.RectTransform;
    }

    public void Dispose()
    {
        _host.Dispose();
        // The language is static state that some tests change, so the terms are reloaded here as
        // well as in the constructor to keep it from reaching the next test.
        Terms.Reload();
    }

    /// <summary>
    /// The list keeps answers in the order they were raised, so an empty list proves that neither
    /// event fired.
    /// </summary>
    private (GdprService Service, List<string> Raised) Service(GdprConfig? config = null)
    {
        var service = new GdprService(config ?? new GdprConfig(), _parent);
        var raised = new List<string>();
        service.Accepted += () => raised.Add("accepted");
        service.Declined += () => raised.Add("declined");
        return (service, raised);
    }

    [Fact]
    public void A_stored_accept_raises_accepted_inside_the_call_and_creates_no_dialog()
    {
        var (service, raised) = Service();
        service.State = GdprState.ACCEPTED;
        service.ShowGdpr(true);
        // No frame has run since the call, so the event must have been raised before it returned.
        Assert.Equal(new[] { "accepted" }, raised);
        Assert.Null(EngineObject.FindObjectOfType<GdprView>());
    }

    [Fact]
    public void Accepting_without_remembering_stores_nothing()
    {
        var (service, raised) = Service();
        service.ShowGdpr(false);
        _host.Step();
        // Accepts through the dialog's own object instead of a tap, so the test does not depend on
        // layout.
        service.View!.Gdpr.AcceptGdpr();
        Assert.Equal(new[] { "accepted" }, raised);
        Assert.False(Preferences.HasKey(service.PrefKey));
        // The closed dialog is looked for only after a frame has run.
        _host.Step();
        Assert.Null(EngineObject.FindObjectOfType<GdprView>());
    }

    [Fact]
    public void A_new_consent_version_asks_again_whatever_the_old_one_stored()
    {
        // The default version is 1.0.1. The configurations below make it 2.0.1, 1.1.1 and 1.0.2,
        // each changing one number, so every part of the version is shown to matter by itself.
        var (old, _) = Service();
        old.State = GdprState.ACCEPTED;
        foreach (var config in new[]
        {
            new GdprConfig { _globalVersionIndex = 2 },
            new GdprConfig { _globalMajorIndex = 1 },
            new GdprConfig { _globalMinorIndex = 2 },
        })
        {
            var (service, raised) = Service(config);
            Assert.NotEqual(old.PrefKey, service.PrefKey);
            service.ShowGdpr(true);
            Assert.Empty(raised);
            Assert.NotNull(service.View);
            // Each round closes its dialog and runs a frame, so the next round starts without it.
            service.View!.CloseGdpr();
            _host.Step();
        }
    }

    [Fact]
    public void The_version_key_lists_version_major_and_minor()
    {
        // Three different numbers are used so that a swapped pair would show in the key.
        Assert.Equal("GdprService.GDPR:3.4.5", new GdprService(new GdprConfig { _globalVersionIndex = 3, _globalMajorIndex = 4, _globalMinorIndex = 5 }, _parent).PrefKey);
        Assert.Equal("GDPR:1.0.1", new GdprConfig().GetVersion());
    }

    [Fact]
    public void A_parent_without_a_ui_rectangle_is_refused_and_nothing_shows()
    {
        // A plain object carries an ordinary transform. The constructor takes it, and the refusal
        // comes only when the consent is to be shown.
        var service = new GdprService(new GdprConfig(), new GameObject("plain").Transform);
        var e = Assert.Throws<InvalidOperationException>(() => service.ShowGdpr(true));
        Assert.Contains("UI rectangle", e.Message);
        Assert.Null(EngineObject.FindObjectOfType<GdprView>());
    }

    [Fact]
    public void The_links_open_the_terms_and_privacy_pages_of_the_site()
    {
        var (service, raised) = Service();
        service.ShowGdpr(true);
        _host.Advance(0.5f);
        _host.TapOn(service.View!.TermsButton.GameObject);
        _host.TapOn(service.View!.PrivacyButton.GameObject);
        Assert.Equal(new[] { GdprInfoSetup.SiteAddress + "/terms-of-use/", GdprInfoSetup.SiteAddress + "/privacy-policy/" },
            _host.OpenedUrls.Select(u => u.AbsoluteUri));
        // Following a link is not an answer: no event is raised and the dialog stays open for the
        // player to decide.
        Assert.Empty(raised);
        Assert.NotNull(service.View);
    }

    [Theory]
    [InlineData("en", "Your privacy", "Accept")]
    [InlineData("ru", "Ваши данные", "Принять")]
    public void The_dialog_speaks_the_current_language(string language, string title, string accept)
    {
        // Set before the dialog is shown, as the labels are read straight afterwards with no frame
        // in between.
        Terms.SetLanguage(language);
        var (service, _) = Service();
        service.ShowGdpr(true);
        Assert.Equal(title, service.View!.TitleLabel.Value);
        Assert.Equal(accept, service.View.AcceptLabel.Value);
    }

    [Fact]
    public void The_language_button_steps_to_the_next_language_and_translates_again()
    {
        Terms.SetLanguage("en");
        var (service, _) = Service();
        service.ShowGdpr(true);
        _host.Advance(0.5f);
        _host.TapOn(service.View!.LanguageButton!.GameObject);
        Assert.Equal("ru", Terms.CurrentLanguage);
        // The same open view is read again, so the button has to refresh labels already on screen.
        Assert.Equal("Ваши данные", service.View.TitleLabel.Value);
    }

    [Fact]
    public void A_missing_or_broken_translation_falls_back_to_english()
    {
        // No table at all.
        var none = GdprTranslationConfig.Load("Gdpr/NoSuchTable");
        Assert.Null(none);
        // A null table is accepted, and the built-in English text is used even though Russian was
        // asked for.
        Assert.Equal("Accept", GdprTranslationConfig.Translate(none, "ru").AcceptButtonTranslation);
        // Not JSON.
        Assert.Null(GdprTranslationConfig.Parse("{ not json"));
        // A language the table lacks, and a row with empty texts.
        var table = GdprTranslationConfig.Parse("""
            { "Localization": [
              { "LanguageCode": "en", "Translations": { "TitleTranslation": "Hello", "AcceptButtonTranslation": "" } },
              { "LanguageCode": "ru", "Translations": { "TitleTranslation": "Привет" } } ] }
            """)!;
        // The fallback has two stages. French has no row, so the title comes from the table's
        // English row; that row's accept text is empty, so the built-in "Accept" is used.
        var fr = GdprTranslationConfig.Translate(table, "fr");
        Assert.Equal(("Hello", "Accept"), (fr.TitleTranslation, fr.AcceptButtonTranslation));
        // Gaps are filled text by text: the Russian title is kept, while the decline text, absent
        // from both rows, comes from the built-in English.
        var ru = GdprTranslationConfig.Translate(table, "ru");
        Assert.Equal(("Привет", "Decline"), (ru.TitleTranslation, ru.DeclineButtonTranslation));
    }

    [Fact]
    public void The_shipped_table_has_every_text_for_every_language_the_game_offers()
    {
        var table = GdprTranslationConfig.Load();
        Assert.NotNull(table);
        // The languages come from the game's own list, so adding one there fails this test until
        // the table has a row for it.
        foreach (var language in Terms.Languages)
        {
            var row = table!.Find(language.Code);
            Assert.True(row?.Translations is not null, $"no consent texts for {language.Code}");
            var t = row!.Translations!;
            // The row is read directly, because going through the translation call would fill a
            // gap with English and hide it.
            Assert.All(new[] { t.TitleTranslation, t.DescriptionTranslation, t.TermsOfUseTranslation, t.AndArticleTranslation,
                t.PrivacyPoliceTranslation, t.AcceptButtonTranslation, t.DeclineButtonTranslation }, s => Assert.False(string.IsNullOrWhiteSpace(s)));
        }
    }
}
