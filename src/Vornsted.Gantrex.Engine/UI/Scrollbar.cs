using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A scroll bar: a handle that covers <see cref="Size"/> of its track (the handle's parent) and sits
/// at <see cref="Value"/> (0 at the start of <see cref="Direction"/>, 1 at its end). Dragging the handle
/// moves it with the pointer; pressing the track beside it brings the handle's middle to the pointer.
/// A scroll view with this bar keeps it in step with its content and follows it when it is dragged.
/// </summary>
public sealed class Scrollbar : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private float _value;
    private float _size = 0.2f;
    private float _grab;
    private bool _dragging;

    /// <summary>The moving part; its parent is the track it moves in.</summary>
    public RectTransform? HandleRect { get; set; }
    public BarDirection Direction { get; set; } = BarDirection.BottomToTop;
    public bool Interactable { get; set; } = true;
    public bool IsDragging => _dragging;

    /// <summary>Raised with the new value when the player or <see cref="Value"/> moves the bar.</summary>
    // A clone starts without the original's listeners; its owner subscribes again.
    [field: NonCloned] public event Action<float>? ValueChanged;

    /// <summary>0..1 along <see cref="Direction"/>.</summary>
    public float Value
    {
        get => _value;
        set
        {
            if (!SetValueWithoutNotify(value)) return;
            ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>The handle's share of the track, 0..1.</summary>
    public float Size
    {
        get => _size;
        set
        {
            float s = Clamp01(value);
            if (s == _size) return;
            _size = s;
            UpdateVisuals();
        }
    }

    /// <summary>Moves the bar without telling anyone; true when the value changed.</summary>
    public bool SetValueWithoutNotify(float value)
    {
        float v = Clamp01(value);
        if (v == _value) { UpdateVisuals(); return false; }
        _value = v;
        UpdateVisuals();
        return true;
    }

    private RectTransform? Track => HandleRect?.Parent as RectTransform;

    protected override void OnEnable() => UpdateVisuals();

    private void UpdateVisuals()
    {
        if (HandleRect is null) return;
        int axis = BarGeometry.Axis(Direction);
        float movement = _value * (1 - _size);
        if (BarGeometry.Reversed(Direction)) BarGeometry.SetSpan(HandleRect, axis, 1 - movement - _size, 1 - movement);
        else BarGeometry.SetSpan(HandleRect, axis, movement, movement + _size);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!Interactable || HandleRect is null || Track is not { } track || !BarGeometry.LocalPoint(track, e, out var p)) return;
        int axis = BarGeometry.Axis(Direction);
        var handleLocal = HandleRect.InverseTransformPoint(track.TransformPoint(p));
        // Held by the handle, it keeps the point it was taken at under the pointer; elsewhere the handle jumps there.
        _grab = 0f;
        if (HandleRect.Rect.Contains(handleLocal)) _grab = BarGeometry.Along(p - BarGeometry.CenterIn(HandleRect, track), axis);
        else MoveTo(track, p);
    }

    public void OnBeginDrag(PointerEvent e) => _dragging = Interactable && HandleRect is not null;

    public void OnDrag(PointerEvent e)
    {
        if (!_dragging || Track is not { } track || !BarGeometry.LocalPoint(track, e, out var p)) return;
        MoveTo(track, p);
    }

    public void OnEndDrag(PointerEvent e) => _dragging = false;

    protected override void OnDisable() => _dragging = false;

    // Puts the handle's centre (less the grab offset) at the pointer.
    private void MoveTo(RectTransform track, Vector2 p)
    {
        int axis = BarGeometry.Axis(Direction);
        var r = track.Rect;
        float length = BarGeometry.Along(r.Size, axis);
        float free = length * (1 - _size);
        if (free <= 0) return;
        float start = BarGeometry.Along(r.Min, axis) + length * _size / 2;
        float t = (BarGeometry.Along(p, axis) - _grab - start) / free;
        Value = BarGeometry.Reversed(Direction) ? 1 - t : t;
    }

    private static float Clamp01(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
}
