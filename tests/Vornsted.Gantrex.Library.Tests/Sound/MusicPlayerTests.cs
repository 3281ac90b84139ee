/*
 * Checks the music player's two layers of state: the request remembered for each channel, and the
 * source that actually plays it. The enabled switch, kept in Preferences, starts and stops sources
 * without losing requests, so music asked for while off begins once it is switched on. Tests
 * compare RequestOf with SourceOf to tell what is remembered from what can be heard.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Tests.Support;

namespace Vornsted.Gantrex.Library.Tests.Sound;

public class MusicPlayerTests
{
    private const string Theme = GameAudioAssets.MainMusic;

    /// <summary>
    /// Volumes that differ by 0.00009 or less count as the same request, while a difference of 0.01
    /// restarts the clip. Either way the remembered request takes the new volume.
    /// </summary>
    [Theory]
    [InlineData(0.50005f, false)]
    [InlineData(0.50009f, false)]
    [InlineData(0.51f, true)]
    [InlineData(0.4f, true)]
    public void The_same_request_again_does_not_restart_the_channel(float secondVolume, bool restarts)
    {
        using var app = new AppHost().Start();
        var music = Context.MusicPlayer;
        music.PlayMusic(Theme, Channel.Music, 0.5f);
        // Gets playback well past the start, so a Time of zero after the second request can only
        // mean a restart.
        app.Host.Advance(1f);
        var source = music.SourceOf(Channel.Music)!;
        Assert.True(source.Time > 0.5f);

        music.PlayMusic(Theme, Channel.Music, secondVolume);
        Assert.Equal(restarts, source.Time == 0f);
        Assert.True(source.IsPlaying);
        Assert.Equal(secondVolume, music.RequestOf(Channel.Music)!.Volume);
    }

    [Fact]
    public void Music_asked_for_while_off_starts_when_switched_on()
    {
        using var app = new AppHost().Start();
        var music = Context.MusicPlayer;
        music.SetEnabled(false);
        music.PlayMusic(Theme, Channel.Music, 3f);
        var source = music.SourceOf(Channel.Music)!;
        Assert.False(source.IsPlaying);
        // The fallback is the opposite of the expected value, so a key that was never written
        // fails the test. The later check for 1 uses 0 for the same reason.
        Assert.Equal(0, Preferences.GetInt(MusicPlayer.PrefName, 1));

        music.SetEnabled(true);
        Assert.True(source.IsPlaying);
        Assert.True(source.Loop);
        Assert.Equal(1f, source.Volume);                      // clamped to 0..1
        Assert.Equal(GameAudioAssets.MusicGroup, source.OutputGroup!.Name);
        Assert.Equal(1, Preferences.GetInt(MusicPlayer.PrefName, 0));
    }

    [Fact]
    public void Stopping_all_music_keeps_the_requests_and_stopping_a_channel_forgets_it()
    {
        using var app = new AppHost().Start();
        var music = Context.MusicPlayer;
        music.PlayMusic(Theme, Channel.Music, 0.8f);
        music.PlayMusic(Theme, Channel.Ambient, 0.3f);

        music.StopMusic();
        Assert.False(music.SourceOf(Channel.Music)!.IsPlaying);
        Assert.False(music.SourceOf(Channel.Ambient)!.IsPlaying);
        // Switching off and on again replays the remembered requests, which shows that StopMusic
        // silenced both channels without clearing them.
        music.SetEnabled(false);
        music.SetEnabled(true);
        Assert.True(music.SourceOf(Channel.Music)!.IsPlaying);
        Assert.True(music.SourceOf(Channel.Ambient)!.IsPlaying);

        // StopChannel also drops the request, so the next off-and-on brings back Music alone.
        music.StopChannel(Channel.Ambient);
        Assert.Null(music.RequestOf(Channel.Ambient));
        music.SetEnabled(false);
        music.SetEnabled(true);
        Assert.True(music.SourceOf(Channel.Music)!.IsPlaying);
        Assert.False(music.SourceOf(Channel.Ambient)!.IsPlaying);
    }

    [Fact]
    public void Music_loops_past_its_end_and_an_unknown_name_plays_nothing()
    {
        using var app = new AppHost().Start();
        var music = Context.MusicPlayer;
        music.PlayMusic(Theme);
        var source = music.SourceOf(Channel.Music)!;
        // Runs one second past the clip's length; a source that did not loop would have stopped by
        // then.
        app.Host.Advance(source.Clip!.Length + 1f, 0.1f);
        Assert.True(source.IsPlaying);

        // The unknown name is still remembered as the channel's request, though no clip plays for
        // it.
        music.PlayMusic("no_such_music", Channel.Ambient, 1f);
        Assert.False(music.SourceOf(Channel.Ambient)!.IsPlaying);
        Assert.Equal("no_such_music", music.RequestOf(Channel.Ambient)!.MusicName);
    }

    [Fact]
    public void The_switch_read_at_start_decides_whether_music_plays()
    {
        using var app = new AppHost();
        // Written before Start because the switch is read while the app starts up.
        Preferences.SetInt(MusicPlayer.PrefName, 0);
        app.Start();
        Assert.False(Context.MusicPlayer.IsEnabled());
        Context.MusicPlayer.PlayMusic(Theme);
        Assert.False(Context.MusicPlayer.SourceOf(Channel.Music)!.IsPlaying);
    }
}
