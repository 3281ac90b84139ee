/*
 * Names the terms of the settings screen, and of its save and services messages, as compile-time
 * strings, so callers write TermKeys.SettingsSave and a mistyped name fails to build. The class is
 * partial and the shop dialogs read their keys through the same class name, so a new constant's
 * name must be unique across the whole class.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the settings screen.</summary>
public static partial class TermKeys
{
    public const string SettingsTitle = "settings_title";
    public const string SettingsNotifications = "settings_notifications";
    public const string SettingsProfile = "settings_profile";
    public const string SettingsSignIn = "settings_sign_in";
    public const string SettingsSignOut = "settings_sign_out";
    public const string SettingsSignedIn = "settings_signed_in";
    public const string SettingsSignedOut = "settings_signed_out";
    public const string SettingsLeaderboard = "settings_leaderboard";
    public const string SettingsAchievements = "settings_achievements";
    public const string SettingsCloud = "settings_cloud";
    public const string SettingsSave = "settings_save";
    public const string SettingsLoad = "settings_load";
    public const string SettingsLastSave = "settings_last_save";
    public const string SettingsNeverSaved = "settings_never_saved";
    public const string SettingsCloudFolder = "settings_cloud_folder";
    public const string SettingsCloudHint = "settings_cloud_hint";
    public const string SettingsFollow = "settings_follow";
    public const string SettingsNews = "settings_news";
    public const string SettingsPhotos = "settings_photos";
    public const string SettingsVideos = "settings_videos";
    public const string SettingsCommunity = "settings_community";
    public const string SettingsSupport = "settings_support";
    /// <summary>
    /// From here on the values drop the settings_ prefix, and name and value can differ by more
    /// than case: SaveGameSuccess holds save_game_success_message. Copy the value, not a guess from
    /// the name.
    /// </summary>
    public const string SaveGameTitle = "save_game_title";
    public const string SaveGameSuccess = "save_game_success_message";
    public const string SaveGameError = "save_game_error_message";
    public const string ServicesErrorTitle = "services_error_title";
    public const string ServicesErrorMessage = "services_error_message";
}
