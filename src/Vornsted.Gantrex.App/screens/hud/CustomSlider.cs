using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// Shows a scroll bar on a slider of the same object, turned round: the bar's 1 (a list's top) is the
/// slider's 0. When the player moves the slider instead, the bar (and so the list) follows it.
/// </summary>
public sealed class CustomSlider : Behaviour
{
    public Scrollbar? _scrollbar;
    private Slider? _slider;

    public Slider? Slider => _slider;

    protected override void OnCreate()
    {
        _slider = GetComponent<Slider>();
        if (_slider is not null) _slider.ValueChanged += OnSliderMoved;
    }

    protected override void OnDestroyed()
    {
        if (_slider is not null) _slider.ValueChanged -= OnSliderMoved;
    }

    protected override void OnUpdate()
    {
        if (_scrollbar is null || _slider is null || _slider.IsDragging) return;
        float v = _scrollbar.Value;
        _slider.SetValueWithoutNotify(v <= 1 ? MathF.Abs(v - 1) : 0);
    }

    private void OnSliderMoved(float value)
    {
        if (_scrollbar is not null) _scrollbar.Value = 1 - value;
    }
}
