using System.Collections;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// "--act reset": the save grown to the late preset (with the reset count it was grown at, in the same
/// group), then, a moment later, its progress reset through the reset dialog's yes button.
/// </summary>
public static class ResetAct
{
    public static IEnumerator Run()
    {
        OilDialogsContainer? registry = null;
        // Over whatever is open (a part's dialog, a notice): the act does not wait for the player.
        while ((registry = OilDialogsContainer.Find()) is null) yield return Wait.Seconds(0.2f);
        var data = Context.DataHelper;
        data.RunBatch(() =>
        {
            LatePreset.Apply();
            data.SetLong(DevActs.GrownAtKey, ProgressResetUtils.GetRestarts());
        });
        DevActs.Say($"reset grown at {ProgressResetUtils.GetRestarts()}");
        yield return Wait.Seconds(GameRandom.Range(0.3f, 1f));
        var dialog = registry.ShowProgressResetDialog().Setup(ProgressResetUtils.ResetProgress);
        yield return Wait.Seconds(0.4f);
        dialog._yesButton?.Click();
        DevActs.Say($"reset done {ProgressResetUtils.GetRestarts()}");
    }
}
