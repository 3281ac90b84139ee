using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>Fans a set of items out of a button and folds them back into it; starts folded.</summary>
public class ItemsSlider : Behaviour
{
    public delegate void ExpandChangeHandler(bool expanded);

    public Button? _button;
    public RectTransform[] _items = Array.Empty<RectTransform>();
    public float _animDuration = 0.2f;

    private Vector2 _initPosition;
    private readonly List<Vector2> _visiblePositions = new();
    private float _progress;

    public bool Expanded { get; private set; }

    /// <summary>0 folded, 1 fanned out.</summary>
    public float Progress => _progress;

    public event ExpandChangeHandler? OnExpandChanged;

    protected override void OnFirstFrame()
    {
        _initPosition = _button?.Transform is RectTransform b ? b.AnchoredPosition : Vector2.Zero;
        _visiblePositions.Clear();
        foreach (var item in _items)
        {
            _visiblePositions.Add(item.AnchoredPosition);
            item.AnchoredPosition = _initPosition;
        }
        _progress = 0;
        Expanded = false;
        if (_button is not null) _button.OnClick += () => SetExpanded(!Expanded, animated: true);
    }

    public void SetExpanded(bool expanded, bool animated)
    {
        if (expanded == Expanded) return;
        Expanded = expanded;
        if (!animated)
        {
            _progress = expanded ? 1 : 0;
            Place();
        }
        OnExpandChanged?.Invoke(expanded);
    }

    protected override void OnUpdate()
    {
        float step = _animDuration > 0 ? GameTime.Delta / _animDuration : 1f;
        if (_progress > 0 && !Expanded) _progress -= step;
        else if (_progress < 1 && Expanded) _progress += step;
        else return;
        _progress = Math.Clamp(_progress, 0f, 1f);
        Place();
    }

    private void Place()
    {
        for (int i = 0; i < _items.Length && i < _visiblePositions.Count; i++)
            _items[i].AnchoredPosition = _initPosition + (_visiblePositions[i] - _initPosition) * _progress;
    }
}
