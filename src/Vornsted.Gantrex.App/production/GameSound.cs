namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Where production plays its named sound effects (on the effects group). Routed to the sound player
/// once the application object carries one.
/// </summary>
public static class GameSound
{
    public const float Volume = 0.4f;

    internal static Action<string, float>? Sink { get; set; }

    public static void Play(string name, float volume = Volume) => Sink?.Invoke(name, volume);
}
