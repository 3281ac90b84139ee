namespace Vornsted.Gantrex.Engine;

/// <summary>The ear of the world: an overall volume (0 mutes everything) and a pause of all sources.</summary>
public static class AudioListener
{
    /// <summary>0 to 1, applied after the master group.</summary>
    public static float Volume
    {
        get => AudioSystem.Current.ListenerVolume;
        set => AudioSystem.Current.ListenerVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>While true, sources stand still (except those that ignore the listener's pause).</summary>
    public static bool Pause
    {
        get => AudioSystem.Current.ListenerPaused;
        set => AudioSystem.Current.ListenerPaused = value;
    }
}
