using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// A two-state button over the UI button on its object. The state lives only here; owners store it
/// where it must persist. Every assignment shows the state and reports it, even an unchanged one.
/// </summary>
public abstract class ToggleButton : Behaviour
{
    public bool _isChecked;
    private Button? _button;

    public event CheckChangedHandler? OnCheckChanged;

    public bool IsChecked
    {
        get => _isChecked;
        set
        {
            _isChecked = value;
            UpdateState();
            OnCheckChanged?.Invoke(value);
        }
    }

    protected override void OnFirstFrame()
    {
        _button = GetComponent<Button>();
        if (_button is not null) _button.OnClick += Flip;
        else Log.Warning($"{GetType().Name} on {Name} has no button to listen to.");
    }

    protected override void OnDestroyed()
    {
        if (_button is not null) _button.OnClick -= Flip;
    }

    private void Flip() => IsChecked = !IsChecked;

    /// <summary>Shows the current state.</summary>
    public abstract void UpdateState();
}
