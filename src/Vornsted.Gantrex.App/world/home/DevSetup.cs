using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// Applies what "--balances", "--pump", "--bonus" and "--tutorial" asked for as the first scene is created:
/// after the application object has opened the save (a scene started directly brings its own, created in
/// the same build) and before the scene's controllers read it.
/// </summary>
public sealed class DevSetup : Behaviour
{
    public static void Install() => new GameObject(nameof(DevSetup)).AddComponent<DevSetup>();

    protected override void OnCreate()
    {
        DevBalances.ApplyOnce();
        DevPlay.ApplyOnce();
        Demo.LatePreset.ApplyOnce();
        Destroy(GameObject);
    }
}
