namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A short loop written as text: one chord per bar (for example "C", "Am", "F", "G7") and a melody of
/// eighth-note steps per bar, each a note such as "E5", "-" to hold the previous one or "." for a rest.
/// </summary>
public sealed record MusicLoopScore
{
    public float Tempo { get; init; } = 112f;
    public string[] Chords { get; init; } = ["C", "G", "Am", "F"];
    /// <summary>Eight steps per bar, separated by spaces; bars separated by '|'.</summary>
    public string Melody { get; init; } = "";
    public float MelodyVolume { get; init; } = 0.22f;
    public float BassVolume { get; init; } = 0.3f;
    public float PadVolume { get; init; } = 0.07f;
    public float DrumVolume { get; init; } = 0.22f;
    /// <summary>Echo of the melody: delay in eighths and feedback.</summary>
    public int EchoEighths { get; init; } = 3;
    public float EchoFeedback { get; init; } = 0.3f;
}
