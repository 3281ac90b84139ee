namespace Vornsted.Gantrex.Library.Audio;

/// <summary>The mixer groups sounds are routed to.</summary>
public enum MasterMixerGroup
{
    NONE = 0,
    MASTER = 1,
    SFX = 2,
    SFXCONST = 3,
    MUSIC = 4,
}
