namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A voice: plays a clip into a mixer group (the master when none) at a volume and pitch. Sound runs on
/// real time (time scale does not slow it). Disabling or destroying the source stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    internal enum State { Stopped, Playing, Paused }

    private float _volume = 1f;
    private float _pitch = 1f;
    // A clone starts silent and unlisted.
    [NonCloned] internal State state;
    [NonCloned] internal double cursor;          // frame position in the clip
    [NonCloned] internal float appliedGain = -1f;
    [NonCloned] internal bool listed;

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1; values outside are clamped (a louder request plays at full volume, not distorted).</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed (and pitch); 1 is normal, clamped to 0.05..4.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0.05f, 4f);
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>Keeps playing while the listener is paused.</summary>
    public bool IgnoreListenerPause { get; set; }

    /// <summary>The group this source feeds; null routes to the master group.</summary>
    public AudioMixerGroup? OutputGroup { get; set; }

    /// <summary>True from Play until the clip ends (without loop) or Stop; false while paused.</summary>
    public bool IsPlaying => state == State.Playing;
    public bool IsPaused => state == State.Paused;

    /// <summary>Position in the clip, seconds.</summary>
    public float Time
    {
        get => Clip is null ? 0f : (float)(cursor / Clip.SampleRate);
        set { if (Clip is not null) cursor = Math.Clamp(value * (double)Clip.SampleRate, 0, Math.Max(0, Clip.Frames - 1)); }
    }

    /// <summary>Starts the clip from its beginning (restarting it when already playing).</summary>
    public void Play()
    {
        if (destroyed || destroyQueued) return;
        if (Clip is null || Clip.Frames == 0) { state = State.Stopped; return; }
        cursor = 0;
        appliedGain = -1f;
        state = State.Playing;
        AudioSystem.Current.Register(this);
    }

    public void Stop()
    {
        state = State.Stopped;
        cursor = 0;
    }

    public void Pause()
    {
        if (state == State.Playing) state = State.Paused;
    }

    public void UnPause()
    {
        if (state == State.Paused) state = State.Playing;
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroyed() => Stop();
}
