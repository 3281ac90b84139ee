/*
 * Mixes the playing voices once per LateUpdate, in blocks sized by what the output asks for.
 * AudioSource.Play adds a voice through Register, and DropFinished takes it off the list after
 * each mix or skip. Mix adds each voice into its group's buffer, then carries the groups towards
 * the root, which writes _out; the listener gain and SoftClip come last. LateUpdate submits _out
 * and MixInto copies it, so its content lasts only until the next mix. With no output, Skip moves
 * the cursors by elapsed time instead.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>
/// The software mixer, run after late updates. It pulls as many frames as the world's
/// <see cref="IAudioOutput"/> wants, mixes the playing sources through the group tree and hands them
/// over. Without an output it moves the sources on by real time and drops the sound.
/// </summary>
public sealed class AudioSystem : IWorldSystem
{
    /// <summary>Most frames mixed in one frame (about 0.19 s at 44.1 kHz).</summary>
    public const int MaxFramesPerMix = 8192;

    private readonly List<AudioSource> _voices = new();
    private float[] _out = new float[2 * 1024];
    /// <summary>
    /// Time not yet skipped, in frames at the default rate; the fraction carries over so short
    /// updates do not lose time.
    /// </summary>
    private double _silentFrames;
    /// <summary>
    /// Negative until the first mix, which then starts at the listener volume instead of ramping up
    /// to it.
    /// </summary>
    private float _appliedListener = -1f;

    public int Order => 900;

    public AudioMixer Mixer { get; } = new();
    public float ListenerVolume { get; set; } = 1f;
    public bool ListenerPaused { get; set; }

    /// <summary>Sources playing or paused now.</summary>
    public int ActiveVoices => _voices.Count;

    /// <summary>Frames mixed or skipped since the start (for diagnostics and tests).</summary>
    public long FramesProcessed { get; private set; }

    public static AudioSystem Current => World.Current.GetOrAddSystem<AudioSystem>();

    internal void Register(AudioSource s)
    {
        // Replaying a listed source only rewinds it; a second entry would mix it twice per block.
        if (s.listed) return;
        s.listed = true;
        _voices.Add(s);
    }

    public void LateUpdate()
    {
        var output = World.Current.GetService<IAudioOutput>();
        if (output is null)
        {
            // No device: sources move on with real time so their lengths and loops still hold.
            _silentFrames += GameTime.UnscaledDelta * (double)AudioClip.DefaultSampleRate;
            // The cast keeps whole frames and leaves the rest in _silentFrames: 735.5 skips 735
            // and carries 0.5.
            int frames = (int)Math.Min(_silentFrames, MaxFramesPerMix * 8);
            _silentFrames -= frames;
            // A backlog still above one block after the capped skip is dropped, so a long stall is
            // not worked off over many updates. With 80000 frames due, 65536 are skipped and the
            // remaining 14464 are cleared.
            if (_silentFrames > MaxFramesPerMix) _silentFrames = 0;
            if (frames > 0) Skip(frames, AudioClip.DefaultSampleRate);
            return;
        }
        int wanted = Math.Min(output.FramesWanted, MaxFramesPerMix);
        // Nothing is mixed here, so stopped voices have to be removed explicitly or they would
        // stay listed.
        if (wanted <= 0) { DropFinished(); return; }
        int rate = output.SampleRate > 0 ? output.SampleRate : AudioClip.DefaultSampleRate;
        Mix(wanted, rate);
        output.Submit(new ReadOnlySpan<float>(_out, 0, wanted * 2), wanted);
    }

    /// <summary>Mixes <paramref name="frames"/> stereo frames into <paramref name="into"/> (used by the output path and by tests).</summary>
    public void MixInto(Span<float> into, int frames, int sampleRate)
    {
        // Each frame takes two floats, so the span's length is halved before it limits the count.
        frames = Math.Min(frames, Math.Min(MaxFramesPerMix, into.Length / 2));
        Mix(frames, sampleRate);
        new ReadOnlySpan<float>(_out, 0, frames * 2).CopyTo(into);
    }

    /// <summary>
    /// A held voice is passed over by both Mix and Skip, so its cursor stays put and it resumes
    /// where it was.
    /// </summary>
    private bool Held(AudioSource s) => ListenerPaused && !s.IgnoreListenerPause;

    private void Skip(int frames, int rate)
    {
        FramesProcessed += frames;
        for (int i = 0; i < _voices.Count; i++)
        {
            var s = _voices[i];
            if (s.state != AudioSource.State.Playing || Held(s) || s.Clip is null) continue;
            var clip = s.Clip;
            // Converts output frames to clip frames: 1000 frames at 48000 Hz with pitch 2 and a
            // 24000 Hz clip move the cursor by 1000.
            s.cursor += frames * (double)s.Pitch * clip.SampleRate / rate;
            if (s.cursor >= clip.Frames)
            {
                // The remainder keeps the overshoot, so a loop stays in time: 10500 in a clip of
                // 10000 frames becomes 500.
                if (s.Loop) s.cursor %= clip.Frames;
                else s.Stop();
            }
        }
        DropFinished();
    }

    private void DropFinished()
    {
        // Runs backwards because RemoveAt shifts the later entries down, which would make a
        // forward loop skip one.
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            var s = _voices[i];
            if (s.destroyed || s.state == AudioSource.State.Stopped || s.Clip is null)
            {
                // A voice that lost its clip while playing or paused is stopped too, so IsPlaying
                // does not stay true for a source no longer mixed.
                if (s.state != AudioSource.State.Stopped) s.Stop();
                // Must be cleared along with the removal, or Register would ignore the next Play.
                s.listed = false;
                _voices.RemoveAt(i);
            }
        }
    }

    private void Mix(int frames, int rate)
    {
        FramesProcessed += frames;
        int n = frames * 2;
        // Buffers only grow, so they can be longer than the block; only the first n floats belong
        // to it.
        if (_out.Length < n) _out = new float[n];
        var groups = Mixer.mixOrder;
        for (int g = 0; g < groups.Length; g++)
        {
            if (groups[g].buffer.Length < n) groups[g].buffer = new float[n];
            Array.Clear(groups[g].buffer, 0, n);
        }

        for (int i = 0; i < _voices.Count; i++)
        {
            var s = _voices[i];
            if (s.destroyed || s.state != AudioSource.State.Playing || Held(s) || s.Clip is null) continue;
            // A group of another mixer has a buffer that this pass neither clears nor sums, so
            // such a source goes to the master instead.
            var group = s.OutputGroup is not null && s.OutputGroup.Mixer == Mixer ? s.OutputGroup : Mixer.Master;
            MixVoice(s, group.buffer, frames, rate);
        }

        // Needs mixOrder to list children before their parent: a parent's buffer is filtered and
        // passed on once, so anything added later would be lost.
        for (int g = 0; g < groups.Length; g++)
        {
            var grp = groups[g];
            var buf = grp.buffer;
            grp.filter.Process(buf, frames, grp.LowPassHz, rate);
            float target = Decibels.ToGain(grp.VolumeDb);
            float from = grp.appliedGain < 0 ? target : grp.appliedGain;
            var dest = grp.Parent is null ? _out : grp.Parent.buffer;
            // The root replaces what _out held, which is why _out is not cleared beforehand; other
            // groups add to their parent.
            AddRamped(buf, dest, frames, from, target, replace: grp.Parent is null);
            grp.appliedGain = target;
        }

        float listener = ListenerVolume;
        float lFrom = _appliedListener < 0 ? listener : _appliedListener;
        for (int i = 0, j = 0; i < frames; i++, j += 2)
        {
            // Using i + 1 makes the last frame land on the new volume: over 4 frames from 0 to 1
            // the gains are 0.25, 0.5, 0.75 and 1.
            float g = lFrom + (listener - lFrom) * ((i + 1) / (float)frames);
            _out[j] = SoftClip(_out[j] * g);
            _out[j + 1] = SoftClip(_out[j + 1] * g);
        }
        _appliedListener = listener;
        DropFinished();
    }

    // Level changes ramp over the block so a jump in volume does not click.
    private static void AddRamped(float[] src, float[] dest, int frames, float from, float to, bool replace)
    {
        if (from == to)
        {
            if (replace) for (int j = 0; j < frames * 2; j++) dest[j] = src[j] * to;
            else for (int j = 0; j < frames * 2; j++) dest[j] += src[j] * to;
            return;
        }
        float step = (to - from) / frames;
        float g = from;
        for (int i = 0, j = 0; i < frames; i++, j += 2)
        {
            g += step;
            if (replace) { dest[j] = src[j] * g; dest[j + 1] = src[j + 1] * g; }
            else { dest[j] += src[j] * g; dest[j + 1] += src[j + 1] * g; }
        }
    }

    private static void MixVoice(AudioSource s, float[] dest, int frames, int rate)
    {
        var clip = s.Clip!;
        var data = clip.Pcm;
        int clipFrames = clip.Frames;
        bool stereo = clip.Channels == 2;
        // Clip frames to advance per output frame, covering both pitch and the difference in
        // sample rate.
        double step = s.Pitch * (double)clip.SampleRate / rate;
        float target = s.Mute ? 0f : s.Volume;
        // Play resets appliedGain to -1, so a fresh start begins at full target level; later
        // changes ramp from the previous block's gain.
        float gain = s.appliedGain < 0 ? target : s.appliedGain;
        float gStep = (target - gain) / frames;
        double pos = s.cursor;
        for (int i = 0, j = 0; i < frames; i++, j += 2)
        {
            int i0 = (int)pos;
            float frac = (float)(pos - i0);
            int i1 = i0 + 1;
            // The last frame blends into the first when looping and into itself otherwise, so the
            // read never passes the end of the clip.
            if (i1 >= clipFrames) i1 = s.Loop ? 0 : i0;
            gain += gStep;
            float l, r;
            if (stereo)
            {
                float l0 = data[i0 * 2], r0 = data[i0 * 2 + 1];
                l = (l0 + (data[i1 * 2] - l0) * frac) * AudioClip.Step;
                r = (r0 + (data[i1 * 2 + 1] - r0) * frac) * AudioClip.Step;
            }
            else
            {
                float m0 = data[i0];
                l = r = (m0 + (data[i1] - m0) * frac) * AudioClip.Step;
            }
            dest[j] += l * gain;
            dest[j + 1] += r * gain;
            pos += step;
            if (pos >= clipFrames)
            {
                // Subtracts whole clip lengths, since a very short clip can be passed more than
                // once in a step. Without loop, returning here keeps the cursor at the 0 set by
                // Stop, and the rest of the block gets nothing from this voice.
                if (s.Loop) pos -= clipFrames * Math.Floor(pos / clipFrames);
                else { s.Stop(); s.appliedGain = -1f; return; }
            }
        }
        s.cursor = pos;
        s.appliedGain = target;
    }

    // Transparent below 0.8, then bends smoothly towards 1 instead of clipping hard.
    private static float SoftClip(float x)
    {
        float a = MathF.Abs(x);
        if (a <= 0.8f) return x;
        // The excess is measured in units of the 0.2 headroom: an input of 1.0 gives over = 1 and
        // an output of 0.9, and 1.2 gives about 0.93.
        float over = (a - 0.8f) / 0.2f;
        float y = 0.8f + 0.2f * (over / (1f + over));
        return x < 0 ? -y : y;
    }
}
