using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.Library.Audio;

/// <summary>
/// Looping music on two channels. Each channel remembers what it was asked to play, also while music
/// is off, so switching music on starts it. Never lets an error reach the caller.
/// </summary>
public class MusicPlayer : Behaviour
{
    public const string PrefName = "MusicPlayer_enabled";
    private const float VolumeTolerance = 0.0001f;

    /// <summary>The music this player knows, by name.</summary>
    public string[] _audioClips = GameAudioAssets.Music.Keys.ToArray();

    private readonly Dictionary<Channel, AudioSource> _sources = new();
    private readonly Dictionary<Channel, ChannelData> _chanelDatas = new();
    private bool _enabled;

    protected override void OnCreate()
    {
        if (GetComponent<Context>()?.Redundant == true) return;
        GameAudioAssets.RegisterClips();
        _enabled = Preferences.GetInt(PrefName, 1) == 1;
        foreach (var channel in Enum.GetValues<Channel>())
        {
            var source = GameObject.AddComponent<AudioSource>();
            _sources[channel] = source;
        }
    }

    public void PlayMusic(string musicName, Channel channel = Channel.Music, float volume = 1f)
    {
        var request = new ChannelData(musicName, volume);
        bool differs = !_chanelDatas.TryGetValue(channel, out var previous)
                       || previous.MusicName != musicName
                       || Math.Abs(previous.Volume - volume) > VolumeTolerance;
        _chanelDatas[channel] = request;
        if (_enabled && differs) Restart(channel, request);
    }

    /// <summary>Stops the channel and forgets what it played.</summary>
    public void StopChannel(Channel channel)
    {
        if (_sources.TryGetValue(channel, out var source)) source.Stop();
        _chanelDatas.Remove(channel);
    }

    /// <summary>Stops all music but remembers what each channel played.</summary>
    public void StopMusic()
    {
        foreach (var source in _sources.Values) source.Stop();
    }

    public void SetEnabled(bool enabled)
    {
        _enabled = enabled;
        Preferences.SetInt(PrefName, enabled ? 1 : 0);
        Preferences.Save();
        if (enabled)
            foreach (var (channel, request) in _chanelDatas) Restart(channel, request);
        else
            StopMusic();
    }

    public bool IsEnabled() => _enabled;

    /// <summary>The source of a channel (for the mixer routing and tests).</summary>
    public AudioSource? SourceOf(Channel channel) => _sources.GetValueOrDefault(channel);

    public ChannelData? RequestOf(Channel channel) => _chanelDatas.GetValueOrDefault(channel);

    private void Restart(Channel channel, ChannelData request)
    {
        try
        {
            if (!_sources.TryGetValue(channel, out var source)) return;
            source.Stop();
            source.Clip = _audioClips.Contains(request.MusicName) ? ClipLibrary.Get(request.MusicName) : null;
            if (source.Clip is null) Log.Warning($"[MusicPlayer] no music named '{request.MusicName}'");
            source.OutputGroup = GetComponent<AudioMixerController>()?.GetMixerGroup(MasterMixerGroup.MUSIC);
            source.Loop = true;
            source.Volume = Math.Clamp(float.IsNaN(request.Volume) ? 0f : request.Volume, 0f, 1f);
            source.Play();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"MusicPlayer.PlayMusic('{request.MusicName}', {channel})");
        }
    }
}
