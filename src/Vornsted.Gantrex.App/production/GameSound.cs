using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Audio;

namespace Vornsted.Gantrex.App.Production;

/// <summary>Where production plays its named sound effects: the sound player, on the effects group.</summary>
public static class GameSound
{
    public const float Volume = 0.4f;

    internal static Action<string, float>? Sink { get; set; } =
        static (name, volume) => Context.SoundPlayer?.PlaySound(name, MasterMixerGroup.SFX, volume);

    public static void Play(string name, float volume = Volume) => Sink?.Invoke(name, volume);
}
