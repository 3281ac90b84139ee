using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// Sets up what "--pump", "--bonus" and "--tutorial" asked for once the save is open, after "--balances"
/// and before the scene's controllers read the save.
/// </summary>
[ExecutionOrder(-790)]
public sealed class DevPlayApplier : Behaviour
{
    protected override void OnCreate() => DevPlay.ApplyOnce();
}
