using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.Library.Audio;

/// <summary>
/// Plays short named sounds on a few rotating sources: a free one when there is one, else the least
/// recently used, which is cut off. Never lets an error reach the caller.
/// </summary>
public class SoundPlayer : Behaviour
{
    public const string PrefName = "SoundPlayer_enabled";
    public const int SourceCount = 5;

    /// <summary>The clips this player knows, by name (all of the game's effects unless set otherwise).</summary>
    public string[] _clips = GameAudioAssets.Effects.Keys.ToArray();

    // Most recently used first.
    private readonly List<AudioSource> _sources = new();
    private bool _enabled;

    public IReadOnlyList<AudioSource> Sources => _sources;

    protected override void OnCreate()
    {
        if (GetComponent<Context>()?.Redundant == true) return;
        GameAudioAssets.RegisterClips();
        _enabled = Preferences.GetInt(PrefName, 1) == 1;
        for (int i = 0; i < SourceCount; i++) _sources.Add(GameObject.AddComponent<AudioSource>());
    }

    /// <summary>Plays <paramref name="soundName"/> on the group; null when sound is off or the play failed.</summary>
    public AudioSource? PlaySound(string soundName, MasterMixerGroup masterMixerGroup = MasterMixerGroup.SFX, float volume = 0.4f)
    {
        if (!_enabled || _sources.Count == 0) return null;
        try
        {
            var source = _sources.FirstOrDefault(s => !s.IsPlaying && !s.Loop) ?? _sources[^1];
            if (source.IsPlaying) source.Stop();
            source.Loop = false;
            source.Clip = FindClip(soundName);
            source.OutputGroup = MixerGroup(masterMixerGroup);
            // Louder requests play at full volume rather than distorting.
            source.Volume = Math.Clamp(float.IsNaN(volume) ? 0f : volume, 0f, 1f);
            source.Play();
            _sources.Remove(source);
            _sources.Insert(0, source);
            return source;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"SoundPlayer.PlaySound('{soundName}')");
            return null;
        }
    }

    /// <summary>Stops every source a caller set to loop, and clears the flag.</summary>
    public void StopLoops()
    {
        foreach (var source in _sources)
        {
            if (!source.Loop) continue;
            source.Stop();
            source.Loop = false;
        }
    }

    public void SetEnabled(bool enabled)
    {
        _enabled = enabled;
        Preferences.SetInt(PrefName, enabled ? 1 : 0);
        Preferences.Save();
        if (!enabled)
            foreach (var source in _sources)
                if (source.IsPlaying) source.Stop();
    }

    public bool IsEnabled() => _enabled;

    private AudioClip? FindClip(string name)
    {
        foreach (var clip in _clips)
            if (clip == name) return ClipLibrary.Get(name);
        Log.Warning($"[SoundPlayer] no sound named '{name}'");
        return null;
    }

    private AudioMixerGroup MixerGroup(MasterMixerGroup group)
    {
        var controller = GetComponent<AudioMixerController>();
        return controller is not null ? controller.GetMixerGroup(group) : AudioMixer.Current.Master;
    }
}
