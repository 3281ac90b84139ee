namespace Vornsted.Gantrex.Engine;

/// <summary>
/// The mixer: a tree of groups under <see cref="Master"/> and named exposed parameters (group levels
/// in dB and low-pass cutoffs in Hz) that game code sets and reads by name.
/// </summary>
public sealed class AudioMixer
{
    private enum ParamKind { Volume, LowPass }

    private readonly Dictionary<string, (AudioMixerGroup group, ParamKind kind)> _params = new(StringComparer.Ordinal);
    private readonly List<AudioMixerGroup> _groups = new();
    internal AudioMixerGroup[] mixOrder = Array.Empty<AudioMixerGroup>();

    public AudioMixer()
    {
        Master = new AudioMixerGroup(this, "Master", null);
        _groups.Add(Master);
        RebuildOrder();
    }

    /// <summary>The mixer of the current world.</summary>
    public static AudioMixer Current => AudioSystem.Current.Mixer;

    public AudioMixerGroup Master { get; }
    public IReadOnlyList<AudioMixerGroup> Groups => _groups;
    public IEnumerable<string> ParameterNames => _params.Keys;

    /// <summary>Adds a group under <paramref name="parent"/> (the master by default); an existing name returns that group.</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        var existing = FindGroup(name);
        if (existing is not null) return existing;
        parent ??= Master;
        if (parent.Mixer != this) throw new ArgumentException("The parent group belongs to another mixer.", nameof(parent));
        var g = new AudioMixerGroup(this, name, parent);
        parent.children.Add(g);
        _groups.Add(g);
        RebuildOrder();
        return g;
    }

    public AudioMixerGroup? FindGroup(string name)
    {
        foreach (var g in _groups) if (g.Name == name) return g;
        return null;
    }

    /// <summary>Exposes a group's level (dB) under a parameter name.</summary>
    public void ExposeVolume(string parameter, AudioMixerGroup group) => Expose(parameter, group, ParamKind.Volume);

    /// <summary>Exposes a group's low-pass cutoff (Hz) under a parameter name.</summary>
    public void ExposeLowPass(string parameter, AudioMixerGroup group) => Expose(parameter, group, ParamKind.LowPass);

    private void Expose(string parameter, AudioMixerGroup group, ParamKind kind)
    {
        if (group.Mixer != this) throw new ArgumentException("The group belongs to another mixer.", nameof(group));
        _params[parameter] = (group, kind);
    }

    public bool HasParameter(string parameter) => _params.ContainsKey(parameter);

    /// <summary>Sets an exposed parameter; false (and nothing changes) for an unknown name.</summary>
    public bool SetFloat(string parameter, float value)
    {
        if (!_params.TryGetValue(parameter, out var p)) return false;
        if (p.kind == ParamKind.Volume) p.group.VolumeDb = value;
        else p.group.LowPassHz = value;
        return true;
    }

    public bool GetFloat(string parameter, out float value)
    {
        if (!_params.TryGetValue(parameter, out var p)) { value = 0f; return false; }
        value = p.kind == ParamKind.Volume ? p.group.VolumeDb : p.group.LowPassHz;
        return true;
    }

    // Children before parents, so each bus is complete before it is passed up.
    private void RebuildOrder()
    {
        var order = new List<AudioMixerGroup>();
        void Visit(AudioMixerGroup g)
        {
            foreach (var c in g.children) Visit(c);
            order.Add(g);
        }
        Visit(Master);
        mixOrder = order.ToArray();
    }
}
