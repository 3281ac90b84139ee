using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>A scene behaviour that keeps the screen awake and hands each released back key to the scene.</summary>
public abstract class CommonScene : Behaviour
{
    public abstract void OnBackKey();

    protected override void OnCreate() => Screen.NeverSleep = true;

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Input.BackKey)) OnBackKey();
    }

    public static void Quit() => AppInfo.Quit();
}
