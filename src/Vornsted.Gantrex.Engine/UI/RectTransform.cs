using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A UI placement in canvas units (y up): anchors in the parent's rectangle, a pivot, a size
/// relative to the anchors and a position of the pivot relative to the anchor point. Writing the
/// plain local or world position also works; it is turned into an anchored position.
/// </summary>
public class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100, 100);
    private Vector2 _anchored;
    private Vector2 _syncedLocal;
    private RectF _rect;

    // Set by the canvas on its own root: the rectangle is the whole canvas, whatever the parent.
    [NonCloned] internal bool isCanvasRoot;
    [NonCloned] internal Vector2 canvasSize;

    // Cached by the UI components on this object so the tree walk needs no look-ups.
    [NonCloned] internal Graphic? graphic;
    [NonCloned] internal CanvasGroup? group;
    [NonCloned] internal RectMask? mask;
    [NonCloned] internal Modal? modal;

    /// <summary>Creates an object with a rect transform, optionally under a parent.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var rt = new RectTransform();
        var go = new GameObject(name, rt);
        if (parent is not null) rt.SetParent(parent, false);
        return rt;
    }

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    public Vector2 AnchoredPosition
    {
        get { Sync(); return _anchored; }
        set => Set(ref _anchored, value);
    }

    /// <summary>The rectangle in this object's own space (origin at the pivot), in canvas units.</summary>
    public RectF Rect { get { Sync(); return _rect; } }

    public Vector2 Size => Rect.Size;

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get { Sync(); return _anchored - _sizeDelta * _pivot; }
        set
        {
            Sync();
            var offsetMax = _anchored + _sizeDelta * (Vector2.One - _pivot);
            SetEdges(value, offsetMax);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get { Sync(); return _anchored + _sizeDelta * (Vector2.One - _pivot); }
        set
        {
            Sync();
            var offsetMin = _anchored - _sizeDelta * _pivot;
            SetEdges(offsetMin, value);
        }
    }

    private void SetEdges(Vector2 offsetMin, Vector2 offsetMax)
    {
        _sizeDelta = offsetMax - offsetMin;
        _anchored = offsetMin + _sizeDelta * _pivot;
        MarkDirty();
    }

    /// <summary>Stretches to fill the parent (anchors 0..1, no offsets).</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Sets the width (axis 0) or height (axis 1) keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = ParentRect().Size;
        var sd = _sizeDelta;
        if (axis == 0) sd.X = size - parentSize.X * (_anchorMax.X - _anchorMin.X);
        else sd.Y = size - parentSize.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = sd;
    }

    /// <summary>The four corners in canvas space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        var r = Rect;
        var m = WorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), m);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
    }

    /// <summary>Centre of the rectangle in canvas space.</summary>
    public Vector2 CanvasCenter => Vector2.Transform(Rect.Center, WorldMatrix);

    /// <summary>The canvas this element is drawn by (the root canvas of its tree).</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? found = null;
            for (Transform? t = this; t != null; t = t.Parent)
                if (t is RectTransform { isCanvasRoot: true } r) found = r.GameObject.GetComponent<Canvas>();
            return found;
        }
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        Sync();
        field = value;
        MarkDirty();
    }

    internal void MarkChanged() => MarkDirty();

    // Absorbs a pending write of the plain local position into the anchored position.
    private void Sync() => _ = WorldMatrix;

    private RectF ParentRect()
    {
        if (isCanvasRoot) return new RectF(0, 0, canvasSize.X, canvasSize.Y);
        return Parent is RectTransform p ? p.Rect : default;
    }

    protected override Matrix3x2 ComputeLocalMatrix()
    {
        var local = LocalPosition;
        Vector2 pivotPos;
        if (isCanvasRoot)
        {
            var size = canvasSize;
            _rect = new RectF(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
            pivotPos = size * _pivot;
            var m = Matrix3x2.CreateTranslation(pivotPos);
            // Screen-space canvases ignore whatever plain transforms sit above them.
            if (Parent is not null && Matrix3x2.Invert(Parent.WorldMatrix, out var inv)) m *= inv;
            _syncedLocal = new Vector2(local.X, local.Y);
            return m;
        }

        var pr = ParentRect();
        var aMin = pr.Min + pr.Size * _anchorMin;
        var aMax = pr.Min + pr.Size * _anchorMax;
        var anchorRef = aMin + (aMax - aMin) * _pivot;
        var lp = new Vector2(local.X, local.Y);
        if (lp != _syncedLocal) _anchored = lp - anchorRef;
        var sizeNow = aMax - aMin + _sizeDelta;
        _rect = new RectF(-sizeNow.X * _pivot.X, -sizeNow.Y * _pivot.Y, sizeNow.X, sizeNow.Y);
        pivotPos = anchorRef + _anchored;
        if (pivotPos != lp) LocalPosition = new Vector3(pivotPos, local.Z);
        _syncedLocal = pivotPos;

        var s = LocalScale;
        float sx = FlipY ? -s.X : s.X;
        return Matrix3x2.CreateScale(sx, s.Y)
             * Matrix3x2.CreateRotation(LocalRotation * (MathF.PI / 180f))
             * Matrix3x2.CreateTranslation(pivotPos);
    }

    protected internal override void CopyPlacementFrom(Transform source)
    {
        // Settle the source first so its local position and anchored position agree.
        if (source is RectTransform settled) settled.Sync();
        base.CopyPlacementFrom(source);
        if (source is not RectTransform r) return;
        _anchorMin = r._anchorMin;
        _anchorMax = r._anchorMax;
        _pivot = r._pivot;
        _sizeDelta = r._sizeDelta;
        _anchored = r._anchored;
        _syncedLocal = r._syncedLocal;
        MarkDirty();
    }
}
