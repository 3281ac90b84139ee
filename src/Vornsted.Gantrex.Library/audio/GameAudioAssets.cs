/*
 * Defines the game's audio in code: tables that map each name to a function that synthesises its
 * clip, and the names and layout of the mixer. SoundPlayer and MusicPlayer call RegisterClips when
 * they are created, then fetch clips from ClipLibrary by name. Their default lists of known names
 * are the keys of Effects and Music, so an entry added here becomes known to them as well.
 * ConfigureMixer builds the groups and parameters that AudioMixerController later addresses
 * through the constants. Effects with repeated or similar parts go through the private helpers,
 * which turn a few numbers into voices for SfxSynth.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Audio;

/// <summary>
/// The game's sound assets: one synthesised clip per sound name the game plays, the music loops, and
/// the mixer layout (Master with Music, Sfx and SfxConst, their exposed levels and the low-pass).
/// </summary>
public static class GameAudioAssets
{
    /// <summary>
    /// Serves as the key in Music and as the name given to the rendered clip, so both stay equal
    /// when it changes. MusicPlayer compares requests with the keys, and any other name leaves its
    /// source without a clip and logs a warning.
    /// </summary>
    public const string MainMusic = "main_theme";

    public const string MasterGroup = "Master";
    /// <summary>
    /// The group names are used twice: ConfigureMixer creates groups under them and
    /// AudioMixerController.GetMixerGroup looks them up. A lookup that finds nothing falls back to
    /// the master group, so a mismatch would not fail but would put the sound beyond the reach of
    /// its own volume.
    /// </summary>
    public const string MusicGroup = "Music";
    public const string SfxGroup = "Sfx";
    public const string SfxConstGroup = "SfxConst";

    /// <summary>
    /// The level parameters hold decibels: AudioMixerController fades them to -80 to mute and uses
    /// 0 when no volume is saved. It also keys its running fades by these strings, so two
    /// parameters with the same text would stop each other's fades.
    /// </summary>
    public const string MasterLevel = "masterLvl";
    public const string MusicLevel = "musicLvl";
    public const string SfxLevel = "sfxLvl";
    /// <summary>
    /// Takes its start value from the same saved preference as sfxLvl, but as a parameter of its
    /// own it can be muted or faded while the other effects stay as they are.
    /// </summary>
    public const string SfxConstLevel = "sfxconstLvl";
    /// <summary>
    /// Holds a cutoff frequency in hertz, not decibels; AudioMixerController sweeps it between 300
    /// and 22000.
    /// </summary>
    public const string LowPass = "lowpass";

    /// <summary>Every effect name with its generator.</summary>
    public static IReadOnlyDictionary<string, Func<AudioClip>> Effects { get; } = new Dictionary<string, Func<AudioClip>>
    {
        ["barrel_drop"] = () => SfxSynth.Make("barrel_drop",
            new SfxParams { Wave = SfxWave.Sine, Frequency = 110, Slide = -2.5f, Sustain = 0.04f, Decay = 0.35f, DecayCurve = 2f, Volume = 0.9f },
            new SfxParams { Wave = SfxWave.Noise, Frequency = 900, Sustain = 0.02f, Decay = 0.15f, DecayCurve = 2f, LowPass = 1500, Volume = 0.5f, Seed = 11 },
            new SfxParams { Wave = SfxWave.Square, Frequency = 330, Duty = 0.3f, Sustain = 0.01f, Decay = 0.3f, DecayCurve = 3f, LowPass = 2500, Volume = 0.18f, Offset = 0.03f },
            new SfxParams { Wave = SfxWave.Sine, Frequency = 90, Slide = -1.5f, Sustain = 0.03f, Decay = 0.25f, DecayCurve = 2f, Volume = 0.5f, Offset = 0.16f }),

        ["button_click"] = () => SfxSynth.Make("button_click",
            new SfxParams { Wave = SfxWave.Square, Frequency = 1400, Slide = -3f, Duty = 0.35f, Sustain = 0.008f, Decay = 0.035f, DecayCurve = 2f, LowPass = 6000, Volume = 0.5f },
            new SfxParams { Wave = SfxWave.Noise, Frequency = 8000, Sustain = 0.003f, Decay = 0.012f, Volume = 0.25f, Seed = 3 }),

        ["click"] = () => SfxSynth.Make("click",
            new SfxParams { Wave = SfxWave.Sine, Frequency = 1900, Slide = -2f, Sustain = 0.005f, Decay = 0.04f, DecayCurve = 2f, Volume = 0.6f },
            new SfxParams { Wave = SfxWave.Noise, Frequency = 9000, Sustain = 0.002f, Decay = 0.01f, Volume = 0.2f, Seed = 5 }),

        ["buy"] = () => SfxSynth.Make("buy",
            new SfxParams { Wave = SfxWave.Square, Frequency = 1046.5f, Duty = 0.25f, Sustain = 0.06f, Decay = 0.12f, ArpeggioFactor = 1.5f, ArpeggioTime = 0.07f, LowPass = 5000, Volume = 0.35f },
            new SfxParams { Wave = SfxWave.Sine, Frequency = 2093f, Sustain = 0.05f, Decay = 0.3f, DecayCurve = 2f, Volume = 0.25f, Offset = 0.07f },
            new SfxParams { Wave = SfxWave.Noise, Frequency = 6000, Sustain = 0.01f, Decay = 0.05f, HighPass = 3000, Volume = 0.2f, Seed = 7 }),

        ["money_up"] = () => SfxSynth.Make("money_up",
            new SfxParams { Wave = SfxWave.Square, Frequency = 987.8f, Duty = 0.5f, Sustain = 0.07f, Decay = 0.25f, DecayCurve = 1.5f, ArpeggioFactor = 1.3348f, ArpeggioTime = 0.07f, LowPass = 6000, Volume = 0.35f },
            new SfxParams { Wave = SfxWave.Square, Frequency = 1318.5f, Duty = 0.5f, Sustain = 0.05f, Decay = 0.2f, DecayCurve = 1.5f, ArpeggioFactor = 1.3348f, ArpeggioTime = 0.06f, LowPass = 6000, Volume = 0.2f, Offset = 0.12f }),

        ["diamond"] = () => SfxSynth.Make("diamond",
            new SfxParams { Wave = SfxWave.Sine, Frequency = 1568f, Sustain = 0.04f, Decay = 0.3f, DecayCurve = 2f, ArpeggioFactor = 1.26f, ArpeggioTime = 0.05f, ArpeggioRepeat = true, VibratoDepth = 0.01f, VibratoRate = 18, Volume = 0.45f },
            new SfxParams { Wave = SfxWave.Triangle, Frequency = 3136f, Sustain = 0.02f, Decay = 0.35f, DecayCurve = 2.5f, Volume = 0.2f, Offset = 0.06f },
            new SfxParams { Wave = SfxWave.Sine, Frequency = 2637f, Sustain = 0.02f, Decay = 0.3f, DecayCurve = 2.5f, Volume = 0.2f, Offset = 0.14f }),

        ["drop"] = () => SfxSynth.Make("drop",
            new SfxParams { Wave = SfxWave.Sine, Frequency = 320, Slide = 5f, Attack = 0.005f, Sustain = 0.03f, Decay = 0.09f, DecayCurve = 1.5f, Volume = 0.7f },
            new SfxParams { Wave = SfxWave.Sine, Frequency = 700, Slide = 3f, Sustain = 0.01f, Decay = 0.06f, Volume = 0.2f, Offset = 0.05f }),

        ["drop_box"] = () => SfxSynth.Make("drop_box",
            new SfxParams { Wave = SfxWave.Sine, Frequency = 150, Slide = -2f, Sustain = 0.02f, Decay = 0.22f, DecayCurve = 2f, Volume = 0.8f },
            new SfxParams { Wave = SfxWave.Noise, Frequency = 2500, Sustain = 0.01f, Decay = 0.12f, DecayCurve = 2f, LowPass = 2500, Volume = 0.45f, Seed = 13 },
            new SfxParams { Wave = SfxWave.Square, Frequency = 220, Duty = 0.2f, Sustain = 0.01f, Decay = 0.1f, LowPass = 1800, Volume = 0.2f, Offset = 0.1f }),

        ["open_box"] = () => SfxSynth.Make("open_box",
            new SfxParams { Wave = SfxWave.Saw, Frequency = 180, Slide = 0.8f, VibratoDepth = 0.08f, VibratoRate = 22, Attack = 0.02f, Sustain = 0.15f, Decay = 0.08f, LowPass = 1400, Volume = 0.25f },
            new SfxParams { Wave = SfxWave.Noise, Frequency = 3000, Sustain = 0.01f, Decay = 0.08f, LowPass = 3000, Volume = 0.35f, Offset = 0.22f, Seed = 17 },
            new SfxParams { Wave = SfxWave.Square, Frequency = 784f, Duty = 0.25f, Sustain = 0.25f, Decay = 0.35f, ArpeggioFactor = 1.2599f, ArpeggioTime = 0.06f, ArpeggioRepeat = true, LowPass = 5000, Volume = 0.25f, Offset = 0.25f },
            new SfxParams { Wave = SfxWave.Sine, Frequency = 2349f, Sustain = 0.1f, Decay = 0.4f, DecayCurve = 2f, Volume = 0.15f, Offset = 0.45f }),

        ["dialog_open"] = () => SfxSynth.Make("dialog_open",
            new SfxParams { Wave = SfxWave.Sine, Frequency = 380, Slide = 6f, Attack = 0.01f, Sustain = 0.05f, Decay = 0.08f, Volume = 0.45f },
            new SfxParams { Wave = SfxWave.Noise, Frequency = 5000, Attack = 0.03f, Sustain = 0.04f, Decay = 0.07f, LowPass = 4000, HighPass = 1200, Volume = 0.15f, Seed = 19 }),

        ["dialog_close"] = () => SfxSynth.Make("dialog_close",
            new SfxParams { Wave = SfxWave.Sine, Frequency = 900, Slide = -6f, Attack = 0.005f, Sustain = 0.04f, Decay = 0.09f, Volume = 0.45f },
            new SfxParams { Wave = SfxWave.Noise, Frequency = 4000, Attack = 0.02f, Sustain = 0.03f, Decay = 0.08f, LowPass = 3000, HighPass = 900, Volume = 0.12f, Seed = 23 }),

        ["pump"] = () => SfxSynth.Make("pump",
            new SfxParams { Wave = SfxWave.Noise, Frequency = 1200, Attack = 0.04f, Sustain = 0.08f, Decay = 0.15f, LowPass = 700, Volume = 0.6f, Seed = 29 },
            new SfxParams { Wave = SfxWave.Sine, Frequency = 95, Slide = -1f, Sustain = 0.03f, Decay = 0.12f, DecayCurve = 2f, Volume = 0.55f, Offset = 0.12f },
            new SfxParams { Wave = SfxWave.Square, Frequency = 160, Duty = 0.2f, Sustain = 0.01f, Decay = 0.06f, LowPass = 1200, Volume = 0.15f, Offset = 0.13f }),

        ["win"] = () => SfxSynth.Make("win",
            Note(SfxWave.Square, 523.25f, 0.00f, 0.09f), Note(SfxWave.Square, 659.25f, 0.09f, 0.09f),
            Note(SfxWave.Square, 783.99f, 0.18f, 0.09f), Note(SfxWave.Square, 1046.5f, 0.27f, 0.3f),
            new SfxParams { Wave = SfxWave.Sine, Frequency = 2093f, Sustain = 0.05f, Decay = 0.4f, DecayCurve = 2f, VibratoDepth = 0.01f, VibratoRate = 12, Volume = 0.15f, Offset = 0.27f }),

        ["casino_victory"] = () => SfxSynth.Make("casino_victory",
            Note(SfxWave.Square, 392f, 0.00f, 0.1f), Note(SfxWave.Square, 523.25f, 0.1f, 0.1f),
            Note(SfxWave.Square, 659.25f, 0.2f, 0.1f), Note(SfxWave.Square, 783.99f, 0.3f, 0.1f),
            Note(SfxWave.Square, 659.25f, 0.4f, 0.08f), Note(SfxWave.Square, 1046.5f, 0.48f, 0.5f, vibrato: 0.012f),
            new SfxParams { Wave = SfxWave.Triangle, Frequency = 261.63f, Sustain = 0.5f, Decay = 0.4f, Volume = 0.3f, Offset = 0.48f }),

        ["casino_loss"] = () => SfxSynth.Make("casino_loss",
            new SfxParams { Wave = SfxWave.Saw, Frequency = 392, Slide = -0.35f, VibratoDepth = 0.03f, VibratoRate = 5, Sustain = 0.25f, Decay = 0.1f, LowPass = 1800, Volume = 0.35f },
            new SfxParams { Wave = SfxWave.Saw, Frequency = 370, Slide = -0.35f, VibratoDepth = 0.03f, VibratoRate = 5, Sustain = 0.25f, Decay = 0.1f, LowPass = 1800, Volume = 0.35f, Offset = 0.35f },
            new SfxParams { Wave = SfxWave.Saw, Frequency = 349, Slide = -0.5f, VibratoDepth = 0.04f, VibratoRate = 6, Sustain = 0.5f, Decay = 0.4f, LowPass = 1500, Volume = 0.35f, Offset = 0.7f }),

        ["casino_roulette_process"] = () => Ticks("casino_roulette_process", 6.0f, startRate: 16f, endRate: 5f, pitch: 2600f, rolling: true),

        ["casino_roulette_finish"] = () => SfxSynth.Make("casino_roulette_finish",
            Tick(0.00f, 2400, 0.5f), Tick(0.14f, 2300, 0.4f), Tick(0.32f, 2200, 0.35f), Tick(0.55f, 2100, 0.3f),
            new SfxParams { Wave = SfxWave.Sine, Frequency = 1318.5f, Sustain = 0.02f, Decay = 0.5f, DecayCurve = 2f, Volume = 0.3f, Offset = 0.6f }),

        ["fortune_2"] = () => Ticks("fortune_2", 5.5f, startRate: 22f, endRate: 2.5f, pitch: 1500f, rolling: false),

        ["mine_crash"] = () => SfxSynth.Make("mine_crash",
            new SfxParams { Wave = SfxWave.Noise, Frequency = 2200, Sustain = 0.05f, Decay = 0.45f, DecayCurve = 1.8f, LowPass = 1800, Volume = 0.7f, Seed = 31 },
            new SfxParams { Wave = SfxWave.Noise, Frequency = 600, Sustain = 0.02f, Decay = 0.3f, LowPass = 600, Volume = 0.5f, Offset = 0.05f, Seed = 37 },
            new SfxParams { Wave = SfxWave.Sine, Frequency = 80, Slide = -1f, Sustain = 0.02f, Decay = 0.25f, Volume = 0.5f }),

        ["mine_weapon_pick"] = () => SfxSynth.Make("mine_weapon_pick",
            new SfxParams { Wave = SfxWave.Square, Frequency = 1250, Duty = 0.3f, Sustain = 0.005f, Decay = 0.12f, DecayCurve = 3f, LowPass = 5000, Volume = 0.35f },
            new SfxParams { Wave = SfxWave.Sine, Frequency = 2650, Sustain = 0.005f, Decay = 0.2f, DecayCurve = 3f, Volume = 0.25f },
            new SfxParams { Wave = SfxWave.Noise, Frequency = 3500, Sustain = 0.01f, Decay = 0.1f, LowPass = 3500, Volume = 0.45f, Seed = 41 }),

        ["mine_weapon_small_dynamite"] = () => Explosion("mine_weapon_small_dynamite", 0.55f, 1.0f, 43),
        ["mine_weapon_bomb"] = () => Explosion("mine_weapon_bomb", 0.8f, 1.2f, 47),
        ["mine_weapon_big_dynamite"] = () => Explosion("mine_weapon_big_dynamite", 1.3f, 1.5f, 53),
    };

    /// <summary>Music loops by name.</summary>
    public static IReadOnlyDictionary<string, Func<AudioClip>> Music { get; } = new Dictionary<string, Func<AudioClip>>
    {
        [MainMusic] = () => MusicSynth.Render(MainMusic, new MusicLoopScore
        {
            Tempo = 112,
            Chords = ["C", "G", "Am", "F", "C", "G", "F", "G"],
            Melody =
                "E5 - G5 - A5 G5 E5 - | D5 - - B4 D5 - G5 - | C5 - E5 - A5 - G5 E5 | F5 - E5 - C5 - . . |" +
                "E5 - G5 - C6 - B5 A5 | G5 - D5 - G5 - A5 B5 | C6 - A5 - F5 - A5 G5 | G5 - - - D5 - B4 - ",
        }),
    };

    /// <summary>Registers every clip with the engine's library (lazily made; call once at start-up).</summary>
    public static void RegisterClips()
    {
        // Only the generator is handed over here, so no synthesis runs in this loop. Both players
        // call this method, so every name is offered more than once and the call has to tolerate
        // names that are already there.
        foreach (var (name, make) in Effects) ClipLibrary.TryRegister(name, make);
        // Music shares one library with the effects and is fetched by name alone, so a loop must
        // not take the name of an effect.
        foreach (var (name, make) in Music) ClipLibrary.TryRegister(name, make);
    }

    /// <summary>Builds the mixer groups and exposes their parameters (idempotent).</summary>
    public static void ConfigureMixer(AudioMixer mixer)
    {
        // The groups come first because the parameters below are bound to the returned objects.
        // AudioMixerController runs this in OnCreate and again in OnFirstFrame, there just before
        // it sets the saved levels, so a step added here must stand being repeated.
        var music = mixer.AddGroup(MusicGroup);
        var sfx = mixer.AddGroup(SfxGroup);
        var sfxConst = mixer.AddGroup(SfxConstGroup);
        // Master is not created here, since the mixer already has it. It also receives sounds
        // whose group is NONE or MASTER, so this level is the one that acts on them.
        mixer.ExposeVolume(MasterLevel, mixer.Master);
        mixer.ExposeVolume(MusicLevel, music);
        mixer.ExposeVolume(SfxLevel, sfx);
        mixer.ExposeVolume(SfxConstLevel, sfxConst);
        // Bound to the master group rather than to one of the three others, so that a sweep
        // muffles music and effects together.
        mixer.ExposeLowPass(LowPass, mixer.Master);
    }

    /// <summary>
    /// One melody note starting at the given second. Sustain and decay together outlast the nominal
    /// length, so notes overlap instead of leaving gaps: a length of 0.09 gives 0.054 + 0.122 =
    /// 0.176 s, while the next note of "win" starts after 0.09 s. The vibrato rate is fixed, but
    /// with the default depth of 0 it bends nothing; the last note of "casino_victory" passes
    /// 0.012.
    /// </summary>
    private static SfxParams Note(SfxWave wave, float hz, float at, float length, float vibrato = 0f) => new()
    {
        Wave = wave, Frequency = hz, Duty = 0.25f, Sustain = length * 0.6f, Decay = length * 0.8f + 0.05f,
        VibratoDepth = vibrato, VibratoRate = 7, LowPass = 4500, Volume = 0.3f, Offset = at,
    };

    /// <summary>
    /// One short click starting at the given second. Sustain and decay add up to 0.028 s, so even
    /// at 22 clicks per second, about 0.045 s apart, one has died away before the next begins.
    /// </summary>
    private static SfxParams Tick(float at, float hz, float volume) => new()
    {
        Wave = SfxWave.Square, Frequency = hz, Duty = 0.4f, Sustain = 0.003f, Decay = 0.025f, DecayCurve = 2f,
        LowPass = 7000, Volume = volume, Offset = at,
    };

    /// <summary>Clicks whose rate slows from <paramref name="startRate"/> to <paramref name="endRate"/> per second (a turning wheel or a rolling ball).</summary>
    private static AudioClip Ticks(string name, float seconds, float startRate, float endRate, float pitch, bool rolling)
    {
        // Gathered in a list because the number of clicks follows from the rates and is not known
        // beforehand.
        var voices = new List<SfxParams>();
        float t = 0f;
        int i = 0;
        // No click starts in the last 0.05 s, which leaves room for the 0.028 s of sustain and
        // decay within the requested time. It also keeps the progress k below 1.
        while (t < seconds - 0.05f)
        {
            float k = t / seconds;
            // The rate changes linearly with elapsed time, not with the click count. For the
            // roulette sound (6 s, 16 to 5) it is 16 at the start and 10.5 after 3 s. Both rates
            // should be positive: the step below is the inverse of this value, and a negative one
            // would move time backwards.
            float rate = startRate + (endRate - startRate) * k;
            // The pitch cycles through three steps, so that successive clicks differ: a base of
            // 2600 gives 2600, 2704 and 2808 Hz, then 2600 again. The volume falls from 0.45
            // towards 0.30 as the run slows.
            voices.Add(Tick(t, pitch * (1f + 0.04f * (i % 3)), 0.45f - 0.15f * k));
            // Advances by one period of the current rate, so the gaps widen by themselves. At 16
            // per second the second click comes at 0.0625 s; there the rate is about 15.9, which
            // puts the third near 0.1255 s.
            t += 1f / rate;
            i++;
        }
        // Adds a bed of filtered noise under the clicks. Attack 0.3, sustain and decay 1 fill the
        // whole time: for 6 s the sustain is 4.7, and 0.3 + 4.7 + 1 = 6. The time must therefore
        // be more than 1.3 s when rolling is set, or the sustain would not be positive.
        if (rolling)
            voices.Add(new SfxParams { Wave = SfxWave.Noise, Frequency = 1800, Attack = 0.3f, Sustain = seconds - 1.3f, Decay = 1f, LowPass = 900, HighPass = 200, Volume = 0.2f, Seed = 59 });
        // All clicks end up in a single clip, so one source plays the whole run and stopping that
        // source silences it at once.
        return SfxSynth.Make(name, 0.8f, voices.ToArray());
    }

    /// <summary>
    /// Layers a noise burst, a lower rumble and a falling sine. The length scales the three decays,
    /// while the weight scales the rumble's volume and the sine's start frequency: the big dynamite
    /// (1.3, 1.5) decays over 1.3, 1.43 and 0.91 s, with a rumble at 0.9 and a sine from 105 Hz.
    /// The rumble takes seed + 1 so that the two noise layers do not share a seed; callers should
    /// therefore leave a gap between their seeds, as 43, 47 and 53 do.
    /// </summary>
    private static AudioClip Explosion(string name, float length, float weight, int seed) => SfxSynth.Make(name,
        new SfxParams { Wave = SfxWave.Noise, Frequency = 1600, Slide = -1.2f, Sustain = 0.04f, Punch = 0.5f, Decay = length, DecayCurve = 2.2f, LowPass = 2400, Volume = 0.8f, Seed = seed },
        new SfxParams { Wave = SfxWave.Noise, Frequency = 300, Sustain = 0.05f, Decay = length * 1.1f, DecayCurve = 1.6f, LowPass = 400, Volume = 0.6f * weight, Seed = seed + 1 },
        new SfxParams { Wave = SfxWave.Sine, Frequency = 70 * weight, Slide = -1.5f, Sustain = 0.05f, Decay = length * 0.7f, DecayCurve = 1.5f, Volume = 0.7f });
}
