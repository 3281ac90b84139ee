/*
 * Defines the base class for scripted components and the per-type record of which callbacks they
 * override. The constructor fetches that record from BehaviourTraits, which finds it by reflection
 * once and caches it. Engine code enters through the Call methods, which run the virtual callbacks
 * and log exceptions instead of passing them on. Enabling, scheduling and routines hold no logic
 * of their own here: they go to World.Current with this behaviour as the owner.
 */
using System.Collections;
using System.Reflection;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A component the engine calls at fixed points: creation, enable, first frame, every frame, late
/// frame, fixed step, focus, pause, quit, disable and destruction.
/// </summary>
public abstract class Behaviour : Component
{
    /// <summary>
    /// The behaviour's own switch; whether it is really running also depends on its object and is
    /// held in isEnabledNow.
    /// </summary>
    internal bool enabled = true;
    internal bool isEnabledNow;      // OnEnable ran and OnDisable has not
    internal bool firstFrameDone;
    internal bool firstFramePending;
    /// <summary>
    /// Positions in behaviour lists, kept here so that removal needs no search; BehaviourList
    /// treats a negative slot as "not in the list".
    /// </summary>
    internal int updateSlot = -1, lateSlot = -1, fixedSlot = -1, eventSlot = -1;
    internal readonly BehaviourTraits traits;

    protected Behaviour()
    {
        traits = BehaviourTraits.Of(GetType());
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            // Before creation or after destruction only the flag is stored; otherwise the world
            // brings the enabled state up to date at once.
            if (destroyed || !created) return;
            World.Current.RefreshEnabled(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => isEnabledNow;

    public int ExecutionOrder => traits.Order;

    /// <summary>
    /// The bodies are empty because BehaviourTraits looks for overrides: a type that leaves a
    /// callback alone is recorded as not having it.
    /// </summary>
    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnFirstFrame() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnFixedStep() { }
    protected virtual void OnFocusChanged(bool hasFocus) { }
    protected virtual void OnPause(bool paused) { }
    protected virtual void OnQuit() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroyed() { }

    internal void CallCreate()
    {
        // The flag is set first, so it holds during OnCreate and even if that throws. Setting
        // Enabled inside OnCreate therefore already reaches the world.
        created = true; try { OnCreate(); } catch (Exception e) { Log.Exception(e, $"{GetType().Name}.OnCreate"); }
    }

    internal void CallEnable()
    {
        try { OnEnable(); } catch (Exception e) { Log.Exception(e, $"{GetType().Name}.OnEnable"); }
    }

    internal void CallFirstFrame()
    {
        try { OnFirstFrame(); } catch (Exception e) { Log.Exception(e, $"{GetType().Name}.OnFirstFrame"); }
    }

    internal void CallUpdate()
    {
        try { OnUpdate(); } catch (Exception e) { Log.Exception(e, $"{GetType().Name}.OnUpdate"); }
    }

    internal void CallLateUpdate()
    {
        try { OnLateUpdate(); } catch (Exception e) { Log.Exception(e, $"{GetType().Name}.OnLateUpdate"); }
    }

    internal void CallFixedStep()
    {
        try { OnFixedStep(); } catch (Exception e) { Log.Exception(e, $"{GetType().Name}.OnFixedStep"); }
    }

    internal void CallDisable()
    {
        try { OnDisable(); } catch (Exception e) { Log.Exception(e, $"{GetType().Name}.OnDisable"); }
    }

    internal void CallDestroyed()
    {
        try { OnDestroyed(); } catch (Exception e) { Log.Exception(e, $"{GetType().Name}.OnDestroyed"); }
    }

    internal void CallQuit()
    {
        try { OnQuit(); } catch (Exception e) { Log.Exception(e, $"{GetType().Name}.OnQuit"); }
    }

    internal void CallFocus(bool v)
    {
        try { OnFocusChanged(v); } catch (Exception e) { Log.Exception(e, $"{GetType().Name}.OnFocusChanged"); }
    }

    internal void CallPause(bool v)
    {
        try { OnPause(v); } catch (Exception e) { Log.Exception(e, $"{GetType().Name}.OnPause"); }
    }

    // ---- scheduling ---------------------------------------------------------------------------

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds. Several calls of one name may be pending.</summary>
    public void Schedule(string name, float delay, Action action, bool realTime = false)
        => World.Current.Scheduler.Add(this, name, delay, -1f, action, realTime);

    /// <summary>
    /// The method's name becomes the key, so overloads of one name share it and the action's target
    /// plays no part.
    /// </summary>
    public void Schedule(Action action, float delay, bool realTime = false)
        => Schedule(action.Method.Name, delay, action, realTime);

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds and then every <paramref name="period"/> seconds.</summary>
    public void ScheduleRepeating(string name, float delay, float period, Action action, bool realTime = false)
        => World.Current.Scheduler.Add(this, name, delay, Math.Max(period, 0.0001f), action, realTime);

    /// <summary>
    /// The named overload raises the period to at least 0.0001 seconds. A period of 0 becomes
    /// 0.0001, and a negative one cannot be confused with the -1 that Schedule passes for a single
    /// run.
    /// </summary>
    public void ScheduleRepeating(Action action, float delay, float period, bool realTime = false)
        => ScheduleRepeating(action.Method.Name, delay, period, action, realTime);

    public void CancelScheduled(string name) => World.Current.Scheduler.Cancel(this, name);
    /// <summary>
    /// Cancels by method name, so it also matches work scheduled through the named overload with
    /// that same text.
    /// </summary>
    public void CancelScheduled(Action action) => CancelScheduled(action.Method.Name);
    /// <summary>
    /// A null name stands for all names of this behaviour.
    /// </summary>
    public void CancelAllScheduled() => World.Current.Scheduler.Cancel(this, null);
    public bool IsScheduled(string name) => World.Current.Scheduler.IsPending(this, name);
    public bool IsScheduled(Action action) => IsScheduled(action.Method.Name);

    // ---- routines -----------------------------------------------------------------------------

    /// <summary>
    /// Starts a timed routine. Yield null for the next frame, <see cref="Wait"/> values for time, or
    /// another routine's handle or enumerator to wait for it.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        // Tests isEnabledNow and not the Enabled flag, so an enabled behaviour on an inactive
        // object is refused too.
        if (!isEnabledNow)
            throw new InvalidOperationException($"Routine started on inactive behaviour {GetType().Name} ({Name}).");
        return World.Current.Routines.Start(this, body);
    }

    public void StopRoutine(Routine? routine)
    {
        // Null is accepted, so callers can pass a routine field that was never set.
        if (routine is not null) World.Current.Routines.Stop(routine);
    }

    public void StopAllRoutines() => World.Current.Routines.StopAll(this);
}

/// <summary>Which callbacks a behaviour type overrides, found once per type.</summary>
internal sealed class BehaviourTraits
{
    private static readonly Dictionary<Type, BehaviourTraits> Cache = new();

    public int Order;
    public bool HasUpdate, HasLateUpdate, HasFixed, HasFocus, HasPause, HasQuit;

    public static BehaviourTraits Of(Type t)
    {
        // The lock covers lookup and insertion, so behaviours may be constructed on several
        // threads without damaging the dictionary.
        lock (Cache)
        {
            if (Cache.TryGetValue(t, out var traits)) return traits;
            // The order attribute is also looked for on base classes, and its absence means order
            // 0.
            traits = new BehaviourTraits
            {
                Order = t.GetCustomAttribute<ExecutionOrderAttribute>(true)?.Order ?? 0,
                HasUpdate = Overrides(t, "OnUpdate"),
                HasLateUpdate = Overrides(t, "OnLateUpdate"),
                HasFixed = Overrides(t, "OnFixedStep"),
                HasFocus = Overrides(t, "OnFocusChanged"),
                HasPause = Overrides(t, "OnPause"),
                HasQuit = Overrides(t, "OnQuit"),
            };
            Cache[t] = traits;
            return traits;
        }
    }

    private static bool Overrides(Type t, string method)
    {
        // GetMethod returns the most derived version, so an override in an intermediate base class
        // counts too: if A overrides OnUpdate and B extends A, B is reported as having it.
        // Callback names must not be overloaded in a subclass, because a lookup by name alone then
        // throws.
        var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }
}
