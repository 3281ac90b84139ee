using System.Globalization;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The settings: volume and sound, notifications, language, the game profile, cloud save and load with the
/// date of the last save and the folder it goes to, the studio's pages and a mail to support.
/// </summary>
public sealed class SettingsDialog : Dialog
{
    public const string ShowEvent = "ui_settings_show";
    public const string ShareEvent = "ui_settings_share_click";
    public const string CountryCodePref = "country_code";
    /// <summary>Volumes below this are silence: the slider drops to the bottom and the switch shows off.</summary>
    public const float MuteBelowDb = -38f;
    public const float MutedDb = AudioMixerController.MutedDb;

    public Slider? _volumeSlider;
    public SpriteSwapToggleButton? _soundToggle;
    public SpriteSwapToggleButton? _notificationToggle;
    public Button? _vkButton, _instaButton, _youtubeButton, _facebookButton;
    public Button? _supportButton;
    public Button? _languageButton;
    public TermLabel? _languageLabel;
    public Button? _saveButton, _loadButton;
    public TermLabel? _lastSaveText;
    public TermLabel? _cloudFolderText;
    public Button? _signInButton, _signOutButton;
    public TermLabel? _signInState;
    public Button? _leaderboardButton, _achievementsButton;
    public GameObject? _consentButton;

    [NonCloned] private AudioMixerController? _mixer;
    [NonCloned] private ServicesHelper? _services;
    [NonCloned] private bool _languageListening;

    public AudioMixerController? Mixer => _mixer;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _mixer = FindObjectOfType<AudioMixerController>();
        float v = Preferences.GetFloat(AudioMixerController.SfxVolumePref, 0f);
        if (_volumeSlider is not null)
        {
            _volumeSlider.SetValueWithoutNotify(v < MuteBelowDb ? MutedDb : v);
            _volumeSlider.ValueChanged += ChangeMusicVolume;
        }
        SetSwitch(_soundToggle, v >= MuteBelowDb);
        if (_soundToggle is not null) _soundToggle.OnCheckChanged += OnSoundToggled;
        _consentButton?.SetActive(false);

        Share(_vkButton, LinksInfoSetup.NewsUrl, MessengerKeys.VK_PAGE_OPENED, "VK");
        Share(_instaButton, LinksInfoSetup.PhotosUrl, MessengerKeys.INSTAGRAM_PAGE_OPENED, "INSTAGRAM");
        Share(_youtubeButton, LinksInfoSetup.VideosUrl, MessengerKeys.YOUTUBE_PAGE_OPENED, "YOUTUBE");
        Share(_facebookButton, LinksInfoSetup.CommunityUrl, MessengerKeys.FACEBOOK_PAGE_OPENED, "FACEBOOK");
        if (_languageButton is not null) _languageButton.OnClick += () => GetNextLanguage();
        if (_leaderboardButton is not null) _leaderboardButton.OnClick += ShowRecords;
        if (_achievementsButton is not null) _achievementsButton.OnClick += ShowAchievements;
        if (_saveButton is not null) _saveButton.OnClick += SaveGame;
        if (_loadButton is not null) _loadButton.OnClick += LoadGame;
        if (_supportButton is not null) _supportButton.OnClick += SendEmail;

        if (Preferences.HasKey(NotificationController.NOTIFICATION_VALUE))
            SetSwitch(_notificationToggle, Preferences.GetInt(NotificationController.NOTIFICATION_VALUE) == 1);
        else
        {
            Preferences.SetInt(NotificationController.NOTIFICATION_VALUE, 1);
            Preferences.Save();
            SetSwitch(_notificationToggle, true);
        }
        if (_notificationToggle is not null) _notificationToggle.OnCheckChanged += _ => ToggleNotifications();

        _services = Context.Instance is not null ? Context.ServicesHelper : null;
        if (IsAlive(_services))
        {
            _services!.OnAuthStatusChanged += UpdateLoginButtons;
            UpdateLoginButtons(_services.IsSignedIn);
        }
        else UpdateLoginButtons(false);
        if (_signInButton is not null) _signInButton.OnClick += () => _services?.Login();
        if (_signOutButton is not null) _signOutButton.OnClick += () => _services?.Logout();

        ShowLanguage();
        ShowLastSave();
        ShowCloudFolder();
        Terms.LanguageChanged += OnLanguageChanged;
        _languageListening = true;
        GameAnalytics.Send(ShowEvent);
    }

    protected override void OnDestroyed()
    {
        if (IsAlive(_services)) _services!.OnAuthStatusChanged -= UpdateLoginButtons;
        if (_languageListening) Terms.LanguageChanged -= OnLanguageChanged;
        _languageListening = false;
    }

    // The toggles flip themselves on a tap; the dialog decides what they show.
    private static void SetSwitch(SpriteSwapToggleButton? toggle, bool on)
    {
        if (toggle is null) return;
        toggle._isChecked = on;
        toggle.UpdateState();
    }

    private static bool IsOn(SpriteSwapToggleButton? toggle) => toggle?._isChecked ?? false;

    // ---- sound ---------------------------------------------------------------------------------

    /// <summary>
    /// Sets the game's volume in decibels (below -38 is silence, -80): the sound effects and the music
    /// follow it, it is kept for later runs, and the switch shows whether anything is heard.
    /// </summary>
    public void ChangeMusicVolume(float volume)
    {
        if (volume < MuteBelowDb) volume = MutedDb;
        _mixer?.SetMixerGroupVolume(MasterMixerGroup.SFX, volume);
        _mixer?.SetMixerGroupVolume(MasterMixerGroup.SFXCONST, volume);
        _mixer?.SetMixerGroupVolume(MasterMixerGroup.MUSIC, volume);
        Preferences.SetFloat(AudioMixerController.SfxVolumePref, volume);
        Preferences.SetFloat(AudioMixerController.MusicVolumePref, volume);
        Preferences.Save();
        SetSwitch(_soundToggle, volume >= MuteBelowDb);
    }

    /// <summary>The switch's tap (it has flipped already): sound that was on goes silent, silence goes back to full.</summary>
    private void OnSoundToggled(bool nowOn)
    {
        float target = nowOn ? 0f : MutedDb;
        if (_volumeSlider is not null && _volumeSlider.Value != target) _volumeSlider.Value = target;
        else ChangeMusicVolume(target);
    }

    // ---- notifications ---------------------------------------------------------------------------

    /// <summary>The switch's tap: stores its new state, and off removes every scheduled notice.</summary>
    public void ToggleNotifications()
    {
        bool on = IsOn(_notificationToggle);
        Preferences.SetInt(NotificationController.NOTIFICATION_VALUE, on ? 1 : 0);
        Preferences.Save();
        if (!on) NotificationController.RemoveNotifications();
    }

    // ---- language -----------------------------------------------------------------------------------

    /// <summary>The next language of the term tables (after the last, the first); every label follows at once.</summary>
    public string GetNextLanguage() => Terms.NextLanguage();

    private void OnLanguageChanged()
    {
        ShowLanguage();
        ShowLastSave();
        ShowCloudFolder();
    }

    private void ShowLanguage() => _languageLabel?.SetTerm(Library.Text.TermKeys.SettingsLanguage, ("language", Terms.CurrentLanguageInfo.NativeName));

    // ---- game services ------------------------------------------------------------------------------

    public void ShowRecords() => _services?.ShowLeaderboard();

    public void ShowAchievements() => _services?.ShowAchievements();

    /// <summary>Sign in shows while signed out, sign out while signed in.</summary>
    public void UpdateLoginButtons(bool signedIn)
    {
        if (_signInButton is not null && _signOutButton is not null)
        {
            _signInButton.GameObject.SetActive(!signedIn);
            _signOutButton.GameObject.SetActive(signedIn);
        }
        _signInState?.SetTerm(signedIn ? TermKeys.SettingsSignedIn : TermKeys.SettingsSignedOut);
    }

    /// <summary>What a failed game-services action tells the player.</summary>
    public void OnServicesActionCompleted(bool success)
    {
        if (!success) OilDialogsContainer.Find()?.ShowOneButtonDialog(TermKeys.ServicesErrorTitle, TermKeys.ServicesErrorMessage, null);
    }

    // ---- links -------------------------------------------------------------------------------------------

    private static void Share(Button? button, string url, string eventKey, string link)
    {
        if (button is null) return;
        button.OnClick += () =>
        {
            AppInfo.OpenUrl(url);
            Messenger.Broadcast(eventKey);
            GameAnalytics.Send(ShareEvent, ("link", link));
        };
    }

    /// <summary>A mail to support with the device's details.</summary>
    public void SendEmail()
    {
        AppInfo.OpenUrl(MailLink());
        GameAnalytics.Send(ShareEvent, ("link", "MAIL"));
    }

    public static string MailLink() => SupportMail.Link(LinksInfoSetup.SupportAddress, LinksInfoSetup.GameName, AppInfo.DeviceModel,
        System.Runtime.InteropServices.RuntimeInformation.OSDescription, AppInfo.Version, Preferences.GetString(CountryCodePref) ?? "",
        android: false, advertisingId: InstallId.Get());

    // ---- cloud save and load --------------------------------------------------------------------------

    /// <summary>
    /// Saves the whole game to the cloud folder behind the progress overlay. The date shows at once and goes
    /// back to the last good save when the save fails.
    /// </summary>
    public void SaveGame()
    {
        if (Context.Instance is null) return;
        var registry = OilDialogsContainer.Find();
        var saving = Context.SavingHelper;
        registry?.ShowProgress();
        saving.SaveGame(ok =>
        {
            registry?.HideProgress();
            registry?.ShowToast(ok ? TermKeys.SaveGameSuccess : TermKeys.SaveGameError, TermKeys.SaveGameTitle);
            if (IsAlive(this)) ShowLastSave();
        });
        ShowLastSave();
    }

    /// <summary>
    /// Loads the cloud snapshot behind the progress overlay: with one, the save is replaced and the game is
    /// built again from the start-up screen; with none (or a bad one) a toast says so and nothing changes.
    /// </summary>
    public void LoadGame()
    {
        if (Context.Instance is null) return;
        var registry = OilDialogsContainer.Find();
        registry?.ShowProgress();
        Context.SavingHelper.LoadGame(applied =>
        {
            if (EngineObject.IsAlive(registry)) registry!.HideProgress();
            if (applied && IsAlive(this)) Hide();
        });
    }

    /// <summary>The last cloud save in the player's local time and the computer's date format.</summary>
    public void ShowLastSave()
    {
        if (_lastSaveText is null || Context.Instance is null) return;
        long saved = Context.DataHelper.GetLong(SavingHelper.LAST_SAVE_PREF);
        // A stored time past the calendar's end (a damaged or edited save) reads as no save.
        if (saved <= 0 || saved > DateTime.MaxValue.Ticks)
        {
            _lastSaveText.SetTerm(TermKeys.SettingsNeverSaved);
            return;
        }
        _lastSaveText.SetTerm(TermKeys.SettingsLastSave, ("date", FormatSaveTime(saved)));
    }

    /// <summary>UTC date ticks as the local date and time in the computer's own short form.</summary>
    public static string FormatSaveTime(long utcTicks)
    {
        utcTicks = Math.Clamp(utcTicks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        long local = utcTicks + (Clock.LocalTicks - Clock.UtcTicks);
        if (local < DateTime.MinValue.Ticks || local > DateTime.MaxValue.Ticks) local = utcTicks;
        return new DateTime(local, DateTimeKind.Local).ToString("g", CultureInfo.CurrentCulture);
    }

    private void ShowCloudFolder() => _cloudFolderText?.SetTerm(TermKeys.SettingsCloudFolder, ("folder", SavingHelper.CloudFolder));
}
