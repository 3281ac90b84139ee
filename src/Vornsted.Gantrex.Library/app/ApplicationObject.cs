using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.App;

/// <summary>Builds the persistent application object that the start-up scene places.</summary>
public static class ApplicationObject
{
    public const string Name = "Application";

    /// <summary>
    /// The object with its services. The context comes first and runs first: it decides whether this
    /// copy is the live one before any service loads.
    /// </summary>
    public static GameObject Create()
    {
        var go = new GameObject(Name);
        go.AddComponent<PelmarContext>();
        go.AddComponent<MusicPlayer>();
        go.AddComponent<SoundPlayer>();
        go.AddComponent<AudioMixerController>();
        go.AddComponent<LocalGameProfile>();
        go.AddComponent<ServicesHelper>();
        go.AddComponent<SqliteManager>();
        go.AddComponent<PelmarDataHelper>();
        go.AddComponent<LocaleHelper>();
        go.AddComponent<SponsorBreakAds>();
        go.AddComponent<AdsHelper>();
        go.AddComponent<SceneData>();
        go.AddComponent<AnalyticsHelper>();
        go.AddComponent<ImpressionAchivements>();
        go.AddComponent<SessionCounter>();
        go.AddComponent<LocalNotifications>();
        return go;
    }
}
