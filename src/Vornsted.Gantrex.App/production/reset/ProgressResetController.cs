using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// A scene's reset button: shown only when a reset is possible as the scene starts (it is not looked at
/// again), it asks through the reset dialog and, confirmed, resets and goes away.
/// </summary>
public sealed class ProgressResetController : Behaviour
{
    public Button? _resetButton;

    // At the scene's start, once whatever set the scene up has run.
    protected override void OnFirstFrame()
    {
        if (_resetButton is null) return;
        _resetButton.GameObject.SetActive(ProgressResetUtils.CanReset());
        _resetButton.OnClick += ShowResetDialog;
    }

    public void ShowResetDialog()
    {
        var registry = OilDialogsContainer.Find();
        if (registry is null || registry.HasActiveDialog()) return;
        registry.ShowProgressResetDialog().Setup(ResetGameState);
    }

    public void ResetGameState()
    {
        ProgressResetUtils.ResetProgress();
        _resetButton?.GameObject.SetActive(false);
    }
}
