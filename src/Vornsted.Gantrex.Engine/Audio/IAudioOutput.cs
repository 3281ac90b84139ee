namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Where the engine's software mixer sends its sound: interleaved stereo float samples. The desktop
/// host feeds an audio device; with no device (or headless) the samples are dropped and the game is silent.
/// </summary>
public interface IAudioOutput
{
    int SampleRate { get; }
    /// <summary>How many stereo frames the device can take now.</summary>
    int FramesWanted { get; }
    /// <summary>Hands over <paramref name="frames"/> stereo frames (2 floats each).</summary>
    void Submit(ReadOnlySpan<float> interleaved, int frames);
}
