using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.Library.Audio;

/// <summary>
/// Sets the levels of the mixer groups from the player's volumes and drives the slow mutes and the
/// low-pass sweep. Fades run on real time, so they go on while the game's time scale is 0.
/// </summary>
public class AudioMixerController : Behaviour
{
    public const string MusicVolumePref = "music_volume";
    public const string SfxVolumePref = "sfx_volume";

    public const float MutedDb = -80f;
    public const float LowpassClosedHz = 300f;
    public const float LowpassOpenHz = 22000f;
    public const float LowpassCloseSeconds = 3f;
    public const float LowpassOpenSeconds = 7f;

    private readonly Dictionary<string, Tweener> _fades = new(StringComparer.Ordinal);
    private float _slowMuteStartVolume;

    public AudioMixer Mixer => AudioMixer.Current;

    /// <summary>The level a group had when its last slow mute began.</summary>
    public float SlowMuteStartVolume => _slowMuteStartVolume;

    protected override void OnCreate()
    {
        if (GetComponent<Context>()?.Redundant == true) return;
        GameAudioAssets.ConfigureMixer(Mixer);
    }

    protected override void OnFirstFrame()
    {
        if (GetComponent<Context>()?.Redundant == true) return;
        GameAudioAssets.ConfigureMixer(Mixer);
        _slowMuteStartVolume = 0f;
        SetLevel(GameAudioAssets.MusicLevel, Preferences.GetFloat(MusicVolumePref, 0f));
        float sfx = Preferences.GetFloat(SfxVolumePref, 0f);
        SetLevel(GameAudioAssets.SfxLevel, sfx);
        SetLevel(GameAudioAssets.SfxConstLevel, sfx);
    }

    /// <summary>Sets the group's level in decibels at once (stopping a fade of it).</summary>
    public void SetMixerGroupVolume(MasterMixerGroup group, float volume) => SetLevel(ParameterOf(group), volume);

    public float GetMixerGroupVolume(MasterMixerGroup group)
        => Mixer.GetFloat(ParameterOf(group), out var db) ? db : 0f;

    /// <summary>Fades the group down to silence over <paramref name="time"/> seconds.</summary>
    public void SetSlowMuteMixerGroup(MasterMixerGroup group, float time)
    {
        _slowMuteStartVolume = GetMixerGroupVolume(group);
        Fade(ParameterOf(group), MutedDb, time);
    }

    /// <summary>Fades the group back up to the player's volume for it over <paramref name="time"/> seconds.</summary>
    public void SetSlowUnMuteMixerGroup(MasterMixerGroup group, float time)
    {
        float target = group switch
        {
            MasterMixerGroup.SFX or MasterMixerGroup.SFXCONST => Preferences.GetFloat(SfxVolumePref, 0f),
            MasterMixerGroup.MUSIC => Preferences.GetFloat(MusicVolumePref, 0f),
            _ => 0f,
        };
        Fade(ParameterOf(group), target, time);
    }

    /// <summary>Muffles everything: the low-pass closes to 300 Hz over 3 s.</summary>
    public void SetSlowLowpassCutoffFreq() => Fade(GameAudioAssets.LowPass, LowpassClosedHz, LowpassCloseSeconds);

    /// <summary>Opens the low-pass again to 22 kHz over 7 s.</summary>
    public void UnetSlowLowpassCutoffFreq() => Fade(GameAudioAssets.LowPass, LowpassOpenHz, LowpassOpenSeconds);

    /// <summary>SFX, SFXCONST and MUSIC have their own groups; anything else is the master group.</summary>
    public AudioMixerGroup GetMixerGroup(MasterMixerGroup group)
    {
        var mixer = Mixer;
        string? name = group switch
        {
            MasterMixerGroup.SFX => GameAudioAssets.SfxGroup,
            MasterMixerGroup.SFXCONST => GameAudioAssets.SfxConstGroup,
            MasterMixerGroup.MUSIC => GameAudioAssets.MusicGroup,
            _ => null,
        };
        return name is null ? mixer.Master : mixer.FindGroup(name) ?? mixer.Master;
    }

    private static string ParameterOf(MasterMixerGroup group) => group switch
    {
        MasterMixerGroup.SFX => GameAudioAssets.SfxLevel,
        MasterMixerGroup.SFXCONST => GameAudioAssets.SfxConstLevel,
        MasterMixerGroup.MUSIC => GameAudioAssets.MusicLevel,
        _ => GameAudioAssets.MasterLevel,
    };

    private void SetLevel(string parameter, float value)
    {
        StopFade(parameter);
        Mixer.SetFloat(parameter, value);
    }

    private void Fade(string parameter, float target, float seconds)
    {
        StopFade(parameter);
        var mixer = Mixer;
        if (!(seconds > 0f))
        {
            mixer.SetFloat(parameter, target);
            return;
        }
        Tweener? fade = null;
        fade = Tween.To(
                () => mixer.GetFloat(parameter, out var v) ? v : 0f,
                v => mixer.SetFloat(parameter, v),
                target, seconds)
            .SetEase(Ease.Linear)
            .SetRealTime()
            .SetTarget(this)
            .OnKill(() =>
            {
                if (_fades.TryGetValue(parameter, out var current) && ReferenceEquals(current, fade)) _fades.Remove(parameter);
            });
        _fades[parameter] = fade;
    }

    private void StopFade(string parameter)
    {
        if (_fades.Remove(parameter, out var running)) running.Kill();
    }
}
