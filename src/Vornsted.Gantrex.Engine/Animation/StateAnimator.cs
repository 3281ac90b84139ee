namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A small state machine of clips: named states, bool parameters and transitions taken when a
/// parameter has a value (optionally only once a one-shot state has played out). States switch at
/// once, without blending. Runs on game time after the frame's updates; disabled, it holds its pose.
/// </summary>
public sealed class StateAnimator : Behaviour
{
    public const string AnyState = "*";

    private sealed class State
    {
        public string Name = "";
        public AnimationClip Clip = null!;
        public float Speed = 1f;
    }

    private readonly record struct Transition(string From, string To, string Parameter, bool Value, bool AfterEnd);

    private readonly Dictionary<string, State> _states = new(StringComparer.Ordinal);
    private readonly List<Transition> _transitions = new();
    private readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    [NonCloned] private readonly Dictionary<string, Transform> _parts = new(StringComparer.Ordinal);
    private State? _current;
    private float _time;

    /// <summary>The state entered when the animator first runs (the first state added unless set).</summary>
    public string? DefaultState { get; set; }

    public float Speed { get; set; } = 1f;

    public string? CurrentState => _current?.Name;

    /// <summary>Seconds in the current state.</summary>
    public float StateTime => _time;

    /// <summary>Turns of the current clip played (1 = one full play).</summary>
    public float NormalizedTime => _current is null || _current.Clip.Length <= 0 ? 1f : _time / _current.Clip.Length;

    /// <summary>Raised on entering a state (its name).</summary>
    public event Action<string>? StateEntered;

    public StateAnimator AddState(string name, AnimationClip clip, float speed = 1f)
    {
        _states[name] = new State { Name = name, Clip = clip, Speed = speed };
        DefaultState ??= name;
        return this;
    }

    /// <summary>From <paramref name="from"/> (or <see cref="AnyState"/>) to <paramref name="to"/> when the parameter equals <paramref name="value"/>.</summary>
    public StateAnimator AddTransition(string from, string to, string parameter, bool value, bool afterEnd = false)
    {
        _transitions.Add(new Transition(from, to, parameter, value, afterEnd));
        _bools.TryAdd(parameter, false);
        return this;
    }

    /// <summary>Goes to <paramref name="to"/> when a one-shot state has played out, whatever the parameters.</summary>
    public StateAnimator AddExitTransition(string from, string to)
    {
        _transitions.Add(new Transition(from, to, "", true, true));
        return this;
    }

    public void SetBool(string name, bool value)
    {
        _bools[name] = value;
        if (!IsActiveAndEnabled) return;
        EnsureStarted();
        Evaluate();
    }

    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;

    /// <summary>Enters a state from <paramref name="normalizedTime"/> (0: its start) and poses it now.</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        if (!_states.TryGetValue(state, out var s)) { Log.Warning($"[StateAnimator] no state '{state}' on {GameObject.Name}"); return; }
        Enter(s, normalizedTime * s.Clip.Length);
    }

    protected override void OnEnable() => EnsureStarted();

    // States are often added after the component, so the default state is entered on first use.
    private void EnsureStarted()
    {
        if (_current is null && DefaultState is not null && _states.TryGetValue(DefaultState, out var s)) Enter(s, 0f);
    }

    protected override void OnLateUpdate()
    {
        EnsureStarted();
        if (_current is null) return;
        _time += GameTime.Delta * Speed * _current.Speed;
        Evaluate();
        Pose();
    }

    private void Enter(State s, float time)
    {
        _current = s;
        _time = MathF.Max(0f, time);
        Pose();
        SafeInvoke.Each(StateEntered, s.Name, "StateAnimator.StateEntered");
    }

    private void Evaluate()
    {
        // A few hops at most, so two states that point at each other cannot spin.
        for (int hop = 0; hop < 4 && _current is not null; hop++)
        {
            var next = NextState();
            if (next is null || next == _current) return;
            Enter(next, 0f);
        }
    }

    private State? NextState()
    {
        var cur = _current!;
        bool ended = !cur.Clip.Loop && _time >= cur.Clip.Length;
        foreach (var t in _transitions)
        {
            if (t.From != AnyState && t.From != cur.Name) continue;
            if (t.To == cur.Name) continue;
            if (t.AfterEnd && !ended) continue;
            if (t.Parameter.Length > 0 && GetBool(t.Parameter) != t.Value) continue;
            if (_states.TryGetValue(t.To, out var s)) return s;
        }
        return null;
    }

    private void Pose()
    {
        if (_current is null || destroyed) return;
        var clip = _current.Clip;
        float len = clip.Length;
        float t = len <= 0 ? 0 : clip.Loop ? _time % len : MathF.Min(_time, len);
        clip.Sample(Transform, t, _parts);
    }
}
