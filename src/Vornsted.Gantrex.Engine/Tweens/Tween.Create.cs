using System.Numerics;

namespace Vornsted.Gantrex.Engine;

public abstract partial class Tween
{
    internal static TweenSystem System => World.Current.GetOrAddSystem<TweenSystem>();

    internal static T Run<T>(T tween) where T : Tween
    {
        System.Add(tween);
        return tween;
    }

    /// <summary>An empty timeline to append, join and insert tweens into.</summary>
    public static TweenSequence Sequence() => Run(new TweenSequence());

    /// <summary>A float from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onValue"/> every frame.</summary>
    public static Tweener Value(float from, float to, float duration, Action<float> onValue)
        => Run(new Tweener(TweenProperty.Value, null, new Vector4(to, 0, 0, 0), duration)
        {
            setFloat = onValue,
            startValue = new Vector4(from, 0, 0, 0),
            hasFixedStart = true,
        });

    /// <summary>A float read through <paramref name="getter"/> (when the delay is over) and written through <paramref name="setter"/>.</summary>
    public static Tweener To(Func<float> getter, Action<float> setter, float end, float duration)
        => Run(new Tweener(TweenProperty.Float, null, new Vector4(end, 0, 0, 0), duration) { getFloat = getter, setFloat = setter });

    public static Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration)
        => Run(new Tweener(TweenProperty.Vector3, null, new Vector4(end, 0), duration) { getVector = getter, setVector = setter });

    public static Tweener To(Func<Color> getter, Action<Color> setter, Color end, float duration)
        => Run(new Tweener(TweenProperty.Color, null, new Vector4(end.R, end.G, end.B, end.A), duration) { getColor = getter, setColor = setter });

    /// <summary>
    /// Fades any alpha through a getter and setter, bound to <paramref name="owner"/> (the renderer,
    /// image or group being faded), so it dies with it.
    /// </summary>
    public static Tweener Alpha(EngineObject owner, Func<float> getAlpha, Action<float> setAlpha, float end, float duration)
    {
        var t = To(getAlpha, setAlpha, end, duration);
        t.target = owner;
        return t;
    }

    /// <summary>Runs <paramref name="callback"/> after <paramref name="delay"/> seconds (a tween with nothing to animate).</summary>
    public static TweenSequence DelayedCall(float delay, Action callback)
        => Sequence().AppendInterval(delay).AppendCallback(callback);

    /// <summary>Kills every tween bound to the object or one of its components; returns how many.</summary>
    public static int KillOf(GameObject go, bool complete = false) => System.KillOf(go, complete);

    public static int KillOf(Component c, bool complete = false) => System.KillOf(c.GameObject, complete);

    public static bool IsTweening(GameObject go) => System.IsTweening(go);

    public static void KillAll(bool complete = false) => System.KillAll(complete);

    /// <summary>Top-level tweens running in the current world.</summary>
    public static int RunningCount => World.Current.GetSystem<TweenSystem>()?.Count ?? 0;
}
