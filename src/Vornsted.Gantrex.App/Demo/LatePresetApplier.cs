using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>Writes "--preset late" once the save is open, after the balances and the play set-ups and before the scene's controllers read the save.</summary>
[ExecutionOrder(-780)]
public sealed class LatePresetApplier : Behaviour
{
    protected override void OnCreate() => LatePreset.ApplyOnce();
}
