/*
 * Render lays out a score on a grid of eighth notes: for each bar it parses the chord and adds
 * bass, pad and drums straight into the left and right buffers. The melody goes into a separate
 * mono buffer first, because its echo is computed from the dry signal. Voice and the drum methods
 * all add to what is there and take positions modulo the loop length, so the order of the parts
 * does not matter. A final peak check sets the gain handed to the clip.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Renders a <see cref="MusicLoopScore"/> into a seamless stereo loop: plucked bass, a soft lead with
/// an echo, a quiet pad and light drums. Tails past the end wrap round to the start.
/// </summary>
public static class MusicSynth
{
    private const int Rate = AudioClip.DefaultSampleRate;

    public static AudioClip Render(string name, MusicLoopScore score)
    {
        int bars = score.Chords.Length;
        double eighth = 60.0 / score.Tempo / 2.0;
        // Rounded once to whole frames, and bars and loop are multiples of it, so parts stay
        // aligned. At tempo 120 an eighth lasts 0.25 s, which is 11025 frames at 44100 Hz.
        int eighthFrames = (int)Math.Round(eighth * Rate);
        int barFrames = eighthFrames * 8;
        int total = barFrames * bars;
        var left = new float[total];
        var right = new float[total];
        var lead = new float[total];

        for (int bar = 0; bar < bars; bar++)
        {
            var chord = ParseChord(score.Chords[bar]);
            int barStart = bar * barFrames;
            // Bass: root on the beat, octave on the off-beat, root again before the next chord.
            for (int step = 0; step < 8; step++)
            {
                // For "C", whose root is 60, the eight steps are 48, 60, 48, 60, 48, 60, 48 and
                // 55: the last one is overridden below with the fifth above the low root.
                int midi = chord[0] - 12 + (step % 2 == 1 && step != 7 ? 12 : 0);
                if (step == 7) midi = chord[0] - 12 + 7;
                Voice(left, right, barStart + step * eighthFrames, eighth * 0.95, Midi(midi), Wave.Triangle, score.BassVolume, 0.005, 0.9, pan: 0f);
            }
            // Pad: the chord held for the bar, slow swell, detuned a little left and right.
            foreach (var note in chord)
            {
                // The two sides differ by about 0.4 percent, 439.12 against 440.88 Hz for A4, so
                // they drift against each other and the pad sounds wide.
                Voice(left, null, barStart, eighth * 8, Midi(note) * 0.998, Wave.Sine, score.PadVolume, 0.25, 0.3, pan: -1f);
                Voice(null, right, barStart, eighth * 8, Midi(note) * 1.002, Wave.Sine, score.PadVolume, 0.25, 0.3, pan: 1f);
            }
            // Drums: kick on 1 and 3, a soft snare on 2 and 4, hats on the off-beats.
            for (int beat = 0; beat < 4; beat++)
            {
                int at = barStart + beat * 2 * eighthFrames;
                if (beat % 2 == 0) Kick(left, right, at, score.DrumVolume);
                else Snare(left, right, at, score.DrumVolume * 0.5f, bar * 4 + beat);
                // Seeds come from the bar and beat, so hits differ from each other but a score
                // renders the same each time.
                Hat(left, right, at + eighthFrames, score.DrumVolume * 0.25f, bar * 8 + beat);
            }
        }

        // Melody with its echo.
        var steps = ParseMelody(score.Melody, bars);
        // The list index is the time slot, which is why rests and holds have entries of their own
        // even though they sound nothing.
        for (int i = 0; i < steps.Count; i++)
        {
            var (midi, lengthSteps) = steps[i];
            if (midi < 0) continue;
            int at = i * eighthFrames;
            if (lengthSteps == 0) continue;
            Voice(lead, null, at, eighth * lengthSteps * 0.92, Midi(midi), Wave.SoftSquare, score.MelodyVolume, 0.01, 0.35, pan: 0f);
        }
        int echo = score.EchoEighths * eighthFrames;
        for (int i = 0; i < total; i++)
        {
            float dry = lead[i];
            float wetL = 0, wetR = 0;
            float g = score.EchoFeedback;
            // Three repeats, each weaker by the feedback factor: 0.3 gives 0.3, 0.09 and 0.027.
            // Odd ones go right and the even one left.
            for (int k = 1; k <= 3; k++, g *= score.EchoFeedback)
            {
                // The remainder of a negative number is negative in C#, so total is added and
                // reduced again: -3 in a loop of 10 gives 7, and the echo of the loop's end is
                // heard at its start.
                int j = ((i - k * echo) % total + total) % total;
                float v = lead[j] * g;
                if ((k & 1) == 1) wetR += v; else wetL += v;
            }
            left[i] += dry * 0.9f + wetL;
            right[i] += dry * 0.8f + wetR;
        }

        float peak = 0f;
        for (int i = 0; i < total; i++) peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        // Only loud mixes are scaled down: a peak of 1.7 gives 0.5, while quiet ones keep their
        // level.
        float k2 = peak > 0.85f ? 0.85f / peak : 1f;
        return AudioClip.FromChannels(name, left, right, k2, Rate);
    }

    private enum Wave { Sine, Triangle, SoftSquare }

    private static double Midi(int note) => 440.0 * Math.Pow(2.0, (note - 69) / 12.0);

    private static void Voice(float[]? l, float[]? r, int start, double seconds, double freq, Wave wave, float volume, double attack, double decayRate, float pan)
    {
        // At least one of the two channels must be given, and both must have the same length.
        int total = (l ?? r)!.Length;
        int n = (int)(seconds * Rate) + Rate / 20; // short release tail
        int held = (int)(seconds * Rate);
        double phase = 0, step = freq / Rate;
        // Only the sign of pan counts: the far side drops to 0.6 and the near side stays at 1.
        float lg = pan > 0 ? 0.6f : 1f, rg = pan < 0 ? 0.6f : 1f;
        float lp = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            // Rises linearly during the attack, then decays exponentially from 1; attack 0 goes
            // straight to the decay, so it never divides by zero.
            double env = t < attack ? t / attack : Math.Exp(-(t - attack) * decayRate * 3.0);
            // Past the held time the level also falls linearly to zero over the extra twentieth of
            // a second, so the note does not end with a click.
            if (i > held) env *= 1.0 - (i - held) / (double)(n - held);
            phase += step;
            if (phase >= 1) phase -= 1;
            float x = wave switch
            {
                Wave.Sine => MathF.Sin((float)(phase * 2 * Math.PI)),
                Wave.Triangle => (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase),
                _ => phase < 0.3 ? 0.8f : -0.8f,
            };
            // A one-pole filter rounds the square's edges, and a sine at the same pitch
            // strengthens its fundamental.
            if (wave == Wave.SoftSquare) { lp += (x - lp) * 0.18f; x = lp + 0.3f * MathF.Sin((float)(phase * 2 * Math.PI)); }
            float v = x * (float)env * volume;
            // Wraps a tail into the start of the loop: start 95 plus 10 in a buffer of 100 writes
            // at 5.
            int j = (start + i) % total;
            if (l is not null) l[j] += v * lg;
            if (r is not null) r[j] += v * rg;
        }
    }

    private static void Kick(float[] l, float[] r, int start, float volume)
    {
        int n = Rate / 5;
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            // The pitch falls from 135 Hz towards 45 Hz. Summing f / Rate keeps the phase
            // continuous while it moves.
            double f = 45 + 90 * Math.Exp(-t * 30);
            phase += f / Rate;
            float v = (float)(Math.Sin(phase * 2 * Math.PI) * Math.Exp(-t * 14)) * volume;
            int j = (start + i) % l.Length;
            l[j] += v; r[j] += v;
        }
    }

    private static void Snare(float[] l, float[] r, int start, float volume, int seed)
    {
        var rng = new Random(7919 * (seed + 1));
        int n = Rate / 6;
        float lp = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            float noise = (float)(rng.NextDouble() * 2 - 1);
            // Averaging with the previous value dulls the noise; a 190 Hz tone that dies away
            // sooner gives the hit its body.
            lp += (noise - lp) * 0.5f;
            float tone = MathF.Sin((float)(t * 190 * 2 * Math.PI)) * 0.4f;
            float v = (lp + tone * (float)Math.Exp(-t * 30)) * (float)Math.Exp(-t * 22) * volume;
            int j = (start + i) % l.Length;
            l[j] += v * 0.9f; r[j] += v;
        }
    }

    private static void Hat(float[] l, float[] r, int start, float volume, int seed)
    {
        var rng = new Random(104729 * (seed + 1));
        int n = Rate / 25;
        float prev = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            float noise = (float)(rng.NextDouble() * 2 - 1);
            // The difference between neighbouring noise values removes the lows and leaves a
            // bright hiss.
            float hp = noise - prev;
            prev = noise;
            float v = hp * (float)Math.Exp(-t * 90) * volume;
            int j = (start + i) % l.Length;
            l[j] += v; r[j] += v * 0.7f;
        }
    }

    private static readonly Dictionary<char, int> NoteBase = new()
    {
        ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11,
    };

    /// <summary>"Am" gives A3 C4 E4; "G7" adds the minor seventh; "F#" and "Bb" take sharps and flats.</summary>
    internal static int[] ParseChord(string name)
    {
        // The name must start with a letter from A to G in either case; another letter makes the
        // lookup throw.
        int root = 57 + NoteBase[char.ToUpperInvariant(name[0])] - 9; // A3 is 57, so C3 is 48
        int i = 1;
        if (i < name.Length && name[i] == '#') { root++; i++; }
        else if (i < name.Length && name[i] == 'b') { root--; i++; }
        // Roots end up between 52 and 63: C goes from 48 to 60, while E at 52 stays.
        if (root < 52) root += 12; // keep chords around the middle of the keyboard
        bool minor = i < name.Length && name[i] == 'm';
        if (minor) i++;
        bool seventh = i < name.Length && name[i] == '7';
        var notes = new List<int> { root, root + (minor ? 3 : 4), root + 7 };
        if (seventh) notes.Add(root + 10);
        return notes.ToArray();
    }

    internal static int ParseNote(string s)
    {
        int n = NoteBase[char.ToUpperInvariant(s[0])];
        int i = 1;
        // Expects something after the letter, since the octave is required: "A4" gives 12 * 5 + 9
        // = 69, the note Midi maps to 440 Hz.
        if (s[i] == '#') { n++; i++; }
        else if (s[i] == 'b') { n--; i++; }
        int octave = int.Parse(s.AsSpan(i));
        return 12 * (octave + 1) + n;
    }

    /// <summary>Each step: a note (midi) with how many steps it lasts, -1 for rests and holds.</summary>
    private static List<(int midi, int length)> ParseMelody(string melody, int bars)
    {
        // Bar marks are treated as spaces, so timing follows the count of steps alone; a bar with
        // seven steps pulls all later ones forward by one.
        var tokens = melody.Replace("|", " ").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var steps = new List<(int, int)>();
        int last = -1;
        foreach (var tok in tokens)
        {
            if (steps.Count >= bars * 8) break;
            if (tok == "-")
            {
                // Lengthens the note at last while adding an empty step: "E5 - ." becomes (76, 2),
                // (-1, 0), (-1, 0). A rest resets last, so a hold after it extends nothing.
                if (last >= 0) steps[last] = (steps[last].Item1, steps[last].Item2 + 1);
                steps.Add((-1, 0));
            }
            else if (tok == ".") { steps.Add((-1, 0)); last = -1; }
            else { steps.Add((ParseNote(tok), 1)); last = steps.Count - 1; }
        }
        return steps;
    }
}
