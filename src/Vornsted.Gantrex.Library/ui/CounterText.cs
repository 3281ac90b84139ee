namespace Vornsted.Gantrex.Library.UI;

/// <summary>The animated number counter, with a handler told of every step it shows.</summary>
public class CounterText : AnimatedCounter
{
    public delegate void ChangeHandler(double value, double change);

    private ChangeHandler? _onValueChanged;

    /// <summary>Called with the value shown and the difference since the previous text update.</summary>
    public void SetChangeHandler(ChangeHandler? onValueChanged) => _onValueChanged = onValueChanged;

    protected override void OnDisplayedValueChanged(double value, double change) => _onValueChanged?.Invoke(value, change);
}
