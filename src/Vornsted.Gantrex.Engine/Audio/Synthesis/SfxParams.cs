namespace Vornsted.Gantrex.Engine;

/// <summary>
/// One voice of a synthesised effect: an oscillator with a pitch that slides, wobbles and jumps, shaped
/// by an attack / sustain (with punch) / decay envelope and simple filters. Times are seconds.
/// </summary>
public sealed record SfxParams
{
    public SfxWave Wave { get; init; } = SfxWave.Square;
    /// <summary>Start pitch in hertz.</summary>
    public float Frequency { get; init; } = 440f;
    /// <summary>Pitch change in octaves per second (negative slides down).</summary>
    public float Slide { get; init; }
    /// <summary>Change of the slide, octaves per second squared.</summary>
    public float SlideChange { get; init; }
    /// <summary>Lowest pitch a downward slide reaches.</summary>
    public float MinFrequency { get; init; } = 20f;
    /// <summary>Vibrato depth as a fraction of the pitch, and its rate in hertz.</summary>
    public float VibratoDepth { get; init; }
    public float VibratoRate { get; init; } = 6f;
    /// <summary>After <see cref="ArpeggioTime"/> the pitch is multiplied by <see cref="ArpeggioFactor"/> (and again each further period when repeating).</summary>
    public float ArpeggioFactor { get; init; } = 1f;
    public float ArpeggioTime { get; init; }
    public bool ArpeggioRepeat { get; init; }
    /// <summary>Square duty 0..1 (0.5 is even) and its change per second.</summary>
    public float Duty { get; init; } = 0.5f;
    public float DutySweep { get; init; }
    public float Attack { get; init; }
    public float Sustain { get; init; } = 0.1f;
    /// <summary>Extra loudness at the start of the sustain, fading over it (0..1).</summary>
    public float Punch { get; init; }
    public float Decay { get; init; } = 0.2f;
    /// <summary>Shape of the decay: 1 linear, above 1 falls faster at first.</summary>
    public float DecayCurve { get; init; } = 1f;
    /// <summary>One-pole low-pass cutoff in hertz (0: off) and high-pass cutoff (0: off).</summary>
    public float LowPass { get; init; }
    public float HighPass { get; init; }
    public float Volume { get; init; } = 0.5f;
    /// <summary>Start of this voice inside the effect.</summary>
    public float Offset { get; init; }
    /// <summary>Seed of the noise, so an effect sounds the same every time it is made.</summary>
    public int Seed { get; init; } = 1;

    public float Length => Attack + Sustain + Decay;
}
