namespace Vornsted.Gantrex.Engine;

/// <summary>A clip playing on one track of a <see cref="ClipAnimation"/>.</summary>
public sealed class TrackEntry
{
    internal readonly ClipAnimation owner;
    internal float time;
    internal bool completeRaised;

    internal TrackEntry(ClipAnimation owner, int track, AnimationClip clip, bool loop)
    {
        this.owner = owner;
        Track = track;
        Clip = clip;
        Loop = loop;
    }

    public int Track { get; }
    public AnimationClip Clip { get; }
    public bool Loop { get; set; }

    /// <summary>Speed of this track (0 holds the pose; the time can still be set by hand).</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds played. Setting it poses the parts at once (and raises no events).</summary>
    public float Time
    {
        get => time;
        set
        {
            time = MathF.Max(0f, value);
            completeRaised = !Loop && time >= Clip.Length;
            owner.PoseNow();
        }
    }

    /// <summary>The time within the clip: wrapped for loops, held at the end otherwise.</summary>
    public float ClipTime
    {
        get
        {
            float len = Clip.Length;
            if (len <= 0f) return 0f;
            if (Loop) return time % len;
            return MathF.Min(time, len);
        }
    }

    /// <summary>A one-shot clip that reached its end.</summary>
    public bool IsComplete => !Loop && time >= Clip.Length;

    /// <summary>Raised at the end of each turn of a loop and once at the end of a one-shot clip.</summary>
    public event Action<TrackEntry>? Complete;

    internal void RaiseComplete()
    {
        SafeInvoke.Each(Complete, this, "animation complete handler");
    }
}
