namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A named sound in memory, interleaved when stereo. Kept as 16-bit samples (the music loop alone is
/// 17 s of stereo: 6 MB as floats, half that so) over a range of ±2, so a loud synthesised peak is kept
/// rather than clipped; the mixer reads it back as floats.
/// </summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    /// <summary>The float value of one stored step.</summary>
    internal const float Step = 1f / 16384f;

    private readonly short[] _pcm;

    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = DefaultSampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "Clips are mono or stereo.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        _pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) _pcm[i] = ToPcm(samples[i]);
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
    }

    private AudioClip(string name, short[] pcm, int channels, int sampleRate)
    {
        Name = name;
        _pcm = pcm;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = pcm.Length / channels;
    }

    /// <summary>A stereo clip from its two channels, each scaled by <paramref name="gain"/>, without an interleaved float copy in between.</summary>
    internal static AudioClip FromChannels(string name, float[] left, float[] right, float gain, int sampleRate)
    {
        var pcm = new short[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
        {
            pcm[2 * i] = ToPcm(left[i] * gain);
            pcm[2 * i + 1] = ToPcm(right[i] * gain);
        }
        return new AudioClip(name, pcm, 2, sampleRate);
    }

    private static short ToPcm(float v) => float.IsNaN(v) ? (short)0 : (short)Math.Clamp(MathF.Round(v / Step), short.MinValue, short.MaxValue);

    public string Name { get; }
    /// <summary>The samples as floats (a new array each time; the mixer reads <see cref="Pcm"/>).</summary>
    public float[] Samples => Array.ConvertAll(_pcm, s => s * Step);
    internal short[] Pcm => _pcm;
    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }
    public float Length => Frames / (float)SampleRate;

    public override string ToString() => $"AudioClip({Name}, {Length:0.00}s)";
}
