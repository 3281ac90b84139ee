using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>The blocking progress overlay: a dimmed screen that swallows every tap, and a spinner turning on real time.</summary>
public class ProgressLayout : Behaviour
{
    public Transform? _spinner;

    /// <summary>Degrees per second, clockwise.</summary>
    public float _turnSpeed = 300f;

    protected override void OnUpdate()
    {
        if (_spinner is null) return;
        _spinner.LocalRotation = (_spinner.LocalRotation - _turnSpeed * GameTime.UnscaledDelta) % 360f;
    }
}
