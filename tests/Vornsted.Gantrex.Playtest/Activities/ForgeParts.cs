using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// The forge: a finished part picked up from the smith's table; when the forge is free and the part on
/// offer costs no more diamonds than the player holds (the first of a pump is free), a new job started.
/// </summary>
public sealed class ForgeParts : Activity
{
    private int _lastSession = -1;

    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.OpenDialogs.Count > 0 || Sight.Face is not null || !LocationUtils.IsOpened(LocationType.FORGE)) return false;
        var state = ForgeUtils.GetState();
        // A free forge is looked at once a session: whether a part on offer is within the diamonds shows in the dialog.
        if (state == ForgeDetailState.IN_PROGRESS || (state == ForgeDetailState.WAITING && _lastSession == player.Sessions)) return false;
        if (!player.Travel.GoTo(LocationType.FORGE)) return false;
        var hands = player.Hands;
        var forge = Sight.Find<ForgeController>();
        if (forge is null) return true;
        if (state == ForgeDetailState.COMPLETED)
        {
            if (!hands.WaitFor(() => forge.Item is { Picked: false }, 2)) return true;
            hands.Tap(forge.Item!);
            hands.Wait(1);
            player.Milestones.Mark(player, GameMilestones.FirstForgedPart);
            player.Note("picks up a forged part");
            player.Collected();
            player.Travel.CloseDialogs();
            return true;
        }
        _lastSession = player.Sessions;
        if (!Sight.Usable(forge._createButton)) return true;
        hands.Tap(forge._createButton!);
        if (!hands.WaitFor(() => Sight.Dialog<ForgeDialog>() is not null, 2)) return true;
        var dialog = Sight.Dialog<ForgeDialog>()!;
        hands.Wait(1);
        // The pumps' pages, from the first, until one offers a part the diamonds cover.
        for (int page = 0; page < 8 && ForgeUtils.GetState() == ForgeDetailState.WAITING; page++)
        {
            if (dialog.StartShown && Sight.Usable(dialog._startButton))
            {
                double diamonds = PlayerState.GetDiamondsCount();
                hands.Tap(dialog._startButton!);
                hands.Wait(0.5);
                if (ForgeUtils.GetState() == ForgeDetailState.IN_PROGRESS)
                {
                    player.Note($"starts forging a part for {diamonds - PlayerState.GetDiamondsCount():0} diamonds");
                    break;
                }
                // A shortfall dialog: not this one.
                if (Sight.TopDialog != dialog.GameObject) player.Travel.CloseTop();
            }
            if (!Sight.Usable(dialog._rightButton)) break;
            hands.Tap(dialog._rightButton!);
            hands.Wait(0.5);
        }
        player.Travel.CloseDialogs();
        return true;
    }
}
