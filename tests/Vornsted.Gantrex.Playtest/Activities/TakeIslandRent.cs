using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.Playtest;

/// <summary>The island's rent, once a session when it has gathered: the player goes to the island and takes it from the rent dialog.</summary>
public sealed class TakeIslandRent : Activity
{
    private int _lastSession = -1;

    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.OpenDialogs.Count > 0 || Sight.Face is not null || _lastSession == player.Sessions) return false;
        if (!LocationUtils.IsOpened(LocationType.ISLAND) || IslandUtils.GetRentMoneyPerSec() <= 0 || IslandUtils.GetRentMoney() < 1) return false;
        _lastSession = player.Sessions;
        if (!player.Travel.GoTo(LocationType.ISLAND)) return false;
        var hands = player.Hands;
        if (!hands.WaitFor(() => Sight.Dialog<IslandRentDialog>() is { _acceptButton: { } ok } && Sight.Usable(ok), 3)) return true;
        var dialog = Sight.Dialog<IslandRentDialog>()!;
        double rent = dialog.Rent;
        hands.Wait(1);
        hands.Tap(dialog._acceptButton!);
        hands.Wait(0.5);
        player.Note($"takes {rent:0} rent on the island");
        player.Collected();
        return true;
    }
}
