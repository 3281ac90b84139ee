/*
 * Plays generated clips through the audio system in a headless host and checks timing, levels,
 * filtering and the life of voices. Tests that measure sound register a CaptureOutput as the
 * world's IAudioOutput before playing, then step the host and read the collected samples. The
 * others run without an output and watch only the state of the sources. Tests that use Source
 * create the host first, since the source lives on an object in its world.
 */
namespace Vornsted.Gantrex.Engine.Tests.Audio;

public class AudioTests
{
    /// <summary>
    /// Collects what the mixer submits instead of playing it. Samples keeps growing until a test
    /// clears it, which is how a later measurement is kept apart from an earlier one.
    /// </summary>
    private sealed class CaptureOutput : IAudioOutput
    {
        public int SampleRate => 44100;
        /// <summary>
        /// 44100 / 735 = 60, so one request is a sixtieth of a second of sound.
        /// </summary>
        public int FramesWanted { get; set; } = 735;
        public readonly List<float> Samples = new();
        public void Submit(ReadOnlySpan<float> interleaved, int frames)
        {
            // The output is stereo, left and right in turn, so a frame is two floats. The span is
            // copied because it may not be kept after the call.
            Assert.Equal(frames * 2, interleaved.Length);
            Samples.AddRange(interleaved.ToArray());
        }
        /// <summary>
        /// Frames are doubled into samples for the skip. With nothing left to measure the peak is 0
        /// instead of an exception.
        /// </summary>
        public float Peak(int skipFrames = 0) => Samples.Skip(skipFrames * 2).Select(MathF.Abs).DefaultIfEmpty().Max();
        public float Rms(int skipFrames = 0)
        {
            var s = Samples.Skip(skipFrames * 2).ToArray();
            return s.Length == 0 ? 0f : MathF.Sqrt(s.Sum(x => x * x) / s.Length);
        }
    }

    /// <summary>
    /// A flat mono level, so that an output sample is simply the product of the gains on its way.
    /// </summary>
    private static AudioClip Constant(float value, float seconds) =>
        new("dc", Enumerable.Repeat(value, (int)(seconds * 44100)).ToArray());

    /// <summary>
    /// A sine of amplitude 0.5 has an rms of about 0.354, the figure behind the 0.3 limits in the
    /// low-pass test.
    /// </summary>
    private static AudioClip Tone(float hz, float seconds, float amp = 0.5f) =>
        new($"tone{hz}", Enumerable.Range(0, (int)(seconds * 44100)).Select(i => amp * MathF.Sin(2 * MathF.PI * hz * i / 44100f)).ToArray());

    private static AudioSource Source(AudioClip clip)
    {
        var s = new GameObject("speaker").AddComponent<AudioSource>();
        s.Clip = clip;
        return s;
    }

    [Fact]
    public void A_clip_keeps_its_samples_to_a_hair_including_peaks_over_full_scale()
    {
        // Peaks survive up to 2 either way, 3 is cut to 2, and NaN becomes silence. Eight samples
        // in two channels make four frames.
        var clip = new AudioClip("peaks", new[] { 0f, 0.25f, -0.731f, 1.5f, -1.9f, 3f, -3f, float.NaN }, channels: 2);
        var back = clip.Samples;
        float[] expected = { 0f, 0.25f, -0.731f, 1.5f, -1.9f, 2f, -2f, 0f };
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], back[i], 3);
        Assert.Equal(4, clip.Frames);
    }

    [Fact]
    public void WithoutAnOutputSourcesStillEndOnTimeAndLoopsGoOn()
    {
        using var host = new HeadlessHost();
        var once = Source(Constant(0.5f, 0.5f));
        var looped = Source(Constant(0.5f, 0.5f));
        looped.Loop = true;
        once.Play();
        looped.Play();
        host.Step(27, 1f / 60f);   // 0.45 s
        Assert.True(once.IsPlaying);
        host.Step(6, 1f / 60f);    // 0.55 s
        Assert.False(once.IsPlaying);
        Assert.True(looped.IsPlaying);
        // One more second brings the total to 1.55 s. The loop has wrapped three times, so its
        // time must be back within the half-second clip.
        host.Step(60, 1f / 60f);
        Assert.True(looped.IsPlaying);
        Assert.InRange(looped.Time, 0.0f, 0.5f);
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void VolumeIsClampedToTheUnitRange(float asked, float kept)
    {
        using var host = new HeadlessHost();
        var s = Source(Constant(0.1f, 1f));
        s.Volume = asked;
        Assert.Equal(kept, s.Volume);
    }

    [Fact]
    public void GroupLevelsInDecibelsScaleTheMixAndTheListenerVolumeMutesIt()
    {
        using var host = new HeadlessHost();
        var output = new CaptureOutput();
        host.World.SetService<IAudioOutput>(output);
        var mixer = AudioMixer.Current;
        var sfx = mixer.AddGroup("Sfx");
        mixer.ExposeVolume("SfxVolume", sfx);
        // -6.0206 dB is 10^(-6.0206 / 20) = 0.5, the half gain used below. SetFloat reports a name
        // that was not exposed by returning false.
        Assert.True(mixer.SetFloat("SfxVolume", -6.0206f));
        Assert.False(mixer.SetFloat("NoSuchVolume", 0f));
        Assert.True(mixer.GetFloat("SfxVolume", out var db));
        Assert.Equal(-6.0206f, db, 3);

        var s = Source(Constant(0.4f, 2f));
        s.OutputGroup = sfx;
        s.Volume = 0.5f;
        s.Play();
        host.Step(3);
        Assert.Equal(0.1f, output.Samples[^1], 3); // 0.4 x 0.5 x half gain

        AudioListener.Volume = 0f;
        // Two steps let the mute take hold before the samples are cleared; what follows must then
        // be exactly zero. The source plays on, because muting is not pausing.
        host.Step(2);
        output.Samples.Clear();
        host.Step(2);
        Assert.Equal(0f, output.Peak());
        Assert.True(s.IsPlaying);
    }

    [Fact]
    public void ListenerPauseHoldsSourcesWhereTheyAre()
    {
        using var host = new HeadlessHost();
        var s = Source(Constant(0.2f, 1f));
        s.Play();
        host.Step(6);
        float at = s.Time;
        AudioListener.Pause = true;
        // 120 steps are far longer than the one-second clip, so a source that was not held would
        // have ended.
        host.Step(120);
        Assert.Equal(at, s.Time);
        Assert.True(s.IsPlaying);
        AudioListener.Pause = false;
        host.Step(6);
        Assert.True(s.Time > at);
    }

    [Fact]
    public void LowPassMufflesHighTonesAndLetsLowOnesThrough()
    {
        using var host = new HeadlessHost();
        var output = new CaptureOutput();
        host.World.SetService<IAudioOutput>(output);
        var mixer = AudioMixer.Current;
        mixer.ExposeLowPass("lowpass", mixer.Master);
        mixer.SetFloat("lowpass", 300f);

        var high = Source(Tone(6000f, 2f));
        high.Play();
        host.Step(20);
        // The first five steps are skipped so that the filter's settling at the start of the tone
        // is not measured.
        float highRms = output.Rms(skipFrames: 735 * 5);
        high.Stop();
        output.Samples.Clear();

        var low = Source(Tone(80f, 2f));
        low.Play();
        host.Step(20);
        float lowRms = output.Rms(skipFrames: 735 * 5);
        Assert.True(lowRms > 0.3f, $"low tone rms {lowRms}");
        // 6000 Hz is 20 times the cutoff, where a simple one-pole filter would cut only about
        // twentyfold; a factor of 50 needs a steeper one.
        Assert.True(highRms < lowRms / 50f, $"high {highRms} vs low {lowRms}");

        // Close to half the sample rate, so the filter is practically open and the same high tone
        // must come through again.
        mixer.SetFloat("lowpass", 22000f);
        low.Stop();
        output.Samples.Clear();
        high.Play();
        host.Step(10);
        Assert.True(output.Rms(735 * 3) > 0.3f);
    }

    [Fact]
    public void LoudMixesBendBelowFullScaleInsteadOfClipping()
    {
        using var host = new HeadlessHost();
        var output = new CaptureOutput();
        host.World.SetService<IAudioOutput>(output);
        // Six sources of 0.9 sum to 5.4. The peak must stay near full scale yet not pass 1.
        for (int i = 0; i < 6; i++) Source(Constant(0.9f, 1f)).Play();
        host.Step(3);
        float peak = output.Peak();
        Assert.InRange(peak, 0.95f, 1f);
    }

    [Fact]
    public void StereoClipsKeepTheirSidesAndPitchChangesTheSpeed()
    {
        using var host = new HeadlessHost();
        var output = new CaptureOutput();
        host.World.SetService<IAudioOutput>(output);
        var data = new float[44100 * 2];
        for (int i = 0; i < 44100; i++) { data[2 * i] = 0.5f; data[2 * i + 1] = -0.25f; }
        var s = Source(new AudioClip("stereo", data, 2));
        s.Pitch = 2f;
        s.Play();
        host.Step(1);
        // The last two samples are the left and right of the final frame. Both keep their level at
        // double pitch, so speed changes neither side nor volume.
        Assert.Equal(0.5f, output.Samples[^2], 4);
        Assert.Equal(-0.25f, output.Samples[^1], 4);
        host.Step(29); // 30 frames of 735 at double speed: the 1 s clip has ended
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void DisablingOrDestroyingASourceStopsIt()
    {
        using var host = new HeadlessHost();
        // Five-second clips cannot run out within the four steps, so only disabling and destroying
        // can have stopped them.
        var a = Source(Constant(0.2f, 5f));
        var b = Source(Constant(0.2f, 5f));
        a.Play(); b.Play();
        host.Step(2);
        a.GameObject.SetActive(false);
        EngineObject.Destroy(b.GameObject);
        host.Step(2);
        Assert.False(a.IsPlaying);
        Assert.False(b.IsPlaying);
        Assert.Equal(0, AudioSystem.Current.ActiveVoices);
    }

    [Fact]
    public void LibraryMakesEachClipOnceAndReportsUnknownNames()
    {
        int made = 0;
        // The factory counts its runs: Register must not call it, and the second Get must return
        // the stored clip.
        ClipLibrary.Register("test_blip", () => { made++; return SfxSynth.Make("test_blip", new SfxParams { Frequency = 880, Sustain = 0.05f, Decay = 0.05f }); });
        var a = ClipLibrary.Get("test_blip");
        var b = ClipLibrary.Get("test_blip");
        Assert.Same(a, b);
        Assert.Equal(1, made);
        Assert.Null(ClipLibrary.Get("no_such_clip"));
        // Sustain and decay of 0.05 s each give about 0.1 s.
        Assert.InRange(a!.Length, 0.09f, 0.12f);
    }
}
