/*
 * Builds a mono effect by adding voices into one buffer. Make sizes the buffer to the latest voice
 * end, calls Render for each voice, lowers the sum if it exceeds the peak and fades both ends.
 * Render works sample by sample: pitch, oscillator, filters, then Envelope and volume. Noise is
 * seeded from the parameters, so equal input gives an equal clip.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>Renders <see cref="SfxParams"/> voices into clips.</summary>
public static class SfxSynth
{
    /// <summary>Mixes the voices (each at its offset) into one mono clip, peak-normalised to <paramref name="peak"/> when louder.</summary>
    public static AudioClip Make(string name, float peak, params SfxParams[] voices)
    {
        const int rate = AudioClip.DefaultSampleRate;
        float length = 0f;
        foreach (var v in voices) length = MathF.Max(length, v.Offset + v.Length);
        // At least one sample is allocated, so a call without voices yields a silent clip rather
        // than an empty one.
        var buf = new float[Math.Max(1, (int)MathF.Ceiling(length * rate) + 1)];
        foreach (var v in voices) Render(v, buf, (int)(v.Offset * rate), rate);
        float max = 0f;
        foreach (var x in buf) max = MathF.Max(max, MathF.Abs(x));
        // Scales down only: a maximum of 1.8 with peak 0.9 halves every sample.
        if (max > peak && max > 0) { float k = peak / max; for (int i = 0; i < buf.Length; i++) buf[i] *= k; }
        FadeEdges(buf, rate);
        return new AudioClip(name, buf, 1, rate);
    }

    public static AudioClip Make(string name, params SfxParams[] voices) => Make(name, 0.9f, voices);

    /// <summary>Adds one voice into <paramref name="into"/> starting at sample <paramref name="start"/>.</summary>
    public static void Render(SfxParams p, float[] into, int start, int rate)
    {
        int n = (int)(p.Length * rate);
        var rng = new Random(p.Seed);
        double phase = 0;
        float noiseValue = 0f;
        float lp = 0f, hpIn = 0f, hpOut = 0f;
        float lpA = p.LowPass > 0 ? 1f - MathF.Exp(-2f * MathF.PI * p.LowPass / rate) : 1f;
        float hpA = p.HighPass > 0 ? MathF.Exp(-2f * MathF.PI * p.HighPass / rate) : 0f;
        for (int i = 0; i < n && start + i < into.Length; i++)
        {
            float t = i / (float)rate;
            // The slide summed over time, in octaves: -2 per second gives -1 after 0.5 s, which
            // turns 440 Hz into 220.
            float octaves = p.Slide * t + 0.5f * p.SlideChange * t * t;
            float f = p.Frequency * MathF.Pow(2f, octaves);
            if (p.ArpeggioTime > 0 && t >= p.ArpeggioTime)
            {
                // A repeating arpeggio compounds: factor 1.5 and period 0.1 s give 2.25 times the
                // pitch once the second period has passed.
                int steps = p.ArpeggioRepeat ? (int)(t / p.ArpeggioTime) : 1;
                f *= MathF.Pow(p.ArpeggioFactor, steps);
            }
            if (p.VibratoDepth > 0) f *= 1f + p.VibratoDepth * MathF.Sin(2f * MathF.PI * p.VibratoRate * t);
            // The upper bound stays below half the sample rate. MinFrequency must not exceed it,
            // or Clamp throws.
            f = Math.Clamp(f, p.MinFrequency, rate * 0.45f);
            double dphase = f / rate;
            double prev = phase;
            phase += dphase;
            bool wrapped = phase >= 1.0;
            if (wrapped) phase -= Math.Floor(phase);

            float x;
            switch (p.Wave)
            {
                case SfxWave.Square:
                {
                    float duty = Math.Clamp(p.Duty + p.DutySweep * t, 0.05f, 0.95f);
                    x = phase < duty ? 1f : -1f;
                    x += PolyBlep(phase, dphase);
                    // The square falls at duty, so the phase is shifted to put that edge at 0; the
                    // line before smooths the rising edge.
                    x -= PolyBlep((phase - duty + 1.0) % 1.0, dphase);
                    break;
                }
                case SfxWave.Saw:
                    x = (float)(2.0 * phase - 1.0) - PolyBlep(phase, dphase);
                    break;
                case SfxWave.Sine:
                    x = MathF.Sin((float)(2.0 * Math.PI * phase));
                    break;
                case SfxWave.Triangle:
                    x = (float)(phase < 0.5 ? 4.0 * phase - 1.0 : 3.0 - 4.0 * phase);
                    break;
                default:
                    // Sample-and-hold noise: the pitch sets how often a new random value is taken.
                    if (wrapped || i == 0 || prev + dphase * 2 >= 1.0) noiseValue = (float)(rng.NextDouble() * 2.0 - 1.0);
                    x = noiseValue;
                    break;
            }

            if (p.LowPass > 0) { lp += (x - lp) * lpA; x = lp; }
            // Passes on changes while a constant level dies away, as each output keeps only the
            // fraction hpA of the previous one.
            if (p.HighPass > 0) { float y = hpA * (hpOut + x - hpIn); hpIn = x; hpOut = y; x = y; }
            into[start + i] += x * Envelope(p, t) * p.Volume;
        }
    }

    private static float Envelope(SfxParams p, float t)
    {
        // The strict comparison skips a stage of zero length, so neither division here meets a
        // zero.
        if (t < p.Attack) return t / p.Attack;
        t -= p.Attack;
        // Punch 0.5 starts the sustain at 1.5 and fades to 1, where the decay takes over.
        if (t < p.Sustain) return 1f + p.Punch * (1f - t / p.Sustain);
        t -= p.Sustain;
        if (p.Decay <= 0) return 0f;
        float k = 1f - t / p.Decay;
        if (k <= 0) return 0f;
        // Halfway through the decay, curve 1 gives 0.5 and curve 2 gives 0.25.
        return p.DecayCurve == 1f ? k : MathF.Pow(k, p.DecayCurve);
    }

    // Smooths the jump of a hard edge so high notes do not alias into harsh noise.
    private static float PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0f;
        // Runs from -1 to 0 in the step after the edge, and below from 0 to 1 in the step before
        // it. Added to a square's rising edge, both sides meet at 0 instead of jumping from -1 to
        // 1.
        if (t < dt) { t /= dt; return (float)(t + t - t * t - 1.0); }
        if (t > 1.0 - dt) { t = (t - 1.0) / dt; return (float)(t * t + t + t + 1.0); }
        return 0f;
    }

    /// <summary>A couple of milliseconds of fade at both ends, so no effect starts or stops with a click.</summary>
    internal static void FadeEdges(float[] buf, int rate)
    {
        // Half the buffer at most, so the two fades never overlap; a one-sample buffer gives n = 0
        // and is left as it is.
        int n = Math.Min(buf.Length / 2, rate / 500);
        for (int i = 0; i < n; i++)
        {
            float k = i / (float)n;
            buf[i] *= k;
            buf[buf.Length - 1 - i] *= k;
        }
    }
}
