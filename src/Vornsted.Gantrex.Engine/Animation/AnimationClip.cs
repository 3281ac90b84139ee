namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A named keyframed animation: curves on parts addressed by path below the animated object ("" for
/// the object itself, "arm/hand" for a grandchild), plus named events at times.
/// </summary>
public sealed class AnimationClip
{
    internal readonly struct Binding
    {
        public Binding(string path, AnimProperty property, AnimationCurve curve, Action<GameObject, float>? setter)
        {
            Path = path; Property = property; Curve = curve; Setter = setter;
        }
        public readonly string Path;
        public readonly AnimProperty Property;
        public readonly AnimationCurve Curve;
        public readonly Action<GameObject, float>? Setter;
    }

    internal readonly List<Binding> bindings = new();
    internal readonly List<(float time, string name)> events = new();
    private float _length = -1f;

    public AnimationClip(string name, bool loop = false)
    {
        Name = name;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Plays on from the start when it ends (the default of tracks that do not say otherwise).</summary>
    public bool Loop { get; set; }

    /// <summary>Seconds; the last key or event unless set.</summary>
    public float Length
    {
        get
        {
            if (_length >= 0) return _length;
            float l = 0f;
            foreach (var b in bindings) l = MathF.Max(l, b.Curve.EndTime);
            foreach (var e in events) l = MathF.Max(l, e.time);
            return l;
        }
        set => _length = Math.Max(0f, value);
    }

    public AnimationClip Curve(string path, AnimProperty property, AnimationCurve curve)
    {
        if (property == AnimProperty.Custom) throw new ArgumentException("A custom curve needs its setter.", nameof(property));
        bindings.Add(new Binding(path, property, curve, null));
        return this;
    }

    /// <summary>A curve applied through <paramref name="setter"/> (colour, material values, anything).</summary>
    public AnimationClip Curve(string path, AnimationCurve curve, Action<GameObject, float> setter)
    {
        bindings.Add(new Binding(path, AnimProperty.Custom, curve, setter));
        return this;
    }

    /// <summary>Raises <paramref name="name"/> when playback passes <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string name)
    {
        events.Add((Math.Max(0f, time), name));
        events.Sort(static (a, b) => a.time.CompareTo(b.time));
        return this;
    }

    public IReadOnlyList<(float time, string name)> Events => events;

    /// <summary>Poses the parts below <paramref name="root"/> at <paramref name="time"/> (already wrapped or clamped).</summary>
    internal void Sample(Transform root, float time, Dictionary<string, Transform> cache)
    {
        for (int i = 0; i < bindings.Count; i++)
        {
            var b = bindings[i];
            var part = Resolve(root, b.Path, cache);
            if (part is null || part.destroyed) continue;
            float v = b.Curve.Evaluate(time);
            Apply(part, b, v);
        }
    }

    private static void Apply(Transform t, in Binding b, float v)
    {
        switch (b.Property)
        {
            case AnimProperty.LocalX: { var p = t.LocalPosition; p.X = v; t.LocalPosition = p; break; }
            case AnimProperty.LocalY: { var p = t.LocalPosition; p.Y = v; t.LocalPosition = p; break; }
            case AnimProperty.LocalZ: { var p = t.LocalPosition; p.Z = v; t.LocalPosition = p; break; }
            case AnimProperty.Rotation: t.LocalRotation = v; break;
            case AnimProperty.ScaleX: { var s = t.LocalScale; s.X = v; t.LocalScale = s; break; }
            case AnimProperty.ScaleY: { var s = t.LocalScale; s.Y = v; t.LocalScale = s; break; }
            case AnimProperty.Scale: { var s = t.LocalScale; s.X = v; s.Y = v; t.LocalScale = s; break; }
            case AnimProperty.Alpha:
            {
                var go = t.GameObject;
                if (go.GetComponent<SpriteRenderer>() is { } sr) sr.Alpha = v;
                else if (go.GetComponent<Graphic>() is { } g) g.Color = g.Color.WithAlpha(v);
                else if (go.GetComponent<CanvasGroup>() is { } cg) cg.Alpha = v;
                break;
            }
            case AnimProperty.Active: t.GameObject.SetActive(v > 0.5f); break;
            case AnimProperty.Custom:
                try { b.Setter!(t.GameObject, v); }
                catch (Exception e) { Log.Exception(e, "animation curve setter"); }
                break;
        }
    }

    private static Transform? Resolve(Transform root, string path, Dictionary<string, Transform> cache)
    {
        if (path.Length == 0) return root;
        if (cache.TryGetValue(path, out var hit) && !hit.destroyed) return hit;
        Transform? t = root;
        foreach (var part in path.Split('/'))
        {
            t = t.Find(part);
            if (t is null) break;
        }
        // Misses are looked up again next time: the part may be added later.
        if (t is not null) cache[path] = t;
        return t;
    }
}
