namespace Vornsted.Gantrex.Engine;

/// <summary>The fluent settings of a tween; each returns the tween itself.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T t, Ease ease) where T : Tween { t.ease = ease; t.curve = null; return t; }

    /// <summary>Eases by a curve over 0..1 (time and value).</summary>
    public static T SetEase<T>(this T t, AnimationCurve curve) where T : Tween { t.curve = curve; return t; }

    /// <summary>Plays <paramref name="loops"/> turns (-1: for ever).</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        if (t.started) return t;
        t.loops = loops < 0 ? -1 : Math.Max(1, loops);
        t.loopType = type;
        return t;
    }

    public static T SetDelay<T>(this T t, float seconds) where T : Tween
    {
        if (t.started) return t;
        t.delay = Math.Max(0f, seconds);
        return t;
    }

    /// <summary>Runs on unscaled time, so it goes on at time scale 0.</summary>
    public static T SetRealTime<T>(this T t, bool realTime = true) where T : Tween { t.realTime = realTime; return t; }

    /// <summary>Binds the tween to an object: it dies, without completing, when that object is destroyed or deactivated.</summary>
    public static T SetTarget<T>(this T t, EngineObject? target) where T : Tween { t.target = target; return t; }

    /// <summary>With false, a completed tween stays alive (for Restart) until killed.</summary>
    public static T SetAutoKill<T>(this T t, bool autoKill) where T : Tween { t.autoKill = autoKill; return t; }

    public static T OnStart<T>(this T t, Action callback) where T : Tween { t.onStart = callback; return t; }
    public static T OnUpdate<T>(this T t, Action callback) where T : Tween { t.onUpdate = callback; return t; }
    /// <summary>After every finished turn, the last included.</summary>
    public static T OnStepComplete<T>(this T t, Action callback) where T : Tween { t.onStepComplete = callback; return t; }
    public static T OnComplete<T>(this T t, Action callback) where T : Tween { t.onComplete = callback; return t; }
    /// <summary>When the tween dies, completed or not.</summary>
    public static T OnKill<T>(this T t, Action callback) where T : Tween { t.onKill = callback; return t; }

    public static T Pause<T>(this T t) where T : Tween { t.PauseCore(); return t; }
    public static T Play<T>(this T t) where T : Tween { t.PlayCore(); return t; }

    /// <summary>The end value is added to the start value.</summary>
    public static Tweener SetRelative(this Tweener t, bool relative = true)
    {
        if (!t.started) t.relative = relative;
        return t;
    }

    /// <summary>Plays from the given value to the current one (the given value applies when the delay is over).</summary>
    public static Tweener From(this Tweener t)
    {
        if (!t.started) t.isFrom = true;
        return t;
    }
}
