namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Tweens and callbacks placed on one timeline: appended one after another, joined to run with the
/// previous one, or inserted at a time. The sequence's ease and loops apply to the whole timeline.
/// A tween put into a sequence is driven only by it. The timeline is fixed once the sequence starts.
/// </summary>
public sealed class TweenSequence : Tween
{
    private struct Item
    {
        public double At;
        public Tween? Tween;
        public Action? Callback;
        public bool Fired;
    }

    private Item[] _items = new Item[4];
    private int _count;
    private double _lastStart;
    private double _length;
    private double _time = -1;
    private int _loop;

    internal TweenSequence() { ease = Ease.Linear; }

    public int ChildCount => _count;

    /// <summary>Adds a tween after everything placed so far.</summary>
    public TweenSequence Append(Tween tween) => Insert((float)_length, tween);

    /// <summary>Adds a tween that starts with the previously added one.</summary>
    public TweenSequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Adds a tween at a fixed time of the timeline.</summary>
    public TweenSequence Insert(float atSeconds, Tween tween) => Place(Math.Max(0, atSeconds), tween);

    /// <summary>Adds a tween before everything placed so far (which moves back by its length).</summary>
    public TweenSequence Prepend(Tween tween)
    {
        if (!CanEdit(tween)) return this;
        double shift = tween.Span;
        for (int i = 0; i < _count; i++) _items[i].At += shift;
        _length += shift;
        _lastStart = 0;
        Adopt(tween);
        AddItem(new Item { At = 0, Tween = tween });
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        if (!CanEdit(null)) return this;
        _length += Math.Max(0, seconds);
        duration = (float)_length;
        return this;
    }

    public TweenSequence PrependInterval(float seconds)
    {
        if (!CanEdit(null)) return this;
        double s = Math.Max(0, seconds);
        for (int i = 0; i < _count; i++) _items[i].At += s;
        _length += s;
        duration = (float)_length;
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => InsertCallback((float)_length, callback);

    public TweenSequence InsertCallback(float atSeconds, Action callback)
    {
        if (!CanEdit(null)) return this;
        double at = Math.Max(0, atSeconds);
        AddItem(new Item { At = at, Callback = callback });
        if (at > _length) { _length = at; duration = (float)_length; }
        return this;
    }

    private TweenSequence Place(double at, Tween tween)
    {
        if (!CanEdit(tween)) return this;
        Adopt(tween);
        _lastStart = at;
        AddItem(new Item { At = at, Tween = tween });
        double end = at + tween.Span;
        if (end > _length) _length = end;
        duration = (float)_length;
        return this;
    }

    private bool CanEdit(Tween? tween)
    {
        if (started || killed)
        {
            Log.Warning("[Tween] a sequence cannot change once it has started");
            return false;
        }
        if (tween is null) return true;
        if (tween == this || tween.parent is not null || tween.killed)
        {
            Log.Warning("[Tween] a tween can belong to one sequence only, once");
            return false;
        }
        return true;
    }

    private void Adopt(Tween tween)
    {
        tween.system?.Remove(tween);
        tween.parent = this;
        // Endless loops cannot sit on a timeline; they play once there.
        if (tween.loops < 0) tween.loops = 1;
    }

    private void AddItem(Item item)
    {
        if (_count == _items.Length) Array.Resize(ref _items, _count * 2);
        _items[_count++] = item;
    }

    /// <summary>A sequence dies with the target of any of its tweens.</summary>
    internal override bool TargetLost
    {
        get
        {
            if (base.TargetLost) return true;
            for (int i = 0; i < _count; i++)
            {
                var tw = _items[i].Tween;
                if (tw is not null && !tw.killed && tw.TargetLost) return true;
            }
            return false;
        }
    }

    internal override bool BoundTo(GameObject go)
    {
        if (base.BoundTo(go)) return true;
        for (int i = 0; i < _count; i++)
        {
            var tw = _items[i].Tween;
            if (tw is not null && !tw.killed && tw.BoundTo(go)) return true;
        }
        return false;
    }

    internal override bool BoundUnder(Transform root)
    {
        if (base.BoundUnder(root)) return true;
        for (int i = 0; i < _count; i++)
        {
            var tw = _items[i].Tween;
            if (tw is not null && !tw.killed && tw.BoundUnder(root)) return true;
        }
        return false;
    }

    protected override void Begin()
    {
        duration = (float)_length;
    }

    protected override void Apply(float e, int loopIndex)
    {
        double t = e == 1f ? _length : e * _length;
        if (loopIndex != _loop)
        {
            // A restarted turn rewinds everything, so callbacks fire again.
            if (loopType == LoopType.Restart && _time >= 0)
            {
                for (int i = _count - 1; i >= 0; i--) Drive(ref _items[i], -1, false);
                for (int i = 0; i < _count; i++) _items[i].Fired = false;
                _time = -1;
            }
            _loop = loopIndex;
        }
        bool forward = t >= _time;
        if (forward)
        {
            for (int i = 0; i < _count; i++) Drive(ref _items[i], t, true);
        }
        else
        {
            for (int i = _count - 1; i >= 0; i--) Drive(ref _items[i], t, false);
        }
        _time = t;
    }

    private void Drive(ref Item item, double t, bool forward)
    {
        double local = t - item.At;
        if (item.Callback is not null)
        {
            if (forward)
            {
                if (!item.Fired && local >= 0)
                {
                    item.Fired = true;
                    Invoke(item.Callback, "sequence");
                }
            }
            else if (local < 0) item.Fired = false;
            return;
        }
        var tw = item.Tween!;
        if (tw.killed) return;
        if (tw.TargetLost) { tw.KillNow(); return; }
        double span = tw.Span;
        if (local > span) local = span;
        // Playing forward, a tween the timeline has not reached yet stays put: it must not put back its
        // start value over an earlier tween of the same property.
        if (local < 0 && (forward || !tw.started)) return;
        tw.GoTo(local - tw.delay);
    }

    protected override void OnKilled()
    {
        for (int i = 0; i < _count; i++)
        {
            var tw = _items[i].Tween;
            if (tw is not null && !tw.killed) tw.KillNow();
        }
    }
}
