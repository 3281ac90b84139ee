/*
 * Checks how the mixer controller sets and fades volume levels and the low-pass cutoff. Stored
 * volumes have to be in Preferences before the app starts, as the first frame copies them to the
 * mixer. Fades then run as the host advances, and the results are read back from the static
 * AudioMixer.Current. A group has one fade at a time, and unmuting aims at the stored volume, not
 * at the level before the mute.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Tests.Support;

namespace Vornsted.Gantrex.Library.Tests.Sound;

public class AudioMixerControllerTests
{
    /// <summary>
    /// Asserts that the parameter exists and names it in the failure, so a misspelt name is not
    /// mistaken for a level of 0.
    /// </summary>
    private static float Level(string parameter)
    {
        Assert.True(AudioMixer.Current.GetFloat(parameter, out var v), parameter);
        return v;
    }

    private static AudioMixerController Controller() => EngineObject.FindObjectOfType<AudioMixerController>()!;

    /// <summary>
    /// A null leaves the preference unset, which must give a level of 0. The constant effects group
    /// follows the same preference as the ordinary effects.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0f, 0f)]
    [InlineData(-10f, -20f, -10f, -20f)]
    [InlineData(-80f, null, -80f, 0f)]
    public void The_first_frame_sets_the_levels_from_the_players_volumes(float? music, float? sfx, float musicLvl, float sfxLvl)
    {
        using var app = new AppHost();
        if (music is not null) Preferences.SetFloat(AudioMixerController.MusicVolumePref, music.Value);
        if (sfx is not null) Preferences.SetFloat(AudioMixerController.SfxVolumePref, sfx.Value);
        app.Start();
        app.Host.Step();
        Assert.Equal(musicLvl, Level(GameAudioAssets.MusicLevel));
        Assert.Equal(sfxLvl, Level(GameAudioAssets.SfxLevel));
        Assert.Equal(sfxLvl, Level(GameAudioAssets.SfxConstLevel));
        Assert.Equal(0f, Level(GameAudioAssets.MasterLevel));
    }

    [Fact]
    public void Slow_mute_and_unmute_run_on_real_time_to_silence_and_back_to_the_stored_volume()
    {
        using var app = new AppHost();
        Preferences.SetFloat(AudioMixerController.MusicVolumePref, -10f);
        app.Start();
        app.Host.Step();
        var mixer = Controller();

        GameTime.TimeScale = 0f;                             // as while a rewarded video plays
        try
        {
            mixer.SetSlowMuteMixerGroup(MasterMixerGroup.MUSIC, 2f);
            Assert.Equal(-10f, mixer.SlowMuteStartVolume);
            // Half of a two-second fade from -10 to -80 lies at -10 - 35 = -45; the range allows 5
            // either way for frame timing.
            app.Host.Advance(1f);
            Assert.InRange(Level(GameAudioAssets.MusicLevel), -50f, -40f);
            // 2.1 s in all, just past the end, so the level must be exactly -80.
            app.Host.Advance(1.1f);
            Assert.Equal(-80f, Level(GameAudioAssets.MusicLevel));

            mixer.SetSlowUnMuteMixerGroup(MasterMixerGroup.MUSIC, 1f);
            app.Host.Advance(1.1f);
            Assert.Equal(-10f, Level(GameAudioAssets.MusicLevel));
        }
        finally
        {
            // The time scale is static, so it is restored even when an assertion fails.
            GameTime.TimeScale = 1f;
        }
    }

    /// <summary>
    /// SFX and SFXCONST both return to the effects volume of -20. NONE acts on the master parameter
    /// just as MASTER does, and returns to 0.
    /// </summary>
    [Theory]
    [InlineData(MasterMixerGroup.SFX, "sfxLvl", -20f)]
    [InlineData(MasterMixerGroup.SFXCONST, "sfxconstLvl", -20f)]
    [InlineData(MasterMixerGroup.MUSIC, "musicLvl", -6f)]
    [InlineData(MasterMixerGroup.MASTER, "masterLvl", 0f)]
    [InlineData(MasterMixerGroup.NONE, "masterLvl", 0f)]
    public void Unmuting_returns_each_group_to_its_own_volume(MasterMixerGroup group, string parameter, float expected)
    {
        using var app = new AppHost();
        Preferences.SetFloat(AudioMixerController.MusicVolumePref, -6f);
        Preferences.SetFloat(AudioMixerController.SfxVolumePref, -20f);
        app.Start();
        app.Host.Step();
        Controller().SetMixerGroupVolume(group, -80f);
        Assert.Equal(-80f, Level(parameter));
        Controller().SetSlowUnMuteMixerGroup(group, 0.5f);
        app.Host.Advance(0.6f);
        Assert.Equal(expected, Level(parameter));
    }

    [Fact]
    public void A_new_fade_of_a_group_replaces_the_running_one()
    {
        using var app = new AppHost().Start();
        app.Host.Step();
        var mixer = Controller();
        mixer.SetSlowMuteMixerGroup(MasterMixerGroup.SFX, 5f);
        app.Host.Advance(1f);
        mixer.SetSlowUnMuteMixerGroup(MasterMixerGroup.SFX, 0.5f);
        // The replaced fade had 4 s left. Waiting 6 s would let it drag the level down again if it
        // were still running.
        app.Host.Advance(6f);
        Assert.Equal(0f, Level(GameAudioAssets.SfxLevel));

        mixer.SetSlowMuteMixerGroup(MasterMixerGroup.SFX, 5f);
        app.Host.Advance(1f);
        mixer.SetMixerGroupVolume(MasterMixerGroup.SFX, -3f);  // a set level stops the fade
        // Again longer than the 4 s the stopped fade had left.
        app.Host.Advance(5f);
        Assert.Equal(-3f, Level(GameAudioAssets.SfxLevel));
    }

    [Fact]
    public void The_low_pass_closes_in_three_seconds_and_opens_in_seven()
    {
        using var app = new AppHost().Start();
        app.Host.Step();
        var mixer = Controller();
        // The cutoff falls to 300 and is checked at 2.5 s and 3.1 s, either side of the
        // three-second end.
        mixer.SetSlowLowpassCutoffFreq();
        app.Host.Advance(2.5f);
        Assert.True(Level(GameAudioAssets.LowPass) > 300f);
        app.Host.Advance(0.6f);
        Assert.Equal(300f, Level(GameAudioAssets.LowPass));

        // Opening climbs back to 22000, checked at 6.5 s and 7.1 s, either side of seven seconds.
        mixer.UnetSlowLowpassCutoffFreq();
        app.Host.Advance(6.5f);
        Assert.True(Level(GameAudioAssets.LowPass) < 22000f);
        app.Host.Advance(0.6f);
        Assert.Equal(22000f, Level(GameAudioAssets.LowPass));
    }
}
