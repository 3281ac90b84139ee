using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// A keyframed clip over parts of a pump: rotation, position and scale tracks evaluated at the track
/// time. With a time scale of 0 it stands still and whoever sets <see cref="TrackTime"/> moves it.
/// </summary>
public sealed class WorkAnimation : Behaviour
{
    private enum Channel { Rotation, PositionY, PositionX, ScaleX, ScaleY }

    private sealed record Track(Transform Target, Channel Channel, AnimationCurve Curve);

    private List<Track> _tracks = new();
    private float _time;

    public string ClipName { get; set; } = "work";
    public float Duration { get; set; } = 1f;
    /// <summary>Playback speed; 0 leaves the time to <see cref="TrackTime"/>.</summary>
    public float TimeScale { get; set; } = 1f;
    public bool Loop { get; set; } = true;

    public float TrackTime
    {
        get => _time;
        set { _time = value; Apply(); }
    }

    public WorkAnimation Rotation(Transform target, AnimationCurve curve) => Add(target, Channel.Rotation, curve);
    public WorkAnimation PositionY(Transform target, AnimationCurve curve) => Add(target, Channel.PositionY, curve);
    public WorkAnimation PositionX(Transform target, AnimationCurve curve) => Add(target, Channel.PositionX, curve);
    public WorkAnimation ScaleX(Transform target, AnimationCurve curve) => Add(target, Channel.ScaleX, curve);
    public WorkAnimation ScaleY(Transform target, AnimationCurve curve) => Add(target, Channel.ScaleY, curve);

    private WorkAnimation Add(Transform target, Channel channel, AnimationCurve curve)
    {
        _tracks.Add(new Track(target, channel, curve));
        return this;
    }

    protected override void OnUpdate()
    {
        if (TimeScale == 0 || Duration <= 0) return;
        float t = _time + GameTime.Delta * TimeScale;
        _time = Loop ? t % Duration : MathF.Min(t, Duration);
        Apply();
    }

    private void Apply()
    {
        foreach (var track in _tracks)
        {
            if (track.Target == null) continue;
            float v = track.Curve.Evaluate(_time);
            var t = track.Target;
            switch (track.Channel)
            {
                case Channel.Rotation: t.LocalRotation = v; break;
                case Channel.PositionY: t.LocalPosition = t.LocalPosition with { Y = v }; break;
                case Channel.PositionX: t.LocalPosition = t.LocalPosition with { X = v }; break;
                case Channel.ScaleX: t.LocalScale = t.LocalScale with { X = v }; break;
                case Channel.ScaleY: t.LocalScale = t.LocalScale with { Y = v }; break;
            }
        }
    }

    protected override void OnCloned(Component original, CloneMap map)
    {
        // Tracks point at parts of the cloned pump, not of the template.
        _tracks = ((WorkAnimation)original)._tracks.Select(t => t with { Target = map.Resolve(t.Target) }).ToList();
    }
}
