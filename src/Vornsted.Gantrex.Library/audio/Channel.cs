namespace Vornsted.Gantrex.Library.Audio;

/// <summary>The two music channels, one source each.</summary>
public enum Channel
{
    Music = 0,
    Ambient = 1,
}
