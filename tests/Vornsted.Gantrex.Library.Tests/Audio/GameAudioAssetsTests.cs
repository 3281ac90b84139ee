/*
 * Checks the game's audio clips and its mixer layout against numeric limits. The two clip tests
 * call GameAudioAssets.RegisterClips themselves and then fetch clips by name from ClipLibrary, so
 * neither depends on another test having run first. The mixer test builds its own AudioMixer and
 * needs no clips.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;

namespace Vornsted.Gantrex.Library.Tests.Audio;

public class GameAudioAssetsTests
{
    // Every sound name the game plays.
    public static readonly TheoryData<string> SoundNames = new()
    {
        "barrel_drop", "button_click", "buy", "casino_loss", "casino_roulette_finish", "casino_roulette_process",
        "casino_victory", "click", "dialog_close", "dialog_open", "diamond", "drop", "drop_box", "fortune_2",
        "mine_crash", "mine_weapon_big_dynamite", "mine_weapon_bomb", "mine_weapon_pick",
        "mine_weapon_small_dynamite", "money_up", "open_box", "pump", "win",
    };

    [Theory]
    [MemberData(nameof(SoundNames))]
    public void EverySoundTheGamePlaysIsAudibleShortAndNeverClips(string name)
    {
        GameAudioAssets.RegisterClips();
        var clip = ClipLibrary.Get(name);
        Assert.NotNull(clip);
        Assert.Equal(name, clip!.Name);
        Assert.InRange(clip.Length, 0.03f, 7f);
        float peak = clip.Samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.1f, 1f);
        Assert.All(clip.Samples, s => Assert.False(float.IsNaN(s)));
        // No click at either end.
        Assert.True(MathF.Abs(clip.Samples[0]) < 0.01f && MathF.Abs(clip.Samples[^1]) < 0.01f);
    }

    [Fact]
    public void MusicLoopIsStereoSeveralBarsLongAndJoinsWithoutAJump()
    {
        GameAudioAssets.RegisterClips();
        var clip = ClipLibrary.Get(GameAudioAssets.MainMusic)!;
        Assert.Equal(2, clip.Channels);
        Assert.InRange(clip.Length, 10f, 30f);
        var s = clip.Samples;
        Assert.InRange(s.Max(MathF.Abs), 0.3f, 0.9f);
        // The wrap from the last frame to the first is no bigger than ordinary steps inside the loop.
        float maxStep = 0f;
        // Stereo samples are interleaved, so the stride of 2 compares neighbouring frames of one
        // channel: s[2] with s[0], then s[4] with s[2].
        for (int i = 2; i < s.Length; i += 2) maxStep = MathF.Max(maxStep, MathF.Abs(s[i] - s[i - 2]));
        // s[^2] is the first channel of the last frame; s[^1] belongs to the second channel and
        // would not compare with s[0].
        Assert.True(MathF.Abs(s[0] - s[^2]) <= maxStep);
    }

    [Fact]
    public void MixerLayoutExposesTheLevelsAndTheLowPassAndIsIdempotent()
    {
        var mixer = new AudioMixer();
        GameAudioAssets.ConfigureMixer(mixer);
        // The second call is deliberate: a layout that added its groups again would break the
        // count of 4 below.
        GameAudioAssets.ConfigureMixer(mixer);
        Assert.Equal(4, mixer.Groups.Count);
        foreach (var p in new[] { "masterLvl", "musicLvl", "sfxLvl", "sfxconstLvl", "lowpass" })
            Assert.True(mixer.HasParameter(p), p);
        // The gain has to be exactly 0 here, not merely small, while the effects group keeps its
        // full gain of 1.
        mixer.SetFloat("musicLvl", -80f);
        Assert.Equal(0f, mixer.FindGroup(GameAudioAssets.MusicGroup)!.EffectiveGain);
        Assert.Equal(1f, mixer.FindGroup(GameAudioAssets.SfxGroup)!.EffectiveGain);
    }
}
