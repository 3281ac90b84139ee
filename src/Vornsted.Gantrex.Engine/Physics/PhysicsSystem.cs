/*
 * Steps rigid boxes through the world and keeps two lists, bodies and shapes, that both the step
 * and the queries scan in full. A fixed step first moves each active body, then compares moved
 * boxes with pass-through boxes and tells handlers what began or ended since the previous step.
 * Point and ray queries read the same shape list at any time and change nothing but the caller's
 * result list. Bodies and shapes store their own list index, so adding and removing must go
 * through the methods here to keep both sides in agreement.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Moves bodies on the fixed step (after the behaviours' own fixed steps) and answers box queries.
/// Dynamic bodies sweep their box along each axis against solid boxes, so they never pass through a
/// floor however fast they fall; they stop on it and rest there.
/// </summary>
public sealed class PhysicsSystem : IWorldSystem
{
    /// <summary>
    /// Contact tolerance in world units. Faces this close count as touching, not overlapping, so
    /// rounding doesn't make the floor a body rests on block its sideways movement.
    /// </summary>
    private const float Skin = 1e-4f;

    private readonly List<Body2D> _bodies = new();
    private readonly List<BoxShape> _shapes = new();
    /// <summary>
    /// Pairs overlapping as of the last step, moving body's box first. This set survives between
    /// steps, while the next two collections are scratch space reused to avoid allocating.
    /// </summary>
    private readonly HashSet<(BoxShape a, BoxShape b)> _overlaps = new();
    private readonly HashSet<(BoxShape a, BoxShape b)> _seen = new();
    private readonly List<(BoxShape a, BoxShape b)> _ended = new();

    public int Order => 0;

    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    public static PhysicsSystem Current => World.Current.GetOrAddSystem<PhysicsSystem>();

    public int BodyCount => _bodies.Count;
    public IReadOnlyList<BoxShape> Shapes => _shapes;

    internal void AddBody(Body2D b)
    {
        // A slot of 0 or more means already listed, so a repeated add does nothing; removal sets
        // it back to -1.
        if (b.slot >= 0) return;
        b.slot = _bodies.Count;
        _bodies.Add(b);
    }

    internal void RemoveBody(Body2D b) => RemoveAt(_bodies, b, b.slot, (x, i) => x.slot = i);

    internal void AddShape(BoxShape s)
    {
        if (s.physicsSlot >= 0) return;
        s.physicsSlot = _shapes.Count;
        _shapes.Add(s);
    }

    internal void RemoveShape(BoxShape s) => RemoveAt(_shapes, s, s.physicsSlot, (x, i) => x.physicsSlot = i);

    // Swap-remove keeps removal O(1); the order of bodies does not matter.
    private static void RemoveAt<T>(List<T> list, T item, int slot, Action<T, int> setSlot) where T : class
    {
        // A stale or unset slot, or one now holding another item, makes removal a no-op.
        if (slot < 0 || slot >= list.Count || !ReferenceEquals(list[slot], item)) return;
        int last = list.Count - 1;
        if (slot != last)
        {
            // The last item fills the hole and must learn its new index: removing slot 1 of 4
            // moves the item from slot 3 to slot 1.
            list[slot] = list[last];
            setSlot(list[slot], slot);
        }
        list.RemoveAt(last);
        setSlot(item, -1);
    }

    public void FixedStep()
    {
        float dt = GameTime.FixedStep;
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            if (b.destroyed || !b.IsActiveAndEnabled) continue;
            switch (b.Type)
            {
                case BodyType.Kinematic:
                    // Kinematic bodies go where their velocity takes them, with no gravity, drag
                    // or sweep, so solid boxes don't stop them.
                    if (b.Velocity != Vector2.Zero) b.Transform.Position += new Vector3(b.Velocity * dt, 0);
                    break;
                case BodyType.Dynamic:
                    StepDynamic(b, dt);
                    break;
            }
        }
        // Runs after the whole movement pass, so overlaps are judged on final positions and not on
        // a half-moved world.
        TrackOverlaps();
    }

    private void StepDynamic(Body2D b, float dt)
    {
        // Velocity is updated before it is used to move. From rest, with gravity -9.81, scale 1
        // and a step of 0.02, v.Y becomes -0.1962 and the move -0.003924.
        var v = b.Velocity + Gravity * (b.GravityScale * dt);
        // The factor is clamped at 0 so that strong drag stops the body instead of reversing it.
        if (b.Drag > 0) v *= MathF.Max(0f, 1f - b.Drag * dt);
        var own = b.Shape;
        // A body without a box still collides, as a zero-sized point at its position; one whose
        // own box is pass-through moves freely.
        bool collides = own is null || !own.PassThrough;
        var box = own is not null ? own.WorldBounds : new RectF(b.Transform.Position.X, b.Transform.Position.Y, 0, 0);
        var move = v * dt;
        bool wasGrounded = b.IsGrounded;
        BoxShape? ground = null;

        if (collides && move.X != 0)
        {
            float allowed = Sweep(b, box, move.X, horizontal: true, out var hit);
            if (hit is not null) { move.X = allowed; v.X = 0; }
        }
        // The vertical sweep starts from where the horizontal one ended; testing both from the old
        // position could let a diagonal move cut into a corner.
        box = new RectF(box.X + move.X, box.Y, box.Width, box.Height);
        if (collides && move.Y != 0)
        {
            float allowed = Sweep(b, box, move.Y, horizontal: false, out var hit);
            if (hit is not null)
            {
                // Only a hit while moving down counts as ground. Gravity pushes a resting body
                // down again each step, and that blocked move is what keeps it grounded.
                if (move.Y < 0) ground = hit;
                move.Y = allowed;
                v.Y = 0;
            }
        }
        b.Velocity = v;
        if (move != Vector2.Zero) b.Transform.Position += new Vector3(move, 0);
        b.IsGrounded = ground is not null;
        b.Ground = ground;
        // Raised last, once velocity, position and ground are stored, and only on the step where
        // the body goes from airborne to grounded.
        if (ground is not null && !wasGrounded) b.RaiseLanded(ground);
    }

    /// <summary>How far the box can move along one axis before touching a solid box (and which one it touches).</summary>
    private float Sweep(Body2D body, RectF box, float delta, bool horizontal, out BoxShape? hit)
    {
        hit = null;
        float allowed = delta;
        var bodyTransform = body.Transform;
        for (int i = 0; i < _shapes.Count; i++)
        {
            var s = _shapes[i];
            // Boxes under the body's own transform are ignored, otherwise it would be stopped by
            // its own parts.
            if (s.PassThrough || !s.IsActiveAndEnabled || s.Transform.IsChildOf(bodyTransform)) continue;
            // Dynamic bodies don't block one another; static, kinematic and bodiless solid boxes
            // do.
            if (s.GetComponent<Body2D>() is { Type: BodyType.Dynamic }) continue;
            var r = s.WorldBounds;
            if (horizontal)
            {
                // The boxes must overlap by more than the tolerance on the other axis, or the move
                // slides past.
                if (box.YMax <= r.Y + Skin || box.Y >= r.YMax - Skin) continue;
                if (delta > 0)
                {
                    // Only faces still ahead can stop the move, so a body already sunk into a box
                    // is not held by it and can leave.
                    if (box.XMax > r.X + Skin) continue; // already past its near face
                    float gap = r.X - box.XMax;
                    // With box.XMax 2, r.X 2.5 and delta 1, the gap 0.5 becomes the allowed move.
                    // A gap slightly below zero, possible within the tolerance, is clamped so the
                    // body isn't pushed back.
                    if (gap < allowed) { allowed = MathF.Max(0f, gap); hit = s; }
                }
                else
                {
                    if (box.X < r.XMax - Skin) continue;
                    float gap = r.XMax - box.X;
                    // Moving negatively, gaps are negative too, so the nearest face has the
                    // largest gap: -0.3 beats a delta of -1.
                    if (gap > allowed) { allowed = MathF.Min(0f, gap); hit = s; }
                }
            }
            else
            {
                if (box.XMax <= r.X + Skin || box.X >= r.XMax - Skin) continue;
                if (delta > 0)
                {
                    if (box.YMax > r.Y + Skin) continue;
                    float gap = r.Y - box.YMax;
                    if (gap < allowed) { allowed = MathF.Max(0f, gap); hit = s; }
                }
                else
                {
                    if (box.Y < r.YMax - Skin) continue;
                    float gap = r.YMax - box.Y;
                    if (gap > allowed) { allowed = MathF.Min(0f, gap); hit = s; }
                }
            }
        }
        return allowed;
    }

    private void TrackOverlaps()
    {
        _seen.Clear();
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            if (b.destroyed || !b.IsActiveAndEnabled || b.Type == BodyType.Static) continue;
            var own = b.Shape;
            if (own is null) continue;
            var box = own.WorldBounds;
            for (int j = 0; j < _shapes.Count; j++)
            {
                var s = _shapes[j];
                if (s == own || !s.PassThrough || !s.IsActiveAndEnabled) continue;
                if (!box.Overlaps(s.WorldBounds)) continue;
                var pair = (own, s);
                _seen.Add(pair);
                // Add returns true only for a pair not already known, so a lasting overlap is
                // announced once.
                if (_overlaps.Add(pair)) Notify(pair, begin: true);
            }
        }
        // Each seen pair is also in the overlap set, so equal counts prove that nothing ended.
        if (_overlaps.Count == _seen.Count) return;
        _ended.Clear();
        // A box that was disabled or removed is simply not seen, so its overlaps end here as well.
        foreach (var pair in _overlaps) if (!_seen.Contains(pair)) _ended.Add(pair);
        foreach (var pair in _ended)
        {
            _overlaps.Remove(pair);
            Notify(pair, begin: false);
        }
    }

    private static void Notify((BoxShape a, BoxShape b) pair, bool begin)
    {
        Tell(pair.a, pair.b, begin);
        Tell(pair.b, pair.a, begin);
    }

    private static void Tell(BoxShape self, BoxShape other, bool begin)
    {
        if (self.destroyed) return;
        var go = self.GameObject;
        for (int i = 0; i < go.components.Count; i++)
        {
            if (go.components[i] is not IOverlapHandler h || go.components[i] is Behaviour { IsActiveAndEnabled: false }) continue;
            // Caught per handler, so one that throws doesn't keep the rest from hearing or abort
            // the step.
            try
            {
                if (begin) h.OnOverlapBegin(self, other);
                else h.OnOverlapEnd(self, other);
            }
            catch (Exception e) { Log.Exception(e, $"{h.GetType().Name} overlap"); }
        }
    }

    // ---- queries ----------------------------------------------------------------------------

    private static bool Accepts(BoxShape s, int layerMask, bool includePassThrough)
        => s.IsActiveAndEnabled && (s.Layer & layerMask) != 0 && (includePassThrough || !s.PassThrough);

    public BoxShape? OverlapPoint(Vector2 point, int layerMask, bool includePassThrough)
    {
        // The first match in list order wins, not the nearest or topmost, and a swap-remove can
        // change that order.
        for (int i = 0; i < _shapes.Count; i++)
        {
            var s = _shapes[i];
            if (Accepts(s, layerMask, includePassThrough) && s.ContainsWorldPoint(point)) return s;
        }
        return null;
    }

    public int OverlapPointAll(Vector2 point, List<BoxShape> results, int layerMask, bool includePassThrough)
    {
        results.Clear();
        for (int i = 0; i < _shapes.Count; i++)
        {
            var s = _shapes[i];
            if (Accepts(s, layerMask, includePassThrough) && s.ContainsWorldPoint(point)) results.Add(s);
        }
        return results.Count;
    }

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask, bool includePassThrough)
    {
        // A zero direction can't be normalized, so it counts as a miss: the default result has no
        // shape.
        if (direction == Vector2.Zero) return default;
        var dir = Vector2.Normalize(direction);
        RaycastHit2D best = default;
        for (int i = 0; i < _shapes.Count; i++)
        {
            var s = _shapes[i];
            if (!Accepts(s, layerMask, includePassThrough)) continue;
            // The Hit test is needed because an empty result has distance 0, which no real hit
            // could beat.
            if (Intersect(s, origin, dir, distance, out float t) && (!best.Hit || t < best.Distance))
                best = new RaycastHit2D(s, origin + dir * t, t);
        }
        return best;
    }

    /// <summary>Every box the ray meets, nearest first.</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, float distance, List<RaycastHit2D> results, int layerMask, bool includePassThrough)
    {
        results.Clear();
        if (direction == Vector2.Zero) return 0;
        var dir = Vector2.Normalize(direction);
        for (int i = 0; i < _shapes.Count; i++)
        {
            var s = _shapes[i];
            if (Accepts(s, layerMask, includePassThrough) && Intersect(s, origin, dir, distance, out float t))
                results.Add(new RaycastHit2D(s, origin + dir * t, t));
        }
        // List.Sort is not stable, so hits at equal distances come in no particular order.
        results.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return results.Count;
    }

    /// <summary>
    /// Ray against the box in its own space (it may be turned and scaled); an affine map keeps the ray
    /// parameter, so the local hit parameter is the world distance along the unit direction.
    /// </summary>
    private static bool Intersect(BoxShape s, Vector2 origin, Vector2 dir, float maxDistance, out float t)
    {
        t = 0f;
        // A box flattened by zero scale has no inverse matrix and can't be hit.
        if (!Matrix3x2.Invert(s.Transform.WorldMatrix, out var inv)) return false;
        var o = Vector2.Transform(origin, inv) - s.Offset;
        // Left unnormalized on purpose: rescaling it would turn t into local units and break
        // comparison between boxes of different scale.
        var d = Vector2.TransformNormal(dir, inv);
        var h = s.Size / 2f;
        // Starting at 0 drops what lies behind the origin and gives distance 0 from inside; each
        // axis then narrows this range.
        float tMin = 0f, tMax = maxDistance;
        if (!Slab(o.X, d.X, -h.X, h.X, ref tMin, ref tMax)) return false;
        if (!Slab(o.Y, d.Y, -h.Y, h.Y, ref tMin, ref tMax)) return false;
        t = tMin;
        return true;
    }

    private static bool Slab(float o, float d, float lo, float hi, ref float tMin, ref float tMax)
    {
        // A ray parallel to these faces would divide by almost zero; it passes only if it already
        // runs between them.
        if (MathF.Abs(d) < 1e-12f) return o >= lo && o <= hi;
        float t1 = (lo - o) / d, t2 = (hi - o) / d;
        // A negative direction meets the high face first: o 5, d -1 and faces -1 and 1 give 6 and
        // 4, swapped to enter at 4 and leave at 6.
        if (t1 > t2) (t1, t2) = (t2, t1);
        tMin = MathF.Max(tMin, t1);
        tMax = MathF.Min(tMax, t2);
        return tMin <= tMax;
    }
}
