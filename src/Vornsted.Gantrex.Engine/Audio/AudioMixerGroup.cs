namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A bus of the mixer: sources routed here are summed, filtered by its low-pass, scaled by its level
/// and passed to its parent group.
/// </summary>
public sealed class AudioMixerGroup
{
    internal readonly List<AudioMixerGroup> children = new();
    internal float[] buffer = new float[2 * 1024];
    internal LowPassFilter filter;
    internal float appliedGain = -1f;
    private float _volumeDb;
    private float _lowPassHz = 22000f;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }
    public IReadOnlyList<AudioMixerGroup> Children => children;

    /// <summary>Level in decibels, -80 (silent) to +20.</summary>
    public float VolumeDb
    {
        get => _volumeDb;
        set => _volumeDb = float.IsNaN(value) ? 0f : Math.Clamp(value, Decibels.Silence, 20f);
    }

    /// <summary>Low-pass cutoff in hertz; 20,000 and above leave the sound untouched.</summary>
    public float LowPassHz
    {
        get => _lowPassHz;
        set => _lowPassHz = float.IsNaN(value) ? 22000f : Math.Clamp(value, 10f, 22000f);
    }

    /// <summary>The gain this group and its parents apply together.</summary>
    public float EffectiveGain
    {
        get
        {
            float g = 1f;
            for (var x = this; x != null; x = x.Parent) g *= Decibels.ToGain(x._volumeDb);
            return g;
        }
    }

    public bool IsUnder(AudioMixerGroup other)
    {
        for (var x = this; x != null; x = x.Parent) if (x == other) return true;
        return false;
    }

    public override string ToString() => $"AudioMixerGroup({Name})";
}
