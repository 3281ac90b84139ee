/*
 * Spends money on a new location in one turn: it picks an affordable one, travels to the map, taps
 * its marker and confirms in the dialog. Returning false leaves the turn to other activities; once
 * the marker has been tapped the turn counts as used, whether or not the purchase succeeds.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;

namespace Vornsted.Gantrex.Playtest;

/// <summary>The next location on the map as soon as the money covers it: its marker, then the buy dialog's button.</summary>
public sealed class BuyLocation : Activity
{
    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.OpenDialogs.Count > 0 || player.Plan.ResetGoal() is not null || Next() is not { } next) return false;
        if (!player.Travel.GoTo(LocationType.MAP)) return false;
        var marker = TutorialTargets.MapMarker(next);
        if (marker is null || !Sight.Usable(marker)) return false;
        player.Hands.Tap(marker);
        if (!player.Hands.WaitFor(() => Sight.Dialog<BeautifulThreeButtonDialog>() is { _positiveButton: { } yes } && Sight.Usable(yes), 3))
        {
            // Without a usable buy button the dialogs are closed, because an open one would block
            // this activity next turn.
            player.Travel.CloseDialogs();
            return true;
        }
        player.Hands.Wait(Reading.Seconds(player.Setup, "buy this place?"));
        player.Hands.Tap(Sight.Dialog<BeautifulThreeButtonDialog>()!._positiveButton!);
        player.Hands.WaitFor(() => LocationUtils.IsOpened(next), 2);
        // Success is read from the location's state, not from the tap, so a refused purchase is
        // not reported.
        if (LocationUtils.IsOpened(next))
        {
            player.Note($"buys {next}");
            player.Collected();
            player.Hands.Wait(1);
        }
        return true;
    }

    /// <summary>The cheapest location on sale the money covers (the asteroid only once the moon has its base).</summary>
    public static LocationType? Next()
    {
        double money = PlayerState.GetMoneyCount();
        foreach (var location in LocationsContainer.GetAll().Where(l => l.Price > 0).OrderBy(l => l.Price))
        {
            // Prices ascend, so the first one out of reach ends the search: with 500 in hand and
            // prices 100, 400 and 900, it stops at 900.
            if (location.Price > money) return null;
            if (LocationUtils.GetLocationState(location.LocationType) != LocationState.WAIT_FOR_PURCHASE) continue;
            if (location.LocationType == LocationType.ASTEROID && LocationUpgradeUtils.GetUpgradesCount(LocationUpgradeType.MOON_STATION) <= 0) continue;
            return location.LocationType;
        }
        return null;
    }
}
