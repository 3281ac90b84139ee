namespace Vornsted.Gantrex.Engine;

/// <summary>A named sound in memory: float PCM, interleaved when stereo.</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = DefaultSampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "Clips are mono or stereo.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }
    public float Length => Frames / (float)SampleRate;

    public override string ToString() => $"AudioClip({Name}, {Length:0.00}s)";
}
