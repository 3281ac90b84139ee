namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Plays named clips on numbered tracks over the parts of its object, on game time, after the frame's
/// updates; higher tracks pose over lower ones. Events of a clip are raised as playback passes them.
/// </summary>
public sealed class ClipAnimation : Behaviour
{
    private readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    // Parts and playing entries belong to this instance; a clone starts with empty tracks.
    [NonCloned] private readonly Dictionary<string, Transform> _parts = new(StringComparer.Ordinal);
    [NonCloned] private TrackEntry?[] _tracks = new TrackEntry?[2];

    /// <summary>Speed of every track.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>A clip event: the entry playing and the event's name.</summary>
    public event Action<TrackEntry, string>? EventRaised;

    public IReadOnlyCollection<AnimationClip> Clips => _clips.Values;

    public ClipAnimation AddClip(AnimationClip clip)
    {
        _clips[clip.Name] = clip;
        return this;
    }

    public AnimationClip? FindClip(string name) => _clips.TryGetValue(name, out var c) ? c : null;

    /// <summary>Starts a clip on a track from its beginning, replacing what played there.</summary>
    public TrackEntry SetAnimation(int track, string clipName, bool loop)
    {
        var clip = FindClip(clipName) ?? throw new KeyNotFoundException($"No clip '{clipName}' on {GameObject.Name}.");
        return SetAnimation(track, clip, loop);
    }

    public TrackEntry SetAnimation(int track, AnimationClip clip, bool loop)
    {
        if (track < 0) throw new ArgumentOutOfRangeException(nameof(track));
        if (track >= _tracks.Length) Array.Resize(ref _tracks, track + 1);
        var entry = new TrackEntry(this, track, clip, loop);
        _tracks[track] = entry;
        RaiseEventsAt(entry, 0f);
        PoseNow();
        return entry;
    }

    /// <summary>Plays a clip on track 0 with its own loop setting.</summary>
    public TrackEntry Play(string clipName)
    {
        var clip = FindClip(clipName) ?? throw new KeyNotFoundException($"No clip '{clipName}' on {GameObject.Name}.");
        return SetAnimation(0, clip, clip.Loop);
    }

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Length ? _tracks[track] : null;

    /// <summary>Empties a track; the parts keep their last pose.</summary>
    public void ClearTrack(int track)
    {
        if (track >= 0 && track < _tracks.Length) _tracks[track] = null;
    }

    public void ClearTracks() => Array.Clear(_tracks);

    protected override void OnLateUpdate() => Advance(GameTime.Delta);

    /// <summary>Moves every track on by <paramref name="dt"/> seconds of game time and poses the parts.</summary>
    internal void Advance(float dt)
    {
        for (int i = 0; i < _tracks.Length; i++)
        {
            var e = _tracks[i];
            if (e is null) continue;
            float step = dt * TimeScale * e.TimeScale;
            if (step <= 0f) continue;
            float len = e.Clip.Length;
            float before = e.time;
            e.time += step;
            if (len <= 0f)
            {
                if (!e.completeRaised) { e.completeRaised = !e.Loop; e.RaiseComplete(); }
                continue;
            }
            RaiseEventsBetween(e, before, e.time, len);
            if (e.Loop)
            {
                int turns = (int)(e.time / len) - (int)(before / len);
                for (int k = 0; k < turns && _tracks[i] == e; k++) e.RaiseComplete();
            }
            else if (!e.completeRaised && e.time >= len)
            {
                e.completeRaised = true;
                e.RaiseComplete();
            }
        }
        PoseNow();
    }

    internal void PoseNow()
    {
        if (destroyed) return;
        for (int i = 0; i < _tracks.Length; i++)
        {
            var e = _tracks[i];
            if (e is not null) e.Clip.Sample(Transform, e.ClipTime, _parts);
        }
    }

    private void RaiseEventsAt(TrackEntry e, float at)
    {
        var evs = e.Clip.events;
        for (int i = 0; i < evs.Count; i++)
            if (evs[i].time == at) Raise(e, evs[i].name);
    }

    // Events in (from, to], walking through loop turns.
    private void RaiseEventsBetween(TrackEntry e, float from, float to, float len)
    {
        var evs = e.Clip.events;
        if (evs.Count == 0) return;
        if (!e.Loop)
        {
            for (int i = 0; i < evs.Count; i++)
                if (evs[i].time > from && evs[i].time <= MathF.Min(to, len)) Raise(e, evs[i].name);
            return;
        }
        int firstTurn = (int)(from / len), lastTurn = (int)(to / len);
        for (int turn = firstTurn; turn <= lastTurn && turn - firstTurn < 100; turn++)
        {
            float start = turn * len;
            for (int i = 0; i < evs.Count; i++)
            {
                float at = start + evs[i].time;
                if (at > from && at <= to) Raise(e, evs[i].name);
            }
        }
    }

    private void Raise(TrackEntry e, string name)
    {
        SafeInvoke.Each(EventRaised, e, name, "animation event");
    }
}
