using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;

namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// A research the player can pay for: to the laboratory, its researches list from the panel, the row's
/// button. Money researches wait until they cost no more than what the player saves for anyway;
/// diamond ones are paid when the diamonds cover them.
/// </summary>
public sealed class StartResearch : Activity
{
    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.OpenDialogs.Count > 0 || Sight.Face is not null || player.Plan.ResetGoal() is not null) return false;
        if (!LocationUtils.IsOpened(LocationType.LABORATORY) || Wanted(player) is not { } research) return false;
        if (!player.Travel.GoTo(LocationType.LABORATORY)) return false;
        var hands = player.Hands;
        var panel = Sight.Panel;
        if (!Sight.Usable(panel?._researchesItemsButton)) return false;
        hands.Tap(panel!._researchesItemsButton!);
        if (!hands.WaitFor(() => Sight.Dialog<ResearchItemsDialog>() is { _list.UsedItems.Count: > 0 }, 2)) return true;
        var dialog = Sight.Dialog<ResearchItemsDialog>()!;
        ListRows.WaitStill(hands, dialog._frame);
        int index = dialog.Researches.ToList().IndexOf(research);
        if (index >= 0 && ListRows.Tap(player, dialog._list!, index, row => row.GetComponent<ResearchItemView>()?._buyButton, dialog._frame)
            && ResearchUtils.GetAndUpdateState(research) == ResearchState.IN_RESEARCH)
        {
            player.Note($"starts the research {research.Type}");
            player.Collected();
        }
        player.Travel.CloseDialogs();
        return true;
    }

    private static Research? Wanted(ScriptedPlayer player)
    {
        double money = PlayerState.GetMoneyCount(), diamonds = PlayerState.GetDiamondsCount();
        double budget = Math.Min(money, player.Plan.NextPrice());
        return ResearchesContainer.GetAll()
            .Where(r => ResearchUtils.GetAndUpdateState(r) == ResearchState.UNLOCKED)
            .Where(r => r.PriceType == PriceType.DIAMONDS ? r.Price <= diamonds : r.Price <= budget)
            .OrderBy(r => r.Price)
            .FirstOrDefault();
    }
}
