/*
 * Stores an object's local placement and its tree links, and derives the world matrix and world z
 * when they are read. Setters and tree changes mark the transform and its descendants dirty, and a
 * read recomputes through the parent chain and caches the result. World-space setters convert
 * their value into the parent's space and store it as local. SetParent goes through the world,
 * which keeps the scenes' root lists in step, and then restores placement and reports a change in
 * activity.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Placement in the parent/child tree: local position (with z), rotation about z in degrees, a y-flip
/// (a half turn about y, which mirrors x) and scale. World values are cached and refreshed on change.
/// </summary>
public class Transform : Component
{
    internal Transform? parent;
    internal readonly List<Transform> children = new();
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;
    private bool _flipY;
    private bool _worldDirty = true;
    private Matrix3x2 _world;
    private float _worldZ;
    private int _version;

    public Transform? Parent => parent;
    public Transform Root { get { var t = this; while (t.parent != null) t = t.parent; return t; } }
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;

    /// <summary>Bumped whenever this transform or an ancestor changes; renderers use it to skip work.</summary>
    public int Version => _version;

    public Vector3 LocalPosition { get => _localPosition; set { _localPosition = value; MarkDirty(); } }
    public float LocalRotation { get => _localRotation; set { _localRotation = value; MarkDirty(); } }
    public Vector3 LocalScale { get => _localScale; set { _localScale = value; MarkDirty(); } }

    /// <summary>Mirrors the object around its vertical axis (a half turn about y).</summary>
    public bool FlipY { get => _flipY; set { _flipY = value; MarkDirty(); } }

    public Matrix3x2 WorldMatrix { get { EnsureWorld(); return _world; } }

    public Vector3 Position
    {
        get { EnsureWorld(); return new Vector3(_world.Translation, _worldZ); }
        set
        {
            if (parent is null) { LocalPosition = value; return; }
            // X and y pass through the inverse of the parent's matrix, while z is a plain sum
            // along the chain. With an unrotated parent at (10, 0, 2) and scale 2, world (14, 6,
            // 5) is stored as (2, 3, 3).
            Matrix3x2.Invert(parent.WorldMatrix, out var inv);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            LocalPosition = new Vector3(p, value.Z - parent.Position.Z);
        }
    }

    public Vector2 Position2D { get { var p = Position; return new Vector2(p.X, p.Y); } set => Position = new Vector3(value, Position.Z); }

    /// <summary>World rotation about z in degrees (sum along the chain; flips invert the sense).</summary>
    public float Rotation
    {
        get
        {
            float r = _localRotation;
            // A mirrored ancestor reverses the angle gathered below it: 30 degrees under a
            // mirrored parent turned by 10 reads as -30 + 10 = -20.
            for (var t = parent; t != null; t = t.parent) r = (t.IsMirrored ? -r : r) + t._localRotation;
            return r;
        }
        set
        {
            float parentRot = parent?.Rotation ?? 0f;
            bool mirrored = parent?.WorldMirrored ?? false;
            // Undoes the getter: with the same parent, setting -20 stores -(-20 - 10) = 30.
            LocalRotation = mirrored ? -(value - parentRot) : value - parentRot;
        }
    }

    /// <summary>
    /// An odd number of flips mirrors and an even number cancels, so FlipY together with a negative
    /// x scale is not mirrored.
    /// </summary>
    private bool IsMirrored => _flipY ^ (_localScale.X < 0) ^ (_localScale.Y < 0);
    private bool WorldMirrored { get { bool m = false; for (var t = this; t != null; t = t.parent) m ^= t.IsMirrored; return m; } }

    public Vector3 LossyScale
    {
        get
        {
            var s = _localScale;
            if (_flipY) s.X = -s.X;
            for (var t = parent; t != null; t = t.parent) s *= new Vector3(t._flipY ? -t._localScale.X : t._localScale.X, t._localScale.Y, t._localScale.Z);
            return s;
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inv);
        return Vector2.Transform(world, inv);
    }

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? (GameObject.scene?.roots.IndexOf(GameObject) ?? 0);
        set
        {
            var list = parent?.children;
            if (list is null) return;
            list.Remove(this);
            // The index counts positions after the removal. Of three children, int.MaxValue is
            // clamped to 2, which is the last place.
            list.Insert(Math.Clamp(value, 0, list.Count), this);
            OnSiblingOrderChanged();
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    public Transform? Find(string name)
    {
        foreach (var c in children) if (c.GameObject.Name == name) return c;
        return null;
    }

    /// <summary>Finds a descendant by name, depth first.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var c in children)
        {
            if (c.GameObject.Name == name) return c;
            var d = c.FindDeep(name);
            if (d != null) return d;
        }
        return null;
    }

    /// <summary>
    /// A transform counts as its own child here, so SetParent also refuses to put an object under
    /// itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parent) if (t == other) return true;
        return false;
    }

    public void SetParent(Transform? newParent, bool keepWorldPlacement = true)
    {
        if (newParent == parent) return;
        if (newParent != null && newParent.IsChildOf(this)) throw new InvalidOperationException("Cannot parent an object under its own descendant.");
        // Placement and activity are read before the move, since afterwards they would be worked
        // out from the new parent.
        Vector3 worldPos = Position;
        float worldRot = Rotation;
        bool wasActive = GameObject.ActiveInHierarchy;
        World.Current.Reparent(this, newParent);
        if (keepWorldPlacement)
        {
            // Position and rotation are restored; world scale is not, so a parent with another
            // scale changes the size.
            Position = worldPos;
            Rotation = worldRot;
        }
        // Needed when placement is not kept, because the reparent changes links without touching
        // the cached matrix.
        MarkDirty();
        OnParentChanged();
        bool nowActive = GameObject.ActiveInHierarchy;
        if (wasActive != nowActive) World.Current.OnHierarchyActiveChanged(GameObject, nowActive);
    }

    /// <summary>
    /// Changes the parent and child links and nothing more; root lists, cached matrices and
    /// activity are left to the caller.
    /// </summary>
    internal void DetachRaw(Transform? newParent)
    {
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
    }

    protected virtual void OnParentChanged() { }
    protected virtual void OnSiblingOrderChanged() { }

    /// <summary>The local matrix; rect transforms override it to place themselves by anchors.</summary>
    protected virtual Matrix3x2 ComputeLocalMatrix()
    {
        float sx = _flipY ? -_localScale.X : _localScale.X;
        return Matrix3x2.CreateScale(sx, _localScale.Y)
             * Matrix3x2.CreateRotation(_localRotation * (MathF.PI / 180f))
             * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
    }

    protected void MarkDirty()
    {
        // A dirty transform has already passed the flag down, so the walk stops here. Starting
        // clean, two moves without a read between them raise this version twice but the children's
        // once.
        if (_worldDirty) { _version++; return; }
        _worldDirty = true;
        _version++;
        for (int i = 0; i < children.Count; i++) children[i].MarkDirty();
    }

    private void EnsureWorld()
    {
        if (!_worldDirty) return;
        var local = ComputeLocalMatrix();
        // Reading the parent recomputes it first if needed, up to the root. Z is added and is not
        // affected by the parent's scale.
        if (parent is null) { _world = local; _worldZ = _localPosition.Z; }
        else { _world = local * parent.WorldMatrix; _worldZ = parent.Position.Z + _localPosition.Z; }
        _worldDirty = false;
    }

    /// <summary>Copies placement from another transform when a tree is cloned.</summary>
    protected internal virtual void CopyPlacementFrom(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
        _flipY = source._flipY;
        MarkDirty();
    }
}
