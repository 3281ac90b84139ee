/*
 * Loads the software mixer with eight looping voices, one stereo music clip and seven copies of a
 * synthesised effect, split over two groups under a low-passed master. The device throws the
 * samples away, so the cost measured is that of mixing and not of playback.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Cases;

/// <summary>The software mixer feeding a device at 60 frames a second: music, seven effects, a low-pass.</summary>
public sealed class AudioMixCase : IBenchCase
{
    public string Name => "mixer: 8 voices + low-pass";

    private sealed class NullDevice : IAudioOutput
    {
        public int SampleRate => 44100;
        /// <summary>
        /// 44100 samples a second over 60 frames a second is 735 for each frame.
        /// </summary>
        public int FramesWanted => 735;
        public void Submit(ReadOnlySpan<float> interleaved, int frames) { }
    }

    public void Build(HeadlessHost host)
    {
        host.World.SetService<IAudioOutput>(new NullDevice());
        var mixer = AudioMixer.Current;
        var music = mixer.AddGroup("Music");
        var sfx = mixer.AddGroup("Sfx");
        mixer.ExposeLowPass("lowpass", mixer.Master);
        mixer.SetFloat("lowpass", 800f);
        // Four seconds of interleaved stereo, 352,800 floats.
        var stereo = new float[44100 * 2 * 4];
        for (int i = 0; i < stereo.Length; i++) stereo[i] = MathF.Sin(i * 0.01f) * 0.2f;
        var loop = new AudioClip("loop", stereo, 2);
        var blip = SfxSynth.Make("blip", new SfxParams { Frequency = 660, Sustain = 0.5f, Decay = 0.5f });
        var go = new GameObject("speakers");
        for (int i = 0; i < 8; i++)
        {
            var s = go.AddComponent<AudioSource>();
            s.Clip = i == 0 ? loop : blip;
            s.OutputGroup = i == 0 ? music : sfx;
            s.Loop = true;
            // Pitches run from 1 to 1.35, so no two voices step through their clips at the same
            // rate.
            s.Pitch = 1f + i * 0.05f;
            s.Volume = 0.5f;
            s.Play();
        }
    }
}
