/*
 * Exercises the live sound player through a started headless application: which source a new sound
 * takes, the stored on/off switch, volume limits, mixer routing, unknown names, loops and
 * redundant copies. Each test starts its own AppHost and then reaches the player through the
 * static Context, so the host must be started before Context is read. Time moves only when a test
 * advances the host, and Render compares what is heard by mixing samples directly.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Tests.Support;
using Vornsted.Gantrex.Library.Tests.Text;

namespace Vornsted.Gantrex.Library.Tests.Sound;

public class SoundPlayerTests
{
    private const string Long = "casino_roulette_process";   // about six seconds
    /// <summary>
    /// Ends within the half second that tests advance by, unless its source loops.
    /// </summary>
    private const string Short = "click";

    [Fact]
    public void A_sixth_sound_in_one_frame_cuts_off_the_least_recently_used_of_the_five_sources()
    {
        using var app = new AppHost().Start();
        var player = Context.SoundPlayer;
        // ToList runs the five plays once and in order, so used[0] is the oldest; a lazy query
        // would play again each time it was enumerated.
        var used = Enumerable.Range(0, 5).Select(_ => player.PlaySound(Long, MasterMixerGroup.SFX, 0.4f)!).ToList();
        Assert.Equal(5, used.Distinct().Count());
        Assert.All(used, s => Assert.True(s.IsPlaying));

        var sixth = player.PlaySound("win", MasterMixerGroup.SFX, 0.4f);
        Assert.Same(used[0], sixth);
        Assert.Equal("win", sixth!.Clip!.Name);
        Assert.Equal(0f, sixth.Time);
        // Sources runs from most to least recently used. After five plays it holds used[4] down to
        // used[0]; the sixth play takes used[0] from the end and moves it to the front, which
        // leaves used[1] last.
        Assert.Same(sixth, player.Sources[0]);                 // now the most recently used
        Assert.Same(used[1], player.Sources[^1]);              // the next one to be cut off
    }

    [Fact]
    public void A_free_source_is_taken_before_a_playing_one()
    {
        using var app = new AppHost().Start();
        var player = Context.SoundPlayer;
        var longOne = player.PlaySound(Long)!;
        var shortOne = player.PlaySound(Short)!;
        app.Host.Advance(0.5f);                                 // the click has ended, the long sound has not
        Assert.False(shortOne.IsPlaying);
        Assert.True(longOne.IsPlaying);

        // Four sources are free here, so cutting off the long sound would show that playing
        // sources are not passed over.
        var next = player.PlaySound("diamond")!;
        Assert.NotSame(longOne, next);
        Assert.True(longOne.IsPlaying);
    }

    [Fact]
    public void Switched_off_it_plays_nothing_stops_what_plays_and_stays_off_after_a_restart()
    {
        using var app = new AppHost().Start();
        var playing = Context.SoundPlayer.PlaySound(Long)!;
        Context.SoundPlayer.SetEnabled(false);
        Assert.False(playing.IsPlaying);
        Assert.Null(Context.SoundPlayer.PlaySound(Short));
        Assert.All(Context.SoundPlayer.Sources, s => Assert.False(s.IsPlaying));
        // The fallback of 1 differs from the expected 0, so a setting that was never stored fails
        // here.
        Assert.Equal(0, Preferences.GetInt(SoundPlayer.PrefName, 1));

        // The restarted host borrows the same folder, which the first one still owns. The using
        // declarations unwind in reverse, so the second host closes before the folder is removed.
        using var again = app.Restart();
        Assert.False(Context.SoundPlayer.IsEnabled());
        Context.SoundPlayer.SetEnabled(true);
        Assert.NotNull(Context.SoundPlayer.PlaySound(Short));
    }

    [Fact]
    public void A_volume_above_one_plays_at_full_volume_without_distortion()
    {
        using var app = new AppHost().Start();
        var loud = Render(() => Context.SoundPlayer.PlaySound("barrel_drop", MasterMixerGroup.SFX, 2f));
        var full = Render(() => Context.SoundPlayer.PlaySound("barrel_drop", MasterMixerGroup.SFX, 1f));

        Assert.Equal(full, loud);
        // Two silent buffers would also be equal, so this proves that something was heard.
        Assert.True(full.Max(MathF.Abs) > 0.1f);
        Assert.True(loud.Max(MathF.Abs) <= 1f);
        Assert.Equal(1f, Context.SoundPlayer.PlaySound("barrel_drop", MasterMixerGroup.SFX, 2f)!.Volume);
        // NaN fails every ordinary comparison, so a plain range clamp can let it through; the
        // player must turn it into silence.
        Assert.Equal(0f, Context.SoundPlayer.PlaySound("barrel_drop", MasterMixerGroup.SFX, float.NaN)!.Volume);
    }

    [Theory]
    [InlineData(MasterMixerGroup.SFX, "Sfx")]
    [InlineData(MasterMixerGroup.SFXCONST, "SfxConst")]
    [InlineData(MasterMixerGroup.MUSIC, "Music")]
    [InlineData(MasterMixerGroup.MASTER, "Master")]
    [InlineData(MasterMixerGroup.NONE, "Master")]
    public void Sounds_go_to_their_mixer_group(MasterMixerGroup group, string expected)
    {
        using var app = new AppHost().Start();
        Assert.Equal(expected, Context.SoundPlayer.PlaySound(Short, group, 0.4f)!.OutputGroup!.Name);
    }

    [Fact]
    public void An_unknown_name_plays_nothing_and_reaches_the_caller_as_no_error()
    {
        using var log = new LogCapture();
        using var app = new AppHost().Start();
        var source = Context.SoundPlayer.PlaySound("no_such_sound");
        // An unknown name still hands back a source, only an idle one, whereas a switched-off
        // player returns null.
        Assert.NotNull(source);
        Assert.False(source!.IsPlaying);
        Assert.Contains(log.Lines, l => l.Contains("no_such_sound"));
    }

    [Fact]
    public void Looping_sources_are_left_alone_until_the_loops_are_stopped()
    {
        using var app = new AppHost().Start();
        var player = Context.SoundPlayer;
        var loop = player.PlaySound(Short)!;
        loop.Loop = true;
        app.Host.Advance(0.5f);
        Assert.True(loop.IsPlaying);
        // The loop holds one of the five sources, so four long sounds fit in the rest without
        // needing it.
        for (int i = 0; i < 4; i++) Assert.NotSame(loop, player.PlaySound(Long));

        player.StopLoops();
        Assert.False(loop.IsPlaying);
        Assert.False(loop.Loop);
    }

    [Fact]
    public void A_redundant_copy_adds_no_sources()
    {
        using var app = new AppHost().Start();
        var live = Context.SoundPlayer;
        // Loading scene 0 again builds a second application object beside the surviving one, and
        // with it the second player that Single expects to find.
        Scenes.Load(0);
        app.Host.Step();
        var copy = EngineObject.FindObjectsOfType<SoundPlayer>().Single(p => !ReferenceEquals(p, live));
        Assert.Empty(copy.Sources);
        Assert.Null(copy.PlaySound(Short));
        Assert.Same(live, Context.SoundPlayer);
        Assert.Equal(SoundPlayer.SourceCount, live.Sources.Count);
    }

    // The first 4096 mixed frames of what the callback starts, from a silent mixer.
    private static float[] Render(Func<AudioSource?> play)
    {
        // Sounds left from an earlier call would mix into the result and spoil the
        // sample-by-sample comparison.
        foreach (var s in EngineObject.FindObjectsOfType<AudioSource>()) s.Stop();
        var sys = AudioSystem.Current;
        // Each frame takes two floats, so 4096 frames need 8192.
        var scratch = new float[2 * 4096];
        sys.MixInto(scratch, 4096, AudioClip.DefaultSampleRate);   // drops the stopped voices
        play();
        var buffer = new float[2 * 4096];
        sys.MixInto(buffer, 4096, AudioClip.DefaultSampleRate);
        return buffer;
    }
}
