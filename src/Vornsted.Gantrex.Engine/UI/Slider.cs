using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A slider: a value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown by a fill that grows
/// from the start of <see cref="Direction"/> and a handle at the value. Pressing the bar sets the value
/// under the pointer and dragging follows it; taken by the handle, the handle keeps its grab point.
/// </summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private float _value;
    private float _min, _max = 1f;
    private float _grab;
    private bool _dragging;

    public RectTransform? FillRect { get; set; }
    /// <summary>The knob; its parent is the area the pointer is measured in (the slider's own rectangle without one).</summary>
    public RectTransform? HandleRect { get; set; }
    public BarDirection Direction { get; set; } = BarDirection.LeftToRight;
    public bool WholeNumbers { get; set; }
    public bool Interactable { get; set; } = true;
    public bool IsDragging => _dragging;

    // A clone starts without the original's listeners; its owner subscribes again.
    [field: NonCloned] public event Action<float>? ValueChanged;

    public float MinValue { get => _min; set { _min = value; SetValueWithoutNotify(_value); } }
    public float MaxValue { get => _max; set { _max = value; SetValueWithoutNotify(_value); } }

    public float Value
    {
        get => _value;
        set
        {
            if (!SetValueWithoutNotify(value)) return;
            ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>The value as 0..1 of the range (0 when the range is empty).</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * Math.Clamp(float.IsNaN(value) ? 0 : value, 0f, 1f);
    }

    /// <summary>Sets the value (held to the range, rounded when whole) without telling anyone; true when it changed.</summary>
    public bool SetValueWithoutNotify(float value)
    {
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        float v = Math.Clamp(float.IsNaN(value) ? lo : value, lo, hi);
        if (WholeNumbers) v = MathF.Round(v);
        bool changed = v != _value;
        _value = v;
        UpdateVisuals();
        return changed;
    }

    private RectTransform Area => HandleRect?.Parent as RectTransform ?? FillRect?.Parent as RectTransform ?? (RectTransform)Transform;

    protected override void OnEnable() => UpdateVisuals();

    private void UpdateVisuals()
    {
        int axis = BarGeometry.Axis(Direction);
        float n = NormalizedValue;
        bool reversed = BarGeometry.Reversed(Direction);
        if (FillRect is not null)
        {
            if (reversed) BarGeometry.SetSpan(FillRect, axis, 1 - n, 1);
            else BarGeometry.SetSpan(FillRect, axis, 0, n);
        }
        if (HandleRect is not null)
        {
            float at = reversed ? 1 - n : n;
            BarGeometry.SetSpan(HandleRect, axis, at, at);
        }
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!Interactable || !BarGeometry.LocalPoint(Area, e, out var p)) return;
        int axis = BarGeometry.Axis(Direction);
        _grab = 0f;
        if (HandleRect is not null && HandleRect.Rect.Contains(HandleRect.InverseTransformPoint(Area.TransformPoint(p))))
            _grab = BarGeometry.Along(p - BarGeometry.CenterIn(HandleRect, Area), axis);
        else MoveTo(p);
    }

    public void OnBeginDrag(PointerEvent e) => _dragging = Interactable;

    public void OnDrag(PointerEvent e)
    {
        if (!_dragging || !BarGeometry.LocalPoint(Area, e, out var p)) return;
        MoveTo(p);
    }

    public void OnEndDrag(PointerEvent e) => _dragging = false;

    protected override void OnDisable() => _dragging = false;

    private void MoveTo(Vector2 p)
    {
        int axis = BarGeometry.Axis(Direction);
        var r = Area.Rect;
        float length = BarGeometry.Along(r.Size, axis);
        if (length <= 0) return;
        float t = (BarGeometry.Along(p, axis) - _grab - BarGeometry.Along(r.Min, axis)) / length;
        NormalizedValue = BarGeometry.Reversed(Direction) ? 1 - t : t;
    }
}
