using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;

namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// The jungle's diamond sites: the two upgrades of the well (the cheapest site) bought when the money
/// allows, every finished run collected, and a new run started at every idle site the money covers.
/// </summary>
public sealed class RunJungleSites : Activity
{
    private static readonly DiamondExtractionPlace[] Sites = { DiamondExtractionPlace.WELL, DiamondExtractionPlace.TRAILER, DiamondExtractionPlace.PUMP };

    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.OpenDialogs.Count > 0 || Sight.Face is not null || !LocationUtils.IsOpened(LocationType.JUNGLE)) return false;
        if (BuildNext(player) is { } build) return build;
        var site = Sites.FirstOrDefault(s => Wanted(player, s));
        if (site == DiamondExtractionPlace.NONE || !player.Travel.GoTo(LocationType.JUNGLE)) return false;
        var view = Sight.All<DiamondExtractionView>().FirstOrDefault(v => v.Place == site);
        if (view is null || !Sight.Usable(view._extractorButton)) return true;
        var hands = player.Hands;
        bool collecting = DiamondExtractionUtils.GetState(site) == DiamondExtractionPlaceState.COMPLETED;
        hands.Tap(view._extractorButton!);
        if (!hands.WaitFor(() => Sight.Dialog<BeautifulThreeButtonDialog>() is { _positiveButton: { } yes } && Sight.Usable(yes), 3)) return true;
        hands.Wait(1);
        double diamonds = PlayerState.GetDiamondsCount();
        hands.Tap(Sight.Dialog<BeautifulThreeButtonDialog>()!._positiveButton!);
        hands.Wait(1);
        player.Note(collecting ? $"collects {PlayerState.GetDiamondsCount() - diamonds:0} diamonds at the {site}" : $"starts a run at the {site}");
        player.Collected();
        return true;
    }

    private static bool Wanted(ScriptedPlayer player, DiamondExtractionPlace site) => DiamondExtractionUtils.GetState(site) switch
    {
        DiamondExtractionPlaceState.COMPLETED => true,
        DiamondExtractionPlaceState.WAITING => DiamondExtractionUtils.GetStartPrice(site) <= Math.Min(PlayerState.GetMoneyCount(), player.Plan.NextPrice()),
        _ => false,
    };

    /// <summary>The next upgrade a site lacks, bought when the money covers it and the plan spares it; nothing to do, nothing.</summary>
    private static bool? BuildNext(ScriptedPlayer player)
    {
        foreach (var site in Sites)
        {
            if (DiamondExtractionUtils.GetState(site) != DiamondExtractionPlaceState.BLOCKED) continue;
            foreach (var type in new[] { DiamondExtractionPlacesContainer.GetSecondaryUpgrade(site), DiamondExtractionPlacesContainer.GetMainUpgrade(site) })
            {
                if (LocationUpgradeUtils.GetUpgradesCount(type) > 0) continue;
                var row = LocationUpgradesContainer.Get(type);
                if (!LocationUpgradeUtils.IsUnlocked(row)) break;
                double price = LocationUpgradeUtils.GetPrice(row);
                if (PlayerState.GetMoneyCount() < price || price > player.Plan.NextPrice() || player.Plan.ResetGoal() is not null) return null;
                return BuyUpgrade.Buy(player, LocationType.JUNGLE, row, price);
            }
            // One site at a time: the next waits until this one is built.
            return null;
        }
        return null;
    }
}
