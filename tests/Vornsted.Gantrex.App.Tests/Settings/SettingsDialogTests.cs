/*
 * Works the settings dialog over a home field and checks each control against what lies behind it:
 * stored preferences, mixer levels, scheduled notices, the language, the sign-in state and the
 * opened links. Open shows the dialog and runs two frames; the tests then tap its buttons or set
 * its slider and read both the dialog and the stored state. Values the dialog should start from
 * are stored before it opens. The language is shared by the whole process, so it is set to English
 * before and after each test.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using AnalyticsLog = Vornsted.Gantrex.App.Tests.Support.AnalyticsLog;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Tests.Settings;

/// <summary>The settings at home, worked by mouse: sound, notifications, language, the game profile and the links.</summary>
public sealed class SettingsDialogTests : IDisposable
{
    private readonly ShopField _home = new();

    /// <summary>
    /// Runs after the field initialiser, so home is already up when the language is set.
    /// </summary>
    public SettingsDialogTests() => Terms.SetLanguage("en");

    public void Dispose()
    {
        // The Russian chosen in the language test must not reach the tests that follow.
        Terms.SetLanguage("en");
        _home.Dispose();
    }

    private HeadlessHost Host => _home.Host;

    private SettingsDialog Open()
    {
        // The two frames let the dialog finish its set-up before a test reads its controls.
        var dialog = ShopField.Registry.ShowSettingsDialog();
        Host.Step(2);
        return dialog;
    }

    /// <summary>
    /// An unknown mixer parameter gives NaN, which fails the comparison, where a 0 would pass for
    /// full volume.
    /// </summary>
    private static float Level(string parameter) => AudioMixer.Current.GetFloat(parameter, out var db) ? db : float.NaN;

    /// <summary>
    /// Levels run from -80 for silence to 0 for full. With nothing stored the slider stands at 0; a
    /// stored -40 lies below the limit and shows as -80 with the switch off; -38 itself still
    /// counts as sound.
    /// </summary>
    [Theory]
    [InlineData(null, 0f, true)]
    [InlineData(-40f, -80f, false)]
    [InlineData(-38f, -38f, true)]
    [InlineData(-12.5f, -12.5f, true)]
    [InlineData(0f, 0f, true)]
    public void The_slider_and_switch_show_the_stored_volume(float? stored, float slider, bool on)
    {
        // Null leaves the preference unset, which is the case of a first start.
        if (stored is { } v) Preferences.SetFloat(AudioMixerController.SfxVolumePref, v);
        var dialog = Open();
        Assert.Equal(slider, dialog._volumeSlider!.Value);
        Assert.Equal(on, dialog._soundToggle!._isChecked);
        Assert.NotNull(dialog.Mixer);
    }

    [Theory]
    [InlineData(-38.5f, -80f, false)]
    [InlineData(-38f, -38f, true)]
    [InlineData(-5f, -5f, true)]
    public void Moving_the_slider_sets_the_sound_and_music_levels_and_stores_them_below_minus_38_as_silence(float moved, float kept, bool on)
    {
        var dialog = Open();
        // Setting the value acts as a move of the slider: the one number goes to both preferences
        // and all three mixer levels, and -38.5 becomes -80 on the way.
        dialog._volumeSlider!.Value = moved;
        // The fallback of 1 is none of the expected levels, so a preference that was never written
        // cannot pass.
        Assert.Equal(kept, Preferences.GetFloat(AudioMixerController.SfxVolumePref, 1f));
        Assert.Equal(kept, Preferences.GetFloat(AudioMixerController.MusicVolumePref, 1f));
        Assert.Equal(kept, Level("sfxLvl"));
        Assert.Equal(kept, Level("sfxconstLvl"));
        Assert.Equal(kept, Level("musicLvl"));
        Assert.Equal(on, dialog._soundToggle!._isChecked);
    }

    [Fact]
    public void The_sound_switch_silences_and_gives_full_volume_back()
    {
        // Starting at -20 shows that switching back on gives 0 and not the earlier volume.
        Preferences.SetFloat(AudioMixerController.SfxVolumePref, -20f);
        var dialog = Open();
        _home.Tap(dialog._soundToggle!);
        Assert.Equal(-80f, dialog._volumeSlider!.Value);
        Assert.Equal(-80f, Preferences.GetFloat(AudioMixerController.SfxVolumePref, 1f));
        Assert.False(dialog._soundToggle!._isChecked);
        _home.Tap(dialog._soundToggle);
        Assert.Equal(0f, dialog._volumeSlider.Value);
        Assert.Equal(0f, Level("sfxLvl"));
        Assert.True(dialog._soundToggle._isChecked);
    }

    /// <summary>
    /// The scheduler belongs to a component on the application object, so a game must be running.
    /// </summary>
    private static NotificationScheduler Scheduler => Context.Instance!.GetComponent<LocalNotifications>()!.Scheduler!;

    [Fact]
    public void The_first_opening_switches_notices_on_and_off_removes_every_scheduled_notice()
    {
        // Without the key the player has not chosen yet; opening the dialog is what stores the 1.
        Assert.False(Preferences.HasKey(NotificationController.NOTIFICATION_VALUE));
        var dialog = Open();
        Assert.Equal(1, Preferences.GetInt(NotificationController.NOTIFICATION_VALUE));
        Assert.True(dialog._notificationToggle!._isChecked);

        NotificationController.SetOilNotification(600);
        NotificationController.SetReturnNotification();
        // The two calls above plan six notices together, so the empty list after the switch means
        // that they were really removed.
        Assert.Equal(6, Scheduler.Notices.Count);
        _home.Tap(dialog._notificationToggle);
        Assert.False(dialog._notificationToggle._isChecked);
        Assert.Equal(0, Preferences.GetInt(NotificationController.NOTIFICATION_VALUE));
        Assert.Empty(Scheduler.Notices);
        Assert.False(NotificationController.SwitchOn);

        // Back on first, so that the tap after the reopening is the one that stores the off which
        // the last opening has to show.
        _home.Tap(dialog._notificationToggle);
        Assert.Equal(1, Preferences.GetInt(NotificationController.NOTIFICATION_VALUE));
        dialog.Hide();
        Host.Step();
        // A stored off stays off on the next opening.
        _home.Tap(Open()._notificationToggle!);
        Assert.False(Open()._notificationToggle!._isChecked);
    }

    [Fact]
    public void The_language_button_redraws_every_label_at_once_in_open_dialogs_and_panels_too()
    {
        var shop = _home.OpenShop();
        var dialog = Open();
        // The labels are fetched before the language changes and read again afterwards, so the
        // same label objects must redraw without being rebuilt.
        var shopTitle = shop.GetComponentsInChildren<TermLabel>(true).First(l => l.Term == TermKeys.ShopTitle).Label!;
        var caption = ShopField.Panel._settingsDialog!.GetComponentInChildren<TermLabel>()!.Label!;
        Assert.Equal(("Shop", "Settings", "Language: English"), (shopTitle.Value, caption.Value, dialog._languageLabel!.Label!.Value));

        // The button steps through the languages in a ring: English to Russian, and with the next
        // tap back to English.
        _home.Tap(dialog._languageButton!);
        Assert.Equal("ru", Terms.CurrentLanguage);
        Assert.Equal(("Магазин", "Настройки", "Язык: Русский"), (shopTitle.Value, caption.Value, dialog._languageLabel.Label!.Value));
        // Terms.Get answers in the current language, so the expected text is the Russian one here.
        Assert.Equal(Terms.Get(TermKeys.SettingsNeverSaved), dialog._lastSaveText!.Label!.Value);
        // After the last language comes the first.
        _home.Tap(dialog._languageButton!);
        Assert.Equal("en", Terms.CurrentLanguage);
        Assert.Equal("Shop", shopTitle.Value);
    }

    /// <summary>
    /// A DateTime takes ticks from 0 up to the end of the year 9999; long.MaxValue lies above that
    /// range and -5 below it.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(-5L)]
    public void A_stored_save_time_off_the_calendar_reads_as_no_save_and_the_screen_opens_whole(long stored)
    {
        Context.DataHelper.SetLong(Library.Data.SavingHelper.LAST_SAVE_PREF, stored);
        var dialog = Open();
        Assert.Equal(Terms.Get(TermKeys.SettingsNeverSaved), dialog._lastSaveText!.Label!.Value);
        // The cloud folder text is filled in as well, so the bad date did not cut the set-up of
        // the dialog short.
        Assert.False(string.IsNullOrEmpty(dialog._cloudFolderText!.Label!.Value));
        // Formatting the stored value itself no longer throws either.
        Assert.NotEmpty(SettingsDialog.FormatSaveTime(stored));
    }

    [Fact]
    public void Signing_in_shows_sign_out_and_signing_out_shows_sign_in_again()
    {
        var dialog = Open();
        Assert.True(dialog._signInButton!.GameObject.ActiveSelf);
        Assert.False(dialog._signOutButton!.GameObject.ActiveSelf);
        _home.Tap(dialog._signInButton);
        // Signing in takes some time, so a second is run before the check; signing out is expected
        // to show at once.
        Host.Advance(1f);
        Assert.True(Context.ServicesHelper.IsSignedIn);
        Assert.False(dialog._signInButton.GameObject.ActiveSelf);
        Assert.True(dialog._signOutButton.GameObject.ActiveSelf);
        Assert.Equal(TermKeys.SettingsSignedIn, dialog._signInState!.Term);
        _home.Tap(dialog._signOutButton);
        Assert.False(Context.ServicesHelper.IsSignedIn);
        Assert.True(dialog._signInButton.GameObject.ActiveSelf);
        Assert.False(dialog._signOutButton.GameObject.ActiveSelf);

        // A dialog closed no longer follows the profile.
        dialog.Hide();
        Host.Step();
        // Nothing is asserted after this: the test passes if the change of profile raises no error
        // once the dialog is closed.
        Context.ServicesHelper.Login();
        Host.Advance(1f);
    }

    [Fact]
    public void Records_and_awards_open_the_panel_that_says_no_scores_are_kept()
    {
        var dialog = Open();
        _home.Tap(dialog._leaderboardButton!);
        Assert.Equal(Library.Text.TermKeys.GameServicesLeaderboardsTitle, ShopField.Top<ThreeButtonDialog>()!._txtTitle!.Term);
        // Both buttons open the same dialog type, so only the title tells them apart, and the
        // first is closed before the settings are tapped again.
        ShopField.Top<ThreeButtonDialog>()!.Hide();
        _home.Tap(dialog._achievementsButton!);
        Assert.Equal(Library.Text.TermKeys.GameServicesAchievementsTitle, ShopField.Top<ThreeButtonDialog>()!._txtTitle!.Term);
    }

    [Fact]
    public void Each_social_button_opens_its_page_announces_it_and_reports_its_link()
    {
        // Both logs listen before the dialog opens, otherwise the show event checked further down
        // would be missed.
        using var analytics = new AnalyticsLog();
        using var events = new EventLog(MessengerKeys.VK_PAGE_OPENED, MessengerKeys.INSTAGRAM_PAGE_OPENED, MessengerKeys.YOUTUBE_PAGE_OPENED, MessengerKeys.FACEBOOK_PAGE_OPENED);
        var dialog = Open();
        // Cleared after the opening, so the list holds only what the taps open.
        Host.OpenedUrls.Clear();
        // This order of taps is the order in which the addresses, the messages and the reported
        // links are compared.
        foreach (var button in new[] { dialog._vkButton, dialog._instaButton, dialog._youtubeButton, dialog._facebookButton }) _home.Tap(button!);
        Assert.Equal([LinksInfoSetup.NewsUrl, LinksInfoSetup.PhotosUrl, LinksInfoSetup.VideosUrl, LinksInfoSetup.CommunityUrl], Host.OpenedUrls.Select(u => u.AbsoluteUri));
        Assert.Equal([MessengerKeys.VK_PAGE_OPENED, MessengerKeys.INSTAGRAM_PAGE_OPENED, MessengerKeys.YOUTUBE_PAGE_OPENED, MessengerKeys.FACEBOOK_PAGE_OPENED], events.Events.Select(e => e.Key));
        // The log also holds the show event, so the share events are picked out by name.
        var links = analytics.Events.Where(e => e.Name == SettingsDialog.ShareEvent).Select(e => e.Parameters["link"]);
        Assert.Equal(["VK", "INSTAGRAM", "YOUTUBE", "FACEBOOK"], links);
        Assert.Contains(analytics.Events, e => e.Name == SettingsDialog.ShowEvent);

        // Support opens a mail address instead of a page, and its report is the newest event in
        // the log.
        _home.Tap(dialog._supportButton!);
        Assert.Equal("mailto", Host.OpenedUrls[^1].Scheme);
        Assert.Equal("MAIL", analytics.Events[^1].Parameters["link"]);
        Assert.False(dialog._consentButton!.ActiveSelf);
    }
}
