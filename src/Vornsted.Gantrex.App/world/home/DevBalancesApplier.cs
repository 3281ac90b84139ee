using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// Sets the balances "--balances" asked for once the save is open: created with its scene, right after
/// the save store (a scene started directly brings its application object in the same build).
/// </summary>
[ExecutionOrder(-800)]
public sealed class DevBalancesApplier : Behaviour
{
    protected override void OnCreate() => DevBalances.ApplyOnce();
}
