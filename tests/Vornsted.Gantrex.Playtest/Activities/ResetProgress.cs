using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// The progress reset, once it doubles the income: the player saves for it (the other purchases wait,
/// they would be wiped), and when the reset button shows at home it taps it and confirms.
/// </summary>
public sealed class ResetProgress : Activity
{
    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.OpenDialogs.Count > 0 || Sight.Face is not null) return false;
        if (!Plan.ResetDoubles() || !ProgressResetUtils.CanReset()) return false;
        var travel = player.Travel;
        if (!travel.GoTo(LocationType.HOME)) return false;
        // The button shows when the home field starts; the player comes home again to see it.
        if (!Sight.Usable(Button()) && !(travel.GoTo(LocationType.MAP) && travel.GoTo(LocationType.HOME))) return true;
        if (!Sight.Usable(Button())) return true;
        var hands = player.Hands;
        hands.Tap(Button()!);
        if (!hands.WaitFor(() => Sight.Dialog<ProgressResetDialog>() is { _yesButton: { } yes } && Sight.Usable(yes), 3)) return true;
        var dialog = Sight.Dialog<ProgressResetDialog>()!;
        hands.Wait(Reading.Seconds(player.Setup, string.Concat(dialog.GameObject.GetComponentsInChildren<Engine.Text>().Select(t => t.Value))));
        long before = ProgressResetUtils.GetRestarts();
        hands.Tap(dialog._yesButton!);
        hands.WaitFor(() => ProgressResetUtils.GetRestarts() > before, 2);
        player.Note($"resets: multiplier {ProgressResetUtils.GetCurrentMultiplier()}");
        return true;
    }

    private static Library.UI.Button? Button() => Sight.Find<ProgressResetController>()?._resetButton;
}
