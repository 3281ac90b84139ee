using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Scrolls a content rectangle inside a viewport by dragging and by the wheel, with inertia after a
/// flick and an elastic pull back when dragged past the ends. Positions are the content's anchored
/// position; the normalized position is 0 at the bottom/left end and 1 at the top/right end.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _pointerStart, _contentStart, _prevPosition;
    private bool _dragging;
    private RectF _view, _content;

    public RectTransform? Content { get; set; }
    /// <summary>The visible area; the scroll rect's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;
    /// <summary>Seconds-ish the elastic pull back takes.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>Share of the speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 40f;
    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }
    public bool IsDragging => _dragging;

    private Scrollbar? _horizontalBar, _verticalBar;

    /// <summary>A bar kept in step with the horizontal position; dragging it scrolls the content.</summary>
    public Scrollbar? HorizontalScrollbar { get => _horizontalBar; set => Attach(ref _horizontalBar, value, OnHorizontalBar); }

    /// <summary>A bar kept in step with the vertical position (1 at the top); dragging it scrolls the content.</summary>
    public Scrollbar? VerticalScrollbar { get => _verticalBar; set => Attach(ref _verticalBar, value, OnVerticalBar); }

    /// <summary>Raised with the normalized position whenever the content moves.</summary>
    public event Action<Vector2>? ValueChanged;

    private RectTransform ViewRect => Viewport ?? (RectTransform)Transform;

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set { SetNormalized(0, value.X); SetNormalized(1, value.Y); }
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    public void StopMovement() => Velocity = Vector2.Zero;

    // Bars are listened to while this view is enabled, so a clone made from a template follows its own bars.
    [NonCloned] private bool _listeningToBars;

    private void Attach(ref Scrollbar? field, Scrollbar? bar, Action<float> handler)
    {
        if (ReferenceEquals(field, bar)) return;
        if (_listeningToBars && field is not null) field.ValueChanged -= handler;
        field = bar;
        if (_listeningToBars && bar is not null) bar.ValueChanged += handler;
        UpdateScrollbars();
    }

    protected override void OnEnable()
    {
        if (_listeningToBars) return;
        _listeningToBars = true;
        if (_horizontalBar is not null) _horizontalBar.ValueChanged += OnHorizontalBar;
        if (_verticalBar is not null) _verticalBar.ValueChanged += OnVerticalBar;
    }

    protected override void OnDisable()
    {
        if (!_listeningToBars) return;
        _listeningToBars = false;
        if (_horizontalBar is not null) _horizontalBar.ValueChanged -= OnHorizontalBar;
        if (_verticalBar is not null) _verticalBar.ValueChanged -= OnVerticalBar;
    }

    private void OnHorizontalBar(float value) { StopMovement(); SetNormalized(0, value); }

    private void OnVerticalBar(float value) { StopMovement(); SetNormalized(1, value); }

    // Each bar shows how much of the content is in view (less while pulled past an end) and where.
    private void UpdateScrollbars()
    {
        if (Content is null || (_horizontalBar is null && _verticalBar is null)) return;
        UpdateBounds();
        var offset = OffsetFor(Vector2.Zero);
        if (_horizontalBar is not null) UpdateBar(_horizontalBar, 0, offset.X);
        if (_verticalBar is not null) UpdateBar(_verticalBar, 1, offset.Y);
    }

    private void UpdateBar(Scrollbar bar, int axis, float over)
    {
        float content = Axis(_content.Size, axis);
        bar.Size = content <= 0 ? 1f : (Axis(_view.Size, axis) - MathF.Abs(over)) / content;
        if (!bar.IsDragging) bar.SetValueWithoutNotify(GetNormalized(axis));
    }

    private float GetNormalized(int axis)
    {
        UpdateBounds();
        float contentSize = Axis(_content.Size, axis), viewSize = Axis(_view.Size, axis);
        float contentMin = Axis(_content.Min, axis), viewMin = Axis(_view.Min, axis);
        if (contentSize <= viewSize + 0.001f) return viewMin > contentMin ? 1f : 0f;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null) return;
        UpdateBounds();
        float contentSize = Axis(_content.Size, axis), viewSize = Axis(_view.Size, axis);
        float hidden = contentSize - viewSize;
        float wantedMin = Axis(_view.Min, axis) - value * hidden;
        float shift = wantedMin - Axis(_content.Min, axis);
        if (MathF.Abs(shift) < 0.0001f) return;
        var p = Content.AnchoredPosition;
        if (axis == 0) p.X += shift; else p.Y += shift;
        SetContentPosition(p);
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private void UpdateBounds()
    {
        var view = ViewRect;
        _view = view.Rect;
        if (Content is null) { _content = _view; return; }
        Span<Vector2> c = stackalloc Vector2[4];
        Content.GetCanvasCorners(c);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            var p = view.InverseTransformPoint(c[i]);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        // Content smaller than the view behaves as if it filled it, placed by its pivot.
        var size = max - min;
        var pivot = Content.Pivot;
        var viewSize = _view.Size;
        if (size.X < viewSize.X) { float d = viewSize.X - size.X; min.X -= d * pivot.X; max.X += d * (1 - pivot.X); }
        if (size.Y < viewSize.Y) { float d = viewSize.Y - size.Y; min.Y -= d * pivot.Y; max.Y += d * (1 - pivot.Y); }
        _content = RectF.FromMinMax(min, max);
    }

    // How far the content must move back to stay within the view after moving by delta.
    private Vector2 OffsetFor(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == ScrollMovement.Unrestricted) return offset;
        var min = _content.Min + delta;
        var max = _content.Max + delta;
        if (Horizontal)
        {
            if (min.X > _view.X) offset.X = _view.X - min.X;
            else if (max.X < _view.XMax) offset.X = _view.XMax - max.X;
        }
        if (Vertical)
        {
            if (max.Y < _view.YMax) offset.Y = _view.YMax - max.Y;
            else if (min.Y > _view.Y) offset.Y = _view.Y - min.Y;
        }
        return offset;
    }

    private static float RubberDelta(float over, float viewSize)
        => viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(over) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(over);

    private bool LocalPoint(PointerEvent e, out Vector2 local)
    {
        var canvas = ViewRect.Canvas;
        if (canvas is null) { local = default; return false; }
        local = ViewRect.InverseTransformPoint(canvas.ScreenToCanvas(e.Position));
        return true;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (Content is null || !LocalPoint(e, out var local)) return;
        _dragging = true;
        Velocity = Vector2.Zero;
        _pointerStart = local;
        _contentStart = Content.AnchoredPosition;
        UpdateBounds();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!_dragging || Content is null || !LocalPoint(e, out var local)) return;
        UpdateBounds();
        var position = _contentStart + (local - _pointerStart);
        var offset = OffsetFor(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            if (offset.X != 0) position.X -= RubberDelta(offset.X, _view.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, _view.Height);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEvent e) => _dragging = false;

    public void OnScroll(PointerEvent e)
    {
        if (Content is null) return;
        UpdateBounds();
        StopMovement();
        // Wheel away from the user scrolls towards the start (content moves down).
        float step = -e.ScrollDelta * ScrollSensitivity;
        var position = Content.AnchoredPosition;
        if (Vertical) position.Y += step;
        else if (Horizontal) position.X -= step;
        if (MovementType == ScrollMovement.Clamped || MovementType == ScrollMovement.Elastic)
            position += OffsetFor(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    private void SetContentPosition(Vector2 position)
    {
        if (Content is null) return;
        var cur = Content.AnchoredPosition;
        if (!Horizontal) position.X = cur.X;
        if (!Vertical) position.Y = cur.Y;
        if (position == cur) return;
        Content.AnchoredPosition = position;
        UpdateBounds();
        UpdateScrollbars();
        ValueChanged?.Invoke(NormalizedPosition);
    }

    protected override void OnUpdate()
    {
        // A new press inside the view catches a flicked list.
        if (!_dragging && Velocity != Vector2.Zero && Engine.Input.GetPointerDown(out var at))
        {
            var canvas = ViewRect.Canvas;
            if (canvas is not null && ViewRect.Rect.Contains(ViewRect.InverseTransformPoint(canvas.ScreenToCanvas(at)))) StopMovement();
        }
    }

    protected override void OnLateUpdate()
    {
        if (Content is null) return;
        float dt = GameTime.UnscaledDelta;
        if (dt <= 0) return;
        UpdateBounds();
        var offset = OffsetFor(Vector2.Zero);
        var position = Content.AnchoredPosition;
        var velocity = Velocity;
        if (!_dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            for (int axis = 0; axis < 2; axis++)
            {
                float off = Axis(offset, axis), v = Axis(velocity, axis), p = Axis(position, axis);
                if (MovementType == ScrollMovement.Elastic && off != 0)
                    p = SmoothDamp(p, p + off, ref v, Elasticity, dt);
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) { position.X = p; velocity.X = v; } else { position.Y = p; velocity.Y = v; }
            }
            Velocity = velocity;
            if (MovementType == ScrollMovement.Clamped)
            {
                UpdateBounds();
                position += OffsetFor(position - Content.AnchoredPosition);
            }
            SetContentPosition(position);
        }
        if (_dragging && Inertia)
        {
            var fresh = (Content.AnchoredPosition - _prevPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, fresh, MathF.Min(1, dt * 10));
        }
        _prevPosition = Content.AnchoredPosition;
        // The content may have grown or shrunk without moving.
        UpdateScrollbars();
    }

    // Critically damped approach of target in about smoothTime seconds.
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        // Do not overshoot.
        if ((target - current > 0) == (result > target)) { result = target; velocity = 0; }
        return result;
    }
}
